using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

public sealed partial class AudioManager2
{
    const float FadeSeconds = 0.3f;

    Routine? fadeRoutine;
    AudioClip? fadeTarget; // what the running fade ends on
    Routine? rangeRoutine;

    public AudioClip? GetBgmClip() => bgmSource.Clip;

    public void StopBGM()
    {
        StopFade();
        bgmSource.Stop();
    }

    public void PauseBGM()
    {
        StopFade();
        bgmSource.Pause();
    }

    public void PlayBGMusic(string name)
    {
        var clip = LoadClip(SoundKeys.FolderOf(SoundType.Background), name);
        if (clip is null)
        {
            Log.Warning("Not found BGMusic: " + name);
            return;
        }
        PlayBGMusic(clip, fade: true);
    }

    /// <summary>
    /// Plays <paramref name="clip"/> as the music, cross-fading from what plays; the clip already playing, or
    /// already faded to, goes on untouched.
    /// </summary>
    public void PlayBGMusic(AudioClip? clip, bool fade)
    {
        // Resources hands out one clip object per path, so a revisit finds the same clip and the music goes on.
        // While a fade runs, the source may still hold the clip it leaves: only the fade's target counts.
        bool fading = fadeRoutine is { IsRunning: true };
        if (fading ? fadeTarget == clip : bgmSource.Clip == clip && bgmSource.IsPlaying) return;
        StopFade();
        if (fade)
        {
            fadeTarget = clip;
            fadeRoutine = StartRoutine(FadeToClip(clip));
            return;
        }
        bgmSource.Clip = clip;
        bgmSource.Play();
        bgmSource.Volume = musicVolume;
        bgmSource.Loop = bgmISLOOP;
    }

    public void SetBGMLoop(bool isLoop)
    {
        bgmISLOOP = isLoop;
        bgmSource.Loop = bgmISLOOP;
    }

    /// <summary>Repeats the music between two clip times, in seconds.</summary>
    public void SetBGMLoop(bool isLoop, float loopStart, float loopEnd)
    {
        if (loopStart >= loopEnd)
        {
            Log.Error("Loop end time must be bigger than loop start time");
            return;
        }
        if (loopStart < 0 || loopEnd < 0)
        {
            Log.Error("Loop time must be bigger than 0");
            return;
        }
        if (bgmSource.IsPlaying && bgmSource.Clip is { } clip && (loopStart > clip.Length || loopEnd > clip.Length))
            Log.Error("Loop time must be bigger than audio clip length");
        StopRoutine(rangeRoutine);
        rangeRoutine = StartRoutine(SetRangeBGMMusic(isLoop, loopStart, loopEnd));
    }

    // Real time, so that the music still changes while the game is paused. Out and in run on one timeline,
    // so no frame is lost at the switch; a fade that cuts into another starts from the volume that one reached.
    IEnumerator FadeToClip(AudioClip? clip)
    {
        float elapsed = 0;
        if (bgmSource.Clip is not null)
        {
            float reached = musicVolume > 0 ? Math.Clamp(bgmSource.Volume / musicVolume, 0, 1) : 1;
            elapsed = FadeSeconds * (1 - reached);
            while (elapsed < FadeSeconds)
            {
                bgmSource.Volume = musicVolume * (1 - elapsed / FadeSeconds);
                yield return null;
                elapsed += Time.UnscaledDeltaTime;
            }
            elapsed -= FadeSeconds;
        }

        bgmSource.Clip = clip;
        if (clip is null)
        {
            bgmSource.Stop();
            fadeRoutine = null;
            yield break;
        }

        if (!bgmSource.IsPlaying) bgmSource.Play();
        while (elapsed < FadeSeconds)
        {
            bgmSource.Volume = musicVolume * elapsed / FadeSeconds;
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
        bgmSource.Volume = musicVolume;
        bgmSource.Loop = bgmISLOOP;
        fadeRoutine = null;
    }

    IEnumerator SetRangeBGMMusic(bool isLoop, float loopStart, float loopEnd)
    {
        if (!bgmSource.IsPlaying) yield break;
        if (loopStart == 0 && loopEnd == 0)
        {
            bgmSource.Time = 0;
            bgmSource.Loop = bgmISLOOP;
            yield break;
        }

        bgmISLOOP = isLoop;
        bgmSource.Time = loopStart;
        yield return new WaitForSeconds(loopEnd - loopStart);

        // The wait ends at loopEnd, where the range closes.
        if (bgmISLOOP)
        {
            rangeRoutine = StartRoutine(SetRangeBGMMusic(isLoop, loopStart, loopEnd));
        }
        else
        {
            bgmSource.Stop();
            bgmSource.Clip = null;
        }
        bgmSource.Loop = bgmISLOOP;
    }

    void StopFade()
    {
        StopRoutine(fadeRoutine);
        fadeRoutine = null;
    }
}
