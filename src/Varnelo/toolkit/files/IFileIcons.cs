using Varnelo.Platform;

namespace Varnelo.Toolkit;

/// <summary>The icons a desktop shell associates with files.</summary>
public interface IFileIcons
{
    /// <summary>The icon of an existing file, or null when the shell gives none.</summary>
    Texture? Load(string filePath);
}
