using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>Plays its clips as sound effects, in list order, each time it is triggered.</summary>
public sealed class PlaySoundTrigger : DoTrigger
{
    public List<AudioClip> listAudioClip = new();

    public override void Trigger()
    {
        foreach (var clip in listAudioClip) AudioManager2.Instance?.PlaySFX(clip);
    }
}
