/*
 * Draws a tall cat-eared house on a Skia canvas in fixed coordinates, at one of several building
 * stages. Paint lays the base and then works from back to front, with 3 as the earliest stage, 2
 * as the timber gable and 1 as the finished, lit house. Stages 3 and 2 add their own scaffolding
 * and return before the later parts. The Head outline ties the stages together, since the bare
 * frame and the plastered gable both follow it. The house mirrors about x 360, so paired x values
 * add up to 720.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The cat museum: a tall house whose gable rises into two pointed ears, with round eye windows
/// under them and a curling tail of a drainpipe. It rises from the ground floor walls, through the
/// ear-shaped timber gable, to the slate-roofed house with yarn and a fish sign.
/// </summary>
static class CatHouse
{
    const int Theme = 3;
    static readonly SKRect Body = new(176, 250, 544, 452);
    static readonly SKColor Pink = new(0xEE, 0xA8, 0xB0);

    /// <summary>
    /// The outline runs from the left foot over both ear tips at y 70 to the right foot, without
    /// repeating the first point. Each read builds a new array, so a caller may change its copy
    /// without harm to others.
    /// </summary>
    static SKPoint[] Head => new[]
    {
        P(150, 262), P(196, 70), P(290, 160), P(430, 160), P(524, 70), P(570, 262),
    };

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Block(canvas, new SKRect(156, 452, 564, 478));
        // Mixed once ahead of the stage test, so that the low walls, the full walls and the gable
        // share one tint.
        var wall = Mix(Plaster, accent, 0.12f);
        if (stage == 3)
        {
            using (var fill = UiDraw.Fill(wall)) canvas.DrawRect(new SKRect(Body.Left, 372, Body.Right, Body.Bottom), fill);
            // The first stage has stone from y 372 down, while the later ones keep it only below
            // 420, under the plain wall.
            Stones(canvas, new SKRect(Body.Left, 372, Body.Right, Body.Bottom));
            Door(canvas, Glass.Opening, accent);
            Beam(canvas, P(Body.Left + 4, Body.Bottom), P(Body.Left + 4, 300), 7);
            Beam(canvas, P(Body.Right - 4, Body.Bottom), P(Body.Right - 4, 300), 7);
            Yarn(canvas, 610, 494, 22, accent);
            Crate(canvas, 560, 436, 40);
            Block(canvas, new SKRect(110, 430, 170, 452));
            Block(canvas, new SKRect(120, 408, 160, 430));
            Scaffold(canvas, 380, 300, 544, 452);
            return;
        }
        using (var fill = UiDraw.Fill(UiDraw.Vertical(Body.Top, Body.Bottom, wall, Darker(wall, 0.08f))))
            canvas.DrawRect(Body, fill);
        Stones(canvas, new SKRect(Body.Left, 420, Body.Right, Body.Bottom));
        var glass = stage == 1 ? Glass.Lit : Glass.Opening;
        Door(canvas, glass, accent);
        foreach (float x in new[] { 232f, 488f })
            Window(canvas, new SKRect(x - 28, 300, x + 28, 380), glass, Darker(accent, 0.3f), arched: true);
        if (stage == 2)
        {
            GableFrame(canvas);
            Scaffold(canvas, 440, 120, 600, 452);
            return;
        }
        // Has to follow the body, because the gable's foot at y 262 overlaps the wall's top at 250
        // and must cover it.
        Gable(canvas, wall, accent);
        Tail(canvas, accent);
        FishSign(canvas, accent);
        Yarn(canvas, 120, 494, 24, accent);
        Yarn(canvas, 164, 504, 16, Burgundy);
        Shrubs(canvas, 650);
    }

    static void Stones(SKCanvas canvas, SKRect r)
    {
        using var fill = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, StoneMid, StoneShade));
        canvas.DrawRect(r, fill);
        using var joint = UiDraw.Stroke(Alpha(StoneDark, 0.5f), 1.4f);
        // The joints start one course down and stop short of the bottom edge. A base from 420 to
        // 452 gets a single joint, at 436; one from 372 gets four.
        for (float y = r.Top + 16; y < r.Bottom; y += 16) canvas.DrawLine(r.Left, y, r.Right, y, joint);
    }

    /// <summary>The arched door under its little nose of a porch roof.</summary>
    static void Door(SKCanvas canvas, Glass glass, SKColor accent)
    {
        var door = new SKRect(322, 350, 398, 452);
        Window(canvas, door, glass == Glass.Lit ? Glass.Lit : Glass.Opening, Darker(accent, 0.35f), arched: true, bars: 0);
        // Only lit glass gets a door leaf, knob and nose; in the other stages the arched opening
        // stays empty.
        if (glass != Glass.Lit) return;
        using var plank = UiDraw.Fill(UiDraw.Vertical(door.Top, door.Bottom, Lighter(accent, 0.2f), Darker(accent, 0.2f)));
        // The leaf starts 40 below the door's top, leaving the lit arch from y 350 to 390 showing
        // above it as a fanlight.
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(door.Left + 8, door.Top + 40, door.Right - 8, door.Bottom), 4), plank);
        using var knob = UiDraw.Fill(Gold);
        canvas.DrawCircle(door.Right - 18, 410, 4, knob);
        Polygon(canvas, Pink, P(340, 340), P(380, 340), P(360, 356));
    }

    /// <summary>The gable of two ears: plastered, slate-rimmed, pink inside the ears, with the eyes.</summary>
    static void Gable(SKCanvas canvas, SKColor wall, SKColor accent)
    {
        using var head = Shape(Head);
        using (var fill = UiDraw.Fill(UiDraw.Vertical(70, 262, Lighter(wall, 0.3f), wall))) canvas.DrawPath(head, fill);
        Polygon(canvas, Pink, P(200, 110), P(268, 168), P(218, 190));
        Polygon(canvas, Pink, P(520, 110), P(452, 168), P(502, 190));
        using var rim = UiDraw.Stroke(accent, 22);
        // A mitred join keeps the ears pointed under so wide a stroke; a round or bevelled one
        // would blunt the tips.
        rim.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawPath(head, rim);
        using var slate = UiDraw.Stroke(Alpha(Lighter(accent, 0.35f), 0.8f), 3);
        // The same outline is stroked again, thin and pale, to put a highlight along the middle of
        // the dark rim.
        canvas.DrawPath(head, slate);
        foreach (float x in new[] { 296f, 424f }) Eye(canvas, new SKPoint(x, 212), accent);
        using var band = UiDraw.Fill(Darker(accent, 0.2f));
        // The band spans y 252 to 266 and hides the seam where the gable's foot crosses the wall.
        // It comes last so that it also lies over the rim.
        canvas.DrawRect(140, 252, 440, 14, band);
    }

    static void Eye(SKCanvas canvas, SKPoint c, SKColor accent)
    {
        // The gradient's centre is moved 8 up and left, so the eye looks lit from that side.
        using var glass = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - 8, c.Y - 8), 40, new[] { SKColors.White, GoldLight, new SKColor(0xE8, 0xB4, 0x50) }));
        canvas.DrawCircle(c, 30, glass);
        using var pupil = new SKPath();
        pupil.MoveTo(c.X, c.Y - 26);
        // A quadratic curve reaches only half way to its control point here, so the slit is 6 wide
        // on each side of the centre, 12 in all, and 52 tall.
        pupil.QuadTo(c.X + 12, c.Y, c.X, c.Y + 26);
        pupil.QuadTo(c.X - 12, c.Y, c.X, c.Y - 26);
        using var ink = UiDraw.Fill(Darker(accent, 0.55f));
        canvas.DrawPath(pupil, ink);
        using var rim = UiDraw.Stroke(Darker(accent, 0.3f), 6);
        canvas.DrawCircle(c, 30, rim);
    }

    /// <summary>The ear-shaped gable in bare timber, its eye windows framed round.</summary>
    static void GableFrame(SKCanvas canvas)
    {
        var head = Head;
        // Joins neighbouring points only, five beams for six points; the closing beam along the
        // foot is drawn separately below.
        for (int i = 0; i + 1 < head.Length; i++) Beam(canvas, head[i], head[i + 1], 8);
        Beam(canvas, P(150, 262), P(570, 262), 8);
        // The middle post reaches the flat crown at y 160, while the outer two go up to 150, into
        // the ears.
        foreach (float x in new[] { 240f, 360f, 480f }) Beam(canvas, P(x, 262), P(x, x == 360 ? 160 : 150), 5);
        using var ring = UiDraw.Stroke(WalnutLight, 6);
        // The same centres and radius as the finished eyes in Gable, so the rings mark where those
        // will sit.
        foreach (float x in new[] { 296f, 424f }) canvas.DrawCircle(x, 212, 30, ring);
    }

    /// <summary>The drainpipe that curls up the side like a cat's tail.</summary>
    static void Tail(SKCanvas canvas, SKColor accent)
    {
        using var tail = new SKPath();
        tail.MoveTo(548, 448);
        tail.CubicTo(600, 430, 618, 360, 596, 316);
        // The first control point carries on almost exactly in the direction in which the first
        // curve ends, so the pipe bends without a kink at (596, 316).
        tail.CubicTo(584, 290, 610, 262, 632, 282);
        using var pipe = UiDraw.Stroke(Darker(accent, 0.3f), 16);
        canvas.DrawPath(tail, pipe);
        using var lit = UiDraw.Stroke(Alpha(Lighter(accent, 0.4f), 0.7f), 4);
        canvas.DrawPath(tail, lit);
    }

    static void FishSign(SKCanvas canvas, SKColor accent)
    {
        using var bracket = UiDraw.Stroke(WalnutDark, 4);
        canvas.DrawLine(176, 300, 124, 300, bracket);
        canvas.DrawLine(136, 300, 136, 314, bracket);
        canvas.DrawLine(164, 300, 164, 314, bracket);
        using var fish = new SKPath();
        fish.MoveTo(112, 336); fish.QuadTo(150, 304, 180, 336); fish.QuadTo(150, 368, 112, 336); fish.Close();
        // The fin is a second closed contour in the same path, so one fill runs the gold gradient
        // across body and fin together.
        fish.MoveTo(180, 336); fish.LineTo(196, 320); fish.LineTo(196, 352); fish.Close();
        using var gold = UiDraw.Fill(UiDraw.Vertical(314, 360, GoldLight, GoldDark));
        canvas.DrawPath(fish, gold);
        using var eye = UiDraw.Fill(Darker(accent, 0.4f));
        canvas.DrawCircle(128, 332, 3.5f, eye);
    }

    static void Yarn(SKCanvas canvas, float x, float y, float r, SKColor wool)
    {
        using var ball = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - r * 0.4f, y - r * 0.4f), r * 1.4f, new[] { Lighter(wool, 0.35f), wool, Darker(wool, 0.3f) }));
        canvas.DrawCircle(x, y, r, ball);
        using var strand = UiDraw.Stroke(Alpha(Lighter(wool, 0.55f), 0.8f), 2);
        // Each pass moves the arc's oval 0.2 r to the right at a constant width of 1.4 r and turns
        // its start by 30 degrees, so the strands fan across the ball. For r 20 the left edges lie
        // 18, 14 and 10 left of the centre.
        for (int i = 0; i < 3; i++)
            canvas.DrawArc(new SKRect(x - r * (0.9f - i * 0.2f), y - r, x + r * (0.5f + i * 0.2f), y + r), 200 + i * 30, 140, false, strand);
    }
}
