using BeatDuel.Data;

namespace BeatDuel.Menus;

/// <summary>
/// The rows a song list shows: one song each, and at most one hint row in front of the first song the player is
/// steered to unlock. Row numbers count songs only.
/// </summary>
public sealed class SongListRows
{
    public const string NoticeId = "text_notice";
    public const int NoNotice = 9999;
    public const float NoticeRowHeight = 120;
    public const float SongRowHeight = 400;

    /// <summary>Stands for the hint row in <see cref="shownSongs"/>; only its id is read.</summary>
    public static readonly Song NoticePlaceholder = new(NoticeId, "", "", "", unlock: false, isOnline: false, hasSongData: true, hasVocal: true);

    public readonly List<Song> shownSongs = new();

    /// <summary>The hint row's index; <see cref="NoNotice"/> when there is none.</summary>
    public int noticeIndex = NoNotice;

    public int Count => shownSongs.Count;

    public bool IsNotice(int row) => row == noticeIndex;

    public float RowHeight(int row) => IsNotice(row) ? NoticeRowHeight : SongRowHeight;

    /// <summary>The number the row shows: rows after the hint row keep counting songs.</summary>
    public int RowNumber(int row) => row < noticeIndex ? row + 1 : row;

    public void Clear()
    {
        shownSongs.Clear();
        noticeIndex = NoNotice;
    }

    /// <summary>
    /// Every song, with the hint row before the first song after the first that is locked, short of both its advert
    /// and its star price, behind a song also short of stars.
    /// </summary>
    public void FillAll(IReadOnlyList<Song> available)
    {
        for (int i = 0; i < available.Count; i++)
        {
            if (noticeIndex == NoNotice && i > 0 && IsSteeredTo(available[i], available[i - 1]))
            {
                noticeIndex = shownSongs.Count;
                shownSongs.Add(NoticePlaceholder);
            }
            shownSongs.Add(available[i]);
        }
    }

    // A song the row shows open is never steered to, though the profile may not have unlocked it.
    static bool IsSteeredTo(Song song, Song before) =>
        !SongRowInfo.IsOpen(song)
        && GameStatic.getNumberAdsOfSong(song.id) < GameConstants.ADS_TO_UNLOCK_SONG
        && GameStatic.getHighScoreStar(song.id) < GameConstants.STARS_TO_UNLOCK_SONG
        && GameStatic.getHighScoreStar(before.id) < GameConstants.STARS_TO_UNLOCK_SONG;

    public void FillFavourites(IReadOnlyList<Song> available)
    {
        foreach (var song in available)
            if (GameStatic.isFavoriteSong(song.id) && !shownSongs.Contains(song)) shownSongs.Add(song);
    }

    /// <summary>The catalogue songs the ids name, in the ids' order; an id the catalogue lacks is skipped.</summary>
    public void FillNew(IReadOnlyList<string> ids, IReadOnlyList<Song> catalogue)
    {
        foreach (var id in ids)
            if (catalogue.FirstOrDefault(song => song.id == id) is { } song) shownSongs.Add(song);
    }

    public void Fill(IEnumerable<Song> songs) => shownSongs.AddRange(songs);

    /// <summary>
    /// One before the index of the first song of <paramref name="available"/> that the rows show locked; 0 when that
    /// is the first song or every song is open. The profile's own rule, but a free song counts as open, as on its row.
    /// </summary>
    public static int FirstSongLock(IReadOnlyList<Song> available)
    {
        for (int i = 0; i < available.Count; i++)
            if (!SongRowInfo.IsOpen(available[i])) return Math.Max(i - 1, 0);
        return 0;
    }

    /// <summary>
    /// The row to put at the top when the list opens on the first locked song, <paramref name="lockRow"/> being one
    /// before that song's catalogue index (0: do not scroll). Two rows before it go to the top when that leaves the
    /// song in a view <paramref name="viewHeight"/> high; otherwise the top moves down until the song's row fits
    /// whole, so the song the screen steers to is always in view.
    /// </summary>
    public int LockJumpRow(int lockRow, float viewHeight)
    {
        if (lockRow < 1 || shownSongs.Count == 0) return 0;
        int lockedRow = lockRow + 1;
        if (noticeIndex <= lockedRow) lockedRow++;
        lockedRow = Math.Min(lockedRow, shownSongs.Count - 1);
        int top = Math.Max(lockRow - 2, 0);
        while (top < lockedRow && HeightOf(top, lockedRow) > viewHeight) top++;
        return top;
    }

    float HeightOf(int first, int last)
    {
        float height = 0;
        for (int row = first; row <= last; row++) height += RowHeight(row);
        return height;
    }
}
