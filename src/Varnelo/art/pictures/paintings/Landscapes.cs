/*
 * Paints outdoor scenes as flat shapes on a canvas whose coordinates run roughly from 0 to 1000,
 * with y growing downward. Gallery passes the scene methods to Artwork as delegates, together with
 * TulipFlow, WheatFlow and Rainy as stroke directions and Crows and HuntersFinish as finishing
 * work. Scenes are built from back to front, and later shapes often trim earlier ones, for example
 * water cutting off tree trunks at the shore. Flows and finishes repeat horizon and position
 * numbers from their scenes, so these must be changed together. No state is shared: methods that
 * scatter things create their own ArtRandom and use its values in call order.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;
using static Varnelo.Art.Pictures.Paintings.Motifs;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>The landscapes and waterscapes of the Art museum.</summary>
internal static class Landscapes
{
    /// <summary>
    /// Sky and far buildings stand on a horizon at y 470, and the striped field starts from that
    /// same line.
    /// </summary>
    public static void TulipFields(SKCanvas c)
    {
        Sky(c, Hex(0x7FA6D8), Hex(0xC8D8EC), Hex(0xE8ECEE));
        Cloud(c, 260, 170, 380, Hex(0xF4F4F0), Hex(0xB8C4D4));
        Cloud(c, 740, 110, 300, Hex(0xF0F0EC), Hex(0xAAB8CC));
        Cloud(c, 620, 300, 260, Hex(0xECEEEA), Hex(0xB0BCCC));
        using (var far = Rect(0, 430, 1000, 40)) Fill(c, far, Hex(0x5A7A50));
        // Here x is the left wall and w the width, so (120, 70) gives walls at 120 and 190 with
        // the roof's peak at (155, 395). The walls end at y 470, where the field begins.
        foreach (var (x, w) in new[] { (120f, 70f), (220f, 50f), (830f, 80f) })
        {
            using var house = Poly($"{x},{470} {x},{430} {x + w / 2},{395} {x + w},{430} {x + w},{470}");
            Fill(c, house, Hex(0xA04A30));
        }
        using (var mill = Poly("600,470 615,330 655,330 670,470")) Fill(c, mill, Hex(0x6A5040));
        Line(c, 540, 270, 730, 400, Hex(0x4A3A30), 12);
        Line(c, 730, 270, 540, 400, Hex(0x4A3A30), 12);
        uint[] bands = { 0xD8302A, 0x5A8A3A, 0xF0C830, 0x4A7A30, 0xE860A0, 0x5A8A3A, 0xC02030, 0x8A60B0, 0x4A7A30, 0xF0D040 };
        float vx = 500;
        for (int i = 0; i < bands.Length; i++)
        {
            // Each band is 240 wide at y 1000, and its upper edge is drawn in to a twentieth of
            // the distance from vx. Band 4 runs from 260 to 500 at the bottom and from 488 to 500
            // at the top. Since a1 equals the next band's a0, neighbours share an edge and leave
            // no gap.
            float a0 = -700 + i * 240, a1 = a0 + 240;
            using var band = Poly($"{vx + (a0 - vx) * 0.05f},{470} {vx + (a1 - vx) * 0.05f},{470} {a1},{1000} {a0},{1000}");
            Linear(c, band, 0, 470, 0, 1000, Tint.Darker(Hex(bands[i]), 0.25f), Hex(bands[i]));
        }
    }

    /// <summary>
    /// Above the horizon strokes lie level; below it they point away from (500, 420), close to
    /// where the bands of TulipFields converge. At (1000, 920) the angle is pi/4, at (500, 1000) it
    /// is pi/2. As y is at least 470 here, the first argument is never below 50, so the angle stays
    /// between 0 and pi. Keep 470 and 500 in step with the scene.
    /// </summary>
    public static float TulipFlow(float x, float y) => y < 470 ? Horizontal(x, y) : MathF.Atan2(y - 420, x - 500);

    /// <summary>
    /// The bank and trees are painted before the water, whose upper edge at y 560 then forms a
    /// clean shoreline. Sun glow, bridge and people follow because they lie over the water.
    /// </summary>
    public static void SeineEvening(SKCanvas c)
    {
        Sky(c, Hex(0x8A90C0), Hex(0xE0A8B0), Hex(0xF8D8A0));
        Cloud(c, 300, 180, 400, Hex(0xE8B8C0), Hex(0xA890B8));
        Cloud(c, 760, 260, 300, Hex(0xF8D0A8), Hex(0xC8A0A8));
        using (var bank = Blob("-50,560 100,470 250,450 380,490 520,480 700,500 900,470 1050,520 1050,600 -50,600")) Fill(c, bank, Hex(0x3A4A48));
        foreach (var x in new[] { 60f, 160f, 280f, 820f, 930f }) Tree(c, x, 560, 260, Hex(0x2A4034), Hex(0x2A2420));
        using (var water = Rect(0, 560, 1000, 440)) Linear(c, water, 0, 560, 0, 1000, Hex(0xE8B8A0), Hex(0x9A90B8), Hex(0x4A5A78));
        Oval(c, 620, 700, 150, 40, Hex(0xF8D8A0).WithAlpha(200), 20);
        using (var bridge = Rect(300, 520, 420, 18)) Fill(c, bridge, Hex(0x4A4450));
        // Piers start at x 320 and step by 95, the last covering 700 to 716, so all five fit under
        // the deck from 300 to 720. They end at y 570, 10 below the waterline.
        for (int i = 0; i < 5; i++) { using var pier = Rect(320 + i * 95, 520, 16, 50); Fill(c, pier, Hex(0x4A4450)); }
        Figure(c, 200, 860, 90, Hex(0x2A2A3A), Hex(0xE0B8A0));
        Figure(c, 240, 870, 80, Hex(0x5A3A4A), Hex(0xE0B8A0));
    }

    public static void Waterlilies(SKCanvas c)
    {
        Sky(c, Hex(0x3A6A7A), Hex(0x5A8AA0), Hex(0x2A5060));
        for (int i = 0; i < 8; i++)
        {
            using var willow = Rect(i * 130 + 20, 0, 50, 700);
            // Both ends use the same green and only the alpha falls, from 180 to 0, so the strips
            // melt into the water by y 700 without changing hue.
            Linear(c, willow, 0, 0, 0, 700, Hex(0x3A6A4A).WithAlpha(180), Hex(0x3A6A4A).WithAlpha(0));
        }
        Oval(c, 700, 300, 260, 140, Hex(0xC8D0E8).WithAlpha(170), 50);
        Oval(c, 250, 650, 200, 90, Hex(0xB0A0D0).WithAlpha(150), 40);
        var rng = new ArtRandom("waterlilies");
        for (int i = 0; i < 26; i++)
        {
            // Pads grow towards the viewer: w is 61 at y 150 and about 177 at y 980. The name y
            // has to be declared first because w is worked out from it.
            float y = rng.Range(150, 980), x = rng.Range(0, 1000), w = 40 + y * 0.14f;
            Oval(c, x, y, w, w * 0.32f, Tint.Mix(Hex(0x4A8A3A), Hex(0x8AB050), rng.Next()));
            // The blossom's offset of at most 0.3 w keeps its centre on the pad. Its random values
            // are drawn only when the first chance succeeds, so altering that chance also
            // rearranges the pads that follow.
            if (rng.Chance(0.5f)) Oval(c, x + rng.Range(-w * 0.3f, w * 0.3f), y - w * 0.08f, w * 0.22f, w * 0.12f, rng.Chance(0.5f) ? Hex(0xF0A0B8) : Hex(0xF8F0F0));
        }
    }

    /// <summary>
    /// The warm glow goes under the sun, and the masts between them are translucent so that they
    /// fade into the haze. The near boat is darker than the far one, which gives depth.
    /// </summary>
    public static void ImpressionSunrise(SKCanvas c)
    {
        Sky(c, Hex(0x7A8AA0), Hex(0xA0A0A8), Hex(0xB8A8A0), Hex(0x6A7A8A), Hex(0x4A6A80));
        Oval(c, 620, 300, 300, 120, Hex(0xE8A070).WithAlpha(120), 60);
        for (int i = 0; i < 6; i++)
        {
            float x = 60 + i * 160;
            Line(c, x, 420, x + 5, 160 + (i % 3) * 60, Hex(0x5A6A7A).WithAlpha(150), 10);
        }
        Oval(c, 600, 320, 40, 40, Hex(0xF06020));
        // The sun's reflection is seven bars from y 470 to 740, thinning from 14 to 8. The
        // remainders shift the ends so the edges look broken: bar 0 runs from 570 to 640, while
        // bar 5 runs only from 590 to 610.
        for (int i = 0; i < 7; i++) Line(c, 570 + (i % 2) * 20, 470 + i * 45, 640 - (i % 3) * 15, 470 + i * 45, Hex(0xF07030), 14 - i);
        using (var boat = Blob("300,720 420,700 460,730 330,750")) Fill(c, boat, Hex(0x1A2630));
        Line(c, 360, 710, 350, 640, Hex(0x1A2630), 8);
        using (var boat2 = Blob("140,600 220,590 240,610 150,620")) Fill(c, boat2, Hex(0x3A4A5A));
    }

    /// <summary>
    /// The field covers the lower sky and the three paths are stroked over it, converging upwards
    /// from the bottom and right edges. The birds are left to Crows, so they stay sharp over the
    /// strokes.
    /// </summary>
    public static void WheatfieldCrows(SKCanvas c)
    {
        Sky(c, Hex(0x0E1E5A), Hex(0x2A4A9A), Hex(0x3A5AA0));
        Oval(c, 250, 150, 120, 60, Hex(0xE0E8F0).WithAlpha(200), 20);
        Oval(c, 800, 120, 100, 50, Hex(0xD0D8E8).WithAlpha(200), 20);
        using (var field = Blob("-50,440 300,470 520,420 800,460 1050,430 1050,1050 -50,1050")) Linear(c, field, 0, 430, 0, 1000, Hex(0xE8B830), Hex(0xD09020), Hex(0xA86818));
        using (var left = Curve("0,1000 200,700 350,560 430,480")) Stroke(c, left, Hex(0x7A3A20), 50);
        using (var mid = Curve("500,1000 520,700 560,520 600,470")) Stroke(c, mid, Hex(0x4A8A3A), 60);
        using (var right = Curve("1000,900 850,700 750,560 700,470")) Stroke(c, right, Hex(0x6A9A3A), 50);
    }

    /// <summary>
    /// Above y 450 strokes wave within 0.3 radians of level, like moving sky. Below it they stand
    /// upright at -pi/2 and lean by up to 0.6, about 34 degrees. That lean depends on x alone, so
    /// stalks in one column tilt together, and the pattern repeats about every 314 units. The limit
    /// of 450 follows the uneven top of the field in WheatfieldCrows.
    /// </summary>
    public static float WheatFlow(float x, float y) => y < 450 ? 0.3f * MathF.Sin(x * 0.012f + y * 0.02f) : -MathF.PI / 2 + 0.6f * MathF.Sin(x * 0.02f);

    /// <summary>
    /// Runs as the finish of WheatfieldCrows. A bird is one bent stroke whose measures all come
    /// from s: at s = 20 each wing tip lies 20 to the side and 10 above the middle, and the stroke
    /// is 7 thick. The y range ends at 460, about where the field starts.
    /// </summary>
    public static void Crows(SKCanvas c)
    {
        var rng = new ArtRandom("crows");
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(80, 920), y = rng.Range(120, 460), s = rng.Range(10, 26);
            using var crow = Curve($"{x - s},{y - s * 0.5f} {x},{y} {x + s},{y - s * 0.5f}");
            Stroke(c, crow, Hex(0x080810), s * 0.35f);
        }
    }

    /// <summary>
    /// The tree row and hill form the distance, then a translucent red patch gives the slope its
    /// tint before single flowers are scattered over it. People come last so that no poppy lands on
    /// them.
    /// </summary>
    public static void PoppyField(SKCanvas c)
    {
        Sky(c, Hex(0x8AB0D8), Hex(0xD8E4EC));
        Cloud(c, 300, 150, 400, Hex(0xF8F8F4), Hex(0xC0C8D8));
        Cloud(c, 780, 230, 300, Hex(0xF4F4F0), Hex(0xC0C8D4));
        using (var hill = Blob("-50,450 300,380 600,440 1050,390 1050,1050 -50,1050")) Linear(c, hill, 0, 380, 0, 1000, Hex(0x9AB860), Hex(0x6A9A40));
        foreach (var x in new[] { 560f, 640f, 720f, 800f }) Tree(c, x, 450, 170, Hex(0x3A6A3A), Hex(0x3A3020));
        using (var poppies = Blob("-50,520 200,470 500,600 400,800 600,1050 -50,1050")) Fill(c, poppies, Hex(0xB85A38).WithAlpha(130));
        var rng = new ArtRandom("poppies");
        for (int i = 0; i < 120; i++)
        {
            float x = rng.Range(0, 650), y = rng.Range(480, 1000);
            // Trims the flowers along a slanting right border. The limit is 700 at y 480, beyond
            // the x range, and starts to cut below about y 647; at y 1000 it is 544. Fewer than
            // 120 flowers may therefore appear. Both values are drawn before the test, so moving
            // the border leaves the other flowers where they are.
            if (x > 700 - (y - 480) * 0.3f) continue;
            // Flowers grow towards the viewer, from 6 by 5 at y 480 to about 21.6 by 18 at y 1000.
            Oval(c, x, y, 6 + (y - 480) * 0.03f, 5 + (y - 480) * 0.025f, Hex(0xE02818));
        }
        Figure(c, 330, 610, 120, Hex(0x2A3A5A), Hex(0xE8C8B0));
        Parasol(c, 330, 500, 55, -10, Hex(0x2A3A6A));
        Figure(c, 380, 620, 70, Hex(0xE8E4DC), Hex(0xE8C8B0));
        Figure(c, 780, 880, 140, Hex(0x3A3A5A), Hex(0xE8C8B0));
        Figure(c, 840, 900, 90, Hex(0xE8E0D0), Hex(0xE8C8B0), Hex(0xD8C080));
    }

    /// <summary>
    /// Built from the distance forwards: sky, meadow, trees, cottage, water, near bank and finally
    /// the cart. The cart follows the water because it stands in it.
    /// </summary>
    public static void HayWain(SKCanvas c)
    {
        Sky(c, Hex(0x5A7AA8), Hex(0xB8C8D8), Hex(0xE8E0D0));
        Cloud(c, 500, 150, 500, Hex(0xF4F0E8), Hex(0x8A90A0));
        Cloud(c, 860, 300, 300, Hex(0xF0ECE4), Hex(0x9098A8));
        using (var meadow = Rect(0, 560, 1000, 80)) Fill(c, meadow, Hex(0xA8B060));
        // The second value is a height here, while the foot is fixed at y 660. The water painted
        // later begins at 640 and covers the lowest 20 units, so the trees meet it in a straight
        // line.
        foreach (var (x, h) in new[] { (650f, 520f), (780f, 600f), (920f, 560f), (560f, 380f) }) Tree(c, x, 660, h, Hex(0x3A4A28), Hex(0x3A3020));
        using (var cottage = Poly("0,640 0,440 90,380 220,430 220,640")) Fill(c, cottage, Hex(0xC8A880));
        using (var roof = Poly("-10,450 90,370 230,440 220,470 90,410 -10,470")) Fill(c, roof, Hex(0x6A4A30));
        Tree(c, 140, 420, 200, Hex(0x4A5A30), Hex(0x3A3020));
        using (var water = Rect(0, 640, 1000, 360)) Linear(c, water, 0, 640, 0, 1000, Hex(0x8A9A98), Hex(0x5A6A60), Hex(0x3A4A38));
        using (var bank = Blob("-50,820 200,800 400,860 350,1050 -50,1050")) Fill(c, bank, Hex(0x5A6A30));
        using (var cart = Poly("360,700 560,690 580,620 380,630")) Fill(c, cart, Hex(0x7A4A28));
        Oval(c, 420, 720, 40, 40, Hex(0x4A3020));
        Oval(c, 540, 715, 44, 44, Hex(0x4A3020));
        Oval(c, 620, 690, 40, 26, Hex(0x5A4030));
        Oval(c, 680, 695, 40, 26, Hex(0xD8D0C0));
    }

    /// <summary>
    /// Mist and rock alternate to give depth: far ridges, mist, peaks, more mist, then the dark
    /// crag with the man. Legs come before the coat, whose tails reach y 540 and so hide the flat
    /// top of the legs at 470.
    /// </summary>
    public static void Wanderer(SKCanvas c)
    {
        Sky(c, Hex(0xA8B8C8), Hex(0xE0DCD4), Hex(0xE8E0D4));
        Oval(c, 700, 250, 360, 160, Hex(0xF4EEE4).WithAlpha(170), 70);
        using (var left = Blob("-50,520 80,430 200,470 300,520 -50,560")) Fill(c, left, Hex(0x8A90A0));
        using (var right = Blob("600,500 760,400 880,440 1050,420 1050,540 620,540")) Fill(c, right, Hex(0x9098A8));
        for (int i = 0; i < 7; i++) Oval(c, 80 + i * 150, 540 + (i % 3) * 40, 240, 70, Hex(0xF4F4F6).WithAlpha(230), 30);
        foreach (var (x, y, w) in new[] { (180f, 560f, 90f), (820f, 580f, 110f), (640f, 620f, 60f) })
        {
            // The peak's measures follow from w. For (820, 580, 110) the base runs from 710 to 930
            // at y 620 and the summit is at (798, 514).
            using var peak = Poly($"{x - w},{y + 40} {x - w * 0.2f},{y - w * 0.6f} {x + w * 0.3f},{y - w * 0.3f} {x + w},{y + 40}");
            Fill(c, peak, Hex(0x6A6A70));
        }
        // This second mist has to follow the peaks: it drifts over their straight bases at y 600
        // to 660, so they seem to rise out of it.
        for (int i = 0; i < 5; i++) Oval(c, 100 + i * 220, 680, 260, 60, Hex(0xECEEF0).WithAlpha(200), 30);
        using (var crag = Blob("-50,1050 -50,800 150,760 300,700 420,640 520,610 600,650 700,720 860,760 1050,820 1050,1050"))
            Linear(c, crag, 300, 600, 500, 1000, Hex(0x5A5048), Hex(0x2A2420), Hex(0x14100E));
        using (var ledge = Blob("380,660 470,620 560,625 620,660 520,690")) Fill(c, ledge, Hex(0x6A6058));
        using (var legs = Poly("455,640 480,640 500,520 520,520 545,640 570,640 545,470 475,470")) Fill(c, legs, Hex(0x1A1C18));
        using (var coat = Blob("455,330 545,330 575,420 560,540 440,540 425,420")) Linear(c, coat, 425, 330, 575, 540, Hex(0x3A4234), Hex(0x141812));
        Oval(c, 500, 300, 34, 38, Hex(0x6A3A20));
        using (var hair = Curve("475,290 500,270 535,285 555,300")) Stroke(c, hair, Hex(0x8A4A24), 12);
        Line(c, 560, 450, 590, 640, Hex(0x1A1410), 7);
    }

    /// <summary>
    /// Coloured glows model the sunset before the sun and water go in, and a tall translucent oval
    /// then lays the reflection on the water. The tug follows the pale ship because it overlaps the
    /// ship's right end, and its smoke lies over both.
    /// </summary>
    public static void Temeraire(SKCanvas c)
    {
        Sky(c, Hex(0x6A8AA8), Hex(0xC8C0A8), Hex(0xF0C070), Hex(0xE08030));
        Oval(c, 120, 120, 300, 200, Hex(0x3A5A80).WithAlpha(150), 60);
        Oval(c, 880, 200, 260, 200, Hex(0xF8C880).WithAlpha(170), 60);
        Oval(c, 800, 560, 240, 150, Hex(0xF8D060).WithAlpha(220), 60);
        Oval(c, 820, 560, 60, 60, Hex(0xFFE8A0));
        using (var water = Rect(0, 650, 1000, 350)) Linear(c, water, 0, 650, 0, 1000, Hex(0xD8B880), Hex(0x7A8A90), Hex(0x4A5A6A));
        Oval(c, 800, 760, 120, 200, Hex(0xF0B050).WithAlpha(150), 30);
        using (var hull = Poly("120,660 420,660 400,600 140,610")) Fill(c, hull, Hex(0xD8D0C0));
        foreach (var x in new[] { 180f, 270f, 360f })
        {
            Line(c, x, 610, x, 230, Hex(0xC8C0B0), 10);
            // Three yards cross each mast, 90 apart. Each loses 8 at both ends compared with the
            // one above, so their widths are 100, 84 and 68.
            for (int k = 0; k < 3; k++) Line(c, x - 50 + k * 8, 300 + k * 90, x + 50 - k * 8, 300 + k * 90, Hex(0xB8B0A0), 6);
        }
        using (var tug = Poly("380,680 560,675 540,640 400,645")) Fill(c, tug, Hex(0x1A1410));
        Line(c, 470, 640, 470, 560, Hex(0x1A1410), 16);
        Oval(c, 470, 520, 50, 40, Hex(0x3A2A20).WithAlpha(200), 15);
        Oval(c, 520, 470, 40, 30, Hex(0x5A4030).WithAlpha(160), 15);
    }

    /// <summary>
    /// The pond must be finished with its lilies before the bridge is drawn, since the bridge
    /// arches over them. Posts come after both curves and link them.
    /// </summary>
    public static void Bridge(SKCanvas c)
    {
        Sky(c, Hex(0x2A5A30), Hex(0x4A7A3A), Hex(0x3A6A40));
        for (int i = 0; i < 10; i++) Oval(c, i * 110 + 30, 200 + (i % 3) * 50, 120, 180, Hex(i % 2 == 0 ? 0x3A6A2Au : 0x6A9A40), 20);
        using (var pond = Rect(0, 480, 1000, 520)) Linear(c, pond, 0, 480, 0, 1000, Hex(0x4A7A50), Hex(0x3A6A6A), Hex(0x2A5A5A));
        var rng = new ArtRandom("footbridge");
        for (int i = 0; i < 30; i++)
        {
            // Pads widen towards the viewer, from about 37 at y 560 to 89 at y 990.
            float y = rng.Range(560, 990), x = rng.Range(0, 1000), w = 30 + (y - 500) * 0.12f;
            Oval(c, x, y, w, w * 0.3f, Tint.Mix(Hex(0x5A9A40), Hex(0xA8C060), rng.Next()));
            if (rng.Chance(0.4f)) Oval(c, x, y - 4, w * 0.25f, w * 0.12f, rng.Chance(0.5f) ? Hex(0xF0B0C0) : Hex(0xF8F0E8));
        }
        using (var arch = Curve("-20,470 250,330 500,300 750,330 1020,470")) Stroke(c, arch, Hex(0x6A9A50), 34);
        using (var rail = Curve("-20,390 250,250 500,220 750,250 1020,390")) Stroke(c, rail, Hex(0x8AB060), 16);
        for (int i = 0; i < 14; i++)
        {
            // The posts follow the two curves by a parabola: t is 0 at x 500 and 1 at x 1020. The
            // upper end falls from y 225 to 390 and the lower from 305 to 470, close to the points
            // of rail and arch, so every post is 80 long. At x 760, t is 0.5 and the post runs
            // from 266.25 to 346.25. If either curve changes, these constants must follow.
            float x = i * 76, t = (x - 500) / 520f, y0 = 225 + 165 * t * t, y1 = 305 + 165 * t * t;
            Line(c, x, y0, x, y1, Hex(0x7AA858), 10);
        }
    }

    /// <summary>
    /// Sunset and sun disc come first because the building is slightly see-through and picks up
    /// their colour. The water is opaque and starts at y 580, the line on which walls and towers
    /// stand.
    /// </summary>
    public static void Parliament(SKCanvas c)
    {
        Sky(c, Hex(0x5A4A7A), Hex(0xC06A60), Hex(0xF0A050), Hex(0xD0704A));
        Oval(c, 700, 380, 200, 160, Hex(0xF8C070).WithAlpha(200), 50);
        Oval(c, 700, 400, 55, 55, Hex(0xFFD890));
        // One colour serves walls and towers so that they merge into a single silhouette. At alpha
        // 235 about 8 percent of the sky shows through, and under 1 percent where a tower overlaps
        // the wall.
        var ink = Hex(0x4A3A5A).WithAlpha(235);
        using (var body = Rect(0, 430, 1000, 150)) Fill(c, body, ink);
        foreach (var (x, h) in new[] { (90f, 330f), (200f, 220f), (330f, 260f), (460f, 180f), (560f, 240f), (860f, 200f) })
        {
            // Here h is the height of the tower's straight part above y 580, and the spire adds 60
            // more. With (90, 330) the shoulders are at y 250 and the tip at 190.
            using var tower = Poly($"{x - 22},{580} {x - 22},{580 - h} {x},{560 - h - 60} {x + 22},{580 - h} {x + 22},{580}");
            Fill(c, tower, ink);
        }
        using (var water = Rect(0, 580, 1000, 420)) Linear(c, water, 0, 580, 0, 1000, Hex(0xD07A50), Hex(0x8A5A70), Hex(0x4A3A60));
        Oval(c, 700, 740, 70, 200, Hex(0xF8B060).WithAlpha(170), 25);
    }

    /// <summary>
    /// Large soft patches of light and haze come first, and the bridge and train are the few firm
    /// shapes set over them. The steam is translucent and follows the funnel so that it drifts over
    /// it.
    /// </summary>
    public static void RainSteam(SKCanvas c)
    {
        Sky(c, Hex(0x8A9098), Hex(0xD8C8A0), Hex(0xC8A870), Hex(0x8A7A60));
        Oval(c, 400, 300, 400, 220, Hex(0xF8E8C0).WithAlpha(200), 80);
        Oval(c, 250, 650, 300, 150, Hex(0x6A8AA0).WithAlpha(140), 60);
        using (var bridge = Poly("1000,520 1000,600 300,700 280,680")) Fill(c, bridge, Hex(0x6A5038));
        // Each pier starts 14 higher than the one to its left, roughly matching the bridge's rise,
        // so the tops stay tucked into the deck.
        for (int i = 0; i < 4; i++) { using var arch = Rect(640 + i * 90, 640 - i * 14, 22, 260); Fill(c, arch, Hex(0x7A6448).WithAlpha(180)); }
        using (var train = Poly("520,660 700,600 720,560 620,560 510,620")) Fill(c, train, Hex(0x1E1812));
        Line(c, 610, 560, 610, 520, Hex(0x1E1812), 18);
        Oval(c, 680, 470, 70, 40, Hex(0xE8E0D0).WithAlpha(200), 20);
        Oval(c, 540, 660, 14, 14, Hex(0xF8A040));
    }

    /// <summary>
    /// Gives a stroke angle in radians between -0.6 and -0.1, so strokes slant like driven rain and
    /// never reach level. The opposite signs of the x and y terms make the waves themselves run
    /// diagonally.
    /// </summary>
    public static float Rainy(float x, float y) => -0.35f + 0.25f * MathF.Sin(x * 0.01f - y * 0.013f);

    /// <summary>
    /// Land, sea and houses come first, then the tower from its lowest tier upwards. The ramp, the
    /// unfinished top and a cloud follow because they lie across tiers that are already painted.
    /// </summary>
    public static void Babel(SKCanvas c)
    {
        Sky(c, Hex(0x8AA8C8), Hex(0xD0D8D8), Hex(0xE0DCC8));
        Cloud(c, 760, 130, 300, Hex(0xF4F0E8), Hex(0xB8B8B8));
        using (var land = Rect(0, 700, 1000, 300)) Linear(c, land, 0, 700, 0, 1000, Hex(0x8A9A60), Hex(0x5A6A38));
        using (var sea = Poly("0,700 350,700 250,1000 0,1000")) Fill(c, sea, Hex(0x5A7A8A));
        foreach (var (x, w) in new[] { (80f, 60f), (150f, 50f), (860f, 70f), (930f, 50f), (780f, 40f) })
        {
            using var house = Poly($"{x},{760} {x},{720} {x + w / 2},{695} {x + w},{720} {x + w},{760}");
            Fill(c, house, Hex(0xC87A50));
        }
        for (int i = 0; i < 7; i++)
        {
            // Tiers stack without a gap because y1 equals the next y0. The next w0 is 16 less than
            // this w1, which leaves a step of 8 on each side. Tier 0 spans y 790 to 704 and is 640
            // wide at its foot; tier 6 spans 274 to 188 and is 208 wide.
            float w0 = 640 - i * 72, w1 = w0 - 56, y0 = 790 - i * 86, y1 = y0 - 86;
            using var tier = Poly($"{540 - w0 / 2},{y0} {540 + w0 / 2},{y0} {540 + w1 / 2},{y1} {540 - w1 / 2},{y1}");
            Linear(c, tier, 540 - w0 / 2, 0, 540 + w0 / 2, 0, Hex(0xE8D4B0), Hex(0xC09868), Hex(0x7A5438));
            Line(c, 540 - w1 / 2, y1 + 4, 540 + w1 / 2, y1 + 4, Hex(0xF0E0C0), 8);
            int arches = 16 - i;
            for (int k = 0; k < arches; k++)
            {
                // The added half centres each arch in its share of the tier. For tier 0 that share
                // is 640 / 16 = 40, so the first arch is centred at x 240 and aw, half its width,
                // is 11.2. Using aw as the corner radius makes the ends fully round.
                float ax = 540 - w0 / 2 + (k + 0.5f) * w0 / arches, aw = w0 / arches * 0.28f;
                using var arch = new SKPath();
                arch.AddRoundRect(new SKRect(ax - aw, y0 - 62, ax + aw, y0 - 14), aw, aw);
                Fill(c, arch, Hex(0x4A3022));
            }
            // Only the top three tiers get bare brick along the right side. It is painted after
            // the arches and so covers those beneath it.
            if (i >= 4)
            {
                using var raw = Poly($"{540 + w1 / 2 - 30},{y1} {540 + w1 / 2},{y1} {540 + w0 / 2},{y0} {540 + w0 / 2 - 50},{y0}");
                Fill(c, raw, Hex(0xB05A3A));
            }
        }
        using (var ramp = Curve("260,700 420,640 620,600 800,560")) Stroke(c, ramp, Hex(0xF0E0C4).WithAlpha(150), 10);
        using (var top = Blob("430,200 540,160 640,215 600,250 470,250")) Fill(c, top, Hex(0xB86A48));
        Cloud(c, 470, 170, 220, Hex(0xF0F0EC), Hex(0xC8C8C0));
    }

    /// <summary>
    /// Paints only the valley, the ponds, the near slope and tiny skaters. Trees, hunters and the
    /// rest of the foreground are left to HuntersFinish, which keeps their thin dark lines crisp
    /// against the snow.
    /// </summary>
    public static void HuntersSnow(SKCanvas c)
    {
        Sky(c, Hex(0x8A9A8A), Hex(0xB8C4B0), Hex(0xC8D0C0));
        using (var peaks = Poly("300,330 420,180 480,260 560,150 650,280 720,200 820,320")) Fill(c, peaks, Hex(0xE8ECE8));
        using (var valley = Rect(0, 330, 1000, 300)) Linear(c, valley, 0, 330, 0, 630, Hex(0xD8DCD4), Hex(0xC0C8C0));
        using (var pond1 = Blob("380,520 620,500 760,540 640,590 420,580")) Fill(c, pond1, Hex(0x7A9A90));
        using (var pond2 = Blob("650,430 880,420 960,450 870,480 680,470")) Fill(c, pond2, Hex(0x8AA8A0));
        using (var hill = Blob("-50,380 150,360 400,430 560,560 620,700 600,1050 -50,1050")) Linear(c, hill, 0, 360, 300, 1000, Hex(0xF4F4F0), Hex(0xE0E2DC));
        var rng = new ArtRandom("skaters");
        // The ranges scatter the skaters around the two ponds, so they should move with them.
        for (int i = 0; i < 22; i++) Oval(c, rng.Range(420, 900), rng.Range(440, 580), 5, 9, Hex(0x2A2420));
    }

    /// <summary>
    /// Runs as the finish of HuntersSnow, so its positions are chosen for that scene's slope. Trees
    /// come before the hunters, who therefore pass in front of the trunks.
    /// </summary>
    public static void HuntersFinish(SKCanvas c)
    {
        foreach (var (x, y, h) in new[] { (120f, 620f, 520f), (260f, 700f, 600f), (400f, 760f, 560f), (530f, 840f, 640f) })
        {
            Line(c, x, y, x + 10, y - h, Hex(0x1E1A16), 16);
            for (int k = 0; k < 8; k++)
            {
                // Branches start between 0.35 and 0.91 of the trunk's height, alternating left and
                // right, and reach further out the higher they are. On the first tree, k = 0
                // starts at (126, 438) and ends at (60, 368). The start is shifted by 6 because
                // the trunk leans 10 to the right over its height.
                float by = y - h * (0.35f + k * 0.08f), dir = k % 2 == 0 ? -1 : 1;
                Line(c, x + 6, by, x + dir * (60 + k * 6), by - 70, Hex(0x2A2420), 5);
            }
        }
        foreach (var (x, y) in new[] { (200f, 500f), (280f, 540f), (340f, 570f) })
        {
            using var hunter = Poly($"{x - 18},{y} {x - 12},{y - 70} {x + 12},{y - 70} {x + 18},{y}");
            Fill(c, hunter, Hex(0x2A2018));
            Oval(c, x, y - 80, 10, 12, Hex(0x3A2A20));
            Line(c, x + 10, y - 70, x + 40, y - 120, Hex(0x1A1410), 4);
        }
        for (int i = 0; i < 9; i++) Oval(c, 150 + i * 30, 580 + (i % 3) * 14, 16, 7, Hex(0x3A2A20));
        Oval(c, 760, 170, 16, 6, Hex(0x1A1A1A));
        Line(c, 740, 160, 780, 160, Hex(0x1A1A1A), 4);
    }

    /// <summary>
    /// The bright distance with its stacks and far workers comes before the stubble and the women.
    /// Stubble patches are translucent and spread over the whole field, so the women must follow to
    /// stay clear of them.
    /// </summary>
    public static void Gleaners(SKCanvas c)
    {
        Sky(c, Hex(0xC8CCC0), Hex(0xE8DCB8));
        Oval(c, 850, 300, 300, 160, Hex(0xF4D8A0).WithAlpha(200), 60);
        Cloud(c, 250, 130, 380, Hex(0xECE8DC), Hex(0xB8B8B0));
        Cloud(c, 640, 220, 260, Hex(0xF0E8D8), Hex(0xC0B8A8));
        using (var field = Rect(0, 380, 1000, 620)) Linear(c, field, 0, 380, 0, 1000, Hex(0xD8C080), Hex(0xC0A060), Hex(0x9A8040));
        foreach (var (x, w) in new[] { (150f, 120f), (260f, 80f), (700f, 60f) })
        {
            // In this loop x is the middle of the stack, unlike the houses in TulipFields. With
            // (150, 120) the base runs from 90 to 210 and the peak is at y 292. The base at 400
            // lies 20 below the field's upper edge, so no sky shows beneath it.
            using var stack = Blob($"{x - w / 2},{400} {x},{400 - w * 0.9f} {x + w / 2},{400}");
            Fill(c, stack, Hex(0xC8A060));
        }
        for (int i = 0; i < 10; i++) Oval(c, 300 + i * 40, 395, 5, 10, Hex(0x7A6040));
        var stubble = new ArtRandom("stubble");
        // Arguments are evaluated from left to right, so each patch uses five random values in the
        // order x, y, width, height and tone. Reordering them would rearrange the field.
        for (int i = 0; i < 28; i++) Oval(c, stubble.Range(0, 1000), stubble.Range(450, 1000), stubble.Range(60, 160), stubble.Range(15, 40), stubble.Chance(0.5f) ? Hex(0xE8D090).WithAlpha(150) : Hex(0x8A7038).WithAlpha(130), 12);
        Gleaner(c, 230, 860, Hex(0x4A5A7A), Hex(0x8A3A30));
        Gleaner(c, 470, 870, Hex(0x6A5A4A), Hex(0x5A6A8A));
        using (var standing = Poly("700,880 720,640 790,640 800,880")) Fill(c, standing, Hex(0x7A6A5A));
        Oval(c, 755, 615, 28, 32, Hex(0xC8B090));
    }

    /// <summary>
    /// Draws a woman bent to the right, with y as the ground under her skirt. The back is the
    /// highest point at y - 230, the bonnet hangs lower at y - 160, and the arm reaches down to y -
    /// 20. For (230, 860) the bonnet is at (380, 700) and the hand at (400, 840). The offsets are
    /// fixed units, so a figure of another size would need a scale added.
    /// </summary>
    static void Gleaner(SKCanvas c, float x, float y, SKColor skirt, SKColor bonnet)
    {
        using (var body = Blob($"{x - 100},{y} {x - 80},{y - 160} {x + 40},{y - 230} {x + 140},{y - 180} {x + 120},{y}")) Linear(c, body, x - 100, y - 230, x + 120, y, Tint.Lighter(skirt, 0.2f), skirt);
        Oval(c, x + 150, y - 160, 40, 34, bonnet);
        Line(c, x + 120, y - 150, x + 170, y - 20, Hex(0xB89070), 20);
    }
}
