using System.Numerics;

namespace Varnelo.Play.Solver;

/// <summary>
/// Numbers the placements of k distinct tiles on the 16 cells of a 4×4 board: slot i's cell, counted
/// among the cells that the earlier slots left free, is digit i of a mixed-radix number (16, 15, …).
/// </summary>
internal static class PatternIndex
{
    public const int Side = 4;
    public const int Cells = Side * Side;

    public static int Count(int tiles)
    {
        int count = 1;
        for (int i = 0; i < tiles; i++) count *= Cells - i;
        return count;
    }

    public static int Rank(ReadOnlySpan<int> positions)
    {
        int used = 0, index = 0;
        for (int i = 0; i < positions.Length; i++)
        {
            int p = positions[i];
            index = index * (Cells - i) + p - BitOperations.PopCount((uint)(used & ((1 << p) - 1)));
            used |= 1 << p;
        }
        return index;
    }

    public static void Unrank(int index, Span<int> positions)
    {
        int k = positions.Length;
        for (int i = k - 1; i >= 0; i--)
        {
            int radix = Cells - i;
            positions[i] = index % radix;
            index /= radix;
        }
        int used = 0;
        for (int i = 0; i < k; i++)
        {
            int free = ~used & 0xFFFF;
            for (int skip = positions[i]; skip > 0; skip--) free &= free - 1;
            int p = BitOperations.TrailingZeroCount(free);
            positions[i] = p;
            used |= 1 << p;
        }
    }
}
