namespace Varnelo.Platform;

/// <summary>Progress of a scene load started asynchronously.</summary>
public sealed class SceneLoad
{
    public string Name { get; }
    /// <summary>0..0.9 while loading, held at 0.9 until activation is allowed, then 1.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false the new scene waits at 0.9 progress.</summary>
    public bool AllowSceneActivation { get; set; } = true;
    public event Action<SceneLoad>? Completed;

    internal SceneLoad(string name) => Name = name;
    internal void Complete() { Progress = 1f; IsDone = true; Completed?.Invoke(this); }
}

/// <summary>
/// Scenes are built by name in code. Loading one, at the end of the current frame, destroys
/// every root not marked to survive and then builds the new scene's roots.
/// </summary>
public sealed class SceneManager
{
    readonly Engine world;
    readonly Dictionary<string, Action<Engine>> builders = new();
    SceneLoad? pending;
    int pendingFrames;

    internal SceneManager(Engine world) => this.world = world;

    public string ActiveScene { get; private set; } = "";

    public void Register(string name, Action<Engine> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void Load(string name) => Begin(name, frames: 0);

    /// <summary>Loads the scene over a couple of frames, reporting progress.</summary>
    public SceneLoad LoadAsync(string name) => Begin(name, frames: 2);

    SceneLoad Begin(string name, int frames)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"no scene named '{name}'", nameof(name));
        pending = new SceneLoad(name);
        pendingFrames = frames;
        return pending;
    }

    /// <summary>Builds a scene now, at start-up, before the first frame.</summary>
    public void LoadNow(string name)
    {
        pending = new SceneLoad(name);
        Swap(pending);
    }

    internal void FinishPendingLoad()
    {
        if (pending == null) return;
        var load = pending;
        if (pendingFrames > 0)
        {
            pendingFrames--;
            load.Progress = Math.Min(0.9f, load.Progress + 0.45f);
            return;
        }
        load.Progress = 0.9f;
        if (!load.AllowSceneActivation) return;
        Swap(load);
    }

    void Swap(SceneLoad load)
    {
        pending = null;
        foreach (var root in world.Roots.ToArray())
            if (!root.DontDestroyOnLoad) root.DestroyNow();
        ActiveScene = load.Name;
        builders[load.Name](world);
        load.Complete();
    }
}
