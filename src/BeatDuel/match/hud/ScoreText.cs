using System.Globalization;

namespace BeatDuel.Match;

/// <summary>The HUD's two-line score text. Numbers are written in the invariant culture, whatever the desktop's locale.</summary>
public static class ScoreText
{
    /// <summary>
    /// Writes the text into <paramref name="buffer"/>, made larger when it is too small, and returns its length: the
    /// HUD rewrites it at every hit, so it is never a new string. The score is grouped as StringUtils.getNumberDot groups it.
    /// </summary>
    public static int Write(ref char[] buffer, string singer, string songName, float speedRate, long total, int misses, float accuracy)
    {
        for (; ; buffer = new char[Math.Max(64, buffer.Length * 2)])
        {
            var line = new CharWriter(buffer);
            if (line.Put(singer) && line.Put(" | ") && line.Put(songName) && line.Put(" | Speed:x") && line.Put(speedRate, "0.#")
                && line.Put("\n Score:") && line.Put(total, "#,###0") && line.Put(" | Misses:") && line.Put(misses, null)
                && line.Put(" | Accuracy:") && line.Put(accuracy, "0.##") && line.Put("%"))
                return line.Length;
        }
    }

    /// <summary>
    /// Text and numbers written one after another into a span. Numbers are formatted by themselves: a number format
    /// handed to an interpolated string costs a small object each time.
    /// </summary>
    ref struct CharWriter(Span<char> into)
    {
        readonly Span<char> into = into;

        public int Length { get; private set; }

        public bool Put(string text)
        {
            if (!text.TryCopyTo(into[Length..])) return false;
            Length += text.Length;
            return true;
        }

        public bool Put<T>(T number, string? format) where T : ISpanFormattable
        {
            if (!number.TryFormat(into[Length..], out int written, format, CultureInfo.InvariantCulture)) return false;
            Length += written;
            return true;
        }
    }

    /// <summary>A percentage of at most two decimals in its shortest plain form: 100, 71.42, 0.5.</summary>
    public static string Percent(float percent) => percent.ToString("0.##", CultureInfo.InvariantCulture);
}
