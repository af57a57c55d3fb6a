/*
 * Produces the arrangement that the chart and render tests share, by running a song description
 * through the content tool's own reader and arranger. The reader takes a file path, so the JSON is
 * first written to a temporary folder, which is removed again even when reading fails. Each call
 * builds a new arrangement.
 */
extern alias content;
using content::BeatDuel.Content.Music.Description;
using content::BeatDuel.Content.Music.Score;

namespace BeatDuel.Tests.Content;

/// <summary>A four-bar song in C major at 120 bpm: Lumen sings a bar, the player answers over the last two.</summary>
static class MusicFixture
{
    /// <summary>
    /// At 120 bpm a sixteenth lasts 0.125 s and a bar 2 s, so the player's phrase at bar 2 starts
    /// at 4 s. ChartMakerTests expects its first note at 4.050, after a delay of 0.05; changing
    /// notes or tempo here changes the expected strings there.
    /// </summary>
    const string Song = """
        {
          "id": "fixture", "title": "Fixture", "singer": "Nobody", "tempo": 120, "key": "C", "scale": "major", "meter": "4/4",
          "opponentVoice": "mid",
          "sound": { "kit": "tight", "bass": "pluck", "pad": "warm", "arp": "bell", "lead": "square" },
          "patterns": { "drums": { "beat": { "kick": "x... x... x... x...", "snare": ".... x... .... x...", "hat": "..x. ..x. ..x. ..o." } },
                        "bass": { "eights": "1.1. 1.1. 5.5. 8.8." }, "arp": { "up": "1358 1358 1358 1358" } },
          "sections": [
            { "name": "only", "bars": 4, "chords": "I vi IV V", "drums": "beat", "bass": "eights", "arp": "up", "crash": true,
              "phrases": [
                { "by": "opponent", "bar": 0, "notes": "5:4 3:4 1:8", "words": "la da mo" },
                { "by": "player", "bar": 2, "notes": "1:2 2:1 3:1 5:4 6:8~ | 5:3 3:3 1+3:10", "words": "na hei yo sa ai" },
                { "by": "lead", "bar": 1, "notes": "1':4 7 5:8" }
              ] }
          ]
        }
        """;

    public static Arrangement Arrange()
    {
        var folder = Directory.CreateTempSubdirectory("beatduel-song-");
        try
        {
            string file = Path.Join(folder.FullName, "fixture.json");
            File.WriteAllText(file, Song);
            // The result is computed before the finally block runs, so the file still exists while
            // it is read.
            return Arranger.Arrange(DescriptionReader.ReadSong(file, new PatternSet()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
