using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// Soft light and shadow patches scattered over an area, so that no stretch of a picture is flat.
/// Drawn as small radial fades, each touching only its own patch: far cheaper than stretching a
/// noise image over the whole picture.
/// </summary>
internal static class Dapple
{
    /// <summary>A warm umber rather than black, so shadowed patches read as light falling off, not as grime.</summary>
    static readonly SKColor Shade = new(70, 44, 24);

    public static void Scatter(SKCanvas c, ArtRandom rng, SKRect area, int count, float strength, float minRadius = 60, float maxRadius = 190)
    {
        using var paint = new SKPaint { IsAntialias = false };
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom), r = rng.Range(minRadius, maxRadius);
            var tone = rng.Chance(0.5f) ? SKColors.White : Shade;
            byte a = (byte)Math.Clamp(255 * strength * rng.Range(0.4f, 1f), 0, 255);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { tone.WithAlpha(a), tone.WithAlpha(0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, paint);
            paint.Shader.Dispose();
        }
    }
}
