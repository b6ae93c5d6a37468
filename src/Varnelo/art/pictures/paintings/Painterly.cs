using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>How a painting is laid over its underpainting.</summary>
internal sealed record Touch
{
    /// <summary>Length and width of the broad strokes, in picture units; the detail strokes are a fraction of them.</summary>
    public float Length { get; init; } = 34f;
    public float Width { get; init; } = 11f;
    /// <summary>How far each stroke's colour strays from the underpainting (0 none, 1 lively).</summary>
    public float Jitter { get; init; } = 0.6f;
    /// <summary>Round dots instead of strokes, the pointillist touch.</summary>
    public bool Dots { get; init; }
    /// <summary>Broad strokes per cell of a 1000-unit grid side; more for a denser surface.</summary>
    public int Density { get; init; } = 46;
    public int Details { get; init; } = 1600;
    /// <summary>How strongly light and shade patches vary the underpainting (0 for none).</summary>
    public float Mottle { get; init; } = 0.15f;
}

/// <summary>
/// Paints a scene in brush strokes: the sketch is stretched as the underpainting, then broad strokes
/// cover it and small strokes gather where the sketch has edges, each taking the sketch's colour with a
/// little jitter and following the flow direction (or the contours, where no flow is given).
/// </summary>
internal static class Painterly
{
    public static void Paint(SKCanvas canvas, Sketch sketch, ArtRandom rng, Touch touch, Func<float, float, float>? flow = null)
    {
        sketch.DrawTo(canvas);
        var batch = new StrokeBatch();
        float cell = Sketch.Space / touch.Density;
        for (int gy = 0; gy < touch.Density; gy++)
            for (int gx = 0; gx < touch.Density; gx++)
            {
                float x = (gx + rng.Next()) * cell, y = (gy + rng.Next()) * cell;
                float scale = 1f - 0.45f * sketch.Edge(x, y);
                AddStroke(batch, sketch, rng, touch, flow, x, y, scale);
            }
        int placed = 0;
        for (int tries = 0; placed < touch.Details && tries < touch.Details * 6; tries++)
        {
            float x = rng.Range(0, Sketch.Space), y = rng.Range(0, Sketch.Space);
            if (rng.Next() > sketch.Edge(x, y) * 1.4f + 0.05f) continue;
            AddStroke(batch, sketch, rng, touch, flow, x, y, 0.45f);
            placed++;
        }
        batch.Draw(canvas);
    }

    static void AddStroke(StrokeBatch batch, Sketch sketch, ArtRandom rng, Touch touch, Func<float, float, float>? flow,
        float x, float y, float scale)
    {
        var color = Tint.Jitter(sketch.At(x, y), rng, touch.Jitter);
        if (touch.Dots)
        {
            float r = touch.Width * scale * rng.Range(0.7f, 1.1f);
            batch.Dab(x, y, rng.Range(0, MathF.PI), r * 1.3f, r, color);
            return;
        }
        float angle = flow?.Invoke(x, y) ?? ContourAngle(sketch, x, y);
        angle += rng.Gaussian() * 0.18f;
        batch.Dab(x, y, angle, touch.Length * scale * rng.Range(0.75f, 1.25f), touch.Width * scale * rng.Range(0.8f, 1.2f), color);
    }

    /// <summary>Along the sketch's contour lines; lightly diagonal where the sketch is flat.</summary>
    static float ContourAngle(Sketch sketch, float x, float y)
    {
        var (dx, dy) = sketch.Gradient(x, y);
        if (dx * dx + dy * dy < 1e-7f) return -0.5f + 0.4f * MathF.Sin(x * 0.013f + y * 0.007f);
        return MathF.Atan2(dy, dx) + MathF.PI / 2;
    }
}
