using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Desktop;

/// <summary>What the command line asked of this run.</summary>
public sealed record LaunchOptions
{
    /// <summary>The data folder; null leaves the choice to BEATDUEL_DATA_DIR and the usual place.</summary>
    public string? DataDir { get; init; }

    /// <summary>A JSON file of remote tuning values; null leaves the choice to BEATDUEL_REMOTE_CONFIG.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>A song to play at once, past the menus; null opens the boot screen.</summary>
    public string? PlaySong { get; init; }

    public Difficulty Difficulty { get; init; } = Difficulty.normal;

    public bool TestMode { get; init; }

    public bool Debug { get; init; }

    /// <summary>Whether the mobile advert network fills; null leaves the choice to BEATDUEL_MOBILE_ADS, else it does.</summary>
    public bool? MobileAdsFill { get; init; }

    /// <summary>Whether the video advert network fills; null leaves the choice to BEATDUEL_VIDEO_ADS, else it does.</summary>
    public bool? VideoAdsFill { get; init; }

    /// <summary>Sets up the data folder, the remote tuning file and the build switches for this run.</summary>
    public void Apply()
    {
        if (DataDir is not null) DataFolder.Configure(DataDir);
        if (RemoteConfig is not null) Analytics.ConfigureRemoteConfig(RemoteConfig);
        GameConstants.TEST_MODE = TestMode;
        DevelopmentBuild.IsOn = Debug;
        StandInAdverts.MobileFill = MobileAdsFill ?? AdvertFill.FromEnvironment("BEATDUEL_MOBILE_ADS") ?? true;
        StandInAdverts.VideoFill = VideoAdsFill ?? AdvertFill.FromEnvironment("BEATDUEL_VIDEO_ADS") ?? true;
    }
}
