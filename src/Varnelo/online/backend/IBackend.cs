using Varnelo.Platform;

namespace Varnelo.Online.Backend;

/// <summary>Why a backend call failed: a code (logged by name), a message and the full report.</summary>
public sealed record BackendError(BackendErrorCode Code, string ErrorMessage, string Report)
{
    public string GenerateErrorReport() => Report;
}

public enum BackendErrorCode { ServiceUnavailable, NotLoggedIn, AccountNotFound, InvalidParams, InternalError }

public sealed record LoginResult(string PlayerId, bool NewlyCreated);

public sealed record PlayerProfile(string PlayerId, string DisplayName);

public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>One leaderboard place: 0-based position, player, display name ("name;avatar") and value.</summary>
public sealed record LeaderboardEntry(int Position, string PlayerId, string DisplayName, int StatValue);

/// <summary>The places around the logged-in player; <see cref="Position"/> is null when the player has no value yet.</summary>
public sealed record PlacesAroundPlayer(IReadOnlyList<LeaderboardEntry> Entries, int? Position);

/// <summary>
/// The account and leaderboard service. Every call answers exactly once, with success or an
/// error, on the main thread; implementations may do their work anywhere.
/// </summary>
public interface IBackend
{
    /// <summary>Logs in with an identifier of this device, making the account when asked.</summary>
    void LoginWithCustomId(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onError);
    /// <summary>Sets the logged-in player's display name.</summary>
    void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError);
    void GetPlayerProfile(string playerId, Action<PlayerProfile> onSuccess, Action<BackendError> onError);
    /// <summary>Sets statistics of the logged-in player.</summary>
    void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates, Action onSuccess, Action<BackendError> onError);
    void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError);
    /// <summary>The logged-in player's own place with the places next to it, at most <paramref name="maxResultsCount"/> in all.</summary>
    void GetLeaderboardAroundPlayer(string statisticName, int maxResultsCount,
        Action<PlacesAroundPlayer> onSuccess, Action<BackendError> onError);
}

/// <summary>The backend the game talks to; the start-up composition chooses it.</summary>
public static class BackendService
{
    static readonly IBackend Unreachable = new UnreachableBackend();

    /// <summary>The running game's backend. Until one is registered, every call fails as unreachable: the game plays on offline.</summary>
    public static IBackend Current => Engine.CurrentService<IBackend>() ?? Unreachable;
}
