/*
 * Draws one building in fixed canvas coordinates, back to front, because whatever is drawn later
 * covers what is already there. Paint is the way in, and its stage number picks the path: 3 stops
 * after legs, floor beam and loose materials, 2 stops after walls, rafters and scaffold, and any
 * other value goes on to roof and garden. The lit, straw-filled look depends on stage 1 alone.
 * Nothing is kept between calls; the helpers share just the constants for floor, eaves and the two
 * wall boxes.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The rabbit museum: a hutch of a pavilion raised on stout legs, a wire-fronted run beside a
/// boarded room with a round door, a ramp down to the grass and carrots in the bed. It rises from
/// the legs and floor with the ramp still lying on the ground, through the framed walls under bare
/// rafters, to the green-roofed pavilion with its hay.
/// </summary>
static class Hutch
{
    const int Theme = 6;
    const float Floor = 372, Eaves = 214;
    /// <summary>
    /// The boxes meet at x = 380, so one post in Frame covers their joint. The door centre and leg
    /// positions are plain numbers that have to be moved by hand if these edges change.
    /// </summary>
    static readonly SKRect Run = new(156, Eaves, 380, Floor), Room = new(380, Eaves, 564, Floor);

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Grass(canvas);
        Legs(canvas);
        Beam(canvas, P(140, Floor + 8), P(580, Floor + 8), 16);
        if (stage == 3)
        {
            Ramp(canvas, P(420, 508), P(640, 496));
            MeshRoll(canvas, 200, 470);
            PlankStack(canvas, 300, 506, 110, 3);
            Hay(canvas, 110, 508);
            Scaffold(canvas, 390, 240, 570, 372);
            return;
        }
        var wood = stage == 1 ? Mix(Timber, Ivory, 0.25f) : Timber;
        Planks(canvas, Room, wood, 17, upright: true);
        Mesh(canvas, stage == 1);
        Door(canvas, stage == 1);
        // Frame follows boards, wire and door because its 12-wide strokes hide the raw edges of
        // both boxes.
        Frame(canvas, stage == 1 ? Darker(accent, 0.15f) : WalnutLight);
        Ramp(canvas, P(500, Floor + 10), P(640, 500));
        if (stage == 2)
        {
            Rafters(canvas);
            Scaffold(canvas, 150, 120, 330, 372);
            return;
        }
        Roof(canvas, accent);
        // Has to follow Roof: the disc reaches down to y = 192 and overlaps the gable window,
        // whose top is at 186.
        Medallion(canvas, Theme, new SKPoint(360, 168), 24, accent);
        Hay(canvas, 250, 508);
        Carrots(canvas, 90, 504);
        Shrubs(canvas, 660);
    }

    static void Grass(SKCanvas canvas)
    {
        using var grass = UiDraw.Fill(UiDraw.Vertical(490, 530, SageLight, Sage));
        canvas.DrawOval(360, 510, 310, 22, grass);
    }

    static void Legs(SKCanvas canvas)
    {
        // The gradient is given in canvas coordinates, so each leg needs its own shader to look
        // round.
        foreach (float x in new[] { 168f, 262f, 458f, 552f })
        {
            var leg = new SKRect(x - 10, Floor, x + 10, 506);
            using var wood = UiDraw.Fill(SKShader.CreateLinearGradient(new SKPoint(leg.Left, 0), new SKPoint(leg.Right, 0),
                new[] { Timber, Lighter(Timber, 0.25f), Walnut }, null, SKShaderTileMode.Clamp));
            canvas.DrawRect(leg, wood);
        }
        Beam(canvas, P(168, 470), P(262, 430), 5);
        Beam(canvas, P(458, 430), P(552, 470), 5);
    }

    /// <summary>The run's wire front over straw: a dim bed in the making, warm once it is lived in.</summary>
    static void Mesh(SKCanvas canvas, bool lived)
    {
        using (var inside = UiDraw.Fill(UiDraw.Vertical(Run.Top, Run.Bottom, lived ? new SKColor(0x8A, 0x6A, 0x44) : new SKColor(0x5A, 0x48, 0x38), lived ? new SKColor(0xC8, 0xA0, 0x5C) : new SKColor(0x3A, 0x2C, 0x22))))
            canvas.DrawRect(Run, inside);
        if (lived)
        {
            using var straw = UiDraw.Stroke(GoldLight, 2.5f);
            // The remainder varies the stalk height without randomness, so each repaint looks the
            // same: x = 162 gives 1 and a tip at y = 351, x = 173 gives 5 and a tip at 347.
            for (float x = Run.Left + 6; x < Run.Right; x += 11) canvas.DrawLine(x, Run.Bottom - 4, x + 7, Run.Bottom - 20 - (int)x % 7, straw);
        }
        using var wire = UiDraw.Stroke(Alpha(SilverLight, 0.85f), 1.6f);
        canvas.Save();
        canvas.ClipRect(Run);
        // The wires run at 45 degrees, crossing Run.Height sideways while climbing it. Starting at
        // -Run.Height fills the left corners; the last step, d = 210, reaches x = 524, so without
        // the clip the wire would run over the room's boards.
        for (float d = -Run.Height; d < Run.Width; d += 16)
        {
            canvas.DrawLine(Run.Left + d, Run.Bottom, Run.Left + d + Run.Height, Run.Top, wire);
            canvas.DrawLine(Run.Left + d, Run.Top, Run.Left + d + Run.Height, Run.Bottom, wire);
        }
        canvas.Restore();
    }

    static void Door(SKCanvas canvas, bool lit)
    {
        var c = new SKPoint(472, 318);
        using var hole = new SKPath();
        hole.AddCircle(c.X, c.Y, 40);
        if (lit)
        {
            using var glow = UiDraw.Fill(UiDraw.Radial(c, 44, new[] { GoldLight, new SKColor(0xC8, 0x8A, 0x40) }));
            canvas.DrawPath(hole, glow);
        }
        else Hole(canvas, hole);
        using var rim = UiDraw.Stroke(Walnut, 8);
        canvas.DrawPath(hole, rim);
    }

    static void Frame(SKCanvas canvas, SKColor paint)
    {
        using var post = UiDraw.Stroke(paint, 12);
        // Square caps add 6 units past each end, which fills the outer corners where posts and
        // rails meet.
        post.StrokeCap = SKStrokeCap.Square;
        foreach (float x in new[] { Run.Left, Run.Right, Room.Right }) canvas.DrawLine(x, Eaves, x, Floor, post);
        canvas.DrawLine(Run.Left, Eaves, Room.Right, Eaves, post);
        canvas.DrawLine(Run.Left, Floor, Room.Right, Floor, post);
    }

    static void Ramp(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        Beam(canvas, from, to, 14);
        using var cleat = UiDraw.Stroke(Walnut, 4);
        // Steps of a sixth leave both ends bare. On the finished ramp, i = 3 gives t = 0.5 and a
        // cleat centred at (570, 441).
        for (int i = 1; i < 6; i++)
        {
            float t = i / 6f;
            var p = new SKPoint(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
            canvas.DrawLine(p.X - 3, p.Y - 7, p.X + 3, p.Y + 7, cleat);
        }
    }

    /// <summary>
    /// Runs along the upper edge from left eave over the ridge to the right eave, then back along
    /// the lower one, so the polygon is a bent band and not a filled triangle.
    /// </summary>
    static SKPoint[] RoofShape => new[] { P(126, Eaves + 14), P(360, 96), P(594, Eaves + 14), P(594, Eaves + 30), P(360, 114), P(126, Eaves + 30) };

    static void Roof(SKCanvas canvas, SKColor accent)
    {
        // The gable's point at 112 lies above the band's lower edge at 114, so the tiles drawn
        // later cover the tip and leave no gap.
        using var gable = Shape(P(Run.Left, Eaves), P(360, 112), P(Room.Right, Eaves));
        using (var boards = UiDraw.Fill(Mix(Timber, Ivory, 0.35f))) canvas.DrawPath(gable, boards);
        Window(canvas, new SKRect(336, 186, 384, 206), Glass.Lit, Walnut);
        using var roof = Shape(RoofShape);
        Tiles(canvas, roof, accent, 12);
        using var edge = UiDraw.Stroke(Darker(accent, 0.4f), 3);
        canvas.DrawPath(roof, edge);
    }

    static void Rafters(SKCanvas canvas)
    {
        Beam(canvas, P(126, Eaves + 20), P(360, 102), 8);
        Beam(canvas, P(594, Eaves + 20), P(360, 102), 8);
        // Stud height shrinks evenly with distance from the ridge; 234 is the half span. At x =
        // 300 the top is 222 - 174 / 234 * 110, about 140, just under the rafter's centre line
        // near 136.
        foreach (float x in new[] { 230f, 300f, 420f, 490f })
            Beam(canvas, P(x, Eaves), P(x, Eaves + 8 - (234 - MathF.Abs(x - 360)) / 234f * 110), 4);
    }

    /// <summary>
    /// Here y is the top of the roll, not the ground: 470 puts its bottom at 506.
    /// </summary>
    static void MeshRoll(SKCanvas canvas, float x, float y)
    {
        using var roll = UiDraw.Fill(UiDraw.Vertical(y - 30, y + 30, SilverLight, SilverDark));
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(x - 60, y, x + 60, y + 36), 18), roll);
        using var wire = UiDraw.Stroke(Alpha(StoneDark, 0.7f), 1.5f);
        for (float k = x - 50; k < x + 60; k += 10) canvas.DrawLine(k, y + 2, k - 6, y + 34, wire);
        using var end = UiDraw.Stroke(StoneDark, 2);
        canvas.DrawOval(x + 56, y + 18, 6, 18, end);
    }

    static void Hay(SKCanvas canvas, float x, float ground)
    {
        var bale = new SKRect(x - 46, ground - 44, x + 46, ground);
        using var fill = UiDraw.Fill(UiDraw.Vertical(bale.Top, bale.Bottom, GoldLight, new SKColor(0xD2, 0xA8, 0x50)));
        canvas.DrawRoundRect(new SKRoundRect(bale, 8), fill);
        using var strand = UiDraw.Stroke(Alpha(new SKColor(0xB0, 0x84, 0x34), 0.8f), 1.6f);
        for (float y = bale.Top + 7; y < bale.Bottom; y += 7) canvas.DrawLine(bale.Left + 4, y, bale.Right - 4, y + 2, strand);
        using var twine = UiDraw.Stroke(Walnut, 3);
        canvas.DrawLine(x - 20, bale.Top, x - 20, bale.Bottom, twine);
        canvas.DrawLine(x + 20, bale.Top, x + 20, bale.Bottom, twine);
    }

    static void Carrots(SKCanvas canvas, float x, float ground)
    {
        using var soil = UiDraw.Fill(Walnut);
        canvas.DrawOval(x + 44, ground, 64, 10, soil);
        for (int i = 0; i < 4; i++)
        {
            float cx = x + i * 30;
            using var leaf = UiDraw.Stroke(Sage, 4);
            // Leaves go down before the root, so the carrot's flat top covers the stem ends.
            foreach (float lean in new[] { -8f, 0f, 8f }) canvas.DrawLine(cx, ground - 14, cx + lean, ground - 38, leaf);
            Polygon(canvas, new SKColor(0xE8, 0x84, 0x2E), P(cx - 8, ground - 14), P(cx + 8, ground - 14), P(cx, ground + 6));
        }
    }
}
