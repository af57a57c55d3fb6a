namespace BeatDuel.Content.Sfx.Music;

/// <summary>
/// One channel of a loop with a tail after it. Folding adds the tail back onto the loop's start, which is what
/// the start would hold had the loop already been playing: the last sample then flows into the first.
/// </summary>
public sealed class LoopTrack(int loopSamples, int tailSamples)
{
    readonly double[] samples = new double[loopSamples + tailSamples];

    public void Add(double[] sound, int at, double gain)
    {
        if (at + sound.Length > samples.Length)
            throw new InvalidOperationException($"A sound at sample {at} rings past the loop's tail.");
        for (int i = 0; i < sound.Length; i++) samples[at + i] += sound[i] * gain;
    }

    public double[] Folded()
    {
        var loop = samples[..loopSamples];
        for (int i = 0; i < tailSamples; i++) loop[i] += samples[loopSamples + i];
        return loop;
    }
}
