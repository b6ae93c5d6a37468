using System.Globalization;

namespace Varnelo.Content;

/// <summary>
/// The stored form of a theme's best stars: the counts in puzzle order, in decimal, joined by ","
/// ("0,0,3,0,0,0,0").
/// </summary>
internal static class StarText
{
    public const int MaxStars = 3;

    public static string Format(IEnumerable<int> stars) =>
        string.Join(",", stars.Select(s => s.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The text of a theme that has never been played.</summary>
    public static string Zeros(int puzzleCount) => Format(Enumerable.Repeat(0, puzzleCount));

    /// <summary>
    /// Reads a stored text into exactly one entry per puzzle. The game only writes well-formed
    /// texts; anything else came from outside, so a piece that is not a star count 0..3 counts as
    /// unsolved, and the list is padded with 0 or cut so that no screen indexes past it.
    /// </summary>
    public static List<int> Parse(string text, int puzzleCount)
    {
        var stars = text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Take(puzzleCount)
            .Select(ParsePiece)
            .ToList();
        while (stars.Count < puzzleCount) stars.Add(0);
        return stars;
    }

    static int ParsePiece(string piece) =>
        int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int stars)
        && stars is >= 0 and <= MaxStars
            ? stars
            : 0;
}
