using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Ads;

/// <summary>
/// The one owner of advertising: it drives the mobile-ads and the video-ads networks, gates interstitials, picks the
/// network that serves each request, tells each caller what happened (see <see cref="IAdverts"/>), keeps the banner
/// and the loading overlay right around full-screen adverts, and reloads adverts after use. Created at start-up and
/// kept for the whole run; it is what <see cref="Adverts.Current"/> calls.
/// Mobile-ads notifications may come from another thread: their handlers only set fields, start reloads and log, and
/// post every step that reaches a caller, the overlay or the banner to the main thread for the next frame.
/// </summary>
public sealed partial class AdsManager : Component, IAdverts, IVideoAdsListener
{
    public const string bannerUnitId = "desktop-banner";
    public const string interstitialUnitId = "desktop-interstitial";
    public const string rewardedUnitId = "desktop-rewarded";
    public const string rewardedInterstitialUnitId = "desktop-rewarded-interstitial";
    public const string videoAdsGameId = "5550001";
    public const string mobileNetworkName = "mobile";
    public const string videoNetworkName = "video";
    public const string videoRewardLabel = "reward";

    /// <summary>No interstitial this soon after a rewarded advert paid out.</summary>
    public const float REWARD_GRACE_SECONDS = 5f;

    public const float ADVERT_VOLUME = 0.5f;

    /// <summary>After a rewarded interstitial fails to load, the next load waits this long.</summary>
    public const float REWARDED_INTERSTITIAL_RETRY_SECONDS = 10f;

    public static AdsManager? instance;

    BannerView? bannerView;
    bool isBannerWanted;
    bool isBannerLoaded;
    InterstitialAd? interstitial;
    RewardedAd? rewardedAd;
    RewardedInterstitialAd? rewardedInterstitialAd;
    volatile bool isRewardEarned;
    bool isAdsRemoved;

    public float lastInterstitialTimeMain = -1000000f;
    public float lastInterstitialTime;
    public float lastRewardTime;

    RewardRequest? openRequest;
    Action? onInterstitialClosed;

    static AdsManager() => Engine.WorldReset += () => instance = null;

    static float Now => Time.RealtimeSinceStartup;

    /// <summary>Adverts are removed for this player: no banner and no interstitial.</summary>
    public bool IsAdsRemoved => isAdsRemoved;

    protected override void Awake()
    {
        if (!TakeInstance(ref instance)) return;
        DontDestroyOnLoad(GameObject);
        // Read now, not when the mobile network is ready: the video network may serve before that.
        isAdsRemoved = GameStatic.isRemoveAds();
        Adverts.Current = this;
    }

    protected override void Start() => Init(false);

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        if (Adverts.Current == this) Adverts.Current = new NoAdverts();
    }

    /// <summary>Starts both networks; the argument has no effect.</summary>
    public void Init(bool _)
    {
        MobileAds.Initialize(HandleMobileAdsInitialized);
        MobileAds.SetAppVolume(ADVERT_VOLUME);
        VideoAds.Initialize(videoAdsGameId, GameConstants.TEST_MODE);
        VideoAds.AddListener(this);
    }

    void HandleMobileAdsInitialized() => MainThread.Post(StartAfterMobileAdsInit);

    void StartAfterMobileAdsInit()
    {
        isAdsRemoved |= GameStatic.isRemoveAds();
        if (isAdsRemoved)
        {
            RequestRewardedAd();
            // The revive offer is a rewarded advert the player chooses, so it stays when adverts are removed.
            RequestRewardedInterstitial();
            return;
        }
        showBannerView();
        RequestInterstitial();
        RequestRewardedAd();
        RequestRewardedInterstitial();
    }

    /// <summary>Removes adverts for the rest of the run: the banner goes and no interstitial is shown.</summary>
    public void RemoveAdsSuccess()
    {
        isAdsRemoved = true;
        if (bannerView is not null) hideBannerView();
    }

    public bool IsInterstitialLoaded() => interstitial?.IsLoaded() ?? false;

    public bool IsRewardedInterstitialAdReady() => rewardedInterstitialAd is not null;

    /// <summary>Whether an interstitial may be shown now: the interval since the last one, the grace after a reward, the songs played.</summary>
    public bool CanShowInterstitial(bool isMain)
    {
        float now = Now;
        float since = now - (isMain ? lastInterstitialTimeMain : lastInterstitialTime);
        int interval = isMain ? GameConstants.MAIN_INTERSTITIAL_INTERVAL : GameConstants.INTERSTITIAL_INTERVAL;
        return since >= interval
            && now - lastRewardTime >= REWARD_GRACE_SECONDS
            && PlayCounters.GetPlaySongCount() >= GameConstants.MIN_SONGS_BEFORE_ADS;
    }

    // The video network's ready, start and error notifications need nothing.
    public void OnVideoAdsReady(string placementId) { }

    public void OnVideoAdsDidError(string message) { }

    public void OnVideoAdsDidStart(string placementId) { }

    public void OnVideoAdsDidFinish(string placementId, ShowResult showResult) => HandleVideoAdResult(placementId, showResult);
}
