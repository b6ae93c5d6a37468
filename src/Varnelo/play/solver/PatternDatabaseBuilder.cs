using System.Numerics;

namespace Varnelo.Play.Solver;

/// <summary>
/// Builds the table of one tile group of the 4×4 board: for every placement of the group's tiles,
/// the fewest slides of those tiles that bring them all home, the other tiles being free to pass.
/// Slides of other tiles cost nothing, so the tables of disjoint groups add up to an admissible
/// estimate. The search runs backwards from the goal, breadth first over (placement, blank cell);
/// within one placement the blank roams its free region at no cost, so a whole region is reached
/// and expanded at once. The state sets are bit sets; each layer is expanded in parallel, every
/// worker owning a run of placements, with the shared sets updated atomically.
/// </summary>
internal static class PatternDatabaseBuilder
{
    private const int AllCells = 0xFFFF;
    private const int NotFirstColumn = 0xEEEE;
    private const int NotLastColumn = 0x7777;

    /// <summary>Placements per work item: a whole number of 64-bit words of every state set.</summary>
    private const int PlacementsPerChunk = 4096;

    /// <param name="tiles">The group's tiles, named by their goal cells, in slot order.</param>
    public static byte[] Build(int[] tiles, CancellationToken cancellation)
    {
        var build = new Layers(tiles.Length);
        build.Start(PatternIndex.Rank(tiles));
        var options = new ParallelOptions { CancellationToken = cancellation };
        for (byte depth = 0; build.HasLayer; depth++)
            build.ExpandLayer(depth, tiles.Length, options);
        return build.Table;
    }

    private sealed class Layers
    {
        private readonly int _freeCells;
        private readonly ulong[] _seen;      // (placement, blank) reached
        private readonly ulong[] _expanded;  // (placement, blank) whose region was expanded
        private ulong[] _current;
        private ulong[] _next;

        public Layers(int tiles)
        {
            _freeCells = PatternIndex.Cells - tiles;
            int placements = PatternIndex.Count(tiles);
            int words = (int)(((long)placements * _freeCells + 63) / 64);
            _seen = new ulong[words];
            _expanded = new ulong[words];
            _current = new ulong[words];
            _next = new ulong[words];
            Table = new byte[placements];
            Table.AsSpan().Fill(byte.MaxValue);
        }

        public byte[] Table { get; }

        public bool HasLayer => _current.AsSpan().ContainsAnyExcept(0UL);

        public void Start(int goal)
        {
            for (int i = 0; i < _freeCells; i++) Mark(_current, goal * _freeCells + i);
        }

        public void ExpandLayer(byte depth, int tiles, ParallelOptions options)
        {
            int chunks = (Table.Length + PlacementsPerChunk - 1) / PlacementsPerChunk;
            Parallel.For(0, chunks, options, () => (new int[tiles], new int[tiles]), (chunk, _, scratch) =>
            {
                int start = chunk * PlacementsPerChunk, end = Math.Min(Table.Length, start + PlacementsPerChunk);
                long firstWord = (long)start * _freeCells / 64, endWord = ((long)end * _freeCells + 63) / 64;
                for (long word = firstWord; word < endWord; word++)
                {
                    while (_current[word] != 0)
                    {
                        long state = word * 64 + BitOperations.TrailingZeroCount(_current[word]);
                        ExpandPlacement((int)(state / _freeCells), depth, scratch.Item1, scratch.Item2);
                    }
                }
                return scratch;
            }, _ => { });
            (_current, _next) = (_next, _current);
        }

        /// <summary>Expands every not yet expanded region of the placement that this layer reached.</summary>
        private void ExpandPlacement(int placement, byte depth, int[] positions, int[] moved)
        {
            PatternIndex.Unrank(placement, positions);
            int occupied = 0;
            foreach (int p in positions) occupied |= 1 << p;
            int free = ~occupied & AllCells;
            int first = placement * _freeCells;

            int reached = 0;
            for (int cells = free, i = 0; cells != 0; cells &= cells - 1, i++)
            {
                if (!Take(_current, first + i)) continue;
                if (!IsMarked(_expanded, first + i)) reached |= cells & -cells;
            }
            if (reached == 0) return;
            if (depth < Table[placement]) Table[placement] = depth;

            while (reached != 0)
            {
                int region = Region(reached & -reached, free);
                reached &= ~region;
                for (int cells = region; cells != 0; cells &= cells - 1)
                {
                    int blank = BitOperations.TrailingZeroCount(cells);
                    int state = first + FreeIndex(blank, occupied);
                    Mark(_expanded, state);
                    MarkShared(_seen, state);

                    // A group tile next to the blank slides into it: one move of the group.
                    for (int from = Grow(1 << blank) & occupied; from != 0; from &= from - 1)
                    {
                        int tileCell = BitOperations.TrailingZeroCount(from);
                        positions.CopyTo(moved);
                        moved[Array.IndexOf(positions, tileCell)] = blank;
                        int nextOccupied = occupied & ~(1 << tileCell) | 1 << blank;
                        long next = (long)PatternIndex.Rank(moved) * _freeCells + FreeIndex(tileCell, nextOccupied);
                        if (!IsMarked(_seen, next) && MarkShared(_seen, next)) MarkShared(_next, next);
                    }
                }
            }
        }

        private static void Mark(ulong[] set, long state) => set[state >> 6] |= 1UL << (int)(state & 63);

        /// <summary>Sets the bit atomically; true when this call set it.</summary>
        private static bool MarkShared(ulong[] set, long state)
        {
            ulong bit = 1UL << (int)(state & 63);
            return (Interlocked.Or(ref set[state >> 6], bit) & bit) == 0;
        }

        private static bool IsMarked(ulong[] set, long state) => (set[state >> 6] & 1UL << (int)(state & 63)) != 0;

        private static bool Take(ulong[] set, long state)
        {
            ulong bit = 1UL << (int)(state & 63);
            ref ulong word = ref set[state >> 6];
            if ((word & bit) == 0) return false;
            word &= ~bit;
            return true;
        }
    }

    private static int FreeIndex(int cell, int occupied) =>
        cell - BitOperations.PopCount((uint)(occupied & ((1 << cell) - 1)));

    private static int Grow(int cells) =>
        ((cells << 1) & NotFirstColumn) | ((cells >> 1) & NotLastColumn) | ((cells << 4) & AllCells) | (cells >> 4);

    private static int Region(int seed, int free)
    {
        int region = seed;
        while (true)
        {
            int grown = (region | Grow(region)) & free;
            if (grown == region) return region;
            region = grown;
        }
    }
}
