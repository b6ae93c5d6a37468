namespace Varnelo.Toolkit;

public static partial class FileTool
{
    public static void CreateDirectoryIfNotExists(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes the directory with all its contents, when it exists.</summary>
    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    public static void DeleteFileIfExists(string filePath)
    {
        if (File.Exists(filePath)) File.Delete(filePath);
    }

    public static void CopyFile(string sourcePath, string destPath, bool overwrite) => File.Copy(sourcePath, destPath, overwrite);

    public static void MoveFile(string sourcePath, string destPath) => File.Move(sourcePath, destPath);

    /// <summary>Moves the file to <paramref name="newName"/> in its own directory.</summary>
    public static void RenameFile(string filePath, string newName) =>
        File.Move(filePath, Path.Combine(Path.GetDirectoryName(filePath) ?? "", newName));

    public static bool FileExists(string filePath) => File.Exists(filePath);

    public static bool DirectoryExists(string path) => Directory.Exists(path);

    /// <summary>The extension with its leading dot, or "" when there is none.</summary>
    public static string GetFileExtension(string filePath) => Path.GetExtension(filePath);

    public static string GetFileNameWithoutExtension(string filePath) => Path.GetFileNameWithoutExtension(filePath);

    public static string GetFileName(string filePath) => Path.GetFileName(filePath);

    public static string? GetFileDirectory(string filePath) => Path.GetDirectoryName(filePath);

    /// <summary>Local time of the last write. The platform answers a missing file with a 1601 date; we throw instead.</summary>
    public static DateTime GetFileLastWriteTime(string filePath)
    {
        RequireFile(filePath);
        return File.GetLastWriteTime(filePath);
    }

    public static void SetFileLastWriteTime(string filePath, DateTime dateTime) => File.SetLastWriteTime(filePath, dateTime);

    /// <summary>Local creation time; a missing file throws.</summary>
    public static DateTime GetFileCreationTime(string filePath)
    {
        RequireFile(filePath);
        return File.GetCreationTime(filePath);
    }

    static void RequireFile(string filePath)
    {
        if (!File.Exists(filePath)) throw new FileNotFoundException("file not found", filePath);
    }
}
