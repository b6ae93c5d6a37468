using System.Runtime.InteropServices;

namespace Varnelo.Platform;

/// <summary>Where the player's own files (preferences) live on this machine.</summary>
public static class DataFolder
{
    /// <summary>
    /// The per-user data folder for the app: %APPDATA% on Windows, ~/Library/Application Support on
    /// macOS, $XDG_DATA_HOME (or ~/.local/share) elsewhere. The folder may not exist yet.
    /// </summary>
    public static string Default(string appName) => For(
        appName,
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string For(string appName, OSPlatform os, Func<string, string?> environment, string home)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        if (os == OSPlatform.Windows)
            return Path.Join(NonEmpty(environment("APPDATA")) ?? Path.Join(home, "AppData", "Roaming"), appName);
        if (os == OSPlatform.OSX)
            return Path.Join(home, "Library", "Application Support", appName);
        // A relative XDG_DATA_HOME is invalid and is ignored, as the XDG base directory rules say.
        var xdg = NonEmpty(environment("XDG_DATA_HOME"));
        return Path.Join(xdg != null && Path.IsPathFullyQualified(xdg) ? xdg : Path.Join(home, ".local", "share"), appName);
    }

    static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
