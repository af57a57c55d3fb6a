/*
 * Mixes the score bar by bar into two buffers on one timeline: a panned stereo dry mix and a mono
 * send that feeds the echoes. Render folds both, so that sounds ringing past the end land on the
 * start, then runs the delay over the folded send and adds its output at half level. Positions are
 * whole samples derived from beat and bar, which keeps the two buffers aligned.
 */
using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Music;

/// <summary>Plays <see cref="MenuScore"/> into a seamless stereo loop.</summary>
public static class MenuMusic
{
    static readonly int beat = Sound.Samples(60 / MenuScore.Bpm);
    /// <summary>
    /// Built from the rounded beat, so beats and bars cannot drift apart: 23625 and 94500 samples
    /// at 112 bpm. Static fields initialise in textual order, so beat must stay above.
    /// </summary>
    static readonly int bar = beat * MenuScore.BeatsPerBar;

    public static (double[] Left, double[] Right) Render()
    {
        int loop = bar * MenuScore.Bars.Length;
        // One bar of tail holds every release; the echoes wrap on their own.
        var dry = new StereoLoop(loop, bar);
        var send = new LoopTrack(loop, bar);
        for (int b = 0; b < MenuScore.Bars.Length; b++)
        {
            PlayHarmony(dry, send, b);
            PlayDrums(dry, b);
            foreach (var note in MenuScore.Lead.GetValueOrDefault(b, []))
                Play(dry, send, Instruments.Lead(note.Midi, note.Beats * beat / Sound.Rate), b, note.Beat, 0.22, 0, 0.35);
            foreach (var note in MenuScore.Bells.GetValueOrDefault(b, []))
                Play(dry, send, Instruments.Bell(note.Midi + 12), b, note.Beat, 0.16, -0.3, 0.6);
        }

        var (left, right) = dry.Folded();
        // The delay reads its input as a circle, so the send has to be folded first. Three
        // quarters of a beat is 17718 samples.
        var (echoLeft, echoRight) = PingPongDelay.Echoes(send.Folded(), beat * 3 / 4, 0.35, 0.35);
        for (int i = 0; i < loop; i++)
        {
            left[i] += 0.5 * echoLeft[i];
            right[i] += 0.5 * echoRight[i];
        }
        return (left, right);
    }

    static void PlayHarmony(StereoLoop dry, LoopTrack send, int b)
    {
        var chord = MenuScore.Bars[b];
        double barSeconds = (double)bar / Sound.Rate, beatSeconds = (double)beat / Sound.Rate;
        foreach (var midi in chord.Voicing)
        {
            dry.Add(Instruments.Pad(midi, barSeconds, 7), At(b, 0), 0.07, -0.6);
            dry.Add(Instruments.Pad(midi, barSeconds, -7), At(b, 0), 0.07, 0.6);
        }
        // Each bass note lets go just before the next, so the line bounces.
        foreach (var (start, beats, octave) in MenuScore.BassLine)
            dry.Add(Instruments.Bass(chord.Bass + 12 * octave, beats * beatSeconds * 0.9), At(b, start), 0.25, 0);
        for (int eighth = 0; eighth < MenuScore.Arpeggio.Length; eighth++)
        {
            var (tone, velocity) = MenuScore.Arpeggio[eighth];
            Play(dry, send, Instruments.Keys(chord.Voicing[tone] + 12), b, eighth / 2.0, 0.22 * velocity, eighth % 2 == 0 ? -0.3 : 0.3, 0.5);
        }
    }

    /// <summary>The kit, with snares held back in the first four bars so the loop breathes at its top.</summary>
    static void PlayDrums(StereoLoop dry, int b)
    {
        // Gives each bar its own block of 32 seeds; the fullest bar uses 13, five snares and eight
        // hats.
        uint seed = (uint)b * 32;
        foreach (var start in MenuScore.Kicks) dry.Add(Drums.Kick(), At(b, start), 0.6, 0);
        double snare = b < 4 ? 0.3 : 0.5;
        foreach (var (start, level) in MenuScore.Snares(b))
            dry.Add(Drums.Snare(++seed), At(b, start), snare * level, 0);
        for (int eighth = 0; eighth < 8; eighth++)
            dry.Add(Drums.Hat(++seed), At(b, eighth / 2.0), eighth % 2 == 1 ? 0.35 : 0.18, 0.25);
    }

    /// <summary>
    /// The send is mono, so pan shapes the dry sound alone, while the echo level follows the note's
    /// gain.
    /// </summary>
    static void Play(StereoLoop dry, LoopTrack send, double[] sound, int b, double beatInBar, double gain, double pan, double sendShare)
    {
        dry.Add(sound, At(b, beatInBar), gain, pan);
        send.Add(sound, At(b, beatInBar), gain * sendShare);
    }

    /// <summary>
    /// Bar 1, beat 1.5 is 94500 + 35438 = 129938.
    /// </summary>
    static int At(int b, double beatInBar) => b * bar + (int)Math.Round(beatInBar * beat);
}
