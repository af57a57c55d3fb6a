using System.Globalization;
using System.Numerics;
using System.Text;

namespace BeatDuel.Platform;

/// <summary>
/// A one-line text box. A press on it gives it the keyboard and puts the caret at the pointer; a press elsewhere
/// takes the keyboard away. With the keyboard it takes typed characters (any script: the font decides what shows),
/// moves the caret with Left/Right and Home/End, deletes with Backspace/Delete (held, they repeat) and pastes with
/// Ctrl+V. Each typed character, deletion and paste is one edit and raises <see cref="onValueChanged"/> once; a
/// value set from code raises nothing. <see cref="textLabel"/> shows the text, left-aligned on one line and slid
/// sideways to keep the caret in the box; <see cref="placeholder"/> shows while the text is empty.
/// </summary>
public sealed class TextField : Component, IPointerTarget
{
    const float RepeatDelay = 0.5f, RepeatInterval = 0.05f, BlinkSeconds = 0.5f, CaretWidth = 2f;
    const string CaretName = "Caret";

    public Text? textLabel;
    public Text? placeholder;
    public Color caretColor = Color.White;

    /// <summary>Raised with the whole new text after each edit by the player.</summary>
    public event Action<string>? onValueChanged;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextField? Focused { get; private set; }

    static TextField() => Engine.WorldReset += static () => Focused = null;

    string value = "";
    int caret;
    Image? caretImage;
    float blink, slide;
    Key repeating;
    float repeatIn;
    Vector2 labelHome;
    Text? preparedLabel;

    public string Value
    {
        get => value;
        set
        {
            this.value = value ?? "";
            caret = this.value.Length;
            Show();
        }
    }

    /// <summary>The caret's place: the number of UTF-16 units before it.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = SnapToCharacter(Math.Clamp(value, 0, this.value.Length));
            Show();
        }
    }

    public bool IsFocused => Focused == this;

    RectTransform Box => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to be a text field.");

    protected override void Awake()
    {
        _ = Box;
        if (GetComponent<RectMask>() is null) AddComponent<RectMask>();
        Show();
    }

    // The label may be given before the field wakes or after: it is set up the first time it is shown.
    void PrepareLabel()
    {
        if (textLabel == preparedLabel) return;
        preparedLabel = textLabel;
        caretImage = null;
        shownValue = null;
        if (textLabel is null) return;
        textLabel.Wrap = false;
        textLabel.RichText = false;
        textLabel.Alignment = TextAnchor.MiddleLeft;
        labelHome = textLabel.RectTransform.AnchoredPosition;
        // A field copied from another comes with the other's caret.
        caretImage = textLabel.Transform.Find(CaretName)?.GameObject.GetComponent<Image>() ?? MakeCaret(textLabel.Transform);
    }

    Image MakeCaret(Transform parent)
    {
        var go = GameObject.CreateUi(CaretName, parent);
        var rect = go.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.Pivot = new Vector2(0, 0.5f);
        return go.AddComponent<Image>(image => image.Color = caretColor);
    }

    /// <summary>Gives this field the keyboard.</summary>
    public void Focus()
    {
        Focused = this;
        blink = 0;
        Show();
    }

    /// <summary>Takes the keyboard away from this field, if it has it.</summary>
    public void Blur()
    {
        if (Focused != this) return;
        Focused = null;
        Show();
    }

    protected override void OnDisable()
    {
        Blur();
        repeating = Key.None;
    }

    protected override void Update()
    {
        FollowPointer();
        if (!IsFocused) return;
        blink += Time.UnscaledDeltaTime;
        foreach (int code in Input.TypedCharacters) Type(code);
        FollowKeys();
        Show();
    }

    void FollowPointer()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != Input.MouseFingerId || touch.Phase != TouchPhase.Began) continue;
            if (ButtonPointer.IsWithin(ButtonPointer.TargetAt(touch.Position), this))
            {
                Focus();
                caret = CaretNearest(touch.Position);
            }
            else Blur();
        }
    }

    void Type(int code)
    {
        // Control characters (a pasted line feed, a tab) have no place in one line of text.
        if (code < 0x20 || code is >= 0x7F and < 0xA0 || !Rune.IsValid(code)) return;
        Insert(new Rune(code).ToString());
    }

    void Insert(string text)
    {
        if (text.Length == 0) return;
        value = value.Insert(caret, text);
        caret += text.Length;
        Edited();
    }

    void FollowKeys()
    {
        if (Input.ControlHeld && Input.GetKeyDown(Key.V)) Insert(OneLine(Input.ClipboardText));
        bool pressed = false;
        foreach (var key in editKeys)
            if (Input.GetKeyDown(key))
            {
                Act(key);
                repeating = key;
                repeatIn = RepeatDelay;
                pressed = true;
            }
        if (pressed || repeating == Key.None) return;
        if (!Input.GetKey(repeating))
        {
            repeating = Key.None;
            return;
        }
        repeatIn -= Time.UnscaledDeltaTime;
        for (; repeatIn <= 0; repeatIn += RepeatInterval) Act(repeating);
    }

    static readonly Key[] editKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    void Act(Key key)
    {
        blink = 0;
        switch (key)
        {
            case Key.Backspace when caret > 0:
                int before = PreviousCharacter(caret);
                value = value.Remove(before, caret - before);
                caret = before;
                Edited();
                break;
            case Key.Delete when caret < value.Length:
                value = value.Remove(caret, NextCharacter(caret) - caret);
                Edited();
                break;
            case Key.Left:
                caret = PreviousCharacter(caret);
                break;
            case Key.Right:
                caret = NextCharacter(caret);
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = value.Length;
                break;
        }
    }

    void Edited()
    {
        blink = 0;
        Show();
        onValueChanged?.Invoke(value);
    }

    static string OneLine(string text)
    {
        var line = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\r') continue;
            if (rune.Value is '\n' or '\t') line.Append(' ');
            else if (rune.Value >= 0x20 && rune.Value is not (>= 0x7F and < 0xA0)) line.Append(rune.ToString());
        }
        return line.ToString();
    }

    // Steps go by whole characters as a reader sees them: a letter with its combining marks, a surrogate pair.
    int NextCharacter(int at) => at >= value.Length ? value.Length : at + StringInfo.GetNextTextElementLength(value, at);

    int PreviousCharacter(int at)
    {
        int previous = 0;
        for (int i = 0; i < at; i = NextCharacter(i)) previous = i;
        return previous;
    }

    int SnapToCharacter(int at)
    {
        int i = 0;
        while (i < at) i = NextCharacter(i);
        return i == at ? at : PreviousCharacter(i);
    }

    int CaretNearest(Vector2 screen)
    {
        if (textLabel is null || !ButtonPointer.ScreenToLocal(textLabel.RectTransform, screen, out var local)) return value.Length;
        float x = local.X - textLabel.RectTransform.Rect.X;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; ; i = NextCharacter(i))
        {
            float distance = MathF.Abs(Width(value[..i]) - x);
            if (distance < bestDistance) (best, bestDistance) = (i, distance);
            if (i >= value.Length) return best;
        }
    }

    float Width(string text) =>
        textLabel is null || text.Length == 0 ? 0f
        : Engine.Backend.Graphics.MeasureText((textLabel.Font ?? Font.Default).Handle, text, textLabel.FontSize, 0).X;

    string? shownValue;
    int shownCaret = -1;
    float caretX;

    void Show()
    {
        if (placeholder is not null) placeholder.GameObject.SetActive(value.Length == 0);
        PrepareLabel();
        if (textLabel is null) return;
        textLabel.Value = value;
        if (!ReferenceEquals(shownValue, value) || shownCaret != caret)
        {
            shownValue = value;
            shownCaret = caret;
            caretX = Width(value[..caret]);
        }
        // Slid so that the caret stays inside the box.
        float room = Math.Max(0f, Box.Width - CaretWidth);
        if (caretX - slide > room) slide = caretX - room;
        if (caretX - slide < 0) slide = caretX;
        textLabel.RectTransform.AnchoredPosition = labelHome - new Vector2(slide, 0);
        if (caretImage is null) return;
        caretImage.GameObject.SetActive(IsFocused && blink % (2 * BlinkSeconds) < BlinkSeconds);
        var caretRect = caretImage.RectTransform;
        caretRect.SizeDelta = new Vector2(CaretWidth, textLabel.FontSize * 1.2f);
        caretRect.AnchoredPosition = new Vector2(caretX, 0);
    }
}
