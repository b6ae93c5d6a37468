using System.Text.Json;
using Microsoft.Data.Sqlite;
using Varnelo.Online.Backend;
using Varnelo.Online.Store;
using Varnelo.Platform;

namespace Varnelo.Online;

/// <summary>
/// Finds the identifier of this folder's leaderboard account when "device-id" has lost it: the one
/// account backend.db holds, or, among several, the one whose player name is the signed-in store
/// account's. Anything less certain gives none, so no one takes over another player's row.
/// </summary>
public static class AccountRecovery
{
    public static string? Identifier(string folder)
    {
        var accounts = Accounts(Path.Combine(folder, EmbeddedBackend.FileName));
        if (accounts.Count == 1) return accounts[0].Id;
        var name = StoreAccountName(Path.Combine(folder, LocalStoreAccounts.FileName));
        if (name == null) return null;
        var named = accounts.Where(a => DisplayName.Parse(a.DisplayName)?.Name == name).ToList();
        return named.Count == 1 ? named[0].Id : null;
    }

    static List<(string Id, string DisplayName)> Accounts(string backendFile)
    {
        var found = new List<(string, string)>();
        if (!File.Exists(backendFile)) return found;
        try
        {
            using var db = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = backendFile, Mode = SqliteOpenMode.ReadOnly, Pooling = false,
            }.ToString());
            db.Open();
            using var select = db.CreateCommand();
            select.CommandText = "SELECT custom_id, display_name FROM accounts";
            using var rows = select.ExecuteReader();
            while (rows.Read())
                if (rows.GetValue(0) is string id && DeviceIdentifierFile.IsIdentifier(id))
                    found.Add((id, rows.GetValue(1) as string ?? ""));
        }
        catch (SqliteException)
        {
            // A damaged leaderboard names no one; the backend moves it aside when it opens it.
            found.Clear();
        }
        return found;
    }

    static string? StoreAccountName(string accountFile)
    {
        try
        {
            return File.Exists(accountFile) ? JsonSerializer.Deserialize(File.ReadAllText(accountFile), OnlineJson.Default.StoreAccount)?.Name : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
