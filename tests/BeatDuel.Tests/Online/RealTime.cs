namespace BeatDuel.Tests.Online;

/// <summary>Network answers arrive in real time: these step the virtual-clock world while waiting for them.</summary>
static class RealTime
{
    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="seconds"/> of real time.</summary>
    public static void WaitFor(this TestWorld world, Func<bool> condition, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            world.Step();
            Thread.Sleep(2);
        }
        Assert.True(condition(), $"Not done within {seconds} s.");
    }

    /// <summary>Steps frames for <paramref name="seconds"/> of real time.</summary>
    public static void StepFor(this TestWorld world, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            world.Step();
            Thread.Sleep(2);
        }
    }
}
