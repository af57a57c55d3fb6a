using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus.Pickers;

/// <summary>The stage picker's row made from the catalogue, one cell per fixed step, and the picker set up after it.</summary>
[Collection("Global state")]
public sealed class MapSelectListLoadTests
{
    static (PickerFixture Fixture, MapSelectListLoad List) StageRow(int songs, bool iconForEven = true)
    {
        var f = new PickerFixture("MAP-", [], [MapSelectListLoad.DefaultMapId]);
        var list = new List<Song>();
        for (int i = 0; i < songs; i++)
        {
            var song = new Song("song" + i, "", "Name " + i, "Singer " + i, unlock: true, isOnline: false, hasSongData: true, hasVocal: false);
            if (iconForEven && i % 2 == 0) song.opCharacterIconPath = "ui/icons/star";
            list.Add(song);
        }
        new GameObject("LevelController").AddComponent<LevelController>(l => l.songData = new SongData { listSong = list });
        Resources.RegisterTemplate("test/stage-cell", parent =>
        {
            var cell = Ui.Rect(parent ?? Ui.Canvas().Transform, "Stage Cell", Ui.Centre, Ui.Centre, default, new(160, 200));
            var icon = Ui.Image(Ui.Rect(cell, "Icon", Ui.Centre, Ui.Centre, default, new(100, 100)), Color.White);
            Ui.Text(Ui.Rect(cell, "Words", Ui.Top, Ui.Top, default, new(160, 60)), "", 16, Color.White);
            cell.GameObject.AddComponent<CharacterSelectCell>(c => c.iconImage = icon);
            return cell.GameObject;
        });
        foreach (var song in list) PickerFixture.RegisterTemplate(song.id);
        PickerFixture.RegisterTemplate(MapSelectListLoad.DefaultMapId);
        var load = f.picker.cellContainer!.GameObject.AddComponent<MapSelectListLoad>(l =>
            (l.owner, l.cellTemplate) = (f.picker, Resources.Load<Template>("test/stage-cell")));
        return (f, load);
    }

    static CharacterSelectCell[] Cells(PickerFixture f) => f.picker.ActiveCells().ToArray();

    // N songs: the default cell and the first song at the start, then one more cell per fixed step, N + 1 in all.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void N_songs_make_N_plus_one_cells_one_per_fixed_step_the_default_first(int songs)
    {
        var (f, list) = StageRow(songs);
        using var _ = f;
        f.picker.GameObject.SetActive(true);
        f.world.Step(1, 0.001);
        Assert.Equal(Math.Min(2, songs + 1), Cells(f).Length);
        for (int step = 1; step < songs; step++)
        {
            f.world.Step(1, FixedTime.StepSeconds);
            Assert.Equal(Math.Min(step + 2, songs + 1), Cells(f).Length);
        }
        f.world.Step(1, FixedTime.StepSeconds);

        Assert.True(list.isDone);
        var cells = Cells(f);
        Assert.Equal(songs + 1, cells.Length);
        Assert.Equal([MapSelectListLoad.DefaultMapId, .. Enumerable.Range(0, songs).Select(i => "song" + i)], cells.Select(c => c.characterModel));
        Assert.Equal("Default Map\n-----------\n", cells[0].GameObject.GetComponentInChildren<Text>()!.Value);
        if (songs > 0) Assert.Equal("Singer 0\n-----------\nName 0", cells[1].GameObject.GetComponentInChildren<Text>()!.Value);
        Assert.All(cells, c => Assert.Same(f.picker, c.owner));
        // Even songs have a portrait; the default stage and odd songs show none.
        Assert.Equal(cells.Select((c, i) => i > 0 && (i - 1) % 2 == 0), cells.Select(c => c.iconImage!.GameObject.ActiveSelf));
    }

    // Opened before its row is made, the stage picker sets itself up once the last cell is there: the default
    // stage in use, selected, previewed, written, and the rest of the row marked.
    [Fact]
    public void The_stage_picker_opened_early_sets_up_after_the_row_is_made()
    {
        var (f, list) = StageRow(4);
        using var _ = f;
        f.picker.Open();
        f.world.Step(1, 0.001);
        Assert.False(f.picker.isSetup);
        Assert.Null(f.InUseKey);

        f.world.StepUntil(() => list.isDone);
        f.world.Step(2);

        Assert.True(f.picker.isSetup);
        Assert.Equal(MapSelectListLoad.DefaultMapId, f.InUseKey);
        Assert.Same(Cells(f)[0], f.picker.selectedCell);
        Assert.Equal(MapSelectListLoad.DefaultMapId, Assert.Single(f.Previews).Name);
        Assert.Equal([false, true, true, true, true], Cells(f).Select(c => c.isLocked));
    }
}
