/*
 * Turns the stored values into the bytes of a save and back for SaveFile. Encode walks the whole
 * list once per section and picks out that section's kind of value. Decode goes through the same
 * sections and has Read check each entry; when it gives null, SaveFile sets the file aside.
 */
using System.Buffers;
using System.Text.Json;

namespace Quillfen.Engine;

/// <summary>The save's text: one JSON object with a section for each kind of value.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// The section names are part of the stored format: with one changed, Decode would give null
    /// for every save written before.
    /// </summary>
    private const string Integers = "ints";
    private const string Numbers = "floats";
    private const string Texts = "strings";

    public static void Encode(List<KeyValuePair<string, Preference>> values, IBufferWriter<byte> bytes)
    {
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (string section in (string[])[Integers, Numbers, Texts])
        {
            writer.WriteStartObject(section);
            foreach (var (key, value) in values)
            {
                // JSON has no NaN or infinity and the writer throws on them, so such a number is
                // left out and its key is missing after a load.
                if (section == Integers && value.Integer is { } integer)
                    writer.WriteNumber(key, integer);
                else if (section == Numbers && value.Number is { } number && float.IsFinite(number))
                    writer.WriteNumber(key, number);
                else if (section == Texts && value.Text is { } text)
                    writer.WriteString(key, text);
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    /// <summary>Gives null for what is no save at all. A single value of the wrong kind costs only that value.</summary>
    public static Dictionary<string, Preference>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, Preference> values = [];
            foreach (string section in (string[])[Integers, Numbers, Texts])
            {
                // A missing section throws KeyNotFoundException, and a root or section that is no
                // object InvalidOperationException, so either rejects the whole save.
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                {
                    if (Read(section, entry.Value) is { } value)
                        values[entry.Name] = value;
                }
            }
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// In the integer section 2.5 fails TryGetInt32 and gives null, so Decode skips that key alone.
    /// </summary>
    private static Preference? Read(string section, JsonElement value) =>
        (section, value.ValueKind) switch
        {
            (Integers, JsonValueKind.Number) when value.TryGetInt32(out int integer) => new(Integer: integer),
            (Numbers, JsonValueKind.Number) when value.TryGetSingle(out float number) && float.IsFinite(number) => new(
                Number: number
            ),
            (Texts, JsonValueKind.String) => new(Text: value.GetString()),
            _ => null,
        };
}
