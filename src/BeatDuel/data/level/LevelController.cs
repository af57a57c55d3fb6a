using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// The hand-off between the menus and the match, and the keeper of story progress. One lives for the whole run:
/// the first that wakes stays, later copies remove their objects. Every song index is an index into
/// <see cref="songData"/>'s list.
/// </summary>
public sealed partial class LevelController : Component
{
    
    public static LevelController? instance;

    /// <summary>The catalogue; set before the component wakes.</summary>
    public SongData? songData;

    public int currentIndex;
    public GameMode gameMode = GameMode.StoryMode;
    public Difficulty difficulty = Difficulty.normal;

    /// <summary>Sum of the scores reported since the last <see cref="StartGame"/>.</summary>
    public int storyScore;

    /// <summary>The week the week chooser shows and a story run plays.</summary>
    public int currentWeek;

    /// <summary>The player sings the opponent's side.</summary>
    public bool isSwapCharacter;

    public bool boostHealth;
    public bool boostSlow;
    public bool boostDouble;

    /// <summary>Set by the debug level jumps.</summary>
    public bool keepLevelIndex;

    /// <summary>Sum of the scores reported for the songs of <see cref="scoreWeek"/>.</summary>
    public int weekScore;

    public int scoreWeek;

    /// <summary>The story run plays a locked week on trial, after a rewarded advert.</summary>
    public bool isTryWeek;

    static LevelController() => Engine.WorldReset += () => instance = null;

    protected override void Awake()
    {
        if (!TakeInstance(ref instance)) return;
        DontDestroyOnLoad(GameObject);
        Analytics.Initialize();
        RegisterDebugCommands();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    IReadOnlyList<Song> Songs => songData?.listSong ?? [];

    /// <summary>The song at <see cref="currentIndex"/>; none only without a catalogue or after a debug jump out of it.</summary>
    public Song? GetCurrentSong() => currentIndex >= 0 && currentIndex < Songs.Count ? Songs[currentIndex] : null;

    /// <summary>
    /// Fills the hand-off for a new run; the caller then loads the match scene, after its own overlay and advert gate.
    /// Story mode plays <see cref="currentWeek"/> from its first song and ignores
    /// <paramref name="songId"/>. A story week without songs, or a missing catalogue, is refused: nothing changes,
    /// and the answer is false.
    /// </summary>
    public bool StartGame(GameMode mode, string songId, bool isTryWeek)
    {
        string wantedId = songId;
        if (Songs.Count == 0)
        {
            Log.Error("Can not start a game: there is no song catalogue");
            return false;
        }
        if (mode == GameMode.StoryMode)
        {
            var weekSongs = GetWeekSong(currentWeek);
            if (weekSongs.Count == 0)
            {
                Log.Error("Can not start week " + currentWeek + ": it has no songs");
                return false;
            }
            wantedId = weekSongs[0].id;
            isSwapCharacter = false;
        }

        this.isTryWeek = isTryWeek;
        gameMode = mode;
        currentIndex = IndexOf(wantedId);
        if (currentIndex < 0)
        {
            currentIndex = 0;
            Log.Error("Can not find level id " + wantedId);
        }
        if (mode == GameMode.FreePlay) currentWeek = Songs[currentIndex].week;

        keepLevelIndex = false;
        storyScore = 0;
        weekScore = 0;
        scoreWeek = -1;
        return true;
    }

    int IndexOf(string id)
    {
        var songs = Songs;
        for (int i = 0; i < songs.Count; i++)
            if (songs[i].id == id) return i;
        return -1;
    }
}
