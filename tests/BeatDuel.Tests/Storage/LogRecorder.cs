/*
 * Keeps log lines in memory by subscribing to the static Log event, so it must be disposed or it
 * goes on recording lines from later tests.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogRecorder : IDisposable
{
    readonly List<(LogLevel Level, string Message)> lines = new();

    public LogRecorder() => Log.MessageLogged += Record;

    public IEnumerable<string> At(LogLevel level) => lines.Where(l => l.Level == level).Select(l => l.Message);

    void Record(LogLevel level, string message) => lines.Add((level, message));

    public void Dispose() => Log.MessageLogged -= Record;
}
