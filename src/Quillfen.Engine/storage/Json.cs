using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillfen.Engine;

/// <summary>Turns plain records into JSON text and back, each public property under its own name.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        IgnoreReadOnlyProperties = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Members that the text lacks are the fallback's; text that cannot be read gives the fallback whole.</summary>
    public static T Read<T>(string text, T fallback)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject stored)
                return fallback;
            var merged = JsonSerializer.SerializeToNode(fallback, Options)!;
            foreach (var (name, value) in stored)
                merged[name] = value?.DeepClone();
            return merged.Deserialize<T>(Options) ?? fallback;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return fallback;
        }
    }
}
