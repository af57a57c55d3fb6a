namespace BeatDuel.Services;

/// <summary>Resource folders and preference keys of the sound manager.</summary>
public static class SoundKeys
{
    public static readonly string BackgroundFolder = "Audio/";
    public static readonly string SFXFolder = "Audio/";
    public static readonly string VoiceFolder = "Audio/";

    public static readonly string MusicVolumeKey = "MUSIC_VOLUME_KEY";
    public static readonly string SFXVolumeKey = "SFX_VOLUME_KEY";
    public static readonly string VoiceVolumeKey = "VOICES_VOLUME_KEY";
    public static readonly string BGMIsLoopKey = "BGM_ISLOOP_KEY";
    public static readonly string AllSoundKey = "ALL_SOUND_KEY";

    // The volumes from before a mute, kept until the unmute so that a quit while muted does not lose them.
    public static readonly string MutedMusicVolumeKey = "MUTED_MUSIC_VOLUME_KEY";
    public static readonly string MutedSFXVolumeKey = "MUTED_SFX_VOLUME_KEY";
    public static readonly string MutedVoiceVolumeKey = "MUTED_VOICES_VOLUME_KEY";

    /// <summary>The folder clips of <paramref name="type"/> load from; the empty folder for an unknown type.</summary>
    public static string FolderOf(SoundType type) => type switch
    {
        SoundType.Background => BackgroundFolder,
        SoundType.SFX => SFXFolder,
        SoundType.Voice => VoiceFolder,
        _ => "",
    };
}
