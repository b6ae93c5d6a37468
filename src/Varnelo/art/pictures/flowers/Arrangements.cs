/*
 * Holds a table of painting routines, one per picture, and the helpers that build their fields,
 * bouquets, ponds and clusters. Each routine paints back to front on a canvas about 1000 units
 * wide and high: backdrop first, then ground or table, then stems and leaves, and blooms mostly
 * last, so the order of calls decides what covers what. The random source passed to a routine also
 * goes to the helpers that vary their work, and they take values from it in turn. Inserting or
 * moving a random draw therefore changes whatever is painted after it.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;
using static Varnelo.Art.Pictures.Paintings.Shapes;
using static Varnelo.Art.Pictures.Flowers.Scenery;
using static Varnelo.Art.Pictures.Flowers.Species;

namespace Varnelo.Art.Pictures.Flowers;

/// <summary>The Flower museum's pictures in museum order: each species placed in its setting.</summary>
internal static class Arrangements
{
    static readonly SKColor LeafGreen = Hex(0x4A8A34);

    /// <summary>
    /// An entry's index is its only identity, so inserting or reordering entries changes which
    /// picture an index gives. The lambdas paint nothing until they are invoked and keep nothing
    /// between calls. Within one entry the statements are layers: a call placed earlier ends up
    /// behind the later ones.
    /// </summary>
    public static readonly Action<SKCanvas, ArtRandom>[] All =
    {
        (c, r) => { OpenSky(c, r, 0x6AA8E0, 0xD8ECF8); Meadow(c, r, 820, 0x7AB050, 0xA8D070); BlossomTree(c, r, 500, 900, 1.05f, Hex(0xF4A8C0)); Falling(c, r, Hex(0xF8C8D8), 40); },
        (c, r) => { Blur(c, r, 0xE8A050, 0x8A4A20, 0xFFD890, 0xF8C070, 0xE88040, 0xFFF0C0); FlowerField(c, r, 420, 26, i => i % 3 == 0 ? Blooms.Cosmos(0xC83A18, 0xF8A040) : i % 3 == 1 ? Blooms.Daisy(0xF0A020, 0x6A3A10) : Blooms.Cosmos(0xD85A20, 0xF8D070)); },
        (c, r) => { Blur(c, r, 0x5A8A4A, 0x2A4A2A, 0xE8F0C0, 0xF0B0D0, 0xC8E0A0); Blooms.Chrysanthemum(0xC83A80, 0xF8B8D8).Draw(c, 120, 880, 260, r); Blooms.Chrysanthemum(0xC84A88, 0xF8C8E0).Draw(c, 900, 150, 220, r); Leaf(c, 300, 800, 300, -2.4f, LeafGreen); Blooms.Chrysanthemum(0xB82870, 0xFAC8E0).Draw(c, 520, 500, 360, r); },
        (c, r) => { Blur(c, r, 0x3A6A3A, 0x1A3A20, 0xD8F0B0, 0xE8F8D0, 0x8AC070); Plumerias(c, r); },
        (c, r) => { Blur(c, r, 0xF8E0E8, 0xE8B0C8, 0xFFFFFF, 0xFFFFFF, 0xF8D0E0); TulipRow(c, r, Hex(0xF07AA8), 5); },
        (c, r) => { Blur(c, r, 0x3A2A40, 0x140E1A, 0xA870B0, 0xE8A0E0, 0x8A60A0); OrchidSpray(c, "120,150 300,220 480,330 640,460 760,600 840,760 880,880", 200, Hex(0xE060B0), Hex(0xC02060), r); Leaf(c, 60, 980, 420, -0.5f, Hex(0x3A7A34), 0.42f); },
        (c, r) => { Blur(c, r, 0xF4ECE0, 0xD8C8B8, 0xFFFFFF, 0xFFF0E0, 0xF0D8C8); Stem(c, "500,1010 500,700 500,520", Hex(0x6A9A40), 34); Amaryllis(c, 330, 420, 230, Hex(0xD01820), Hex(0xF8E8E0), -0.3f); Amaryllis(c, 680, 400, 240, Hex(0xC81018), Hex(0xF8E0D8), 0.4f); Amaryllis(c, 500, 640, 210, Hex(0xD82028), Hex(0xF8E8E0), 0.1f); },
        (c, r) => { Blur(c, r, 0xF0E8B0, 0xA8B870, 0xFFFFE0, 0xFFF8D0, 0xE8F0A0); FlowerField(c, r, 300, 18, _ => Blooms.Cornflower); },
        (c, r) => { ForestFloor(c, r); HepaticaPatch(c, r); },
        (c, r) => { OpenSky(c, r, 0x7AB0E8, 0xE0F0F8); Meadow(c, r, 520, 0x4A8A30, 0x8AB850); TulipField(c, r, new[] { Hex(0xE02828), Hex(0xF8D030) }); },
        (c, r) => { Blur(c, r, 0xF0E4DC, 0xC8B0A8, 0xFFFFFF, 0xFFF0F0, 0xF0D0D8); Table(c, 820, 0xC8A888, 0xE8D4C0); VaseBouquet(c, r, Hex(0xB8D0E0), true, i => Blooms.Chrysanthemum(i % 2 == 0 ? 0xD04A90u : 0xE070A8u, 0xFAD0E4), 7, 140); },
        (c, r) => { Blur(c, r, 0xF8E0E0, 0xE0A8B0, 0xFFFFFF, 0xFFFFFF, 0xF8C8D0); Carnations(c, r, Hex(0xE02848)); },
        (c, r) => { Table(c, 0, 0xD8C0A0, 0xE8D8C0); Letter(c); Stem(c, "820,930 620,700 520,590", Hex(0x5A8A3A), 18); Leaf(c, 650, 730, 160, -2.6f, LeafGreen, 0.2f); Carnation(c, 480, 560, 330, Hex(0xD82040), -50); },
        (c, r) => { Blur(c, r, 0x4A6A5A, 0x1A2A24, 0xE0E8D0, 0xF0F0E0, 0xA0C0A0); Table(c, 840, 0x4A3A30, 0x6A5444); Vase(c, 500, 900, 240, 300, Hex(0xE8E4DC)); Stem(c, "500,620 500,380", Hex(0x6A9A40), 30); Amaryllis(c, 330, 330, 210, Hex(0xE86080), Hex(0xFFF4F4), -0.5f); Amaryllis(c, 670, 300, 220, Hex(0xE05878), Hex(0xFFF4F4), 0.6f); Amaryllis(c, 500, 470, 200, Hex(0xF07090), Hex(0xFFF8F8), 0.2f); },
        (c, r) => { Blur(c, r, 0xF0ECF4, 0xC8B8D8, 0xFFFFFF, 0xFFFFFF, 0xE0D0F0); OrchidSpray(c, "880,120 700,200 540,320 420,470 330,630 280,790 260,900", 200, Hex(0x9A40B8), Hex(0x6A1070), r); },
        (c, r) => { Blur(c, r, 0x2A4A3A, 0x0E1E16, 0x8AB090, 0xC0E0C0, 0x6A9A70); OrchidSpray(c, "100,260 280,300 460,380 620,500 740,640 820,800 850,900", 210, Hex(0xF8F6F2), Hex(0xD83A70), r); },
        (c, r) => { Pond(c, r, 0x2A5A6A, 0x6A9AA0); Pads(c, r, 20, 560); Stem(c, "500,1010 500,760 500,650", Hex(0x5A8A3A), 20); Lotus(c, 500, 650, 330, Hex(0xF070A0), Hex(0xFFF4F4)); },
        (c, r) => { OpenSky(c, r, 0x3A88D8, 0xB8DCF4); Backlight(c, 820, 160, 300, Hex(0xFFFFE0), 0.8f); BlossomSprig(c, r, "0,700 200,600 420,520 640,380 860,300 1000,180", Hex(0xF4A0BC), 70); BlossomSprig(c, r, "0,200 180,260 360,250", Hex(0xF8B8CC), 55); },
        (c, r) => { Blur(c, r, 0x6A7080, 0x2A3038, 0xA0A8C0, 0x9098B0, 0x606880); Stem(c, "500,1010 480,800 500,560", Hex(0x3A5A4A), 22); Leaf(c, 490, 800, 200, -2.6f, Hex(0x3A6050)); Rose(c, 500, 440, 260, Hex(0x5A5A90), r, 0.85f); Raindrops(c, r); },
        (c, r) => { Blur(c, r, 0x3A6A30, 0x1A3A18, 0xE8F0C0, 0xF8D090, 0xA0C870); RoseCluster(c, r, Hex(0xF07A28), Hex(0xF8A040)); },
        (c, r) => { Defocused(c, s => { Sky(s, Hex(0x200608), Hex(0x080202)); Backlight(s, 300, 250, 500, Hex(0x8A1828), 0.6f); Dapple.Scatter(s, r, new SKRect(0, 0, 1000, 1000), 30, 0.1f); }); Leaf(c, 520, 560, 380, 0.6f, Hex(0x2A4A24)); Leaf(c, 480, 560, 340, 2.6f, Hex(0x2A4A24)); Rose(c, 500, 480, 330, Hex(0xA00818), r); },
        (c, r) => { Blur(c, r, 0xFAF0F0, 0xF0D0D8, 0xFFFFFF, 0xFFFFFF, 0xF8E0E8); RoseCluster(c, r, Hex(0xF4B0C0), Hex(0xF8C8D4)); },
        (c, r) => { Blur(c, r, 0xE8E0D8, 0xB8A8A0, 0xFFFFFF, 0xF8F0E8); Leaf(c, 620, 300, 380, -0.7f, LeafGreen); Leaf(c, 620, 700, 380, 0.7f, Hex(0x3A7A30)); Rose(c, 0, 500, 620, Hex(0xE03050), r); },
        (c, r) => { Blur(c, r, 0xD8D0E0, 0x8A80A0, 0xFFFFFF, 0xE8E0F8, 0xB8A8D8); RoseCluster(c, r, Hex(0x8A4AB0), Hex(0xA870C8)); },
        (c, r) => { Blur(c, r, 0x6A8A40, 0x2A4A20, 0xF8F0B0, 0xF8E090, 0xB0D070); Blooms.Gazania.Draw(c, 320, 330, 240, r, 0.2f); Blooms.Gazania.Draw(c, 720, 640, 300, r, 0.5f, 0.9f); Blooms.Gazania.Draw(c, 180, 820, 170, r, 0, 0.8f); Blooms.Gazania.Draw(c, 850, 180, 150, r, 1, 0.85f); },
        (c, r) => { Blur(c, r, 0x4A7A3A, 0x1E3A1A, 0xF8F0C0, 0xF8F0A0, 0xB0D080); RoseCluster(c, r, Hex(0xF0C020), Hex(0xF8E060)); },
        (c, r) => { Blur(c, r, 0x5A8A5A, 0x2A4A30, 0xE0F0D0, 0xF8F0F8, 0xA8D0A8); Stem(c, "300,1010 320,700 300,420", Hex(0x5A8A3A), 12); Stem(c, "700,1010 680,760 700,560", Hex(0x5A8A3A), 12); Stem(c, "520,1010 540,300", Hex(0x5A8A3A), 10); Blooms.Anemone.Draw(c, 300, 420, 200, r, 0.3f, 0.9f); Blooms.Anemone.Draw(c, 700, 560, 230, r, 0, 0.85f); Blooms.Anemone.Draw(c, 540, 230, 140, r, 0.5f, 0.8f); },
        (c, r) => { OpenSky(c, r, 0x3A80D0, 0xA8D0F0); Leaf(c, 400, 820, 320, 2.5f, LeafGreen); Leaf(c, 600, 820, 320, 0.6f, Hex(0x3A7A30)); Blooms.Sunflower.Draw(c, 500, 480, 400, r, 0.1f); },
        (c, r) => { OpenSky(c, r, 0x5A9AE0, 0xE8F0F0); Meadow(c, r, 560, 0x3A6A20, 0x6A9A30); SunflowerField(c, r); },
        (c, r) => { Blur(c, r, 0x8AA0B8, 0x4A5A70, 0xE0E8F0, 0xF0F0E0, 0xB8C8D8); Table(c, 800, 0x8A6040, 0xA87A50); VaseBouquet(c, r, Hex(0x3A6AA8), false, _ => Blooms.Sunflower, 6, 130); },
        (c, r) => { Blur(c, r, 0xF0E8D0, 0xD8C0A0, 0xFFFFF0, 0xFFF8E0, 0xF8E0C0); TulipRow(c, r, Hex(0xF8801E), 6); },
        (c, r) => { OpenSky(c, r, 0x8AC0E8, 0xE8F4F8); Meadow(c, r, 420, 0x3A7A30, 0x6AA040); GardenBed(c, r); },
        (c, r) => { Pond(c, r, 0x0E2A30, 0x2A5A5A); Pads(c, r, 10, 700); Lotus(c, 500, 640, 460, Hex(0xE85A90), Hex(0xFFF0F4)); },
        (c, r) => { Blur(c, r, 0x3A2A40, 0x1A1420, 0xE0A0C0, 0xF0B0D0, 0x8A6080); Blooms.Dahlia.Draw(c, 500, 500, 420, r); },
        (c, r) => { OpenSky(c, r, 0x4A90E0, 0xC8E4F8); Meadow(c, r, 560, 0x4A8A30, 0x7AB048); FlowerField(c, r, 500, 24, i => i % 3 == 2 ? Blooms.Cosmos(0xF0E0E8, 0xFFFFFF) : Blooms.Cosmos(i % 2 == 0 ? 0xD84A8Au : 0xE87AAA, 0xF8C8DC)); },
        (c, r) => { Defocused(c, s => { Sky(s, Hex(0xF8B860), Hex(0xE07848), Hex(0x6A3A40)); Backlight(s, 620, 380, 400, Hex(0xFFF0C0), 0.9f); }); Bokeh.Scatter(c, new SKRect(0, 0, 1000, 1000), r, new[] { Hex(0xFFE0A0), Hex(0xF8A060) }, 24, 0.02f, 0.06f, 0.4f); SeedHead(c, 480, 420, 250, r); SeedHead(c, 820, 700, 110, r); Falling(c, r, SKColors.White, 18); },
        (c, r) => { OpenSky(c, r, 0x8AC8F0, 0xE8F4F0); Meadow(c, r, 480, 0x3A7A28, 0x7AB040); Grass(c, r, 500, 120, 0x8AC050, 0x2A6A20); DandelionLawn(c, r); },
        (c, r) => { Blur(c, r, 0x4A6A30, 0x1A2A10, 0xF8F0B0, 0xF8E070, 0xA0C060); Blooms.Chrysanthemum(0xE0A010, 0xFFE050).Draw(c, 480, 480, 380, r); Blooms.Chrysanthemum(0xD89010, 0xF8D840).Draw(c, 900, 900, 200, r); },
        (c, r) => { Blur(c, r, 0xD8D8E8, 0x9A9AB8, 0xFFFFFF, 0xFFFFFF, 0xE0E0F0); Table(c, 820, 0xB8A8A0, 0xD8CCC4); VaseBouquet(c, r, Hex(0xE8E0D8), false, i => i % 2 == 0 ? Blooms.Chrysanthemum(0xE0E0D0, 0xFFFFFF) : Blooms.Chrysanthemum(0xA070C0, 0xE0C8F0), 7, 135); },
    };

    /// <summary>
    /// The colour order is easy to swap: near is the tone at the bottom of the picture and far the
    /// tone at the horizon, yet the gradient starts at the horizon and so receives far first.
    /// </summary>
    static void Meadow(SKCanvas c, ArtRandom r, float horizon, uint near, uint far)
    {
        // The outline runs 100 units past the left, right and bottom edges so the sides of the
        // shape stay out of view. Its top wavers between 30 above the horizon and 10 below it.
        using var ground = Blob($"-100,{horizon} 300,{horizon - 30} 700,{horizon + 10} 1100,{horizon - 20} 1100,1100 -100,1100");
        Linear(c, ground, 0, horizon, 0, 1000, Hex(far), Hex(near));
        Dapple.Scatter(c, r, new SKRect(0, horizon, 1000, 1000), 24, 0.12f, 40, 120);
    }

    /// <summary>
    /// Scatters small flecks over the whole picture, including over anything already painted, so
    /// callers place it after the scene it should drift in front of.
    /// </summary>
    static void Falling(SKCanvas c, ArtRandom r, SKColor color, int count)
    {
        for (int i = 0; i < count; i++) Oval(c, r.Range(0, 1000), r.Range(0, 1000), r.Range(5, 10), r.Range(3, 6), color.WithAlpha((byte)r.Range(140, 230)));
    }

    /// <summary>Flowers receding to a horizon: small and tilted far away, large and open in front.</summary>
    static void FlowerField(SKCanvas c, ArtRandom r, float horizon, int count, Func<int, Bloom> pick)
    {
        // Giving each flower its own slice of the depth range avoids clumps, and the power of 1.6
        // crowds flowers towards the horizon: halfway through the slices t is about 0.33, not 0.5.
        // Sorting by t paints far flowers first so near ones overlap them. The original i travels
        // along because pick uses it to choose the species.
        var spots = Enumerable.Range(0, count).Select(i => (i, t: (float)Math.Pow((i + r.Next()) / count, 1.6), x: r.Range(-50, 1050))).OrderBy(s => s.t).ToList();
        foreach (var (i, t, x) in spots)
        {
            // With a horizon of 420, t = 0 gives y 460 and size 30, while t = 1 gives y 1040 and
            // size 220, so the nearest blooms are partly cut off by the bottom edge.
            float y = horizon + (1000 - horizon) * t + 40, size = 30 + 190 * t;
            // The stem ends at 1050, below the picture, so its foot is not seen. It is drawn just
            // before its own bloom, which hides its top, and it also passes in front of flowers
            // farther back.
            Stem(c, $"{x},{y} {x + r.Range(-20, 20)},{1050}", LeafGreen, 4 + 8 * t);
            pick(i).Draw(c, x, y, size, r, r.Range(0, 6.28f), 0.45f + 0.5f * t);
        }
    }

    /// <summary>
    /// Needs a count of at least 2, because the spacing divides by count - 1. Five tulips stand 190
    /// apart, at 120, 310, 500, 690 and 880 before the random shift of up to 30.
    /// </summary>
    static void TulipRow(SKCanvas c, ArtRandom r, SKColor color, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = 120 + i * 760f / (count - 1) + r.Range(-30, 30);
            Leaf(c, x, 960, 380, -1.9f + r.Range(-0.3f, 0.3f), Hex(0x5A9A48), 0.3f);
        }
        // A second loop, so that all the leaves lie behind all the heads; in a single loop each
        // new leaf could cross the tulip before it.
        for (int i = 0; i < count; i++)
        {
            // The sideways shift is drawn afresh, so a head stands near its leaf but not exactly
            // over it. Odd tulips sit 80 lower, which staggers the row.
            float x = 120 + i * 760f / (count - 1) + r.Range(-30, 30), y = 420 + r.Range(-80, 120) + (i % 2) * 80;
            Tulip(c, x, y, r.Range(190, 230), Tint.Jitter(color, r, 0.4f), r.Range(-12, 12));
        }
    }

    /// <summary>
    /// Paints rows from the horizon forward so that nearer tulips cover farther ones. The colour
    /// array must not be empty, since its length is used as a divisor.
    /// </summary>
    static void TulipField(SKCanvas c, ArtRandom r, SKColor[] colors)
    {
        for (int row = 0; row < 7; row++)
        {
            // Squaring t packs the far rows together: y is 540 in the first row, 655 in the fourth
            // and 1000 in the last, while the height grows from 30 to 200. The number of tulips
            // falls from 26 to 8 as they get larger.
            float t = row / 6f, y = 540 + 460 * t * t, h = 30 + 170 * t * t;
            int n = (int)(26 - row * 3);
            for (int i = 0; i < n; i++)
            {
                float x = (i + r.Next() * 0.6f) * 1100f / n - 40;
                // Colours come in blocks of three neighbours, and each row starts one colour
                // further on. With red and yellow, the first row begins with three reds and the
                // second with three yellows, so the bands do not line up into columns.
                Tulip(c, x, y, h, Tint.Jitter(colors[(i / 3 + row) % colors.Length], r, 0.5f), r.Range(-8, 8));
            }
        }
    }

    /// <summary>
    /// Leaves and flower centres are fixed by hand; only the last two arguments of each flower
    /// vary. Where flowers overlap, the later entry in the list lies on top.
    /// </summary>
    static void Plumerias(SKCanvas c, ArtRandom r)
    {
        Leaf(c, 500, 520, 460, -0.4f, Hex(0x3A7A2A), 0.34f);
        Leaf(c, 480, 540, 440, 2.6f, Hex(0x2A6A24), 0.34f);
        Leaf(c, 500, 560, 400, 1.4f, Hex(0x4A8A34), 0.34f);
        foreach (var (x, y, s) in new[] { (380f, 380f, 170f), (620f, 360f, 160f), (500f, 560f, 190f), (300f, 620f, 150f), (700f, 620f, 160f) })
            Blooms.Plumeria.Draw(c, x, y, s, r, r.Range(0, 6.28f), r.Range(0.8f, 1f));
    }

    /// <summary>
    /// Stems, leaf groups and flowers each take their own random positions and are layered in that
    /// order, so the patch reads as a tangle rather than as separate plants.
    /// </summary>
    static void HepaticaPatch(SKCanvas c, ArtRandom r)
    {
        for (int i = 0; i < 12; i++)
        {
            float x = r.Range(80, 920), y = r.Range(120, 900);
            Stem(c, $"{x},{y} {x + r.Range(-30, 30)},{y + 120}", Hex(0x6A4A3A), 6);
        }
        for (int i = 0; i < 6; i++)
        {
            float x = r.Range(100, 900), y = r.Range(500, 950);
            // Steps of 2.1 radians are about a third of a turn, so three leaves spread around one
            // point; the extra random angle is drawn per leaf and keeps the groups from looking
            // alike.
            for (int k = 0; k < 3; k++) Leaf(c, x, y, 110, k * 2.1f + r.Next(), Hex(0x4A6A2A), 0.8f);
        }
        for (int i = 0; i < 12; i++)
            Blooms.Hepatica.Draw(c, r.Range(80, 920), r.Range(100, 880), r.Range(60, 120), r, r.Range(0, 6.28f), r.Range(0.7f, 1f));
    }

    static void ForestFloor(SKCanvas c, ArtRandom r)
    {
        // Only the backdrop goes onto the callback's canvas and comes out blurred. The leaf litter
        // below is drawn straight onto the picture and stays sharp.
        Defocused(c, s =>
        {
            Sky(s, Hex(0x6A5038), Hex(0x3A2A1C));
            Backlight(s, 300, 200, 600, Hex(0xE8C890), 0.4f);
        });
        for (int i = 0; i < 60; i++)
            Leaf(c, r.Range(0, 1000), r.Range(0, 1000), r.Range(60, 130), r.Range(0, 6.28f), Tint.Mix(Hex(0x8A5A2A), Hex(0xC8904A), r.Next()), 0.5f);
        // Comes after the leaves so that the dappling falls across them as well as the ground.
        Dapple.Scatter(c, r, new SKRect(0, 0, 1000, 1000), 40, 0.14f);
    }

    static void Carnations(SKCanvas c, ArtRandom r, SKColor color)
    {
        // This list of positions is repeated in the loop that draws the heads; change both
        // together or the blooms leave their stems. The three stems run to one point at 520,1050,
        // below the picture.
        foreach (var (x, y, lean) in new[] { (300f, 430f, -14f), (560f, 300f, 4f), (720f, 560f, 16f) })
        {
            Stem(c, $"{x},{y + 80} {x + 30},{y + 340} 520,1050", Hex(0x6A9A70), 14);
            Leaf(c, x + 30, y + 300, 170, 0.9f, Hex(0x6A9A70), 0.12f);
            Leaf(c, x + 20, y + 360, 150, 2.4f, Hex(0x5A8A60), 0.12f);
        }
        // Heads wait until every stem and leaf is down, so none of the greenery crosses a bloom.
        foreach (var (x, y, lean) in new[] { (300f, 430f, -14f), (560f, 300f, 4f), (720f, 560f, 16f) })
            Carnation(c, x, y, r.Range(300, 340), Tint.Jitter(color, r, 0.3f), lean);
    }

    static void Letter(SKCanvas c)
    {
        // The tilt of 8 degrees counter-clockwise must be undone before returning, because the
        // caller goes on to draw a stem, a leaf and a carnation that are placed in upright
        // coordinates.
        c.Save();
        c.RotateDegrees(-8, 500, 500);
        Oval(c, 520, 560, 360, 260, SKColors.Black.WithAlpha(60), 20);
        // The rectangle is given by width and height but the gradient by its two corners: 830 is
        // 170 + 660 and 790 is 330 + 460. Resizing the paper means updating both.
        using (var paper = Rect(170, 330, 660, 460)) Linear(c, paper, 170, 330, 830, 790, Hex(0xFFFCF4), Hex(0xF0E8D8));
        using (var flap = Poly("170,330 500,580 830,330")) Stroke(c, flap, Hex(0xD8CCB8), 4);
        // Lines of writing end at 420, 480, 540, 420 and 480, so their right edge is ragged.
        for (int i = 0; i < 5; i++) Line(c, 260, 640 + i * 28, 420 + (i % 3) * 60, 640 + i * 28, Hex(0x8A7A9A).WithAlpha(160), 4);
        // Sits on the tip of the flap at 500,580 and is drawn last to cover the point where the
        // two strokes meet.
        Oval(c, 500, 580, 36, 36, Hex(0xB02028));
        c.Restore();
    }

    static void VaseBouquet(SKCanvas c, ArtRandom r, SKColor vase, bool glass, Func<int, Bloom> pick, int count, float size)
    {
        // The positions are worked out once and kept in a list because both the stems and the
        // blooms use them.
        var heads = Enumerable.Range(0, count).Select(i =>
        {
            // The heads fan out 0.42 radians apart around straight up, which is -π/2 because y
            // grows downwards. Even ones sit on an outer arc and odd ones on an inner one. With
            // seven heads, number 3 is central at about 500,449 and number 0 leans about 72
            // degrees to the left.
            float a = -MathF.PI / 2 + (i - (count - 1) / 2f) * 0.42f, d = i % 2 == 0 ? 330 : 230;
            return (i, x: 500 + MathF.Cos(a) * d, y: 690 + MathF.Sin(a) * d * 1.05f);
        }).ToList();
        // The middle point is the halfway point lowered by 30, which makes the stem sag instead of
        // running straight.
        foreach (var (_, x, y) in heads) Stem(c, $"500,700 {(x + 500) / 2},{(y + 700) / 2 + 30} {x},{y}", LeafGreen, 10);
        Leaf(c, 470, 610, 220, -2.5f, LeafGreen);
        Leaf(c, 530, 620, 220, -0.6f, Hex(0x3A7A30));
        // The outer, even-numbered heads are painted first so that the inner ones overlap them.
        // Within each group the order by number is kept.
        foreach (var (i, x, y) in heads.OrderBy(h => h.i % 2 == 0 ? 0 : 1))
            pick(i).Draw(c, x, y, size * r.Range(0.9f, 1.1f), r, r.Range(0, 6.28f), r.Range(0.75f, 0.95f));
        // Painted last so that it stands in front of the stems, which all start from 500,700.
        Vase(c, 500, 900, 280, 300, vase, glass);
    }

    static void Raindrops(SKCanvas c, ArtRandom r)
    {
        for (int i = 0; i < 60; i++)
        {
            float x = r.Range(0, 1000), y = r.Range(0, 1000);
            Line(c, x, y, x - 8, y + 50, SKColors.White.WithAlpha(70), 2);
        }
        // Beads are confined to the middle of the picture, where the caller has already painted
        // its rose, while the streaks above cover the full area.
        for (int i = 0; i < 16; i++)
        {
            float x = r.Range(300, 700), y = r.Range(260, 620), s = r.Range(6, 12);
            Oval(c, x, y, s, s, Hex(0xB8C0E0).WithAlpha(180));
            Oval(c, x - s * 0.3f, y - s * 0.3f, s * 0.3f, s * 0.3f, SKColors.White);
        }
    }

    /// <summary>
    /// The five places are fixed, and the largest rose comes last so that it overlaps its
    /// neighbours in the centre. Each rose picks one of the two colours by an even chance, so a
    /// cluster may turn out to be all one colour.
    /// </summary>
    static void RoseCluster(SKCanvas c, ArtRandom r, SKColor a, SKColor b)
    {
        for (int i = 0; i < 8; i++) Leaf(c, r.Range(100, 900), r.Range(100, 900), r.Range(160, 240), r.Range(0, 6.28f), Tint.Mix(Hex(0x2A6A2A), Hex(0x4A8A3A), r.Next()));
        foreach (var (x, y, s) in new[] { (260f, 280f, 190f), (720f, 250f, 200f), (200f, 720f, 180f), (760f, 740f, 200f), (480f, 500f, 250f) })
            Rose(c, x, y, s, r.Chance(0.5f) ? a : b, r, r.Range(0.85f, 1f));
    }

    static void Pond(SKCanvas c, ArtRandom r, uint top, uint bottom)
    {
        Sky(c, Hex(top), Hex(bottom));
        // Very wide, flat and faint ovals look like bands of light on the water.
        for (int i = 0; i < 14; i++) Oval(c, r.Range(0, 1000), r.Range(0, 1000), r.Range(150, 300), r.Range(10, 24), SKColors.White.WithAlpha(35), 8);
        Dapple.Scatter(c, r, new SKRect(0, 0, 1000, 1000), 30, 0.1f);
    }

    static void Pads(SKCanvas c, ArtRandom r, int count, float fromY)
    {
        for (int i = 0; i < count; i++)
        {
            // Pads start 300 above fromY, not at it, and widen towards the bottom: with fromY at
            // 560, w is 60 at y 260 and about 193 at y 1000. The width depends on y, so y has to
            // be drawn first.
            float y = r.Range(fromY - 300, 1000), x = r.Range(0, 1000), w = 60 + (y - fromY + 300) * 0.18f;
            using var pad = new SKPath();
            // The sweep of 330 degrees leaves a gap of 30; the line to the centre and the close
            // turn that gap into the leaf's notch.
            pad.AddArc(new SKRect(x - w, y - w * 0.35f, x + w, y + w * 0.35f), r.Range(0, 40), 330);
            pad.LineTo(x, y);
            pad.Close();
            Linear(c, pad, x - w, y, x + w, y, Hex(0x6AA040), Hex(0x3A7A2A), Hex(0x2A5A20));
            Line(c, x, y, x + w * 0.7f, y - w * 0.1f, Hex(0x8AC060).WithAlpha(120), 3);
        }
    }

    static void SunflowerField(SKCanvas c, ArtRandom r)
    {
        for (int row = 0; row < 5; row++)
        {
            // The same squared spacing as in the tulip field: the rows go from y 560 and size 30
            // to y 1000 and size 210.
            float t = row / 4f, y = 560 + 440 * t * t, size = 30 + 180 * t * t;
            // Gives 10, 8, 6, 4 and 2 flowers. A sixth row would have none, so the row count and
            // this formula belong together.
            int n = 10 - row * 2;
            for (int i = 0; i < n; i++)
            {
                float x = (i + r.Next() * 0.5f) * 1100f / n - 40;
                Stem(c, $"{x},{y} {x},{y + 400}", Hex(0x4A7A28), 6 + 10 * t);
                // The two farthest rows have t of 0 and 0.25 and get no leaves. The angles 0.3 and
                // 2.8 nearly mirror each other, sending the leaf to one side or the other.
                if (t > 0.3f) Leaf(c, x, y + size * 1.2f, size * 0.9f, r.Chance(0.5f) ? 0.3f : 2.8f, Hex(0x4A7A28));
                Blooms.Sunflower.Draw(c, x, y, size, r, r.Range(0, 6.28f), 0.8f);
            }
        }
    }

    static void GardenBed(SKCanvas c, ArtRandom r)
    {
        for (int i = 0; i < 3; i++) Oval(c, 200 + i * 300, 430, 220, 110, Hex(0x2A5A24), 20);
        // Built once, before the field is painted, and then cycled by flower number, so the six
        // kinds follow each other in turn from back to front.
        Bloom[] kinds =
        {
            Blooms.Cosmos(0xE05A90, 0xF8C0D8), Blooms.Daisy(0xF8F8F0, 0xF0C020), Blooms.Cornflower, Blooms.Daisy(0xF8C020, 0x8A4A10),
            Blooms.Carnation(0xD04060, 0xF8A0B0), Blooms.Hepatica,
        };
        FlowerField(c, r, 440, 28, i => kinds[i % kinds.Length]);
    }

    /// <summary>
    /// The seed head stands above the field's horizon and goes down first, so flowers can overlap
    /// it; the white flecks come last and float over everything.
    /// </summary>
    static void DandelionLawn(SKCanvas c, ArtRandom r)
    {
        SeedHead(c, 760, 300, 130, r);
        FlowerField(c, r, 500, 14, _ => Blooms.Dandelion);
        Falling(c, r, SKColors.White, 14);
    }
}
