namespace Varnelo.Platform.Ui;

/// <summary>Something drawn in the node's rectangle: an image or a text.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Tint and alpha, multiplied into the picture or the glyphs.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Whether taps on this element stop here.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
