/*
 * Paints one building back to front in fixed coordinates, nearly all of it balanced about x = 360.
 * Paint lays the stone footing first, then the stage decides: 3 leaves a low frame with materials
 * and returns, 2 puts the full frame and scaffold over boarded walls and returns, and other values
 * go on to trim, roof and yard. Body and Apex tie walls, gable, frame and roof together. Gable's
 * clip and Bone's transform are undone before they return, so later drawing starts from plain
 * coordinates.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The dog museum: a great kennel of a hall, clapboard walls under a steep shingled gable, a round
/// doorway big enough for every dog, and a bone-shaped sign. It rises from a timber frame on its
/// footing, through the boarded walls under bare rafters, to the painted hall with bowl and ball.
/// </summary>
static class Kennel
{
    const int Theme = 1;
    static readonly SKColor Roof = new(0x9A, 0x3B, 0x2A);
    static readonly SKRect Body = new(160, 262, 560, 452);
    const float Apex = 92;

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Block(canvas, new SKRect(138, 452, 582, 476));
        var wood = Mix(accent, Ivory, 0.5f);
        if (stage == 3)
        {
            Frame(canvas, full: false);
            PlankStack(canvas, 420, 448, 130);
            Bone(canvas, new SKPoint(560, 478), 0.7f, accent, rotation: -12);
            Crate(canvas, 600, 440, 36);
            Scaffold(canvas, 150, 300, 330, 452);
            return;
        }
        var boards = stage == 1 ? wood : Timber;
        Gable(canvas, boards);
        Planks(canvas, Body, boards, 19, upright: false);
        Doorway(canvas, lit: stage == 1, accent);
        foreach (float x in new[] { 222f, 498f })
            Window(canvas, new SKRect(x - 30, 318, x + 30, 378), stage == 1 ? Glass.Lit : Glass.Opening, WalnutDark);
        if (stage == 2)
        {
            Frame(canvas, full: true);
            Scaffold(canvas, 440, 150, 600, 452);
            return;
        }
        // Must come before RoofCover: the corner boards start at y = 262, and the eaves have to
        // hang over their tops.
        Trim(canvas, accent);
        RoofCover(canvas);
        Bone(canvas, new SKPoint(360, 214), 1f, accent, rotation: 0);
        Flag(canvas, 360, Apex - 12, accent);
        Bowl(canvas, 560, 500, accent);
        Ball(canvas, 150, 496);
        Shrubs(canvas, 70, 660);
    }

    /// <summary>
    /// Makes a new path on each call, which the caller disposes. Its sides fall from y = 122 to 262
    /// over 200 units, the same line that Frame's gable studs end on.
    /// </summary>
    static SKPath GableShape() => Shape(P(Body.Left, Body.Top), P(360, Apex + 30), P(Body.Right, Body.Top));

    static void Gable(SKCanvas canvas, SKColor boards)
    {
        using var gable = GableShape();
        canvas.Save();
        canvas.ClipPath(gable, antialias: true);
        // The boards fill a plain rectangle from Apex down, and the clip cuts them to the
        // triangle.
        Planks(canvas, new SKRect(Body.Left, Apex, Body.Right, Body.Top + 1), Darker(boards, 0.05f), 18, upright: true);
        canvas.Restore();
    }

    /// <summary>The frame: sill, corner posts and studs, and at last the rafters of the gable.</summary>
    static void Frame(SKCanvas canvas, bool full)
    {
        Beam(canvas, P(Body.Left, Body.Bottom - 4), P(Body.Right, Body.Bottom - 4), 8);
        // The early frame stops its posts at 330, and just the left end gets a rail, where Paint
        // stands the scaffold.
        float top = full ? Body.Top : 330;
        foreach (float x in new[] { Body.Left + 4, 240f, 300f, 420f, 480f, Body.Right - 4 })
            Beam(canvas, P(x, Body.Bottom), P(x, top), 7);
        if (!full)
        {
            Beam(canvas, P(Body.Left, 330), P(300, 330), 7);
            return;
        }
        Beam(canvas, P(Body.Left - 30, Body.Top + 26), P(360, Apex), 9);
        Beam(canvas, P(Body.Right + 30, Body.Top + 26), P(360, Apex), 9);
        for (int i = 1; i < 5; i++)
        {
            // Finds the gable edge at x, which keeps the stud below the rafter. For i = 1, x = 240
            // and y = 262 - 80 / 200 * 140 = 206; i = 5 would land on the wall corner with no
            // height.
            float x = Body.Left + i * 80, y = Body.Top - (200 - MathF.Abs(x - 360)) / 200f * (Body.Top - Apex - 30);
            Beam(canvas, P(x, Body.Top), P(x, y), 4);
        }
        Beam(canvas, P(Body.Left, Body.Top), P(Body.Right, Body.Top), 6);
    }

    /// <summary>The round-headed doorway, dark while it is built, warm and lit once the dogs are in.</summary>
    static void Doorway(SKCanvas canvas, bool lit, SKColor accent)
    {
        var door = new SKRect(296, 300, 424, 452);
        using var arch = new SKPath();
        arch.MoveTo(door.Left, door.Bottom); arch.LineTo(door.Left, door.Top + 64);
        // Starts at the left jamb (180 degrees) and sweeps clockwise over the top to the right
        // one. The 64 and 128 are half and all of the door's width, 424 - 296, and must change
        // with it to keep the head round.
        arch.ArcTo(new SKRect(door.Left, door.Top, door.Right, door.Top + 128), 180, 180, false);
        arch.LineTo(door.Right, door.Bottom); arch.Close();
        if (lit)
        {
            using var glow = UiDraw.Fill(UiDraw.Radial(new SKPoint(door.MidX, door.Bottom - 30), 120, new[] { GoldLight, new SKColor(0xD8, 0x9A, 0x48), new SKColor(0x6A, 0x3A, 0x20) }));
            canvas.DrawPath(arch, glow);
        }
        else Hole(canvas, arch);
        using var frame = UiDraw.Stroke(lit ? Darker(accent, 0.35f) : WalnutDark, 12);
        canvas.DrawPath(arch, frame);
    }

    static void Trim(SKCanvas canvas, SKColor accent)
    {
        var dark = Darker(accent, 0.3f);
        using var board = UiDraw.Fill(dark);
        canvas.DrawRect(Body.Left - 6, Body.Top, 14, Body.Height, board);
        canvas.DrawRect(Body.Right - 8, Body.Top, 14, Body.Height, board);
        // Shutters beside the two windows, so these x values must match those in Paint. A window
        // ends 30 from x and its shutter begins at 34, which leaves room for the window's rim.
        foreach (float x in new[] { 222f, 498f })
        {
            canvas.DrawRect(x - 52, 314, 18, 68, board);
            canvas.DrawRect(x + 34, 314, 18, 68, board);
        }
    }

    /// <summary>The steep roof over the gable: two shingled slopes with a deep overhang and a ridge.</summary>
    static void RoofCover(SKCanvas canvas)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var slope = Shape(P(360, Apex - 12), P(360 + side * 236, Body.Top + 22), P(360 + side * 214, Body.Top + 44), P(360, Apex + 22));
            Tiles(canvas, slope, side < 0 ? Roof : Darker(Roof, 0.1f), 15);
            using var eave = UiDraw.Stroke(Darker(Roof, 0.45f), 3);
            canvas.DrawPath(slope, eave);
        }
        using var ridge = UiDraw.Fill(Darker(Roof, 0.35f));
        canvas.DrawCircle(360, Apex - 6, 9, ridge);
    }

    /// <summary>The bone-shaped sign with the paw, over the door or leaning at the footing.</summary>
    static void Bone(SKCanvas canvas, SKPoint c, float scale, SKColor accent, float rotation)
    {
        canvas.Save();
        // These calls stack so that points are scaled first, then turned, then moved to c; that is
        // why the sign is drawn around (0, 0).
        canvas.Translate(c.X, c.Y);
        canvas.RotateDegrees(rotation);
        canvas.Scale(scale);
        using var bone = new SKPath();
        bone.AddRoundRect(new SKRoundRect(new SKRect(-70, -16, 70, 16), 8));
        foreach (float x in new[] { -72f, 72f })
            foreach (float y in new[] { -14f, 14f }) bone.AddCircle(x, y, 17);
        // Simplify merges the bar and the four knobs into one outline, so the edge stroke shows no
        // inner arcs. If it returns null, a copy of the raw path stands in, and each using still
        // disposes its own object.
        using var simple = bone.Simplify() ?? new SKPath(bone);
        UiDraw.Shadow(canvas, simple, 3, 3, 0.35f);
        using var fill = UiDraw.Fill(UiDraw.Vertical(-32, 32, Ivory, Parchment));
        canvas.DrawPath(simple, fill);
        using var edge = UiDraw.Stroke(GoldDark, 2.5f);
        canvas.DrawPath(simple, edge);
        UiEmblems.Draw(canvas, Theme, new SKPoint(0, 0), 15, accent);
        canvas.Restore();
    }

    static void Bowl(SKCanvas canvas, float x, float y, SKColor accent)
    {
        using var kibble = UiDraw.Fill(Walnut);
        // The heap rises 4 units higher in the middle than at its ends, and is drawn first so that
        // the bowl hides its lower part.
        for (int i = -2; i <= 2; i++) canvas.DrawCircle(x + i * 9, y - 17 - (2 - Math.Abs(i)) * 2, 6, kibble);
        using var bowl = new SKPath();
        bowl.MoveTo(x - 42, y - 18); bowl.LineTo(x + 42, y - 18); bowl.LineTo(x + 32, y + 4); bowl.LineTo(x - 32, y + 4); bowl.Close();
        using var fill = UiDraw.Fill(UiDraw.Vertical(y - 18, y + 4, Lighter(accent, 0.25f), Darker(accent, 0.3f)));
        canvas.DrawPath(bowl, fill);
        using var rim = UiDraw.Stroke(Lighter(accent, 0.5f), 3);
        canvas.DrawLine(x - 42, y - 18, x + 42, y - 18, rim);
    }

    static void Ball(SKCanvas canvas, float x, float y)
    {
        using var ball = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - 8, y - 8), 30, new[] { new SKColor(0xE8, 0x6A, 0x5A), BurgundyLight, Burgundy }));
        canvas.DrawCircle(x, y, 22, ball);
        using var seam = UiDraw.Stroke(Ivory, 3);
        // The right-hand arc of a circle of radius 20, from about (x, y - 15) out to x + 10 and
        // back to (x, y + 19), which stays inside the ball's radius of 22 without a clip.
        canvas.DrawArc(new SKRect(x - 30, y - 18, x + 10, y + 22), -60, 120, false, seam);
    }
}
