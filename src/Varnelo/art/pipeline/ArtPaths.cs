using System.Globalization;
using Varnelo.Art.Audio;
using Varnelo.Art.Pictures;
using Varnelo.Art.Ui;
using Varnelo.Content;

namespace Varnelo.Art.Pipeline;

/// <summary>The resource paths the game's own art answers, and what each picture path means.</summary>
public static class ArtPaths
{
    /// <summary>Puzzle pictures in each museum, museum order.</summary>
    public static int PuzzleCount(int theme) => CatalogueData.Themes[theme].PuzzleCount;

    public static int MuseumCount => PictureArt.MuseumFolders.Length;

    public static string Puzzle(int theme, int index)
    {
        string folder = PictureArt.MuseumFolders[theme];
        return $"picture/{folder}/{folder}_{(index + 1).ToString(CultureInfo.InvariantCulture)}";
    }

    public static string Background(int theme)
    {
        string folder = PictureArt.MuseumFolders[theme];
        return $"picture/{folder}/{folder}_bg";
    }

    /// <summary>All 265 puzzle pictures, museum by museum.</summary>
    public static IReadOnlyList<string> Puzzles { get; } =
        Enumerable.Range(0, MuseumCount).SelectMany(t => Enumerable.Range(0, PuzzleCount(t)).Select(i => Puzzle(t, i))).ToArray();

    public static IReadOnlyList<string> Backgrounds { get; } = Enumerable.Range(0, MuseumCount).Select(Background).ToArray();

    public static IReadOnlyList<string> Interface { get; } = UiArt.All.Select(i => i.Path).ToArray();

    public static IReadOnlyList<string> Sounds => SoundArt.AllPaths;

    /// <summary>
    /// Reads "picture/&lt;folder&gt;/&lt;folder&gt;_&lt;n&gt;" (n from 1) or "…_bg"; index is 0-based,
    /// −1 for the background. False for any other path, or a number outside the museum.
    /// </summary>
    public static bool TryParsePicture(string path, out int theme, out int index)
    {
        theme = -1;
        index = -1;
        var parts = path.Split('/');
        if (parts.Length != 3 || parts[0] != "picture") return false;
        theme = PictureArt.MuseumFolders.IndexOf(parts[1]);
        if (theme < 0 || !parts[2].StartsWith(parts[1] + "_", StringComparison.Ordinal)) return false;
        string tail = parts[2][(parts[1].Length + 1)..];
        if (tail == "bg") return true;
        if (tail.Length == 0 || tail[0] == '0' || !int.TryParse(tail, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            || n > PuzzleCount(theme)) return false;
        index = n - 1;
        return true;
    }
}
