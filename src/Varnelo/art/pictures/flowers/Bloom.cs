/*
 * Paints one radial flower on a Skia canvas from a handful of settings. Draw moves the canvas
 * origin to the flower's centre, lays down a soft shadow, paints the rings from the outermost
 * inward so that shorter rings cover longer ones, and finishes with DrawHeart in the same moved
 * frame. Petal.Outline supplies the petal shapes and the caller's ArtRandom the jitter, so two
 * draws of one Bloom differ. The settings are init-only, so an instance can be shared and drawn
 * many times.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Flowers;

/// <summary>
/// None has no case in DrawHeart, so such a flower shows its petals meeting in the middle.
/// </summary>
internal enum Heart { None, Disk, Stamens, Button }

/// <summary>A radial flower: rings of petals in gradient from heart to tip, and what sits at its heart.</summary>
internal sealed record Bloom
{
    /// <summary>
    /// Full darkness holds out to 0.6 of the shadow's radius, then fades to nothing at its rim.
    /// Each stop array must be as long as the colour array it is passed with.
    /// </summary>
    static readonly float[] ShadowStops = { 0.6f, 1f };
    static readonly float[] PetalStops = { 0.1f, 1f };
    static readonly float[] HeartStops = { 0f, 0.6f, 1f };

    public int Petals { get; init; } = 8;
    /// <summary>
    /// Layer 0 is the outermost ring and Layers - 1 the innermost. With one layer Cup has no
    /// effect.
    /// </summary>
    public int Layers { get; init; } = 1;
    public PetalShape Shape { get; init; } = PetalShape.Round;
    /// <summary>Petal width as a fraction of the radius.</summary>
    public float Width { get; init; } = 0.5f;
    public SKColor Base { get; init; } = Tint.Hex(0xF0A0B0);
    public SKColor Tip { get; init; } = Tint.Hex(0xFFE8F0);
    public Heart Heart { get; init; } = Heart.Button;
    public SKColor HeartColor { get; init; } = Tint.Hex(0xF0C030);
    /// <summary>
    /// Heart radius as a fraction of the flower's radius; stamens reach up to 1.6 times as far.
    /// </summary>
    public float HeartSize { get; init; } = 0.18f;
    /// <summary>How much shorter each inner ring is (0 flat, near 1 a tight cup).</summary>
    public float Cup { get; init; } = 0.2f;

    /// <summary>Draws the flower at (x, y) of radius r, turned by <paramref name="turn"/> radians and foreshortened vertically by <paramref name="tilt"/> (1 faces us).</summary>
    public void Draw(SKCanvas c, float x, float y, float r, ArtRandom rng, float turn = 0, float tilt = 1)
    {
        c.Save();
        c.Translate(x, y);
        // Applied after the move, so the squash is about the flower's centre. The turn goes into
        // the petal angles inside this frame, so a turned flower is still foreshortened
        // vertically.
        c.Scale(1, tilt);
        using (var shadow = new SKPaint { IsAntialias = true })
        {
            shadow.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.05f, r * 0.1f), r * 1.05f,
                new[] { SKColors.Black.WithAlpha(55), SKColors.Black.WithAlpha(0) }, ShadowStops, SKShaderTileMode.Clamp);
            c.DrawCircle(r * 0.05f, r * 0.1f, r * 1.05f, shadow);
        }
        // The pattern covers both shapes, and the size test applies to both: a Pointed flower of
        // radius 50 gets no ribs.
        bool ribbed = r >= 90 && Shape is PetalShape.Strap or PetalShape.Pointed;
        using var rib = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.012f, StrokeCap = SKStrokeCap.Round, Color = Tint.Lighter(Tip, 0.5f).WithAlpha(110) };
        // Width 0 is Skia's hairline, one pixel wide at any canvas scale.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0, Color = Tint.Darker(Base, 0.35f).WithAlpha(120) };
        // Small, far-off flowers show no depth between rings: their front ring alone does, at full size.
        bool small = r < 60;
        for (int layer = small ? Layers - 1 : 0; layer < Layers; layer++)
        {
            // Ring size falls evenly from 1 to 1 - Cup: 4 layers with Cup 0.7 give 1, 0.77, 0.53
            // and 0.3. Testing for more than one layer also keeps a single ring from dividing zero
            // by zero.
            float scale = Layers > 1 && !small ? 1f - Cup * layer / (Layers - 1f) : 1f;
            // Outer rings are darkened most, as if shaded by those above: 4 layers give 0.22,
            // 0.147, 0.073 and 0.
            float len = r * scale, shade = small ? 0 : 0.22f * (Layers - 1 - layer) / Math.Max(1, Layers - 1f);
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, len,
                new[] { Tint.Darker(Base, 0.2f + shade), Tint.Darker(Tip, shade) }, PetalStops, SKShaderTileMode.Clamp);
            // Each ring is turned half a petal's spacing from the last, 22.5 degrees for 8 petals,
            // so its petals cover the gaps beneath.
            float offset = turn + layer * MathF.PI / Petals;
            // Without outlines or ribs, the petals of a ring differ only in shape: one path fills them all in a single draw.
            bool outlined = r >= 90 && layer < 2;
            // Null means petals are painted one by one, so that each petal covers the edge and rib
            // of its neighbour; using accepts null.
            using var ring = outlined || ribbed ? null : new SKPath();
            for (int i = 0; i < Petals; i++)
            {
                // Three random numbers go to each petal, in the order angle, length, width;
                // reordering them changes everything drawn later from the same generator.
                float a = offset + i * MathF.Tau / Petals + rng.Range(-0.08f, 0.08f), l = len * rng.Range(0.9f, 1.05f);
                using var petal = Petal.Outline(Shape, l, r * Width * scale * rng.Range(0.9f, 1.1f));
                petal.Transform(SKMatrix.CreateRotation(a));
                if (ring != null)
                {
                    // Petals wind the same way and rotation keeps that, so the default winding
                    // fill merges overlaps instead of cutting holes.
                    ring.AddPath(petal);
                    continue;
                }
                c.DrawPath(petal, fill);
                if (outlined) c.DrawPath(petal, edge);
                if (ribbed) c.DrawLine(MathF.Cos(a) * l * 0.35f, MathF.Sin(a) * l * 0.35f, MathF.Cos(a) * l * 0.8f, MathF.Sin(a) * l * 0.8f, rib);
            }
            if (ring != null) c.DrawPath(ring, fill);
        }
        DrawHeart(c, r, rng);
        c.Restore();
    }

    /// <summary>
    /// Draws around the origin, so it relies on Draw's move and tilt and must run before Restore.
    /// Only stamens take numbers from rng.
    /// </summary>
    void DrawHeart(SKCanvas c, float r, ArtRandom rng)
    {
        float h = r * HeartSize;
        switch (Heart)
        {
            case Heart.Disk:
                using (var disk = new SKPaint { IsAntialias = true })
                {
                    disk.Shader = SKShader.CreateRadialGradient(new SKPoint(-h * 0.2f, -h * 0.25f), h * 1.2f,
                        new[] { Tint.Lighter(HeartColor, 0.2f), HeartColor, Tint.Darker(HeartColor, 0.6f) }, HeartStops, SKShaderTileMode.Clamp);
                    c.DrawCircle(0, 0, h, disk);
                }
                // The seeds lie apart and each glint inside its seed, so one path holds all the seeds and one all the glints.
                using (var seed = new SKPaint { IsAntialias = true, Color = Tint.Darker(HeartColor, 0.5f) })
                using (var lit = new SKPaint { IsAntialias = true, Color = Tint.Lighter(HeartColor, 0.3f) })
                using (var seeds = new SKPath())
                using (var glints = new SKPath())
                {
                    // Seed count follows the disk's area: h = 45 gives 25, h = 100 gives 125. The
                    // cap of 160 is reached from about h = 113.
                    int n = (int)Math.Clamp(h * h / 80f, 12, 160);
                    for (int i = 0; i < n; i++)
                    {
                        // The square root spreads seeds evenly by area instead of crowding the
                        // centre, and the fixed turn of about 137.5 degrees keeps them from lining
                        // up in spokes.
                        float d = h * 0.92f * MathF.Sqrt((i + 0.5f) / n), a = i * 2.39996f;
                        float sx = MathF.Cos(a) * d, sy = MathF.Sin(a) * d, s = h * 0.045f + 0.5f;
                        seeds.AddCircle(sx, sy, s);
                        if (h > 80) glints.AddCircle(sx - s * 0.3f, sy - s * 0.3f, s * 0.4f);
                    }
                    c.DrawPath(seeds, seed);
                    c.DrawPath(glints, lit);
                }
                break;
            case Heart.Stamens:
                using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(r * 0.012f, 0.7f), Color = Tint.Darker(HeartColor, 0.2f), StrokeCap = SKStrokeCap.Round })
                using (var tip = new SKPaint { IsAntialias = true, Color = HeartColor })
                {
                    // Radius 100 gives 20 stamens; 40 or less gives 8, and 130 or more gives 26.
                    int stamens = (int)Math.Clamp(r / 5, 8, 26);
                    for (int i = 0; i < stamens; i++)
                    {
                        float a = rng.Range(0, MathF.Tau), d = h * rng.Range(0.8f, 1.6f);
                        float ex = MathF.Cos(a) * d, ey = MathF.Sin(a) * d;
                        c.DrawLine(0, 0, ex, ey, line);
                        c.DrawCircle(ex, ey, h * 0.12f + 0.5f, tip);
                    }
                }
                // Painted last to cover the point where the filaments meet.
                using (var core = new SKPaint { IsAntialias = true, Color = Tint.Lighter(HeartColor, 0.4f) }) c.DrawCircle(0, 0, h * 0.35f, core);
                break;
            case Heart.Button:
                using (var button = new SKPaint { IsAntialias = true })
                {
                    // Null positions space the three colours evenly, at 0, 0.5 and 1.
                    button.Shader = SKShader.CreateRadialGradient(new SKPoint(-h * 0.3f, -h * 0.3f), h * 1.3f,
                        new[] { Tint.Lighter(HeartColor, 0.5f), HeartColor, Tint.Darker(HeartColor, 0.45f) }, null, SKShaderTileMode.Clamp);
                    c.DrawCircle(0, 0, h, button);
                }
                using (var dot = new SKPaint { IsAntialias = true, Color = Tint.Darker(HeartColor, 0.3f) })
                using (var dots = new SKPath())
                {
                    for (int i = 0; i < 24; i++)
                    {
                        // The same even spiral as the disk's seeds; the outermost centre lies at
                        // about 0.84 h, so the dots stay near or within the button's rim.
                        float d = h * 0.85f * MathF.Sqrt((i + 0.5f) / 24), a = i * 2.39996f;
                        dots.AddCircle(MathF.Cos(a) * d, MathF.Sin(a) * d, h * 0.09f + 0.4f);
                    }
                    c.DrawPath(dots, dot);
                }
                break;
        }
    }
}
