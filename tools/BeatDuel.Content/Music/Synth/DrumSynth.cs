/*
 * Renders one drum hit into a new mono buffer, with Render choosing the recipe and the Kit
 * supplying its settings. Most recipes multiply an oscillator or filtered noise by falling
 * exponentials and a very short rise from zero, which avoids a click at the first sample. Noise
 * comes from the caller's Rng, whose state moves on with each draw, so the order of the hits
 * affects their samples.
 */
using BeatDuel.Content.Music.Score;
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>Synthesised drums: every hit is made fresh from sine sweeps, square-wave metal and seeded noise.</summary>
public static class DrumSynth
{
    const double Rate = Stem.Rate;

    // Inharmonic square waves whose sum rings like a cymbal.
    static readonly double[] metal = [205.3, 304.4, 369.6, 522.7, 540.0, 800.0];

    /// <summary>
    /// Velocity only shortens the snare here; the returned samples are not scaled by it. Toms draw
    /// no noise, so the same kit gives the same tom each time.
    /// </summary>
    public static float[] Render(Drum drum, float velocity, Kit kit, Rng rng) => drum switch
    {
        Drum.Kick => Kick(kit, rng),
        Drum.Snare => Snare(kit, rng, velocity),
        Drum.Clap => Clap(kit, rng),
        Drum.ClosedHat => Hat(kit, rng, kit.HatDecay),
        Drum.OpenHat => Hat(kit, rng, kit.HatDecay * 8),
        Drum.HighTom => Tom(kit, 220),
        Drum.MidTom => Tom(kit, 165),
        Drum.LowTom => Tom(kit, 120),
        Drum.Crash => Crash(kit, rng),
        _ => throw new ArgumentOutOfRangeException(nameof(drum)),
    };

    static float[] Kick(Kit kit, Rng rng)
    {
        // Six decay times leave the body at e^-6, about 0.25 percent, so the cut at the end is
        // hardly heard.
        var sound = new float[(int)(kit.KickDecay * 6 * Rate)];
        var osc = new Oscillator(0.25);
        var click = new OnePole(1500, Rate);
        // Dividing by tanh(1.8), about 0.95, brings a full-scale input back to 1 after the
        // saturation.
        double norm = Math.Tanh(1.8);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            // The pitch drops with a time constant of 30 ms: from 150 to 50 Hz it would pass 87 Hz
            // after 30 ms.
            double hertz = kit.KickTo + (kit.KickFrom - kit.KickTo) * Math.Exp(-t / 0.03);
            double body = osc.Sine(hertz, Rate) * Math.Exp(-t / kit.KickDecay);
            double snap = click.High(rng.Signed()) * Math.Exp(-t / 0.003) * kit.KickClick;
            sound[i] = (float)(Math.Tanh(1.8 * (body + snap)) / norm * Math.Min(1, t / 0.0005));
        }
        return sound;
    }

    static float[] Snare(Kit kit, Rng rng, float velocity)
    {
        var sound = new float[(int)(kit.SnareDecay * 6 * Rate)];
        var tone = new Oscillator(0);
        var overtone = new Oscillator(0.3);
        var noise = new Svf(kit.SnareBright, 0.7, Rate);
        // Quiet ghost notes are shorter as well as softer.
        double decay = kit.SnareDecay * (0.6 + 0.4 * velocity);
        // A ghost hit at velocity 0.3 decays in 0.72 of the kit's time, a full one in all of it.
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            noise.Process(rng.Signed());
            // The tuned part dies within a fixed time, so the kit's decay and the velocity shape
            // only the noise.
            double body = (tone.Sine(kit.SnareTone, Rate) + 0.5 * overtone.Sine(kit.SnareTone * 1.62, Rate)) * Math.Exp(-t / 0.045);
            sound[i] = (float)((0.55 * body + 0.8 * noise.High * Math.Exp(-t / decay)) * Math.Min(1, t / 0.0008));
        }
        return sound;
    }

    static float[] Clap(Kit kit, Rng rng)
    {
        var sound = new float[(int)(0.5 * Rate)];
        var band = new Svf(kit.ClapTone, 1.4, Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            band.Process(rng.Signed());
            // Several hands a few milliseconds apart, then the room.
            double envelope = 0.75 * Math.Exp(-(t - 0.030) / 0.10) * (t >= 0.030 ? 1 : 0);
            // The hands strike at 0, 10 and 20 ms and the room enters at 30 ms. Without its time
            // test the room term would already be about 1.01 at t = 0 and would cover the separate
            // strikes.
            for (int hand = 0; hand < 3; hand++)
            {
                double since = t - hand * 0.010;
                if (since >= 0) envelope += Math.Exp(-since / 0.004);
            }
            // The envelope is capped because the parts add up: at 10 ms the second hand's 1 meets
            // 0.08 left of the first.
            sound[i] = (float)(band.NormalBand * 2.2 * Math.Min(1, envelope));
        }
        return sound;
    }

    static float[] Hat(Kit kit, Rng rng, double decay)
    {
        // The cap matters for long decays: an open hat of 0.4 s would ask for 2.4 s and gets 1.2
        // s.
        var sound = new float[(int)(Math.Min(decay * 6, 1.2) * Rate)];
        // Different start phases keep the squares from all switching together at the first sample.
        var squares = metal.Select((_, i) => new Oscillator(i * 0.13)).ToArray();
        var high = new Svf(kit.HatBright, 0.8, Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            double ring = 0;
            for (int k = 0; k < metal.Length; k++) ring += squares[k].Square(metal[k] * 1.9, Rate);
            // Dividing by the number of squares keeps their sum within the range of a single one.
            high.Process(ring / metal.Length + 0.7 * rng.Signed());
            sound[i] = (float)(high.High * Math.Exp(-t / decay) * Math.Min(1, t / 0.0005));
        }
        return sound;
    }

    static float[] Tom(Kit kit, double hertz)
    {
        hertz *= kit.TomPitch;
        var sound = new float[(int)(0.9 * Rate)];
        var osc = new Oscillator(0.25);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            // The pitch starts half as high again and settles: 220 Hz begins at 330 Hz.
            double pitch = hertz * (1 + 0.5 * Math.Exp(-t / 0.04));
            sound[i] = (float)(osc.Sine(pitch, Rate) * Math.Exp(-t / 0.18) * Math.Min(1, t / 0.001));
        }
        return sound;
    }

    static float[] Crash(Kit kit, Rng rng)
    {
        var sound = new float[(int)(3.0 * Rate)];
        var squares = metal.Select((_, i) => new Oscillator(i * 0.21)).ToArray();
        var high = new Svf(kit.HatBright * 0.6, 0.7, Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            double ring = 0;
            for (int k = 0; k < metal.Length; k++) ring += squares[k].Square(metal[k] * 1.3, Rate);
            high.Process(0.5 * ring / metal.Length + rng.Signed());
            // Two decays are added: a short one for the strike and a long one for the wash, which
            // has fallen to about 0.025 when the 3 s buffer ends.
            sound[i] = (float)(high.High * (0.3 * Math.Exp(-t / 0.05) + 0.7 * Math.Exp(-t / 0.9)) * Math.Min(1, t / 0.001));
        }
        return sound;
    }
}
