using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Ads;

/// <summary>
/// A cross-promotion slot: a picture, a background and a caption from the backend's banner answer, and a link that
/// opens when the slot is clicked. One answer per run serves every slot; each picks its entry by its slot id and
/// applies it once. Until an entry is applied the slot keeps its packaged look, and a click does nothing.
/// </summary>
public sealed class BannerAds : Component, IBannerSlot
{
    public GameObject? panel;
    public string slotAdsId { get; set; } = "";
    public string? clickUrl;
    public Image? picture;
    public Image? background;
    public Text? text;
    public bool requestOnStart;

    /// <summary>Every entry of the answer, once it has arrived; none before.</summary>
    public static List<BannerData>? allBanners;

    /// <summary>The run's banner request has gone to the backend.</summary>
    public static bool requestSent;

    public bool applied;
    public string? gameKey;

    // Pictures this slot downloaded, freed when replaced; an answer that arrives for an entry applied before the
    // latest one is dropped, so a slot never shows the picture of a page it has left.
    Sprite? downloadedPicture, downloadedBackground;
    int applyCount;

    // The look the slot was built with, which each new entry starts from until its own pictures arrive.
    Sprite? packagedPicture, packagedBackground;
    bool packagedBackgroundShown;

    static BannerAds() => Engine.WorldReset += () => (allBanners, requestSent) = (null, false);

    public static string GameKey => GameConstants.APP_IDENTIFIER + "." + BannerChoice.DefaultGameId;

    /// <summary>Takes the banner answer: keeps its list for every slot and picks the pages of coming weeks from it.</summary>
    public static void OnBannerDataReceived(BannerDataList? answer)
    {
        if (answer?.list is not null) allBanners = answer.Entries.ToList();
        if (allBanners is null) return;
        var localWeeks = LevelController.instance?.GetListWeekName() ?? new List<string>();
        WeekPromotions.weekBanners = BannerChoice.ComingWeeks(allBanners, localWeeks);
    }

    protected override void Start()
    {
        if (!requestOnStart) return;
        gameKey = GameKey;
        RequestWhenAllowed();
    }

    protected override void Update()
    {
        if (requestOnStart && !requestSent) RequestWhenAllowed();
        if (applied || allBanners is null) return;
        applied = true;
        if (allBanners.Count == 0) return;
        var entry = BannerChoice.EntryFor(allBanners, gameKey, slotAdsId);
        panel?.SetActive(entry is not null);
        if (entry is not null) SetData(entry);
    }

    // One request a run, sent once the remote switches allow it. On a first launch their values arrive after the
    // home screen has started, so a requesting slot keeps watching for them instead of spending the run's request.
    void RequestWhenAllowed()
    {
        if (requestSent || GameConstants.SHOW_PROMO_BANNERS <= 0 || GameConstants.BACKEND_ENABLED <= 0) return;
        requestSent = true;
        GSHelper.Instance?.RQGetAdsData(gameKey!, slotAdsId, OnBannerDataReceived);
    }

    public void SetData(BannerData entry)
    {
        if (applyCount == 0) KeepPackagedLook();
        else ShowPackagedLook();
        int apply = ++applyCount;
        clickUrl = entry.url;
        // Pictures are fetched only for an image that can show them; the files are named after the slot.
        if (!string.IsNullOrEmpty(entry.imageUrl) && picture is not null)
            ImageDownloader.download(entry.imageUrl, slotAdsId, ImageDownloader.KindImage, ok => OnImageDownloaded(ok, apply));
        if (!string.IsNullOrEmpty(entry.bgUrl) && background is not null)
            ImageDownloader.download(entry.bgUrl, slotAdsId + "bg", ImageDownloader.KindImage, ok => OnBackgroundDownloaded(ok, apply));
        if (text is not null) text.Value = entry.text ?? "";
        applied = true;
    }

    void KeepPackagedLook()
    {
        packagedPicture = picture?.Sprite;
        packagedBackground = background?.Sprite;
        packagedBackgroundShown = background?.GameObject.ActiveSelf ?? false;
    }

    void ShowPackagedLook()
    {
        if (picture.IsAlive() && downloadedPicture is not null)
        {
            picture!.Sprite = packagedPicture;
            ImageDownloader.unloadSprite(downloadedPicture);
            downloadedPicture = null;
        }
        if (background.IsAlive() && downloadedBackground is not null)
        {
            background!.Sprite = packagedBackground;
            background.GameObject.SetActive(packagedBackgroundShown);
            ImageDownloader.unloadSprite(downloadedBackground);
            downloadedBackground = null;
        }
    }

    void OnImageDownloaded(bool ok, int apply)
    {
        if (!ok || apply != applyCount || !picture.IsAlive()) return;
        if (ImageDownloader.loadSprite(slotAdsId) is not { } sprite) return;
        picture!.Sprite = sprite;
        ImageDownloader.unloadSprite(downloadedPicture);
        downloadedPicture = sprite;
    }

    void OnBackgroundDownloaded(bool ok, int apply)
    {
        if (!ok || apply != applyCount || !background.IsAlive()) return;
        if (ImageDownloader.loadSprite(slotAdsId + "bg") is not { } sprite) return;
        background!.Sprite = sprite;
        background.GameObject.SetActive(true);
        ImageDownloader.unloadSprite(downloadedBackground);
        downloadedBackground = sprite;
    }

    /// <summary>Opens the applied entry's link; before an entry, or for a link that is not a web address, nothing happens.</summary>
    public void OnClick()
    {
        if (string.IsNullOrEmpty(clickUrl) || !Links.Open(clickUrl)) return;
        Analytics.DesignEvent("BannerAds:Click-" + slotAdsId);
    }

    protected override void OnDestroy()
    {
        ImageDownloader.unloadSprite(downloadedPicture);
        ImageDownloader.unloadSprite(downloadedBackground);
    }
}
