/*
 * Paints the pieces of the hall map onto a canvas the caller supplies, sized from the given width
 * and height. Pieces are built back to front from UiDraw's shadows, rims and faces: a rim fills
 * its whole shape, so the face has to follow it and cover the middle. Backdrop composes the full
 * sheet, taking its signs from UiEmblems and its accent colour from the theme number. No drawing
 * state is kept between calls; the shared fields are constant settings.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>The hall map: stage plaques in their four states, their marks, the trail, faces and the map.</summary>
static class UiHallMap
{
    /// <summary>
    /// One stop for each of the three paper colours in Backdrop; the two arrays must keep equal
    /// lengths.
    /// </summary>
    static readonly float[] PaperStops = { 0f, 0.55f, 1f };
    /// <summary>
    /// Lengths on and off along the line. The stroke's round caps add 1 to both ends of a dash at
    /// width 2, so it looks like 12 on, 6 off.
    /// </summary>
    static readonly float[] GridDashes = { 10f, 8f };

    /// <summary>
    /// Open and Cleared share the ivory face; Cleared adds the laurel. Locked swaps gilt for stone,
    /// and Current gets the glow and the burgundy face.
    /// </summary>
    public enum Stage { Locked, Open, Current, Cleared }

    public static void Plaque(SKCanvas canvas, float w, float h, Stage stage)
    {
        // The centre is lifted by 4, which leaves more room below for the shadow. At 200 by 200
        // the disc has radius 72 around (100, 96), and the Current glow reaches about 98.
        var c = new SKPoint(w / 2, h / 2 - 4);
        float r = Math.Min(w, h) * 0.36f;
        if (stage == Stage.Current) UiDraw.Glow(canvas, c, r * 1.36f, GoldLight, 0.85f);
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, r * 0.07f, r * 0.07f, 0.45f);
        // A corner radius of half the side makes the rounded rectangle a circle. UiDraw.Inset
        // shrinks sides and radius together, so the face stays a circle too.
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        float rim = r * 0.16f;
        if (stage == Stage.Locked) UiDraw.Moulding(canvas, outer, rim, new[] { StoneDark, Stone, new SKColor(0xD4, 0xCE, 0xC4), Stone, StoneDark });
        else UiDraw.GiltRim(canvas, outer, rim);
        var face = UiDraw.Inset(outer, rim);
        switch (stage)
        {
            case Stage.Locked:
                UiDraw.Face(canvas, face, new SKColor(0xC4, 0xBC, 0xB0), Stone, StoneDark);
                using (var hollow = UiDraw.Fill(Alpha(Shadow, 0.25f)))
                    canvas.DrawCircle(c, r * 0.42f, hollow);
                break;
            case Stage.Current:
                UiDraw.Face(canvas, face, BurgundyLight, Burgundy, BurgundyDark);
                break;
            default:
                UiDraw.Face(canvas, face, Ivory, Cream, Parchment);
                break;
        }
        if (stage == Stage.Cleared) Laurel(canvas, c, r);
    }

    /// <summary>
    /// Lays five leaves up each side of the disc, centred 1.08r out so that they straddle its edge.
    /// </summary>
    static void Laurel(SKCanvas canvas, SKPoint c, float r)
    {
        using var leaf = UiDraw.Fill(UiDraw.Vertical(c.Y, c.Y + r * 1.3f, SageLight, SageDark));
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 5; i++)
            {
                // 90 degrees points straight down. The right side (-1) runs 60, 38, 16, -6, -28
                // and the left mirrors it with 120 to 208, leaving gaps at the bottom and top.
                float a = (90 + side * (30 + i * 22)) * MathF.PI / 180f;
                var p = new SKPoint(c.X + MathF.Cos(a) * r * 1.08f, c.Y + MathF.Sin(a) * r * 1.08f);
                canvas.Save();
                canvas.Translate(p.X, p.Y);
                // Mirroring turns an angle x into 180 - x, and an oval looks the same after a half
                // turn, so 60 and 120 give matching tilts. The lowest leaf on both sides comes to
                // 180 and lies flat.
                canvas.RotateDegrees(a * 180f / MathF.PI + (side > 0 ? 60 : 120));
                canvas.DrawOval(0, 0, r * 0.17f, r * 0.07f, leaf);
                canvas.Restore();
            }
    }

    /// <summary>The current hall's halo ring, drawn over the plaque.</summary>
    public static void Ring(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) * 0.4f;
        // The wide blurred band goes down first so that the thin, sharp ring drawn next stays
        // crisp on top.
        using var glow = UiDraw.Stroke(Alpha(GoldLight, 0.55f), r * 0.16f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.06f);
        canvas.DrawCircle(c, r, glow);
        using var ring = UiDraw.Stroke(Gold, r * 0.045f);
        canvas.DrawCircle(c, r, ring);
        using var dot = UiDraw.Fill(GoldLight);
        for (int i = 0; i < 12; i++)
        {
            float a = i * 30f * MathF.PI / 180f;
            // Beads sit 30 degrees apart; those at 0, 90, 180 and 270 degrees are the larger ones.
            canvas.DrawCircle(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r, r * (i % 3 == 0 ? 0.06f : 0.035f), dot);
        }
    }

    /// <summary>The cleared hall's mark: an ivory tick on a green seal.</summary>
    public static void ClearMark(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2 - 2);
        float r = Math.Min(w, h) * 0.4f;
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, 2, 2, 0.4f);
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        // The rim width must equal the inset of the face below, or the face would overlap the rim
        // or leave a band of its last colour showing.
        UiDraw.GiltRim(canvas, outer, r * 0.14f);
        UiDraw.Face(canvas, UiDraw.Inset(outer, r * 0.14f), SageLight, Sage, SageDark);
        using var tick = UiDraw.Stroke(Ivory, r * 0.2f);
        using var path = new SKPath();
        path.MoveTo(c.X - r * 0.42f, c.Y + r * 0.02f); path.LineTo(c.X - r * 0.1f, c.Y + r * 0.34f); path.LineTo(c.X + r * 0.45f, c.Y - r * 0.3f);
        canvas.DrawPath(path, tick);
    }

    /// <summary>A walnut trail between plaques; stretches along its length.</summary>
    public static void Trail(SKCanvas canvas, float w, float h)
    {
        var band = UiDraw.Round(2, 2, w - 2, h - 2, (h - 4) / 2f);
        // The moulding is as wide as half the band's height, so its colours meet on the centre
        // line. With h = 24 it takes 10 steps of 1, and the last fill is 2 high. The rounded ends
        // keep their shape only if stretching leaves them out.
        UiDraw.Moulding(canvas, band, (h - 4) / 2f, new[] { Alpha(WalnutDark, 0.6f), Walnut, WalnutLight, Mix(WalnutLight, GoldLight, 0.4f) });
    }

    /// <summary>The builder's scaffold laid over the hall map's museum while it is young.</summary>
    public static void Scaffold(SKCanvas canvas, float w, float h)
    {
        canvas.Save();
        // The coordinates below belong to a 720 by 560 drawing. Scaling the canvas fits them to
        // the real size, stroke widths included.
        canvas.Scale(w / 720f, h / 560f);
        using var pole = UiDraw.Stroke(WalnutLight, 7);
        using var brace = UiDraw.Stroke(Walnut, 4.5f);
        using var board = UiDraw.Fill(Mix(WalnutLight, GoldLight, 0.25f));
        // Seven poles, 83 apart, from x = 110 to 608.
        for (int i = 0; i <= 6; i++) canvas.DrawLine(110 + i * 83, 60, 110 + i * 83, 470, pole);
        // Boards at y = 420, 330, 240 and 150; the next, 60, fails the test.
        for (float y = 420; y > 80; y -= 90)
        {
            canvas.DrawRect(100, y - 6, 520, 12, board);
            // A brace climbs from one pole to the next (193 is 110 + 83). Its 84 rise ends at the
            // underside of the board above, which is 90 higher and 12 thick.
            for (int i = 0; i < 6; i++) canvas.DrawLine(110 + i * 83, y, 193 + i * 83, y - 84, brace);
        }
        using var hook = UiDraw.Stroke(WalnutDark, 4);
        canvas.DrawLine(600, 60, 600, 20, pole);
        canvas.DrawLine(520, 20, 680, 20, pole);
        canvas.DrawLine(650, 20, 650, 150, hook);
        using var crate = UiDraw.Fill(Walnut);
        // Centred on the hook line at x = 650, with its top at y = 150 where that line ends.
        canvas.DrawRect(632, 150, 36, 28, crate);
        canvas.Restore();
    }

    /// <summary>The progress face: 0 pensive, 1 smiling, 2 delighted.</summary>
    public static void Face(SKCanvas canvas, float w, float h, int mood)
    {
        var c = new SKPoint(w / 2, h / 2 - 3);
        float r = Math.Min(w, h) * 0.42f;
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, 3, 3, 0.4f);
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        UiDraw.GiltRim(canvas, outer, r * 0.1f);
        // The light centre is shifted up and left to round the face. The 0.9r disc fills exactly
        // what the 0.1r rim leaves.
        using (var skin = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.35f), r * 1.3f, new[] { Ivory, Cream, Parchment })))
            canvas.DrawCircle(c, r * 0.9f, skin);
        using var ink = UiDraw.Stroke(WalnutDark, r * 0.08f);
        using var dot = UiDraw.Fill(WalnutDark);
        // ex is a distance from the centre, used with both signs, whereas ey is already a canvas
        // position.
        float ex = r * 0.32f, ey = c.Y - r * 0.12f;
        switch (mood)
        {
            case 0:
                canvas.DrawCircle(c.X - ex, ey, r * 0.07f, dot);
                canvas.DrawCircle(c.X + ex, ey, r * 0.07f, dot);
                // The inner end of each brow is higher than the outer, 0.27r against 0.19r above
                // the eye, which gives the worried slant.
                canvas.DrawLine(c.X - ex - r * 0.14f, ey - r * 0.19f, c.X - ex + r * 0.12f, ey - r * 0.27f, ink);
                canvas.DrawLine(c.X + ex + r * 0.14f, ey - r * 0.19f, c.X + ex - r * 0.12f, ey - r * 0.27f, ink);
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(c.X - r * 0.24f, c.Y + r * 0.38f);
                    mouth.CubicTo(c.X - r * 0.1f, c.Y + r * 0.28f, c.X + r * 0.1f, c.Y + r * 0.44f, c.X + r * 0.24f, c.Y + r * 0.34f);
                    canvas.DrawPath(mouth, ink);
                }
                break;
            case 1:
                canvas.DrawOval(c.X - ex, ey, r * 0.07f, r * 0.1f, dot);
                canvas.DrawOval(c.X + ex, ey, r * 0.07f, r * 0.1f, dot);
                // Angles run clockwise from the right, so 20 to 160 passes through the bottom and
                // curves as a smile. The delighted eyes below use 200 to 340, over the top, and
                // arch upward.
                canvas.DrawArc(new SKRect(c.X - r * 0.36f, c.Y - r * 0.1f, c.X + r * 0.36f, c.Y + r * 0.5f), 20, 140, false, ink);
                Blush(canvas, c, r, 0.25f);
                break;
            // Mood 2 and any value other than 0 or 1 end up here.
            default:
                canvas.DrawArc(new SKRect(c.X - ex - r * 0.13f, ey - r * 0.1f, c.X - ex + r * 0.13f, ey + r * 0.14f), 200, 140, false, ink);
                canvas.DrawArc(new SKRect(c.X + ex - r * 0.13f, ey - r * 0.1f, c.X + ex + r * 0.13f, ey + r * 0.14f), 200, 140, false, ink);
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(c.X - r * 0.4f, c.Y + r * 0.12f);
                    mouth.CubicTo(c.X - r * 0.3f, c.Y + r * 0.66f, c.X + r * 0.3f, c.Y + r * 0.66f, c.X + r * 0.4f, c.Y + r * 0.12f);
                    mouth.Close();
                    using var open = UiDraw.Fill(BurgundyDark);
                    canvas.DrawPath(mouth, open);
                    using var tongue = UiDraw.Fill(BurgundyLight);
                    canvas.Save();
                    // The mouth's lowest point is about 0.53r below the centre, but the tongue
                    // oval extends to 0.65r, so the clip trims it to the lip. Restore lifts the
                    // clip before the cheeks are drawn.
                    canvas.ClipPath(mouth, antialias: true);
                    canvas.DrawOval(c.X, c.Y + r * 0.52f, r * 0.2f, r * 0.13f, tongue);
                    canvas.Restore();
                }
                Blush(canvas, c, r, 0.45f);
                using (var glint = UiDraw.Star(new SKPoint(c.X + r * 0.66f, c.Y - r * 0.62f), r * 0.16f, r * 0.04f, 4))
                using (var gold = UiDraw.Fill(Gold))
                    canvas.DrawPath(glint, gold);
                break;
        }
    }

    static void Blush(SKCanvas canvas, SKPoint c, float r, float opacity)
    {
        using var pink = UiDraw.Fill(Alpha(new SKColor(0xE8, 0x80, 0x80), opacity));
        canvas.DrawOval(c.X - r * 0.52f, c.Y + r * 0.16f, r * 0.14f, r * 0.08f, pink);
        canvas.DrawOval(c.X + r * 0.52f, c.Y + r * 0.16f, r * 0.14f, r * 0.08f, pink);
    }

    /// <summary>The map sheet's gilt line, the innermost of its border: how far in from the sheet's edge it runs, and how wide.</summary>
    public const float GiltInset = 40f, GiltWidth = 4f;
    /// <summary>The compass in the sheet's bottom-right corner: its centre's distance from that corner, and its reach.</summary>
    public static readonly System.Numerics.Vector2 CompassFromCorner = new(120, 130);
    /// <summary>
    /// With the centre 120 and 130 from the corner, the tips stop 50 from the right edge and 60
    /// from the bottom, inside the gilt line, which ends 42 in.
    /// </summary>
    public const float CompassRadius = 70f;

    /// <summary>The museum's map sheet: parchment, a tiled floor plan, its sign scattered, a gilt border and a compass.</summary>
    public static void Backdrop(SKCanvas canvas, float w, float h, int theme)
    {
        // The theme must be a valid index here, even though UiEmblems.Draw accepts any number.
        var accent = MuseumAccent[theme];
        var sheet = new SKRoundRect(new SKRect(0, 0, w, h), 36);
        using (var paper = UiDraw.Fill(UiDraw.Radial(new SKPoint(w / 2, h * 0.45f), h * 0.75f, new[] { Ivory, Cream, Mix(Parchment, PaperEdge, 0.5f) }, PaperStops)))
            canvas.DrawRoundRect(sheet, paper);
        UiDraw.Grain(canvas, sheet, 100 + theme, 0.08f);
        using (var grid = UiDraw.Stroke(Alpha(Mix(PaperEdge, accent, 0.3f), 0.28f), 2))
        {
            grid.PathEffect = SKPathEffect.CreateDash(GridDashes, 0);
            // Lines fall every 100 and stop short of the last 60: at w = 1000 they run from 100 to
            // 900.
            for (float x = 100; x < w - 60; x += 100) canvas.DrawLine(x, 70, x, h - 70, grid);
            for (float y = 100; y < h - 60; y += 100) canvas.DrawLine(70, y, w - 70, y, grid);
        }
        // Seeded from the theme alone. Values are taken in the order x, y, size, tilt, opacity, so
        // adding or moving a Range call changes the signs that follow. The 90 margins need a sheet
        // over 180 each way.
        var rng = new ArtRandom($"hall-backdrop-{theme}");
        for (int i = 0; i < 22; i++)
        {
            var p = new SKPoint(rng.Range(90f, w - 90f), rng.Range(90f, h - 90f));
            float r = rng.Range(18f, 42f);
            canvas.Save();
            canvas.RotateDegrees(rng.Range(-30f, 30f), p.X, p.Y);
            UiEmblems.Draw(canvas, theme, p, r, Alpha(accent, rng.Range(0.1f, 0.2f)));
            canvas.Restore();
        }
        Compass(canvas, new SKPoint(w - CompassFromCorner.X, h - CompassFromCorner.Y), CompassRadius, accent);
        // This line covers 22 to 30 in from the edge and the gilt 38 to 42. Inset reduces the
        // sheet's corner radius of 36 to 10 here and to 0 for the gilt, whose corners are
        // therefore square.
        using (var edge = UiDraw.Stroke(Alpha(accent, 0.85f), 8))
            canvas.DrawRoundRect(UiDraw.Inset(sheet, 26), edge);
        using (var gilt = UiDraw.Stroke(Gold, GiltWidth))
            canvas.DrawRoundRect(UiDraw.Inset(sheet, GiltInset), gilt);
        // Scorched, aged edge: rings that fade inward (cheaper than blurring the whole sheet).
        using var burn = UiDraw.Stroke(Walnut, 1.6f);
        for (int k = 0; k < 24; k++)
        {
            float fade = 1 - k / 24f;
            // Squaring the fade drops the opacity quickly: 0.3 at the edge, 0.075 at k = 12,
            // almost nothing at k = 23. Rings 1 apart and 1.6 wide overlap, so no gaps show.
            burn.Color = Alpha(Walnut, 0.3f * fade * fade);
            canvas.DrawRoundRect(UiDraw.Inset(sheet, 1 + k), burn);
        }
    }

    static void Compass(SKCanvas canvas, SKPoint c, float r, SKColor accent)
    {
        using var ring = UiDraw.Stroke(Alpha(GoldDark, 0.6f), 3);
        canvas.DrawCircle(c, r * 0.75f, ring);
        for (int i = 0; i < 4; i++)
        {
            using var needle = new SKPath();
            // side is a quarter turn from a; stepping 0.16r both ways along it from the centre
            // gives the needle its base.
            float a = i * 90f * MathF.PI / 180f, side = (i * 90f + 90f) * MathF.PI / 180f;
            needle.MoveTo(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r);
            needle.LineTo(c.X + MathF.Cos(side) * r * 0.16f, c.Y + MathF.Sin(side) * r * 0.16f);
            needle.LineTo(c.X - MathF.Cos(side) * r * 0.16f, c.Y - MathF.Sin(side) * r * 0.16f);
            needle.Close();
            // With y downward, i = 3 is 270 degrees, straight up, so the accent colour marks the
            // upward needle.
            using var fill = UiDraw.Fill(Alpha(i == 3 ? accent : GoldDark, 0.65f));
            canvas.DrawPath(needle, fill);
        }
    }
}
