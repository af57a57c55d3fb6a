/*
 * Separates callers from AudioManager2, the scene singleton that implements these calls over one
 * music source and two growing lists of effect and voice sources.
 */
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>Menu and cut-scene music, effects and voices, with their volumes kept in the preferences store.</summary>
public interface IAudioManager
{
    void StopBGM();
    void PauseBGM();
    void Mute(bool mute);
    void MusicOn(bool on);
    void EffectOn(bool on);
    void PlaySFX(string name, string folder = "", float volume = -1);
    void PlayBGMusic(string name);
    void SetBGMLoop(bool isLoop);
    void SetAudioSourceSFXMax(int max);
    void SetAudioSourceVoiceMax(int max);
    void PlayVoiceClip(string name);
    void ChangeMasterVolume(float volume);
    void ChangeBGMusicVolume(float volume);
    void ChangeSFXVolume(float volume);
    void ChangeVoiceVolume(float volume);
    bool IsMute();
    /// <summary>
    /// May cut off a playing voice: with every source busy and the limit reached, the first one is
    /// stopped and returned.
    /// </summary>
    AudioSource GetAudioSourceVoice();
    AudioSource GetAudioSourceSFX();
}
