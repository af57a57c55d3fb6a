using BeatDuel.Content.Music.Synth.Dsp;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Content.Music.Check;

/// <summary>
/// Finds where sounds start: how much of the log spectrum is new from one short frame to the next (spectral flux),
/// and the peaks of that which stand out from their surroundings. A hop of 64 frames (1.5 ms at 44.1 kHz) places
/// each onset to a couple of milliseconds.
/// </summary>
public static class OnsetDetector
{
    const int Window = 512;
    const int Hop = 64;
    /// <summary>A start reaches this share of the strongest start within a second and a half…</summary>
    const double ProminentShare = 0.1;
    /// <summary>…and this many times the average flux of the fifth of a second around it.</summary>
    const double AboveAverage = 3;
    /// <summary>Quieter than this (about -50 dBFS in a frame) is silence, whatever its flux.</summary>
    const double SilentPower = 1e-5;

    /// <summary>Onset times in seconds of the channels mixed to mono.</summary>
    public static List<double> Detect(DecodedAudio audio)
    {
        var mono = Mono(audio);
        int frames = Math.Max(0, (mono.Length - Window) / Hop + 1);
        var hann = Enumerable.Range(0, Window).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window)).ToArray();
        int bins = Window / 2;
        var flux = new double[frames];
        var power = new double[frames];
        var previous = new double[bins];
        var current = new double[bins];
        var fft = new Fft(Window);
        var re = new double[Window];
        var im = new double[Window];
        for (int f = 0; f < frames; f++)
        {
            double energy = 0;
            for (int i = 0; i < Window; i++)
            {
                double x = mono[f * Hop + i];
                energy += x * x;
                re[i] = x * hann[i];
                im[i] = 0;
            }
            power[f] = energy / Window;
            fft.Transform(re, im);
            for (int k = 0; k < bins; k++) current[k] = Math.Log(1 + Math.Sqrt(re[k] * re[k] + im[k] * im[k]));
            double rise = 0, total = 0;
            // Against the loudest neighbour of the frame before: a pitch that bends or wobbles is no new sound.
            for (int k = 1; f > 0 && k < bins - 1; k++)
            {
                rise += Math.Max(0, current[k] - Math.Max(previous[k], Math.Max(previous[k - 1], previous[k + 1])));
                total += current[k];
            }
            // As a share of the whole spectrum, a soft start counts as much as a loud one.
            flux[f] = rise / (total + 1);
            (previous, current) = (current, previous);
        }
        return Peaks(flux, power, audio.SampleRate);
    }

    static List<double> Peaks(double[] flux, double[] power, int rate)
    {
        double hopSeconds = (double)Hop / rate;
        int near = (int)(0.012 / hopSeconds), around = (int)(0.1 / hopSeconds);
        // Within a held note the flux still stirs a little; a true start stands well above it.
        var loudest = SlidingWindow.Max(flux, (int)(1.5 / hopSeconds));
        var onsets = new List<double>();
        for (int f = 1; f < flux.Length; f++)
        {
            if (flux[f] < ProminentShare * loudest[f]) continue;
            bool highest = true;
            for (int g = Math.Max(0, f - near); g <= Math.Min(flux.Length - 1, f + near) && highest; g++)
                highest = flux[g] < flux[f] || (flux[g] == flux[f] && g >= f);
            if (!highest) continue;
            double sum = 0;
            int from = Math.Max(0, f - around), to = Math.Min(flux.Length - 1, f + around);
            for (int g = from; g <= to; g++) sum += flux[g];
            if (flux[f] < AboveAverage * sum / (to - from + 1)) continue;
            // The sound after the rise must be audible, or it is the room or the codec stirring.
            int after = Math.Min(power.Length - 1, f + near);
            if (power[after] < SilentPower) continue;
            // A frame's spectrum rises fastest as the start of a sound passes its centre, half a hop after the last frame.
            onsets.Add((f * Hop + (Window - Hop) / 2) / (double)rate);
        }
        return onsets;
    }

    static float[] Mono(DecodedAudio audio)
    {
        if (audio.Channels == 1) return audio.Samples;
        var mono = new float[audio.Frames];
        for (int i = 0; i < mono.Length; i++)
        {
            double sum = 0;
            for (int c = 0; c < audio.Channels; c++) sum += audio.Samples[i * audio.Channels + c];
            mono[i] = (float)(sum / audio.Channels);
        }
        return mono;
    }
}
