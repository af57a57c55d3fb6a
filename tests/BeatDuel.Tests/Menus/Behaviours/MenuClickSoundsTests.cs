using BeatDuel.Data;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.Behaviours;

/// <summary>Each button of the mode screen and its week panel makes one sound when clicked: its own, or the sound of the move it makes.</summary>
[Collection("Global state")]
public sealed class MenuClickSoundsTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>The effects played since the screen opened; the menu music is not one.</summary>
    List<string> Effects(int from) => menu.world.Backend.Audio.Played.Skip(from).Where(name => name != "menuMusic").ToList();

    [Theory]
    [InlineData(new[] { "Next" }, new[] { "se_bt" })]
    [InlineData(new[] { "Previous" }, new[] { "se_bt" })]
    [InlineData(new[] { "Home" }, new[] { "se_bt_cancel" })]
    [InlineData(new[] { "Story" }, new[] { "confirmMenu" })]
    [InlineData(new[] { "Story", "Next Week", "Close" }, new[] { "confirmMenu", "se_bt", "se_bt_cancel" })]
    public void A_click_sounds_once(string[] buttons, string[] sounds)
    {
        menu.Level(Catalogue(("a0", 0), ("a1", 0), ("b0", 1)));
        menu.Open(SceneNames.ModeSelect);
        int before = menu.world.Backend.Audio.Played.Count;
        foreach (var button in buttons)
        {
            MenuFixture.Click(button);
            menu.world.Step();
        }
        Assert.Equal(sounds, Effects(before));
    }
}
