using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// The check at the end of each art cache file: 64 bits over the content, eight bytes a step.
/// It guards against what a power cut or a bad disk leaves (a torn write, a flipped bit), not
/// against anyone forging a file, and is computed in managed code, so reading the cache loads
/// no cryptographic library.
/// </summary>
static class CacheChecksum
{
    public const int Length = 8;
    const ulong Prime1 = 0x9E3779B185EBCA87;
    const ulong Prime2 = 0xC2B2AE3D27D4EB4F;

    public static ulong Of(ReadOnlySpan<byte> content)
    {
        ulong h = (ulong)content.Length * Prime1;
        var words = MemoryMarshal.Cast<byte, ulong>(content);
        foreach (var word in words) h = Mix(h, word);
        foreach (var rest in content[(words.Length * 8)..]) h = Mix(h, rest);
        h ^= h >> 33;
        h *= Prime2;
        return h ^ (h >> 29);
    }

    public static byte[] Bytes(ReadOnlySpan<byte> content)
    {
        var bytes = new byte[Length];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, Of(content));
        return bytes;
    }

    public static bool Matches(ReadOnlySpan<byte> content, ReadOnlySpan<byte> stored) =>
        stored.Length == Length && BinaryPrimitives.ReadUInt64LittleEndian(stored) == Of(content);

    static ulong Mix(ulong h, ulong value) => BitOperations.RotateLeft(h ^ (value * Prime2), 31) * Prime1;
}
