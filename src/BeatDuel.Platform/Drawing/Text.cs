using System.Numerics;

namespace BeatDuel.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Text in its rect, in design units: lines break at line feeds and, when wrapping, at spaces that reach the rect's width.</summary>
public sealed class Text : Graphic
{
    [Cloned] string value = "";
    [Cloned] float fontSize = 28f;
    [Cloned] bool wrap = true;

    [field: Cloned] public Font? Font { get; set; }
    [field: Cloned] public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    [field: Cloned] public float LineSpacing { get; set; } = 1.15f;

    // Layout cache: rebuilt only when the text, the size or the width changes.
    readonly List<string> lines = new();
    readonly List<float> lineWidths = new();
    string? laidOutText;
    float laidOutSize = -1, laidOutWidth = -1;
    Font? laidOutFont;

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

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

    /// <summary>Width and height of the laid-out text in design units.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut(RectTransform.Size.X);
            float width = 0;
            foreach (var w in lineWidths) width = Math.Max(width, w);
            return new Vector2(width, lines.Count * fontSize * LineSpacing);
        }
    }

    void LayOut(float width)
    {
        var font = Font ?? Font.Default;
        if (ReferenceEquals(laidOutText, value) && laidOutSize == fontSize && laidOutWidth == width && laidOutFont == font) return;
        laidOutText = value;
        laidOutSize = fontSize;
        laidOutWidth = width;
        laidOutFont = font;
        lines.Clear();
        lineWidths.Clear();
        foreach (var paragraph in value.Split('\n'))
        {
            if (!wrap) Add(paragraph);
            else BreakIntoLines(paragraph, width);
        }

        void Add(string line)
        {
            lines.Add(line);
            lineWidths.Add(Measure(line));
        }

        void BreakIntoLines(string paragraph, float maxWidth)
        {
            var words = paragraph.Split(' ');
            string current = "";
            foreach (var word in words)
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Measure(candidate) > maxWidth)
                {
                    Add(current);
                    current = word;
                }
                else current = candidate;
            }
            Add(current);
        }

        float Measure(string line) => Engine.Backend.Graphics.MeasureText(font.Handle, line, fontSize, 0).X;
    }

    internal override void Draw(IGraphicsDevice graphics, in UiPlacement placement)
    {
        if (value.Length == 0 || fontSize <= 0) return;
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
        for (int i = 0; i < lines.Count; i++)
        {
            float lineWidth = lineWidths[i] * scale;
            float x = column switch
            {
                0 => left,
                1 => left + (placement.Rect.Width - lineWidth) / 2,
                _ => left + placement.Rect.Width - lineWidth,
            };
            graphics.DrawText(font.Handle, lines[i], new Vector2(x, y), fontSize * scale, 0, Color);
            y += lineHeight;
        }
    }
}
