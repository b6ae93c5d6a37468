namespace Varnelo.Platform.Ui;

/// <summary>Clips the node's children to its rectangle (axis-aligned on screen).</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the node's own graphic is drawn too.</summary>
    public bool ShowGraphic { get; set; } = true;
}
