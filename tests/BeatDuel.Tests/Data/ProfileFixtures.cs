using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

/// <summary>Profile holders and catalogues for the profile, unlock and story tests.</summary>
static class ProfileFixtures
{
    /// <summary>Adds the component to an inactive object and sets it up before it wakes, as a scene layout does.</summary>
    public static T Wake<T>(Action<T> setup) where T : Component, new()
    {
        var carrier = new GameObject(typeof(T).Name);
        carrier.SetActive(false);
        var component = carrier.AddComponent<T>();
        setup(component);
        carrier.SetActive(true);
        return component;
    }

    public static GameStatic WakeGameStatic(SongData? songs) => Wake<GameStatic>(g => g.songData = songs);

    public static LevelController WakeLevelController(SongData? songs) => Wake<LevelController>(l => l.songData = songs);

    /// <summary>A catalogue of the given ids and weeks, in order; each week's singer is "Singer " and the week.</summary>
    public static SongData Catalogue(params (string Id, int Week)[] songs) => new()
    {
        listSong = songs.Select(s => new Song { id = s.Id, songName = s.Id, singer = "Singer " + s.Week, week = s.Week }).ToList(),
    };

    /// <summary>The ids of the catalogue's unlocked songs, in catalogue order.</summary>
    public static string[] UnlockedIds(SongData songs) =>
        songs.listSong.Where(song => GameStatic.isSongUnlock(song.id)).Select(song => song.id).ToArray();
}
