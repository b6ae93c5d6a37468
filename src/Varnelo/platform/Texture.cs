namespace Varnelo.Platform;

/// <summary>
/// A picture held as CPU pixels (RGBA, 8 bits each, straight alpha, row 0 at the top).
/// The window uploads it when first drawn and again whenever <see cref="Version"/> changes.
/// A texture that can be made again (<see cref="ReloadWith"/>) may let its pixels go once the
/// window has its copy; they are made again, exactly, when next read.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>Pictures up to this many pixels are interface pieces and glyph-sized art: cheap to hold, always held.</summary>
    public const int IconPixels = 128 * 128;

    byte[]? pixels;
    Func<byte[]>? reload;

    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; }
    /// <summary>Width × Height × 4 bytes, row-major from the top; made again if they were released.</summary>
    public byte[] Pixels
    {
        get
        {
            var held = pixels;
            if (held != null) return held;
            held = reload!();
            if (held.Length != Width * Height * 4) throw new InvalidDataException($"{Name} came back at another size");
            return pixels = held;
        }
    }
    /// <summary>Whether the pixels are in memory now, rather than to be made again when read.</summary>
    public bool PixelsHeld => pixels != null;
    /// <summary>Whether <see cref="ReleasePixels"/> can let the pixels go: they can be made again and were not changed since.</summary>
    public bool CanReleasePixels => reload != null;
    /// <summary>Bumped by <see cref="Apply"/>; the drawing side re-uploads when it moves.</summary>
    public int Version { get; private set; }
    public bool IsDisposed { get; private set; }
    /// <summary>Set by the drawing side to release its GPU copy.</summary>
    public event Action<Texture>? Disposed;

    public Texture(int width, int height, string name = "", byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture sides must be positive");
        Width = width;
        Height = height;
        Name = name;
        this.pixels = pixels ?? new byte[width * height * 4];
        if (this.pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
    }

    /// <summary>Says how to make these same pixels again (reading the file they came from); may be called on any thread.</summary>
    public void ReloadWith(Func<byte[]> source) => reload = source;

    /// <summary>Lets the pixels go when they can be made again; the window calls it once it holds its own copy.</summary>
    public void ReleasePixels()
    {
        if (reload != null) pixels = null;
    }

    /// <summary>Pixel at column x, row y counted from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var held = Pixels;
        int i = (y * Width + x) * 4;
        return Color.FromBytes(held[i], held[i + 1], held[i + 2], held[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        var target = Changed();
        int i = (y * Width + x) * 4;
        target[i] = ToByte(c.R);
        target[i + 1] = ToByte(c.G);
        target[i + 2] = ToByte(c.B);
        target[i + 3] = ToByte(c.A);
    }

    /// <summary>Copies a block of pixels (x, y from the top-left) into a new array.</summary>
    public byte[] GetPixels(int x, int y, int w, int h)
    {
        var block = new byte[w * h * 4];
        var held = Pixels;
        for (int row = 0; row < h; row++)
            Buffer.BlockCopy(held, ((y + row) * Width + x) * 4, block, row * w * 4, w * 4);
        return block;
    }

    public void SetPixels(int x, int y, int w, int h, byte[] block)
    {
        var target = Changed();
        for (int row = 0; row < h; row++)
            Buffer.BlockCopy(block, row * w * 4, target, ((y + row) * Width + x) * 4, w * 4);
    }

    /// <summary>The pixels, about to be changed: from now on only this copy has them, so they are kept.</summary>
    byte[] Changed()
    {
        var held = Pixels;
        reload = null;
        return held;
    }

    /// <summary>Tells the window the pixels changed (also when written straight into <see cref="Pixels"/>): they are kept from now on.</summary>
    public void Apply()
    {
        reload = null;
        Version++;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Disposed?.Invoke(this);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
