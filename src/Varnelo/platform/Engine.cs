using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using Varnelo.Platform.Input;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Platform;

/// <summary>
/// The running world: its roots, clock and services, and the frame loop. A frame runs
/// posted work → input events → fixed steps → Start/Update → timed sequences and delayed
/// calls → tweens → end-of-frame destruction; the host draws after it.
/// </summary>
public sealed class Engine
{
    // The one ambient of the engine: the world of this flow of control. It follows the flow (and the
    // work it starts), not the process, so two worlds — two tests at once — never see each other.
    static readonly AsyncLocal<Engine?> current = new();

    /// <summary>The world game code talks to. The host sets it when it makes one.</summary>
    public static Engine Current
    {
        get => current.Value ?? throw new InvalidOperationException("no world is running");
        set => current.Value = value;
    }

    public static bool HasCurrent => current.Value != null;

    /// <summary>The current world's <typeparamref name="T"/>, or null when no world runs or none is registered.</summary>
    public static T? CurrentService<T>() where T : class => current.Value?.Services.Find<T>();

    readonly List<Node> roots = new();
    readonly BehaviourList updaters = new();
    readonly BehaviourList fixedUpdaters = new();
    readonly List<Behaviour> pendingStart = new();
    readonly List<Coroutine> coroutines = new();
    readonly List<DelayedCall> invokes = new();
    readonly List<Node> destroyQueue = new();
    readonly ConcurrentQueue<Action> posted = new();

    public Clock Time { get; } = new();
    public Logger Log { get; } = new();
    public DeviceInfo Device { get; } = new();
    public RandomSource Random { get; } = new();
    public InputState Input { get; }
    public Resources Resources { get; }
    public SceneManager Scenes { get; }
    public TweenRunner Tweens { get; } = new();
    /// <summary>The game's long-lived objects, by type.</summary>
    public ServiceRegistry Services { get; } = new();
    /// <summary>The player's preference store; an in-memory one until the host sets the durable one.</summary>
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
    public IAudioDevice Audio { get; set; } = new SilentAudioDevice();
    /// <summary>Draws text sizes for layout; the window sets one that knows its fonts.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();
    public bool QuitRequested { get; private set; }
    public event Action? Quitting;

    public Engine()
    {
        Input = new InputState(this);
        Resources = new Resources(this);
        Scenes = new SceneManager(this);
    }

    public IReadOnlyList<Node> Roots => roots;

    // ---------------------------------------------------------------- roots and lookup

    /// <summary>Puts a node at the top level of the world (last root drawn on top).</summary>
    public Node AddRoot(Node node)
    {
        if (node.Parent != null) node.SetParent(null);
        if (node.World == this) return node;
        node.World = this;
        roots.Add(node);
        node.RefreshActive(false);
        return node;
    }

    public Node CreateRoot(string name) => AddRoot(new Node(name));

    internal void RemoveRoot(Node node)
    {
        if (node.World != this) return;
        roots.Remove(node);
        node.World = null;
    }

    internal int RootIndex(Node node) => roots.IndexOf(node);

    internal void SetRootIndex(Node node, int index)
    {
        roots.Remove(node);
        roots.Insert(Math.Clamp(index, 0, roots.Count), node);
    }

    /// <summary>
    /// An active node by name anywhere in the world, or by a path from a root ("Canvas/GameRoom").
    /// </summary>
    public Node? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var cut = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..cut];
            foreach (var r in roots)
                if (r.Name == rootName && !r.IsDestroyed)
                {
                    var n = r.Find(nameOrPath[(cut + 1)..]);
                    if (n != null) return n;
                }
            return null;
        }
        foreach (var r in roots)
        {
            if (!r.ActiveInHierarchy) continue;
            if (r.Name == nameOrPath) return r;
            var n = FindActive(r, nameOrPath);
            if (n != null) return n;
        }
        return null;
    }

    static Node? FindActive(Node node, string name)
    {
        foreach (var c in node.Children)
        {
            if (!c.ActiveInHierarchy) continue;
            if (c.Name == name) return c;
            var deep = FindActive(c, name);
            if (deep != null) return deep;
        }
        return null;
    }

    /// <summary>Every live behaviour of a type in the world.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var r in roots.ToArray())
            foreach (var b in r.GetInChildren<T>())
                yield return b;
    }

    public T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    // ---------------------------------------------------------------- behaviours

    internal void Register(Behaviour b)
    {
        if (!b.Started) pendingStart.Add(b);
        if (Overrides.Update(b)) updaters.Add(b);
        if (Overrides.FixedUpdate(b)) fixedUpdaters.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        updaters.Remove(b);
        fixedUpdaters.Remove(b);
    }

    // ---------------------------------------------------------------- timed work

    internal Coroutine StartCoroutine(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (!owner.Node.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"a timed sequence cannot start on inactive '{owner.Node.Path}'");
            c.Stop();
            return c;
        }
        coroutines.Add(c);
        c.Step(this);
        return c;
    }

    internal void Invoke(Behaviour owner, Action action, float delay, float repeat)
    {
        if (!owner.Node.ActiveInHierarchy || owner.IsDestroyed) return;
        invokes.Add(new DelayedCall(owner, action, Time.Time + delay, repeat));
    }

    internal void StopCoroutinesOf(Behaviour owner)
    {
        foreach (var c in coroutines)
            if (c.Owner == owner) c.Stop();
    }

    internal void CancelInvokes(Behaviour owner)
    {
        foreach (var i in invokes)
            if (i.Owner == owner) i.Cancelled = true;
    }

    internal void StopAllFor(Behaviour owner)
    {
        StopCoroutinesOf(owner);
        CancelInvokes(owner);
    }

    sealed class DelayedCall(Behaviour owner, Action action, float due, float repeat)
    {
        public Behaviour Owner { get; } = owner;
        public Action Action { get; } = action;
        public float Due { get; set; } = due;
        public float Repeat { get; } = repeat;
        public bool Cancelled { get; set; }
    }

    // ---------------------------------------------------------------- threads and lifetime

    /// <summary>Runs <paramref name="work"/> on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    internal void QueueDestroy(Node node) => destroyQueue.Add(node);

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>Advances the world by one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Tick(float deltaTime)
    {
        if (current.Value != this) current.Value = this;
        Time.DeltaTime = deltaTime;
        Time.Time += deltaTime;
        Time.UnscaledTime += deltaTime;
        Time.FrameCount++;

        // Only what was posted before this frame: work that posts again runs next frame.
        for (int n = posted.Count; n > 0 && posted.TryDequeue(out var work); n--) Guard("posted work", work);

        Input.BeginFrame();

        Time.FixedAccumulator += deltaTime;
        while (Time.FixedAccumulator >= Clock.FixedStep - 1e-6f)
        {
            Time.FixedAccumulator -= Clock.FixedStep;
            foreach (var b in fixedUpdaters.Snapshot())
                if (b.IsLive && b.Started) Guard(b, b.FixedUpdate);
        }

        RunStarts();
        foreach (var b in updaters.Snapshot())
            if (b.IsLive && b.Started) Guard(b, b.Update);

        for (int i = 0; i < coroutines.Count; i++)
        {
            var c = coroutines[i];
            if (c.IsRunning) c.Step(this);
        }
        coroutines.RemoveAll(c => !c.IsRunning);

        for (int i = 0; i < invokes.Count; i++)
        {
            var call = invokes[i];
            if (call.Cancelled || Time.Time < call.Due - 1e-5f) continue;
            if (call.Repeat > 0) call.Due += call.Repeat; else call.Cancelled = true;
            Guard(call.Owner, call.Action);
        }
        invokes.RemoveAll(i => i.Cancelled);

        Tweens.Update(deltaTime, this);

        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var n in batch) n.DestroyNow();
        }

        Scenes.FinishPendingLoad();
    }

    void RunStarts()
    {
        // Start may enable more behaviours; they start in this same pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            if (b.Started || !b.IsLive) continue;
            b.Started = true;
            Guard(b, b.Start);
        }
        pendingStart.RemoveAll(b => b.Started || b.IsDestroyed);
    }

    void Guard(Behaviour b, Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error($"'{b.Node.Path}' {b.GetType().Name}: {e}"); }
    }

    void Guard(string what, Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error($"{what}: {e}"); }
    }

    /// <summary>Canvas point under a window pixel, through the canvas scaler.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel) => CanvasScaler.ScreenToCanvas(pixel, Device.ScreenWidth, Device.ScreenHeight);
}
