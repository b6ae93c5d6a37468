using System.Numerics;

namespace Varnelo.Platform;

/// <summary>
/// A region of a texture drawn as one picture. <see cref="Rect"/> is in texture pixels from the
/// top-left; <see cref="Pivot"/> is in 0..1 of the region (0.5, 0.5 = centre); <see cref="Border"/>
/// (left, top, right, bottom pixels) makes a nine-slice frame that keeps its corners when stretched.
/// </summary>
public sealed class Sprite
{
    public Texture Texture { get; }
    public RectI Rect { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public string Name { get; }

    public Sprite(Texture texture, RectI rect, Vector2 pivot, Vector4 border = default, string? name = null)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        Name = name ?? texture.Name;
    }

    /// <summary>The whole texture, centred pivot.</summary>
    public static Sprite Whole(Texture texture, Vector4 border = default) =>
        new(texture, new RectI(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), border);

    public Vector2 Size => new(Rect.Width, Rect.Height);
}

/// <summary>An integer rectangle: x, y of the top-left corner, width and height.</summary>
public readonly record struct RectI(int X, int Y, int Width, int Height);
