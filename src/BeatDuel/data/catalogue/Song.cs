using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Data;

/// <summary>One catalogue entry. Per-song progress is kept in the profile under <see cref="id"/>, never here.</summary>
public sealed class Song
{
    const string Character2UnlockKey = "IsUnlockChar2";

    public string songName = "";
    public string singer = "";
    public string id = "";

    /// <summary>Base name of the audio files; empty means <see cref="id"/>.</summary>
    public string fileId = "";

    public float speedMultipleEasy = 1;
    public float speedMultiple = 1;
    public float speedMultipleHard = 1;

    /// <summary>Separate instrumental and vocal tracks rather than one mixed track.</summary>
    public bool hasVocal = true;

    /// <summary>Story week, from 0; the catalogue keeps each week's songs together, weeks rising.</summary>
    public int week = 1;

    public string weekId = "";

    /// <summary>
    /// Resource path of the player's side picture, or "sheet path#frame" for a frame of a sprite sheet; the picture
    /// may not be packaged.
    /// </summary>
    public string myCharacterIconPath = "";

    /// <summary>Resource path of the opponent's side picture; the picture may not be packaged.</summary>
    public string opCharacterIconPath = "";

    public bool isDataSwap;

    /// <summary>Free song: no adverts to watch.</summary>
    public bool unlock;

    /// <summary>Priced by <see cref="costAds"/> instead of the price table; its audio is never in the data folder.</summary>
    public bool IsOnline;

    /// <summary>The song needs a chart file before it can be played.</summary>
    public bool hasSongData = true;

    public int costAds;

    /// <summary>Accent-free <see cref="songName"/>, the search key; derived, see <see cref="UpdateUnicodeNames"/>.</summary>
    public string songNameUnicode = "";

    /// <summary>Accent-free <see cref="singer"/>; derived.</summary>
    public string singerUnicode = "";

    public Song() { }

    public Song(string id, string fileId, string songName, string singer, bool unlock, bool isOnline, bool hasSongData, bool hasVocal)
    {
        this.id = id;
        this.fileId = fileId;
        this.songName = songName;
        this.singer = singer;
        this.unlock = unlock;
        IsOnline = isOnline;
        this.hasSongData = hasSongData;
        this.hasVocal = hasVocal;
        UpdateUnicodeNames();
    }

    public Sprite? myCharacterIcon => LoadIcon(myCharacterIconPath);

    /// <summary>None when the song has no opponent picture; the stage list then shows none.</summary>
    public Sprite? opCharacterIcon => LoadIcon(opCharacterIconPath);

    static Sprite? LoadIcon(string path)
    {
        if (path.Length == 0) return null;
        int frame = path.IndexOf('#');
        return frame < 0
            ? Resources.Load<Sprite>(path)
            : Resources.Load<SpriteAtlas>(path[..frame])?.GetSprite(path[(frame + 1)..]);
    }

    public string GetFileId() => string.IsNullOrEmpty(fileId) ? id : fileId;

    /// <summary>Without vocals the instrumental and the vocals are the same mixed track.</summary>
    public string GetInstFileName() => hasVocal ? GetFileId() + "_Inst" : GetFileId();

    public string GetVoicesFileName() => hasVocal ? GetFileId() + "_Voices" : GetFileId();

    public float GetSpeedMultiple(Difficulty difficulty) => difficulty switch
    {
        Difficulty.hard => speedMultipleHard,
        Difficulty.easy => speedMultipleEasy,
        _ => speedMultiple,
    };

    public void UpdateUnicodeNames()
    {
        singerUnicode = StringUtils.ConvertStringToUnUnicode(singer);
        songNameUnicode = StringUtils.ConvertStringToUnUnicode(songName);
    }

    /// <summary>Whether the player may play this song from the opponent's side.</summary>
    public bool IsCharacter2Unlocked() =>
        PlayerPrefs.GetInt(ProfileKeys.Of(Character2UnlockKey, id), 0) > 0 || Array.IndexOf(SongIds.freeSwap, id) >= 0;

    /// <summary>Written out with the store's next save, not at once.</summary>
    public void UnlockCharacter2() => PlayerPrefs.SetInt(ProfileKeys.Of(Character2UnlockKey, id), 1);

    public void LogInfo() =>
        Log.Info("id :: " + id + " - fileID :: " + fileId + " - songName :: " + songName + " - singer :: " + singer
            + " - unlock :: " + unlock + " - isOnline :: " + IsOnline + " - hasSongData :: " + hasSongData);
}
