using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Data;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A headless match clock: a music controller with its player on a song whose chart and tracks lie in the test's
/// data folder. Frames are 1/64 s unless told otherwise, so that float clocks stay exact.
/// </summary>
sealed class MusicClockFixture : IDisposable
{
    public const double Frame = 1.0 / 64;

    public readonly TestWorld World = new();
    public readonly GameConstantsSnapshot Constants = new();
    public readonly SongAudioFixture Songs = new();
    public readonly MusicController Music;
    public readonly Song Song = SongAudioFixture.Song("clock-song", hasVocal: false);

    /// <summary>Music times at which <see cref="MusicController.onBPMTick"/> was raised.</summary>
    public readonly List<float> Beats = new();

    public MusicClockFixture(string chart, double trackSeconds = 5, bool withTrack = true)
    {
        DataFolder.WriteText(chart, Song.id + ".json");
        if (withTrack) Songs.InDataFolder(Song.id, trackSeconds);
        var go = new GameObject("music");
        var player = go.AddComponent<MusicPlayer>();
        Music = go.AddComponent<MusicController>(m => m.musicPlayer = player);
        Music.onBPMTick += _ => Beats.Add(Music.Clock.PlayPosition);
    }

    public MusicPlayer Player => Music.musicPlayer!;

    /// <summary>Inits the clock and loads the song; the audio is ready two frames later.</summary>
    public void Start()
    {
        Music.Init(Song, null);
        Music.LoadMusic(Song);
        World.Step(2, Frame);
    }

    public void Step(int frames = 1, double seconds = Frame) => World.Step(frames, seconds);

    /// <summary>A chart whose segments hold groups of one row each, at the given start times.</summary>
    public static string Chart(int bpm, params float[][] segments)
    {
        int rows = segments.Sum(s => s.Length);
        var track = segments.Select(times => "{ \"notes\": [" + string.Join(",", times.Select(Group)) + "] }");
        return $"{{ \"bpm\": {bpm}, \"num_note\": {rows}, \"track_1\": [{string.Join(",", track)}] }}";

        static string Group(float time)
        {
            string t = time.ToString(CultureInfo.InvariantCulture);
            return $"[ {{ \"note_id\": 1, \"mustHitSection\": true, \"start_time\": {t}, \"notes\": [ {{ \"note_id\": 1, \"start_time\": {t} }} ] }} ]";
        }
    }

    public void Dispose()
    {
        Songs.Dispose();
        Constants.Dispose();
        World.Dispose();
    }
}
