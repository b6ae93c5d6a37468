using System.Diagnostics;
using Varnelo.Platform;
using Xunit.Abstractions;

namespace Varnelo.Tests.EngineLayer;

/// <summary>
/// The game can be killed at any moment: a writer process is killed again and again while it writes
/// into one store file, and after every kill the file opens with every value the writer confirmed.
/// </summary>
public sealed class PreferenceStoreKillTests(ITestOutputHelper output) : PreferenceStoreFolder
{
    const int Rounds = 24;

    [Trait("Speed", "Slow")]
    [Fact]
    public void A_killed_writer_loses_no_confirmed_value()
    {
        var seed = Environment.TickCount;
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        var confirmed = -1;
        var next = 0;

        for (var round = 0; round < Rounds; round++)
        {
            // Most kills land while the writer writes; every fourth may land while it opens the file.
            var whileOpening = round % 4 == 3;
            var writer = RunUntilKilled(random.Next(50, 401), whileOpening);
            Assert.Empty(writer.Other);
            if (writer.First != null) Assert.Equal(next, writer.First);
            confirmed = Math.Max(confirmed, writer.Last ?? -1);

            using var store = OpenStore();
            for (next = 0; store.HasKey(Step.Key(next)); next++)
            {
                if (next % 2 == 0) Assert.Equal(next, store.GetInt(Step.Key(next), -1));
                else Assert.Equal(Step.Text(next), store.GetString(Step.Key(next), "not a text"));
            }
            Assert.True(next > confirmed, $"step {next} was confirmed but is missing after kill {round}");
        }

        output.WriteLine($"{confirmed + 1} values confirmed over {Rounds} kills");
        Assert.Empty(Log);
        Assert.Empty(DamagedCopies());
    }

    /// <summary>The first and last steps a writer confirmed, and any other line it printed.</summary>
    sealed record WriterRun(int? First, int? Last, List<string> Other);

    /// <summary>Starts the writer and kills it the delay after it starts writing, or after its start.</summary>
    WriterRun RunUntilKilled(int delayMs, bool fromStart)
    {
        var start = new ProcessStartInfo(DotnetHost(), [WriterAssembly(), StorePath])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var writer = Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
        int? first = null, last = null;
        var other = new List<string>();
        using var writing = new ManualResetEventSlim();
        // These run on reader threads: they record, the test thread asserts.
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null) return;
            lock (other)
            {
                if (line.Data.StartsWith("ack ") && int.TryParse(line.Data[4..], out var step))
                {
                    first ??= step;
                    last = step;
                    writing.Set();
                }
                else other.Add(line.Data);
            }
        };
        writer.ErrorDataReceived += (_, line) => { if (line.Data != null) lock (other) other.Add(line.Data); };
        writer.BeginOutputReadLine();
        writer.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        while (!fromStart && !writing.Wait(20))
            if (writer.HasExited || waited.Elapsed > TimeSpan.FromSeconds(20)) break;
        Thread.Sleep(delayMs);
        var exitedByItself = writer.HasExited;
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
        lock (other)
        {
            Assert.False(exitedByItself, $"the writer stopped by itself: {string.Join('\n', other)}");
            Assert.True(fromStart || first != null, $"the writer wrote nothing in {waited.Elapsed}: {string.Join('\n', other)}");
            return new WriterRun(first, last, other);
        }
    }

    static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }

    /// <summary>The writer beside the test assembly (the build copies it there), else the newest one in its own bin folder.</summary>
    static string WriterAssembly()
    {
        const string name = "Varnelo.StoreWriter";
        var beside = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        if (Runnable(beside)) return beside;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var bin = Path.Combine(folder.FullName, name, "bin");
            if (!Directory.Exists(bin)) continue;
            var built = Directory.GetFiles(bin, name + ".dll", SearchOption.AllDirectories).Where(Runnable)
                .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
            if (built != null) return built;
        }
        throw new FileNotFoundException($"{name}.dll is neither beside {AppContext.BaseDirectory} nor in tests/{name}/bin; build the solution");
    }

    static bool Runnable(string assembly) =>
        File.Exists(assembly) && File.Exists(Path.ChangeExtension(assembly, ".runtimeconfig.json")) && File.Exists(Path.ChangeExtension(assembly, ".deps.json"));
}
