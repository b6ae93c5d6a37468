using Varnelo.Platform;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// The player's own pictures, asked before everything else: a file in the folder named after the
/// last part of a picture path ("dogs_museum_3.png", ".jpg" or ".jpeg") takes that picture's place.
/// A file that does not decode is reported and passed over, and the game's own picture is used.
/// </summary>
public sealed class UserPictureProvider : IResourceProvider
{
    static readonly string[] Extensions = { ".png", ".jpg", ".jpeg", ".PNG", ".JPG", ".JPEG" };

    readonly string folder;
    readonly Action<string> log;

    public UserPictureProvider(string folder, Action<string>? log = null)
    {
        this.folder = folder;
        this.log = log ?? (message => { if (Engine.HasCurrent) Log.Warning(message); });
    }

    public object? Load(string path, Type type)
    {
        if (type != typeof(Texture) && type != typeof(Sprite)) return null;
        if (!path.StartsWith("picture/", StringComparison.Ordinal)) return null;
        var texture = Find(path);
        if (texture == null) return null;
        return type == typeof(Sprite) ? Sprite.Whole(texture) : texture;
    }

    Texture? Find(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        foreach (string extension in Extensions)
        {
            string file = Path.Join(folder, name + extension);
            if (!File.Exists(file)) continue;
            try
            {
                return SkiaTexture.DecodePng(File.ReadAllBytes(file), path);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The decoder refuses unreadable files with several exception types; all mean "not a picture".
                log($"own picture '{file}' cannot be read ({e.Message}); using the game's picture");
            }
        }
        return null;
    }
}
