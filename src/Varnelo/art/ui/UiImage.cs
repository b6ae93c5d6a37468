using System.Numerics;
using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art.Ui;

/// <summary>
/// One interface picture: its resource path, pixel size, nine-slice border (left, top, right,
/// bottom; zero for pictures that are never stretched) and the code that draws it.
/// </summary>
public sealed class UiImage
{
    public string Path { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector4 Border { get; }
    internal Action<SKCanvas, float, float> Paint { get; }

    internal UiImage(string path, int width, int height, Vector4 border, Action<SKCanvas, float, float> paint)
    {
        Path = path;
        Width = width;
        Height = height;
        Border = border;
        Paint = paint;
    }

    public bool IsNineSlice => Border != Vector4.Zero;

    /// <summary>
    /// Draws the picture. Drawing happens on a premultiplied surface, Skia's fast path, and the
    /// result is converted once to the engine's straight-alpha pixels.
    /// </summary>
    public Texture Render()
    {
        var premul = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(premul);
        surface.Canvas.Clear(SKColors.Transparent);
        Paint(surface.Canvas, Width, Height);
        surface.Canvas.Flush();
        var straight = premul.WithAlphaType(SKAlphaType.Unpremul);
        var pixels = new byte[straight.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
                if (!surface.ReadPixels(straight, (IntPtr)p, straight.RowBytes, 0, 0)) throw new InvalidOperationException($"cannot read {Path}");
        }
        return new Texture(Width, Height, Path, pixels);
    }

    /// <summary>The picture as the sprite the screens use: whole texture, centred pivot, this border.</summary>
    public Sprite ToSprite(Texture texture) => Sprite.Whole(texture, Border);
}
