namespace BeatDuel.Platform.Adverts;

/// <summary>How a stand-in advert's load ends: it fills after some frames, fails with an error, or never answers.</summary>
public readonly record struct LoadScript(LoadResult Result, int Frames, string Error)
{
    public static LoadScript FillAfter(int frames) => new(LoadResult.Fill, frames, "");

    public static LoadScript Fail(string error = "No fill", int frames = 1) => new(LoadResult.Fail, frames, error);

    public static readonly LoadScript Never = new(LoadResult.Never, 0, "");
}

public enum LoadResult { Fill, Fail, Never }

/// <summary>How a full-screen advert on screen ends.</summary>
public enum ShowOutcome
{
    /// <summary>Watched to the end: a rewarded advert grants its reward, then closes.</summary>
    Watched,

    /// <summary>Closed by the player before the reward.</summary>
    ClosedEarly,

    /// <summary>Reported loaded, but failed to show.</summary>
    Failed,

    /// <summary>A rewarded advert that reports its close before its reward.</summary>
    ClosedThenEarned,
}
