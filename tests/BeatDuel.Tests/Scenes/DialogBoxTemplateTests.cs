/*
 * Each test adds dialogue items to the week1 stage's JSON, builds the stage with
 * StageTemplate.Build and inspects the Dialog components in the MapData lists for intro, end and
 * game over. Portraits are compared by their animation frames, which TalkFrames takes from the
 * character's atlas, and voices by being the same loaded clip. Every test creates its TestWorld
 * and registers the templates before it loads anything.
 */
using System.Text;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Scenes;

/// <summary>
/// A stage file's dialogue item: left bare, the box takes the portraits and voices of the stage's opponent and of the
/// player's picked character; a list of portraits makes it choose by speaker; every item is a hidden box in its list.
/// </summary>
[Collection("Global state")]
public sealed class DialogBoxTemplateTests
{
    const string Opponent = "chars/vee";

    /// <summary>
    /// Splices text: the stage's closing brace is cut off, then a comma, the items and a new brace
    /// are added, so {"a": 1} with "b": 2 becomes {"a": 1,"b": 2}. Items are therefore members
    /// without braces around them. TrimEnd('}') removes a whole run of braces, so the stage text
    /// must not end in two adjoining ones.
    /// </summary>
    static StageData WithCutScenes(string items) =>
        ContentJson.Parse<StageData>(Encoding.UTF8.GetBytes(
            Encoding.UTF8.GetString(Resources.Load<TextAsset>("maps/week1/stage")!.Bytes).TrimEnd().TrimEnd('}') + "," + items + "}"), "test stage");

    static Sprite[] Frames(GameObject? portrait) => portrait!.GetComponent<ImageAnimate>()!.frames;

    static Sprite[] TalkFrames(string character)
    {
        var atlas = ContentJson.Atlas(character + "/portrait");
        // The frames come in the order talk0, talk1, talk2, so comparing with them checks the
        // order as well as the pictures.
        return Enumerable.Range(0, 3).Select(i => atlas.GetSprite("talk" + i)!).ToArray();
    }

    [Fact]
    public void A_bare_item_speaks_with_the_stage_opponents_and_the_players_portraits_and_voices()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var data = WithCutScenes("""
            "introAnimations": [{ "name": "Intro", "dialog": {} }],
            "gameOverAnimations": [{ "name": "Lost", "dialog": { "resourceName": "lost", "randomLine": true } }]
            """);

        var map = StageTemplate.Build("test", data, null, Opponent).GetComponent<MapData>()!;

        // Assert.Single checks that the list holds exactly one item and also returns it.
        var intro = Assert.Single(map.introAnimations).GetComponent<Dialog>()!;
        Assert.Empty(map.endAnimations);
        var lost = Assert.Single(map.gameOverAnimations).GetComponent<Dialog>()!;
        Assert.All(new[] { intro, lost }, d => Assert.False(d.GameObject.ActiveSelf));
        Assert.Equal(TalkFrames(Opponent), Frames(intro.opponentPortrait));
        Assert.Equal(TalkFrames(StageTemplate.DefaultPlayer), Frames(intro.playerPortrait));
        Assert.Same(Resources.Load<AudioClip>(Opponent + "/voice"), intro.opponentVoice);
        Assert.Same(Resources.Load<AudioClip>(StageTemplate.DefaultPlayer + "/voice"), intro.playerVoice);
        // Assert.Same passes when both sides are null, so this check proves that a voice was
        // really loaded.
        Assert.NotNull(intro.opponentVoice);
        Assert.False(intro.multiPortrait);
        // These are the values when the item leaves both settings out.
        Assert.Equal(("", false), (intro.resourceName, intro.randomLine));
        Assert.Equal(("lost", true), (lost.resourceName, lost.randomLine));
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    // The customise area's pick ("" never picked) is the character on the stage; one not in the package leaves the default player there.
    [Theory]
    [InlineData(null, "chars/default-player")]
    [InlineData("kiki", "chars/kiki")]
    [InlineData("nobody", "chars/default-player")]
    public void The_player_speaks_with_the_picked_characters_portrait_and_voice(string? picked, string speaker)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        // Null leaves the setting untouched, which covers a player who never picked. The pick is a
        // bare id such as "kiki", while the resources lie under "chars/kiki", and it must be
        // stored before Build.
        if (picked is not null) Settings.PlayerInUse.Value = picked;

        var intro = StageTemplate.Build("test", WithCutScenes("""
            "introAnimations": [{ "name": "Intro", "dialog": {} }]
            """), null, Opponent).GetComponent<MapData>()!.introAnimations[0].GetComponent<Dialog>()!;

        Assert.Equal(TalkFrames(speaker), Frames(intro.playerPortrait));
        Assert.Same(Resources.Load<AudioClip>(speaker + "/voice"), intro.playerVoice);
        Assert.NotNull(intro.playerVoice);
        Assert.Equal(TalkFrames(Opponent), Frames(intro.opponentPortrait));
    }

    [Fact]
    public void Named_portraits_make_the_box_choose_by_speaker_and_a_missing_sheet_is_left_out_with_a_warning()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var data = WithCutScenes("""
            "endAnimations": [{ "name": "Outro", "dialog": { "portraits": [
                { "name": "Kiki", "sheet": "chars/kiki/portrait", "frames": ["talk2", "talk0"], "frameTime": 0.2 },
                { "name": "Nobody", "sheet": "chars/nobody/portrait" } ] } }]
            """);

        var outro = StageTemplate.Build("test", data, null, Opponent).GetComponent<MapData>()!.endAnimations[0].GetComponent<Dialog>()!;

        // Two portraits are listed but one sheet is missing, so a single portrait remains; the box
        // still chooses by speaker.
        Assert.True(outro.multiPortrait);
        var kiki = Assert.Single(outro.portraits);
        Assert.Equal("Kiki", kiki.Name);
        var kikiFrames = TalkFrames("chars/kiki");
        // The item's own order holds: talk2 comes first, then talk0, and talk1 is not used.
        Assert.Equal([kikiFrames[2], kikiFrames[0]], Frames(kiki));
        Assert.Equal(0.2f, kiki.GetComponent<ImageAnimate>()!.frameTime);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Warning && l.Message.Contains("chars/nobody/portrait"));
    }
}
