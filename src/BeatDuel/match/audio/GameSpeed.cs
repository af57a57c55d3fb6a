using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// How fast the whole match runs: the global time scale and the song's playback speed change together, so that the
/// frame clock and the song clock keep one pace and the notes stay on the music.
/// </summary>
public sealed class GameSpeed
{
    /// <summary>1 is the song as written.</summary>
    public float Value { get; private set; } = 1;

    /// <summary>True when the speed changed; a speed of 0 or less, or the one in use, changes nothing.</summary>
    public bool Change(float speed, MusicPlayer? player)
    {
        if (!(speed > 0) || speed == Value) return false;
        Time.TimeScale = speed;
        player?.ChangePlaybackSpeed(speed);
        Value = speed;
        return true;
    }

    /// <summary>Back to the song as written, so a screen after the match does not run at the match's pace.</summary>
    public void Restore()
    {
        if (Value == 1) return;
        Time.TimeScale = 1;
        Value = 1;
    }

    /// <summary>One point per tenth of speed above 1 (a negative bonus below 1), truncated toward zero.</summary>
    public static int ScoreBonus(float gameSpeed) => Whole((gameSpeed - 1) * 10);

    /// <summary>
    /// Truncates toward zero what is a whole number but for float rounding: (1.3 − 1) × 10 comes out just under 3.
    /// </summary>
    internal static int Whole(float value) => (int)Math.Round((double)value, 4);
}
