using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>One segment of a chart's track: its groups of rows, in time order.</summary>
public sealed class ChartSegment
{
    public int startTime;
    public int endTime;
    public float speed;
    public int offsetTime;
    /// <summary>Whatever JSON value the chart holds there; undefined when it holds none.</summary>
    public JsonElement segmentName;
    /// <summary>The groups; each group's rows are fed to the spawner together, when its first row is due.</summary>
    public List<List<ChartRow>> notes = new();
}
