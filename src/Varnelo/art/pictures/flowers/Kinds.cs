/*
 * Draws flowers and a blossom tree onto a canvas, layered from back to front because later shapes
 * cover earlier ones. Most methods save the canvas, move its origin to the flower, work in
 * fractions of a given size and restore it; the spray, seed head, tree and sprig work in the
 * caller's coordinates. OrchidSpray places flowers through Orchid, BlossomSprig through a Bloom,
 * and several take petal shapes from Petal.Outline. No state is kept between calls, but a passed
 * ArtRandom advances, so the order of its calls shapes the picture. Canvas y grows downwards, so
 * negative heights and angles point up.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Flowers;

/// <summary>Flowers whose form is not a simple ring of petals: roses, tulips, orchids, lotus, amaryllis, puffs, blossom.</summary>
internal static class Species
{
    /// <summary>A rose seen from above: rings of cupped petals closing to a spiral heart.</summary>
    public static void Rose(SKCanvas c, float x, float y, float r, SKColor color, ArtRandom rng, float tilt = 1)
    {
        c.Save();
        c.Translate(x, y);
        // Follows the move to the centre, so everything below, shadow included, is flattened about
        // the rose's middle.
        c.Scale(1, tilt);
        // The outer petals cover the middle of the shadow.
        Food.Dishware.Shadow(c, 0, 0, r * 0.98f, r * 0.98f, 0.3f, hollow: true);
        var dark = Tint.Darker(color, 0.5f);
        var light = Tint.Lighter(color, 0.35f);
        int rings = 5;
        for (int k = 0; k < rings; k++)
        {
            // Rings shrink evenly, to 1, 0.83, 0.66, 0.49 and 0.32 of r, and are painted outermost
            // first so that each smaller ring covers the bases of the one before.
            float rr = r * (1f - k / (float)rings * 0.85f);
            // Two rings of 5 and three of 4 make 22 petals.
            int n = k < 2 ? 5 : 4;
            float shade = k / (float)rings;
            for (int i = 0; i < n; i++)
            {
                // The extra 0.9 radians per ring keeps petals from stacking in line with those of
                // the ring below.
                float a = i * MathF.Tau / n + k * 0.9f + rng.Range(-0.15f, 0.15f);
                // Petals sit 0.35 rr out from the centre and reach 0.68 rr further, so the
                // outermost ring ends at about 1.03 r.
                float cx = MathF.Cos(a) * rr * 0.35f, cy = MathF.Sin(a) * rr * 0.35f;
                c.Save();
                c.Translate(cx, cy);
                // From here to Restore, +x points outward from the rose's centre, so each oval is
                // lopsided towards its outer edge.
                c.RotateRadians(a);
                // The darker underside shows only as a thin margin round the petal, which covers the rest:
                // a band inside its outline draws the margin without shading the hidden middle.
                float band = rr * 0.08f;
                // Even-odd filling turns the inner oval into a hole; the default winding rule
                // would fill both.
                using var under = new SKPath { FillType = SKPathFillType.EvenOdd };
                under.AddOval(new SKRect(-rr * 0.47f, -rr * 0.66f, rr * 0.72f, rr * 0.66f));
                // The hole must stay smaller than the petal, or a gap would show: its outer edge
                // is at 0.64 rr against the petal's 0.68, and its sides at 0.58 against 0.62.
                under.AddOval(new SKRect(-rr * 0.47f + band, -rr * 0.66f + band, rr * 0.72f - band, rr * 0.66f - band));
                Fill(c, under, Tint.Darker(color, 0.55f).WithAlpha(150));
                using var petal = new SKPath();
                petal.AddOval(new SKRect(-rr * 0.45f, -rr * 0.62f, rr * 0.68f, rr * 0.62f));
                // Only the rims of the outer rings show past the inner ones: a flat fill does for them.
                if (k < 2) Fill(c, petal, Tint.Mix(color, light, 0.25f));
                else Radial(c, petal, -rr * 0.5f, 0, rr * 1.2f, Tint.Darker(color, 0.4f + shade * 0.2f), Tint.Mix(color, light, 0.35f - shade * 0.2f));
                using var rim = new SKPath();
                // Starts at -70 degrees and sweeps 140, so the light rim is centred on +x, the
                // petal's outer edge.
                rim.AddArc(new SKRect(-rr * 0.45f, -rr * 0.62f, rr * 0.68f, rr * 0.62f), -70, 140);
                // The floor of 0.8 keeps the rim from vanishing on small roses.
                Stroke(c, rim, light.WithAlpha(200), Math.Max(rr * 0.035f, 0.8f));
                c.Restore();
            }
        }
        using (var spiral = new SKPath())
        {
            spiral.MoveTo(0, 0);
            for (int i = 1; i < 40; i++)
            {
                // Angle and distance grow together: the last point, i = 39, is about 2.8 turns
                // round and 0.18 r out, inside the smallest ring.
                float a = i * 0.45f, d = r * 0.0045f * i;
                spiral.LineTo(MathF.Cos(a) * d, MathF.Sin(a) * d);
            }
            Stroke(c, spiral, dark.WithAlpha(200), Math.Max(r * 0.025f, 0.8f));
        }
        c.Restore();
    }

    /// <summary>A tulip cup seen from the side on its stem, standing at (x, y) = the base of the cup.</summary>
    public static void Tulip(SKCanvas c, float x, float y, float h, SKColor color, float lean = 0)
    {
        // Half the cup's width, since the outlines run from -w to w.
        float w = h * 0.42f;
        c.Save();
        c.Translate(x, y);
        // Rotates about the base of the cup, so the stem leans with it.
        c.RotateDegrees(lean);
        // Drawn first, so the cup hides its top; it runs down to three cup heights below the base.
        Scenery.Stem(c, $"0,0 {-w * 0.1f},{h * 1.2f} {w * 0.1f},{h * 3f}", Hex(0x5A9A3A), h * 0.09f);
        var dark = Tint.Darker(color, 0.35f);
        var light = Tint.Lighter(color, 0.3f);
        // Two peaks at 1.05 h rise slightly above the petals painted later, so they show as the
        // far side of the cup.
        using (var back = Blob($"{-w * 0.85f},{-h * 0.5f} {-w * 0.3f},{-h * 1.05f} 0,{-h * 0.7f} {w * 0.3f},{-h * 1.05f} {w * 0.85f},{-h * 0.5f} 0,0"))
            Linear(c, back, 0, -h, 0, 0, Tint.Darker(color, 0.15f), Tint.Darker(color, 0.5f));
        // The left and right petals are mirror images, each dark at its outer edge and light
        // inward. Both cross the middle by 0.15 w, so no gap opens between them.
        using (var left = Blob($"{-w},{-h * 0.45f} {-w * 0.55f},{-h * 0.95f} {-w * 0.05f},{-h * 1.02f} {w * 0.15f},{-h * 0.4f} 0,0 {-w * 0.7f},{-h * 0.12f}"))
            Linear(c, left, -w, 0, w * 0.2f, 0, dark, color, light);
        using (var right = Blob($"{w},{-h * 0.45f} {w * 0.55f},{-h * 0.95f} {w * 0.05f},{-h * 1.02f} {-w * 0.15f},{-h * 0.4f} 0,0 {w * 0.7f},{-h * 0.12f}"))
            Linear(c, right, -w * 0.2f, 0, w, 0, light, color, dark);
        using (var front = Blob($"{-w * 0.55f},{-h * 0.35f} {-w * 0.2f},{-h * 0.92f} {w * 0.2f},{-h * 0.92f} {w * 0.55f},{-h * 0.35f} 0,{-h * 0.02f}"))
            Radial(c, front, -w * 0.15f, -h * 0.55f, h * 0.7f, light, color, dark);
        Line(c, 0, -h * 0.1f, 0, -h * 0.8f, dark.WithAlpha(90), h * 0.02f);
        c.Restore();
    }

    /// <summary>A phalaenopsis flower facing out: three sepals, two broad petals, a small lip.</summary>
    public static void Orchid(SKCanvas c, float x, float y, float r, SKColor color, SKColor lip, float turn = 0)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(turn);
        Oval(c, r * 0.05f, r * 0.1f, r * 0.95f, r * 0.9f, SKColors.Black.WithAlpha(45), r * 0.1f);
        var edge = Tint.Darker(color, 0.3f).WithAlpha(120);
        // One sepal points straight up and two down to the sides. They come before the broad
        // petals, which overlap them.
        foreach (float a in new[] { -90f, 150f, 30f })
        {
            using var sepal = Petal.Outline(PetalShape.Pointed, r * 0.95f, r * 0.5f);
            sepal.Transform(SKMatrix.CreateRotationDegrees(a));
            Radial(c, sepal, 0, 0, r, Tint.Darker(color, 0.15f), color, Tint.Lighter(color, 0.25f));
            Stroke(c, sepal, edge, r * 0.012f);
        }
        // Mirror images: both point sideways and 15 degrees upward, 195 being 180 + 15.
        foreach (float a in new[] { -15f, 195f })
        {
            using var petal = Petal.Outline(PetalShape.Round, r * 0.95f, r * 0.95f);
            petal.Transform(SKMatrix.CreateRotationDegrees(a));
            Radial(c, petal, 0, 0, r, Tint.Darker(color, 0.1f), color, Tint.Lighter(color, 0.35f));
            Stroke(c, petal, edge, r * 0.012f);
            for (int i = 0; i < 5; i++)
            {
                // Five veins fan out 12 degrees apart, from 24 degrees on one side of the petal's
                // axis to 24 on the other.
                float va = (a + (i - 2) * 12) * MathF.PI / 180;
                Line(c, 0, 0, MathF.Cos(va) * r * 0.7f, MathF.Sin(va) * r * 0.7f, Tint.Darker(color, 0.12f).WithAlpha(90), r * 0.01f);
            }
        }
        // The lip hangs below the centre and is painted over the petals; the pale centre and two
        // yellow spots then go on top of it.
        using (var lipPath = Blob($"{-r * 0.2f},{r * 0.05f} {r * 0.2f},{r * 0.05f} {r * 0.28f},{r * 0.35f} 0,{r * 0.5f} {-r * 0.28f},{r * 0.35f}"))
            Radial(c, lipPath, 0, r * 0.2f, r * 0.4f, Tint.Lighter(lip, 0.3f), lip, Tint.Darker(lip, 0.4f));
        Oval(c, 0, -r * 0.02f, r * 0.1f, r * 0.13f, Hex(0xF8F0D8));
        Oval(c, -r * 0.08f, r * 0.1f, r * 0.05f, r * 0.04f, Hex(0xF0C040));
        Oval(c, r * 0.08f, r * 0.1f, r * 0.05f, r * 0.04f, Hex(0xF0C040));
        c.Restore();
    }

    /// <summary>An arching orchid spray: flowers shrinking toward buds at the tip.</summary>
    public static void OrchidSpray(SKCanvas c, string arch, float size, SKColor color, SKColor lip, ArtRandom rng)
    {
        Scenery.Stem(c, arch, Hex(0x4A6A2A), size * 0.05f);
        var pts = Points(arch);
        // Starts at 1, so the arch's first point carries stem alone. An arch with a single point
        // gets no flowers, and t's division by zero is never reached.
        for (int i = 1; i < pts.Length; i++)
        {
            float t = i / (float)(pts.Length - 1);
            var p = pts[i];
            // The last point has t = 1 and so is a bud. With 8 points the last two are buds (t =
            // 0.857 and 1); with 5 points just the last.
            if (t > 0.85f) Oval(c, p.X, p.Y, size * 0.12f, size * 0.1f, Tint.Mix(color, Hex(0x8AA050), 0.4f));
            else Orchid(c, p.X, p.Y + size * 0.3f, size * (1.05f - t * 0.5f), color, lip, rng.Range(-0.2f, 0.2f));
        }
    }

    /// <summary>A lotus seen from the side: pointed petals fanned upward around a golden pod.</summary>
    public static void Lotus(SKCanvas c, float x, float y, float r, SKColor tip, SKColor bases)
    {
        c.Save();
        c.Translate(x, y);
        // Degrees away from upright, negative to the left. The back fan is painted first, then the
        // front one, then a nearly upright pair over both.
        float[] back = { -80, -55, -30, 30, 55, 80 }, front = { -62, -22, 22, 62 };
        foreach (var set in new[] { back, front, new[] { -6f, 6f } })
            foreach (float deg in set)
            {
                // Subtracting 90 turns 0 into straight up. Petals shorten as they spread: 0.98 r
                // at 6 degrees, 0.69 r at 80.
                float a = (deg - 90) * MathF.PI / 180, len = r * (1 - MathF.Abs(deg) / 260f);
                using var petal = Petal.Outline(PetalShape.Pointed, len, r * 0.55f);
                petal.Transform(SKMatrix.CreateRotation(a));
                float tx = MathF.Cos(a) * len, ty = MathF.Sin(a) * len;
                // The gradient runs along the petal's own axis, so each tip gets the full tip
                // colour whatever its length.
                Linear(c, petal, 0, 0, tx, ty, bases, Tint.Mix(bases, tip, 0.5f), tip);
                Stroke(c, petal, Tint.Darker(tip, 0.25f).WithAlpha(120), r * 0.01f);
                Line(c, 0, 0, tx * 0.8f, ty * 0.8f, Tint.Darker(tip, 0.1f).WithAlpha(70), r * 0.012f);
            }
        Oval(c, 0, -r * 0.25f, r * 0.18f, r * 0.09f, Hex(0xE8C040));
        c.Restore();
    }

    /// <summary>An amaryllis trumpet facing out: six pointed petals with a pale star at the throat and curling stamens.</summary>
    public static void Amaryllis(SKCanvas c, float x, float y, float r, SKColor color, SKColor star, float turn = 0)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(turn);
        Oval(c, r * 0.05f, r * 0.1f, r, r * 0.95f, SKColors.Black.WithAlpha(50), r * 0.1f);
        for (int i = 0; i < 6; i++)
        {
            // Odd petals are turned 0.1 radians further and are 8 percent shorter, which breaks
            // the sixfold symmetry into two sets of three.
            float a = i * MathF.Tau / 6 + (i % 2) * 0.1f;
            using var petal = Petal.Outline(PetalShape.Pointed, r * (i % 2 == 0 ? 1f : 0.92f), r * 0.62f);
            petal.Transform(SKMatrix.CreateRotation(a));
            // Shared by centre and radius across the petals, so the pale inner colours join into
            // one star at the throat.
            Radial(c, petal, 0, 0, r, Tint.Lighter(star, 0.2f), star, color, Tint.Darker(color, 0.2f));
            Stroke(c, petal, Tint.Darker(color, 0.35f).WithAlpha(120), r * 0.01f);
            Line(c, 0, 0, MathF.Cos(a) * r * 0.75f, MathF.Sin(a) * r * 0.75f, Tint.Darker(color, 0.2f).WithAlpha(100), r * 0.015f);
        }
        Oval(c, 0, 0, r * 0.14f, r * 0.14f, Hex(0x8AA040));
        for (int i = 0; i < 6; i++)
        {
            // Angles from 0.9 to 1.5 radians keep the six stamens in a narrow bundle sweeping down
            // and to the right.
            float a = 0.9f + i * 0.12f, ex = MathF.Cos(a) * r * 0.75f, ey = MathF.Sin(a) * r * 0.75f;
            // The middle point takes 0.6 of x but 0.4 of y, off the straight line, so the filament
            // bends.
            using var st = Curve($"0,0 {ex * 0.6f},{ey * 0.4f} {ex},{ey}");
            Stroke(c, st, Hex(0xF8F0E0), r * 0.012f);
            Oval(c, ex, ey, r * 0.04f, r * 0.02f, Hex(0xF0D060));
        }
        c.Restore();
    }

    /// <summary>A dandelion clock: fine seed filaments radiating from the head, lit from behind.</summary>
    public static void SeedHead(SKCanvas c, float x, float y, float r, ArtRandom rng)
    {
        // Coordinates are absolute here, as the canvas is not moved; the stem goes first so that
        // the head covers its top.
        Scenery.Stem(c, $"{x},{y} {x + r * 0.1f},{y + r * 2} {x - r * 0.1f},{y + r * 5}", Hex(0x7A9A50), r * 0.07f);
        Oval(c, x, y, r * 1.05f, r * 1.05f, SKColors.White.WithAlpha(60), r * 0.15f);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(r * 0.006f, 0.6f), Color = SKColors.White.WithAlpha(200) };
        using var tuft = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        for (int i = 0; i < 160; i++)
        {
            // The fixed angle step scatters filaments round the circle without visible spokes, and
            // the random length leaves a soft edge between 0.85 r and r.
            float a = i * 2.39996f, d = r * rng.Range(0.85f, 1f);
            float ex = x + MathF.Cos(a) * d, ey = y + MathF.Sin(a) * d * 0.95f;
            c.DrawLine(x, y, ex, ey, line);
            c.DrawCircle(ex, ey, r * 0.035f, tuft);
        }
        // Painted last to hide the knot where 160 filaments meet.
        Oval(c, x, y, r * 0.12f, r * 0.12f, Hex(0x8A7A50));
    }

    /// <summary>A blossom tree: a dark twisting trunk and branches under clouds of small pink flowers.</summary>
    public static void BlossomTree(SKCanvas c, ArtRandom rng, float x, float groundY, float scale, SKColor blossom)
    {
        var bark = Hex(0x3A2A24);
        Oval(c, x + 40 * scale, groundY + 10 * scale, 260 * scale, 40 * scale, SKColors.Black.WithAlpha(60), 20 * scale);
        using (var trunk = Blob($"{x - 70 * scale},{groundY} {x - 30 * scale},{groundY - 120 * scale} {x - 25 * scale},{groundY - 300 * scale} {x + 5 * scale},{groundY - 390 * scale} {x + 35 * scale},{groundY - 300 * scale} {x + 30 * scale},{groundY - 120 * scale} {x + 80 * scale},{groundY}"))
            Linear(c, trunk, x - 60 * scale, 0, x + 60 * scale, 0, Hex(0x5A463C), bark, Hex(0x1E1410));
        // Stored before drawing because several passes below must reuse the same random bends and
        // ends.
        var branches = new List<(SKPoint from, SKPoint mid, SKPoint to)>();
        for (int i = 0; i < 7; i++)
        {
            // Seven branches fan 0.42 radians apart, from about 72 degrees left of upright to 72
            // right.
            float a = -MathF.PI / 2 + (i - 3) * 0.42f, len = rng.Range(260, 380) * scale;
            // Branches spring from 360 units up, below the trunk's top at 390, so their joints lie
            // on the trunk.
            float bx = x + 5 * scale, by = groundY - 360 * scale;
            float ex = bx + MathF.Cos(a) * len, ey = by + MathF.Sin(a) * len * 0.7f;
            branches.Add((new SKPoint(bx, by), new SKPoint((bx + ex) / 2 + rng.Range(-30, 30), (by + ey) / 2 + rng.Range(-30, 10)), new SKPoint(ex, ey)));
        }
        foreach (var (from, mid, to) in branches)
            using (var branch = Curve($"{from.X},{from.Y} {mid.X},{mid.Y} {to.X},{to.Y}")) Stroke(c, branch, bark, 24 * scale);
        // Two clusters per branch, at its middle and its end, make 14.
        var clusters = branches.SelectMany(b => new[] { b.to, b.mid }).ToList();
        // A darker, soft mass goes behind the flowers; the inner halves of the branches are then
        // painted over it so that wood shows through the blossom.
        foreach (var t in clusters) Oval(c, t.X, t.Y, 150 * scale, 110 * scale, Tint.Darker(blossom, 0.2f).WithAlpha(200), 20 * scale);
        foreach (var (from, mid, _) in branches)
            using (var limb = Curve($"{from.X},{from.Y} {mid.X},{mid.Y}")) Stroke(c, limb, bark.WithAlpha(200), 18 * scale);
        foreach (var t in clusters)
            for (int k = 0; k < 45; k++)
            {
                // 45 flowers for each of 14 clusters, 630 in all, scattered wider than high to
                // match the oval mass behind them.
                float fx = t.X + rng.Gaussian() * 75 * scale, fy = t.Y + rng.Gaussian() * 55 * scale;
                var col = Tint.Mix(blossom, SKColors.White, rng.Range(0f, 0.6f));
                Oval(c, fx, fy, rng.Range(7, 15) * scale, rng.Range(6, 13) * scale, col);
            }
        // Fallen petals: flat ovals spread widely about the trunk, from just above the ground line
        // to below it.
        for (int i = 0; i < 60; i++)
            Oval(c, x + rng.Gaussian() * 220 * scale, groundY + rng.Range(-10, 60) * scale, 6 * scale, 3 * scale, Tint.Lighter(blossom, 0.3f));
    }

    /// <summary>A carnation seen from the side: a slim green calyx and a ruffled fan of frilled petals.</summary>
    public static void Carnation(SKCanvas c, float x, float y, float s, SKColor color, float lean = 0)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(lean);
        // The calyx comes first, so the petal rows cover its upper end.
        using (var calyx = Blob($"{-s * 0.16f},{-s * 0.05f} {s * 0.16f},{-s * 0.05f} {s * 0.09f},{s * 0.45f} 0,{s * 0.52f} {-s * 0.09f},{s * 0.45f}"))
            Linear(c, calyx, -s * 0.16f, 0, s * 0.16f, 0, Hex(0x8AB890), Hex(0x5A8A60), Hex(0x3A6A44));
        for (int row = 0; row < 5; row++)
        {
            // Each row is narrower yet sits higher than the one before: the top moves from 0.54 s
            // above the origin in row 0 to 0.78 s in row 4.
            float spread = s * (0.62f - row * 0.07f), rise = s * (0.12f + row * 0.1f), width = s * (0.5f - row * 0.04f);
            var tone = Tint.Mix(Tint.Darker(color, 0.35f), Tint.Lighter(color, 0.15f), row / 4f);
            using var fan = new SKPath();
            fan.MoveTo(-s * 0.1f, 0);
            int teeth = 14 - row;
            for (int k = 0; k <= teeth; k++)
            {
                // Sweeps from 198 degrees to -18, left to right over the top, so both ends of the
                // fan droop slightly below level.
                float t = k / (float)teeth, a = MathF.PI * (1.1f - 1.2f * t);
                // Alternating full and 0.88 radius makes the toothed edge.
                float r = k % 2 == 0 ? 1f : 0.88f;
                // Sine is subtracted because y grows downwards.
                fan.LineTo(MathF.Cos(a) * spread * r, -rise - MathF.Sin(a) * width * r + s * 0.08f);
            }
            fan.LineTo(s * 0.1f, 0);
            fan.Close();
            Linear(c, fan, 0, -rise - width, 0, 0, Tint.Lighter(tone, 0.2f), tone, Tint.Darker(tone, 0.3f));
            using var frill = new SKPath();
            frill.AddPath(fan);
            Stroke(c, frill, Tint.Lighter(color, 0.45f).WithAlpha(120), Math.Max(s * 0.008f, 0.7f));
        }
        c.Restore();
    }

    /// <summary>Small five-petalled blossoms scattered along a branch, for close views.</summary>
    public static void BlossomSprig(SKCanvas c, ArtRandom rng, string branch, SKColor blossom, float size)
    {
        using (var b = Curve(branch)) Stroke(c, b, Hex(0x3A2A24), size * 0.35f);
        var pts = Points(branch);
        // One Bloom serves the whole sprig; the variety comes from the random arguments given to
        // Draw.
        var bloom = new Bloom { Petals = 5, Shape = PetalShape.Notched, Width = 0.75f, Base = blossom, Tip = Tint.Lighter(blossom, 0.7f), Heart = Heart.Stamens, HeartColor = Hex(0xE08A70), HeartSize = 0.3f };
        // Four blossoms per stretch between neighbouring points, so 5 points give 16 and a single
        // point none.
        for (int i = 0; i < pts.Length - 1; i++)
            for (int k = 0; k < 4; k++)
            {
                float t = rng.Next();
                // The same t serves both axes, which puts the spot on the line through the two
                // points before it is shifted by up to size each way.
                float fx = pts[i].X + (pts[i + 1].X - pts[i].X) * t + rng.Range(-size, size), fy = pts[i].Y + (pts[i + 1].Y - pts[i].Y) * t + rng.Range(-size, size);
                // Size, turn and tilt are taken from rng, in that order, before Draw uses the same
                // generator for its petals.
                bloom.Draw(c, fx, fy, size * rng.Range(0.8f, 1.2f), rng, rng.Range(0, 6.28f), rng.Range(0.7f, 1f));
            }
    }
}
