using Varnelo.Platform;

namespace Varnelo.Toolkit;

public static partial class FileTool
{
    static readonly Dictionary<string, string> MimeTypes = new()
    {
        [".txt"] = "text/plain",
        [".png"] = "image/png",
        [".gif"] = "image/gif",
        [".jpg"] = "image/jpeg",
        [".jpeg"] = "image/jpeg",
        [".pdf"] = "application/pdf",
        [".json"] = "application/json",
        [".zip"] = "application/zip",
        [".xml"] = "application/xml",
    };

    /// <summary>
    /// True when the file cannot be opened for exclusive reading and writing because of an I/O error;
    /// a missing file counts as locked.
    /// </summary>
    public static bool IsFileLocked(string filePath)
    {
        try
        {
            using var stream = new FileStream(filePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>A new, empty, uniquely named temporary file.</summary>
    public static string GetTempFileName() => Path.GetTempFileName();

    /// <summary>A newly created, randomly named directory inside the temporary directory.</summary>
    public static string GetTempDirectory() => Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The game's persistent data directory: the running world's data folder when the host has set
    /// one, else the per-user folder the platform chooses for the game. It may not exist yet.
    /// </summary>
    public static string GetApplicationDataDirectory() =>
        Engine.HasCurrent && Engine.Current.Device.DataFolder is { Length: > 0 } folder ? folder : DataFolder.Default("Varnelo");

    /// <summary>The media type for the file's extension, case-insensitive; "application/octet-stream" when unknown.</summary>
    public static string GetMimeType(string filePath) =>
        MimeTypes.GetValueOrDefault(Path.GetExtension(filePath).ToLowerInvariant(), "application/octet-stream");

    /// <summary>The shell's file icons; the desktop registers them on Windows, and elsewhere there are none.</summary>
    static IFileIcons? FileIcons => Engine.CurrentService<IFileIcons>();

    /// <summary>
    /// On desktop Windows the large icon the shell associates with the file; null on every other platform.
    /// </summary>
    public static Texture? GetFileIcon(string filePath)
    {
        if (FileIcons == null) return null;
        RequireFile(filePath);
        return FileIcons.Load(filePath);
    }
}
