/*
 * Creates a result panel over a three-song list and checks which singer its banner slot is named
 * after. The slot is a stub on its own object, handed to the panel at creation; one frame later
 * its id must be set and its object active.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Match;

/// <summary>The result panel points its banner slot at the singer of the first song of the current song's week, then shows it.</summary>
[Collection("Global state")]
public sealed class ResultBannerSlotTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Slot : Component, IBannerSlot
    {
        public string slotAdsId { get; set; } = "editor";
    }

    /// <summary>
    /// Index 1 is sung by Guest but expects Singer 0, because the week's first song decides; index
    /// 2 opens week 1 and gives its own singer.
    /// </summary>
    [Theory]
    [InlineData(0, "result-Singer 0")]
    [InlineData(1, "result-Singer 0")]
    [InlineData(2, "result-Singer 1")]
    public void The_slot_id_names_the_week_singer_and_the_slot_is_shown(int songIndex, string expected)
    {
        var level = WakeLevelController(new SongData
        {
            listSong =
            [
                new Song { id = "a", songName = "a", singer = "Singer 0", week = 0 },
                new Song { id = "b", songName = "b", singer = "Guest", week = 0 },
                new Song { id = "c", songName = "c", singer = "Singer 1", week = 1 },
            ],
        });
        level.currentIndex = songIndex;
        var slotObject = new GameObject("Slot");
        var slot = slotObject.AddComponent<Slot>();
        // Hidden first, so the final check proves that the slot was activated.
        slotObject.SetActive(false);

        new GameObject("Result").AddComponent<RivoGameResult>(result => result.bannerAds = slot);
        world.Step();

        Assert.Equal(expected, slot.slotAdsId);
        Assert.True(slotObject.ActiveSelf);
    }
}
