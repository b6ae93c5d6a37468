/*
 * Paints single animals at fixed coordinates on a 1000 by 1000 canvas, built up from filled
 * outlines, strokes and ovals. Later shapes cover earlier ones, so the order of statements is the
 * depth order: parts whose roots must be hidden come before the part that hides them. Animals that
 * face out are mirrored about x = 500 by a factor s of -1 or 1. No background is painted here, so
 * the caller's backdrop has to be on the canvas already. The methods share no state and use no
 * randomness, so the same arguments give the same picture.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>Hoofed and wild animals whose heads are not the round furred face.</summary>
internal static class Beasts
{
    /// <summary>A buffalo head-on under a heavy sweep of horns.</summary>
    public static void Buffalo(SKCanvas c)
    {
        // The shadow reaches from x 210 to 810 while the head covers about 320 to 680, so it shows
        // as a dark rim around the head. It has to come first.
        Oval(c, 510, 560, 300, 360, SKColors.Black.WithAlpha(60), 40);
        using (var head = Blob("500,330 640,360 680,480 640,640 600,800 500,860 400,800 360,640 320,480 360,360"))
            Radial(c, head, 470, 450, 450, Hex(0x6A5A50), Hex(0x3A2E28), Hex(0x141010));
        // s flips each x offset about 500: the outer ear point at 300 lands on 200 for -1 and on
        // 800 for 1. The horn gradient ends at 500 + s * 390, so it follows its horn to either
        // side.
        foreach (int s in new[] { -1, 1 })
        {
            string ear = $"{500 + s * 170},{440} {500 + s * 300},{470} {500 + s * 290},{520} {500 + s * 180},{510}";
            using (var e = Blob(ear)) Fill(c, e, Hex(0x3A2E28));
            string horn = $"{500},{330} {500 + s * 130},{290} {500 + s * 280},{320} {500 + s * 380},{430} {500 + s * 390},{560} {500 + s * 340},{470} {500 + s * 260},{410} {500 + s * 140},{400} {500},{400}";
            using (var h = Blob(horn)) Linear(c, h, 500, 300, 500 + s * 390, 560, Hex(0x9A9080), Hex(0x5A5248), Hex(0x2A2622));
            Oval(c, 500 + s * 95, 520, 20, 16, Hex(0x0A0808));
            // The offset is 90 against the eye's 95, which puts both glints 5 units nearer the
            // middle: eye 405 and glint 410 on the left, 595 and 590 on the right.
            Oval(c, 500 + s * 90, 515, 6, 6, Hex(0xA0A0A0));
        }
        // Both horns end on the line x = 500 between y 330 and 400. This plate spans 400 to 600
        // and covers the join, so it must follow the loop.
        using (var boss = Blob("400,330 500,300 600,330 590,400 500,420 410,400")) Linear(c, boss, 500, 300, 500, 420, Hex(0xA8A090), Hex(0x4A4440));
        using (var muzzle = Ellipse(500, 790, 120, 80)) Radial(c, muzzle, 490, 770, 130, Hex(0x4A3E38), Hex(0x201816));
        Oval(c, 455, 795, 22, 16, Hex(0x050505));
        Oval(c, 545, 795, 22, 16, Hex(0x050505));
    }

    /// <summary>A bison in profile facing left: the huge shaggy hump, low head, short horns and beard.</summary>
    public static void Bison(SKCanvas c)
    {
        Oval(c, 560, 900, 420, 40, SKColors.Black.WithAlpha(70), 20);
        // The legs start at y 720, above the belly line, and the body painted next hides their
        // tops. The feet end at 900, the centre line of the ground shadow.
        foreach (var x in new[] { 330f, 420f, 800f, 880f })
            using (var leg = Blob($"{x - 28},{720} {x + 28},{720} {x + 22},{900} {x - 22},{900}")) Fill(c, leg, Hex(0x2A1A10));
        using (var body = Blob("300,560 380,380 480,290 600,300 740,380 880,420 970,500 990,640 930,760 700,790 450,790 330,720"))
            Linear(c, body, 400, 300, 950, 800, Hex(0x7A5032), Hex(0x4A2C18), Hex(0x2A180C));
        using (var mane = Blob("300,560 370,390 470,300 560,320 600,450 560,640 470,780 360,760 310,680"))
            Radial(c, mane, 440, 400, 380, Hex(0xC89058), Hex(0x8A5A30), Hex(0x4A2C16));
        for (int i = 0; i < 14; i++)
        {
            // Integer division gives two rows of seven: i % 7 is the column, i / 7 the row, and i
            // % 3 staggers the heights so the rows look ragged. For i = 9, x is 340 + 2 * 35 = 410
            // and y is 380 + 160 + 0 = 540.
            float x = 340 + (i % 7) * 35, y = 380 + i / 7 * 160 + (i % 3) * 30;
            using var tuft = Curve($"{x},{y} {x + 12},{y + 45} {x},{y + 90}");
            Stroke(c, tuft, Hex(0xD8A870).WithAlpha(170), 12);
        }
        // The beard starts at y 700, inside the head's outline, which reaches down to 760.
        // Painting the head afterwards hides the beard's root.
        using (var beard = Blob("150,700 270,700 260,860 200,900 160,820")) Linear(c, beard, 200, 700, 200, 900, Hex(0x5A3A22), Hex(0x1E120A));
        using (var head = Blob("110,560 200,480 310,500 350,600 300,720 200,760 110,730 80,640"))
            Radial(c, head, 200, 560, 260, Hex(0x6A4428), Hex(0x3A2414), Hex(0x160C06));
        using (var horn = Curve("250,505 290,450 270,400")) Stroke(c, horn, Hex(0xD8CCB8), 24);
        Oval(c, 190, 590, 17, 14, Hex(0x080605));
        Oval(c, 185, 585, 5, 5, Hex(0xD0C0A0));
        Oval(c, 95, 690, 12, 16, Hex(0x050404));
    }

    /// <summary>A horse's head in profile facing left, neck and mane trailing to the right.</summary>
    public static void Horse(SKCanvas c, uint coat, uint shade, uint mane, bool blaze)
    {
        // The mane lies under the neck, so only what sticks out beyond the neck's right edge is
        // seen. Both shapes run on to y 1010, past the canvas, which keeps their lower edges out
        // of the picture.
        using (var m = Blob("620,230 720,290 830,470 910,690 990,1010 1010,1010 1010,780 940,540 830,330 690,220"))
            Linear(c, m, 650, 230, 1000, 1000, Hex(mane), Tint.Darker(Hex(mane), 0.4f));
        // Head and neck are one outline under one radial gradient, from a lightened coat through
        // coat to shade. The jaw patch below is half clear, so it models the cheek without hiding
        // that shading.
        using (var h = Blob("560,240 470,300 380,400 300,520 240,620 230,700 290,745 360,725 420,665 500,625 560,685 620,825 640,1010 960,1010 880,760 800,520 720,330 640,250"))
            Radial(c, h, 470, 380, 650, Tint.Lighter(Hex(coat), 0.3f), Hex(coat), Hex(shade));
        using (var ear = Blob("585,260 600,130 660,245")) Linear(c, ear, 600, 130, 620, 260, Hex(coat), Hex(shade));
        using (var jaw = Blob("440,560 540,520 620,600 580,700 500,640")) Fill(c, jaw, Tint.Darker(Hex(coat), 0.15f).WithAlpha(150));
        // The blaze passes beneath the eye at 455,410, so it has to be painted before the eye.
        if (blaze)
            using (var b = Blob("470,330 500,330 420,520 320,660 290,660 380,500")) Fill(c, b, Hex(0xF4EEE4));
        // Strand ends step 35 across and 50 down while the starts step 30 and 40, so the strands
        // fan out. For i = 5 one runs from 830,500 to 965,950.
        for (int i = 0; i < 6; i++)
            using (var f = Curve($"{680 + i * 30},{300 + i * 40} {740 + i * 35},{480 + i * 50} {790 + i * 35},{700 + i * 50}"))
                Stroke(c, f, Tint.Lighter(Hex(mane), 0.25f).WithAlpha(170), 12);
        Oval(c, 455, 410, 26, 20, Hex(0x120C08));
        Oval(c, 448, 404, 7, 6, SKColors.White);
        Oval(c, 265, 665, 18, 12, Tint.Darker(Hex(shade), 0.6f));
        using (var lip = Curve("240,720 290,735 330,720")) Stroke(c, lip, Tint.Darker(Hex(shade), 0.4f), 6);
    }

    /// <summary>A buck facing out under branching antlers.</summary>
    public static void Buck(SKCanvas c)
    {
        foreach (int s in new[] { -1, 1 })
        {
            // Antler points are measured from bx, 440 or 560, while the ears are measured from
            // 500. Each tine starts close to the beam's path, for example t1 at bx + 95 beside the
            // beam's point at bx + 90, so moving the beam means moving the tines too.
            float bx = 500 + s * 60;
            using (var beam = Curve($"{bx},330 {bx + s * 90},200 {bx + s * 200},130 {bx + s * 250},40")) Stroke(c, beam, Hex(0xD8C6A4), 26);
            using (var t1 = Curve($"{bx + s * 95},200 {bx + s * 70},100 {bx + s * 80},30")) Stroke(c, t1, Hex(0xD0BC98), 18);
            using (var t2 = Curve($"{bx + s * 170},145 {bx + s * 160},60 {bx + s * 180},10")) Stroke(c, t2, Hex(0xC8B490), 16);
            using (var t3 = Curve($"{bx + s * 40},280 {bx + s * 10},200")) Stroke(c, t3, Hex(0xC8B490), 14);
            using (var ear = Blob($"{500 + s * 100},380 {500 + s * 280},330 {500 + s * 300},390 {500 + s * 140},440")) Linear(c, ear, 500 + s * 100, 380, 500 + s * 300, 380, Hex(0x9A6838), Hex(0x5A3A1C));
            using (var inner = Blob($"{500 + s * 150},395 {500 + s * 260},362 {500 + s * 270},390 {500 + s * 160},420")) Fill(c, inner, Hex(0xE8D0B8));
        }
        using (var head = Blob("500,300 620,330 650,450 610,600 570,720 500,770 430,720 390,600 350,450 380,330"))
            Radial(c, head, 470, 400, 450, Hex(0xC08A50), Hex(0x8A5A30), Hex(0x3A2210));
        using (var stripe = Blob("470,350 530,350 520,620 480,620")) Fill(c, stripe, Hex(0x6A4220).WithAlpha(160));
        using (var muzzle = Ellipse(500, 715, 80, 60)) Fill(c, muzzle, Hex(0xE8DCCC));
        using (var nose = Blob("460,690 540,690 530,740 470,740")) Fill(c, nose, Hex(0x1A1410));
        // The eyes need a second mirrored loop because they lie on top of the head, whereas
        // antlers and ears must go under it.
        foreach (int s in new[] { -1, 1 })
        {
            Oval(c, 500 + s * 105, 480, 24, 20, Hex(0x0C0806));
            Oval(c, 500 + s * 100, 474, 6, 6, SKColors.White);
        }
        // The throat starts at y 760, ten units above the chin's lowest point, so no gap opens
        // between them.
        using (var throat = Blob("420,760 580,760 620,1010 380,1010")) Linear(c, throat, 500, 760, 500, 1000, Hex(0xE8DCC8), Hex(0x8A6440));
    }

    /// <summary>A white goat facing out: swept-back horns, long ears, beard and bar pupils.</summary>
    public static void Goat(SKCanvas c)
    {
        foreach (int s in new[] { -1, 1 })
        {
            // The horn is a 40-unit stroke whose root at y 300 is later covered by the head.
            using (var horn = Curve($"{500 + s * 50},300 {500 + s * 90},190 {500 + s * 190},140 {500 + s * 260},200")) Stroke(c, horn, Hex(0x8A7A60), 40);
            using (var ear = Blob($"{500 + s * 110},380 {500 + s * 300},400 {500 + s * 310},450 {500 + s * 130},440")) Linear(c, ear, 500, 400, 500 + s * 300, 420, Hex(0xF0ECE4), Hex(0xA8A098));
        }
        using (var head = Blob("500,280 610,310 650,430 610,580 570,720 500,760 430,720 390,580 350,430 390,310"))
            Radial(c, head, 470, 380, 480, Hex(0xFFFFFF), Hex(0xE0DAD0), Hex(0x8A8478));
        // Unlike the bison's, this beard is painted after the head, and it overlaps the chin from
        // y 740 to 760.
        using (var beard = Blob("460,740 540,740 530,900 500,960 470,900")) Linear(c, beard, 500, 740, 500, 960, Hex(0xE8E4DC), Hex(0xA09888));
        foreach (int s in new[] { -1, 1 })
        {
            // Three layers build the eye: the 30 by 24 dark oval leaves a rim about 5 wide around
            // the 25 by 20 amber one, and the 18 by 5 pupil makes the flat bar. Another order
            // would hide a layer.
            Oval(c, 500 + s * 110, 470, 30, 24, Hex(0x4A3A20));
            Ball(c, 500 + s * 110, 470, 25, 20, Hex(0xF0C060), Hex(0xA87020));
            Oval(c, 500 + s * 110, 470, 18, 5, Hex(0x080808));
        }
        Oval(c, 470, 700, 14, 9, Hex(0x5A4A40));
        Oval(c, 530, 700, 14, 9, Hex(0x5A4A40));
        using (var mouth = Curve("470,735 500,745 530,735")) Stroke(c, mouth, Hex(0x6A5A50), 5);
    }

    /// <summary>A shepherd dog in profile looking far off to the right.</summary>
    public static void Lookout(SKCanvas c)
    {
        using (var neck = Blob("250,1010 240,760 330,600 520,620 600,760 640,1010")) Linear(c, neck, 300, 600, 500, 1000, Hex(0xD8A460), Hex(0x8A5A2A));
        using (var head = Blob("300,760 290,600 340,480 420,420 540,400 640,420 720,470 820,505 875,525 885,570 850,605 760,625 660,645 600,700 520,760"))
            Radial(c, head, 560, 470, 420, Hex(0xE8B878), Hex(0xC08040), Hex(0x6A3A18));
        // The saddle follows the back of the head outline and lets some of its shading through. It
        // comes before the ear, whose base rests on it.
        using (var saddle = Blob("290,600 340,470 430,420 520,405 480,500 400,580 330,700")) Fill(c, saddle, Hex(0x2A1A10).WithAlpha(200));
        using (var ear = Blob("400,470 410,250 520,430")) Linear(c, ear, 410, 250, 460, 460, Hex(0x3A2414), Hex(0x8A5A2A));
        using (var inner = Blob("420,450 425,310 490,430")) Fill(c, inner, Hex(0xC89070));
        using (var muzzle = Blob("700,560 840,560 860,600 760,625 690,620")) Fill(c, muzzle, Hex(0x3A2418).WithAlpha(180));
        // The nose reaches x 898, a little past the head's edge at 885, so it breaks the profile.
        // It goes over the half-clear muzzle patch to stay dark.
        Oval(c, 872, 540, 26, 22, Hex(0x141010));
        Oval(c, 640, 480, 20, 15, Hex(0x1A0E06));
        Oval(c, 645, 476, 5, 5, SKColors.White);
        using (var mouth = Curve("860,600 780,620 700,625")) Stroke(c, mouth, Hex(0x2A1A10), 6);
    }

    /// <summary>A mountain hare sitting in profile, long ears raised.</summary>
    public static void Hare(SKCanvas c)
    {
        using (var body = Blob("300,860 250,700 320,560 440,500 580,520 700,600 760,730 730,870 520,900"))
            Radial(c, body, 480, 600, 420, Hex(0xE8E2DA), Hex(0xA89888), Hex(0x5A4C40));
        using (var tail = Ellipse(760, 800, 50, 45)) Fill(c, tail, Hex(0xF8F6F4));
        // The ears go before the head, which hides their roots near y 440. Both use the one
        // gradient fixed on the canvas from 330,160 to 380,450, dark at the tips, so an ear that
        // is moved needs the gradient moved as well.
        foreach (var ear in new[] { "330,440 290,170 340,150 385,430", "385,440 430,190 475,205 425,455" })
        {
            using var e = Blob(ear);
            Linear(c, e, 330, 160, 380, 450, Hex(0x4A3A30), Hex(0xB8A898), Hex(0xD8D0C8));
        }
        using (var head = Blob("225,560 255,460 340,420 430,440 475,520 430,605 330,625"))
            Radial(c, head, 320, 480, 220, Hex(0xF0EAE4), Hex(0xB4A496), Hex(0x6A5A4C));
        // The smaller brown oval leaves a dark rim around itself, and the glint sits left of
        // centre, on the side the hare faces.
        Oval(c, 335, 500, 20, 18, Hex(0x2A1608));
        Oval(c, 335, 500, 14, 13, Hex(0x8A5020));
        Oval(c, 330, 495, 5, 5, SKColors.White);
        Oval(c, 232, 560, 10, 8, Hex(0x8A6A60));
        using (var leg = Blob("300,850 320,780 420,800 430,880")) Fill(c, leg, Hex(0xD8D0C8));
    }

    /// <summary>A red squirrel sitting up facing right, tail curled up behind, a nut in its paws.</summary>
    public static void Squirrel(SKCanvas c)
    {
        using (var tail = Blob("420,900 250,800 180,600 220,380 330,250 480,260 520,360 420,380 360,500 380,680 460,820"))
            Radial(c, tail, 300, 450, 500, Hex(0xF0A060), Hex(0xC86A28), Hex(0x6A3010));
        // i % 3 shifts the strands among three columns 40 apart while i * 45 moves them down the
        // tail. For i = 4 the strand runs from 280,560 to 230,610.
        for (int i = 0; i < 10; i++)
            using (var f = Curve($"{240 + (i % 3) * 40},{380 + i * 45} {210 + (i % 3) * 40},{400 + i * 45} {190 + (i % 3) * 40},{430 + i * 45}"))
                Stroke(c, f, Hex(0xF8C090).WithAlpha(160), 8);
        using (var body = Blob("470,880 430,700 470,560 560,500 650,560 680,720 640,880")) Radial(c, body, 540, 620, 330, Hex(0xE08A40), Hex(0xA85220), Hex(0x4A2008));
        using (var belly = Blob("560,600 640,640 650,800 580,860 540,760")) Fill(c, belly, Hex(0xF4E4CC));
        using (var head = Blob("520,460 590,380 690,390 760,450 770,500 700,540 600,550")) Radial(c, head, 630, 430, 200, Hex(0xF09A50), Hex(0xB05A22), Hex(0x5A2808));
        using (var ear = Blob("600,400 620,290 660,390")) Fill(c, ear, Hex(0xA04A18));
        using (var tuft = Blob("610,320 625,260 640,320")) Fill(c, tuft, Hex(0x6A2A08));
        Oval(c, 680, 440, 17, 17, Hex(0x080604));
        Oval(c, 675, 434, 5, 5, SKColors.White);
        Oval(c, 768, 478, 9, 8, Hex(0x2A1410));
        // Nut, cap and paw go in this order: the cap covers the nut's top, and the paw overlaps
        // its lower left edge so that the nut looks held.
        using (var nut = Ellipse(700, 610, 45, 38)) Radial(c, nut, 690, 595, 55, Hex(0xC89050), Hex(0x6A4418));
        using (var cap = Blob("660,590 700,570 740,590 700,600")) Fill(c, cap, Hex(0x5A3A18));
        using (var paw = Ellipse(660, 630, 30, 20)) Fill(c, paw, Hex(0xC86A30));
    }
}
