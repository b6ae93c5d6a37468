/*
 * Turns a compact text table into the flat list of puzzles that the catalogue benchmark walks.
 * Build parses the two strings of a theme into parallel arrays and pairs them by position. Its
 * checks throw while the type is being initialised, so a miscounted table stops the first use of
 * Puzzles instead of skewing a run.
 */
namespace Varnelo.Bench.Solver;

/// <summary>Grid side and shuffle length of every puzzle of the game, theme by theme, hall by hall.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Theme and Number count from 0, and Number runs on across halls: theme 0, number 6 is the
    /// last entry of that theme, side 3 with shuffle length 8.
    /// </summary>
    public sealed record Puzzle(int Theme, int Number, int Side, int ShuffleLength);

    // Per theme: the sides, then the shuffle lengths, of its puzzles in order; "/" separates halls.
    private static readonly (string Sides, string Shuffles)[] Themes =
    [
        ("2 2 / 3 3 / 3 3 / 3",
         "2 3 / 4 5 / 6 7 / 8"),
        ("3 3 3 4 / 3 3 3 3 4 / 3 3 3 3 4 / 3 3 3 3 3 4 / 3 3 3 3 4 / 3 3 3 4 / 3 3 3 3 4 / 3 4 4",
         "6 7 7 8 / 8 8 8 9 9 / 9 9 10 10 10 / 10 11 11 11 11 12 / 12 12 12 13 13 / 13 13 14 14 / 14 14 15 15 15 / 15 16 16"),
        ("3 3 3 4 / 3 3 3 3 4 / 3 3 3 3 4 / 3 3 3 3 3 4 / 3 3 3 3 4 / 3 3 3 4 / 3 3 3 3 4 5 / 3 4 5 5",
         "11 11 11 11 / 12 12 12 13 13 / 13 14 14 14 14 / 15 15 15 16 16 16 / 16 17 17 17 17 / 18 18 18 18 / 19 19 19 19 20 20 / 20 20 21 21"),
        ("3 3 3 4 / 3 3 3 3 4 / 3 3 3 4 / 3 3 3 3 4 5 / 3 3 3 4 5 / 3 3 4 5 / 3 3 3 4 5 / 3 4 5 / 3 3 4 5 / 4 5 5",
         "12 12 12 13 / 13 13 14 14 14 / 15 15 15 15 / 16 16 16 16 17 17 / 17 17 18 18 18 / 18 19 19 19 / 19 20 20 20 20 / 21 21 21 / 21 22 22 22 / 22 25 27"),
        ("3 3 3 4 / 3 3 4 / 3 3 3 3 4 / 3 3 3 3 4 4 / 3 3 4 4 5 / 3 3 4 5 / 3 4 4 5 5",
         "12 12 12 13 / 13 13 14 / 14 14 15 15 15 / 16 16 16 17 17 17 / 18 18 18 19 19 / 19 20 20 20 / 21 21 21 22 25"),
        ("3 3 3 3 4 / 3 3 4 4 / 3 3 3 4 4 / 3 3 4 4 4 5 / 4 4 4 5 / 3 4 4 4 5 / 3 4 4 4 5 6 / 4 6 7",
         "20 20 20 21 21 / 21 22 22 22 / 23 23 23 23 24 / 24 24 25 25 25 25 / 26 26 26 26 / 27 27 27 28 28 / 28 28 29 29 30 31 / 31 35 40"),
        ("3 3 4 4 5 / 3 4 4 5 / 3 4 4 4 5 / 3 4 4 5 5 5 / 4 4 4 5 6 / 4 4 5 5 6 / 4 5 5 6 7",
         "22 22 22 23 23 / 23 24 24 24 / 25 25 25 26 26 / 26 27 27 27 28 28 / 28 28 29 29 29 / 30 30 31 31 33 / 33 35 37 38 42"),
        ("3 3 4 4 5 / 3 4 4 5 / 3 4 4 4 5 / 3 4 4 4 5 5 / 4 4 5 5 6 / 4 4 5 6 / 4 5 5 6 7",
         "23 23 23 23 24 / 24 24 25 25 / 25 26 26 26 27 / 27 27 27 28 28 28 / 30 30 30 32 32 / 32 34 34 36 / 39 41 43 45 50"),
    ];

    /// <summary>
    /// Must stay below Themes: static initialisers run in textual order, and Build reads that
    /// table.
    /// </summary>
    public static IReadOnlyList<Puzzle> Puzzles { get; } = Build();

    private static List<Puzzle> Build()
    {
        var puzzles = new List<Puzzle>();
        for (int theme = 0; theme < Themes.Length; theme++)
        {
            int[] sides = Numbers(Themes[theme].Sides), shuffles = Numbers(Themes[theme].Shuffles);
            // Compares whole themes only; a "/" put in a different place in one of the strings
            // goes unnoticed, as halls are not kept.
            if (sides.Length != shuffles.Length)
                throw new InvalidOperationException($"theme {theme}: {sides.Length} sides but {shuffles.Length} shuffle lengths");
            for (int p = 0; p < sides.Length; p++) puzzles.Add(new Puzzle(theme, p, sides[p], shuffles[p]));
        }
        if (puzzles.Count != 265) throw new InvalidOperationException($"the catalogue has 265 puzzles, not {puzzles.Count}");
        return puzzles;
    }

    /// <summary>
    /// Drops the hall separators, so "2 2 / 3 3" becomes 2, 2, 3, 3.
    /// </summary>
    private static int[] Numbers(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(f => f != "/").Select(int.Parse).ToArray();
}
