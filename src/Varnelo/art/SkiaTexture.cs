using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art;

/// <summary>Turns drawing on a Skia canvas into the engine's CPU textures.</summary>
public static class SkiaTexture
{
    /// <summary>Paints a width × height picture and returns it as straight-alpha RGBA pixels.</summary>
    public static Texture Render(int width, int height, string name, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
            canvas.Flush();
        }
        return new Texture(width, height, name, bitmap.Bytes);
    }

    public static byte[] EncodePng(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), texture.Pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static Texture DecodePng(byte[] png, string name)
    {
        using var decoded = SKBitmap.Decode(png) ?? throw new InvalidDataException($"not a readable picture: {name}");
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var converted = new SKBitmap(info);
        decoded.CopyTo(converted, SKColorType.Rgba8888);
        return new Texture(converted.Width, converted.Height, name, converted.Bytes);
    }
}
