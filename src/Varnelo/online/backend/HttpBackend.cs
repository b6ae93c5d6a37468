/*
 * Each public method turns its arguments into one HTTP request through Call, going by way of
 * AsPlayer when the server needs a session token. Callbacks come back through toMainThread, and
 * there the session, the kept star total and the delivery flags change, which is why they need no
 * locks. A star total goes from UpdatePlayerStatistics to SendStars; when that fails, PlanRetry,
 * PlanDelivery and Deliver form a loop that ends once the preference key is gone. Deliver can
 * repeat a login only after LoginWithCustomId has been called in this run.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Online.Backend;

/// <summary>
/// The backend as a leaderboard server shared by every copy of the game. Each call runs on the
/// thread pool with a 5 s limit and answers once, on the main thread. The star total is kept in
/// the preference store until the server has acknowledged it and is sent again, backing off,
/// until it has: a score earned offline reaches the board when the server is back.
/// </summary>
public sealed class HttpBackend : IBackend, IDisposable
{
    public const string PendingStarsKey = StoredKeys.Server_Pending_Stars;
    public const string StarStatistic = "GameStarRank";
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    readonly HttpClient http;
    readonly Action<Action> toMainThread;
    readonly ServerSessionFile sessionFile;
    readonly Backoff backoff;
    readonly Random jitter = new();
    readonly CancellationTokenSource closing = new();

    // Touched on the main thread only, like the game's own state.
    (string PlayerId, string Token)? session;
    (string CustomId, bool Create)? lastLogin;
    /// <summary>
    /// Passed to the backoff as the attempt number. Only a successful send of the stars sets it
    /// back to 0; a successful login does not.
    /// </summary>
    int failures;
    /// <summary>
    /// deliveryPlanned holds from PlanDelivery until Deliver starts, delivering from then until the
    /// answer. Together they keep the retry loop to one timer and one request of its own.
    /// </summary>
    bool deliveryPlanned, delivering;

    public HttpBackend(Uri server, string dataFolder, Action<Action>? toMainThread = null, Backoff? backoff = null, TimeSpan? timeout = null)
    {
        // Request paths start with a slash, so they replace any path in the server address: only
        // its scheme, host and port count.
        http = new HttpClient { BaseAddress = server, Timeout = timeout ?? RequestTimeout };
        this.toMainThread = toMainThread ?? (a => Engine.Current.Post(a));
        this.backoff = backoff ?? Backoff.Default;
        sessionFile = new ServerSessionFile(Path.Combine(dataFolder, ServerSessionFile.FileName), server);
        session = sessionFile.Load();
        // A total left by an earlier run goes out at once if the session file gave a token.
        // Otherwise Deliver finds no login to repeat and leaves the total for the next successful
        // login.
        if (Prefs.HasKey(PendingStarsKey)) PlanDelivery(TimeSpan.Zero);
    }

    public void LoginWithCustomId(string customId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onError)
    {
        // Remembered before the answer is known, so that Deliver can repeat a login that failed
        // while offline.
        lastLogin = (customId, createAccount);
        Login(customId, createAccount, result =>
        {
            onSuccess(result);
            if (Prefs.HasKey(PendingStarsKey)) PlanDelivery(TimeSpan.Zero);
        }, onError);
    }

    /// <summary>
    /// Shared by the game's login and Deliver's. It plans no delivery itself, because Deliver sends
    /// the total straight after its own login.
    /// </summary>
    void Login(string customId, bool create, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        Call(HttpMethod.Post, "/v1/login", JsonContent.Create(new WireLogin(customId, create), ServerWireJson.Default.WireLogin), null,
            ServerWireJson.Default.WireLoggedIn, answer =>
            {
                session = (answer.PlayerId, answer.SessionToken);
                sessionFile.Save(answer.PlayerId, answer.SessionToken);
                onSuccess(new LoginResult(answer.PlayerId, answer.NewlyCreated));
            }, onError);

    public void UpdateUserTitleDisplayName(string displayName, Action onSuccess, Action<BackendError> onError) =>
        AsPlayer(onError, token => Call(HttpMethod.Put, "/v1/me/display-name",
            JsonContent.Create(new WireDisplayName(displayName), ServerWireJson.Default.WireDisplayName), token,
            ServerWireJson.Default.WireDisplayName, _ => onSuccess(), onError));

    /// <summary>
    /// The id is escaped to stay a single path segment: "a/b" is sent as "a%2Fb".
    /// </summary>
    public void GetPlayerProfile(string playerId, Action<PlayerProfile> onSuccess, Action<BackendError> onError) =>
        Call(HttpMethod.Get, "/v1/players/" + Uri.EscapeDataString(playerId), null, null, ServerWireJson.Default.WirePlayer,
            p => onSuccess(new PlayerProfile(p.PlayerId, p.DisplayName)), onError);

    /// <summary>Publishes the star total: kept first, then sent; a failure leaves it kept and a retry planned.</summary>
    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates, Action onSuccess, Action<BackendError> onError)
    {
        // One foreign statistic refuses the whole batch. The empty list needs its own test, since
        // Any is false for it and Max below would throw.
        if (updates.Count == 0 || updates.Any(u => u.StatisticName != StarStatistic))
        {
            Answer(onError, Failure(BackendErrorCode.InvalidParams, $"the server keeps only {StarStatistic}"));
            return;
        }
        int stars = updates.Max(u => u.Value);
        // The kept total only rises: with 40 kept, a new 35 leaves 40 in the store although 35 is
        // what this call sends.
        if (!Prefs.HasKey(PendingStarsKey) || Prefs.GetInt(PendingStarsKey) < stars) Prefs.SetInt(PendingStarsKey, stars);
        // This error callback runs only when there is no session. Once a request is sent,
        // SendStars plans its own retry, so a failure is never counted twice.
        AsPlayer(error => { PlanRetry(); onError(error); }, token => SendStars(stars, token, onSuccess, onError));
    }

    /// <summary>
    /// The kept total may have grown while the request was under way, so success clears it only if
    /// the server's value covers it. With 40 kept and 30 sent, an answer of 30 leaves the 40 and an
    /// answer of 45 removes it. A missing key reads as int.MaxValue.
    /// </summary>
    void SendStars(int stars, string token, Action onSuccess, Action<BackendError> onError) =>
        Call(HttpMethod.Post, "/v1/me/statistics", JsonContent.Create(new WireStatistic(StarStatistic, stars), ServerWireJson.Default.WireStatistic),
            token, ServerWireJson.Default.WireStatistic, kept =>
            {
                // The server keeps the best; a total at or below what it holds is delivered.
                if (Prefs.GetInt(PendingStarsKey, int.MaxValue) <= Math.Max(stars, kept.Value)) Prefs.DeleteKey(PendingStarsKey);
                failures = 0;
                onSuccess();
            }, error =>
            {
                // Without this the planned retry would send the same refused token; with no
                // session, Deliver logs in again first.
                if (error.Code == BackendErrorCode.NotLoggedIn) DropSession();
                // A total the server refuses outright would be refused again: it is not kept for later.
                if (error.Code == BackendErrorCode.InvalidParams) Prefs.DeleteKey(PendingStarsKey);
                else PlanRetry();
                onError(error);
            });

    public void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount,
        Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) =>
        Call(HttpMethod.Get, $"/v1/leaderboards/{Uri.EscapeDataString(statisticName)}?start={startPosition}&max={maxResultsCount}", null, null,
            ServerWireJson.Default.WireBoard, board => onSuccess(board.Entries.Select(Entry).ToList()), onError);

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResultsCount,
        Action<PlacesAroundPlayer> onSuccess, Action<BackendError> onError) =>
        AsPlayer(onError, token => Call(HttpMethod.Get, $"/v1/leaderboards/{Uri.EscapeDataString(statisticName)}/around-me?max={maxResultsCount}",
            null, token, ServerWireJson.Default.WireAround, around => onSuccess(new PlacesAroundPlayer(around.Entries.Select(Entry).ToList(), around.Position)),
            error =>
            {
                // Forgetting the refused token makes the next AsPlayer call fail locally until a
                // login succeeds.
                if (error.Code == BackendErrorCode.NotLoggedIn) DropSession();
                onError(error);
            }));

    static LeaderboardEntry Entry(WireEntry e) => new(e.Position, e.PlayerId, e.DisplayName, e.Value);

    void AsPlayer(Action<BackendError> onError, Action<string> call)
    {
        // The token is taken out here, so a request already started keeps its own even if the
        // session is dropped meanwhile.
        if (session is var (_, token)) call(token);
        else Answer(onError, Failure(BackendErrorCode.NotLoggedIn, "log in first"));
    }

    void DropSession()
    {
        session = null;
        // The file must go too, or the next run would load the refused token again.
        sessionFile.Forget();
    }

    /// <summary>
    /// The first failure asks for the delay of attempt 0, the next for attempt 1. The count rises
    /// even when a delivery is already planned.
    /// </summary>
    void PlanRetry() => PlanDelivery(backoff.Delay(failures++, jitter));

    void PlanDelivery(TimeSpan after)
    {
        // The plan already made stands: an immediate delivery asked for during a long backoff
        // waits for that backoff to end.
        if (deliveryPlanned || closing.IsCancellationRequested) return;
        deliveryPlanned = true;
        // The continuation also runs when Dispose cancels the delay, hence the IsCanceled test.
        Task.Delay(after, closing.Token).ContinueWith(t => { if (!t.IsCanceled) toMainThread(Deliver); }, TaskScheduler.Default);
    }

    /// <summary>Sends the kept total once more, logging in again first when the session was lost.</summary>
    void Deliver()
    {
        // Cleared before anything else, so that a failure of this delivery can plan the next one.
        deliveryPlanned = false;
        // The key may be gone by now because a direct UpdatePlayerStatistics call delivered the
        // total during the wait.
        if (delivering || closing.IsCancellationRequested || !Prefs.HasKey(PendingStarsKey)) return;
        int stars = Prefs.GetInt(PendingStarsKey);
        delivering = true;
        if (session is var (_, token))
        {
            // SendStars has already planned any retry, so both callbacks only release the flag.
            SendStars(stars, token, () => delivering = false, _ => delivering = false);
            return;
        }
        // Without a login of the game's own this run there is no one to deliver for yet.
        if (lastLogin is not var (customId, create))
        {
            delivering = false;
            return;
        }
        // The flag must be released before Deliver is called again, or its guard would return at
        // once. Login plans no retry, so its failure has to do so here.
        Login(customId, create, _ => { delivering = false; Deliver(); }, _ => { delivering = false; PlanRetry(); });
    }

    /// <summary>One request off the main thread; its outcome comes back to the main thread.</summary>
    void Call<T>(HttpMethod method, string path, HttpContent? body, string? token, JsonTypeInfo<T> answerType, Action<T> onSuccess, Action<BackendError> onError)
    {
        Task.Run(async () =>
        {
            T? answer = default;
            BackendError? error = null;
            try
            {
                using var request = new HttpRequestMessage(method, path) { Content = body };
                if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
                // The whole body is buffered before this returns, so the time limit covers the
                // download as well as the headers.
                using var response = await http.SendAsync(request, closing.Token);
                if (response.IsSuccessStatusCode) answer = await response.Content.ReadFromJsonAsync(answerType, closing.Token);
                else error = await RefusalOf(response);
                // Reached when the body is the JSON literal null. A body with no JSON at all
                // throws JsonException and is reported as ServiceUnavailable.
                if (answer == null && error == null) error = Failure(BackendErrorCode.InternalError, "the server sent an empty answer");
            }
            catch (TaskCanceledException) when (!closing.IsCancellationRequested)
            {
                // HttpClient reports its timeout as a cancellation, just as Dispose does; the
                // filter on the closing token tells them apart.
                error = Failure(BackendErrorCode.ServiceUnavailable, $"the server did not answer within {http.Timeout.TotalSeconds:0.#} s");
            }
            catch (Exception e) when (e is HttpRequestException or JsonException or IOException)
            {
                error = Failure(BackendErrorCode.ServiceUnavailable, "the server cannot be reached: " + e.Message);
            }
            catch (OperationCanceledException)
            {
                return; // closing: nobody is waiting any more
            }
            // Posted outside the try block, so an exception thrown by onSuccess cannot lead to a
            // second answer through onError.
            toMainThread(() =>
            {
                if (error != null) onError(error);
                else onSuccess(answer!);
            });
        });
    }

    static async Task<BackendError> RefusalOf(HttpResponseMessage response)
    {
        // Stays null when the error body is not the expected JSON, as with a proxy's HTML page;
        // the status alone then decides.
        WireProblem? problem = null;
        try
        {
            problem = await response.Content.ReadFromJsonAsync(ServerWireJson.Default.WireProblem);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or IOException) { }
        // The choice matters to SendStars: InvalidParams discards the kept total, NotLoggedIn
        // drops the session, and the others only lead to a retry.
        var code = response.StatusCode switch
        {
            HttpStatusCode.Unauthorized => BackendErrorCode.NotLoggedIn,
            HttpStatusCode.NotFound => BackendErrorCode.AccountNotFound,
            HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge or HttpStatusCode.UnsupportedMediaType => BackendErrorCode.InvalidParams,
            HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable or HttpStatusCode.BadGateway or HttpStatusCode.GatewayTimeout
                => BackendErrorCode.ServiceUnavailable,
            _ => BackendErrorCode.InternalError,
        };
        // A 404 without a readable body gives the message "Not Found" and the report
        // "AccountNotFound: Not Found (HTTP 404 )".
        var message = problem?.Detail ?? response.ReasonPhrase ?? "refused";
        return new BackendError(code, message, $"{code}: {message} (HTTP {(int)response.StatusCode} {problem?.Code})");
    }

    static BackendError Failure(BackendErrorCode code, string message) => new(code, message, $"{code}: {message}");

    void Answer(Action<BackendError> onError, BackendError error) => toMainThread(() => onError(error));

    public void Dispose()
    {
        // Cancelled before the client is disposed, so that interrupted requests end silently
        // instead of being reported as timeouts.
        closing.Cancel();
        http.Dispose();
    }
}
