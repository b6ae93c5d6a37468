using System.Text.Json;

namespace Varnelo.Online.Backend;

/// <summary>
/// The session with the leaderboard server, kept in the data folder between runs so that a score
/// can be delivered before the next login. Readable by its owner only; its token is never logged.
/// </summary>
internal sealed class ServerSessionFile(string path, Uri server)
{
    public const string FileName = "server-session.json";

    /// <summary>The kept session for this server, or null (none, another server's, or unreadable).</summary>
    public (string PlayerId, string Token)? Load()
    {
        try
        {
            var kept = JsonSerializer.Deserialize(File.ReadAllText(path), ServerWireJson.Default.WireSession);
            return kept != null && kept.Server == server.AbsoluteUri ? (kept.PlayerId, kept.SessionToken) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public void Save(string playerId, string token)
    {
        var temp = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temp, options))
            JsonSerializer.Serialize(file, new WireSession(server.AbsoluteUri, playerId, token), ServerWireJson.Default.WireSession);
        File.Move(temp, path, overwrite: true);
    }

    public void Forget() => File.Delete(path);
}
