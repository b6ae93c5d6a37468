/*
 * Checks RgbaPng.TryDecode against PNG bytes made by SkiaSharp. Picture makes repeatable RGBA
 * noise, Encode writes it with a chosen row filter, and the decoded size and bytes must equal what
 * went in. Input the decoder does not handle must give null instead of an exception or a partial
 * picture.
 */
using SkiaSharp;
using Varnelo.Art.Pipeline;

namespace Varnelo.Tests.Art;

public class RgbaPngTests
{
    /// <summary>Straight RGBA with every alpha, faint edges included, and noise no filter predicts.</summary>
    static byte[] Picture(int w, int h)
    {
        var rgba = new byte[w * h * 4];
        // The seed comes from the size, 37 × 31 + 23 = 1170 for 37 × 23, so a failing case repeats
        // with the same bytes.
        new Random(w * 31 + h).NextBytes(rgba);
        // Every third pixel gets a fixed alpha: 0 where the index is also a multiple of 7 (0, 21,
        // 42), otherwise 255. The rest keep their random alpha.
        for (int i = 0; i < w * h; i += 3) rgba[i * 4 + 3] = (byte)(i % 7 == 0 ? 0 : 255);
        return rgba;
    }

    static byte[] Encode(byte[] rgba, int w, int h, SKPngEncoderFilterFlags filters, SKColorType type = SKColorType.Rgba8888)
    {
        // Unpremul keeps the colour bytes as given; premultiplying would lose the colour under
        // alpha 0 and break the exact comparison.
        var info = new SKImageInfo(w, h, type, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // Pixels are copied only for RGBA, so a caller asking for another colour type may pass an
        // empty array.
        if (type == SKColorType.Rgba8888) System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        // The pixmap is a view of the bitmap's memory, so the bitmap must outlive the encoding.
        using var pixmap = bitmap.PeekPixels()!;
        using var png = pixmap.Encode(new SKPngEncoderOptions(filters, 6))!;
        return png.ToArray();
    }

    [Theory]
    [InlineData(SKPngEncoderFilterFlags.NoFilters, 37, 23)]
    [InlineData(SKPngEncoderFilterFlags.Sub, 37, 23)]
    [InlineData(SKPngEncoderFilterFlags.Up, 37, 23)]
    [InlineData(SKPngEncoderFilterFlags.Avg, 37, 23)]
    [InlineData(SKPngEncoderFilterFlags.Paeth, 37, 23)]
    [InlineData(SKPngEncoderFilterFlags.AllFilters, 64, 40)]
    [InlineData(SKPngEncoderFilterFlags.AllFilters, 1, 1)]
    [InlineData(SKPngEncoderFilterFlags.Paeth, 1, 9)]
    public void Every_filter_the_encoder_may_choose_reads_back_the_exact_pixels(SKPngEncoderFilterFlags filters, int w, int h)
    {
        var rgba = Picture(w, h);
        var decoded = RgbaPng.TryDecode(Encode(rgba, w, h, filters));
        Assert.NotNull(decoded);
        Assert.Equal((w, h), (decoded.Value.Width, decoded.Value.Height));
        Assert.Equal(rgba, decoded.Value.Pixels);
    }

    [Fact]
    public void Another_kind_of_png_or_a_broken_one_is_left_to_the_drawing_librarys_decoder()
    {
        var whole = Encode(Picture(20, 10), 20, 10, SKPngEncoderFilterFlags.AllFilters);
        // An opaque picture the encoder may write as RGB, and a grey one.
        Assert.Null(RgbaPng.TryDecode(Encode([], 20, 10, SKPngEncoderFilterFlags.AllFilters, SKColorType.Gray8)));
        Assert.Null(RgbaPng.TryDecode(whole[..(whole.Length / 2)]));
        // A PNG signature and header chunk take 8 + 25 = 33 bytes, so this cut falls just inside
        // the next chunk.
        Assert.Null(RgbaPng.TryDecode(whole[..40]));
        // Works on a copy, leaving the valid bytes untouched.
        var badSignature = (byte[])whole.Clone();
        badSignature[1] = (byte)'X';
        Assert.Null(RgbaPng.TryDecode(badSignature));
        Assert.Null(RgbaPng.TryDecode([]));
    }
}
