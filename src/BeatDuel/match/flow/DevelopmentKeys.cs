using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Keys a developer uses to move through a match without playing it: P holds or lets go of play (the music is left
/// as it is), N or Page Down and Page Up go to the next and previous song, R reloads the song, S swaps the singers and
/// E ends the song. The arrow keys are lanes on the desktop, so they are not among them. Read once a frame, and only in
/// a development build.
/// </summary>
sealed class DevelopmentKeys(GameController match)
{
    public void Update()
    {
        if (Input.GetKeyDown(Key.P))
            match.state = match.state == GameState.PLAYING ? GameState.PAUSE : GameState.PLAYING;
        if (Input.GetKeyDown(Key.N) || Input.GetKeyDown(Key.PageDown))
        {
            match.StartLoadNextLevel();
            match.NextLevel();
        }
        if (Input.GetKeyDown(Key.PageUp))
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
