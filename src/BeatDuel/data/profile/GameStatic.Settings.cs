/*
 * Reads and writes ints in PlayerPrefs, one key per flag and one per ball; the getters keep no
 * copy, so a saved value shows at the next read.
 */
using BeatDuel.Platform;

namespace BeatDuel.Data;

// The profile's own sound, music and tutorial flags and the ball choice. Every setter saves at once.
public sealed partial class GameStatic
{
    const string SoundSettingKey = "sound";
    const string MusicSettingKey = "music";
    const string TutorialKey = "tutorial";
    const string UnlockBallPrefix = "unlock_ball_";
    const string BallSelectedKey = "ball_id";

    public static void saveSoundSetting(int value) => SaveInt(SoundSettingKey, value);

    /// <summary>
    /// Only a stored 1 reads as on, so 2 would be off, unlike the song flags, where anything above
    /// 0 counts; an absent key reads as on.
    /// </summary>
    public static bool isSoundEnale() => PlayerPrefs.GetInt(SoundSettingKey, 1) == 1;

    public static void saveMusicSetting(int value) => SaveInt(MusicSettingKey, value);

    public static bool isMusicEnale() => PlayerPrefs.GetInt(MusicSettingKey, 1) == 1;

    public static void setTutorial(int value) => SaveInt(TutorialKey, value);

    public static bool isTutorial() => PlayerPrefs.GetInt(TutorialKey, 0) == 1;

    public static void unLockBall(int ball) => SaveInt(UnlockBallPrefix + Decimal(ball), 1);

    public static bool isUnlockBall(int ball) => PlayerPrefs.GetInt(UnlockBallPrefix + Decimal(ball), 0) == 1;

    public static void saveBallSelected(int ball) => SaveInt(BallSelectedKey, ball);

    /// <summary>
    /// Ball 0 until a choice is stored; the unlock flags are not consulted.
    /// </summary>
    public static int getBallSelected() => PlayerPrefs.GetInt(BallSelectedKey, 0);
}
