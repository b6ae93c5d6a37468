using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Window;

/// <summary>
/// Whether a window can be seen at all. Without a display SDL falls back to drawing off screen,
/// where the game would run unseen and never end; the start ends in one line instead.
/// </summary>
static class DisplayCheck
{
    public const int NoDisplay = 1;

    /// <summary>Before SDL starts: on Linux, no X or Wayland display is named at all.</summary>
    public static void BeforeWindow()
    {
        if (!OperatingSystem.IsLinux() || DriverAskedFor) return;
        if (Unset("DISPLAY") && Unset("WAYLAND_DISPLAY")) throw Failure("DISPLAY is not set");
    }

    /// <summary>Once SDL has started: it settled on a driver that shows nothing, which nobody asked for.</summary>
    public static void AfterWindow()
    {
        if (DriverAskedFor) return;
        var driver = CurrentDriver();
        if (driver is "offscreen" or "dummy")
            throw Failure($"the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be reached");
    }

    /// <summary>SDL_VIDEODRIVER chooses SDL's driver by hand, an off-screen one included.</summary>
    static bool DriverAskedFor => !Unset("SDL_VIDEODRIVER");

    static bool Unset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static StartFailureException Failure(string why) => new(
        $"no display could be opened ({why}); without a screen, start the game under a virtual one: xvfb-run -a followed by the same command",
        NoDisplay);

    static unsafe string? CurrentDriver()
    {
        var function = SdlLibrary.Export("SDL_GetCurrentVideoDriver");
        return function == 0 ? null : Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)function)());
    }
}
