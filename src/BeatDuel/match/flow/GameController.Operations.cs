using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

// The match's state and operations under the names the notes, the HUD, the tutorial and the music controller use,
// each over the collaborator that owns it.
public sealed partial class GameController
{
    // The highway.

    public float prerollTimer => highway.PrerollTimer;
    public int prerollSeconds { get => highway.PrerollSeconds; set => highway.PrerollSeconds = value; }
    public float songTimer => highway.SongTimer;
    public float lookaheadTime => highway.LookaheadTime;
    public float speed => highway.Speed;
    public float timeMoving => highway.TimeMoving;
    public float distanceMoving { get => highway.DistanceMoving; set => highway.DistanceMoving = value; }
    public int spawnedNoteCount => highway.SpawnedNoteCount;
    public BoxBase? chordAnchor => highway.ChordAnchor;
    public BoxBase? lastSpawnedNote => highway.LastSpawnedNote;
    public float lastPlayerNoteEnd => highway.LastPlayerNoteEnd;

    public Vector3 ToNoteRootPosition(Vector3 position) => highway.ToNoteRootPosition(position);

    /// <summary>Notes of either side that have entered the screen since the playfield was reset.</summary>
    public int NotesEntered => highway.NotesEntered;

    /// <summary>Notes of either side that have left the highway since the playfield was reset.</summary>
    public int NotesPassed => highway.NotesPassed;

    public void resetSpeed() => highway.ResetSpeed();

    public void ResetPlayfield(bool destroy)
    {
        highway.ResetPlayfield(destroy);
        judge.ForgetHeldNotes();
    }

    public bool isTriggerEnterTop(BoxBase note) => highway.IsTriggerEnterTop(note);

    public bool isTriggerEnterBottom1(BoxBase note) => highway.IsTriggerEnterBottom(note);

    public bool isTriggerExitBottom1(BoxBase note) => highway.IsTriggerExitBottom(note);

    public bool isTriggerPerfect(BoxBase note) => highway.IsTriggerPerfect(note);

    public bool IsBoxOverLine(BoxBase note, float offset) => highway.IsBoxOverLine(note, offset);

    public bool IsBoxTouchLine(BoxBase note) => highway.IsBoxTouchLine(note);

    public void countBoxInScreen() => highway.CountBoxInScreen();

    public void countBoxPass(bool isPlayer) => highway.CountBoxPass(isPlayer);

    /// <summary>The note speed as a multiple of the base speed, for the HUD.</summary>
    public float GetSpeedRate() => highway.Speed / NoteSpeed.Base;

    /// <summary>The base speed with the chart's offset.</summary>
    public float GetTrueSpeed() => NoteSpeed.TrueSpeed(music?.chartData?.speedOffset ?? 0);

    public int GetScoreBonusBySpeed() => NoteSpeed.ScoreBonus(highway.Speed);

    // The game speed: the time scale of the whole match and the song's playback speed.

    public float gameSpeed => pace.Value;

    public bool changeGameSpeed(float newSpeed) => pace.Change(newSpeed, music?.musicPlayer);

    public int GetScoreBonusByGameSpeed() => GameSpeed.ScoreBonus(pace.Value);

    // Touches and judgement.

    /// <summary>Notes under a finger at the end of the last frame.</summary>
    public IReadOnlyList<BoxBase> heldNotes => judge.HeldNotes;

    public void MissNote(int units) => judge.MissNote(units);

    public void TruePressButton(bool isOpponent) => judge.TruePressButton(isOpponent);

    public ScoreRating PlayBoxTouchedEffectText(BoxBase note) => judge.PlayBoxTouchedEffectText(note);

    public void addTouchEffect(Vector3 position, int lane) => hitEffects.Add(position, lane);

    public void PlayTouchAnim(int lane) => judge.PlayTouchAnim(lane);

    public void StartLoopTouchAnim(int lane) => judge.StartLoopTouchAnim(lane);

    public void StopLoopTouchAnime(int lane) => judge.StopLoopTouchAnime(lane);

    public void updateScore(int newScore) => judge.UpdateScore(newScore);

    internal void RaiseTouchBox(BoxBase note) => onTouchBox?.Invoke(note);

    internal void RaiseMissOrWrongTap() => onMissOrWrongTapBox?.Invoke(null);

    // The score.

    public int score { get => Scoring.Score; set => Scoring.Score = value; }
    public int misses => Scoring.Misses;
    public int perfectCount => Scoring.PerfectCount;
    public int perfectStreak { get => Scoring.PerfectStreak; set => Scoring.PerfectStreak = value; }
    public int playerNotesPassed => Scoring.PlayerNotesPassed;

    /// <summary>The touch bonus of a rating, at the perfect streak of the moment the score is counted.</summary>
    public int GetScoreTouchedBonus(ScoreRating rating) => Scoring.TouchBonus(rating);

    public float GetAccuracy() => Scoring.Accuracy;

    public float GetPerfectPercent() => Scoring.PerfectPercent;

    // The camera focus, and the vocals that drop out while notes pass untouched.

    public float focusTimer { get => focus.FocusTimer; set => focus.FocusTimer = value; }
    public float focusInterval => focus.FocusInterval;
    public Character? focusedCharacter => focus.FocusedCharacter;
    public float lastFocusTime { get => focus.LastFocusTime; set => focus.LastFocusTime = value; }
    public bool focusOnOpponent { get => focus.FocusOnOpponent; set => focus.FocusOnOpponent = value; }

    /// <summary>Pans the stage so that the character's focus point comes to the screen's centre line; none centres the stage.</summary>
    public void FocusCharacter(Character? character) => focus.FocusCharacter(character);

    /// <summary>A note's head has reached the judge line: the vocals and the view answer it, once per note.</summary>
    public void OnBoxReachLine(BoxBase note)
    {
        if (note.focusHandled) return;
        if (!note.touched && note.previousUntouched) music?.musicPlayer?.SetVolume(true, 0);
        focus.NoteReachedLine(note);
        note.focusHandled = true;
    }

    // Start, pause, resume and revival.

    public bool isPlaying() => state == GameState.PLAYING;

    public bool isPreparing() => state == GameState.PREPARING;

    /// <summary>Starts play once both the stage and the song's audio are ready; type 1 also opens the chart feed.</summary>
    public void startGame(int type) => flow.StartGame(type);

    public void PauseGame() => flow.PauseGame();

    public void ResumeGame() => flow.ResumeGame();

    public void PauseTutorial() => flow.PauseTutorial();

    public void ResumeTutorial() => flow.ResumeTutorial();

    /// <summary>After the revive offer's advert: full health, and play goes on from where it stopped.</summary>
    public void Revival() => flow.Revival();

    /// <summary>The song again from the start, in this scene: the music may start as soon as play is asked for.</summary>
    public void replay()
    {
        _Replay();
        music?.SetCanStartGame(true);
    }

    /// <summary>A saved match to go on with; there is none to load.</summary>
    public void loadOldGame() { }

    /// <summary>A fresh match scene for the same song, at once; the menu music does not play on into it.</summary>
    public void ReloadScene()
    {
        AudioManager2.Instance.StopBGM();
        SceneManager.LoadScene(SceneNames.Game);
    }
}
