using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The result panel's text about the song just played, written when the panel is first shown; the panel's banner
/// slot is then pointed at the week's singer and shown.
/// </summary>
public sealed class RivoGameResult : Component
{
    public Text? resultText;
    public IBannerSlot? bannerAds;

    protected override void Start()
    {
        UpdateInfo();
        if (bannerAds is null || LevelController.instance?.GetCurrentSong() is not { } song) return;
        // A week without songs of its own (it holds at least the current one) falls back to the song's singer.
        string singer = LevelController.instance.GetWeekSong(song.week).FirstOrDefault()?.singer ?? song.singer;
        bannerAds.slotAdsId = "result-" + singer;
        bannerAds.GameObject.SetActive(true);
    }

    public void UpdateInfo()
    {
        if (resultText is null || GameController.instance is not { } match) return;
        var song = LevelController.instance?.GetCurrentSong() ?? match.song;
        if (song is null) return;
        // The match score is saved only when the player moves on, so a new best is the match score itself.
        int best = Math.Max(GameStatic.getHighScore(song.id), match.score);
        resultText.Value = ResultText.Format(song.singer, song.songName, match.score, best, match.misses,
            match.GetAccuracy(), match.GetPerfectPercent());
    }
}
