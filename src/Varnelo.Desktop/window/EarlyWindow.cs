using System.Reflection;
using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Window;

/// <summary>
/// The toolkit keeps its window hidden until the first frame is about to run, after the fonts and
/// the first screen are made. Showing it as soon as the graphics device is up lets the player see
/// the game open at once. On X the window is mapped directly: SDL's own showing waits for a window
/// manager's answer, a tenth of a second on a desktop that has none, and the toolkit's later
/// showing finds the window mapped already.
/// </summary>
static unsafe class EarlyWindow
{
    const string Sdl = "SDL2";
    const string X11 = "libX11.so.6";
    const int SubsystemX11 = 2;

    static EarlyWindow() => NativeLibrary.SetDllImportResolver(typeof(EarlyWindow).Assembly, Resolve);

    /// <summary>Maps the window of SDL handle <paramref name="window"/>.</summary>
    public static void Show(IntPtr window)
    {
        if (window == IntPtr.Zero) return;
        // SDL_SysWMinfo: the caller's SDL version (3 bytes), the subsystem (int at 4), then for X the display and window.
        var info = stackalloc byte[256];
        new Span<byte>(info, 256).Clear();
        SDL_GetVersion(info);
        if (SDL_GetWindowWMInfo(window, info) != 0 && *(int*)(info + 4) == SubsystemX11)
        {
            var display = *(IntPtr*)(info + 8);
            _ = XMapWindow(display, *(IntPtr*)(info + 16));
            _ = XFlush(display);
        }
        else SDL_ShowWindow(window);
    }

    /// <summary>The SDL the toolkit has already loaded, by the file name it ships under on each system.</summary>
    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return NativeLibrary.TryLoad(file, assembly, path, out var handle) ? handle : IntPtr.Zero;
    }

    [DllImport(Sdl)] static extern void SDL_ShowWindow(IntPtr window);
    [DllImport(Sdl)] static extern void SDL_GetVersion(byte* version);
    [DllImport(Sdl)] static extern int SDL_GetWindowWMInfo(IntPtr window, byte* info);
    [DllImport(X11)] static extern int XMapWindow(IntPtr display, IntPtr window);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
}
