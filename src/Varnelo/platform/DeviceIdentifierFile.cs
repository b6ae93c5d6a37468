namespace Varnelo.Platform;

/// <summary>
/// The player's random identifier, kept in "device-id" in the data folder; the leaderboard knows the
/// player by it. A file that does not hold one (damaged, or a folder in its place) is moved aside,
/// not overwritten, and the identifier an older record still names is taken back, so the player's
/// leaderboard row is not orphaned. The file is written whole or not at all.
/// </summary>
public static class DeviceIdentifierFile
{
    public const string FileName = "device-id";

    public static bool IsIdentifier(string? text) => text is { Length: 32 } && text.All(char.IsAsciiHexDigit);

    /// <param name="recover">The identifier the folder's other records name when this file has none, or null.</param>
    /// <param name="warn">Where damaged and unwritable files are reported.</param>
    public static string LoadOrCreate(string folder, Func<string?> recover, Action<string> warn)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path) || Directory.Exists(path))
        {
            string? text;
            try
            {
                text = Directory.Exists(path) ? null : File.ReadAllText(path).Trim();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Unreadable is not damaged: the file is left as it is for the next start.
                var forNow = recover() ?? NewIdentifier();
                warn($"{path} cannot be read ({e.Message}); the player is known as {forNow} for this run");
                return forNow;
            }
            if (IsIdentifier(text)) return text!;
            var recovered = recover();
            string aside;
            try
            {
                aside = DamagedFile.MoveAside(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                var forNow = recovered ?? NewIdentifier();
                warn($"{path} is damaged and cannot be moved aside ({e.Message}); the player is known as {forNow} for this run");
                return forNow;
            }
            warn(recovered != null
                ? $"{path} is damaged; moved it to {aside} and took back the leaderboard account of {recovered}"
                : $"{path} is damaged; moved it to {aside} and made a new identifier (no earlier account names one)");
            return Keep(path, recovered ?? NewIdentifier(), warn);
        }
        return Keep(path, recover() ?? NewIdentifier(), warn);
    }

    static string NewIdentifier() => Guid.NewGuid().ToString("N");

    static string Keep(string path, string id, Action<string> warn)
    {
        var temp = $"{path}.new-{Guid.NewGuid():N}";
        try
        {
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(System.Text.Encoding.ASCII.GetBytes(id));
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"{path} cannot be written ({e.Message}); the identifier holds for this run only");
            try { File.Delete(temp); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
        return id;
    }
}
