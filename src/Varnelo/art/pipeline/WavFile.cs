/*
 * Converts between float samples and the bytes of a WAV file. Encode writes a fixed 44-byte header
 * followed by the samples; Decode walks the chunks, so it also reads files with extra chunks or a
 * longer format block, and returns as soon as it has read the sample data.
 */
namespace Varnelo.Art.Pipeline;

/// <summary>16-bit PCM WAV: how sounds sit in the cache and in exports.</summary>
public static class WavFile
{
    /// <summary>
    /// Values go out in the order given, so stereo samples must already be interleaved; the length
    /// counts the values of both channels.
    /// </summary>
    public static byte[] Encode(float[] samples, int sampleRate, int channels = 1)
    {
        using var stream = new MemoryStream(44 + samples.Length * 2);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 leading bytes: 100 samples make a 244-byte file and a
        // size of 236.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        // 1.0 becomes 32767 and 1.5 is clamped to the same value instead of wrapping round. Decode
        // divides by 32768, so full scale comes back as about 0.99997.
        foreach (float s in samples) w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32768, 32767));
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// Reads a 16-bit PCM WAV, with the byte at which its samples start; anything else is
    /// <see cref="InvalidDataException"/>.
    /// </summary>
    public static (float[] Samples, int SampleRate, int Channels, int DataStart) Decode(byte[] bytes)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        try
        {
            if (!r.ReadBytes(4).AsSpan().SequenceEqual("RIFF"u8)) throw new InvalidDataException("not a RIFF file");
            r.ReadInt32();
            if (!r.ReadBytes(4).AsSpan().SequenceEqual("WAVE"u8)) throw new InvalidDataException("not a WAVE file");
            int rate = 0, channels = 0;
            while (true)
            {
                // At the end of the file ReadBytes returns a short array without throwing; the
                // ReadInt32 after it then throws, which ends the loop when no data chunk was
                // found.
                var id = r.ReadBytes(4);
                int size = r.ReadInt32();
                if (size < 0 || size > bytes.Length) throw new InvalidDataException("chunk size out of range");
                if (id.AsSpan().SequenceEqual("fmt "u8))
                {
                    short format = r.ReadInt16();
                    channels = r.ReadInt16();
                    rate = r.ReadInt32();
                    r.ReadInt32();
                    r.ReadInt16();
                    short bits = r.ReadInt16();
                    if (format != 1 || bits != 16 || channels is < 1 or > 2) throw new InvalidDataException("only 16-bit PCM is read");
                    // Skips what a longer format block adds: a size of 18 leaves 2 bytes.
                    r.ReadBytes(size - 16);
                }
                else if (id.AsSpan().SequenceEqual("data"u8))
                {
                    // The rate stays 0 until a format chunk has been read, so this enforces the
                    // chunk order.
                    if (rate == 0) throw new InvalidDataException("data before format");
                    if (r.BaseStream.Length - r.BaseStream.Position < size) throw new InvalidDataException("truncated sound data");
                    int start = (int)r.BaseStream.Position;
                    var samples = new float[size / 2];
                    for (int i = 0; i < samples.Length; i++) samples[i] = r.ReadInt16() / 32768f;
                    return (samples, rate, channels, start);
                }
                else r.ReadBytes(size + (size & 1));
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("truncated WAV file");
        }
    }
}
