using System.Globalization;
using System.Runtime.InteropServices;

namespace Varnelo.Bench.Server;

/// <summary>
/// Processor time a process has used, read from /proc: the cores each part of the run kept busy,
/// so a figure says whether the servers, the database or the clients were the limit.
/// </summary>
static class CpuTime
{
    const int ClockTicksName = 2; // _SC_CLK_TCK
    static readonly double TicksPerSecond = Sysconf(ClockTicksName);

    [DllImport("libc", EntryPoint = "sysconf")]
    static extern long Sysconf(int name);

    /// <summary>User and system seconds of <paramref name="pid"/>; with its children, also those of every child alive or reaped.</summary>
    public static double Seconds(int pid, bool withChildren = false)
    {
        var fields = Fields(pid);
        if (fields == null) return 0;
        double ticks = Tick(fields, 14) + Tick(fields, 15);
        if (!withChildren) return ticks / TicksPerSecond;
        ticks += Tick(fields, 16) + Tick(fields, 17);
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
            if (int.TryParse(Path.GetFileName(dir), out var child) && Fields(child) is { } f && Tick(f, 4) == pid)
                ticks += Tick(f, 14) + Tick(f, 15);
        return ticks / TicksPerSecond;
    }

    /// <summary>The fields of /proc/pid/stat, numbered from 1 as in proc(5); the name in brackets may hold spaces.</summary>
    static string[]? Fields(int pid)
    {
        string text;
        try { text = File.ReadAllText($"/proc/{pid}/stat"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        int open = text.IndexOf('('), close = text.LastIndexOf(')');
        return ["", text[..(open - 1)], text[(open + 1)..close], .. text[(close + 2)..].Split(' ')];
    }

    static double Tick(string[] fields, int number) => double.Parse(fields[number], CultureInfo.InvariantCulture);
}
