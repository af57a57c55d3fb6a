extern alias game;

using BeatDuel.Content.Music.Score;
using game::BeatDuel.Data;

namespace BeatDuel.Content.Music.Charts;

/// <summary>
/// The three charts of a song from its sung notes: easy keeps the notes on the beat, normal those on the eighths,
/// hard every note and holds every long one. Each phrase's lanes come from its own tune.
/// </summary>
public static class ChartMaker
{
    /// <summary>Shorter holds can draw as taps at the slower scroll speeds.</summary>
    public const double ShortestHold = 0.6;

    /// <summary>A long note a quarter or longer is held in hard even when the author did not mark it.</summary>
    const int LongInHard = 4;

    /// <param name="delay">Seconds by which the decoded audio lags the written time.</param>
    public static List<ChartNote> Make(Arrangement arrangement, Difficulty difficulty, double delay)
    {
        double step = arrangement.StepSeconds;
        var notes = new List<ChartNote>();
        foreach (var phrase in arrangement.Phrases)
        {
            var lanes = new LaneMap(phrase.Notes.SelectMany(n => n.Harmony is { } h ? new[] { n.Pitch, h } : [n.Pitch]));
            bool player = phrase.Singer == Singer.Player;
            string segment = $"{phrase.Section} {(player ? "player" : "opponent")}";
            foreach (var note in phrase.Notes)
            {
                if (!Keeps(difficulty, note.Step)) continue;
                double time = Math.Round(delay + note.Step * step, 3);
                double hold = HoldSeconds(note, step, difficulty);
                notes.Add(new ChartNote(time, lanes.Lane(note.Pitch), hold, player, segment));
                if (note.Harmony is { } harmony && difficulty != Difficulty.easy)
                    notes.Add(new ChartNote(time, lanes.SecondLane(note.Pitch, harmony), hold, player, segment));
            }
        }
        return notes.OrderBy(n => n.Time).ToList();
    }

    static bool Keeps(Difficulty difficulty, int step) => difficulty switch
    {
        Difficulty.easy => step % 4 == 0,
        Difficulty.normal => step % 2 == 0,
        _ => true,
    };

    /// <summary>A hold ends half a sixteenth before its note does, so the finger is free for the next one.</summary>
    public static double HoldSeconds(int length, double stepSeconds) => Math.Round((length - 0.5) * stepSeconds, 3);

    static double HoldSeconds(SungNote note, double step, Difficulty difficulty)
    {
        double seconds = HoldSeconds(note.Length, step);
        if (note.Hold) return seconds;
        return difficulty == Difficulty.hard && note.Length >= LongInHard && seconds >= ShortestHold ? seconds : 0;
    }
}
