/*
 * Draws the art museum on a Skia canvas at a given building stage, in fixed coordinates mirrored
 * about x = 360. Paint lays the steps, then works from back to front: dome, wall, columns,
 * entablature, pediment, banners and flags, each covering part of what came before. Stage 3 stops
 * at column stumps and materials, stage 2 swaps dome and pediment for timber frames, and other
 * values give the finished temple, lit only at stage 1. The frames share their measurements with
 * the finished parts, so a change to one outline has to be made in its partner too.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The art museum: a temple of the arts on broad steps, six fluted columns under a pediment with
/// the palette, and a great dome behind. It rises from column stumps, through the colonnade under
/// a timber dome, to the gilded whole.
/// </summary>
static class Temple
{
    /// <summary>
    /// Positions for the four colours of the column gradient, one stop per colour, so both arrays
    /// must keep the same length. The light tone at 0.35 makes a flat rectangle look round.
    /// </summary>
    static readonly float[] ColumnStops = { 0f, 0.35f, 0.7f, 1f };

    /// <summary>
    /// Equals the art museum's index in CatalogueData.Themes; Pediment passes it to Medallion.
    /// </summary>
    const int Theme = 4;

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Steps(canvas);
        if (stage == 3)
        {
            Columns(canvas, 0.36f);
            Materials(canvas, accent);
            Scaffold(canvas, 118, 250, 330, 430);
            return;
        }
        // The dome goes first because the wall, entablature and pediment stand in front of it and
        // hide its lower part.
        if (stage == 2) DomeFrame(canvas);
        else Dome(canvas, accent);
        Wall(canvas, stage == 1);
        Columns(canvas, 1f);
        // The underside at y = 230 meets the capitals: full columns start at 438 - 196 = 242 and
        // their capitals are 12 high.
        Block(canvas, new SKRect(108, 206, 612, 230));
        Block(canvas, new SKRect(96, 196, 624, 208));
        if (stage == 2)
        {
            PedimentFrame(canvas);
            Scaffold(canvas, 440, 150, 610, 430);
            return;
        }
        Pediment(canvas, accent);
        Banners(canvas, accent);
        Flag(canvas, 110, 196, accent);
        Flag(canvas, 610, 196, accent);
        Shrubs(canvas, 70, 650);
    }

    static void Steps(SKCanvas canvas)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each step down is 17 lower and 18 wider on both sides: 110 to 610, then 92 to 628,
            // then 74 to 646. Subtracting from 720 keeps them centred on 360.
            float top = 470 + i * 17, inset = 110 - i * 18;
            Block(canvas, new SKRect(inset, top, 720 - inset, top + 17));
        }
        Block(canvas, new SKRect(100, 438, 620, 470));
    }

    static void Wall(SKCanvas canvas, bool lit)
    {
        var wall = new SKRect(124, 236, 596, 438);
        using (var fill = UiDraw.Fill(UiDraw.Vertical(wall.Top, wall.Bottom, StoneMid, Mix(StoneMid, StoneShade, 0.5f))))
            canvas.DrawRect(wall, fill);
        using (var joints = UiDraw.Stroke(Alpha(StoneShade, 0.45f), 1.2f))
            for (float y = wall.Top + 24; y < wall.Bottom; y += 24) canvas.DrawLine(wall.Left, y, wall.Right, y, joints);
        Window(canvas, new SKRect(330, 330, 390, 438), lit ? Glass.Lit : Glass.Opening, lit ? Burgundy : WalnutDark, arched: true, bars: 0);
        foreach (float x in new[] { 200f, 268f, 452f, 520f })
            Window(canvas, new SKRect(x - 18, 290, x + 18, 350), lit ? Glass.Lit : Glass.Dark, lit ? Burgundy : WalnutDark, arched: true);
    }

    static void Columns(SKCanvas canvas, float height)
    {
        const float bottom = 438, full = 196;
        // Height is a fraction of the full 196: the stumps' 0.36 gives about 71, so their top lies
        // near y = 367.
        float top = bottom - full * height;
        for (int i = 0; i < 6; i++)
        {
            float x = 150 + i * 84;
            // The middle pair moves apart, from 318 and 402 to 306 and 414, so that the shafts
            // leave 321 to 399 free for the door at 330 to 390.
            if (i == 2 || i == 3) x += i == 2 ? -12 : 12;
            var shaft = new SKRect(x - 15, top, x + 15, bottom - 10);
            using var fill = UiDraw.Fill(SKShader.CreateLinearGradient(new SKPoint(shaft.Left, 0), new SKPoint(shaft.Right, 0),
                new[] { StoneShade, StoneLight, StoneMid, StoneShade }, ColumnStops, SKShaderTileMode.Clamp));
            canvas.DrawRect(shaft, fill);
            using var flute = UiDraw.Stroke(Alpha(StoneShade, 0.6f), 1.2f);
            for (int f = -1; f <= 1; f++) canvas.DrawLine(x + f * 7, top + 4, x + f * 7, bottom - 12, flute);
            Block(canvas, new SKRect(x - 21, bottom - 12, x + 21, bottom));
            // A full column gets its capital; a shorter one gets a jagged top edge, so it reads as
            // unfinished.
            if (height >= 1f) Block(canvas, new SKRect(x - 22, top - 12, x + 22, top));
            else Polygon(canvas, StoneShade, P(x - 15, top), P(x - 5, top - 7), P(x + 4, top - 2), P(x + 15, top - 8), P(x + 15, top));
        }
    }

    static void Materials(SKCanvas canvas, SKColor accent)
    {
        foreach (var (x, y, s) in new[] { (430f, 398f, 40f), (474f, 406f, 32f), (450f, 366f, 32f) }) Crate(canvas, x, y, s);
        Block(canvas, new SKRect(540, 404, 600, 436));
        Block(canvas, new SKRect(552, 376, 600, 404));
        using var tarp = UiDraw.Fill(UiDraw.Vertical(330, 438, Lighter(accent, 0.1f), Darker(accent, 0.3f)));
        using var cloth = new SKPath();
        cloth.MoveTo(120, 340); cloth.CubicTo(170, 330, 250, 352, 330, 338); cloth.LineTo(318, 438); cloth.LineTo(132, 438); cloth.Close();
        canvas.DrawPath(cloth, tarp);
    }

    /// <summary>
    /// A circle of radius 160 around (360, 190), of which only the upper half is drawn. Dome and
    /// DomeFrame share it, so timber and cladding have the same outline.
    /// </summary>
    static readonly SKRect DomeBox = new(200, 30, 520, 350);

    static void Dome(SKCanvas canvas, SKColor accent)
    {
        var box = DomeBox;
        float cx = box.MidX;
        using var shape = new SKPath();
        shape.AddArc(box, 180, 180);
        shape.Close();
        using var fill = UiDraw.Fill(UiDraw.Radial(new SKPoint(cx - box.Width * 0.15f, box.Top + box.Height * 0.2f), box.Width * 0.6f,
            new[] { Lighter(accent, 0.45f), accent, Darker(accent, 0.35f) }));
        canvas.DrawPath(shape, fill);
        using var rib = UiDraw.Stroke(Alpha(GoldLight, 0.7f), 2.5f);
        Ribs(canvas, box, rib);
        using var rim = UiDraw.Stroke(Gold, 5);
        canvas.DrawLine(box.Left, box.MidY, box.Right, box.MidY, rim);
        using var lantern = UiDraw.Fill(Gold);
        // This overload takes width and height, not right and bottom as SKRect does: y runs from 8
        // to 32, 2 units into the dome.
        canvas.DrawRect(cx - 8, box.Top - 22, 16, 24, lantern);
        canvas.DrawCircle(cx, box.Top - 26, 7, lantern);
    }

    /// <summary>The dome's centring: its ribs in bare timber on a ring beam, not yet clad.</summary>
    static void DomeFrame(SKCanvas canvas)
    {
        using var rib = UiDraw.Stroke(WalnutLight, 6);
        Ribs(canvas, DomeBox, rib);
        canvas.DrawArc(DomeBox, 180, 180, false, rib);
        using var ring = UiDraw.Stroke(Walnut, 4);
        var inner = new SKRect(DomeBox.Left + 60, DomeBox.Top + 60, DomeBox.Right - 60, DomeBox.Bottom - 60);
        canvas.DrawArc(inner, 200, 140, false, ring);
    }

    static void Ribs(SKCanvas canvas, SKRect box, SKPaint rib)
    {
        for (int i = 1; i < 6; i++)
        {
            // Narrower ellipses of equal height look like ribs on a sphere. With radius 160, i = 1
            // gives a half width of about 107 and i = 2 about 53; one arc makes a rib on both
            // sides of the centre.
            float half = box.Width / 2 * MathF.Abs(1 - 2 * i / 6f);
            canvas.DrawArc(new SKRect(box.MidX - half, box.Top, box.MidX + half, box.Bottom), 180, 180, false, rib);
        }
    }

    static void Pediment(SKCanvas canvas, SKColor accent)
    {
        const float left = 96, right = 624, apex = 96;
        using var tri = Shape(P(left, 196), P(360, apex), P(right, 196));
        using var fill = UiDraw.Fill(UiDraw.Vertical(apex, 196, StoneLight, StoneMid));
        canvas.DrawPath(tri, fill);
        using var cornice = UiDraw.Stroke(StoneShade, 6);
        canvas.DrawPath(tri, cornice);
        using var gild = UiDraw.Stroke(Gold, 2.5f);
        canvas.DrawLine(left + 14, 188, right - 14, 188, gild);
        Medallion(canvas, Theme, new SKPoint(360, 158), 30, accent);
    }

    static void PedimentFrame(SKCanvas canvas)
    {
        Beam(canvas, P(96, 196), P(360, 96), 7);
        Beam(canvas, P(624, 196), P(360, 96), 7);
        for (int i = 1; i < 6; i++)
        {
            float x = 96 + i * 88;
            // Finds the rafter's height above x, with 264 the half span and 100 the rise. At x =
            // 184 the distance from the centre is 176, so y = 196 - 88 / 264 × 100, about 163; at
            // 360 it is the apex, 96.
            float y = 196 - (264 - MathF.Abs(x - 360)) / 264f * 100;
            Beam(canvas, P(x, 196), P(x, y), 4);
        }
    }

    static void Banners(SKCanvas canvas, SKColor accent)
    {
        // The centres of the outermost column bays: (150 + 234) / 2 and (486 + 570) / 2.
        foreach (float x in new[] { 192f, 528f })
        {
            using var banner = Shape(P(x - 16, 240), P(x + 16, 240), P(x + 16, 300), P(x, 290), P(x - 16, 300));
            using var cloth = UiDraw.Fill(UiDraw.Vertical(240, 300, Lighter(accent, 0.15f), Darker(accent, 0.2f)));
            canvas.DrawPath(banner, cloth);
            using var trim = UiDraw.Stroke(Gold, 2);
            canvas.DrawPath(banner, trim);
        }
    }
}
