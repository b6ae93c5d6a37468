namespace Varnelo.Platform;

/// <summary>
/// Resources by path without extension. Providers are asked in the order they were added and
/// answers are kept; a missing resource is logged once and answered with a visible placeholder.
/// A screen that must not wait <see cref="Request{T}"/>s what it shows: with <see cref="Background"/>
/// set, providers load (and the screen prepares) on its threads and the answer comes on the main
/// thread at the start of a later frame; without it (the headless host) the answer comes at once.
/// Providers must therefore be safe to call from several threads.
/// </summary>
public sealed class Resources
{
    readonly Engine world;
    readonly List<IResourceProvider> providers = new();
    /// <summary>Loaded resources; pictures only weakly, so that one no screen uses any more is let go.</summary>
    readonly Dictionary<(string, Type), object> cache = new();
    readonly Dictionary<string, Template> templates = new();
    readonly HashSet<string> reportedMissing = new();
    /// <summary>Requests whose resource is being loaded, by resource: the answers to give when it arrives.</summary>
    readonly Dictionary<(string, Type), List<Action<object>>> arriving = new();

    internal Resources(Engine world) => this.world = world;

    /// <summary>Where requested loads and preparations run; null answers every request at once.</summary>
    public BackgroundWork? Background { get; set; }

    /// <summary>Requests not yet answered.</summary>
    public int Pending { get; private set; }

    public void AddProvider(IResourceProvider provider) => providers.Add(provider);

    /// <summary>Makes a template loadable by path ("Box/StageBox1").</summary>
    public void RegisterTemplate(string path, Func<Node> build) => templates[path] = new Template(path, build);

    public T Load<T>(string path) where T : class => (T)Load(path, typeof(T));

    public T? TryLoad<T>(string path) where T : class => TryLoad(path, typeof(T)) as T;

    public object Load(string path, Type type) => TryLoad(path, type) ?? Missing(path, type);

    /// <summary>
    /// Gives <paramref name="ready"/> the resource at <paramref name="path"/> on the main thread:
    /// at once when it is already loaded or nothing runs in the background, else once loaded.
    /// </summary>
    public void Request<T>(string path, Action<T> ready) where T : class
    {
        if (Background == null || Cached((path, typeof(T)), out _))
        {
            ready(Load<T>(path));
            return;
        }
        Pending++;
        Arrive(path, typeof(T), loaded =>
        {
            Pending--;
            ready((T)loaded);
        });
    }

    /// <summary>
    /// Like <see cref="Request{T}"/>, but first turns the resource into what the screen shows with
    /// <paramref name="prepare"/> (cutting a picture into tiles), off the main thread when it can.
    /// <paramref name="prepare"/> must not touch the world.
    /// </summary>
    public void Request<T, TPrepared>(string path, Func<T, TPrepared> prepare, Action<TPrepared> ready) where T : class
    {
        if (Background is not { } background)
        {
            ready(prepare(Load<T>(path)));
            return;
        }
        Pending++;
        Action<object> prepareThenAnswer = loaded => background.Run(() =>
        {
            TPrepared prepared;
            try { prepared = prepare((T)loaded); }
            catch (Exception e)
            {
                world.Post(() =>
                {
                    Pending--;
                    world.Log.Error($"resource '{path}' could not be prepared: {e.Message}");
                });
                return;
            }
            world.Post(() =>
            {
                Pending--;
                ready(prepared);
            });
        });
        if (Cached((path, typeof(T)), out var hit)) prepareThenAnswer(hit);
        else Arrive(path, typeof(T), prepareThenAnswer);
    }

    /// <summary>
    /// Lets the providers make what the player may need next quick to load (the pictures of the
    /// museum being entered), on the background threads behind every load a screen waits for.
    /// Nothing is kept in memory; without background threads nothing is done.
    /// </summary>
    public void PrepareAhead(IEnumerable<string> paths)
    {
        if (Background is not { } background) return;
        foreach (var path in paths)
            background.RunAhead(() =>
            {
                foreach (var p in providers.OfType<IPreparesAhead>())
                {
                    try { p.PrepareAhead(path); }
                    catch (Exception e)
                    {
                        world.Post(() => world.Log.Warning($"'{path}' could not be prepared ahead by {p.GetType().Name}: {e.Message}"));
                    }
                }
            });
    }

    /// <summary>Loads a resource on the background threads once however many ask, and answers each asker.</summary>
    void Arrive(string path, Type type, Action<object> answer)
    {
        var key = (path, type);
        if (arriving.TryGetValue(key, out var waiting))
        {
            waiting.Add(answer);
            return;
        }
        arriving[key] = new List<Action<object>> { answer };
        Background!.Run(() =>
        {
            var (found, by) = FromProviders(path, type);
            world.Post(() =>
            {
                // A load on the main thread meanwhile wins, so everyone shares one copy.
                if (!Cached(key, out _) && found != null) Keep(key, found, by);
                var loaded = Cached(key, out var kept) ? kept : Missing(path, type);
                arriving.Remove(key, out var answers);
                foreach (var a in answers!) a(loaded);
            });
        });
    }

    object? TryLoad(string path, Type type)
    {
        if (Cached((path, type), out var hit)) return hit;
        var (found, by) = FromProviders(path, type);
        if (found == null) return null;
        Keep((path, type), found, by);
        // A screen loads at once every picture it may show (each museum's three façades, say) and
        // shows few of them: a large one keeps no pixels until it is drawn and they are read again.
        if (TextureOf(found) is { } texture && texture.Width * texture.Height > Texture.IconPixels) texture.ReleasePixels();
        return found;
    }

    static Texture? TextureOf(object resource) => resource as Texture ?? (resource as Sprite)?.Texture;

    bool Cached((string, Type) key, out object value)
    {
        value = null!;
        if (!cache.TryGetValue(key, out var entry)) return false;
        if (entry is not WeakReference<object> weak) value = entry;
        else if (!weak.TryGetTarget(out value!))
        {
            cache.Remove(key);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Keeps a loaded resource. A picture is held weakly and told how to read its pixels again
    /// from the provider that gave it, so the window may let them go once it has its own copy.
    /// </summary>
    void Keep((string Path, Type Type) key, object found, IResourceProvider? by)
    {
        var texture = TextureOf(found);
        if (texture == null)
        {
            cache[key] = found;
            return;
        }
        string path = key.Path;
        if (!texture.CanReleasePixels && by != null)
            texture.ReloadWith(() => (by.Load(path, typeof(Texture)) as Texture ?? throw new InvalidDataException($"'{path}' can no longer be loaded")).Pixels);
        cache[key] = new WeakReference<object>(found);
    }

    /// <summary>
    /// What the providers answer for a resource, and which one answered (none for a template);
    /// safe on any thread but for templates, which are registered before.
    /// </summary>
    (object? Found, IResourceProvider? By) FromProviders(string path, Type type)
    {
        if (type == typeof(Template) && templates.TryGetValue(path, out var tpl)) return (tpl, null);
        foreach (var p in providers)
        {
            try
            {
                var found = p.Load(path, type);
                if (found == null && type == typeof(Sprite) && p.Load(path, typeof(Texture)) is Texture t)
                    found = Sprite.Whole(t);
                if (found != null) return (found, p);
            }
            catch (Exception e)
            {
                world.Log.Error($"resource '{path}' failed to load from {p.GetType().Name}: {e.Message}");
            }
        }
        return (null, null);
    }

    object Missing(string path, Type type)
    {
        if (reportedMissing.Add(path + "|" + type.Name))
            world.Log.Error($"missing resource '{path}' ({type.Name}); showing a placeholder");
        object placeholder = type == typeof(Texture) ? Placeholder.Texture()
            : type == typeof(Sprite) ? Sprite.Whole(Placeholder.Texture())
            : type == typeof(AudioClip) ? new AudioClip(path, new float[441])
            : type == typeof(Template) ? new Template(path, () => new Node(path))
            : throw new ArgumentException($"resources of type {type.Name} are not loadable", nameof(type));
        cache[(path, type)] = placeholder;
        return placeholder;
    }

    static class Placeholder
    {
        /// <summary>A magenta-and-grey checker that nobody mistakes for content.</summary>
        public static Texture Texture()
        {
            var t = new Texture(64, 64, "missing");
            for (int y = 0; y < 64; y++)
                for (int x = 0; x < 64; x++)
                    t.SetPixel(x, y, ((x / 8 + y / 8) & 1) == 0 ? new Color(1, 0, 1) : new Color(0.3f, 0.3f, 0.3f));
            return t;
        }
    }
}

/// <summary>The running world's resources, for game code.</summary>
public static class Res
{
    public static T Load<T>(string path) where T : class => Engine.Current.Resources.Load<T>(path);
}
