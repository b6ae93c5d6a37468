using System.Reflection;
using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Window;

/// <summary>
/// The toolkit makes its window hidden and maps it only once the first frame is about to run, after
/// the graphics device and the first screen are made. Showing it at its final size and place as
/// soon as it exists lets the player see the game open at once; the toolkit later sets the same
/// size and place, so nothing jumps.
/// </summary>
static class EarlyWindow
{
    const string Sdl = "SDL2";
    const int Centered = 0x2FFF0000;

    static EarlyWindow() => NativeLibrary.SetDllImportResolver(typeof(EarlyWindow).Assembly, Resolve);

    /// <summary>Sizes, centres and maps the window of SDL handle <paramref name="window"/>.</summary>
    public static void Show(IntPtr window, int width, int height)
    {
        if (window == IntPtr.Zero) return;
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, Centered, Centered);
        SDL_ShowWindow(window);
    }

    /// <summary>The SDL the toolkit has already loaded, by the file name it ships under on each system.</summary>
    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return NativeLibrary.TryLoad(file, assembly, path, out var handle) ? handle : IntPtr.Zero;
    }

    [DllImport(Sdl)] static extern void SDL_SetWindowSize(IntPtr window, int w, int h);
    [DllImport(Sdl)] static extern void SDL_SetWindowPosition(IntPtr window, int x, int y);
    [DllImport(Sdl)] static extern void SDL_ShowWindow(IntPtr window);
}
