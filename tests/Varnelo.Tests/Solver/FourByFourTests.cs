using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

[Collection(SolverCollection.Name)]
public class FourByFourTests(SolverFixture fixture)
{
    /// <summary>
    /// The easier of Korf's hundred random boards (his goal is the blank top-left, tile t at cell t),
    /// with their published optimal lengths; the benchmark runs all hundred.
    /// </summary>
    [Theory]
    [InlineData(12, "14 1 9 6 4 8 12 5 7 2 3 0 10 11 13 15", 45)]
    [InlineData(16, "1 3 2 5 10 9 15 6 8 14 13 11 12 4 7 0", 42)]
    [InlineData(42, "4 5 7 2 9 14 12 13 0 3 6 11 8 1 15 10", 42)]
    [InlineData(55, "13 8 14 3 9 1 0 7 15 5 4 10 12 2 6 11", 41)]
    [InlineData(79, "0 1 9 7 11 13 5 3 14 12 4 2 8 6 10 15", 42)]
    [InlineData(97, "9 14 5 7 8 15 1 2 10 4 13 6 12 0 11 3", 44)]
    public void KorfBoardsGetTheirPublishedLength(int number, string tiles, int optimal)
    {
        var board = BoardText.Parse("4 " + tiles + " 0");
        var result = fixture.Solver.Solve(board, 80);
        Assert.True(result.IsSolved, $"Korf {number}: {result.Outcome}");
        Assert.Equal(optimal, result.Length);
        Assert.True(board.SlideAll(result.Tiles).IsSolved);
    }

    /// <summary>
    /// The group tables, their symmetric sharing and the mirror lookups must agree with the plain
    /// Manhattan-and-conflicts search on every blank goal.
    /// </summary>
    [Fact]
    public void GroupTablesAgreeWithManhattanSearchForEveryBlankGoal()
    {
        var random = new Random(4);
        for (int goal = 0; goal < 16; goal++)
        {
            for (int trial = 0; trial < 3; trial++)
            {
                var board = Walks.From(SlidingBoard.Solved(4, goal), 40, random);
                var result = fixture.Solver.Solve(board, 40);
                var search = new IdaSearch<ManhattanConflictHeuristic>(4, SearchBoard.CellsOf(board), new ManhattanConflictHeuristic(4), 40);
                var (outcome, lowerBound, _) = search.Run(board.BlankCell, goal, 4, 40, default);
                Assert.Equal(SolveOutcome.Solved, outcome);
                Assert.Equal(lowerBound, result.Length);
                Assert.True(board.SlideAll(result.Tiles).IsSolved);
            }
        }
    }

    [Fact]
    public void ATableFileThatIsDamagedIsBuiltAgain()
    {
        string folder = Path.Combine(fixture.TableFolder, "damaged");
        int[] group = [0, 4, 11];
        var built = new PatternTables(folder).Get(group, default);
        string file = Assert.Single(Directory.GetFiles(folder));

        byte[] bytes = File.ReadAllBytes(file);
        bytes[^1] ^= 0x5A;
        File.WriteAllBytes(file, bytes);
        Assert.Equal(built.Distances, new PatternTables(folder).Get(group, default).Distances);
        Assert.NotEqual(bytes, File.ReadAllBytes(file));

        File.WriteAllBytes(file, bytes[..100]);
        Assert.Equal(built.Distances, new PatternTables(folder).Get(group, default).Distances);
        Assert.Equal(built.Distances, new PatternTables(folder).Get(group, default).Distances);
    }

    [Fact]
    public void MirroredGroupsShareOneTable()
    {
        var tables = new PatternTables(folder: null);
        var left = tables.Get([0, 4, 8, 12], default);
        var top = tables.Get([0, 1, 2, 3], default);
        Assert.Same(left.Distances, top.Distances);
        // Every tile home: zero slides, whichever image the table was made for.
        Assert.Equal(0, left.Distances[PatternIndex.Rank(left.Tiles)]);
    }
}
