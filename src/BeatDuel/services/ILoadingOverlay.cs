using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>The overlay that covers a scene change: raised before a screen leaves its scene, lowered when the next one starts.</summary>
public interface ILoadingOverlay
{
    void StartLoading();

    void EndLoading();
}

/// <summary>The overlay in use; until one is drawn, none.</summary>
public static class LoadingOverlay
{
    public static ILoadingOverlay Current { get; set; } = new NoLoadingOverlay();

    static LoadingOverlay() => Engine.WorldReset += () => Current = new NoLoadingOverlay();
}

public sealed class NoLoadingOverlay : ILoadingOverlay
{
    public void StartLoading() { }

    public void EndLoading() { }
}
