/*
 * Starts the game executable on data folders that were spoiled or made unusual beforehand, and
 * judges it by exit code, printed warnings and the files it leaves. Each row of Folders takes one
 * path: Prepare sets up the oddity, Run or RunReadOnly plays a short script, and the checks
 * follow. The row's first string steers all of these steps, so its text, the switch in Prepare and
 * the comparisons in the test have to change together. xunit builds a new instance for each row,
 * which gives every row its own temporary folder until Dispose deletes it.
 */
using SkiaSharp;
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// The real game on damaged or odd data folders: it plays on, tells each damaged file once, keeps
/// what could be kept, and a clean quit leaves everything in the files.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DamagedDataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-damagedfolder-").FullName;
    /// <summary>
    /// One level below the temporary folder, so that the script and the saved first-id lie beside
    /// the game's data and not in it.
    /// </summary>
    string Data => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The account planted in the backend and expected back in device-id. The file is compared
    /// whole, so even a trailing newline would fail.
    /// </summary>
    const string Ann = "0123456789abcdef0123456789abcdef";

    public static TheoryData<string, string, string> Folders => new()
    {
        // what is odd, what the game says (once), the scene it runs
        { "device-id is a folder", $"took back the leaderboard account of {Ann}", "playing" },
        { "device-id is damaged", $"took back the leaderboard account of {Ann}", "playing" },
        { "backend.db is damaged", "and starting an empty leaderboard", "playing" },
        { "prefs.db is damaged", "and starting with empty preferences", "playing" },
        { "an own picture is huge", "tutorial_museum_1.png' is 8000×1 pixels", "puzzle" },
        { "a clean quit", "", "playing" },
        { "the folder is read-only", "nothing will be saved", "playing" },
    };

    [SkippableTheory, MemberData(nameof(Folders))]
    public void TheGamePlaysOnAndKeepsWhatCouldBeKept(string odd, string says, string scene)
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        Skip.If(odd == "the folder is read-only" && ReadOnlyFolder.WhyNot() != null, ReadOnlyFolder.WhyNot());
        Directory.CreateDirectory(Data);
        // Must come before the folder is made read-only: for that row Prepare runs the game once,
        // which needs to write its files.
        Prepare(odd);

        var run = odd == "the folder is read-only" ? RunReadOnly() : Run(scene);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // .NET begins each stack trace line this way, so this catches a printed exception even
        // when the exit code is 0.
        Assert.DoesNotContain("   at ", run.Output);
        // Whether a sound device exists depends on the machine and not on the data folder, so that
        // warning is left out of the count.
        var warnings = run.Output.Split('\n').Where(l => l.StartsWith("[Warning]") && !l.Contains("no sound")).ToList();
        if (says.Length == 0) Assert.Empty(warnings);
        else if (odd != "the folder is read-only") Assert.Contains(says, Assert.Single(warnings));
        else
        {
            // Each file that refuses its writes tells so once, however often the game saves.
            Assert.Single(warnings, w => w.Contains(says));
            // Cuts each warning after its first word, so "[Warning] a b" becomes "[Warning] a",
            // and expects no two alike. This relies on the word after the tag naming the file and
            // on a space following it; without one, IndexOf gives -1 and the slice throws.
            Assert.Equal(warnings.Count, warnings.Select(w => w[..w.IndexOf(' ', "[Warning] ".Length)]).Distinct().Count());
        }

        // Covers both device-id rows. In the folder row it also proves that a file has taken the
        // folder's place, since reading a directory as text throws.
        if (odd.StartsWith("device-id")) Assert.Equal(Ann, File.ReadAllText(Path.Combine(Data, "device-id")));
        if (odd == "a clean quit")
        {
            // A missing log and an empty one both pass; only leftover bytes mean that changes were
            // not yet merged into the database. Length is read only if the file exists, as it
            // throws otherwise.
            var wal = new FileInfo(Path.Combine(Data, EmbeddedBackend.FileName + "-wal"));
            Assert.False(wal.Exists && wal.Length > 0, "the leaderboard is left in its write-ahead log");
            // With device-id gone, the identifier has to come from what else the folder holds, and
            // it must equal the one the first start made.
            File.Delete(Path.Combine(Data, "device-id"));
            Assert.Equal(File.ReadAllText(Path.Combine(folder, "first-id")), AccountRecovery.Identifier(Data));
        }
    }

    void Prepare(string odd)
    {
        switch (odd)
        {
            case "device-id is a folder":
                Directory.CreateDirectory(Path.Combine(Data, "device-id"));
                WriteAccount(Ann);
                break;
            case "device-id is damaged":
                // 32 bytes, as many as Ann has characters, so the length alone does not give the
                // damage away.
                File.WriteAllBytes(Path.Combine(Data, "device-id"), new byte[32]);
                WriteAccount(Ann);
                break;
            case "backend.db is damaged":
                // The content has to be non-empty, because SQLite opens an empty file as a new
                // database and nothing would count as damaged.
                File.WriteAllText(Path.Combine(Data, EmbeddedBackend.FileName), new string('x', 4096));
                break;
            case "prefs.db is damaged":
                File.WriteAllText(Path.Combine(Data, "prefs.db"), new string('x', 4096));
                break;
            case "an own picture is huge":
                Directory.CreateDirectory(Path.Combine(Data, "pictures"));
                // One side is far too long while the other is a single pixel, which keeps the
                // bitmap small. The file name and the size both reappear in the row's expected
                // warning.
                using (var bitmap = new SKBitmap(8000, 1))
                using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
                    File.WriteAllBytes(Path.Combine(Data, "pictures", "tutorial_museum_1.png"), png.ToArray());
                break;
            case "a clean quit":
            case "the folder is read-only":
                // An ordinary first start fills the folder with real files. Its exit code is
                // checked here so that a failure is not blamed on the second start.
                var first = Run("playing");
                Assert.True(first.ExitCode == 0, $"the first start: exit {first.ExitCode}:\n{first.Output}");
                // Kept outside the data folder because the test later deletes device-id and needs
                // the value to compare with.
                File.Copy(Path.Combine(Data, "device-id"), Path.Combine(folder, "first-id"));
                break;
        }
    }

    DesktopProcess.Result Run(string scene)
    {
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, "wait 2\nquit\n");
        // The puzzle row goes through --puzzle, which selects the scene by itself; other rows name
        // theirs with --scene.
        var sceneArgs = scene == "puzzle" ? new[] { "--puzzle", "0:0" } : ["--scene", scene];
        return DesktopProcess.Run(["--data-dir", Data, "--windowed", "540x960", "--script", script, .. sceneArgs]);
    }

    DesktopProcess.Result RunReadOnly()
    {
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, "wait 2\nquit\n");
        // The game has already exited when the using block releases the read-only state, because
        // Run is evaluated before the return leaves the block.
        using (ReadOnlyFolder.Make(Data)) return DesktopProcess.Run(["--data-dir", Data, "--windowed", "540x960", "--script", script, "--scene", "playing"]);
    }

    void WriteAccount(string id)
    {
        // The login answers through a callback, so frames are pumped until it arrives: at most
        // 1000 turns of 2 ms or more, about two seconds at the least. Both objects are disposed on
        // return, before the game opens the same database.
        using var host = new HeadlessHost();
        using var backend = new EmbeddedBackend(Path.Combine(Data, EmbeddedBackend.FileName));
        bool done = false;
        backend.LoginWithCustomId(id, true, _ => done = true, e => throw new InvalidOperationException(e.ErrorMessage));
        for (int i = 0; i < 1000 && !done; i++) { Thread.Sleep(2); host.Frame(); }
        Assert.True(done, "the backend never answered");
    }
}
