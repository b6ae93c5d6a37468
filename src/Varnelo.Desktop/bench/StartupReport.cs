using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Varnelo.Desktop.Bench;

/// <summary>
/// Where the start-up goes, for <c>--startup-report</c>: the moments from the process's start to the
/// first screen fully drawn, and, a few seconds in, the memory by kind. Marks are milliseconds
/// since the operating system started the process, so the runtime's own start counts too.
/// </summary>
sealed class StartupReport
{
    /// <summary>How long after the first frame the memory is read, as the side-by-side runs do.</summary>
    public const float MemoryAfterSeconds = 3f;

    readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    readonly List<(string Name, double Ms)> marks = new();

    public StartupReport(DateTime mainEnteredUtc) => Mark("Main entered", mainEnteredUtc);

    public void Mark(string name) => Mark(name, DateTime.UtcNow);

    /// <summary>Safe from any thread: parts of the start run beside the main thread.</summary>
    void Mark(string name, DateTime atUtc)
    {
        lock (marks) marks.Add((name, (atUtc - processStart).TotalMilliseconds));
    }

    public bool Has(string name)
    {
        lock (marks) return marks.Exists(m => m.Name == name);
    }

    /// <summary>The marks, then the memory figures in MiB with the rest of the resident set last.</summary>
    public string Write(IReadOnlyList<(string Kind, long Bytes)> memory)
    {
        var text = new StringBuilder("startup (ms since the process started)\n");
        double previous = 0;
        List<(string Name, double Ms)> inOrder;
        lock (marks) inOrder = marks.OrderBy(m => m.Ms).ToList();
        foreach (var (name, ms) in inOrder)
        {
            text.Append(CultureInfo.InvariantCulture, $"  {name,-34}{ms,8:F0}  (+{ms - previous:F0})\n");
            previous = ms;
        }
        long resident = ResidentBytes();
        text.Append(CultureInfo.InvariantCulture, $"memory {MemoryAfterSeconds:F0} s after the first frame (MiB)\n");
        foreach (var (kind, bytes) in memory) text.Append(CultureInfo.InvariantCulture, $"  {kind,-34}{Mib(bytes),8:F1}\n");
        text.Append(CultureInfo.InvariantCulture, $"  {"runtime, libraries, rest",-34}{Mib(resident - memory.Sum(m => m.Bytes)),8:F1}\n");
        text.Append(CultureInfo.InvariantCulture, $"  {"resident in all",-34}{Mib(resident),8:F1}\n");
        return text.ToString();
    }

    static double Mib(long bytes) => bytes / 1048576.0;

    /// <summary>The resident set, from /proc on Linux; elsewhere the working set the runtime reports.</summary>
    public static long ResidentBytes()
    {
        const string status = "/proc/self/status";
        if (File.Exists(status))
            foreach (var line in File.ReadLines(status))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        return Environment.WorkingSet;
    }
}
