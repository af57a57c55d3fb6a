using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>
/// Three wrong-tap sounds. They play at a tenth of full volume, so each carries its weight in the mid range
/// (low thumps vanish on small speakers) and is saturated to keep its average level close to its peak.
/// </summary>
public static class MissSounds
{
    /// <summary>A thud under a buzzing minor second.</summary>
    public static double[] Thud()
    {
        var body = new Glide(180, 70, 0.05);
        var tone = Sound.Render(0.35, t =>
            Envelope.Hit(t, 0.002, 0.07) * Wave.Sine(body.Phase(t))
            + 0.5 * Envelope.Hit(t, 0.003, 0.06) * (Wave.Pulse(233 * t, 233, 0.5, 1200) + Wave.Pulse(247 * t, 247, 0.5, 1200)));
        var knock = Sound.Shaped(Biquad.Lowpass(800, 0.7).Run(Noise.White(0.35, 11)), t => 0.4 * Envelope.Hit(t, 0.001, 0.02));
        return Master.Driven(Sound.Layered((0, tone), (0, knock)), 2.5);
    }

    /// <summary>Two saws a semitone apart sinking together.</summary>
    public static double[] Detuned() => Master.Driven(Sound.Render(0.35, t =>
    {
        var upper = new Glide(392, 314, 0.08);
        var lower = new Glide(370, 296, 0.08);
        return Envelope.Hit(t, 0.003, 0.07) * (Wave.Saw(upper.Phase(t), upper.Hz(t), 1800) + Wave.Saw(lower.Phase(t), lower.Hz(t), 1800));
    }), 2);

    /// <summary>A hollow pulse that drops an octave over a low knock.</summary>
    public static double[] Bonk() => Master.Driven(Sound.Render(0.25, t =>
    {
        var pitch = new Glide(300, 150, 0.04);
        return Envelope.Hit(t, 0.002, 0.05) * (Wave.Pulse(pitch.Phase(t), pitch.Hz(t), 0.35, 1500) + 0.6 * Wave.Sine(90 * t));
    }), 2.2);
}
