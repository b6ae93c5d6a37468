/*
 * Covers FileTool's MD5, SHA-1 and CRC-32 digests and its comparison of two files. Contents come
 * from data tables, are written to disk through TempFolder and are then read by FileTool from the
 * path. The long pattern serves both tables, so that reading in several pieces is exercised for
 * digests and comparison alike.
 */
using System.Text;
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class HashTests : TempFolder
{
    /// <summary>Bytes 0..250 repeating: longer than one read buffer, so chunking shows.</summary>
    static byte[] LongPattern => Enumerable.Range(0, 300_000).Select(i => (byte)(i % 251)).ToArray();

    /// <summary>
    /// The expected digests are lower-case hex without separators, while the CRC is compared as a
    /// number. The empty row fixes the result for a file with no bytes, whose CRC is 0.
    /// </summary>
    public static TheoryData<byte[], string, string, uint> Vectors => new()
    {
        { [], "d41d8cd98f00b204e9800998ecf8427e", "da39a3ee5e6b4b0d3255bfef95601890afd80709", 0x00000000 },
        { Ascii("abc"), "900150983cd24fb0d6963f7d28e17f72", "a9993e364706816aba3e25717850c26c9cd0d89d", 0x352441C2 },
        { Ascii("123456789"), "25f9e794323b453885f5181f1b624d0b", "f7c3bc1d808e04732adf679965ccc34ca7ae3441", 0xCBF43926 },
        { Ascii("The quick brown fox jumps over the lazy dog"), "9e107d9d372bb6826bd81d3542a419d6", "2fd4e1c67a2d28fced849ee1bb76e7391b93eb12", 0x414FA339 },
        { LongPattern, "34fadf2975834e9a357ec41d3e6df067", "4ec42555f6a50309ccdb22ae377a2759856c0231", 0x3121F218 },
    };

    [Theory, MemberData(nameof(Vectors))]
    public void Digests_match_known_vectors(byte[] content, string md5, string sha1, uint crc32)
    {
        var path = Write("data.bin", content);
        Assert.Equal(md5, FileTool.CalculateFileMD5(path));
        Assert.Equal(sha1, FileTool.CalculateFileSHA1(path));
        Assert.Equal(crc32, FileTool.CalculateFileCRC32(path));
    }

    /// <summary>
    /// The third row differs only in its last byte: index 299,999 holds 299,999 % 251 = 54 and
    /// becomes 55, so a comparison that stops early would miss it. In the fourth row the shorter
    /// file is a prefix of the longer, so the length must count too.
    /// </summary>
    public static TheoryData<byte[], byte[], bool> Pairs => new()
    {
        { [], [], true },
        { LongPattern, LongPattern, true },
        { LongPattern, LongPattern.Select((b, i) => i == 299_999 ? (byte)(b + 1) : b).ToArray(), false },
        { [1, 2, 3], [1, 2, 3, 0], false },
    };

    [Theory, MemberData(nameof(Pairs))]
    public void Comparison_is_byte_exact(byte[] first, byte[] second, bool same)
    {
        Assert.Equal(same, FileTool.CompareFiles(Write("one.bin", first), Write("two.bin", second)));
    }

    [Fact]
    public void Missing_file_is_an_error()
    {
        var missing = PathOf("missing.bin");
        Assert.Throws<FileNotFoundException>(() => FileTool.CalculateFileMD5(missing));
        Assert.Throws<FileNotFoundException>(() => FileTool.CalculateFileSHA1(missing));
        Assert.Throws<FileNotFoundException>(() => FileTool.CalculateFileCRC32(missing));
    }

    static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
