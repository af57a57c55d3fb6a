using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The side chooser of a song row: side 1 plays the player's own character, side 2 the song's opponent. Side 2 is
/// locked per song until one rewarded advert is watched for it. Each fill resets the choice to side 1.
/// </summary>
public sealed class SwapCharacterSelect : Component
{
    public const string NoAdsToast = "No ads! Please try again later!";
    public const string SkippedAdToast = "You skip ads! Finish ads to unlock character!";

    /// <summary>Songs whose opponent side is never locked.</summary>
    public static string[] freeSwapSongIds => SongIds.freeSwap;

    public Image? char1Image, char2Image;
    public GameObject? char1Highlight, char2Highlight;
    public GameObject? char2Lock;

    public Song? song;
    public bool isSwapCharacter;

    protected override void Awake()
    {
        Bind(char1Image, SelectChar1);
        Bind(char2Image, SelectChar2);
    }

    static void Bind(Image? portrait, Action onClick)
    {
        if (portrait?.GetComponent<Button>() is { } button) button.onClick += onClick;
    }

    public void Init(Song song)
    {
        this.song = song;
        isSwapCharacter = false;
        // A reused row shows this song's faces or none, never the previous song's.
        ShowPortrait(char1Image, song.myCharacterIcon);
        ShowPortrait(char2Image, song.opCharacterIcon);
        SelectChar1();
        RefreshLock();
    }

    static void ShowPortrait(Image? image, Sprite? picture)
    {
        if (image is null) return;
        image.Sprite = picture;
        image.Enabled = picture is not null;
        ImageUtils.FitHeightToSprite(image);
    }

    bool IsSide2Locked => song is not null && !song.IsCharacter2Unlocked();

    public void RefreshLock()
    {
        bool locked = IsSide2Locked;
        char2Lock?.SetActive(locked);
        if (char2Image is not null) char2Image.Color = locked ? Color.Black : Color.White;
    }

    public void SelectChar1()
    {
        char1Highlight?.SetActive(true);
        char2Highlight?.SetActive(false);
        isSwapCharacter = false;
    }

    public void SelectChar2()
    {
        if (song is null) return;
        if (!IsSide2Locked)
        {
            isSwapCharacter = true;
            char1Highlight?.SetActive(false);
            char2Highlight?.SetActive(true);
            return;
        }
        // The reward goes to the song tapped, even if the row shows another one by the time it comes.
        var tapped = song;
        Adverts.Current.ShowRewardedAd(() => OnUnlockAdRewarded(tapped), () => Toast(NoAdsToast), () => Toast(SkippedAdToast), true);
    }

    void OnUnlockAdRewarded(Song tapped)
    {
        LoadingOverlay.Current.EndLoading();
        tapped.UnlockCharacter2();
        // Paid for with an advert: on disk at once rather than at the store's next save.
        PlayerPrefs.Save();
        Analytics.DesignEvent("SwapCharacter:Unlock:" + tapped.id);
        if (!this.IsAlive() || song != tapped) return;
        RefreshLock();
        SelectChar2();
    }

    static void Toast(string message) => ToastManager.Instance?.showToast(message);
}
