using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>Gradient shaders and gradient fills of rectangles and paths.</summary>
public static class Gradient
{
    static readonly float[] LitStops = { 0f, 0.55f, 1f };

    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(center, Math.Max(radius, 0.5f), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Top-to-bottom fill of a rectangle through the given colours.</summary>
    public static void Vertical(SKCanvas canvas, SKRect rect, params SKColor[] colors)
    {
        using var paint = Brush.Shaded(Linear(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), colors));
        canvas.DrawRect(rect, paint);
    }

    /// <summary>
    /// Fills a path with a lit look: <paramref name="light"/> at the point nearest the light
    /// (given as a fraction of the path's bounds), <paramref name="shade"/> at the far edge.
    /// </summary>
    public static void Lit(SKCanvas canvas, SKPath path, SKColor light, SKColor mid, SKColor shade, float lightX = 0.35f, float lightY = 0.3f)
    {
        var b = path.Bounds;
        var center = new SKPoint(b.Left + b.Width * lightX, b.Top + b.Height * lightY);
        float radius = MathF.Max(b.Width, b.Height) * 0.95f;
        using var paint = Brush.Shaded(Radial(center, radius, new[] { light, mid, shade }, LitStops));
        canvas.DrawPath(path, paint);
    }
}
