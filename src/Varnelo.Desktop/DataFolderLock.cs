using Varnelo.Platform;

namespace Varnelo.Desktop;

/// <summary>
/// One game per data folder: a lock file held open, unshared, for the whole run. Two windows on one
/// folder would each write their own progress over the other's; the operating system lets go of the
/// lock when the process ends, crash or not, so a stale lock never keeps the player out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "varnelo.lock";

    public enum Outcome
    {
        /// <summary>This run holds the folder.</summary>
        Held,
        /// <summary>Another run holds it.</summary>
        AlreadyOpen,
        /// <summary>The folder takes no new file (read-only): nothing can be saved, so nothing can be lost either.</summary>
        Unlockable,
    }

    readonly FileStream? file;

    DataFolderLock(Outcome outcome, FileStream? file)
    {
        Result = outcome;
        this.file = file;
    }

    public Outcome Result { get; }

    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A folder in the lock's place would pass for a read-only data folder and let every window in.
        try
        {
            if (Directory.Exists(path)) DamagedFile.MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the move refuses saves too: the read-only case below.
        }
        try
        {
            return new DataFolderLock(Outcome.Held, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new DataFolderLock(Outcome.AlreadyOpen, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder that kept its lock file: an unshared read still keeps a second run out.
            return File.Exists(path) ? TakeForReading(path) : new DataFolderLock(Outcome.Unlockable, null);
        }
    }

    static DataFolderLock TakeForReading(string path)
    {
        try
        {
            return new DataFolderLock(Outcome.Held, new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new DataFolderLock(Outcome.AlreadyOpen, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(Outcome.Unlockable, null);
        }
    }

    /// <summary>
    /// The file is open, unshared, in another process: a sharing violation on Windows; elsewhere the
    /// refused advisory lock's errno (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    /// </summary>
    static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    public void Dispose() => file?.Dispose();
}
