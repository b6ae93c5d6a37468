/*
 * Draws four subjects at fixed coordinates on a square of 1000 units, each from back to front, so
 * the order of statements decides what covers what. Iguana, Locusts and Leaf expect the caller to
 * have painted a backdrop, while Latte lays down its own wooden table. Locust is the one helper
 * with local coordinates: Locusts calls it twice with a different place, size and colour.
 * PolyScenes uses the four public methods as entries or parts of entries.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>The small and the still subjects: a lizard, locusts, a leaf and a cup of coffee.</summary>
internal static class Small
{
    /// <summary>An iguana in profile facing right: long flat head, crest of spines, dewlap, the round cheek shield.</summary>
    public static void Iguana(SKCanvas c)
    {
        // The ends at x -20 and 1020 lie outside the picture, so the branch seems to run on past
        // it.
        using (var branch = Curve("-20,900 300,860 700,880 1020,840")) Stroke(c, branch, Hex(0x6A4A2A), 60);
        using (var body = Blob("-40,520 150,500 330,520 420,640 380,800 200,860 -40,860")) Linear(c, body, 0, 500, 300, 860, Hex(0x7AB048), Hex(0x3A6A28));
        // The i % 2 term starts every other stripe 20 units lower, which breaks up the even row.
        for (int i = 0; i < 6; i++) Line(c, 40 + i * 55, 560 + (i % 2) * 20, 70 + i * 55, 820, Hex(0x2A5A20).WithAlpha(160), 14);
        for (int i = 0; i < 8; i++)
        {
            // Spine height peaks in the middle: 94 at i 0, 150 at i 4 and 108 at i 7. The sine
            // lifts the feet along the curve of the back, from y 525 to about 485 at i 4. The head
            // is painted later and partly covers the last spines.
            float x = 0 + i * 58, y = 525 - MathF.Sin(i * 0.4f) * 40, h = 150 - MathF.Abs(i - 4) * 14;
            using var spine = Poly($"{x - 26},{y + 10} {x + 10},{y - h} {x + 28},{y + 8}");
            Linear(c, spine, x, y - h, x, y + 8, Hex(0xE0E890), Hex(0x6A9A38));
        }
        using (var dewlap = Blob("420,700 460,860 560,920 650,880 690,720")) Linear(c, dewlap, 450, 700, 600, 920, Hex(0x9ACC60), Hex(0x4A7A28));
        for (int i = 0; i < 5; i++) Oval(c, 470 + i * 40, 860 - i * 30, 8, 8, Hex(0xD8E890));
        using (var head = Blob("340,600 420,500 560,455 690,470 790,520 860,585 850,630 780,660 640,700 500,730 380,720"))
            Radial(c, head, 600, 520, 380, Hex(0xC0E880), Hex(0x7AB048), Hex(0x2A5A1C));
        // Three rows of six scales. The row relies on integer division before the multiplication:
        // i 13 is column 1, row 2, at (485, 650).
        for (int i = 0; i < 18; i++)
            Oval(c, 430 + (i % 6) * 55, 560 + i / 6 * 45, 17, 13, Hex(0xA8D870).WithAlpha(140));
        Ball(c, 470, 660, 46, 46, Hex(0xF0F4D0), Hex(0x9AB878));
        // Iris, pupil and glint must stay in this order, as each is smaller than the one beneath
        // it.
        Oval(c, 670, 545, 30, 28, Hex(0xE89030));
        Oval(c, 670, 545, 14, 16, Hex(0x100804));
        Oval(c, 664, 538, 4, 4, SKColors.White);
        Oval(c, 835, 580, 9, 7, Hex(0x1A2A10));
        using (var mouth = Curve("850,625 760,650 620,680")) Stroke(c, mouth, Hex(0x1A3A14), 6);
    }

    /// <summary>Two locusts on a grass stem: long hind legs, folded wings, feelers.</summary>
    public static void Locusts(SKCanvas c)
    {
        // The locusts' angle of -0.62 radians, about 36 degrees, follows the slope of this stem;
        // if the stem changes, the angle and positions need to change too.
        using (var stem = Curve("40,1010 300,760 620,520 1010,260")) Stroke(c, stem, Hex(0x6A8A30), 40);
        using (var blade = Blob("300,760 130,640 20,600 190,700")) Fill(c, blade, Hex(0x8AAA40));
        using (var blade2 = Blob("640,510 760,330 820,220 720,400")) Fill(c, blade2, Hex(0x7A9A38));
        Locust(c, 330, 660, 1.7f, -0.62f, Hex(0x8AB040));
        Locust(c, 800, 250, 0.9f, -0.62f, Hex(0xC0A040));
    }

    /// <summary>
    /// Draws one insect around its own origin, with the head toward negative x.
    /// </summary>
    static void Locust(SKCanvas c, float x, float y, float s, float angle, SKColor color)
    {
        c.Save();
        // Shapes are scaled first, then turned, then moved, so s and angle do not disturb the
        // position x, y. Line widths scale as well: 10 becomes 17 at s 1.7. For the first locust
        // the head at (-130, -10) ends up near (140, 775), lower left on the stem.
        c.Translate(x, y);
        c.RotateRadians(angle);
        c.Scale(s);
        // The wing comes before the body, which overlaps its root; the thigh comes later and lies
        // over the body.
        using (var wing = Blob("-60,-40 120,-60 260,-30 120,-10")) Linear(c, wing, -60, -60, 260, -10, Tint.Darker(color, 0.2f), Tint.Darker(color, 0.5f));
        using (var body = Blob("-120,-30 -60,-55 100,-40 240,-20 250,10 100,20 -80,20")) Radial(c, body, 0, -40, 260, Tint.Lighter(color, 0.3f), color, Tint.Darker(color, 0.5f));
        using (var head = Ellipse(-130, -10, 45, 40)) Radial(c, head, -140, -25, 60, Tint.Lighter(color, 0.35f), Tint.Darker(color, 0.3f));
        Oval(c, -145, -20, 14, 16, Hex(0x3A2A14));
        using (var thigh = Blob("0,-10 160,-90 200,-70 40,20")) Linear(c, thigh, 0, 0, 200, -80, Tint.Lighter(color, 0.15f), Tint.Darker(color, 0.35f));
        using (var shin = Curve("190,-80 130,40 180,60")) Stroke(c, shin, Tint.Darker(color, 0.4f), 10);
        Line(c, -80, 15, -110, 70, Tint.Darker(color, 0.4f), 8);
        Line(c, -30, 18, -40, 80, Tint.Darker(color, 0.4f), 8);
        using (var feeler = Curve("-160,-40 -230,-120 -300,-150")) Stroke(c, feeler, Tint.Darker(color, 0.5f), 5);
        // Without this the second locust would be placed inside the first one's transform.
        c.Restore();
    }

    /// <summary>A big sunlit leaf laid over green: the midrib and veins catch the facets.</summary>
    public static void Leaf(SKCanvas c)
    {
        using (var leaf = Blob("120,900 180,600 320,360 540,180 880,100 860,380 720,620 480,820 250,930"))
            Radial(c, leaf, 600, 300, 800, Hex(0xD8F080), Hex(0x6AB030), Hex(0x1A5A18));
        using (var rib = Curve("110,930 350,640 600,380 860,120")) Stroke(c, rib, Hex(0xE8F8B0), 16);
        // Vein roots lie on the straight line between the midrib's ends, close to its gentle
        // curve; i 4 gives (485, 525). Starting at 1 and stopping before 8 skips the two tips.
        for (int i = 1; i < 8; i++)
        {
            float t = i / 8f, x = 110 + 750 * t, y = 930 - 810 * t;
            // The tip's sideways offset, -30 + 100 * t, goes from -17.5 to 57.5, so veins lean
            // left near the stalk and right near the point.
            using var up = Curve($"{x},{y} {x - 40 + 60 * t},{y - 120} {x - 30 + 100 * t},{y - 200 + 40 * t}");
            Stroke(c, up, Hex(0xC8E890).WithAlpha(200), 7);
            using var down = Curve($"{x},{y} {x + 120},{y + 20} {x + 210 - 40 * t},{y - 10}");
            Stroke(c, down, Hex(0xC8E890).WithAlpha(200), 7);
        }
        // Drawn last so that this translucent glow lies over the leaf as well as the backdrop.
        Oval(c, 180, 200, 150, 150, Hex(0xFFF8C0).WithAlpha(150), 50);
    }

    /// <summary>A cup of latte from above with a poured heart, on its saucer.</summary>
    public static void Latte(SKCanvas c)
    {
        // The generator is created here from a fixed text, so this scene needs no random source
        // from its caller.
        Food.Surfaces.Wood(c, new ArtRandom("latte table"), 0x8A5A34, planks: 7);
        // The beans come before the shadow and saucer, which cover any part that reaches under
        // them.
        foreach (var (x, y) in new[] { (90f, 90f), (300f, 60f), (860f, 120f), (940f, 420f), (80f, 600f), (130f, 930f), (560f, 950f), (900f, 880f), (620f, 70f) })
        {
            Oval(c, x, y, 34, 24, Hex(0x3A1E0E));
            Line(c, x - 22, y, x + 22, y, Hex(0x1A0A04), 5);
        }
        // Centred 20 units right of and below the saucer, so the shadow shows on the side away
        // from the light.
        Oval(c, 520, 530, 370, 370, SKColors.Black.WithAlpha(90), 30);
        // Saucer, cup and coffee share the centre (500, 510) with sizes 360, 265 and 225, and must
        // be painted largest first. Move them together with the handle, heart and rings.
        using (var saucer = Ellipse(500, 510, 360, 360)) Radial(c, saucer, 420, 420, 420, Hex(0xFFFFFF), Hex(0xE8E4DE), Hex(0xB8B2AA));
        using (var handle = Blob("770,470 900,440 930,510 890,580 770,560")) Radial(c, handle, 820, 480, 150, Hex(0xFFFFFF), Hex(0xC8C2BA));
        using (var cup = Ellipse(500, 510, 265, 265)) Radial(c, cup, 430, 430, 320, Hex(0xFFFFFF), Hex(0xEAE6E0), Hex(0xA8A29A));
        using (var coffee = Ellipse(500, 510, 225, 225)) Radial(c, coffee, 480, 480, 240, Hex(0xD89A60), Hex(0xA8642E), Hex(0x5A300E));
        using (var heart = Blob("500,620 400,540 370,460 420,400 480,410 500,450 520,410 580,400 630,460 600,540"))
            Radial(c, heart, 490, 470, 200, Hex(0xFFF8EC), Hex(0xF4E4CC));
        // Each arc is 15 units shorter at both ends and 25 lower than the last, and its dip
        // deepens from 30 to 35 to 40, following the heart as it narrows.
        for (int i = 0; i < 3; i++)
            using (var ring = Curve($"{430 + i * 15},{470 + i * 25} {500},{500 + i * 30} {570 - i * 15},{470 + i * 25}"))
                Stroke(c, ring, Hex(0xC88A50), 10);
        Line(c, 500, 625, 500, 700, Hex(0xF0DCC0), 10);
    }
}
