using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Benchmarks;

/// <summary>
/// One frame of a match in full play, headless at 60 frames a second: a generated two-minute hard chart (both
/// sides, chords and long notes, about four notes a second) played by a bot pressing every player note on time.
/// Each iteration loads the match afresh and plays its first 10 s before measuring, so that the pools have grown:
/// what is measured is the steady state. Until the JIT has settled a frame costs four times as much; that took six to
/// nine iterations in trials (longer on a busy machine), so fifteen are run before the ten measured, and the median
/// beside the mean shows whether a measured iteration still strayed. Frames simulated per second = 1 / Mean; Allocated is per frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.Monitoring, launchCount: 1, warmupCount: 15, iterationCount: 10, invocationCount: FramesMeasured)]
public class MatchBenchmark
{
    const string SongId = "bench-song";
    const float SongSeconds = 125;
    const float Bpm = 150;
    const double FrameSeconds = 1.0 / 60;
    const float WarmUpSeconds = 10;
    /// <summary>80 s of the song; a multiple of the default unroll factor.</summary>
    const int FramesMeasured = 4800;

    readonly VirtualClock clock = new();
    string folder = "";
    Note[] playerNotes = [];
    int nextPress;
    readonly float[] releaseAt = new float[NoteSides.LaneCount];

    readonly record struct Note(float Time, int Lane, float Length);

    [GlobalSetup]
    public void SetUp()
    {
        Log.WriteToConsole = false;
        folder = Directory.CreateTempSubdirectory("beatduel-bench-").FullName;
        DataFolder.Configure(folder);
        var notes = Generate();
        playerNotes = notes.Where(n => n.Lane >= 0).ToArray();
        DataFolder.WriteText(Chart(notes), ChartName.For(SongId, Difficulty.hard) + ".json");
        DataFolder.WriteBytes(SilentWav(SongSeconds), SongAudioFiles.Folder, SongId + SongAudioFiles.Extension);
    }

    [IterationSetup]
    public void LoadMatch()
    {
        var backend = new HeadlessBackend();
        backend.Graphics.Record = false;
        Engine.Boot(backend, clock);
        GameScenes.Register();
        var song = new Song(SongId, "", "Bench", "Bench", unlock: true, isOnline: false, hasSongData: true, hasVocal: false);
        // The catalogue's first song is the one that teaches, and the tutorial holds the match for touches no bot gives.
        var teaching = new Song("tutorial", "", "Tutorial", "Bench", unlock: true, isOnline: false, hasSongData: true, hasVocal: false) { week = -1 };
        var level = new GameObject("LevelController").AddComponent<LevelController>(l =>
        {
            l.songData = new SongData { listSong = [teaching, song] };
            l.difficulty = Difficulty.hard;
        });
        level.StartGame(GameMode.FreePlay, SongId, false);
        SceneManager.LoadScene(SceneNames.Game);
        nextPress = 0;
        Array.Fill(releaseAt, float.NaN);
        for (int frame = 0; GameController.instance is not { state: GameState.PLAYING } match || match.songTimer - match.timeMoving < WarmUpSeconds; frame++)
        {
            if (frame > 60 * 60 || GameController.instance is { startFailure.Length: > 0 })
                throw new InvalidOperationException("The benchmark match does not play: " + GameController.instance?.startFailure);
            Frame();
        }
    }

    [Benchmark(Description = "match frame, 2-minute hard chart")]
    public void Frame()
    {
        if (GameController.instance is { state: GameState.PLAYING } match) Press(match);
        clock.Advance(FrameSeconds);
        Engine.Step();
    }

    // Presses a lane in the frame its note reaches the judge line; lets go the frame after, or after a long note's end.
    void Press(GameController match)
    {
        float next = match.songTimer - match.timeMoving + (float)FrameSeconds;
        float delay = SongClock.BeatDelay;
        var keys = ((HeadlessBackend)Engine.Backend).Input;
        for (int lane = 0; lane < releaseAt.Length; lane++)
        {
            if (!(next >= releaseAt[lane])) continue;
            keys.ReleaseLane(lane);
            releaseAt[lane] = float.NaN;
        }
        while (nextPress < playerNotes.Length && next >= playerNotes[nextPress].Time + delay)
        {
            var note = playerNotes[nextPress++];
            keys.PressLane(note.Lane);
            releaseAt[note.Lane] = note.Length > 0 ? note.Time + delay + note.Length + 2 * (float)FrameSeconds : next + (float)FrameSeconds / 2;
        }
    }

    [GlobalCleanup]
    public void TearDown()
    {
        Engine.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    // Eight-beat turns, opponent then player, from 2 s to 5 s before the end: eighth notes, a chord every bar, a long
    // note closing each turn. Opponent rows are marked with lane −1 − lane.
    static List<Note> Generate()
    {
        var notes = new List<Note>();
        float beat = 60f / Bpm;
        int turn = 0;
        for (float start = 2; start + 8 * beat < SongSeconds - 5; start += 8 * beat, turn++)
        {
            bool player = turn % 2 == 1;
            for (int step = 0; step < 14; step++)
            {
                int lane = (step * 3 + turn) % 4;
                float time = start + step * beat / 2;
                notes.Add(new Note(time, player ? lane : -1 - lane, 0));
                if (step % 4 == 2) notes.Add(new Note(time, player ? (lane + 2) % 4 : -1 - (lane + 2) % 4, 0));
            }
            notes.Add(new Note(start + 7 * beat, player ? turn % 4 : -1 - turn % 4, beat * 1.5f));
        }
        return notes;
    }

    static string Chart(List<Note> notes)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{{\"bpm\": {Bpm}, \"num_note\": {notes.Count}, \"track_1\": [{{\"speed\": 1, \"notes\": [");
        int num = 0;
        text.AppendJoin(",", notes.GroupBy(n => n.Time).OrderBy(g => g.Key).Select(group => "[" + string.Join(",", group.Select(n =>
        {
            int lane = n.Lane >= 0 ? n.Lane : -1 - n.Lane;
            return string.Format(CultureInfo.InvariantCulture,
                "{{\"num\": {0}, \"note_id\": {1}, \"mustHitSection\": {2}, \"length\": {3}, \"start_time\": {4}, \"notes\": [{{\"note_id\": {1}, \"start_time\": {4}, \"length\": {3}}}]}}",
                num++, lane, n.Lane >= 0 ? "true" : "false", n.Length, n.Time);
        })) + "]"));
        text.Append("]}]}");
        return text.ToString();
    }

    static byte[] SilentWav(float seconds)
    {
        const int rate = 8000;
        int dataBytes = (int)(seconds * rate) * 2;
        var wav = new byte[44 + dataBytes];
        var header = new BinaryWriter(new MemoryStream(wav));
        header.Write("RIFF"u8);
        header.Write(36 + dataBytes);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write((short)1);
        header.Write((short)1);
        header.Write(rate);
        header.Write(rate * 2);
        header.Write((short)2);
        header.Write((short)16);
        header.Write("data"u8);
        header.Write(dataBytes);
        return wav;
    }
}
