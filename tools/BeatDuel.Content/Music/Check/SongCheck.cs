/*
 * Judges a song by measurement: decodes its one or two tracks, finds their onsets, then loads the
 * chart of each difficulty and measures how far each note starts from the nearest onset. Run fills
 * two lists as it goes: lines in measured only inform, while a line in problems makes the song
 * fail. The tracks come first because the chart loop compares every row with them. Nearest does
 * the distance lookup and depends on the onsets being in ascending order.
 */
extern alias game;

using game::BeatDuel.Data;
using game::BeatDuel.Match;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Content.Music.Check;

/// <summary>What the check found for one song: its problems (none when it passes) and what it measured.</summary>
public sealed record SongReport(string SongId, List<string> Problems, List<string> Measured, double WorstOnsetMilliseconds);

/// <summary>
/// Checks one shipped song as the game will play it: its charts through the game's loader, its tracks through the
/// game's decoder, every charted note against the onsets heard in the tracks.
/// </summary>
public static class SongCheck
{
    /// <summary>
    /// In seconds. The comparison is strict, so only a note further than this from an onset is
    /// reported.
    /// </summary>
    public const double OnsetTolerance = 0.010;
    /// <summary>The song ends this long before its instrumental does, and no row is fed in the last second before that.</summary>
    public const double EndMargin = 1.2;
    /// <summary>
    /// Master limits to -2 dBFS before encoding, so this leaves 1 dB for what encoding and decoding
    /// add to the peaks.
    /// </summary>
    public const double PeakCeilingDecibels = -1.0;

    /// <summary>
    /// A track that is absent or cannot be decoded becomes a problem and is left out of tracks; the
    /// charts are still loaded, so their own problems show up in the same report.
    /// </summary>
    public static SongReport Run(Song song, string chartFolder, string musicFolder)
    {
        var problems = new List<string>();
        var measured = new List<string>();
        var tracks = new List<(string Name, DecodedAudio Audio, List<double> Onsets)>();
        // Only a song with vocals has a second track to look for.
        var files = song.hasVocal ? new[] { song.GetInstFileName(), song.GetVoicesFileName() } : [song.GetInstFileName()];
        // Decoding and onset detection run in parallel, and AsOrdered keeps the instrumental ahead
        // of the voices so that reports always list them in the same order.
        var heard = files.AsParallel().AsOrdered().Select(name =>
        {
            string path = Path.Combine(musicFolder, name + ".mp3");
            var audio = File.Exists(path) ? AudioFileDecoder.Decode(path) : null;
            return (Name: name, Path: path, Audio: audio, Onsets: audio is null ? [] : OnsetDetector.Detect(audio));
        }).ToList();
        foreach (var (name, path, audio, onsets) in heard)
        {
            if (audio is null)
            {
                problems.Add($"{path} is missing or cannot be decoded");
                continue;
            }
            // Max throws on an empty sequence, so a track without samples is given a peak of 0.
            double peak = audio.Samples.Length == 0 ? 0 : audio.Samples.Max(Math.Abs);
            // The floor keeps the logarithm finite: a silent track reads as 20 * log10(1e-9) =
            // -180 dB instead of minus infinity.
            double decibels = 20 * Math.Log10(Math.Max(peak, 1e-9));
            measured.Add($"{name}.mp3: {audio.Seconds:0.00} s, {audio.Channels} ch, {audio.SampleRate} Hz, peak {decibels:0.0} dBFS as decoded");
            if (decibels > PeakCeilingDecibels) problems.Add($"{name}.mp3 peaks at {decibels:0.00} dBFS, above {PeakCeilingDecibels} dBFS");
            tracks.Add((name, audio, onsets));
        }

        double worst = 0;
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            string chartName = ChartName.For(song.GetFileId(), difficulty);
            var (chart, chartProblems) = ChartRules.Load(song.id, chartName, Path.Combine(chartFolder, chartName + ".json"));
            problems.AddRange(chartProblems.Select(p => $"{chartName}: {p}"));
            var rows = chart.segments.SelectMany(s => s.notes).SelectMany(g => g).ToList();
            // Max over no rows and Min over no tracks would throw below. The loader's problems
            // have already been added by now.
            if (rows.Count == 0 || tracks.Count == 0) continue;
            measured.Add($"{chartName}: the loader says {chart.status}, {chart.noteCount} notes ({rows.Count(r => r.mustHitSection)} player, {rows.Count(r => r.length > 0)} held), bpm {chart.bpm}");

            // The latest end, not the end of the last row: a note held from 60.0 s for 2.0 s ends
            // at 62.0 s, after a tap at 61.5 s.
            double end = rows.Max(r => r.startTime + r.length);
            foreach (var (name, audio, _) in tracks)
                if (audio.Seconds - end < EndMargin)
                    problems.Add($"{chartName}: the last note ends at {end:0.000} s, within {EndMargin} s of the end of {name} ({audio.Seconds:0.000} s)");
            measured.Add($"{chartName}: the last note ends at {end:0.00} s, {tracks.Min(t => t.Audio.Seconds) - end:0.00} s before the shorter track does");

            var late = new List<string>();
            double chartWorst = 0;
            var trackWorst = new double[tracks.Count];
            foreach (var row in rows)
            {
                // One distance per track, in the order of tracks, so that index t means the same
                // track here and in trackWorst.
                var errors = tracks.Select(t => Nearest(t.Onsets, row.startTime)).ToArray();
                for (int t = 0; t < errors.Length; t++) trackWorst[t] = Math.Max(trackWorst[t], errors[t]);
                // A note needs an onset in just one of the tracks: 25 ms from the instrumental and
                // 4 ms from the voices counts as 4 ms and passes. The 25 ms still shows in that
                // track's "alone" figure.
                double error = errors.Min();
                chartWorst = Math.Max(chartWorst, error);
                if (error > OnsetTolerance) late.Add($"row {row.num} at {row.startTime:0.000} s ({error * 1000:0.0} ms from the nearest onset)");
            }
            worst = Math.Max(worst, chartWorst);
            string alone = string.Join(", ", tracks.Select((t, i) => $"{t.Name} alone {trackWorst[i] * 1000:0.0} ms"));
            measured.Add($"{chartName}: worst distance from a note to an onset {chartWorst * 1000:0.0} ms ({alone})");
            // The count covers all late notes, but only the first five are spelled out to keep the
            // line readable.
            if (late.Count > 0)
                problems.Add($"{chartName}: {late.Count} notes fall on no onset within {OnsetTolerance * 1000} ms: {string.Join("; ", late.Take(5))}{(late.Count > 5 ? "; …" : "")}");
        }
        // The worst distance stays 0 when no chart could be measured, and is infinite when a
        // measured note had no onset in any track, so read it together with the problems.
        return new SongReport(song.id, problems, measured, worst * 1000);
    }

    /// <summary>Seconds from <paramref name="time"/> to the nearest of the sorted <paramref name="onsets"/>.</summary>
    public static double Nearest(List<double> onsets, double time)
    {
        // Infinity lets another track win the Min in Run, and fails the note when no track has an
        // onset.
        if (onsets.Count == 0) return double.PositiveInfinity;
        int index = onsets.BinarySearch(time);
        if (index >= 0) return 0;
        // On a miss BinarySearch returns the complement of the index of the first larger element.
        // With onsets 1.0 and 2.0 and time 1.3 the index becomes 1, after is 0.7, before is 0.3,
        // and the result is 0.3. The infinities stand in for a neighbour missing at either end.
        index = ~index;
        double after = index < onsets.Count ? onsets[index] - time : double.PositiveInfinity;
        double before = index > 0 ? time - onsets[index - 1] : double.PositiveInfinity;
        return Math.Min(after, before);
    }
}
