/*
 * Holds ready-made settings for Bloom, which does the drawing. Species with fixed colours are
 * single shared instances, usable by many callers because Bloom's properties are init-only; those
 * whose colours the caller picks are methods that build a new Bloom per call. A property left out
 * keeps Bloom's default, such as one layer.
 */
using SkiaSharp;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Flowers;

/// <summary>The ring-of-petals species, tuned.</summary>
internal static class Blooms
{
    /// <summary>
    /// Cup 0.7 over four layers shrinks the rings to 1, 0.77, 0.53 and 0.3 of the radius; the heart
    /// takes the inner petal colour so it blends in.
    /// </summary>
    public static Bloom Chrysanthemum(uint inner, uint outer) => new()
    {
        Petals = 20, Layers = 4, Shape = PetalShape.Strap, Width = 0.16f, Cup = 0.7f,
        Base = Hex(inner), Tip = Hex(outer), Heart = Heart.Button, HeartColor = Hex(inner), HeartSize = 0.12f,
    };

    /// <summary>
    /// The inner ring is just 8 percent shorter, so the petals read as one flat fringe. At radius
    /// 200 the heart is 90 across its radius and gets 101 seeds.
    /// </summary>
    public static readonly Bloom Sunflower = new()
    {
        Petals = 28, Layers = 2, Shape = PetalShape.Strap, Width = 0.2f, Cup = 0.08f,
        Base = Hex(0xE0980E), Tip = Hex(0xFAD234), Heart = Heart.Disk, HeartColor = Hex(0x6A4212), HeartSize = 0.45f,
    };

    public static readonly Bloom Gazania = new()
    {
        Petals = 16, Layers = 1, Shape = PetalShape.Pointed, Width = 0.28f,
        Base = Hex(0x8A2A10), Tip = Hex(0xFA9A28), Heart = Heart.Button, HeartColor = Hex(0xE0A020), HeartSize = 0.2f,
    };

    public static Bloom Cosmos(uint inner, uint outer) => new()
    {
        Petals = 8, Shape = PetalShape.Notched, Width = 0.62f, Base = Hex(inner), Tip = Hex(outer),
        Heart = Heart.Button, HeartColor = Hex(0xF0C020), HeartSize = 0.17f,
    };

    /// <summary>
    /// With HeartSize 0.2 the stamens end between 0.16 and 0.32 of the radius.
    /// </summary>
    public static readonly Bloom Anemone = new()
    {
        Petals = 6, Shape = PetalShape.Round, Width = 0.85f, Base = Hex(0xE098B8), Tip = Hex(0xFCEAF2),
        Heart = Heart.Stamens, HeartColor = Hex(0xF0D040), HeartSize = 0.2f,
    };

    public static readonly Bloom Hepatica = new()
    {
        Petals = 7, Shape = PetalShape.Round, Width = 0.55f, Base = Hex(0x5048B8), Tip = Hex(0xA098F4),
        Heart = Heart.Stamens, HeartColor = Hex(0xF8F4F0), HeartSize = 0.22f,
    };

    public static readonly Bloom Plumeria = new()
    {
        Petals = 5, Shape = PetalShape.Round, Width = 0.78f, Base = Hex(0xF4C030), Tip = Hex(0xFFFCF4), Heart = Heart.None,
    };

    /// <summary>
    /// With no heart, the smallest ring, 0.4 of full size, closes the middle.
    /// </summary>
    public static Bloom Carnation(uint inner, uint outer) => new()
    {
        Petals = 11, Layers = 4, Shape = PetalShape.Ruffled, Width = 0.55f, Cup = 0.6f,
        Base = Hex(inner), Tip = Hex(outer), Heart = Heart.None,
    };

    public static readonly Bloom Cornflower = new()
    {
        Petals = 12, Layers = 2, Shape = PetalShape.Notched, Width = 0.32f, Cup = 0.35f,
        Base = Hex(0x2A3AA0), Tip = Hex(0x6A9AF8), Heart = Heart.Stamens, HeartColor = Hex(0x4A2A80), HeartSize = 0.18f,
    };

    /// <summary>
    /// Six rings step down by 0.16 each, from full size to 0.2.
    /// </summary>
    public static readonly Bloom Dahlia = new()
    {
        Petals = 14, Layers = 6, Shape = PetalShape.Pointed, Width = 0.34f, Cup = 0.8f,
        Base = Hex(0xA01858), Tip = Hex(0xF8B8D8), Heart = Heart.Button, HeartColor = Hex(0xD04070), HeartSize = 0.1f,
    };

    public static readonly Bloom Dandelion = new()
    {
        Petals = 22, Layers = 3, Shape = PetalShape.Strap, Width = 0.14f, Cup = 0.6f,
        Base = Hex(0xE8A008), Tip = Hex(0xFFE040), Heart = Heart.Button, HeartColor = Hex(0xE8A810), HeartSize = 0.1f,
    };

    /// <summary>
    /// The tip colour is derived from the petal colour, so callers choose just one.
    /// </summary>
    public static Bloom Daisy(uint petal, uint heart) => new()
    {
        Petals = 14, Shape = PetalShape.Strap, Width = 0.2f, Base = Hex(petal),
        Tip = Common.Tint.Lighter(Hex(petal), 0.4f), Heart = Heart.Button, HeartColor = Hex(heart), HeartSize = 0.25f,
    };
}
