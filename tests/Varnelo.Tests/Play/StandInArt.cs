using Varnelo.Platform;

namespace Varnelo.Tests.Play;

/// <summary>
/// Answers every resource quickly: pictures as a 280-pixel gradient whose every pixel differs,
/// interface pictures as a small white square, sounds as a short silence named by its path.
/// </summary>
sealed class StandInArt : IResourceProvider
{
    public object? Load(string path, Type type)
    {
        if (type == typeof(AudioClip)) return new AudioClip(path, new float[441]);
        if (type != typeof(Texture)) return null;
        return path.StartsWith("picture/", StringComparison.Ordinal) ? Gradient(280, 280, path) : new Texture(8, 8, path, Enumerable.Repeat((byte)255, 8 * 8 * 4).ToArray());
    }

    /// <summary>Pixel (x, y) holds x in red, y in green and their high bits in blue, so each pixel tells where it came from.</summary>
    public static Texture Gradient(int width, int height, string name = "gradient")
    {
        var t = new Texture(width, height, name);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                t.Pixels[i] = (byte)x;
                t.Pixels[i + 1] = (byte)y;
                t.Pixels[i + 2] = (byte)((x >> 8) | (y >> 8) << 4);
                t.Pixels[i + 3] = 255;
            }
        return t;
    }

    public static (int X, int Y) Origin(Texture t, int x, int y)
    {
        int i = (y * t.Width + x) * 4;
        return (t.Pixels[i] | (t.Pixels[i + 2] & 15) << 8, t.Pixels[i + 1] | (t.Pixels[i + 2] >> 4) << 8);
    }
}
