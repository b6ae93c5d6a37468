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
        var distances = BreadthFirst(SlidingBoard.Solved(2, blankGoal));
        Assert.Equal(12, distances.Count);
        foreach (var (board, distance) in distances)
            AssertOptimal(board, distance);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(4)]
    public void Sampled3x3BoardsAndTheFarthestOnesGetTheirShortestLength(int blankGoal)
    {
        var distances = BreadthFirst(SlidingBoard.Solved(3, blankGoal));
        Assert.Equal(181_440, distances.Count);
        int farthest = distances.Values.Max();
        var random = new Random(blankGoal);
        var sample = distances.Where(_ => random.Next(600) == 0).Concat(distances.Where(d => d.Value == farthest));
        foreach (var (board, distance) in sample)
            AssertOptimal(board, distance);
    }

    private void AssertOptimal(SlidingBoard board, int distance)
    {
        var result = fixture.Solver.Solve(board, distance);
        Assert.True(result.IsSolved, $"{board}: {result.Outcome}");
        Assert.Equal(distance, result.Length);
        Assert.True(board.SlideAll(result.Tiles).IsSolved, $"{board}: the moves do not solve it");
        if (distance > 0) Assert.Equal(SolveOutcome.BoundReached, fixture.Solver.Solve(board, distance - 1).Outcome);
    }

    private static Dictionary<SlidingBoard, int> BreadthFirst(SlidingBoard goal)
    {
        var distances = new Dictionary<SlidingBoard, int> { [goal] = 0 };
        var queue = new Queue<SlidingBoard>([goal]);
        while (queue.TryDequeue(out var board))
        {
            foreach (var move in Enum.GetValues<BlankMove>())
            {
                if (BlankMoves.Target(board.Side, board.BlankCell, move) < 0) continue;
                var next = board.MoveBlank(move);
                if (distances.TryAdd(next, distances[board] + 1)) queue.Enqueue(next);
            }
        }
        return distances;
    }
}
