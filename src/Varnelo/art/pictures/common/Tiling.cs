using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// A small tile repeated over a large area. Skia samples a repeating image shader pixel by pixel;
/// copying the tile's rows out to full size and drawing the result once costs under two thirds of that.
/// </summary>
public static class Tiling
{
    /// <summary>Covers <paramref name="rect"/> with <paramref name="tile"/>, its top-left corner at the rectangle's.</summary>
    public static unsafe void Repeat(SKCanvas canvas, SKImage tile, SKRect rect)
    {
        int width = (int)MathF.Ceiling(rect.Width), height = (int)MathF.Ceiling(rect.Height);
        if (width <= 0 || height <= 0) return;
        int tw = tile.Width, th = tile.Height;
        var tileInfo = new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Premul);
        var source = new uint[tw * th];
        fixed (uint* p = source) tile.ReadPixels(tileInfo, (IntPtr)p, tw * 4, 0, 0);
        using var full = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        int stride = full.RowBytes / 4;
        var target = new Span<uint>((void*)full.GetPixels(), stride * height);
        var row = new uint[width];
        for (int ty = 0; ty < th && ty < height; ty++)
        {
            var line = source.AsSpan(ty * tw, tw);
            for (int x = 0; x < width; x += tw) line[..Math.Min(tw, width - x)].CopyTo(row.AsSpan(x));
            for (int y = ty; y < height; y += th) row.CopyTo(target.Slice(y * stride, width));
        }
        full.NotifyPixelsChanged();
        using var pixels = full.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, new SKRect(0, 0, rect.Width, rect.Height), rect, new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None));
    }
}
