/*
 * Links the match controller to its overlay.
 */
namespace BeatDuel.Match;

public sealed partial class GameController
{
    /// <summary>
    /// May be null: match flow then counts down without showing it.
    /// </summary>
    public GameUI? gameUI;
}
