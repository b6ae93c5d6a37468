/*
 * Puts damaged, missing or misplaced files into a temporary data folder and checks what the online
 * code recovers from them. Cases cover the device identifier, the leaderboard database and the
 * store account file. The pattern is the same throughout: prepare the file, run the code that
 * loads it, then check the result, the copy set aside and the warnings. WriteAccounts and Answer
 * run a real EmbeddedBackend to prepare and read databases.
 */
using System.Text.Json;
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Online.Store;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

/// <summary>Damaged or odd files of the data folder: what could be kept is kept, the rest moved aside and told.</summary>
public sealed class DamagedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-damaged-").FullName;
    readonly List<string> warnings = new();

    /// <summary>
    /// Backends are closed by their using statements before this runs, as an open database file can
    /// block the deletion on some systems.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    string IdFile => Path.Combine(folder, DeviceIdentifierFile.FileName);
    string BackendFile => Path.Combine(folder, EmbeddedBackend.FileName);

    /// <summary>
    /// Identifiers of 32 lower-case hexadecimal digits, the form that IsIdentifier accepts in these
    /// tests.
    /// </summary>
    const string Ann = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", Bo = "bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb";

    public static TheoryData<string, string, string, string> Identifiers => new()
    {
        // device-id, accounts in backend.db ("id:name" by ";"), signed-in store name, the identifier used ("new" for a fresh one)
        { "missing", "", "", "new" },
        { Ann, $"{Bo}:Bo", "", Ann },
        { "missing", $"{Ann}:Ann", "", Ann },
        { "garbage", $"{Ann}:Ann", "", Ann },
        { "folder", $"{Ann}:Ann", "", Ann },
        { "garbage", $"{Ann}:Ann;{Bo}:Bo", "Bo", Bo },
        // Two accounts and nothing to tell them apart: taking either could take over another player's row.
        { "garbage", $"{Ann}:Ann;{Bo}:Bo", "", "new" },
        { "garbage", $"{Ann}:Ann;{Bo}:Ann", "Ann", "new" },
        { "garbage", "damaged", "", "new" },
    };

    /// <summary>
    /// A readable identifier file wins; otherwise the account database is asked, and a fresh
    /// identifier is the last resort. With accounts Ann and Bo and store name "Bo", one row matches
    /// and its id is used; with two rows named Ann the match is ambiguous, so a new one is made.
    /// </summary>
    [Theory, MemberData(nameof(Identifiers))]
    public void The_player_keeps_their_leaderboard_account_when_device_id_is_lost(string idFile, string accounts, string storeName, string expected)
    {
        // The inner folder makes the misplaced directory non-empty, and shows later that it was
        // moved with its content.
        if (idFile == "folder") Directory.CreateDirectory(Path.Combine(IdFile, "inside"));
        else if (idFile == "garbage") File.WriteAllText(IdFile, "not an identifier\n");
        else if (idFile != "missing") File.WriteAllText(IdFile, idFile);
        // Each "id:name" entry becomes an account whose display name also carries an avatar, so
        // recovery has to compare the name part alone.
        if (accounts == "damaged") File.WriteAllText(BackendFile, "not a database at all, but long enough to look like one");
        else if (accounts.Length > 0) WriteAccounts(accounts.Split(';').Select(a => (a.Split(':')[0], a.Split(':')[1] + ";Boy 1")));
        if (storeName.Length > 0)
            File.WriteAllText(Path.Combine(folder, LocalStoreAccounts.FileName), JsonSerializer.Serialize(new StoreAccount("union", storeName)));

        var id = DeviceIdentifierFile.LoadOrCreate(folder, () => AccountRecovery.Identifier(folder), warnings.Add);

        Assert.True(DeviceIdentifierFile.IsIdentifier(id), id);
        if (expected != "new") Assert.Equal(expected, id);
        else Assert.DoesNotContain(id, new[] { Ann, Bo });
        Assert.Equal(id, File.ReadAllText(IdFile));
        // The second load gets a recovery that finds nothing, so the same identifier can only come
        // from the file just written.
        Assert.Equal(DeviceIdentifierFile.LoadOrCreate(folder, () => null, warnings.Add), id);
        var aside = Directory.GetFileSystemEntries(folder, DeviceIdentifierFile.FileName + ".damaged-*");
        if (idFile is "garbage" or "folder")
        {
            var copy = Assert.Single(aside);
            // Exactly one warning, naming the copy. Both loads share the list, so this also shows
            // that the second one had nothing to report.
            Assert.Contains(copy, Assert.Single(warnings));
            if (idFile == "garbage") Assert.Equal("not an identifier\n", File.ReadAllText(copy));
            else Assert.True(Directory.Exists(Path.Combine(copy, "inside")));
        }
        else
        {
            Assert.Empty(aside);
            Assert.Empty(warnings);
        }
        // No temporary file from writing the identifier may stay behind.
        Assert.Empty(Directory.GetFiles(folder, "*.new-*"));
    }

    public static TheoryData<string> Damages => new() { "text", "zeros", "half a database" };

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_leaderboard_is_moved_aside_told_and_started_again(string damage)
    {
        var bytes = damage switch
        {
            "text" => "not a database at all, but long enough to look like one"u8.ToArray(),
            "zeros" => new byte[8192],
            _ => HalfADatabase(),
        };
        File.WriteAllBytes(BackendFile, bytes);
        using var host = new HeadlessHost();
        using (var backend = new EmbeddedBackend(BackendFile, warn: warnings.Add))
        {
            var login = Answer<LoginResult>(host, (ok, err) => backend.LoginWithCustomId(Ann, true, ok, err));
            Assert.True(login.NewlyCreated);
        }
        // SQLite's journal companions of the damaged file move along with it.
        var copy = Assert.Single(Directory.GetFiles(folder, EmbeddedBackend.FileName + ".damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        // The copy must match byte for byte, so nothing was written into the damaged file before
        // it was moved.
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.Contains(copy, Assert.Single(warnings));
        // The restarted database holds just the account created above, so recovery can name it
        // without a store name.
        Assert.Equal(Ann, AccountRecovery.Identifier(folder));
    }

    [Fact]
    public void Closing_the_leaderboard_leaves_everything_in_its_file()
    {
        using var host = new HeadlessHost();
        using (var backend = new EmbeddedBackend(BackendFile))
            Answer<LoginResult>(host, (ok, err) => backend.LoginWithCustomId(Ann, true, ok, err));
        // The log may be absent or empty. Data left in it would be lost to anyone who copies or
        // moves the main file alone.
        Assert.False(File.Exists(BackendFile + "-wal") && new FileInfo(BackendFile + "-wal").Length > 0, "the write-ahead log still holds data");
        Assert.Equal(Ann, AccountRecovery.Identifier(folder));
    }

    [Fact]
    public async Task A_folder_in_the_store_accounts_place_does_not_keep_the_player_from_signing_in()
    {
        var accountFile = Path.Combine(folder, LocalStoreAccounts.FileName);
        Directory.CreateDirectory(Path.Combine(accountFile, "inside"));
        var store = new LocalStoreAccounts(folder, () => Task.FromResult<string?>("Li"), warn: warnings.Add);

        // Reading the current account reports nobody signed in and must not throw; the sign-in
        // after it is what has to make room for the file.
        Assert.Null(await store.GetCurrentAccountAsync());
        var account = await store.LoginAsync(["profile"]);

        Assert.Equal("Li", account.Name);
        Assert.Equal(account, await store.GetCurrentAccountAsync());
        // Kept under the dated name every damaged thing of the folder gets, with what it held.
        var aside = Assert.Single(Directory.GetDirectories(folder, LocalStoreAccounts.FileName + ".damaged-*"));
        Assert.Matches(@"\.damaged-\d{8}T\d{6}Z$", aside);
        Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
        var warning = Assert.Single(warnings);
        Assert.Contains("was a folder", warning);
        Assert.Contains(aside, warning);
    }

    /// <summary>
    /// Names go to the account logged in last, so each login comes directly before its name. The
    /// backend is disposed on return, which leaves the file complete for callers that read or
    /// replace it.
    /// </summary>
    void WriteAccounts(IEnumerable<(string Id, string DisplayName)> accounts)
    {
        using var host = new HeadlessHost();
        using var backend = new EmbeddedBackend(BackendFile);
        foreach (var (id, name) in accounts)
        {
            Answer<LoginResult>(host, (ok, err) => backend.LoginWithCustomId(id, true, ok, err));
            Answer<bool>(host, (ok, err) => backend.UpdateUserTitleDisplayName(name, () => ok(true), err));
        }
    }

    byte[] HalfADatabase()
    {
        // Two hundred accounts make the file large enough that cutting it in half loses real
        // content. The x32 format pads the number to 32 hexadecimal digits, so 10 becomes 31 zeros
        // and an a.
        WriteAccounts(Enumerable.Range(0, 200).Select(i => ($"{i:x32}", $"Player {i};Boy 1")));
        var whole = File.ReadAllBytes(BackendFile);
        // Removed so that the caller alone decides what lies in its place; only the first half of
        // the bytes is handed back.
        File.Delete(BackendFile);
        return whole[..(whole.Length / 2)];
    }

    /// <summary>
    /// Waits for at most 1000 rounds of 2 ms or more, each with a frame to deliver the callback,
    /// then fails on silence or an error. The call itself runs on the calling thread before the
    /// first round.
    /// </summary>
    static T Answer<T>(HeadlessHost host, Action<Action<T>, Action<BackendError>> call)
    {
        T? result = default;
        BackendError? error = null;
        bool done = false;
        call(r => { result = r; done = true; }, e => { error = e; done = true; });
        for (int i = 0; i < 1000 && !done; i++) { Thread.Sleep(2); host.Frame(); }
        Assert.True(done, "the backend never answered");
        Assert.Null(error);
        return result!;
    }
}
