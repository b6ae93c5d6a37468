/*
 * Holds the scenes as an array of draw actions on a square canvas of 1000 units. All but the last
 * entry paint a backdrop and then the subject over it, while Small.Latte paints its own table.
 * Heads are built as Face records, and the marking methods here are passed to Face.Draw, which
 * runs them after the head and before the muzzle, eyes and nose. Those methods use fixed
 * coordinates that suit one head's position and size, so a change to a Face in the array may need
 * a matching change in its markings. The remaining helpers add scenery or flip a subject.
 */
using SkiaSharp;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>The smooth scene under each low-poly puzzle, in museum order.</summary>
internal static class PolyScenes
{
    /// <summary>
    /// Entries are known by position, so inserting or moving one shifts the index of others.
    /// Nothing is drawn until an entry is invoked, and each call builds its Face anew. Within an
    /// entry the order is the layering: the mane, daisies, falling leaves, ripples and fronds come
    /// before the subject so that it covers them. The enlarged raptor is wrapped in Save and
    /// Restore; its scale of 1.15 and shift of (-80, -60) take (500, 500) to (495, 515), so the
    /// picture grows around its middle.
    /// </summary>
    public static readonly Action<SKCanvas>[] All =
    {
        c => { Backdrops.Glow(c, 0xF2C26A, 0xC4702E, 0xFFF0B0); Mane(c, 500, 520, 400, 0xC88A3A, 0x7A4A18); new Face { Fur = Hex(0xE8B868), Shade = Hex(0xA0682A), EyeSize = 1.25f, EarSize = 0.6f, EarInner = Hex(0x8A5A2A), Iris = Hex(0xB07820), Width = 280, Height = 260 }.Draw(c); },
        c => { Backdrops.Glow(c, 0x2E6A40, 0x0E2A1C, 0x8AC060); new Face { Fur = Hex(0xF08A2A), Shade = Hex(0x8A3A0A), Muzzle = Hex(0xFAF4EA), EarInner = Hex(0xF4F0E8), Iris = Hex(0xE0B020), EarSize = 0.7f, Width = 330, Height = 300 }.Draw(c, TigerStripes); },
        c => { Backdrops.Land(c, 0x7AB0E0, 0xDCEAF4, 0x6A8A40, 0xA0B870, 700); Beasts.Lookout(c); },
        c => { Backdrops.Land(c, 0xB8CCE0, 0xEEF2F6, 0xF4F6F8, 0xDDE6EE, 760); Beasts.Hare(c); },
        c => { Backdrops.Glow(c, 0x6A4A8A, 0xE08A50, 0xFFC070, 700, 200); new Face { Fur = Hex(0xD8A560), Shade = Hex(0x8A5A28), EyeSize = 0.9f, EarSize = 0.65f, EarInner = Hex(0x6A4420), Iris = Hex(0xD0A030), Width = 270, Height = 320, MuzzleSize = 1.1f }.Draw(c, LionessMarks); },
        c => { Backdrops.Glow(c, 0xB8D8F0, 0x7AA8D0, 0xFFFFFF); new Face { Fur = Hex(0xF0D2A0), Shade = Hex(0xB08050), PointedEars = false, EyeSize = 1.3f, Iris = Hex(0x4A2A10), Width = 280, Height = 270 }.Draw(c); },
        c => { Backdrops.Glow(c, 0xF4B8C8, 0xC86A8A, 0xFFE8F0); new Face { Fur = Hex(0xE89A48), Shade = Hex(0x9A5018), SlitPupils = true, Wink = true, CatNose = true, NoseColor = Hex(0xE08090), Iris = Hex(0x6AB040), EarSize = 0.9f, Width = 310, Height = 270 }.Draw(c, TabbyMarks); },
        c => { Backdrops.Land(c, 0xE8A050, 0xF8D890, 0x8A6A30, 0xC0A060, 720); Beasts.Buffalo(c); },
        c => { Backdrops.Glow(c, 0x8AA0A8, 0x3A4A50, 0xD0E0E0, 240, 720); new Face { Fur = Hex(0xC88A48), Shade = Hex(0x5A3414), Muzzle = Hex(0xD8B080), EarSize = 1.45f, EarSpread = 0.55f, EarInner = Hex(0x5A3A28), Iris = Hex(0x5A3410), Width = 250, Height = 320, EyeSize = 0.8f, EyeHeight = -0.18f, MuzzleSize = 0.8f }.Draw(c, ShepherdSaddle); },
        c => { Backdrops.Glow(c, 0x5A9AD8, 0xC8E0F4, 0xFFFFFF, 800, 200); Birds.Raptor(c, 0xF8F8F4, 0x9A9A98, 0x4A3020, 0x5A3A24, false); },
        c => { Backdrops.Glow(c, 0xE0A050, 0x8A4A20, 0xFFE0A0, 800, 300); Small.Iguana(c); },
        c => { Backdrops.Glow(c, 0x1A3A5A, 0x0A1A2A, 0x4A7AAA, 200, 200); Beasts.Horse(c, 0xE0B040, 0x8A5A10, 0xF8E090, false); },
        c => { Backdrops.Glow(c, 0x3A8A40, 0x14401C, 0xC0E070, 800, 200); Birds.Parrot(c, 0xF03020, 0xD81818, 0xF8D030, 0x2A60C0, 0xE8E0D0, false); },
        c => { Backdrops.Glow(c, 0xD8C8A0, 0x8A9A70, 0xFFF4D0, 800, 250); Birds.Raptor(c, 0x9A6A40, 0x4A2E18, 0x5A3A20, 0xE8D8C0, false); },
        c => { Backdrops.Glow(c, 0xE8D8F0, 0xA890C0, 0xFFFFFF); new Face { Fur = Hex(0x8A9AAA), Shade = Hex(0x44505E), Muzzle = Hex(0xAAB6C2), SlitPupils = true, CatNose = true, NoseColor = Hex(0x8A7080), EarInner = Hex(0xC8A0A8), Iris = Hex(0x7AC050), Width = 310, Height = 275 }.Draw(c); },
        c => { Backdrops.Glow(c, 0xF8B070, 0xE86A50, 0xFFF0A0, 760, 240); Birds.Rooster(c); },
        c => { Backdrops.Glow(c, 0x8ABCE8, 0xE8F2FA, 0xFFFFFF, 500, 700); Birds.Soaring(c); },
        c => { Backdrops.Glow(c, 0xE8F4A0, 0x4A8A30, 0xFFFFD0, 200, 200); Small.Leaf(c); },
        c => { Backdrops.Glow(c, 0x8AC090, 0x2A5A40, 0xE0F0C0, 700, 250); Birds.Kingfisher(c); },
        c => { Backdrops.Land(c, 0xA8C8E0, 0xF0E8D0, 0xA8883A, 0xD8C070, 600); Beasts.Bison(c); },
        c => { Backdrops.Glow(c, 0x3A5A3A, 0x1A2A1A, 0x8AA070, 820, 760); Beasts.Buck(c); },
        c => { Backdrops.Glow(c, 0x9A8AA8, 0x4A4058, 0xD8D0E0); new Face { Fur = Hex(0xD4A070), Shade = Hex(0x7A5030), PointedEars = false, EarSize = 0.9f, Lids = 0.45f, MuzzleSize = 1.35f, EyeSpread = 0.38f, Iris = Hex(0x4A2A10), Width = 340, Height = 300 }.Draw(c, Wrinkles); },
        c => { Backdrops.Glow(c, 0x3A4A70, 0x182438, 0x7A90C0, 780, 180); Birds.Owl(c); },
        c => { Backdrops.Glow(c, 0x9AC070, 0x3A6A30, 0xF0F8C0, 800, 200); Beasts.Squirrel(c); },
        c => { Backdrops.Land(c, 0x90C0E8, 0xE0F0F8, 0x5A8A30, 0x90B860, 780); Daisies(c); Beasts.Goat(c); },
        c => { Backdrops.Glow(c, 0x8AB8D8, 0x2A5A80, 0xE0F0F8, 800, 200); Birds.Goose(c); },
        c => { Backdrops.Glow(c, 0xF0D890, 0xA8A050, 0xFFF8E0, 700, 700); Small.Locusts(c); },
        c => { Backdrops.Glow(c, 0x3A6A6A, 0x1A3030, 0x8AB0A0, 180, 820); FallingLeaves(c); new Face { Fur = Hex(0xE8762A), Shade = Hex(0x8A3008), Muzzle = Hex(0xFAF4EC), EarSize = 1.15f, EarSpread = 0.7f, EarInner = Hex(0x2A1A14), Iris = Hex(0xD89020), SlitPupils = true, Width = 300, Height = 250, MuzzleSize = 0.85f }.Draw(c, FoxCheeks); },
        c => { Backdrops.Glow(c, 0x6AB0D0, 0x1A4A70, 0xD0F0FF, 200, 250); Ripples(c); Mirrored(c, Birds.Kingfisher); },
        c => { Backdrops.Glow(c, 0xC8B8A0, 0x5A6A7A, 0xFFFFFF, 800, 800); c.Save(); c.Translate(-80, -60); c.Scale(1.15f); Birds.Raptor(c, 0x8A5A34, 0x3A2414, 0x4A2E1A, 0xD8C4A8, true); c.Restore(); },
        c => { Backdrops.Land(c, 0x9AC8E8, 0xE8F4E0, 0x4A8A28, 0x8AC050, 800); Mirrored(c, cc => Beasts.Horse(cc, 0x8A4A22, 0x3A1A08, 0x2A140A, true)); },
        c => { Backdrops.Glow(c, 0xE0A070, 0x7A4A3A, 0xFFE0C0); new Face { Fur = Hex(0x2E2424), Shade = Hex(0x0E0808), Muzzle = Hex(0xB86A30), EarSize = 1.35f, EarSpread = 0.55f, EarInner = Hex(0x5A3A30), Iris = Hex(0x6A3A12), Width = 250, Height = 320, MuzzleSize = 0.9f }.Draw(c, DobermanTan); },
        c => { Backdrops.Glow(c, 0xF0E0A0, 0xC0A050, 0xFFFFF0, 200, 200); Fronds(c); Mirrored(c, cc => Birds.Parrot(cc, 0x50B040, 0x2A70D0, 0xF8C820, 0x1A4AA0, 0x202020, true)); },
        Small.Latte,
    };

    /// <summary>
    /// Flips a subject left to right by mapping x to 1000 - x, so something drawn at 200 lands at
    /// 800. The translation must come before the scale, or the result would fall outside the
    /// square. Shading inside the callback is flipped too, while scenery drawn outside it, such as
    /// the ripples and fronds, is not. The callback must balance its own Save and Restore calls for
    /// the final Restore to undo this flip.
    /// </summary>
    static void Mirrored(SKCanvas c, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(1000, 0);
        c.Scale(-1, 1);
        draw(c);
        c.Restore();
    }

    /// <summary>
    /// Builds a shaggy outline from 18 points, 20 degrees apart, that alternate between the full
    /// radius and 0.86 of it; r 400 gives 400 and 344. The count must stay even, or two long points
    /// would meet where the outline closes. The 0.95 flattens it slightly in height.
    /// </summary>
    static void Mane(SKCanvas c, float x, float y, float r, uint light, uint dark)
    {
        var pts = new SKPoint[18];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = i * MathF.Tau / pts.Length, rr = r * (i % 2 == 0 ? 1f : 0.86f);
            pts[i] = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr * 0.95f);
        }
        using var mane = Blob(pts);
        Radial(c, mane, x, y - r * 0.2f, r * 1.1f, Hex(light), Hex(light), Hex(dark));
    }

    /// <summary>
    /// The bridge is partly transparent, so the fur tints it. The tear lines start under the eyes
    /// and run inward, on the left from x 405 to 455; the muzzle painted later covers whatever part
    /// it overlaps.
    /// </summary>
    static void LionessMarks(SKCanvas c)
    {
        using (var bridge = Blob("465,300 535,300 560,560 500,640 440,560")) Linear(c, bridge, 500, 300, 500, 640, Hex(0xE8C080).WithAlpha(200), Hex(0xB8844A).WithAlpha(200));
        foreach (int s in new[] { -1, 1 })
            using (var tear = Curve($"{500 + s * 95},{510} {500 + s * 70},{560} {500 + s * 45},{600}")) Stroke(c, tear, Hex(0x5A3414), 8);
        Oval(c, 500, 770, 120, 60, Hex(0xF4EADA));
    }

    /// <summary>
    /// Each pass of s draws one cheek and its brow, mirrored about x 500. Going down, the cheek
    /// stripes start 22 units nearer the middle each time and thin from 16 to 13 to 10.
    /// </summary>
    static void TigerStripes(SKCanvas c)
    {
        var ink = Hex(0x1A0E08);
        foreach (int s in new[] { -1, 1 })
        {
            for (int i = 0; i < 3; i++)
                using (var st = Curve($"{500 + s * (300 - i * 22)},{470 + i * 70} {500 + s * (220 - i * 10)},{490 + i * 70} {500 + s * 170},{530 + i * 60}"))
                    Stroke(c, st, ink, 16 - i * 3);
            using var brow = Curve($"{500 + s * 40},{330} {500 + s * 90},{300} {500 + s * 150},{330}");
            Stroke(c, brow, ink, 12);
        }
        // Three forehead dashes, 30 long and 35 apart, leave gaps of 5 units: 260 to 290, 295 to
        // 325 and 330 to 360.
        for (int i = 0; i < 3; i++) Line(c, 500, 260 + i * 35, 500, 290 + i * 35, ink, 14 - i * 3);
    }

    static void TabbyMarks(SKCanvas c)
    {
        var ink = Hex(0x9A4A10);
        // The three forehead lines draw together downward, the outer ones going from x 460 and 540
        // to 470 and 530.
        for (int i = -1; i <= 1; i++) Line(c, 500 + i * 40, 290, 500 + i * 30, 380, ink, 14);
        foreach (int s in new[] { -1, 1 })
            for (int i = 0; i < 2; i++) Line(c, 500 + s * 300, 500 + i * 45, 500 + s * 210, 515 + i * 40, ink, 10);
    }

    /// <summary>
    /// Dark cap, long snout and brows for the shepherd. The snout has to be part of the markings so
    /// that Face can put the muzzle and nose on top of it.
    /// </summary>
    static void ShepherdSaddle(SKCanvas c)
    {
        using (var cap = Blob("320,380 500,220 680,380 600,440 500,400 400,440")) Fill(c, cap, Hex(0x1E140C).WithAlpha(210));
        using (var snout = Blob("455,520 545,520 575,800 500,850 425,800")) Linear(c, snout, 500, 520, 500, 850, Hex(0x8A5A30), Hex(0x2A1A10));
        // The middle of each brow, x 395 or 605, matches the eyes, which Width 250 and EyeSpread
        // 0.42 place 105 units from the centre. Changing either setting means moving these points.
        foreach (int s in new[] { -1, 1 })
            using (var brow = Curve($"{500 + s * 60},{455} {500 + s * 105},{440} {500 + s * 140},{462}")) Stroke(c, brow, Hex(0x1E140C), 12);
    }

    /// <summary>
    /// Each fold is 35 units lower and 10 wider on both sides than the one above, from 420 to 580
    /// down to 400 to 600. The middle point is 20 higher than the ends, so the folds arch upward.
    /// </summary>
    static void Wrinkles(SKCanvas c)
    {
        for (int i = 0; i < 3; i++)
            using (var w = Curve($"{420 - i * 10},{330 + i * 35} {500},{310 + i * 35} {580 + i * 10},{330 + i * 35}"))
                Stroke(c, w, Hex(0x8A5A34), 9);
        Oval(c, 500, 700, 240, 110, Hex(0xB08060).WithAlpha(120), 12);
    }

    /// <summary>
    /// Petals first, then the yellow centre, which the larger white oval would otherwise hide. All
    /// five flowers lie at y 820 or below, in the foreground.
    /// </summary>
    static void Daisies(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (760f, 900f), (880f, 960f), (940f, 860f), (120f, 940f), (820f, 820f) })
        {
            Oval(c, x, y, 30, 22, Hex(0xF8F8F0));
            Oval(c, x, y, 11, 9, Hex(0xF0C020));
        }
    }

    /// <summary>
    /// The water covers the full width from y 760 down and hides the backdrop there, so it must
    /// precede the pale ripples. These all lie between y 820 and 960, inside the water.
    /// </summary>
    static void Ripples(SKCanvas c)
    {
        using (var water = Rect(0, 760, 1000, 240)) Linear(c, water, 0, 760, 0, 1000, Hex(0x2A6A90), Hex(0x10304A));
        foreach (var (x, y, w) in new[] { (150f, 820f, 120f), (420f, 880f, 160f), (760f, 840f, 140f), (260f, 950f, 180f), (640f, 960f, 120f) })
            Oval(c, x, y, w, 14, Hex(0xB8E0F0).WithAlpha(170));
    }

    /// <summary>
    /// Every anchor point lies outside the square in x or y, so the leaves enter from beyond the
    /// border. The u suffix makes tone a uint like Mane's colours; an int variable would not
    /// convert to uint implicitly, although an int constant does.
    /// </summary>
    static void Fronds(SKCanvas c)
    {
        foreach (var (x, y, a, tone) in new[] { (-20f, 1000f, -0.9f, 0x3A8A3Au), (60f, 1020f, -0.4f, 0x5AA040u), (-30f, 700f, 0.1f, 0x2A7030u), (1020f, 1000f, -2.4f, 0x4A9038u) })
            Flowers.Scenery.Leaf(c, x, y, 380, a, Hex(tone), 0.42f);
    }

    /// <summary>
    /// Three leaves near the top left and one at the lower right leave the middle to the fox.
    /// </summary>
    static void FallingLeaves(SKCanvas c)
    {
        foreach (var (x, y, a) in new[] { (90f, 110f, 0.4f), (220f, 60f, 2.1f), (160f, 260f, 1.2f), (880f, 900f, 2.6f) })
            Flowers.Scenery.Leaf(c, x, y, 110, a, Hex(0xD86A20), 0.5f);
    }

    /// <summary>
    /// The white ruffs reach out to x 170 and 830. Being markings, they lie over the fur but under
    /// the muzzle.
    /// </summary>
    static void FoxCheeks(SKCanvas c)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var ruff = Blob($"{500 + s * 120},{560} {500 + s * 330},{520} {500 + s * 290},{700} {500 + s * 100},{760}");
            Fill(c, ruff, Hex(0xF8F0E6));
        }
    }

    /// <summary>
    /// The tan spots at x 400 and 600, y 430, sit just above the eyes, which Width 250 and Height
    /// 320 put at x 395 and 605, y about 494. The lower patch lies mostly under the muzzle painted
    /// after it.
    /// </summary>
    static void DobermanTan(SKCanvas c)
    {
        foreach (int s in new[] { -1, 1 }) Oval(c, 500 + s * 100, 430, 26, 18, Hex(0xB86A30));
        Oval(c, 500, 740, 150, 90, Hex(0xA85A24));
    }
}
