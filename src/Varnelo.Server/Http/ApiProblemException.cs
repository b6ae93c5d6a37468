using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Varnelo.Server.Http;

/// <summary>
/// A refusal told to the client as a problem document: the status, a stable <c>code</c> that
/// clients may switch on, a sentence for people and, for a bad field, the field's name.
/// </summary>
public sealed class ApiProblemException(int status, string code, string detail, string? field = null) : Exception(detail)
{
    public int Status { get; } = status;
    public string Code { get; } = code;
    public string? Field { get; } = field;

    public static ApiProblemException BadField(string field, string code, string detail) => new(StatusCodes.Status400BadRequest, code, detail, field);

    public Task WriteAsync(HttpContext context) => Write(context, Status, Code, Message, Field);

    /// <summary>Writes the document, replacing whatever the response had; nothing of the server's insides goes out.</summary>
    public static async Task Write(HttpContext context, int status, string code, string detail, string? field = null, int? retryAfterSeconds = null)
    {
        var response = context.Response;
        if (response.HasStarted) return;
        response.Clear();
        response.StatusCode = status;
        response.ContentType = "application/problem+json";
        if (status == StatusCodes.Status401Unauthorized) response.Headers.WWWAuthenticate = "Bearer";
        if (retryAfterSeconds is int seconds) response.Headers.RetryAfter = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await using var json = new Utf8JsonWriter(response.Body);
        json.WriteStartObject();
        json.WriteString("type", "about:blank");
        json.WriteString("title", ReasonPhrases.GetReasonPhrase(status));
        json.WriteNumber("status", status);
        json.WriteString("detail", detail);
        json.WriteString("code", code);
        if (field != null) json.WriteString("field", field);
        json.WriteEndObject();
    }

    /// <summary>The code of an answer that carried no body of its own, such as an unknown route.</summary>
    public static string CodeFor(int status) => status switch
    {
        400 => "bad_request",
        401 => "unauthorized",
        404 => "not_found",
        405 => "method_not_allowed",
        413 => "body_too_large",
        415 => "unsupported_media_type",
        429 => "rate_limited",
        503 => "unavailable",
        _ => status >= 500 ? "internal_error" : "error",
    };
}
