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

    public Texture Render() => SkiaTexture.Render(Width, Height, Path, c => Paint(c, Width, Height));

    /// <summary>The picture as the sprite the screens use: whole texture, centred pivot, this border.</summary>
    public Sprite ToSprite(Texture texture) => Sprite.Whole(texture, Border);
}
