using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// When play begins, stops and goes on. A fresh start counts down, lets the notes scroll and starts the music once
/// the first notes have travelled the highway, so that a note reaches the judge line when the music reaches its
/// time. Every later start (a resume after a pause, a revival) counts down 3 s and then moves the notes and the
/// music together; if the music had not started yet, it starts after the travel time that remains. Any pause
/// cancels a countdown in progress, the HUD's too, so that two never run.
/// </summary>
sealed class MatchFlow(GameController match, NoteHighway highway)
{
    /// <summary>Seconds from the start of a countdown to the music on a fresh start, and to play on a resume.</summary>
    public const float CountdownSeconds = 3f;

    Routine? countdown;

    public void Reset() => StopCountdown();

    /// <summary>
    /// Starts play when the stage is ready and the audio is loaded, whichever comes later; an earlier call, or one
    /// made while the match is paused, does nothing.
    /// </summary>
    public void StartGame(int type)
    {
        if (!match.ready || !match.stageLoaded || match.state == GameState.PAUSE || match.startFailure.Length > 0) return;
        if (type != 2 && !(match.music?.CanStartGame() ?? false)) return;
        match.started = true;
        match.gameUI?.EndAnimation();
        if (type >= 1) match.music?.SetCanGenerateNextNote(true);
        StartCountdown(resuming: false);
    }

    /// <summary>Only play or the countdown before it can be paused: a paused result or game-over panel would resume into play.</summary>
    public void PauseGame()
    {
        if (match.state is not (GameState.PLAYING or GameState.PREPARING)) return;
        StopCountdown();
        match.state = GameState.PAUSE;
        match.music?.PauseMusic();
    }

    /// <summary>The match was paused by the window going away, not by the player.</summary>
    public bool PausedForBackground { get; private set; }

    /// <summary>Play, or the countdown of a started match; a match still loading starts when it is ready.</summary>
    public void PauseForBackground()
    {
        if (match.state != GameState.PLAYING && !(match.state == GameState.PREPARING && match.started)) return;
        PauseGame();
        PausedForBackground = true;
    }

    /// <summary>Acts only on a paused match, so that a second resume never freezes the notes under running music.</summary>
    public void ResumeGame()
    {
        if (match.state != GameState.PAUSE) return;
        PausedForBackground = false;
        match.state = GameState.PREPARING;
        if (match.started) StartCountdown(resuming: highway.SongTimer > 0);
        else StartGame(1);
    }

    public void PauseTutorial()
    {
        if (match.state != GameState.PLAYING) return;
        match.state = GameState.PAUSE_TUTORIAL;
        match.music?.PauseMusic();
    }

    public void ResumeTutorial()
    {
        if (match.state != GameState.PAUSE_TUTORIAL) return;
        match.state = GameState.PLAYING;
        if (highway.MusicStarted) match.music?.PlayMusic();
    }

    /// <summary>Full health, and play goes on as after a pause: the notes on the highway stay in step with the music.</summary>
    public void Revival()
    {
        if (match.state != GameState.GAME_OVER) return;
        match.healthBar?.RefillFull();
        match.state = GameState.PREPARING;
        match.gameUI?.HideReplayScreen();
        StartCountdown(resuming: highway.SongTimer > 0);
    }

    void StartCountdown(bool resuming)
    {
        StopCountdown();
        countdown = match.StartRoutine(Countdown(resuming));
    }

    /// <summary>The HUD's countdown may outlast this one; it stops with it all the same, so that no count sounds under a pause.</summary>
    void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
        match.gameUI?.StopGameCount();
    }

    IEnumerator Countdown(bool resuming)
    {
        yield return WaitForEndOfFrame.Instance;
        match.gameUI?.StartGameCount();
        float wait = resuming ? CountdownSeconds : MathF.Abs(CountdownSeconds - highway.TimeMoving);
        yield return new WaitForSeconds(wait);
        countdown = null;
        match.state = GameState.PLAYING;
        // A resume plays the music on from where it stopped.
        if (highway.MusicStarted) match.music?.PlayMusic();
        else if (!resuming) highway.EndPreroll();
    }
}
