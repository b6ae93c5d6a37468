namespace Varnelo.Play.Solver;

/// <summary>
/// Linear conflicts of one row or column, looked up by a code of the line: three bits per cell, 0
/// for a cell that is blank or holds a tile of another line, else 1 + the tile's goal position along
/// the line. The tiles out of order must partly step out of the line: two extra slides for every
/// tile beyond the longest run already in order.
/// </summary>
internal static class LineConflicts
{
    public const int BitsPerCell = 3;
    public const int CellMask = (1 << BitsPerCell) - 1;

    private static readonly Lazy<byte[]>[] Tables =
        Enumerable.Range(0, SlidingBoard.MaxSide + 1).Select(side => new Lazy<byte[]>(() => Build(side))).ToArray();

    /// <summary>The table for one side, indexed by line code; built on first use and shared.</summary>
    public static byte[] For(int side) => Tables[side].Value;

    private static byte[] Build(int side)
    {
        var table = new byte[1 << (BitsPerCell * side)];
        Span<int> tails = stackalloc int[side];
        for (int code = 0; code < table.Length; code++)
        {
            int count = 0, longest = 0;
            for (int cell = 0; cell < side; cell++)
            {
                int goal = (code >> (BitsPerCell * cell)) & CellMask;
                if (goal == 0) continue;
                count++;
                // Patience sorting: tails[k] is the smallest end of an in-order run of length k + 1.
                int at = tails[..longest].BinarySearch(goal);
                if (at < 0) at = ~at;
                tails[at] = goal;
                if (at == longest) longest++;
            }
            table[code] = (byte)(2 * (count - longest));
        }
        return table;
    }
}
