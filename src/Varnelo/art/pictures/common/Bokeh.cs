using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>Out-of-focus light discs, the photographer's soft background.</summary>
public static class Bokeh
{
    static readonly float[] SpotStops = { 0f, 0.75f, 0.9f, 1f };

    /// <summary>
    /// Scatters <paramref name="count"/> discs of the given colours over <paramref name="area"/>;
    /// radii are fractions of the area's width, <paramref name="opacity"/> 0..1.
    /// </summary>
    public static void Scatter(SKCanvas canvas, SKRect area, ArtRandom rng, IReadOnlyList<SKColor> colors, int count,
        float minRadius = 0.02f, float maxRadius = 0.08f, float opacity = 0.35f)
    {
        float w = area.Width;
        for (int i = 0; i < count; i++)
        {
            float r = rng.Range(minRadius, maxRadius) * w;
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            var color = rng.Pick(colors);
            float a = opacity * rng.Range(0.45f, 1f);
            var c = new SKPoint(x, y);
            using var paint = Brush.Shaded(Gradient.Radial(c, r, new[]
            {
                Tint.Alpha(color, a * 0.75f), Tint.Alpha(color, a * 0.85f), Tint.Alpha(Tint.Lighter(color, 0.3f), a), color.WithAlpha(0),
            }, SpotStops));
            paint.BlendMode = SKBlendMode.Screen;
            // Faded to nothing at the rim: no edge to smooth.
            paint.IsAntialias = false;
            canvas.DrawCircle(c, r, paint);
        }
    }
}
