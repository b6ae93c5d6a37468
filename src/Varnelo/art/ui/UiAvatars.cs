/*
 * Paints a head-and-shoulders portrait inside a round gilt frame. Portrait looks up a Look by
 * index, scales the canvas to a 256-unit design square, draws the frame and backdrop, then clips
 * to the inside of the rim. Within that clip it layers back hair, body, head and front hair, and
 * each layer covers part of the one before, so the order matters. The helpers use raw design
 * coordinates and rely on Portrait's scale and clip being active. The Looks table is their shared
 * data, and nothing is kept between calls.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>The eight player portraits: friendly faces in a gilt medallion, each with its own hair, skin and clothes.</summary>
static class UiAvatars
{
    /// <summary>
    /// HairFront has a case for each value, while HairBehind handles just the styles with hair
    /// behind the head. A new value without a HairFront case would get no front hair, just the
    /// shine stroke.
    /// </summary>
    enum Hair { Short, Curly, Spiky, Cap, Long, Pigtails, Bun, Bob }

    /// <summary>
    /// The colours do double duty: HairColor also tints the brows, and Shirt also colours the cap
    /// and the pigtail ties.
    /// </summary>
    readonly record struct Look(Hair Hair, SKColor HairColor, SKColor Skin, SKColor Shirt, SKColor Backdrop, bool Glasses);

    /// <summary>
    /// Row position is the portrait's identity, so inserting or reordering rows changes the face
    /// that an existing index shows.
    /// </summary>
    static readonly Look[] Looks =
    {
        new(Hair.Short, new(0x6B, 0x42, 0x26), new(0xF6, 0xD2, 0xB4), new(0x3E, 0x6A, 0x9A), new(0xCF, 0xE2, 0xEE), false),
        new(Hair.Curly, new(0x24, 0x1A, 0x14), new(0x9C, 0x66, 0x40), new(0xD9, 0x8A, 0x2E), new(0xF3, 0xDE, 0xB4), false),
        new(Hair.Spiky, new(0xE8, 0xC0, 0x5A), new(0xFA, 0xDC, 0xC4), new(0x6F, 0x8F, 0x55), new(0xDD, 0xEA, 0xCF), true),
        new(Hair.Cap, new(0xB0, 0x4E, 0x22), new(0xE0, 0xAE, 0x84), new(0x7E, 0x1F, 0x2D), new(0xF0, 0xD4, 0xCC), false),
        new(Hair.Long, new(0x5A, 0x34, 0x1E), new(0xF8, 0xD8, 0xBE), new(0xC0, 0x5A, 0x78), new(0xF6, 0xD8, 0xE0), false),
        new(Hair.Pigtails, new(0x1E, 0x18, 0x20), new(0xEE, 0xC8, 0xA2), new(0x2F, 0x7F, 0x84), new(0xCF, 0xE8, 0xE4), false),
        new(Hair.Bun, new(0xF0, 0xD0, 0x7A), new(0xFB, 0xE0, 0xCC), new(0x8A, 0x5A, 0x9E), new(0xE6, 0xDA, 0xF0), true),
        new(Hair.Bob, new(0xC2, 0x5A, 0x2A), new(0x8E, 0x5A, 0x3A), new(0xE0, 0xB0, 0x40), new(0xF6, 0xE6, 0xB8), false),
    };

    /// <summary>Portrait <paramref name="index"/>: 0..3 the boys, 4..7 the girls, in avatar-name order.</summary>
    public static void Portrait(SKCanvas canvas, float w, float h, int index)
    {
        // An index outside 0..7 throws here, before the canvas has been touched.
        var look = Looks[index];
        // The smaller side sets the scale, so 512 by 300 gives 300 / 256, about 1.17. There is no
        // translation, so spare space stays at the right or bottom.
        float s = Math.Min(w, h) / 256f;
        canvas.Save();
        canvas.Scale(s);
        // With radius 112 the disc spans y 12 to 236, leaving 20 units below it for the shadow but
        // 12 above.
        var c = new SKPoint(128, 124);
        const float r = 112;
        using (var disc = UiDraw.Circle(c.X, c.Y, r))
            UiDraw.Shadow(canvas, disc, 4, 4, 0.4f);
        // The corner radius is half the side, which makes this rounded square a circle.
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        UiDraw.GiltRim(canvas, outer, 10);
        // Uses the same 10 as the rim call above; change both together or the backdrop no longer
        // meets the rim.
        var inner = UiDraw.Inset(outer, 10);
        using (var back = UiDraw.Fill(UiDraw.Radial(new SKPoint(110, 90), 140, new[] { Lighter(look.Backdrop, 0.5f), look.Backdrop, Darker(look.Backdrop, 0.12f) })))
            canvas.DrawRoundRect(inner, back);
        // A second save keeps the clip separate from the scale, so two restores must follow.
        canvas.Save();
        // The shirt runs down to y 256, past the disc's lower edge at 236, and this clip trims it
        // to the medallion.
        canvas.ClipRoundRect(inner, antialias: true);
        HairBehind(canvas, look);
        Body(canvas, look);
        Head(canvas, look);
        HairFront(canvas, look);
        canvas.Restore();
        canvas.Restore();
    }

    static void Body(SKCanvas canvas, Look look)
    {
        using var neck = UiDraw.Fill(Darker(look.Skin, 0.12f));
        // The neck spans y 160 to 194. The shirt drawn next hides its foot, and the chin, which
        // reaches y 168, later hides its top.
        canvas.DrawRect(112, 160, 32, 34, neck);
        using var shirt = new SKPath();
        shirt.MoveTo(40, 256); shirt.CubicTo(44, 200, 80, 184, 128, 184); shirt.CubicTo(176, 184, 212, 200, 216, 256); shirt.Close();
        using var cloth = UiDraw.Fill(UiDraw.Vertical(184, 256, Lighter(look.Shirt, 0.15f), Darker(look.Shirt, 0.2f)));
        canvas.DrawPath(shirt, cloth);
        using var collar = UiDraw.Fill(Lighter(look.Shirt, 0.6f));
        using var v = new SKPath();
        // Traces the outer V down to y 210 and returns along an inner V at 198, leaving a band 12
        // units deep at the point.
        v.MoveTo(108, 186); v.LineTo(128, 210); v.LineTo(148, 186); v.LineTo(140, 184); v.LineTo(128, 198); v.LineTo(116, 184); v.Close();
        canvas.DrawPath(v, collar);
    }

    static void Head(SKCanvas canvas, Look look)
    {
        // One gradient serves ears and face, so they shade as a single ball lit from the upper
        // left, and the right ear, farther from its centre, comes out darker.
        using var skin = UiDraw.Fill(UiDraw.Radial(new SKPoint(116, 100), 80, new[] { Lighter(look.Skin, 0.12f), look.Skin, Darker(look.Skin, 0.08f) }));
        // Ears go first, because the face oval spans x 80 to 176 and must cover their inner parts.
        canvas.DrawOval(82, 118, 12, 16, skin);
        canvas.DrawOval(174, 118, 12, 16, skin);
        canvas.DrawOval(128, 112, 48, 56, skin);
        var ink = Darker(look.HairColor, 0.35f);
        using var eye = UiDraw.Fill(new SKColor(0x2A, 0x1C, 0x16));
        canvas.DrawOval(108, 118, 6.5f, 8.5f, eye);
        canvas.DrawOval(148, 118, 6.5f, 8.5f, eye);
        using var glint = UiDraw.Fill(SKColors.White);
        // Both glints sit 2 right and 3 up from the eye centre; they are not mirrored, so the
        // light seems to come from one side.
        canvas.DrawCircle(110, 115, 2.4f, glint);
        canvas.DrawCircle(150, 115, 2.4f, glint);
        using var brow = UiDraw.Stroke(ink, 4);
        canvas.DrawArc(new SKRect(96, 98, 120, 110), 200, 120, false, brow);
        // Mirrors the left brow: its 200 to 320 degrees, flipped left to right, become 220 to 340.
        canvas.DrawArc(new SKRect(136, 98, 160, 110), 220, 120, false, brow);
        using var nose = UiDraw.Stroke(Darker(look.Skin, 0.22f), 3);
        canvas.DrawArc(new SKRect(122, 124, 134, 138), 20, 140, false, nose);
        using var mouth = UiDraw.Fill(new SKColor(0xA8, 0x3C, 0x40));
        using var smile = new SKPath();
        // The lower curve dips to y 158 and the return curve to about 150, which leaves a crescent
        // roughly 8 units thick.
        smile.MoveTo(112, 146); smile.CubicTo(118, 162, 138, 162, 144, 146); smile.CubicTo(134, 151, 122, 151, 112, 146); smile.Close();
        canvas.DrawPath(smile, mouth);
        using var blush = UiDraw.Fill(Alpha(new SKColor(0xF0, 0x80, 0x80), 0.3f));
        canvas.DrawOval(96, 138, 11, 6, blush);
        canvas.DrawOval(160, 138, 11, 6, blush);
        if (look.Glasses)
        {
            using var frame = UiDraw.Stroke(new SKColor(0x4A, 0x30, 0x24), 3.5f);
            // Lenses share the eye centres. With radius 15 their inner edges fall at x 123 and
            // 133, exactly where the bridge line starts and ends.
            canvas.DrawCircle(108, 118, 15, frame);
            canvas.DrawCircle(148, 118, 15, frame);
            canvas.DrawLine(123, 117, 133, 117, frame);
        }
    }

    /// <summary>
    /// Runs before Body and Head so that shirt and face overlap this hair. Short, curly, spiky and
    /// cap styles match no case and draw nothing here.
    /// </summary>
    static void HairBehind(SKCanvas canvas, Look look)
    {
        using var hair = HairPaint(look);
        switch (look.Hair)
        {
            case Hair.Long:
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(70, 70, 186, 214), 48), hair);
                break;
            case Hair.Pigtails:
                canvas.DrawOval(66, 150, 22, 38, hair);
                canvas.DrawOval(190, 150, 22, 38, hair);
                // The tie centres lie just below the tops of the tails at y 112, so they cover the
                // join.
                using (var tie = UiDraw.Fill(look.Shirt)) { canvas.DrawCircle(74, 116, 8, tie); canvas.DrawCircle(182, 116, 8, tie); }
                break;
            case Hair.Bun:
                // The bun spans y 20 to 72 and the face starts at 56, so its lower part disappears
                // behind the head.
                canvas.DrawCircle(128, 46, 26, hair);
                break;
            case Hair.Bob:
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(72, 62, 184, 160), 44), hair);
                break;
        }
    }

    /// <summary>
    /// Most cases just fill the shared path, which is painted once after the switch. Cap and Bob
    /// need something on top of the hair, so they paint the path themselves and reset it to skip
    /// that final draw.
    /// </summary>
    static void HairFront(SKCanvas canvas, Look look)
    {
        using var hair = HairPaint(look);
        using var path = new SKPath();
        switch (look.Hair)
        {
            case Hair.Short:
                path.MoveTo(80, 112); path.CubicTo(72, 50, 184, 40, 178, 110); path.CubicTo(166, 86, 140, 74, 124, 80);
                path.CubicTo(110, 86, 92, 90, 80, 112); path.Close();
                break;
            case Hair.Curly:
                // The circles run in the same direction, so under the default winding fill their
                // overlaps merge into one solid mass.
                foreach (var (x, y, r) in new[] { (90f, 88f, 18f), (108f, 68f, 20f), (130f, 62f, 20f), (152f, 68f, 20f), (170f, 88f, 18f), (120f, 78f, 16f), (142f, 80f, 16f) })
                    path.AddCircle(x, y, r);
                break;
            case Hair.Spiky:
                path.MoveTo(80, 108); path.LineTo(78, 64); path.LineTo(98, 78); path.LineTo(104, 46); path.LineTo(122, 70);
                path.LineTo(134, 40); path.LineTo(146, 70); path.LineTo(164, 48); path.LineTo(164, 80); path.LineTo(184, 66);
                path.LineTo(176, 108); path.CubicTo(160, 88, 100, 88, 80, 108); path.Close();
                break;
            case Hair.Cap:
                path.MoveTo(82, 100); path.CubicTo(84, 76, 108, 70, 128, 76); path.CubicTo(150, 70, 174, 78, 174, 100);
                path.CubicTo(150, 92, 106, 92, 82, 100); path.Close();
                canvas.DrawPath(path, hair);
                // Without this reset the final draw would paint the hair again, over the cap.
                path.Reset();
                using (var cap = UiDraw.Fill(UiDraw.Vertical(44, 96, Lighter(look.Shirt, 0.2f), Darker(look.Shirt, 0.15f))))
                {
                    using var crown = new SKPath();
                    crown.MoveTo(78, 94); crown.CubicTo(76, 36, 180, 36, 178, 94); crown.Close();
                    canvas.DrawPath(crown, cap);
                    // The peak reaches x 206, well past the crown's edge at 178, so the cap points
                    // to the right.
                    canvas.DrawRoundRect(new SKRoundRect(new SKRect(126, 86, 206, 100), 7), cap);
                    using var button = UiDraw.Fill(Gold);
                    canvas.DrawCircle(128, 48, 6, button);
                }
                break;
            case Hair.Long:
            case Hair.Pigtails:
                path.MoveTo(78, 124); path.CubicTo(70, 46, 186, 46, 178, 124); path.CubicTo(172, 96, 152, 84, 132, 90);
                path.CubicTo(116, 84, 96, 92, 86, 104); path.Close();
                break;
            case Hair.Bun:
                path.MoveTo(80, 112); path.CubicTo(76, 52, 180, 52, 176, 112); path.CubicTo(160, 84, 100, 82, 80, 112); path.Close();
                break;
            case Hair.Bob:
                // The outline falls to y 150 on both sides and cuts back up to 92 inside, leaving
                // an opening for the face.
                path.MoveTo(76, 150); path.CubicTo(62, 50, 194, 50, 180, 150); path.LineTo(170, 150); path.CubicTo(170, 110, 166, 98, 160, 92);
                path.LineTo(96, 92); path.CubicTo(90, 100, 86, 110, 86, 150); path.Close();
                using (var bow = UiDraw.Fill(BurgundyLight))
                using (var ribbon = new SKPath())
                {
                    // Two triangles meet at (150, 66), and the circle drawn there afterwards forms
                    // the knot.
                    ribbon.MoveTo(150, 66); ribbon.LineTo(170, 54); ribbon.LineTo(170, 80); ribbon.Close();
                    ribbon.MoveTo(150, 66); ribbon.LineTo(130, 54); ribbon.LineTo(130, 80); ribbon.Close();
                    canvas.DrawPath(path, hair);
                    canvas.DrawPath(ribbon, bow);
                    canvas.DrawCircle(150, 66, 6, bow);
                    path.Reset();
                }
                break;
        }
        if (!path.IsEmpty) canvas.DrawPath(path, hair);
        using var shine = UiDraw.Stroke(Alpha(SKColors.White, 0.25f), 4);
        // Skipped for the cap, where the highlight would fall on the crown instead of on hair.
        if (look.Hair is not Hair.Cap) canvas.DrawArc(new SKRect(96, 62, 150, 100), 200, 60, false, shine);
    }

    /// <summary>
    /// Creates a new paint per call, which the caller disposes. The gradient is fixed to y 40 to
    /// 200 rather than to a shape, so back and front hair match in tone where they meet.
    /// </summary>
    static SKPaint HairPaint(Look look) =>
        UiDraw.Fill(UiDraw.Vertical(40, 200, Lighter(look.HairColor, 0.15f), look.HairColor, Darker(look.HairColor, 0.2f)));
}
