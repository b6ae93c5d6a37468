using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>Soft light: glows, sun haze, rim light and the photographic vignette.</summary>
public static class Light
{
    static readonly float[] GlowStops = { 0f, 0.45f, 1f };

    /// <summary>A radial glow fading to nothing at <paramref name="radius"/>.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, float strength = 1f)
    {
        var c = new SKPoint(x, y);
        using var paint = Brush.Shaded(Gradient.Radial(c, radius,
            new[] { Tint.Alpha(color, strength), Tint.Alpha(color, strength * 0.35f), color.WithAlpha(0) },
            GlowStops));
        paint.BlendMode = SKBlendMode.Screen;
        // Faded to nothing at the rim: no edge to smooth.
        paint.IsAntialias = false;
        canvas.DrawCircle(c, radius, paint);
    }

    /// <summary>Darkens (or tints) the corners of a size × size picture; strength 0..1.</summary>
    public static void Vignette(SKCanvas canvas, float size, float strength = 0.45f, SKColor? color = null)
    {
        var tone = color ?? new SKColor(30, 16, 10);
        var c = new SKPoint(size / 2, size / 2);
        float radius = size * 0.75f, clear = radius * 0.6f;
        // Clear up to the middle's edge, then one straight ramp: a gradient between two circles draws it in one step.
        using var paint = Brush.Shaded(SKShader.CreateTwoPointConicalGradient(c, clear, c, radius,
            new[] { tone.WithAlpha(0), Tint.Alpha(tone, strength) }, null, SKShaderTileMode.Clamp));
        // Only the ring outside the clear middle is shaded.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRect(new SKRect(0, 0, size, size));
        ring.AddCircle(c.X, c.Y, clear - 1);
        canvas.DrawPath(ring, paint);
    }

    /// <summary>A warm wash over the whole picture from one side, like late sun through a window.</summary>
    public static void Wash(SKCanvas canvas, float size, SKColor color, float fromX, float fromY, float strength = 0.35f)
    {
        var from = new SKPoint(fromX * size, fromY * size);
        var to = new SKPoint((1 - fromX) * size, (1 - fromY) * size);
        using var paint = Brush.Shaded(Gradient.Linear(from, to, new[] { Tint.Alpha(color, strength), color.WithAlpha(0) }));
        paint.BlendMode = SKBlendMode.Screen;
        canvas.DrawRect(0, 0, size, size, paint);
    }
}
