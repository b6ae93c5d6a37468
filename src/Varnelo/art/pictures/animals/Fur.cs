using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>
/// Furry surfaces: a lit fill, markings clipped inside, strands of light and shadow that follow
/// the lie of the fur, and tufts that break the outline.
/// </summary>
public static class Fur
{
    /// <summary>
    /// Paints <paramref name="shape"/> as fur of colour <paramref name="tone"/>. Strands grow away from
    /// <paramref name="root"/>; <paramref name="hair"/> is the strand length in head units.
    /// </summary>
    public static void Part(SKCanvas canvas, SKPath shape, SKColor tone, ArtRandom rng, SKPoint root, float hair,
        Action<SKCanvas>? markings = null, float rimAmount = 1f, float lightX = 0.38f, float lightY = 0.25f)
    {
        if (rimAmount > 0) Rim(canvas, shape, tone, rng, root, hair * rimAmount);
        Gradient.Lit(canvas, shape, Tint.Lighter(tone, 0.2f), tone, Tint.Darker(tone, 0.32f), lightX, lightY);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        markings?.Invoke(canvas);
        // Broad light and shade across the coat, so no two stretches of fur look the same.
        var b = canvas.LocalClipBounds;
        if (b.Width * b.Height > 12000) Grain.Blotches(canvas, b, rng, MathF.Max(b.Width, b.Height) / 60f, 0.32f * (1 - 0.45f * Features.Luma(tone)));
        canvas.Restore();
        Strands(canvas, shape, tone, rng, root, hair);
    }

    /// <summary>
    /// Short translucent strands, light and dark, over whatever is already painted inside the shape.
    /// Each strand stays inside the shape by itself, so no clip is needed, and strands are drawn as
    /// one-pixel lines (Skia's cheapest stroke), as many side by side as the strand is pixels wide.
    /// </summary>
    public static void Strands(SKCanvas canvas, SKPath shape, SKColor tone, ArtRandom rng, SKPoint root, float hair, float opacity = 1f)
    {
        // Only the part inside the picture gets strands (portrait bodies run off the bottom edge).
        var b = shape.Bounds;
        var view = canvas.LocalClipBounds;
        if (!b.IntersectsWith(view)) return;
        b.Intersect(view);
        float spacing = MathF.Max(4.6f, hair * 0.72f);
        int count = Math.Min(1800, (int)(b.Width * b.Height / (spacing * spacing)));
        float w = MathF.Max(0.7f, hair * 0.095f);
        var m = canvas.TotalMatrix;
        float pixels = w * MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        int lines = Math.Max(1, (int)MathF.Round(pixels));
        var inside = new Footprint(shape, b);
        var light = new List<SKPoint>(count * lines);
        var dark = new List<SKPoint>(count * lines);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(b.Left, b.Right), y = rng.Range(b.Top, b.Bottom);
            if (!inside.Contains(x, y)) continue;
            var d = Direction(root, x, y, rng);
            float len = hair * rng.Range(0.6f, 1.3f);
            var target = rng.Chance(0.5f) ? light : dark;
            // A strand running out of the shape is cut short at about where it would leave it.
            if (!inside.Contains(x + d.X * len, y + d.Y * len))
            {
                len *= 0.5f;
                if (!inside.Contains(x + d.X * len, y + d.Y * len)) continue;
            }
            for (int k = 0; k < lines; k++)
            {
                float o = ((k + 0.5f) / lines - 0.5f) * w;
                float ox = -d.Y * o, oy = d.X * o;
                target.Add(new SKPoint(x + ox, y + oy));
                target.Add(new SKPoint(x + ox + d.X * len, y + oy + d.Y * len));
            }
        }
        // Strands are the coat's own colour, lit and shaded, so pale coats do not turn grey. Each
        // one-pixel line carries its share of the strand's width as strength.
        float share = pixels / lines;
        using var lp = Hairline(Tint.Alpha(Tint.Lighter(tone, 0.55f), 0.3f * opacity * share));
        using var dp = Hairline(Tint.Alpha(Tint.Darker(tone, 0.4f), 0.26f * opacity * (1 - 0.4f * Features.Luma(tone)) * share));
        canvas.DrawPoints(SKPointMode.Lines, dark.ToArray(), dp);
        canvas.DrawPoints(SKPointMode.Lines, light.ToArray(), lp);
    }

    static SKPaint Hairline(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0 };

    /// <summary>Tapered tufts along the outline, drawn under the fill so only their outer part shows.</summary>
    public static void Rim(SKCanvas canvas, SKPath shape, SKColor tone, ArtRandom rng, SKPoint root, float hair)
    {
        var view = canvas.LocalClipBounds;
        view.Inflate(hair, hair);
        using var measure = new SKPathMeasure(shape, true);
        using var tufts = new SKPath();
        using var tips = new SKPath();
        float step = MathF.Max(2.5f, hair * 0.38f);
        do
        {
            float length = measure.Length;
            // Which side of the tangent is outside depends on the contour's winding, found once from its signed area.
            float outward = Winding(measure, length) > 0 ? 1 : -1;
            for (float s = 0; s < length; s += step * rng.Range(0.6f, 1.4f))
            {
                if (!measure.GetPositionAndTangent(s, out var p, out var t) || !view.Contains(p)) continue;
                var n = new SKPoint(t.Y * outward, -t.X * outward);
                var flow = Direction(root, p.X, p.Y, rng);
                var d = Normalize(new SKPoint(n.X * 0.55f + flow.X * 0.65f, n.Y * 0.55f + flow.Y * 0.65f));
                float len = hair * (rng.Chance(0.15f) ? rng.Range(0.7f, 1.1f) : rng.Range(0.2f, 0.55f));
                float half = hair * rng.Range(0.16f, 0.28f);
                var path = rng.Chance(0.35f) ? tips : tufts;
                // Base across the outline, a little inside it, tip out along d with a slight curl.
                float bx = p.X - n.X * half, by = p.Y - n.Y * half;
                float curl = rng.Range(-0.35f, 0.35f) * len;
                var tip = new SKPoint(p.X + d.X * len - d.Y * curl, p.Y + d.Y * len + d.X * curl);
                path.MoveTo(bx - t.X * half, by - t.Y * half);
                path.QuadTo(p.X + d.X * len * 0.4f - t.X * half * 0.4f, p.Y + d.Y * len * 0.4f - t.Y * half * 0.4f, tip.X, tip.Y);
                path.QuadTo(p.X + d.X * len * 0.4f + t.X * half * 0.4f, p.Y + d.Y * len * 0.4f + t.Y * half * 0.4f, bx + t.X * half, by + t.Y * half);
                path.Close();
            }
        } while (measure.NextContour());
        using var tp = Brush.Fill(Tint.Darker(tone, 0.1f));
        using var hp = Brush.Fill(tone);
        canvas.DrawPath(tufts, tp);
        canvas.DrawPath(tips, hp);
    }

    /// <summary>Twice the signed area of a contour (positive when it runs clockwise on screen).</summary>
    static float Winding(SKPathMeasure measure, float length)
    {
        const int samples = 48;
        float area = 0;
        measure.GetPosition(0, out var first);
        var prev = first;
        for (int i = 1; i <= samples; i++)
        {
            measure.GetPosition(length * i / samples % length, out var p);
            area += prev.X * p.Y - p.X * prev.Y;
            prev = p;
        }
        return area;
    }

    /// <summary>A soft dark shadow inside the shape where another part overlaps (under the chin, behind ears).</summary>
    public static void Shade(SKCanvas canvas, SKPath clip, float x, float y, float rx, float ry, float opacity)
    {
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        Soft.Oval(canvas, x, y, rx, ry, Tint.Alpha(new SKColor(30, 15, 5), opacity), MathF.Max(rx, ry) * 0.35f);
        canvas.Restore();
    }

    static SKPoint Direction(SKPoint root, float x, float y, ArtRandom rng)
    {
        var d = Normalize(new SKPoint(x - root.X, y - root.Y));
        // Fur lies down a little under its own weight.
        var v = new SKPoint(d.X + rng.Range(-0.25f, 0.25f), d.Y + 0.35f + rng.Range(-0.25f, 0.25f));
        return Normalize(v);
    }

    public static SKPoint Normalize(SKPoint v)
    {
        float l = MathF.Sqrt(v.X * v.X + v.Y * v.Y);
        return l < 1e-4f ? new SKPoint(0, 1) : new SKPoint(v.X / l, v.Y / l);
    }
}
