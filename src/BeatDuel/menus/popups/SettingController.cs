/*
 * Each click handler changes one setting through its static property, passes the new value on
 * where a running service must hear of it, then redraws the labels. The properties are static and
 * keep no copy, so other code can read a setting without this screen existing. Vibration goes to
 * the haptics and the two sound switches to the audio manager, while the opponent note and the
 * delay are only stored here.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The settings screen and the one way the rest of the game reaches the five player settings: the four switches
/// and the note delay, each read from the preferences store at every use.
/// </summary>
public sealed class SettingController : Component
{
    public const float DelayStepMs = 50;
    /// <summary>
    /// Left open on purpose: the prefixes end inside the colour tag, and SwitchLabel closes it
    /// after the value.
    /// </summary>
    const string ValueColor = "<color=#FBAF5E>";
    const string OpponentNotePrefix = "OPPONENT NOTE : " + ValueColor;
    const string VibrationPrefix = "VIBRATION : " + ValueColor;
    const string SoundEffectPrefix = "SOUND EFFECT : " + ValueColor;
    const string BgMusicPrefix = "BG MUSIC : " + ValueColor;

    public Text? opponentNoteText;
    public Text? vibrationText;
    public Text? noteDelayText;
    public Text? soundEffectText;
    public Text? bgMusicText;

    public static bool isDisplayOpNote
    {
        get => Settings.DisplayOpNote.Value;
        set => Settings.DisplayOpNote.Value = value;
    }

    public static bool isVibration
    {
        get => Settings.Vibration.Value;
        set => Settings.Vibration.Value = value;
    }

    public static bool isSfxOn
    {
        get => Settings.SfxOn.Value;
        set => Settings.SfxOn.Value = value;
    }

    public static bool isBgMusicOn
    {
        get => Settings.BgMusicOn.Value;
        set => Settings.BgMusicOn.Value = value;
    }

    /// <summary>The notes' timing offset in milliseconds.</summary>
    public static float timeNoteDelay
    {
        get => Settings.TimeNoteDelay.Value;
        set => Settings.TimeNoteDelay.Value = value;
    }

    /// <summary>Sets the haptics' global switch from the vibration setting.</summary>
    public static void ApplySetting() => Engine.Backend.Haptics.Enabled = isVibration;

    /// <summary>
    /// Only the labels are set here; opening the screen pushes nothing to the haptics or the audio
    /// manager.
    /// </summary>
    protected override void Start() => RefreshTexts();

    public void OnDisPlayOpNoteClick()
    {
        isDisplayOpNote = !isDisplayOpNote;
        RefreshTexts();
    }

    public void OnVibrationClick()
    {
        isVibration = !isVibration;
        // Must follow the flip, because ApplySetting reads the stored value back.
        ApplySetting();
        RefreshTexts();
    }

    public void OnSfxClick()
    {
        isSfxOn = !isSfxOn;
        AudioManager2.Instance.EffectOn(isSfxOn);
        RefreshTexts();
    }

    public void OnBgMusicClick()
    {
        isBgMusicOn = !isBgMusicOn;
        AudioManager2.Instance.MusicOn(isBgMusicOn);
        RefreshTexts();
    }

    public void OnAddDelayTime()
    {
        timeNoteDelay += DelayStepMs;
        RefreshTexts();
    }

    public void OnMinusDelayTime()
    {
        // The delay may pass below zero: from 50, two clicks store 0 and then -50.
        timeNoteDelay -= DelayStepMs;
        RefreshTexts();
    }

    /// <summary>
    /// Redraws all the labels from the stored values, so a handler must write its setting before
    /// calling this.
    /// </summary>
    public void RefreshTexts()
    {
        SetText(opponentNoteText, SwitchLabel(OpponentNotePrefix, isDisplayOpNote));
        SetText(vibrationText, SwitchLabel(VibrationPrefix, isVibration));
        SetText(noteDelayText, DelayLabel(timeNoteDelay));
        SetText(soundEffectText, SwitchLabel(SoundEffectPrefix, isSfxOn));
        SetText(bgMusicText, SwitchLabel(BgMusicPrefix, isBgMusicOn));
    }

    /// <summary>
    /// With the vibration prefix and true this reads "VIBRATION : ON", only the ON being coloured.
    /// </summary>
    static string SwitchLabel(string prefix, bool on) => prefix + (on ? "ON" : "OFF") + "</color>";

    // A plain number whatever the machine's language: "0ms", "50ms", "-150ms".
    static string DelayLabel(float ms) => ms.ToString(CultureInfo.InvariantCulture) + "ms";

    /// <summary>
    /// A label the scene leaves unassigned is skipped, and the others still update.
    /// </summary>
    static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
