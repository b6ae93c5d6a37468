using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Window;

/// <summary>
/// The C library's heap. Pictures are decoded by native code on the loading threads, and each
/// thread's heap keeps the memory those buffers had long after they are freed; on Linux the
/// C library can be asked to hand it back.
/// </summary>
static partial class NativeHeap
{
    /// <summary>Gives the system back what the C library's heaps hold free; does nothing where there is no such call.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Whether anything was returned does not matter: there is nothing else to try.
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
