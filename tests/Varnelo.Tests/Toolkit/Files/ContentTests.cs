/*
 * Covers FileTool's whole-file calls for text, lines and Base64, using real files in the directory
 * TempFolder makes for each test. Most tests write with one FileTool call and read back with its
 * counterpart. Where both sides could share the same mistake, the raw bytes are checked through
 * System.IO.File instead.
 */
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class ContentTests : TempFolder
{
    [Fact]
    public void Text_is_utf8_without_byte_order_mark_and_appends()
    {
        var path = PathOf("text.txt");
        FileTool.WriteAllText(path, "Café ");
        FileTool.AppendAllText(path, "Ünïcode");
        Assert.Equal("Café Ünïcode", FileTool.ReadAllText(path));
        // A UTF-8 byte order mark would put 0xEF at index 0, so a 'C' there shows that the write
        // added none.
        Assert.Equal((byte)'C', File.ReadAllBytes(path)[0]);
    }

    [Fact]
    public void Writing_text_replaces_a_longer_file()
    {
        var path = Write("text.txt", "a much longer original text");
        FileTool.WriteAllText(path, "short");
        Assert.Equal("short", FileTool.ReadAllText(path));
    }

    [Fact]
    public void Lines_round_trip()
    {
        var path = PathOf("lines.txt");
        FileTool.WriteAllLines(path, ["one", "", "thrée"]);
        Assert.Equal(["one", "", "thrée"], FileTool.ReadAllLines(path));
    }

    /// <summary>
    /// The last row reaches the two characters that differ between Base64 alphabets: FB FF 00
    /// splits into the six-bit values 62, 63, 60 and 0, which give "+/8A".
    /// </summary>
    public static TheoryData<byte[], string> Base64Vectors => new()
    {
        { [], "" },
        { "f"u8.ToArray(), "Zg==" },
        { "foobar"u8.ToArray(), "Zm9vYmFy" },
        { [0xFB, 0xFF, 0x00], "+/8A" },
    };

    [Theory, MemberData(nameof(Base64Vectors))]
    public void Base64_round_trip_uses_the_standard_alphabet(byte[] bytes, string base64)
    {
        var path = Write("data.bin", bytes);
        Assert.Equal(base64, FileTool.ReadFileAsBase64(path));

        var copy = PathOf("copy.bin");
        FileTool.WriteBase64ToFile(copy, base64);
        Assert.Equal(bytes, FileTool.ReadAllBytes(copy));
    }

    /// <summary>
    /// The rows are characters outside the alphabet, a wrong length, and the URL-safe spelling of
    /// "+/8A". Decoding has to fail before the target is opened, or the old bytes would be lost and
    /// new.bin would appear.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("Zg=")]
    [InlineData("-_8A")]
    public void Bad_base64_is_an_error_and_leaves_the_file_alone(string bad)
    {
        var path = Write("data.bin", [1, 2, 3]);
        Assert.Throws<FormatException>(() => FileTool.WriteBase64ToFile(path, bad));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Throws<FormatException>(() => FileTool.WriteBase64ToFile(PathOf("new.bin"), bad));
        Assert.False(File.Exists(PathOf("new.bin")));
    }
}
