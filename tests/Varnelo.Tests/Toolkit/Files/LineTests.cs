/*
 * Covers FileTool's reading of single lines: the first, the last and one at an index. Each test
 * writes a small file whose line breaks are chosen for the edge cases, then reads it by path.
 */
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class LineTests : TempFolder
{
    /// <summary>
    /// An empty file has no first line (null), yet its last line is "". A closing line break ends
    /// the last line and does not start another, so "\n" holds exactly one empty line.
    /// </summary>
    public static TheoryData<string, string?, string> FirstAndLast => new()
    {
        { "", null, "" },
        { "only", "only", "only" },
        { "first\nsecond\nthird", "first", "third" },
        { "first\r\nlast\r\n", "first", "last" },
        { "\n", "", "" },
        { "ünï\ncödé", "ünï", "cödé" },
    };

    [Theory, MemberData(nameof(FirstAndLast))]
    public void First_and_last_line(string content, string? first, string last)
    {
        var path = Write("lines.txt", content);
        Assert.Equal(first, FileTool.ReadFirstLine(path));
        Assert.Equal(last, FileTool.ReadLastLine(path));
    }

    [Theory]
    [InlineData(0, "zero")]
    [InlineData(1, "")]
    [InlineData(2, "two")]
    public void Line_at_a_zero_based_index(int index, string expected)
    {
        var path = Write("lines.txt", "zero\n\ntwo\n");
        Assert.Equal(expected, FileTool.ReadLineAt(path, index));
    }

    /// <summary>
    /// The content has three lines, "zero", "" and "two", at indexes 0 to 2. So 3 is the first
    /// index past the end, because the final line break adds no fourth line.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void Line_index_outside_the_file_is_an_error(int index)
    {
        var path = Write("lines.txt", "zero\n\ntwo\n");
        Assert.Throws<ArgumentOutOfRangeException>(() => FileTool.ReadLineAt(path, index));
    }

    [Fact]
    public void Missing_file_is_an_error()
    {
        Assert.Throws<FileNotFoundException>(() => FileTool.ReadFirstLine(PathOf("missing.txt")));
        Assert.Throws<FileNotFoundException>(() => FileTool.ReadLastLine(PathOf("missing.txt")));
    }
}
