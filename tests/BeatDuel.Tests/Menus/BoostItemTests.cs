using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Scenes;
using BeatDuel.Services;
using BeatDuel.Tests.Ads;

namespace BeatDuel.Tests.Menus;

/// <summary>
/// The boost items as the mode screen places them, tapped over adverts the test ends as the player would: the
/// boost's flag on the level hand-off, its mark, and the design event of a granted boost.
/// </summary>
[Collection("Global state")]
public sealed class BoostItemTests : IDisposable
{
    const string SongId = "boost-song";

    readonly TestWorld world = new();
    readonly HeldRewardedAdverts adverts = new();
    readonly LevelController level;

    public BoostItemTests()
    {
        var song = new Song(SongId, "", "Boost Song", "Tester", unlock: true, isOnline: false, hasSongData: true, hasVocal: false);
        level = new GameObject("LevelController").AddComponent<LevelController>(l => l.songData = new SongData { listSong = [song] });
        Assert.True(level.StartGame(GameMode.FreePlay, SongId, false));
    }

    public void Dispose() => world.Dispose();

    /// <summary>Places the items on a fresh panel and lets them start.</summary>
    Dictionary<BoostType, BoostItem> Placed()
    {
        if (AdsManager.instance is null) Adverts.Current = adverts;
        var panel = Ui.Rect(Ui.Canvas().Transform, "Optional Panel", Ui.Centre, Ui.Centre, default, new(560, 200));
        BoostItemsUi.Place(panel);
        world.Step();
        return panel.GameObject.GetComponentsInChildren<BoostItem>().ToDictionary(item => item.boostType);
    }

    bool Flag(BoostType type) => type switch
    {
        BoostType.Health => level.boostHealth,
        BoostType.SpeedDown => level.boostSlow,
        _ => level.boostDouble,
    };

    void SetFlag(BoostType type, bool on)
    {
        switch (type)
        {
            case BoostType.Health: level.boostHealth = on; break;
            case BoostType.SpeedDown: level.boostSlow = on; break;
            default: level.boostDouble = on; break;
        }
    }

    static string[] DesignEvents()
    {
        string file = Path.Join(DataFolder.Root, AnalyticsLog.FileName);
        return !File.Exists(file) ? [] : File.ReadAllLines(file).Select(line => line.Split('\t')[1..])
            .Where(fields => fields[0] == "design").Select(fields => string.Join("|", fields[1..])).ToArray();
    }

    /// <summary>How the advert behind a tap ends; <c>null</c>: none was loaded.</summary>
    public static TheoryData<BoostType, AdvertEnd?, bool, bool> Taps()
    {
        var rows = new TheoryData<BoostType, AdvertEnd?, bool, bool>();
        foreach (bool overTheAdvertManager in new[] { false, true })
            foreach (var type in Enum.GetValues<BoostType>())
                foreach (var end in new AdvertEnd?[] { AdvertEnd.Watched, AdvertEnd.Failed, AdvertEnd.ClosedEarly, null })
                    foreach (bool onBefore in new[] { false, true })
                        rows.Add(type, end, onBefore, overTheAdvertManager);
        return rows;
    }

    // A watched advert turns the boost on, shows the mark and sends the event, again when it was on already. Anything
    // else leaves the flag as it was, and the mark shows that flag: a boost bought earlier stays marked. Over adverts
    // held by the test, and over the advert manager and its stand-in networks.
    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_turns_the_boost_on_only_for_a_watched_advert_and_the_mark_follows_the_flag(BoostType type, AdvertEnd? end,
        bool onBefore, bool overTheAdvertManager)
    {
        using var network = overTheAdvertManager ? new StandInAdvertsRun(frames => world.Step(frames), filled: end is not null) : null;
        adverts.filled = end is not null;
        SetFlag(type, onBefore);
        var item = Placed()[type];
        Assert.Equal(onBefore, item.inUseMark!.ActiveSelf);

        item.GetComponent<Button>()!.Click();
        if (!overTheAdvertManager)
        {
            Assert.Equal(["rewarded, overlay ended on success"], adverts.calls.Where(c => c.StartsWith("rewarded")));
            if (end is { } how) adverts.End(how);
        }
        else if (end is { } how)
        {
            Assert.True(StandInAdvertsRun.OnScreen);
            StandInAdverts.CompleteShow(how switch { AdvertEnd.Watched => ShowOutcome.Watched, AdvertEnd.Failed => ShowOutcome.Failed, _ => ShowOutcome.ClosedEarly });
            world.Step(5);
        }

        bool granted = end == AdvertEnd.Watched;
        Assert.Equal(granted || onBefore, Flag(type));
        Assert.Equal(granted || onBefore, item.inUseMark.ActiveSelf);
        Assert.Equal(granted ? ["BoostItem:" + type + ":" + SongId] : [], DesignEvents());
        foreach (var other in Enum.GetValues<BoostType>().Where(t => t != type)) Assert.False(Flag(other));
    }

    [Fact]
    public void Each_item_shows_its_factor_and_both_speed_boosts_can_be_on_together()
    {
        var items = Placed();
        Assert.Equal(["x2", "x0.8", "x2"], Enum.GetValues<BoostType>().Select(t => items[t].valueText!.Value));

        foreach (var type in new[] { BoostType.SpeedDown, BoostType.SpeedUp })
        {
            items[type].GetComponent<Button>()!.Click();
            adverts.End(AdvertEnd.Watched);
        }

        Assert.True(level.boostSlow && level.boostDouble);
        Assert.Equal(1.6f, level.GetBoostSpeedRate(), 5);
    }
}
