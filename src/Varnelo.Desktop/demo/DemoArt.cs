using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Demo;

/// <summary>Pictures made in code for the demonstration: gradients, a small landscape, a rounded frame, a disc.</summary>
static class DemoArt
{
    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Texture Gradient(int w, int h, Color top, Color bottom)
    {
        var t = new Texture(w, h, "gradient");
        for (int y = 0; y < h; y++)
        {
            var c = Color.Lerp(top, bottom, y / (float)(h - 1));
            for (int x = 0; x < w; x++) t.SetPixel(x, y, c);
        }
        return t;
    }

    /// <summary>A square landscape: a dusk sky, a low sun and two hills, opaque to its edges.</summary>
    public static Texture Picture(int side)
    {
        var t = new Texture(side, side, "landscape");
        var sun = new Vector2(0.68f, 0.42f);
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                float u = x / (float)side, v = y / (float)side;
                var c = Color.Lerp(Color.Hex("#2E4A7D"), Color.Hex("#F2A65A"), MathF.Pow(v, 1.3f));
                float glow = MathF.Max(0, 1 - Vector2.Distance(new Vector2(u, v), sun) / 0.35f);
                c = Color.Lerp(c, Color.Hex("#FFE3A3"), glow * glow * 0.8f);
                c = Color.Lerp(c, Color.Hex("#FFF4D6"), Coverage(0.09f - Vector2.Distance(new Vector2(u, v), sun), side));
                float far = 0.62f + 0.05f * MathF.Sin(u * 7.1f + 1.3f);
                c = Color.Lerp(c, Color.Hex("#6A4C6B"), Coverage(v - far, side));
                float near = 0.74f + 0.07f * MathF.Sin(u * 4.3f - 0.4f);
                c = Color.Lerp(c, Color.Hex("#2F3B2E"), Coverage(v - near, side));
                t.SetPixel(x, y, c);
            }
        return t;
    }

    /// <summary>
    /// A rounded panel with a rim for nine-slicing: <paramref name="radius"/> is also the border to
    /// slice at. A clear texel rings it so its outer edge filters smoothly.
    /// </summary>
    public static Texture RoundedFrame(int side, float radius, float rim, Color fill, Color rimColor)
    {
        var t = new Texture(side, side, "frame");
        float half = side / 2f - 1f;
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                var p = new Vector2(x + 0.5f - side / 2f, y + 0.5f - side / 2f);
                float d = RoundedBoxDistance(p, new Vector2(half), radius);
                float outer = Math.Clamp(0.5f - d, 0, 1);
                float inner = Math.Clamp(0.5f - (d + rim), 0, 1);
                var c = Color.Lerp(rimColor, fill, inner);
                t.SetPixel(x, y, c.WithAlpha(c.A * outer));
            }
        return t;
    }

    /// <summary>A white disc with a soft one-pixel edge, for tinting.</summary>
    public static Texture Disc(int side)
    {
        var t = new Texture(side, side, "disc");
        float r = side / 2f - 1f;
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(side / 2f)) - r;
                t.SetPixel(x, y, Color.White.WithAlpha(Math.Clamp(0.5f - d, 0, 1)));
            }
        return t;
    }

    /// <summary>A short bell-like blip, the demonstration's tap sound.</summary>
    public static AudioClip Blip()
    {
        const int rate = 44100;
        var samples = new float[rate / 4];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = i / (float)rate;
            samples[i] = 0.5f * MathF.Exp(-s * 14f) * (MathF.Sin(MathF.Tau * 880f * s) + 0.3f * MathF.Sin(MathF.Tau * 1760f * s));
        }
        return new AudioClip("blip", samples, rate);
    }

    static float Coverage(float signedDistance, int side) => Math.Clamp(signedDistance * side + 0.5f, 0, 1);

    static float RoundedBoxDistance(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }
}
