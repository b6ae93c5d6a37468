using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// Reads the one kind of PNG the art cache writes (8-bit RGBA, not interlaced) without the
/// drawing library: a start whose art is all cached then never loads it, which keeps the
/// library's code out of memory. Anything else is left to the drawing library's decoder.
/// </summary>
public static class RgbaPng
{
    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The picture's straight RGBA, row 0 at the top; null when the file is another kind of PNG
    /// or not a whole one. The chunks' own checks are not read: the cache checks its files whole.
    /// </summary>
    public static (int Width, int Height, byte[] Pixels)? TryDecode(byte[] png)
    {
        var data = png.AsSpan();
        if (data.Length < 33 || !data[..8].SequenceEqual(Signature) || !Type(data, 8, "IHDR")) return null;
        var header = data.Slice(16, 13);
        int width = (int)BinaryPrimitives.ReadUInt32BigEndian(header), height = (int)BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        // Bit depth 8, colour type 6 (RGBA), deflate, the standard filters, no interlace.
        if (width <= 0 || height <= 0 || (long)width * height > 1 << 26 || !header[8..].SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0])) return null;

        using var compressed = new MemoryStream();
        for (int at = 8; ;)
        {
            if (at + 12 > data.Length) return null;
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
            if (length < 0 || at + 12L + length > data.Length) return null;
            if (Type(data, at, "IDAT")) compressed.Write(data.Slice(at + 8, length));
            if (Type(data, at, "IEND")) break;
            at += 12 + length;
        }
        compressed.Position = 0;
        int stride = width * 4;
        var filtered = new byte[(stride + 1) * height];
        try
        {
            using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
            inflate.ReadExactly(filtered);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * stride, stride);
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : default;
            if (!Unfilter(filtered[y * (stride + 1)], filtered.AsSpan(y * (stride + 1) + 1, stride), row, above)) return null;
        }
        return (width, height, pixels);
    }

    /// <summary>Four bytes added each on its own, every carry dropped.</summary>
    static uint AddBytes(uint a, uint b) => ((a & 0x7F7F7F7F) + (b & 0x7F7F7F7F)) ^ ((a ^ b) & 0x80808080);

    static bool Type(ReadOnlySpan<byte> data, int chunk, string type) =>
        data[chunk + 4] == type[0] && data[chunk + 5] == type[1] && data[chunk + 6] == type[2] && data[chunk + 7] == type[3];

    /// <summary>Undoes one row's filter (none, sub, up, average, Paeth) into <paramref name="row"/>; <paramref name="above"/> is empty for the first row.</summary>
    static bool Unfilter(byte filter, ReadOnlySpan<byte> source, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int Bpp = 4;
        bool first = above.IsEmpty;
        switch (filter)
        {
            case 0:
                source.CopyTo(row);
                return true;
            case 1:
            {
                // A pixel at a time: its four bytes each add the byte of the pixel before.
                var from = MemoryMarshal.Cast<byte, uint>(source);
                var to = MemoryMarshal.Cast<byte, uint>(row);
                uint left = 0;
                for (int i = 0; i < to.Length; i++) to[i] = left = AddBytes(from[i], left);
                return true;
            }
            case 2:
            {
                if (first)
                {
                    source.CopyTo(row);
                    return true;
                }
                int i = 0;
                for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
                    (new Vector<byte>(source[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
                for (; i < row.Length; i++) row[i] = (byte)(source[i] + above[i]);
                return true;
            }
            case 3:
                for (int i = 0; i < row.Length; i++)
                    row[i] = (byte)(source[i] + (((i >= Bpp ? row[i - Bpp] : 0) + (first ? 0 : above[i])) >> 1));
                return true;
            case 4:
                for (int i = 0; i < row.Length; i++)
                {
                    int a = i >= Bpp ? row[i - Bpp] : 0, b = first ? 0 : above[i], c = i >= Bpp && !first ? above[i - Bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] = (byte)(source[i] + (pa <= pb && pa <= pc ? a : pb <= pc ? b : c));
                }
                return true;
            default:
                return false;
        }
    }
}
