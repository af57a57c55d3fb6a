using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Sits on the revive panel while no advert can pay for a revive: the moment the panel shows, it goes away again
/// and the match ends with the game-over panel.
/// </summary>
public sealed class ReviveUnavailable : Component
{
    protected override void OnEnable()
    {
        GameObject.SetActive(false);
        GameController.instance?.gameOver();
    }
}
