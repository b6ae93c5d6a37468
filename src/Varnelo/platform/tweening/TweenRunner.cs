/*
 * Keeps tweens in two lists: Add queues into one, and Update moves the queue into the other before
 * stepping it. A tween started from a callback inside the loop therefore waits for the next
 * Update. Killing only marks a tween dead; the sweep ending Update drops it.
 */
namespace Varnelo.Platform.Tweening;

/// <summary>Runs every live tween once per frame, after timed sequences.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = new();
    readonly List<Tween> added = new();

    public int Count => tweens.Count + added.Count;

    internal Tween Add(Tween t)
    {
        added.Add(t);
        return t;
    }

    /// <summary>Kills every tween on a target (a node, a graphic or a group).</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        // Iterates over a copy because completion callbacks may add tweens, which this call then
        // leaves alive.
        foreach (var t in tweens.Concat(added).ToArray())
            if (t.IsAlive && (ReferenceEquals(t.Target, target) || target is Node node && TargetNode(t) == node))
            {
                t.Kill(complete);
                n++;
            }
        return n;
    }

    internal void Update(float dt, Engine world)
    {
        if (added.Count > 0) { tweens.AddRange(added); added.Clear(); }
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.IsAlive) continue;
            var node = TargetNode(t);
            // A node whose Engine is null keeps its tweens; one in a different engine loses them,
            // without completion callbacks.
            if (t.Target is Behaviour { IsDestroyed: true } || node != null && (node.IsDestroyed || node.Engine != world && node.Engine != null))
            {
                t.Kill();
                continue;
            }
            t.Step(dt);
        }
        tweens.RemoveAll(t => !t.IsAlive);
    }

    static Node? TargetNode(Tween t) => t.Target switch
    {
        Node n => n,
        Behaviour b => b.IsDestroyed ? null : b.Node,
        _ => null,
    };
}
