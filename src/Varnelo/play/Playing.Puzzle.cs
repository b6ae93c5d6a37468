using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Play;

public partial class Playing
{
    /// <summary>
    /// Takes puzzle <paramref name="puzzle"/> of museum <paramref name="theme"/> from the catalogue:
    /// background, picture, grid, shuffle length and title, and a random hidden tile. Every opener
    /// (the carousel, the replay, the direct launch) fills the hall fields itself. The background and
    /// the picture, cut into its tiles, are asked for here, so they load while the screen fades in.
    /// </summary>
    public void LoadPuzzle(GameInformation info, int theme, int puzzle)
    {
        int columns = info.Game_Puzzle_X_Y_Total[theme][puzzle, 0], rows = info.Game_Puzzle_X_Y_Total[theme][puzzle, 1];
        ThemeNumber = theme;
        PuzzleNumber = puzzle;
        blocksPerLine_x = columns;
        blocksPerLine_y = rows;
        shuffleLength = info.Game_Puzzle_Shuffle_Counter[theme][puzzle];
        txt_painting_title = "[ " + info.Game_Puzzle_Title[theme][puzzle] + " ]";
        empty_num = Rng.Range(0, columns * rows);

        var resources = (Node.Engine ?? Engine.Current).Resources;
        if (UI_BG is { } background)
            resources.Request<Sprite>(info.Game_Theme_Background[theme], sprite =>
            {
                background.Sprite = sprite;
                background.Color = Color.White;
            });
        resources.Request<Texture, (Texture Picture, Texture[,] Tiles)>(info.Game_All_Puzzle_Image[theme][puzzle],
            picture => (picture, ImagesSlicer.GetSlices(picture, columns, rows)),
            cut =>
            {
                if (IsDestroyed) return;
                image = cut.Picture;
                tileTextures = cut.Tiles;
                if (boardWanted) BuildBoard();
            });
    }
}
