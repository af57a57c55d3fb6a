namespace BeatDuel.Data;

// The week chooser's questions. Weeks after the last local week are promotion pages for coming weeks.
public sealed partial class LevelController
{
    /// <summary>The songs of the week in catalogue order; empty when it has none.</summary>
    public List<Song> GetWeekSong(int week) => Songs.Where(song => song.week == week).ToList();

    /// <summary>The highest week the catalogue plays, at most <see cref="GameConstants.MAX_WEEKS"/>; -1 without a catalogue.</summary>
    public int GetMaxWeekLocal() => Songs.Count == 0 ? -1 : Math.Min(Songs[^1].week, GameConstants.MAX_WEEKS);

    /// <summary>The weeks the week chooser offers: the local ones, then one promotion page per coming week.</summary>
    public int GetMaxWeek() => GetMaxWeekLocal() + WeekPromotions.weekBanners.Count;

    /// <summary>Which promotion page <see cref="currentWeek"/> shows, 0 for the first week after the local ones.</summary>
    public int GetWeekBannerIndex() => currentWeek - GetMaxWeekLocal() - 1;

    /// <summary>The name of each local week that has songs, in week order: the singer of its first song.</summary>
    public List<string> GetListWeekName()
    {
        int lastWeek = GetMaxWeekLocal();
        return Songs.Where(song => song.week >= 0 && song.week <= lastWeek)
            .GroupBy(song => song.week)
            .OrderBy(week => week.Key)
            .Select(week => week.First().singer)
            .ToList();
    }
}
