using System.Data.Common;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Varnelo.Server.Data;

/// <summary>
/// The store of one machine: a SQLite file in the server's data folder, written ahead (WAL) and
/// flushed on every commit. Reads run side by side on pooled connections; writes go through the
/// one <see cref="SqliteWriter"/>.
/// </summary>
public sealed class SqliteStore : SqlStore
{
    public const string FileName = "leaderboard.db";

    readonly string connectionString;
    readonly SqliteWriter writer;
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<SQLitePCL.sqlite3, object> mapped = new();

    public SqliteStore(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        Description = "sqlite " + path;
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 30 }.ToString();
        writer = new SqliteWriter(connectionString);
    }

    public override string Description { get; }

    public override Task MigrateAsync(CancellationToken cancel) =>
        writer.Run(async (c, t) => { await Schema.ApplyAsync(c, Steps, t); return true; });

    /// <summary>
    /// The session is read beside the writer, which then only upserts. The upsert always touches
    /// the row, keeping the higher value and the moment it was first reached, and returns the
    /// best; the count trigger skips a value that stayed. The trigger also moves the reaching clock on.
    /// </summary>
    public override async Task<StarsSubmitted> SubmitStarsAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel)
    {
        var session = await FindSessionAsync(tokenHash, cancel);
        if (session == null || session.ExpiresAt <= now) return new StarsSubmitted(session, null);
        var best = await writer.Run(async (c, t) =>
        {
            await using var command = Command(c, """
                INSERT INTO star_scores (player_id, value, reached) VALUES (@p, @v, (SELECT n FROM reach_clock))
                ON CONFLICT (player_id) DO UPDATE SET
                    reached = CASE WHEN excluded.value > value THEN excluded.reached ELSE reached END,
                    value = MAX(value, excluded.value)
                RETURNING value
                """, ("@p", session.PlayerId), ("@v", value));
            return Convert.ToInt32(await command.ExecuteScalarAsync(t), CultureInfo.InvariantCulture);
        }, singleStatement: true);
        return new StarsSubmitted(session, best);
    }

    const string TopSql = EntryColumns + " ORDER BY s.value DESC, s.reached LIMIT @max OFFSET @start";
    const string TotalSql = "SELECT COALESCE(SUM(players), 0) FROM star_counts";

    static async Task<long> Total(DbConnection c, CancellationToken cancel) =>
        Convert.ToInt64(await Scalar(c, TotalSql, [], cancel), CultureInfo.InvariantCulture);

    public override Task<BoardPage> TopAsync(int start, int max, CancellationToken cancel) =>
        ReadAsync(async (c, t) =>
        {
            var rows = await Rows(c, TopSql, [("@max", max), ("@start", start)], t);
            var entries = rows.Select((r, i) => new RankedEntry(start + i, r.Player, r.Name, r.Value)).ToList();
            return new BoardPage(entries, await Total(c, t));
        }, cancel); // the count may be a moment newer than the places: no transaction for the busiest read

    /// <summary>
    /// Step by step inside one read transaction, so every step sees the same moment of the board: a
    /// step costs no round trip in process, and only the ranges a window still needs are read,
    /// where the single statement reads all four.
    /// </summary>
    public override Task<AroundPage> AroundAsync(string playerId, int max, CancellationToken cancel) =>
        ReadAsync(async (c, t) =>
        {
            var connection = (SqliteConnection)c;
            await Plain(connection, "BEGIN");
            try
            {
                return await AroundInOneMoment(connection, playerId, max, t);
            }
            finally
            {
                await Plain(connection, "COMMIT");
            }
        }, cancel);

    static async Task<AroundPage> AroundInOneMoment(SqliteConnection c, string playerId, int max, CancellationToken t)
    {
        var total = await Total(c, t);
        int value;
        long reached;
        await using (var own = Command(c, "SELECT value, reached FROM star_scores WHERE player_id = @p", ("@p", playerId)))
        await using (var row = await own.ExecuteReaderAsync(t))
        {
            if (!await row.ReadAsync(t)) return new AroundPage([], total, null);
            value = row.GetInt32(0);
            reached = row.GetInt64(1);
        }
        var position = Convert.ToInt64(await Scalar(c, """
            SELECT (SELECT COALESCE(SUM(players), 0) FROM star_counts WHERE value > @v)
                 + (SELECT COUNT(*) FROM star_scores WHERE value = @v AND reached < @r)
            """, [("@v", value), ("@r", reached)], t), CultureInfo.InvariantCulture);
        var me = await Rows(c, EntryColumns + " WHERE s.player_id = @p", [("@p", playerId)], t);
        // The nearest places on each side, nearest first: the same value before other values.
        int side = max - 1;
        List<(string Player, string Name, int Value)> above = [], below = [];
        if (side > 0)
        {
            above = await Rows(c, EntryColumns + " WHERE s.value = @v AND s.reached < @r ORDER BY s.reached DESC LIMIT @k", [("@v", value), ("@r", reached), ("@k", side)], t);
            if (above.Count < side)
                above.AddRange(await Rows(c, EntryColumns + " WHERE s.value > @v ORDER BY s.value, s.reached DESC LIMIT @k", [("@v", value), ("@k", side - above.Count)], t));
            below = await Rows(c, EntryColumns + " WHERE s.value = @v AND s.reached > @r ORDER BY s.reached LIMIT @k", [("@v", value), ("@r", reached), ("@k", side)], t);
            if (below.Count < side)
                below.AddRange(await Rows(c, EntryColumns + " WHERE s.value < @v ORDER BY s.value DESC, s.reached LIMIT @k", [("@v", value), ("@k", side - below.Count)], t));
        }
        var (before, after) = AroundWindow.Split(above.Count, below.Count, max);
        var entries = new List<RankedEntry>(max);
        for (int i = before - 1; i >= 0; i--) entries.Add(new RankedEntry(position - 1 - i, above[i].Player, above[i].Name, above[i].Value));
        entries.Add(new RankedEntry(position, me[0].Player, me[0].Name, me[0].Value));
        for (int i = 0; i < after; i++) entries.Add(new RankedEntry(position + 1 + i, below[i].Player, below[i].Name, below[i].Value));
        return new AroundPage(entries, total, position);
    }

    protected override Task<T> WriteAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel) => writer.Run(work);

    protected override async Task<T> ReadAsync<T>(Func<DbConnection, CancellationToken, Task<T>> work, CancellationToken cancel)
    {
        await using var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancel);
        // Every reader maps the same file pages instead of copying them into a small cache of its
        // own; set once on each connection the pool opens.
        if (mapped.TryAdd(connection.Handle!, true)) await Plain(connection, MapFile);
        return await work(connection, cancel);
    }

    /// <summary>Room to map a board of several million players.</summary>
    internal const string MapFile = "PRAGMA mmap_size=1073741824";

    static async Task Plain(SqliteConnection connection, string sql)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        await command.ExecuteNonQueryAsync();
    }

    public override async ValueTask DisposeAsync()
    {
        await writer.DisposeAsync();
        SqliteConnection.ClearAllPools();
    }

    static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            player_id TEXT PRIMARY KEY,
            custom_id_hash BLOB NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '',
            created_at INTEGER NOT NULL);
        CREATE TABLE sessions (
            token_hash BLOB PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players (player_id),
            expires_at INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX sessions_by_player ON sessions (player_id);
        CREATE TABLE star_scores (
            player_id TEXT PRIMARY KEY REFERENCES players (player_id),
            value INTEGER NOT NULL,
            reached INTEGER NOT NULL);
        CREATE INDEX star_scores_by_rank ON star_scores (value DESC, reached);
        CREATE TABLE star_counts (value INTEGER PRIMARY KEY, players INTEGER NOT NULL);
        CREATE TABLE reach_clock (n INTEGER NOT NULL);
        -- Not INSERT OR IGNORE: inside a trigger the upsert that fired it would override the IGNORE.
        INSERT INTO reach_clock (n) VALUES (1);
        CREATE TRIGGER star_scores_inserted AFTER INSERT ON star_scores BEGIN
            INSERT INTO star_counts (value, players) SELECT NEW.value, 0 WHERE NOT EXISTS (SELECT 1 FROM star_counts WHERE value = NEW.value);
            UPDATE star_counts SET players = players + 1 WHERE value = NEW.value;
            UPDATE reach_clock SET n = n + 1;
        END;
        CREATE TRIGGER star_scores_raised AFTER UPDATE OF value ON star_scores WHEN NEW.value <> OLD.value BEGIN
            UPDATE star_counts SET players = players - 1 WHERE value = OLD.value;
            INSERT INTO star_counts (value, players) SELECT NEW.value, 0 WHERE NOT EXISTS (SELECT 1 FROM star_counts WHERE value = NEW.value);
            UPDATE star_counts SET players = players + 1 WHERE value = NEW.value;
            UPDATE reach_clock SET n = n + 1;
        END;
        """,
    ];
}
