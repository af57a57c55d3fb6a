using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A match in full play must leave nothing for the collector: at sixty frames a second, every hit's score text,
/// rating popup, key touch and camera turn would otherwise add up to a collection every few seconds.
/// </summary>
[Collection("Global state")]
public sealed class MatchFrameAllocationTests
{
    // Eight-note turns of each side, a chord every fourth note and a long note closing each turn, for 40 s.
    static List<TestNote> Chart()
    {
        var notes = new List<TestNote>();
        for (int i = 0; i < 160; i++)
        {
            float time = 1 + i * 0.25f;
            bool player = i / 8 % 2 == 1;
            notes.Add(new TestNote(time, i * 3 % 4, player, i % 8 == 7 ? 0.4f : 0));
            if (i % 4 == 2) notes.Add(new TestNote(time, (i * 3 + 2) % 4, player));
        }
        return notes;
    }

    [Fact]
    public void Frames_of_a_played_match_allocate_nothing_once_it_has_warmed_up()
    {
        var notes = Chart();
        using var match = new TestMatch(notes, songSeconds: 45);
        match.World.Backend.Graphics.Record = false;
        var bot = new PerfectBot(match, notes);
        var hits = 0;
        match.Match.onTouchBox += _ => hits++;
        // Long enough for the pools, the lists and the texts to have grown to what the chart needs.
        while (!(match.Match.state == GameState.PLAYING && match.SongTime >= 12))
        {
            bot.BeforeFrame();
            match.Step();
        }

        int hitsBefore = hits, focusSwitches = 0;
        bool opponentFocused = match.Match.focusOnOpponent;
        long allocated = 0;
        while (match.SongTime < 30)
        {
            bot.BeforeFrame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            match.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (match.Match.focusOnOpponent != opponentFocused) focusSwitches++;
            opponentFocused = match.Match.focusOnOpponent;
        }

        Assert.True(hits - hitsBefore > 30, $"Only {hits - hitsBefore} hits were measured.");
        Assert.True(focusSwitches > 4, $"The view turned only {focusSwitches} times.");
        Assert.Equal(0, allocated);
    }
}
