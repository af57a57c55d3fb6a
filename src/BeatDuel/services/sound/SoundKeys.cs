namespace BeatDuel.Services;

/// <summary>Resource folders of the sound manager; its preference keys are in <see cref="BeatDuel.Data.Settings"/>.</summary>
public static class SoundKeys
{
    public static readonly string BackgroundFolder = "Audio/";
    public static readonly string SFXFolder = "Audio/";
    public static readonly string VoiceFolder = "Audio/";

    /// <summary>The folder clips of <paramref name="type"/> load from; the empty folder for an unknown type.</summary>
    public static string FolderOf(SoundType type) => type switch
    {
        SoundType.Background => BackgroundFolder,
        SoundType.SFX => SFXFolder,
        SoundType.Voice => VoiceFolder,
        _ => "",
    };
}
