/*
 * Draws reward and lock artwork as vector shapes sized from the width and height passed in. Stars,
 * medals and the badge's tag compute their geometry directly from that size, while the key and
 * padlock scale the canvas to a fixed design grid and draw in its units. Lock hands over to
 * LockPiece, which sets up the grid and any clip before calling Body, and KeyBadge places a Key on
 * its tag. Methods that transform or clip the canvas restore it before returning, so the drawings
 * can be combined freely.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>Stars, the key, the lock, the hall key badge and the podium medals.</summary>
static class UiBadges
{
    /// <summary>
    /// Shares its centre, radii, corner rounding and edge width with StarEmpty, so one can replace
    /// the other at the same size without a jump; change them in both.
    /// </summary>
    public static void StarFull(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) * 0.46f;
        // The centre is lowered by 6% of the radius. In a 100 by 100 area r is 46 and the shift
        // about 2.8.
        using var star = UiDraw.Star(new SKPoint(c.X, c.Y + r * 0.06f), r, r * 0.48f);
        // The rounding happens when this paint is applied and the path itself keeps its sharp
        // points, so the edge stroke below needs the same corner effect to follow the fill.
        using var rounded = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(r * 0.12f) };
        UiDraw.Shadow(canvas, star, r * 0.06f, r * 0.06f, 0.45f);
        rounded.Shader = UiDraw.Radial(new SKPoint(c.X - r * 0.2f, c.Y - r * 0.3f), r * 1.25f, new[] { GoldLight, Gold, GoldDark });
        canvas.DrawPath(star, rounded);
        using var edge = UiDraw.Stroke(GoldDark, r * 0.05f);
        edge.PathEffect = SKPathEffect.CreateCorner(r * 0.12f);
        canvas.DrawPath(star, edge);
        using var inner = UiDraw.Star(new SKPoint(c.X, c.Y + r * 0.06f), r * 0.55f, r * 0.26f);
        // The white fades to nothing by 0.4 r below the centre, so the gloss stays on the upper
        // part of the smaller star.
        using var shine = UiDraw.Fill(UiDraw.Vertical(c.Y - r * 0.5f, c.Y + r * 0.4f, Alpha(SKColors.White, 0.55f), Alpha(SKColors.White, 0f)));
        shine.PathEffect = SKPathEffect.CreateCorner(r * 0.06f);
        canvas.DrawPath(inner, shine);
    }

    public static void StarEmpty(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) * 0.46f;
        using var star = UiDraw.Star(new SKPoint(c.X, c.Y + r * 0.06f), r, r * 0.48f);
        // The gradient is tied to the unshifted centre, running one radius above and below it.
        using var fill = UiDraw.Fill(UiDraw.Vertical(c.Y - r, c.Y + r, Mix(Parchment, WalnutDark, 0.35f), Mix(Parchment, WalnutDark, 0.2f)));
        fill.PathEffect = SKPathEffect.CreateCorner(r * 0.12f);
        canvas.DrawPath(star, fill);
        using var edge = UiDraw.Stroke(Alpha(WalnutDark, 0.55f), r * 0.05f);
        edge.PathEffect = SKPathEffect.CreateCorner(r * 0.12f);
        canvas.DrawPath(star, edge);
    }

    /// <summary>A gold key lying diagonally, bow at the upper left.</summary>
    public static void Key(SKCanvas canvas, float w, float h)
    {
        // The design grid is 100 by 100. Nothing centres it, so a non-square area leaves its spare
        // space at the right or bottom.
        float s = Math.Min(w, h) / 100f;
        canvas.Save();
        canvas.Scale(s);
        // A negative angle turns anticlockwise on a y-down canvas: the bow centre (30, 50) lands
        // near (35, 63), at the lower left, and the shank rises to the upper right.
        canvas.RotateDegrees(-40, 50, 50);
        using var shape = new SKPath();
        shape.AddCircle(30, 50, 19);
        // Starts at x 44, inside the bow's edge at 49, and the two teeth start at y 53, inside the
        // shank's edge at 55, so the parts overlap and join.
        shape.AddRoundRect(new SKRoundRect(new SKRect(44, 45, 92, 55), 3));
        shape.AddRect(new SKRect(70, 53, 78, 68));
        shape.AddRect(new SKRect(82, 53, 89, 64));
        using var hole = UiDraw.Circle(30, 50, 8);
        // The path operation cuts the hole and also merges the overlapping parts, so the edge
        // stroke follows one clean outline. It returns null on failure; the copy then gives a key
        // without a hole, and both paths can still be disposed separately.
        using var key = shape.Op(hole, SKPathOp.Difference) ?? new SKPath(shape);
        UiDraw.Shadow(canvas, key, 3, 2.5f, 0.45f);
        using var gold = UiDraw.Fill(UiDraw.Vertical(30, 70, GoldLight, Gold, GoldDark));
        canvas.DrawPath(key, gold);
        using var edge = UiDraw.Stroke(GoldDark, 2f);
        canvas.DrawPath(key, edge);
        using var shine = UiDraw.Stroke(Alpha(SKColors.White, 0.6f), 2.5f);
        // This arc has radius 13, about midway between the hole at 8 and the bow's edge at 19.
        canvas.DrawArc(new SKRect(17, 37, 43, 63), 200, 70, false, shine);
        canvas.DrawLine(48, 47.5f, 88, 47.5f, shine);
        canvas.Restore();
    }

    /// <summary>A brass padlock with a burgundy keyhole plate.</summary>
    public static void Lock(SKCanvas canvas, float w, float h) => LockPiece(canvas, w, h, Padlock.Whole);

    /// <summary>The parts a padlock breaks into; laid over each other they make the whole lock.</summary>
    public enum Padlock { Whole, Shackle, LeftHalf, RightHalf }

    /// <summary>The crack the body splits along, top to bottom, through the keyhole.</summary>
    static readonly SKPoint[] Crack = { new(55, 48), new(46, 63), new(55, 75), new(45, 89), new(54, 101), new(48, 116) };

    /// <summary>One part of the padlock, placed where it sits in the whole lock of the same size.</summary>
    public static void LockPiece(SKCanvas canvas, float w, float h, Padlock piece)
    {
        // Fits a 100 by 120 grid and centres it: an area of 200 by 120 gives scale 1 and a shift
        // of 50 to the right. The piece plays no part in this, so separately drawn parts of equal
        // size line up.
        float s = Math.Min(w / 100f, h / 120f);
        canvas.Save();
        canvas.Translate((w - 100 * s) / 2, (h - 120 * s) / 2);
        canvas.Scale(s);
        // The shackle comes before the body because its legs end at y 58, and the body, starting
        // at 52, must cover those ends.
        if (piece is Padlock.Whole or Padlock.Shackle)
        {
            using var shackle = UiDraw.Stroke(Silver, 11);
            shackle.Shader = UiDraw.Vertical(8, 60, SilverLight, Silver, SilverDark);
            using var arch = new SKPath();
            // The arc begins at (28, 36), and ArcTo joins it to the left leg with a short line. It
            // then sweeps clockwise over the top to the right leg.
            arch.MoveTo(28, 58); arch.LineTo(28, 38); arch.ArcTo(new SKRect(28, 14, 72, 58), 180, 180, false); arch.LineTo(72, 58);
            canvas.DrawPath(arch, shackle);
        }
        if (piece != Padlock.Shackle)
        {
            using var half = new SKPath();
            if (piece != Padlock.Whole)
            {
                // Picks the outer edge from which the clip area closes. Both halves follow the
                // same crack points, so they meet without a gap or an overlap.
                float side = piece == Padlock.LeftHalf ? 0 : 100;
                half.MoveTo(side, 40);
                foreach (var p in Crack) half.LineTo(p);
                half.LineTo(side, 120);
                half.Close();
                // The clip lasts until the final restore, so it trims the body's shadow as well as
                // the brass.
                canvas.ClipPath(half, antialias: true);
            }
            Body(canvas);
            if (piece != Padlock.Whole)
            {
                using var edge = UiDraw.Stroke(GoldLight, 2.5f);
                using var crack = new SKPath();
                crack.AddPoly(Crack, close: false);
                // Drawn with the clip still active, so about half of the stroke's width shows on
                // each half. The whole lock skips it and has no visible crack.
                canvas.DrawPath(crack, edge);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// Works in LockPiece's grid units and is cut by whatever clip that method has set, so it draws
    /// the full body for halves too.
    /// </summary>
    static void Body(SKCanvas canvas)
    {
        var body = new SKRoundRect(new SKRect(14, 52, 86, 112), 12);
        UiDraw.Shadow(canvas, body, 4, 4, 0.45f);
        using (var brass = UiDraw.Fill(UiDraw.Vertical(52, 112, GoldLight, Gold, GoldDark)))
            canvas.DrawRoundRect(body, brass);
        using (var rim = UiDraw.Stroke(GoldDark, 2.5f))
            canvas.DrawRoundRect(body, rim);
        using (var band = UiDraw.Stroke(Alpha(SKColors.White, 0.45f), 3))
            canvas.DrawLine(22, 60, 78, 60, band);
        using var hole = new SKPath();
        hole.AddCircle(50, 78, 8);
        // The slot runs clockwise like the circle above it, so their overlap from y 80 to 86 fills
        // solid instead of cancelling out.
        hole.MoveTo(45, 80); hole.LineTo(55, 80); hole.LineTo(57, 98); hole.LineTo(43, 98); hole.Close();
        using var ink = UiDraw.Fill(BurgundyDark);
        canvas.DrawPath(hole, ink);
    }

    /// <summary>The hall map's key badge: a velvet tag with a gold key and room for the count at the right.</summary>
    public static void KeyBadge(SKCanvas canvas, float w, float h)
    {
        // The radius is half of the tag's height, h - 14, which gives full round ends. The margin
        // is 4 on three sides and 10 below, where the shadow falls.
        var outer = UiDraw.Round(4, 4, w - 4, h - 10, (h - 14) / 2f);
        UiDraw.Shadow(canvas, outer, 3, 3, 0.4f);
        UiDraw.GiltRim(canvas, outer, 4);
        var face = UiDraw.Inset(outer, 4);
        UiDraw.Face(canvas, face, BurgundyLight, Burgundy, BurgundyDark);
        // Slightly taller than the face and centred on it: for a face 40 high, k is 42 and the
        // key's square starts 1 above.
        float k = face.Rect.Height * 1.05f;
        canvas.Save();
        canvas.Translate(face.Rect.Left + 2, face.Rect.MidY - k / 2);
        // Key adds its own scale on top of this translation, and its inner save and restore leave
        // the outer pair intact.
        Key(canvas, k, k);
        canvas.Restore();
    }

    /// <summary>A podium medal; 0 is the plain walnut disc that carries the engine's rank number.</summary>
    public static void Medal(SKCanvas canvas, float w, float h, int place)
    {
        // Any place outside 1 to 3, not just 0, takes the pale paper tones, and further down gets
        // a plain ring instead of ribbon and digit.
        var (light, mid, dark) = place switch
        {
            1 => (GoldLight, Gold, GoldDark),
            2 => (SilverLight, Silver, SilverDark),
            3 => (BronzeLight, Bronze, BronzeDark),
            _ => (Ivory, Cream, PaperEdge),
        };
        float r = Math.Min(w, h) * 0.36f;
        // The centre sits below the middle to make room for the ribbon. At 100 by 100, r is 36 and
        // the disc spans y 22 to 94.
        var c = new SKPoint(w / 2, h * 0.58f);
        if (place is >= 1 and <= 3)
        {
            var ribbon = place == 1 ? Burgundy : place == 2 ? new SKColor(0x3E, 0x5A, 0x86) : Sage;
            using var tails = new SKPath();
            // The lower corners lie within the disc's radius, so the disc painted afterwards hides
            // the ends of the ribbon.
            tails.MoveTo(c.X - r * 0.95f, h * 0.02f); tails.LineTo(c.X - r * 0.25f, h * 0.02f); tails.LineTo(c.X + r * 0.2f, c.Y - r * 0.6f); tails.LineTo(c.X - r * 0.45f, c.Y - r * 0.45f); tails.Close();
            tails.MoveTo(c.X + r * 0.95f, h * 0.02f); tails.LineTo(c.X + r * 0.25f, h * 0.02f); tails.LineTo(c.X - r * 0.2f, c.Y - r * 0.6f); tails.LineTo(c.X + r * 0.45f, c.Y - r * 0.45f); tails.Close();
            using var cloth = UiDraw.Fill(UiDraw.Vertical(0, c.Y, Lighter(ribbon, 0.2f), Darker(ribbon, 0.25f)));
            canvas.DrawPath(tails, cloth);
        }
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, r * 0.06f, r * 0.08f, 0.45f);
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        // The tones mirror around the light middle, so the rim reads as a raised ring. Its width,
        // 0.16 r, is repeated in the inset below and must match it.
        UiDraw.Moulding(canvas, outer, r * 0.16f, new[] { dark, mid, light, mid, dark });
        var face = UiDraw.Inset(outer, r * 0.16f);
        using (var fill = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.35f), r * 1.2f, new[] { light, mid, dark })))
            canvas.DrawRoundRect(face, fill);
        if (place is >= 1 and <= 3)
        {
            float d = r * 0.9f;
            // For r = 36, d is 32.4 and the digit's box about 27 wide by 32 high, centred on the
            // disc.
            var box = new SKRect(c.X - d * 0.42f, c.Y - d * 0.5f, c.X + d * 0.42f, c.Y + d * 0.5f);
            var echo = box;
            echo.Offset(0, r * 0.05f);
            // The pale copy goes first and slightly lower, so that it shows as a lit lower edge
            // and the dark digit looks engraved.
            UiDigits.Draw(canvas, place, echo, Alpha(SKColors.White, 0.55f), r * 0.16f);
            UiDigits.Draw(canvas, place, box, Darker(dark, 0.3f), r * 0.16f);
        }
        else
        {
            using var ring = UiDraw.Stroke(Alpha(Walnut, 0.5f), r * 0.04f);
            // At two thirds of the radius the ring leaves the centre clear for a number.
            canvas.DrawCircle(c, r * 0.66f, ring);
        }
    }
}
