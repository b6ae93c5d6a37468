/*
 * Pure functions that turn one or two colours, or plain numbers, into a new colour, with no state
 * or drawing of their own. The lightening and darkening helpers both go through the same clamped
 * linear mix, while the hue helpers wrap angles into 0..360 before handing them to Skia.
 */
using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>Colour arithmetic for building palettes: mixing, lightening, shifting hue.</summary>
public static class Tint
{
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // The cast drops the fraction: black to white at 0.5 gives 127, not 128.
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// White takes the input's alpha, so mixing leaves its opacity unchanged.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Replaces the colour's own alpha rather than scaling it.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>Hue in degrees, saturation and value 0..1.</summary>
    public static SKColor Hsv(float hue, float saturation, float value, float alpha = 1f) =>
        SKColor.FromHsv(((hue % 360f) + 360f) % 360f, Math.Clamp(saturation, 0f, 1f) * 100f, Math.Clamp(value, 0f, 1f) * 100f,
            (byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>Nudges brightness and hue a little, so repeated strokes of one colour do not look stamped.</summary>
    public static SKColor Jitter(SKColor c, ArtRandom rng, float amount)
    {
        c.ToHsv(out float h, out float s, out float v);
        // An amount of 0.5 moves hue by up to 4 degrees and value by up to 7.
        return SKColor.FromHsv(((h + rng.Range(-8f, 8f) * amount) % 360f + 360f) % 360f,
            Math.Clamp(s + rng.Range(-10f, 10f) * amount, 0f, 100f),
            Math.Clamp(v + rng.Range(-14f, 14f) * amount, 0f, 100f), c.Alpha);
    }

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
