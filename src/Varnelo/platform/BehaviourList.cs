using System.Diagnostics.CodeAnalysis;

namespace Varnelo.Platform;

/// <summary>
/// The behaviours that receive a per-frame call, in registration order. Iteration goes over a
/// snapshot that is rebuilt only after a change, so adding or removing during a frame is safe.
/// </summary>
sealed class BehaviourList
{
    readonly List<Behaviour> items = new();
    Behaviour[] snapshot = Array.Empty<Behaviour>();
    bool dirty;

    public void Add(Behaviour b) { items.Add(b); dirty = true; }

    public void Remove(Behaviour b) { if (items.Remove(b)) dirty = true; }

    public Behaviour[] Snapshot()
    {
        if (dirty) { snapshot = items.ToArray(); dirty = false; }
        return snapshot;
    }
}

/// <summary>Which behaviour types override the per-frame hooks (asked once per type).</summary>
static class Overrides
{
    internal const DynamicallyAccessedMemberTypes BehaviourMethods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    static readonly Dictionary<Type, (bool Update, bool Fixed)> cache = new();

    public static bool Update(Behaviour b) => Of(b.GetType()).Update;
    public static bool FixedUpdate(Behaviour b) => Of(b.GetType()).Fixed;

    static (bool Update, bool Fixed) Of([DynamicallyAccessedMembers(BehaviourMethods)] Type t)
    {
        lock (cache)
        {
            if (cache.TryGetValue(t, out var v)) return v;
            bool Overridden(string name)
            {
                var m = t.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
                return m != null && m.DeclaringType != typeof(Behaviour);
            }
            v = (Overridden(nameof(Behaviour.Update)), Overridden(nameof(Behaviour.FixedUpdate)));
            cache[t] = v;
            return v;
        }
    }
}
