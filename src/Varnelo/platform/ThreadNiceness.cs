using System.Runtime.InteropServices;

namespace Varnelo.Platform;

/// <summary>
/// A thread's standing with the system's scheduler. On Linux the runtime's thread priority does not
/// reach the system, so a thread meant to yield to the frame loop is made nicer there directly.
/// </summary>
static partial class ThreadNiceness
{
    /// <summary>How much nicer than the thread that made it: 10 steps get about a tenth of the time when both want it.</summary>
    public const int Lowered = 10;
    /// <summary>The nicest a thread can be.</summary>
    public const int Nicest = 19;

    /// <summary>Makes the calling thread nicer than it was made; does nothing where the system offers no such call.</summary>
    public static void LowerCurrent()
    {
        if (!OperatingSystem.IsLinux()) return;
        // A thread left at its standing still works: there is nothing else to try.
        try
        {
            int thread = GetTid();
            _ = SetPriority(ProcessScope, thread, Math.Min(Nicest, GetPriority(ProcessScope, thread) + Lowered));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>On Linux, the "process" a priority is set for may be one thread, named by its id.</summary>
    const int ProcessScope = 0;

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "getpriority")]
    private static partial int GetPriority(int which, int who);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();
}
