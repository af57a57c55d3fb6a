using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.Pickers;

/// <summary>
/// One picker over a row of cells on a fresh profile: the first opening, the marks and the one button shown, use
/// and its change event, unlocking by an advert, and the previews.
/// </summary>
[Collection("Global state")]
public sealed class CharacterSelectTests
{
    public static TheoryData<string> Prefixes => new() { "", "MAP-", "NOTE-", "OP-", "CP-" };

    // First opening on an empty profile: the free ids are unlocked, the first cell is in use, selected, previewed
    // and written as in use, and nothing has changed, so no change event.
    [Theory]
    [MemberData(nameof(Prefixes))]
    public void The_first_opening_unlocks_the_free_items_and_puts_the_first_cell_in_use(string prefix)
    {
        using var f = new PickerFixture(prefix, ["a", "b", "c"], ["a", "b"]);
        f.Open();

        Assert.Equal([true, true, false], new[] { "a", "b", "c" }.Select(f.Unlocked));
        Assert.Equal("a", f.InUseKey);
        Assert.Same(f.cells["a"], f.picker.selectedCell);
        Assert.Equal([true, false, false], f.cells.Values.Select(c => c.isInUse));
        Assert.Equal([false, false, true], f.cells.Values.Select(c => c.isLocked));
        Assert.Equal("a", Assert.Single(f.Previews).Name);
        Assert.Equal(0, f.changes);
        Assert.Equal("none", f.ShownButton);
    }

    // The change test and the marks share one default, the first cell's id, even when the free list names another
    // item first, and an empty free list is never indexed.
    [Theory]
    [InlineData(new[] { "b", "a" }, "a", 0)]
    [InlineData(new string[0], null, 0)]
    public void The_change_test_and_the_marks_share_the_first_cells_default(string[] freeIds, string? written, int changes)
    {
        using var f = new PickerFixture("", ["a", "b"], freeIds);
        f.Open();

        Assert.Equal(written, f.InUseKey);
        Assert.Equal(changes, f.changes);
    }

    // A locked first cell is previewed but never put in use, so the match is never handed a locked item.
    [Fact]
    public void A_locked_default_is_not_put_in_use()
    {
        using var f = new PickerFixture("OP-", ["x", "a"], ["a"]);
        f.Open();

        Assert.Null(f.InUseKey);
        Assert.Equal("ads", f.ShownButton);
    }

    // locked × cost × in use → exactly one of the three buttons, or none.
    [Theory]
    [InlineData(false, 0, false, "use")]
    [InlineData(false, 5, false, "use")]
    [InlineData(false, 0, true, "none")]
    [InlineData(true, -1, false, "ads")]
    [InlineData(true, 0, false, "ads")]
    [InlineData(true, 5, false, "coin")]
    public void The_selected_item_shows_one_button_by_its_lock_price_and_use(bool locked, int cost, bool inUse, string shown)
    {
        using var f = new PickerFixture("NOTE-", ["a", "b"], ["a"], [0, cost]);
        if (!locked) PlayerPrefs.SetInt("NOTE-UnlockCharacterb", 2);
        if (inUse) PlayerPrefs.SetString("NOTE-InUseCharacter", "b");
        f.Open();
        f.Click("b");
        f.world.Step(2);

        Assert.Same(f.cells["b"], f.picker.selectedCell);
        Assert.Equal(locked, f.cells["b"].isLocked);
        Assert.Equal(shown, f.ShownButton);
        Assert.Equal("Name b", f.picker.nameText!.Value);
    }

    // Using the item in use changes nothing; using another raises the event once, while the key still holds the old id.
    [Fact]
    public void Using_another_item_raises_one_change_before_the_key_changes()
    {
        using var f = new PickerFixture("CP-", ["a", "b"], ["a", "b"]);
        f.Open();
        f.picker.OnPreviewUse();
        Assert.Equal(0, f.changes);

        f.Click("b");
        f.world.Step(2);
        f.picker.OnPreviewUse();

        Assert.Equal(["a"], f.idsSeenAtChange);
        Assert.Equal("b", f.InUseKey);
        Assert.Equal([false, true], f.cells.Values.Select(c => c.isInUse));
        Assert.Equal("none", f.ShownButton);
    }

    public enum AdvertEnd { Success, Fail, Skip }

    // A watched advert unlocks the item and puts it in use at once; a failed one shows the toast and a skipped one
    // does nothing; neither unlocks.
    [Theory]
    [InlineData(AdvertEnd.Success)]
    [InlineData(AdvertEnd.Fail)]
    [InlineData(AdvertEnd.Skip)]
    public void An_advert_unlocks_and_uses_the_item_only_when_watched(AdvertEnd end)
    {
        using var f = new PickerFixture("", ["a", "b"], ["a"]);
        f.Open();
        f.Click("b");
        f.world.Step(2);
        f.picker.OnPreviewUnlockWithAds();

        Assert.Equal(1, f.adverts.rewardedRequests);
        Assert.Null(f.adverts.rewardedSkip);
        (end switch { AdvertEnd.Success => f.adverts.rewardedSuccess, AdvertEnd.Fail => f.adverts.rewardedFail, _ => null })?.Invoke();
        f.world.Step();

        bool watched = end == AdvertEnd.Success;
        Assert.Equal(watched, f.Unlocked("b"));
        Assert.Equal(watched ? "b" : "a", f.InUseKey);
        Assert.Equal(watched ? 1 : 0, f.changes);
        Assert.Equal(watched ? 1 : 0, f.overlay.ends);
        Assert.Equal(end == AdvertEnd.Fail, f.world.Logs.Any(l => l.Message == ToastManager.NoHolderMessage));
    }

    // Tap B and press the advert button while B's preview still loads: the press waits for the preview (ignored).
    // Press it for B, tap C, let C's preview finish, then the reward comes: B is unlocked, not C.
    [Fact]
    public void The_advert_unlocks_the_cell_it_was_pressed_for()
    {
        using var f = new PickerFixture("", ["a", "b", "c"], ["a"]);
        f.Open();
        f.Click("b");
        f.picker.OnPreviewUnlockWithAds();
        Assert.Equal(0, f.adverts.rewardedRequests);

        f.world.Step(2);
        f.picker.OnPreviewUnlockWithAds();
        f.Click("c");
        f.world.Step(2);
        Assert.Same(f.cells["c"], f.picker.selectedCell);
        f.adverts.rewardedSuccess!();

        Assert.True(f.Unlocked("b"));
        Assert.False(f.Unlocked("c"));
        Assert.Equal("b", f.InUseKey);
        Assert.Equal("ads", f.ShownButton);
    }

    // A dancer gets its own 100-bpm beat, its scale factor and the top sorting order; a stage hides its singers.
    [Fact]
    public void The_preview_dances_on_its_own_beat_and_a_stage_shows_without_its_singers()
    {
        using var f = new PickerFixture("MAP-", ["a", "stage-b"], ["a", "stage-b"]);
        f.picker.previewScale = 0.5f;
        f.Open();

        var dancer = Assert.Single(f.Previews);
        var tick = dancer.GetComponent<BPMTick>()!;
        Assert.Equal(100, tick.bpm);
        Assert.Equal([dancer], tick.listeners);
        Assert.Equal(1f, dancer.Transform.LocalScale.X);
        Assert.Equal(System.Numerics.Vector3.Zero, dancer.Transform.LocalPosition);
        Assert.Equal(CharacterSelect.PreviewSortingOrder, dancer.GetComponent<SpriteRenderer>()!.SortingOrder);
        f.world.Step(60);
        Assert.True(tick.tickCount >= 2);

        f.Click("stage-b");
        f.world.Step(2);
        var stage = Assert.Single(f.Previews).GetComponent<MapData>()!;
        Assert.All(new[] { stage.player!, stage.opponent!, stage.companion! }, singer => Assert.False(singer.GameObject.ActiveSelf));
    }

    // Without the reset the preview stands at its template's own place taken in the world, wherever the holder is,
    // upright, at its scale factor times the picker's scale.
    [Fact]
    public void Without_the_reset_the_preview_stands_at_its_templates_place_in_the_world()
    {
        using var f = new PickerFixture("", ["a"], ["a"]);
        (f.picker.resetPreviewPosition, f.picker.previewScale) = (false, 0.5f);
        f.picker.previewHolder!.Position = new System.Numerics.Vector3(5, -3, 0);
        f.picker.previewHolder.LocalRotation = 30f;
        f.Open();

        var preview = Assert.Single(f.Previews).Transform;
        Assert.True(System.Numerics.Vector3.Distance(new(1, 2, 0), preview.Position) < 1e-4f, preview.Position.ToString());
        Assert.Equal(0f, preview.LocalRotation);
        Assert.Equal(1f, preview.LocalScale.X);
    }

    // Two quick taps leave only the second preview; a missing template is reported and changes nothing.
    [Fact]
    public void Only_the_last_tapped_preview_is_made_and_a_missing_one_changes_nothing()
    {
        using var f = new PickerFixture("", ["a", "b", "c", "gone"], ["a"]);
        f.Open();
        f.Click("b");
        f.Click("c");
        f.world.Step(3);
        Assert.Equal("c", Assert.Single(f.Previews).Name);

        f.Click("gone");
        Resources.RegisterTemplate(PickerFixture.Folder + "/gone", _ => throw new InvalidDataException("broken"));
        f.world.Step(3);

        Assert.Same(f.cells["c"], f.picker.selectedCell);
        Assert.Empty(f.Previews);
        Assert.Contains(f.world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("Resources/" + PickerFixture.Folder));
    }

    // After a match the stage and opponent keys are gone: their pickers show the first cell in use again, while a
    // kept choice (the character) still shows. Reset forgets the choice and keeps the selection.
    [Theory]
    [InlineData("MAP-", true)]
    [InlineData("OP-", true)]
    [InlineData("", false)]
    public void A_choice_the_match_deleted_shows_the_first_cell_in_use_again(string prefix, bool deletedByMatch)
    {
        using var f = new PickerFixture(prefix, ["a", "b"], ["a", "b"]);
        f.Open();
        f.Click("b");
        f.world.Step(2);
        f.picker.OnPreviewUse();
        if (deletedByMatch) PlayerPrefs.DeleteKey(prefix + CharacterSelect.InUseSuffix);
        f.picker.UpdateState();
        Assert.Equal(!deletedByMatch, f.cells["b"].isInUse);

        f.picker.Reset();
        Assert.True(f.cells["a"].isInUse);
        Assert.Same(f.cells["b"], f.picker.selectedCell);
        Assert.Single(f.Previews);
    }
}
