namespace BeatDuel.Match;

/// <summary>The state of a match; notes move and are judged only in <see cref="PLAYING"/>. The numbers are fixed.</summary>
public enum GameState
{
    PREPARING = 0,
    PLAYING = 1,
    PAUSE = 2,
    GAME_OVER = 3,
    PRE_GAME_OVER = 4,
    /// <summary>The tutorial holds the match; touches are still read so that a tap can resume it.</summary>
    PAUSE_TUTORIAL = 5,
}
