using System.Numerics;

namespace Varnelo.Platform.Ui;

/// <summary>A soft copy of the node's graphic drawn beneath it.</summary>
public sealed class Shadow : Behaviour
{
    public Color Color { get; set; } = new(0, 0, 0, 0.35f);
    /// <summary>Offset in canvas units, +y up (so a shadow below has negative y).</summary>
    public Vector2 Offset { get; set; } = new(0, -10);
    /// <summary>Blur radius in canvas units.</summary>
    public float Blur { get; set; } = 16f;
}
