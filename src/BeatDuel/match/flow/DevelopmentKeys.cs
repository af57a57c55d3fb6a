using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Keys a developer uses to move through a match without playing it: P holds or lets go of play (the music is left
/// as it is), N or Right and Left go to the next and previous song, R reloads the song, S swaps the singers and E ends
/// the song. Read once a frame, and only in a development build.
/// </summary>
sealed class DevelopmentKeys(GameController match)
{
    public void Update()
    {
        if (Input.GetKeyDown(Key.P))
            match.state = match.state == GameState.PLAYING ? GameState.PAUSE : GameState.PLAYING;
        if (Input.GetKeyDown(Key.N) || Input.GetKeyDown(Key.Right))
        {
            match.StartLoadNextLevel();
            match.NextLevel();
        }
        if (Input.GetKeyDown(Key.Left))
        {
            match.StartLoadNextLevel();
            match.PreviousLevel();
        }
        if (Input.GetKeyDown(Key.R)) match.ReloadGameScene();
        if (Input.GetKeyDown(Key.S))
        {
            if (LevelController.instance is { } level) level.isSwapCharacter = !level.isSwapCharacter;
            match.SwapCharacter();
        }
        if (Input.GetKeyDown(Key.E)) match.EndSong();
    }
}
