namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>
/// A pitch that slides exponentially from one frequency towards another. Its phase is integrated in closed
/// form, so a sliding tone is still a plain function of time.
/// </summary>
public readonly record struct Glide(double From, double To, double Time)
{
    public static Glide Steady(double hz) => new(hz, hz, 1);

    public double Hz(double t) => To + (From - To) * Math.Exp(-t / Time);

    /// <summary>Cycles completed by time <paramref name="t"/>.</summary>
    public double Phase(double t) => To * t + (From - To) * Time * (1 - Math.Exp(-t / Time));
}
