using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>A beat listener that writes its name and the frame of every beat it hears into a shared log.</summary>
sealed class TickRecorder : Component, ITickListener
{
    public List<(string Who, int Frame, int Bpm)> log = new();

    public void Tick(int bpm) => log.Add((Name, Time.FrameCount, bpm));

    public static TickRecorder On(string name, List<(string, int, int)> log) =>
        new GameObject(name).AddComponent<TickRecorder>(r => r.log = log);
}
