using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus.Pickers;

/// <summary>The weapon picker over three props and a singer with a hand: its keys, names, preview and unlocks.</summary>
[Collection("Global state")]
public sealed class WeaponSelectTests : IDisposable
{
    readonly TestWorld world = new();
    readonly ScriptedAdverts adverts = new();
    readonly WeaponSelect picker;
    readonly Dictionary<string, WeaponSelectCell> cells = new();
    readonly Transform hand;

    public WeaponSelectTests()
    {
        Adverts.Current = adverts;
        LoadingOverlay.Current = new CountingOverlay();
        var root = new GameObject("Weapons");
        root.SetActive(false);
        var container = new GameObject("Cells", root.Transform).Transform;
        foreach (var name in new[] { "Light-Saber", "A--B", "Sword" })
        {
            Resources.RegisterTemplate("test-weapons/" + name, parent =>
            {
                var weapon = new GameObject(name, parent);
                weapon.AddComponent<WeaponProperty>(p => (p.holderName, p.offset, p.scale) = (name == "Sword" ? "Nowhere" : "Hand", new Vector3(1, 0, 0), 2f));
                return weapon;
            });
            var cellObject = new GameObject("Cell " + name, container);
            cells[name] = cellObject.AddComponent<WeaponSelectCell>(c => c.weaponTemplate = Resources.Load<Template>("test-weapons/" + name));
        }
        var holder = new GameObject("Holder").Transform;
        var singer = new GameObject("Singer", holder);
        singer.AddComponent<Character>();
        singer.AddComponent<PlayerProperty>(p => (p.offset, p.scale) = (new Vector3(0, 1, 0), 0.5f));
        hand = new GameObject("Hand", singer.Transform).Transform;
        picker = root.AddComponent<WeaponSelect>(p => (p.freeIds, p.cellContainer, p.characterHolder, p.nameText) =
            (["Light-Saber"], container, holder, BeatDuel.Scenes.Ui.Text(BeatDuel.Scenes.Ui.Rect(BeatDuel.Scenes.Ui.Canvas().Transform, "Name", default, default, default, default), "", 10, Color.White)));
        foreach (var cell in cells.Values) cell.owner = picker;
    }

    public void Dispose() => world.Dispose();

    // The id and the keys keep the hyphens; the name shown has blanks for them.
    [Theory]
    [InlineData("Light-Saber", "Light Saber")]
    [InlineData("A--B", "A  B")]
    [InlineData("Sword", "Sword")]
    public void A_weapons_shown_name_has_blanks_for_hyphens_and_its_keys_keep_them(string id, string shown)
    {
        picker.Open();
        cells[id].OnClick();
        picker.OnCellUnlock(cells[id], use: true);

        Assert.Equal(id, cells[id].GetId());
        Assert.Equal(shown, cells[id].GetDisplayName());
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockWeapon" + id));
        Assert.Equal(id, PlayerPrefs.GetString(WeaponSelect.InUseKey));
    }

    // First opening: the free weapon is unlocked and in use, in the singer's hand, placed by both props' values.
    [Fact]
    public void The_first_opening_puts_the_free_default_in_the_singers_hand()
    {
        picker.Open();

        Assert.Equal("Light-Saber", PlayerPrefs.GetString(WeaponSelect.InUseKey));
        Assert.Equal([false, true, true], cells.Values.Select(c => c.isLocked));
        Assert.Same(cells["Light-Saber"], picker.selectedCell);
        var weapon = Assert.Single(hand.Children);
        Assert.Equal(new Vector3(1, 1, 0), weapon.LocalPosition);
        Assert.Equal(Vector3.One, weapon.LocalScale);
        Assert.Equal("Light Saber", picker.nameText!.Value);
    }

    // A locked default is shown but never put in use; an unlock press with nothing selected is ignored.
    [Fact]
    public void A_locked_default_is_not_used_and_an_unlock_with_nothing_selected_is_ignored()
    {
        picker.freeIds = [];
        picker.OnCellUnlock(null, use: true);
        Assert.False(PlayerPrefs.HasKey("UnlockWeaponLight-Saber"));

        picker.Open();
        Assert.False(PlayerPrefs.HasKey(WeaponSelect.InUseKey));
        Assert.Same(cells["Light-Saber"], picker.selectedCell);
    }

    // A watched advert unlocks and uses the selected weapon; a weapon whose holder is missing is reported and
    // leaves the selection and the weapon in hand as they were.
    [Fact]
    public void An_advert_unlocks_the_weapon_and_a_missing_holder_changes_nothing()
    {
        picker.Open();
        cells["A--B"].OnClick();
        picker.OnPreviewUnlockWithAds();
        Assert.Null(adverts.rewardedSkip);
        adverts.rewardedSuccess!();
        Assert.Equal("A--B", PlayerPrefs.GetString(WeaponSelect.InUseKey));

        cells["Sword"].OnClick();
        world.Step();
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.StartsWith(WeaponSelect.NoHolderError));
        Assert.Same(cells["A--B"], picker.selectedCell);
        Assert.Equal("A--B", Assert.Single(hand.Children).GameObject.Name);
    }
}
