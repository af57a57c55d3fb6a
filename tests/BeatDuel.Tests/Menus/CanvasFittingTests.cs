/*
 * Checks how canvases fit the window: the anchors of the safe area, the choice between matching
 * width or height, and the events raised when the window changes size or a phone is turned. A test
 * sets the window size, builds canvases through FittedCanvas, changes the size or the fake phone,
 * and steps the world so that the change is noticed. CanvasHelper holds the list of helpers, the
 * screen and the events in static members, so canvases made in one test affect each other. A fake
 * phone has to be installed there before the canvases are built.
 */
using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus;

/// <summary>A phone in place of the window: the size is the headless screen's, the rest is the test's to set.</summary>
sealed class FakePhone(HeadlessGraphics graphics) : IScreen
{
    /// <summary>
    /// While this is null the safe area is the whole window as it is at each read, so it follows a
    /// resize; once set, it stays until the test moves it.
    /// </summary>
    public RectF? safeArea;
    public ScreenOrientation orientation = ScreenOrientation.Portrait;

    public int Width => graphics.ScreenWidth;
    public int Height => graphics.ScreenHeight;
    public RectF SafeArea => safeArea ?? new RectF(0, 0, Width, Height);
    public ScreenOrientation Orientation => orientation;
    /// <summary>
    /// This selects the phone behaviour, in which a change of height alone does not lead to a new
    /// match.
    /// </summary>
    public bool IsMobile => true;
}

/// <summary>
/// Classes in one xUnit collection do not run at the same time, which the static members of
/// CanvasHelper require.
/// </summary>
[Collection("Global state")]
public sealed class CanvasFittingTests : IDisposable
{
    readonly TestWorld world = new();

    HeadlessGraphics Screen => world.Backend.Graphics;

    public void Dispose() => world.Dispose();

    /// <summary>A screen's canvas with a stretched "SafeArea" child, started.</summary>
    (Canvas Canvas, RectTransform SafeArea) FittedCanvas(string name = "Canvas")
    {
        var canvas = Ui.Canvas(name);
        var safeArea = Ui.SafeArea(canvas.GameObject.RectTransform!);
        // The child exists before this step, so the canvas finds it on starting. Canvases the test
        // made earlier are started by the same step.
        world.Step();
        return (canvas, safeArea);
    }

    /// <summary>
    /// Anchors are the safe area's edges divided by the window's size. For the notched phone, 102 /
    /// 2400 = 0.0425 and (102 + 2190) / 2400 = 0.955. If either side of the window is zero there is
    /// nothing to divide by, and the result is null.
    /// </summary>
    public static TheoryData<RectF, float, float, Vector2?, Vector2?> SafeAreas() => new()
    {
        { new RectF(0, 0, 1080, 1920), 1080, 1920, Vector2.Zero, Vector2.One },
        { new RectF(0, 0, 1920, 1080), 1920, 1080, Vector2.Zero, Vector2.One },
        { new RectF(0, 102, 1080, 2190), 1080, 2400, new Vector2(0, 0.0425f), new Vector2(1, 0.955f) }, // a notch and a home bar
        { new RectF(132, 0, 2136, 1080), 2400, 1080, new Vector2(0.055f, 0), new Vector2(0.945f, 1) }, // the same phone lying down
        { new RectF(0, 0, 0, 0), 0, 0, null, null },
        { new RectF(0, 0, 0, 960), 0, 960, null, null },
        { new RectF(0, 0, 540, 0), 540, 0, null, null },
    };

    [Theory]
    [MemberData(nameof(SafeAreas))]
    public void The_safe_area_becomes_anchors_over_the_canvas_and_a_canvas_without_pixels_gets_none(RectF safe, float width, float height,
        Vector2? min, Vector2? max)
    {
        var anchors = CanvasHelper.SafeAreaAnchors(safe, width, height);
        Assert.Equal(min, anchors?.Min);
        Assert.Equal(max, anchors?.Max);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(0, 0)] // a window minimised at start
    [InlineData(0, 960)]
    public void A_window_of_any_size_leaves_the_safe_area_child_finite_and_over_the_whole_window(int width, int height)
    {
        // The size is set before the canvas is built, so that starting up is itself tried on a
        // window without pixels.
        Screen.SetWindowSize(width, height);
        var (canvas, safeArea) = FittedCanvas();

        Assert.Equal(Vector2.Zero, safeArea.AnchorMin);
        Assert.Equal(Vector2.One, safeArea.AnchorMax);
        // For a window of 0 by 0, the plain ratio of window to design would be 0, and dividing by
        // it would make the sizes infinite or not a number.
        Assert.True(float.IsFinite(canvas.ScaleFactor) && canvas.ScaleFactor > 0, $"scale {canvas.ScaleFactor}");
        Assert.True(float.IsFinite(safeArea.Size.X) && float.IsFinite(safeArea.Size.Y), $"size {safeArea.Size}");
    }

    [Fact]
    public void A_canvas_without_a_safe_area_child_registers_and_as_the_first_one_watches_for_all()
    {
        Screen.SetWindowSize(540, 960);
        // This canvas is made first and has no safe area child, so it is the one that has to watch
        // the window for both.
        var bare = Ui.Canvas("Bare");
        var (_, safeArea) = FittedCanvas("Second");
        int raised = 0;
        // Subscribing after the canvases have started keeps anything raised at start-up out of the
        // count.
        CanvasHelper.resolutionChangedEvent += () => raised++;

        Assert.Equal([bare.GetComponent<CanvasHelper>()!, safeArea.Parent!.GameObject.GetComponent<CanvasHelper>()!], CanvasHelper.allHelpers);
        Assert.Equal(640, CanvasHelper.GetCanvasSize().X);
        // The canvas takes the design's width of 640, so its height is 640 x 960 / 540 = 1137.78.
        Assert.Equal(1137.78f, CanvasHelper.GetCanvasSize().Y, 0.01f);
        Assert.False(CanvasHelper.isLandscape);

        Screen.SetWindowSize(960, 540);
        world.Step(3);
        // Three frames have passed since the resize, so a count of one means the event is raised
        // per change and not per frame.
        Assert.Equal(1, raised);
        Assert.True(CanvasHelper.isLandscape);

        // The watching canvas goes away; the remaining one has to take over, or the next resize
        // would go unnoticed.
        EngineObject.Destroy(bare.GameObject);
        world.Step();
        Assert.Single(CanvasHelper.allHelpers);
        Screen.SetWindowSize(540, 960);
        world.Step();
        Assert.Equal(2, raised);
    }

    [Fact]
    public void The_safe_area_size_is_the_first_safe_area_childs_among_the_canvases_else_the_canvas_size()
    {
        CanvasHelper.screen = new FakePhone(Screen) { safeArea = new RectF(0, 102, 1080, 2190) };
        Screen.SetWindowSize(1080, 2400);
        Ui.Canvas("Bare");
        world.Step();
        var canvasSize = CanvasHelper.GetCanvasSize();
        // No canvas has a safe area child yet, so the canvas size is the answer in spite of the
        // phone's notch.
        Assert.Equal(canvasSize, CanvasHelper.GetSafeAreaSize());

        var (_, safeArea) = FittedCanvas("Notched");
        // The search passes over the first canvas, which has no such child. The canvas is 640 x
        // 2400 / 1080 = 1422.22 high, and 2190 / 2400 of that is 1297.78.
        Assert.Equal(canvasSize.Y * (2190f / 2400f), CanvasHelper.GetSafeAreaSize().Y, 0.01f);
        Assert.Equal(safeArea.Size, CanvasHelper.GetSafeAreaSize());
    }

    [Fact]
    public void A_canvas_built_hidden_does_not_leave_the_screen_unwatched()
    {
        Screen.SetWindowSize(540, 960);
        var hidden = Ui.Canvas("Dialogue");
        // The first canvas is hidden before a frame has run, so the watching must fall to the
        // second one.
        hidden.GameObject.SetActive(false);
        FittedCanvas();
        int raised = 0;
        CanvasHelper.resolutionChangedEvent += () => raised++;

        Screen.SetWindowSize(540, 800);
        world.Step();
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// A match of 0 follows the width and 1 the height. The limit is 9 / 16 = 0.5625: 750 / 1334 is
    /// about 0.5622 and gives 0, while 1080 / 1800 = 0.6 gives 1.
    /// </summary>
    public static TheoryData<int, int, float> Matches() => new()
    {
        { 1080, 1920, 0 }, // exactly 9:16: in double precision, or with integer division, this would come out 1
        { 720, 1280, 0 },
        { 1440, 2560, 0 },
        { 540, 960, 0 },
        { 1080, 1800, 1 },
        { 1080, 2400, 0 },
        { 750, 1334, 0 },
        { 768, 1024, 1 },
        { 1280, 720, 1 },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_canvas_follows_the_width_unless_the_screen_is_wider_than_nine_by_sixteen(int width, int height, float match)
    {
        Screen.SetWindowSize(width, height);
        var (canvas, _) = FittedCanvas();

        Assert.Equal(match, CanvasScaleMatchModifier.ComputeMatch(width, height, new Vector2(640f, 1137.7778f)));
        Assert.Equal(match, canvas.MatchWidthOrHeight);
        // This is the exact value of the float 1137.7778f, so the component uses the same
        // reference height as the direct call above. A slightly different one could tip the 9:16
        // rows to the other side.
        Assert.Equal(1137.77783203125f, canvas.GetComponent<CanvasScaleMatchModifier>()!.referenceSize.Y);
    }

    [Fact]
    public void On_a_phone_a_change_of_the_height_alone_is_not_evaluated()
    {
        CanvasHelper.screen = new FakePhone(Screen);
        Screen.SetWindowSize(1080, 1920);
        var (canvas, _) = FittedCanvas();
        var modifier = canvas.GetComponent<CanvasScaleMatchModifier>()!;

        Screen.SetWindowSize(1080, 1800);
        world.Step();
        // 1080 by 1800 would give a match of 1 if it were evaluated. Neither the frame nor this
        // direct call may do so, because the width is still 1080.
        modifier.UpdateMatch();
        Assert.Equal(0, canvas.MatchWidthOrHeight);

        // Now the width changes too, and 1200 / 1800 = 0.67 is above the limit, so the match
        // becomes 1.
        Screen.SetWindowSize(1200, 1800);
        modifier.UpdateMatch();
        Assert.Equal(1, canvas.MatchWidthOrHeight);
    }

    // A portrait design's top and bottom must stay on screen whatever shape the window is given after the canvas woke.
    [Theory]
    [InlineData(1080, 1920, 1080, 1800)] // the height alone
    [InlineData(540, 960, 1920, 1080)]
    [InlineData(540, 960, 1080, 1080)]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(0, 0, 1080, 1080)] // restored from minimised
    public void A_resized_desktop_window_refits_the_canvas_to_keep_the_whole_design_in_view(int width, int height, int newWidth, int newHeight)
    {
        Screen.SetWindowSize(width, height);
        var (canvas, _) = FittedCanvas();
        // This canvas is hidden before the next step, yet its match must follow the resize as
        // well, so that it is right when shown.
        var hidden = Ui.Canvas("Hidden Panel");
        hidden.GameObject.SetActive(false);

        Screen.SetWindowSize(newWidth, newHeight);
        world.Step();

        float expected = CanvasScaleMatchModifier.ComputeMatch(newWidth, newHeight, new Vector2(640f, 1137.7778f));
        Assert.Equal(expected, canvas.MatchWidthOrHeight);
        Assert.Equal(expected, hidden.MatchWidthOrHeight);
        // The design is 640 by 1137.78, and the small margin allows for rounding. At 1080 by 1800
        // the height is matched, and the width becomes 1137.78 x 1080 / 1800 = 682.67, more than
        // needed.
        Assert.True(canvas.Size.X >= 639.9f && canvas.Size.Y >= 1137.7f, $"canvas {canvas.Size}");
    }

    // Dragging a window's corner resizes it every frame, and a minimised window may read as no pixels at all; a
    // panel may be shown, or a new screen opened, at any point of it.
    [Fact]
    public void A_window_resized_many_times_in_a_row_and_restored_from_minimised_leaves_every_canvas_fitted()
    {
        Screen.SetWindowSize(540, 960);
        var shown = FittedCanvas("Shown");
        var hidden = Ui.Canvas("Hidden Panel");
        var hiddenSafeArea = Ui.SafeArea(hidden.GameObject.RectTransform!);
        hidden.GameObject.SetActive(false);
        var canvases = new List<(Canvas Canvas, RectTransform SafeArea)> { shown, (hidden, hiddenSafeArea) };
        (int, int)[] sizes = [(600, 960), (700, 960), (700, 1300), (900, 900), (1280, 720), (0, 0), (1280, 720), (648, 1080), (400, 1200), (0, 0), (540, 960)];

        for (int i = 0; i < sizes.Length; i++)
        {
            var (width, height) = sizes[i];
            Screen.SetWindowSize(width, height);
            // Size 5 is the first 0 by 0, so this canvas starts without pixels and has to be
            // fitted by the resize that follows.
            if (i == 5) canvases.Add(FittedCanvas("Opened While Minimised"));
            // The panel is shown after the size has changed but before the step, so it wakes to a
            // window it has not yet been fitted to.
            if (i == 7) hidden.GameObject.SetActive(true);
            world.Step();
            // Without pixels there is no fit to compare with, but the step above has still run, so
            // the canvases have met the empty window.
            if (width == 0) continue;

            float match = CanvasScaleMatchModifier.ComputeMatch(width, height, new Vector2(640f, 1137.7778f));
            foreach (var (canvas, safeArea) in canvases)
            {
                string at = $"{canvas.GameObject.Name} at {width}x{height}";
                Assert.True(match == canvas.MatchWidthOrHeight, $"{at}: match {canvas.MatchWidthOrHeight}");
                Assert.True(canvas.Size.X >= 639.9f && canvas.Size.Y >= 1137.7f, $"{at}: canvas {canvas.Size}");
                Assert.True((Vector2.Zero, Vector2.One) == (safeArea.AnchorMin, safeArea.AnchorMax), $"{at}: anchors {safeArea.AnchorMin} {safeArea.AnchorMax}");
                // A hidden canvas's rect is refitted when it is shown, before its children wake.
                if (canvas.GameObject.ActiveInHierarchy) Assert.True(canvas.Size == safeArea.Size, $"{at}: safe area {safeArea.Size} on a canvas of {canvas.Size}");
            }
        }
    }

    [Fact]
    public void On_a_phone_turning_raises_the_orientation_event_once_and_a_new_safe_area_refits_every_canvas()
    {
        var phone = new FakePhone(Screen) { safeArea = new RectF(0, 102, 1080, 2190) };
        CanvasHelper.screen = phone;
        Screen.SetWindowSize(1080, 2400);
        var (_, first) = FittedCanvas("First");
        var (_, second) = FittedCanvas("Second");
        int turned = 0, resized = 0;
        CanvasHelper.orientationChangedEvent += () => turned++;
        CanvasHelper.resolutionChangedEvent += () => resized++;
        Assert.Equal(new Vector2(0, 0.0425f), first.AnchorMin);
        Assert.False(CanvasHelper.isLandscape);

        // Size and orientation change before the same step, as one turn of the phone.
        Screen.SetWindowSize(2400, 1080);
        phone.orientation = ScreenOrientation.LandscapeRight;
        world.Step();
        // A turn counts as a change of orientation only; the new width and height must not raise
        // the resolution event as well.
        Assert.Equal((1, 0), (turned, resized));
        Assert.True(CanvasHelper.isLandscape);
        Assert.Equal(new Vector2(0, 0.0425f), second.AnchorMin); // the safe area has not moved yet

        // The safe area changes a frame later than the orientation. It has to be noticed by
        // itself, reach both canvases, and not count as a second turn.
        phone.safeArea = new RectF(132, 0, 2136, 1080);
        world.Step(2);
        Assert.Equal(1, turned);
        foreach (var safeArea in new[] { first, second })
        {
            Assert.Equal(new Vector2(0.055f, 0), safeArea.AnchorMin);
            Assert.Equal(new Vector2(0.945f, 1), safeArea.AnchorMax);
        }
    }
}
