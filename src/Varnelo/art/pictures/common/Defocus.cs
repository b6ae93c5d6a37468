using System.Numerics;
using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// Out-of-focus layers: the drawing runs on a small surface and is stretched back up, which blurs it
/// like a shallow depth of field at a fraction of a blur filter's cost.
/// </summary>
public static class Defocus
{
    /// <summary>
    /// Paints <paramref name="draw"/> (given a canvas in the picture's own coordinates, side <paramref name="size"/>)
    /// at 1/<paramref name="reduction"/> of the resolution and draws the result over the whole picture.
    /// </summary>
    public static void Paint(SKCanvas canvas, float size, float reduction, Action<SKCanvas> draw)
    {
        int side = Math.Max(8, (int)MathF.Ceiling(size / Math.Max(1f, reduction)));
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(side / size);
        draw(surface.Canvas);
        using var sharp = surface.Snapshot();
        // A slight blur at the small size keeps the stretched edges from stepping.
        using var soft = SKSurface.Create(info);
        soft.Canvas.Clear(SKColors.Transparent);
        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0.8f, 0.8f, SKShaderTileMode.Clamp) })
            soft.Canvas.DrawImage(sharp, 0, 0, blur);
        var small = ReadPixels(soft, info);

        int full = Math.Max(1, (int)MathF.Ceiling(size));
        // Skia's own filtered stretch costs more than the rest of the layer together; stretching here and
        // handing over pixels at their final size leaves it a plain copy (none at all to blend when opaque).
        bool opaque = IsOpaque(small);
        using var stretched = new SKBitmap(new SKImageInfo(full, full, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        Bilinear.Stretch(small, side, stretched, side / size);
        using var pixels = stretched.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    static unsafe byte[] ReadPixels(SKSurface surface, SKImageInfo info)
    {
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels) surface.ReadPixels(info, (IntPtr)p, info.RowBytes, 0, 0);
        return pixels;
    }

    static bool IsOpaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }
}
