using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The result panel's text about the song just played, written when the panel is first shown.</summary>
public sealed class RivoGameResult : Component
{
    public Text? resultText;

    protected override void Start() => UpdateInfo();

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
