using BeatDuel.Platform.Raylib;

namespace BeatDuel.Content.Music.Output;

/// <summary>How much later a sound comes out of the game's decoder than it went into the encoder.</summary>
public static class DecoderDelay
{
    const int MaxFrames = 4096;
    const int Window = 1 << 16;

    /// <summary>The delay in frames that best lines the decoded track up with what was encoded.</summary>
    public static int Measure(short[] encoded, int channels, DecodedAudio decoded)
    {
        int frames = encoded.Length / channels;
        // Compare a stretch that has sound in it, the first channel of each.
        int from = 0;
        while (from < frames && Math.Abs(encoded[from * channels]) < 1000) from++;
        from = Math.Max(0, Math.Min(from - 1024, frames - Window));
        int length = Math.Min(Window, frames - from);

        int best = -1;
        double bestScore = double.MinValue;
        for (int lag = 0; lag <= MaxFrames; lag++)
        {
            double dot = 0, energy = 0;
            for (int i = 0; i < length && from + i + lag < decoded.Frames; i++)
            {
                double y = decoded.Samples[(from + i + lag) * decoded.Channels];
                dot += encoded[(from + i) * channels] * y;
                energy += y * y;
            }
            double score = energy > 0 ? dot / Math.Sqrt(energy) : 0;
            if (score > bestScore)
            {
                bestScore = score;
                best = lag;
            }
        }
        return best;
    }
}
