using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Varnelo.Platform;

/// <summary>
/// A component on a node. The engine calls, in this order: <see cref="Awake"/> when the node is
/// first active in the world, <see cref="OnEnable"/> each time it becomes active and enabled,
/// <see cref="Start"/> once before its first <see cref="Update"/>, <see cref="Update"/> every
/// frame and <see cref="FixedUpdate"/> every fixed step, <see cref="OnDisable"/> when it stops
/// being active and enabled, <see cref="OnDestroy"/> when destroyed (if it had woken).
/// </summary>
// The frame loop asks each behaviour type whether it overrides the per-frame hooks, so their methods stay known in a package compiled ahead of time.
[DynamicallyAccessedMembers(Overrides.BehaviourMethods)]
public abstract class Behaviour
{
    bool enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool IsLive; // active in hierarchy and enabled: receives Update

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }
    public string Name => Node.Name;

    /// <summary>Shortcut for the node's first behaviour of a type.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Node != null && Node.ActiveInHierarchy && Awoken) SetLive(value);
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    internal void Attach(Node node) => Node = node;

    internal Engine World => Node.Engine ?? throw new InvalidOperationException($"'{Node.Path}' is not in the world");

    internal void NodeBecameActive()
    {
        if (IsDestroyed) return;
        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed || !Node.ActiveInHierarchy) return;
        }
        if (enabled) SetLive(true);
    }

    internal void NodeBecameInactive()
    {
        if (!Awoken || IsDestroyed) return;
        // Timed work belongs to the node's activity: deactivation stops it, as disabling alone does not.
        World.StopAllFor(this);
        if (IsLive) SetLive(false);
    }

    void SetLive(bool live)
    {
        if (IsLive == live) return;
        IsLive = live;
        var world = Node.Engine;
        if (live)
        {
            world?.Register(this);
            OnEnable();
        }
        else
        {
            world?.Unregister(this);
            OnDisable();
        }
    }

    /// <summary>Removes this behaviour from its node at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (IsLive) { Node.Engine?.StopAllFor(this); SetLive(false); }
        DestroyNow();
        Node.RemoveBehaviour(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Node.Engine?.StopAllFor(this);
        if (IsLive) SetLive(false);
        IsDestroyed = true;
        if (Awoken) OnDestroy();
    }

    // ---------------------------------------------------------------- timed work

    /// <summary>Runs a timed sequence; its first step runs at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.StartCoroutine(this, routine);

    public static void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Node.Engine?.StopCoroutinesOf(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(Action action, float seconds) => World.Invoke(this, action, seconds, 0f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/>, then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(Action action, float seconds, float repeat) => World.Invoke(this, action, seconds, repeat);

    public void CancelInvoke() => Node.Engine?.CancelInvokes(this);
}
