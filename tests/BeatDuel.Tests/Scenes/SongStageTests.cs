/*
 * Builds the stage of each song in the packaged catalogue and compares its layers with the stage
 * file of the song's week, and its characters with the song's data. The templates have to be
 * registered first, since the stages are loaded by path as templates.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class SongStageTests
{
    [Fact]
    public void Every_catalogue_song_has_a_stage_of_its_weeks_scenery_with_its_own_opponent()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();

        foreach (var song in SongData.Packaged.listSong)
        {
            var stage = Component.Instantiate(Resources.Load<Template>("maps/" + song.id) ?? throw new Xunit.Sdk.XunitException(song.id + " has no stage"));
            var week = ContentJson.Read<StageData>($"maps/week{song.week}/stage");
            foreach (var layer in week.Layers)
                Assert.Same(ContentJson.Atlas(layer.Sheet).GetSprite(layer.Frame), stage.Transform.Find(layer.Name)?.GameObject.GetComponent<SpriteRenderer>()?.Sprite);
            var map = stage.GetComponent<MapData>()!;
            // The opponent's name is the second part of the icon path: "a/b/c" gives "b".
            string opponent = song.opCharacterIconPath.Split('/')[1];
            Assert.Equal((song.id, "default-player", opponent, "default-companion"), (stage.Name, map.player?.Name, map.opponent?.Name, map.companion?.Name));
            // No frame is stepped in this loop, so the stage is destroyed at once rather than left
            // for a later frame.
            EngineObject.DestroyImmediate(stage);
        }
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }
}
