/*
 * Compares the solver with distances found independently. BreadthFirst walks outwards from the
 * goal over packed boards, Unpack turns a packed board back into a SlidingBoard, and AssertOptimal
 * requires the solver to find exactly that distance. Slides can be undone, so the distance from
 * the goal is also the distance to it.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

/// <summary>Optimal lengths checked against a plain breadth-first search from the goal.</summary>
[Collection(SolverCollection.Name)]
public class BreadthFirstComparisonTests(SolverFixture fixture)
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryReachable2x2BoardGetsItsShortestLength(int blankGoal)
    {
        var goal = SlidingBoard.Solved(2, blankGoal);
        var distances = BreadthFirst(goal);
        // Slides reach half of the arrangements: 4!/2 = 12 here, and 9!/2 = 181,440 on the 3×3
        // board.
        Assert.Equal(12, distances.Count);
        foreach (var (board, distance) in distances)
            AssertOptimal(Unpack(board, goal), distance);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(4)]
    public void Sampled3x3BoardsAndTheFarthestOnesGetTheirShortestLength(int blankGoal)
    {
        var goal = SlidingBoard.Solved(3, blankGoal);
        var distances = BreadthFirst(goal);
        Assert.Equal(181_440, distances.Count);
        int farthest = distances.Values.Max();
        var random = new Random(blankGoal);
        // One board in 600 on average, about 300 in all, plus the farthest ones. The seed is the
        // blank's goal, so a failing sample comes up again.
        var sample = distances.Where(_ => random.Next(600) == 0).Concat(distances.Where(d => d.Value == farthest));
        foreach (var (board, distance) in sample)
            AssertOptimal(Unpack(board, goal), distance);
    }

    private void AssertOptimal(SlidingBoard board, int distance)
    {
        var result = fixture.Solver.Solve(board, distance);
        Assert.True(result.IsSolved, $"{board}: {result.Outcome}");
        Assert.Equal(distance, result.Length);
        Assert.True(board.SlideAll(result.Tiles).IsSolved, $"{board}: the moves do not solve it");
        // One slide fewer must not be enough, which rules out a shorter solution. Distance 0 is
        // left out because a bound of -1 is refused.
        if (distance > 0) Assert.Equal(SolveOutcome.BoundReached, fixture.Solver.Solve(board, distance - 1).Outcome);
    }

    /// <summary>Distances of every board reachable from the goal, each board packed four bits a cell.</summary>
    private static Dictionary<ulong, int> BreadthFirst(SlidingBoard goal)
    {
        int side = goal.Side;
        ulong start = 0;
        // Cell c takes bits 4c to 4c+3, so a 3×3 board fills 36 bits and a ulong has room for 16
        // cells.
        for (int c = 0; c < goal.CellCount; c++) start |= (ulong)goal[c] << (4 * c);
        var distances = new Dictionary<ulong, int> { [start] = 0 };
        var queue = new Queue<(ulong Board, int Blank)>([(start, goal.BlankCell)]);
        while (queue.TryDequeue(out var entry))
        {
            foreach (var move in Enum.GetValues<BlankMove>())
            {
                int target = BlankMoves.Target(side, entry.Blank, move);
                if (target < 0) continue;
                ulong tile = (entry.Board >> (4 * target)) & 0xF;
                // Clears the tile's old cell and writes the tile into the blank's cell, which
                // already holds 0. From 1 2 3 0, packed as 0x0321, moving the blank from cell 3 up
                // to cell 1 gives 0x2301, which is 1 0 3 2.
                ulong next = entry.Board & ~(0xFUL << (4 * target)) | tile << (4 * entry.Blank);
                // The queue yields boards in order of distance, so the first distance stored for a
                // board is its shortest and later arrivals are dropped.
                if (distances.TryAdd(next, distances[entry.Board] + 1)) queue.Enqueue((next, target));
            }
        }
        return distances;
    }

    private static SlidingBoard Unpack(ulong board, SlidingBoard goal) =>
        new(goal.Side, Enumerable.Range(0, goal.CellCount).Select(c => (int)((board >> (4 * c)) & 0xF)).ToArray(), goal.BlankGoalCell);
}
