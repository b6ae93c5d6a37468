using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>The small and the still subjects: a lizard, locusts, a leaf and a cup of coffee.</summary>
internal static class Small
{
    /// <summary>An iguana head in profile facing right: crest spines, dewlap, scaled cheek.</summary>
    public static void Iguana(SKCanvas c)
    {
        using (var body = Blob("-20,600 200,560 380,520 420,700 300,860 -20,900")) Linear(c, body, 0, 560, 300, 900, Hex(0x6AA040), Hex(0x2A5A20));
        for (int i = 0; i < 9; i++)
        {
            float x = 40 + i * 48, y = 575 - i * 13;
            using var spine = Poly($"{x - 16},{y + 10} {x + 2},{y - 60 + (i % 2) * 12} {x + 20},{y + 6}");
            Linear(c, spine, x, y - 60, x, y + 10, Hex(0xC8D870), Hex(0x5A8A30));
        }
        using (var dewlap = Blob("450,700 520,900 640,880 660,720")) Linear(c, dewlap, 500, 700, 600, 900, Hex(0x8AC050), Hex(0x4A7A28));
        using (var head = Blob("300,560 440,480 600,470 720,520 810,600 790,680 650,720 500,760 360,790"))
            Radial(c, head, 560, 540, 360, Hex(0xB0E070), Hex(0x6AA040), Hex(0x24501C));
        for (int i = 0; i < 16; i++)
            Oval(c, 420 + (i % 6) * 45, 600 + i / 6 * 45, 16, 13, Hex(0x9AD060).WithAlpha(150));
        Oval(c, 430, 690, 40, 40, Hex(0xD8E8B0));
        Oval(c, 620, 560, 30, 28, Hex(0xE8A030));
        Oval(c, 620, 560, 14, 14, Hex(0x100804));
        Oval(c, 780, 610, 8, 6, Hex(0x1A2A10));
        using (var mouth = Curve("800,650 700,680 600,690")) Stroke(c, mouth, Hex(0x1A3A14), 6);
    }

    /// <summary>Two locusts on a grass stem: long hind legs, folded wings, feelers.</summary>
    public static void Locusts(SKCanvas c)
    {
        using (var stem = Curve("100,1010 300,700 600,500 900,200")) Stroke(c, stem, Hex(0x6A8A30), 30);
        using (var blade = Blob("300,700 150,600 60,560 200,640")) Fill(c, blade, Hex(0x8AAA40));
        Locust(c, 270, 640, 1.1f, -0.6f, Hex(0x8AB040));
        Locust(c, 620, 430, 0.8f, -0.6f, Hex(0xC0A040));
    }

    static void Locust(SKCanvas c, float x, float y, float s, float angle, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        c.Scale(s);
        using (var wing = Blob("-60,-40 120,-60 260,-30 120,-10")) Linear(c, wing, -60, -60, 260, -10, Tint.Darker(color, 0.2f), Tint.Darker(color, 0.5f));
        using (var body = Blob("-120,-30 -60,-55 100,-40 240,-20 250,10 100,20 -80,20")) Radial(c, body, 0, -40, 260, Tint.Lighter(color, 0.3f), color, Tint.Darker(color, 0.5f));
        using (var head = Ellipse(-130, -10, 45, 40)) Radial(c, head, -140, -25, 60, Tint.Lighter(color, 0.35f), Tint.Darker(color, 0.3f));
        Oval(c, -145, -20, 14, 16, Hex(0x3A2A14));
        using (var thigh = Blob("0,-10 160,-90 200,-70 40,20")) Linear(c, thigh, 0, 0, 200, -80, Tint.Lighter(color, 0.15f), Tint.Darker(color, 0.35f));
        using (var shin = Curve("190,-80 130,40 180,60")) Stroke(c, shin, Tint.Darker(color, 0.4f), 10);
        Line(c, -80, 15, -110, 70, Tint.Darker(color, 0.4f), 8);
        Line(c, -30, 18, -40, 80, Tint.Darker(color, 0.4f), 8);
        using (var feeler = Curve("-160,-40 -230,-120 -300,-150")) Stroke(c, feeler, Tint.Darker(color, 0.5f), 5);
        c.Restore();
    }

    /// <summary>A big sunlit leaf laid over green: the midrib and veins catch the facets.</summary>
    public static void Leaf(SKCanvas c)
    {
        using (var leaf = Blob("120,900 180,600 320,360 540,180 880,100 860,380 720,620 480,820 250,930"))
            Radial(c, leaf, 600, 300, 800, Hex(0xD8F080), Hex(0x6AB030), Hex(0x1A5A18));
        using (var rib = Curve("110,930 350,640 600,380 860,120")) Stroke(c, rib, Hex(0xE8F8B0), 16);
        for (int i = 1; i < 8; i++)
        {
            float t = i / 8f, x = 110 + 750 * t, y = 930 - 810 * t;
            using var up = Curve($"{x},{y} {x - 40 + 60 * t},{y - 120} {x - 30 + 100 * t},{y - 200 + 40 * t}");
            Stroke(c, up, Hex(0xC8E890).WithAlpha(200), 7);
            using var down = Curve($"{x},{y} {x + 120},{y + 20} {x + 210 - 40 * t},{y - 10}");
            Stroke(c, down, Hex(0xC8E890).WithAlpha(200), 7);
        }
        Oval(c, 180, 200, 150, 150, Hex(0xFFF8C0).WithAlpha(150), 50);
    }

    /// <summary>A cup of latte from above with a poured heart, on its saucer.</summary>
    public static void Latte(SKCanvas c)
    {
        Food.Surfaces.Wood(c, new ArtRandom("latte table"), 0x8A5A34, planks: 7);
        foreach (var (x, y) in new[] { (90f, 90f), (300f, 60f), (860f, 120f), (940f, 420f), (80f, 600f), (130f, 930f), (560f, 950f), (900f, 880f), (620f, 70f) })
        {
            Oval(c, x, y, 34, 24, Hex(0x3A1E0E));
            Line(c, x - 22, y, x + 22, y, Hex(0x1A0A04), 5);
        }
        Oval(c, 520, 530, 370, 370, SKColors.Black.WithAlpha(90), 30);
        using (var saucer = Ellipse(500, 510, 360, 360)) Radial(c, saucer, 420, 420, 420, Hex(0xFFFFFF), Hex(0xE8E4DE), Hex(0xB8B2AA));
        using (var handle = Blob("770,470 900,440 930,510 890,580 770,560")) Radial(c, handle, 820, 480, 150, Hex(0xFFFFFF), Hex(0xC8C2BA));
        using (var cup = Ellipse(500, 510, 265, 265)) Radial(c, cup, 430, 430, 320, Hex(0xFFFFFF), Hex(0xEAE6E0), Hex(0xA8A29A));
        using (var coffee = Ellipse(500, 510, 225, 225)) Radial(c, coffee, 480, 480, 240, Hex(0xD89A60), Hex(0xA8642E), Hex(0x5A300E));
        using (var heart = Blob("500,620 400,540 370,460 420,400 480,410 500,450 520,410 580,400 630,460 600,540"))
            Radial(c, heart, 490, 470, 200, Hex(0xFFF8EC), Hex(0xF4E4CC));
        for (int i = 0; i < 3; i++)
            using (var ring = Curve($"{430 + i * 15},{470 + i * 25} {500},{500 + i * 30} {570 - i * 15},{470 + i * 25}"))
                Stroke(c, ring, Hex(0xC88A50), 10);
        Line(c, 500, 625, 500, 700, Hex(0xF0DCC0), 10);
    }
}
