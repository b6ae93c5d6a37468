namespace Varnelo.Play.Solver;

/// <summary>
/// The eight rotations and reflections of the 4×4 board. Each keeps neighbouring cells neighbours,
/// so a board and its image need the same number of slides.
/// </summary>
internal static class BoardSymmetry
{
    private const int Side = PatternIndex.Side;

    /// <summary>Each symmetry as a map from cell to cell; the first is the identity, the last the main-diagonal mirror.</summary>
    public static readonly int[][] Maps = Build();

    public static int[] Mirror => Maps[^1];

    public static int[] Inverse(int[] map)
    {
        var inverse = new int[map.Length];
        for (int c = 0; c < map.Length; c++) inverse[map[c]] = c;
        return inverse;
    }

    private static int[][] Build()
    {
        Func<int, int, (int, int)>[] transforms =
        [
            (r, c) => (r, c),
            (r, c) => (c, Side - 1 - r),
            (r, c) => (Side - 1 - r, Side - 1 - c),
            (r, c) => (Side - 1 - c, r),
            (r, c) => (r, Side - 1 - c),
            (r, c) => (Side - 1 - r, c),
            (r, c) => (Side - 1 - c, Side - 1 - r),
            (r, c) => (c, r),
        ];
        return transforms.Select(transform =>
        {
            var map = new int[Side * Side];
            for (int cell = 0; cell < map.Length; cell++)
            {
                var (r, c) = transform(cell / Side, cell % Side);
                map[cell] = r * Side + c;
            }
            return map;
        }).ToArray();
    }
}
