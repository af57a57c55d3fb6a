namespace BeatDuel.Content.Sfx.Music;

/// <summary>
/// Echoes that bounce between the sides, each a little darker. The loop is treated as a circle, so echoes of
/// its end land on its start just as they would on the next time round.
/// </summary>
public static class PingPongDelay
{
    // Two times round: after the first, each line holds a full loop of earlier echoes, which is all the start needs.
    const int Passes = 2;

    /// <summary>
    /// The echoes alone of a loop sent in mono. <paramref name="brightness"/> is the one-pole share of each echo
    /// that passes undarkened per sample: 1 leaves echoes as bright as the source.
    /// </summary>
    public static (double[] Left, double[] Right) Echoes(double[] send, int delay, double feedback, double brightness)
    {
        int length = send.Length;
        var left = new double[length];
        var right = new double[length];
        double darkLeft = 0, darkRight = 0;
        for (int n = 0; n < Passes * length; n++)
        {
            int now = n % length, then = (n - delay % length + length) % length;
            darkLeft += (left[then] - darkLeft) * brightness;
            darkRight += (right[then] - darkRight) * brightness;
            left[now] = send[then] + feedback * darkRight;
            right[now] = feedback * darkLeft;
        }
        return (left, right);
    }
}
