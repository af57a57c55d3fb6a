/*
 * Writes a default note skin into a temporary package, has GameScene.DefaultNotes build the note
 * and judge line templates, and tells from sprite names where they came from. "head" and "body"
 * are frames of the skin, "arrow 0" and "arrow 1" are shapes drawn in code. The package has to be
 * filled and the content templates registered before DefaultNotes is called.
 */
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Match;

/// <summary>The match's own notes and judge line: the default note skin's, else the shapes drawn in code.</summary>
[Collection("Global state")]
public sealed class DefaultNoteSpritesTests
{
    /// <summary>
    /// The frames lie side by side: head covers x 0 to 64 and body 64 to 96, both 64 high.
    /// </summary>
    const string Sheet = """
        { "texture": "sheet.png", "pixelsPerUnit": 64, "frames": [
          { "name": "head", "x": 0, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.5 },
          { "name": "body", "x": 64, "y": 0, "w": 32, "h": 64, "pivotX": 0.5, "pivotY": 0 } ] }
        """;

    /// <summary>
    /// The player text is pasted in as it stands, with its own trailing comma, so a row can leave
    /// the entry out, make it null or break the JSON.
    /// </summary>
    static string Skin(string player) => $$"""
        { "displayName": "Default", "sheet": "notes/default-note/sheet", "laneX": [-2.4, -0.8, 0.8, 2.4], "noteScale": 1.6,
          "bar": "body", "laneKeys": [{ "idle": "body", "dip": [], "frameTime": 0.1 }], {{player}}
          "opponent": { "heads": ["head"], "bodies": ["body"], "tails": ["body"] },
          "particleColors": [], "particle": "head" }
        """;

    /// <summary>
    /// Null and "" differ: null writes no skin, which gives the shapes without an error, while ""
    /// writes a skin that lacks the player entry, which gives the shapes and logs one.
    /// </summary>
    [Theory]
    [InlineData(null, "arrow 1", "arrow 0", false)]
    [InlineData("\"player\": { \"heads\": [\"head\", \"head\"], \"bodies\": [\"body\"], \"tails\": [\"body\"] },", "head", "body", false)]
    [InlineData("\"player\": { \"heads\": [\"no such frame\"], \"bodies\": [], \"tails\": [] },", "arrow 1", "arrow 0", true)]
    [InlineData("", "arrow 1", "arrow 0", true)] // no player notes at all
    [InlineData("\"player\": null,", "arrow 1", "arrow 0", true)]
    [InlineData("\"player\": { \"heads\": [\"head\"] ", "arrow 1", "arrow 0", true)] // not JSON
    public void The_default_skins_notes_and_judge_line_are_used_when_it_builds_else_the_shapes(
        string? player, string secondHead, string firstKey, bool reported)
    {
        using var world = new TestWorld();
        using var package = new TempPackage();
        if (player is not null)
        {
            package.Add("notes/default-note/skin.json", Skin(player));
            package.Add("notes/default-note/sheet.json", Sheet);
            // Headless graphics read only a PNG's size.
            File.WriteAllBytes(Path.Join(package.Root, "notes/default-note/sheet.png"),
                [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 96, 0, 0, 0, 64]);
        }
        ContentTemplates.Register();

        var notes = GameScene.DefaultNotes(new GameObject("Templates").Transform);

        Assert.Equal(secondHead, notes.shortNoteTemplate!.GetComponent<BoxBase>()!.playerSprites[1].Name);
        Assert.Equal(secondHead, notes.longNoteTemplate!.GetComponent<BoxBase>()!.playerSprites[1].Name);
        Assert.Equal(firstKey, notes.judgeLineTemplate!.Transform.Find("Key0")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // A skin that is absent is a normal case; only one that is present and cannot be built is
        // reported.
        Assert.Equal(reported, world.Logs.Any(l => l.Level == LogLevel.Error));
    }
}
