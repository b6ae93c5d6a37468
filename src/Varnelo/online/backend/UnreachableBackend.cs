/*
 * Stands in when BackendService.Current finds no registered backend, so callers need no null
 * check. Each method passes only its onError to Fail and ignores the other arguments; onSuccess is
 * never called.
 */
using Varnelo.Platform;

namespace Varnelo.Online.Backend;

/// <summary>A backend that cannot be reached: every call fails, on the next frame.</summary>
public sealed class UnreachableBackend : IBackend
{
    /// <summary>
    /// Posting keeps the callback from running inside the caller's own call, matching the way
    /// HttpBackend answers. It needs a current Engine, unlike BackendService.Current, which can
    /// return this object without one.
    /// </summary>
    static void Fail(Action<BackendError> onError) =>
        Engine.Current.Post(() => onError(new BackendError(BackendErrorCode.ServiceUnavailable, "no backend is configured", "ServiceUnavailable: no backend is configured")));

    public void LoginWithCustomId(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onError) => Fail(onError);
    public void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError) => Fail(onError);
    public void GetPlayerProfile(string playerId, Action<PlayerProfile> onSuccess, Action<BackendError> onError) => Fail(onError);
    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates, Action onSuccess, Action<BackendError> onError) => Fail(onError);
    public void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) => Fail(onError);
    public void GetLeaderboardAroundPlayer(string statisticName, int maxResultsCount,
        Action<PlacesAroundPlayer> onSuccess, Action<BackendError> onError) => Fail(onError);
}
