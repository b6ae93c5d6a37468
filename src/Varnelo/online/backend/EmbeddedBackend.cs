using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Varnelo.Platform;

namespace Varnelo.Online.Backend;

/// <summary>
/// The backend kept on this machine: accounts, display names and statistics in a SQLite file of
/// the data folder, served by one worker thread, so the game works offline and the leaderboard
/// shows the accounts this machine has. Answers come back through the world's main-thread queue.
/// A damaged file is moved aside and reported, and the leaderboard starts again empty; closing
/// folds the write-ahead log back into the file, so the file alone holds everything.
/// </summary>
public sealed class EmbeddedBackend : IBackend, IDisposable
{
    public const string FileName = "backend.db";

    readonly BlockingCollection<Action> work = new();
    readonly Thread worker;
    readonly Action<Action>? toMainThread;
    readonly Action<string> warn;
    readonly string path;
    SqliteConnection? db;
    string? session; // the logged-in player, as a server would know it from its session ticket

    /// <param name="warn">Where a damaged file is reported, called on the main thread; the world's log when null.</param>
    public EmbeddedBackend(string path, Action<Action>? toMainThread = null, Action<string>? warn = null)
    {
        this.path = Path.GetFullPath(path);
        this.toMainThread = toMainThread;
        this.warn = warn ?? Log.Warning;
        worker = new Thread(Serve) { IsBackground = true, Name = "embedded backend" };
        worker.Start();
    }

    void Serve()
    {
        foreach (var job in work.GetConsumingEnumerable()) job();
        Close();
    }

    void Close()
    {
        if (db == null) return;
        try
        {
            Execute(db, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException)
        {
            // Whatever the log still holds stays in it; SQLite reads it back at the next open.
        }
        db.Dispose();
        db = null;
    }

    /// <summary>Runs a request on the worker and answers on the main thread, once.</summary>
    void Request<T>(Func<SqliteConnection, T> query, Action<T> onSuccess, Action<BackendError> onError)
    {
        // The worker thread outlives any one world: answers go to the world that asked.
        var toMainThread = this.toMainThread ?? Engine.Current.Post;
        if (work.IsAddingCompleted) { toMainThread(() => onError(Error(BackendErrorCode.ServiceUnavailable, "the backend is closed"))); return; }
        work.Add(() =>
        {
            T result;
            try
            {
                result = query(Open(toMainThread));
            }
            catch (BackendException e)
            {
                var error = e.Error;
                toMainThread(() => onError(error));
                return;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                var error = Error(BackendErrorCode.ServiceUnavailable, e.Message);
                toMainThread(() => onError(error));
                return;
            }
            toMainThread(() => onSuccess(result));
        });
    }

    SqliteConnection Open(Action<Action> toMainThread)
    {
        if (db != null) return db;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Damage() is { } damage)
        {
            var aside = SqliteDamagedFile.MoveAside(path);
            toMainThread(() => warn($"backend: {path} is damaged ({damage}); moved it to {aside} and starting an empty leaderboard"));
        }
        var c = Connect(SqliteOpenMode.ReadWriteCreate);
        c.Open();
        Execute(c, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;");
        Execute(c, """
            CREATE TABLE IF NOT EXISTS accounts (
                player_id TEXT PRIMARY KEY, custom_id TEXT NOT NULL UNIQUE, display_name TEXT NOT NULL DEFAULT '');
            CREATE TABLE IF NOT EXISTS statistics (
                player_id TEXT NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, updated INTEGER NOT NULL,
                PRIMARY KEY (player_id, name));
            """);
        return db = c;
    }

    /// <summary>
    /// Why the file is damaged, or null when it is sound or absent. Read through a read-only
    /// connection, so the damaged file and its journal files stay as they are for the copy set aside.
    /// </summary>
    string? Damage()
    {
        if (!File.Exists(path)) return null;
        using var reader = Connect(SqliteOpenMode.ReadOnly);
        try
        {
            reader.Open();
            using var check = reader.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            var answer = check.ExecuteScalar() as string;
            return answer == "ok" ? null : $"quick_check: {answer}";
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            return e.Message;
        }
    }

    // No pooling: closing really closes the file, so it can be moved or replaced.
    SqliteConnection Connect(SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());

    static void Execute(SqliteConnection c, string sql, params (string, object)[] args)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value);
        cmd.ExecuteNonQuery();
    }

    static BackendError Error(BackendErrorCode code, string message) => new(code, message, $"{code}: {message}");

    sealed class BackendException(BackendError error) : Exception(error.ErrorMessage)
    {
        public BackendError Error { get; } = error;
    }

    string LoggedIn() => session ?? throw new BackendException(Error(BackendErrorCode.NotLoggedIn, "log in first"));

    public void LoginWithCustomId(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        Request(c =>
        {
            if (string.IsNullOrWhiteSpace(customId)) throw new BackendException(Error(BackendErrorCode.InvalidParams, "the custom identifier is empty"));
            using var find = c.CreateCommand();
            find.CommandText = "SELECT player_id FROM accounts WHERE custom_id = $id";
            find.Parameters.AddWithValue("$id", customId);
            if (find.ExecuteScalar() is string existing)
            {
                session = existing;
                return new LoginResult(existing, false);
            }
            if (!createAccount) throw new BackendException(Error(BackendErrorCode.AccountNotFound, "no account for this identifier"));
            var fresh = Convert.ToHexString(Guid.NewGuid().ToByteArray()[..8]);
            Execute(c, "INSERT INTO accounts (player_id, custom_id) VALUES ($p, $id)", ("$p", fresh), ("$id", customId));
            session = fresh;
            return new LoginResult(fresh, true);
        }, onSuccess, onError);

    public void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError) =>
        Request(c =>
        {
            var name = DisplayName.Clean(displayName)
                ?? throw new BackendException(Error(BackendErrorCode.InvalidParams, "the display name shows no name"));
            Execute(c, "UPDATE accounts SET display_name = $n WHERE player_id = $p", ("$n", name), ("$p", LoggedIn()));
            return true;
        }, _ => onSuccess(), onError);

    public void GetPlayerProfile(string playerId, Action<PlayerProfile> onSuccess, Action<BackendError> onError) =>
        Request(c =>
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT display_name FROM accounts WHERE player_id = $p";
            cmd.Parameters.AddWithValue("$p", playerId);
            return cmd.ExecuteScalar() is string name
                ? new PlayerProfile(playerId, name)
                : throw new BackendException(Error(BackendErrorCode.AccountNotFound, "no such player"));
        }, onSuccess, onError);

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates, Action onSuccess, Action<BackendError> onError)
    {
        var copy = updates.ToArray();
        Request(c =>
        {
            var player = LoggedIn();
            using var tx = c.BeginTransaction();
            foreach (var u in copy)
            {
                using var cmd = c.CreateCommand();
                cmd.Transaction = tx;
                cmd.CommandText = """
                    INSERT INTO statistics (player_id, name, value, updated) VALUES ($p, $n, $v, $t)
                    ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value, updated = excluded.updated
                    """;
                cmd.Parameters.AddWithValue("$p", player);
                cmd.Parameters.AddWithValue("$n", u.StatisticName);
                cmd.Parameters.AddWithValue("$v", u.Value);
                cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.Ticks);
                cmd.ExecuteNonQuery();
            }
            tx.Commit();
            return true;
        }, _ => onSuccess(), onError);
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) =>
        Request<IReadOnlyList<LeaderboardEntry>>(c =>
        {
            if (startPosition < 0 || maxResultsCount < 1 || maxResultsCount > 100)
                throw new BackendException(Error(BackendErrorCode.InvalidParams, "start must be 0 or more and the count 1 to 100"));
            return Board(c, statisticName, startPosition, maxResultsCount);
        }, onSuccess, onError);

    static List<LeaderboardEntry> Board(SqliteConnection c, string statisticName, int startPosition, int maxResultsCount)
    {
        using var cmd = c.CreateCommand();
        // Equal values keep the order in which they were reached.
        cmd.CommandText = """
            SELECT s.player_id, a.display_name, s.value FROM statistics s JOIN accounts a ON a.player_id = s.player_id
            WHERE s.name = $n ORDER BY s.value DESC, s.updated ASC LIMIT $count OFFSET $start
            """;
        cmd.Parameters.AddWithValue("$n", statisticName);
        cmd.Parameters.AddWithValue("$count", maxResultsCount);
        cmd.Parameters.AddWithValue("$start", startPosition);
        var list = new List<LeaderboardEntry>();
        using var r = cmd.ExecuteReader();
        while (r.Read()) list.Add(new LeaderboardEntry(startPosition + list.Count, r.GetString(0), r.GetString(1), r.GetInt32(2)));
        return list;
    }

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResultsCount,
        Action<PlacesAroundPlayer> onSuccess, Action<BackendError> onError) =>
        Request(c =>
        {
            if (maxResultsCount < 1 || maxResultsCount > 100)
                throw new BackendException(Error(BackendErrorCode.InvalidParams, "the count must be 1 to 100"));
            var player = LoggedIn();
            using var own = c.CreateCommand();
            own.CommandText = """
                SELECT (SELECT COUNT(*) FROM statistics o WHERE o.name = s.name AND (o.value > s.value OR (o.value = s.value AND o.updated < s.updated))),
                       (SELECT COUNT(*) FROM statistics WHERE name = s.name)
                FROM statistics s WHERE s.name = $n AND s.player_id = $p
                """;
            own.Parameters.AddWithValue("$n", statisticName);
            own.Parameters.AddWithValue("$p", player);
            using var r = own.ExecuteReader();
            if (!r.Read()) return new PlacesAroundPlayer([], null);
            int position = r.GetInt32(0), total = r.GetInt32(1);
            // The player in the middle of the window where the board allows it.
            int start = Math.Clamp(position - (maxResultsCount - 1) / 2, 0, Math.Max(0, total - maxResultsCount));
            var window = Board(c, statisticName, start, maxResultsCount);
            return new PlacesAroundPlayer(window, position);
        }, onSuccess, onError);

    public void Dispose()
    {
        work.CompleteAdding();
        worker.Join(TimeSpan.FromSeconds(5));
    }
}
