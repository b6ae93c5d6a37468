using Varnelo.Play;
using Varnelo.Play.Solver;
using Varnelo.Tests.Solver;

namespace Varnelo.Tests.Desktop;

/// <summary>Starts that cannot go on end in one line and a non-zero code, never a stack trace.</summary>
public sealed class BadStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-badstart-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A 7×7 board 150 slides from solved: far more than a search finishes in a second.</summary>
    static string FarBoard()
    {
        var board = Walks.From(SlidingBoard.Solved(7), 150, new Random(7));
        return "7 " + string.Join(' ', board.Tiles);
    }

    public static TheoryData<string, int, string> Starts => new()
    {
        // {dir} is a fresh folder holding a file named "file".
        { "--data-dir {dir}/file --scene demo", 2, "the data folder {dir}/file is a file, not a folder" },
        { "--data-dir {dir}/file/saves --scene demo", 2, "the data folder {dir}/file/saves cannot be made: {dir}/file is a file" },
        { "--data-dir {dir}/file --solve 2 1 2 3 0", 2, "the data folder {dir}/file is a file, not a folder" },
        { "--nope --solve 2 1 2 3 0", 2, "unknown option '--nope'" },
        { "--data-dir= --scene demo", 2, "--data-dir needs a folder, not an empty name" },
        { "--exercise -5", 2, "--exercise takes a whole number, not '-5'" },
        { "--data-dir {dir}/d --solve 2 1 1 3 0", SolveCommand.BadInput, "Varnelo: tile 1 appears twice" },
        { "--data-dir {dir}/d --puzzle 0:99", 2, "museum 0 has puzzles 0..6, not 99" },
        { "--data-dir {dir}/d --puzzle 8:0", 2, "--puzzle takes MUSEUM:PUZZLE with a museum 0..7" },
        { "--data-dir {dir}/d --solve --timeout 1 " + FarBoard(), SolveCommand.TimedOut, "no answer within 1 s (--timeout)" },
        { "--data-dir {dir}/d --solve --timeout soon 2 1 2 3 0", SolveCommand.BadInput, "Varnelo: --timeout needs a number of seconds" },
        // Writing the art into a file fails where nothing expects it: the catch-all's crash file and line.
        { "--export-art {dir}/file", 1, "Varnelo: stopped on an unexpected error (DirectoryNotFoundException: " },
    };

    [Theory, MemberData(nameof(Starts))]
    public void EndsInOneLine(string line, int exitCode, string says)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var run = DesktopProcess.Run(line.Replace("{dir}", folder).Split(' '), window: false);

        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length == 1, $"expected one line, got:\n{run.Output}");
        Assert.Contains(says.Replace("{dir}", folder), lines[0]);
        Assert.Equal(exitCode, run.ExitCode);
        if (exitCode != 1) return;
        var crashFile = lines[0][(lines[0].LastIndexOf(" in ", StringComparison.Ordinal) + 4)..];
        try
        {
            Assert.Contains("   at ", File.ReadAllText(crashFile));
        }
        finally
        {
            File.Delete(crashFile);
        }
    }
}
