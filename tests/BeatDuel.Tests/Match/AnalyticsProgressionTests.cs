using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The progression events of a match in the analytics log: its start, a song completed and a song lost, with the score.</summary>
[Collection("Global state")]
public sealed class AnalyticsProgressionTests
{
    static readonly TestNote[] Chart = [new(4f, 0), new(6f, 1)];

    public enum Ending { None, NextSong, Loss }

    /// <summary>The progression events logged so far, each as its fields after the time stamp.</summary>
    static string[][] Progression()
    {
        string log = Path.Join(DataFolder.Root, "analytics.log");
        return File.ReadAllLines(log).Select(l => l.Split('\t')[1..]).Where(f => f[0] == "progression").ToArray();
    }

    // The test song is the catalogue's second; the first teaches.
    public static TheoryData<Ending, string[][]> Endings => new()
    {
        { Ending.None, [["progression", "Start", "song_index_1"]] },
        { Ending.NextSong, [["progression", "Start", "song_index_1"], ["progression", "Complete", "song_index_1", "1500"]] },
        { Ending.Loss, [["progression", "Start", "song_index_1"], ["progression", "Fail", "song_index_1", "1500"]] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_scene_start_sends_Start_the_next_song_Complete_and_a_loss_Fail_with_the_score(Ending ending, string[][] expected)
    {
        using var t = new TestMatch(Chart);
        t.StepToSongTime(1f);
        t.Match.score = 1500;

        if (ending == Ending.NextSong)
        {
            t.Match.ShowResult();
            t.Step();
            PointerClicks.Click(t.World, t.Match.gameUI!.gResultScreen!.Transform.Find("Body")!.Find("Next")!.GameObject);
        }
        else if (ending == Ending.Loss)
        {
            t.Match.healthBar!.Decrease(t.Match.healthBar.currentHealth);
        }
        t.Step(10);

        Assert.Equal(expected, Progression());
    }
}
