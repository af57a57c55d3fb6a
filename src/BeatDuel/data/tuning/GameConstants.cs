using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// The game's tunable numbers, switches, colours, tables and fixed texts. Fields rather than constants because
/// <see cref="RemoteConfig"/> overwrites the remotely tuned ones (keys in <see cref="RemoteTunables"/>) and the
/// tutorial switches the opponent notes; readers read the current value each time.
/// </summary>
public static class GameConstants
{
    // Build switch.

    /// <summary>Test build: notes hit themselves, unlock adverts count as watched, the video SDK runs in test mode.</summary>
    public static bool TEST_MODE = false;

    // Profile and catalogue.

    /// <summary>The unlock migration runs while the stored "setup_song_data_version" is below this.</summary>
    public static int SONG_SETUP_VERSION = 16;

    /// <summary>Default of the profile's "last_song_id".</summary>
    public static string DEFAULT_SONG_ID = SongIds.builtIn[0];

    /// <summary>Default of "list_song_version" and "song_data_version".</summary>
    public static int DEFAULT_DATA_VERSION = 5;

    /// <summary>Default of "number_song_client".</summary>
    public static int DEFAULT_CLIENT_SONG_COUNT = 40;

    /// <summary>Page the rate button opens; empty because a desktop build has no store page, so rating does nothing.</summary>
    public static string STORE_URL = "";

    // Charts: used when a chart gives no star scores.

    public static int DEFAULT_STAR_SCORE_1 = 10;
    public static int DEFAULT_STAR_SCORE_2 = 20;
    public static int DEFAULT_STAR_SCORE_3 = 1000;

    /// <summary>The chart's note count times this, rounded down, is the note count of the first star.</summary>
    public static float STAR_NOTE_FRACTION_1 = 0.25f;
    public static float STAR_NOTE_FRACTION_2 = 0.5f;
    public static float STAR_NOTE_FRACTION_3 = 1.0f;

    // Boot.

    /// <summary>Milliseconds of the boot screen's network-hint countdown.</summary>
    public static int LOADING_TIMEOUT_MS = 15000;

    // Unlocks. A table row is (exclusive upper bound of the songs unlocked so far, price).

    /// <summary>Rewarded adverts for a song unlock when the price table gives none.</summary>
    public static int ADS_TO_UNLOCK_SONG = 3;

    public static int[,] ADS_TO_UNLOCK_TABLE = { { 1, 1 }, { 1, 2 }, { 99999, 3 } };

    /// <summary>Stars that unlock a song in the migration, and the star price when the table gives none.</summary>
    public static int STARS_TO_UNLOCK_SONG = 3;

    public static int[,] STARS_TO_UNLOCK_TABLE = { { 1, 1 }, { 99999, 3 } };

    /// <summary>Length of the profile's list of last unlocked songs.</summary>
    public static int LAST_UNLOCKED_MAX = 2;

    // Colours. BRIGHT and DARK are built from MAIN once, here; a remote MAIN does not move them.

    /// <summary>Label colour of the song list's active tab header.</summary>
    public static Color MAIN_COLOR = new(160 / 255f, 221 / 255f, 255 / 255f);

    public static Color DISABLED_COLOR = new(107 / 255f, 107 / 255f, 107 / 255f);

    public static Vector3 COLOR_SHIFT = new Vector3(140, 70, 110) / 255f;

    public static Color BUTTON_COLOR = new(0, 0, 0, 1);

    /// <summary>Components above 1 are kept as they are.</summary>
    public static Color BRIGHT_COLOR = new(MAIN_COLOR.R + COLOR_SHIFT.X, MAIN_COLOR.G + COLOR_SHIFT.Y, MAIN_COLOR.B + COLOR_SHIFT.Z);

    public static Color DARK_COLOR = new(MAIN_COLOR.R - COLOR_SHIFT.X, MAIN_COLOR.G - COLOR_SHIFT.Y, MAIN_COLOR.B - COLOR_SHIFT.Z);

    // Adverts and banners.

    /// <summary>An interstitial may show only once "number_time_play_song" is at least this.</summary>
    public static int MIN_SONGS_BEFORE_ADS = 0;

    /// <summary>Seconds since the last interstitial before a main (match) interstitial may show.</summary>
    public static int MAIN_INTERSTITIAL_INTERVAL = 5;

    /// <summary>Seconds since the last interstitial before any other interstitial may show.</summary>
    public static int INTERSTITIAL_INTERVAL = 60;

    /// <summary>Menu-to-level moves ask for an interstitial only once "number_time_play_game" is at least this.</summary>
    public static int MIN_PLAYS_FOR_AD_LOADING = 2;

    public static int INTERSTITIAL_RATE_COUNT = 2;

    public static int MIN_BANNER_GEN = 16;

    /// <summary>At 0 the advert banner is hidden when play starts or resumes.</summary>
    public static int BANNER_IN_GAME = 0;

    /// <summary>Above 0 the cross-promotion banner slots are filled.</summary>
    public static int SHOW_PROMO_BANNERS = 1;

    // Match.

    /// <summary>Base scroll speed of the notes, world units per second.</summary>
    public static float NOTE_SPEED = 8f;

    /// <summary>Size of one note in world units; the unit of note and hold lengths.</summary>
    public static float NOTE_SIZE = 1.6f;

    /// <summary>Seconds of timing offset, always used together with <see cref="DEFAULT_TIME_OFFSET"/>.</summary>
    public static float MUSIC_TIME_OFFSET = 0f;

    public static float DEFAULT_TIME_OFFSET = 0.026f; // desktop output latency: sound is heard a median 26 ms after the play position (Raylib 2048-frame buffers, PulseAudio)

    /// <summary>Seconds between camera focus switches at least.</summary>
    public static float MIN_FOCUS_SWITCH_TIME = 1f;

    /// <summary>World units the other side's next note must lie above the current one for an early focus turn.</summary>
    public static float MIN_FOCUS_SWITCH_GAP = 1f;

    /// <summary>Half-height in world units of the band around the judge line where a note touches it.</summary>
    public static float TOUCH_BAND = 1f;

    public static float JUDGE_LINE_Y = -2.9f;

    /// <summary>Upper bound of the width-to-height ratio the stage camera is fitted to.</summary>
    public static float MAX_CAMERA_ASPECT = 0.6f;

    /// <summary>Bound on a long note's length, in note sizes.</summary>
    public static int MAX_HOLD_UNITS = 3;

    /// <summary>Full health before the health boost.</summary>
    public static int MAX_HEALTH = 30;

    /// <summary>Health per unit of gain on a hit.</summary>
    public static int HEALTH_GAIN = 1;

    /// <summary>Health per unit of loss on a miss or a wrong tap.</summary>
    public static int HEALTH_LOSS = 2;

    /// <summary>Seconds after the end of the last own note before an opponent note is shown.</summary>
    public static float MIN_OPPONENT_NOTE_GAP = 0.5f;

    /// <summary>Opponent notes show in the tutorial song only while this is 1; the tutorial switches it.</summary>
    public static int SHOW_OPPONENT_NOTES_IN_TUTORIAL = 1;

    public static int BEATS_PER_FOCUS_SWITCH = 4;

    /// <summary>Above 0 the singing characters are drawn.</summary>
    public static int SHOW_CHARACTERS = 1;

    public static float HEALTH_BOOST_RATE = 2f;
    public static float SLOW_BOOST_RATE = 0.8f;
    public static float DOUBLE_BOOST_RATE = 2f;

    // Screens and story.

    /// <summary>Highest story week offered; later catalogue weeks are hidden and end a story run.</summary>
    public static int MAX_WEEKS = 100000;

    /// <summary>Above 0 the mode screen shows its optional panel.</summary>
    public static int SHOW_OPTIONAL_PANEL = 1;

    // Backend.

    /// <summary>Above 0 backend requests go to the backup file store.</summary>
    public static int USE_BACKUP_SERVER = 0;

    /// <summary>Above 0 backend requests are sent and the forced-update gate runs.</summary>
    public static int BACKEND_ENABLED = 0;

    // Fixed texts.

    public static string GAME_TITLE = "Keyfall";
    public static string SHARE_TEXT = "Come and play Keyfall with me, tap every note to the beat: Perfect";
    public static string APP_VERSION = "2.4";
    public static string APP_IDENTIFIER = "com.quillion.notebeat";
}
