using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>Each time its object is shown: plays its particles, if it has some, and the effect <see cref="soundName"/>, unless empty.</summary>
public sealed class PlayOnShow : Component
{
    public string soundName = "";

    protected override void OnEnable()
    {
        GetComponent<ParticleBurst>()?.Play();
        if (soundName != "") AudioManager2.Instance.PlaySFX(soundName);
    }
}
