using BeatDuel.Platform;

namespace BeatDuel.Tests;

/// <summary>A headless engine on a virtual clock, stepped frame by frame.</summary>
public sealed class TestWorld : IDisposable
{
    public HeadlessBackend Backend { get; } = new();
    public VirtualClock Clock { get; } = new();
    public List<(LogLevel Level, string Message)> Logs { get; } = new();

    readonly TempDataFolder? dataFolder;

    /// <summary>Boots a fresh world; unless told otherwise, on a fresh data folder so that nothing reaches the player's own.</summary>
    public TestWorld(bool freshDataFolder = true)
    {
        if (freshDataFolder) dataFolder = new TempDataFolder();
        Engine.Boot(Backend, Clock);
        Log.WriteToConsole = false;
        Log.MessageLogged += Record;
    }

    void Record(LogLevel level, string message) => Logs.Add((level, message));

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public void Step(int frames = 1, double seconds = 1.0 / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Engine.Step();
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), $"Condition not met within {maxFrames} frames.");
    }

    public void Dispose()
    {
        Log.MessageLogged -= Record;
        Engine.Shutdown();
        dataFolder?.Dispose();
        Log.WriteToConsole = true;
    }
}
