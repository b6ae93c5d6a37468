/*
 * Paints the seven tutorial pictures and their backdrop. Paint checks the index, makes a generator
 * keyed by it and sends it either to ShotPainter, for the cat, dog and rabbit, or to a scene
 * method here. Those methods build a picture from back to front, so the order of calls decides
 * what covers what. Positions are mostly shares of the side multiplied by size, which keeps a
 * picture the same shape at any resolution. Dabs and Outline supply the brushwork of the night
 * sky, and Facets the triangles of the moose scene.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Animals;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Animals.Breeds;
using static Varnelo.Art.Pictures.Animals.Compose;

namespace Varnelo.Art.Pictures;

/// <summary>
/// The tutorial museum: one picture in the manner of each museum the player will meet later, a
/// painted night sky, a cat, a flower, a faceted animal, a dessert, a dog and a rabbit.
/// </summary>
public static class TutorialPictures
{
    /// <summary>
    /// Positions of the three petal colours, dark centre, tone and pale rim. There must be as many
    /// stops as colours, and one shared array saves an allocation for each petal.
    /// </summary>
    static readonly float[] BloomStops = { 0f, 0.6f, 1f };

    /// <summary>
    /// Paint accepts indices below this and its switch has no default, so a new picture needs both
    /// a higher count and its own case; with the count alone the canvas would stay blank.
    /// </summary>
    public const int Count = 7;

    public static void Paint(SKCanvas canvas, float size, int index)
    {
        // Rejects a bad index here because the switch would otherwise fall through without drawing
        // anything.
        if (index is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(index));
        var rng = new ArtRandom($"tutorial/{index}");
        switch (index)
        {
            case 0: StarryNight(canvas, size, rng); break;
            case 1: ShotPainter.Paint(canvas, size, Shot(Scene.Studio, 0x8AA6C8, Face(Kitten(Siamese) with { Iris = Tint.Hex(0x3E8EE8), Tilt = -6 })), rng); break;
            case 2: Carnations(canvas, size, rng); break;
            case 3: PolyMoose(canvas, size, rng); break;
            case 4: Macarons(canvas, size, rng); break;
            case 5: ShotPainter.Paint(canvas, size, Shot(Scene.Meadow, 0xF0D8A0, Sit(Puppy(Retriever) with { Mouth = Mouth.Smile, Tilt = 8 }, 0.5f, 0.3f, 0.34f)) with { Props = Prop.Flowers }, rng); break;
            case 6: ShotPainter.Paint(canvas, size, Shot(Scene.Garden, 0xE8D8E8, Loaf(Bunny(WhiteRabbit) with { Iris = Tint.Hex(0x3A2418), Tilt = -6 }, 0.42f, 0.46f, 0.38f)), rng); break;
        }
    }

    public static void PaintBackground(SKCanvas canvas, float size) =>
        Backdrop.Paint(canvas, size, "tutorial/bg", Tint.Hex(0xF4E6CC), Tint.Hex(0xE4C9A4),
            new[] { Tint.Hex(0xFFF4DE), Tint.Hex(0xF2C6A8), Tint.Hex(0xB8CCE4), Tint.Hex(0xE8D08A) },
            (c, rng) => Emblems.Scatter(c, size, rng, 9, (cc, r) => Emblems.Frame(cc, r * 1.3f, Tint.Alpha(Tint.Hex(0xC89A5A), 0.3f))));

    // ---- A starry night in thick, swirling brush strokes ----

    static void StarryNight(SKCanvas canvas, float size, ArtRandom rng)
    {
        // Painted strictly back to front: sky, stars, moon, great swirl, far hill, village, near
        // slope, cypress, and the vignette over everything.
        var all = new SKRect(0, 0, size, size);
        var sky = new[] { Tint.Hex(0x14337E), Tint.Hex(0x2B5CAE), Tint.Hex(0x4B7FCC), Tint.Hex(0x7FA9DE), Tint.Hex(0xB9D3EE), Tint.Hex(0x3D6FB8) };
        Gradient.Vertical(canvas, all, Tint.Hex(0x0D2566), Tint.Hex(0x2A5AA6), Tint.Hex(0x5C8CC8));
        // Swirls: strokes laid along a flow of two eddies and a rolling current.
        Dabs(canvas, size, rng, sky, 3600, 0f, 0.72f, size * 0.011f, size * 0.03f, SkyFlow);
        var stars = new (float X, float Y, float R)[]
        {
            (0.1f, 0.12f, 0.035f), (0.28f, 0.2f, 0.03f), (0.45f, 0.09f, 0.028f), (0.62f, 0.22f, 0.032f), (0.74f, 0.42f, 0.04f),
            (0.5f, 0.4f, 0.026f), (0.2f, 0.42f, 0.03f), (0.92f, 0.3f, 0.03f), (0.36f, 0.55f, 0.022f),
        };
        foreach (var s in stars) Star(canvas, s.X * size, s.Y * size, s.R * size, rng);
        Moon(canvas, size * 0.86f, size * 0.12f, size * 0.06f, rng);
        // The great swirl: long parallel strokes winding round the middle eddy.
        for (int band = 0; band < 7; band++)
        {
            // Each band starts 0.022 of the side further out than the last and widens by 0.07 over
            // 5.2 radians, about 298 degrees, so band 0 ends at 0.12, just past where band 3
            // starts at 0.116. The 1.5 and 0.75 factors flatten the rings into wide ovals. The
            // centre (0.44, 0.33) lies close to the first eddy in SkyFlow at (0.42, 0.32); move
            // them together or the dabs and the swirl part ways.
            using var spiral = new SKPath();
            float r0 = size * (0.05f + band * 0.022f);
            for (int k = 0; k <= 60; k++)
            {
                float t = k / 60f, ang = 1.2f + t * 5.2f, r = r0 + t * size * 0.07f;
                float x = size * 0.44f + MathF.Cos(ang) * r * 1.5f, y = size * 0.33f + MathF.Sin(ang) * r * 0.75f;
                if (k == 0) spiral.MoveTo(x, y); else spiral.LineTo(x, y);
            }
            // Cycles pale, light and mid blue, so neighbouring bands differ and bands 0, 3 and 6
            // are the pale ones.
            var tone = band % 3 == 0 ? Tint.Hex(0xDCE8F4) : band % 3 == 1 ? Tint.Hex(0x8FB6E6) : Tint.Hex(0x5C8ED6);
            using var stroke = Brush.Stroke(Tint.Alpha(tone, 0.75f), size * 0.012f);
            canvas.DrawPath(spiral, stroke);
        }
        // Far hills, then the near slope with the sleeping village between them.
        Slope(canvas, size, rng, 0.66f, (0.3f, 0.56f), (0.6f, 0.66f), 0.6f, Tint.Hex(0x3A6090),
            new[] { Tint.Hex(0x4A78A8), Tint.Hex(0x5E8CB0), Tint.Hex(0x2E5280), Tint.Hex(0x6A9AA0) }, 700, 0.55f, 0.8f, size * 0.01f, size * 0.03f,
            (x, y) => new SKPoint(1, 0.2f * MathF.Sin(x * 7)));
        // Has to come between the two slopes: the houses stand on the far hill, and the near slope
        // then covers any foot that drops below its crest.
        Village(canvas, size, rng);
        Slope(canvas, size, rng, 0.84f, (0.35f, 0.78f), (0.65f, 0.9f), 0.82f, Tint.Hex(0x1E3A5C),
            new[] { Tint.Hex(0x2A4E70), Tint.Hex(0x3E6A6A), Tint.Hex(0x1A3050), Tint.Hex(0x4E7A5A) }, 600, 0.76f, 1f, size * 0.011f, size * 0.035f,
            (x, y) => new SKPoint(1, -0.25f * MathF.Cos(x * 5)));
        Cypress(canvas, size, rng);
        Light.Vignette(canvas, size, 0.3f, Tint.Hex(0x050A20));
    }

    /// <summary>
    /// Gives the direction of the sky at a point in shares of the side: a drift to the right plus
    /// three eddies. The result is not of unit length; Dabs normalises it, so the weights matter
    /// only through how far they turn the drift.
    /// </summary>
    static SKPoint SkyFlow(float x, float y)
    {
        // The steady current: always 1 to the right, rising and falling by at most 0.25.
        var v = new SKPoint(1f, 0.25f * MathF.Sin(x * 9f + y * 4f));
        foreach (var (cx, cy, r, spin) in new[] { (0.42f, 0.32f, 0.2f, 1f), (0.62f, 0.28f, 0.14f, -1f), (0.25f, 0.28f, 0.1f, 1f) })
        {
            float dx = x - cx, dy = y - cy, d = MathF.Sqrt(dx * dx + dy * dy);
            // The pull of an eddy fades as a bell curve. It is near 3 close to the middle, where
            // it overrules the drift, and 3/e, about 1.1, at distance r, where the two are about
            // equal.
            float w = MathF.Exp(-d * d / (r * r)) * 3f;
            // (-dy, dx) is the offset turned a quarter circle, so the flow runs round the centre;
            // with y pointing down, spin 1 turns clockwise and -1 the other way. The small addend
            // keeps the division defined at the centre itself, where the eddy adds nothing.
            v.X += -dy / (d + 1e-3f) * w * spin;
            v.Y += dx / (d + 1e-3f) * w * spin;
        }
        return v;
    }

    /// <summary>
    /// Short thick strokes between heights <paramref name="top"/> and <paramref name="bottom"/> (fractions),
    /// each following <paramref name="flow"/> at its start; batched by colour.
    /// </summary>
    /// <summary>A hill from the left edge to the right under one curve (heights as shares of the side), filled and dabbed inside.</summary>
    static void Slope(SKCanvas canvas, float size, ArtRandom rng, float left, (float X, float Y) c1, (float X, float Y) c2, float right,
        SKColor fill, SKColor[] dabs, int count, float top, float bottom, float width, float length, Func<float, float, SKPoint> flow)
    {
        // The curve gives the crest, and the two bottom corners close the shape, so the hill
        // reaches down to the lower edge of the canvas.
        using var hill = new SKPath();
        hill.MoveTo(0, size * left);
        hill.CubicTo(size * c1.X, size * c1.Y, size * c2.X, size * c2.Y, size, size * right);
        hill.LineTo(size, size);
        hill.LineTo(0, size);
        hill.Close();
        using var paint = Brush.Fill(fill);
        canvas.DrawPath(hill, paint);
        // Dabs scatters across the full width and knows nothing of the hill, so the clip trims
        // strokes at the crest. The flat fill beneath shows wherever no dab lands. Save and
        // Restore keep the clip from reaching later drawing.
        canvas.Save();
        canvas.ClipPath(hill, antialias: true);
        Dabs(canvas, size, rng, dabs, count, top, bottom, width, length, flow);
        canvas.Restore();
    }

    /// <summary>
    /// Scatters count curved strokes, sorted by colour into one path per colour and filled at the
    /// end. Top, bottom and the points given to flow are shares of the side, while width and length
    /// are in canvas units.
    /// </summary>
    static void Dabs(SKCanvas canvas, float size, ArtRandom rng, SKColor[] colors, int count, float top, float bottom,
        float width, float length, Func<float, float, SKPoint> flow)
    {
        using var set = new PathSet(colors.Length);
        // Allocated once outside the loop, since stack memory taken inside it would pile up until
        // the method returns.
        Span<SKPoint> stroke = stackalloc SKPoint[4];
        for (int i = 0; i < count; i++)
        {
            float u = rng.Next(), v = rng.Range(top, bottom);
            int k = rng.Range(0, colors.Length);
            float x = u, y = v;
            stroke[0] = new SKPoint(x * size, y * size);
            // Length is turned into a share of the side to match x and y: a length of 0.03 of the
            // side with factor 1 gives 0.03, walked in three steps of 0.01.
            float len = length * rng.Range(0.6f, 1.2f) / size;
            for (int s = 1; s < 4; s++)
            {
                // The flow is read again at each step, so a stroke bends with an eddy instead of
                // leaving it in a straight line. Normalising makes the steps equally long whatever
                // the strength of the flow.
                var d = Fur.Normalize(flow(x, y));
                x += d.X * len / 3;
                y += d.Y * len / 3;
                stroke[s] = new SKPoint(x * size, y * size);
            }
            // Later colours get broader strokes: the factor is 0.8 for the first and 1.3 for a
            // sixth. Halved, because Outline takes the distance to either side.
            Outline(set[k], stroke, width * (0.8f + 0.1f * k) / 2);
        }
        // One fill per colour keeps the 0.85 opacity from building up where strokes of that colour
        // cross. It also means later colours lie over earlier ones, so the order of the array
        // affects both layering and width.
        for (int k = 0; k < colors.Length; k++)
        {
            using var fill = Brush.Fill(Tint.Alpha(colors[k], 0.85f));
            canvas.DrawPath(set[k], fill);
        }
    }

    /// <summary>
    /// The outline of a round-ended stroke along <paramref name="points"/>, <paramref name="half"/> either side.
    /// Built here with half-octagon ends, thousands of dabs fill in about half the time Skia's stroker's
    /// exact round caps take, and at a dab's size the ends look the same.
    /// </summary>
    static void Outline(SKPath path, ReadOnlySpan<SKPoint> points, float half)
    {
        int n = points.Length;
        // One offset per point, at right angles to the stroke and half long. At least two points
        // are needed, as the first direction is taken from points[0] to points[1].
        Span<SKPoint> normals = stackalloc SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            // An inner point averages the directions of the segments before and after it, so both
            // sides turn smoothly at a bend; an end point has one segment and uses it twice.
            var before = i > 0 ? Fur.Normalize(points[i] - points[i - 1]) : Fur.Normalize(points[1] - points[0]);
            var after = i < n - 1 ? Fur.Normalize(points[i + 1] - points[i]) : before;
            var d = Fur.Normalize(new SKPoint(before.X + after.X, before.Y + after.Y));
            normals[i] = new SKPoint(-d.Y * half, d.X * half);
        }
        // Walks out along one side, round the far end, back along the other side and round the
        // start, giving one closed contour.
        path.MoveTo(points[0] + normals[0]);
        for (int i = 1; i < n; i++) path.LineTo(points[i] + normals[i]);
        var end = normals[n - 1];
        // Turning the normal (-dY, dX) to (Y, -X) gives back the stroke's own direction, scaled by
        // half, so this cap bulges forward past the last point.
        Cap(path, points[n - 1], end, new SKPoint(end.Y, -end.X));
        for (int i = n - 1; i >= 0; i--) path.LineTo(points[i] - normals[i]);
        var start = normals[0];
        // At the start both vectors are reversed: the contour arrives on the minus side, and the
        // cap must bulge backwards.
        Cap(path, points[0], new SKPoint(-start.X, -start.Y), new SKPoint(-start.Y, start.X));
        path.Close();
    }

    /// <summary>A half-octagon round end at <paramref name="p"/>, from the <paramref name="side"/> round the tip <paramref name="ahead"/> to the other side.</summary>
    static void Cap(SKPath path, SKPoint p, SKPoint side, SKPoint ahead)
    {
        // The cosine of 45 degrees, which puts the two slanting corners on the circle through side
        // and ahead. With p at the origin, side (0, 2) and ahead (2, 0), the points are (1.41,
        // 1.41), (2, 0) and (1.41, -1.41). The side points themselves are left to Outline, which
        // adds them before and after the call.
        const float c = 0.7071f;
        path.LineTo(p.X + (side.X + ahead.X) * c, p.Y + (side.Y + ahead.Y) * c);
        path.LineTo(p.X + ahead.X, p.Y + ahead.Y);
        path.LineTo(p.X + (-side.X + ahead.X) * c, p.Y + (-side.Y + ahead.Y) * c);
    }

    /// <summary>
    /// A glow, three broken rings and a bright core. The rings run from the outside in, at 1.65,
    /// 1.1 and 0.55 times r, getting paler towards the middle, so r is not the outer radius of the
    /// star.
    /// </summary>
    static void Star(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        Light.Glow(canvas, x, y, r * 2.6f, Tint.Hex(0xF4E27A), 0.5f);
        for (int ring = 3; ring >= 1; ring--)
        {
            var color = ring switch { 3 => Tint.Hex(0xBFD6A0), 2 => Tint.Hex(0xF2E08A), _ => Tint.Hex(0xFFF6C8) };
            using var stroke = Brush.Stroke(Tint.Alpha(color, 0.9f), r * 0.28f);
            float rr = r * ring * 0.55f;
            using var arcs = new SKPath();
            for (int k = 0; k < 10; k++)
            {
                // Ten arcs of 28 degrees start about 36 degrees apart, which leaves gaps of some 8
                // degrees; the jitter of 0.2 radians, about 11 degrees, opens some gaps and closes
                // others like hand-laid strokes. AddArc wants degrees, hence the conversion.
                float a0 = k * MathF.Tau / 10 + rng.Range(-0.2f, 0.2f);
                arcs.AddArc(new SKRect(x - rr, y - rr, x + rr, y + rr), a0 * 180 / MathF.PI, 28);
            }
            canvas.DrawPath(arcs, stroke);
        }
        using var core = Brush.Fill(Tint.Hex(0xFFFBE6));
        canvas.DrawCircle(x, y, r * 0.32f, core);
    }

    /// <summary>
    /// Rings at 2, 1.5 and 1 times r in alternating golds surround a crescent, which is drawn last
    /// and so covers the inner part of the smallest ring.
    /// </summary>
    static void Moon(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        Light.Glow(canvas, x, y, r * 3f, Tint.Hex(0xF6D86A), 0.7f);
        for (int ring = 4; ring >= 2; ring--)
        {
            using var stroke = Brush.Stroke(Tint.Alpha(ring % 2 == 0 ? Tint.Hex(0xF2C850) : Tint.Hex(0xF8E8A0), 0.85f), r * 0.22f);
            float rr = r * ring * 0.5f;
            using var arcs = new SKPath();
            // Here the angles are already in degrees: twelve arcs of 24, started every 30 with up
            // to about 8 of jitter.
            for (int k = 0; k < 12; k++) arcs.AddArc(new SKRect(x - rr, y - rr, x + rr, y + rr), k * 30 + rng.Range(-8, 8), 24);
            canvas.DrawPath(arcs, stroke);
        }
        using var moon = new SKPath();
        moon.AddCircle(x, y, r);
        using var bite = new SKPath();
        // The circle cut away sits up and to the right and is a little smaller than the moon, so
        // the crescent is thickest at the lower left.
        bite.AddCircle(x + r * 0.55f, y - r * 0.25f, r * 0.85f);
        // Op gives null when the path operation fails; a copy of the full disc then stands in, so
        // there is still a moon to draw and a separate path to dispose.
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
        using var fill = Brush.Shaded(Gradient.Radial(new SKPoint(x - r * 0.3f, y), r * 1.2f, new[] { Tint.Hex(0xFFF0A0), Tint.Hex(0xF0B830) }));
        canvas.DrawPath(crescent, fill);
    }

    /// <summary>
    /// Sixteen houses are laid from left to right across the far hill, then the church in front of
    /// them. The widths, heights and feet vary at random, so neighbours may overlap and the later
    /// one covers the earlier.
    /// </summary>
    static void Village(SKCanvas canvas, float size, ArtRandom rng)
    {
        float ground = size * 0.8f;
        for (int i = 0; i < 16; i++)
        {
            // Left edges run from 0.26 to 0.26 + 15 * 0.046 = 0.95 of the side, which starts the
            // row near the right-hand foot of the cypress.
            float x = size * (0.26f + i * 0.046f + rng.Range(-0.01f, 0.01f));
            float w = size * rng.Range(0.03f, 0.05f), h = size * rng.Range(0.025f, 0.045f);
            // Here y is the foot of the wall, between about 0.76 and 0.83 of the side, and the
            // wall, roof and window are measured upwards from it.
            float y = ground + size * rng.Range(-0.04f, 0.03f);
            using var wall = Brush.Fill(rng.Pick(new[] { Tint.Hex(0x5A6E96), Tint.Hex(0x6A7C9A), Tint.Hex(0x4A5C84) }));
            canvas.DrawRect(x, y - h, w, h, wall);
            using var roof = new SKPath();
            roof.MoveTo(x - w * 0.1f, y - h);
            roof.LineTo(x + w * 0.5f, y - h - h * 0.7f);
            roof.LineTo(x + w * 1.1f, y - h);
            roof.Close();
            using var roofFill = Brush.Fill(Tint.Hex(0x22304E));
            canvas.DrawPath(roof, roofFill);
            // About seven houses in ten have a lit window; the rest stay dark.
            if (rng.Chance(0.7f))
            {
                using var window = Brush.Fill(Tint.Hex(0xF2D060));
                canvas.DrawRect(x + w * 0.3f, y - h * 0.65f, w * 0.22f, h * 0.3f, window);
            }
        }
        // The church, its steeple rising above the roofs.
        float cx = size * 0.58f, cy = ground - size * 0.01f;
        using var church = new SKPath();
        church.MoveTo(cx - size * 0.015f, cy);
        church.LineTo(cx - size * 0.015f, cy - size * 0.06f);
        // The tip is at 0.79 - 0.2 = 0.59 of the side. The highest roof possible is near 0.76 -
        // 1.7 * 0.045 = 0.68, so the steeple clears the houses whatever the generator gives.
        church.LineTo(cx, cy - size * 0.2f);
        church.LineTo(cx + size * 0.015f, cy - size * 0.06f);
        church.LineTo(cx + size * 0.015f, cy);
        church.Close();
        using var dark = Brush.Fill(Tint.Hex(0x1C2A4E));
        canvas.DrawPath(church, dark);
        using var outline = Brush.Stroke(Tint.Hex(0x0C1530), size * 0.003f);
        canvas.DrawPath(church, outline);
    }

    /// <summary>
    /// A dark flame shape close to the left edge, rising almost to the top of the picture. It is
    /// filled flat, then dabbed through a clip of its own outline.
    /// </summary>
    static void Cypress(SKCanvas canvas, float size, ArtRandom rng)
    {
        using var tree = new SKPath();
        float x = size * 0.17f;
        // The foot lies at 1.02, just below the canvas, so the closing line of the path stays out
        // of sight.
        tree.MoveTo(x - size * 0.12f, size * 1.02f);
        tree.CubicTo(x - size * 0.14f, size * 0.6f, x - size * 0.06f, size * 0.3f, x - size * 0.01f, size * 0.08f);
        tree.CubicTo(x + size * 0.02f, size * 0.2f, x + size * 0.09f, size * 0.5f, x + size * 0.1f, size * 1.02f);
        tree.Close();
        using var fill = Brush.Fill(Tint.Hex(0x1A2418));
        canvas.DrawPath(tree, fill);
        canvas.Save();
        canvas.ClipPath(tree, antialias: true);
        // Dabs land across the whole width and those outside the tree are clipped away, so the
        // tree shows a small share of the 900. The flow points up, with a slight sideways sway
        // that changes with height.
        Dabs(canvas, size, rng, new[] { Tint.Hex(0x2E3A22), Tint.Hex(0x4A5028), Tint.Hex(0x1E2A1A), Tint.Hex(0x6A5A30), Tint.Hex(0x34442A) }, 900, 0.05f, 1.02f,
            size * 0.009f, size * 0.035f, (u, v) => new SKPoint(0.25f * MathF.Sin(v * 30 + u * 10), -1));
        canvas.Restore();
    }

    // ---- Pink carnations, ruffled petals in rings ----

    static void Carnations(SKCanvas canvas, float size, ArtRandom rng)
    {
        // Wash, light spots and grain are painted inside the Defocus callback; the flowers are
        // drawn straight on the canvas afterwards, which keeps them out of that effect.
        Defocus.Paint(canvas, size, 5f, c =>
        {
            var all = new SKRect(0, 0, size, size);
            using (var wash = Brush.Shaded(Gradient.Radial(new SKPoint(size * 0.4f, size * 0.35f), size, new[] { Tint.Hex(0xF6EEDC), Tint.Hex(0xCFDDB8), Tint.Hex(0x8FAE7E) })))
                c.DrawRect(all, wash);
            Bokeh.Scatter(c, all, rng, new[] { Tint.Hex(0xFFFFFF), Tint.Hex(0xF8C8D8), Tint.Hex(0xD8ECC0) }, 30, 0.02f, 0.08f, 0.6f);
            Grain.Mottle(c, all, 21, 5f, 0.2f);
        });
        // Stems go in before the flowers so that the heads hide their upper ends, and they run to
        // 1.05, past the lower edge.
        using (var stem = Brush.Stroke(Tint.Hex(0x6E9A5A), size * 0.018f))
        {
            canvas.DrawLine(size * 0.46f, size * 0.5f, size * 0.5f, size * 1.05f, stem);
            canvas.DrawLine(size * 0.78f, size * 0.62f, size * 0.66f, size * 1.05f, stem);
        }
        Props.Leaf(canvas, size * 0.49f, size * 0.82f, size * 0.28f, -30, Tint.Hex(0x7CA866));
        Props.Leaf(canvas, size * 0.5f, size * 0.9f, size * 0.24f, 200, Tint.Hex(0x6A9858));
        // The smaller, paler flower is drawn first so that the large one lies in front where they
        // meet.
        Bloom(canvas, size * 0.78f, size * 0.6f, size * 0.16f, Tint.Hex(0xF4A6BE), rng);
        Bloom(canvas, size * 0.45f, size * 0.44f, size * 0.3f, Tint.Hex(0xEE7FA2), rng);
        Bud(canvas, size * 0.18f, size * 0.7f, size * 0.07f, Tint.Hex(0xE88AA8));
        Light.Vignette(canvas, size, 0.3f);
    }

    /// <summary>
    /// Builds a flower from a shadow, the green calyx and five layers of petals laid from the
    /// widest to the narrowest, so the inner petals cover the roots of the outer ones.
    /// </summary>
    static void Bloom(SKCanvas canvas, float x, float y, float radius, SKColor pink, ArtRandom rng)
    {
        Soft.Oval(canvas, x, y + radius * 0.1f, radius * 1.05f, radius * 0.7f, new SKColor(60, 30, 30, 80), radius * 0.12f);
        // Calyx under the flower.
        using (var calyx = new SKPath())
        {
            calyx.MoveTo(x - radius * 0.32f, y + radius * 0.2f);
            calyx.CubicTo(x - radius * 0.2f, y + radius * 0.6f, x - radius * 0.14f, y + radius * 0.9f, x - radius * 0.08f, y + radius * 1.05f);
            calyx.LineTo(x + radius * 0.08f, y + radius * 1.05f);
            calyx.CubicTo(x + radius * 0.14f, y + radius * 0.9f, x + radius * 0.2f, y + radius * 0.6f, x + radius * 0.32f, y + radius * 0.2f);
            calyx.Close();
            Gradient.Lit(canvas, calyx, Tint.Hex(0xA8C890), Tint.Hex(0x7AA066), Tint.Hex(0x4E7040), 0.4f, 0.2f);
        }
        int layers = 5;
        for (int layer = 0; layer < layers; layer++)
        {
            // Runs from 0 for the outer layer to 1 for the inner one. Over that range the radius
            // falls from 1 to 0.4 of the whole, the centre rises by 0.22 of it to give the flower
            // height, and the tone deepens.
            float t = layer / (float)(layers - 1);
            float r = radius * (1f - t * 0.6f);
            float cy = y - radius * 0.22f * t;
            // Integer division gives 7, 7, 6, 6 and 5 petals from the outside in.
            int petals = 7 - layer / 2;
            // A new starting angle for each layer keeps the petals from lining up in spokes.
            float offset = rng.Range(0, MathF.Tau);
            var tone = Tint.Mix(pink, Tint.Darker(pink, 0.25f), t * 0.6f);
            Soft.Oval(canvas, x, cy + r * 0.08f, r * 0.9f, r * 0.5f, new SKColor(90, 20, 40, 60), r * 0.1f);
            for (int k = 0; k < petals; k++)
            {
                float a0 = offset + k * MathF.Tau / petals;
                // A petal spans 1.35 of its share of the circle, so it overlaps its neighbour and
                // leaves no gap between them. Petal hands over a new path, which is disposed here.
                using var petal = Petal(x, cy, r, a0, a0 + MathF.Tau / petals * 1.35f, rng);
                using var fill = Brush.Shaded(Gradient.Radial(new SKPoint(x, cy), r, new[] { Tint.Darker(tone, 0.35f), tone, Tint.Lighter(tone, 0.45f) }, BloomStops));
                canvas.DrawPath(petal, fill);
                // At least 1 wide, so the pale rim does not vanish on small canvases; the vein
                // below has the same floor.
                using var edge = Brush.Stroke(Tint.Alpha(Tint.Lighter(tone, 0.6f), 0.7f), MathF.Max(1, r * 0.012f));
                canvas.DrawPath(petal, edge);
                using var vein = Brush.Stroke(Tint.Alpha(Tint.Darker(tone, 0.3f), 0.35f), MathF.Max(1, r * 0.008f));
                // 0.68 is about half of 1.35, which puts the vein down the middle of the petal.
                // The 0.62 in the line must match the squash in Petal, or the vein would drift off
                // centre.
                float am = a0 + MathF.Tau / petals * 0.68f;
                canvas.DrawLine(x, cy, x + MathF.Cos(am) * r * 0.8f, cy + MathF.Sin(am) * r * 0.8f * 0.62f, vein);
            }
        }
        Soft.Oval(canvas, x, y - radius * 0.15f, radius * 0.12f, radius * 0.1f, new SKColor(120, 30, 60, 150), radius * 0.05f);
    }

    /// <summary>A fan-shaped petal whose outer edge is finely toothed, squashed a little for perspective.</summary>
    static SKPath Petal(float x, float y, float r, float a0, float a1, ArtRandom rng)
    {
        // The caller owns the path and must dispose it. It starts at the flower's centre and runs
        // out to the rim and back.
        var p = new SKPath();
        p.MoveTo(x, y);
        // A frilled edge: fine teeth on a gently waving rim.
        int teeth = 22;
        float wave = rng.Range(0, MathF.Tau);
        // Takes 45 points, two for each tooth and one to finish exactly at a1.
        for (int i = 0; i <= teeth * 2; i++)
        {
            float a = a0 + (a1 - a0) * i / (teeth * 2f);
            // Three effects multiply: a slow wave between 0.84 and 1, odd points pulled in to 0.93
            // to cut the teeth, and a small random change so no two teeth match.
            float rr = r * (0.92f + 0.08f * MathF.Sin(i * 0.5f + wave)) * (i % 2 == 0 ? 1f : 0.93f) * rng.Range(0.96f, 1.03f);
            p.LineTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr * 0.62f);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// A closed flower on its own stem, which ends 6r below the centre. With r at 0.07 of the side
    /// and the centre at 0.7, that is 1.12, safely past the lower edge.
    /// </summary>
    static void Bud(SKCanvas canvas, float x, float y, float r, SKColor pink)
    {
        using (var stem = Brush.Stroke(Tint.Hex(0x6E9A5A), r * 0.2f)) canvas.DrawLine(x, y, x + r * 0.8f, y + r * 6, stem);
        using var bud = new SKPath();
        bud.AddOval(Markings.Oval(x, y, r * 0.6f, r));
        Gradient.Lit(canvas, bud, Tint.Lighter(pink, 0.3f), pink, Tint.Darker(pink, 0.3f));
        using var sepal = new SKPath();
        // Two curves between the same end points form a cup. A quadratic curve passes halfway to
        // its control point, so in the middle the cup reaches from 0.3r to 0.9r below the centre.
        sepal.MoveTo(x - r * 0.65f, y);
        sepal.QuadTo(x, y + r * 1.8f, x + r * 0.65f, y);
        sepal.QuadTo(x, y + r * 0.6f, x - r * 0.65f, y);
        Gradient.Lit(canvas, sepal, Tint.Hex(0xA8C890), Tint.Hex(0x7AA066), Tint.Hex(0x4E7040));
    }

    // ---- A low-poly moose in faceted light ----

    static void PolyMoose(SKCanvas canvas, float size, ArtRandom rng)
    {
        // Shapes in this scene are written on a 1000-unit grid and U turns them into canvas units,
        // while the colour functions given to Facets take shares of the side: 550 here is 0.55
        // there.
        float U(float v) => v * size / 1000f;
        var light = Fur.Normalize(new SKPoint(-0.6f, -0.8f));
        // Background: dusk sky, distant mountains, a meadow, each in facets over a matching fill,
        // so the hairline seams between facets never show through.
        Gradient.Vertical(canvas, new SKRect(0, 0, size, size), Tint.Hex(0x6A6AA8), Tint.Hex(0xF4B27A), Tint.Hex(0x9AB870), Tint.Hex(0x587A48));
        // The meadow begins at 0.55. The mountains added next have their base at 0.56, which hides
        // the ragged line where the facets change from sky to grass.
        Facets(canvas, size, rng, 12, (x, y) => y < 0.55f
            ? Tint.Mix(Tint.Hex(0xF4B27A), Tint.Hex(0x6A6AA8), 1 - y / 0.55f)
            : Tint.Mix(Tint.Hex(0x9AB870), Tint.Hex(0x587A48), (y - 0.55f) / 0.45f), light, 0.25f, null);
        using (var mountains = new SKPath())
        {
            mountains.MoveTo(0, U(560));
            // Pairs of x and y on the 1000-unit grid, alternating between valley and peak from the
            // left edge to the right.
            float[] peaks = { 0, 470, 120, 360, 260, 450, 420, 300, 580, 420, 720, 330, 880, 440, 1000, 380 };
            for (int i = 0; i < peaks.Length; i += 2) mountains.LineTo(U(peaks[i]), U(peaks[i + 1]));
            mountains.LineTo(U(1000), U(560));
            mountains.Close();
            Facets(canvas, size, rng, 16, (x, y) => Tint.Mix(Tint.Hex(0x8A84B8), Tint.Hex(0x5A5A90), y), light, 0.3f, mountains);
        }
        using var moose = MooseShape(U);
        // The shadow on the ground goes down before the moose, so the hooves, which end near 880,
        // stand on it.
        Soft.Oval(canvas, U(520), U(885), U(300), U(28), new SKColor(30, 30, 20, 120), U(10));
        Facets(canvas, size, rng, 22, (x, y) =>
        {
            // Darker legs and antlers in pale bone.
            if (y < 0.37f && x < 0.45f) return Tint.Mix(Tint.Hex(0xE8D2A8), Tint.Hex(0xC0A070), y / 0.37f);
            return y > 0.66f ? Tint.Hex(0x4A3020) : Tint.Mix(Tint.Hex(0x8A5A34), Tint.Hex(0x5E3A22), (y - 0.35f) / 0.35f);
        }, light, 0.45f, moose);
        using var eye = Brush.Fill(Tint.Hex(0x1A1008));
        canvas.DrawCircle(U(232), U(440), U(7), eye);
        Light.Vignette(canvas, size, 0.25f);
    }

    /// <summary>
    /// Traces the silhouette as several closed contours in one path, which PolyMoose uses as a clip
    /// and then disposes.
    /// </summary>
    static SKPath MooseShape(Func<float, float> u)
    {
        // With Winding, contours that run the same way round add up where they overlap. The legs
        // run the same way as the body, so their tops join it without holes; a new part that
        // overlaps the body needs that direction too, since opposite ones cancel.
        var path = new SKPath { FillType = SKPathFillType.Winding };
        // Takes x and y in turn, so the numbers must come in pairs, starting with the point where
        // the contour opens.
        void Poly(params float[] xy)
        {
            path.MoveTo(u(xy[0]), u(xy[1]));
            for (int i = 2; i < xy.Length; i += 2) path.LineTo(u(xy[i]), u(xy[i + 1]));
            path.Close();
        }
        // Body, neck and the long drooping head, facing left.
        Poly(770, 470, 760, 430, 640, 400, 520, 350, 450, 360, 380, 395, 300, 405, 240, 410, 190, 440, 150, 470, 128, 505, 140, 530,
            172, 540, 220, 548, 262, 570, 290, 625, 310, 600, 380, 625, 405, 650, 600, 665, 700, 660, 760, 600, 780, 520);
        // Legs: near pair, then far pair set back.
        Poly(400, 640, 385, 760, 392, 880, 418, 880, 420, 760, 440, 655);
        Poly(470, 650, 468, 770, 470, 875, 492, 875, 494, 770, 500, 655);
        Poly(650, 650, 668, 760, 650, 880, 676, 880, 700, 760, 720, 640);
        Poly(710, 640, 735, 760, 722, 872, 744, 872, 765, 760, 765, 610);
        // Ear and the broad palmate antlers.
        Poly(320, 400, 350, 345, 362, 400);
        Poly(310, 398, 272, 366, 222, 352, 182, 330, 160, 292, 186, 304, 182, 266, 206, 288, 212, 250, 234, 280, 248, 246, 262, 282,
            282, 254, 292, 292, 314, 270, 318, 312, 334, 352, 338, 392);
        Poly(336, 394, 352, 352, 392, 324, 402, 286, 418, 312, 432, 276, 444, 306, 464, 282, 470, 314, 494, 298, 490, 332, 452, 354, 384, 388);
        return path;
    }

    /// <summary>
    /// A jittered triangle mesh over the picture (or only inside <paramref name="clip"/>), each facet
    /// coloured at its centre and lit by a made-up slope, with fine pale seams between facets.
    /// </summary>
    static void Facets(SKCanvas canvas, float size, ArtRandom rng, int cells, Func<float, float, SKColor> color, SKPoint light, float relief, SKPath? clip)
    {
        // A grid of cells needs one more row and column of corners.
        int n = cells + 1;
        var pts = new SKPoint[n, n];
        var height = new float[n, n];
        var area = clip?.Bounds ?? new SKRect(0, 0, size, size);
        // The longer side sets the step, so cells are square and the mesh covers the shorter side
        // with some to spare. The moose is 652 by 634 units, which at 22 cells gives a step of
        // about 30.
        float step = MathF.Max(area.Width, area.Height) / cells;
        for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
            {
                // Corners on the border stay put so the mesh reaches the full edge of the area.
                // Inner ones move by at most 0.38 of a step, which leaves neighbours in a row at
                // least 0.24 of a step apart.
                bool edge = i == 0 || j == 0 || i == n - 1 || j == n - 1;
                float jx = edge ? 0 : rng.Range(-0.38f, 0.38f) * step, jy = edge ? 0 : rng.Range(-0.38f, 0.38f) * step;
                pts[i, j] = new SKPoint(area.Left + i * step + jx, area.Top + j * step + jy);
                height[i, j] = rng.Next();
            }
        // The mesh is a square around the shape, so the clip is what gives the facets its outline.
        // The path still belongs to the caller.
        if (clip != null)
        {
            canvas.Save();
            canvas.ClipPath(clip, antialias: true);
        }
        // All facets go down in one flat-shaded triangle batch; the seams are one path stroked once.
        var positions = new List<SKPoint>();
        var colors = new List<SKColor>();
        using var seams = new SKPath();
        for (int j = 0; j < cells; j++)
            for (int i = 0; i < cells; i++)
            {
                // The diagonal changes direction from cell to cell like a chessboard, otherwise
                // the mesh would show a grain running one way.
                bool flip = ((i + j) & 1) == 0;
                var tris = flip
                    ? new[] { ((i, j), (i + 1, j), (i, j + 1)), ((i + 1, j), (i + 1, j + 1), (i, j + 1)) }
                    : new[] { ((i, j), (i + 1, j), (i + 1, j + 1)), ((i, j), (i + 1, j + 1), (i, j + 1)) };
                foreach (var (a, b, c) in tris)
                {
                    var pa = pts[a.Item1, a.Item2]; var pb = pts[b.Item1, b.Item2]; var pc = pts[c.Item1, c.Item2];
                    float cx = (pa.X + pb.X + pc.X) / 3, cy = (pa.Y + pb.Y + pc.Y) / 3;
                    // Slope of the facet from the heights at its corners, dotted with the light.
                    float ha = height[a.Item1, a.Item2], hb = height[b.Item1, b.Item2], hc = height[c.Item1, c.Item2];
                    // The heights are used only for shading and do not move the corners.
                    float gx = (hb - ha) + (hc - ha) * 0.5f, gy = (hc - ha) + (hb - ha) * 0.5f;
                    // 0.5 is neutral. Heights 0.2, 0.8 and 0.5 give gx 0.75 and gy 0.6; with light
                    // (-0.6, -0.8) the product is -0.93, and relief 0.25 makes lit about 0.27, so
                    // the colour is darkened by 0.16.
                    float lit = Math.Clamp(0.5f + (gx * light.X + gy * light.Y) * relief, 0f, 1f);
                    var baseColor = color(cx / size, cy / size);
                    var tone = lit > 0.5f ? Tint.Lighter(baseColor, (lit - 0.5f) * 0.7f) : Tint.Darker(baseColor, (0.5f - lit) * 0.7f);
                    positions.Add(pa); positions.Add(pb); positions.Add(pc);
                    // Three equal colours keep the facet flat, as Skia blends between the corners
                    // of a triangle. That is also why corners are repeated for each triangle
                    // rather than shared.
                    colors.Add(tone); colors.Add(tone); colors.Add(tone);
                    seams.MoveTo(pa);
                    seams.LineTo(pb);
                    seams.LineTo(pc);
                    seams.Close();
                }
            }
        // The Dst mode keeps the colours stored with the corners and ignores the paint's own.
        using (var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions.ToArray(), colors.ToArray()))
        using (var paint = new SKPaint { IsAntialias = true })
            canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
        // Inner edges are in the path twice, once for each neighbour, but a single stroke paints
        // them once, so they are no brighter than the rest. The floor of 0.6 keeps the lines
        // visible on small canvases.
        using var seam = Brush.Stroke(new SKColor(255, 255, 255, 28), MathF.Max(0.6f, size * 0.0012f));
        canvas.DrawPath(seams, seam);
        // Comes after the seams so that they too are cut to the shape, and pairs with the Save
        // above.
        if (clip != null) canvas.Restore();
    }

    // ---- Macarons on a plate ----

    static void Macarons(SKCanvas canvas, float size, ArtRandom rng)
    {
        // The wall, light spots and checked cloth are painted inside the Defocus callback, the
        // plate and the macarons on the canvas after it.
        Defocus.Paint(canvas, size, 5f, c =>
        {
            var all = new SKRect(0, 0, size, size);
            Gradient.Vertical(c, all, Tint.Hex(0xF6E6E0), Tint.Hex(0xEED2CC), Tint.Hex(0xE6C0BA));
            Bokeh.Scatter(c, new SKRect(0, 0, size, size * 0.5f), rng, new[] { Tint.Hex(0xFFFFFF), Tint.Hex(0xFFE0C8), Tint.Hex(0xF8D0E0) }, 26, 0.02f, 0.07f, 0.7f);
            using var cloth = Brush.Fill(Tint.Hex(0xF2F0EA));
            c.DrawRect(0, size * 0.45f, size, size * 0.55f, cloth);
            using var check = Brush.Fill(Tint.Alpha(Tint.Hex(0xE8A8B8), 0.45f));
            // Each row is shifted right by 0.02 of the side, which slants the checks. Columns
            // start one check outside the left edge, so even the last row, shifted by 0.1, still
            // begins at the edge.
            for (int i = 0; i < 12; i++)
                for (int j = 0; j < 6; j++)
                    if (((i + j) & 1) == 0) c.DrawRect(i * size / 10f - size * 0.1f + j * size * 0.02f, size * 0.45f + j * size * 0.09f, size / 10f, size * 0.09f, check);
            Grain.Mottle(c, all, 33, 5f, 0.2f);
        });
        var plate = new SKPoint(size * 0.5f, size * 0.7f);
        // The plate is stacked from wide ovals: shadow, dish, inner well, then a thin gold rim.
        // They are much flatter than wide, to look seen from a low angle.
        Soft.Oval(canvas, plate.X, plate.Y + size * 0.04f, size * 0.48f, size * 0.19f, new SKColor(80, 40, 40, 90), size * 0.02f);
        using (var dish = Brush.Shaded(Gradient.Radial(new SKPoint(plate.X - size * 0.1f, plate.Y - size * 0.05f), size * 0.5f, new[] { Tint.Hex(0xFFFFFF), Tint.Hex(0xF0EEEA), Tint.Hex(0xCFCAC4) })))
            canvas.DrawOval(plate.X, plate.Y, size * 0.47f, size * 0.18f, dish);
        using (var well = Brush.Shaded(Gradient.Linear(new SKPoint(0, plate.Y - size * 0.1f), new SKPoint(0, plate.Y + size * 0.1f), new[] { Tint.Hex(0xE4E0DA), Tint.Hex(0xFBFAF8) })))
            canvas.DrawOval(plate.X, plate.Y + size * 0.005f, size * 0.37f, size * 0.125f, well);
        using (var rim = Brush.Stroke(Tint.Hex(0xD8B060), size * 0.004f)) canvas.DrawOval(plate.X, plate.Y, size * 0.44f, size * 0.162f, rim);
        // Position and radius as shares of the side, then shell and cream colours. The order here
        // does not matter, as they are sorted by Y before drawing: the one at 0.42 goes first, and
        // the domes at 0.55 and below cover its base.
        var flavours = new (float X, float Y, float R, uint Shell, uint Cream)[]
        {
            (0.27f, 0.6f, 0.125f, 0xB8D890, 0xF4F0D8), (0.52f, 0.55f, 0.125f, 0xC8B0E0, 0xFAF0F8), (0.76f, 0.61f, 0.125f, 0xF6E08A, 0xFFF8E0),
            (0.37f, 0.74f, 0.14f, 0xF4A8BC, 0xFFF0F4), (0.65f, 0.76f, 0.14f, 0x9A6A4A, 0xE8D0B8), (0.5f, 0.42f, 0.125f, 0xA8D8D0, 0xF8FFFA),
        };
        // Back row first; the top one rests on the two below.
        foreach (var f in flavours.OrderBy(f => f.Y))
            Macaron(canvas, f.X * size, f.Y * size, f.R * size, Tint.Hex(f.Shell), Tint.Hex(f.Cream), rng);
        Light.Vignette(canvas, size, 0.28f);
    }

    /// <summary>
    /// Stacks the parts from the bottom up, each hiding the join beneath it. Here y lies within the
    /// filling, with the bottom shell reaching 0.62r below it and the dome about 0.67r above.
    /// </summary>
    static void Macaron(SKCanvas canvas, float x, float y, float r, SKColor shell, SKColor cream, ArtRandom rng)
    {
        Soft.Oval(canvas, x, y + r * 0.55f, r * 1.05f, r * 0.3f, new SKColor(60, 30, 30, 110), r * 0.1f);
        // Bottom shell: a flat disc with its side showing.
        using (var bottom = new SKPath())
        {
            bottom.AddRoundRect(new SKRect(x - r, y + r * 0.05f, x + r, y + r * 0.62f), r * 0.5f, r * 0.28f);
            Gradient.Lit(canvas, bottom, Tint.Lighter(shell, 0.2f), shell, Tint.Darker(shell, 0.3f), 0.35f, 0.2f);
        }
        Feet(canvas, x, y + r * 0.12f, r * 0.98f, r * 0.1f, shell, rng);
        // Filling.
        using (var filling = new SKPath())
        {
            // Slightly narrower than the shells, 0.93r against r, so they overhang it. It overlaps
            // the lower shell, and the upper ruffle then covers its top edge.
            filling.AddRoundRect(new SKRect(x - r * 0.93f, y - r * 0.18f, x + r * 0.93f, y + r * 0.2f), r * 0.4f, r * 0.2f);
            Gradient.Lit(canvas, filling, Tint.Lighter(cream, 0.3f), cream, Tint.Darker(cream, 0.18f), 0.4f, 0.1f);
        }
        Feet(canvas, x, y - r * 0.2f, r, r * 0.11f, shell, rng);
        // Top shell dome.
        using var dome = new SKPath();
        dome.MoveTo(x - r, y - r * 0.2f);
        // Control points at 0.82r lift the curve to about 0.67r, since a cubic reaches three
        // quarters of the way to them. The line back sags a little, following the round front edge
        // and leaving a strip of the ruffle in view.
        dome.CubicTo(x - r * 1.02f, y - r * 0.82f, x + r * 1.02f, y - r * 0.82f, x + r, y - r * 0.2f);
        dome.QuadTo(x, y - r * 0.08f, x - r, y - r * 0.2f);
        dome.Close();
        Gradient.Lit(canvas, dome, Tint.Lighter(shell, 0.45f), shell, Tint.Darker(shell, 0.25f), 0.35f, 0.1f);
        // A number drawn for each macaron varies the mottling, so the shells do not share one
        // pattern.
        Grain.Mottle(canvas, dome, rng.Range(0, 100), 8f, 0.25f);
        Soft.Oval(canvas, x - r * 0.35f, y - r * 0.52f, r * 0.3f, r * 0.08f, new SKColor(255, 255, 255, 130), r * 0.06f);
    }

    /// <summary>The macaron's ruffled "feet": a band of tiny bumps where a shell meets the filling.</summary>
    static void Feet(SKCanvas canvas, float x, float y, float r, float h, SKColor shell, ArtRandom rng)
    {
        // The band gives the ruffle a solid base, so no gap opens between the bumps.
        using var band = new SKPath();
        band.AddRoundRect(new SKRect(x - r, y - h * 0.5f, x + r, y + h * 0.7f), h * 0.5f, h * 0.5f);
        Gradient.Lit(canvas, band, Tint.Lighter(shell, 0.15f), Tint.Darker(shell, 0.05f), Tint.Darker(shell, 0.35f), 0.4f, 0.3f);
        using var bumps = Brush.Fill(Tint.Alpha(Tint.Lighter(shell, 0.3f), 0.8f));
        using var pits = Brush.Fill(Tint.Alpha(Tint.Darker(shell, 0.4f), 0.6f));
        // Spacing depends on h, which must be above zero or bx would never advance. For the upper
        // ruffle, with h at 0.11r, the step is about 0.05r and some 39 bumps cross the shell at
        // any size. The lower, darker pits fall between them and give the ruffle depth.
        for (float bx = x - r * 0.95f; bx < x + r * 0.95f; bx += h * 0.45f)
        {
            float by = y + rng.Range(-0.2f, 0.3f) * h;
            canvas.DrawCircle(bx, by - h * 0.1f, h * 0.22f, bumps);
            canvas.DrawCircle(bx + h * 0.2f, by + h * 0.25f, h * 0.14f, pits);
        }
    }
}
