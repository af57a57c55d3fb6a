using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Ads;

/// <summary>
/// What the stand-in adverts show: the game's own songs and singers, one song after another through the catalogue.
/// </summary>
public static class AdvertCards
{
    static int next;

    static AdvertCards() => Engine.WorldReset += () => bannerArts = null;

    static readonly Color[] Accents = [Color.FromHex("#ff4f9a"), Color.FromHex("#ffd23f"), Color.FromHex("#3fd0ff"), Color.FromHex("#7cff6b")];

    /// <summary>Lets the stand-in networks draw our cards.</summary>
    public static void Use()
    {
        StandInAdverts.CardArt = ForCard;
        StandInAdverts.BannerArt = ForBanner;
    }

    static AdvertArt ForCard(AdvertFormat format)
    {
        int index = next++;
        var song = SongAt(index);
        if (song is null) return new AdvertArt("BeatDuel", "Sing your way up the weeks", null, Accents[0]);
        string line = format == AdvertFormat.Interstitial
            ? "Duel " + song.singer + " in BeatDuel"
            : "Watch to the end to earn your reward";
        return new AdvertArt("“" + song.songName + "”", line, FullBody(song.opCharacterIconPath) ?? song.opCharacterIcon, Accents[index % Accents.Length]);
    }

    static AdvertArt[]? bannerArts;

    // Drawn every frame, so the strips are made once: a new song about every ten seconds.
    static AdvertArt ForBanner()
    {
        bannerArts ??= BannerArts();
        return bannerArts[Time.FrameCount / 600 % bannerArts.Length];
    }

    static AdvertArt[] BannerArts()
    {
        List<Song> songs;
        try
        {
            songs = SongData.Packaged.listSong;
        }
        catch (SongCatalogueException)
        {
            songs = new();
        }
        songs = songs.Where(song => !SongIds.tutorial.Contains(song.id)).ToList();
        if (songs.Count == 0) return [new AdvertArt("BeatDuel", "", null, Accents[0])];
        return songs.Select((song, i) =>
            new AdvertArt(song.songName, "Now in BeatDuel · " + song.singer, song.opCharacterIcon, Accents[i % Accents.Length])).ToArray();
    }

    static Song? SongAt(int index)
    {
        List<Song> songs;
        try
        {
            songs = SongData.Packaged.listSong;
        }
        catch (SongCatalogueException)
        {
            return null;
        }
        var shown = songs.Where(song => !SongIds.tutorial.Contains(song.id)).ToList();
        return shown.Count == 0 ? null : shown[index % shown.Count];
    }

    // "chars/vee/sheet#icon" → the singer's first idle frame on the same sheet.
    static Sprite? FullBody(string iconPath)
    {
        int frame = iconPath.IndexOf('#');
        return frame < 0 ? null : Resources.Load<SpriteAtlas>(iconPath[..frame])?.GetSprite("idle_0");
    }
}
