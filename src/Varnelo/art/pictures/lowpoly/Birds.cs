/*
 * Paints single birds at fixed coordinates on a 1000 by 1000 canvas, with the caller's backdrop
 * already in place. Each method stacks shapes from back to front, so a part's root is hidden by
 * whatever is painted after it, and moving a statement changes what covers what. Raptor and Parrot
 * take their colours from the caller and change some shapes by a flag; the others have fixed
 * palettes. The methods do not call each other or keep state, and each shape is disposed as soon
 * as it has been painted.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>Birds in profile for the low-poly portraits.</summary>
internal static class Birds
{
    /// <summary>An eagle or hawk facing left: hooked beak, fierce brow, feathered breast.</summary>
    public static void Raptor(SKCanvas c, uint head, uint headShade, uint body, uint breast, bool openBeak)
    {
        // Body and breast run to y 1010, past the canvas, so the portrait has no visible lower
        // edge. The head comes later and covers their upper edges.
        using (var b = Blob("430,640 700,600 900,700 1010,1010 280,1010 340,800"))
            Linear(c, b, 400, 600, 900, 1000, Hex(body), Tint.Darker(Hex(body), 0.45f));
        using (var b = Blob("470,650 600,680 640,820 560,1010 360,1010 380,800"))
            Linear(c, b, 450, 650, 500, 1000, Hex(breast), Tint.Darker(Hex(breast), 0.3f));
        // Flecks step 28 to the right while i % 3 staggers them over three heights: for i = 4 the
        // line runs from 532,810 to 542,850. Their colour is darkened from breast, so they stay
        // visible whatever colour is passed.
        for (int i = 0; i < 7; i++)
            Line(c, 420 + i * 28, 760 + (i % 3) * 50, 430 + i * 28, 800 + (i % 3) * 50, Tint.Darker(Hex(breast), 0.4f), 10);
        using (var h = Blob("430,250 560,200 700,240 780,330 800,450 760,560 700,650 600,720 500,720 440,640 400,560 360,470"))
            Radial(c, h, 520, 300, 460, Tint.Lighter(Hex(head), 0.25f), Hex(head), Hex(headShade));
        // Both outlines meet the head near x 410. The closed beak fills y 400 to 510 there, while
        // the open one stops at 450 to leave room for the jaw.
        using (var beak = Blob(openBeak ? "410,400 300,360 210,400 180,470 215,450 300,440 410,450" : "410,400 300,380 215,420 195,490 235,520 255,480 300,475 410,510"))
            Linear(c, beak, 200, 380, 400, 500, Hex(0xF4C430), Hex(0xB07810));
        if (openBeak)
        {
            using var jaw = Blob("410,480 300,500 240,520 300,545 420,540");
            Linear(c, jaw, 250, 500, 400, 540, Hex(0xE8B030), Hex(0x9A6A10));
            // The mouth goes on after both halves of the beak and overlaps their facing edges,
            // which closes the gap between them with dark red.
            using var mouth = Blob("400,452 300,445 230,455 300,495 405,480");
            Fill(c, mouth, Hex(0x7A2020));
        }
        Oval(c, 480, 400, 34, 30, Hex(0x2A1608));
        Ball(c, 480, 400, 26, 24, Hex(0xFFD040), Hex(0xC07810));
        Oval(c, 482, 400, 11, 11, Hex(0x050505));
        // The brow dips over the top of the eye, which starts at y 370. Painted before the eye, it
        // would be partly hidden and the stare would turn round.
        using (var brow = Blob("420,360 520,350 570,380 500,372")) Fill(c, brow, Tint.Darker(Hex(headShade), 0.5f));
        for (int i = 0; i < 6; i++)
        {
            // The last strokes run beyond the head onto the body and break up the edge between
            // them. For i = 5 the stroke goes from 710,595 to 790,710.
            using var f = Curve($"{560 + i * 30},{470 + i * 25} {620 + i * 30},{500 + i * 28} {640 + i * 30},{560 + i * 30}");
            Stroke(c, f, Tint.Darker(Hex(head), 0.18f), 9);
        }
    }

    /// <summary>A hawk from below with both wings spread, wing tips fingered.</summary>
    public static void Soaring(SKCanvas c)
    {
        var feather = Hex(0x8A5A30);
        foreach (int side in new[] { -1, 1 })
        {
            // The right wing is the left one with every x replaced by 1000 - x, so 470 becomes 530
            // and 30 becomes 970. A change to one string has to be repeated in the other to keep
            // the bird even.
            string wing = side < 0
                ? "470,420 330,330 150,300 40,330 60,360 30,400 70,420 50,460 110,470 120,510 220,500 380,520 470,540"
                : "530,420 670,330 850,300 960,330 940,360 970,400 930,420 950,460 890,470 880,510 780,500 620,520 530,540";
            using var w = Blob(wing);
            Linear(c, w, 500, 420, 500 + side * 450, 420, Hex(0xD8B080), feather, Hex(0x3A2414));
            for (int i = 0; i < 5; i++)
                Line(c, 500 + side * (120 + i * 60), 440 + i * 6, 500 + side * (170 + i * 70), 500 + i * 4, Hex(0x4A2E18), 8);
        }
        // The tail starts at y 600 and the body reaches 640, so the body must follow to cover the
        // tail's root. It covers the inner ends of the wings as well.
        using (var tail = Blob("450,600 550,600 600,760 500,790 400,760")) Linear(c, tail, 500, 600, 500, 790, Hex(0xC08050), Hex(0xA04A20));
        using (var body = Blob("500,330 560,400 570,560 500,640 430,560 440,400")) Linear(c, body, 500, 330, 500, 640, Hex(0xF0E0C8), Hex(0xA07850));
        using (var head = Ellipse(500, 340, 52, 58)) Radial(c, head, 490, 320, 70, Hex(0xE8D0B0), Hex(0x7A5030));
        using (var beak = Blob("488,385 512,385 500,415")) Fill(c, beak, Hex(0x303030));
        Oval(c, 475, 335, 9, 9, Hex(0x101010));
        Oval(c, 525, 335, 9, 9, Hex(0x101010));
    }

    /// <summary>A macaw facing right: pale face patch round the eye, heavy hooked beak, banded wing.</summary>
    public static void Parrot(SKCanvas c, uint crown, uint body, uint wingTop, uint wingLow, uint beakColor, bool stripes)
    {
        // Head and body are one outline, so crown fades into body with distance from 500,280 and
        // there is no edge between them.
        using (var b = Blob("350,300 480,220 620,230 700,300 720,400 680,480 600,540 560,650 600,800 650,1010 250,1010 280,800 300,600 290,450"))
            Radial(c, b, 500, 280, 700, Tint.Lighter(Hex(crown), 0.2f), Hex(body), Tint.Darker(Hex(body), 0.35f));
        using (var w = Blob("290,620 430,610 540,740 590,1010 240,1010 260,800"))
            Linear(c, w, 300, 620, 450, 1000, Hex(wingTop), Hex(wingLow), Tint.Darker(Hex(wingLow), 0.4f));
        for (int i = 0; i < 5; i++)
        {
            // The lower end stays at y 1000 while the start drops 30 each time, so the feather
            // lines get shorter: 300 units high for i = 0, 180 for i = 4.
            using var f = Curve($"{300 + i * 45},{700 + i * 30} {340 + i * 45},{820 + i * 30} {360 + i * 45},{1000}");
            Stroke(c, f, Tint.Darker(Hex(wingLow), 0.3f), 8);
        }
        using (var face = Blob("540,300 640,290 690,360 660,440 570,450 520,380")) Fill(c, face, Hex(0xF6F0EA));
        // The stripes lie on the pale face patch, below the eye, so they must come after the
        // patch. The third one, i = 2, runs from 565,431 to 656,437.
        if (stripes)
            for (int i = 0; i < 3; i++) Line(c, 545 + i * 10, 395 + i * 18, 640 + i * 8, 405 + i * 16, Hex(0x202020), 6);
        using (var top = Blob("680,310 790,320 860,410 850,520 810,470 730,430 690,400")) Linear(c, top, 690, 310, 840, 500, Tint.Lighter(Hex(beakColor), 0.3f), Hex(beakColor));
        // The lower half is a darker tint of the same beakColor, so one argument colours the whole
        // beak.
        using (var low = Blob("690,420 790,470 790,540 720,530")) Fill(c, low, Tint.Darker(Hex(beakColor), 0.5f));
        Oval(c, 610, 350, 22, 22, Hex(0xF0D070));
        Oval(c, 610, 350, 12, 12, Hex(0x101010));
    }

    /// <summary>A kingfisher on a branch facing left: cobalt back, orange breast, dagger beak.</summary>
    public static void Kingfisher(SKCanvas c)
    {
        // The branch crosses the full width and goes first, so that the tail hangs in front of it
        // and the feet, painted last at y 730 to 760, rest on it.
        using (var branch = Curve("0,780 300,740 600,760 1000,700")) Stroke(c, branch, Hex(0x5A3A22), 46);
        using (var tail = Blob("580,640 640,660 700,860 650,880")) Fill(c, tail, Hex(0x1A5AA0));
        using (var body = Blob("420,420 520,380 620,420 660,520 640,640 580,720 480,740 420,660 400,540"))
            Linear(c, body, 420, 420, 600, 720, Hex(0xF09040), Hex(0xC05A18));
        using (var wing = Blob("520,400 620,420 670,540 650,660 590,700 560,560")) Linear(c, wing, 520, 400, 650, 700, Hex(0x28A0D8), Hex(0x1A4A90));
        for (int i = 0; i < 4; i++) Oval(c, 590 + i * 12, 470 + i * 45, 8, 6, Hex(0x9AE0F8));
        using (var head = Blob("380,300 460,250 560,270 610,350 570,430 450,440 380,400"))
            Linear(c, head, 400, 260, 600, 430, Hex(0x38B8E8), Hex(0x1A5AA8));
        using (var cheek = Blob("400,370 500,360 540,400 450,420")) Fill(c, cheek, Hex(0xF08A40));
        using (var throat = Blob("410,410 470,420 450,470 410,450")) Fill(c, throat, Hex(0xF8F0E0));
        // The beak's root at x 395 lies inside the head outline, which begins at 380, so painting
        // it after the head leaves no gap.
        using (var beak = Blob("395,335 170,370 395,390")) Linear(c, beak, 390, 340, 170, 370, Hex(0x202020), Hex(0x5A3020));
        Oval(c, 440, 345, 17, 17, Hex(0x0A0A0A));
        Oval(c, 435, 340, 5, 5, SKColors.White);
        using (var feet = Blob("470,730 530,735 520,760 480,760")) Fill(c, feet, Hex(0xE04030));
    }

    /// <summary>A rooster crowing to the left: red comb and wattle, arched tail feathers.</summary>
    public static void Rooster(SKCanvas c)
    {
        string[] tail = { "660,560 780,330 900,300", "680,580 820,380 960,400", "700,610 860,480 980,560", "690,640 820,600 930,720" };
        uint[] tones = { 0x10402A, 0x1A2A5A, 0x0A3A30, 0x2A1A40 };
        // Feathers and tones are paired by index, so tones needs at least as many entries as tail
        // or the lookup throws. The strokes are 50 wide and overlap, later ones on top, and the
        // body then hides their roots.
        for (int i = 0; i < tail.Length; i++) using (var f = Curve(tail[i])) Stroke(c, f, Hex(tones[i]), 50);
        // The legs start at y 820 and 830, above the body's lowest point at 860, so the body
        // painted next covers their tops.
        Line(c, 470, 820, 450, 950, Hex(0xE0A020), 22);
        Line(c, 560, 830, 580, 950, Hex(0xE0A020), 22);
        using (var body = Blob("350,500 450,450 600,480 720,560 760,700 700,820 550,860 400,800 330,650"))
            Radial(c, body, 500, 560, 380, Hex(0xE07A30), Hex(0xA03A18), Hex(0x401808));
        using (var wing = Blob("430,580 600,560 700,650 620,740 480,720")) Linear(c, wing, 430, 580, 650, 740, Hex(0x8A2A10), Hex(0x2A3A20));
        using (var neck = Blob("290,250 380,220 440,300 480,480 380,540 320,420")) Linear(c, neck, 300, 220, 420, 540, Hex(0xF8B040), Hex(0xD06020));
        // The comb's base lies below the top of the head outline, so the head must follow to hide
        // it.
        using (var comb = Blob("280,180 285,110 320,150 340,90 365,150 395,110 405,195")) Fill(c, comb, Hex(0xE02020));
        using (var head = Blob("260,200 330,160 400,190 410,260 360,300 290,290")) Linear(c, head, 260, 160, 400, 300, Hex(0xF0A040), Hex(0xC05020));
        using (var upper = Blob("270,210 185,190 268,238")) Fill(c, upper, Hex(0xE8C060));
        // The root of the lower beak starts about 10 units under the upper one and the tips are 72
        // apart. Whatever is behind shows through that gap, which makes the beak look open.
        using (var lower = Blob("272,248 195,262 276,266")) Fill(c, lower, Hex(0xD0A040));
        using (var wattle = Blob("290,280 280,350 320,365 335,290")) Fill(c, wattle, Hex(0xD01818));
        Oval(c, 320, 215, 12, 12, Hex(0xF0A020));
        Oval(c, 320, 215, 6, 6, Hex(0x101010));
    }

    /// <summary>A goose in profile facing left on water: long neck, orange bill.</summary>
    public static void Goose(SKCanvas c)
    {
        using (var body = Blob("380,620 560,560 800,580 960,660 900,800 600,840 420,780"))
            Radial(c, body, 600, 600, 450, Hex(0xF4F2EE), Hex(0xB8B4B0), Hex(0x6A6A70));
        using (var wing = Blob("540,600 760,600 930,680 760,740 580,700")) Linear(c, wing, 540, 600, 900, 720, Hex(0xD8D4D0), Hex(0x8A8680));
        for (int i = 0; i < 4; i++) using (var f = Curve($"{600 + i * 70},{640 + i * 8} {680 + i * 70},{690 + i * 6} {720 + i * 70},{730}")) Stroke(c, f, Hex(0x8A8A8A), 6);
        // The neck is one stroke 95 wide. It starts inside the body at 460,650 and ends at
        // 330,270, inside the head ellipse, so the head has to be painted after it.
        using (var neck = Curve("460,650 400,500 330,380 330,270")) Stroke(c, neck, Hex(0xEDEAE4), 95);
        using (var head = Ellipse(320, 250, 75, 58)) Radial(c, head, 300, 230, 90, Hex(0xFFFFFF), Hex(0xC8C4C0));
        using (var bill = Blob("255,230 150,255 140,285 260,280")) Linear(c, bill, 150, 240, 260, 280, Hex(0xF8A030), Hex(0xD06010));
        Oval(c, 300, 238, 11, 11, Hex(0x101010));
        // The half-clear water goes last because it must tint the bird's lower edge, from y 790
        // down, to make it sit in the water.
        Oval(c, 650, 830, 380, 40, Hex(0x4A7AA0).WithAlpha(160), 20);
    }

    /// <summary>An owl facing out: pale face disks, huge orange eyes, ear tufts.</summary>
    public static void Owl(SKCanvas c)
    {
        using (var body = Blob("500,250 700,330 760,550 720,800 600,960 400,960 280,800 240,550 300,330"))
            Radial(c, body, 500, 400, 560, Hex(0xB08A60), Hex(0x7A5A38), Hex(0x3A2818));
        for (int i = 0; i < 14; i++)
        {
            // Rows of five marks: i % 5 is the column, i / 5 the row, and odd rows shift by 40 so
            // the marks interlock. For i = 7, x is 340 + 160 + 40 = 540 and y is 730; the last row
            // has four marks.
            float x = 340 + (i % 5) * 80 + (i / 5 % 2) * 40, y = 640 + i / 5 * 90;
            using var v = Curve($"{x - 20},{y} {x},{y + 20} {x + 20},{y}");
            Stroke(c, v, Hex(0x3A2414), 7);
        }
        using (var tuftL = Blob("330,330 280,180 420,290")) Fill(c, tuftL, Hex(0x5A3E24));
        using (var tuftR = Blob("670,330 720,180 580,290")) Fill(c, tuftR, Hex(0x5A3E24));
        foreach (int side in new[] { -1, 1 })
        {
            float x = 500 + side * 110;
            // The disks are centred at 390 and 610 with a half-width of 125, so they overlap by 30
            // units around x = 500, the right one on top.
            using (var disk = Ellipse(x, 430, 125, 120)) Radial(c, disk, x, 430, 130, Hex(0xF0E0C0), Hex(0xD8C098), Hex(0x8A6A44));
            Oval(c, x, 430, 68, 68, Hex(0x1A1008));
            Ball(c, x, 430, 58, 58, Hex(0xFFC040), Hex(0xE07010));
            Oval(c, x, 432, 30, 30, Hex(0x050505));
            // The glint is at x - 18 for both eyes and is not mirrored by side, so both seem lit
            // from the upper left.
            Oval(c, x - 18, 412, 11, 11, SKColors.White);
        }
        // The beak starts at y 490, just under the point where the overlapping disks part, so
        // changing the disk size or spacing would separate them.
        using (var beak = Blob("475,490 525,490 500,570")) Linear(c, beak, 500, 490, 500, 570, Hex(0x5A5040), Hex(0x202018));
    }
}
