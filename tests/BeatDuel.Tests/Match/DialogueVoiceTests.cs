using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Match;

/// <summary>A match opened with its dialogue, as a start from the command line opens it: one voice speaks, one blip at a time.</summary>
[Collection("Global state")]
public sealed class DialogueVoiceTests
{
    const string StorySong = "tamsin-volt-chrome-horizon";

    [Fact]
    public void The_first_line_blips_once_a_clip_length_from_one_dialogue_box()
    {
        using var world = new TestWorld();
        GameScenes.Register();
        var level = new GameObject("LevelController").AddComponent<LevelController>(l => l.songData = SongData.Packaged);
        Assert.True(level.StartGame(GameMode.FreePlay, StorySong, false));
        SceneManager.LoadSceneNow(SceneNames.Game);

        var blipsByFrame = new List<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            int before = world.Backend.Audio.Played.Count;
            world.Step();
            blipsByFrame.Add(world.Backend.Audio.Played.Skip(before).Count(name => name == "voice"));
            Assert.Single(EngineObject.FindObjectsOfType<Dialog>(), dialog => dialog.GameObject.ActiveInHierarchy);
        }
        Assert.All(blipsByFrame, blips => Assert.InRange(blips, 0, 1));
        // A second of typing with a 45-ms voice: a blip every third frame at 60 frames a second.
        Assert.InRange(blipsByFrame.Sum(), 18, 22);
    }
}
