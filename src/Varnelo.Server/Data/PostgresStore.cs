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

    readonly NpgsqlDataSource source, groupSource;
    readonly StarRaiseGroups raises;

    public PostgresStore(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        Description = $"postgresql {builder.Host}:{builder.Port}/{builder.Database}";
        // The same few statements run all day: prepared once per connection, and nothing to reset
        // between uses, since no request changes a connection's settings.
        if (builder.MaxAutoPrepare == 0) builder.MaxAutoPrepare = 32;
        builder.NoResetOnClose = true;
        // Planned once, not on every call: left to choose, the database plans the around-me read
        // and the group's statement afresh for each call's values, a third of its processor time,
        // for the plan it would have kept. Every statement here is written so that the plan
        // without the values is the right one. Nor is a plan ever compiled: its short statements
        // would wait longer for the compiler than they run.
        builder.Options = $"{builder.Options} -c plan_cache_mode=force_generic_plan -c jit=off".TrimStart();
        // Requests outside a transaction share connections, their statements written together:
        // fewer backends for the database to wake per statement, so more of it left for a second
        // process. Each still waits for its own commit.
        builder.Multiplexing = true;
        source = NpgsqlDataSource.Create(builder);
        // A group on a shared connection would wait behind the reads written to it before.
        groupSource = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(builder.ConnectionString) { Multiplexing = false });
        raises = new StarRaiseGroups(groupSource);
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

    /// <summary>Star updates go to the database in groups, one statement and one commit each.</summary>
    public override Task<StarsSubmitted> SubmitStarsAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel) =>
        raises.SubmitAsync(tokenHash, now, value, cancel);

    /// <summary>
    /// The top places, bounded by the deepest page any read may ask for: a plan made without the
    /// page's values would otherwise expect a tenth of the board and sort the whole table, where
    /// this one walks the ranking index from the top, stops at the page's end and names only the
    /// places shown.
    /// </summary>
    static readonly string RankedTopSql = $"""
        SELECT s.player_id, p.display_name, s.value
        FROM (SELECT player_id, value, reached FROM
                (SELECT player_id, value, reached FROM star_scores ORDER BY value DESC, reached
                 LIMIT {BoardPage.DeepestStart + BoardPage.LongestPage}) AS deepest
              ORDER BY value DESC, reached LIMIT @max OFFSET @start) AS s
        JOIN players p ON p.player_id = s.player_id
        ORDER BY s.value DESC, s.reached
        """;

    /// <summary>
    /// Counts the scores afresh into an empty table of counts: the migration to these counts, and
    /// for a board written straight to its scores. Part of a released step, so never edited.
    /// </summary>
    public const string RecountSql = """
        INSERT INTO players_at_least (value, part, players)
            SELECT v, 0, SUM(COALESCE(at.players, 0)) OVER (ORDER BY v DESC)
            FROM generate_series(0, (SELECT MAX(value) FROM star_scores)) AS v
            LEFT JOIN (SELECT value, COUNT(*) AS players FROM star_scores GROUP BY value) AS at ON at.value = v
        """;

    /// <summary>Everyone with a score is at zero stars or above.</summary>
    const string PlayersSql = "SELECT COALESCE(SUM(players), 0) FROM players_at_least WHERE value = 0";

    /// <summary>The busiest read: places and count sent together, one round trip.</summary>
    public override async Task<BoardPage> TopAsync(int start, int max, CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        await using var batch = new NpgsqlBatch(connection)
        {
            BatchCommands = { new NpgsqlBatchCommand(RankedTopSql) { Parameters = { new("max", max), new("start", start) } }, new NpgsqlBatchCommand(PlayersSql) },
        };
        await using var row = await batch.ExecuteReaderAsync(cancel);
        var entries = new List<RankedEntry>();
        while (await row.ReadAsync(cancel)) entries.Add(new RankedEntry(start + entries.Count, row.GetString(0), row.GetString(1), row.GetInt32(2)));
        await row.NextResultAsync(cancel);
        await row.ReadAsync(cancel);
        return new BoardPage(entries, row.GetInt64(0));
    }

    /// <summary>
    /// The whole window in one statement, so it is one moment of the board without a transaction.
    /// Up to a window's worth of neighbours on each side, nearest first, along the ranking index
    /// from the caller outwards (on a side, the same value is read before the next value, which
    /// is not read at all when the same value fills it); then only the places shown are named.
    /// The caller's place is the count above their value plus those who reached it earlier.
    /// </summary>
    const string AroundSql = """
        WITH me AS (SELECT player_id, value, reached FROM star_scores WHERE player_id = @p),
        counts AS (
            SELECT COALESCE(SUM(players) FILTER (WHERE value = 0), 0) AS total,
                COALESCE(SUM(players) FILTER (WHERE value = (SELECT value FROM me) + 1), 0) AS higher
            FROM players_at_least WHERE value IN (0, (SELECT value FROM me) + 1)),
        above AS (
            SELECT player_id, value, row_number() OVER (ORDER BY value, reached DESC) AS n FROM (
                (SELECT player_id, value, reached FROM star_scores
                    WHERE value = (SELECT value FROM me) AND reached < (SELECT reached FROM me) ORDER BY reached DESC LIMIT @k)
                UNION ALL
                (SELECT player_id, value, reached FROM star_scores
                    WHERE value > (SELECT value FROM me) ORDER BY value, reached DESC LIMIT @k)
                ORDER BY value, reached DESC LIMIT @k) AS nearest),
        below AS (
            SELECT player_id, value, row_number() OVER (ORDER BY value DESC, reached) AS n FROM (
                (SELECT player_id, value, reached FROM star_scores
                    WHERE value = (SELECT value FROM me) AND reached > (SELECT reached FROM me) ORDER BY reached LIMIT @k)
                UNION ALL
                (SELECT player_id, value, reached FROM star_scores
                    WHERE value < (SELECT value FROM me) ORDER BY value DESC, reached LIMIT @k)
                ORDER BY value DESC, reached LIMIT @k) AS nearest),
        place AS (
            SELECT (SELECT higher FROM counts)
                + (SELECT COUNT(*) FROM star_scores WHERE value = (SELECT value FROM me) AND reached < (SELECT reached FROM me)) AS at),
        -- As AroundWindow.Split: half the others before, the rest after, a short side's room to the other.
        half AS (SELECT LEAST((SELECT COUNT(*) FROM below), @k - LEAST((SELECT COUNT(*) FROM above), @k / 2)) AS after),
        shown AS (
            SELECT player_id, value, (SELECT at FROM place) AS position FROM me
            UNION ALL
            SELECT player_id, value, (SELECT at FROM place) - n FROM above WHERE n <= @k - (SELECT after FROM half)
            UNION ALL
            SELECT player_id, value, (SELECT at FROM place) + n FROM below WHERE n <= (SELECT after FROM half))
        SELECT counts.total, shown.position, shown.player_id, p.display_name, shown.value
        FROM counts LEFT JOIN (shown JOIN players p ON p.player_id = shown.player_id) ON true
        ORDER BY shown.position
        """;

    public override Task<AroundPage> AroundAsync(string playerId, int max, CancellationToken cancel) =>
        ReadAsync(async (c, t) =>
        {
            await using var command = Command(c, AroundSql, ("@p", playerId), ("@k", max - 1));
            await using var row = await command.ExecuteReaderAsync(t);
            var entries = new List<RankedEntry>(max);
            long total = 0;
            long? position = null;
            while (await row.ReadAsync(t))
            {
                total = row.GetInt64(0);
                if (row.IsDBNull(1)) break;
                var entry = new RankedEntry(row.GetInt64(1), row.GetString(2), row.GetString(3), row.GetInt32(4));
                if (entry.PlayerId == playerId) position = entry.Position;
                entries.Add(entry);
            }
            return new AroundPage(entries, total, position);
        }, cancel);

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

    public override async ValueTask DisposeAsync()
    {
        raises.Dispose();
        await groupSource.DisposeAsync();
        await source.DisposeAsync();
    }

    internal static readonly string[] Steps =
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
        // The statement that raises a best moves the counts itself: a trigger cost a function
        // call and two statements more on every raise.
        """
        DROP TRIGGER star_scores_counted ON star_scores;
        DROP FUNCTION star_counts_follow();
        """,
        // A place is the count of players above a value: kept for each value as the players at it
        // or above, it is one row to read where summing every value above was hundreds, the dearest
        // part of the busiest reads. The counts are split in parts, and a group writes only to a
        // part no other group holds, so groups never wait on each other's counts.
        $"""
        CREATE TABLE players_at_least (
            value integer NOT NULL,
            part integer NOT NULL,
            players integer NOT NULL,
            PRIMARY KEY (value, part));
        {RecountSql};
        DROP TABLE star_counts;
        """,
    ];
}
