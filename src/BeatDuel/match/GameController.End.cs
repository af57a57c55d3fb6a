using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// The cut-scenes around the song and the end of a match: the intro, the end of the song, the loss.
public sealed partial class GameController
{
    /// <summary>The stage is ready (no intro to play): play starts if the audio is too.</summary>
    public void OnIntroFinished()
    {
        ready = true;
        if (!started) startGame(1);
    }

    /// <summary>The song has played to its end.</summary>
    public void EndSong()
    {
        state = GameState.PRE_GAME_OVER;
        Log.Info("Song end. Start bonus time");
    }

    /// <summary>Health ran out. The tutorial cannot be lost, and a match already lost or over is not lost again.</summary>
    public void PreGameOver()
    {
        if (songId == NoteHighway.TutorialSongId) return;
        if (state is not (GameState.PLAYING or GameState.PAUSE_TUTORIAL)) return;
        Log.Info("PreGameOver");
        state = GameState.GAME_OVER;
        music?.PauseMusic();
        Analytics.ProgressionEvent(ProgressionStatus.Fail, "song_index_" + (LevelController.instance?.currentIndex ?? 0), score);
        ready = true;
    }
}
