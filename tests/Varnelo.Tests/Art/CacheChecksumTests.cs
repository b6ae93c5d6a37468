/*
 * Checks CacheChecksum from both sides: unchanged content must match its stored checksum, and
 * content with one bit flipped, cut short or padded must not.
 */
using Varnelo.Art.Pipeline;

namespace Varnelo.Tests.Art;

public class CacheChecksumTests
{
    /// <summary>Lengths with and without a tail past the last whole eight bytes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(64)]
    [InlineData(1027)]
    public void Any_single_flipped_bit_is_caught(int length)
    {
        var content = Enumerable.Range(0, length).Select(i => (byte)(i * 37 + 11)).ToArray();
        var stored = CacheChecksum.Bytes(content);
        Assert.True(CacheChecksum.Matches(content, stored));
        for (int bit = 0; bit < length * 8; bit++)
        {
            content[bit / 8] ^= (byte)(1 << (bit % 8));
            Assert.False(CacheChecksum.Matches(content, stored), $"bit {bit} of {length} bytes flipped unnoticed");
            // Flipping the same bit again restores the content, so each round tests one changed
            // bit.
            content[bit / 8] ^= (byte)(1 << (bit % 8));
        }
    }

    [Fact]
    public void A_file_cut_short_or_padded_with_zeros_is_caught()
    {
        // With zeros throughout, only the length tells the contents apart. A stored checksum cut
        // to four bytes must fail as well.
        var zeros = new byte[24];
        var stored = CacheChecksum.Bytes(zeros);
        Assert.False(CacheChecksum.Matches(zeros.AsSpan(0, 16), stored));
        Assert.False(CacheChecksum.Matches(new byte[32], stored));
        Assert.False(CacheChecksum.Matches(zeros, stored.AsSpan(0, 4)));
    }
}
