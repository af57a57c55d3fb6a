/*
 * Builds a song from its description file: arranges it, renders and masters the two tracks, writes
 * them as MP3 and then writes one chart for each difficulty. Each MP3 is decoded again with the
 * game's decoder to measure how far the sound has moved. Charts come last because their note times
 * need that delay, and one delay must hold for both tracks.
 */
extern alias game;

using BeatDuel.Content.Music.Charts;
using BeatDuel.Content.Music.Description;
using BeatDuel.Content.Music.Mixing;
using BeatDuel.Content.Music.Output;
using BeatDuel.Content.Music.Score;
using game::BeatDuel.Data;
using game::BeatDuel.Match;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Content.Music;

/// <summary>What one build of a song wrote.</summary>
public sealed record BuiltSong(string Id, double Seconds, int Tempo, string Key, double DelayMilliseconds, long Bytes, Dictionary<Difficulty, List<ChartNote>> Charts);

/// <summary>Turns one description into its two tracks and three charts, the charts timed to the audio as the game decodes it.</summary>
public static class SongBuilder
{
    /// <summary>Room after the last bar for the final chord and the room to ring out.</summary>
    const double TailSeconds = 2.5;

    public static BuiltSong Build(string descriptionFile, PatternSet library)
    {
        var song = DescriptionReader.ReadSong(descriptionFile, library);
        Arrangement arrangement;
        try
        {
            arrangement = Arranger.Arrange(song);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException($"{descriptionFile}: {e.Message}", e);
        }
        // 64 steps at tempo 150 last 6.4 s, so the tracks get 8.9 s of frames. Both renderers
        // receive the same count.
        int frames = (int)Math.Ceiling((arrangement.Seconds(arrangement.Steps) + TailSeconds) * Synth.Stem.Rate);

        Synth.Stem? instrumental = null;
        float[]? vocals = null;
        // Invoke returns only when both renderers have finished, so both variables are set below;
        // a failure in either arrives as an AggregateException.
        Parallel.Invoke(
            () => instrumental = InstrumentalRenderer.Render(arrangement, frames),
            () => vocals = VocalRenderer.Render(arrangement, frames));
        var (stereo, mono) = Master.Finish(instrumental!, vocals!);

        Directory.CreateDirectory(MusicPaths.Tracks);
        var delays = new List<int>();
        long bytes = 0;
        foreach (var (name, samples, channels) in new[] { (song.Id + "_Inst", stereo, 2), (song.Id + "_Voices", mono, 1) })
        {
            string path = Path.Combine(MusicPaths.Tracks, name + ".mp3");
            var mp3 = Mp3Encoder.Encode(samples, channels);
            File.WriteAllBytes(path, mp3);
            bytes += mp3.Length;
            var decoded = AudioFileDecoder.Decode(path) ?? throw new InvalidDataException($"the game's decoder cannot read {path}");
            delays.Add(DecoderDelay.Measure(samples, channels, decoded));
        }
        // The charts carry a single delay, so even one frame of difference stops the build. The
        // MP3 files are already written by then, the charts are not.
        if (delays.Distinct().Count() != 1)
            throw new InvalidDataException($"{song.Id}: the decoder delays the tracks differently ({string.Join(", ", delays)} frames); they would play out of step");
        // The cast prevents an integer division, which would drop the fraction of a second.
        double delay = delays[0] / (double)Synth.Stem.Rate;

        var charts = new Dictionary<Difficulty, List<ChartNote>>();
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            var notes = ChartMaker.Make(arrangement, difficulty, delay);
            string json = ChartJson.Write(notes, song.Tempo, song.Title, song.Singer);
            File.WriteAllText(Path.Combine(MusicPaths.Charts, ChartName.For(song.Id, difficulty) + ".json"), json);
            charts[difficulty] = notes;
        }
        // The length includes the tail, and the delay is handed out in milliseconds.
        return new BuiltSong(song.Id, frames / (double)Synth.Stem.Rate, song.Tempo, $"{song.Key} {song.Scale}", delay * 1000, bytes, charts);
    }
}
