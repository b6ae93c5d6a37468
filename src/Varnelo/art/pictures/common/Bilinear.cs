using System.Numerics;
using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// A bilinear stretch done in code: Skia's own filtered stretch of a small layer costs more than
/// drawing the layer, while handing over pixels at their final size leaves Skia a plain copy.
/// </summary>
public static class Bilinear
{
    /// <summary>
    /// Bilinear stretch of a premultiplied side × side image into <paramref name="target"/>, sampling at pixel
    /// centres like a filtered image draw; <paramref name="step"/> is source pixels per target pixel.
    /// </summary>
    public static unsafe void Stretch(byte[] source, int side, SKBitmap target, float step)
    {
        int width = target.Width, height = target.Height, row = width * 4;
        var (x0, xw) = Taps(width, side, step);
        var (y0, yw) = Taps(height, side, step);
        // Rows across first, at the source's height; then each target row blends its two neighbours.
        // Across, a pixel's four channels blend two at a time in the halves of a 32-bit word.
        var across = new byte[side * row];
        fixed (byte* src = source, dst = across)
        fixed (int* taps = x0, weights = xw)
        {
            uint* from = (uint*)src, to = (uint*)dst;
            for (int sy = 0; sy < side; sy++, from += side, to += width)
            {
                uint last = from[side - 1];
                for (int x = 0; x < width; x++)
                {
                    int k = taps[x];
                    uint a = from[k], b = k + 1 < side ? from[k + 1] : last, w = (uint)weights[x], iw = 256 - w;
                    uint evens = ((a & 0x00FF00FF) * iw + (b & 0x00FF00FF) * w + 0x00800080) >> 8 & 0x00FF00FF;
                    uint odds = ((a >> 8 & 0x00FF00FF) * iw + (b >> 8 & 0x00FF00FF) * w + 0x00800080) & 0xFF00FF00;
                    to[x] = evens | odds;
                }
            }
        }
        var output = new Span<byte>((void*)target.GetPixels(), height * target.RowBytes);
        for (int y = 0; y < height; y++)
        {
            var top = across.AsSpan(y0[y] * row, row);
            var bottom = across.AsSpan(Math.Min(side - 1, y0[y] + 1) * row, row);
            var dst = output.Slice(y * target.RowBytes, row);
            ushort w = (ushort)yw[y], iw = (ushort)(256 - w);
            var vw = new Vector<ushort>(w);
            var viw = new Vector<ushort>(iw);
            var half = new Vector<ushort>(128);
            int i = 0;
            for (; i + Vector<byte>.Count <= row; i += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(top.Slice(i)), out var t0, out var t1);
                Vector.Widen(new Vector<byte>(bottom.Slice(i)), out var b0, out var b1);
                var lo = Vector.ShiftRightLogical(t0 * viw + b0 * vw + half, 8);
                var hi = Vector.ShiftRightLogical(t1 * viw + b1 * vw + half, 8);
                Vector.Narrow(lo, hi).CopyTo(dst.Slice(i));
            }
            for (; i < row; i++) dst[i] = (byte)((top[i] * iw + bottom[i] * w + 128) >> 8);
        }
        target.NotifyPixelsChanged();
    }

    /// <summary>For each target pixel, the left (or upper) source pixel and the weight of the next one, 0..256.</summary>
    static (int[] Index, int[] Weight) Taps(int count, int side, float step)
    {
        var index = new int[count];
        var weight = new int[count];
        for (int i = 0; i < count; i++)
        {
            float u = Math.Clamp((i + 0.5f) * step - 0.5f, 0f, side - 1);
            int k = Math.Min(side - 1, (int)u);
            index[i] = k;
            weight[i] = (int)MathF.Round((u - k) * 256f);
        }
        return (index, weight);
    }
}
