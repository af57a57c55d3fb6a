using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>The game-over sting: a muted horn sliding down by semitones to a last note that wobbles and sags.</summary>
public static class DefeatSting
{
    public static double[] Render()
    {
        var falling = new[] { 67, 66, 65 }.Select((midi, i) => (i * 0.2, Horn(Glide.Steady(Sound.Hz(midi)), 0.16, vibrato: 0)));
        var last = (0.6, Horn(new Glide(Sound.Hz(64), Sound.Hz(63), 0.5), 0.6, vibrato: 0.03));
        return Sound.Layered([.. falling, last]);
    }

    /// <summary>A saw whose harmonics open on the attack and close again, like a hand over a bell.</summary>
    static double[] Horn(Glide pitch, double length, double vibrato) => Sound.Render(length + 0.1, t =>
    {
        // Vibrato fades in, so the note first sits still and then wavers.
        const double rate = 5.5;
        double depth = vibrato * Math.Min(1, t / 0.3);
        double phase = pitch.Phase(t) + pitch.To * depth * (1 - Math.Cos(2 * Math.PI * rate * t)) / (2 * Math.PI * rate);
        double cutoff = 400 + 1800 * Envelope.Hit(t, 0.04, 0.12);
        double hz = pitch.Hz(t);
        return Envelope.Held(t, 0.015, length, 0.08) * (Wave.Saw(phase, hz, cutoff) + 0.4 * Wave.Sine(phase / 2));
    });
}
