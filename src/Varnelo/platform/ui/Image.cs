namespace Varnelo.Platform.Ui;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }
/// <summary>How a picture that is not the rectangle's shape fits it.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>Draws a sprite (or a flat colour when it has none) over the node's rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public ImageFit Fit { get; set; } = ImageFit.Stretch;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Filled images: the share drawn, 0..1, from the left (or bottom, or 12 o'clock clockwise).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Shows a whole texture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value == null ? null : Sprite.Whole(value);
    }
}
