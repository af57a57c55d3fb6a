using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The free-play screen: the list tabs, the way back to the mode screen, and the song-unlocked popup. The screen
/// leaves once, for the first of Back and a row's Play.
/// </summary>
public sealed class FreePlayController : Component
{
    const float PopupSeconds = 0.5f;

    public GameObject? unlockPopup;
    public TabHeader? allTab, newTab, favoriteTab, onlineTab;
    public SongUI? unlockPopupCell;
    public ListSongController? listSongController;

    /// <summary>The screen's difficulty picker: Back takes its choice to the mode screen as Play takes it to the match.</summary>
    public SelectMode? selectMode;

    public string unlockSongId = "";
    public List<string> unlockSongQueue = new();
    public int defaultListType = ListSongController.listTypeAll;
    public int currentListType = -1;

    MenuExit exit = null!;
    bool goingBack;

    public bool IsLeaving => goingBack || exit.IsLeaving;

    protected override void Awake() => exit = new MenuExit(this);

    protected override void Start()
    {
        selectListSong(defaultListType);
        LoadingOverlay.Current.EndLoading();
    }

    public void selectListSong(int type)
    {
        if (type == currentListType) return;
        currentListType = type;
        switch (type)
        {
            case ListSongController.listTypeAll:
                Load(type);
                break;
            case ListSongController.listTypeFavorite:
                allTab?.setActive(false);
                favoriteTab?.setActive(true);
                onlineTab?.setActive(false);
                Load(type);
                newTab?.setActive(false);
                break;
            case ListSongController.listTypeOnline:
                allTab?.setActive(false);
                favoriteTab?.setActive(false);
                onlineTab?.setActive(true);
                newTab?.setActive(false);
                Load(type);
                break;
            case ListSongController.listTypeNew:
                allTab?.setActive(false);
                favoriteTab?.setActive(false);
                onlineTab?.setActive(false);
                newTab?.setActive(true);
                Load(type);
                break;
        }
    }

    void Load(int type) => listSongController?.loadListSong(type, true);

    /// <summary>The overlay, then the mode screen loads in the background; the difficulty picked here goes with the player.</summary>
    public void OnBackButtonClick()
    {
        if (IsLeaving) return;
        goingBack = true;
        if (LevelController.instance is { } level && selectMode is not null) level.difficulty = selectMode.currentDifficulty;
        LoadingOverlay.Current.StartLoading();
        SceneManager.LoadSceneAsync(SceneNames.ModeSelect);
    }

    /// <summary>Leaves for the match through the menus' procedure; the hand-off is already filled. False when already leaving.</summary>
    public bool LeaveForMatch() => !goingBack && exit.Leave(SceneNames.Game);

    public void checkAndShowUnlockSong()
    {
        Log.Info("unlockSongID :: " + unlockSongId);
        if (unlockSongId.Length > 0)
        {
            if (listSongController?.getSongByID(unlockSongId) is { } song) ShowPopup(song);
            return;
        }
        if (unlockSongQueue.Count == 0) return;
        if (GameStatic.getSongByID(unlockSongQueue[0]) is { } queued)
        {
            unlockSongId = queued.id;
            ShowPopup(queued);
        }
        unlockSongQueue.RemoveAt(0);
    }

    void ShowPopup(Song song)
    {
        unlockPopupCell?.updateInfo(song);
        if (unlockPopup is null) return;
        unlockPopup.SetActive(true);
        unlockPopup.Transform.LocalScale = Vector3.Zero;
        Tweens.Scale(unlockPopup.Transform, Vector3.One, PopupSeconds);
    }

    public void hideUnlockSongScreen()
    {
        unlockPopup?.SetActive(false);
        unlockSongId = "";
        checkAndShowUnlockSong();
    }
}
