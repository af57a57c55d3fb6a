using BeatDuel.Content.Music.Synth;

namespace BeatDuel.Content.Music.Mixing;

/// <summary>
/// Brings both tracks up together and limits them together, so that they keep their balance and neither track,
/// nor the two played at once, goes over the ceiling; then 16-bit samples.
/// </summary>
public static class Master
{
    /// <summary>Below -1 dBFS with room to spare for the encoder's overshoot.</summary>
    public const double CeilingDecibels = -2.0;

    /// <summary>The loudest thousandth of the samples is limited; everything else passes untouched.</summary>
    const double LimitedShare = 0.001;

    public static (short[] Instrumental, short[] Vocals) Finish(Stem instrumental, float[] vocals)
    {
        int frames = instrumental.Frames;
        var peaks = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            float l = instrumental.Left[i], r = instrumental.Right[i], v = vocals[i];
            peaks[i] = Math.Max(Math.Max(Math.Abs(v), Math.Max(Math.Abs(l), Math.Abs(r))), Math.Max(Math.Abs(l + v), Math.Abs(r + v)));
        }
        double ceiling = Math.Pow(10, CeilingDecibels / 20);
        var sorted = (float[])peaks.Clone();
        Array.Sort(sorted);
        double makeup = ceiling / Math.Max(sorted[(int)((sorted.Length - 1) * (1 - LimitedShare))], 1e-9f);
        for (int i = 0; i < frames; i++) peaks[i] = (float)(peaks[i] * makeup);
        var gains = Limiter.Gains(peaks, ceiling, Stem.Rate);

        var stereo = new short[frames * 2];
        var mono = new short[frames];
        for (int i = 0; i < frames; i++)
        {
            double gain = makeup * gains[i];
            stereo[2 * i] = ToShort(instrumental.Left[i] * gain);
            stereo[2 * i + 1] = ToShort(instrumental.Right[i] * gain);
            mono[i] = ToShort(vocals[i] * gain);
        }
        return (stereo, mono);
    }

    static short ToShort(double x) => (short)Math.Round(Math.Clamp(x, -1, 1) * short.MaxValue);
}
