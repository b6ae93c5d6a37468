/*
 * Holds the game's fixed numbers: museums with their halls and puzzles, star allowances and key
 * prizes. A ThemeData row stores its puzzles hall by hall, while its helper members flatten the
 * halls into one run of puzzle numbers that starts at 0 in each museum. The two views agree only
 * while the inner lists match HallPuzzles in length and order. CatalogueDump walks the same rows
 * by hall and keeps a running puzzle number to find the picture and the titles. The arrays are
 * immutable, so readers can share them without copying.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Varnelo.Content;

/// <summary>
/// One museum as the catalogue holds it. Grids and shuffle lengths are grouped hall by hall so
/// that each row reads like the difficulty curve it is; a grid side n means an n × n board.
/// </summary>
internal sealed record ThemeData(
    string Background,
    string PicturePrefix,
    int Price,
    ImmutableArray<int> HallPuzzles,
    ImmutableArray<int> HallKeys,
    ImmutableArray<ImmutableArray<int>> GridSides,
    ImmutableArray<ImmutableArray<int>> ShuffleLengths)
{
    /// <summary>
    /// Added up from the halls on every read, so it cannot drift from HallPuzzles; the tutorial
    /// gives 2 + 2 + 2 + 1 = 7. PuzzleGridSides and PuzzleShuffleLengths must yield this many
    /// values.
    /// </summary>
    public int PuzzleCount => HallPuzzles.Sum();

    /// <summary>Grid side of every puzzle, puzzle 0 first.</summary>
    public IEnumerable<int> PuzzleGridSides => GridSides.SelectMany(hall => hall);

    /// <summary>Shuffle length of every puzzle, puzzle 0 first.</summary>
    public IEnumerable<int> PuzzleShuffleLengths => ShuffleLengths.SelectMany(hall => hall);

    /// <summary>Resource path of puzzle p's picture: the prefix and p + 1.</summary>
    public string PicturePath(int puzzle) => PicturePrefix + (puzzle + 1).ToString(CultureInfo.InvariantCulture);
}

/// <summary>A star total and the keys it pays once reached.</summary>
internal readonly record struct PrizeRow(int Stars, int Keys);

/// <summary>The game's constant content, apart from the texts, which depend on the device language.</summary>
internal static class CatalogueData
{
    /// <summary>Moves allowed beyond the shuffle length per difficulty level before a star is lost.</summary>
    public static readonly ImmutableArray<int> StarRange = [30, 50, 80];

    /// <summary>
    /// A flat amount: four of them make 20, the price of each museum after the tutorial.
    /// </summary>
    public const int AdKeys = 5;

    /// <summary>
    /// Rows stand in rising order of stars, and a new one should keep that order. The keys grow up
    /// to 150 stars and then stay at 10 a row while the star totals lie further apart; over the 13
    /// rows they come to 98.
    /// </summary>
    public static readonly ImmutableArray<PrizeRow> PrizeRows =
    [
        new(10, 1), new(20, 2), new(30, 3), new(50, 5), new(80, 8), new(100, 9), new(150, 10),
        new(200, 10), new(300, 10), new(400, 10), new(500, 10), new(600, 10), new(700, 10),
    ];

    /// <summary>
    /// A museum's position is its number, and the title sets are indexed by it, as is the Theme
    /// constant in Temple, so moving a row would pair it with another museum's texts. Within a row
    /// the four hall lists need one entry per hall, and each inner list as many values as
    /// HallPuzzles says. Puzzle numbers run on across halls: in the dogs museum hall 0 holds 0 to
    /// 3, so hall 1 opens with puzzle 4, a 3 × 3 board with shuffle length 8 and the picture
    /// dogs_museum_5. Inserting a puzzle therefore shifts the picture and titles of those after it.
    /// </summary>
    public static readonly ImmutableArray<ThemeData> Themes =
    [
        new("picture/tutorial_museum/tutorial_museum_bg", "picture/tutorial_museum/tutorial_museum_", 0,
            HallPuzzles: [2, 2, 2, 1],
            HallKeys: [1, 0, 2, 3],
            GridSides: [[2, 2], [3, 3], [3, 3], [3]],
            ShuffleLengths: [[2, 3], [4, 5], [6, 7], [8]]),
        new("picture/dogs_museum/dogs_museum_bg", "picture/dogs_museum/dogs_museum_", 20,
            HallPuzzles: [4, 5, 5, 6, 5, 4, 5, 3],
            HallKeys: [1, 0, 2, 2, 0, 3, 0, 12],
            GridSides: [[3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 4, 4]],
            ShuffleLengths: [[6, 7, 7, 8], [8, 8, 8, 9, 9], [9, 9, 10, 10, 10], [10, 11, 11, 11, 11, 12], [12, 12, 12, 13, 13], [13, 13, 14, 14], [14, 14, 15, 15, 15], [15, 16, 16]]),
        new("picture/flower_museum/flower_museum_bg", "picture/flower_museum/flower_museum_", 20,
            HallPuzzles: [4, 5, 5, 6, 5, 4, 6, 4],
            HallKeys: [1, 0, 2, 2, 0, 3, 0, 15],
            GridSides: [[3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 4], [3, 3, 3, 3, 4, 5], [3, 4, 5, 5]],
            ShuffleLengths: [[11, 11, 11, 11], [12, 12, 12, 13, 13], [13, 14, 14, 14, 14], [15, 15, 15, 16, 16, 16], [16, 17, 17, 17, 17], [18, 18, 18, 18], [19, 19, 19, 19, 20, 20], [20, 20, 21, 21]]),
        new("picture/cats_museum/cats_museum_bg", "picture/cats_museum/cats_museum_", 20,
            HallPuzzles: [4, 5, 4, 6, 5, 4, 5, 3, 4, 3],
            HallKeys: [0, 2, 0, 3, 0, 3, 0, 4, 0, 15],
            GridSides: [[3, 3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 4], [3, 3, 3, 3, 4, 5], [3, 3, 3, 4, 5], [3, 3, 4, 5], [3, 3, 3, 4, 5], [3, 4, 5], [3, 3, 4, 5], [4, 5, 5]],
            ShuffleLengths: [[12, 12, 12, 13], [13, 13, 14, 14, 14], [15, 15, 15, 15], [16, 16, 16, 16, 17, 17], [17, 17, 18, 18, 18], [18, 19, 19, 19], [19, 20, 20, 20, 20], [21, 21, 21], [21, 22, 22, 22], [22, 25, 27]]),
        new("picture/art_museum/art_museum_bg", "picture/art_museum/art_museum_", 20,
            HallPuzzles: [4, 3, 5, 6, 5, 4, 5],
            HallKeys: [1, 0, 2, 0, 3, 0, 15],
            GridSides: [[3, 3, 3, 4], [3, 3, 4], [3, 3, 3, 3, 4], [3, 3, 3, 3, 4, 4], [3, 3, 4, 4, 5], [3, 3, 4, 5], [3, 4, 4, 5, 5]],
            ShuffleLengths: [[12, 12, 12, 13], [13, 13, 14], [14, 14, 15, 15, 15], [16, 16, 16, 17, 17, 17], [18, 18, 18, 19, 19], [19, 20, 20, 20], [21, 21, 21, 22, 25]]),
        new("picture/food_museum/food_museum_bg", "picture/food_museum/food_museum_", 20,
            HallPuzzles: [5, 4, 5, 6, 4, 5, 6, 3],
            HallKeys: [1, 0, 0, 3, 6, 0, 0, 20],
            GridSides: [[3, 3, 3, 3, 4], [3, 3, 4, 4], [3, 3, 3, 4, 4], [3, 3, 4, 4, 4, 5], [4, 4, 4, 5], [3, 4, 4, 4, 5], [3, 4, 4, 4, 5, 6], [4, 6, 7]],
            ShuffleLengths: [[20, 20, 20, 21, 21], [21, 22, 22, 22], [23, 23, 23, 23, 24], [24, 24, 25, 25, 25, 25], [26, 26, 26, 26], [27, 27, 27, 28, 28], [28, 28, 29, 29, 30, 31], [31, 35, 40]]),
        new("picture/rabbit_museum/rabbit_museum_bg", "picture/rabbit_museum/rabbit_museum_", 20,
            HallPuzzles: [5, 4, 5, 6, 5, 5, 5],
            HallKeys: [2, 0, 3, 0, 8, 0, 20],
            GridSides: [[3, 3, 4, 4, 5], [3, 4, 4, 5], [3, 4, 4, 4, 5], [3, 4, 4, 5, 5, 5], [4, 4, 4, 5, 6], [4, 4, 5, 5, 6], [4, 5, 5, 6, 7]],
            ShuffleLengths: [[22, 22, 22, 23, 23], [23, 24, 24, 24], [25, 25, 25, 26, 26], [26, 27, 27, 27, 28, 28], [28, 28, 29, 29, 29], [30, 30, 31, 31, 33], [33, 35, 37, 38, 42]]),
        new("picture/poly_museum/poly_museum_bg", "picture/poly_museum/poly_museum_", 20,
            HallPuzzles: [5, 4, 5, 6, 5, 4, 5],
            HallKeys: [0, 3, 0, 4, 0, 5, 20],
            GridSides: [[3, 3, 4, 4, 5], [3, 4, 4, 5], [3, 4, 4, 4, 5], [3, 4, 4, 4, 5, 5], [4, 4, 5, 5, 6], [4, 4, 5, 6], [4, 5, 5, 6, 7]],
            ShuffleLengths: [[23, 23, 23, 23, 24], [24, 24, 25, 25], [25, 26, 26, 26, 27], [27, 27, 27, 28, 28, 28], [30, 30, 30, 32, 32], [32, 34, 34, 36], [39, 41, 43, 45, 50]]),
    ];
}
