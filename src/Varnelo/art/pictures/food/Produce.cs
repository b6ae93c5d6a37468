/*
 * Draws single pieces of fruit, vegetable and herb at a given place and size, for pictures to
 * arrange. A piece is built from the bottom up: any cast shadow from Dishware first, then the
 * shaded body, then seeds, segments and highlights, so the order of calls decides what stays
 * visible. Dimensions are mostly fractions of the size passed in, so a piece keeps its proportions
 * at any scale. Pieces that can be turned either move and rotate the canvas between Save and
 * Restore or work out their direction themselves. Only Strawberry and Citrus use the random
 * source.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>Fruit, vegetables and garnish, each lit from the top left.</summary>
internal static class Produce
{
    /// <summary>
    /// The outline runs from -0.45 s to 0.55 s, so s is the berry's length, and the angle is in
    /// radians. Everything is drawn around a local origin so that shadow, seeds and leaves turn
    /// with the body.
    /// </summary>
    public static void Strawberry(SKCanvas c, ArtRandom rng, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        Dishware.Shadow(c, 0, 0, s * 0.5f, s * 0.55f, 0.3f);
        using (var body = Blob($"0,{-s * 0.45f} {s * 0.42f},{-s * 0.3f} {s * 0.3f},{s * 0.2f} 0,{s * 0.55f} {-s * 0.3f},{s * 0.2f} {-s * 0.42f},{-s * 0.3f}"))
            Radial(c, body, -s * 0.15f, -s * 0.2f, s * 0.8f, Hex(0xFF5A5A), Hex(0xD8141E), Hex(0x7A0810));
        for (int i = 0; i < 14; i++)
        {
            // Both draws happen before the test below, so a berry always uses 28 random values
            // here however many seeds are kept.
            float sx = rng.Range(-0.3f, 0.3f) * s, sy = rng.Range(-0.3f, 0.4f) * s;
            // Drops seeds that would fall outside the tapering body. The allowed half width
            // shrinks from 0.38 s at the top of the seed area to 0.135 s at the bottom, so a seed
            // at 0.2 s sideways is kept high up but skipped near the tip.
            if (MathF.Abs(sx) > s * (0.38f - (sy / s + 0.3f) * 0.35f)) continue;
            Oval(c, sx, sy, s * 0.022f, s * 0.032f, Hex(0xF8E070));
        }
        for (int i = 0; i < 6; i++)
        {
            // Fans six sepals around straight up, which is -pi / 2 because y grows downwards, from
            // 1.25 radians on one side to 1.25 on the other.
            float a = -MathF.PI / 2 + (i - 2.5f) * 0.5f;
            // A narrow kite: the base on the stalk, two shoulders 0.15 radians to either side, and
            // the tip flattened so the crown looks spread.
            using var sepal = Poly($"0,{-s * 0.42f} {MathF.Cos(a - 0.15f) * s * 0.1f},{-s * 0.42f + MathF.Sin(a - 0.15f) * s * 0.1f} {MathF.Cos(a) * s * 0.3f},{-s * 0.42f + MathF.Sin(a) * s * 0.18f - s * 0.02f} {MathF.Cos(a + 0.15f) * s * 0.1f},{-s * 0.42f + MathF.Sin(a + 0.15f) * s * 0.1f}");
            Fill(c, sepal, Hex(0x3A8A2A));
        }
        Oval(c, -s * 0.14f, -s * 0.18f, s * 0.08f, s * 0.05f, SKColors.White.WithAlpha(120));
        c.Restore();
    }

    /// <summary>A strawberry cut lengthwise: red skin, pale heart.</summary>
    public static void StrawberryHalf(SKCanvas c, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        // The same outline serves skin and flesh, so the two always match in shape.
        string outline = $"0,{-s * 0.45f} {s * 0.4f},{-s * 0.3f} {s * 0.3f},{s * 0.2f} 0,{s * 0.52f} {-s * 0.3f},{s * 0.2f} {-s * 0.4f},{-s * 0.3f}";
        using (var skin = Blob(outline)) Fill(c, skin, Hex(0xD01820));
        // Shrinking towards the local origin leaves a rim of skin: at s = 100 the widest point
        // goes from 40 to 32.8. The scale lasts until Restore, so anything added after the flesh
        // would shrink too.
        c.Scale(0.82f);
        using (var flesh = Blob(outline)) Radial(c, flesh, 0, 0, s * 0.55f, Hex(0xFFE8E0), Hex(0xF87878), Hex(0xE02830));
        c.Restore();
    }

    /// <summary>
    /// Builds the berry from 12, 6 and 1 small balls, 19 in all, at 0.32 s, 0.16 s and 0 from the
    /// centre.
    /// </summary>
    public static void Raspberry(SKCanvas c, float x, float y, float s)
    {
        Dishware.Shadow(c, x, y, s * 0.5f, s * 0.5f, 0.3f);
        // Going from the outer ring inwards puts the middle ball on top, which makes the berry
        // look domed.
        for (int ring = 2; ring >= 0; ring--)
        {
            // Without the special case the innermost ring would have no balls and leave a hole.
            int n = ring == 0 ? 1 : ring * 6;
            for (int i = 0; i < n; i++)
            {
                float a = i * MathF.Tau / n + ring * 0.4f, d = ring * s * 0.16f;
                float px = x + MathF.Cos(a) * d, py = y + MathF.Sin(a) * d;
                Ball(c, px, py, s * 0.13f, s * 0.13f, Hex(0xF0506A), Hex(0x900A2A));
                Oval(c, px - s * 0.04f, py - s * 0.04f, s * 0.03f, s * 0.03f, SKColors.White.WithAlpha(170));
            }
        }
    }

    /// <summary>
    /// The ball has a radius of 0.45 s, so s is slightly more than the berry's width. The dark
    /// five-cornered crown is drawn last to stay visible.
    /// </summary>
    public static void Blueberry(SKCanvas c, float x, float y, float s)
    {
        Dishware.Shadow(c, x, y, s * 0.5f, s * 0.5f, 0.3f);
        Ball(c, x, y, s * 0.45f, s * 0.45f, Hex(0x7A8AC8), Hex(0x1A1A4A));
        using var crown = Poly($"{x - s * 0.1f},{y - s * 0.02f} {x},{y - s * 0.12f} {x + s * 0.1f},{y - s * 0.02f} {x + s * 0.02f},{y + s * 0.1f} {x - s * 0.08f},{y + s * 0.1f}");
        Fill(c, crown, Hex(0x20183A));
    }

    /// <summary>
    /// Passes its position, size and angle straight to the shared leaf helper and fixes only the
    /// green and the last factor.
    /// </summary>
    public static void Mint(SKCanvas c, float x, float y, float s, float angle) =>
        Flowers.Scenery.Leaf(c, x, y, s, angle, Hex(0x3A9A3A), 0.6f);

    /// <summary>A cut citrus half: peel, pith, juicy segments round the centre.</summary>
    public static void CitrusHalf(SKCanvas c, float x, float y, float r, uint peel, uint flesh, int segments = 10)
    {
        // The hollow shadow works only because the opaque skin drawn next covers its empty middle.
        Dishware.Shadow(c, x, y, r, r, 0.4f, hollow: true);
        using (var skin = Ellipse(x, y, r, r)) Radial(c, skin, x - r * 0.3f, y - r * 0.3f, r * 1.3f, Tint.Lighter(Hex(peel), 0.3f), Hex(peel), Tint.Darker(Hex(peel), 0.3f));
        Oval(c, x, y, r * 0.9f, r * 0.9f, Hex(0xFBF2DC));
        var f = Hex(flesh);
        for (int i = 0; i < segments; i++)
        {
            // Taking 0.04 radians off each side leaves pith showing as a wall of 0.08 between
            // segments. With 10 segments each spans about 0.55 of its 0.63 radians.
            float a0 = i * MathF.Tau / segments + 0.04f, a1 = (i + 1) * MathF.Tau / segments - 0.04f, rr = r * 0.84f;
            using var seg = new SKPath();
            // The tip stays 0.07 r from the centre, just outside the pith dot of 0.06 r drawn at
            // the end.
            seg.MoveTo(x + MathF.Cos((a0 + a1) / 2) * r * 0.07f, y + MathF.Sin((a0 + a1) / 2) * r * 0.07f);
            // Skia takes degrees, hence the conversion. The final false joins the arc to the tip
            // with a straight line instead of starting a new contour.
            seg.ArcTo(new SKRect(x - rr, y - rr, x + rr, y + rr), a0 * 180 / MathF.PI, (a1 - a0) * 180 / MathF.PI, false);
            seg.Close();
            Radial(c, seg, x, y, rr, Tint.Lighter(f, 0.3f), f, Tint.Darker(f, 0.15f));
            float mid = (a0 + a1) / 2;
            // Three pale dashes along the middle suggest juice cells, at 0.22 to 0.34, 0.44 to
            // 0.56 and 0.66 to 0.78 of the segment's radius.
            for (int k = 1; k < 4; k++)
                Line(c, x + MathF.Cos(mid) * rr * k * 0.22f, y + MathF.Sin(mid) * rr * k * 0.22f, x + MathF.Cos(mid) * rr * (k * 0.22f + 0.12f), y + MathF.Sin(mid) * rr * (k * 0.22f + 0.12f), Tint.Lighter(f, 0.45f).WithAlpha(150), r * 0.02f);
        }
        Oval(c, x, y, r * 0.06f, r * 0.06f, Hex(0xFBF2DC));
        Oval(c, x - r * 0.35f, y - r * 0.4f, r * 0.25f, r * 0.12f, SKColors.White.WithAlpha(70));
    }

    /// <summary>A whole citrus fruit: dimpled peel with a shine and a leaf at the stem.</summary>
    public static void Citrus(SKCanvas c, ArtRandom rng, float x, float y, float r, uint peel, bool leaf)
    {
        Dishware.Shadow(c, x, y, r, r, 0.45f, hollow: true);
        Ball(c, x, y, r, r, Tint.Lighter(Hex(peel), 0.35f), Tint.Darker(Hex(peel), 0.35f));
        for (int i = 0; i < 40; i++)
        {
            // The square root spreads the dimples evenly by area, and 0.92 keeps them off the very
            // edge.
            float a = rng.Range(0, MathF.Tau), d = r * MathF.Sqrt(rng.Next()) * 0.92f;
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r * 0.02f, r * 0.02f, Tint.Darker(Hex(peel), 0.2f).WithAlpha(120));
        }
        Oval(c, x - r * 0.35f, y - r * 0.38f, r * 0.22f, r * 0.14f, SKColors.White.WithAlpha(110), r * 0.05f);
        Oval(c, x + r * 0.1f, y - r * 0.05f, r * 0.05f, r * 0.05f, Hex(0x6A7A30));
        // The leaf starts on the stem dot. It takes no random values, so switching it on or off
        // leaves later random details unchanged.
        if (leaf) Flowers.Scenery.Leaf(c, x + r * 0.1f, y - r * 0.05f, r * 0.9f, -0.6f, Hex(0x3A7A2A), 0.45f);
    }

    /// <summary>
    /// Draws skin, flesh, four seed pockets and a core, without any randomness, so slices of the
    /// same size look alike.
    /// </summary>
    public static void TomatoSlice(SKCanvas c, float x, float y, float r)
    {
        Dishware.Shadow(c, x, y, r, r, 0.35f);
        Ball(c, x, y, r, r, Hex(0xF85040), Hex(0xB01810));
        Oval(c, x, y, r * 0.86f, r * 0.86f, Hex(0xE83A2A));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4 + 0.4f, cx = x + MathF.Cos(a) * r * 0.45f, cy = y + MathF.Sin(a) * r * 0.45f;
            Oval(c, cx, cy, r * 0.25f, r * 0.2f, Hex(0xF8A070));
            // The seeds step by one radian from the pocket's own direction, so they cluster on
            // part of it rather than ringing it.
            for (int k = 0; k < 4; k++) Oval(c, cx + MathF.Cos(a + k) * r * 0.1f, cy + MathF.Sin(a + k) * r * 0.08f, r * 0.04f, r * 0.03f, Hex(0xF8E0A0));
        }
        Oval(c, x, y, r * 0.15f, r * 0.15f, Hex(0xF06050));
    }

    /// <summary>An avocado half: dark skin, flesh from yellow to green, and the stone.</summary>
    public static void AvocadoHalf(SKCanvas c, float x, float y, float s, float angle, bool stone)
    {
        // The outline is 1.1 s long and is centred on x, y, with the narrow end up before the
        // turn.
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        string outline = $"0,{-s * 0.55f} {s * 0.28f},{-s * 0.35f} {s * 0.42f},{s * 0.2f} 0,{s * 0.55f} {-s * 0.42f},{s * 0.2f} {-s * 0.28f},{-s * 0.35f}";
        Dishware.Shadow(c, 0, 0, s * 0.45f, s * 0.58f, 0.45f);
        using (var skin = Blob(outline)) Fill(c, skin, Hex(0x2A3A14));
        // The inner Save limits the scale to the flesh, so the stone or its hollow is drawn at
        // full size while the turn still applies.
        c.Save();
        c.Scale(0.9f);
        using (var flesh = Blob(outline)) Radial(c, flesh, 0, s * 0.1f, s * 0.6f, Hex(0xF0F0A0), Hex(0xC8D860), Hex(0x6A9A28));
        c.Restore();
        // Both cases fill the same oval, so a half with the stone and one without fit together as
        // a pair.
        if (stone) Ball(c, 0, s * 0.1f, s * 0.2f, s * 0.22f, Hex(0xC08050), Hex(0x5A2A10));
        else Oval(c, 0, s * 0.1f, s * 0.2f, s * 0.22f, Hex(0xD8D890));
        c.Restore();
    }

    /// <summary>
    /// Stacks skin, flesh and pale core, then sets 18 seeds 20 degrees apart at 0.42 r, just
    /// outside the core at 0.3 r.
    /// </summary>
    public static void KiwiSlice(SKCanvas c, float x, float y, float r)
    {
        Dishware.Shadow(c, x, y, r, r, 0.3f);
        Oval(c, x, y, r, r, Hex(0x7A5A2A));
        using (var flesh = Ellipse(x, y, r * 0.92f, r * 0.92f)) Radial(c, flesh, x, y, r, Hex(0xE8F0C0), Hex(0x8AC030), Hex(0x5A9A20));
        Oval(c, x, y, r * 0.3f, r * 0.3f, Hex(0xF0F4D8));
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.Tau / 18;
            Oval(c, x + MathF.Cos(a) * r * 0.42f, y + MathF.Sin(a) * r * 0.42f, r * 0.04f, r * 0.025f, Hex(0x1A1A10));
        }
    }

    public static void BananaSlice(SKCanvas c, float x, float y, float r)
    {
        Dishware.Shadow(c, x, y, r, r, 0.25f);
        Ball(c, x, y, r, r, Hex(0xFFF8D8), Hex(0xE8D890));
        // Steps of 2.1 radians are close to a third of a turn, which spaces the three marks evenly
        // around the middle.
        for (int i = 0; i < 3; i++) Oval(c, x + MathF.Cos(i * 2.1f) * r * 0.18f, y + MathF.Sin(i * 2.1f) * r * 0.18f, r * 0.06f, r * 0.06f, Hex(0xB8A060));
    }

    /// <summary>
    /// The square of side s is centred on the origin before turning, so the angle spins it in
    /// place; the light edge turns with it.
    /// </summary>
    public static void MangoCube(SKCanvas c, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        Dishware.Shadow(c, 0, 0, s * 0.6f, s * 0.6f, 0.3f);
        using (var cube = Rect(-s / 2, -s / 2, s, s)) Linear(c, cube, -s / 2, -s / 2, s / 2, s / 2, Hex(0xFFD040), Hex(0xF8A010), Hex(0xD87808));
        Line(c, -s * 0.4f, -s * 0.42f, s * 0.4f, -s * 0.42f, Hex(0xFFF0A0).WithAlpha(200), s * 0.08f);
        c.Restore();
    }

    /// <summary>A herb sprig: a stalk with fine paired needles (dill, rosemary, thyme).</summary>
    public static void Sprig(SKCanvas c, float x, float y, float length, float angle, uint color)
    {
        // The unit direction replaces a canvas rotation; x, y is the cut end, and the tip lies
        // length away from it.
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
        var col = Hex(color);
        Line(c, x, y, x + dx * length, y + dy * length, Tint.Darker(col, 0.2f), length * 0.02f + 1);
        for (int i = 1; i < 12; i++)
        {
            // Eleven pairs sit between both ends, shrinking towards the tip: for a length of 160
            // the reach falls from about 27.6 to 15.6.
            float t = i / 12f, px = x + dx * length * t, py = y + dy * length * t, l = length * 0.18f * (1 - t * 0.5f);
            // Adds 0.6 of the stalk's direction to the direction at right angles, so needles lean
            // forward at about 59 degrees. The next line mirrors this, and the added 1 keeps short
            // sprigs from becoming too thin to see.
            Line(c, px, py, px + (dx * 0.6f - dy) * l, py + (dy * 0.6f + dx) * l, col, length * 0.015f + 1);
            Line(c, px, py, px + (dx * 0.6f + dy) * l, py + (dy * 0.6f - dx) * l, col, length * 0.015f + 1);
        }
    }
}
