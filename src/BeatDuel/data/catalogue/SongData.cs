using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// The song catalogue: the free-play order, the story order and the unlock order all walk <see cref="listSong"/>.
/// The packaged one is read from a resource file; nothing at run time adds to it or reorders it.
/// </summary>
public sealed class SongData
{
    /// <summary>Resource path of the packaged catalogue.</summary>
    public const string ResourcePath = "Data/songs";

    public List<Song> listSong = new();

    static SongData? packaged;

    static SongData() => Engine.WorldReset += () => packaged = null;

    /// <summary>The packaged catalogue, read on first use in each world; <see cref="SongCatalogueException"/> when it is broken.</summary>
    public static SongData Packaged => packaged ??= Load();

    static string FileName => Path.Join(Resources.Root, ResourcePath + ".json");

    /// <summary>Reads the packaged catalogue and checks that every song the fixed id lists name is in it.</summary>
    public static SongData Load()
    {
        var asset = Resources.Load<TextAsset>(ResourcePath)
            ?? throw new SongCatalogueException("Song catalogue " + FileName + ": the file is missing.");
        var data = new SongData { listSong = SongCatalogueReader.Read(asset.Text, FileName) };
        CheckNamedSongs(data, "builtInSongIds", SongIds.builtIn);
        CheckNamedSongs(data, "tutorialSongIds", SongIds.tutorial);
        CheckNamedSongs(data, "defaultNewSongIds", SongIds.defaultNew);
        CheckNamedSongs(data, "freeSwapSongIds", SongIds.freeSwap);
        return data;
    }

    static void CheckNamedSongs(SongData data, string listName, IEnumerable<string> ids)
    {
        foreach (var id in ids)
            if (!data.listSong.Exists(song => song.id == id))
                throw new SongCatalogueException("Song catalogue " + FileName + ": " + listName + " names \"" + id + "\", which no entry has.");
    }

    /// <summary>Appends a free-of-flags song with vocals and song data; note the argument order differs from the constructor's.</summary>
    public void AddSong(string songName, string fileId, string singer, string id) =>
        listSong.Add(new Song(id, fileId, songName, singer, unlock: false, isOnline: false, hasSongData: true, hasVocal: true));

    public void ClearList() => listSong = new List<Song>();
}
