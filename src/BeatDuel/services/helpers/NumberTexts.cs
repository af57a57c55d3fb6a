using System.Globalization;

namespace BeatDuel.Services;

/// <summary>
/// The texts of small counts after a fixed prefix ("x3", or a bare "12"), each made once: list rows show them for
/// whichever song scrolls in, every frame.
/// </summary>
public sealed class NumberTexts(string prefix)
{
    const int Cached = 100_000;

    string?[] texts = new string?[16];

    public string Of(int number)
    {
        if (number is < 0 or >= Cached) return prefix + number.ToString(CultureInfo.InvariantCulture);
        if (number >= texts.Length) Array.Resize(ref texts, Math.Min(Cached, Math.Max(number + 1, texts.Length * 2)));
        return texts[number] ??= prefix + number.ToString(CultureInfo.InvariantCulture);
    }
}
