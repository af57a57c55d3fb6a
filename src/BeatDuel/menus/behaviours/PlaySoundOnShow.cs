using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>Each time its object is shown, plays every clip of its list at once as effects.</summary>
public sealed class PlaySoundOnShow : Component
{
    public List<AudioClip?> listAudioClip = new();

    protected override void OnEnable()
    {
        foreach (var clip in listAudioClip) AudioManager2.Instance.PlaySFX(clip);
    }
}
