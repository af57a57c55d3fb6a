using BeatDuel.Data;
using BeatDuel.Services;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>A match event about one note, or about none (a wrong tap).</summary>
public delegate void BoxEventHandler(BoxBase? box);

/// <summary>
/// The spine of the match scene "Game": it owns the match state and counters, and each frame of play advances the
/// highway, spawns the notes that fall due and judges the touches. The work is done by collaborators, one subject
/// each: <see cref="MatchFlow"/> (start, pause, resume, revival), <see cref="NoteHighway"/> (speed, spawning,
/// scrolling, line tests) and <see cref="TouchJudge"/> (touches, judgement, score). Notes, the HUD and the tutorial
/// read its fields and call the operations below by the names the match's rules give them.
/// </summary>
public sealed partial class GameController : Component
{
    public static GameController? instance;

    /// <summary>Misses and wrong taps cost no health; a debug switch.</summary>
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

    public GameState state = GameState.PREPARING;
    /// <summary>Play has been started once; later starts are resumes.</summary>
    public bool started;
    /// <summary>No cut-scene holds the match.</summary>
    public bool ready;
    /// <summary>The stage, its singers and the note skin are all in place; play never starts before.</summary>
    public bool stageLoaded;
    public string songId = "";
    public bool isDataSwap;

    /// <summary>Seconds in play since the playfield was reset; the song advances only while it is above <see cref="prerollSeconds"/>.</summary>
    public float prerollTimer;
    public int prerollSeconds = 4;
    /// <summary>Seconds the highway has moved since the playfield was reset.</summary>
    public float songTimer;
    /// <summary>Chart time up to which rows are spawned.</summary>
    public float lookaheadTime;
    /// <summary>Note speed, world units per second.</summary>
    public float speed;
    /// <summary>Seconds a note takes from the top anchors to the judge line.</summary>
    public float timeMoving = 1;
    /// <summary>World units from lane anchor 0 down to the judge line.</summary>
    public float distanceMoving;

    public int score;
    /// <summary>Player notes that passed untouched.</summary>
    public int misses;
    public int perfectCount;
    public int perfectStreak;
    /// <summary>Player notes that left the highway: the base of the percentages.</summary>
    public int playerNotesPassed;

    /// <summary>Notes spawned so far; also the serial of the last one.</summary>
    public int spawnedNoteCount;
    /// <summary>The first note of the last group; the group's other notes sit at its height.</summary>
    public BoxBase? chordAnchor;
    public BoxBase? lastSpawnedNote;
    /// <summary>Chart time at which the player's last spawned note ends.</summary>
    public float lastPlayerNoteEnd = -10;
    /// <summary>Notes under a finger at the end of the last frame.</summary>
    public readonly List<BoxBase> heldNotes = new();

    public float focusTimer;
    /// <summary>Seconds without a hit after which the view turns to the other singer; infinite without a tempo.</summary>
    public float focusInterval;

    public event BoxEventHandler? onTouchBox;
    public event BoxEventHandler? onMissOrWrongTapBox;

    /// <summary>The song in play.</summary>
    public Song? song;

    /// <summary>Why the match cannot start; "" while nothing stands in its way.</summary>
    public string startFailure = "";

    MatchFlow flow = null!;
    NoteHighway highway = null!;
    TouchJudge judge = null!;
    HitEffects hitEffects = null!;

    static GameController() => Engine.WorldReset += () => (instance, notDie) = (null, false);

    protected override void Awake()
    {
        instance = this;
        Engine.Backend.TargetFrameRate = 60;
        flow = new MatchFlow(this);
        highway = new NoteHighway(this, flow);
        judge = new TouchJudge(this);
        hitEffects = new HitEffects(this);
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
        initGame(current);
        _Replay();
        gameUI?.UpdateScoreInfo();
        Analytics.ProgressionEvent(ProgressionStatus.Start, "song_index_" + level.currentIndex);
    }

    /// <summary>Loads the chart, the song's audio and the stage; play starts once both the audio and the stage are ready.</summary>
    public void initGame(Song song)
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
        focusInterval = chart.bpm > 0 ? GameConstants.BEATS_PER_FOCUS_SWITCH * 60f / chart.bpm : float.PositiveInfinity;
        Log.Info(" time change focus num " + focusInterval + " + bpm " + chart.bpm + " ");
        judge.PrepareStreakTexts(chart.noteCount);
        if (music.musicPlayer is { } player) player.onLoadMusicError += OnSongAudioMissing;
        music.LoadMusic(song);
        LoadMapData(song);
    }

    /// <summary>Empties the highway and the counters for a fresh run of the song.</summary>
    public void _Replay()
    {
        resetSpeed();
        ResetPlayfield(true);
        flow.Reset();
        score = playerNotesPassed = perfectStreak = misses = perfectCount = 0;
        PlayCounters.AddPlaySongCount();
    }

    protected override void Update()
    {
        judge.PlaceLaneKeyTouches();
        hitEffects.Update();
        if (state == GameState.PLAYING)
        {
            float dt = Time.DeltaTime;
            prerollTimer += dt;
            focusTimer += dt;
            if (prerollTimer > prerollSeconds) highway.Advance(dt);
            if (state == GameState.PLAYING)
            {
                if (focusTimer > focusInterval) SwitchFocus();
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
        // Leaving for another screen: the next match loaded in the background is not wanted any more.
        preloadedScene?.Cancel();
        if (instance == this) instance = null;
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
