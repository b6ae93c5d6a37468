/*
 * Draws a bakery on a Skia canvas in fixed coordinates, at one of several building stages. Paint
 * is the way in: it tests the stage and calls the private helpers from back to front, so the order
 * of calls decides what covers what. The stage counts down, from 3 for the unfinished ground
 * floor, through 2 for the shell with battens and awning frame, to 1 for the open shop. Nothing is
 * kept between calls. The helpers agree only through matching numbers, so moving a wall, window or
 * awning means changing the same coordinates elsewhere.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The food museum: a baker's shop front, brick below and plaster above, a striped awning over a
/// window of loaves and cakes, a tiled roof and a smoking chimney. It rises from the brick shop
/// floor among the flour sacks, through both storeys under roof battens and a bare awning frame, to
/// the shop open for business with its board out.
/// </summary>
static class BakeryFront
{
    const int Theme = 5;
    /// <summary>
    /// The two storeys meet at y 300 and share the x range 170 to 550. The roof, awning and sign
    /// bracket repeat these edges as plain numbers and don't follow a change made here.
    /// </summary>
    static readonly SKRect Shop = new(170, 300, 550, 456), Upper = new(170, 160, 550, 300);
    static readonly SKColor RoofTile = new(0xB4, 0x5C, 0x3A);

    /// <summary>
    /// Stages 3 and 2 each return early. Any other value runs to the end, but only 1 lights the
    /// windows, stocks the shop and makes the chimney smoke.
    /// </summary>
    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Block(canvas, new SKRect(140, 456, 580, 478));
        if (stage == 3)
        {
            Bricks(canvas, new SKRect(Shop.Left, 392, Shop.Right, Shop.Bottom), Brick);
            // The stack takes x 470 to 510, as Chimney does, so it stays in line as the house
            // grows.
            Bricks(canvas, new SKRect(470, 150, 510, 392), Darker(Brick, 0.08f));
            Hole(canvas, Shape(P(200, 392), P(420, 392), P(420, 456), P(200, 456)));
            // The posts stand at 196 and 424, the side edges of the window that ShopWindow later
            // puts here.
            Beam(canvas, P(196, 456), P(196, 330), 8);
            Beam(canvas, P(424, 456), P(424, 330), 8);
            Beam(canvas, P(190, 330), P(430, 330), 8);
            Sacks(canvas, 590, 500, Ivory, 2);
            Crate(canvas, 96, 440, 40);
            Scaffold(canvas, 160, 250, 330, 456);
            return;
        }
        if (stage == 2) RoofBattens(canvas); else Roof(canvas);
        Chimney(canvas, smoking: stage == 1);
        // The wall starts at y 160, six units above the roof's foot at 166, so painting it after
        // the roof leaves no gap between them.
        using (var plaster = UiDraw.Fill(UiDraw.Vertical(Upper.Top, Upper.Bottom, Plaster, Darker(Plaster, 0.06f)))) canvas.DrawRect(Upper, plaster);
        Bricks(canvas, Shop, Brick);
        var glass = stage == 1 ? Glass.Lit : Glass.Opening;
        // FlowerBoxes repeats these two centres and the sill at y 272, so windows and boxes must
        // move together.
        foreach (float x in new[] { 250f, 470f })
            Window(canvas, new SKRect(x - 32, 192, x + 32, 272), glass, WalnutDark);
        ShopWindow(canvas, stage == 1);
        ShopDoor(canvas, stage == 1, accent);
        if (stage == 2)
        {
            AwningFrame(canvas);
            Scaffold(canvas, 440, 110, 600, 456);
            return;
        }
        // The awning comes after the window and door because its scallops hang to y 356, over
        // their tops at 340 and 332.
        Awning(canvas, accent);
        SignBoard(canvas, accent);
        FlowerBoxes(canvas);
        MenuBoard(canvas, 110, 500);
        Basket(canvas, 612, 500);
        Lamp(canvas, 580, 456, 110);
    }

    static void Roof(SKCanvas canvas)
    {
        using var roof = Shape(P(150, 166), P(214, 70), P(506, 70), P(570, 166));
        Tiles(canvas, roof, RoofTile, 15);
        using var eave = UiDraw.Stroke(Darker(RoofTile, 0.45f), 4);
        canvas.DrawLine(146, 166, 574, 166, eave);
        // The dormer needs no stage test for its glass, since stages 2 and 3 never reach Roof.
        Window(canvas, new SKRect(336, 88, 384, 140), Glass.Lit, WalnutDark);
        Polygon(canvas, Darker(RoofTile, 0.2f), P(326, 92), P(360, 66), P(394, 92));
    }

    static void RoofBattens(SKCanvas canvas)
    {
        Beam(canvas, P(150, 166), P(214, 70), 7);
        Beam(canvas, P(570, 166), P(506, 70), 7);
        Beam(canvas, P(214, 70), P(506, 70), 7);
        for (float y = 90; y < 166; y += 22)
        {
            // The roof's side runs 64 across for 96 up, so this finds how far the slope has come
            // in at height y. At y 90 it is 76 / 96 * 64, about 50.7, and the batten runs from
            // about 200.7 to 519.3.
            float inset = (166 - y) / 96f * 64;
            Beam(canvas, P(150 + inset, y), P(570 - inset, y), 4);
        }
    }

    /// <summary>
    /// Must follow the roof or battens, as the stack's foot at y 120 lies below the ridge at y 70
    /// and has to stand in front.
    /// </summary>
    static void Chimney(SKCanvas canvas, bool smoking)
    {
        Bricks(canvas, new SKRect(470, 30, 510, 120), Darker(Brick, 0.08f), 12);
        Block(canvas, new SKRect(464, 24, 516, 34));
        if (!smoking) return;
        // Each puff is an offset from the middle of the cap's top, (490, 24), with a radius that
        // is scaled by 1.6: 14 becomes 22.4.
        foreach (var (dx, dy, r) in new[] { (0f, -10f, 14f), (14f, -30f, 18f), (34f, -44f, 14f) })
            UiDraw.Glow(canvas, new SKPoint(490 + dx, 24 + dy), r * 1.6f, SKColors.White, 0.8f);
    }

    /// <summary>The shop window: shelves of loaves, rolls and a cake once the ovens are lit.</summary>
    static void ShopWindow(SKCanvas canvas, bool open)
    {
        var window = new SKRect(196, 340, 424, 440);
        Window(canvas, window, open ? Glass.Lit : Glass.Opening, WalnutDark, bars: 0);
        if (!open) return;
        using var shelf = UiDraw.Stroke(Walnut, 4);
        // The goods are placed to rest on these lines: loaves centred at 378 with a half-height of
        // 13 end at 391, and rolls centred at 422 with radius 11 end at 433.
        canvas.DrawLine(window.Left + 4, 392, window.Right - 4, 392, shelf);
        canvas.DrawLine(window.Left + 4, 434, window.Right - 4, 434, shelf);
        using var crust = UiDraw.Fill(UiDraw.Vertical(360, 392, new SKColor(0xDA, 0x9A, 0x4C), new SKColor(0x9C, 0x5A, 0x24)));
        foreach (float x in new[] { 228f, 284f, 340f }) canvas.DrawOval(x, 378, 24, 13, crust);
        using var score = UiDraw.Stroke(Alpha(GoldLight, 0.8f), 2);
        // Three slanted cuts per loaf, 10 apart; on the loaf at 228 they start at x 214, 224 and
        // 234.
        foreach (float x in new[] { 228f, 284f, 340f })
            for (int k = -1; k <= 1; k++) canvas.DrawLine(x + k * 10 - 4, 372, x + k * 10 + 4, 384, score);
        foreach (float x in new[] { 222f, 250f, 278f }) canvas.DrawCircle(x, 422, 11, crust);
        using var cake = UiDraw.Fill(new SKColor(0xF4, 0xB8, 0xC4));
        canvas.DrawRect(320, 406, 64, 28, cake);
        using var cream = UiDraw.Fill(Ivory);
        // Painted after the cake so that the cream covers its top four units and rises four above
        // it.
        canvas.DrawRect(320, 402, 64, 8, cream);
        using var cherry = UiDraw.Fill(BurgundyLight);
        canvas.DrawCircle(352, 398, 6, cherry);
        canvas.DrawCircle(394, 378, 12, crust);
    }

    static void ShopDoor(SKCanvas canvas, bool open, SKColor accent)
    {
        var door = new SKRect(446, 332, 520, 456);
        // Until the shop opens the doorway is only a hole, and the accent colour goes unused.
        if (!open)
        {
            Hole(canvas, Shape(P(door.Left, door.Top), P(door.Right, door.Top), P(door.Right, door.Bottom), P(door.Left, door.Bottom)));
            return;
        }
        using var wood = UiDraw.Fill(UiDraw.Vertical(door.Top, door.Bottom, Lighter(accent, 0.1f), Darker(accent, 0.35f)));
        canvas.DrawRect(door, wood);
        Window(canvas, new SKRect(door.Left + 12, door.Top + 12, door.Right - 12, door.Top + 62), Glass.Lit, Darker(accent, 0.4f));
        using var knob = UiDraw.Fill(Gold);
        canvas.DrawCircle(door.Right - 14, 400, 5, knob);
    }

    static void Awning(SKCanvas canvas, SKColor accent)
    {
        const float top = 300, drop = 44, left = 180, right = 540;
        int stripes = 10;
        // Ten stripes over 360 units are 36 wide each, with even ones in the accent colour and odd
        // ones in ivory.
        float width = (right - left) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = left + i * width;
            using var scallop = new SKPath();
            scallop.MoveTo(x + 6, top - 14); scallop.LineTo(x + width + 6, top - 14); scallop.LineTo(x + width, top + drop);
            // The arc starts at the right end of its oval, where the last line stopped, and sweeps
            // under to the left end, so each stripe gets a rounded hem. The first stripe's hem
            // runs from (216, 344) down to y 356 and back up to (180, 344).
            scallop.ArcTo(new SKRect(x, top + drop - 12, x + width, top + drop + 12), 0, 180, false); scallop.Close();
            using var stripe = UiDraw.Fill(i % 2 == 0 ? accent : Ivory);
            canvas.DrawPath(scallop, stripe);
        }
        using var shade = UiDraw.Fill(UiDraw.Vertical(top - 14, top + drop + 12, Alpha(SKColors.White, 0.25f), Alpha(Shadow, 0.18f)));
        // The extra 6 in width takes in the sideways shift of the stripes' top edge, and drop + 26
        // reaches from the top edge to the lowest point of the hem.
        canvas.DrawRect(left, top - 14, right - left + 6, drop + 26, shade);
    }

    /// <summary>
    /// Repeats the awning's own measures: bars at its top, 300, and its drop, 344, with uprights
    /// from 286, so the cloth later fits the frame.
    /// </summary>
    static void AwningFrame(SKCanvas canvas)
    {
        using var bar = UiDraw.Stroke(StoneDark, 4);
        canvas.DrawLine(180, 300, 540, 300, bar);
        canvas.DrawLine(180, 344, 540, 344, bar);
        foreach (float x in new[] { 180f, 300f, 420f, 540f }) canvas.DrawLine(x, 286, x, 344, bar);
    }

    /// <summary>The sign hanging from its bracket, with the museum's cake.</summary>
    static void SignBoard(SKCanvas canvas, SKColor accent)
    {
        using var bracket = UiDraw.Stroke(WalnutDark, 4);
        canvas.DrawLine(550, 200, 606, 200, bracket);
        canvas.DrawLine(590, 200, 590, 214, bracket);
        Medallion(canvas, Theme, new SKPoint(590, 240), 26, accent);
    }

    static void FlowerBoxes(SKCanvas canvas)
    {
        foreach (float x in new[] { 250f, 470f })
        {
            using var box = UiDraw.Fill(UiDraw.Vertical(272, 288, WalnutLight, Walnut));
            canvas.DrawRect(x - 40, 272, 80, 14, box);
            using var leaf = UiDraw.Fill(Sage);
            using var bloom = UiDraw.Fill(BurgundyLight);
            for (int k = 0; k < 5; k++)
            {
                canvas.DrawCircle(x - 30 + k * 15, 268, 8, leaf);
                // Odd blooms sit four units higher, giving heights of 264, 260, 264, 260, 264
                // along the box.
                canvas.DrawCircle(x - 30 + k * 15, 264 - (k % 2) * 4, 4.5f, bloom);
            }
        }
    }

    static void MenuBoard(SKCanvas canvas, float x, float ground)
    {
        using var leg = UiDraw.Stroke(Walnut, 5);
        canvas.DrawLine(x - 30, ground, x - 4, ground - 80, leg);
        canvas.DrawLine(x + 30, ground, x + 4, ground - 80, leg);
        using var slate = Shape(P(x - 24, ground - 10), P(x - 6, ground - 76), P(x + 6, ground - 76), P(x + 24, ground - 10));
        using var fill = UiDraw.Fill(new SKColor(0x3A, 0x40, 0x3C));
        canvas.DrawPath(slate, fill);
        using var chalk = UiDraw.Stroke(Alpha(Ivory, 0.85f), 2);
        // Each chalk line is 14 lower and four units shorter than the last: 20, 16, then 12 wide.
        for (int k = 0; k < 3; k++) canvas.DrawLine(x - 10 + k * 2, ground - 56 + k * 14, x + 10 - k * 2, ground - 56 + k * 14, chalk);
    }

    static void Basket(SKCanvas canvas, float x, float ground)
    {
        using var crust = UiDraw.Fill(UiDraw.Vertical(ground - 52, ground - 30, new SKColor(0xE0, 0xA4, 0x58), new SKColor(0xA4, 0x62, 0x2A)));
        // The rotation turns about the loaf's own centre, so it tilts without moving. Restore has
        // to come before the next shape, or the rest of the basket would tilt too.
        canvas.Save();
        canvas.RotateDegrees(-30, x - 8, ground - 40);
        canvas.DrawOval(x - 8, ground - 40, 12, 28, crust);
        canvas.Restore();
        canvas.DrawOval(x + 12, ground - 36, 14, 24, crust);
        // The weave goes over the loaves and hides their lower ends, so they seem to stand inside.
        using var weave = UiDraw.Fill(UiDraw.Vertical(ground - 34, ground, Timber, Walnut));
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(x - 30, ground - 34, x + 30, ground), 8), weave);
        using var strand = UiDraw.Stroke(Alpha(WalnutDark, 0.6f), 2);
        for (float y = ground - 26; y < ground; y += 8) canvas.DrawLine(x - 28, y, x + 28, y, strand);
    }
}
