/*
 * Shows and hides the bottom banner and keeps BannerArea.bannerAspect, the height-to-width ratio
 * kept free for it, in step. The first show only creates the view and starts its load. The loaded
 * event is posted through MainThread, and whichever of show or hide was asked for last is then
 * applied.
 */
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Ads;

public sealed partial class AdsManager
{
    public void showBannerView()
    {
        Log.Info("showBannerView");
        // Recorded before the early returns, because ApplyBannerWanted reads it once the load
        // ends.
        isBannerWanted = true;
        if (isAdsRemoved) return;
        if (bannerView is null)
        {
            RequestBanner();
            return;
        }
        bannerView.Show();
        // A 540 by 81 pixel banner gives an aspect of 81 / 540 = 0.15; before the load ends the
        // aspect is left alone.
        float width = bannerView.GetWidthInPixels(), height = bannerView.GetHeightInPixels();
        Log.Info("Banner size " + width + "x" + height);
        // Room is kept only for a banner that is really there.
        if (width > 0 && isBannerLoaded) BannerArea.bannerAspect = height / width;
    }

    public void hideBannerView()
    {
        Log.Info("Hide banner view");
        if (bannerView is not null)
        {
            bannerView.Hide();
            BannerArea.bannerAspect = 0;
        }
        isBannerWanted = false;
    }

    void RequestBanner()
    {
        if (isAdsRemoved || bannerView is not null) return;
        bannerView = new BannerView(bannerUnitId, AdSize.FullWidthAdaptive(), AdPosition.Bottom);
        bannerView.OnBannerAdLoaded += HandleBannerLoaded;
        bannerView.OnBannerAdLoadFailed += error => Log.Info("Fail to load banner " + error);
        bannerView.Load();
    }

    void HandleBannerLoaded() => MainThread.Post(ApplyBannerWanted);

    // A hide asked for while the banner was loading wins.
    void ApplyBannerWanted()
    {
        if (bannerView is null) return;
        isBannerLoaded = true;
        if (isBannerWanted) showBannerView();
        else hideBannerView();
    }
}
