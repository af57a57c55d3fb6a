namespace BeatDuel.Platform;

/// <summary>
/// Decides when a voice that streams a clip moves to the clip's decoded samples. The decoding is asked for once
/// the voice is set to loop while it still streams, possibly before it plays; the move comes as soon as the
/// samples are in, unless the voice is paused or no longer loops. A clip that cannot be decoded keeps streaming.
/// </summary>
public sealed class GaplessHandOver
{
    readonly string clipName;
    readonly Func<Task<short[]?>> decode;
    Task<short[]?>? decoding;
    bool loop, streaming = true, undecodable;

    /// <param name="decode">Starts, or hands back, the clip's decoding, which all its voices share.</param>
    public GaplessHandOver(string clipName, Func<Task<short[]?>> decode)
    {
        this.clipName = clipName;
        this.decode = decode;
    }

    public bool Paused { get; set; }

    public bool Loop
    {
        set
        {
            loop = value;
            if (value && streaming && !undecodable) decoding ??= decode();
        }
    }

    /// <summary>The samples to move to now, handed out once; null while the voice stays on its stream.</summary>
    public short[]? TakeSamples()
    {
        if (!loop || Paused || decoding is not { IsCompleted: true } done) return null;
        decoding = null;
        if (done.IsCompletedSuccessfully && done.Result is { } samples)
        {
            streaming = false;
            return samples;
        }
        undecodable = true;
        Log.Warning($"Cannot decode {clipName}: its loop keeps a gap.");
        return null;
    }
}
