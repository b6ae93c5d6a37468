using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Varnelo.Server.Http;

/// <summary>
/// Reads a request body strictly: JSON only, at most <see cref="MaxBytes"/>, no member the contract
/// lacks, no member twice, no value of the wrong type; each refusal names the field at fault.
/// </summary>
public static class JsonBody
{
    public const int MaxBytes = 4096;

    public static async Task<T> ReadAsync<T>(HttpContext context, JsonTypeInfo<T> type) where T : class
    {
        var request = context.Request;
        if (request.ContentLength > MaxBytes)
            throw new ApiProblemException(413, "body_too_large", $"a request body may be at most {MaxBytes} bytes");
        if (!request.HasJsonContentType())
            throw new ApiProblemException(415, "unsupported_media_type", "the body must be application/json");
        try
        {
            return await JsonSerializer.DeserializeAsync(request.Body, type, context.RequestAborted)
                ?? throw new ApiProblemException(400, "invalid_body", "the body must be a JSON object");
        }
        catch (JsonException e)
        {
            var field = FieldOf(e.Path);
            throw field == null
                ? new ApiProblemException(400, "invalid_json", "the body is not a JSON object of the expected form")
                : ApiProblemException.BadField(field, "invalid_field", $"'{field}' is not a member of the expected type, or its value has the wrong type");
        }
    }

    /// <summary>The member a JSON path points into ("$.value" → "value"), or null at the top.</summary>
    static string? FieldOf(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$") return null;
        var rest = path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path.TrimStart('$');
        if (rest.StartsWith("['", StringComparison.Ordinal)) rest = rest[2..rest.IndexOf("']", StringComparison.Ordinal)];
        var end = rest.IndexOfAny(['.', '[']);
        return end > 0 ? rest[..end] : rest;
    }

    /// <summary>A member the contract needs, or a refusal naming it.</summary>
    public static TValue Required<TValue>(TValue? value, string field) where TValue : class =>
        value ?? throw ApiProblemException.BadField(field, "missing_field", $"'{field}' is required");

    public static TValue Required<TValue>(TValue? value, string field) where TValue : struct =>
        value ?? throw ApiProblemException.BadField(field, "missing_field", $"'{field}' is required");
}
