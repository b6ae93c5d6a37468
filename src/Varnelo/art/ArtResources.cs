using Varnelo.Art.Audio;
using Varnelo.Art.Pictures;
using Varnelo.Art.Pipeline;
using Varnelo.Art.Ui;
using Varnelo.Platform;

namespace Varnelo.Art;

/// <summary>
/// The game's own content as a resource provider, the last the engine asks: puzzle pictures and
/// museum backgrounds ("picture/…"), interface pictures ("ui/…", "Head/…", "picture/Rank…") as
/// textures or sprites, and sounds and music ("sound/…", "music/…") as clips. With a cache folder
/// everything drawn once is kept on disk and read back on later starts.
/// </summary>
public sealed class ArtResources : IResourceProvider, IPreparesAhead
{

    readonly ArtCache? cache;

    /// <param name="cacheFolder">Where to keep generated files (see <see cref="CacheFolderIn"/>), or null to draw every time.</param>
    /// <param name="log">Where cache trouble is reported; the engine's log when running.</param>
    public ArtResources(string? cacheFolder = null, Action<string>? log = null)
    {
        if (cacheFolder != null) cache = new ArtCache(cacheFolder, log ?? LogWarning);
    }

    /// <summary>
    /// The cache folder inside the game's data folder: "art-cache/&lt;fingerprint of the drawing code&gt;",
    /// so pictures drawn by other code are never read back.
    /// </summary>
    public static string CacheFolderIn(string dataFolder)
    {
        var caches = Path.Join(dataFolder, "art-cache");
        return Path.Join(caches, ArtFingerprint.RememberedIn(caches));
    }

    /// <summary>
    /// Deletes the caches of other drawing code, which nothing reads again: a full cache is hundreds
    /// of megabytes, and every change of the art leaves one behind. What cannot be deleted stays.
    /// </summary>
    public static void RemoveOtherCaches(string dataFolder)
    {
        var current = CacheFolderIn(dataFolder);
        var caches = Path.GetDirectoryName(current)!;
        var remembered = ArtFingerprint.RememberedFile(caches);
        if (!Directory.Exists(caches)) return;
        foreach (var entry in Directory.EnumerateFileSystemEntries(caches))
        {
            try
            {
                if (Directory.Exists(entry) && entry != current) Directory.Delete(entry, recursive: true);
                else if (File.Exists(entry) && entry != remembered) File.Delete(entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    public ArtCache? Cache => cache;

    public object? Load(string path, Type type)
    {
        if (type == typeof(AudioClip)) return LoadClip(path);
        if (type == typeof(Texture)) return LoadTexture(path);
        if (type == typeof(Sprite))
        {
            var texture = LoadTexture(path);
            return texture == null ? null : Sprite.Whole(texture, UiArt.Find(path)?.Border ?? default);
        }
        return null;
    }

    /// <summary>Whether a picture or sound lives at <paramref name="path"/>.</summary>
    public static bool Knows(string path) =>
        UiArt.Find(path) != null || ArtPaths.TryParsePicture(path, out _, out _) || SoundArt.AllPaths.Contains(path);

    public Texture? LoadTexture(string path)
    {
        Func<Texture>? draw = null;
        if (UiArt.Find(path) is { } image) draw = image.Render;
        else if (ArtPaths.TryParsePicture(path, out int theme, out int index))
            draw = index < 0 ? () => PictureArt.Background(theme) : () => PictureArt.Puzzle(theme, index);
        if (draw == null) return null;
        if (cache?.ReadTexture(path) is { } kept) return kept;
        var texture = draw();
        texture.Name = path;
        cache?.WriteTexture(texture, path);
        return texture;
    }

    /// <summary>Draws a picture into the cache when it is not there yet; a sound or an unknown path is left alone.</summary>
    public void PrepareAhead(string path)
    {
        if (cache == null || SoundArt.AllPaths.Contains(path) || !Knows(path) || cache.Has(path, ".png")) return;
        LoadTexture(path);
    }

    public AudioClip? LoadClip(string path)
    {
        if (!SoundArt.AllPaths.Contains(path)) return null;
        if (cache == null) return SoundArt.Make(path);
        var remake = () => SoundArt.Make(path)!.ReadSamples();
        if (cache.ReadClip(path, remake) is { } kept) return kept;
        var clip = SoundArt.Make(path)!;
        cache.WriteClip(clip, path);
        // Only where the cache cannot keep the sound does the clip keep its own samples.
        return cache.ReadClip(path, remake) ?? clip;
    }

    /// <summary>
    /// Makes sure every given path is in the cache, drawing the missing ones on
    /// <paramref name="parallelism"/> threads (all cores when 0 or less).
    /// </summary>
    public void Fill(IEnumerable<string> paths, int parallelism = 0)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallelism > 0 ? parallelism : Environment.ProcessorCount };
        Parallel.ForEach(paths, options, path =>
        {
            if (SoundArt.AllPaths.Contains(path)) LoadClip(path);
            else LoadTexture(path);
        });
    }

    static void LogWarning(string message)
    {
        if (Engine.HasCurrent) Log.Warning(message);
    }
}
