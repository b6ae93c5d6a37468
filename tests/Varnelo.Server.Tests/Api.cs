/*
 * Wraps an HttpClient in the calls the server tests share. Requests go through Send, which builds
 * the message, reads the answer to its end and parses it; Login, Submit and Board add routes and
 * bodies on top. Login and Board assert a 200 themselves because they serve as set-up, while Send
 * and Submit hand refusals back for the test to judge.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnelo.Server.Tests;

/// <summary>Calls on the wire, as any client would make them; answers read as plain JSON.</summary>
static class Api
{
    public sealed record Answer(HttpStatusCode Status, JsonNode? Body, HttpResponseMessage Response)
    {
        /// <summary>
        /// Null when the answer has no body or no such property, so a test that expects a refusal
        /// fails on the comparison, not on a missing member.
        /// </summary>
        public string? Code => Body?["code"]?.GetValue<string>();
        public string? Field => Body?["field"]?.GetValue<string>();
    }

    public static async Task<Answer> Send(HttpClient client, HttpMethod method, string path, string? json = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (json != null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        var response = await client.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // An empty body becomes null because JsonNode.Parse throws on empty text; a body that is
        // not JSON still throws here and fails the test.
        return new Answer(response.StatusCode, text.Length == 0 ? null : JsonNode.Parse(text), response);
    }

    public static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// With create set, an unknown customId gets an account and a known one a further session. The
    /// display name takes a second request, which needs the token from the first.
    /// </summary>
    public static async Task<(string Player, string Token)> Login(HttpClient client, string customId, string? displayName = null)
    {
        var answer = await Send(client, HttpMethod.Post, "/v1/login", Json(new { customId, create = true }));
        Assert.Equal(HttpStatusCode.OK, answer.Status);
        var player = answer.Body!["playerId"]!.GetValue<string>();
        var token = answer.Body!["sessionToken"]!.GetValue<string>();
        if (displayName != null)
            Assert.Equal(HttpStatusCode.OK, (await Send(client, HttpMethod.Put, "/v1/me/display-name", Json(new { displayName }), token)).Status);
        return (player, token);
    }

    public static async Task<Answer> Submit(HttpClient client, string token, int value) =>
        await Send(client, HttpMethod.Post, "/v1/me/statistics", Json(new { name = "GameStarRank", value }), token);

    public static async Task<JsonNode> Board(HttpClient client, int start = 0, int max = 10)
    {
        var answer = await Send(client, HttpMethod.Get, $"/v1/leaderboards/GameStarRank?start={start}&max={max}");
        Assert.Equal(HttpStatusCode.OK, answer.Status);
        return answer.Body!;
    }

    /// <summary>
    /// Evaluated lazily, so a page is read again on each enumeration. The tuples compare by value,
    /// which lets tests match whole slices of a board.
    /// </summary>
    public static IEnumerable<(long Position, string Player, string Name, int Value)> Entries(JsonNode page) =>
        page["entries"]!.AsArray().Select(e => (e!["position"]!.GetValue<long>(), e["playerId"]!.GetValue<string>(),
            e["displayName"]!.GetValue<string>(), e["value"]!.GetValue<int>()));
}
