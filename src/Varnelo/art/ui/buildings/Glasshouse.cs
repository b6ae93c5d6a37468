/*
 * Draws a glass palm house on a Skia canvas in fixed coordinates, at one of several building
 * stages. Paint starts with the plinth; stage 3 then adds only the first arches and posts with
 * materials lying about, and returns. The later stages layer plants, glass and ironwork in that
 * order, so the greenery shows through the panes and the bars lie on top. Stage 2 glazes half the
 * house and stops at the scaffold, and stage 1 goes on to the door, flag and beds. The shared
 * rectangles for walls and vaults keep the layers aligned, with Plants and Glaze both clipping to
 * the shape from Outline.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The flower museum: a palm house of white iron and glass, a tall domed hall between two vaulted
/// wings on a brick plinth, green inside and in bloom outside. It rises from the plinth with the
/// first arches, through the whole ironwork half glazed, to the glittering house and its beds.
/// </summary>
static class Glasshouse
{
    const int Theme = 2;
    static readonly SKColor Iron = new(0xFA, 0xF8, 0xF2), IronShade = new(0xC8, 0xC4, 0xBA);
    /// <summary>
    /// The dome's oval is centred on the top of the hall's walls: (130 + 370) / 2 is 250. Only its
    /// upper half is drawn, so that half springs exactly from the walls; keep the two in step when
    /// changing either.
    /// </summary>
    static readonly SKRect Hall = new(262, 250, 458, 446), HallDome = new(262, 130, 458, 370);
    static readonly SKRect[] Wings = { new(122, 330, 262, 446), new(458, 330, 598, 446) };
    /// <summary>
    /// Matched by index with Wings, and centred in the same way on the top of the wing walls, at y
    /// 330.
    /// </summary>
    static readonly SKRect[] WingVaults = { new(122, 270, 262, 390), new(458, 270, 598, 390) };

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Plinth(canvas);
        if (stage == 3)
        {
            using var iron = UiDraw.Stroke(Iron, 7);
            // Half-widths of three nested arches about x 360. The widest, 98, is half the hall's
            // width, so its feet land on the two posts.
            foreach (float half in new[] { 98f, 60f, 22f })
                canvas.DrawArc(new SKRect(360 - half, HallDome.Top, 360 + half, HallDome.Bottom), 180, 180, false, iron);
            Post(canvas, Hall.Left, Hall.Top, Hall.Bottom);
            Post(canvas, Hall.Right, Hall.Top, Hall.Bottom);
            Panes(canvas, 470, 446);
            Seedlings(canvas, 150, 446, accent);
            Scaffold(canvas, 250, 240, 470, 446);
            return;
        }
        // The plants are drawn whole even while only half the glass is in, so the unglazed side
        // shows them uncovered.
        Plants(canvas, accent);
        Glaze(canvas, stage == 1 ? 1f : 0.5f);
        Ironwork(canvas);
        if (stage == 2)
        {
            Scaffold(canvas, 470, 250, 610, 446);
            return;
        }
        Door(canvas, accent);
        Medallion(canvas, Theme, new SKPoint(360, 232), 22, accent);
        Flag(canvas, 360, HallDome.Top - 16, accent);
        Beds(canvas, accent);
    }

    static void Plinth(SKCanvas canvas)
    {
        Bricks(canvas, new SKRect(108, 446, 612, 480), Brick, 11);
        // The stone course comes after the brick and covers its top edge. The walls end at y 446,
        // inside this course, so they stand on it.
        Block(canvas, new SKRect(104, 440, 616, 450));
    }

    /// <summary>
    /// Uses the same colour and width as the stage 3 arches, so post and arch read as one piece of
    /// iron.
    /// </summary>
    static void Post(SKCanvas canvas, float x, float top, float bottom)
    {
        using var post = UiDraw.Stroke(Iron, 7);
        canvas.DrawLine(x, top, x, bottom, post);
    }

    /// <summary>
    /// Builds the silhouette of hall and wings as one path for clipping. The caller owns the result
    /// and must dispose it.
    /// </summary>
    static SKPath Outline()
    {
        var path = new SKPath();
        path.AddRect(Hall);
        // A half turn from the left end over the top; closing it adds the straight chord along the
        // top of the walls.
        path.AddArc(HallDome, 180, 180);
        path.Close();
        for (int i = 0; i < 2; i++)
        {
            path.AddRect(Wings[i]);
            path.AddArc(WingVaults[i], 180, 180);
            path.Close();
        }
        // Simplify merges the touching rectangles and half ovals into one outline. It gives null
        // when it fails, and then a copy of the unmerged path serves instead.
        using var union = path.Simplify() ?? new SKPath(path);
        // The merged path is disposed on return, so the caller is handed a copy.
        return new SKPath(union);
    }

    /// <summary>Palms and flowering shrubs inside, seen through the glass.</summary>
    static void Plants(SKCanvas canvas, SKColor accent)
    {
        using var outline = Outline();
        canvas.Save();
        // The clip lets the shrubs and air be drawn roughly, since whatever passes the glass is
        // cut off. The matching Restore lifts it again for the layers that follow.
        canvas.ClipPath(outline, antialias: true);
        using (var air = UiDraw.Fill(UiDraw.Vertical(130, 446, new SKColor(0xD8, 0xEC, 0xE2), new SKColor(0x9C, 0xBE, 0xA8))))
            canvas.DrawRect(outline.Bounds, air);
        using var trunk = UiDraw.Stroke(WalnutLight, 8);
        canvas.DrawLine(360, 446, 352, 210, trunk);
        using var frond = UiDraw.Stroke(Sage, 11);
        // Min and Max keep each oval's left and top edges below its right and bottom ones for
        // negative offsets. The offset (-80, 30) gives x 272 to 352 and y 200 to 270. Left-hand
        // fronds sweep from the oval's left end up to its top, and the others from its top down to
        // the right end.
        foreach (var (dx, dy) in new[] { (-80f, 30f), (-60f, -30f), (0f, -50f), (60f, -30f), (80f, 30f) })
            canvas.DrawArc(new SKRect(352 + Math.Min(0, dx), 200 + Math.Min(0, dy), 352 + Math.Max(0, dx), 200 + Math.Max(0, dy) + 40), dx < 0 ? 180 : 270, 90, false, frond);
        using var leaf = UiDraw.Fill(SageDark);
        using var bloom = UiDraw.Fill(Lighter(accent, 0.2f));
        foreach (float x in new[] { 160f, 220f, 300f, 420f, 500f, 560f })
        {
            canvas.DrawOval(x, 420, 34, 30, leaf);
            for (int k = 0; k < 3; k++) canvas.DrawCircle(x - 14 + k * 14, 404 + (k % 2) * 8, 7, bloom);
        }
        canvas.Restore();
    }

    /// <summary>The panes: all of them, or only the first share of them while the glaziers work.</summary>
    static void Glaze(SKCanvas canvas, float share)
    {
        using var outline = Outline();
        var b = outline.Bounds;
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // This narrows the clip already set, so the glass stays inside the outline as well. The
        // house spans x 122 to 598, and a share of 0.5 cuts it at 360, the middle of the dome.
        canvas.ClipRect(new SKRect(b.Left, b.Top, b.Left + b.Width * share, b.Bottom));
        using var glass = UiDraw.Fill(UiDraw.Vertical(b.Top, b.Bottom, Alpha(new SKColor(0xF2, 0xFA, 0xF6), 0.55f), Alpha(new SKColor(0xB8, 0xD8, 0xCE), 0.35f)));
        canvas.DrawRect(b, glass);
        using var glint = UiDraw.Stroke(Alpha(SKColors.White, 0.55f), 10);
        // Each streak leans 140 to the right on its way up, so the first starts 100 left of the
        // house to reach its left-hand side too.
        for (float x = b.Left - 100; x < b.Right; x += 90) canvas.DrawLine(x, b.Bottom, x + 140, b.Top, glint);
        canvas.Restore();
    }

    /// <summary>
    /// Owns the two paints and lends them to each Bay, which must not dispose them.
    /// </summary>
    static void Ironwork(SKCanvas canvas)
    {
        using var iron = UiDraw.Stroke(Iron, 4);
        using var shade = UiDraw.Stroke(IronShade, 2);
        Bay(canvas, Hall, HallDome, 7, iron, shade);
        // Five divisions over a 140 wide wing make 28 units each, the same spacing as seven over
        // the hall's 196.
        for (int i = 0; i < 2; i++) Bay(canvas, Wings[i], WingVaults[i], 5, iron, shade);
        using var finial = UiDraw.Fill(Iron);
        // Reaches two units below the dome's top, so the finial joins the ironwork without a gap.
        canvas.DrawRect(352, HallDome.Top - 20, 16, 22, finial);
        canvas.DrawCircle(360, HallDome.Top - 24, 7, finial);
    }

    /// <summary>One bay: its upright glazing bars, a transom, and the ribs of its round roof.</summary>
    static void Bay(SKCanvas canvas, SKRect walls, SKRect vault, int bars, SKPaint iron, SKPaint shade)
    {
        // Runs to bars inclusive, since a wall split into that many parts needs one more upright
        // than parts.
        for (int i = 0; i <= bars; i++)
        {
            float x = walls.Left + walls.Width * i / bars;
            canvas.DrawLine(x, walls.Top, x, walls.Bottom, iron);
        }
        canvas.DrawLine(walls.Left, walls.Top, walls.Right, walls.Top, iron);
        canvas.DrawLine(walls.Left, walls.MidY + 10, walls.Right, walls.MidY + 10, shade);
        canvas.DrawArc(vault, 180, 180, false, iron);
        for (int i = 1; i < bars; i++)
        {
            // Makes each rib end on an upright. In the hall, i = 1 gives 98 * 5 / 7 = 70, so the
            // feet stand at 290 and 430. Abs keeps the width positive past the middle.
            float half = vault.Width / 2 * MathF.Abs(1 - 2f * i / bars);
            canvas.DrawArc(new SKRect(vault.MidX - half, vault.Top, vault.MidX + half, vault.Bottom), 180, 180, false, shade);
        }
        // Inset by the same share on all sides, the inner oval keeps the vault's centre and
        // springs from the same height.
        var inner = new SKRect(vault.Left + vault.Width * 0.18f, vault.Top + vault.Height * 0.18f, vault.Right - vault.Width * 0.18f, vault.Bottom - vault.Height * 0.18f);
        canvas.DrawArc(inner, 180, 180, false, shade);
    }

    static void Door(SKCanvas canvas, SKColor accent)
    {
        var door = new SKRect(330, 372, 390, 446);
        Window(canvas, door, Glass.Lit, Iron, arched: true);
        using var rim = UiDraw.Stroke(Darker(accent, 0.2f), 3);
        canvas.DrawLine(door.Left - 6, door.Bottom, door.Right + 6, door.Bottom, rim);
    }

    /// <summary>Beds of blooms along the plinth, and a potted shrub at each end.</summary>
    static void Beds(SKCanvas canvas, SKColor accent)
    {
        using var leaf = UiDraw.Fill(Sage);
        using var bloom = UiDraw.Fill(accent);
        using var light = UiDraw.Fill(Lighter(accent, 0.45f));
        foreach (var (from, to) in new[] { (130f, 310f), (410f, 590f) })
        {
            canvas.DrawOval((from + to) / 2, 496, (to - from) / 2, 14, leaf);
            // The step of 17 is odd, so whole x values switch between even and odd and the two
            // colours alternate.
            for (float x = from + 10; x < to - 6; x += 17)
            {
                // The remainder by 3 spreads the blooms over three heights with no random numbers,
                // so each repaint looks the same. In the first bed x 140, 157 and 174 give y 496,
                // 493 and 490.
                float y = 490 + ((int)x % 3) * 3;
                canvas.DrawCircle(x, y, 7, (int)x % 2 == 0 ? bloom : light);
            }
        }
        Shrubs(canvas, 70, 650);
    }

    /// <summary>Panes waiting in a crate, leaning against it.</summary>
    static void Panes(SKCanvas canvas, float x, float ground)
    {
        for (int i = 0; i < 3; i++)
        {
            float left = x + i * 18;
            // Each pane is a parallelogram leaning 22 to the right over its height of 84, and set
            // 18 further along than the one before.
            using var pane = Shape(P(left, ground), P(left + 22, ground - 84), P(left + 70, ground - 84), P(left + 48, ground));
            using var glass = UiDraw.Fill(Alpha(new SKColor(0xC8, 0xE4, 0xDA), 0.8f));
            canvas.DrawPath(pane, glass);
            using var edge = UiDraw.Stroke(Iron, 2.5f);
            canvas.DrawPath(pane, edge);
        }
        // Drawn last, so the crate stands in front of the panes.
        Crate(canvas, x + 80, ground - 44, 44);
    }

    static void Seedlings(SKCanvas canvas, float x, float ground, SKColor accent)
    {
        for (int i = 0; i < 3; i++)
        {
            float cx = x + i * 34;
            using var sprout = UiDraw.Fill(Sage);
            canvas.DrawOval(cx, ground - 30, 13, 10, sprout);
            using var bud = UiDraw.Fill(accent);
            canvas.DrawCircle(cx, ground - 36, 5, bud);
            using var pot = UiDraw.Fill(UiDraw.Vertical(ground - 22, ground, Bronze, BronzeDark));
            // The pot follows the sprout and covers its lowest two units, so the plant seems to
            // grow out of it.
            canvas.DrawRect(cx - 12, ground - 22, 24, 22, pot);
        }
    }
}
