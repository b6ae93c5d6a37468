/*
 * Draws one-colour pictograms from lines, arcs and filled shapes laid out in a 100 by 100 box.
 * Draw maps that box onto the caller's rectangle, makes one stroke paint and one fill paint in the
 * caller's colour, and passes them to the helper for the chosen icon; Cross, Pause and Plus are
 * drawn in place. The helpers share those two paints and leave them unchanged, cloning one when
 * they need another width or effect. Their coordinates hold only inside Draw's transform.
 */
using SkiaSharp;

namespace Varnelo.Art.Ui;

/// <summary>The pictograms printed on buttons, drawn in a 100 × 100 box.</summary>
enum UiIcon { ArrowLeft, ArrowRight, Back, Cross, Gear, House, List, Picture, Numbers, Pause, Next, Key, Trophy, Ribbon, Plus, Film, Retry }

static class UiIcons
{
    /// <summary>Draws <paramref name="icon"/> filling <paramref name="box"/> in <paramref name="color"/>.</summary>
    public static void Draw(SKCanvas canvas, UiIcon icon, SKRect box, SKColor color)
    {
        // Save and Restore bracket the transform, so the caller's own coordinates hold again after
        // the icon.
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        // Stroke widths scale with the box too: the 12-unit line comes out 4.8 wide in a 40 by 40
        // box. A box that is not square stretches the icon and its strokes.
        canvas.Scale(box.Width / 100f, box.Height / 100f);
        using var line = UiDraw.Stroke(color, 12f);
        using var fill = UiDraw.Fill(color);
        // There is no default case, so a new UiIcon value draws nothing until it gets a case here.
        switch (icon)
        {
            case UiIcon.ArrowLeft: Chevron(canvas, line, left: true); break;
            case UiIcon.ArrowRight: Chevron(canvas, line, left: false); break;
            case UiIcon.Back: Back(canvas, line, fill); break;
            case UiIcon.Cross:
                canvas.DrawLine(24, 24, 76, 76, line);
                canvas.DrawLine(76, 24, 24, 76, line);
                break;
            case UiIcon.Gear: Gear(canvas, fill); break;
            case UiIcon.House: House(canvas, line, fill); break;
            case UiIcon.List: List(canvas, line, fill); break;
            case UiIcon.Picture: Picture(canvas, line, fill); break;
            case UiIcon.Numbers: Numbers(canvas, color); break;
            case UiIcon.Pause:
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(26, 20, 43, 80), 6), fill);
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(57, 20, 74, 80), 6), fill);
                break;
            case UiIcon.Next: Next(canvas, fill); break;
            case UiIcon.Key: Key(canvas, line, fill); break;
            case UiIcon.Trophy: Trophy(canvas, line, fill); break;
            case UiIcon.Ribbon: Ribbon(canvas, line, fill); break;
            case UiIcon.Plus:
                canvas.DrawLine(50, 22, 50, 78, line);
                canvas.DrawLine(22, 50, 78, 50, line);
                break;
            case UiIcon.Film: Film(canvas, fill); break;
            case UiIcon.Retry: Retry(canvas, line, fill); break;
        }
        canvas.Restore();
    }

    static void Chevron(SKCanvas canvas, SKPaint line, bool left)
    {
        // The clone keeps the heavier width away from the paint that Draw owns.
        using var wide = line.Clone();
        wide.StrokeWidth = 15f;
        using var path = new SKPath();
        // The two arrows mirror each other about x = 50: 62 becomes 38 and 32 becomes 68.
        if (left) { path.MoveTo(62, 18); path.LineTo(32, 50); path.LineTo(62, 82); }
        else { path.MoveTo(38, 18); path.LineTo(68, 50); path.LineTo(38, 82); }
        canvas.DrawPath(path, wide);
    }

    static void Back(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        using var arc = new SKPath();
        arc.MoveTo(36, 40);
        arc.LineTo(58, 40);
        // The sweep runs clockwise from the top of the oval (-90°) over its right side to the
        // bottom. With forceMoveTo false, the arc joins the line before it, making one continuous
        // hook.
        arc.ArcTo(new SKRect(40, 40, 80, 78), -90, 180, false);
        arc.LineTo(34, 78);
        canvas.DrawPath(arc, line);
        using var head = new SKPath();
        // The head's base at x = 42 covers the start of the hook at x = 36, so no stroke end
        // shows.
        head.MoveTo(16, 40); head.LineTo(42, 20); head.LineTo(42, 60); head.Close();
        canvas.DrawPath(head, fill);
    }

    static void Gear(SKCanvas canvas, SKPaint fill)
    {
        using var gear = new SKPath();
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            // Teeth sit 45° apart. The a angles span 11° either side of the tooth's centre at
            // radius 42; the b angles span 10° either side of the valley's centre, 22.5° further
            // on, at radius 31. For tooth 0 that gives -11°, 11°, 12.5° and 32.5°, and tooth 1
            // starts at 34°, so the points keep their order and the flanks slope slightly.
            float a0 = (i * 360f / teeth - 11f) * MathF.PI / 180f, a1 = (i * 360f / teeth + 11f) * MathF.PI / 180f;
            float b0 = (i * 360f / teeth + 22.5f - 10f) * MathF.PI / 180f, b1 = (i * 360f / teeth + 22.5f + 10f) * MathF.PI / 180f;
            var p = new[]
            {
                P(a0, 42), P(a1, 42), P(b0, 31), P(b1, 31),
            };
            if (i == 0) gear.MoveTo(p[0]); else gear.LineTo(p[0]);
            gear.LineTo(p[1]); gear.LineTo(p[2]); gear.LineTo(p[3]);
        }
        gear.Close();
        gear.AddCircle(50, 50, 14, SKPathDirection.CounterClockwise);
        // Even-odd filling turns the inner circle into the axle hole, whichever way that circle is
        // wound.
        gear.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(gear, fill);
        static SKPoint P(float a, float r) => new(50 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
    }

    static void House(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        using var roof = new SKPath();
        roof.MoveTo(14, 50); roof.LineTo(50, 18); roof.LineTo(86, 50);
        canvas.DrawPath(roof, line);
        using var body = new SKPath();
        // The walls follow the roof line just below its stroke, and the notch from x = 42 to 58
        // leaves the doorway open.
        body.MoveTo(26, 48); body.LineTo(50, 28); body.LineTo(74, 48); body.LineTo(74, 84); body.LineTo(58, 84);
        body.LineTo(58, 62); body.LineTo(42, 62); body.LineTo(42, 84); body.LineTo(26, 84); body.Close();
        canvas.DrawPath(body, fill);
    }

    static void List(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        foreach (float y in new[] { 28f, 50f, 72f })
        {
            canvas.DrawCircle(22, y, 7, fill);
            canvas.DrawLine(40, y, 82, y, line);
        }
    }

    static void Picture(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        // A thinner frame, reaching 4.5 units inward from its outline, leaves the hills clear of
        // it at the sides and bottom.
        using var frame = line.Clone();
        frame.StrokeWidth = 9f;
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(14, 20, 86, 80), 8), frame);
        canvas.DrawCircle(64, 38, 8, fill);
        using var hills = new SKPath();
        hills.MoveTo(20, 74); hills.LineTo(40, 46); hills.LineTo(56, 66); hills.LineTo(64, 58); hills.LineTo(80, 74); hills.Close();
        canvas.DrawPath(hills, fill);
    }

    static void Numbers(SKCanvas canvas, SKColor color)
    {
        // The digits are drawn from a colour instead of the shared paints. Their boxes are both 38
        // wide, with 8 units between them.
        UiDigits.Draw(canvas, 1, new SKRect(8, 18, 46, 82), color, 11f);
        UiDigits.Draw(canvas, 2, new SKRect(54, 18, 92, 82), color, 11f);
    }

    static void Next(SKCanvas canvas, SKPaint fill)
    {
        using var tri = new SKPath();
        tri.MoveTo(26, 20); tri.LineTo(66, 50); tri.LineTo(26, 80); tri.Close();
        // The corner effect rounds the triangle's points. It goes on a clone because the plain
        // fill still draws the bar beside it.
        using var round = fill.Clone();
        round.PathEffect = SKPathEffect.CreateCorner(6);
        canvas.DrawPath(tri, round);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(68, 20, 80, 80), 5), fill);
    }

    static void Key(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        using var ring = line.Clone();
        ring.StrokeWidth = 11f;
        canvas.DrawCircle(30, 50, 15, ring);
        // The shaft starts at x = 46, inside the ring's stroke (39.5 to 50.5), so it joins the
        // ring without entering its hole.
        canvas.DrawLine(46, 50, 86, 50, line);
        canvas.DrawLine(72, 50, 72, 66, line);
        canvas.DrawLine(84, 50, 84, 62, line);
    }

    static void Trophy(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        using var cup = new SKPath();
        cup.MoveTo(28, 16); cup.LineTo(72, 16); cup.LineTo(70, 40);
        cup.CubicTo(68, 56, 58, 62, 50, 62); cup.CubicTo(42, 62, 32, 56, 30, 40); cup.Close();
        canvas.DrawPath(cup, fill);
        using var handles = line.Clone();
        handles.StrokeWidth = 7f;
        // Angles grow clockwise from the right: 90 plus 180 traces the left half of the oval, and
        // -90 plus 180 the right half for the other handle.
        canvas.DrawArc(new SKRect(14, 20, 34, 44), 90, 180, false, handles);
        canvas.DrawArc(new SKRect(66, 20, 86, 44), -90, 180, false, handles);
        // The stem starts at y = 60, two units above the cup's lowest point, so no gap opens
        // between them.
        canvas.DrawRect(45, 60, 10, 14, fill);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(30, 74, 70, 86), 4), fill);
    }

    static void Ribbon(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        using var tails = new SKPath();
        tails.MoveTo(34, 52); tails.LineTo(24, 88); tails.LineTo(36, 82); tails.LineTo(44, 92); tails.LineTo(50, 60); tails.Close();
        // The second tail mirrors the first about x = 50; the disc drawn next hides the upper ends
        // of both.
        tails.MoveTo(66, 52); tails.LineTo(76, 88); tails.LineTo(64, 82); tails.LineTo(56, 92); tails.LineTo(50, 60); tails.Close();
        canvas.DrawPath(tails, fill);
        canvas.DrawCircle(50, 38, 26, fill);
        using var cut = UiDraw.Stroke(SKColors.Transparent, 5f);
        // Clear mode erases to transparent under the stroke, whatever the paint's colour, so the
        // star shows as a cut-out outline. It must come after the disc, and it also erases
        // anything drawn earlier beneath the star.
        cut.BlendMode = SKBlendMode.Clear;
        using var star = UiDraw.Star(new SKPoint(50, 39), 14, 6);
        canvas.DrawPath(star, cut);
    }

    static void Retry(SKCanvas canvas, SKPaint line, SKPaint fill)
    {
        // The arc runs clockwise from -40° to 250°, leaving a 70° gap. The arrowhead sits on its
        // starting end, near (73, 31).
        canvas.DrawArc(new SKRect(20, 20, 80, 80), -40, 290, false, line);
        using var head = new SKPath();
        head.MoveTo(64, 10); head.LineTo(86, 34); head.LineTo(58, 40); head.Close();
        canvas.DrawPath(head, fill);
    }

    static void Film(SKCanvas canvas, SKPaint fill)
    {
        // The body ends at x = 66 and the lens starts at 70; in a single colour, that gap is what
        // separates them.
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(12, 28, 66, 72), 8), fill);
        using var lens = new SKPath();
        lens.MoveTo(70, 44); lens.LineTo(88, 32); lens.LineTo(88, 68); lens.LineTo(70, 56); lens.Close();
        canvas.DrawPath(lens, fill);
    }
}
