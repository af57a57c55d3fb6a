/*
 * Runs the two music commands, each returning 0 for success and 1 for failure; an empty id list
 * selects every song. Build reads the pattern library, builds the chosen descriptions in parallel
 * and prints statistics only if all of them succeeded. Check points the game's resource and data
 * folders at the shipped files and an empty scratch folder, runs SongCheck on one song after
 * another, and finally resets the data folder.
 */
extern alias game;

using BeatDuel.Content.Music.Check;
using BeatDuel.Content.Music.Description;
using game::BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Content.Music;

/// <summary>The tool's "music" command (build songs) and "check" command (check the shipped ones), each optionally given song ids.</summary>
public static class MusicCommands
{
    public static int Build(string[] ids)
    {
        var library = DescriptionReader.ReadLibrary(MusicPaths.Library);
        // Ordinal order gives the same listing whatever the file system's order or the machine's
        // culture.
        var files = Directory.GetFiles(MusicPaths.Descriptions, "*.json").Order(StringComparer.Ordinal)
            .Where(f => ids.Length == 0 || ids.Contains(Path.GetFileNameWithoutExtension(f))).ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine($"No song description matches {string.Join(", ", ids)} in {MusicPaths.Descriptions}.");
            return 1;
        }
        // Songs build side by side; each one's files depend on its description alone.
        var built = new BuiltSong[files.Count];
        // Each iteration writes only its own index, so the arrays need no lock and keep the order
        // of files.
        var mistakes = new string?[files.Count];
        Parallel.For(0, files.Count, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i =>
        {
            try
            {
                built[i] = SongBuilder.Build(files[i], library);
            }
            catch (InvalidDataException e)
            {
                // A mistake in a description: say where, without a stack trace.
                mistakes[i] = e.Message;
            }
        });
        // Every mistake is printed in one run, not just the first. Returning here also keeps the
        // code below from reading slots in built that were never filled.
        if (mistakes.Any(m => m is not null))
        {
            foreach (string? mistake in mistakes.Where(m => m is not null)) Console.Error.WriteLine(mistake);
            return 1;
        }
        foreach (var song in built)
        {
            Console.WriteLine($"{song.Id}: {song.Seconds:0.0} s, {song.Tempo} bpm, {song.Key}, {song.Bytes / 1024} KiB, decoder delay {song.DelayMilliseconds:0.00} ms");
            // Notes form a chord when they share both time and side: two player notes at 12.5 s
            // count as one chord, a player and an opponent note at 12.5 s as none.
            foreach (var (difficulty, notes) in song.Charts)
                Console.WriteLine($"  {difficulty,-6} {notes.Count,4} notes: {notes.Count(n => n.Player),3} player, {notes.Count(n => !n.Player),3} opponent, "
                    + $"{notes.Count(n => n.Hold > 0),3} held, {notes.GroupBy(n => (n.Time, n.Player)).Count(g => g.Count() > 1),2} chords");
        }
        long bytes = built.Sum(s => s.Bytes);
        double seconds = built.Sum(s => s.Seconds);
        // The average over all songs built, used for the projection: 16 KiB/s over 23 * 120 = 2760
        // s would print 45.2 MB.
        double perSecond = bytes / seconds;
        Console.WriteLine($"{files.Count} songs, {bytes / 1024.0 / 1024:0.00} MiB for {seconds:0} s of music ({perSecond / 1024:0.0} KiB/s; 23 songs of 120 s would take {perSecond * 23 * 120 / 1e6:0.0} MB)");
        return 0;
    }

    public static int Check(string[] ids)
    {
        // This and the data folder are process-wide settings, so both are set before any game data
        // is loaded.
        Resources.Root = MusicPaths.Resources;
        // A chart saved in a player's data folder would hide the shipped one.
        string scratch = Directory.CreateTempSubdirectory("beatduel-check-").FullName;
        DataFolder.Configure(scratch);
        try
        {
            // An id that matches no song is skipped without a message; if none match, the empty
            // list makes the command return 1.
            var songs = SongData.Load().listSong.Where(s => ids.Length == 0 || ids.Contains(s.id)).ToList();
            int failed = 0;
            foreach (var song in songs)
            {
                var report = SongCheck.Run(song, MusicPaths.Charts, MusicPaths.Tracks);
                Console.WriteLine($"{report.SongId}: {(report.Problems.Count == 0 ? "ok" : "FAILED")}");
                foreach (string line in report.Measured) Console.WriteLine($"  {line}");
                foreach (string problem in report.Problems) Console.WriteLine($"  problem: {problem}");
                if (report.Problems.Count > 0) failed++;
            }
            Console.WriteLine($"{songs.Count - failed} passed, {failed} failed");
            return failed == 0 && songs.Count > 0 ? 0 : 1;
        }
        finally
        {
            // Runs even when a check throws. The data folder is reset first so that it never
            // points at a deleted directory.
            DataFolder.Configure(null);
            Directory.Delete(scratch, recursive: true);
        }
    }
}
