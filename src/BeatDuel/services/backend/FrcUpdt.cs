using System.Text.Json;
using System.Text.Json.Nodes;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// The forced-update gate the home and mode screens (and the move to the next song) place: while the backend is
/// switched on it asks once for the banner list, trying the backup store when the backend fails or answers with
/// nothing usable, and covers the screen with the update notice when the list holds the entry for this build.
/// The notice stays as long as the gate's scene.
/// </summary>
public sealed class FrcUpdt : Component
{
    public const string AdsId = "FrcUpdt";

    public static FrcUpdt? instance;

    /// <summary>The last banner list any gate received.</summary>
    public static List<BannerData>? bannerList;

    public string gameId = "";
    public string adsId = AdsId;
    public BackendStage stage = BackendStage.LIVE;
    public BackendSettings settings = new();
    public bool useBackupServer;
    public bool isShown;

    static FrcUpdt() => Engine.WorldReset += () => (instance, bannerList) = (null, null);

    /// <summary>A new scene object carrying a gate.</summary>
    public static FrcUpdt Place() => GameObject.CreateUi(nameof(FrcUpdt)).AddComponent<FrcUpdt>();

    protected override void Awake()
    {
        if (GameConstants.BACKEND_ENABLED <= 0 || instance.IsAlive()) return;
        instance = this;
        gameId = GameConstants.APP_IDENTIFIER + ".Android";
        settings = BackendSettings.Load();
        RequestBanner();
    }

    void RequestBanner()
    {
        var body = new JsonObject { ["get_banner_ads"] = true, ["gameId"] = gameId, ["adsId"] = adsId }.ToJsonString();
        StartRoutine(BackendRequest.Routine(settings, stage, useBackupServer, body, OnBannerResponse, OnBannerRequestFailed, GSHelper.BannerBackupObject));
    }

    /// <summary>
    /// A list is kept and looked through. Anything else (no data, an object without a list, text that is not a
    /// banner list) sends the one retry to the backup store; an object without a list still looks through the list
    /// kept from before.
    /// </summary>
    void OnBannerResponse(string answer)
    {
        bool data = answer != "" && !answer.Contains(GSHelper.NoFunctionMarker, StringComparison.Ordinal) && answer != "{}";
        var mapped = data ? BannerDataList.Parse(answer) : null;
        if (mapped is not null && HasList(answer))
        {
            bannerList = mapped.Entries.ToList();
            ShowIfListed();
            return;
        }
        SwitchToBackupOnce();
        if (mapped is not null) ShowIfListed();
    }

    // The parsed list stands in for a missing one; only an answer that carries its own list replaces the one kept.
    static bool HasList(string answer) => JsonNode.Parse(answer) is JsonObject root && root["list"] is JsonArray;

    void OnBannerRequestFailed() => SwitchToBackupOnce();

    void SwitchToBackupOnce()
    {
        if (useBackupServer) return;
        useBackupServer = true;
        Log.Info("Try to use backup server");
        RequestBanner();
    }

    void ShowIfListed()
    {
        if (IsDestroyed || !IsActiveAndEnabled || bannerList is not { Count: > 0 }) return;
        var entry = bannerList.FirstOrDefault(MatchesOwnEntry);
        if (entry is not null && !isShown) SetData(entry);
    }

    bool MatchesOwnEntry(BannerData entry) => entry.gameId == gameId && entry.adsId == adsId;

    /// <summary>Covers the screen with the update notice; a tap opens the entry's link.</summary>
    public void SetData(BannerData entry)
    {
        Log.Info("Force update " + JsonSerializer.Serialize(entry));
        UpdateNotice.Build(GameObject, () =>
        {
            if (Links.Open(entry.url)) Analytics.DesignEvent("BannerAds:Click-" + entry.adsId);
        });
        isShown = true;
    }
}
