using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Audio;

/// <summary>
/// ALSA prints its own error lines to the console when it finds no sound card. The game tells the
/// player in one line that it plays silent, so ALSA's lines are turned off before the audio
/// library first opens it.
/// </summary>
static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>ALSA's error handler: file, line, function, error and a printf format with its arguments, all dropped.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
