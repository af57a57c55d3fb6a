using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The scroll speed of the notes in world units per second: the base speed plus the chart's offset, times the song's
/// factor for the difficulty and the speed boost. The remote tuning, the chart and the catalogue all feed it, so a
/// factor that would stop the notes or turn them back is replaced by its default.
/// </summary>
public static class NoteSpeed
{
    public const float DefaultBase = 8f;

    /// <summary>The tuned base speed, or the default when the tuning gives none that moves the notes down.</summary>
    public static float Base => IsUsable(GameConstants.NOTE_SPEED) ? GameConstants.NOTE_SPEED : DefaultBase;

    public static float Resolve(float speedOffset, float songMultiple, float boostRate)
    {
        float based = Base + speedOffset;
        if (!IsUsable(based))
        {
            Log.Warning($"The note speed {based} (base {Base} with the chart's offset {speedOffset}) cannot move the notes; the base speed is used.");
            based = Base;
        }
        if (!IsUsable(songMultiple))
        {
            Log.Warning($"The song's speed factor {songMultiple} cannot move the notes; 1 is used.");
            songMultiple = 1;
        }
        if (!IsUsable(boostRate)) boostRate = 1;
        return based * songMultiple * boostRate;
    }

    /// <summary>The base speed with the chart's offset, before the song's factor and the boost.</summary>
    public static float TrueSpeed(float speedOffset) => Base + speedOffset;

    /// <summary>One point per whole unit a second that the notes run above the base speed.</summary>
    public static int ScoreBonus(float speed) => GameSpeed.Whole(MathF.Max(0, speed - Base));

    static bool IsUsable(float value) => value > 0 && float.IsFinite(value);
}
