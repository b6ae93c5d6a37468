using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// Darkened corners for a picture in the 1000-unit space. Only the ring outside the clear centre is
/// shaded, which spares the gradient work over most of the picture.
/// </summary>
internal static class Vignette
{
    public static void Paint(SKCanvas c, float strength, SKColor? tone = null)
    {
        var color = tone ?? new SKColor(30, 16, 10);
        const float clear = 420, outer = 740;
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRect(new SKRect(0, 0, Sketch.Space, Sketch.Space));
        ring.AddCircle(500, 500, clear);
        using var paint = new SKPaint { IsAntialias = false };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(500, 500), outer,
            new[] { color.WithAlpha(0), color.WithAlpha((byte)(255 * strength)) }, new[] { clear / outer, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(ring, paint);
    }
}
