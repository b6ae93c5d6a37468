/*
 * Runs the game as a newcomer would, from a missing display to the first puzzle, and reads the
 * exit code, the output and the files left behind. Each test gets its own temporary folder, with
 * the player's data in a subfolder that the game creates. Apart from the missing-display case, the
 * tests need a real display and are skipped without one; the shared window collection keeps them
 * from running side by side with its other tests.
 */
using Varnelo.Online.Store;

namespace Varnelo.Tests.Desktop;

/// <summary>A newcomer's first commands: each ends by itself and says what it can do in plain lines.</summary>
[Collection(WindowCollection.Name)]
public sealed class FirstRunTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-first-" + Guid.NewGuid().ToString("N"));

    public FirstRunTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string Data => Path.Combine(folder, "data");

    /// <summary>
    /// The second value says whether the notice must be the only line of output.
    /// </summary>
    public static TheoryData<string, bool> MissingDisplays => new()
    {
        { "", true },        // nothing named: found before SDL starts, so the notice is all there is
        { ":4711", false },  // named but not there: found once SDL has fallen back to drawing off screen
    };

    [SkippableTheory]
    [MemberData(nameof(MissingDisplays))]
    public void WithoutADisplayTheStartEndsInOneLine(string display, bool alone)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "X and Wayland displays are Linux's");
        // The Wayland and SDL driver variables are blanked too; otherwise the session running the
        // tests could supply a display after all.
        var run = DesktopProcess.Run(["--data-dir", Data],
            new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", ["SDL_VIDEODRIVER"] = "" }, window: false);
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}:\n{run.Output}");
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Single fails on a repeated notice as well as on a missing one.
        var notice = Assert.Single(lines, l => l.Contains("no display could be opened"));
        Assert.Contains("xvfb-run", notice);
        if (alone) Assert.Single(lines);
    }

    [SkippableFact]
    public void AScreenshotRunQuitsWhenToldTo()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var shot = Path.Combine(folder, "shot.png");
        // The quit time, 0.5, comes before the screenshot time, 1, on purpose.
        var run = DesktopProcess.Run(["--data-dir", Data, "--windowed", "540x960", "--screenshot", shot, "--after", "1", "--quit-after", "0.5"]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // Told to quit before the screenshot was due, it still waits for it.
        Assert.True(File.Exists(shot), "no screenshot:\n" + run.Output);
    }

    [SkippableFact]
    public void TheFirstScreenListsWhatCanBeTapped()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        // No quit option or script is given: listing the nodes has to end the run by itself.
        var run = DesktopProcess.Run(["--data-dir", Data, "--list-nodes"]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // The line break in the expected text makes the path end there, so a longer path below the
        // button would not match. Carriage returns are removed so that this holds on Windows too.
        Assert.Contains("tap Canvas/LoginDialog/Inbox/Ok\n", run.Output.Replace("\r", ""));
        Assert.Contains("tap Canvas/LoginDialog/Inbox/Cancel\n", run.Output.Replace("\r", ""));
    }

    [SkippableFact]
    public void AScriptSignsInWithANameAndListsTheLobby()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var script = Path.Combine(folder, "sign-in.txt");
        // The name is typed before Ok is tapped, and the longer wait lets the lobby appear before
        // its nodes are listed.
        File.WriteAllText(script, "wait 1\ntype Ada Lovelace\ntap Canvas/LoginDialog/Inbox/Ok\nwait 3\nnodes\n");
        var run = DesktopProcess.Run(["--data-dir", Data, "--script", script, "--list-nodes"]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // Read after the process has ended, so this shows that the name reached the disk and not
        // just the screen.
        Assert.Contains("\"Name\":\"Ada Lovelace\"", File.ReadAllText(Path.Combine(Data, LocalStoreAccounts.FileName)));
        // Once in the log by the script's step, once on standard output at its end.
        var start = "tap Canvas/GameRoom/Main/MuseumScroll/Content/Museum1/BtnStartBox/BtnStart";
        Assert.Contains("[Info] " + start, run.Output);
        // The leading line break rules out the logged copy, which has "[Info] " in front of the
        // path.
        Assert.Contains("\n" + start + "\n", run.Output.Replace("\r", ""));
    }

    [SkippableFact]
    public void TheReadmesFirstMinutesScriptWalksToTheFirstPuzzle()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var script = Path.Combine(RepoPaths.Root, "docs", "first-minutes.txt");
        // The script is kept in the repository, so the run works in the temporary folder; the
        // pictures are looked for there.
        var run = DesktopProcess.Run(["--data-dir", Data, "--windowed", "540x960", "--script", script], workingDirectory: folder);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        foreach (var shot in new[] { "signin.png", "lobby.png", "puzzle.png" })
            Assert.True(File.Exists(Path.Combine(folder, shot)), $"no {shot}:\n{run.Output}");
        // The pause button exists in the list only if the walk got as far as a puzzle's play
        // screen.
        Assert.Contains("[Info] tap Canvas/GameRoom/GamePlay/Header/Btn_Pause", run.Output);
    }
}
