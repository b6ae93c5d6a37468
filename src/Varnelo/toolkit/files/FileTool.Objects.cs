using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnelo.Toolkit;

public static partial class FileTool
{
    static readonly JsonSerializerOptions EnvelopeOptions = new() { RespectRequiredConstructorParameters = true };

    /// <summary>
    /// Writes <paramref name="data"/> as JSON inside an envelope naming its declared type, replacing
    /// whatever the file held before. Only plain JSON is read back, so a file can never make us build
    /// a type it names.
    /// </summary>
    public static void Serialize<T>(string path, T data) where T : class
    {
        // Encoded before the file is opened, so an object that cannot be written leaves the old file intact.
        var bytes = JsonSerializer.SerializeToUtf8Bytes(
            new ObjectEnvelope(TypeKey(typeof(T)), JsonSerializer.SerializeToElement(data)), EnvelopeOptions);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>The object in <paramref name="buffer"/> when it was written as <typeparamref name="T"/>, else null.</summary>
    public static T? Deserialize<T>(byte[] buffer) where T : class =>
        Unwrap<T>(JsonSerializer.Deserialize<ObjectEnvelope>(buffer, EnvelopeOptions));

    public static T? DeserializeFromFile<T>(string filePath) where T : class
    {
        using var stream = File.OpenRead(filePath);
        return Unwrap<T>(JsonSerializer.Deserialize<ObjectEnvelope>(stream, EnvelopeOptions));
    }

    static T? Unwrap<T>(ObjectEnvelope? envelope) where T : class =>
        envelope is not null && envelope.Type == TypeKey(typeof(T)) ? envelope.Value.Deserialize<T>() : null;

    /// <summary>"Namespace.Name[Arg,...]": stable across runtime versions, unlike assembly-qualified names.</summary>
    static string TypeKey(Type type)
    {
        if (!type.IsGenericType) return type.FullName ?? type.Name;
        var definition = type.GetGenericTypeDefinition().FullName ?? type.Name;
        return $"{definition}[{string.Join(",", type.GetGenericArguments().Select(TypeKey))}]";
    }

    /// <summary>What an object file holds: {"type": "Namespace.Name", "value": {...}}.</summary>
    sealed record ObjectEnvelope(
        [property: JsonPropertyName("type")] string Type,
        [property: JsonPropertyName("value")] JsonElement Value);
}
