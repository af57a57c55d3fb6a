namespace BeatDuel.Content.Sfx.Music;

/// <summary>A pair of loop tracks that mono sounds are panned onto.</summary>
public sealed class StereoLoop(int loopSamples, int tailSamples)
{
    readonly LoopTrack left = new(loopSamples, tailSamples), right = new(loopSamples, tailSamples);

    /// <summary>Adds a mono sound with an equal-power pan from -1 (left) to 1 (right).</summary>
    public void Add(double[] sound, int at, double gain, double pan)
    {
        double angle = (pan + 1) * Math.PI / 4;
        left.Add(sound, at, gain * Math.Cos(angle));
        right.Add(sound, at, gain * Math.Sin(angle));
    }

    public (double[] Left, double[] Right) Folded() => (left.Folded(), right.Folded());
}
