namespace BeatDuel.Platform.Adverts;

/// <summary>
/// The mobile-ads network's entry points. Its notifications may come from a worker thread
/// (<see cref="StandInAdverts.MobileNotificationsOnWorker"/>); whoever handles them posts what touches the game to
/// <see cref="MainThread"/>.
/// </summary>
public static class MobileAds
{
    public static bool InitializeCalled { get; private set; }

    /// <summary>The advert sound volume last set, or null.</summary>
    public static float? AppVolume { get; private set; }

    /// <summary>Starts the network; <paramref name="onComplete"/> follows at a later frame.</summary>
    public static void Initialize(Action onComplete)
    {
        InitializeCalled = true;
        StandInAdverts.Later(StandInAdverts.MobileInitFrames, StandInAdverts.Mobile(onComplete));
    }

    public static void SetAppVolume(float volume) => AppVolume = volume;

    internal static void Reset()
    {
        InitializeCalled = false;
        AppVolume = null;
    }
}

public enum AdPosition { Bottom }

/// <summary>A banner size in pixels; a full-width one follows the screen's width, as a resized window changes it.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    const float AdaptiveAspect = 0.14f;

    public bool IsFullWidth { get; private init; }

    /// <summary>The anchored adaptive size for the full screen width: a strip about a seventh as tall as it is wide.</summary>
    public static AdSize FullWidthAdaptive() => ForWidth(Engine.Backend.Graphics.ScreenWidth) with { IsFullWidth = true };

    /// <summary>The size now: a full-width banner takes the screen's present width.</summary>
    public AdSize Current => IsFullWidth ? ForWidth(Engine.Backend.Graphics.ScreenWidth) : this;

    static AdSize ForWidth(int width) => new(width, Math.Max(1, (int)MathF.Round(width * AdaptiveAspect)));
}

/// <summary>The bottom banner. Shown or hidden whether or not it has loaded; drawn only once loaded.</summary>
public sealed class BannerView
{
    readonly AdSize size;
    bool loaded;
    bool shown;

    public BannerView(string unitId, AdSize size, AdPosition position)
    {
        UnitId = unitId;
        this.size = size;
        StandInAdverts.Banner = this;
    }

    public string UnitId { get; }

    public event Action? OnBannerAdLoaded;

    public event Action<string>? OnBannerAdLoadFailed;

    /// <summary>Drawn now: shown and loaded.</summary>
    public bool IsVisible => shown && loaded;

    public bool IsShown => shown;

    public void Load()
    {
        var script = StandInAdverts.NextLoad(UnitId, StandInAdverts.MobileFill);
        switch (script.Result)
        {
            case LoadResult.Fill:
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() =>
                {
                    loaded = true;
                    OnBannerAdLoaded?.Invoke();
                }));
                break;
            case LoadResult.Fail:
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() => OnBannerAdLoadFailed?.Invoke(script.Error)));
                break;
        }
    }

    /// <summary>Raises the loaded notification again, as a banner's refresh does.</summary>
    public void Refresh()
    {
        if (loaded) StandInAdverts.Later(1, StandInAdverts.Mobile(() => OnBannerAdLoaded?.Invoke()));
    }

    public void Show() => shown = true;

    public void Hide() => shown = false;

    /// <summary>The adaptive size is known before any load, as on a phone.</summary>
    public float GetWidthInPixels() => size.Current.Width;

    public float GetHeightInPixels() => size.Current.Height;
}
