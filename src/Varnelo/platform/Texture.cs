namespace Varnelo.Platform;

/// <summary>
/// A picture held as CPU pixels (RGBA, 8 bits each, straight alpha, row 0 at the top).
/// The window uploads it when first drawn and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture : IDisposable
{
    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; }
    /// <summary>Width × Height × 4 bytes, row-major from the top.</summary>
    public byte[] Pixels { get; }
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
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
    }

    /// <summary>Pixel at column x, row y counted from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Copies a block of pixels (x, y from the top-left) into a new array.</summary>
    public byte[] GetPixels(int x, int y, int w, int h)
    {
        var block = new byte[w * h * 4];
        for (int row = 0; row < h; row++)
            Buffer.BlockCopy(Pixels, ((y + row) * Width + x) * 4, block, row * w * 4, w * 4);
        return block;
    }

    public void SetPixels(int x, int y, int w, int h, byte[] block)
    {
        for (int row = 0; row < h; row++)
            Buffer.BlockCopy(block, row * w * 4, Pixels, ((y + row) * Width + x) * 4, w * 4);
    }

    public void Apply() => Version++;

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Disposed?.Invoke(this);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
