using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.Behaviours;

/// <summary>Each button of the mode screen, its week panel and the song-unlocked popup makes one sound when clicked: its own, or the sound of the move it makes.</summary>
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

    FreePlayController OpenFreePlay()
    {
        SceneManager.Register(SceneNames.LevelSelect, LevelSelectScene.Build);
        menu.Level(SongData.Packaged);
        PlayerPrefs.SetInt("setup_song_data_version", GameConstants.SONG_SETUP_VERSION);
        menu.Open(SceneNames.LevelSelect);
        return MenuFixture.Find<FreePlayController>();
    }

    // The popup chimes when a song has opened; the screen itself opens quietly.
    [Fact]
    public void The_song_unlocked_popup_chimes_when_it_shows_and_not_when_the_screen_opens()
    {
        var screen = OpenFreePlay();
        Assert.Empty(Effects(0));

        screen.unlockSongQueue.Add(SongData.Packaged.listSong[3].id);
        screen.checkAndShowUnlockSong();
        Assert.Equal(["se_bt_ok"], Effects(0));
    }

    // OK clicks when it closes the popup; when it brings the next opened song, that song's chime is its one sound.
    [Theory]
    [InlineData(1, new[] { "se_bt" })]
    [InlineData(2, new[] { "se_bt_ok" })]
    public void Closing_the_song_unlocked_popup_sounds_once(int songsOpened, string[] sounds)
    {
        var screen = OpenFreePlay();
        screen.unlockSongQueue.AddRange(SongData.Packaged.listSong.Skip(3).Take(songsOpened).Select(song => song.id));
        screen.checkAndShowUnlockSong();
        menu.world.Step();
        int before = menu.world.Backend.Audio.Played.Count;

        MenuFixture.Click("Close Popup");
        menu.world.Step();
        Assert.Equal(sounds, Effects(before));
    }
}
