using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// One row of the free-play list: number, names, best stars, high score, favourite heart, and the lock with its
/// adverts left, or Play. Every advert watched counts toward the song and plays it once. The view is reused for
/// other songs as the list scrolls, so a reward goes to the song whose button was tapped, not to what the row
/// shows when the reward comes.
/// </summary>
public sealed class SongUI : ListRow
{
    public const string NoAdsToast = "No ads! Please try again later!";
    public const string UnlockedToast = "Unlock song success!";
    public const string FavouriteOnToast = "Thêm bài hát vào yêu thích thành công !";
    public const string FavouriteOffToast = "Xoá khỏi yêu thích!";
    public const string HighScoreChild = "Highscore";
    const string DifficultyWord = "Difficult";
    static readonly NumberTexts adsLeftTexts = new("x");

    public Text? numberText, songNameText, singerText;
    public Text? voteText, noVoteText;
    public GameObject[] starObjects = [];
    public TabHeader? likeTab;
    public GameObject? difficultyLabel;
    public GameObject? playButton, adsButton, lockIcon;
    public GameObject? infoRoot;
    public Text? adsCountText;
    public Image? background;
    public Image? unlockedMark;

    /// <summary>Entry 0 the locked tint, entry 1 the unlocked one.</summary>
    public Color[] stateColors = [];

    public string songID = "";
    public int adsNeeded;
    public Song? song;
    public Image? avatarImage;
    public SelectMode? selectMode;
    public SwapCharacterSelect? swapCharacterSelect;

    /// <summary>The screen, which leaves once for whichever row asks first.</summary>
    public FreePlayController? freePlay;

    protected override void Awake()
    {
        Bind(playButton, Play);
        Bind(adsButton, viewAdsToUnlock);
        Bind(likeTab?.GameObject, toggleLikeSong);
    }

    static void Bind(GameObject? target, Action onClick)
    {
        if (target?.GetComponent<Button>() is { } button) button.onClick += onClick;
    }

    protected override void OnEnable() => ShowStars(GameStatic.getHighScoreStar(songID));

    public void SetInfo(string number, Song song, int stars, int adsLeft, bool isFavorite, bool isUnlocked, int adsNeeded)
    {
        this.song = song;
        songID = song.id;
        if (numberText is not null) numberText.Value = number;
        if (songNameText is not null) songNameText.Value = song.songName;
        if (singerText is not null) singerText.Value = song.singer;
        ShowStars(stars);
        likeTab?.setActive(isFavorite);
        SetLockState(isUnlocked, adsLeft);
        this.adsNeeded = adsNeeded;
        FindHighScore()?.RefreshInfo(songID);
        swapCharacterSelect?.Init(song);
    }

    /// <summary>A row given as texts: no song, so no high score and no side chooser.</summary>
    public void SetInfo(string number, string songName, string singer, int stars, string songID, int adsLeft, bool isFavorite, bool isUnlocked, int adsNeeded)
    {
        // No song: Play must not start the one the view showed before.
        song = null;
        this.songID = songID;
        if (numberText is not null) numberText.Value = number;
        if (songNameText is not null) songNameText.Value = songName;
        if (singerText is not null) singerText.Value = singer;
        ShowStars(stars);
        likeTab?.setActive(isFavorite);
        SetLockState(isUnlocked, adsLeft);
        this.adsNeeded = adsNeeded;
    }

    public void SetVoteNumber(int n)
    {
        if (voteText is not null)
        {
            voteText.Value = n.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Yêu cầu";
            voteText.GameObject.SetActive(true);
        }
        noVoteText?.GameObject.SetActive(false);
    }

    // Songs ship with their charts and the game keeps no leaderboard: these buttons do nothing.
    public void DownloadSong() { }

    public void ShowLeaderBoard() { }

    public void SetInfo(in SongRowInfo info) =>
        SetInfo(info.number, info.song, info.stars, info.adsLeft, info.isFavorite, info.isUnlocked, info.adsNeeded);

    HighScore? FindHighScore()
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.Name == HighScoreChild) return children[i].GameObject.GetComponent<HighScore>();
        return null;
    }

    void ShowStars(int stars)
    {
        for (int i = 0; i < starObjects.Length; i++) starObjects[i].SetActive(i < stars);
    }

    public void SetLockState(bool isUnlocked, int adsLeft)
    {
        if (!isUnlocked && adsCountText is not null) adsCountText.Value = adsLeftTexts.Of(adsLeft);
        playButton?.SetActive(isUnlocked);
        adsButton?.SetActive(!isUnlocked);
        lockIcon?.SetActive(!isUnlocked);
        if (background is not null && stateColors.Length > (isUnlocked ? 1 : 0)) background.Color = stateColors[isUnlocked ? 1 : 0];
        unlockedMark?.GameObject.SetActive(isUnlocked);
        if (difficultyLabel?.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = DifficultyWord;
        infoRoot?.SetActive(true);
    }

    public void Play() => StartSong(song);

    /// <summary>Fills the hand-off for <paramref name="played"/> and leaves for the match; once per screen.</summary>
    void StartSong(Song? played)
    {
        if (played is null)
        {
            Log.Error("Song :: " + songID + " undefined!!!");
            return;
        }
        if (freePlay is null || freePlay.IsLeaving || LevelController.instance is not { } level) return;
        level.difficulty = selectMode?.currentDifficulty ?? level.difficulty;
        level.isSwapCharacter = played == swapCharacterSelect?.song && swapCharacterSelect.isSwapCharacter;
        level.StartGame(GameMode.FreePlay, played.id, false);
        AudioManager2.Instance.StopBGM();
        freePlay.LeaveForMatch();
        Analytics.DesignEvent("FreePlay:PlaySong:" + played.id);
    }

    public void viewAdsToUnlock()
    {
        if (song is null || freePlay is { IsLeaving: true }) return;
        // Taken now: the view may show another song by the time the reward comes.
        var tapped = song;
        int price = adsNeeded;
        if (GameConstants.TEST_MODE)
        {
            CreditWithoutAdvert(tapped, price);
            return;
        }
        Adverts.Current.ShowRewardedAd(() => OnUnlockAdRewarded(tapped, price), () =>
        {
            Log.Info("No ads avaiable now");
            ToastManager.Instance?.showToast(NoAdsToast);
        }, null, false);
    }

    void CreditWithoutAdvert(Song tapped, int price)
    {
        int left = SongAdvertCredit.Credit(tapped.id, price);
        ShowLockIfShowing(tapped, left);
        if (left > 0)
        {
            StartSong(tapped);
            return;
        }
        if (GameStatic.instance?.listSongController is ListSongController list) list.loadListSong(list.currentListType, true);
    }

    void OnUnlockAdRewarded(Song tapped, int price)
    {
        int left = SongAdvertCredit.Credit(tapped.id, price);
        if (!this.IsAlive()) return;
        ShowLockIfShowing(tapped, left);
        if (left <= 0) ToastManager.Instance?.showToast(UnlockedToast);
        StartSong(tapped);
        Analytics.DesignEvent("FreePlay:WatchAds:" + tapped.id);
    }

    void ShowLockIfShowing(Song tapped, int left)
    {
        if (song == tapped) SetLockState(left <= 0, left);
    }

    public void toggleLikeSong()
    {
        bool was = GameStatic.isFavoriteSong(songID);
        likeTab?.setActive(!was);
        GameStatic.setFavoriteSong(songID, was ? 0 : 1);
        ToastManager.Instance?.showToast(was ? FavouriteOffToast : FavouriteOnToast);
    }

    /// <summary>Name, singer and disc picture only: the unlocked-song popup's row.</summary>
    public void updateInfo(Song song)
    {
        this.song = song;
        songID = song.id;
        if (songNameText is not null) songNameText.Value = song.songName;
        if (singerText is not null) singerText.Value = song.singer;
        if (avatarImage is not null) avatarImage.Sprite = SongDiscAvatar.instance?.getAvatar(songID);
    }
}
