/*
 * Paints flowers, figures and colour blocks straight onto a canvas in a space 1000 units wide and
 * high, building up shapes back to front so that later paint covers earlier. The methods keep no
 * state between calls; what they share is the canvas. Four pictures come in two layers that must
 * be drawn in order: GreatWave then WaveFoam, TheKiss then KissPatterns, AlmondSky then
 * AlmondBranches, Mondrian then MondrianLines. The second layer paints no background and is placed
 * by fixed coordinates, so moving a shape in the first means moving its details in the second.
 * Scattered marks take their values from an ArtRandom made from a fixed text, so adding or
 * removing a draw shifts the marks that follow.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;
using static Varnelo.Art.Pictures.Paintings.Motifs;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>Flowers, myth, gold and pure colour: the Art museum's paintings of pattern and motif.</summary>
internal static class StillLifes
{
    public static void VaseSunflowers(SKCanvas c)
    {
        Sky(c, Hex(0xE8D070), Hex(0xE0C060));
        using (var table = Rect(0, 720, 1000, 280)) Linear(c, table, 0, 720, 0, 1000, Hex(0xE0A030), Hex(0xC88020));
        Line(c, 0, 720, 1000, 720, Hex(0x5A8AB0), 10);
        using (var vase = Blob("380,560 620,560 650,700 600,900 400,900 350,700")) Linear(c, vase, 350, 560, 650, 900, Hex(0xF0D080), Hex(0xD0A040), Hex(0x9A7020));
        using (var band = Rect(360, 690, 280, 40)) Fill(c, band, Hex(0xE8B830));
        Line(c, 360, 730, 640, 730, Hex(0x4A6AA0), 8);
        var heads = new[] { (300f, 220f, 95f), (480f, 160f, 100f), (650f, 230f, 90f), (220f, 400f, 85f), (430f, 360f, 110f), (640f, 420f, 95f), (800f, 330f, 80f), (330f, 540f, 80f), (560f, 560f, 70f), (760f, 560f, 75f), (150f, 600f, 70f), (850f, 700f, 60f) };
        foreach (var (x, y, r) in heads)
        {
            // The stem ends at (500, 600), inside the vase whose rim is at y 560, so the stems
            // appear to gather in its mouth. It goes down before its own bloom, which then hides
            // the upper end.
            Line(c, x, y, 500, 600, Hex(0x6A8A30), 10);
            Bloom(c, x, y, r, Hex(0xF0B020), Hex(0x7A4A18), 14);
            Oval(c, x, y, r * 0.3f, r * 0.3f, Hex(0x9A6A20));
        }
    }

    public static void GreatWave(SKCanvas c)
    {
        Sky(c, Hex(0xB8A888), Hex(0xE0D4B4), Hex(0xEEE4CC));
        Oval(c, 880, 160, 220, 140, Hex(0xA89878).WithAlpha(140), 50);
        using (var fuji = Poly("420,760 560,600 700,760")) Fill(c, fuji, Hex(0x3A4A6A));
        using (var snow = Poly("515,650 560,600 605,650 585,645 560,660 540,645")) Fill(c, snow, Hex(0xF4F0E8));
        // Points at -50 and 1050 lie outside the picture, which keeps the outline's sides and
        // bottom out of view.
        using (var sea = Blob("-50,760 300,740 500,800 700,740 1050,760 1050,1050 -50,1050")) Linear(c, sea, 0, 740, 0, 1000, Hex(0x3A5A8A), Hex(0x1A2A5A));
        using (var wave = Blob("-50,1050 -50,500 60,300 220,160 400,120 560,160 640,260 600,300 520,260 440,280 400,380 420,520 520,700 700,800 800,1050"))
            Linear(c, wave, 100, 150, 500, 900, Hex(0x4A7AB0), Hex(0x1A3A7A), Hex(0x0E1E4A));
        using (var inner = Blob("120,800 160,560 260,400 380,330 420,420 430,560 500,720"))
            Linear(c, inner, 150, 400, 400, 800, Hex(0x8AB0D0), Hex(0x3A6AA0));
        using (var small = Blob("640,1000 700,880 800,820 900,860 1000,930 1050,1050")) Linear(c, small, 700, 820, 900, 1000, Hex(0x4A7AB0), Hex(0x1A3A6A));
        foreach (var (x, y, a) in new[] { (250f, 820f, -20f), (560f, 900f, 10f) })
        {
            // Translating before rotating turns the boat about its own position, so hull and
            // rowers can be drawn around (0, 0). Restore has to end each pass, or the second boat
            // would be placed relative to the first.
            c.Save(); c.Translate(x, y); c.RotateDegrees(a);
            using var boat = Blob("-160,0 -80,-25 80,-30 170,-10 80,20 -80,20");
            Fill(c, boat, Hex(0xE8D8B0));
            // Six rowers, from x -90 to 70 in steps of 32, within a hull that runs from -160 to
            // 170.
            for (int i = 0; i < 6; i++) Oval(c, -90 + i * 32, -12, 10, 12, Hex(0x2A2A3A));
            c.Restore();
        }
    }

    public static void WaveFoam(SKCanvas c)
    {
        using (var crest = Curve("60,340 200,200 380,140 540,160 640,250")) Stroke(c, crest, Hex(0xF4F0E8), 24);
        for (int i = 0; i < 9; i++)
        {
            // Dividing by 8f makes t run from 0 to 1 over the nine fingers; an integer division
            // would leave it at 0 until the last one.
            float t = i / 8f, u = 1 - t;
            // A quadratic Bézier from (330, 150) to (660, 280), pulled towards (580, 130), spaces
            // the fingers along the crest. At t = 0.5 it gives (537.5, 172.5).
            float x = u * u * 330 + 2 * u * t * 580 + t * t * 660, y = u * u * 150 + 2 * u * t * 130 + t * t * 280;
            // Fingers shrink along the crest from 95 to 65 units, and their stroke below from 30
            // to 20.
            float len = 95 - 30 * t;
            using var finger = Curve($"{x - 10},{y - 6} {x + len * 0.35f},{y + len * 0.2f} {x + len * 0.45f},{y + len * 0.75f} {x + len * 0.1f},{y + len * 0.9f} {x - len * 0.05f},{y + len * 0.6f}");
            Stroke(c, finger, Hex(0xF8F4EC), 30 - 10 * t);
        }
        var rng = new ArtRandom("foam");
        for (int i = 0; i < 70; i++) Oval(c, rng.Range(360, 820), rng.Range(60, 430), rng.Range(4, 9), rng.Range(4, 9), Hex(0xF8F4EC));
        for (int i = 0; i < 10; i++)
        {
            // The row steps right by 30 while its height cycles through 860, 840 and 820, which
            // breaks up a straight line of foam.
            float x = 700 + i * 30, y = 860 - (i % 3) * 20;
            using var lip = Curve($"{x},{y} {x + 15},{y - 25} {x + 35},{y - 10}");
            Stroke(c, lip, Hex(0xF4F0E8), 10);
        }
    }

    public static void BirthVenus(SKCanvas c)
    {
        Sky(c, Hex(0xB8D4CC), Hex(0xD4E4DA), Hex(0xE0E8DC));
        using (var sea = Rect(0, 560, 1000, 440)) Linear(c, sea, 0, 560, 0, 1000, Hex(0x8AB8B0), Hex(0x4A8A84));
        // Multiplying and taking the remainder scatters the 44 ripples without a random generator:
        // i = 11 gives x = 1067 % 1000 = 67. The y values stay within 600 to 979, below the
        // horizon at 560.
        for (int i = 0; i < 44; i++) { float x = (i * 97) % 1000, y = 600 + (i * 53) % 380; using var v = Curve($"{x - 15},{y - 8} {x},{y} {x + 15},{y - 8}"); Stroke(c, v, Hex(0xE8F0E8), 4); }
        using (var shore = Blob("860,560 1050,480 1050,1050 900,1050 920,800")) Fill(c, shore, Hex(0x6A8A50));
        for (int i = 0; i < 4; i++) Line(c, 900 + i * 30, 0, 905 + i * 30, 560, Hex(0x4A3A28), 14);
        Oval(c, 950, 120, 140, 160, Hex(0x2A4A30));
        using (var shell = new SKPath())
        {
            shell.MoveTo(470, 960);
            for (int k = 0; k <= 12; k++)
            {
                // Angles run from 1.08π to 1.92π, where the sine is negative, and since y grows
                // downwards the fan opens upwards from its hinge at (470, 960). Alternating radii
                // of 240 and 226 scallop the rim, and 0.72 flattens it: k = 6 points straight up
                // and lands at (470, 787.2).
                float a = MathF.PI * (1.08f + 0.84f * k / 12), rr = k % 2 == 0 ? 240 : 226;
                shell.LineTo(470 + MathF.Cos(a) * rr, 960 + MathF.Sin(a) * rr * 0.72f);
            }
            shell.Close();
            Linear(c, shell, 260, 800, 680, 960, Hex(0xFAEEDC), Hex(0xE8C8A0), Hex(0xC89A70));
        }
        for (int k = 0; k < 9; k++)
        {
            // The ribs span slightly less than the shell's angles. Their reach of 225 across and
            // 162 up (225 × 0.72) follows the same flattening and stops just inside the rim's
            // notches at 226, so a change to the shell's radii needs one here.
            float a = MathF.PI * (1.12f + 0.76f * k / 8);
            Line(c, 470, 958, 470 + MathF.Cos(a) * 225, 960 + MathF.Sin(a) * 162, Hex(0xB88A60), 5);
        }
        var skin = Hex(0xF6E2D2);
        using (var legs = Blob("448,885 456,760 470,640 542,640 536,760 506,885")) Linear(c, legs, 450, 640, 540, 885, skin, Hex(0xE0C4B0));
        // The torso reaches down to y 660 and the legs start at 640, so the overlap hides the
        // join.
        using (var torso = Blob("452,660 442,560 456,470 482,420 540,420 562,470 556,560 550,660")) Radial(c, torso, 490, 500, 220, Hex(0xFFF0E4), skin, Hex(0xD8B8A4));
        using (var armA = Curve("472,445 468,505 522,505")) Stroke(c, armA, skin, 24);
        using (var armB = Curve("558,452 588,560 566,652")) Stroke(c, armB, Hex(0xF0D8C6), 22);
        using (var neck = Rect(496, 385, 26, 45)) Fill(c, neck, skin);
        Oval(c, 512, 358, 38, 46, Hex(0xF8E6D8));
        using (var hair = Blob("474,330 520,304 562,330 604,420 644,560 604,690 572,600 560,450 530,378")) Linear(c, hair, 480, 300, 640, 690, Hex(0xE0A058), Hex(0xB86A30));
        for (int i = 0; i < 4; i++) using (var strand = Curve($"{530 + i * 8},{330} {580 + i * 10},{450} {610 + i * 6},{600}")) Stroke(c, strand, Hex(0xF0C080).WithAlpha(160), 5);
        using (var wings = Blob("40,110 190,60 300,140 260,250 120,270")) Linear(c, wings, 40, 60, 300, 270, Hex(0x8A7A5A), Hex(0x4A4030));
        using (var bodies = Blob("110,190 330,250 390,330 300,370 140,290")) Linear(c, bodies, 110, 190, 390, 370, Hex(0xF0D4C0), Hex(0xC89A84));
        using (var cloak = Blob("70,270 250,300 300,410 140,430")) Fill(c, cloak, Hex(0x4A8AA0));
        Oval(c, 332, 232, 34, 38, Hex(0xF0D0BC));
        Oval(c, 364, 300, 28, 32, Hex(0xF4DCCC));
        for (int i = 0; i < 3; i++) using (var breath = Curve($"{368},{232 + i * 20} {420},{260 + i * 24} {460},{300 + i * 22}")) Stroke(c, breath, SKColors.White.WithAlpha(110), 4);
        using (var dress = Blob("760,350 860,330 900,500 920,880 760,900 740,600")) Linear(c, dress, 740, 330, 920, 900, Hex(0xFAF8F0), Hex(0xD8D4C4));
        // Remainders keep the dots at x 770 to 899 and y 420 to 859, within the extent of the
        // dress: i = 4 gives x = 770 + 148 % 130 = 788.
        for (int i = 0; i < 14; i++) Oval(c, 770 + (i * 37) % 130, 420 + (i * 61) % 440, 7, 7, Hex(0x6A8AC8));
        Oval(c, 826, 302, 34, 40, Hex(0xF0D4C0));
        using (var robe = Blob("604,470 700,410 790,450 780,620 690,710 622,650")) Linear(c, robe, 604, 410, 790, 710, Hex(0xF07088), Hex(0xB83450));
        var rng = new ArtRandom("venus roses");
        for (int i = 0; i < 14; i++) Oval(c, rng.Range(300, 620), rng.Range(150, 480), 10, 9, Hex(0xF0A8B8));
    }

    public static void TheKiss(SKCanvas c)
    {
        Sky(c, Hex(0xB89A50), Hex(0xA88A40), Hex(0x8A7030));
        Oval(c, 480, 460, 420, 480, Hex(0xE8C878).WithAlpha(160), 80);
        Oval(c, 900, 120, 200, 200, Hex(0x6A5420).WithAlpha(150), 60);
        // One generator serves both the gold specks and the meadow flowers, so changing the number
        // of specks also moves the flowers.
        var rng = new ArtRandom("kiss gold");
        for (int i = 0; i < 80; i++) Oval(c, rng.Range(0, 1000), rng.Range(0, 1000), rng.Range(3, 9), rng.Range(3, 9), Hex(0xE8C870));
        using (var meadow = Blob("-50,820 300,760 700,800 1050,760 1050,1050 -50,1050")) Fill(c, meadow, Hex(0x4A7A40));
        for (int i = 0; i < 40; i++) Oval(c, rng.Range(0, 1000), rng.Range(800, 1000), 10, 10, rng.Chance(0.5f) ? Hex(0xE8A0C0) : Hex(0xF0E8A0));
        using (var robe = Blob("300,180 520,140 680,260 700,560 640,860 460,900 360,700 320,420")) Linear(c, robe, 300, 140, 700, 900, Hex(0xF0D060), Hex(0xD8A830), Hex(0xA87A20));
        using (var hers = Blob("460,500 620,460 680,700 600,900 480,880 430,700")) Linear(c, hers, 460, 460, 680, 900, Hex(0xE8C040), Hex(0xC89030));
        Oval(c, 560, 360, 70, 80, Hex(0xF0D0B8));
        using (var hair = Blob("480,300 540,260 600,290 640,380 600,420")) Fill(c, hair, Hex(0x6A3A1A));
        Oval(c, 470, 280, 70, 80, Hex(0x3A2A18));
        using (var neck = Blob("420,330 520,300 540,420 470,440")) Fill(c, neck, Hex(0xD8B090));
        using (var feet = Blob("540,900 600,890 620,930 560,940")) Fill(c, feet, Hex(0xF0D0B8));
    }

    public static void KissPatterns(SKCanvas c)
    {
        var rng = new ArtRandom("kiss robe");
        for (int i = 0; i < 26; i++)
        {
            // The ranges are matched by hand to the left of the robe in TheKiss, and nothing clips
            // the blocks to its outline. Height depends on width, keeping the blocks upright: a
            // width of 20 with a factor of 2 gives 40.
            float x = rng.Range(330, 470), y = rng.Range(470, 840), w = rng.Range(14, 26), h = w * rng.Range(1.6f, 2.6f);
            using var block = Rect(x, y, w, h);
            Fill(c, block, rng.Chance(0.5f) ? Hex(0x1A1A1A) : Hex(0xF4F0E4));
        }
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(480, 650), y = rng.Range(520, 880), r = rng.Range(10, 20);
            Oval(c, x, y, r, r, rng.Pick(new[] { Hex(0xD84060), Hex(0x6A5AB0), Hex(0xF4F0E8) }));
            Oval(c, x, y, r * 0.4f, r * 0.4f, Hex(0xE8C040));
        }
    }

    public static void Irises(SKCanvas c)
    {
        Sky(c, Hex(0x9AB860), Hex(0x7A9A40));
        using (var soil = Blob("-50,700 300,680 600,740 1050,700 1050,1050 -50,1050")) Fill(c, soil, Hex(0xC8783A));
        var rng = new ArtRandom("irises");
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, 1000), y = rng.Range(350, 900);
            // The blade rises 280 units from its foot at y + 200. The sideways offset grows from
            // at most 30 at the bend to 80 at the tip, so leaves fan out from their base.
            using var leaf = Curve($"{x},{y + 200} {x + rng.Range(-30, 30)},{y + 60} {x + rng.Range(-80, 80)},{y - 80}");
            Stroke(c, leaf, Tint.Mix(Hex(0x2A6A4A), Hex(0x6AA060), rng.Next()), 18);
        }
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(0, 1000), y = rng.Range(60, 650), r = rng.Range(40, 70);
            // Flower 7 is the single white one. It skips the draw for its colour, so moving or
            // dropping this exception changes the flowers after it too.
            var col = i == 7 ? Hex(0xF4F4F4) : Tint.Mix(Hex(0x3A3AA0), Hex(0x6A5AC8), rng.Next());
            // The side petals reach 0.05 r past the centre, 3 units at r = 60, so they meet
            // without a gap. The darker right petal and lighter upper one set them apart.
            Oval(c, x - r * 0.5f, y, r * 0.55f, r * 0.4f, col);
            Oval(c, x + r * 0.5f, y, r * 0.55f, r * 0.4f, Tint.Darker(col, 0.15f));
            Oval(c, x, y - r * 0.45f, r * 0.4f, r * 0.55f, Tint.Lighter(col, 0.15f));
            Oval(c, x, y + r * 0.2f, r * 0.16f, r * 0.12f, Hex(0xF0D040));
        }
    }

    public static void AlmondSky(SKCanvas c)
    {
        Sky(c, Hex(0x5AB0C0), Hex(0x7AC8D0), Hex(0x9AD4D8));
        Oval(c, 500, 500, 500, 400, Hex(0xB8E4E4).WithAlpha(100), 80);
    }

    public static void AlmondBranches(SKCanvas c)
    {
        // The long main branch must stay first, because the loop gives the first entry the thick
        // stroke. The others begin at a point of an earlier branch, such as 380,620, so they look
        // joined; move both together.
        string[] branches = { "0,900 200,760 380,620 520,560 700,420 900,300", "380,620 360,420 420,260 400,100", "700,420 760,200 880,80",
            "200,760 120,560 160,400", "520,560 640,620 800,640 960,720", "420,260 560,180 660,60" };
        float width = 34;
        foreach (var b in branches)
        {
            using var p = Curve(b);
            Stroke(c, p, Hex(0x3A3228), width);
            Stroke(c, p, Hex(0x6A5A40), width * 0.3f);
            // After the main branch at 34 the rest are drawn at 18, with highlights of 10.2 and
            // 5.4.
            width = 18;
        }
        var rng = new ArtRandom("almond blossoms");
        // A second pass puts the blossoms over the finished branches, so no later branch crosses a
        // flower.
        foreach (var b in branches)
        {
            var pts = Points(b);
            for (int k = 1; k < pts.Length; k++)
                for (int j = 0; j < 3; j++)
                {
                    // Using the same t for x and y keeps the blossom on the straight line between
                    // two neighbouring points before it is shifted by up to 30 each way. Halfway
                    // from 0,900 to 200,760 is (100, 830).
                    float t = rng.Next(), x = pts[k - 1].X + (pts[k].X - pts[k - 1].X) * t + rng.Range(-30, 30), y = pts[k - 1].Y + (pts[k].Y - pts[k - 1].Y) * t + rng.Range(-30, 30);
                    Bloom(c, x, y, rng.Range(20, 32), rng.Chance(0.3f) ? Hex(0xF8E0E4) : Hex(0xF8F8F0), Hex(0xC86A5A), 5);
                }
        }
    }

    /// <summary>Red, blue and yellow blocks between black bars, painted flat on off-white.</summary>
    public static void Mondrian(SKCanvas c)
    {
        // The ground stays visible where no block is laid, as between x 300 and 910 below y 690.
        Sky(c, Hex(0xF2EFE6), Hex(0xEDE9DE));
        using (var red = Rect(300, 0, 700, 690)) Linear(c, red, 300, 0, 1000, 400, Hex(0xF04A30), Hex(0xD4281E), Hex(0xA01414));
        using (var blue = Rect(0, 690, 300, 310)) Linear(c, blue, 0, 690, 300, 1000, Hex(0x2A4C9C), Hex(0x16306E));
        using (var yellow = Rect(910, 860, 90, 140)) Fill(c, yellow, Hex(0xF2CC1A));
        using (var grey = Rect(0, 0, 300, 330)) Fill(c, grey, Hex(0xF6F3EC));
    }

    public static void MondrianLines(SKCanvas c)
    {
        var ink = Hex(0x141414);
        // Bars are centred on the block edges, so the 30-wide one at x 300 covers 285 to 315 and
        // hides the seam. Bars that stop at another bar end on its centre line, which leaves no
        // gap at the joint.
        foreach (var (x0, y0, x1, y1, w) in new[] { (300f, 0f, 300f, 1000f, 30f), (0f, 330f, 300f, 330f, 36f), (0f, 690f, 1000f, 690f, 30f),
                     (910f, 690f, 910f, 1000f, 26f), (910f, 860f, 1000f, 860f, 30f) })
        {
            using var paint = new SKPaint { Color = ink, IsAntialias = true, StrokeWidth = w };
            // DrawLine strokes with StrokeWidth even though the paint's style is left at its
            // default, fill.
            c.DrawLine(x0, y0, x1, y1, paint);
        }
    }
}
