using System.Numerics;
using Varnelo.Platform.Ui;

namespace Varnelo.Platform.Tweening;

/// <summary>The tweens game code asks for, started on the running world.</summary>
public static class TweenExtensions
{
    static TweenRunner Runner(Node n) => (n.Engine ?? Engine.Current).Tweens;

    static Tween Make<T>(Node node, object target, float duration, Func<T> get, Action<T> set, T to, Func<T, T, float, T> lerp)
    {
        T from = default!;
        return Runner(node).Add(new Tween(target, duration, _ => from = get(), p => set(lerp(from, to, p))));
    }

    static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>World position.</summary>
    public static Tween TweenPosition(this Node n, Vector2 to, float duration) =>
        Make(n, n, duration, () => n.Position, v => n.Position = v, to, Lerp);

    public static Tween TweenLocalPosition(this Node n, Vector2 to, float duration) =>
        Make(n, n, duration, () => n.LocalPosition, v => n.LocalPosition = v, to, Lerp);

    public static Tween TweenAnchoredPosition(this Node n, Vector2 to, float duration) =>
        Make(n, n, duration, () => n.AnchoredPosition, v => n.AnchoredPosition = v, to, Lerp);

    public static Tween TweenScale(this Node n, Vector2 to, float duration) =>
        Make(n, n, duration, () => n.LocalScale, v => n.LocalScale = v, to, Lerp);

    public static Tween TweenScale(this Node n, float to, float duration) => n.TweenScale(new Vector2(to, to), duration);

    /// <summary>Adds <paramref name="degrees"/> to the rotation about the world's z axis, however many turns.</summary>
    public static Tween TweenRotateBy(this Node n, float degrees, float duration)
    {
        float start = 0;
        return Runner(n).Add(new Tween(n, duration, _ => start = n.Rotation, p => n.Rotation = start + degrees * p));
    }

    public static Tween TweenColor(this Graphic g, Color to, float duration) =>
        Make(g.Node, g, duration, () => g.Color, v => g.Color = v, to, Color.Lerp);

    /// <summary>Alpha of an image or text.</summary>
    public static Tween TweenAlpha(this Graphic g, float to, float duration) =>
        Make(g.Node, g, duration, () => g.Color.A, v => g.Color = g.Color.WithAlpha(v), to, Lerp);

    /// <summary>Alpha of a whole group.</summary>
    public static Tween TweenAlpha(this Group g, float to, float duration) =>
        Make(g.Node, g, duration, () => g.Alpha, v => g.Alpha = v, to, Lerp);

    /// <summary>Any float, for counters and custom effects; dies with <paramref name="owner"/>.</summary>
    public static Tween TweenValue(this Node owner, float from, float to, float duration, Action<float> set) =>
        Runner(owner).Add(new Tween(owner, duration, _ => set(from), p => set(Lerp(from, to, p))));

    /// <summary>Kills every tween on this node and on its behaviours.</summary>
    public static int KillTweens(this Node n, bool complete = false) => Runner(n).Kill(n, complete);

    public static int KillTweens(this Behaviour b, bool complete = false) => Runner(b.Node).Kill(b, complete);
}
