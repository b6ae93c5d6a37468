using SkiaSharp;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>
/// Where a shape is, rasterized once at half a head unit: testing thousands of strand ends against
/// it costs an array lookup each instead of a walk along the outline.
/// </summary>
sealed class Footprint
{
    const float Grain = 2f;
    readonly byte[] cells;
    readonly int width, height, stride;
    readonly float left, top;

    /// <summary>Covers <paramref name="area"/> (in the shape's units); points outside it are outside.</summary>
    public Footprint(SKPath shape, SKRect area)
    {
        left = area.Left;
        top = area.Top;
        width = Math.Max(1, (int)MathF.Ceiling(area.Width * Grain));
        height = Math.Max(1, (int)MathF.Ceiling(area.Height * Grain));
        using var mask = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(mask))
        using (var fill = new SKPaint { Color = SKColors.Black, IsAntialias = false })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Grain);
            canvas.Translate(-left, -top);
            canvas.DrawPath(shape, fill);
        }
        stride = mask.RowBytes;
        cells = mask.Bytes;
    }

    public bool Contains(float x, float y)
    {
        int cx = (int)MathF.Floor((x - left) * Grain), cy = (int)MathF.Floor((y - top) * Grain);
        return cx >= 0 && cy >= 0 && cx < width && cy < height && cells[cy * stride + cx] != 0;
    }
}
