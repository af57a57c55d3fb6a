/*
 * Checks the full-screen loading overlay over simulated time: its fades, the percentage it shows,
 * how long it lives and what it blocks. The tests get the overlay from AlphaLoading.Instance,
 * which makes one if none is up, then start or finish it and advance the world in fixed frames
 * before reading its colour, text or liveness. A finish begins a half-second fade and destroys the
 * overlay at its end, so a reference kept from before must be checked for being alive. The overlay
 * is shared static state, and each test starts with a new world and registered templates.
 */
using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Scenes.Templates;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus;

/// <summary>
/// The overlay instance, the scene registry and the registered templates are static, so this class
/// shares a collection with the other tests that touch them; xUnit does not run classes of one
/// collection in parallel.
/// </summary>
[Collection("Global state")]
public sealed class AlphaLoadingTests : IDisposable
{
    /// <summary>
    /// Seconds per frame. Ten frames make the half second of a fade, so tests look at frames 9 and
    /// 11 after a finish and leave the exact boundary, where rounding could decide, alone.
    /// </summary>
    const double Frame = 0.05;
    readonly TestWorld world = new();

    /// <summary>
    /// The field initializer has already built the world when this runs, so the templates are
    /// registered into a live world, before any test asks for the overlay.
    /// </summary>
    public AlphaLoadingTests() => MenuTemplates.Register();

    public void Dispose() => world.Dispose();

    void Step(int frames = 1) => world.Step(frames, Frame);

    static float Alpha(AlphaLoading overlay) => overlay.bg!.Color.A;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(5, 0.75f)] // a quarter of a second, eased out
    [InlineData(10, 1f)]
    [InlineData(40, 1f)]
    public void Start_loading_fades_the_backdrop_in_over_half_a_second(int frames, float expected)
    {
        var overlay = AlphaLoading.Instance;
        overlay.StartLoading();
        Step(frames);
        Assert.Equal(expected, Alpha(overlay), 3);
        Assert.Equal(expected, overlay.loadingText!.Color.A, 3);
    }

    [Fact]
    public void End_loading_fades_out_and_destroys_the_overlay_half_a_second_later()
    {
        var overlay = AlphaLoading.Instance;
        overlay.StartLoading();
        Step(20);
        AlphaLoading.Instance.EndLoading();
        Step(5);
        // Half way out, the same easing has removed 0.75 of the alpha, which leaves 0.25.
        Assert.Equal(0.25f, Alpha(overlay), 3);
        Assert.Equal("100%", overlay.loadingText!.Value);
        // Nine frames after the finish, 0.45 s, the overlay must still exist; two more make 0.55 s
        // and it must be gone.
        Step(4);
        Assert.True(overlay.GameObject.IsAlive());
        Step(2);
        Assert.False(overlay.GameObject.IsAlive());
        Assert.False(AlphaLoading.IsUp);
        // Asking for the instance after the destruction makes a new overlay instead of handing
        // back the dead one.
        Assert.NotSame(overlay, AlphaLoading.Instance);
    }

    [Fact]
    public void Two_finishes_in_a_row_destroy_the_overlay_half_a_second_after_the_first()
    {
        var overlay = AlphaLoading.Instance;
        overlay.StartLoading();
        Step(20);
        overlay.EndLoading();
        Step(5);
        overlay.EndLoading();
        Assert.Equal(0.25f, Alpha(overlay), 3); // the second finish does not start the fade again
        // Counted from the first finish this is frame 9, and the next two steps reach frame 11.
        // Had the second finish restarted the countdown, the overlay would live until about frame
        // 15.
        Step(4);
        Assert.True(overlay.GameObject.IsAlive());
        Step(2);
        Assert.False(overlay.GameObject.IsAlive());
    }

    [Fact]
    public void End_loading_with_no_overlay_makes_one_that_never_shows_and_goes()
    {
        AlphaLoading.Instance.EndLoading();
        var overlay = AlphaLoading.Instance;
        // Keeps the highest alpha of all the frames, so even a flash in a single one would fail
        // the test.
        float brightest = 0;
        for (int i = 0; i < 9; i++)
        {
            Step();
            brightest = Math.Max(brightest, Alpha(overlay));
        }
        Assert.Equal(0f, brightest);
        Step(2);
        Assert.False(overlay.GameObject.IsAlive());
    }

    [Fact]
    public void Starting_again_within_half_a_second_of_a_finish_keeps_the_overlay_and_fades_it_back_in()
    {
        var overlay = AlphaLoading.Instance;
        overlay.StartLoading();
        Step(20);
        overlay.EndLoading();
        Step(5); // half way out
        AlphaLoading.Instance.StartLoading();
        Assert.Same(overlay, AlphaLoading.Instance);

        // Two seconds, well past the moment the first finish would have destroyed the overlay, so
        // surviving shows that the restart cancelled that destruction.
        Step(40);
        Assert.True(overlay.GameObject.IsAlive());
        Assert.Equal(1f, Alpha(overlay), 3);
        AlphaLoading.Instance.EndLoading();
        Step(11);
        Assert.False(overlay.GameObject.IsAlive());
    }

    [Fact]
    public void The_percentage_steps_by_the_picked_entries_and_stops_at_ninety_nine()
    {
        var overlay = AlphaLoading.Instance;
        // The picks select steps from a table: 13 adds 1, 17 adds 5, 0 adds nothing and 16 adds 4,
        // which gives 1, 6, 6 and 10.
        var random = new ScriptedRandom(13, 17, 0, 16);
        overlay.random = random;
        overlay.StartLoading();
        var shown = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Step();
            shown.Add(overlay.loadingText!.Value);
        }
        Assert.Equal(["1%", "6%", "6%", "10%"], shown);

        // From 97 the pick of 17 would add 5 and reach 102, so the cap has to bring it down to 99.
        overlay.percent = 97;
        overlay.random = new ScriptedRandom(17);
        Step();
        Assert.Equal("99%", overlay.loadingText!.Value);
        int calls = random.Calls;
        Step(10);
        Assert.Equal("99%", overlay.loadingText.Value);
        Assert.Equal(calls, random.Calls); // at 99 nothing more is picked
    }

    [Fact]
    public void A_new_overlay_counts_up_from_nothing_never_past_ninety_nine_until_it_is_finished()
    {
        var overlay = AlphaLoading.Instance;
        // A fixed seed makes the run repeatable; 400 frames are 20 seconds of counting, enough to
        // arrive at 99.
        overlay.random = new Random(7);
        overlay.StartLoading();
        Assert.Equal("0%", overlay.loadingText!.Value);
        int last = 0;
        for (int i = 0; i < 400; i++)
        {
            Step();
            int shown = int.Parse(overlay.loadingText.Value.TrimEnd('%'));
            // The lower bound is the previous value, so this checks both that the count never
            // falls and that it stays under 100.
            Assert.InRange(shown, last, 99);
            last = shown;
        }
        Assert.Equal(99, last);
        overlay.EndLoading();
        // Stops at nine frames because the overlay is destroyed around the tenth.
        for (int i = 0; i < 9; i++)
        {
            Step();
            Assert.Equal("100%", overlay.loadingText.Value);
        }
    }

    [Theory]
    [InlineData(1, 20, true)]
    [InlineData(1, 32, false)] // finished itself once past a second, gone half a second later
    [InlineData(999999, 2000, true)]
    public void The_overlay_finishes_itself_only_after_its_auto_hide_time(int autoHideSeconds, int frames, bool stillUp)
    {
        var overlay = AlphaLoading.Instance;
        overlay.autoHideSeconds = autoHideSeconds;
        overlay.StartLoading();
        Step(frames);
        Assert.Equal(stillUp, overlay.GameObject.IsAlive());
    }

    [Fact]
    public void The_overlay_survives_a_scene_load()
    {
        SceneManager.Register("next", _ => new GameObject("screen"));
        var overlay = AlphaLoading.Instance;
        overlay.StartLoading();
        SceneManager.LoadScene("next");
        Step(3);
        Assert.True(overlay.GameObject.IsAlive());
        Assert.Same(overlay, AlphaLoading.Instance);
    }

    [Fact]
    public void While_it_is_up_the_pointer_and_the_back_key_do_not_reach_the_screen_under_it()
    {
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
        var screen = Canvas.Create("screen");
        // One below the overlay's order, so the button's canvas lies directly under it.
        screen.SortingOrder = MenuTemplates.OverlaySortingOrder - 1;
        var go = GameObject.CreateUi("button", screen.Transform);
        var button = go.AddComponent<Button>();
        int clicks = 0, backs = 0;
        button.onClick += () => clicks++;
        go.AddComponent<ScreenBack>().onBack += () => backs++;

        void TapAndBack()
        {
            var input = world.Backend.Input;
            // The centre of the 640 × 1138 screen, where the button lies.
            input.PointerPosition = new Vector2(320, 569);
            input.IsPointerDown = true;
            input.Press(Key.Escape);
            Step();
            // Letting go and stepping again completes the click and leaves pointer and key up for
            // the next call.
            input.IsPointerDown = false;
            input.Release(Key.Escape);
            Step();
        }

        AlphaLoading.Instance.StartLoading();
        Step();
        TapAndBack();
        Assert.Equal((0, 0), (clicks, backs));

        AlphaLoading.Instance.EndLoading();
        Step(11);
        TapAndBack();
        // The same input now gets through, which proves that the zeros above came from the overlay
        // and not from a tap that missed.
        Assert.Equal((1, 1), (clicks, backs));
    }

    [Fact]
    public void The_match_s_loading_calls_reach_the_overlay_once_the_game_is_registered()
    {
        GameScenes.Register();
        LoadingOverlay.Current.StartLoading();
        Assert.True(AlphaLoading.IsUp);
        Step(20);
        Assert.Equal(1f, Alpha(AlphaLoading.Instance), 3);
        LoadingOverlay.Current.EndLoading();
        Step(11);
        Assert.False(AlphaLoading.IsUp);
    }

    [Fact]
    public void A_second_overlay_made_while_one_is_up_removes_itself()
    {
        var first = AlphaLoading.Instance;
        // Instantiating the template directly bypasses Instance, the way to get a second overlay
        // while the first is up.
        var copy = Component.Instantiate(Resources.Load<Template>(AlphaLoading.TemplatePath)!);
        Step();
        Assert.False(copy.IsAlive());
        Assert.Same(first, AlphaLoading.Instance);
    }
}
