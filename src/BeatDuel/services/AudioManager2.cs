using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Plays the menu and cut-scene music (one source, cross-faded), short effects and voice clips (a few sources each,
/// grown on demand). The volumes and the loop switch live in the preferences store; writes wait for its next save.
/// </summary>
public sealed partial class AudioManager2 : SceneSingleton<AudioManager2>, IAudioManager
{
    const float DefaultMusicVolume = 0.3f;
    const float DefaultSFXVolume = 0.5f;
    const float DefaultVoiceVolume = 0.5f;

    AudioSource bgmSource = null!;

    public float musicVolume
    {
        get => PlayerPrefs.GetFloat(SoundKeys.MusicVolumeKey, DefaultMusicVolume);
        set => PlayerPrefs.SetFloat(SoundKeys.MusicVolumeKey, value);
    }

    public float sfxVolume
    {
        get => PlayerPrefs.GetFloat(SoundKeys.SFXVolumeKey, DefaultSFXVolume);
        set => PlayerPrefs.SetFloat(SoundKeys.SFXVolumeKey, value);
    }

    public float voiceVolume
    {
        get => PlayerPrefs.GetFloat(SoundKeys.VoiceVolumeKey, DefaultVoiceVolume);
        set => PlayerPrefs.SetFloat(SoundKeys.VoiceVolumeKey, value);
    }

    public bool bgmISLOOP
    {
        get => PlayerPrefs.GetFloat(SoundKeys.BGMIsLoopKey, 1f) == 1f;
        set => PlayerPrefs.SetFloat(SoundKeys.BGMIsLoopKey, value ? 1f : 0f);
    }

    public float AllSoundValue
    {
        get => PlayerPrefs.GetFloat(SoundKeys.AllSoundKey, 1f);
        set => PlayerPrefs.SetFloat(SoundKeys.AllSoundKey, value);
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
            PlayerPrefs.SetFloat(SoundKeys.MutedMusicVolumeKey, musicVolume);
            PlayerPrefs.SetFloat(SoundKeys.MutedSFXVolumeKey, sfxVolume);
            PlayerPrefs.SetFloat(SoundKeys.MutedVoiceVolumeKey, voiceVolume);
            ChangeMasterVolume(0);
            return;
        }
        // A volume raised while muted ended the mute; the one saved before it no longer applies.
        bool restore = IsMute() && PlayerPrefs.HasKey(SoundKeys.MutedMusicVolumeKey);
        ChangeBGMusicVolume(restore ? PlayerPrefs.GetFloat(SoundKeys.MutedMusicVolumeKey) : musicVolume);
        ChangeSFXVolume(restore ? PlayerPrefs.GetFloat(SoundKeys.MutedSFXVolumeKey) : sfxVolume);
        ChangeVoiceVolume(restore ? PlayerPrefs.GetFloat(SoundKeys.MutedVoiceVolumeKey) : voiceVolume);
        PlayerPrefs.DeleteKey(SoundKeys.MutedMusicVolumeKey);
        PlayerPrefs.DeleteKey(SoundKeys.MutedSFXVolumeKey);
        PlayerPrefs.DeleteKey(SoundKeys.MutedVoiceVolumeKey);
    }

    public void MusicOn(bool on) => ChangeBGMusicVolume(on ? DefaultMusicVolume : 0);

    public void EffectOn(bool on) => ChangeSFXVolume(on ? DefaultSFXVolume : 0);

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
