using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus.Pickers;

/// <summary>The customise area as the mode screen builds it, over the shipped content.</summary>
[Collection("Global state")]
public sealed class CustomiseAreaTests
{
    // Every picker's first cell, first free id and the match's default are one id, and that item is free.
    [Fact]
    public void Each_pickers_first_cell_is_its_free_default_and_the_matchs_default()
    {
        using var world = new TestWorld();
        BeatDuel.Scenes.Templates.ContentTemplates.Register();
        foreach (var picker in PickerItems.All())
        {
            string first = picker.Items.Count > 0 ? picker.Items[0].Id : MapSelectListLoad.DefaultMapId;
            Assert.Equal(picker.Choice.Default, first);
            Assert.Equal(first, picker.FreeIds[0]);
            Assert.All(picker.Items, item => Assert.True(item.Cost <= 0, item.Id + " has a price, and coins buy nothing"));
            Assert.All(picker.Items, item => Assert.NotNull(Resources.Load<Template>(picker.Folder + "/" + item.Id)));
            Assert.All(picker.Items, item => Assert.NotNull(PickerItems.Icon(picker.Folder, item.Id)));
        }
        Assert.Equal(BeatDuel.Scenes.Templates.WeaponTemplate.Weapons[0].Name, CustomiseAreaUi.FreeWeapons[0]);
        Assert.All(BeatDuel.Scenes.Templates.WeaponTemplate.Weapons, weapon =>
            Assert.NotNull(BeatDuel.Services.PackagedTemplates.Build("weapons/" + weapon.Name, null)?.GetComponent<WeaponProperty>()));
    }

    // The mode screen's button opens the area on the character tab: set up, previewed, the mode screen hidden;
    // Escape closes it and brings the mode screen back.
    [Fact]
    public void The_mode_screens_button_opens_the_area_and_escape_closes_it()
    {
        using var menus = new MenuFixture();
        menus.Level(SongData.Packaged);
        menus.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Customise");
        menus.world.Step(3);

        var area = MenuFixture.Find<CustomiseArea>();
        var character = area.pickers[0];
        Assert.True(character.isSetup);
        Assert.Equal(Settings.PlayerInUse.Default, PlayerPrefs.GetString(Settings.PlayerInUse.Key));
        Assert.Single(character.previewHolder!.Children);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Button>(), button => button.Name == "Free Play");

        menus.world.Backend.Input.Press(Key.Escape);
        menus.world.Step(2);
        Assert.False(area.GameObject.ActiveSelf);
        Assert.True(MenuFixture.ButtonNamed("Free Play").IsActiveAndEnabled);
    }
}
