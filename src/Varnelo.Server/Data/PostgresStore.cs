using System.Data.Common;
using Npgsql;

namespace Varnelo.Server.Data;

/// <summary>
/// The store shared by any number of server processes: one PostgreSQL database. Each request is
/// its own transaction, and each read one statement.
/// </summary>
public sealed class PostgresStore : SqlStore
{
    /// <summary>Held while migrating, so processes starting together migrate one after another.</summary>
    const long MigrationLock = 0x5641524E454C4F;

    readonly NpgsqlDataSource source;

    public PostgresStore(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        Description = $"postgresql {builder.Host}:{builder.Port}/{builder.Database}";
        // The same few statements run all day: prepared once per connection, and nothing to reset
        // between uses, since no request changes a connection's settings.
        if (builder.MaxAutoPrepare == 0) builder.MaxAutoPrepare = 32;
        builder.NoResetOnClose = true;
        // Requests outside a transaction share connections, their statements written together:
        // fewer backends for the database to wake per statement, so more of it left for a second
        // process. Each still waits for its own commit.
        builder.Multiplexing = true;
        source = NpgsqlDataSource.Create(builder);
    }

    public override string Description { get; }

    public override async Task MigrateAsync(CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        await using (var lockIt = new NpgsqlCommand($"SELECT pg_advisory_xact_lock({MigrationLock})", connection))
            await lockIt.ExecuteNonQueryAsync(cancel);
        await Schema.ApplyAsync(connection, Steps, cancel);
        await transaction.CommitAsync(cancel);
    }

    /// <summary>
    /// One statement, one round trip: the session, the upsert when the session is live, then the
    /// best as it now stands. When nothing rose the best is the row as this statement saw it, or
    /// the value itself when a write of the same player committed in between (the upsert found a
    /// best at least as high, possibly a row the statement's snapshot does not hold yet).
    /// </summary>
    public override async Task<StarsSubmitted> SubmitStarsAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel)
    {
        await using var command = source.CreateCommand("""
            WITH session AS (SELECT player_id, expires_at FROM sessions WHERE token_hash = @token),
            raised AS (
                INSERT INTO star_scores (player_id, value, reached)
                SELECT player_id, @v, nextval('star_reach') FROM session WHERE expires_at > @now
                ON CONFLICT (player_id) DO UPDATE SET value = excluded.value, reached = excluded.reached
                WHERE excluded.value > star_scores.value
                RETURNING value)
            SELECT player_id, expires_at, expires_at > @now,
                COALESCE((SELECT value FROM raised), GREATEST(@v, (SELECT value FROM star_scores s WHERE s.player_id = session.player_id)))
            FROM session
            """);
        command.Parameters.AddWithValue("token", tokenHash);
        command.Parameters.AddWithValue("v", value);
        command.Parameters.AddWithValue("now", now.ToUnixTimeMilliseconds());
        await using var row = await command.ExecuteReaderAsync(cancel);
        if (!await row.ReadAsync(cancel)) return new StarsSubmitted(null, null);
        var session = new Session(row.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1)));
        return new StarsSubmitted(session, row.GetBoolean(2) ? row.GetInt32(3) : null);
    }

    /// <summary>The busiest read: places and count sent together, one round trip.</summary>
    public override async Task<BoardPage> TopAsync(int start, int max, CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        await using var batch = new NpgsqlBatch(connection)
        {
            BatchCommands = { new NpgsqlBatchCommand(TopSql) { Parameters = { new("max", max), new("start", start) } }, new NpgsqlBatchCommand(TotalSql) },
        };
        await using var row = await batch.ExecuteReaderAsync(cancel);
        var entries = new List<RankedEntry>();
        while (await row.ReadAsync(cancel)) entries.Add(new RankedEntry(start + entries.Count, row.GetString(0), row.GetString(1), row.GetInt32(2)));
        await row.NextResultAsync(cancel);
        await row.ReadAsync(cancel);
        return new BoardPage(entries, row.GetInt64(0));
    }

    protected override async Task<T> WriteAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        var result = await work(connection, cancel);
        await transaction.CommitAsync(cancel);
        return result;
    }

    protected override async Task<T> ReadAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        return await work(connection, cancel);
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            player_id text PRIMARY KEY,
            custom_id_hash bytea NOT NULL UNIQUE,
            display_name text NOT NULL DEFAULT '',
            created_at bigint NOT NULL);
        CREATE TABLE sessions (
            token_hash bytea PRIMARY KEY,
            player_id text NOT NULL REFERENCES players (player_id),
            expires_at bigint NOT NULL);
        CREATE INDEX sessions_by_player ON sessions (player_id);
        CREATE SEQUENCE star_reach;
        CREATE TABLE star_scores (
            player_id text PRIMARY KEY REFERENCES players (player_id),
            value integer NOT NULL,
            reached bigint NOT NULL);
        CREATE INDEX star_scores_by_rank ON star_scores (value DESC, reached);
        CREATE TABLE star_counts (value integer PRIMARY KEY, players integer NOT NULL);
        -- Values only ever rise, so a change locks its old count before its new one: always in
        -- ascending order, and two changes cannot deadlock on the counts.
        CREATE FUNCTION star_counts_follow() RETURNS trigger LANGUAGE plpgsql AS $$
        BEGIN
            IF TG_OP = 'UPDATE' THEN
                IF NEW.value = OLD.value THEN RETURN NULL; END IF;
                UPDATE star_counts SET players = players - 1 WHERE value = OLD.value;
            END IF;
            INSERT INTO star_counts (value, players) VALUES (NEW.value, 1)
                ON CONFLICT (value) DO UPDATE SET players = star_counts.players + 1;
            RETURN NULL;
        END $$;
        CREATE TRIGGER star_scores_counted AFTER INSERT OR UPDATE OF value ON star_scores
            FOR EACH ROW EXECUTE FUNCTION star_counts_follow();
        """,
    ];
}
