using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// Generated art kept on disk so that a second start reads files instead of drawing: textures
/// as PNG, sounds as 16-bit WAV, at the resource path under the cache folder. Each file ends
/// with a checksum of its content (<see cref="CacheChecksum"/>); a file that fails the check or does not decode is deleted
/// and reported as absent, so the caller draws it again. Writes go to a temporary file that is
/// renamed into place, so a crash never leaves half a file under the real name; the check
/// catches what a power cut might still leave, so writes need not wait for the disk.
/// </summary>
public sealed class ArtCache
{
    const int HashLength = CacheChecksum.Length;
    readonly Action<string> log;
    int writeFailed;

    public string Folder { get; }

    public ArtCache(string folder, Action<string> log)
    {
        Folder = folder;
        this.log = log;
    }

    public string FileFor(string path, string extension) =>
        Path.Join(Folder, path + extension);

    /// <summary>Whether a file is kept for the resource (its check is made when it is read).</summary>
    public bool Has(string path, string extension) => File.Exists(FileFor(path, extension));

    public Texture? ReadTexture(string path) => Read(path, ".png", bytes => DecodeExact(bytes, path));

    /// <summary>Decodes straight into unpremultiplied RGBA, so faint edges keep their exact colour.</summary>
    static Texture DecodeExact(byte[] png, string path)
    {
        if (RgbaPng.TryDecode(png) is var (width, height, rgba)) return new Texture(width, height, path, rgba);
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a picture");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
                if (codec.GetPixels(info, (IntPtr)p) != SKCodecResult.Success) throw new InvalidDataException("incomplete picture");
        }
        return new Texture(info.Width, info.Height, path, pixels);
    }

    public void WriteTexture(Texture texture, string path) => Write(path, ".png", EncodeQuick(texture));

    /// <summary>PNG at a light compression level: a first start spends its time drawing, not squeezing files.</summary>
    static byte[] EncodeQuick(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = texture.Pixels)
            {
                using var pixmap = new SKPixmap(info, (IntPtr)p);
                using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 2))
                    ?? throw new InvalidOperationException($"cannot encode {texture.Name}");
                return data.ToArray();
            }
        }
    }

    /// <summary>A kept sound, checked whole, as a clip that holds no samples and reads them again from here when asked.</summary>
    public AudioClip? ReadClip(string path, Func<float[]> whenGone) => Read(path, ".wav", bytes =>
    {
        var (samples, rate, channels, start) = WavFile.Decode(bytes);
        string file = FileFor(path, ".wav");
        return new AudioClip(path, samples.Length / channels, rate, channels, () => ReadSamples(path) ?? whenGone())
        {
            OpenPcm16 = () =>
            {
                var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 16384);
                stream.Position = start;
                return stream;
            },
        };
    });

    /// <summary>A kept sound's samples, or null when it is gone or damaged.</summary>
    public float[]? ReadSamples(string path) => Read(path, ".wav", bytes => WavFile.Decode(bytes).Samples);

    public void WriteClip(AudioClip clip, string path) => Write(path, ".wav", WavFile.Encode(clip.ReadSamples(), clip.SampleRate, clip.Channels));

    T? Read<T>(string path, string extension, Func<byte[], T> decode) where T : class
    {
        string file = FileFor(path, extension);
        byte[] stored;
        try
        {
            if (!File.Exists(file)) return null;
            stored = File.ReadAllBytes(file);
        }
        catch (IOException e)
        {
            log($"art cache: cannot read '{file}': {e.Message}");
            return null;
        }
        try
        {
            if (stored.Length <= HashLength) throw new InvalidDataException("too short");
            var content = stored.AsSpan(0, stored.Length - HashLength);
            if (!CacheChecksum.Matches(content, stored.AsSpan(stored.Length - HashLength)))
                throw new InvalidDataException("checksum does not match");
            return decode(content.ToArray());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log($"art cache: damaged '{file}' ({e.Message}); drawing it again");
            TryDelete(file);
            return null;
        }
    }

    void Write(string path, string extension, byte[] content)
    {
        string file = FileFor(path, extension);
        string temp = file + ".tmp-" + Guid.NewGuid().ToString("N");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Write(CacheChecksum.Bytes(content));
            }
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no files (read-only, full) refuses every picture alike: told once.
            if (Interlocked.Exchange(ref writeFailed, 1) == 0)
                log($"art cache: cannot write '{file}': {e.Message}; pictures are drawn anew at every start until it can");
            TryDelete(temp);
        }
    }

    static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
