/*
 * Paints the interface's frames, bars, switches and cards onto a canvas of the given width and
 * height. Most panels are built from the outside in: a rounded outline set back from the edges, a
 * shadow, one or more rims, then a fill, with UiDraw.Inset giving the outline for the next layer.
 * Later layers cover earlier ones, so the order of calls matters. PaperField and Diamond supply
 * the paper surface and corner ornaments, and UiPalette the colours. The methods keep no state
 * between calls.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// Frames and panels, drawn to be nine-sliced: every shade follows the depth into the frame,
/// never the position along it, and corner ornaments stay inside the corners.
/// </summary>
static class UiPanels
{
    /// <summary>
    /// Puts the middle velvet colour a little above the centre of the banner's gradient, so the
    /// dark part is the longer one.
    /// </summary>
    static readonly float[] VelvetStops = { 0f, 0.45f, 1f };

    /// <summary>
    /// Transparent margin around Popup, Dialog and Board that leaves their shadows room inside the
    /// picture. The bottom margin is 12 units deeper than the others.
    /// </summary>
    const float Pad = 18f, PadBottom = 30f;

    /// <summary>
    /// Both bands read the same from either side, dark at the edges and light in the middle, which
    /// makes the moulding look rounded.
    /// </summary>
    static readonly SKColor[] VelvetBand = { BurgundyDark, Burgundy, BurgundyLight, Burgundy, BurgundyDark };
    static readonly SKColor[] WalnutBand = { WalnutDark, Walnut, WalnutLight, new(0xB0, 0x7C, 0x4C), WalnutLight, Walnut, WalnutDark };

    /// <summary>The grand popup: gilt frame, velvet band, paper field with gilt corner diamonds.</summary>
    public static void Popup(SKCanvas canvas, float w, float h)
    {
        // In a 600 by 400 picture the outline spans 18 to 582 across and 18 to 370 down. The gilt
        // and velvet take 14 units each, so the paper starts at x = 46.
        var outer = UiDraw.Round(Pad, Pad, w - Pad, h - PadBottom, 46);
        UiDraw.Shadow(canvas, outer, 8, 6, 0.5f);
        UiDraw.GiltRim(canvas, outer, 14);
        var band = UiDraw.Inset(outer, 14);
        UiDraw.Moulding(canvas, band, 14, VelvetBand);
        var paper = UiDraw.Inset(band, 14);
        PaperField(canvas, paper, 11);
        using (var line = UiDraw.Stroke(Gold, 3))
            canvas.DrawRoundRect(UiDraw.Inset(paper, 14), line);
        // This is the x of the gold line, 60 in all. The right side can use w - inset because the
        // side margins are equal; top and bottom margins differ, so y is taken from the paper
        // itself.
        float inset = paper.Rect.Left + 14;
        foreach (var (x, y) in new[] { (inset, paper.Rect.Top + 14), (w - inset, paper.Rect.Top + 14), (inset, paper.Rect.Bottom - 14), (w - inset, paper.Rect.Bottom - 14) })
            Diamond(canvas, x, y, 11);
    }

    /// <summary>The small question dialog: paper with a single gilt rim and a velvet thread inside.</summary>
    public static void Dialog(SKCanvas canvas, float w, float h)
    {
        // Layers follow the same order as in Popup, with one thin rim, so the paper starts 28
        // units from the left.
        var outer = UiDraw.Round(Pad, Pad, w - Pad, h - PadBottom, 38);
        UiDraw.Shadow(canvas, outer, 7, 5, 0.45f);
        UiDraw.GiltRim(canvas, outer, 10);
        var paper = UiDraw.Inset(outer, 10);
        PaperField(canvas, paper, 12);
        using var thread = UiDraw.Stroke(Alpha(Burgundy, 0.75f), 3);
        canvas.DrawRoundRect(UiDraw.Inset(paper, 12), thread);
    }

    /// <summary>A plain paper card for rows and lists.</summary>
    public static void Card(SKCanvas canvas, float w, float h)
    {
        // A card uses smaller margins than the grand frames, again with the deepest at the bottom
        // for the shadow.
        var outer = UiDraw.Round(8, 6, w - 8, h - 14, 22);
        UiDraw.Shadow(canvas, outer, 4, 5, 0.3f);
        UiDraw.Moulding(canvas, outer, 3, new[] { PaperEdge, Parchment });
        PaperField(canvas, UiDraw.Inset(outer, 3), 13);
    }

    /// <summary>
    /// A warm light over a card, for the moment a museum opens: bright gold at the rim fading inward
    /// over a faint golden wash. Each ring depends only on its depth, so it stretches over the card
    /// as a nine-slice.
    /// </summary>
    public static void CardGlow(SKCanvas canvas, float w, float h)
    {
        // The glow needs a picture more than 76 units wide and high: 2 units of margin and 36
        // rings on either side. Below that, no middle is left for the wash.
        var outer = UiDraw.Round(2, 2, w - 2, h - 2, 26);
        const int rings = 36;
        const float wash = 0.2f;
        using var paint = UiDraw.Fill(GoldLight);
        for (int k = 0; k < rings; k++)
        {
            float t = k / (float)rings;
            // The first four rings run from white towards GoldLight, the rest from GoldLight
            // towards Gold. Opacity falls from 1 at the rim through about 0.46 at ring 18 to about
            // 0.2 at the last ring, so it meets the central wash without a visible step.
            paint.Color = Alpha(k < 4 ? Mix(SKColors.White, GoldLight, k / 4f) : Mix(GoldLight, Gold, t), wash + (1 - wash) * MathF.Pow(1 - t, 1.6f));
            // Even-odd filling of two nested outlines paints only the one-unit band between them.
            // Full shapes would overlap, and their translucent colours would add up towards the
            // middle.
            using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
            ring.AddRoundRect(UiDraw.Inset(outer, k));
            ring.AddRoundRect(UiDraw.Inset(outer, k + 1));
            canvas.DrawPath(ring, paint);
        }
        paint.Color = Alpha(Gold, wash);
        // Fills what the last ring encloses, at the same opacity on which the rings end.
        canvas.DrawRoundRect(UiDraw.Inset(outer, rings), paint);
    }

    /// <summary>A sunken paper well for counters and text fields.</summary>
    public static void Well(SKCanvas canvas, float w, float h)
    {
        // A radius of half the outline's height gives fully round ends: for h = 60 the outline is
        // 52 high and the radius 26.
        var outer = UiDraw.Round(4, 4, w - 4, h - 4, (h - 8) / 2f);
        UiDraw.Moulding(canvas, outer, 5, new[] { GoldDark, Gold, GoldLight });
        var inner = UiDraw.Inset(outer, 5);
        using (var fill = UiDraw.Fill(Parchment))
            canvas.DrawRoundRect(inner, fill);
        // The inner shading ends in Parchment, the colour of the fill, so it fades out without an
        // edge.
        UiDraw.Moulding(canvas, inner, 6, new[] { Mix(Parchment, Walnut, 0.35f), Mix(Parchment, Walnut, 0.12f), Parchment });
    }

    /// <summary>The velvet title ribbon with notched gilt-edged tails.</summary>
    public static void Banner(SKCanvas canvas, float w, float h)
    {
        // Tails, notches and folds all lie within 76 units of the two ends, so a change in width
        // only lengthens the plain middle.
        float top = 14, bottom = h - 26, tail = 62, notch = 26;
        using var shape = new SKPath();
        shape.MoveTo(6, top); shape.LineTo(w - 6, top); shape.LineTo(w - 6 - notch, (top + bottom) / 2); shape.LineTo(w - 6, bottom);
        shape.LineTo(6, bottom); shape.LineTo(6 + notch, (top + bottom) / 2); shape.Close();
        UiDraw.Shadow(canvas, shape, 6, 6, 0.4f);
        using (var tails = UiDraw.Fill(UiDraw.Vertical(top, bottom, BurgundyDark, Darker(BurgundyDark, 0.3f))))
            canvas.DrawPath(shape, tails);
        // Reaches 8 units lower than the ribbon drawn below and serves only as the gradient's
        // range. For h = 140 it spans 6 to 122 while the ribbon stops at 114, so the velvet ends
        // just short of its darkest shade.
        var body = new SKRect(tail, top - 8, w - tail, bottom + 8);
        using (var fold = UiDraw.Fill(Darker(BurgundyDark, 0.45f)))
        {
            using var left = new SKPath();
            // The small dark triangles hang under the ribbon's lower corners and make it seem to
            // fold back to the tails.
            left.MoveTo(tail, bottom); left.LineTo(tail + 14, bottom + 8); left.LineTo(tail, bottom + 8); left.Close();
            using var right = new SKPath();
            right.MoveTo(w - tail, bottom); right.LineTo(w - tail - 14, bottom + 8); right.LineTo(w - tail, bottom + 8); right.Close();
            canvas.DrawPath(left, fold);
            canvas.DrawPath(right, fold);
        }
        var bodyRect = new SKRoundRect(new SKRect(tail, top - 8, w - tail, bottom), 6);
        using (var velvet = UiDraw.Fill(UiDraw.Vertical(body.Top, body.Bottom, new[] { BurgundyLight, Burgundy, BurgundyDark }, VelvetStops)))
            canvas.DrawRoundRect(bodyRect, velvet);
        using var gilt = UiDraw.Stroke(Gold, 4);
        // Both gilt lines lie 8 to 9 units inside the ribbon's edges and stop 4 units short of its
        // ends.
        canvas.DrawLine(tail + 4, top, w - tail - 4, top, gilt);
        canvas.DrawLine(tail + 4, bottom - 9, w - tail - 4, bottom - 9, gilt);
    }

    /// <summary>The walnut board frame: moulded wood, a gilt bead and a dark recess for the tiles.</summary>
    public static void Board(SKCanvas canvas, float w, float h)
    {
        // The wood takes 36 units and the gilt bead 8, so the recess starts 62 units from the
        // left, top and right and 74 from the bottom. Anything laid into the board depends on
        // these sums.
        var outer = UiDraw.Round(Pad, Pad, w - Pad, h - PadBottom, 30);
        UiDraw.Shadow(canvas, outer, 10, 6, 0.55f);
        UiDraw.Moulding(canvas, outer, 36, WalnutBand);
        var bead = UiDraw.Inset(outer, 36);
        UiDraw.GiltRim(canvas, bead, 8);
        var recess = UiDraw.Inset(bead, 8);
        using (var fill = UiDraw.Fill(WalnutDark))
            canvas.DrawRoundRect(recess, fill);
        // The shade is darkest at the rim and ends in the fill's own colour, which makes the
        // recess look sunk below the bead.
        UiDraw.Moulding(canvas, recess, 10, new[] { Darker(WalnutDark, 0.55f), Darker(WalnutDark, 0.2f), WalnutDark });
    }

    /// <summary>A gilt picture frame for the painting cards and the hint picture.</summary>
    public static void PictureFrame(SKCanvas canvas, float w, float h)
    {
        var outer = UiDraw.Round(12, 12, w - 12, h - 22, 8);
        UiDraw.Shadow(canvas, outer, 6, 3.5f, 0.5f);
        UiDraw.Moulding(canvas, outer, 30, new[] { GoldDark, GoldLight, Gold, GoldDark, Gold, GoldLight, Gold, GoldDark, Darker(GoldDark, 0.3f) });
        var inner = UiDraw.Inset(outer, 30);
        // Clear mode cuts a fully transparent opening for the picture, removing the shadow painted
        // there. It must run after the shadow and moulding and before the lip, which would
        // otherwise be partly erased.
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawRect(inner.Rect, clear);
        using var lip = UiDraw.Stroke(Alpha(Shadow, 0.5f), 3);
        canvas.DrawRect(inner.Rect, lip);
        float r = 9;
        var o = outer.Rect;
        // The rosettes are centred 15 units in, the middle of the 30-unit moulding. With radius 9
        // they cover 6 to 24 and stay clear of both edges.
        foreach (var (x, y) in new[] { (o.Left + 15, o.Top + 15), (o.Right - 15, o.Top + 15), (o.Left + 15, o.Bottom - 15), (o.Right - 15, o.Bottom - 15) })
        {
            using var rosette = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - 3, y - 3), r * 1.4f, new[] { GoldLight, Gold, GoldDark }));
            canvas.DrawCircle(x, y, r, rosette);
        }
    }

    /// <summary>A hint price balloon: paper bubble with a tail pointing down at its button.</summary>
    public static void Balloon(SKCanvas canvas, float w, float h)
    {
        // For h = 100 the bubble ends at 72 and the tail's tip at 90, leaving 10 units below for
        // the shadow.
        float tailH = 18, body = h - tailH - 10;
        var rr = UiDraw.Round(6, 4, w - 6, body, (body - 4) / 2f);
        using var shape = new SKPath();
        shape.AddRoundRect(rr);
        using var tail = new SKPath();
        tail.MoveTo(w / 2 - 14, body - 2); tail.LineTo(w / 2, body + tailH); tail.LineTo(w / 2 + 14, body - 2); tail.Close();
        // Joining bubble and tail into one outline keeps a seam out of the shadow and the gold. Op
        // returns null when it fails, and the bubble is then drawn without its tail.
        using var all = shape.Op(tail, SKPathOp.Union) ?? new SKPath(shape);
        UiDraw.Shadow(canvas, all, 4, 4, 0.35f);
        using (var gold = UiDraw.Fill(Gold))
            canvas.DrawPath(all, gold);
        canvas.Save();
        canvas.Translate(0, 0);
        using var inner = new SKPath();
        inner.AddRoundRect(UiDraw.Inset(rr, 4));
        using var innerTail = new SKPath();
        // The inner tail is narrower and 7 units shorter, so a gold edge remains around it. Its
        // base overlaps the inner bubble by 2 units, which lets the union form one shape.
        innerTail.MoveTo(w / 2 - 9, body - 6); innerTail.LineTo(w / 2, body + tailH - 7); innerTail.LineTo(w / 2 + 9, body - 6); innerTail.Close();
        using var innerAll = inner.Op(innerTail, SKPathOp.Union) ?? new SKPath(inner);
        using (var paper = UiDraw.Fill(UiDraw.Vertical(4, body, Ivory, Cream)))
            canvas.DrawPath(innerAll, paper);
        canvas.Restore();
        // The key stays near the left end whatever the width; its box is 44 by 40, so the icon is
        // slightly wider than high.
        UiIcons.Draw(canvas, UiIcon.Key, new SKRect(16, body / 2 - 22, 60, body / 2 + 18), GoldDark);
    }

    /// <summary>The groove of a slider or the empty loading bar.</summary>
    public static void Track(SKCanvas canvas, float w, float h)
    {
        var outer = UiDraw.Round(2, 2, w - 2, h - 2, (h - 4) / 2f);
        UiDraw.Moulding(canvas, outer, 4, new[] { GoldDark, Gold });
        var groove = UiDraw.Inset(outer, 4);
        // The moulding is half the groove's height, so its shades meet in the middle and no
        // separate fill is needed. For h = 40 the groove is 28 high and the moulding 14.
        UiDraw.Moulding(canvas, groove, groove.Rect.Height / 2f, new[] { Darker(WalnutDark, 0.3f), WalnutDark, Walnut });
    }

    /// <summary>The filled part of a slider or loading bar.</summary>
    public static void TrackFill(SKCanvas canvas, float w, float h)
    {
        // The 6-unit inset equals Track's margin of 2 plus its rim of 4, so at the same size the
        // fill lies exactly in the groove. Change both together.
        var face = UiDraw.Round(6, 6, w - 6, h - 6, (h - 12) / 2f);
        UiDraw.Face(canvas, face, BurgundyLight, Burgundy, BurgundyDark);
    }

    /// <summary>The slider handle: a small gilt medallion.</summary>
    public static void Knob(SKCanvas canvas, float w, float h)
    {
        float r = Math.Min(w, h) / 2f - 8;
        // The centre is raised by 3, leaving 5 units above and 11 below when the height is the
        // smaller side, so the shadow has room.
        var c = new SKPoint(w / 2, h / 2 - 3);
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, 4, 4, 0.45f);
        UiDraw.GiltRim(canvas, new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r), r * 0.3f);
        // The face's radius of 0.7 r meets the rim's 0.3 r exactly. Its highlight is shifted up
        // and left to look lit from there.
        using var face = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.35f), r, new[] { Ivory, Cream, Parchment }));
        canvas.DrawCircle(c, r * 0.7f, face);
    }

    /// <summary>The reminder switch, lit (velvet, knob right) or dark (stone, knob left).</summary>
    public static void Toggle(SKCanvas canvas, float w, float h, bool on)
    {
        var outer = UiDraw.Round(6, 6, w - 6, h - 12, (h - 18) / 2f);
        UiDraw.Shadow(canvas, outer, 3, 4, 0.35f);
        UiDraw.GiltRim(canvas, outer, 6);
        var face = UiDraw.Inset(outer, 6);
        if (on) UiDraw.Face(canvas, face, BurgundyLight, Burgundy, BurgundyDark);
        else UiDraw.Face(canvas, face, new SKColor(0xC8, 0xC0, 0xB4), Stone, StoneDark);
        // The knob keeps 4 units clear of the face all round. For 160 by 90 the face spans 12 to
        // 148 and r is 26, so the centre is at x = 118 when on and 42 when off.
        float r = face.Rect.Height / 2f - 4;
        float cx = on ? face.Rect.Right - r - 4 : face.Rect.Left + r + 4;
        var knob = new SKRoundRect(new SKRect(cx - r, face.Rect.MidY - r, cx + r, face.Rect.MidY + r), r);
        UiDraw.Shadow(canvas, knob, 3, 3, 0.4f);
        using var fill = UiDraw.Fill(UiDraw.Radial(new SKPoint(cx - r * 0.3f, face.Rect.MidY - r * 0.4f), r * 1.3f, new[] { Ivory, Cream, Parchment }));
        canvas.DrawRoundRect(knob, fill);
    }

    /// <summary>Plain white, tinted by the engine for shades, dimmers and flat fills.</summary>
    public static void White(SKCanvas canvas, float w, float h) => canvas.Clear(SKColors.White);

    /// <summary>
    /// Shared by Popup, Dialog and Card. The edge shading ends in Cream to blend into the fill, and
    /// the grain comes last so that it covers both; the seed is passed on to the grain.
    /// </summary>
    static void PaperField(SKCanvas canvas, SKRoundRect paper, int seed)
    {
        using (var fill = UiDraw.Fill(Cream))
            canvas.DrawRoundRect(paper, fill);
        UiDraw.Moulding(canvas, paper, 10, new[] { Mix(Cream, PaperEdge, 0.55f), Mix(Cream, PaperEdge, 0.2f), Cream });
        UiDraw.Grain(canvas, paper, seed, 0.05f);
    }

    /// <summary>
    /// Here r is half the diagonal, so the ornament reaches r units from its centre in all four
    /// directions.
    /// </summary>
    static void Diamond(SKCanvas canvas, float x, float y, float r)
    {
        using var path = new SKPath();
        path.MoveTo(x, y - r); path.LineTo(x + r, y); path.LineTo(x, y + r); path.LineTo(x - r, y); path.Close();
        using var fill = UiDraw.Fill(UiDraw.Vertical(y - r, y + r, GoldLight, GoldDark));
        canvas.DrawPath(path, fill);
    }
}
