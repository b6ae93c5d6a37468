/*
 * Saves window settings to a temporary folder of the test's own, or plants a file there by hand,
 * and compares what Load gives back.
 */
using Varnelo.Desktop.Window;

namespace Varnelo.Tests.Desktop;

public class WindowSettingsTests : IDisposable
{
    /// <summary>
    /// The folder is only named here, so the first test also shows that Save copes with one that
    /// does not exist yet.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The null case never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void SizeAndModeComeBackAsSaved()
    {
        new WindowSettings(1280, 720, true).Save(folder);
        Assert.Equal(new WindowSettings(1280, 720, true), WindowSettings.Load(folder));
        // No half-written ".new" file may stay beside the saved one.
        Assert.False(File.Exists(Path.Combine(folder, WindowSettings.FileName + ".new")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Width\": 1280, \"Hei")]
    [InlineData("{\"Width\": 0, \"Height\": 720, \"Fullscreen\": false}")]
    [InlineData("[]")]
    public void MissingOrUnusableSettingsGiveThePortraitDefault(string? content)
    {
        if (content != null)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, WindowSettings.FileName), content);
        }
        Assert.Equal(new WindowSettings(540, 960, false), WindowSettings.Load(folder));
    }
}
