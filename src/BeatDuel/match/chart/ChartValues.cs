using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>
/// How a chart entry is read as each kind of value. A missing entry is an undefined element. Texts are read with
/// their aliases expanded, and numbers in texts in the invariant culture, so that a chart reads the same on every
/// machine.
/// </summary>
static class ChartValues
{
    /// <summary>A number truncated toward zero; 0 for anything that is not a number.</summary>
    public static int Integer(JsonElement value) =>
        TryNumber(value, out double number) ? (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue) : 0;

    /// <summary>A number held in single precision; 0 for anything that is not a number within its range.</summary>
    public static float Number(JsonElement value) =>
        TryNumber(value, out double number) && float.IsFinite((float)number) ? (float)number : 0f;

    /// <summary>
    /// JSON true or false, or a text "true" or "false" in any letter case; any other text that is not empty and any
    /// number (0 too) reads true; null, an empty text, an array or an object reads false.
    /// </summary>
    public static bool Flag(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.Number => true,
        JsonValueKind.String => Expanded(value) switch
        {
            var text when text.Equals("false", StringComparison.OrdinalIgnoreCase) => false,
            var text => text.Length > 0,
        },
        _ => false,
    };

    /// <summary>A text's own value, a number's or a boolean's JSON text; "" for null, arrays, objects and missing entries.</summary>
    public static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => Expanded(value),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };

    /// <summary>The entry exists and is not null.</summary>
    public static bool IsPresent(JsonElement value) => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>Any JSON value as it stands, but with the aliases in its texts expanded like everywhere else; kept apart from the document.</summary>
    public static JsonElement Any(JsonElement value)
    {
        if (value.ValueKind is JsonValueKind.Undefined) return default;
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer)) WriteExpanded(writer, value);
        using var copy = JsonDocument.Parse(buffer.WrittenMemory);
        return copy.RootElement.Clone();
    }

    static string Expanded(JsonElement text) => ChartAliases.Expand(text.GetString()!);

    static bool TryNumber(JsonElement value, out double number)
    {
        number = 0;
        bool read = value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetDouble(out number),
            JsonValueKind.String => double.TryParse(Expanded(value), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
        // "NaN", "Infinity" and numbers beyond a double's range would poison every time and size computed from them.
        return read && double.IsFinite(number);
    }

    static void WriteExpanded(Utf8JsonWriter writer, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var property in value.EnumerateObject())
                {
                    writer.WritePropertyName(ChartAliases.Expand(property.Name));
                    WriteExpanded(writer, property.Value);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray()) WriteExpanded(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValueKind.String:
                writer.WriteStringValue(Expanded(value));
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }
}
