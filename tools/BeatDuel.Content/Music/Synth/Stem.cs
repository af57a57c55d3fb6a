namespace BeatDuel.Content.Music.Synth;

/// <summary>A stereo buffer at the song's rate that instruments add their notes into.</summary>
public sealed class Stem(int frames)
{
    public const int Rate = 44100;

    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];
    public int Frames => Left.Length;

    /// <summary>Adds a mono sound from frame <paramref name="at"/>, placed by a constant-power pan from -1 (left) to 1 (right).</summary>
    public void Add(int at, ReadOnlySpan<float> sound, double gain, double pan)
    {
        double angle = (pan + 1) * Math.PI / 4;
        AddStereo(at, sound, sound, gain * Math.Cos(angle), gain * Math.Sin(angle));
    }

    public void AddStereo(int at, ReadOnlySpan<float> left, ReadOnlySpan<float> right, double leftGain, double rightGain)
    {
        int count = Math.Min(left.Length, Frames - at);
        for (int i = Math.Max(0, -at); i < count; i++)
        {
            Left[at + i] += (float)(left[i] * leftGain);
            Right[at + i] += (float)(right[i] * rightGain);
        }
    }

    /// <summary>Adds another stem scaled by <paramref name="gain"/>.</summary>
    public void Mix(Stem other, double gain) => AddStereo(0, other.Left, other.Right, gain, gain);
}
