namespace BeatDuel.Data;

/// <summary>What the base asks of the running match: the debug console reloads it and swaps its singers.</summary>
public interface IGameController
{
    /// <summary>Loads the match scene again, for the song the level hand-off now points at.</summary>
    void ReloadScene();

    /// <summary>The player's and the opponent's singers change places on the stage at once.</summary>
    void SwapCharacter();
}
