using System.Globalization;
using System.Numerics;
using System.Text;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Tests.Audio;

namespace BeatDuel.Tests.Match;

/// <summary>One chart row of a test match: a note of one side in one lane.</summary>
public sealed record TestNote(float Time, int Lane, bool Player = true, float Length = 0);

/// <summary>
/// A headless match of a chart written by the test (none when the chart text is ""), with a silent song of the given
/// length, second in its catalogue (the first one teaches), started through the level hand-off (in free play unless told) as the menus start one. Frames are stepped on the virtual
/// clock. <c>beforeMatch</c> runs in the fresh world before the match scene loads, as a menu would.
/// </summary>
public sealed class TestMatch : IDisposable
{
    public const string SongId = "test-song";

    public TestWorld World { get; } = new();
    public double FrameSeconds { get; }
    public GameController Match => GameController.instance ?? throw new InvalidOperationException("No match is loaded.");

    /// <summary>Seconds from a note's chart time to its head on the judge line, with no note delay set.</summary>
    public static float LineDelay => SongClock.BeatDelay;

    public TestMatch(IReadOnlyList<TestNote> notes, double songSeconds = 12, double frameSeconds = 1.0 / 60,
        Difficulty difficulty = Difficulty.normal, string? chart = null, bool withAudio = true, GameMode mode = GameMode.FreePlay,
        Action<TestWorld>? beforeMatch = null)
    {
        FrameSeconds = frameSeconds;
        beforeMatch?.Invoke(World);
        if (chart is not "") Assert.True(DataFolder.WriteText(chart ?? Chart(notes), ChartName.For(SongId, difficulty) + ".json"));
        if (withAudio) Assert.True(DataFolder.WriteBytes(SilentWav(songSeconds), SongAudioFiles.Folder, SongId + SongAudioFiles.Extension));
        var song = new Song(SongId, "", "Test Song", "Tester", unlock: true, isOnline: false, hasSongData: true, hasVocal: false);
        // The catalogue's first song is the one that teaches; it sits in a week of its own so that runs of the test song's week never reach it.
        var teaching = new Song("tutorial", "", "Tutorial", "Tester", unlock: true, isOnline: false, hasSongData: true, hasVocal: false) { week = -1 };
        var catalogue = new SongData { listSong = [teaching, song] };
        GameScenes.Register();
        var level = new GameObject("LevelController").AddComponent<LevelController>(l =>
        {
            l.songData = catalogue;
            l.difficulty = difficulty;
            l.currentWeek = song.week;
        });
        Assert.True(level.StartGame(mode, SongId, false));
        SceneManager.LoadScene(SceneNames.Game);
        Step();
    }

    public HeadlessInput Device => World.Backend.Input;

    public void Step(int frames = 1) => World.Step(frames, FrameSeconds);

    public void StepUntil(Func<bool> condition, int maxFrames = 20000)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), $"Condition not met within {maxFrames} frames.");
    }

    /// <summary>The song's time as the highway sees it: the music's play time once it runs, and before, as far before 0 as the notes still have to travel.</summary>
    public float SongTime => Match.songTimer - Match.timeMoving;

    /// <summary>The song time the next frame will show, as far as a player can tell: one frame on, while the song advances.</summary>
    public float NextSongTime => SongTime + (float)FrameSeconds;

    public float MusicTime => Match.music!.Clock.PlayPosition;

    public float JudgeY => Match.judgeLine!.Position.Y;

    /// <summary>Steps until the match plays and the song has reached <paramref name="songTime"/>.</summary>
    public void StepToSongTime(float songTime) => StepUntil(() => Match.state == GameState.PLAYING && SongTime >= songTime);

    /// <summary>The note spawned for the chart row at <paramref name="time"/> in <paramref name="lane"/>.</summary>
    public BoxBase NoteAt(float time, int lane) => Notes.Single(n => n.notes[0].startTime == time && n.lane == lane);

    public float LaneX(int lane) => Match.laneAnchors[lane].Position.X;

    /// <summary>The notes on the highway now.</summary>
    public IEnumerable<BoxBase> Notes =>
        Match.shortNotePool.usedList.Concat(Match.longNotePool.usedList).Select(o => o.GetComponent<BoxBase>()!);

    /// <summary>Presses the left mouse button at a world point, or moves it there while pressed; <see cref="HeadlessInput.IsPointerDown"/> false lifts it.</summary>
    public void PointAt(Vector2 world)
    {
        var screen = Match.gameCamera!.WorldToScreenPoint(new Vector3(world, 0));
        Device.PointerPosition = new Vector2(screen.X, World.Backend.Graphics.ScreenHeight - screen.Y);
        Device.IsPointerDown = true;
    }

    public void Dispose() => World.Dispose();

    /// <summary>A chart of one segment at 120 bpm; notes of the same time form one group, in the order given.</summary>
    public static string Chart(IReadOnlyList<TestNote> notes)
    {
        var groups = notes.GroupBy(n => n.Time).OrderBy(g => g.Key);
        var text = new StringBuilder();
        text.Append("{\"bpm\": 120, \"speed_offset\": 0, \"num_note\": ").Append(notes.Count).Append(", \"min_length\": 0, \"max_length\": 0,");
        text.Append("\"track_1\": [{\"start_time\": 0, \"end_time\": 60, \"speed\": 1, \"offset_time\": 0, \"notes\": [");
        int num = 0;
        text.AppendJoin(",", groups.Select(group => "[" + string.Join(",", group.Select(note => Row(note, num++))) + "]"));
        text.Append("]}]}");
        return text.ToString();
    }

    static string Row(TestNote note, int num) => string.Format(CultureInfo.InvariantCulture,
        "{{\"num\": {0}, \"note_id\": {1}, \"mustHitSection\": {2}, \"length\": {3}, \"start_time\": {4}, " +
        "\"notes\": [{{\"note_id\": {1}, \"start_time\": {4}, \"vol\": 1, \"length\": {3}, \"sub_size_y\": 0}}]}}",
        num, note.Lane, note.Player ? "true" : "false", note.Length, note.Time);

    static byte[] SilentWav(double seconds)
    {
        const int rate = 8000;
        return SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, rate, 1, 16), SoundFiles.DataChunk(new byte[(int)(seconds * rate) * 2]));
    }
}
