using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Mixing;

/// <summary>
/// A look-ahead peak limiter's gain curve: at or below what every sample needs to stay under the ceiling, reached
/// smoothly over the look-ahead and let go over the release.
/// </summary>
public static class Limiter
{
    const int LookAhead = 88;
    const double ReleaseSeconds = 0.12;

    /// <param name="peaks">The level each sample must be kept from: the loudest of everything that plays it.</param>
    public static float[] Gains(float[] peaks, double ceiling, double sampleRate)
    {
        int n = peaks.Length;
        var need = new double[n];
        for (int i = 0; i < n; i++) need[i] = peaks[i] > ceiling ? ceiling / peaks[i] : 1;
        var lowest = SlidingWindow.Min(need, LookAhead);
        var gains = new float[n];
        // The mean of minima over a window around each sample never exceeds what that sample needs.
        double sum = 0;
        for (int i = 0; i < Math.Min(n, LookAhead); i++) sum += lowest[i];
        double recover = 1 / (ReleaseSeconds * sampleRate), last = 1;
        for (int i = 0; i < n; i++)
        {
            if (i + LookAhead < n) sum += lowest[i + LookAhead];
            if (i - LookAhead - 1 >= 0) sum -= lowest[i - LookAhead - 1];
            int count = Math.Min(n - 1, i + LookAhead) - Math.Max(0, i - LookAhead) + 1;
            double smooth = Math.Min(sum / count, 1.0);
            last = Math.Min(smooth, last + recover);
            gains[i] = (float)last;
        }
        return gains;
    }
}
