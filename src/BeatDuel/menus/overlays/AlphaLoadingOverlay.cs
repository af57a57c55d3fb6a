using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>The match's and the services' way to the loading overlay, which they cannot name.</summary>
public sealed class AlphaLoadingOverlay : ILoadingOverlay
{
    public void StartLoading() => AlphaLoading.Instance.StartLoading();

    public void EndLoading() => AlphaLoading.Instance.EndLoading();
}
