/*
 * Ties the painted scenes to the brush settings they are rendered with. A few shared Touch values
 * sit above one array, and each array entry pairs a scene delegate with a touch and, where needed,
 * a stroke direction and finishing work. Building the array paints nothing, since the scenes are
 * stored as delegates.
 */
using static Varnelo.Art.Pictures.Paintings.Motifs;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>The Art museum's paintings in museum order, each with the touch of its painter.</summary>
internal static class Gallery
{
    /// <summary>
    /// Takes Touch's defaults unchanged. The settings below override only what they name, so
    /// altering a default also affects them wherever they leave it out.
    /// </summary>
    static readonly Touch Impressionist = new();
    static readonly Touch Broken = new() { Length = 26, Width = 10, Jitter = 0.9f, Density = 52 };
    static readonly Touch Impasto = new() { Length = 40, Width = 14, Jitter = 0.8f, Density = 44, Details = 1800 };
    static readonly Touch Smooth = new() { Length = 30, Width = 12, Jitter = 0.25f, Density = 44, Details = 2000 };
    static readonly Touch Glaze = new() { Length = 20, Width = 10, Jitter = 0.15f, Density = 50, Details = 2400, Mottle = 0.1f };
    static readonly Touch Print = new() { Length = 22, Width = 9, Jitter = 0.12f, Density = 44, Details = 800 };
    static readonly Touch Points = new() { Width = 8, Jitter = 1.1f, Dots = true, Density = 94, Details = 2400 };
    /// <summary>
    /// Details is written out as zero because leaving it out would bring back the default.
    /// </summary>
    static readonly Touch Flat = new() { Length = 40, Width = 14, Jitter = 0.1f, Density = 36, Details = 0, Mottle = 0.06f };

    /// <summary>
    /// Must stay below the Touch fields: static initialisers run from top to bottom, so an array
    /// placed higher would read them before they are set. Arguments are scene, touch, flow and
    /// finish, which is why a null holds the place of the flow when only a finish is given.
    /// </summary>
    public static readonly Artwork[] All =
    {
        new(Landscapes.TulipFields, Broken, Landscapes.TulipFlow),
        new(Landscapes.SeineEvening, Impressionist, Horizontal),
        new(Landscapes.Waterlilies, Broken, Horizontal),
        new(Figures.WomanParasol, Broken, Figures.Breezy),
        new(Figures.Fifer, Smooth),
        new(StillLifes.VaseSunflowers, Impasto),
        new(StillLifes.GreatWave, Print, null, StillLifes.WaveFoam),
        new(Landscapes.ImpressionSunrise, Broken, Horizontal),
        new(Landscapes.WheatfieldCrows, Impasto, Landscapes.WheatFlow, Landscapes.Crows),
        new(StillLifes.BirthVenus, Glaze),
        new(Figures.PearlEarring, Glaze, null, Figures.Pearl),
        new(StillLifes.TheKiss, Smooth, null, StillLifes.KissPatterns),
        new(Figures.MonaLisa, Glaze),
        new(Figures.GrandeJatte, Points),
        new(Figures.Scream, Impasto, Figures.Swirl),
        new(Figures.CafeTerrace, Impasto, null, Figures.Stars),
        new(Landscapes.PoppyField, Broken, Horizontal),
        new(Landscapes.HayWain, Smooth),
        new(Landscapes.Wanderer, Glaze),
        new(Figures.MoulinGalette, Broken),
        new(Figures.Milkmaid, Glaze),
        new(StillLifes.Irises, Impasto, Vertical),
        new(Landscapes.Gleaners, Smooth),
        new(Landscapes.Temeraire, Impressionist, Horizontal),
        new(StillLifes.Mondrian, Flat, null, StillLifes.MondrianLines),
        new(Landscapes.Bridge, Broken, Vertical),
        new(StillLifes.AlmondSky, Impasto, null, StillLifes.AlmondBranches),
        new(Landscapes.Babel, Glaze),
        new(Landscapes.HuntersSnow, Smooth, Horizontal, Landscapes.HuntersFinish),
        new(Landscapes.Parliament, Broken, Vertical),
        new(Figures.DanceClass, Impressionist),
        new(Landscapes.RainSteam, Broken, Landscapes.Rainy),
    };
}
