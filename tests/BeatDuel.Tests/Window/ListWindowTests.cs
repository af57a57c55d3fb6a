/*
 * Drives a scrolling list and a text field in a real window, with xdotool sending the mouse and
 * keyboard input. Build lays out the widgets in canvas units, and ToWindow turns those into the
 * window pixels that xdotool and the screen capture use. Play runs xdotool as a separate process
 * while stepping the engine on the test's own thread, so input is handled as it arrives. The steps
 * build on each other: the drag starts from the offset the wheel left behind.
 */
using System.Diagnostics;
using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Tests.Window;

/// <summary>A list of rows and a text field in a real window, scrolled and typed into through the X server.</summary>
[Collection("Global state")]
public sealed class ListWindowTests
{
    const string Title = "BeatDuel list test";
    const float Scale = 540f / 640f; // pixels per canvas unit in a 540-wide window
    /// <summary>
    /// Heights in canvas units from the centre, upwards positive. The list is 800 units high and
    /// its 50 rows of 120 need 6000, so there is always something to clip and scroll.
    /// </summary>
    const float ListTop = 350, ListBottom = -450;

    static readonly Color Backdrop = new(0.12f, 0.12f, 0.18f);
    static readonly Color[] RowColours = [Color.FromHex("#E04040"), Color.FromHex("#3070E0")];

    sealed class ColourRow : ListRow
    {
        public Image background = null!;
        public Text label = null!;
    }

    sealed class ColourRows(ColourRow template) : IListSource
    {
        readonly string[] labels = Enumerable.Range(1, 50).Select(i => $"Bài hát số {i}").ToArray();

        public int RowCount => labels.Length;

        public float RowHeight(int row) => 120;

        public ListRow RowView(RecyclingList list, int row)
        {
            var view = list.TakeView(template);
            // A view may have shown another row before, so both the colour and the label are set
            // on every call.
            view.background.Color = RowColours[row % 2];
            view.label.Value = labels[row];
            return view;
        }
    }

    /// <summary>
    /// The canvas has its origin at the centre with Y up, the window at the top left with Y down.
    /// The list's top edge at 350 becomes 480 - 350 * 0.84375, about 184.7.
    /// </summary>
    static Vector2 ToWindow(Vector2 canvasPoint) => new(270 + canvasPoint.X * Scale, 480 - canvasPoint.Y * Scale);

    [XdotoolFact]
    public void Rows_stay_inside_the_list_and_the_wheel_and_the_keyboard_reach_the_widgets()
    {
        using var backend = new RaylibBackend(540, 960, Title, GameConstants.MAX_CAMERA_ASPECT);
        Engine.Boot(backend, new VirtualClock());
        try
        {
            var (list, field) = Build();
            Run(frames: 10);

            var frame = backend.Graphics.CaptureScreen();
            int top = (int)ToWindow(new Vector2(0, ListTop)).Y, bottom = (int)ToWindow(new Vector2(0, ListBottom)).Y;
            // The edges fall between pixels, at about 184.7 and 859.7, so both counts stay one
            // pixel clear of the truncated values.
            int rowPixelsInside = RowColours.Sum(c => WindowFrames.Count(frame, c, top + 1, bottom - 1));
            int rowPixelsOutside = RowColours.Sum(c => WindowFrames.Count(frame, c, 0, top - 1) + WindowFrames.Count(frame, c, bottom + 1, 960));
            // The list covers about 540 by 675 pixels, or 364,500, so the limit asks for less than
            // a third of it and leaves room for the labels.
            Assert.True(rowPixelsInside > 100_000, $"only {rowPixelsInside} row pixels in the list");
            Assert.Equal(0, rowPixelsOutside);

            var overList = ToWindow(new Vector2(0, 0));
            // X reports the wheel as buttons: 5 is a notch down and 4 a notch up. Three down and
            // one up leave two steps of scrolling.
            Play($"mousemove --window %1 {overList.X} {overList.Y} sleep 0.2 click 5 sleep 0.2 click 5 sleep 0.2 click 5 sleep 0.2 click 4 sleep 0.2");
            Assert.Equal(2 * list.wheelStep, list.ScrollOffset, 1);

            // 169 pixels up is 200 canvas units: the list follows the pointer.
            var dragged = overList with { Y = overList.Y - 169 };
            Play($"mousemove --window %1 {overList.X} {overList.Y} mousedown 1 sleep 0.1 mousemove --window %1 {overList.X} {overList.Y - 80} sleep 0.1"
                + $" mousemove --window %1 {dragged.X} {dragged.Y} sleep 0.1 mouseup 1 sleep 0.2");
            // 169 pixels are really 200.3 units, so the comparison rounds to whole units. The
            // wheel's two steps are still included.
            Assert.Equal(2 * list.wheelStep + 200, list.ScrollOffset, 0);

            var onField = ToWindow(new Vector2(-100, 460));
            // The click has to come first, to give the field the keyboard before the text is
            // typed.
            Play($"mousemove --window %1 {onField.X} {onField.Y} sleep 0.2 click 1 sleep 0.2 type --delay 50 \"Giấc mơ\"");
            Assert.Equal("Giấc mơ", field.Value);
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    static (RecyclingList, TextField) Build()
    {
        var canvas = Canvas.Create();
        var backdrop = GameObject.CreateUi("backdrop", canvas.Transform);
        backdrop.RectTransform!.Stretch();
        backdrop.AddComponent<Image>(i => i.Color = Backdrop);

        var template = GameObject.CreateUi("row", canvas.Transform);
        // The template is only a pattern for TakeView, so it stays inactive and is not drawn as a
        // row of its own.
        template.SetActive(false);
        var background = template.AddComponent<Image>();
        var labelObject = GameObject.CreateUi("label", template.Transform);
        labelObject.RectTransform!.Stretch();
        // On a stretched rectangle the size is relative to the parent, so this makes the label 60
        // units narrower than its row.
        labelObject.RectTransform.SizeDelta = new Vector2(-60, 0);
        var label = labelObject.AddComponent<Text>(t =>
        {
            t.FontSize = 40;
            t.Alignment = TextAnchor.MiddleLeft;
        });
        var row = template.AddComponent<ColourRow>(r =>
        {
            r.background = background;
            r.label = label;
        });

        var listObject = GameObject.CreateUi("list", canvas.Transform);
        listObject.RectTransform!.SizeDelta = new Vector2(640, ListTop - ListBottom);
        // The centre lies at (350 - 450) / 2 = -50, which with a height of 800 puts the edges
        // exactly at ListTop and ListBottom.
        listObject.RectTransform.AnchoredPosition = new Vector2(0, (ListTop + ListBottom) / 2);
        var list = listObject.AddComponent<RecyclingList>();
        list.Source = new ColourRows(row);
        list.Reload();

        var box = GameObject.CreateUi("search", canvas.Transform);
        box.RectTransform!.SizeDelta = new Vector2(560, 80);
        box.RectTransform.AnchoredPosition = new Vector2(0, 460);
        box.AddComponent<Image>(i => i.Color = new Color(0.25f, 0.25f, 0.32f));
        Text Line(string name, Color colour)
        {
            var go = GameObject.CreateUi(name, box.Transform);
            go.RectTransform!.Stretch();
            go.RectTransform.SizeDelta = new Vector2(-30, 0);
            return go.AddComponent<Text>(t =>
            {
                t.FontSize = 40;
                t.Color = colour;
            });
        }
        var placeholder = Line("placeholder", new Color(0.6f, 0.6f, 0.65f));
        placeholder.Alignment = TextAnchor.MiddleLeft;
        placeholder.Value = "Tìm bài hát";
        var text = Line("text", Color.White);
        var field = box.AddComponent<TextField>(f =>
        {
            f.textLabel = text;
            f.placeholder = placeholder;
        });
        return (list, field);
    }

    static void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Engine.Step();
    }

    /// <summary>Plays the xdotool commands on the window, running frames until they are done and a little after.</summary>
    static void Play(string commands)
    {
        // The --sync option waits for the window to appear, and %1 in the commands stands for the
        // window that was found.
        using var player = Process.Start("xdotool", $"search --sync --name \"^{Title}$\" {commands}")!;
        var waited = Stopwatch.StartNew();
        while (!player.HasExited && waited.Elapsed.TotalSeconds < 20) Engine.Step();
        // The last events may still be unread when xdotool exits, so a few more frames let them
        // take effect.
        Run(frames: 20);
        // If the 20 seconds ran out with xdotool still running, reading ExitCode throws, so a hung
        // player fails the test too.
        Assert.Equal(0, player.ExitCode);
    }
}
