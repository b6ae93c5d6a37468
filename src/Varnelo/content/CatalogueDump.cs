/*
 * Prints the constant catalogue with one language's titles to a writer that the caller owns; it is
 * neither flushed nor closed here. Write gives the totals and prize lists, then calls WriteTheme
 * for each museum in index order. The title set must cover every museum and puzzle, since both are
 * looked up by number.
 */
namespace Varnelo.Content;

/// <summary>The whole catalogue as readable text, for checking content without starting the game.</summary>
public static class CatalogueDump
{
    public static void Write(TextWriter output, bool korean)
    {
        var texts = korean ? TitlesKorean.Set : TitlesEnglish.Set;
        var themes = CatalogueData.Themes;

        output.WriteLine($"Catalogue ({(korean ? "Korean" : "English")} texts): {themes.Length} museums, "
            + $"{themes.Sum(t => t.HallPuzzles.Length)} halls, {themes.Sum(t => t.PuzzleCount)} puzzles");
        output.WriteLine($"Star allowance per level: {string.Join(", ", CatalogueData.StarRange)}");
        output.WriteLine($"Ad keys: {CatalogueData.AdKeys}");
        output.WriteLine("Prizes (stars -> keys): "
            + string.Join(", ", CatalogueData.PrizeRows.Select(row => $"{row.Stars} -> {row.Keys}")));

        for (int t = 0; t < themes.Length; t++)
            WriteTheme(output, t, themes[t], texts);
    }

    static void WriteTheme(TextWriter output, int t, ThemeData theme, TitleSet texts)
    {
        output.WriteLine();
        output.WriteLine($"Museum {t} \"{texts.ThemeNames[t]}\": price {theme.Price} keys, "
            + $"{theme.HallPuzzles.Length} halls, {theme.PuzzleCount} puzzles, background {theme.Background}");

        // Runs on across halls, because pictures and titles are numbered per museum. In the dogs
        // museum hall 0 has four puzzles, so hall 1 prints 4..8.
        int puzzle = 0;
        for (int h = 0; h < theme.HallPuzzles.Length; h++)
        {
            int first = puzzle;
            output.WriteLine($"  Hall {h}: puzzles {first}..{first + theme.HallPuzzles[h] - 1}, "
                + $"reward {theme.HallKeys[h]} keys");
            for (int i = 0; i < theme.HallPuzzles[h]; i++, puzzle++)
            {
                // Grid and shuffle are looked up by hall and place within it, unlike the titles.
                int side = theme.GridSides[h][i];
                output.WriteLine($"    {puzzle,2}  {side}x{side}  shuffle {theme.ShuffleLengths[h][i],2}  "
                    + $"{theme.PicturePath(puzzle)}  \"{texts.Titles[t][puzzle]}\"  \"{texts.Subtitles[t][puzzle]}\"");
            }
        }
    }
}
