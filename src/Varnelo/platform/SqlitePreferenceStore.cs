using Microsoft.Data.Sqlite;

namespace Varnelo.Platform;

/// <summary>
/// The player's preferences in one SQLite file. Reads ask the file, so a second game on the same
/// file is seen; a copy loaded at open answers when the file cannot. Every Set, and every
/// <see cref="Transaction"/>, is one committed transaction, on disk (WAL, synchronous=FULL) before
/// it returns. A damaged file is moved aside and the game goes on with empty preferences; a file
/// that cannot be written (a read-only folder) still shows what it holds, logs once that nothing
/// will be saved and answers false to <see cref="CanSave"/>, for the game to tell the player. Neither
/// stops the game.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore
{
    // "real" is left untyped on purpose: a REAL column stores whole numbers as integers and loses -0.
    // A float NaN is kept as a NULL real, because SQLite has no NaN.
    const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, int INTEGER, real, text TEXT)";

    const string IntKind = "int", FloatKind = "float", TextKind = "text";

    readonly string path;
    readonly Action<string> log;
    readonly Dictionary<string, object> values = new();
    /// <summary>Keys whose last write did not reach the file: their value here is the one that holds.</summary>
    readonly HashSet<string> unsaved = new();
    readonly SqliteConnection? connection;
    readonly SqliteCommand? select, upsert, delete, deleteAll;
    bool loaded;

    /// <param name="path">The store file, e.g. prefs.db in <see cref="DataFolder.Default"/>; its folder is created when missing.</param>
    /// <param name="log">Where the store reports damaged files and failed writes; standard error when null.</param>
    public SqlitePreferenceStore(string path, Action<string>? log = null)
    {
        this.path = Path.GetFullPath(path);
        this.log = log ?? Console.Error.WriteLine;
        connection = OpenOrStartFresh();
        if (connection == null) return;
        select = Command("SELECT kind, int, real, text FROM prefs WHERE key = $key", "$key");
        upsert = Command("INSERT OR REPLACE INTO prefs (key, kind, int, real, text) VALUES ($key, $kind, $int, $real, $text)",
            "$key", "$kind", "$int", "$real", "$text");
        delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Command("DELETE FROM prefs");
    }

    public int GetInt(string key, int defaultValue = 0) => Read(key) is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => Read(key) is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => Read(key) is string s ? s : defaultValue;
    public bool HasKey(string key) => Read(key) != null;

    public void SetInt(string key, int value) => Set(key, value, IntKind, value, null, null);
    public void SetFloat(string key, float value) => Set(key, value, FloatKind, null, float.IsNaN(value) ? null : (double)value, null);
    public void SetString(string key, string value) => Set(key, value ?? "", TextKind, null, null, value ?? "");

    public void DeleteKey(string key)
    {
        journal?.Note(key);
        values.Remove(key);
        if (delete == null) return;
        delete.Parameters["$key"].Value = key;
        Write(delete, [key], $"the removal of '{key}'");
    }

    public void DeleteAll()
    {
        journal?.NoteAll();
        var known = values.Keys.ToArray();
        values.Clear();
        if (deleteAll != null) Write(deleteAll, known, "the cleared preferences");
    }

    public bool CanSave => connection != null;

    public void Save() { }

    public void Dispose()
    {
        select?.Dispose();
        upsert?.Dispose();
        delete?.Dispose();
        deleteAll?.Dispose();
        connection?.Dispose();
    }

    /// <summary>The value stored under <paramref name="key"/> now, or the one this run holds when the file cannot say.</summary>
    object? Read(string key)
    {
        if (select != null && !unsaved.Contains(key) && !LostTransaction)
        {
            try
            {
                select.Transaction = transaction;
                select.Parameters["$key"].Value = key;
                using var row = select.ExecuteReader();
                var value = row.Read() ? Decode(row, 0) : null;
                if (value != null) values[key] = value;
                else values.Remove(key);
            }
            catch (SqliteException e)
            {
                log($"prefs: could not read '{key}' from {path} ({e.Message}); using the value of this run");
            }
        }
        return values.GetValueOrDefault(key);
    }

    void Set(string key, object value, string kind, long? intColumn, double? realColumn, string? textColumn)
    {
        journal?.Note(key);
        values[key] = value;
        if (upsert == null) return;
        upsert.Parameters["$key"].Value = key;
        upsert.Parameters["$kind"].Value = kind;
        upsert.Parameters["$int"].Value = intColumn ?? (object)DBNull.Value;
        upsert.Parameters["$real"].Value = realColumn ?? (object)DBNull.Value;
        upsert.Parameters["$text"].Value = textColumn ?? (object)DBNull.Value;
        Write(upsert, [key], $"'{key}'");
    }

    /// <summary>A failed write (a full disk, a vanished folder) is logged; the value still holds for this run.</summary>
    void Write(SqliteCommand command, string[] keys, string what)
    {
        if (LostTransaction)
        {
            unsaved.UnionWith(keys);
            return;
        }
        try
        {
            command.Transaction = transaction;
            command.ExecuteNonQuery();
            if (journal == null) unsaved.ExceptWith(keys);
        }
        catch (SqliteException e)
        {
            log($"prefs: could not save {what} to {path} ({e.Message}); it holds for this run only");
            unsaved.UnionWith(keys);
            if (journal != null) LoseTransaction();
        }
    }

    SqliteConnection? OpenOrStartFresh()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var damage = TryOpen(out var opened);
            if (damage == null) return opened;
            var aside = SqliteDamagedFile.MoveAside(path);
            log($"prefs: {path} is damaged ({damage}); moved it to {aside} and starting with empty preferences");
            damage = TryOpen(out opened);
            if (damage == null) return opened;
            throw new InvalidDataException($"a new store file is unreadable too ({damage})");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            if (!loaded) LoadUnchangeable();
            log($"prefs: cannot write {path} ({e.Message}); what it holds is shown, but nothing will be saved: changes hold for this run only");
            return null;
        }
    }

    /// <summary>
    /// Reads a file whose folder takes no journal files, as an unchangeable database; only a file
    /// without a write-ahead log beside it, which would hold writes this way of reading does not see.
    /// </summary>
    void LoadUnchangeable()
    {
        values.Clear();
        if (!File.Exists(path) || File.Exists(path + "-wal")) return;
        try
        {
            using var reader = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            reader.Open();
            Load(reader);
        }
        catch (SqliteException)
        {
            values.Clear();
        }
    }

    /// <summary>Loads the file and opens it for writing, creating it when missing; gives why the file is damaged, or null.</summary>
    string? TryOpen(out SqliteConnection? opened)
    {
        opened = null;
        if (!File.Exists(path)) CreateEmptyFile();
        else if (new FileInfo(path).Length == 0) return "the file is empty";
        var damage = CheckAndLoad();
        if (damage != null) return damage;
        var writer = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            writer.Open();
            // SQLite quietly opens a write-protected file for reading only; every save would then fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(writer.Handle, "main") == 1) throw new IOException("the file is write-protected");
            Execute(writer, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL");
        }
        catch
        {
            writer.Dispose();
            throw;
        }
        opened = writer;
        return null;
    }

    /// <summary>
    /// Reads through a read-only connection: a writing one would change a damaged file's header, and
    /// on closing tidy away its journal files, which belong with the damaged copy.
    /// </summary>
    string? CheckAndLoad()
    {
        using var reader = Connect(path, SqliteOpenMode.ReadOnly);
        try
        {
            reader.Open();
            var check = Scalar(reader, "PRAGMA quick_check") as string;
            if (check != "ok") return $"quick_check: {check}";
            Load(reader);
            loaded = true;
            return null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR)
        {
            // SQLITE_ERROR here means a database without the prefs table in its shape.
            values.Clear();
            return e.Message;
        }
    }

    /// <summary>
    /// Builds the empty store under a side name and renames it into place, so a kill while creating
    /// it never leaves a half-made file under the store's name.
    /// </summary>
    void CreateEmptyFile()
    {
        var fresh = path + ".new";
        foreach (var companion in SqliteDamagedFile.Companions) File.Delete(fresh + companion);
        using (var created = Connect(fresh, SqliteOpenMode.ReadWriteCreate))
        {
            created.Open();
            Execute(created, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; " + CreateTable);
        }
        File.Move(fresh, path);
    }

    void Load(SqliteConnection source)
    {
        using var select = source.CreateCommand();
        select.CommandText = "SELECT key, kind, int, real, text FROM prefs";
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var key = rows.GetValue(0) as string;
            var value = Decode(rows, 1);
            if (key != null && value != null) values[key] = value;
            else log($"prefs: skipped an unreadable entry '{key}' in {path}");
        }
    }

    /// <summary>The value of a row's kind, int, real and text columns, from column <paramref name="kind"/> on; null when unreadable.</summary>
    static object? Decode(SqliteDataReader row, int kind) => (row.GetValue(kind) as string) switch
    {
        IntKind => row.GetValue(kind + 1) is long l && l is >= int.MinValue and <= int.MaxValue ? (int)l : null,
        FloatKind => row.GetValue(kind + 2) switch { double d => (float)d, long l => (float)l, DBNull => float.NaN, _ => null },
        TextKind => row.GetValue(kind + 3) as string,
        _ => null,
    };

    SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters) command.Parameters.Add(new SqliteParameter(name, DBNull.Value));
        command.Prepare();
        return command;
    }

    // No pooling: closing really closes the file, so it can be moved or replaced.
    static SqliteConnection Connect(string file, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = file,
        Mode = mode,
        Pooling = false,
    }.ToString());

    static void Execute(SqliteConnection on, string sql)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection on, string sql)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
