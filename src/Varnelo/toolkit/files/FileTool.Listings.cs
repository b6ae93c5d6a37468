namespace Varnelo.Toolkit;

/// <summary>
/// Stateless file and directory helpers. Text is UTF-8 without a byte-order mark, hashes are
/// lower-case hexadecimal, and a listing's suffix is appended to "*" to form its pattern.
/// Listings answer an empty path with null; every other file-system failure reaches the caller.
/// </summary>
public static partial class FileTool
{
    /// <summary>Names (with extension) of the files directly in <paramref name="path"/> ending in <paramref name="endName"/>.</summary>
    public static string[]? GetAllFileName(string? path, string endName) =>
        GetAllFilePath(path, endName)?.Select(file => Path.GetFileName(file)).ToArray();

    /// <summary>The same names as <see cref="GetAllFileName"/>, without their extension.</summary>
    public static string[]? GetAllFileNameNoEnd(string? path, string endName) =>
        GetAllFilePath(path, endName)?.Select(file => Path.GetFileNameWithoutExtension(file)).ToArray();

    /// <summary>Full paths of the files directly in <paramref name="path"/> ending in <paramref name="endName"/>.</summary>
    public static string[]? GetAllFilePath(string? path, string endName) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, "*" + endName);

    /// <summary>Full paths of every file in <paramref name="path"/> and all its subdirectories.</summary>
    public static string[]? GetAllFilesRecursively(string? path) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, "*.*", SearchOption.AllDirectories);

    /// <summary>Full paths of the files below <paramref name="path"/> ending in <paramref name="extension"/>.</summary>
    public static string[]? GetAllFilesRecursively(string? path, string extension) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, "*" + extension, SearchOption.AllDirectories);

    public static string[]? GetSubDirectories(string? path) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetDirectories(path);

    public static string[]? GetSubDirectoriesRecursively(string? path) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetDirectories(path, "*", SearchOption.AllDirectories);

    /// <summary>Full paths of the files directly in <paramref name="path"/> whose text contains <paramref name="searchText"/> (ordinal).</summary>
    public static string[] FindFilesContainingText(string path, string searchText)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(searchText);
        return Directory.GetFiles(path)
            .Where(file => File.ReadAllText(file).Contains(searchText, StringComparison.Ordinal))
            .ToArray();
    }

    public static long GetFileSize(string filePath) => new FileInfo(filePath).Length;

    /// <summary>Total length of every file below <paramref name="path"/>; 0 for an empty path.</summary>
    public static long GetDirectorySize(string? path) =>
        GetAllFilesRecursively(path)?.Sum(GetFileSize) ?? 0;
}
