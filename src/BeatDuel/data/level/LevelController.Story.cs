using BeatDuel.Platform;

namespace BeatDuel.Data;

// Moving through a run, and the story progress it raises.
public sealed partial class LevelController
{
    /// <summary>Preference holding the highest story week opened; week w starts normally when it is at least w.</summary>
    public const string WeekUnlockKey = "current-week-unlock";

    const string StoryScoreKey = "mode-story";
    const string WeekScoreKeyPrefix = "week-";

    public static int GetWeekUnlock() => PlayerPrefs.GetInt(WeekUnlockKey, 0);

    /// <summary>
    /// The next song to play, or none at the end of the run. A normal story run opens each week it reaches, and the
    /// week after the last one when it passes the last song; a tried week ends with its own last song.
    /// </summary>
    public Song? NextSong()
    {
        var songs = Songs;
        Song? candidate = null;
        if (currentIndex < songs.Count - 1)
        {
            currentIndex++;
            candidate = songs[currentIndex];
        }

        int unlockedWeek = GetWeekUnlock();
        if (gameMode == GameMode.StoryMode && !isTryWeek)
        {
            // Past the last song the progress rises once, not on every replay of the last week.
            bool opensWeek = candidate is null
                ? songs.Count > 0 && unlockedWeek <= songs[^1].week
                : candidate.week > unlockedWeek;
            // Written out by the next save; the match saves right after unlocking the next song.
            if (opensWeek) PlayerPrefs.SetInt(WeekUnlockKey, unlockedWeek + 1);
        }
        else if (gameMode == GameMode.StoryMode && candidate is not null && candidate.week > currentWeek)
        {
            return null;
        }

        return candidate is null || candidate.week > GameConstants.MAX_WEEKS ? null : candidate;
    }

    /// <summary>The song before the current one, or none at the start of the catalogue.</summary>
    public Song? PreviousSong()
    {
        if (currentIndex <= 0) return null;
        currentIndex--;
        return GetCurrentSong();
    }

    /// <summary>
    /// The current song in free play; in story mode the first song of the current song's week, where the week's run
    /// starts over: its scores leave the week's and the story's sums, so their bests are those of one run, not of
    /// every try added up.
    /// </summary>
    public Song? ReplaySong()
    {
        var current = GetCurrentSong();
        if (current is null || gameMode == GameMode.FreePlay) return current;
        if (scoreWeek == current.week)
        {
            storyScore -= weekScore;
            weekScore = 0;
        }
        currentIndex = IndexOf(GetWeekSong(current.week)[0].id);
        return GetCurrentSong();
    }

    /// <summary>Whether a finished song opens the one after it: only in a story run that is not on trial.</summary>
    public bool CanUnlockSong() => gameMode == GameMode.StoryMode && !isTryWeek;

    /// <summary>Adds a match score to the run's sums and keeps the song's, the story's and the week's best.</summary>
    public void AddScore(int score)
    {
        var song = GetCurrentSong();
        if (song is null)
        {
            Log.Error("Can not add a score: there is no current song");
            return;
        }

        storyScore += score;
        if (song.week == scoreWeek)
        {
            weekScore += score;
        }
        else
        {
            weekScore = score;
            scoreWeek = song.week;
        }

        GameStatic.saveHighScore(song.id, score);
        GameStatic.saveHighScore(StoryScoreKey, storyScore);
        GameStatic.saveHighScore(WeekScoreKeyPrefix + scoreWeek.ToString(System.Globalization.CultureInfo.InvariantCulture), weekScore);
    }
}
