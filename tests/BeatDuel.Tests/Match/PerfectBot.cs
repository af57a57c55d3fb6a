using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Plays a test match perfectly: presses each player note's lane key in the first frame in which its head has
/// reached the judge line, lets go the frame after, and holds a long note until the frame after its top has passed
/// the line. It only presses while the match plays, as a player would.
/// </summary>
public sealed class PerfectBot(TestMatch match, IReadOnlyList<TestNote> notes)
{
    readonly Queue<TestNote> due = new(notes.Where(n => n.Player).OrderBy(n => n.Time).ThenBy(n => n.Lane));
    readonly float?[] releaseAt = new float?[NoteSides.LaneCount];

    public void BeforeFrame()
    {
        if (match.Match.state != GameState.PLAYING) return;
        float next = match.NextSongTime;
        for (int lane = 0; lane < releaseAt.Length; lane++)
        {
            if (releaseAt[lane] is not { } at || next < at) continue;
            match.Device.ReleaseLane(lane);
            releaseAt[lane] = null;
        }
        while (due.TryPeek(out var note) && next >= note.Time + TestMatch.LineDelay)
        {
            due.Dequeue();
            match.Device.PressLane(note.Lane);
            float frame = (float)match.FrameSeconds;
            releaseAt[note.Lane] = note.Length > 0 ? note.Time + TestMatch.LineDelay + note.Length + frame : next + frame / 2;
        }
    }

    public bool Done => due.Count == 0 && releaseAt.All(r => r is null);
}

/// <summary>The music time of the first frame in which each note's head was at or below the judge line.</summary>
public sealed class CrossingRecorder(TestMatch match)
{
    readonly Dictionary<int, (float ChartTime, float MusicTime)> crossings = new();

    public IReadOnlyCollection<(float ChartTime, float MusicTime)> Crossings => crossings.Values;

    public void AfterFrame()
    {
        foreach (var note in match.Notes)
            if (!crossings.ContainsKey(note.index) && note.Transform.Position.Y <= match.JudgeY)
                crossings[note.index] = (note.notes[0].startTime, match.MusicTime);
    }
}
