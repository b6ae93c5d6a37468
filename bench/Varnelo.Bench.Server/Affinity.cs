using System.Runtime.InteropServices;

namespace Varnelo.Bench.Server;

/// <summary>
/// Moves this whole process onto some cores. Setting the process's affinity through .NET moves
/// only its main thread on Linux; every thread running now is moved here, and threads started
/// later inherit the cores of the thread that starts them.
/// </summary>
static class Affinity
{
    [DllImport("libc", SetLastError = true)]
    static extern int sched_setaffinity(int tid, nint size, ref ulong mask);

    public static void PinThisProcess(int firstCore, int lastCore)
    {
        ulong mask = 0;
        for (int core = firstCore; core <= lastCore; core++) mask |= 1UL << core;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            // A thread that ended since the listing is no longer there to move.
            if (sched_setaffinity(int.Parse(Path.GetFileName(task)), sizeof(ulong), ref mask) != 0 && Marshal.GetLastPInvokeError() != 3 /* ESRCH */)
                throw new InvalidOperationException($"cannot move thread {Path.GetFileName(task)} to cores {firstCore}-{lastCore}: errno {Marshal.GetLastPInvokeError()}");
    }
}
