namespace Varnelo.Platform;

/// <summary>
/// Resources by path without extension. Providers are asked in the order they were added and
/// answers are kept; a missing resource is logged once and answered with a visible placeholder.
/// </summary>
public sealed class Resources
{
    readonly Engine world;
    readonly List<IResourceProvider> providers = new();
    readonly Dictionary<(string, Type), object> cache = new();
    readonly Dictionary<string, Template> templates = new();
    readonly HashSet<string> reportedMissing = new();

    internal Resources(Engine world) => this.world = world;

    public void AddProvider(IResourceProvider provider) => providers.Add(provider);

    /// <summary>Makes a template loadable by path ("Box/StageBox1").</summary>
    public void RegisterTemplate(string path, Func<Node> build) => templates[path] = new Template(path, build);

    public T Load<T>(string path) where T : class => (T)Load(path, typeof(T));

    public T? TryLoad<T>(string path) where T : class => TryLoad(path, typeof(T)) as T;

    public object Load(string path, Type type) => TryLoad(path, type) ?? Missing(path, type);

    object? TryLoad(string path, Type type)
    {
        if (cache.TryGetValue((path, type), out var hit)) return hit;
        object? found = type == typeof(Template) && templates.TryGetValue(path, out var tpl) ? tpl : null;
        foreach (var p in providers)
        {
            if (found != null) break;
            try
            {
                found = p.Load(path, type);
                if (found == null && type == typeof(Sprite) && p.Load(path, typeof(Texture)) is Texture t)
                    found = Sprite.Whole(t);
            }
            catch (Exception e)
            {
                world.Log.Error($"resource '{path}' failed to load from {p.GetType().Name}: {e.Message}");
            }
        }
        if (found != null) cache[(path, type)] = found;
        return found;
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
