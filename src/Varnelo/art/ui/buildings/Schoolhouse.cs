/*
 * Draws the tutorial museum on a Skia canvas at a given building stage, in fixed coordinates with
 * the tower's axis at x = 360. Paint is the entry point: it lays the footing, then chooses the
 * parts for the stage, and the private methods draw those parts. Later shapes cover earlier ones,
 * so the calls run from back to front: roof, hall, tower, door, belfry, spire. The stage number
 * falls as the building rises: 3 is the foundations, 2 the bare rafters, other values the finished
 * school. No state is kept between calls.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The tutorial museum: a little schoolhouse of a gallery, a plastered hall under a hipped roof
/// with a bell tower in front, its clock and a gold star on top. It rises from the footing with the
/// tower's first courses and the bell waiting on a pallet, through the walls under bare rafters, to
/// the finished school with its easel out.
/// </summary>
static class Schoolhouse
{
    const int Theme = 0;
    /// <summary>
    /// Both rectangles end at y = 454, the top of the footing. The tower lies within the hall's
    /// width, so it must be drawn after the hall to stand in front of it.
    /// </summary>
    static readonly SKRect Hall = new(150, 262, 570, 454), Tower = new(310, 150, 410, 454);

    /// <summary>
    /// Only stage 1 lights the windows and door. Stages 3 and 2 return early, so whatever follows
    /// their returns belongs to the finished building alone.
    /// </summary>
    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Block(canvas, new SKRect(130, 454, 590, 476));
        Block(canvas, new SKRect(296, 476, 424, 490));
        if (stage == 3)
        {
            // The stubs reuse the final outlines with a lower top, so the walls later rise on the
            // same lines. The hall stub is 454 - 410 = 44 high, two courses of 22.
            Stonework(canvas, new SKRect(Hall.Left, 410, Hall.Right, Hall.Bottom));
            Stonework(canvas, new SKRect(Tower.Left, 350, Tower.Right, Tower.Bottom));
            Door(canvas, lit: false);
            Bell(canvas, new SKPoint(560, 420), 30);
            Crate(canvas, 520, 436, 20);
            Crate(canvas, 580, 436, 20);
            Beam(canvas, P(512, 456), P(612, 456), 6);
            PlankStack(canvas, 170, 500, 100);
            Scaffold(canvas, 290, 280, 430, 454);
            return;
        }
        if (stage == 2) HallRafters(canvas); else HallRoof(canvas, accent);
        Plastered(canvas, Hall);
        foreach (float x in new[] { 210f, 510f })
            Window(canvas, new SKRect(x - 34, 300, x + 34, 410), stage == 1 ? Glass.Lit : Glass.Opening, Darker(accent, 0.2f), arched: true);
        Stonework(canvas, Tower);
        Door(canvas, lit: stage == 1);
        if (stage == 2)
        {
            Belfry(canvas, open: true);
            Scaffold(canvas, 420, 170, 600, 454);
            return;
        }
        Belfry(canvas, open: false);
        Spire(canvas, accent);
        Clock(canvas, new SKPoint(360, 262), 28, accent);
        Easel(canvas, 600, 506, accent);
        Shrubs(canvas, 90);
    }

    static void Plastered(SKCanvas canvas, SKRect walls)
    {
        using var plaster = UiDraw.Fill(UiDraw.Vertical(walls.Top, walls.Bottom, Plaster, Darker(Plaster, 0.07f)));
        canvas.DrawRect(walls, plaster);
        int row = 0;
        // Corner stones climb from the base every 26 units, 24 high with a gap of 2, alternately
        // 32 and 20 wide. For Hall, y runs from 428 up to 272, seven rows, and the top 10 units
        // stay plain.
        for (float y = walls.Bottom - 26; y >= walls.Top - 1; y -= 26, row++)
        {
            float quoin = row % 2 == 0 ? 32 : 20;
            Block(canvas, new SKRect(walls.Left, y, walls.Left + quoin, y + 24));
            Block(canvas, new SKRect(walls.Right - quoin, y, walls.Right, y + 24));
        }
    }

    static void Stonework(SKCanvas canvas, SKRect r)
    {
        using var stone = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, StoneLight, StoneMid));
        canvas.DrawRect(r, stone);
        using var joint = UiDraw.Stroke(Alpha(StoneShade, 0.6f), 1.4f);
        int row = 0;
        // Courses of 22 are counted up from the base, so a leftover part course falls at the top
        // and gets no upright joints. Even rows start their uprights at 25 and odd rows at 50,
        // half a block apart: in the tower that is x = 335 and 385, then 360 alone.
        for (float y = r.Bottom - 22; y > r.Top; y -= 22, row++)
        {
            canvas.DrawLine(r.Left, y, r.Right, y, joint);
            for (float x = r.Left + (row % 2 == 0 ? 25 : 50); x < r.Right; x += 50) canvas.DrawLine(x, y, x, y + 22, joint);
        }
        using var edge = UiDraw.Stroke(StoneShade, 3);
        canvas.DrawRect(r, edge);
    }

    static void Door(SKCanvas canvas, bool lit) =>
        Window(canvas, new SKRect(334, 370, 386, 454), lit ? Glass.Lit : Glass.Opening, WalnutDark, arched: true, bars: lit ? 1 : 0);

    static void HallRoof(SKCanvas canvas, SKColor accent)
    {
        using var roof = Shape(P(128, 268), P(206, 172), P(514, 172), P(592, 268));
        Tiles(canvas, roof, accent, 16);
        using var eave = UiDraw.Stroke(Darker(accent, 0.45f), 4);
        canvas.DrawLine(124, 268, 596, 268, eave);
    }

    static void HallRafters(SKCanvas canvas)
    {
        Beam(canvas, P(128, 268), P(206, 172), 7);
        Beam(canvas, P(592, 268), P(514, 172), 7);
        Beam(canvas, P(206, 172), P(514, 172), 7);
        // Seven rafters, x = 180 to 516. The clamp keeps their upper ends on the ridge, 206 to
        // 514, so the outer two lean (180 to 206, 516 to 514) and the rest stand upright.
        for (float x = 180; x < 560; x += 56) Beam(canvas, P(x, 264), P(Math.Clamp(x, 206, 514), 176), 4);
    }

    /// <summary>The belfry at the tower's top: an open arch with the bell, or its empty frame.</summary>
    static void Belfry(SKCanvas canvas, bool open)
    {
        var arch = new SKRect(336, 160, 384, 224);
        Window(canvas, arch, Glass.Opening, StoneShade, arched: true, bars: 0);
        if (open) return;
        Bell(canvas, new SKPoint(360, 200), 18);
        // The spire's base has the same span, 302 to 418, and overlaps this block from y = 142, so
        // Belfry must run before Spire.
        Block(canvas, new SKRect(302, 140, 418, 152));
    }

    static void Spire(SKCanvas canvas, SKColor accent)
    {
        using var cap = Shape(P(302, 142), P(360, 54), P(418, 142));
        Tiles(canvas, cap, accent, 14);
        using var edge = UiDraw.Stroke(Darker(accent, 0.45f), 3);
        canvas.DrawPath(cap, edge);
        using var rod = UiDraw.Stroke(GoldDark, 3);
        canvas.DrawLine(360, 56, 360, 34, rod);
        using var star = UiDraw.Star(new SKPoint(360, 26), 16, 7);
        using var gold = UiDraw.Fill(UiDraw.Vertical(10, 42, GoldLight, Gold));
        canvas.DrawPath(star, gold);
        UiDraw.Glow(canvas, new SKPoint(360, 26), 30, GoldLight, 0.45f);
    }

    static void Clock(SKCanvas canvas, SKPoint c, float r, SKColor accent)
    {
        using var rim = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.3f), r * 1.4f, new[] { GoldLight, Gold, GoldDark }));
        canvas.DrawCircle(c, r + 5, rim);
        using var face = UiDraw.Fill(Ivory);
        canvas.DrawCircle(c, r, face);
        using var tick = UiDraw.Stroke(Darker(accent, 0.2f), 2.5f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees; i = 0 is three o'clock, and angles grow clockwise
            // because y grows downward.
            float a = i * MathF.PI / 6;
            canvas.DrawLine(c.X + MathF.Cos(a) * r * 0.78f, c.Y + MathF.Sin(a) * r * 0.78f, c.X + MathF.Cos(a) * r * 0.92f, c.Y + MathF.Sin(a) * r * 0.92f, tick);
        }
        using var hand = UiDraw.Stroke(Ink, 3.5f);
        canvas.DrawLine(c.X, c.Y, c.X, c.Y - r * 0.7f, hand);
        canvas.DrawLine(c.X, c.Y, c.X + r * 0.45f, c.Y + r * 0.1f, hand);
    }

    static void Bell(SKCanvas canvas, SKPoint c, float r)
    {
        using var bell = new SKPath();
        // The shape scales with r: crown at c.Y - r, mouth at c.Y + 0.6r, clapper down to 0.88r.
        // In the belfry (200, r = 18) that is 182 to about 216, inside the arch.
        bell.MoveTo(c.X - r, c.Y + r * 0.6f);
        bell.CubicTo(c.X - r * 0.7f, c.Y + r * 0.2f, c.X - r * 0.7f, c.Y - r, c.X, c.Y - r);
        bell.CubicTo(c.X + r * 0.7f, c.Y - r, c.X + r * 0.7f, c.Y + r * 0.2f, c.X + r, c.Y + r * 0.6f);
        bell.Close();
        using var bronze = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.4f), r * 1.5f, new[] { GoldLight, Gold, GoldDark }));
        canvas.DrawPath(bell, bronze);
        using var clapper = UiDraw.Fill(GoldDark);
        canvas.DrawCircle(c.X, c.Y + r * 0.7f, r * 0.18f, clapper);
    }

    /// <summary>An easel out front with a little landscape on it, the first picture of all.</summary>
    static void Easel(SKCanvas canvas, float x, float ground, SKColor accent)
    {
        using var leg = UiDraw.Stroke(Walnut, 5);
        canvas.DrawLine(x - 28, ground, x - 6, ground - 110, leg);
        canvas.DrawLine(x + 28, ground, x + 6, ground - 110, leg);
        canvas.DrawLine(x, ground - 100, x + 8, ground, leg);
        // The board is measured up from the feet: ground 506 puts it at 410 to 460. The frame is
        // drawn after the picture to cover its edges.
        var board = new SKRect(x - 34, ground - 96, x + 34, ground - 46);
        using (var sky = UiDraw.Fill(UiDraw.Vertical(board.Top, board.Bottom, new SKColor(0xB8, 0xD4, 0xE8), Ivory))) canvas.DrawRect(board, sky);
        Polygon(canvas, Sage, P(board.Left, board.Bottom), P(board.Left + 24, board.Top + 22), P(board.MidX + 6, board.Bottom - 12), P(board.Right - 14, board.Top + 26), P(board.Right, board.Bottom));
        using var sun = UiDraw.Fill(Gold);
        canvas.DrawCircle(board.Right - 16, board.Top + 12, 6, sun);
        using var frame = UiDraw.Stroke(Darker(accent, 0.1f), 4);
        canvas.DrawRect(board, frame);
        using var ledge = UiDraw.Stroke(WalnutDark, 5);
        canvas.DrawLine(x - 40, ground - 44, x + 40, ground - 44, ledge);
    }
}
