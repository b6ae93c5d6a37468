namespace Varnelo.Content;

/// <summary>The language-dependent texts: per theme its name, and per puzzle its title and credit line.</summary>
internal sealed record TitleSet(string[] ThemeNames, string[][] Titles, string[][] Subtitles)
{
    /// <summary>Credit lines of a theme whose pictures are not credited.</summary>
    public static string[] Uncredited(int puzzles) => Enumerable.Repeat("", puzzles).ToArray();
}
