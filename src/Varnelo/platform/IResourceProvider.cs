namespace Varnelo.Platform;

/// <summary>
/// One source of resources by path without extension ("picture/dogs_museum/dogs_museum_3").
/// The engine asks its providers in the order they were added and takes the first answer.
/// Answer only for the types you make: <see cref="Texture"/>, <see cref="Sprite"/>,
/// <see cref="AudioClip"/> or <see cref="Template"/>.
/// </summary>
public interface IResourceProvider
{
    object? Load(string path, Type type);
}
