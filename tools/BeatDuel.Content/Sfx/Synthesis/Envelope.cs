namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>Loudness over time, zero before the sound starts.</summary>
public static class Envelope
{
    /// <summary>
    /// A struck sound: a short rise, then an exponential fall with time constant <paramref name="decay"/>. Give it
    /// five time constants to ring: a tail cut any sooner is heard as a thump.
    /// </summary>
    public static double Hit(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? Rise(t / attack) : Math.Exp(-(t - attack) / decay);

    /// <summary>A held sound: a rise, full level until <paramref name="release"/> starts at <paramref name="length"/>, then a fall to exact silence.</summary>
    public static double Held(double t, double attack, double length, double release) =>
        t < 0 ? 0
        : t < attack ? Rise(t / attack)
        : t < length ? 1
        : t < length + release ? 1 - Rise((t - length) / release)
        : 0;

    // Half a cosine: starts and ends flat, so a rise or fall adds no click of its own.
    static double Rise(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
