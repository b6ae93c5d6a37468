using System.Runtime.InteropServices;

namespace Varnelo.Desktop.Window;

/// <summary>The SDL library the window toolkit has loaded, for the few calls the toolkit does not make for us.</summary>
static class SdlLibrary
{
    static readonly string Name =
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The address of an SDL function, or zero where SDL cannot be found.</summary>
    public static nint Export(string function) =>
        NativeLibrary.TryLoad(Name, typeof(SdlLibrary).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
