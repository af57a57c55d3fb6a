namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>A plain room: eight damped combs and four all-passes per side, the right side's a little longer.</summary>
public sealed class Reverb
{
    static readonly int[] combLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] allPassLengths = [556, 441, 341, 225];
    const int StereoSpread = 23;

    readonly double feedback, damping;

    /// <param name="size">0 to 1: how long the room rings.</param>
    /// <param name="damping">0 to 1: how quickly its highs die.</param>
    public Reverb(double size, double damping)
    {
        feedback = 0.7 + 0.28 * size;
        this.damping = damping;
    }

    /// <summary>The room's answer to a send, wet only.</summary>
    public (float[] Left, float[] Right) Process(float[] sendLeft, float[] sendRight) =>
        (Side(sendLeft, 0), Side(sendRight, StereoSpread));

    float[] Side(float[] input, int spread)
    {
        var output = new float[input.Length];
        var combs = combLengths.Select(n => new double[n + spread]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new double[combs.Length];
        var passes = allPassLengths.Select(n => new double[n + spread]).ToArray();
        var passAt = new int[passes.Length];
        for (int i = 0; i < input.Length; i++)
        {
            double x = input[i] * 0.015;
            double sum = 0;
            for (int c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                double y = line[combAt[c]];
                combLow[c] = y * (1 - damping) + combLow[c] * damping;
                line[combAt[c]] = x + combLow[c] * feedback;
                combAt[c] = (combAt[c] + 1) % line.Length;
                sum += y;
            }
            for (int p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                double delayed = line[passAt[p]];
                line[passAt[p]] = sum + delayed * 0.5;
                sum = delayed - sum;
                passAt[p] = (passAt[p] + 1) % line.Length;
            }
            output[i] = (float)sum;
        }
        return output;
    }
}
