using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>Every packaged chart must be one the match can play as written.</summary>
[Collection("Global state")]
public sealed class PackagedChartTests
{
    static IEnumerable<string> Names() =>
        Directory.GetFiles(Path.Join(Resources.DefaultRoot, "Level"), "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    public static TheoryData<string> PackagedCharts() => new(Names());

    [Fact]
    public void Every_provisional_song_has_its_three_charts()
    {
        var names = Names().ToHashSet();
        foreach (string song in new[] { "tutorial", "lumen-first-light", "lumen-night-drive", "kestrel-giac-mo-bay" })
            Assert.Subset(names, new HashSet<string> { song + "-easy", song, song + "-hard" });
    }

    [Theory]
    [MemberData(nameof(PackagedCharts))]
    public void A_packaged_chart_is_playable(string chartName)
    {
        using var world = new TestWorld();

        var chart = new ChartData("song", chartName);

        Assert.True(chart.Loaded, chart.reason);
        Assert.InRange(chart.bpm, 1, 240);
        var groups = chart.segments.SelectMany(s => s.notes).ToList();
        var rows = groups.SelectMany(g => g).ToList();
        Assert.Equal(rows.Count, chart.noteCount);
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(r => r.num));
        Assert.Contains(rows, r => r.mustHitSection);
        Assert.Contains(rows, r => !r.mustHitSection);
        Assert.All(rows.Where(r => r.mustHitSection), r => Assert.InRange(r.noteId, 0, 3));
        // The feed hands out groups in file order when their first row is due; a row of a group is drawn with the first.
        Assert.Equal(groups.Select(g => g[0].startTime).Order(), groups.Select(g => g[0].startTime));
        Assert.All(groups, g => Assert.All(g, r => Assert.Equal(g[0].startTime, r.startTime)));
        Assert.All(rows, r => Assert.Equal(r.startTime, r.notes[0].startTime));
        // A hold shorter than this may draw as a tap at the slower speeds.
        Assert.All(rows, r => Assert.True(r.length == 0 || r.length >= 0.6f, $"row {r.num} holds {r.length} s"));
    }
}
