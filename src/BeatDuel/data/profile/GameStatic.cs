using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// The player's profile: static accessors over the preferences store, the unlock rules, and the scene references the
/// other screens reach through <see cref="instance"/>. Scenes that need the profile carry one; the one that woke
/// last is <see cref="instance"/>.
/// </summary>
public sealed partial class GameStatic : Component
{
    public static GameStatic? instance;

    public ScreenType screenType = ScreenType.MAIN_MENU_SCREEN;

    /// <summary>The scene's song list, reloaded after unlocks; none in scenes without one.</summary>
    public ISongList? listSongController;

    /// <summary>The scene's match, which the debug commands reload and whose singers they swap; none outside the match.</summary>
    public IGameController? gameController;

    /// <summary>The catalogue; set before the component wakes, since the unlock migration walks it then.</summary>
    public SongData? songData;

    static GameStatic() => Engine.WorldReset += () =>
    {
        instance = null;
        ResetGameService();
    };

    protected override void Awake()
    {
        instance = this;
        RefreshSongUnlocks();
    }

    protected override void Start() => PlayCounters.AddPlayGameCount();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The catalogue of the current profile holder, empty when there is none.</summary>
    static IReadOnlyList<Song> Catalogue => instance.IsAlive() && instance!.songData is { } data ? data.listSong : [];
}
