namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>An echo that bounces between the sides, its repeats darker each time.</summary>
public static class PingPong
{
    public static (float[] Left, float[] Right) Echo(float[] left, float[] right, double seconds, double feedback)
    {
        int delay = (int)(seconds * Synth.Stem.Rate);
        var outLeft = new float[left.Length];
        var outRight = new float[right.Length];
        var toLeft = new OnePole(3500, Synth.Stem.Rate);
        var toRight = new OnePole(3500, Synth.Stem.Rate);
        for (int i = delay; i < left.Length; i++)
        {
            // The left echo feeds the right one and back again.
            double mono = 0.5 * (left[i - delay] + right[i - delay]);
            outLeft[i] = (float)toLeft.Low(mono + outRight[i - delay] * feedback);
            outRight[i] = (float)toRight.Low(outLeft[i - delay] * feedback);
        }
        return (outLeft, outRight);
    }
}
