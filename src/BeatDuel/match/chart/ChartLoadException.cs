namespace BeatDuel.Match;

/// <summary>Ends the loading of a chart; the chart keeps what was read before it and reports the status.</summary>
sealed class ChartLoadException(ChartStatus status, string message) : Exception(message)
{
    public ChartStatus Status { get; } = status;
}
