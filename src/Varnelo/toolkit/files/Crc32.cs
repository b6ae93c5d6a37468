/*
 * Computes a stream's checksum chunk by chunk, carrying one running value through a 256-entry
 * table built when the type is initialised.
 */
namespace Varnelo.Toolkit;

/// <summary>CRC-32 with the reflected IEEE polynomial, initial value and final xor all ones.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;
    static readonly uint[] Table = BuildTable();

    public static uint Compute(Stream stream)
    {
        uint crc = 0xFFFFFFFF;
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            crc = Update(crc, buffer.AsSpan(0, read));
        // An empty stream leaves the initial value unchanged, so its result is 0.
        return ~crc;
    }

    static uint Update(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
            crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Eight shifts fold one byte: for n = 128, seven only halve it to 1, and the eighth
            // yields Polynomial itself.
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? Polynomial ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
