using System.Text;

namespace BeatDuel.Platform;

/// <summary>A run of plain text in one colour; no colour means the text's own.</summary>
public readonly record struct ColorRun(int Start, int Length, Color? Color);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c>, nested or not. A tag that
/// is malformed, unknown or without its partner stays in the text as it is.
/// </summary>
public static class ColorTags
{
    const string OpenPrefix = "<color=";
    const string Close = "</color>";

    readonly record struct Tag(int Index, int Length, Color? Opens);

    /// <summary>Returns the text without its tags and fills <paramref name="runs"/> with colour runs covering it in order.</summary>
    public static string Parse(string source, List<ColorRun> runs)
    {
        runs.Clear();
        // Most text has no tags: looking for them would allocate on every change of a score or a timer.
        var tags = source.Contains('<') ? MatchedTags(source) : null;
        if (tags is null || tags.Count == 0)
        {
            if (source.Length > 0) runs.Add(new ColorRun(0, source.Length, null));
            return source;
        }

        var plain = new StringBuilder(source.Length);
        var colours = new Stack<Color>();
        int read = 0;
        foreach (var tag in tags)
        {
            AddRun(source, read, tag.Index, colours, plain, runs);
            read = tag.Index + tag.Length;
            if (tag.Opens is { } colour) colours.Push(colour);
            else colours.Pop();
        }
        AddRun(source, read, source.Length, colours, plain, runs);
        return plain.ToString();
    }

    /// <summary>The number of characters <paramref name="source"/> shows once its tags are read.</summary>
    public static int VisibleLength(string source) => Parse(source, new List<ColorRun>()).Length;

    /// <summary>
    /// The first <paramref name="visible"/> shown characters of <paramref name="source"/> with their tags: a tag is
    /// taken whole or not at all, and the tags still open at the cut are closed, so that the part reads as the whole does.
    /// </summary>
    public static string Reveal(string source, int visible)
    {
        var tags = source.Contains('<') ? MatchedTags(source) : null;
        if (tags is null || tags.Count == 0) return source[..Math.Clamp(visible, 0, source.Length)];

        var part = new StringBuilder(source.Length);
        int open = 0, read = 0;
        foreach (var tag in tags)
        {
            int before = tag.Index - read;
            part.Append(source, read, Math.Min(before, Math.Max(visible, 0)));
            if (visible < before) break;
            visible -= before;
            part.Append(source, tag.Index, tag.Length);
            open += tag.Opens is null ? -1 : 1;
            read = tag.Index + tag.Length;
        }
        if (visible >= 0 && read == tags[^1].Index + tags[^1].Length)
            part.Append(source, read, Math.Min(source.Length - read, visible));
        for (; open > 0; open--) part.Append(Close);
        return part.ToString();
    }

    static void AddRun(string source, int from, int to, Stack<Color> colours, StringBuilder plain, List<ColorRun> runs)
    {
        if (to <= from) return;
        Color? colour = colours.Count > 0 ? colours.Peek() : null;
        int start = plain.Length;
        plain.Append(source, from, to - from);
        if (runs.Count > 0 && runs[^1].Color == colour && runs[^1].Start + runs[^1].Length == start)
            runs[^1] = runs[^1] with { Length = runs[^1].Length + (to - from) };
        else runs.Add(new ColorRun(start, to - from, colour));
    }

    /// <summary>The well-formed tags that pair up, in text order.</summary>
    static List<Tag> MatchedTags(string source)
    {
        var found = new List<Tag>();
        var open = new Stack<int>();
        var matched = new List<int>();
        for (int i = source.IndexOf('<'); i >= 0 && i < source.Length; i = source.IndexOf('<', i + 1))
        {
            if (string.CompareOrdinal(source, i, Close, 0, Close.Length) == 0)
            {
                if (open.Count == 0) continue;
                matched.Add(open.Pop());
                matched.Add(found.Count);
                found.Add(new Tag(i, Close.Length, null));
            }
            else if (TryReadOpen(source, i, out var tag))
            {
                open.Push(found.Count);
                found.Add(tag);
            }
        }
        matched.Sort();
        var tags = new List<Tag>(matched.Count);
        foreach (int index in matched) tags.Add(found[index]);
        return tags;
    }

    static bool TryReadOpen(string source, int index, out Tag tag)
    {
        tag = default;
        if (string.CompareOrdinal(source, index, OpenPrefix, 0, OpenPrefix.Length) != 0) return false;
        int valueStart = index + OpenPrefix.Length;
        int end = source.IndexOf('>', valueStart);
        if (end < 0 || source[valueStart] != '#') return false;
        var value = source[valueStart..end];
        // Only the digits themselves: the number parser would also let spaces through.
        for (int i = 1; i < value.Length; i++)
            if (!char.IsAsciiHexDigit(value[i])) return false;
        if (!Color.TryParseHex(value, out var colour)) return false;
        tag = new Tag(index, end + 1 - index, colour);
        return true;
    }
}
