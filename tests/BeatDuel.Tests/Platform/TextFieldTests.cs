/*
 * Drives a single-line text field through simulated typing, keys and presses, and checks its
 * value, caret, placeholder and the edits it reports. The constructor builds a box with a text
 * label and a placeholder, wakes the field and records each raised value in edits. Type and Keys
 * feed the headless device, and the tests then read the field and its label. Focus is one static
 * slot, TextField.Focused, so a field has to be focused, by code or by a press, before it takes
 * input. The shared collection keeps these tests from running beside others that touch global
 * state.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class TextFieldTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiPointer pointer;
    readonly Canvas canvas;
    readonly TextField field;
    readonly Text label, placeholder;
    readonly List<string> edits = new();

    HeadlessInput Device => world.Backend.Input;

    public TextFieldTests()
    {
        UiPointer.SizeScreen(world);
        pointer = new UiPointer(world);
        canvas = Canvas.Create();
        // A box 400 × 60 centred at canvas (0, 200); its text at 20 units a character (font size 40, headless advance).
        var box = GameObject.CreateUi("search", canvas.Transform);
        box.RectTransform!.SizeDelta = new Vector2(400, 60);
        box.RectTransform.AnchoredPosition = new Vector2(0, 200);
        label = Child("text");
        placeholder = Child("placeholder");
        placeholder.Value = "Search";
        // The labels are passed in the setup callback so the field has them when it wakes; the
        // last test covers a label that arrives later.
        field = box.AddComponent<TextField>(t =>
        {
            t.textLabel = label;
            t.placeholder = placeholder;
        });
        // Subscribed before any test body runs. Tests that set Value first and then count edits
        // rely on a value set from code raising nothing.
        field.onValueChanged += edits.Add;
        world.Step();

        // Stretched over the box, a label starts its text at the box's left edge, x = -200, which
        // the caret positions below are measured from.
        Text Child(string name)
        {
            var go = GameObject.CreateUi(name, box.Transform);
            go.RectTransform!.Stretch();
            return go.AddComponent<Text>(t => t.FontSize = 40);
        }
    }

    public void Dispose() => world.Dispose();

    void Type(string text)
    {
        Device.Type(text);
        world.Step();
    }

    void Keys(params Key[] keys)
    {
        foreach (var key in keys) pointer.TapKey(key);
    }

    /// <summary>
    /// The note at the end is a surrogate pair, two chars in the string, yet it must arrive as one
    /// edit: nine edits for ten chars.
    /// </summary>
    [Fact]
    public void Typed_letters_of_any_script_go_in_one_edit_each()
    {
        field.Focus();
        Type("Giấc");
        Type(" Mơ 🎵");
        Assert.Equal("Giấc Mơ 🎵", field.Value);
        Assert.Equal(["G", "Gi", "Giấ", "Giấc", "Giấc ", "Giấc M", "Giấc Mơ", "Giấc Mơ ", "Giấc Mơ 🎵"], edits);
        Assert.Equal("Giấc Mơ 🎵", label.Value);
        Assert.False(label.RichText); // a typed tag is shown as typed
    }

    [Fact]
    public void Without_the_keyboard_the_field_takes_nothing()
    {
        Type("abc");
        pointer.TapKey(Key.Backspace);
        Assert.Equal("", field.Value);
        Assert.Empty(edits);
    }

    [Fact]
    public void A_press_on_the_field_gives_it_the_keyboard_with_the_caret_at_the_pointer_and_a_press_elsewhere_takes_it_away()
    {
        field.Value = "abcdef";
        // With 20 units a letter the third one ends at 60, so 61 is closest to the gap after it
        // and the caret lands at 3.
        pointer.Tap(new Vector2(-200 + 61, 200)); // just past the third letter's right edge
        Assert.True(field.IsFocused);
        Assert.Equal(3, field.CaretPosition);
        Type("X");
        Assert.Equal("abcXdef", field.Value);

        // The box covers y from 170 to 230, so this press misses it.
        pointer.Tap(new Vector2(0, -300));
        Assert.False(field.IsFocused);
        Assert.Null(TextField.Focused);
        Type("Y");
        Assert.Equal("abcXdef", field.Value);
    }

    /// <summary>
    /// Setting the value leaves the caret at the end, where each row starts. In the first, three
    /// Lefts take it from 6 to 3, and Backspace removes the space before it, leaving the caret at
    /// 2. In the last, the three Backspaces take the surrogate pair, the space, then the letter
    /// together with its combining mark. A key with nothing to delete must not report an edit.
    /// </summary>
    [Theory]
    [InlineData("mơ bay", new[] { Key.Left, Key.Left, Key.Left, Key.Backspace }, "mơbay", 2, 1)]
    [InlineData("mơ bay", new[] { Key.Home, Key.Delete, Key.Delete }, " bay", 0, 2)]
    [InlineData("mơ bay", new[] { Key.Home, Key.Right, Key.Right, Key.Right, Key.Delete }, "mơ ay", 3, 1)]
    [InlineData("mơ bay", new[] { Key.Home, Key.End, Key.Backspace }, "mơ ba", 5, 1)]
    [InlineData("mơ bay", new[] { Key.Home, Key.Backspace, Key.Left }, "mơ bay", 0, 0)] // nothing before the caret
    [InlineData("mơ bay", new[] { Key.Delete, Key.Right }, "mơ bay", 6, 0)] // nothing after it
    [InlineData("ca\u0301 🎵", new[] { Key.Backspace, Key.Backspace, Key.Backspace }, "c", 1, 3)] // a letter with its mark, a pair
    public void Keys_move_the_caret_and_delete_whole_characters(string start, Key[] keys, string expected, int caret, int edited)
    {
        field.Value = start;
        field.Focus();
        Keys(keys);
        Assert.Equal(expected, field.Value);
        Assert.Equal(caret, field.CaretPosition);
        Assert.Equal(edited, edits.Count);
        // Rows without an edit leave the list empty, and indexing its last element would throw.
        if (edited > 0) Assert.Equal(expected, edits[^1]);
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_moment()
    {
        field.Value = new string('a', 40);
        field.Focus();
        Device.Press(Key.Backspace);
        world.Step(30); // half a second: only the press
        Assert.Single(edits);
        // Six frames are 0.1 s, so two repeats join the first press: three edits, and 40 - 3 = 37
        // letters. The frames after the release must add none.
        world.Step(6); // then one every 0.05 s
        Device.Release(Key.Backspace);
        world.Step(10);
        Assert.Equal(3, edits.Count);
        Assert.Equal(37, field.Value.Length);
    }

    [Fact]
    public void Control_V_pastes_the_clipboard_as_one_edit_on_one_line()
    {
        field.Value = "giấc ";
        field.Focus();
        // The line break, two chars here, turns into a single space, and the control character at
        // the end is dropped.
        Device.ClipboardText = "mơ\r\nbay\u0007";
        // Control stays down around the tap of V, so the key is read as a paste.
        Device.Press(Key.LeftControl);
        pointer.TapKey(Key.V);
        Device.Release(Key.LeftControl);
        world.Step();
        Assert.Equal("giấc mơ bay", field.Value);
        Assert.Equal(["giấc mơ bay"], edits);
        Assert.Equal(field.Value.Length, field.CaretPosition);
    }

    [Fact]
    public void The_placeholder_shows_while_the_field_is_empty()
    {
        Assert.True(placeholder.GameObject.ActiveSelf);
        field.Focus();
        Type("a");
        Assert.False(placeholder.GameObject.ActiveSelf);
        // Deleting the last letter is an edit like any other, so the empty string is reported too.
        pointer.TapKey(Key.Backspace);
        Assert.True(placeholder.GameObject.ActiveSelf);
        Assert.Equal(["a", ""], edits);
    }

    [Fact]
    public void A_value_set_from_code_raises_nothing_and_puts_the_caret_at_its_end()
    {
        field.Value = "Bay";
        Assert.Equal(3, field.CaretPosition);
        Assert.False(placeholder.GameObject.ActiveSelf);
        // A position past the end is held to the text's length.
        field.CaretPosition = 99;
        Assert.Equal(3, field.CaretPosition);
        Assert.Empty(edits);
    }

    [Fact]
    public void Long_text_slides_so_that_the_caret_stays_in_the_box()
    {
        field.Focus();
        // The caret sits after the last letter, so the text has to slide left by about 200 units
        // to bring it back inside the right edge at 200. Home then has to slide it all the way
        // back.
        Type(new string('w', 30)); // 600 units of text in a 400-unit box
        float caretOnScreen = CaretX();
        Assert.InRange(caretOnScreen, 150, 200);
        Keys(Key.Home);
        Assert.Equal(-200f, CaretX(), 1);

        float CaretX()
        {
            var caret = label.Transform.Find("Caret")!;
            return caret.Position.X;
        }
    }

    [Fact]
    public void A_field_switched_off_gives_the_keyboard_back()
    {
        field.Focus();
        field.GameObject.SetActive(false);
        Assert.Null(TextField.Focused);
    }

    [Fact]
    public void A_copied_field_edits_its_own_text_with_one_caret()
    {
        // The copy must point at its own copied label, not at the first field's. The label is
        // copied along with its caret child, so waking the copy must not add a second one.
        var copy = Component.Instantiate(field, canvas.Transform);
        var copyLabel = copy.textLabel!;
        Assert.NotSame(label, copyLabel);
        Assert.Equal(1, copyLabel.Transform.ChildCount);
        copy.Focus();
        Type("a");
        Assert.Equal(("a", ""), (copy.Value, field.Value));
        Assert.Equal("a", copyLabel.Value);
    }

    [Fact]
    public void A_label_given_after_the_field_woke_is_set_up_in_place()
    {
        var box = GameObject.CreateUi("late", canvas.Transform);
        box.RectTransform!.SizeDelta = new Vector2(400, 60);
        // No label exists when this field wakes, so assigning one later has to do the same setup:
        // turn rich text off and add the caret, while leaving the label's own offset of 26 alone.
        var late = box.AddComponent<TextField>();
        var text = GameObject.CreateUi("text", box.Transform).AddComponent<Text>(t => t.FontSize = 40);
        text.RectTransform.AnchoredPosition = new Vector2(26, 0);
        late.textLabel = text;
        late.Focus();
        Type("<b>");
        Assert.Equal("<b>", text.Value);
        Assert.False(text.RichText);
        Assert.Equal(new Vector2(26, 0), text.RectTransform.AnchoredPosition);
        Assert.NotNull(text.Transform.Find("Caret"));
    }
}
