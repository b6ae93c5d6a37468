using System.Data.Common;
using System.Globalization;

namespace Varnelo.Server.Data;

/// <summary>
/// The queries both databases share. The board is ordered by the index on (value DESC, reached):
/// a player's position is the count of players with more stars, read from counts kept beside the
/// scores, plus those who reached the same value earlier, so no request ever walks the whole table.
/// </summary>
public abstract class SqlStore : IStore
{
    public abstract string Description { get; }
    public abstract Task MigrateAsync(CancellationToken cancel);
    public abstract ValueTask DisposeAsync();

    /// <summary>Runs <paramref name="work"/> in one committed write transaction.</summary>
    protected abstract Task<T> WriteAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel);
    /// <summary>Runs <paramref name="work"/> on one connection, outside any transaction.</summary>
    protected abstract Task<T> ReadAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel);

    protected static DbCommand Command(DbConnection connection, string sql, params (string Name, object Value)[] args)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in args)
        {
            var p = command.CreateParameter();
            p.ParameterName = name;
            p.Value = value;
            command.Parameters.Add(p);
        }
        return command;
    }

    protected static async Task<object?> Scalar(DbConnection c, string sql, (string, object)[] args, CancellationToken cancel)
    {
        await using var command = Command(c, sql, args);
        var value = await command.ExecuteScalarAsync(cancel);
        return value is DBNull ? null : value;
    }

    static async Task<int> Execute(DbConnection c, string sql, (string, object)[] args, CancellationToken cancel)
    {
        await using var command = Command(c, sql, args);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    public Task<bool> IsReachableAsync(CancellationToken cancel) =>
        ReadAsync(async (c, t) => Convert.ToInt64(await Scalar(c, "SELECT 1", [], t), CultureInfo.InvariantCulture) == 1, cancel);

    public Task<LoginOutcome?> LoginAsync(byte[] customIdHash, bool create, byte[] tokenHash, DateTimeOffset now, DateTimeOffset expiresAt, CancellationToken cancel) =>
        WriteAsync<LoginOutcome?>(async (c, t) =>
        {
            bool created = false;
            if (create)
            {
                // Two first logins of one device at once make one account: the later insert does nothing.
                created = await Execute(c, """
                    INSERT INTO players (player_id, custom_id_hash, display_name, created_at) VALUES (@id, @custom, '', @now)
                    ON CONFLICT (custom_id_hash) DO NOTHING
                    """, [("@id", Accounts.SessionTokens.NewPlayerId()), ("@custom", customIdHash), ("@now", now.ToUnixTimeMilliseconds())], t) == 1;
            }
            if (await Scalar(c, "SELECT player_id FROM players WHERE custom_id_hash = @custom", [("@custom", customIdHash)], t) is not string player)
                return null;
            await Execute(c, "DELETE FROM sessions WHERE player_id = @p AND expires_at <= @now", [("@p", player), ("@now", now.ToUnixTimeMilliseconds())], t);
            await Execute(c, "INSERT INTO sessions (token_hash, player_id, expires_at) VALUES (@token, @p, @expires)",
                [("@token", tokenHash), ("@p", player), ("@expires", expiresAt.ToUnixTimeMilliseconds())], t);
            return new LoginOutcome(player, created);
        }, cancel);

    public Task<Session?> FindSessionAsync(byte[] tokenHash, CancellationToken cancel) =>
        ReadAsync<Session?>(async (c, t) =>
        {
            await using var command = Command(c, "SELECT player_id, expires_at FROM sessions WHERE token_hash = @token", ("@token", tokenHash));
            await using var row = await command.ExecuteReaderAsync(t);
            return await row.ReadAsync(t) ? new Session(row.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1))) : null;
        }, cancel);

    public Task RenewSessionAsync(byte[] tokenHash, DateTimeOffset expiresAt, CancellationToken cancel) =>
        WriteAsync((c, t) => Execute(c, "UPDATE sessions SET expires_at = @expires WHERE token_hash = @token",
            [("@expires", expiresAt.ToUnixTimeMilliseconds()), ("@token", tokenHash)], t), cancel);

    public Task SetDisplayNameAsync(string playerId, string displayName, CancellationToken cancel) =>
        WriteAsync((c, t) => Execute(c, "UPDATE players SET display_name = @name WHERE player_id = @p", [("@name", displayName), ("@p", playerId)], t), cancel);

    public Task<Player?> FindPlayerAsync(string playerId, CancellationToken cancel) =>
        ReadAsync<Player?>(async (c, t) =>
            await Scalar(c, "SELECT display_name FROM players WHERE player_id = @p", [("@p", playerId)], t) is string name ? new Player(playerId, name) : null,
            cancel);

    /// <summary>
    /// Keeps the higher of the player's best and <paramref name="value"/>; a value at or below the
    /// best leaves the row, and the moment it was reached, as they were.
    /// </summary>
    public abstract Task<StarsSubmitted> SubmitStarsAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel);

    protected const string EntryColumns = "SELECT s.player_id, p.display_name, s.value FROM star_scores s JOIN players p ON p.player_id = s.player_id";

    protected static async Task<List<(string Player, string Name, int Value)>> Rows(DbConnection c, string sql, (string, object)[] args, CancellationToken cancel)
    {
        await using var command = Command(c, sql, args);
        await using var row = await command.ExecuteReaderAsync(cancel);
        var rows = new List<(string, string, int)>();
        while (await row.ReadAsync(cancel)) rows.Add((row.GetString(0), row.GetString(1), row.GetInt32(2)));
        return rows;
    }

    /// <summary>Best first; equal values in the order they were reached.</summary>
    public abstract Task<BoardPage> TopAsync(int start, int max, CancellationToken cancel);

    /// <summary>The caller's place and up to <paramref name="max"/> places around it, as one moment of the board.</summary>
    public abstract Task<AroundPage> AroundAsync(string playerId, int max, CancellationToken cancel);
}
