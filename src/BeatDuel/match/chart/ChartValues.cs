using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>
/// How a chart entry is read as each kind of value, from the value's first token; each read leaves the reader on the
/// value's last token. Texts are read with their aliases expanded, and numbers in texts in the invariant culture, so
/// that a chart reads the same on every machine.
/// </summary>
static class ChartValues
{
    /// <summary>A number truncated toward zero; 0 for anything that is not a number.</summary>
    public static int Integer(ref Utf8JsonReader reader)
    {
        if (TryWhole(ref reader, out int whole)) return whole;
        return TryNumber(ref reader, out double number) ? (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue) : 0;
    }

    /// <summary>A number held in single precision; 0 for anything that is not a number within its range.</summary>
    public static float Number(ref Utf8JsonReader reader)
    {
        if (TryWhole(ref reader, out int whole)) return whole;
        return TryNumber(ref reader, out double number) && float.IsFinite((float)number) ? (float)number : 0f;
    }

    /// <summary>
    /// JSON true or false, or a text "true" or "false" in any letter case; any other text that is not empty and any
    /// number (0 too) reads true; null, an empty text, an array or an object reads false.
    /// </summary>
    public static bool Flag(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.True or JsonTokenType.Number:
                return true;
            case JsonTokenType.String:
                string text = Expanded(ref reader);
                return text.Length > 0 && !text.Equals("false", StringComparison.OrdinalIgnoreCase);
            default:
                reader.Skip();
                return false;
        }
    }

    /// <summary>A text's own value, a number's or a boolean's JSON text; "" for null, arrays and objects.</summary>
    public static string Text(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return Expanded(ref reader);
            case JsonTokenType.Number:
                return Encoding.UTF8.GetString(reader.ValueSpan);
            case JsonTokenType.True:
                return "true";
            case JsonTokenType.False:
                return "false";
            default:
                reader.Skip();
                return "";
        }
    }

    /// <summary>
    /// Any JSON value as it stands, but with the aliases in its texts expanded like everywhere else; kept apart from
    /// the chart's text, of which <paramref name="text"/> is the whole.
    /// </summary>
    public static JsonElement Any(ref Utf8JsonReader reader, ReadOnlySpan<byte> text)
    {
        int start = (int)reader.TokenStartIndex;
        var value = JsonElement.ParseValue(ref reader);
        // Without a '1' or an escape the value holds no alias, and stands as it is.
        var written = text[start..(int)reader.BytesConsumed];
        if (!written.Contains((byte)'1') && !written.Contains((byte)'\\')) return value;
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer)) WriteExpanded(writer, value);
        using var copy = JsonDocument.Parse(buffer.WrittenMemory);
        return copy.RootElement.Clone();
    }

    static string Expanded(ref Utf8JsonReader reader) => ChartAliases.Expand(reader.GetString()!);

    /// <summary>A plain whole number, read without going through a double; negative ones take the long way, so "-0" stays -0.</summary>
    static bool TryWhole(ref Utf8JsonReader reader, out int whole)
    {
        whole = 0;
        return reader.TokenType == JsonTokenType.Number && reader.ValueSpan[0] != (byte)'-' && reader.TryGetInt32(out whole);
    }

    static bool TryNumber(ref Utf8JsonReader reader, out double number)
    {
        number = 0;
        bool read;
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                read = reader.TryGetDouble(out number);
                break;
            case JsonTokenType.String:
                read = double.TryParse(Expanded(ref reader), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
                break;
            default:
                reader.Skip();
                read = false;
                break;
        }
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
                writer.WriteStringValue(ChartAliases.Expand(value.GetString()!));
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }
}
