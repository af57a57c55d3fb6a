/*
 * Turns colour text into channel floats from 0 to 1, reporting unreadable text by returning false
 * instead of throwing. TryParse looks up text without a leading "#" as a name, ignoring case, and
 * otherwise reads the digits as one number and cuts the channels out of it.
 */
using System.Globalization;
using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>Reads colours as remote tuning sends them: "#" and 3, 4, 6 or 8 hex digits, or a basic colour name.</summary>
public static class HtmlColor
{
    static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0),
        ["white"] = new(1, 1, 1),
        ["red"] = new(1, 0, 0),
        ["lime"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
        ["cyan"] = new(0, 1, 1),
        ["aqua"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["fuchsia"] = new(1, 0, 1),
        ["silver"] = new(192 / 255f, 192 / 255f, 192 / 255f),
        ["gray"] = new(128 / 255f, 128 / 255f, 128 / 255f),
        ["grey"] = new(128 / 255f, 128 / 255f, 128 / 255f),
        ["maroon"] = new(128 / 255f, 0, 0),
        ["green"] = new(0, 128 / 255f, 0),
        ["olive"] = new(128 / 255f, 128 / 255f, 0),
        ["navy"] = new(0, 0, 128 / 255f),
        ["purple"] = new(128 / 255f, 0, 128 / 255f),
        ["teal"] = new(0, 128 / 255f, 128 / 255f),
        ["orange"] = new(1, 165 / 255f, 0),
    };

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (text[0] != '#') return Names.TryGetValue(text, out color);

        var hex = text.AsSpan(1);
        // The length check keeps the number within 32 bits, and AllowHexSpecifier admits no sign,
        // space or "0x" prefix.
        if (hex.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            return false;

        // Short forms repeat each digit: #f00 is #ff0000.
        int digitsPerChannel = hex.Length <= 4 ? 1 : 2;
        int channels = hex.Length / digitsPerChannel;
        // Alpha starts at 1, so the 3 and 6 digit forms come out opaque.
        Span<float> c = [0, 0, 0, 1];
        for (int i = 0; i < channels; i++)
        {
            // The first channel sits in the highest bits: for "#f008" the shifts are 12, 8, 4 and
            // 0.
            int shift = (channels - 1 - i) * 4 * digitsPerChannel;
            uint value = (v >> shift) & (digitsPerChannel == 1 ? 0xFu : 0xFFu);
            // Multiplying by 17 repeats a hex digit: 8 becomes 136, which is 0x88.
            c[i] = (digitsPerChannel == 1 ? value * 17 : value) / 255f;
        }
        color = new Color(c[0], c[1], c[2], c[3]);
        return true;
    }
}
