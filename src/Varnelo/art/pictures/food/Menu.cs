/*
 * Paints the food pictures, one delegate in the array All for each picture. A delegate gets a
 * canvas and a random source, lays down the table surface first, then puts crockery, food and
 * garnish over it in call order, so a later call covers an earlier one. Positions are plain canvas
 * units on a square of roughly 1000 by 1000. The private methods supply scatterings, toppings,
 * cutlery and a few whole items that the delegates combine with the shared food helpers. Helpers
 * that scatter things draw from the same random source in turn, so adding, removing or reordering
 * a draw changes the random details that follow it in that picture.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;
using static Varnelo.Art.Pictures.Food.Surfaces;
using static Varnelo.Art.Pictures.Food.Dishware;
using static Varnelo.Art.Pictures.Food.Produce;
using static Varnelo.Art.Pictures.Food.Bakery;
using static Varnelo.Art.Pictures.Food.Dishes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>The Food museum's dishes in museum order, each plated on its table.</summary>
internal static class Menu
{
    /// <summary>
    /// Colours are 0xRRGGBB without an alpha byte and become SKColor through Hex when they are
    /// drawn. They are shared by several cakes, so a change to one recolours each picture that
    /// names it.
    /// </summary>
    const uint Sponge = 0xF0D090, Cream = 0xFBF4E8, Chocolate = 0x4A2814, Ganache = 0x2A140A;

    /// <summary>
    /// The position in the array is the picture's identity, so insert or reorder entries only
    /// together with whatever relies on that order. In the layered cakes the pairs are a colour and
    /// a share of the height, and the shares in each list add up to 1, as in 0.4 + 0.2 + 0.4. Grids
    /// use i % 3 for the column and the integer i / 3 for the row: strawberry half 4 lands at 400 +
    /// 1 * 80 = 480 across and 430 + 1 * 110 = 540 down. Drips and Shavings must get the same
    /// centre, top, radius and height as the RoundCake they decorate.
    /// </summary>
    public static readonly Action<SKCanvas, ArtRandom>[] All =
    {
        (c, r) => { Wood(c, r, 0x5A3A24); Plate(c, 480, 640, 400, squash: 0.5f); Slice(c, 450, 760, 380, 250, Ganache, (Chocolate, 0.3f), (Ganache, 0.12f), (Chocolate, 0.3f), (Ganache, 0.12f), (0x3A1E10, 0.16f)); Strawberry(c, r, 560, 420, 110, 0.3f); Mint(c, 610, 420, 80, -0.8f); Dust(c, r, 0x3A2010, 480, 640, 340); Raspberry(c, 120, 110, 80); Strawberry(c, r, 300, 90, 110, 2.2f); Mint(c, 200, 180, 90, 0.6f); },
        (c, r) => { Marble(c, r); Mint(c, 700, 160, 140, 0.4f); CitrusHalf(c, 330, 380, 230, 0xF0B040, 0xF06070, 12); CitrusHalf(c, 680, 600, 210, 0xE8A838, 0xF06878, 12); Citrus(c, r, 260, 800, 170, 0xF8A850, false); Mint(c, 540, 860, 110, 2.2f); },
        (c, r) => { Wood(c, r, 0x9A6A40, vertical: true); Citrus(c, r, 300, 300, 190, 0xF88A10, true); Citrus(c, r, 720, 330, 170, 0xF08010, false); Citrus(c, r, 760, 760, 180, 0xF89018, true); CitrusHalf(c, 330, 720, 190, 0xF08A10, 0xF8A020, 10); },
        (c, r) => { Plain(c, r, 0x3A3A40, 0x1A1A20); Plate(c, 500, 500, 440, 0xF4EEE4, band: 0xC83A2A); Sauce(c, 500, 500, 320, 0xA8301A); SweetSour(c, r, 500, 500, 300); Chopsticks(c, 760, 140, 980, 700); Seeds(c, r, 500, 500, 280, 0xF8F0D8); },
        (c, r) => { Wood(c, r, 0x8A5A34); Board(c, Ellipse(500, 520, 470, 420), 0xC89060); Taco(c, r, 330, 420, 380, -0.2f); Taco(c, r, 640, 380, 360, 0.25f); Taco(c, r, 500, 700, 380, 0f); CitrusHalf(c, 840, 800, 80, 0x5A9A20, 0xC8E070, 8); CitrusHalf(c, 150, 760, 70, 0x5A9A20, 0xC8E070, 8); },
        (c, r) => { Marble(c, r, 0xF8ECEC); Bowl(c, 480, 500, 330, 0xF8F8F8, 0xF8B8C8); for (int i = 0; i < 6; i++) StrawberryHalf(c, 400 + (i % 3) * 80, 430 + i / 3 * 110, 100, i * 0.6f); Strawberry(c, r, 850, 200, 130, 0.5f); Strawberry(c, r, 820, 820, 140, -0.4f); Strawberry(c, r, 150, 850, 120, 2f); Mint(c, 560, 600, 80, 0.5f); },
        (c, r) => { Plain(c, r, 0xF0E4D0, 0xD8C4A8); Bowl(c, 500, 500, 360, 0xE8E0D4, 0xF8F2E8); Oats(c, r, 420, 440, 170); for (int i = 0; i < 9; i++) Raspberry(c, 560 + MathF.Cos(i * 0.7f) * 120, 540 + MathF.Sin(i * 0.7f) * 100, 70); Drizzle(c, 0xE8A030, 380, 600, 640, 380); Raspberry(c, 860, 170, 80); Raspberry(c, 130, 860, 80); },
        (c, r) => { Plain(c, r, 0xF4ECE4, 0xD8CCC4); Plate(c, 500, 760, 420, squash: 0.45f); Pancakes(c, 500, 800, 300, 5, 0xB01838); for (int i = 0; i < 5; i++) Raspberry(c, 420 + i * 40, 430 - (i % 2) * 30, 70); Mint(c, 560, 400, 70, -0.5f); Raspberry(c, 860, 900, 80); Raspberry(c, 130, 200, 80); },
        (c, r) => { Plain(c, r, 0xF8EEF0, 0xE8D4DC); uint[] shells = { 0xF4A8C0, 0xC8E0A0, 0xF8E090, 0xB8D0F0, 0xE0C0F0, 0xF8C8A0 }; Plate(c, 500, 560, 430, 0xFFFFFF); var spots = new[] { (380f, 330f, 110f), (560f, 300f, 105f), (720f, 400f, 110f), (300f, 520f, 115f), (500f, 500f, 120f), (700f, 590f, 115f), (360f, 720f, 115f), (560f, 740f, 120f), (210f, 880f, 100f), (840f, 860f, 100f) }; for (int i = 0; i < spots.Length; i++) Macaron(c, spots[i].Item1, spots[i].Item2, spots[i].Item3, shells[i % shells.Length], 0xFFF4E8); Mint(c, 880, 160, 110, 2.5f); Raspberry(c, 130, 160, 70); },
        (c, r) => { Wood(c, r, 0x7A5030); Board(c, Ellipse(520, 520, 450, 450), 0xB88050); Pizza(c, r, 520, 520, 390, true, (x, y) => { Pepperoni(c, x, y, 42); }, 12); Basil(c, r, 380, 560, 150, 6); },
        (c, r) => { Plain(c, r, 0x3A3A3E, 0x222226); Pizza(c, r, 500, 500, 440, false, (x, y) => Mushroom(c, x, y, 40, x * 0.01f), 20); Basil(c, r, 500, 500, 320, 8); },
        (c, r) => { Wood(c, r, 0x6A4428); Pizza(c, r, 500, 500, 440, false, (x, y) => { if (((int)x + (int)y) % 3 == 0) PepperRing(c, x, y, 24, 0x4AA030); else Pepperoni(c, x, y, 40); }, 22); },
        (c, r) => { Gingham(c, r, 0xC03030); Plate(c, 500, 540, 450, 0xF8F4EC, squash: 0.7f); Turkey(c, 500, 500, 520); for (int i = 0; i < 6; i++) CitrusHalf(c, 150 + i * 140, 820 + (i % 2) * 30, 45, 0xF08A10, 0xF8A030, 8); Sprig(c, 120, 450, 150, 0.4f, 0x4A7A30); Sprig(c, 880, 470, 150, 2.6f, 0x4A7A30); },
        (c, r) => { Wood(c, r, 0x5A3A22); Board(c, RoundRect(80, 200, 840, 600), 0xC89060); for (int i = 0; i < 6; i++) Sausage(c, 280 + (i % 3) * 220, 380 + i / 3 * 230, 300, 70, 0.3f + i * 0.05f); Bowl(c, 820, 830, 110, 0xF4F0E8, 0xE8B830); Sprig(c, 140, 820, 200, -0.3f, 0x3A6A30); },
        (c, r) => { Marble(c, r); Plate(c, 500, 500, 440); HamFan(c, 500, 520, 400, 7); Sprig(c, 420, 420, 160, -0.6f, 0x3A7A30); Seeds(c, r, 500, 500, 300, 0x2A2A2A); },
        (c, r) => { Gingham(c, r, 0xC02828, 70); Plate(c, 500, 500, 450); Spaghetti(c, r, 500, 500, 320); Fork(c, 880, 120, 880, 880); },
        (c, r) => { Wood(c, r, 0x7A5232); Board(c, RoundRect(90, 120, 820, 760), 0xD0A070); for (int i = 0; i < 9; i++) TomatoSlice(c, 260 + (i % 3) * 240, 300 + i / 3 * 220, 105); Basil(c, r, 500, 500, 330, 5); Seeds(c, r, 500, 500, 360, 0xFFFFFF); },
        (c, r) => { Plain(c, r, 0xF8E4E4, 0xE8C4C8); Plate(c, 500, 800, 420, squash: 0.4f); RoundCake(c, 500, 420, 330, 360, Cream, (Sponge, 0.3f), (0xC81830, 0.08f), (Cream, 0.12f), (Sponge, 0.3f), (0xC81830, 0.08f), (Cream, 0.12f)); for (int i = 0; i < 7; i++) Strawberry(c, r, 500 + MathF.Cos(i * 0.9f) * 200, 410 + MathF.Sin(i * 0.9f) * 70, 90, 0); },
        (c, r) => { Wood(c, r, 0xB08458); Plate(c, 500, 800, 440, squash: 0.4f); RoundCake(c, 500, 420, 340, 340, Cream, (Sponge, 0.4f), (0xE8C0D0, 0.2f), (Sponge, 0.4f)); BerryTop(c, r, 500, 400, 300, 100, 0.36f); },
        (c, r) => { Plain(c, r, 0xF8F0E8, 0xE4D4C8); Plate(c, 500, 560, 440); RollSlice(c, 320, 460, 160, 0xF4D890, Cream, 0xD02030); RollSlice(c, 640, 420, 150, 0xF4D890, Cream, 0xD02030); RollSlice(c, 500, 700, 160, 0xF4D890, Cream, 0xD02030); Strawberry(c, r, 780, 680, 110, 0.4f); Strawberry(c, r, 230, 700, 100, -0.6f); },
        (c, r) => { Wood(c, r, 0x6A4A2E); Pumpkin(c, 340, 420, 250, 0xF08020); Pumpkin(c, 700, 560, 220, 0xE8C890); Pumpkin(c, 420, 760, 170, 0x7A9A40); AutumnLeaves(c, r); },
        (c, r) => { Gingham(c, r, 0x4A70C0); Cup(c, 330, 400, 190, 0xFFFFFF, 0xB8642A); Plate(c, 700, 680, 260); for (int i = 0; i < 5; i++) Cookie(c, r, 640 + (i % 3) * 70, 620 + i / 3 * 110, 70); Macaron(c, 230, 780, 80, 0xF4A8C0, Cream); Macaron(c, 380, 820, 80, 0xC8E0A0, Cream); Teaspoon(c, 560, 200, 620, 470); },
        (c, r) => { Marble(c, r); Tart(c, 500, 500, 420, 0xF8ECD0); BerryTop(c, r, 500, 500, 320, 40, 1); },
        (c, r) => { Wood(c, r, 0x9A6A44); Plate(c, 450, 520, 420, 0xF8F4EE); Toast(c, r, 380, 460, 340, -0.2f, true); Toast(c, r, 560, 600, 330, 0.3f, false); Bowl(c, 850, 180, 120, 0xF8F8F8, 0xB01828); Knife(c, 780, 560, 900, 900); },
        (c, r) => { Plain(c, r, 0xE8F0F0, 0xC8D8DC); FlowerCake(c, r); },
        (c, r) => { Plain(c, r, 0x3A3430, 0x1E1A18); Board(c, RoundRect(80, 180, 840, 640), 0x9A6A40); Steak(c, 480, 480, 560, 300, -0.15f, 6); Sprig(c, 220, 720, 230, -0.5f, 0x3A6A30); TomatoSlice(c, 800, 700, 60); Seeds(c, r, 480, 480, 320, 0xF8F8F8); },
        (c, r) => { Plain(c, r, 0xF8F4EC, 0xE0D8C8); Bowl(c, 500, 500, 400, 0xF8F8F8, 0xFFFCF4); Oats(c, r, 330, 560, 110); KiwiSlice(c, 400, 380, 100); KiwiSlice(c, 610, 400, 95); BananaSlice(c, 500, 560, 70); BananaSlice(c, 630, 610, 65); BananaSlice(c, 560, 680, 60); MangoCube(c, 360, 600, 75, 0.3f); MangoCube(c, 440, 690, 70, -0.2f); StrawberryHalf(c, 520, 300, 120, 0.2f); StrawberryHalf(c, 700, 500, 110, 1.2f); for (int i = 0; i < 8; i++) Blueberry(c, r.Range(600, 760), r.Range(640, 760), 46); Drizzle(c, 0xE8A030, 300, 420, 700, 640); Mint(c, 480, 460, 90, -0.6f); },
        (c, r) => { Wood(c, r, 0x4A3020); Bowl(c, 500, 480, 400, 0xE8E4DC, 0xF0A070); Swirl(c, 500, 480, 200, 0xFFF4E8); for (int i = 0; i < 7; i++) Salmon(c, 500 + MathF.Cos(i * 0.9f) * 200, 480 + MathF.Sin(i * 0.9f) * 190, i * 0.9f); for (int i = 0; i < 6; i++) Sprig(c, 460 + i * 20, 440 + (i % 2) * 30, 70, i * 1.1f, 0x4A8A30); Loaf(c, r, 820, 850, 260, 110, -0.5f, 3); Steam(c, 500, 280, 200); },
        (c, r) => { Plain(c, r, 0xF4EEE4, 0xDCD0C0); Plate(c, 450, 540, 430); FriedEgg(c, 350, 430, 130); Bacon(c, 560, 420, 260, 0.5f); Bacon(c, 600, 520, 260, 0.4f); Toast(c, r, 330, 690, 220, -0.3f, true); AvocadoHalf(c, 580, 690, 200, 0.6f, false); TomatoSlice(c, 250, 540, 60); Cup(c, 850, 170, 100, 0xFFFFFF, 0x5A3018); },
        (c, r) => { Wood(c, r, 0x6A4226); Plate(c, 500, 760, 420, squash: 0.45f); Pancakes(c, 500, 800, 300, 5, 0xC07018); Cinnamon(c, 760, 860, 0.4f); Cinnamon(c, 820, 800, 0.6f); Dust(c, r, 0x8A4A1A, 500, 480, 200); },
        (c, r) => { Plain(c, r, 0xF8E8D0, 0xE8C8A0); Cup(c, 480, 480, 250, 0xFFFFFF, 0xE88A30); CitrusHalf(c, 420, 430, 80, 0xF88A10, 0xF8B040, 10); Citrus(c, r, 830, 820, 120, 0xF88A10, true); CitrusHalf(c, 180, 830, 100, 0xF08010, 0xF8A030, 10); Steam(c, 480, 250, 200); },
        (c, r) => { Wood(c, r, 0x7A5030); Board(c, Ellipse(500, 500, 440, 440), 0xC89868); AvocadoHalf(c, 380, 470, 420, -0.3f, true); AvocadoHalf(c, 640, 560, 400, 0.25f, false); },
        (c, r) => { Gingham(c, r, 0xE88030); Teapot(c, 380, 420, 230, 0xF4F0E8); Cup(c, 760, 700, 130, 0xFFFFFF, 0xE08A30); CitrusHalf(c, 300, 800, 110, 0xF88A10, 0xF8A020, 10); Citrus(c, r, 760, 260, 110, 0xF88A10, true); },
        (c, r) => { Plain(c, r, 0xEEE8F4, 0xD0C4E0); Plate(c, 500, 800, 420, squash: 0.4f); RoundCake(c, 500, 380, 300, 420, 0xE8D8F0, (0xC8B0E0, 0.5f), (0xD8C4EC, 0.5f)); Oval(c, 500, 380, 80, 30, Hex(0xA890C0)); for (int i = 0; i < 16; i++) Blueberry(c, 500 + MathF.Cos(i * 0.4f) * 200, 380 + MathF.Sin(i * 0.4f) * 70, 46); foreach (var (x, y) in new[] { (90f, 120f), (160f, 80f), (880f, 180f), (820f, 110f), (100f, 520f), (930f, 560f), (130f, 700f) }) Blueberry(c, x, y, 50); Mint(c, 860, 260, 90, 2.4f); },
        (c, r) => { Wood(c, r, 0x8A5A36); Loaf(c, r, 360, 330, 460, 240, -0.3f, 4); Loaf(c, r, 640, 620, 420, 260, 0.2f, 3); Loaf(c, r, 420, 830, 700, 120, 0.1f, 6); WheatEars(c, 850, 200); Dust(c, r, 0xFFFFFF, 480, 110, 130); Dust(c, r, 0xFFFFFF, 160, 560, 140); Dust(c, r, 0xFFFFFF, 860, 520, 120); Seeds(c, r, 640, 380, 200, 0xF0E0B0); Seeds(c, r, 260, 620, 220, 0xE8D8A8); },
        (c, r) => { Plain(c, r, 0xFFF4DC, 0xF0D8A8); Plate(c, 500, 800, 420, squash: 0.4f); RoundCake(c, 500, 420, 330, 360, Cream, (Sponge, 0.35f), (0xF8C030, 0.1f), (Cream, 0.1f), (Sponge, 0.35f), (Cream, 0.1f)); for (int i = 0; i < 14; i++) MangoCube(c, 500 + MathF.Cos(i * 0.45f) * 220 * (i % 2 == 0 ? 1 : 0.5f), 410 + MathF.Sin(i * 0.45f) * 80 * (i % 2 == 0 ? 1 : 0.5f), 60, i); Mint(c, 500, 400, 90, -1.2f); },
        (c, r) => { Wood(c, r, 0x6A4630); Plate(c, 500, 820, 440, 0xF0EDE8, squash: 0.4f); RoundCake(c, 500, 380, 340, 380, Ganache, (Chocolate, 0.45f), (Ganache, 0.1f), (Chocolate, 0.45f)); Drips(c, 500, 380, 340, 380); Shavings(c, r, 500, 380, 340, 380); BerryTop(c, r, 500, 370, 300, 70, 0.36f); Raspberry(c, 860, 800, 70); Blueberry(c, 810, 860, 50); Strawberry(c, r, 140, 840, 100, -0.5f); },
        (c, r) => { Gingham(c, r, 0x3A8AD0, 56); Bowl(c, 500, 480, 430, 0xF8F8F8, 0xFBFAF6); Ripples(c, r, 500, 480, 340); Loops(c, r, 500, 480, 340, 70); Spilled(c, r);  Teaspoon(c, 700, 620, 940, 960); },
    };

    /// <summary>
    /// Builds a new path from a corner and a size, with a fixed corner radius of 40 whatever the
    /// size, so it suits shapes well over 80 units on each side.
    /// </summary>
    static SKPath RoundRect(float x, float y, float w, float h)
    {
        var p = new SKPath();
        // SKRect wants right and bottom edges, not width and height, hence the sums: 80, 200, 840,
        // 600 covers 80 to 920 across and 200 to 800 down.
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), 40, 40);
        return p;
    }

    /// <summary>
    /// Sprinkles fine specks over a disc. The number is fixed at 140, so a small radius gives a
    /// dense patch and a large one a thin veil.
    /// </summary>
    static void Dust(SKCanvas c, ArtRandom r, uint color, float x, float y, float radius)
    {
        for (int i = 0; i < 140; i++)
        {
            // The square root spreads the specks evenly by area; without it they would crowd the
            // middle. A draw of 0.25 with radius 340 gives a distance of 170, and the disc of half
            // the radius holds just a quarter of the area.
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, 2.5f, 2.5f, Hex(color).WithAlpha(150));
        }
    }

    /// <summary>
    /// Works like Dust with fewer, larger and more opaque grains. The ovals are not turned, so they
    /// all lie with their long side level.
    /// </summary>
    static void Seeds(SKCanvas c, ArtRandom r, float x, float y, float radius, uint color)
    {
        for (int i = 0; i < 60; i++)
        {
            // The angle is drawn before the distance; swapping the two would give another scatter
            // from the same random source.
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, 4, 2.5f, Hex(color).WithAlpha(220));
        }
    }

    /// <summary>
    /// Drops count leaves at random places in a disc. The radius limits the point handed to Leaf,
    /// not the leaf's outline, so keep it smaller than the food the leaves should lie on. A count
    /// of zero draws nothing.
    /// </summary>
    static void Basil(SKCanvas c, ArtRandom r, float x, float y, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            // Arguments are evaluated from left to right, so the size is drawn before the turn,
            // after the angle and distance above.
            Flowers.Scenery.Leaf(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r.Range(60, 95), r.Range(0, 6.28f), Hex(0x2A8A2A), 0.6f);
        }
    }

    /// <summary>
    /// Heaps 90 flakes in a disc, later ones overlapping earlier ones. Unlike the specks of Dust,
    /// the flakes are visibly longer than wide, so each gets its own random turn.
    /// </summary>
    static void Oats(SKCanvas c, ArtRandom r, float x, float y, float radius)
    {
        for (int i = 0; i < 90; i++)
        {
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            // Moving the origin to the flake before turning makes it spin about its own centre.
            // The matching Restore keeps these moves from adding up from one flake to the next.
            c.Save();
            c.Translate(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d);
            // Half a turn is enough, because an oval's outline repeats after that.
            c.RotateRadians(r.Range(0, 3.14f));
            Ball(c, 0, 0, 16, 10, Hex(0xF0DCB0), Hex(0xB89860));
            c.Restore();
        }
    }

    /// <summary>
    /// Pours a syrup trail from the first point to the second in a shallow S shape.
    /// </summary>
    static void Drizzle(SKCanvas c, uint color, float x0, float y0, float x1, float y1)
    {
        // The two inner points sit 60 across and 40 down on either side of the midpoint. From
        // 380,600 to 640,380 the midpoint is 510,490, so the curve is given 450,450 and 570,530.
        // The offsets do not scale, so a short trail bends more sharply than a long one.
        using var line = Curve($"{x0},{y0} {(x0 + x1) / 2 - 60},{(y0 + y1) / 2 - 40} {(x0 + x1) / 2 + 60},{(y0 + y1) / 2 + 40} {x1},{y1}");
        // The wide coloured stroke has to come before the thin white one, which runs along the
        // same curve as its shine.
        Stroke(c, line, Hex(color).WithAlpha(220), 12);
        Stroke(c, line, SKColors.White.WithAlpha(90), 3);
    }

    /// <summary>
    /// Covers a disc with count berries in a spiral that runs from the centre outwards, so outer
    /// berries overlap inner ones. A squash below 1 flattens the disc to match a cake top seen at a
    /// slant, while 1 leaves it round for a view from above. The layout is fixed; randomness
    /// touches strawberries only.
    /// </summary>
    static void BerryTop(SKCanvas c, ArtRandom r, float x, float y, float radius, int count, float squash)
    {
        for (int i = 0; i < count; i++)
        {
            // A step of 2.39996 radians is the golden angle, which keeps neighbours from lining up
            // in spokes. The half added to i keeps the first berry off the exact centre and the
            // last inside the edge: for radius 300 and count 100 the distances run from about 21
            // to about 299. With a count of zero the loop never reaches the division.
            float a = i * 2.39996f, d = radius * MathF.Sqrt((i + 0.5f) / count);
            float px = x + MathF.Cos(a) * d, py = y + MathF.Sin(a) * d * squash;
            // The kinds simply rotate, so a third of the berries are of each kind, give or take
            // one.
            switch (i % 3)
            {
                case 0: Raspberry(c, px, py, 55); break;
                case 1: Blueberry(c, px, py, 44); break;
                default: Strawberry(c, r, px, py, 80, r.Range(-1, 1)); break;
            }
        }
    }

    /// <summary>
    /// Hangs twelve icing runs from the front of a round cake's rim. It belongs after the cake,
    /// whose side the runs cover, and before the berries that hide their upper ends.
    /// </summary>
    static void Drips(SKCanvas c, float x, float top, float rx, float height)
    {
        // The rim is treated as an ellipse 0.38 times as high as it is wide. Shavings uses the
        // same factor, so change both together.
        float ry = rx * 0.38f;
        for (int i = 0; i < 12; i++)
        {
            // The angles cover the open range from 0 to pi, where the sine is positive and y grows
            // downwards, so the runs keep to the near half of the rim and go from left to right.
            // The term i * 7 % 5 cycles through 0, 2, 4, 1, 3 to give uneven but repeatable
            // lengths: at height 380 they range from 57 to about 148.
            float a = MathF.PI * (i + 0.5f) / 12, dx = x - MathF.Cos(a) * rx * 0.98f, dy = top + MathF.Sin(a) * ry, len = height * (0.15f + (i * 7 % 5) * 0.06f);
            using var drip = new SKPath();
            // The run starts 10 above the rim so that no gap shows there, and a corner radius of
            // 14, half the width of 28, gives it round ends.
            drip.AddRoundRect(new SKRect(dx - 14, dy - 10, dx + 14, dy + len), 14, 14);
            // The gradient runs only sideways, so the zero heights do not matter.
            Linear(c, drip, dx - 14, 0, dx + 14, 0, Hex(0x5A3422), Hex(Ganache));
        }
    }

    /// <summary>Curls of chocolate pressed into the side of a round cake below its rim.</summary>
    static void Shavings(SKCanvas c, ArtRandom r, float x, float top, float rx, float height)
    {
        // The curls are scattered at random over the side, and those drawn later may cover earlier
        // ones as well as the drips beneath.
        for (int i = 0; i < 26; i++)
        {
            // t is the sideways place as a share of the radius, and the square root gives the
            // height of the near rim there. With top 380 and rx 340 the rim is at about 509 for t
            // = 0 and about 436 for t = 0.9. The curl then drops 0.3 to 0.9 of the cake's height
            // below that. t must stay within -1 to 1, or the root is not a number.
            float t = r.Range(-0.9f, 0.9f), sx = x + t * rx, sy = top + rx * 0.38f * MathF.Sqrt(1 - t * t) + r.Range(height * 0.3f, height * 0.9f);
            c.Save();
            c.Translate(sx, sy);
            c.RotateRadians(r.Range(-0.6f, 0.6f));
            Ball(c, 0, 0, r.Range(14, 26), r.Range(6, 10), Hex(0x8A5A38), Hex(0x2A140A));
            c.Restore();
        }
    }

    /// <summary>
    /// Draws a whole cake seen straight from above, which is why it uses circles rather than the
    /// slanted RoundCake. The order is plate, shadow, cake, piped border, flowers, leaves.
    /// </summary>
    static void FlowerCake(SKCanvas c, ArtRandom r)
    {
        Plate(c, 500, 500, 470, 0xFFFFFF);
        Shadow(c, 500, 500, 390, 390, 0.4f);
        using (var cake = Ellipse(500, 500, 380, 380)) Radial(c, cake, 420, 420, 480, Hex(0xFFFCF8), Hex(0xF8F0E8), Hex(0xD8CCC0));
        // Forty beads of radius 22 sit on a circle of radius 360, so they reach 382 and just cover
        // the cake's edge at 380. Their centres are about 56 apart, which leaves narrow gaps.
        for (int i = 0; i < 40; i++)
        {
            float a = i * MathF.Tau / 40;
            Ball(c, 500 + MathF.Cos(a) * 360, 500 + MathF.Sin(a) * 360, 22, 22, Hex(0xFFFFFF), Hex(0xE0D4C8));
        }
        var bloom = new Flowers.Bloom { Petals = 5, Width = 0.8f, Base = Hex(0xF0A0B8), Tip = Hex(0xFFE4EC), Heart = Flowers.Heart.Button, HeartColor = Hex(0xF8D860), HeartSize = 0.2f };
        // The copy shares everything but the two petal colours, so a change of shape to bloom
        // carries over to it.
        var blue = bloom with { Base = Hex(0x90A8E8), Tip = Hex(0xE0E8FF) };
        // Each entry holds a position, a size and a kind: 0 is a rose, 1 a blue bloom and 2 a pink
        // bloom. Later entries lie on top where flowers overlap.
        foreach (var (x, y, s, kind) in new[] { (420f, 400f, 110f, 0), (590f, 430f, 90f, 1), (500f, 560f, 120f, 0), (360f, 580f, 80f, 2), (640f, 600f, 85f, 2), (520f, 300f, 70f, 1) })
        {
            // The rose takes the random source itself, while a bloom also gets a random turn,
            // drawn before its Draw method runs. Changing a kind therefore alters the random
            // details of the flowers after it.
            if (kind == 0) Flowers.Species.Rose(c, x, y, s, Hex(0xF490A8), r);
            else (kind == 1 ? blue : bloom).Draw(c, x, y, s, r, r.Range(0, 6.28f));
        }
        // Ten steps of 0.63 make 6.3, almost exactly one full turn, so the leaves form a closed
        // wreath. They come last and lie over any flower they meet.
        for (int i = 0; i < 10; i++) Flowers.Scenery.Leaf(c, 500 + MathF.Cos(i * 0.63f) * 200, 480 + MathF.Sin(i * 0.63f) * 180, 70, i * 0.63f, Hex(0x6AA050), 0.45f);
    }

    /// <summary>
    /// Draws one chunk of 90 by 64 around a local origin, so that the body, its shading and its
    /// stripes turn together.
    /// </summary>
    static void Salmon(SKCanvas c, float x, float y, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        using (var chunk = new SKPath()) { chunk.AddRoundRect(new SKRect(-45, -32, 45, 32), 14, 14); Linear(c, chunk, -45, -32, 45, 32, Hex(0xF8A080), Hex(0xE8704A)); }
        // The stripes start 22 apart and lean 7 to the right; the last runs from 31 to 38, still
        // inside the right edge at 45.
        for (int i = 0; i < 4; i++) Line(c, -35 + i * 22, -28, -28 + i * 22, 28, Hex(0xFFE0D0).WithAlpha(180), 3);
        c.Restore();
    }

    /// <summary>
    /// Draws a stick 320 long, centred on x, y, with the visible cut end on the left before the
    /// turn.
    /// </summary>
    static void Cinnamon(SKCanvas c, float x, float y, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        // The shadow is drawn inside the turned space, so it follows the stick's direction, and
        // its small offset turns as well.
        Shadow(c, 0, 0, 160, 30, 0.35f);
        // The gradient goes across the thickness, from -26 to 26, which makes the bar look round.
        using (var stick = new SKPath()) { stick.AddRoundRect(new SKRect(-160, -26, 160, 26), 20, 20); Linear(c, stick, 0, -26, 0, 26, Hex(0xB0683A), Hex(0x7A3A18), Hex(0x4A2008)); }
        Oval(c, -160, 0, 14, 26, Hex(0x5A2A10));
        // Skia measures arcs clockwise from the right, so starting at 90 and sweeping 270 leaves
        // the lower right quarter open, like a rolled edge of bark.
        using (var curl = new SKPath()) { curl.AddArc(new SKRect(-172, -20, -150, 20), 90, 270); Stroke(c, curl, Hex(0xC07848), 4); }
        c.Restore();
    }

    /// <summary>
    /// Scatters ten leaves over nearly the whole picture, so any of them may land on what was drawn
    /// before.
    /// </summary>
    static void AutumnLeaves(SKCanvas c, ArtRandom r)
    {
        uint[] tones = { 0xD84A18, 0xE8A020, 0xB83A10, 0xC87A20 };
        // The tones repeat in fixed order, leaf 4 taking the first again, while place, size and
        // turn are random.
        for (int i = 0; i < 10; i++)
            Flowers.Scenery.Leaf(c, r.Range(40, 960), r.Range(40, 960), r.Range(80, 130), r.Range(0, 6.28f), Hex(tones[i % tones.Length]), 0.55f);
    }

    /// <summary>
    /// Fans three stalks out of the point x, y, with the grains at that end and the bare straw
    /// running away from it.
    /// </summary>
    static void WheatEars(SKCanvas c, float x, float y)
    {
        for (int k = 0; k < 3; k++)
        {
            // The angles 2.2, 2.45 and 2.7 have a negative cosine and a positive sine, so the
            // stalks point down and to the left. From 850,200 the first ends near 603,540.
            float a = 2.2f + k * 0.25f, dx = MathF.Cos(a), dy = MathF.Sin(a);
            Line(c, x, y, x + dx * 420, y + dy * 420, Hex(0xC8A060), 5);
            for (int i = 0; i < 8; i++)
            {
                // The grain pairs lie 20 to 146 units along a stalk of 420, so roughly the last
                // two thirds stay bare.
                float px = x + dx * (20 + i * 18), py = y + dy * (20 + i * 18);
                // Swapping dx and dy and negating one gives the direction at right angles to the
                // stalk; the pair sits 10 units to either side of it.
                Oval(c, px - dy * 10, py + dx * 10, 10, 6, Hex(0xE0B868));
                Oval(c, px + dy * 10, py - dx * 10, 10, 6, Hex(0xD8A858));
            }
        }
    }

    /// <summary>
    /// Scatters count rings of cereal evenly over a disc. The radius limits their centres, so they
    /// can reach past it.
    /// </summary>
    static void Loops(SKCanvas c, ArtRandom r, float x, float y, float radius, int count)
    {
        // The colours are taken in this order from the start on each call, so a call with count 2,
        // as made by Spilled, uses only the first two.
        SKColor[] colors = { Hex(0xF04848), Hex(0xF8A020), Hex(0xF8E040), Hex(0x60C050), Hex(0x8A5AD0), Hex(0xF070B0) };
        for (int i = 0; i < count; i++)
        {
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            Loop(c, r, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r.Range(34, 44), colors[i % colors.Length]);
        }
    }

    /// <summary>A few loops spilled on the cloth in the corners the bowl leaves free.</summary>
    static void Spilled(SKCanvas c, ArtRandom r)
    {
        // Seven spots with two loops each make 14. The centres stay within 40 of their spot, so a
        // pair looks dropped together.
        foreach (var (x, y) in new[] { (70f, 80f), (930f, 90f), (80f, 930f), (170f, 950f), (930f, 700f), (880f, 960f), (60f, 600f) })
            Loops(c, r, x, y, 40, 2);
    }

    /// <summary>
    /// Gives the milk its surface and must run before Loops, or the rings would be drawn across the
    /// cereal.
    /// </summary>
    static void Ripples(SKCanvas c, ArtRandom r, float x, float y, float radius)
    {
        for (int i = 0; i < 14; i++)
        {
            float a = r.Range(0, MathF.Tau), d = radius * MathF.Sqrt(r.Next());
            // The ovals are much wider than high, so they read as ripples seen at a slant. The
            // path is released at the end of each pass.
            using var ring = Ellipse(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r.Range(30, 70), r.Range(12, 26));
            Stroke(c, ring, Hex(0xE8E4DC).WithAlpha(150), 4);
        }
        // The area handed over is the square around the disc, so its corners lie outside the
        // radius.
        Paintings.Dapple.Scatter(c, r, new SKRect(x - radius, y - radius, x + radius, y + radius), 20, 0.06f, 40, 120);
    }

    /// <summary>
    /// Draws an uneven pool that goes on the plate before the food.
    /// </summary>
    static void Sauce(SKCanvas c, float x, float y, float radius, uint color)
    {
        // The seven outline points lie between 0.92 and 1 times the radius from the centre, which
        // keeps the shape irregular but its size predictable.
        using var pool = Blob($"{x - radius},{y} {x - radius * 0.6f},{y - radius * 0.8f} {x + radius * 0.2f},{y - radius * 0.95f} {x + radius * 0.9f},{y - radius * 0.3f} {x + radius * 0.8f},{y + radius * 0.6f} {x},{y + radius * 0.95f} {x - radius * 0.7f},{y + radius * 0.6f}");
        Radial(c, pool, x - radius * 0.3f, y - radius * 0.3f, radius * 1.3f, Tint.Lighter(Hex(color), 0.3f), Hex(color), Tint.Darker(Hex(color), 0.3f));
    }

    /// <summary>
    /// Lays two sticks over one soft shadow, which follows the first stick with an offset of 6, 8.
    /// </summary>
    static void Chopsticks(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        Line(c, x0 + 6, y0 + 8, x1 + 6, y1 + 8, SKColors.Black.WithAlpha(70), 20);
        Line(c, x0, y0, x1, y1, Hex(0x8A5A34), 16);
        // The second stick is 40 away at the first end but only 20 at the other, so the pair draws
        // together towards x1, y1.
        Line(c, x0 + 40, y0, x1 + 20, y1, Hex(0x9A6A40), 16);
    }

    /// <summary>
    /// Here x0, y0 is the tip of the tines and x1, y1 the end of the handle. The tines and neck are
    /// always upright, so the two x values should be equal or close.
    /// </summary>
    static void Fork(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        Line(c, x0 + 6, y0 + 8, x1 + 6, y1 + 8, SKColors.Black.WithAlpha(60), 22);
        Line(c, x0, y0 + 160, x1, y1, Hex(0xC8C8D0), 20);
        // The tines stand at -24, -8, 8 and 24 from the middle, and at 8 wide the gaps between
        // them are 8 too.
        for (int i = 0; i < 4; i++) Line(c, x0 - 24 + i * 16, y0, x0 - 24 + i * 16, y0 + 150, Hex(0xD8D8E0), 8);
        // The neck overlaps the last 20 units of the tines and reaches the handle's start at y0 +
        // 160, hiding both joints.
        using var neck = Rect(x0 - 30, y0 + 130, 60, 30);
        Fill(c, neck, Hex(0xD0D0D8));
    }

    /// <summary>
    /// Runs from the blade's tip at x0, y0 to the end of the handle at x1, y1.
    /// </summary>
    static void Knife(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        Line(c, x0 + 6, y0 + 8, x1 + 6, y1 + 8, SKColors.Black.WithAlpha(60), 26);
        // The blade takes 55 percent of the length: from 780,560 to 900,900 the join is at
        // 846,747. The handle is wider and drawn second, so it covers the blade's end.
        float mx = x0 + (x1 - x0) * 0.55f, my = y0 + (y1 - y0) * 0.55f;
        Line(c, x0, y0, mx, my, Hex(0xD8D8E0), 30);
        Line(c, mx, my, x1, y1, Hex(0x3A2A20), 34);
    }

    /// <summary>
    /// The bowl of the spoon is at x0, y0 and the handle ends at x1, y1, so the first point goes
    /// into the food or beside the cup.
    /// </summary>
    static void Teaspoon(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        Line(c, x0 + 5, y0 + 7, x1 + 5, y1 + 7, SKColors.Black.WithAlpha(60), 16);
        Line(c, x0, y0, x1, y1, Hex(0xC8C8D0), 14);
        // Drawn after the handle to cover its end. The oval keeps its level position whatever the
        // handle's direction.
        Ball(c, x0, y0, 34, 26, Hex(0xF0F0F4), Hex(0x9A9AA4));
    }
}
