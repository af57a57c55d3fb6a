extern alias content;
using System.Globalization;
using System.Text.RegularExpressions;
using content::BeatDuel.Content.Music.Check;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Content;

/// <summary>The music check on shipped songs, as the tool runs it: charts through the loader, tracks through the game's decoder.</summary>
[Collection("Global state")]
public sealed class ShippedSongTests
{
    static string Charts => Path.Join(Resources.DefaultRoot, "Level");
    static string Tracks => Path.Join(Resources.StreamingAssetsRoot, "MusicData");

    static Song Song(string id) => SongData.Load().listSong.Single(s => s.id == id);

    [Theory]
    [InlineData("tutorial")]
    [InlineData("kestrel-giac-mo-bay")]
    public void A_shipped_song_passes_the_music_check(string id)
    {
        using var world = new TestWorld();

        var report = SongCheck.Run(Song(id), Charts, Tracks);

        Assert.Empty(report.Problems);
        Assert.InRange(report.WorstOnsetMilliseconds, 0, 10);
    }

    [Fact]
    public void A_chart_a_little_off_the_music_fails_the_check()
    {
        using var world = new TestWorld();
        // A chart in the data folder hides the shipped one: the same notes, all 25 ms late.
        string shipped = File.ReadAllText(Path.Join(Charts, "tutorial.json"));
        string late = Regex.Replace(shipped, "\"start_time\": (\\d+\\.\\d+)",
            m => "\"start_time\": " + (double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) + 0.025).ToString("0.000", CultureInfo.InvariantCulture));
        Assert.True(DataFolder.WriteText(late, "tutorial.json"));

        var report = SongCheck.Run(Song("tutorial"), Charts, Tracks);

        // Only the normal chart moved, and nearly all of its notes now miss the music.
        var problem = Assert.Single(report.Problems);
        var missed = Regex.Match(problem, "^tutorial: (\\d+) notes fall on no onset");
        Assert.True(missed.Success, problem);
        int rows = Regex.Count(shipped, "\"num\":");
        Assert.True(int.Parse(missed.Groups[1].Value) >= 0.9 * rows, problem);
    }
}
