using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// Start, pause, resume and revival, as the HUD, the tutorial, the revive offer and the music controller call them.
public sealed partial class GameController
{
    public bool isPlaying() => state == GameState.PLAYING;

    /// <summary>Starts play once both the stage and the song's audio are ready; type 1 also opens the chart feed.</summary>
    public void startGame(int type) => flow.StartGame(type);

    public void PauseGame() => flow.PauseGame();

    public void ResumeGame() => flow.ResumeGame();

    public void PauseTutorial() => flow.PauseTutorial();

    public void ResumeTutorial() => flow.ResumeTutorial();

    /// <summary>After the revive offer's advert: full health, and play goes on from where it stopped.</summary>
    public void Revival() => flow.Revival();

    public void ReloadScene() => SceneManager.LoadScene(SceneNames.Game);
}
