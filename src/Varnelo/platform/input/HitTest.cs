using System.Numerics;
using Varnelo.Platform.Ui;

namespace Varnelo.Platform.Input;

/// <summary>
/// Finds what a tap lands on: the topmost active, visible element that takes taps and whose
/// rectangle holds the point. Elements at scale 0, outside their mask, or inside a group that
/// lets taps through are never hit.
/// </summary>
public static class HitTest
{
    public static Node? Topmost(Engine world, Vector2 point)
    {
        var roots = world.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Walk(roots[i], point);
            if (hit != null) return hit;
        }
        return null;
    }

    static Node? Walk(Node node, Vector2 point)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed) return null;
        var group = node.Get<Group>();
        if (group != null && !group.Interactable) return null;
        var mask = node.Get<Mask>();
        if (mask != null && mask.Enabled && !node.ContainsWorldPoint(point)) return null;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var hit = Walk(node.Child(i), point);
            if (hit != null) return hit;
        }
        var g = node.Get<Graphic>();
        if (g != null && g.Enabled && g.RaycastTarget && node.ContainsWorldPoint(point)) return node;
        return null;
    }

    /// <summary>
    /// Every node with a tap or press handler of its own that a tap at its centre, inside the
    /// screen, would reach; parents before children. What a player's finger can touch, not what
    /// is covered, scrolled away or off the edge.
    /// </summary>
    public static IEnumerable<Node> Tappable(Engine world)
    {
        var topLeft = world.ScreenToCanvas(Vector2.Zero);
        var bottomRight = world.ScreenToCanvas(new Vector2(world.Device.ScreenWidth, world.Device.ScreenHeight));
        bool OnScreen(Vector2 p) => p.X >= topLeft.X && p.X <= bottomRight.X && p.Y <= topLeft.Y && p.Y >= bottomRight.Y;
        foreach (var root in world.Roots.ToArray())
            foreach (var node in root.SelfAndDescendants())
            {
                if (!node.ActiveInHierarchy || node.IsDestroyed) continue;
                var own = node.Behaviours.FirstOrDefault(b => b.IsActiveAndEnabled && b is IPointerClickHandler or IPointerDownHandler);
                if (own == null || !OnScreen(node.WorldCenter)) continue;
                var hit = Topmost(world, node.WorldCenter);
                if (hit != null && (Handler<IPointerClickHandler>(hit) == own || Handler<IPointerDownHandler>(hit) == own))
                    yield return node;
            }
    }

    /// <summary>The nearest handler of a kind on the node or up its parents.</summary>
    public static T? Handler<T>(Node? node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var b in n.Behaviours)
                if (b is T t && b.IsActiveAndEnabled) return t;
        return null;
    }
}
