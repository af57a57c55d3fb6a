using System.Numerics;

namespace BeatDuel.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// Text in its rect, in design units: lines break at line feeds and, when wrapping, at spaces that reach the rect's
/// width. With <see cref="RichText"/> on, colour tags (see <see cref="ColorTags"/>) colour parts of it.
/// </summary>
public sealed class Text : Graphic
{
    // The text is a string, or, once set from characters, the first textLength characters of textChars; its string
    // is then made only when asked for.
    [Cloned] string? value = "";
    [Cloned] char[] textChars = [];
    [Cloned] int textLength;
    [Cloned] float fontSize = 28f;
    [Cloned] bool wrap = true;
    [Cloned] bool richText = true;

    [field: Cloned] public Font? Font { get; set; }
    [field: Cloned] public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    [field: Cloned] public float LineSpacing { get; set; } = 1.15f;

    /// <summary>A laid-out line of the plain text: its colour runs are <see cref="RunCount"/> entries of the run cache from <see cref="FirstRun"/>.</summary>
    readonly record struct Line(int Start, int Length, float Width, int FirstRun, int RunCount);

    /// <summary>Part of a line in one tag's colour (none: the text's own), <see cref="X"/> design units from the line's start.</summary>
    readonly record struct LineRun(int Start, int Length, float X, Color? Color);

    // Layout cache: rebuilt only when the text, the size or the width changes, so that drawing allocates nothing.
    readonly List<Line> lines = new();
    readonly List<LineRun> lineRuns = new();
    readonly List<ColorRun> runs = new();
    TextRun[] runsToDraw = new TextRun[4];
    ReadOnlyMemory<char> plain;
    int changes;
    int laidOutChanges = -1;
    float laidOutSize = -1, laidOutWidth = -1;
    Font? laidOutFont;

    public string Value
    {
        get => value ??= new string(textChars, 0, textLength);
        set
        {
            value ??= "";
            if (ReferenceEquals(this.value, value)) return;
            this.value = value;
            changes++;
        }
    }

    /// <summary>
    /// Sets the text from characters, copied, without making a string: a text rewritten every few frames (a score)
    /// leaves nothing for the collector. The same characters again change nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars)) return;
        if (textChars.Length < text.Length) textChars = new char[Math.Max(text.Length, textChars.Length * 2)];
        text.CopyTo(textChars);
        textLength = text.Length;
        value = null;
        changes++;
    }

    ReadOnlyMemory<char> Memory => value is not null ? value.AsMemory() : textChars.AsMemory(0, textLength);

    ReadOnlySpan<char> Chars => Memory.Span;

    public float FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(0f, value);
    }

    public bool Wrap
    {
        get => wrap;
        set
        {
            wrap = value;
            laidOutWidth = -1;
        }
    }

    /// <summary>Whether colour tags are read; off, they are drawn as they are written.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            richText = value;
            laidOutChanges = -1;
        }
    }

    /// <summary>Width and height of the laid-out text in design units.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut(RectTransform.Size.X);
            float width = 0;
            foreach (var line in lines) width = Math.Max(width, line.Width);
            return new Vector2(width, lines.Count * fontSize * LineSpacing);
        }
    }

    void LayOut(float width)
    {
        var font = Font ?? Font.Default;
        if (laidOutChanges == changes && laidOutSize == fontSize && laidOutWidth == width && laidOutFont == font) return;
        laidOutChanges = changes;
        laidOutSize = fontSize;
        laidOutWidth = width;
        laidOutFont = font;
        // Most text has no tags: only a text with one is read as a string.
        if (richText && Chars.Contains('<')) plain = ColorTags.Parse(Value, runs).AsMemory();
        else
        {
            plain = Memory;
            runs.Clear();
            if (plain.Length > 0) runs.Add(new ColorRun(0, plain.Length, null));
        }
        var text = plain.Span;
        lines.Clear();
        lineRuns.Clear();
        for (int start = 0; ;)
        {
            int feed = text[start..].IndexOf('\n');
            int end = feed < 0 ? text.Length : start + feed;
            if (!wrap) Add(start, end);
            else BreakIntoLines(start, end, width);
            if (feed < 0) break;
            start = end + 1;
        }

        void Add(int start, int end)
        {
            var text = plain.Span;
            int first = lineRuns.Count;
            float x = 0;
            foreach (var run in runs)
            {
                int from = Math.Max(start, run.Start), to = Math.Min(end, run.Start + run.Length);
                if (to <= from) continue;
                lineRuns.Add(new LineRun(from, to - from, x, run.Color));
                x += Measure(text[from..to]);
            }
            int count = lineRuns.Count - first;
            if (count > runsToDraw.Length) Array.Resize(ref runsToDraw, count);
            lines.Add(new Line(start, end - start, Measure(text[start..end]), first, count));
        }

        // Words are the pieces between single spaces; a line that breaks drops the space it breaks at.
        void BreakIntoLines(int start, int end, float maxWidth)
        {
            var text = plain.Span;
            int lineStart = start, lineEnd = start;
            for (int wordStart = start; ;)
            {
                int space = text[wordStart..end].IndexOf(' ');
                int wordEnd = space < 0 ? end : wordStart + space;
                if (lineEnd <= lineStart) lineStart = wordStart;
                else if (Measure(text[lineStart..wordEnd]) > maxWidth)
                {
                    Add(lineStart, lineEnd);
                    lineStart = wordStart;
                }
                lineEnd = wordEnd;
                if (space < 0) break;
                wordStart = wordEnd + 1;
            }
            Add(lineStart, lineEnd);
        }

        float Measure(ReadOnlySpan<char> line) => Engine.Backend.Graphics.MeasureText(font.Handle, line, fontSize, 0).X;
    }

    internal override void Draw(IGraphicsDevice graphics, in UiPlacement placement)
    {
        if (Chars.Length == 0 || fontSize <= 0) return;
        float scale = placement.Scale;
        if (scale <= 0) return;
        float width = placement.Rect.Width / scale;
        LayOut(width);
        var font = laidOutFont!;

        // The rect's top-left corner on screen, before rotation.
        float left = placement.Rect.X - placement.Origin.X;
        float top = placement.Rect.Y - placement.Origin.Y;
        float lineHeight = fontSize * LineSpacing * scale;
        float blockHeight = lines.Count * lineHeight;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float y = row switch
        {
            0 => top,
            1 => top + (placement.Rect.Height - blockHeight) / 2,
            _ => top + placement.Rect.Height - blockHeight,
        };
        // Centre each glyph line inside its line box.
        y += (lineHeight - fontSize * scale) / 2;
        foreach (var line in lines)
        {
            float lineWidth = line.Width * scale;
            float x = column switch
            {
                0 => left,
                1 => left + (placement.Rect.Width - lineWidth) / 2,
                _ => left + placement.Rect.Width - lineWidth,
            };
            DrawLine(graphics, font, line, new Vector2(x, y), scale);
            y += lineHeight;
        }
    }

    void DrawLine(IGraphicsDevice graphics, Font font, Line line, Vector2 position, float scale)
    {
        float size = fontSize * scale;
        if (line.RunCount <= 1)
        {
            var colour = line.RunCount == 1 ? RunColor(lineRuns[line.FirstRun].Color) : Color;
            graphics.DrawText(font.Handle, plain.Span.Slice(line.Start, line.Length), position, size, 0, colour);
            return;
        }
        for (int i = 0; i < line.RunCount; i++)
        {
            var run = lineRuns[line.FirstRun + i];
            runsToDraw[i] = new TextRun(plain.Slice(run.Start, run.Length), run.X * scale, RunColor(run.Color));
        }
        graphics.DrawText(font.Handle, runsToDraw.AsSpan(0, line.RunCount), position, size, 0);
    }

    // A tag sets the colour; the text's own alpha still fades the whole text.
    Color RunColor(Color? tag) => tag is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
}
