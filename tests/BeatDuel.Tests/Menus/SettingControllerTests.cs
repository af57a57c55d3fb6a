/*
 * Checks that the settings screen, the stored preferences and the services they control stay in
 * agreement. The first class builds a bare screen, lets one world step start it, calls its click
 * handlers and compares labels, stored values, volumes and haptics. The second changes settings in
 * the menu before a match and then measures the notes of that match. Both work on global
 * preferences and singletons, so they belong to one xUnit collection, whose tests do not run in
 * parallel.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class SettingControllerTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    const string On = "<color=#FBAF5E>ON</color>", Off = "<color=#FBAF5E>OFF</color>";

    /// <summary>
    /// Builds just the component and its five labels, without a scene. The labels are still unset
    /// on return; callers step the world once so that the screen fills them.
    /// </summary>
    static SettingController Screen()
    {
        var screen = new GameObject("Settings").AddComponent<SettingController>();
        Text Label(string name) => new GameObject(name).AddComponent<Text>();
        screen.opponentNoteText = Label("Opponent Note");
        screen.vibrationText = Label("Vibration");
        screen.noteDelayText = Label("Note Delay");
        screen.soundEffectText = Label("Sound Effect");
        screen.bgMusicText = Label("BG Music");
        return screen;
    }

    /// <summary>
    /// The order of this array is what the row numbers in Toggles refer to, so the two must change
    /// together. Index 2 is the note delay, which has no on/off switch.
    /// </summary>
    static string[] Labels(SettingController s) =>
        [s.opponentNoteText!.Value, s.vibrationText!.Value, s.noteDelayText!.Value, s.soundEffectText!.Value, s.bgMusicText!.Value];

    [Fact]
    public void A_fresh_store_shows_every_switch_on_and_no_delay_when_the_screen_starts()
    {
        var screen = Screen();
        world.Step();

        Assert.Equal(["OPPONENT NOTE : " + On, "VIBRATION : " + On, "0ms", "SOUND EFFECT : " + On, "BG MUSIC : " + On], Labels(screen));
    }

    // handler, the label it changes (index in Labels), the key it flips
    public static TheoryData<string, int, string, string> Toggles => new()
    {
        { nameof(SettingController.OnDisPlayOpNoteClick), 0, "OPPONENT NOTE : ", "isDisplayOpNote" },
        { nameof(SettingController.OnVibrationClick), 1, "VIBRATION : ", "isVibration" },
        { nameof(SettingController.OnSfxClick), 3, "SOUND EFFECT : ", "isSfxOn" },
        { nameof(SettingController.OnBgMusicClick), 4, "BG MUSIC : ", "isBgMusicOn" },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_toggle_stores_the_negation_as_0_or_1_and_relabels_only_its_own_row(string handler, int row, string prefix, string key)
    {
        // Any non-zero value reads as on, so 5 shows ON. The first click must store 0 and the
        // second 1, not the earlier 5.
        PlayerPrefs.SetInt(key, 5);
        var screen = Screen();
        world.Step();
        var before = Labels(screen);
        Assert.Equal(prefix + On, before[row]);

        Click(screen, handler);
        var after = Labels(screen);
        // The default of -1 keeps a missing key from passing as a stored 0.
        Assert.Equal(0, PlayerPrefs.GetInt(key, -1));
        Assert.Equal(prefix + Off, after[row]);
        Assert.Equal(before.Where((_, i) => i != row), after.Where((_, i) => i != row));

        Click(screen, handler);
        Assert.Equal(1, PlayerPrefs.GetInt(key, -1));
        Assert.Equal(prefix + On, Labels(screen)[row]);
    }

    /// <summary>
    /// Finds the handler by name, because the theory data carries strings. The method must stay
    /// public and take no arguments, or the lookup or the call fails.
    /// </summary>
    static void Click(SettingController screen, string handler) => typeof(SettingController).GetMethod(handler)!.Invoke(screen, null);

    [Theory]
    [InlineData(0f, -3, -150f, "-150ms")]
    [InlineData(0f, 1, 50f, "50ms")]
    [InlineData(0f, 2, 100f, "100ms")]
    [InlineData(10000f, 1, 10050f, "10050ms")]
    [InlineData(-10000f, -1, -10050f, "-10050ms")]
    [InlineData(12.5f, 1, 62.5f, "62.5ms")]
    public void The_delay_steps_by_50_ms_without_a_bound_and_shows_a_plain_number(float stored, int steps, float expected, string label)
    {
        var culture = CultureInfo.CurrentCulture;
        // Vietnamese formatting writes a decimal comma, so the 12.5 row, which ends at 62.5, gives
        // "62.5ms" only if the label ignores the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");
        try
        {
            // Rows that start from 0 leave the key unwritten, so they also cover stepping from the
            // default delay.
            if (stored != 0) SettingController.timeNoteDelay = stored;
            var screen = Screen();
            world.Step();
            for (int i = 0; i < Math.Abs(steps); i++)
                if (steps > 0) screen.OnAddDelayTime();
                else screen.OnMinusDelayTime();

            // NaN as the default makes the comparison fail if no delay was stored at all.
            Assert.Equal(expected, PlayerPrefs.GetFloat("timeNoteDelay", float.NaN));
            Assert.Equal(label, screen.noteDelayText!.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_sound_toggles_switch_the_sound_manager_volumes_at_once()
    {
        var screen = Screen();
        world.Step();
        var sound = AudioManager2.Instance;
        // Sets levels that differ from those expected at the end. Switching off gives 0, and
        // switching on again gives the fixed 0.3 and 0.5, not the 0.8 and 0.9 set here.
        sound.ChangeBGMusicVolume(0.8f);
        sound.ChangeSFXVolume(0.9f);

        screen.OnBgMusicClick();
        screen.OnSfxClick();
        Assert.Equal((0f, 0f), (sound.musicVolume, sound.sfxVolume));

        screen.OnBgMusicClick();
        screen.OnSfxClick();
        Assert.Equal((0.3f, 0.5f), (sound.musicVolume, sound.sfxVolume));
    }

    [Fact]
    public void The_vibration_switch_reaches_the_haptics_on_its_toggle_and_on_ApplySetting()
    {
        var screen = Screen();
        world.Step();
        var haptics = Engine.Backend.Haptics;

        screen.OnVibrationClick();
        Assert.False(haptics.Enabled);
        screen.OnVibrationClick();
        Assert.True(haptics.Enabled);

        // Writing the preference directly does not reach the haptics, as the next check shows;
        // ApplySetting is what carries the stored value over.
        PlayerPrefs.SetInt("isVibration", 0);
        Assert.True(haptics.Enabled);
        SettingController.ApplySetting();
        Assert.False(haptics.Enabled);
    }
}

/// <summary>The settings screen's opponent-note switch and note delay reach the next match.</summary>
[Collection("Global state")]
public sealed class SettingsInTheMatchTests
{
    /// <summary>
    /// Notes 1 and 2 belong to the opponent, which is why the visibility check below expects
    /// exactly two values.
    /// </summary>
    static readonly TestNote[] Chart =
    [
        new(0.5f, 0), new(2.0f, 1, Player: false), new(3.0f, 2, Player: false), new(4.0f, 3),
    ];

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(-1, 1, false)]
    public void The_next_match_moves_its_notes_by_the_delay_and_hides_the_opponent_notes_when_switched_off(int delaySteps, int opponentClicks, bool opponentShown)
    {
        using var match = new TestMatch(Chart, beforeMatch: menu =>
        {
            var screen = new GameObject("Settings").AddComponent<SettingController>();
            // The screen has to start before its handlers are used, so the menu runs one frame
            // first.
            menu.Step();
            for (int i = 0; i < Math.Abs(delaySteps); i++)
                if (delaySteps > 0) screen.OnAddDelayTime();
                else screen.OnMinusDelayTime();
            for (int i = 0; i < opponentClicks; i++) screen.OnDisPlayOpNoteClick();
        });
        var recorder = new CrossingRecorder(match);
        var opponentShownAtSpawn = new Dictionary<int, bool>();
        GameController.notDie = true;
        match.StepUntil(() =>
        {
            // The stop condition also serves as the per-frame hook: crossings and newly spawned
            // notes are collected here before the match state is tested.
            recorder.AfterFrame();
            // TryAdd keeps the first visibility seen for each note, so a later change, such as
            // hiding a note that has been played, cannot alter the result.
            foreach (var note in match.Notes.Where(n => n.isOpponent)) opponentShownAtSpawn.TryAdd(note.index, note.visible);
            return match.Match.state == GameState.PRE_GAME_OVER;
        });

        Assert.Equal([opponentShown, opponentShown], opponentShownAtSpawn.Values);
        // Each step is 50 ms, so two steps give 0.1 s and the note charted at 0.5 s is due at 0.6
        // s plus the line delay.
        float delay = delaySteps * 0.05f;
        Assert.Equal(Chart.Length, recorder.Crossings.Count);
        // A crossing is noticed only at a frame, so it may be up to one frame late but not early;
        // the extra millisecond on both sides absorbs rounding.
        foreach (var (chartTime, musicTime) in recorder.Crossings)
            Assert.InRange(musicTime - (chartTime + TestMatch.LineDelay + delay), -1e-3, match.FrameSeconds + 1e-3);
    }
}
