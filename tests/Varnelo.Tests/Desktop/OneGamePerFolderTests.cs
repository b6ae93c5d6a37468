/*
 * Tests DataFolderLock from the bare lock up to two running games. The first tests take the lock
 * twice within one process and read each Result; the language test composes the refusal scene
 * without a window; the last starts two desktop processes on one data folder. Each test works in
 * its own temporary folder, which Dispose deletes, so locks and processes must have ended by then.
 */
using Varnelo.Desktop;
using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Window;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Desktop;

/// <summary>Two games on one data folder would write over each other's progress: the second start is refused.</summary>
[Collection(WindowCollection.Name)]
public sealed class OneGamePerFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-onegame-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFolderIsHeldUntilTheHolderLetsGo()
    {
        using (var first = DataFolderLock.Take(folder))
        {
            Assert.Equal(DataFolderLock.Outcome.Held, first.Result);
            // A refused Take returns an object with a Result instead of throwing, and is disposed
            // like a held one.
            using var second = DataFolderLock.Take(folder);
            Assert.Equal(DataFolderLock.Outcome.AlreadyOpen, second.Result);
        }
        // The using block above has disposed the holder, so the same folder can be taken again.
        using var again = DataFolderLock.Take(folder);
        Assert.Equal(DataFolderLock.Outcome.Held, again.Result);
    }

    [Fact]
    public void AFolderInTheLocksPlaceIsMovedAsideAndTheFolderHeld()
    {
        // A directory under the lock file's name keeps a file of that name from being opened
        // there.
        Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));
        using var first = DataFolderLock.Take(folder);
        Assert.Equal(DataFolderLock.Outcome.Held, first.Result);
        using var second = DataFolderLock.Take(folder);
        Assert.Equal(DataFolderLock.Outcome.AlreadyOpen, second.Result);
        // Exactly one: the second Take met a proper lock and moved nothing aside.
        Assert.Single(Directory.GetDirectories(folder, DataFolderLock.FileName + ".damaged-*"));
    }

    [SkippableTheory]
    [InlineData(true, DataFolderLock.Outcome.Held)]
    [InlineData(false, DataFolderLock.Outcome.Unlockable)]
    public void AReadOnlyFolderIsStillHeldWhenItKeptItsLockFile(bool hadLockFile, DataFolderLock.Outcome outcome)
    {
        Skip.If(ReadOnlyFolder.WhyNot() != null, ReadOnlyFolder.WhyNot());
        // Has to be written before the folder turns read-only, since no file can be created in it
        // afterwards.
        if (hadLockFile) File.WriteAllText(Path.Combine(folder, DataFolderLock.FileName), "");
        using (ReadOnlyFolder.Make(folder))
        {
            using var first = DataFolderLock.Take(folder);
            Assert.Equal(outcome, first.Result);
            // With no lock held there is no second start to refuse. Returning here still disposes
            // the lock first and the read-only scope after it.
            if (outcome != DataFolderLock.Outcome.Held) return;
            using var second = DataFolderLock.Take(folder);
            Assert.Equal(DataFolderLock.Outcome.AlreadyOpen, second.Result);
        }
    }

    /// <summary>The refusal in the window speaks the player's language and names the folder.</summary>
    [Theory]
    [InlineData("en", "Varnelo is already open")]
    [InlineData("zh", "游戏已在进行中")]
    [InlineData("ko", "게임이 이미 열려 있어요")]
    public void TheRefusalIsShownInThePlayersLanguage(string language, string headline)
    {
        // The language comes through the same command line a player would use, and the folder is
        // only named here, not locked.
        var world = GameStartup.ComposeAlreadyOpen(CommandLine.Parse(["--lang", language]), folder);
        world.Scenes.LoadNow(AlreadyOpenScene.Name);

        Assert.Equal(headline, world.Find("Canvas/AlreadyOpen/Headline")?.Get<Text>()?.Value);
        Assert.Contains(folder, world.Find("Canvas/AlreadyOpen/Folder")?.Get<Text>()?.Value);
    }

    [SkippableFact]
    public void ASecondWindowOnTheFolderSaysTheGameIsOpenAndEnds()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        // A folder below the temporary one, so the scripts and the screenshot stay out of the
        // game's data.
        var data = Path.Combine(folder, "data");
        var firstScript = Path.Combine(folder, "first.txt");
        // Eight seconds keep the first game open while the second starts, shows its refusal and
        // ends.
        File.WriteAllText(firstScript, "wait 8\nquit\n");
        // Run gives back an exit code and output, so it has to wait on another thread while the
        // second game runs.
        var first = Task.Run(() => DesktopProcess.Run(["--data-dir", data, "--windowed", "540x960", "--script", firstScript]));
        // The store is opened only after the folder is held.
        var until = DateTime.UtcNow + DesktopProcess.Timeout;
        while (!File.Exists(Path.Combine(data, "prefs.db")) && !first.IsCompleted && DateTime.UtcNow < until) Thread.Sleep(100);

        // The wait above also ends when the first game exits early or time runs out; the
        // assertions below then tell what went wrong.
        var shot = Path.Combine(folder, "refused.png");
        var secondScript = Path.Combine(folder, "second.txt");
        File.WriteAllText(secondScript, $"wait 1\nscreenshot {shot}\nquit\n");
        var second = DesktopProcess.Run(["--data-dir", data, "--windowed", "540x960", "--script", secondScript]);

        Assert.Equal(Program.AlreadyOpen, second.ExitCode);
        Assert.Contains($"Varnelo: Varnelo is already open for the data folder {data}; close that window first", second.Output);
        // Lines of a .NET stack trace begin this way: the refusal must be a plain message, not an
        // unhandled exception.
        Assert.DoesNotContain("   at ", second.Output);
        Assert.True(File.Exists(shot), "the refusal was not shown in the window");
        // Waits for the first game to end, which also has to happen before Dispose deletes its
        // folder. Exit code 0 shows that the refused start did not disturb it.
        var firstRun = first.Result;
        Assert.True(firstRun.ExitCode == 0, $"the first game: exit {firstRun.ExitCode}:\n{firstRun.Output}");
    }
}
