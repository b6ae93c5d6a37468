/*
 * Holds the shared interface colours, mostly as light, middle and dark shades of one material, and
 * the small functions that derive further shades from them. Lighter and Darker both go through
 * Mix, while Alpha changes only the opacity. The colours are fixed and the functions return new
 * values, so drawing code can combine them freely.
 */
using SkiaSharp;

namespace Varnelo.Art.Ui;

/// <summary>The museum's interface colours: paper, burgundy velvet, gilt and walnut.</summary>
static class UiPalette
{
    public static readonly SKColor Ivory = new(0xFB, 0xF5, 0xE6);
    public static readonly SKColor Cream = new(0xF4, 0xE8, 0xCE);
    public static readonly SKColor Parchment = new(0xE6, 0xD3, 0xAC);
    public static readonly SKColor PaperEdge = new(0xC9, 0xB0, 0x82);

    public static readonly SKColor BurgundyLight = new(0xB0, 0x3A, 0x48);
    public static readonly SKColor Burgundy = new(0x7E, 0x1F, 0x2D);
    public static readonly SKColor BurgundyDark = new(0x4C, 0x0E, 0x18);

    public static readonly SKColor GoldLight = new(0xF8, 0xE3, 0x9C);
    public static readonly SKColor Gold = new(0xD6, 0xA8, 0x3C);
    public static readonly SKColor GoldDark = new(0x8E, 0x63, 0x17);

    public static readonly SKColor WalnutLight = new(0x9A, 0x66, 0x3C);
    public static readonly SKColor Walnut = new(0x64, 0x3E, 0x22);
    public static readonly SKColor WalnutDark = new(0x37, 0x21, 0x12);

    public static readonly SKColor SilverLight = new(0xF4, 0xF6, 0xF8);
    public static readonly SKColor Silver = new(0xB9, 0xC0, 0xC8);
    public static readonly SKColor SilverDark = new(0x6E, 0x76, 0x80);

    public static readonly SKColor BronzeLight = new(0xEE, 0xB8, 0x84);
    public static readonly SKColor Bronze = new(0xB8, 0x74, 0x3C);
    public static readonly SKColor BronzeDark = new(0x6C, 0x3C, 0x18);

    public static readonly SKColor SageLight = new(0xB9, 0xCF, 0x9E);
    public static readonly SKColor Sage = new(0x6F, 0x8F, 0x55);
    public static readonly SKColor SageDark = new(0x3D, 0x55, 0x2C);

    public static readonly SKColor Stone = new(0xA9, 0xA0, 0x92);
    public static readonly SKColor StoneDark = new(0x6E, 0x66, 0x5B);
    public static readonly SKColor Ink = new(0x3B, 0x24, 0x17);
    public static readonly SKColor Shadow = new(0x2A, 0x16, 0x0C);

    /// <summary>One accent per museum, in museum order, for façades, backdrops and banners.</summary>
    public static readonly SKColor[] MuseumAccent =
    {
        new(0x7E, 0x1F, 0x2D), new(0xB0, 0x6A, 0x2C), new(0xC0, 0x5A, 0x78), new(0x4F, 0x6A, 0x8E),
        new(0x8A, 0x5A, 0x9E), new(0xC2, 0x7A, 0x30), new(0x6F, 0x8F, 0x55), new(0x2F, 0x7F, 0x84),
    };

    /// <summary>
    /// Blends each channel, alpha included, from a at t = 0 to b at t = 1, dropping fractions.
    /// Mixing Cream's red 244 with PaperEdge's 201 at 0.2 gives 235.4, stored as 235. Keep t within
    /// 0 to 1, since nothing here clamps it.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White takes on c's alpha first, so the blend changes the colour and leaves the opacity
    /// alone.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Black gets c's alpha for the same reason, so a translucent colour stays just as translucent.
    /// </summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Replaces the colour's alpha instead of multiplying it. The result is clamped and cut to a
    /// whole byte: 0.5 gives 127, and 1 or more gives 255.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0, 255));
}
