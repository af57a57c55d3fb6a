using System.Globalization;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// Hears the events of the cut-scene clips on its object: the stage's singers change state machines, the camera
/// turns to a singer, effects and music play. Outside a match the singer changes only log their line.
/// </summary>
public sealed class AnimationTool : Component, IAnimationEventReceiver
{
    /// <summary>Event arguments are resource paths, or a number for <see cref="FocusCharacter"/>.</summary>
    public void OnAnimationEvent(string name, string? argument)
    {
        switch (name)
        {
            case nameof(ChangeMyPlayer): ChangeMyPlayer(Controller(argument)); break;
            case nameof(ChangeOpponentPlayer): ChangeOpponentPlayer(Controller(argument)); break;
            case nameof(ChangeCompanionPlayer): ChangeCompanionPlayer(Controller(argument)); break;
            case nameof(FocusCharacter):
                if (int.TryParse(argument, NumberStyles.Integer, CultureInfo.InvariantCulture, out int who)) FocusCharacter(who);
                else Log.Warning("FocusCharacter needs a number, not \"" + argument + "\".");
                break;
            case nameof(PlaySound): PlaySound(Clip(argument)); break;
            case nameof(PlayBGMusic): PlayBGMusic(Clip(argument)); break;
        }
    }

    public void ChangeMyPlayer(AnimatorController? controller)
    {
        Log.Info("Change my player");
        Stage?.player?.ChangeAnimator(controller);
    }

    public void ChangeOpponentPlayer(AnimatorController? controller)
    {
        Log.Info("ChangeOpponentPlayer");
        Stage?.opponent?.ChangeAnimator(controller);
    }

    public void ChangeCompanionPlayer(AnimatorController? controller)
    {
        Log.Info("ChangeCompanionPlayer");
        Stage?.companion?.ChangeAnimator(controller);
    }

    /// <summary>0 the companion, 1 the player, any other number the opponent.</summary>
    public void FocusCharacter(int who)
    {
        if (GameController.instance is not { mapData: { } map } match) return;
        match.FocusCharacter(who switch { 0 => map.companion, 1 => map.player, _ => map.opponent });
    }

    public void PlaySound(AudioClip? clip) => AudioManager2.Instance.PlaySFX(clip);

    /// <summary>No clip stops the music.</summary>
    public void PlayBGMusic(AudioClip? clip)
    {
        if (clip is null) AudioManager2.Instance.StopBGM();
        else AudioManager2.Instance.PlayBGMusic(clip, true);
    }

    static MapData? Stage => GameController.instance?.mapData;

    static AnimatorController? Controller(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<AnimatorController>(path);

    static AudioClip? Clip(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<AudioClip>(path);
}
