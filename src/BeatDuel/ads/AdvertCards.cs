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

    static AdvertArt ForBanner()
    {
        var song = SongAt(Time.FrameCount / 600); // a new song about every ten seconds
        return song is null
            ? new AdvertArt("BeatDuel", "", null, Accents[0])
            : new AdvertArt(song.songName, "Now in BeatDuel · " + song.singer, song.opCharacterIcon, Accents[(Time.FrameCount / 600) % Accents.Length]);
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
        return songs.Count == 0 ? null : songs[index % songs.Count];
    }

    // "chars/vee/sheet#icon" → the singer's first idle frame on the same sheet.
    static Sprite? FullBody(string iconPath)
    {
        int frame = iconPath.IndexOf('#');
        return frame < 0 ? null : Resources.Load<SpriteAtlas>(iconPath[..frame])?.GetSprite("idle_0");
    }
}
