using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Plays the menu and cut-scene music (one source, cross-faded), short effects and voice clips (a few sources each,
/// grown on demand). The volumes and the loop switch live in the preferences store; writes wait for its next save.
/// </summary>
public sealed partial class AudioManager2 : SceneSingleton<AudioManager2>, IAudioManager
{
    AudioSource bgmSource = null!;

    public float musicVolume
    {
        get => Settings.MusicVolume.Value;
        set => Settings.MusicVolume.Value = value;
    }

    public float sfxVolume
    {
        get => Settings.SfxVolume.Value;
        set => Settings.SfxVolume.Value = value;
    }

    public float voiceVolume
    {
        get => Settings.VoiceVolume.Value;
        set => Settings.VoiceVolume.Value = value;
    }

    public bool bgmISLOOP
    {
        get => Settings.BgmIsLoop.Value == 1f;
        set => Settings.BgmIsLoop.Value = value ? 1f : 0f;
    }

    public float AllSoundValue
    {
        get => Settings.AllSound.Value;
        set => Settings.AllSound.Value = value;
    }

    protected override void Awake()
    {
        if (!CheckInstance()) return;
        // A manager made by Instance has no source placed with it, and music needs one.
        bgmSource = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        ChangeBGMusicVolume(musicVolume);
        ChangeSFXVolume(sfxVolume);
        ChangeVoiceVolume(voiceVolume);
    }

    public void Mute(bool mute)
    {
        if (mute)
        {
            if (IsMute()) return;
            Settings.MutedMusicVolume.Value = musicVolume;
            Settings.MutedSfxVolume.Value = sfxVolume;
            Settings.MutedVoiceVolume.Value = voiceVolume;
            ChangeMasterVolume(0);
            return;
        }
        // A volume raised while muted ended the mute; the one saved before it no longer applies.
        bool restore = IsMute() && Settings.MutedMusicVolume.IsStored;
        ChangeBGMusicVolume(restore ? Settings.MutedMusicVolume.Value : musicVolume);
        ChangeSFXVolume(restore ? Settings.MutedSfxVolume.Value : sfxVolume);
        ChangeVoiceVolume(restore ? Settings.MutedVoiceVolume.Value : voiceVolume);
        Settings.MutedMusicVolume.Delete();
        Settings.MutedSfxVolume.Delete();
        Settings.MutedVoiceVolume.Delete();
    }

    public void MusicOn(bool on) => ChangeBGMusicVolume(on ? Settings.MusicVolume.Default : 0);

    public void EffectOn(bool on) => ChangeSFXVolume(on ? Settings.SfxVolume.Default : 0);

    public void ChangeMasterVolume(float volume)
    {
        ChangeBGMusicVolume(volume);
        ChangeSFXVolume(volume);
        ChangeVoiceVolume(volume);
    }

    public void ChangeBGMusicVolume(float volume)
    {
        musicVolume = volume;
        bgmSource.Volume = musicVolume;
    }

    public void ChangeSFXVolume(float volume)
    {
        sfxVolume = volume;
        foreach (var source in sfxSources) source.Volume = sfxVolume;
    }

    public void ChangeVoiceVolume(float volume)
    {
        voiceVolume = volume;
        foreach (var source in voiceSources) source.Volume = volume;
    }

    public bool IsMute() => musicVolume == 0 && voiceVolume == 0 && sfxVolume == 0;
}
