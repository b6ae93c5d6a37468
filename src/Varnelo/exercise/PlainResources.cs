using Varnelo.Art;
using Varnelo.Platform;

namespace Varnelo.Exercises;

/// <summary>
/// Every picture and sound the game knows, as a small plain texture or a short silence: enough for
/// the screens' logic without the time the painters take.
/// </summary>
public sealed class PlainResources : IResourceProvider
{
    const int Side = 28;

    public object? Load(string path, Type type)
    {
        if (!ArtResources.Knows(path)) return null;
        if (type == typeof(AudioClip)) return new AudioClip(path, new float[64]);
        if (type == typeof(Texture)) return Plain(path);
        if (type == typeof(Sprite)) return Sprite.Whole(Plain(path));
        return null;
    }

    static Texture Plain(string path)
    {
        var texture = new Texture(Side, Side, path);
        Array.Fill(texture.Pixels, (byte)200);
        return texture;
    }
}
