namespace BeatDuel.Content.Music.Charts;

/// <summary>One row of a chart: seconds in the decoded audio, lane 0 to 3, hold seconds (0 for a tap), whose it is.</summary>
public sealed record ChartNote(double Time, int Lane, double Hold, bool Player, string Segment);
