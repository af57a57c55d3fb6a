using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class DefaultNoteSpritesTests
{
    const string Sheet = """
        { "texture": "sheet.png", "pixelsPerUnit": 64, "frames": [
          { "name": "head", "x": 0, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.5 },
          { "name": "body", "x": 64, "y": 0, "w": 32, "h": 64, "pivotX": 0.5, "pivotY": 0 } ] }
        """;

    static string Skin(string player) => $$"""
        { "displayName": "Default", "sheet": "notes/default-note/sheet", "laneX": [-2.4, -0.8, 0.8, 2.4], "noteScale": 1.6,
          "bar": "body", "laneKeys": [], {{player}}
          "opponent": { "heads": ["head"], "bodies": ["body"], "tails": ["body"] },
          "particleColors": [], "particle": "head" }
        """;

    [Theory]
    [InlineData(null, "arrow 1", false)]
    [InlineData("\"player\": { \"heads\": [\"head\", \"head\"], \"bodies\": [\"body\"], \"tails\": [\"body\"] },", "head", false)]
    [InlineData("\"player\": { \"heads\": [\"no such frame\"], \"bodies\": [], \"tails\": [] },", "arrow 1", true)]
    [InlineData("", "arrow 1", true)] // no player notes at all
    public void The_default_skins_pictures_are_used_when_it_can_be_read_else_the_shapes(string? player, string secondHead, bool warns)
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

        var sprites = DefaultNoteSprites.Load();

        Assert.Equal(secondHead, sprites.playerHeads[1].Name);
        Assert.Equal(warns, world.Logs.Any(l => l.Level == LogLevel.Warning));
    }
}
