namespace Varnelo.Server.Data;

public sealed record LoginOutcome(string PlayerId, bool NewlyCreated);
public sealed record Session(string PlayerId, DateTimeOffset ExpiresAt);
public sealed record Player(string PlayerId, string DisplayName);
/// <summary>One place on the board; positions are 0-based, the leader at 0.</summary>
public sealed record RankedEntry(long Position, string PlayerId, string DisplayName, int Value);
public sealed record BoardPage(IReadOnlyList<RankedEntry> Entries, long Total)
{
    /// <summary>The longest page one read gives.</summary>
    public const int LongestPage = 100;
    /// <summary>The deepest place a page starts at: deeper would make the database skip that many rows.</summary>
    public const int DeepestStart = 10_000;
}
/// <summary>A star update by session token: the session as found (null: none), and the best kept, null when the session was not live.</summary>
public sealed record StarsSubmitted(Session? Session, int? Best);
/// <summary>The places around one player; <see cref="Position"/> is null when the player has no score.</summary>
public sealed record AroundPage(IReadOnlyList<RankedEntry> Entries, long Total, long? Position);

/// <summary>
/// Everything the server keeps: players, their sessions and their best star totals. Each server
/// process holds nothing else, so any number of them can share one database.
/// </summary>
public interface IStore : IAsyncDisposable
{
    /// <summary>What the store is, for the start-up log: never a password.</summary>
    string Description { get; }

    /// <summary>Brings the schema to the newest version; safe when several processes start at once.</summary>
    Task MigrateAsync(CancellationToken cancel);

    Task<bool> IsReachableAsync(CancellationToken cancel);

    /// <summary>
    /// Finds the player of a custom identifier (making one when asked) and opens a session;
    /// null when there is no such player and none was to be made.
    /// </summary>
    Task<LoginOutcome?> LoginAsync(byte[] customIdHash, bool create, byte[] tokenHash, DateTimeOffset now, DateTimeOffset expiresAt, CancellationToken cancel);

    Task<Session?> FindSessionAsync(byte[] tokenHash, CancellationToken cancel);
    Task RenewSessionAsync(byte[] tokenHash, DateTimeOffset expiresAt, CancellationToken cancel);

    Task SetDisplayNameAsync(string playerId, string displayName, CancellationToken cancel);
    Task<Player?> FindPlayerAsync(string playerId, CancellationToken cancel);

    /// <summary>
    /// For the holder of the session, when it is still live at <paramref name="now"/>, keeps the
    /// higher of their best and <paramref name="value"/>; the caller judges the session it gets back.
    /// </summary>
    Task<StarsSubmitted> SubmitStarsAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel);

    /// <summary>Best first; equal values in the order they were reached.</summary>
    Task<BoardPage> TopAsync(int start, int max, CancellationToken cancel);
    Task<AroundPage> AroundAsync(string playerId, int max, CancellationToken cancel);
}
