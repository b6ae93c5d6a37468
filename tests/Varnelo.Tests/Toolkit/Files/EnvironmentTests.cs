/*
 * Covers the FileTool calls that depend on more than a file's content: MIME types, locks,
 * temporary entries, shell icons and the application data directory. FileTool is static, so the
 * icon and data-folder tests set up a HeadlessHost and expect FileTool to pick up what was put on
 * its world. The host is disposed at the end of each such test.
 */
using Varnelo.Platform;
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class EnvironmentTests : TempFolder
{
    /// <summary>
    /// Matching ignores case, and an unknown or missing extension falls back to
    /// application/octet-stream. In "dir.png/file" the dot belongs to the directory, so it must not
    /// count as an extension.
    /// </summary>
    [Theory]
    [InlineData("notes.txt", "text/plain")]
    [InlineData("tile.png", "image/png")]
    [InlineData("anim.gif", "image/gif")]
    [InlineData("photo.jpg", "image/jpeg")]
    [InlineData("PHOTO.JPEG", "image/jpeg")]
    [InlineData("guide.pdf", "application/pdf")]
    [InlineData("save.Json", "application/json")]
    [InlineData("pack.zip", "application/zip")]
    [InlineData("layout.xml", "application/xml")]
    [InlineData("picture.webp", "application/octet-stream")]
    [InlineData("README", "application/octet-stream")]
    [InlineData("dir.png/file", "application/octet-stream")]
    public void Mime_type_by_extension(string path, string expected)
    {
        Assert.Equal(expected, FileTool.GetMimeType(path));
    }

    [Fact]
    public void Lock_state_follows_exclusive_open()
    {
        var path = Write("save.dat", "x");
        Assert.False(FileTool.IsFileLocked(path));
        // This stream still lets others read, so IsFileLocked must ask for more than a shared read
        // to answer true.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            Assert.True(FileTool.IsFileLocked(path));
        Assert.False(FileTool.IsFileLocked(path));
    }

    /// <summary>
    /// A false answer therefore also means that the file exists, while true alone does not prove
    /// that another handle is open.
    /// </summary>
    [Fact]
    public void Missing_file_counts_as_locked()
    {
        Assert.True(FileTool.IsFileLocked(PathOf("missing.dat")));
    }

    [Fact]
    public void Temp_file_and_directories_are_new_and_empty()
    {
        var file = FileTool.GetTempFileName();
        var first = FileTool.GetTempDirectory();
        var second = FileTool.GetTempDirectory();
        try
        {
            Assert.Equal(0, new FileInfo(file).Length);
            Assert.NotEqual(first, second);
            foreach (var directory in new[] { first, second })
            {
                Assert.Empty(Directory.EnumerateFileSystemEntries(directory));
                // GetTempPath ends with a separator and GetDirectoryName returns none, so it is
                // trimmed before comparing.
                Assert.Equal(Path.GetFullPath(Path.GetTempPath()).TrimEnd(Path.DirectorySeparatorChar), Path.GetDirectoryName(directory));
            }
        }
        finally
        {
            File.Delete(file);
            Directory.Delete(first);
            Directory.Delete(second);
        }
    }

    [Fact]
    public void File_icon_only_where_the_desktop_gives_the_shell_icons()
    {
        var file = Write("icon.txt", "x");
        // No icon service has been registered at this point, so null is expected on every
        // platform; the rest needs the Windows shell.
        Assert.Null(FileTool.GetFileIcon(file));
        if (!OperatingSystem.IsWindows()) return;
        using var host = new HeadlessHost();
        host.World.Services.Add<IFileIcons>(new Varnelo.Desktop.Shell.ShellIcon());
        Assert.True(FileTool.GetFileIcon(file) is { Width: > 0, Height: > 0 });
    }

    [Fact]
    public void Application_data_follows_the_world_then_the_platform_default()
    {
        using var host = new HeadlessHost();
        host.World.Device.DataFolder = Root;
        Assert.Equal(Root, FileTool.GetApplicationDataDirectory());
        // An empty DataFolder counts as not set and selects the platform default.
        host.World.Device.DataFolder = "";
        Assert.Equal(DataFolder.Default("Varnelo"), FileTool.GetApplicationDataDirectory());
    }
}
