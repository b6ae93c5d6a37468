/*
 * Climbs from the folder of the test binaries to the nearest one holding Varnelo.sln, once for the
 * whole run, and builds the other paths on it.
 */
namespace Varnelo.Tests.Desktop;

/// <summary>Folders of the checkout the tests run from.</summary>
static class RepoPaths
{
    public static string Root { get; } = FindRoot();
    public static string Source => Path.Combine(Root, "src");
    public static string Fonts => Path.Combine(Root, "src", "Varnelo.Desktop", "fonts");

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Varnelo.sln"))) return dir.FullName;
        // Thrown from a static initialiser, so callers see it inside a
        // TypeInitializationException.
        throw new DirectoryNotFoundException($"no Varnelo.sln above {AppContext.BaseDirectory}");
    }
}
