using BeatDuel.Data;

namespace BeatDuel.Match;

// The debug console's hold on the match, through the profile holder of the match scene.
public sealed partial class GameController : IGameController
{
    public void SwapCharacter() => mapData?.SwapCharacter();
}
