/*
 * Write-protects a folder tree until the instance is disposed. A caller asks WhyNot first, then
 * calls Make, and disposes the result before changing or deleting the folder. Make chooses between
 * the immutable attribute and permission bits by user name and stores the choice, so that Dispose
 * undoes the same one.
 */
using System.Diagnostics;

namespace Varnelo.Tests;

/// <summary>
/// Makes a folder and everything in it read-only, as a write-protected disk would be. An ordinary
/// user loses the write permissions; root, whom permissions do not stop, gets the immutable attribute.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    readonly string folder;
    readonly bool immutable;

    ReadOnlyFolder(string folder, bool immutable)
    {
        this.folder = folder;
        this.immutable = immutable;
    }

    /// <summary>Why the folder cannot be made read-only here, or null when <see cref="Make"/> will do it.</summary>
    public static string? WhyNot() =>
        !OperatingSystem.IsLinux() ? "read-only folders are only made on Linux"
        : Environment.UserName == "root" && !OnPath("chattr") ? "no chattr (Debian's e2fsprogs) to write-protect a folder as root"
        : null;

    static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, name)));

    public static ReadOnlyFolder Make(string folder)
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException(WhyNot());
        var root = Environment.UserName == "root";
        // The folder itself is on the list too, because its own write permission decides whether
        // new files can be created in it.
        var entries = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder).ToArray();
        foreach (var entry in entries)
        {
            if (root)
            {
                if (!Chattr("+i", entry)) throw new InvalidOperationException($"chattr +i {entry} failed");
            }
            else
            {
                // Clears the three write bits and keeps the rest, so 0755 becomes 0555.
                File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            }
        }
        var made = new ReadOnlyFolder(folder, root);
        try
        {
            // This write is meant to fail: the exception proves that the protection holds. If it
            // succeeds, the protection is undone before the error is thrown.
            File.WriteAllText(Path.Combine(folder, "probe"), "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return made;
        }
        made.Dispose();
        throw new InvalidOperationException($"{folder} still takes new files");
    }

    public void Dispose()
    {
        foreach (var entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
        {
            // Only the owner's write bit is added, which takes 0555 back to 0755.
            if (immutable) Chattr("-i", entry);
            else if (OperatingSystem.IsLinux()) File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.UserWrite);
        }
    }

    /// <summary>
    /// The result is false both when chattr exits with an error and when it cannot be started,
    /// which Process.Start reports as a Win32Exception.
    /// </summary>
    static bool Chattr(string flag, string path)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
