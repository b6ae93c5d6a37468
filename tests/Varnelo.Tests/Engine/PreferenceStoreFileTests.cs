/*
 * Puts good, damaged and foreign files where the SQLite store expects its own, opens the store and
 * checks what it reads, what it logs and which files it leaves. Damage prepares each kind of
 * broken file, partly from a healthy one made by the store itself, while Connect and Execute reach
 * the database without going through the store. A store has to be disposed before its file is read
 * as bytes or opened again, which is why many tests keep it in a using block of its own.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

/// <summary>The preference file on disk: its format, and what happens when it is damaged or out of reach.</summary>
public sealed class PreferenceStoreFileTests : PreferenceStoreFolder
{
    /// <summary>
    /// Each name must have an arm in the switch in Damage, which throws for one it does not know.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "empty", "zeros", "truncated", "random bytes", "text file", "failed quick_check", "foreign table", "random bytes with journal files",
    };

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_empty(string damage)
    {
        var (bytes, companions) = Damage(damage);

        using (var store = OpenStore())
        {
            // Several of the damaged files did hold "stars", so its absence shows that nothing is
            // salvaged from them.
            Assert.False(store.HasKey("stars"));
            store.SetInt("after", 1);
        }

        var copy = Assert.Single(DamagedCopies());
        Assert.Matches(new Regex(@"prefs\.db\.damaged-\d{8}T\d{6}Z$"), copy);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        // The -shm file is only an index SQLite rebuilds from the -wal; it moves along but need not keep its bytes.
        foreach (var (suffix, content) in companions)
            if (suffix == "-shm") Assert.True(File.Exists(copy + suffix));
            else Assert.Equal(content, File.ReadAllBytes(copy + suffix));
        Assert.Contains(copy, Assert.Single(Log));

        // The store made in place of the damaged one must be sound: it keeps the new value and
        // causes no second copy.
        using var reopened = OpenStore();
        Assert.Equal(1, reopened.GetInt("after"));
        Assert.Single(DamagedCopies());
    }

    [Fact]
    public void A_second_damage_keeps_the_first_copy()
    {
        // Both openings can fall within the same second, and the copy's name is only that precise,
        // so the second copy must not take the place of the first.
        File.WriteAllText(StorePath, "first");
        OpenStore().Dispose();
        File.WriteAllText(StorePath, "second");
        OpenStore().Dispose();

        Assert.Equal(["first", "second"], DamagedCopies().Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_half_made_file_from_a_killed_first_start_is_replaced()
    {
        // The leftover is no database, so using it would show as a damaged copy or a log line.
        File.WriteAllText(StorePath + ".new", "killed while creating");
        using (var store = OpenStore()) store.SetString("name", "모나리자");
        using var reopened = OpenStore();
        Assert.Equal("모나리자", reopened.GetString("name"));
        Assert.Empty(DamagedCopies());
        Assert.Empty(Log);
    }

    [Fact]
    public void The_file_format_reads_back_and_unreadable_entries_are_skipped()
    {
        using (var db = Connect())
        {
            // The column "real" has no declared type, so SQLite keeps the 3 of 'whole' as an
            // integer, which must still read as a float. A float with NULL stands for NaN. The
            // last four rows are unreadable: an unknown kind, text that SQLite cannot turn into an
            // integer, 2^40, which is too big for an int, and a text without a value.
            Execute(db, """
                CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, int INTEGER, real, text TEXT);
                INSERT INTO prefs VALUES ('keys', 'int', 12, NULL, NULL), ('volume', 'float', NULL, 0.25, NULL),
                    ('nan', 'float', NULL, NULL, NULL), ('whole', 'float', NULL, 3, NULL), ('title', 'text', NULL, NULL, '모나리자'),
                    ('odd kind', 'blob', 1, NULL, NULL), ('int as text', 'int', 'twelve', NULL, NULL),
                    ('huge int', 'int', 1099511627776, NULL, NULL), ('no text', 'text', NULL, NULL, NULL);
                """);
        }

        using (var store = OpenStore())
        {
            Assert.Equal(12, store.GetInt("keys"));
            Assert.Equal(0.25f, store.GetFloat("volume"));
            Assert.True(float.IsNaN(store.GetFloat("nan")));
            Assert.Equal(3f, store.GetFloat("whole"));
            Assert.Equal("모나리자", store.GetString("title"));
            Assert.All(new[] { "odd kind", "int as text", "huge int", "no text" }, key => Assert.False(store.HasKey(key)));
            Assert.Equal(4, Log.Count(line => line.Contains("skipped")));
            // Bad entries do not make the file damaged: it stays in use and can be written, and no
            // copy is set aside.
            store.SetInt("keys", 13);
        }

        using var reopened = OpenStore();
        Assert.Equal(13, reopened.GetInt("keys"));
        Assert.Equal(0.25f, reopened.GetFloat("volume"));
        Assert.Empty(DamagedCopies());
    }

    [Fact]
    public void The_file_is_kept_in_write_ahead_mode()
    {
        OpenStore().Dispose();
        // Write-ahead mode is recorded in the file itself, so a plain connection opened afterwards
        // sees it.
        using var db = Connect();
        using var command = db.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public void An_unusable_folder_leaves_preferences_for_this_run_only()
    {
        // A file stands where the folder should be, so the folder cannot be created, whatever
        // rights the test runs with.
        var blocker = Path.Combine(Folder, "not a folder");
        File.WriteAllText(blocker, "");

        using var store = new SqlitePreferenceStore(Path.Combine(blocker, "prefs.db"), Log.Add);
        store.SetInt("keys", 3);
        store.DeleteKey("keys");
        store.SetString("title", "별이 빛나는 밤");

        Assert.Equal("별이 빛나는 밤", store.GetString("title"));
        Assert.False(store.HasKey("keys"));
        // One line in the log for the whole run, not one for each write that cannot be saved.
        Assert.Contains("this run only", Assert.Single(Log));
    }

    /// <summary>Puts a damaged store file in place; gives its bytes and those of the journal files beside it.</summary>
    (byte[] bytes, (string suffix, byte[] content)[] companions) Damage(string damage)
    {
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        var random = new Random(1889);
        byte[] RandomBytes(int count)
        {
            var bytes = new byte[count];
            random.NextBytes(bytes);
            return bytes;
        }

        (string, byte[])[] companions = [];
        // The quick_check case overwrites the third page, bytes 8192 to 12287. The file header
        // stays whole, so the file still looks like a database and only a check of its pages finds
        // the damage.
        var bytes = damage switch
        {
            "empty" => [],
            "zeros" => new byte[8192],
            "truncated" => FirstHalf(GoodFile()),
            "random bytes" => RandomBytes(10_000),
            "text file" => Encoding.UTF8.GetBytes("volume=0.5\nkeys=12\n"),
            "failed quick_check" => OverwritePage(GoodFile(), 2, RandomBytes(4096)),
            "foreign table" => ForeignDatabase(),
            "random bytes with journal files" => RandomBytes(10_000),
            _ => throw new ArgumentException(damage),
        };
        if (damage == "random bytes with journal files") companions = [("-wal", RandomBytes(5000)), ("-shm", RandomBytes(32768))];
        // Replaces whatever GoodFile or ForeignDatabase left at this path while making the bytes.
        File.WriteAllBytes(StorePath, bytes);
        foreach (var (suffix, content) in companions) File.WriteAllBytes(StorePath + suffix, content);
        return (bytes, companions);
    }

    /// <summary>A healthy store of several pages holding "stars", as the game leaves it at quit.</summary>
    byte[] GoodFile()
    {
        if (!File.Exists(StorePath))
        {
            // Declared inside the if block so that it is closed before the file is read: in
            // write-ahead mode the newest data can still sit in the -wal file.
            using var store = OpenStore();
            store.SetInt("stars", 42);
            // 400 texts of 50 characters take at least 20,000 bytes, more than the three pages
            // that OverwritePage needs.
            for (var i = 0; i < 400; i++) store.SetString($"entry{i}", new string('x', 50));
        }
        return File.ReadAllBytes(StorePath);
    }

    static byte[] FirstHalf(byte[] file) => file[..(file.Length / 2)];

    static byte[] OverwritePage(byte[] file, int pageIndex, byte[] page)
    {
        // Page 2 with 4096 bytes needs a file of at least 3 * 4096 = 12288 bytes. The array is
        // changed in place and handed back.
        Assert.True(file.Length >= (pageIndex + 1) * page.Length, "the good file is too short to damage a page");
        page.CopyTo(file, pageIndex * page.Length);
        return file;
    }

    /// <summary>
    /// A sound database whose table has the right name but other columns, so only a look at the
    /// table's layout tells it from the game's own.
    /// </summary>
    byte[] ForeignDatabase()
    {
        using (var db = Connect())
            Execute(db, "CREATE TABLE prefs (name TEXT, value); INSERT INTO prefs VALUES ('stars', 42);");
        return File.ReadAllBytes(StorePath);
    }

    SqliteConnection Connect()
    {
        // A pooled connection would keep the file open after Dispose and get in the way of
        // reading, moving or replacing it. Opening creates the file if there is none, which the
        // callers that start from nothing rely on.
        var db = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        db.Open();
        return db;
    }

    static void Execute(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        // Runs every statement in the text, so a CREATE and its INSERT can go in one call.
        command.ExecuteNonQuery();
    }
}
