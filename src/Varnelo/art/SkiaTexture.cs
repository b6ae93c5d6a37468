using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art;

/// <summary>Turns drawing on a Skia canvas into the engine's CPU textures.</summary>
public static class SkiaTexture
{
    /// <summary>
    /// Paints a width × height picture and returns it as straight-alpha RGBA pixels. Drawing happens
    /// on a premultiplied surface, Skia's fast path for every translucent stroke, and the result is
    /// converted once at the end.
    /// </summary>
    public static Texture Render(int width, int height, string name, Action<SKCanvas> paint)
    {
        var premul = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(premul) ?? throw new InvalidOperationException($"cannot draw {name}");
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        surface.Canvas.Flush();
        var straight = premul.WithAlphaType(SKAlphaType.Unpremul);
        var pixels = new byte[straight.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
                if (!surface.ReadPixels(straight, (IntPtr)p, straight.RowBytes, 0, 0))
                    throw new InvalidOperationException($"cannot read {name}");
        }
        return new Texture(width, height, name, pixels);
    }

    /// <summary>A Skia copy of a texture's pixels, to draw it into another picture.</summary>
    public static SKImage ToImage(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, texture.Pixels);
    }

    public static byte[] EncodePng(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), texture.Pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A picture file's width and height, read from its header without decoding the pixels.</summary>
    public static (int Width, int Height) Dimensions(byte[] file, string name)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"not a readable picture: {name}");
        return (codec.Info.Width, codec.Info.Height);
    }

    public static Texture DecodePng(byte[] png, string name)
    {
        using var decoded = SKBitmap.Decode(png) ?? throw new InvalidDataException($"not a readable picture: {name}");
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var converted = new SKBitmap(info);
        decoded.CopyTo(converted, SKColorType.Rgba8888);
        return new Texture(converted.Width, converted.Height, name, converted.Bytes);
    }

    /// <summary>
    /// Decodes a picture file no larger than it is needed: its shorter side brought down to
    /// <paramref name="shortSide"/> (never up), through the decoder's own reduced decoding where the
    /// format has one and a smooth resample after.
    /// </summary>
    public static Texture DecodeFitting(byte[] file, string name, int shortSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"not a readable picture: {name}");
        var full = codec.Info;
        float scale = Math.Min(1f, shortSide / (float)Math.Min(full.Width, full.Height));
        var reduced = codec.GetScaledDimensions(scale);
        var decodedInfo = new SKImageInfo(reduced.Width, reduced.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var decoded = new SKBitmap(decodedInfo);
        var result = codec.GetPixels(decodedInfo, decoded.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"not a readable picture: {name} ({result})");
        int width = Math.Max(1, (int)MathF.Round(full.Width * scale)), height = Math.Max(1, (int)MathF.Round(full.Height * scale));
        if (width == decoded.Width && height == decoded.Height) return new Texture(width, height, name, decoded.Bytes);
        using var resized = decoded.Resize(decodedInfo.WithSize(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell))
            ?? throw new InvalidDataException($"cannot resize the picture {name}");
        return new Texture(width, height, name, resized.Bytes);
    }
}
