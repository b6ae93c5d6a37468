using System.Numerics;
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// A small raster of a scene, drawn in the 1000-unit picture space, that later passes read
/// colours and edges from: the underpainting for brush strokes and the colour field for facets.
/// </summary>
internal sealed class Sketch : IDisposable
{
    public const float Space = 1000f;

    readonly SKBitmap bitmap;
    readonly byte[] pixels;
    readonly int side;
    readonly float toPixel;

    public Sketch(int side, Action<SKCanvas> paint)
    {
        this.side = side;
        toPixel = side / Space;
        bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(toPixel);
        paint(canvas);
        canvas.Flush();
        pixels = bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>Bilinear colour at a point of picture space.</summary>
    public SKColor At(float x, float y)
    {
        float px = Math.Clamp(x * toPixel - 0.5f, 0, side - 1.001f), py = Math.Clamp(y * toPixel - 0.5f, 0, side - 1.001f);
        int x0 = (int)px, y0 = (int)py;
        float fx = px - x0, fy = py - y0;
        var span = pixels;
        int i00 = (y0 * side + x0) * 4, i10 = i00 + 4, i01 = i00 + side * 4, i11 = i01 + 4;
        byte Channel(int k) => (byte)(
            (span[i00 + k] * (1 - fx) + span[i10 + k] * fx) * (1 - fy) +
            (span[i01 + k] * (1 - fx) + span[i11 + k] * fx) * fy + 0.5f);
        return new SKColor(Channel(0), Channel(1), Channel(2));
    }

    /// <summary>Brightness 0..1 at a point.</summary>
    public float Luma(float x, float y)
    {
        var c = At(x, y);
        return (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255f;
    }

    /// <summary>Brightness gradient (per picture unit) at a point: where the scene has outlines and detail.</summary>
    public (float dx, float dy) Gradient(float x, float y)
    {
        float h = 1.5f / toPixel;
        return ((Luma(x + h, y) - Luma(x - h, y)) / (2 * h), (Luma(x, y + h) - Luma(x, y - h)) / (2 * h));
    }

    /// <summary>How strongly the scene changes at a point, roughly 0 (flat) to 1 (a hard outline).</summary>
    public float Edge(float x, float y)
    {
        var (dx, dy) = Gradient(x, y);
        return Math.Min(1f, MathF.Sqrt(dx * dx + dy * dy) * 25f);
    }

    /// <summary>
    /// Stretches the sketch over the whole picture (the canvas is in picture space). Skia's filtered
    /// stretch costs more than all the strokes over it; the same bilinear blend done here and handed
    /// over at full size leaves Skia a plain copy.
    /// </summary>
    public void DrawTo(SKCanvas canvas)
    {
        int full = Math.Max(1, (int)MathF.Ceiling(canvas.TotalMatrix.ScaleX * Space));
        using var stretched = new SKBitmap(new SKImageInfo(full, full, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Bilinear.Stretch(pixels, side, stretched, side / (float)full);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawBitmap(stretched, 0, 0);
        canvas.Restore();
    }

    public void Dispose() => bitmap.Dispose();
}
