using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// The free-play song list: the rows a list type shows (all songs with the hint row, favourites, a search, the
/// online region, new songs), the list view's rows, the side slider kept in step with the scroll, and the song
/// lookups other screens use.
/// </summary>
public sealed partial class ListSongController : Component, ISongList, IListSource
{
    public const int listTypeAll = 1;
    public const int listTypeFavorite = 2;
    public const int listTypeSearch = 3;
    public const int listTypeOnline = 4;
    public const int listTypeNew = 5;

    public const string OnlineToast = "Cần mạng để chơi bài hát trong khu vực này !!!";
    public const string NewSongsToast = "New songs update!!!";
    public const string RecentAddNewSongsKey = "recent_add_new_songs";

    /// <summary>Songs shipped with their charts and audio; element 0 is the default song.</summary>
    public static string[] builtInSongIds => SongIds.builtIn;

    /// <summary>Songs the unlock migration always opens.</summary>
    public static string[] tutorialSongIds => SongIds.tutorial;

    /// <summary>Fallback new-song list when the server names none.</summary>
    public static string[] defaultNewSongIds => SongIds.defaultNew;

    /// <summary>The ids of list type 5; nothing fills it yet.</summary>
    public static readonly List<string> newSongIds = new();

    /// <summary>The songs lists 1 and 2 (and the search) choose from: the catalogue up to <see cref="GameConstants.MAX_WEEKS"/>.</summary>
    public static readonly List<Song> availableSongs = new();

    /// <summary>List type 4's songs; nothing fills it yet.</summary>
    public static readonly List<Song> onlineSongs = new();

    /// <summary>The last catalogue built by <see cref="listSongsFromData2"/>.</summary>
    public static List<Song>? serverSongs;

    static ListSongController() => Engine.WorldReset += () =>
    {
        newSongIds.Clear();
        availableSongs.Clear();
        onlineSongs.Clear();
        serverSongs = null;
    };

    /// <summary>
    /// The catalogue as the server lists it, rebuilt when new songs arrived or none is built yet; it also sets the
    /// new-song ids and the available songs. The screen reads the packaged catalogue instead.
    /// </summary>
    public static List<Song> listSongsFromData2
    {
        get
        {
            if (PlayerPrefs.GetInt(RecentAddNewSongsKey, 0) == 1 || serverSongs is not { Count: > 0 }) BuildServerSongs();
            return serverSongs!;
        }
    }

    static void BuildServerSongs()
    {
        serverSongs = new List<Song>();
        var ids = GameStatic.GetListAllSongsFromServer() is { Count: > 0 } stored ? stored : builtInSongIds.ToList();
        foreach (var id in ids)
        {
            if (listSongsFromData.FirstOrDefault(song => song.id == id) is { } known)
            {
                known.UpdateUnicodeNames();
                serverSongs.Add(known);
            }
            else if (GameStatic.getSongInfo(id) is { } info)
                serverSongs.Add(new Song(id, id, TextOf(info, "song_name"), TextOf(info, "singer_name"), GameStatic.isSongUnlock(id),
                    Flag(info, "is_online_song"), Flag(info, "has_song_data"), hasVocal: true));
        }
        newSongIds.Clear();
        newSongIds.AddRange(GameStatic.GetListNewSongsFromServer() is { Count: > 0 } fresh ? fresh : defaultNewSongIds);
        availableSongs.Clear();
        availableSongs.AddRange(serverSongs);
        availableSongs.AddRange(onlineSongs);
        PlayerPrefs.DeleteKey(RecentAddNewSongsKey);
    }

    static string TextOf(System.Text.Json.Nodes.JsonObject info, string key) =>
        info[key] is System.Text.Json.Nodes.JsonValue value && value.TryGetValue(out string? text) ? text : "";

    static bool Flag(System.Text.Json.Nodes.JsonObject info, string key) =>
        info[key] is System.Text.Json.Nodes.JsonValue value && value.TryGetValue(out bool flag) && flag;

    public static IReadOnlyList<Song> listSongsFromData => GameStatic.instance?.songData?.listSong ?? [];

    public RecyclingList? scroller;
    public SongUI? songCellTemplate;
    public SongUI? noticeCellTemplate;
    public VerticalSlider? scrollSlider;
    public TextField? searchInput;
    public Text? noResultText;
    public GameObject? noResultPanel;
    public SongData? songData;
    public int currentListType = listTypeAll;

    /// <summary>The first visible row when the list was last switched off.</summary>
    public int savedStartIndex;

    readonly SongListRows rows = new();
    readonly SongSearch search = new();

    public int noticeIndex => rows.noticeIndex;

    public IReadOnlyList<Song> shownSongs => rows.shownSongs;

    protected override void Start()
    {
        songData ??= GameStatic.instance?.songData;
        // The desktop has no engine editor: a development build in test mode stands in for it.
        if (DevelopmentBuild.IsOn && GameConstants.TEST_MODE) LogBuiltInIdsInRandomOrder(Random.Shared);
        if (scroller is not null) scroller.onScrolled += OnScrollRect;
        if (scrollSlider is not null) scrollSlider.onValueChanged += OnVerticalSlide;
        if (searchInput is not null) searchInput.onValueChanged += searchSongValueChange;
        availableSongs.Clear();
        foreach (var song in listSongsFromData)
        {
            song.UpdateUnicodeNames();
            if (song.week <= GameConstants.MAX_WEEKS) availableSongs.Add(song);
        }
        reloadData();
    }

    protected override void OnDisable()
    {
        if (scroller is not null) savedStartIndex = scroller.FirstVisibleRow;
    }

    public void reloadData()
    {
        bool newSongs = PlayerPrefs.GetInt(RecentAddNewSongsKey, 0) == 1;
        loadListSong(currentListType, false);
        if (!newSongs && scroller is not null && savedStartIndex + 1 <= scroller.LastVisibleRow) scroller.JumpToRow(savedStartIndex + 1);
    }

    public void loadListSong(int type, bool scrollToLock)
    {
        if (type == listTypeSearch && SearchText.Length == 0) type = currentListType;
        noResultPanel?.SetActive(false);
        noResultText?.GameObject.SetActive(false);
        rows.Clear();
        int lockRow = 0;
        switch (type)
        {
            case listTypeAll:
                currentListType = listTypeAll;
                rows.FillAll(availableSongs);
                lockRow = SongListRows.FirstSongLock(availableSongs);
                break;
            case listTypeFavorite:
                currentListType = listTypeFavorite;
                rows.FillFavourites(availableSongs);
                break;
            case listTypeSearch:
                // The songs the list hides stay hidden from the search too.
                rows.Fill(search.SearchSongs(SearchText, availableSongs));
                if (rows.Count == 0)
                {
                    noResultText?.GameObject.SetActive(true);
                    noResultPanel?.SetActive(true);
                }
                break;
            case listTypeOnline:
                ToastManager.Instance?.showToast(OnlineToast);
                currentListType = listTypeOnline;
                rows.Fill(onlineSongs);
                break;
            case listTypeNew:
                currentListType = listTypeNew;
                rows.FillNew(newSongIds, listSongsFromData);
                break;
        }

        if (scroller is null) return;
        scroller.Source = this;
        scroller.Reload();
        if (PlayerPrefs.GetInt(RecentAddNewSongsKey, 0) == 1)
        {
            PlayerPrefs.DeleteKey(RecentAddNewSongsKey);
            if (currentListType == listTypeAll)
            {
                scroller.JumpToRow(0);
                ToastManager.Instance?.showToast(NewSongsToast);
                return;
            }
        }
        scroller.JumpToRow(scrollToLock && lockRow >= 1 ? rows.LockJumpRow(lockRow, scroller.GameObject.RectTransform!.Height) : 0);
    }

    string SearchText => searchInput?.Value ?? "";

    public void reload() => scroller?.Reload();

    public int RowCount => rows.Count;

    public float RowHeight(int row) => rows.RowHeight(row);

    public ListRow RowView(RecyclingList list, int row)
    {
        if (rows.IsNotice(row)) return list.TakeView(noticeCellTemplate!);
        var view = list.TakeView(songCellTemplate!);
        view.SetInfo(SongRowInfo.For(rows.shownSongs[row], row, rows));
        return view;
    }

    void OnScrollRect(float position)
    {
        if (scrollSlider is not null) scrollSlider.Value = position;
    }

    void OnVerticalSlide(float value)
    {
        if (scroller is not null) scroller.NormalizedPosition = value;
    }

    public void searchSongValueChange(string text) => loadListSong(listTypeSearch, false);

    public void searchSong() => loadListSong(listTypeSearch, false);

    public void onToggleSearchBySongName(bool on) => search.ResetNarrowing();

    public void onToggleSearchBySinger(bool on) => search.ResetNarrowing();

    /// <summary>A development button: every catalogue song opens.</summary>
    public void unlockAllSong()
    {
        if (songData is null)
        {
            Log.Error("Song Data is null");
            return;
        }
        foreach (var song in songData.listSong) GameStatic.setSongStatus(song.id, 1);
        loadListSong(listTypeAll, true);
    }

    public Song? getSongByID(string id) =>
        listSongsFromData.FirstOrDefault(song => song.id == id) ?? onlineSongs.FirstOrDefault(song => song.id == id);

    public static int GetSongIndex(string id)
    {
        var songs = listSongsFromData;
        for (int i = 0; i < songs.Count; i++)
            if (songs[i].id == id) return i;
        return -1;
    }

    public Song? getNextSong(string id)
    {
        int index = GetSongIndex(id);
        return index >= 0 && index < listSongsFromData.Count - 1 ? listSongsFromData[index + 1] : null;
    }

    public Song? getPreviousSong(string id)
    {
        int index = GetSongIndex(id);
        return index >= 1 ? listSongsFromData[index - 1] : null;
    }

    public int getStarOfNextSong(string id) => getNextSong(id) is { } next ? GameStatic.getHighScoreStar(next.id) : 0;

    public int getStarOfLastSong(string id) => getPreviousSong(id) is { } previous ? GameStatic.getHighScoreStar(previous.id) : 0;

    public int getFirstSongLock() => GameStatic.getFirstSongLock();
}
