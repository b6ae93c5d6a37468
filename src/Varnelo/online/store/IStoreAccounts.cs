using Varnelo.Platform;

namespace Varnelo.Online.Store;

/// <summary>A store account: its identifier across the store's games and its name.</summary>
public sealed record StoreAccount(string UnionId, string Name);

/// <summary>What the store SDK is started with; identifier and token are deployment secrets, never shown.</summary>
public sealed record StoreOptions(string ClientId, string ClientToken, string Region, string Language, bool EnableLog,
    bool ShowSwitchAccount, bool UseAgeRange);

/// <summary>A store call that failed; <see cref="Cancelled"/> when the player closed the dialog.</summary>
public sealed class StoreException(string message, bool cancelled = false) : Exception(message)
{
    public bool Cancelled { get; } = cancelled;
}

/// <summary>
/// The store account service: current account, interactive login, log-out and the age-compliance
/// check, whose answer goes to the registered handler as (code, message); 500 means play allowed.
/// </summary>
public interface IStoreAccounts
{
    void Initialize(StoreOptions options);
    Task<StoreAccount?> GetCurrentAccountAsync();
    Task<StoreAccount> LoginAsync(string[] scopes);
    void Logout();
    void SetComplianceHandler(Action<int, string> handler);
    void StartCompliance(string unionId);
}

/// <summary>The store the game talks to; the start-up composition chooses it.</summary>
public static class StoreService
{
    public static IStoreAccounts Current =>
        Engine.CurrentService<IStoreAccounts>() ?? throw new InvalidOperationException("no store account service is configured");

    public static bool IsConfigured => Engine.CurrentService<IStoreAccounts>() != null;
}
