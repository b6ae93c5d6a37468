/*
 * Defines the JSON shapes HttpBackend exchanges with the server and the one ServerSessionFile
 * stores, with ServerWireJson supplying their generated serializers. A type passed to Call or
 * JsonContent.Create must be listed on ServerWireJson; WireEntry is covered through the lists that
 * hold it. Renaming a record property changes the JSON name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnelo.Online.Backend;

// What the leaderboard server sends and takes, in its own words (camelCase JSON).
internal sealed record WireLogin(string CustomId, bool Create);
internal sealed record WireLoggedIn(string PlayerId, string SessionToken, bool NewlyCreated);
internal sealed record WireDisplayName(string DisplayName);
internal sealed record WirePlayer(string PlayerId, string DisplayName);
/// <summary>
/// Used both ways: the request carries the total sent, the answer the value the server now holds.
/// </summary>
internal sealed record WireStatistic(string Name, int Value);
internal sealed record WireEntry(int Position, string PlayerId, string DisplayName, int Value);
internal sealed record WireBoard(List<WireEntry> Entries, long Total);
internal sealed record WireAround(List<WireEntry> Entries, long Total, int? Position);
internal sealed record WireProblem(string? Code, string? Detail);
/// <summary>
/// Local file layout only; Server lets Load reject a session kept for another address.
/// </summary>
internal sealed record WireSession(string Server, string PlayerId, string SessionToken);

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(WireLogin))]
[JsonSerializable(typeof(WireLoggedIn))]
[JsonSerializable(typeof(WireDisplayName))]
[JsonSerializable(typeof(WirePlayer))]
[JsonSerializable(typeof(WireStatistic))]
[JsonSerializable(typeof(WireBoard))]
[JsonSerializable(typeof(WireAround))]
[JsonSerializable(typeof(WireProblem))]
[JsonSerializable(typeof(WireSession))]
internal sealed partial class ServerWireJson : JsonSerializerContext;
