using Varnelo.Platform;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// The player's own pictures, asked before everything else: a file in the folder named after the
/// last part of a picture path ("dogs_museum_3.png", ".jpg" or ".jpeg") takes that picture's place.
/// A file that does not decode is reported and passed over, and the game's own picture is used;
/// so is one too large to hold, judged from its header before anything is decoded, since a small
/// file can unpack into gigabytes, and one too small to cut into the tiles of the largest board.
/// </summary>
public sealed class UserPictureProvider : IResourceProvider
{
    static readonly string[] Extensions = { ".png", ".jpg", ".jpeg", ".PNG", ".JPG", ".JPEG" };

    /// <summary>Longest side of an own picture: four times the game's own pictures, more than any screen shows of one.</summary>
    public const int MaxSide = 4096;
    /// <summary>Shortest side of an own picture: a pixel for every tile along the largest board.</summary>
    public const int MinSide = Play.SlidingBoard.MaxSide;
    /// <summary>Largest picture file read: a 4096-pixel photo is a few megabytes, so this leaves room and no more.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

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
                if (new FileInfo(file).Length > MaxFileBytes)
                {
                    log($"own picture '{file}' is larger than {MaxFileBytes / (1024 * 1024)} MB; using the game's picture");
                    continue;
                }
                var bytes = File.ReadAllBytes(file);
                var (width, height) = SkiaTexture.Dimensions(bytes, path);
                if (width > MaxSide || height > MaxSide)
                {
                    log($"own picture '{file}' is {width}×{height} pixels, more than {MaxSide} on a side; using the game's picture");
                    continue;
                }
                if (width < MinSide || height < MinSide)
                {
                    log($"own picture '{file}' is {width}×{height} pixels, fewer than {MinSide} on a side; using the game's picture");
                    continue;
                }
                // A photo is cut like the game's own pictures; more pixels than theirs only cost memory.
                return SkiaTexture.DecodeFitting(bytes, path, Pictures.PictureArt.PuzzleSize);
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
