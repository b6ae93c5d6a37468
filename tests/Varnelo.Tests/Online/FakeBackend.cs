/*
 * Stands in for the online backend with answers set through public fields. Each method records its
 * call at once, then passes its callbacks to Answer, which posts the outcome to the engine. Tests
 * set the fields before the code under test runs, advance frames, and then read what was recorded.
 */
using Varnelo.Online.Backend;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

/// <summary>An in-process backend for tests: answers on the next frame, records calls, fails when told.</summary>
sealed class FakeBackend : IBackend
{
    public bool Fail;
    public bool AccountExists;
    public string ProfileName = "";
    public List<LeaderboardEntry> Board = new();
    /// <summary>What the places-around read answers: by default, the player has no place yet.</summary>
    public PlacesAroundPlayer Around = new([], null);
    /// <summary>Fails only the places-around read.</summary>
    public bool FailAround;
    /// <summary>
    /// Entries start with a short word for the operation, such as "login" or "profile", and tests
    /// match on that prefix.
    /// </summary>
    public readonly List<string> Calls = new();
    public readonly List<int> StarsSent = new();
    /// <summary>
    /// Stays null until a name is sent, which is how tests prove that none was.
    /// </summary>
    public string? DisplayNameSent;

    static readonly BackendError Down = new(BackendErrorCode.ServiceUnavailable, "unreachable", "ServiceUnavailable: unreachable");

    /// <summary>
    /// Fail is read when the posted action runs, not when the call is made, so changing it in
    /// between affects calls still waiting. An engine must be current when this is called.
    /// </summary>
    void Answer(Action ok, Action<BackendError> err) => Engine.Current.Post(() => { if (Fail) err(Down); else ok(); });

    public void LoginWithCustomId(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onError)
    {
        Calls.Add("login " + customId);
        // The result says "newly created", the opposite of AccountExists.
        Answer(() => onSuccess(new LoginResult("P1", !AccountExists)), onError);
    }

    public void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError)
    {
        Calls.Add("name");
        // Recorded even when the answer will be a failure, because it notes what was sent and not
        // what was accepted.
        DisplayNameSent = displayName;
        Answer(onSuccess, onError);
    }

    public void GetPlayerProfile(string playerId, Action<PlayerProfile> onSuccess, Action<BackendError> onError)
    {
        Calls.Add("profile " + playerId);
        Answer(() => onSuccess(new PlayerProfile(playerId, ProfileName)), onError);
    }

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates, Action onSuccess, Action<BackendError> onError)
    {
        // Values of all statistics land in one list, in the order sent; the statistic's name is
        // only in Calls.
        foreach (var u in updates) { Calls.Add("stat " + u.StatisticName); StarsSent.Add(u.Value); }
        Answer(onSuccess, onError);
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError)
    {
        Calls.Add($"board {statisticName} {startPosition} {maxResultsCount}");
        // The start and count are recorded but not applied: the whole Board is answered, as a copy
        // made at answer time.
        Answer(() => onSuccess(Board.ToList()), onError);
    }

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResultsCount,
        Action<PlacesAroundPlayer> onSuccess, Action<BackendError> onError)
    {
        Calls.Add($"around {statisticName} {maxResultsCount}");
        // Fail is checked first inside Answer, so FailAround matters only while the backend as a
        // whole is up.
        Answer(() => { if (FailAround) onError(Down); else onSuccess(Around); }, onError);
    }
}
