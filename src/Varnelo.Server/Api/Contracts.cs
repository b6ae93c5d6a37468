/*
 * Defines the JSON bodies of the API and the source-generated context that reads and writes them.
 * Handlers pass ApiJson.Default metadata to JsonBody or Results.Json, so a new top-level body also
 * needs its own JsonSerializable line below. Reading is strict: unknown or repeated members, names
 * in another case and numbers sent as strings are refused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnelo.Server.Api;

// Request bodies: every member is nullable so that a missing one is told apart from a wrong one.
public sealed record LoginRequest(string? CustomId, bool? Create);
public sealed record DisplayNameRequest(string? DisplayName);
/// <summary>
/// A missing value arrives as null and not as 0, which is itself a valid star total.
/// </summary>
public sealed record StatisticRequest(string? Name, int? Value);

public sealed record LoginResponse(string PlayerId, string SessionToken, bool NewlyCreated);
public sealed record DisplayNameResponse(string DisplayName);
public sealed record PlayerResponse(string PlayerId, string DisplayName);
public sealed record StatisticResponse(string Name, int Value);
/// <summary>
/// Needs no JsonSerializable line of its own, because the generator reaches it through the two
/// board responses. Position is 0-based, so the leader has 0.
/// </summary>
public sealed record EntryResponse(long Position, string PlayerId, string DisplayName, int Value);
public sealed record LeaderboardResponse(IReadOnlyList<EntryResponse> Entries, long Total);
/// <summary>
/// Position is null when the caller has no score yet, which 0 could not express because it is the
/// leader's place.
/// </summary>
public sealed record AroundMeResponse(IReadOnlyList<EntryResponse> Entries, long Total, long? Position);
public sealed record HealthResponse(string Status, string Database);

/// <summary>The wire format: camelCase, and nothing the contract does not name.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    NumberHandling = JsonNumberHandling.Strict,
    PropertyNameCaseInsensitive = false)]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(DisplayNameRequest))]
[JsonSerializable(typeof(StatisticRequest))]
[JsonSerializable(typeof(LoginResponse))]
[JsonSerializable(typeof(DisplayNameResponse))]
[JsonSerializable(typeof(PlayerResponse))]
[JsonSerializable(typeof(StatisticResponse))]
[JsonSerializable(typeof(LeaderboardResponse))]
[JsonSerializable(typeof(AroundMeResponse))]
[JsonSerializable(typeof(HealthResponse))]
public sealed partial class ApiJson : JsonSerializerContext;
