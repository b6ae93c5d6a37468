using System.Text.Json;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Online;

namespace Varnelo.Online.Store;

/// <summary>
/// The store account kept on this machine: the signed-in account lives in a small file of the data
/// folder; signing in asks the player for a name in an in-game dialog. The age check answers its
/// handler shortly after it starts, with 500 unless the setting names another code (to try the
/// refusal path). An account that cannot be kept (a folder in the file's place that will not move,
/// a read-only data folder) still signs in, for this run.
/// </summary>
public sealed class LocalStoreAccounts(string folder, Func<Task<string?>> askName, int complianceCode = LocalStoreAccounts.PlayAllowed,
    Action<string>? warn = null) : IStoreAccounts
{
    public const int PlayAllowed = 500;
    public const float ComplianceDelay = 0.4f;
    public const string FileName = "store-account.json";

    Action<int, string>? handler;
    string AccountFile => Path.Combine(folder, FileName);

    /// <summary>The age-check answer from the environment (VARNELO_AGE_CHECK_CODE), else play allowed.</summary>
    public static int ComplianceCodeFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable("VARNELO_AGE_CHECK_CODE"), out var code) ? code : PlayAllowed;

    /// <summary>The local store needs no credentials; it keeps none of the options.</summary>
    public void Initialize(StoreOptions options) { }

    public Task<StoreAccount?> GetCurrentAccountAsync()
    {
        try
        {
            if (!File.Exists(AccountFile)) return Task.FromResult<StoreAccount?>(null);
            var account = JsonSerializer.Deserialize(File.ReadAllText(AccountFile), OnlineJson.Default.StoreAccount);
            return Task.FromResult(account is { UnionId.Length: > 0 } ? account : null);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            return Task.FromResult<StoreAccount?>(null);
        }
    }

    public async Task<StoreAccount> LoginAsync(string[] scopes)
    {
        var typed = await askName();
        if (typed == null) throw new StoreException("the player closed the login dialog", cancelled: true);
        var name = DisplayName.CleanPlayerName(typed) ?? "";
        var account = new StoreAccount(Guid.NewGuid().ToString("N"), name);
        try
        {
            Directory.CreateDirectory(folder);
            if (Directory.Exists(AccountFile))
            {
                var aside = DamagedFile.MoveAside(AccountFile);
                Warn($"{AccountFile} was a folder; moved it to {aside}");
            }
            File.WriteAllText(AccountFile, JsonSerializer.Serialize(account, OnlineJson.Default.StoreAccount));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn($"the store account cannot be kept in {AccountFile} ({e.Message}); signed in for this run only");
        }
        return account;
    }

    void Warn(string message)
    {
        if (warn != null) warn(message);
        else if (Engine.HasCurrent) Log.Warning(message);
    }

    public void Logout()
    {
        try { File.Delete(AccountFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void SetComplianceHandler(Action<int, string> handler) => this.handler = handler;

    public void StartCompliance(string unionId)
    {
        var world = Engine.Current;
        var due = world.Time.UnscaledTime + ComplianceDelay;
        var message = complianceCode == PlayAllowed ? "play allowed" : "play time is over for today";
        // Answer from the world's own clock so that headless runs see the same delay.
        void Check()
        {
            if (world.Time.UnscaledTime < due) { world.Post(Check); return; }
            handler?.Invoke(complianceCode, message);
        }
        world.Post(Check);
    }
}
