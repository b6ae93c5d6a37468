/*
 * Covers the ways a solve can end without a solution: bound reached, cancelled or unsolvable, each
 * told by an outcome, while a bound out of range throws. It also checks that parallel calls to one
 * solver agree with calls made in turn. The solver comes from the shared fixture.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

[Collection(SolverCollection.Name)]
public class SearchLimitTests(SolverFixture fixture)
{
    // Korf's 12th board, 45 slides from his goal (the blank top-left).
    private static readonly SlidingBoard Korf12 = BoardText.Parse("4 14 1 9 6 4 8 12 5 7 2 3 0 10 11 13 15 0");

    [Theory]
    [InlineData(44)]
    [InlineData(43)]
    [InlineData(10)]
    public void ABoundBelowTheOptimumGivesUpWithALowerBoundPastIt(int bound)
    {
        var result = fixture.Solver.Solve(Korf12, bound);
        Assert.Equal(SolveOutcome.BoundReached, result.Outcome);
        Assert.Empty(result.Tiles);
        Assert.Equal(-1, result.Length);
        // Giving up at a bound rules out all lengths up to it, and a true lower bound cannot pass
        // the optimum of 45. With bound 44 it must therefore be exactly 45.
        Assert.InRange(result.LowerBound, bound + 1, 45);
    }

    [Fact]
    public void ABoundAtTheOptimumIsEnough()
    {
        Assert.Equal(45, fixture.Solver.Solve(Korf12, 45).Length);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(SlidingSolver.MaxBound + 1)]
    public void BoundsOutsideTheSearchableRangeAreRefused(int bound)
    {
        // The bound is refused even though this board is already solved and needs no search.
        Assert.Throws<ArgumentOutOfRangeException>(() => fixture.Solver.Solve(SlidingBoard.Solved(3), bound));
    }

    [Fact]
    public void CancellingBeforeTheStartReturnsAtOnce()
    {
        var result = fixture.Solver.Solve(Korf12, 80, new CancellationToken(canceled: true));
        Assert.Equal(SolveOutcome.Cancelled, result.Outcome);
        Assert.Empty(result.Tiles);
    }

    [Fact]
    public void CancellingDuringAHopelessSearchStopsIt()
    {
        // A 6×6 board scrambled far beyond the game's shuffles: no search finishes it in time.
        var board = Walks.From(SlidingBoard.Solved(6), 2000, new Random(6));
        // The timer fires after 200 ms. The search must have begun by then, and its node count and
        // lower bound must survive the cancellation.
        using var cancellation = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        var result = fixture.Solver.Solve(board, 200, cancellation.Token);
        Assert.Equal(SolveOutcome.Cancelled, result.Outcome);
        Assert.True(result.Nodes > 0);
        Assert.True(result.LowerBound > 0);
    }

    /// <summary>
    /// Each line is a solved board with two tiles swapped, which no run of slides can bring about.
    /// Zero nodes shows that this is found without searching.
    /// </summary>
    [Theory]
    [InlineData("2 2 1 3 0")]
    [InlineData("3 1 2 3 4 5 6 8 7 0")]
    [InlineData("4 2 1 3 4 5 6 7 8 9 10 11 12 13 14 15 0")]
    [InlineData("3 0 2 1 3 4 5 6 7 8 0")]
    public void ImpossibleBoardsAreReportedAsUnsolvable(string line)
    {
        var result = fixture.Solver.Solve(BoardText.Parse(line), 50);
        Assert.Equal(SolveOutcome.Unsolvable, result.Outcome);
        Assert.Empty(result.Tiles);
        Assert.Equal(0, result.Nodes);
    }

    [Fact]
    public void SolvingFromSeveralThreadsAtOnceGivesTheSameAnswers()
    {
        var random = new Random(9);
        // Sides run from 3 to 5, and goal cells from 0 to 8, which exist even on the smallest.
        // ToArray makes the walks happen once and in order, since they share one Random.
        var boards = Enumerable.Range(0, 24).Select(i => Walks.From(SlidingBoard.Solved(3 + i % 3, i % 9), 30, random)).ToArray();
        int[] alone = boards.Select(b => fixture.Solver.Solve(b, 30).Length).ToArray();
        // AsOrdered keeps each length at its board's position, which the comparison relies on.
        int[] together = boards.AsParallel().AsOrdered().Select(b => fixture.Solver.Solve(b, 30).Length).ToArray();
        Assert.Equal(alone, together);
    }
}
