namespace BeatDuel.Data;

/// <summary>
/// Every player setting the game keeps in the preferences store, declared once with its key, type and default. The
/// menus reach the five player switches through the settings screen's properties; the sound manager and the match
/// read their entries here.
/// </summary>
public static class Settings
{
    // The settings screen's switches and the note delay.
    public static readonly SwitchSetting DisplayOpNote = new("isDisplayOpNote", true);
    public static readonly SwitchSetting Vibration = new("isVibration", true);
    public static readonly SwitchSetting SfxOn = new("isSfxOn", true);
    public static readonly SwitchSetting BgMusicOn = new("isBgMusicOn", true);

    /// <summary>The notes' timing offset in milliseconds, any multiple of the screen's step, negative ones too.</summary>
    public static readonly FloatSetting TimeNoteDelay = new("timeNoteDelay", 0f);

    /// <summary>1 once the player chose to rate the game; it stops the rate popup for good.</summary>
    public static readonly IntSetting Rated = new("Rated", 0);

    // The sound manager's volumes and loop flag. The loop flag is a float: it reads true only at exactly 1.
    public static readonly FloatSetting MusicVolume = new("MUSIC_VOLUME_KEY", 0.3f);
    public static readonly FloatSetting SfxVolume = new("SFX_VOLUME_KEY", 0.5f);
    public static readonly FloatSetting VoiceVolume = new("VOICES_VOLUME_KEY", 0.5f);
    public static readonly FloatSetting BgmIsLoop = new("BGM_ISLOOP_KEY", 1f);
    public static readonly FloatSetting AllSound = new("ALL_SOUND_KEY", 1f);

    // The volumes from before a mute, kept until the unmute so that a quit while muted does not lose them.
    public static readonly FloatSetting MutedMusicVolume = new("MUTED_MUSIC_VOLUME_KEY", 0f);
    public static readonly FloatSetting MutedSfxVolume = new("MUTED_SFX_VOLUME_KEY", 0f);
    public static readonly FloatSetting MutedVoiceVolume = new("MUTED_VOICES_VOLUME_KEY", 0f);

    // The pickers' choices. The stage and the opponent hold for one match: the stage loader deletes them.
    public static readonly ChoiceSetting PlayerInUse = new("", "default-player");
    public static readonly ChoiceSetting StageInUse = new("MAP-", "default-map");
    public static readonly ChoiceSetting NoteSkinInUse = new("NOTE-", "default-note");
    public static readonly ChoiceSetting OpponentInUse = new("OP-", "default-op");
    public static readonly ChoiceSetting CompanionInUse = new("CP-", "default-companion");
}
