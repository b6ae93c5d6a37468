/*
 * Covers FileTool's handling of files and directories as entries: creating, copying, moving,
 * renaming and deleting them, splitting paths, and reading or setting times. The first test is one
 * long sequence in which each step works on what the previous ones left on disk, so its order
 * matters. The path tests use plain strings and touch no files. The remaining tests fix which
 * calls throw when the file is missing.
 */
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class EntryTests : TempFolder
{
    [Fact]
    public void Create_copy_move_rename_and_delete()
    {
        var folder = PathOf("saves/slot1");
        FileTool.CreateDirectoryIfNotExists(folder);
        // The second call on the same folder shows that an existing directory is accepted.
        FileTool.CreateDirectoryIfNotExists(folder);
        Assert.True(FileTool.DirectoryExists(folder));

        var original = Write("saves/slot1/a.dat", "A");
        var copy = PathOf("saves/slot1/b.dat");
        FileTool.CopyFile(original, copy, overwrite: false);
        Assert.Throws<IOException>(() => FileTool.CopyFile(original, copy, overwrite: false));
        // The refused copy left "A" in b.dat, so the source must change to "A2" before the next
        // copy can show that it really overwrote.
        Write("saves/slot1/a.dat", "A2");
        FileTool.CopyFile(original, copy, overwrite: true);
        Assert.Equal("A2", File.ReadAllText(copy));

        // The second argument is a bare name: the file stays in slot1 and becomes c.dat there.
        FileTool.RenameFile(copy, "c.dat");
        Assert.False(FileTool.FileExists(copy));
        Assert.True(FileTool.FileExists(PathOf("saves/slot1/c.dat")));

        FileTool.MoveFile(PathOf("saves/slot1/c.dat"), PathOf("moved.dat"));
        Assert.Equal("A2", File.ReadAllText(PathOf("moved.dat")));

        FileTool.DeleteFileIfExists(PathOf("moved.dat"));
        FileTool.DeleteFileIfExists(PathOf("moved.dat"));
        Assert.False(FileTool.FileExists(PathOf("moved.dat")));

        // The folder still holds slot1/a.dat, so the delete must be recursive; the repeated call
        // shows that a missing directory is accepted.
        FileTool.DeleteDirectory(PathOf("saves"));
        FileTool.DeleteDirectory(PathOf("saves"));
        Assert.False(FileTool.DirectoryExists(PathOf("saves")));
    }

    /// <summary>
    /// Only the last dot counts, so "archive.tar.gz" splits into "archive.tar" and ".gz". The case
    /// of the extension is kept, and a missing extension or directory gives "" rather than null.
    /// </summary>
    [Theory]
    [InlineData("/museum/hall/tile.PNG", ".PNG", "tile", "tile.PNG", "/museum/hall")]
    [InlineData("archive.tar.gz", ".gz", "archive.tar", "archive.tar.gz", "")]
    [InlineData("/museum/README", "", "README", "README", "/museum")]
    public void Path_parts(string path, string extension, string stem, string name, string directory)
    {
        Assert.Equal(extension, FileTool.GetFileExtension(path));
        Assert.Equal(stem, FileTool.GetFileNameWithoutExtension(path));
        Assert.Equal(name, FileTool.GetFileName(path));
        Assert.Equal(directory, FileTool.GetFileDirectory(path));
    }

    [Fact]
    public void Last_write_time_is_set_and_read_in_local_time()
    {
        var path = Write("a.dat", "A");
        var when = new DateTime(2024, 5, 17, 14, 30, 0, DateTimeKind.Local);
        FileTool.SetFileLastWriteTime(path, when);
        Assert.Equal(when, FileTool.GetFileLastWriteTime(path));
        // DateTime equality compares ticks and ignores Kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Local, FileTool.GetFileCreationTime(path).Kind);
    }

    /// <summary>
    /// File.GetLastWriteTime answers a date in 1601 for a missing file instead of throwing, so
    /// FileTool has to detect the absence itself.
    /// </summary>
    [Fact]
    public void Times_of_a_missing_file_are_errors_not_a_placeholder_date()
    {
        var missing = PathOf("missing.dat");
        Assert.Throws<FileNotFoundException>(() => FileTool.GetFileLastWriteTime(missing));
        Assert.Throws<FileNotFoundException>(() => FileTool.GetFileCreationTime(missing));
        Assert.Throws<FileNotFoundException>(() => FileTool.SetFileLastWriteTime(missing, DateTime.Now));
    }

    [Fact]
    public void Moving_a_missing_file_is_an_error()
    {
        Assert.Throws<FileNotFoundException>(() => FileTool.MoveFile(PathOf("missing.dat"), PathOf("x.dat")));
        Assert.Throws<FileNotFoundException>(() => FileTool.RenameFile(PathOf("missing.dat"), "x.dat"));
    }
}
