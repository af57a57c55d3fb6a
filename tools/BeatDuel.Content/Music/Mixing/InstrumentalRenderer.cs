/*
 * Turns an arrangement into one stereo stem of the requested length. Render fills five stems in
 * parallel, one per instrument, and does the rest in sequence: it ducks bass, pad and arp under
 * the kick, sums the dry stems, then adds echo and reverb made from separate send mixes. Duck
 * changes stems in place, so it has to come before every mix that reads them. RenderDrums and
 * Ducking both place the kick through the same step-to-frame function, which keeps the dips
 * aligned with the hits.
 */
using BeatDuel.Content.Music.Score;
using BeatDuel.Content.Music.Synth;
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Mixing;

/// <summary>Renders every instrument of an arrangement into its own stem, then mixes them with echo, room and ducking.</summary>
public static class InstrumentalRenderer
{
    /// <summary>
    /// A double, so that i / Rate in Ducking gives fractions of a second.
    /// </summary>
    const double Rate = Stem.Rate;

    public static Stem Render(Arrangement arrangement, int frames)
    {
        var sound = arrangement.Song.Sound;
        var kit = Kit.Named(sound.Kit);
        var bass = new BassSynth(sound.Bass);
        var pad = new PadSynth(sound.Pad);
        var arp = new ArpSynth(sound.Arp);
        var lead = new LeadSynth(sound.Lead);
        string id = arrangement.Song.Id;
        double step = arrangement.StepSeconds;
        // Rounds each step's absolute time to a frame, rather than adding up rounded step lengths,
        // so rounding errors do not pile up over the song.
        int At(int s) => (int)Math.Round(arrangement.Seconds(s) * Rate);

        var drums = new Stem(frames);
        var bassStem = new Stem(frames);
        var padStem = new Stem(frames);
        var arpStem = new Stem(frames);
        var leadStem = new Stem(frames);
        // Each action writes only its own stem, so no locking is needed. Random streams are
        // requested by song id, part and index instead of being drawn from one shared generator,
        // so the order in which the threads run does not decide which note gets which stream.
        Parallel.Invoke(
            () => RenderDrums(arrangement, kit, drums, At),
            () =>
            {
                foreach (var tone in arrangement.Bass)
                    bassStem.Add(At(tone.Step), bass.Render(tone.Pitch, tone.Length * step, tone.Velocity), 1, 0);
            },
            () =>
            {
                for (int i = 0; i < arrangement.Pads.Count; i++)
                {
                    var chord = arrangement.Pads[i];
                    var (left, right) = pad.Render(chord.Pitches, chord.Length * step, Rng.For(id, "pad", i));
                    padStem.AddStereo(At(chord.Step), left, right, 1, 1);
                }
            },
            () =>
            {
                foreach (var tone in arrangement.Arp)
                    arpStem.Add(At(tone.Step), arp.Render(tone.Pitch, tone.Length * step, tone.Velocity), 1, -0.35);
            },
            () =>
            {
                for (int i = 0; i < arrangement.Lead.Count; i++)
                {
                    var tone = arrangement.Lead[i];
                    leadStem.Add(At(tone.Step), lead.Render(tone.Pitch, tone.Length * step, tone.Velocity, Rng.For(id, "lead", i)), 1, 0.1);
                }
            });

        // The kick pushes the sustained parts down for a moment: the pulse of the song.
        var duck = Ducking(arrangement, frames, At);
        // The number is how much of the dip reaches the part. Drums and lead are left alone.
        Duck(bassStem, duck, 0.35);
        Duck(padStem, duck, 0.5);
        Duck(arpStem, duck, 0.3);

        var mix = new Stem(frames);
        mix.Mix(drums, 1.0);
        mix.Mix(bassStem, 0.55);
        mix.Mix(padStem, 0.16);
        mix.Mix(arpStem, 0.2);
        mix.Mix(leadStem, 0.2);

        // The sends read the stems after ducking, so the echo and room carry the same dips. The
        // arp goes in at 0.2 and returns at 0.5, which puts its echo at 0.1 of the stem.
        var echoSend = new Stem(frames);
        echoSend.Mix(arpStem, 0.2);
        echoSend.Mix(leadStem, 0.25);
        var (echoLeft, echoRight) = PingPong.Echo(echoSend.Left, echoSend.Right, 3 * step, 0.35);
        mix.AddStereo(0, echoLeft, echoRight, 0.5, 0.5);

        // Neither the bass nor the echo is sent here, so both stay out of the reverb. The drums go
        // in at 0.08 and return at 0.35, about 0.03 of their stem against 1.0 dry.
        var roomSend = new Stem(frames);
        roomSend.Mix(padStem, 0.16);
        roomSend.Mix(leadStem, 0.2);
        roomSend.Mix(arpStem, 0.1);
        roomSend.Mix(drums, 0.08);
        var (roomLeft, roomRight) = new Reverb(0.75, 0.35).Process(roomSend.Left, roomSend.Right);
        mix.AddStereo(0, roomLeft, roomRight, 0.35, 0.35);
        return mix;
    }

    static void RenderDrums(Arrangement arrangement, Kit kit, Stem drums, Func<int, int> at)
    {
        string id = arrangement.Song.Id;
        for (int i = 0; i < arrangement.Drums.Count; i++)
        {
            var hit = arrangement.Drums[i];
            var rng = Rng.For(id, "drum", i);
            // Hats breathe a little: no two hits quite the same.
            double velocity = hit.Drum is Drum.ClosedHat ? hit.Velocity * (0.85 + 0.15 * rng.Uniform()) : hit.Velocity;
            // The synth gets the written velocity; the varied one only scales the level in the
            // mix. For a closed hat one number has already been drawn from rng, so moving this
            // above the velocity line would hand the synth a different point of the stream.
            var sound = DrumSynth.Render(hit.Drum, hit.Velocity, kit, rng);
            // The crash falls to the default zeros, which it never uses: it has its own stereo
            // branch below.
            var (gain, pan) = hit.Drum switch
            {
                Drum.Kick => (1.0, 0.0),
                Drum.Snare => (0.55, 0.05),
                Drum.Clap => (0.45, -0.08),
                Drum.ClosedHat => (0.2, 0.35),
                Drum.OpenHat => (0.16, 0.35),
                Drum.HighTom => (0.5, -0.4),
                Drum.MidTom => (0.5, 0.0),
                Drum.LowTom => (0.55, 0.4),
                _ => (0.0, 0.0),
            };
            if (hit.Drum == Drum.Crash)
            {
                // A second crash from another random stream fills the right side, so the two
                // channels are not copies of each other.
                var other = DrumSynth.Render(Drum.Crash, hit.Velocity, kit, Rng.For(id, "crash-right", i));
                drums.AddStereo(at(hit.Step), sound, other, 0.15 * velocity, 0.15 * velocity);
            }
            else drums.Add(at(hit.Step), sound, gain * velocity, pan);
        }
    }

    /// <summary>1 where no kick sounds, dipping at each kick and recovering over a fifth of a second.</summary>
    static float[] Ducking(Arrangement arrangement, int frames, Func<int, int> at)
    {
        var envelope = new float[frames];
        Array.Fill(envelope, 1f);
        foreach (var kick in arrangement.Drums.Where(d => d.Drum == Drum.Kick))
        {
            int start = at(kick.Step);
            // By 0.6 s the dip is down to exp(-5), under 0.01, so the rest is skipped. The second
            // condition stops at the end of the track.
            for (int i = 0; i < (int)(0.6 * Rate) && start + i < frames; i++)
            {
                double t = i / Rate;
                // The 4 ms ramp avoids a click from a sudden gain change. The dip is about 0.49 at
                // 2 ms, peaks near 0.97 at 4 ms and is about 0.19 at 0.2 s.
                double dip = Math.Min(1, t / 0.004) * Math.Exp(-t / 0.12);
                // Where kicks overlap the deeper dip wins; they do not add up, so the envelope
                // cannot fall below 0.
                envelope[start + i] = (float)Math.Min(envelope[start + i], 1 - dip);
            }
        }
        return envelope;
    }

    /// <summary>
    /// The envelope must cover all the stem's frames. With depth 0.5 and the envelope at its
    /// lowest, about 0.03, the gain is 1 - 0.5 * 0.97, or about 0.52.
    /// </summary>
    static void Duck(Stem stem, float[] envelope, double depth)
    {
        for (int i = 0; i < stem.Frames; i++)
        {
            float gain = (float)(1 - depth * (1 - envelope[i]));
            stem.Left[i] *= gain;
            stem.Right[i] *= gain;
        }
    }
}
