/*
 * Sends events through Analytics and reads back the text file it appends to, analytics.log under
 * DataFolder.Root. Events() drops the time stamp from each line so that the remaining fields can
 * be compared exactly, and the stamp is checked separately. The other tests prepare the disk
 * before the first event: a file already at its size limit, or a path that cannot be written.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.AnalyticsService;

[Collection("Global state")]
public sealed class AnalyticsEventLogTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static string LogFile => Path.Join(DataFolder.Root, "analytics.log");

    /// <summary>Each line's fields after its time stamp.</summary>
    static string[][] Events() =>
        File.ReadAllLines(LogFile).Select(line => line.Split('\t')[1..]).ToArray();

    [Fact]
    public void Each_event_is_one_line_of_tab_separated_fields_after_a_utc_time_stamp()
    {
        Analytics.ProgressionEvent(ProgressionStatus.Start, "song_index_3");
        // The score is optional and adds a fourth field only when given.
        Analytics.ProgressionEvent(ProgressionStatus.Complete, "song_index_3", 1200);
        Analytics.DesignEvent("Ads:ShowAds:NotMain", 1);
        // A tab or line break inside an id would split the record, so each is written as a space:
        // "bad\tid\nhere" becomes "bad id here".
        Analytics.DesignEvent("FreePlay:PlaySong:bad\tid\nhere", 0.5f);
        Analytics.AdEvent(AdAction.FailedShow, AdType.RewardedVideo, "mobile", "unit-1");

        Assert.Equal(
            new[]
            {
                new[] { "progression", "Start", "song_index_3" },
                new[] { "progression", "Complete", "song_index_3", "1200" },
                new[] { "design", "Ads:ShowAds:NotMain", "1" },
                new[] { "design", "FreePlay:PlaySong:bad id here", "0.5" },
                new[] { "ad", "FailedShow", "RewardedVideo", "mobile", "unit-1" },
            },
            Events());
        // RoundtripKind keeps the kind written in the text, so the stamp passes only if it marks
        // itself as UTC.
        Assert.All(File.ReadAllLines(LogFile), line =>
            Assert.True(DateTime.TryParse(line.Split('\t')[0], null, System.Globalization.DateTimeStyles.RoundtripKind, out var at)
                && at.Kind == DateTimeKind.Utc, line));
    }

    [Fact]
    public void A_full_file_moves_aside_replacing_the_older_one()
    {
        File.WriteAllText(LogFile + ".1", "oldest");
        // Exactly 1 MiB already counts as full, so the next event moves this file to ".1" over
        // "oldest" and begins a new one.
        File.WriteAllBytes(LogFile, new byte[1024 * 1024]);

        Analytics.DesignEvent("Home:Open");

        Assert.Equal(1024 * 1024, new FileInfo(LogFile + ".1").Length);
        Assert.Equal(new[] { new[] { "design", "Home:Open" } }, Events());
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_no_exception()
    {
        // A directory at the log's path makes each attempt to write there fail. Two events follow,
        // so a single warning means that the second failure is silent.
        Directory.CreateDirectory(LogFile);

        Analytics.DesignEvent("Home:Open");
        Analytics.ProgressionEvent(ProgressionStatus.Fail, "song_index_0", 10);

        Assert.Single(world.Logs, l => l.Level == LogLevel.Warning);
    }
}
