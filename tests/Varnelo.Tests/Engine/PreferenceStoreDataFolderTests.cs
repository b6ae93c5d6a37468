/*
 * Checks where an app's data goes on each system, without needing that system: DataFolder.For is
 * given the platform, a lookup for environment variables and a home folder. Default is tried on
 * the running machine, so only the shape of its result is checked.
 */
using System.Runtime.InteropServices;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

public sealed class PreferenceStoreDataFolderTests
{
    const string Home = "/home/player";

    /// <summary>
    /// On Linux an empty or relative XDG_DATA_HOME counts as not set, and macOS ignores it. The
    /// Windows rows use Path.Join because the separator depends on the machine running the test.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Folders => new()
    {
        { "linux", null, null, "/home/player/.local/share/Varnelo" },
        { "linux", "/data/xdg", null, "/data/xdg/Varnelo" },
        { "linux", "", null, "/home/player/.local/share/Varnelo" },
        { "linux", "relative/xdg", null, "/home/player/.local/share/Varnelo" },
        { "osx", "/data/xdg", null, "/home/player/Library/Application Support/Varnelo" },
        { "windows", null, @"C:\Users\player\AppData\Roaming", Path.Join(@"C:\Users\player\AppData\Roaming", "Varnelo") },
        { "windows", null, null, Path.Join(Home, "AppData", "Roaming", "Varnelo") },
    };

    [Theory, MemberData(nameof(Folders))]
    public void The_data_folder_follows_each_systems_convention(string os, string? xdgDataHome, string? appData, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["APPDATA"] = appData };
        // The indexer throws for a name not in the dictionary, so the test fails if any other
        // variable is asked for.
        Assert.Equal(expected, DataFolder.For("Varnelo", OSPlatform.Create(os.ToUpperInvariant()), name => environment[name], Home));
    }

    [Fact]
    public void The_default_folder_on_this_machine_is_a_full_path_ending_in_the_app_name()
    {
        var folder = DataFolder.Default("Varnelo");
        Assert.True(Path.IsPathFullyQualified(folder));
        Assert.Equal("Varnelo", Path.GetFileName(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void An_app_needs_a_name(string appName) =>
        Assert.ThrowsAny<ArgumentException>(() => DataFolder.Default(appName));
}
