/*
 * Ties each remote key to the static field it overwrites, found by reflection.
 * RemoteConfig.LoadNewConfig walks the list, reads each field's current value, picks the colour,
 * integer or float reader by that value's type, and writes the result back. The field's own type
 * therefore decides how the remote text is parsed, and no type is stated here.
 */
using System.Reflection;

namespace BeatDuel.Data;

/// <summary>A <see cref="GameConstants"/> field that remote tuning may overwrite, and its remote key.</summary>
public sealed record RemoteTunable(string Key, FieldInfo Field);

/// <summary>The thirty-five remotely tuned constants, in the order <see cref="RemoteConfig.LoadNewConfig"/> reads them.</summary>
public static class RemoteTunables
{
    /// <summary>
    /// A key is also the name its value is cached under in the preferences, so it must be unique,
    /// and a renamed key no longer finds its cached value. Keep keys within
    /// RemoteConfig.MAX_KEY_LENGTH, as longer ones log an error on each read. A field that is not a
    /// Color, int or float, such as a bool, makes LoadNewConfig throw.
    /// </summary>
    public static readonly IReadOnlyList<RemoteTunable> All =
    [
        Of("maColor", nameof(GameConstants.MAIN_COLOR)),
        Of("disColor", nameof(GameConstants.DISABLED_COLOR)),
        Of("brColor", nameof(GameConstants.BRIGHT_COLOR)),
        Of("buColor", nameof(GameConstants.BUTTON_COLOR)),
        Of("daColor", nameof(GameConstants.DARK_COLOR)),

        Of("NATUSONG", nameof(GameConstants.ADS_TO_UNLOCK_SONG)),
        Of("NSTUSONG", nameof(GameConstants.STARS_TO_UNLOCK_SONG)),
        Of("NTPGCSADS", nameof(GameConstants.MIN_SONGS_BEFORE_ADS)),
        Of("TBTAVIDEO", nameof(GameConstants.MAIN_INTERSTITIAL_INTERVAL)),
        Of("TBTAVIDEO2", nameof(GameConstants.INTERSTITIAL_INTERVAL)),
        Of("NTPGCSRATE", nameof(GameConstants.INTERSTITIAL_RATE_COUNT)),
        Of("MNBGEN", nameof(GameConstants.MIN_BANNER_GEN)),
        Of("TPGSCSA", nameof(GameConstants.MIN_PLAYS_FOR_AD_LOADING)),
        Of("MAXHEL", nameof(GameConstants.MAX_HEALTH)),
        Of("MAXHLNC", nameof(GameConstants.MAX_HOLD_UNITS)),
        Of("HINSAM", nameof(GameConstants.HEALTH_GAIN)),
        Of("HDCSAM", nameof(GameConstants.HEALTH_LOSS)),
        Of("ISOPNINTU", nameof(GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL)),
        Of("ISSHADSPU", nameof(GameConstants.SHOW_PROMO_BANNERS)),
        Of("ISSHOWCHAR", nameof(GameConstants.SHOW_CHARACTERS)),
        Of("ISBINGAME", nameof(GameConstants.BANNER_IN_GAME)),
        Of("ISUSEBSER", nameof(GameConstants.USE_BACKUP_SERVER)),
        Of("NUMBCFCHAR", nameof(GameConstants.BEATS_PER_FOCUS_SWITCH)),
        Of("MAXWSIGAME", nameof(GameConstants.MAX_WEEKS)),
        Of("ISSHCHSELEC", nameof(GameConstants.SHOW_OPTIONAL_PANEL)),
        Of("ISCLLAPI", nameof(GameConstants.BACKEND_ENABLED)),

        Of("DBSPEED", nameof(GameConstants.NOTE_SPEED)),
        Of("DBSIZE", nameof(GameConstants.NOTE_SIZE)),
        Of("DTPMUSIC", nameof(GameConstants.MUSIC_TIME_OFFSET)),
        Of("DTCDEF", nameof(GameConstants.DEFAULT_TIME_OFFSET)),
        Of("MINTCF", nameof(GameConstants.MIN_FOCUS_SWITCH_TIME)),
        Of("MINDCF", nameof(GameConstants.MIN_FOCUS_SWITCH_GAP)),
        Of("OBOXT", nameof(GameConstants.TOUCH_BAND)),
        Of("LINEPOSY", nameof(GameConstants.JUDGE_LINE_Y)),
        Of("MINTSOAMN", nameof(GameConstants.MIN_OPPONENT_NOTE_GAP)),
    ];

    /// <summary>
    /// The constant must be a public static field that can be written: GetField returns null for a
    /// property, and SetValue throws on a const. Passing nameof lets the compiler catch a renamed
    /// field.
    /// </summary>
    static RemoteTunable Of(string key, string constant) =>
        new(key, typeof(GameConstants).GetField(constant, BindingFlags.Public | BindingFlags.Static)!);
}
