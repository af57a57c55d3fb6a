/*
 * Checks the story content that ships with the game by loading it through the game's own resource
 * code, inside a TestWorld that lasts for the test. Songs come from the song list and characters
 * from the folders under "chars", so a newly added one is covered without touching these tests.
 * Messages begin with the song or character id, since one loop covers many of them and stops at
 * the first failure.
 */
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Content;

/// <summary>The shipped story: a dialogue for every story song in the song's language, and every character's portrait and voice.</summary>
[Collection("Global state")]
public sealed class ShippedStoryTests
{
    /// <summary>
    /// Lower case only, so text has to be lowered before it is compared with this list.
    /// </summary>
    const string VietnameseLetters = "àáảãạăằắẳẵặâầấẩẫậđèéẻẽẹêềếểễệìíỉĩịòóỏõọôồốổỗộơờớởỡợùúủũụưừứửữựỳýỷỹỵ";

    /// <summary>
    /// Four characters is the shortest line that can hold both colons, a speaker and an utterance,
    /// as in ":a:b"; blank lines drop out here and are not counted.
    /// </summary>
    static string[] Utterances(string text) => text.Split('\n').Where(line => line.Length >= 4).ToArray();

    [Fact]
    public void Every_story_song_has_a_dialogue_of_four_to_eight_lines_in_the_language_of_its_name()
    {
        using var world = new TestWorld();
        foreach (var song in SongData.Load().listSong)
        {
            // The asset name is the song id followed directly by "Dialogue", so a song with id "x"
            // needs "maps/xDialogue".
            var text = Resources.Load<TextAsset>("maps/" + song.id + "Dialogue");
            Assert.True(text is not null, song.id + " has no dialogue");
            var lines = Utterances(text!.Text);
            Assert.InRange(lines.Length, 4, 8);
            // Each line is ":" speaker ":" utterance, and both singers speak.
            var speakers = lines.Select(line => line[1..line.IndexOf(':', 1)]).Distinct().ToArray();
            // The speaker is the text between the first character and the next colon; a line
            // without that second colon makes the slice throw, which also fails the test.
            Assert.Contains("player", speakers);
            // With "player" known to be present, two distinct names leave exactly one opponent.
            Assert.Equal(2, speakers.Length);
            bool vietnameseName = song.songName.ToLowerInvariant().Any(VietnameseLetters.Contains);
            // The singer's own name may be Vietnamese in an English story.
            bool vietnameseText = text.Text.Replace(song.singer, "").ToLowerInvariant().Any(VietnameseLetters.Contains);
            // One listed letter is enough to count as Vietnamese, and the comparison works both
            // ways: an English name with Vietnamese dialogue fails too.
            Assert.True(vietnameseName == vietnameseText, song.id + ": the dialogue is not in the language of the song's name");
        }
    }

    [Theory]
    [InlineData("tutorial-long-note")]
    [InlineData("tutorial-wrong-tap")]
    [InlineData("tutorial-opponent-note")]
    public void The_tutorial_texts_have_a_line_to_show(string name)
    {
        using var world = new TestWorld();
        var text = Resources.Load<TextAsset>("maps/" + name);
        Assert.NotEmpty(Utterances(text!.Text));
    }

    [Fact]
    public void Every_character_has_talking_portrait_frames_and_a_voice()
    {
        using var world = new TestWorld();
        var characters = Directory.GetDirectories(Path.Join(Resources.DefaultRoot, "chars")).Select(Path.GetFileName).ToArray();
        Assert.NotEmpty(characters);
        foreach (var id in characters)
        {
            var portrait = Resources.Load<SpriteAtlas>($"chars/{id}/portrait");
            Assert.True(portrait is not null, id + " has no portrait");
            Assert.NotNull(portrait!.GetSprite("talk0"));
            Assert.NotNull(portrait.GetSprite("talk1"));
            var voice = Resources.Load<AudioClip>($"chars/{id}/voice");
            // The pattern rejects a missing clip and an empty one alike.
            Assert.True(voice is { Length: > 0 }, id + " has no voice");
        }
    }
}
