namespace Varnelo.Play.Solver;

/// <summary>
/// Zobrist keys: a fixed random number per (tile, cell); a position's key is the exclusive-or over
/// its tiles, so a slide updates it with two exclusive-ors. The blank's cell follows from the tiles.
/// </summary>
internal static class PositionKeys
{
    private const int Cells = SlidingBoard.MaxSide * SlidingBoard.MaxSide;

    private static readonly ulong[] Keys = Make();

    public static ulong Of(int tile, int cell) => Keys[tile * Cells + cell];

    public static ulong Of(int[] cells)
    {
        ulong key = 0;
        for (int c = 0; c < cells.Length; c++)
            if (cells[c] != SearchBoard.Blank) key ^= Of(cells[c], c);
        return key;
    }

    private static ulong[] Make()
    {
        var random = new Random(0x5EED);   // fixed, so that every run searches alike
        var keys = new ulong[Cells * Cells];
        random.NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(keys.AsSpan()));
        return keys;
    }
}
