using System.Numerics;

namespace Varnelo.Platform.Ui;

/// <summary>
/// Lines up the node's active children from its top edge downward (or from its left edge
/// rightward), in child order with a gap, every frame, so rows added or removed fall into place.
/// </summary>
public sealed class StackLayout : Behaviour
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    protected internal override void Update() => Arrange();

    public void Arrange()
    {
        // Children are placed from this node's centre, so the edges are half a size either side of it.
        var half = Node.Size / 2;
        var (min, max) = (-half, half);
        float cursor = Horizontal ? min.X + Padding : max.Y - Padding;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var c = Node.Child(i);
            if (!c.ActiveSelf || c.IsDestroyed) continue;
            var size = c.Size;
            c.LocalPosition = Horizontal
                ? new Vector2(cursor + size.X * c.Pivot.X, c.LocalPosition.Y)
                : new Vector2((c.Pivot.X - 0.5f) * size.X, cursor - size.Y * (1 - c.Pivot.Y));
            cursor += Horizontal ? size.X + Spacing : -(size.Y + Spacing);
        }
    }
}
