using System.Diagnostics;
using Varnelo.Art;
using Varnelo.Art.Audio;
using Varnelo.Art.Pictures;
using Varnelo.Art.Pipeline;

// Whole-process figures for the generated art: how long one museum picture takes to draw on a
// single core (goal: under 60 ms at 1024 × 1024), and how long a first start takes to fill the
// disk cache with every puzzle picture on all cores, against a second start that reads it back.

bool quick = args.Contains("--quick");
// --pictures skips the cache, sound and interface figures; --museum N times only that museum; --runs N draws
// every picture N times and keeps its fastest, so a busy machine's stalls do not count as drawing.
bool picturesOnly = args.Contains("--pictures");
int? onlyMuseum = Option("--museum");
int runs = Math.Max(1, Option("--runs") ?? 1);
// --core N pins the single-core phase to core N instead of the first (another bench may be pinned there).
int core = Option("--core") ?? 0;
Console.WriteLine($"cores: {Environment.ProcessorCount}, picture side: {PictureArt.PuzzleSize}");

var process = Process.GetCurrentProcess();
IntPtr? allCores = OperatingSystem.IsLinux() || OperatingSystem.IsWindows() ? PinToOneCore(process, core) : null;
Console.WriteLine(allCores != null ? $"single-core phase pinned to core {core}" : "single-core phase not pinned (affinity unsupported)");
// Warm up every museum's painters, so first-use costs (JIT, shared shaders) are not charged to picture 1.
for (int theme = 0; theme < ArtPaths.MuseumCount; theme++) PictureArt.Puzzle(theme, 0);
Console.WriteLine();
Console.WriteLine(runs > 1 ? $"each picture drawn {runs} times, fastest kept" : "each picture drawn once");
Console.WriteLine("museum            pictures    mean ms    p99 ms    max ms  slowest  goal (< 60 ms)");
for (int theme = 0; theme < ArtPaths.MuseumCount; theme++)
{
    if (onlyMuseum is { } m && m != theme) continue;
    int count = quick ? Math.Min(3, ArtPaths.PuzzleCount(theme)) : ArtPaths.PuzzleCount(theme);
    var times = new double[count];
    for (int i = 0; i < count; i++)
    {
        times[i] = double.MaxValue;
        for (int r = 0; r < runs; r++)
        {
            var watch = Stopwatch.StartNew();
            PictureArt.Puzzle(theme, i);
            times[i] = Math.Min(times[i], watch.Elapsed.TotalMilliseconds);
        }
    }
    int slowest = Array.IndexOf(times, times.Max());
    var sorted = times.Order().ToArray();
    double mean = times.Average(), max = sorted[^1];
    double p99 = sorted[Math.Clamp((int)MathF.Ceiling(0.99f * count) - 1, 0, count - 1)];
    Console.WriteLine($"{PictureArt.MuseumFolders[theme],-17} {count,8} {mean,10:F1} {p99,9:F1} {max,9:F1} {slowest + 1,8}  {(max < 60 ? "met" : mean < 60 ? "mean met" : "missed")}");
}
if (picturesOnly) return;
if (allCores is { } mask && (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())) process.ProcessorAffinity = mask;

string cacheRoot = Path.Join(Path.GetTempPath(), "varnelo-bench-art-" + Guid.NewGuid().ToString("N"));
try
{
    var key = Stopwatch.StartNew();
    string folder = ArtResources.CacheFolderIn(cacheRoot);
    key.Stop();
    var remembered = Stopwatch.StartNew();
    ArtFingerprint.RememberedIn(Path.GetDirectoryName(folder)!);
    remembered.Stop();
    Console.WriteLine();
    Console.WriteLine($"art cache key: {key.Elapsed.TotalMilliseconds:F0} ms reading the drawing code (a build's first start; goal < 200 ms), "
        + $"{remembered.Elapsed.TotalMilliseconds:F2} ms remembered (later starts; goal < 1 ms)");
    var paths = quick ? ArtPaths.Puzzles.Take(40).ToList() : ArtPaths.Puzzles.ToList();
    Console.WriteLine();
    var fill = Stopwatch.StartNew();
    new ArtResources(folder).Fill(paths);
    fill.Stop();
    var read = Stopwatch.StartNew();
    new ArtResources(folder).Fill(paths);
    read.Stop();
    Console.WriteLine($"cache fill, {paths.Count} puzzle pictures on {Environment.ProcessorCount} cores: {fill.Elapsed.TotalSeconds:F2} s (draw + PNG + write)");
    Console.WriteLine($"second start, same pictures read back:   {read.Elapsed.TotalSeconds:F2} s");

    var rest = ArtPaths.Backgrounds.Concat(ArtPaths.Interface).ToList();
    var ui = Stopwatch.StartNew();
    new ArtResources(folder).Fill(rest);
    Console.WriteLine($"cache fill, {rest.Count} backgrounds and interface images:  {ui.Elapsed.TotalSeconds:F2} s");

    var sounds = Stopwatch.StartNew();
    new ArtResources(folder).Fill(SoundArt.AllPaths);
    sounds.Stop();
    var music = SoundArt.MusicPaths.Select(path =>
    {
        var watch = Stopwatch.StartNew();
        SoundArt.Make(path);
        return watch.Elapsed.TotalMilliseconds;
    }).ToList();
    Console.WriteLine($"cache fill, {SoundArt.AllPaths.Count} sounds and tracks: {sounds.Elapsed.TotalSeconds:F2} s; one track alone: {string.Join(", ", music.Select(m => $"{m:F0} ms"))}");
    long bytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
    Console.WriteLine($"cache size: {bytes / (1024.0 * 1024.0):F1} MiB");
}
finally
{
    if (Directory.Exists(cacheRoot)) Directory.Delete(cacheRoot, recursive: true);
}

int? Option(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : null;
}

/// <summary>Restricts the process to one core; returns the mask it had, or null when refused.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
[System.Runtime.Versioning.SupportedOSPlatform("windows")]
static IntPtr? PinToOneCore(Process process, int core)
{
    try
    {
        var all = process.ProcessorAffinity;
        process.ProcessorAffinity = (IntPtr)(1L << core);
        return all;
    }
    catch (Exception e) when (e is PlatformNotSupportedException or InvalidOperationException or System.ComponentModel.Win32Exception)
    {
        return null;
    }
}
