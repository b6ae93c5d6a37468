using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

/// <summary>
/// After a call fails half-way the file must be free again: it opens exclusively (which an open
/// handle prevents here too, through the runtime's advisory lock) and it can be deleted.
/// </summary>
public sealed class StreamReleaseTests : TempFolder
{
    public static TheoryData<string, Action<string>> FailingCalls => new()
    {
        { "garbage object", path => FileTool.DeserializeFromFile<ObjectFileTests.HallRecord>(path) },
        { "line past the end", path => FileTool.ReadLineAt(path, 99) },
        { "compare with a missing file", path => FileTool.CompareFiles(path, path + ".missing") },
    };

    [Theory, MemberData(nameof(FailingCalls))]
    public void File_is_released_after_a_failing_call(string why, Action<string> call)
    {
        var path = Write("victim.dat", "not an object\n");
        Assert.ThrowsAny<Exception>(() => call(path));

        Assert.False(FileTool.IsFileLocked(path), why);
        File.Delete(path);
        Assert.False(File.Exists(path), why);
    }
}
