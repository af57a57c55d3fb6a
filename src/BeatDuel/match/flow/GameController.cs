using BeatDuel.Data;
using BeatDuel.Services;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>A match event about one note, or about none (a wrong tap).</summary>
public delegate void BoxEventHandler(BoxBase? box);

/// <summary>
/// The spine of the match scene "Game": it holds the scene's references and the match state, and each frame of play
/// advances the highway, spawns the notes that fall due and judges the touches. The work and its state belong to
/// collaborators, one subject each: <see cref="MatchFlow"/> (start, pause, resume, revival), <see cref="NoteHighway"/>
/// (timer, speed, spawning, scrolling, line tests), <see cref="TouchJudge"/> (touches, held notes, judgement),
/// <see cref="MatchScore"/> (score and counters), <see cref="CameraFocus"/> (the view between the singers) and
/// <see cref="GameSpeed"/> (the pace of the whole match).
/// Notes, the HUD and the tutorial reach them through the names the match's rules give them, which the controller
/// keeps as thin properties and operations over the collaborator that owns each.
/// </summary>
public sealed partial class GameController : Component
{
    public static GameController? instance;

    /// <summary>Misses and wrong taps cost no health; a debug switch, off again when the match ends.</summary>
    public static bool notDie;

    /// <summary>Test builds hit notes here, below the judge line.</summary>
    const float TestModeBottomY = -2.85f;

    public readonly ObjectPool shortNotePool = new();
    public readonly ObjectPool longNotePool = new();
    public readonly ObjectPool touchEffectPool = new();

    /// <summary>Holds every note; it moves down while the song advances.</summary>
    public Transform? noteRoot;
    public GameObject? shortNoteTemplate;
    public GameObject? longNoteTemplate;
    public GameObject? touchEffectTemplate;
    /// <summary>Top of the highway, one per lane, in lane order.</summary>
    public Transform[] laneAnchors = [];
    public Camera? gameCamera;
    public Transform? bottomTrigger;
    public Transform? topTrigger;
    /// <summary>Made when the stage loads, from the note skin or <see cref="defaultJudgeLineTemplate"/>.</summary>
    public Transform? judgeLine;
    public GameObject? defaultJudgeLineTemplate;
    /// <summary>The lane keys under the judge line, in lane order.</summary>
    public LaneKeyDip[] laneKeys = [];
    public HealthBar? healthBar;
    public MusicController? music;
    public MapData? mapData;
    /// <summary>Holds the stage; the camera focus pans it.</summary>
    public Transform? stageRoot;

    public GameUI? gameUI;

    public GameState state = GameState.PREPARING;
    /// <summary>Play has been started once; later starts are resumes.</summary>
    public bool started;
    /// <summary>No cut-scene holds the match.</summary>
    public bool ready;
    /// <summary>The stage, its singers and the note skin are all in place; play never starts before.</summary>
    public bool stageLoaded { get; private set; }
    public string songId = "";
    public bool isDataSwap { get; private set; }

    public event BoxEventHandler? onTouchBox;
    public event BoxEventHandler? onMissOrWrongTapBox;

    /// <summary>The song in play.</summary>
    public Song? song { get; private set; }

    /// <summary>Why the match cannot start; "" while nothing stands in its way.</summary>
    public string startFailure { get; private set; } = "";

    /// <summary>Score, misses, the perfect streak and the percentages.</summary>
    public MatchScore Scoring { get; } = new();

    readonly NoteHighway highway;
    readonly MatchFlow flow;
    readonly TouchJudge judge;
    readonly HitEffects hitEffects;
    readonly CameraFocus focus;
    readonly DevelopmentKeys devKeys;
    readonly GameSpeed pace = new();

    static GameController() => Engine.WorldReset += () => (instance, notDie) = (null, false);

    public GameController()
    {
        highway = new NoteHighway(this, Scoring);
        flow = new MatchFlow(this, highway);
        judge = new TouchJudge(this, Scoring);
        hitEffects = new HitEffects(this);
        focus = new CameraFocus(this);
        devKeys = new DevelopmentKeys(this);
    }

    protected override void Awake()
    {
        instance = this;
        Engine.Backend.TargetFrameRate = 60;
    }

    protected override void Start()
    {
        // Lowered first, so that a match that cannot start shows why.
        LoadingOverlay.Current.EndLoading();
        if (GameConstants.TEST_MODE && bottomTrigger is not null)
            bottomTrigger.LocalPosition = bottomTrigger.LocalPosition with { Y = TestModeBottomY };
        var level = LevelController.instance;
        if (level?.GetCurrentSong() is not { } current)
        {
            FailStart("there is no song to play");
            return;
        }
        initGame(current, null, false);
        _Replay();
        gameUI?.UpdateScoreInfo();
        Analytics.ProgressionEvent(ProgressionStatus.Start, "song_index_" + level.currentIndex);
    }

    /// <summary>
    /// Loads the chart, the song's audio and the stage; play starts once both the audio and the stage are ready.
    /// <paramref name="songName"/> and <paramref name="flag"/> are not read: the song says all that is needed.
    /// </summary>
    public void initGame(Song song, string? songName = null, bool flag = false)
    {
        this.song = song;
        songId = song.id;
        isDataSwap = song.isDataSwap;
        if (music is null)
        {
            FailStart("the match has no music controller");
            return;
        }
        music.Init(song, this);
        // A chart with empty parts still plays: the feed and the spawner pass over them.
        if (music.chartData is not { status: not (ChartStatus.MISSING or ChartStatus.BROKEN) } chart)
        {
            FailStart(music.chartData?.reason ?? "the chart did not load");
            return;
        }
        focus.SetTempo(chart.bpm);
        judge.PrepareStreakTexts(chart.noteCount);
        if (music.musicPlayer is { } player) player.onLoadMusicError += OnSongAudioMissing;
        music.LoadMusic(song);
        LoadMapData(song);
        if (LevelController.instance?.currentIndex == 0 && GetComponent<TutorialController>() is null) AddComponent<TutorialController>();
    }

    /// <summary>Empties the highway and the counters for a fresh run of the song.</summary>
    public void _Replay()
    {
        resetSpeed();
        ResetPlayfield(true);
        flow.Reset();
        Scoring.Reset();
        PlayCounters.AddPlaySongCount();
    }

    protected override void Update()
    {
        if (DevelopmentBuild.IsOn && TextField.Focused is null) devKeys.Update();
        judge.PlaceLaneKeyTouches();
        hitEffects.Update();
        if (state == GameState.PLAYING)
        {
            float dt = Time.DeltaTime;
            focus.FocusTimer += dt;
            highway.Update(dt);
            if (state == GameState.PLAYING)
            {
                focus.SwitchWhenIdle();
                judge.HandleTouch();
            }
        }
        else if (state == GameState.PAUSE_TUTORIAL)
        {
            judge.HandleTouch();
        }
    }

    protected override void OnApplicationPause(bool paused) => OnAppAway(paused);

    protected override void OnApplicationFocus(bool focused) => OnAppAway(!focused);

    void OnAppAway(bool away)
    {
        if (GameStatic.instance?.screenType != ScreenType.GAME_SCREEN) return;
        if (away) flow.PauseForBackground();
        // A pause the player asked for waits for the pause panel.
        else if (flow.PausedForBackground) ResumeGame();
    }

    protected override void OnDestroy()
    {
        if (music?.musicPlayer is { } player) player.onLoadMusicError -= OnSongAudioMissing;
        music?.Dispose();
        pace.Restore();
        Tweens.Kill(this);
        Tweens.KillById(this);
        // Leaving for another screen: the next match loaded in the background is not wanted any more.
        preloadedScene?.Cancel();
        if (instance == this) instance = null;
        // The cheat lasts for the match it was typed in; the next match starts as a player's would.
        notDie = false;
    }

    void OnSongAudioMissing() => FailStart(music?.musicPlayer?.loadError is { Length: > 0 } why ? why : "the song's audio did not load");

    /// <summary>The match cannot be played: it stays where it is, and says why once.</summary>
    void FailStart(string reason)
    {
        if (startFailure.Length > 0) return;
        startFailure = reason;
        Log.Error("The match cannot start: " + reason);
    }
}
