/*
 * Paints scenes with people as flat shapes on a canvas whose coordinates run roughly from 0 to
 * 1000 with y growing downward. Gallery hands the scene methods to Artwork as delegates, along
 * with Breezy and Swirl as stroke directions and Pearl and Stars as finishing work for two of the
 * scenes. Within a scene the order of calls is the depth order: backdrop first, then whatever must
 * cover it, so moving a line changes what hides what. The methods share no changing state. Random
 * placement comes from an ArtRandom created inside the method with a fixed name, and its values
 * are used up in call order.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;
using static Varnelo.Art.Pictures.Paintings.Motifs;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>The Art museum's paintings of people: portraits, dancers, crowds.</summary>
internal static class Figures
{
    /// <summary>
    /// Used for the hands in Fifer and the crowd in MoulinGalette. The other people carry their own
    /// tones, so a change here leaves them as they are.
    /// </summary>
    static readonly SKColor Skin = Hex(0xF0D0B0);

    /// <summary>
    /// Layers run from sky to foreground. The veil has alpha 200 of 255, so about a fifth of the
    /// dress shows through it, and the head comes after the veil so that it stays clear. The hill's
    /// outline reaches -50 and 1050, which keeps its side edges outside the picture.
    /// </summary>
    public static void WomanParasol(SKCanvas c)
    {
        Sky(c, Hex(0x6A9AD0), Hex(0xB8D0E8), Hex(0xE8F0F4));
        Cloud(c, 300, 300, 500, Hex(0xF8F8F8), Hex(0xB0C0D8));
        Cloud(c, 800, 480, 300, Hex(0xF4F4F4), Hex(0xB8C8DC));
        using (var hill = Blob("-50,760 300,700 600,740 1050,700 1050,1050 -50,1050")) Linear(c, hill, 0, 700, 0, 1000, Hex(0xC8D080), Hex(0x6A9A40), Hex(0x4A7A30));
        using (var dress = Blob("430,420 520,400 560,560 640,760 520,800 400,790 380,600")) Linear(c, dress, 400, 400, 640, 800, Hex(0xF8F8F4), Hex(0xC8D0E0), Hex(0x8AA0B8));
        using (var veil = Blob("470,300 520,290 580,360 540,440 480,420")) Fill(c, veil, Hex(0xE8ECF0).WithAlpha(200));
        Oval(c, 500, 330, 28, 34, Hex(0xD8B8A0));
        Parasol(c, 470, 220, 200, -15, Hex(0x5A8A50));
        Figure(c, 780, 820, 150, Hex(0xE8E4D8), Hex(0xE0C0A0), Hex(0xE8D8A0));
    }

    /// <summary>
    /// Gives a stroke angle in radians. The sine moves it by 0.4 either way around -0.6, so it
    /// stays between -1.0 and -0.2, which leans up to the right because y grows downward. At (0, 0)
    /// the result is exactly -0.6. One full wave takes about 785 units across or 628 down.
    /// </summary>
    public static float Breezy(float x, float y) => -0.6f + 0.4f * MathF.Sin(x * 0.008f + y * 0.01f);

    /// <summary>
    /// Clothes are layered as they are worn: trousers, jacket, sash, then arms, the instrument and
    /// finally the hands that cover it. The head is placed between jacket and arms, and its
    /// features wait until the end so that nothing paints over them.
    /// </summary>
    public static void Fifer(SKCanvas c)
    {
        Sky(c, Hex(0xB8B4A4), Hex(0xA8A496), Hex(0x9A9688));
        Oval(c, 330, 300, 330, 380, Hex(0xD8D4C4).WithAlpha(170), 80);
        Oval(c, 800, 700, 260, 300, Hex(0x7A786C).WithAlpha(120), 80);
        Oval(c, 500, 930, 220, 40, Hex(0x6A665A).WithAlpha(150), 20);
        // One outline makes both legs. The point at (500, 700) is the notch between them, leaving
        // two hems of equal width, 360 to 470 and 530 to 640.
        using (var trousers = Poly("380,620 620,620 640,910 530,910 500,700 470,910 360,910")) Fill(c, trousers, Hex(0xC82820));
        Line(c, 385, 640, 370, 905, Hex(0x101010), 14);
        Line(c, 615, 640, 630, 905, Hex(0x101010), 14);
        // The jacket reaches down to y 640 while the trousers start at 620, and this overlap of 20
        // hides the join. Keep it if either shape moves.
        using (var jacket = Blob("370,330 630,330 660,460 640,640 360,640 340,460")) Linear(c, jacket, 340, 330, 660, 640, Hex(0x2A2A34), Hex(0x101014));
        // Six buttons at x 500, from y 360 to 585 in steps of 45, which keeps them inside the
        // jacket's 330 to 640.
        for (int i = 0; i < 6; i++) Oval(c, 500, 360 + i * 45, 7, 7, Hex(0xE0C050));
        Line(c, 380, 340, 620, 630, Hex(0xF4F0E8), 22);
        Oval(c, 585, 600, 50, 60, Hex(0xE8C860));
        using (var face = Ellipse(500, 250, 70, 82)) Radial(c, face, 480, 230, 100, Hex(0xF4DCC4), Hex(0xD8B090));
        using (var cap = Blob("420,200 440,150 560,140 590,190 570,210 430,215")) Fill(c, cap, Hex(0x1A1A20));
        using (var band = Rect(425, 195, 160, 18)) Fill(c, band, Hex(0xC82820));
        using (var armL = Curve("392,370 380,480 430,470 478,350")) Stroke(c, armL, Hex(0x22222C), 56);
        using (var armR = Curve("608,370 650,470 630,420 598,338")) Stroke(c, armR, Hex(0x1E1E28), 54);
        // Must come after the arms and before the two hands, otherwise the sleeves would cover it
        // or the fingers would seem to be behind it.
        Line(c, 470, 300, 660, 356, Hex(0x1A1410), 12);
        Oval(c, 480, 340, 26, 20, Skin);
        Oval(c, 600, 334, 26, 20, Skin);
        Oval(c, 470, 272, 14, 10, Hex(0xE8A090).WithAlpha(160));
        Oval(c, 532, 272, 14, 10, Hex(0xE8A090).WithAlpha(160));
        Oval(c, 475, 245, 7, 6, Hex(0x2A1A10));
        Oval(c, 525, 245, 7, 6, Hex(0x2A1A10));
        // The gaiters span y 860 to 900, over the trouser hems that end at 910. The shoes at y 915
        // come afterwards and cover the lower ends.
        using (var gaiterL = Rect(372, 860, 108, 40)) Fill(c, gaiterL, Hex(0xF4F0E6));
        using (var gaiterR = Rect(532, 860, 108, 40)) Fill(c, gaiterR, Hex(0xF4F0E6));
        Oval(c, 430, 915, 60, 18, Hex(0x101010));
        Oval(c, 580, 915, 60, 18, Hex(0x101010));
    }

    /// <summary>
    /// The ground is nearly black, so the lit shapes carry the picture. The turban follows the face
    /// because it has to cover the top of the forehead, and the band goes over the turban. The
    /// earring is absent here and is added by Pearl after the strokes.
    /// </summary>
    public static void PearlEarring(SKCanvas c)
    {
        Sky(c, Hex(0x141410), Hex(0x1A1812), Hex(0x0E0E0A));
        using (var jacket = Blob("200,1050 260,760 420,690 620,700 760,800 820,1050")) Linear(c, jacket, 200, 700, 800, 1000, Hex(0xD8B060), Hex(0x9A7030), Hex(0x3A2A10));
        using (var collar = Blob("420,690 540,680 600,760 470,790")) Fill(c, collar, Hex(0xF4F0E4));
        // The gradient's centre at x 470 is nearer the left edge of the face (360) than the right
        // edge (650). The right cheek therefore runs further towards the dark last colour, 180
        // units out of 330 against 110 on the left.
        using (var face = Blob("380,330 520,280 620,340 650,460 610,600 530,680 440,660 380,560 360,440"))
            Radial(c, face, 470, 430, 330, Hex(0xFAE4CC), Hex(0xE8C4A0), Hex(0x7A5A40));
        using (var turban = Blob("360,420 330,300 400,200 540,180 640,240 660,340 600,330 480,300 400,360")) Linear(c, turban, 360, 200, 640, 360, Hex(0x4A7AC0), Hex(0x2A4A8A));
        using (var tail = Blob("600,250 700,260 720,400 690,620 640,580 650,380")) Linear(c, tail, 640, 250, 700, 620, Hex(0xF0D080), Hex(0xB89040));
        using (var band = Blob("370,300 560,260 600,290 390,340")) Fill(c, band, Hex(0xE8D8A8));
        Oval(c, 440, 440, 26, 20, Hex(0xF8F4F0));
        Oval(c, 450, 440, 14, 14, Hex(0x3A2414));
        Oval(c, 555, 425, 22, 18, Hex(0xF0ECE4));
        Oval(c, 552, 425, 12, 12, Hex(0x3A2414));
        using (var lips = Blob("470,585 520,575 545,590 500,605")) Fill(c, lips, Hex(0xC85A50));
    }

    /// <summary>
    /// Runs as the finish of PearlEarring, so brush strokes do not break up so small a shape. Its
    /// fixed centre (610, 620) hangs by the jaw point (610, 600) of that scene's face, so the two
    /// must move together. The white glint sits 8 left and 12 above the centre, on the side where
    /// the face is lighter.
    /// </summary>
    public static void Pearl(SKCanvas c)
    {
        Ball(c, 610, 620, 24, 28, Hex(0xFFFFFF), Hex(0x6A6A70));
        Oval(c, 602, 608, 7, 8, SKColors.White);
    }

    /// <summary>
    /// Distant land comes first, then body, chest, hair and face. The sleeve goes over the body,
    /// and the hands follow it so that they rest on top.
    /// </summary>
    public static void MonaLisa(SKCanvas c)
    {
        Sky(c, Hex(0x9AA88A), Hex(0xB8B080), Hex(0x8A8A5A));
        Oval(c, 120, 150, 260, 200, Hex(0xD8E0C8).WithAlpha(170), 60);
        Oval(c, 880, 120, 240, 180, Hex(0x5A6A50).WithAlpha(150), 60);
        using (var lake = Blob("0,430 200,400 300,440 200,470 0,470")) Fill(c, lake, Hex(0xA8B8A8));
        using (var lake2 = Blob("700,380 900,360 1000,390 1000,430 760,420")) Fill(c, lake2, Hex(0xA8B8A8));
        using (var hills = Blob("-50,600 150,480 250,560 350,620 650,620 760,520 900,470 1050,500 1050,1050 -50,1050")) Fill(c, hills, Hex(0x6A6038));
        using (var road = Curve("100,600 180,520 140,470")) Stroke(c, road, Hex(0xB88A50), 14);
        using (var body = Blob("180,1050 240,760 360,640 640,640 760,760 820,1050")) Linear(c, body, 200, 640, 800, 1000, Hex(0x3A3020), Hex(0x1A140C));
        using (var chest = Blob("400,650 600,650 570,760 430,760")) Fill(c, chest, Hex(0xC8A070));
        // A single outline forms the crown and both falls of hair. Its inner points at x 410 and
        // 590 leave a gap below y 400, through which the chest painted earlier stays visible. The
        // face is then painted over the upper part.
        using (var hair = Blob("340,260 420,170 580,170 660,260 680,460 660,700 600,720 590,400 410,400 400,720 330,700 320,460")) Fill(c, hair, Hex(0x2A1C10));
        using (var face = Blob("410,280 500,240 590,280 610,400 580,540 500,600 420,540 390,400")) Radial(c, face, 490, 380, 260, Hex(0xF0D098), Hex(0xD0A868), Hex(0x7A5A30));
        Oval(c, 460, 390, 16, 9, Hex(0x4A3018));
        Oval(c, 545, 390, 16, 9, Hex(0x4A3018));
        using (var smile = Curve("465,515 500,525 538,512")) Stroke(c, smile, Hex(0x8A5A38), 6);
        using (var sleeve = Blob("300,1000 360,860 520,840 700,860 740,1000")) Fill(c, sleeve, Hex(0x4A3A22));
        // Turning around the hand's own centre tilts it in place, and -12 degrees lifts its right
        // end. Restore has to follow, or the tilt would carry over to the next shapes drawn on
        // this canvas.
        c.Save(); c.RotateDegrees(-12, 450, 900);
        Oval(c, 450, 900, 110, 42, Hex(0xE8C088));
        c.Restore();
        // This hand tilts the other way, by 10 degrees, around its own centre. Being painted
        // second, it lies over the first hand where they meet.
        c.Save(); c.RotateDegrees(10, 580, 880);
        Oval(c, 580, 880, 105, 40, Hex(0xF0CC98));
        c.Restore();
    }

    /// <summary>
    /// Grass, water, shade and sunlight are laid down first, and the trees stand on them. The large
    /// couple at the right is painted before the smaller people further back, which works because
    /// they stand apart from each other.
    /// </summary>
    public static void GrandeJatte(SKCanvas c)
    {
        Sky(c, Hex(0x6A9A50), Hex(0x8AB850));
        using (var water = Poly("620,0 1000,0 1000,520 700,480")) Linear(c, water, 620, 0, 1000, 500, Hex(0x8AB8D0), Hex(0x5A8AB0));
        using (var shade = Blob("-50,620 300,560 700,600 1050,640 1050,1050 -50,1050")) Fill(c, shade, Hex(0x2A5A30));
        using (var sun = Blob("0,300 500,330 700,470 400,520 0,540")) Fill(c, sun, Hex(0xC8D870));
        // Here h is the y of the trunk's foot, not a height. The pair (80, 700) gives a trunk from
        // (80, 700) up to (90, 0), with the leaves around y 80 painted over its upper end.
        foreach (var (x, h) in new[] { (80f, 700f), (380f, 800f), (560f, 760f) })
        {
            Line(c, x, h, x + 10, 0, Hex(0x3A2A1A), 26);
            Oval(c, x, 80, 160, 120, Hex(0x2A5A2A));
        }
        // He is painted before the lady, so her bustle, which reaches x 830, lies over the edge of
        // his coat at 804 and over part of his cane.
        Gentleman(c, 860, 990, 560, Hex(0x1A1A24));
        Lady(c, 700, 990, 540, Hex(0x2A2040));
        Parasol(c, 680, 470, 120, 8, Hex(0x3A2A4A));
        Figure(c, 450, 620, 200, Hex(0xE86A30), Hex(0xE8C0A0));
        Figure(c, 300, 560, 160, Hex(0xE8E0F0), Hex(0xE8C0A0), Hex(0xC04030));
        Figure(c, 580, 520, 130, Hex(0x2A3A6A), Hex(0xE8C0A0));
        Parasol(c, 300, 400, 60, -10, Hex(0xE8A0A0));
        using (var reclining = Blob("110,715 200,690 300,700 310,730 200,745 120,745")) Fill(c, reclining, Hex(0x2A2420));
        Oval(c, 95, 712, 24, 22, Hex(0xD8B898));
        Oval(c, 90, 696, 30, 10, Hex(0x1A1A1A));
        Oval(c, 860, 240, 40, 10, Hex(0xF4F0E0));
        Line(c, 860, 240, 860, 160, Hex(0xF8F8F0), 6);
    }

    /// <summary>A lady of the 1880s in profile facing left: fitted bodice, bustle behind, a small hat.</summary>
    static void Lady(SKCanvas c, float x, float foot, float h, SKColor dress)
    {
        // Each point is an offset from the foot in fractions of h, so the figure keeps its
        // proportions at any size. With x 700, foot 990 and h 540 the hem runs from 592 to 808 and
        // the shoulders lie at y 558. The 0.24 point on the right is the bustle. The gradient has
        // the same y at both ends, so it shades purely from left to right.
        using (var body = Blob($"{x - h * 0.2f},{foot} {x - h * 0.08f},{foot - h * 0.45f} {x - h * 0.05f},{foot - h * 0.62f} {x - h * 0.05f},{foot - h * 0.8f} {x + h * 0.05f},{foot - h * 0.8f} {x + h * 0.06f},{foot - h * 0.62f} {x + h * 0.24f},{foot - h * 0.55f} {x + h * 0.22f},{foot - h * 0.38f} {x + h * 0.2f},{foot}"))
            Linear(c, body, x - h * 0.2f, 0, x + h * 0.24f, 0, Tint.Lighter(dress, 0.15f), dress, Tint.Darker(dress, 0.35f));
        Oval(c, x - h * 0.01f, foot - h * 0.87f, h * 0.05f, h * 0.06f, Hex(0xE8C0A0));
        // The hat's centre at 0.93 h is exactly the top of the head (0.87 + 0.06), so it must be
        // painted after the head to sit on it.
        Oval(c, x + h * 0.01f, foot - h * 0.93f, h * 0.07f, h * 0.022f, Tint.Darker(dress, 0.3f));
    }

    /// <summary>A gentleman in profile facing left: top hat, long coat, cane.</summary>
    static void Gentleman(SKCanvas c, float x, float foot, float h, SKColor coat)
    {
        // The legs rise to 0.3 h while the coat comes down to 0.25 h, and the coat is painted
        // second. The overlap, 28 units at h 560, keeps the join hidden.
        using (var legs = Poly($"{x - h * 0.07f},{foot} {x - h * 0.05f},{foot - h * 0.3f} {x + h * 0.06f},{foot - h * 0.3f} {x + h * 0.07f},{foot}")) Fill(c, legs, Tint.Darker(coat, 0.2f));
        using (var body = Blob($"{x - h * 0.1f},{foot - h * 0.25f} {x - h * 0.08f},{foot - h * 0.78f} {x + h * 0.08f},{foot - h * 0.8f} {x + h * 0.13f},{foot - h * 0.25f}"))
            Linear(c, body, x - h * 0.1f, 0, x + h * 0.13f, 0, Tint.Lighter(coat, 0.2f), coat);
        Oval(c, x - h * 0.01f, foot - h * 0.86f, h * 0.05f, h * 0.06f, Hex(0xE0B898));
        // The hat takes the top tenth, so h measures the man with his hat on. For foot 990 and h
        // 560 it spans y 430 to 486, with the brim line along its lower edge.
        using (var hat = Rect(x - h * 0.045f, foot - h * 1.0f, h * 0.09f, h * 0.1f)) Fill(c, hat, Hex(0x101014));
        Line(c, x - h * 0.07f, foot - h * 0.9f, x + h * 0.07f, foot - h * 0.9f, Hex(0x101014), h * 0.012f);
        Line(c, x - h * 0.14f, foot, x - h * 0.1f, foot - h * 0.45f, Hex(0x2A2018), h * 0.01f);
    }

    /// <summary>
    /// Sky bands, water, shore and bridge build the setting before the people. In the main figure
    /// the arms come before the head and the hands after it, so the hands press over the cheeks.
    /// </summary>
    public static void Scream(SKCanvas c)
    {
        Sky(c, Hex(0xE8601A), Hex(0xF0A030), Hex(0xD86A30), Hex(0x4A6A8A));
        for (int i = 0; i < 6; i++)
        {
            // The four points move down by 70, 80, 60 and 75 for each band, so the bands flatten
            // as they descend. The first has its points between y 40 and 120, the last between 420
            // and 440.
            using var swirl = Curve($"-50,{80 + i * 70} 300,{40 + i * 80} 600,{120 + i * 60} 1050,{60 + i * 75}");
            // The u suffix makes the whole conditional a uint. Two plain literals would give an
            // int, and an int that is not a constant does not convert to uint by itself.
            Stroke(c, swirl, Hex(i % 2 == 0 ? 0xF8C040u : 0xC83A20), 30);
        }
        using (var fjord = Blob("250,1050 350,600 500,480 700,450 900,500 1050,600 1050,1050")) Linear(c, fjord, 500, 450, 700, 1000, Hex(0x2A3A7A), Hex(0x1A2A5A));
        using (var shore = Blob("-50,460 200,430 400,520 300,700 -50,700")) Fill(c, shore, Hex(0x3A4A30));
        using (var bridge = Poly("-50,1050 -50,780 1050,420 1050,520 400,1050")) Linear(c, bridge, 0, 800, 600, 700, Hex(0xA06A40), Hex(0xC8884A));
        // The rail runs exactly parallel to the far edge of the bridge, 20 units above it at both
        // ends. Move its ends together with the bridge's (-50, 780) and (1050, 420).
        Line(c, -50, 760, 1050, 400, Hex(0x6A3A20), 14);
        Figure(c, 170, 600, 90, Hex(0x1A1A20), Hex(0x2A2A2A));
        Figure(c, 240, 590, 90, Hex(0x1A1A20), Hex(0x2A2A2A));
        using (var body = Blob("360,1050 390,860 450,790 590,790 650,880 680,1050")) Fill(c, body, Hex(0x2A2A34));
        using (var armL = Curve("420,900 400,760 445,660")) Stroke(c, armL, Hex(0x2A2A34), 44);
        using (var armR = Curve("620,900 640,760 600,660")) Stroke(c, armR, Hex(0x2A2A34), 44);
        using (var head = Blob("470,520 525,505 580,525 600,600 575,660 560,740 525,770 490,740 475,660 450,600"))
            Radial(c, head, 510, 580, 200, Hex(0xE0D8A8), Hex(0xC8C090), Hex(0x8A8A68));
        Oval(c, 455, 655, 20, 46, Hex(0xD8D0A0));
        Oval(c, 595, 655, 20, 46, Hex(0xD8D0A0));
        Oval(c, 502, 595, 14, 20, Hex(0x2A2420));
        Oval(c, 550, 595, 14, 20, Hex(0x2A2420));
        Oval(c, 526, 690, 14, 26, Hex(0x2A2420));
    }

    /// <summary>
    /// Gives a stroke angle in radians. Above y 480 it is a soft wave within 0.35 of level. Below
    /// that it takes the direction away from (500, 700) and adds a quarter turn, so strokes circle
    /// that point: at (600, 700) the result is pi/2, straight down, and at (500, 600) it is 0,
    /// level. The circles are centred on the main figure of Scream.
    /// </summary>
    public static float Swirl(float x, float y) => y < 480 ? 0.35f * MathF.Sin(x * 0.01f + y * 0.01f) : MathF.Atan2(y - 700, x - 500) + MathF.PI / 2;

    /// <summary>
    /// The left wall ends at x 380, the awning at 420 and the right wall begins at 700, which
    /// leaves a strip of sky above the street. Stars relies on that strip. The street shares its
    /// upper corners with both walls, so they must be moved together.
    /// </summary>
    public static void CafeTerrace(SKCanvas c)
    {
        Sky(c, Hex(0x1A2A6A), Hex(0x2A3A8A));
        using (var leftWall = Poly("0,0 380,0 380,640 0,1000")) Linear(c, leftWall, 0, 0, 380, 600, Hex(0xE8A020), Hex(0xF8D050));
        using (var awning = Poly("0,0 420,0 420,230 0,420")) Linear(c, awning, 0, 0, 420, 300, Hex(0xF0C030), Hex(0xF8E070));
        using (var rightWall = Poly("700,0 1000,0 1000,1000 700,640")) Linear(c, rightWall, 700, 0, 1000, 800, Hex(0x2A3A5A), Hex(0x3A4A6A));
        using (var street = Poly("0,1000 380,640 700,640 1000,1000")) Linear(c, street, 0, 640, 0, 1000, Hex(0x8A7A8A), Hex(0xB89070), Hex(0xE0A060));
        using (var floor = Poly("0,1000 0,700 380,560 420,650")) Fill(c, floor, Hex(0xF0C060));
        // Each point is the middle of a table top, with a leg 50 units long below it.
        foreach (var (x, y) in new[] { (120f, 720f), (250f, 650f), (60f, 860f), (330f, 610f) })
        {
            Oval(c, x, y, 45, 14, Hex(0xE8E0C8));
            Line(c, x, y, x, y + 50, Hex(0x3A2A1A), 6);
        }
        // The remainder picks one of two columns, x 760 or 870. The integer division picks one of
        // four rows and must happen before the multiplication: for i = 5 it gives column 870 and
        // row 2, so y is 380.
        for (int i = 0; i < 8; i++) { using var win = Rect(760 + (i % 2) * 110, 120 + i / 2 * 130, 50, 70); Fill(c, win, Hex(0xE8C040)); }
        Figure(c, 560, 760, 110, Hex(0x2A2A3A), Hex(0x8A7A6A));
        Figure(c, 450, 700, 80, Hex(0x3A2A2A), Hex(0x8A7A6A));
    }

    /// <summary>
    /// Runs as the finish of CafeTerrace. The ranges keep star centres between the awning at x 420
    /// and the wall at 700, and above the street at y 640, so they need changing if that scene's
    /// walls move. The translucent halo goes first and the bright core over it.
    /// </summary>
    public static void Stars(SKCanvas c)
    {
        var rng = new ArtRandom("cafe stars");
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(440, 690), y = rng.Range(30, 560);
            Oval(c, x, y, 20, 20, Hex(0xF8E8A0).WithAlpha(160), 8);
            Oval(c, x, y, 8, 8, Hex(0xFFF8E0));
        }
    }

    /// <summary>
    /// The backdrop of leaves and lamps comes first, then the crowd, then patches of light over
    /// everyone. A single generator places both people and patches, so another draw in the crowd
    /// loop would also move the patches.
    /// </summary>
    public static void MoulinGalette(SKCanvas c)
    {
        Sky(c, Hex(0x4A6A5A), Hex(0x6A8A6A), Hex(0x8A8A7A));
        for (int i = 0; i < 7; i++) Oval(c, i * 160, 120, 130, 110, Hex(0x3A5A40), 20);
        for (int i = 0; i < 9; i++) Oval(c, 60 + i * 110, 200 + (i % 2) * 20, 16, 16, Hex(0xF8F0D0));
        var rng = new ArtRandom("galette");
        SKColor[] dress = { Hex(0x1A1A2A), Hex(0xE8A0B0), Hex(0x4A6AA8), Hex(0xF0E8E0), Hex(0x2A2A3A), Hex(0xE0B8C8) };
        for (int i = 0; i < 26; i++)
        {
            // The random part gives 480 to 820 and the remainder adds 0, 60 or 120, so feet fall
            // between about 480 and 940.
            float y = rng.Range(480, 820) + (i % 3) * 60, x = rng.Range(0, 1000);
            // People lower in the picture are larger, as they would be when nearer: size 140 at y
            // 480 and 416 at y 940.
            Figure(c, x, y, 140 + (y - 480) * 0.6f, rng.Pick(dress), Skin, rng.Chance(0.5f) ? Hex(0xE8C870) : Hex(0x1A1A1A));
        }
        // At alpha 110 of 255 these patches tint the people instead of hiding them, so they have
        // to come last.
        for (int i = 0; i < 30; i++) Oval(c, rng.Range(0, 1000), rng.Range(350, 1000), rng.Range(20, 50), rng.Range(10, 24), Hex(0xF8F0D8).WithAlpha(110), 6);
    }

    /// <summary>
    /// The table and what stands on it come first, then the woman from skirt to head. The apron
    /// covers the skirt, the bodice covers the apron's upper edge, and the face is painted over the
    /// cap so that the cap frames it.
    /// </summary>
    public static void Milkmaid(SKCanvas c)
    {
        Sky(c, Hex(0xC8C0A8), Hex(0xB0A890), Hex(0x8A8270));
        using (var window = Poly("80,100 300,80 300,420 80,440")) Linear(c, window, 80, 80, 300, 440, Hex(0xE8ECE8), Hex(0x9AA0A0));
        // The window is 340 high on both sides, so three bars spaced 85 apart make four equal
        // panes. Each bar ends 20 higher on the right, parallel to the slanting top.
        for (int i = 1; i < 4; i++) Line(c, 80, 100 + i * 85, 300, 80 + i * 85, Hex(0x5A5040), 5);
        Line(c, 190, 90, 190, 430, Hex(0x5A5040), 5);
        using (var table = Poly("0,720 560,660 640,1000 0,1000")) Linear(c, table, 0, 660, 600, 1000, Hex(0x3A5A8A), Hex(0x2A3A5A));
        using (var bread = Blob("100,720 260,690 320,740 180,780")) Fill(c, bread, Hex(0xC8904A));
        using (var basket = Blob("60,660 200,640 220,700 80,720")) Fill(c, basket, Hex(0x8A6A30));
        using (var jug = Blob("400,640 470,630 480,720 400,730")) Linear(c, jug, 400, 640, 480, 720, Hex(0xC89050), Hex(0x7A5020));
        using (var skirt = Blob("380,560 680,560 760,1000 420,1000")) Fill(c, skirt, Hex(0xC83A30));
        using (var apron = Blob("440,600 640,590 700,1000 480,1000")) Linear(c, apron, 440, 600, 700, 1000, Hex(0x4A6AB0), Hex(0x2A4A8A));
        using (var bodice = Blob("430,330 600,320 650,580 400,600")) Linear(c, bodice, 430, 320, 650, 600, Hex(0xF0D050), Hex(0xB89020));
        using (var sleeve = Blob("390,420 450,400 470,620 400,640")) Fill(c, sleeve, Hex(0x4A6A9A));
        using (var cap = Blob("440,170 560,150 620,220 600,290 450,280")) Fill(c, cap, Hex(0xF4F0E0));
        Oval(c, 530, 270, 55, 65, Hex(0xE8C0A0));
        using (var stream = Curve("450,640 440,680 430,720")) Stroke(c, stream, Hex(0xF8F4EC), 8);
        Oval(c, 440, 640, 40, 24, Hex(0xA87040));
    }

    /// <summary>
    /// The floor, the can and the door set the room, eleven dancers follow from left to right, and
    /// the man with the stick is painted last. He is larger than they are, 330 against at most 280,
    /// and stands in front.
    /// </summary>
    public static void DanceClass(SKCanvas c)
    {
        Sky(c, Hex(0x9AA890), Hex(0xB8B890), Hex(0xC8B890));
        using (var floor = Poly("0,560 1000,480 1000,1000 0,1000")) Linear(c, floor, 0, 500, 0, 1000, Hex(0xC89A68), Hex(0xA87A4A));
        // The boards step down by 60 on the left but 70 on the right, so their slope eases from a
        // rise of 80 to one of 10 towards the viewer.
        for (int i = 0; i < 8; i++) Line(c, 0, 600 + i * 60, 1000, 520 + i * 70, Hex(0x8A6238), 4);
        Oval(c, 820, 880, 200, 70, Hex(0xE8C898).WithAlpha(150), 30);
        using (var can = Poly("160,900 250,900 240,820 170,820")) Fill(c, can, Hex(0x5A7A6A));
        Line(c, 245, 840, 310, 800, Hex(0x5A7A6A), 10);
        using (var door = Rect(620, 120, 180, 380)) Fill(c, door, Hex(0x7A8A70));
        var rng = new ArtRandom("dance class");
        for (int i = 0; i < 11; i++)
        {
            // Dancers stand 85 apart, shifted by up to 20, with feet between about 520 and 660.
            // Odd ones stand 40 lower, which breaks the row in two. Each dancer takes four random
            // values in turn: x, y, h and the sash colour.
            float x = 80 + i * 85 + rng.Range(-20, 20), y = 560 + rng.Range(-40, 60) + (i % 2) * 40, h = 220 + rng.Range(0, 60);
            // Body parts are placed as fractions of h above the foot. For y 600 and h 250 the
            // skirt is centred at 512.5, the bodice runs from 505 up to 425 and the head sits at
            // 410. Legs and sash follow the skirt so that they show over it.
            Oval(c, x, y - h * 0.35f, h * 0.28f, h * 0.12f, Hex(0xF8F4EC).WithAlpha(230));
            using var bodice = Poly($"{x - h * 0.05f},{y - h * 0.38f} {x + h * 0.05f},{y - h * 0.38f} {x + h * 0.04f},{y - h * 0.7f} {x - h * 0.04f},{y - h * 0.7f}");
            Fill(c, bodice, Hex(0xF0ECE0));
            Oval(c, x, y - h * 0.76f, h * 0.05f, h * 0.06f, Hex(0xE8C0A0));
            Line(c, x - h * 0.04f, y - h * 0.32f, x - h * 0.05f, y, Hex(0xF0D8D0), 8);
            Line(c, x + h * 0.04f, y - h * 0.32f, x + h * 0.06f, y, Hex(0xF0D8D0), 8);
            Oval(c, x + h * 0.02f, y - h * 0.4f, h * 0.1f, h * 0.03f, rng.Pick(new[] { Hex(0x4A8AB0), Hex(0xE07A60), Hex(0xE8C040) }));
        }
        Figure(c, 560, 760, 330, Hex(0x3A3A40), Hex(0xE0B8A0));
        Line(c, 610, 540, 640, 770, Hex(0x3A2A1A), 8);
    }
}
