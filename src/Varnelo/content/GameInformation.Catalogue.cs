/*
 * Copies the static catalogue into parallel lists indexed by theme, prize row or puzzle. Build
 * calls each method once; they only append, so a second call would leave duplicates behind the
 * first set. Entries keep catalogue order, because one index must mean the same theme or row in
 * each list.
 */
namespace Varnelo.Content;

public partial class GameInformation
{
    void FillStarRange() => Game_Star_Range.AddRange(CatalogueData.StarRange);

    void FillThemePrices() => Game_Theme_Price.AddRange(CatalogueData.Themes.Select(theme => theme.Price));

    void FillPrizeRows()
    {
        for (int row = 0; row < CatalogueData.PrizeRows.Length; row++)
        {
            Star_Condition.Add(CatalogueData.PrizeRows[row].Stars);
            Prize_Condition.Add(CatalogueData.PrizeRows[row].Keys);
            // The claimed flag comes from the store, not the catalogue; adding it here keeps index
            // row aligned across the three prize lists.
            LoadPrizeFlag(row);
        }
    }

    void FillThemes()
    {
        foreach (var theme in CatalogueData.Themes)
        {
            int puzzles = theme.PuzzleCount;
            Game_Total_Hall.Add(theme.HallPuzzles.Length);
            Game_Total_Image.Add(puzzles);
            Game_Theme_Background.Add(theme.Background);
            Game_Hall_Infor.Add(theme.HallPuzzles.ToList());
            Game_Hall_Key_Position.Add(theme.HallKeys.ToList());
            Game_All_Puzzle_Image.Add(Enumerable.Range(0, puzzles).Select(theme.PicturePath).ToList());

            // Both columns get the same side: 4 gives the row 4, 4. More sides than puzzles would
            // index past the grid.
            var grid = new int[puzzles, 2];
            int p = 0;
            foreach (int side in theme.PuzzleGridSides)
            {
                grid[p, 0] = side;
                grid[p, 1] = side;
                p++;
            }
            Game_Puzzle_X_Y_Total.Add(grid);
            Game_Puzzle_Shuffle_Counter.Add(theme.PuzzleShuffleLengths.ToList());
        }
    }

    void FillTexts(bool korean)
    {
        var texts = korean ? TitlesKorean.Set : TitlesEnglish.Set;
        for (int t = 0; t < CatalogueData.Themes.Length; t++)
        {
            Game_Theme_Name.Add(texts.ThemeNames[t]);
            Game_Puzzle_Title.Add(texts.Titles[t].ToList());
            Game_Puzzle_SubTitle.Add(texts.Subtitles[t].ToList());
        }
    }
}
