/*
 * Draws accessories over an animal in local coordinates, with x = 0 as the middle and y growing
 * downwards. No method takes a position or scale, so the caller's canvas transform must already
 * place the animal. Scarf, Bell and Bow take their main colour from Accessory and use Width to fit
 * wide or narrow animals, while Glasses follows the eye positions from AnimalPainter.FaceLayout.
 * Each method works from back to front, shadows or large shapes before details.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>What an animal wears: a knitted scarf, a bell on a collar, eyeglasses, a bow.</summary>
static class Wearables
{
    /// <summary>
    /// Pairs one offset with each of the three colours in Bell's gradient, so both arrays must
    /// change together. With radius 30, plain gold falls 13.5 from the highlight.
    /// </summary>
    static readonly float[] BellStops = { 0f, 0.45f, 1f };

    public static void Scarf(SKCanvas canvas, Animal a, ArtRandom rng)
    {
        var color = a.Accessory;
        float w = a.Width;
        using var band = new SKPath();
        // A quadratic curve passes halfway between its ends and its control point: at the middle
        // the upper edge is at (70 + 150) / 2 = 110 and the lower at 159, about as thick as the 48
        // at the ends.
        band.MoveTo(-95 * w, 70);
        band.QuadTo(0, 150, 95 * w, 70);
        band.LineTo(100 * w, 118);
        band.QuadTo(0, 200, -100 * w, 118);
        band.Close();
        using var tail = new SKPath();
        tail.MoveTo(30, 140);
        tail.LineTo(80, 140);
        tail.LineTo(95, 290);
        tail.LineTo(45, 296);
        tail.Close();
        // Both shadows go down before either part, so neither darkens the other's wool.
        using (var shadow = Brush.Soft(new SKColor(20, 10, 5, 90), 12))
        {
            canvas.DrawPath(band, shadow);
            canvas.DrawPath(tail, shadow);
        }
        // The band comes last so that it lies over the tail where they overlap.
        foreach (var part in new[] { tail, band })
        {
            Gradient.Lit(canvas, part, Tint.Lighter(color, 0.25f), color, Tint.Darker(color, 0.35f), 0.4f, 0.2f);
            canvas.Save();
            // Ribs and stripe are drawn across the whole bounding box and trimmed by this clip;
            // Restore lifts it before the next part.
            canvas.ClipPath(part, antialias: true);
            // Knitted ribs and a stripe.
            using var rib = Brush.Stroke(Tint.Alpha(Tint.Darker(color, 0.4f), 0.35f), 2.5f);
            // Bounds includes curve control points, so the band's box runs from 70 to 200 although
            // its wool ends at 159. Its MidY is therefore 135, and its stripe slants from 141 to
            // 165.
            var bounds = part.Bounds;
            for (float x = bounds.Left; x < bounds.Right; x += 9) canvas.DrawLine(x, bounds.Top, x + 6, bounds.Bottom, rib);
            using var stripe = Brush.Stroke(Tint.Alpha(new SKColor(250, 240, 220), 0.8f), 9);
            canvas.DrawLine(bounds.Left, bounds.MidY + 6, bounds.Right, bounds.MidY + (ReferenceEquals(part, tail) ? 6 : 30), stripe);
            canvas.Restore();
        }
        using var fringe = Brush.Stroke(Tint.Darker(color, 0.1f), 4);
        // Subtracting k follows the slanted hem, which rises from 296 to 290 across the tail. Only
        // the lower ends are jittered, so the threads stay attached.
        for (int k = 0; k < 6; k++) canvas.DrawLine(47 + k * 9, 294 - k, 46 + k * 9 + rng.Range(-2, 2), 318 - k, fringe);
    }

    public static void Bell(SKCanvas canvas, Animal a)
    {
        float w = a.Width;
        using var collar = new SKPath();
        collar.MoveTo(-85 * w, 78);
        collar.QuadTo(0, 134, 85 * w, 78);
        using (var strap = Brush.Stroke(a.Accessory, 16)) canvas.DrawPath(collar, strap);
        // Stroking the same path thinly puts this darker line along the middle of the strap, not
        // on its borders.
        using (var edge = Brush.Stroke(Tint.Darker(a.Accessory, 0.35f), 3)) canvas.DrawPath(collar, edge);
        var gold = new SKColor(232, 186, 72);
        // The collar's middle hangs at 106 and its strap reaches 114, so a ball of radius 21
        // centred here starts at 107 and overlaps it.
        var c = new SKPoint(0, 128);
        using (var shadow = Brush.Soft(new SKColor(20, 10, 5, 110), 6)) canvas.DrawCircle(c.X + 3, c.Y + 6, 22, shadow);
        using (var ball = Brush.Shaded(Gradient.Radial(new SKPoint(c.X - 8, c.Y - 9), 30, new[] { new SKColor(255, 246, 200), gold, Tint.Darker(gold, 0.45f) }, BellStops)))
            canvas.DrawCircle(c, 21, ball);
        using var slot = Brush.Stroke(Tint.Darker(gold, 0.6f), 3);
        canvas.DrawLine(c.X, c.Y + 6, c.X, c.Y + 20, slot);
        canvas.DrawCircle(c.X, c.Y + 5, 3.5f, slot);
        using var band = Brush.Stroke(Tint.Darker(gold, 0.3f), 2);
        canvas.DrawLine(c.X - 20, c.Y - 2, c.X + 20, c.Y - 2, band);
    }

    public static void Glasses(SKCanvas canvas, Animal a)
    {
        var l = AnimalPainter.FaceLayout(a);
        // Lens size grows with the eye. With EyeX 40 and EyeR 12, r is 22.8: the inner rims sit at
        // ±17.2, where the bridge ends, and the side arms start at ±62.8.
        float r = l.EyeR * 1.9f;
        // An alpha of 40 out of 255 lets eyes already on the canvas show through.
        using var lens = Brush.Fill(new SKColor(200, 225, 255, 40));
        using var frame = Brush.Stroke(new SKColor(60, 36, 24), 5.5f);
        using var glint = Brush.Stroke(new SKColor(255, 255, 255, 150), 3);
        for (int s = -1; s <= 1; s += 2)
        {
            var rect = Markings.Oval(s * l.EyeX, l.EyeY + 2, r, r * 0.86f);
            canvas.DrawRoundRect(rect, r * 0.45f, r * 0.45f, lens);
            canvas.DrawRoundRect(rect, r * 0.45f, r * 0.45f, frame);
            using var arc = new SKPath();
            // Angles run clockwise from the right, so 200 to 250 degrees is the upper left. It is
            // not mirrored by s, which keeps both glints on the same side.
            arc.AddArc(Markings.Oval(s * l.EyeX, l.EyeY + 2, r * 0.7f, r * 0.6f), 200, 50);
            canvas.DrawPath(arc, glint);
            canvas.DrawLine(s * (l.EyeX + r), l.EyeY - 4, s * (l.EyeX + r + 30), l.EyeY - 14, frame);
        }
        using var bridge = new SKPath();
        bridge.MoveTo(-(l.EyeX - r), l.EyeY - 2);
        bridge.QuadTo(0, l.EyeY - 14, l.EyeX - r, l.EyeY - 2);
        canvas.DrawPath(bridge, frame);
    }

    public static void Bow(SKCanvas canvas, Animal a)
    {
        var c = a.Accessory;
        var at = new SKPoint(52 * a.Width, -78);
        // One gradient centred on the knot serves both loops, so they darken evenly outwards.
        using var paint = Brush.Shaded(Gradient.Radial(at, 40, new[] { Tint.Lighter(c, 0.3f), c, Tint.Darker(c, 0.3f) }));
        // The sign s mirrors the loop around the knot; Width shifts the bow but does not stretch
        // it.
        for (int s = -1; s <= 1; s += 2)
        {
            using var loop = new SKPath();
            loop.MoveTo(at);
            loop.CubicTo(at.X + s * 20, at.Y - 30, at.X + s * 42, at.Y - 18, at.X + s * 36, at.Y + 4);
            loop.CubicTo(at.X + s * 34, at.Y + 24, at.X + s * 14, at.Y + 16, at.X, at.Y);
            loop.Close();
            canvas.DrawPath(loop, paint);
        }
        using var knot = Brush.Fill(Tint.Darker(c, 0.15f));
        // Drawn last to cover the point where the loops meet.
        canvas.DrawCircle(at, 8, knot);
    }

    /// <summary>A little gold crown between the ears.</summary>
    public static void Crown(SKCanvas canvas, Animal a)
    {
        var gold = new SKColor(236, 190, 70);
        using var crown = new SKPath();
        float top = -150, bottom = -70, half = 46;
        crown.MoveTo(-half, bottom);
        crown.LineTo(-half - 6, top + 20);
        crown.LineTo(-half * 0.45f, top + 46);
        crown.LineTo(0, top);
        crown.LineTo(half * 0.45f, top + 46);
        crown.LineTo(half + 6, top + 20);
        crown.LineTo(half, bottom);
        crown.Close();
        using (var shadow = Brush.Soft(new SKColor(30, 15, 5, 110), 6))
        {
            canvas.Save();
            // Shifts only the shadow; Restore puts the origin back before the crown itself is
            // painted.
            canvas.Translate(3, 6);
            canvas.DrawPath(crown, shadow);
            canvas.Restore();
        }
        Gradient.Lit(canvas, crown, new SKColor(255, 244, 190), gold, Tint.Darker(gold, 0.45f), 0.3f, 0.2f);
        using var band = Brush.Stroke(Tint.Darker(gold, 0.3f), 4);
        canvas.DrawLine(-half, bottom - 14, half, bottom - 14, band);
        using var ruby = Brush.Shaded(Gradient.Radial(new SKPoint(-3, bottom - 34), 14, new[] { new SKColor(255, 150, 160), new SKColor(190, 30, 50) }));
        canvas.DrawCircle(0, bottom - 32, 9, ruby);
        using var pearl = Brush.Fill(new SKColor(255, 250, 240));
        // Pearls sit on the three tips: the middle one at -150, the outer two at -130. These must
        // match the outline's points above.
        foreach (var x in new[] { -half - 6, 0f, half + 6 }) canvas.DrawCircle(x, x == 0 ? top : top + 20, 6, pearl);
    }
}
