namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>Two-operator frequency modulation: the quickest way to bells and struck keys.</summary>
public static class Fm
{
    /// <summary>A sine at <paramref name="phase"/> whose phase is pushed by a second sine <paramref name="ratio"/> times as fast.</summary>
    public static double Tone(double phase, double ratio, double index) =>
        Math.Sin(2 * Math.PI * phase + index * Math.Sin(2 * Math.PI * ratio * phase));
}
