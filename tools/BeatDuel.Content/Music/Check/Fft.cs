/*
 * Computes the forward discrete Fourier transform of complex input, overwriting the arrays with
 * the unscaled result. The constructor prepares the bit-reversed order and the twiddle factors;
 * Transform reorders the input by the first and merges ever longer blocks with the second. The
 * tables are only read afterwards, so one instance serves many calls.
 */
namespace BeatDuel.Content.Music.Check;

/// <summary>An in-place radix-2 FFT of one size, its tables made once: the onset check runs one per 1.5 ms of audio.</summary>
public sealed class Fft
{
    readonly int size;
    readonly int[] reversed;
    readonly double[] cos, sin;

    public Fft(int size)
    {
        // A power of two has a single bit set: 512 & 511 is 0, but 6 & 5 is 4.
        if (size < 2 || (size & (size - 1)) != 0) throw new ArgumentOutOfRangeException(nameof(size), "a power of two");
        this.size = size;
        int bits = System.Numerics.BitOperations.Log2((uint)size);
        // The shift keeps only the used bits: for size 8, index 1 (001) maps to 4 (100).
        reversed = Enumerable.Range(0, size).Select(i => (int)(ReverseBits((uint)i) >> (32 - bits))).ToArray();
        cos = Enumerable.Range(0, size / 2).Select(k => Math.Cos(2 * Math.PI * k / size)).ToArray();
        sin = Enumerable.Range(0, size / 2).Select(k => -Math.Sin(2 * Math.PI * k / size)).ToArray();
    }

    /// <summary>
    /// Both arrays need at least size elements.
    /// </summary>
    public void Transform(double[] re, double[] im)
    {
        for (int i = 0; i < size; i++)
        {
            int j = reversed[i];
            // Swaps each pair once; without the test the second visit would undo the first.
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int length = 2; length <= size; length <<= 1)
        {
            int half = length / 2, stride = size / length;
            for (int start = 0; start < size; start += length)
            {
                for (int k = 0; k < half; k++)
                {
                    int a = start + k, b = a + half;
                    double wr = cos[k * stride], wi = sin[k * stride];
                    // Computed before either half is overwritten; re[b] and im[b] are then set
                    // while re[a] and im[a] still hold their old values.
                    double br = re[b] * wr - im[b] * wi, bi = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - br;
                    im[b] = im[a] - bi;
                    re[a] += br;
                    im[a] += bi;
                }
            }
        }
    }

    static uint ReverseBits(uint x)
    {
        // Swaps neighbouring bits, then pairs, nibbles, bytes and halves.
        x = ((x >> 1) & 0x55555555u) | ((x & 0x55555555u) << 1);
        x = ((x >> 2) & 0x33333333u) | ((x & 0x33333333u) << 2);
        x = ((x >> 4) & 0x0F0F0F0Fu) | ((x & 0x0F0F0F0Fu) << 4);
        x = ((x >> 8) & 0x00FF00FFu) | ((x & 0x00FF00FFu) << 8);
        return (x >> 16) | (x << 16);
    }
}
