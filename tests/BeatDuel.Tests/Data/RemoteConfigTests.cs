/*
 * Checks how remote values reach the static fields of GameConstants and how they are cached in
 * PlayerPrefs for later launches. A waking RemoteConfig first applies the cached values, then
 * takes the service's values once they are ready and caches those. Launch imitates a restart: the
 * data folder stays, while the world and the constants start again. RemoteTunables.All pairs each
 * key with its field, which lets some tests check the whole set.
 */
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

/// <summary>Launches share one data folder, so the value cache carries from one launch to the next.</summary>
[Collection("Global state")]
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Taken before anything can change a constant, so it holds the built-in defaults that Restore
    /// brings back and SavedValue reports.
    /// </summary>
    readonly GameConstantsSnapshot constants = new();
    readonly TempDataFolder folder = new();
    TestWorld? world;

    public void Dispose()
    {
        // The world goes first, because quitting saves the preferences and the folder must still
        // exist then.
        world?.Dispose();
        folder.Dispose();
        constants.Dispose();
    }

    /// <summary>Quits the running launch (saving the preferences) and starts another with fresh constants.</summary>
    TestWorld Launch()
    {
        if (world is not null)
        {
            // The order matters: quitting saves the old launch's preferences, the constants then
            // lose its remote values, and the reload reads back only what was saved. A value seen
            // afterwards can come only from the cache.
            world.Dispose();
            constants.Restore();
            PlayerPrefs.Reload();
        }
        // Keeping the folder is what lets the next launch see the cache.
        world = new TestWorld(freshDataFolder: false);
        return world;
    }

    /// <summary>The analytics service is up but its remote values have not arrived.</summary>
    static void StartAnalyticsWaiting()
    {
        // Initialising may already bring in values, so they are taken away after it, not before.
        Analytics.Initialize();
        Analytics.ReplaceRemoteConfig(null);
    }

    static RemoteConfig AddRemoteConfig() => new GameObject("RemoteConfig").AddComponent<RemoteConfig>();

    [Fact]
    public void A_first_launch_without_network_keeps_every_default_and_caches_nothing()
    {
        var launch = Launch();
        StartAnalyticsWaiting();
        var config = AddRemoteConfig();
        launch.Step(10);

        Assert.False(config.isConfigLoaded);
        Assert.All(RemoteTunables.All, t =>
        {
            // Both halves are needed: a default that had been written to the cache would look
            // right now but hide a changed default later.
            Assert.Equal(constants.SavedValue(t.Field.Name), t.Field.GetValue(null));
            Assert.False(PlayerPrefs.HasKey(t.Key), t.Key);
        });
    }

    [Fact]
    public void Values_arriving_after_start_up_apply_once_and_a_later_offline_launch_starts_from_them()
    {
        var first = Launch();
        StartAnalyticsWaiting();
        var config = AddRemoteConfig();
        // Frames pass with the service up but empty, so the values below really arrive after
        // start-up.
        first.Step(3);
        Assert.Equal(8f, GameConstants.NOTE_SPEED);

        Analytics.ReplaceRemoteConfig(new Dictionary<string, string>
        {
            ["DBSPEED"] = "9.5",
            ["maColor"] = "#FF0000",
            ["MAXHEL"] = "40",
        });
        // One frame is enough for the waiting component to notice the values and apply them.
        first.Step();

        Assert.True(config.isConfigLoaded);
        Assert.Equal(9.5f, GameConstants.NOTE_SPEED);
        Assert.Equal(new Color(1, 0, 0), GameConstants.MAIN_COLOR);
        Assert.Equal(40, GameConstants.MAX_HEALTH);
        Assert.Contains((LogLevel.Info, "DBSPEED = 9.5"), first.Logs);
        // The cache holds the raw text. The "unset" fallback tells a missing key from one stored
        // as an empty string.
        Assert.Equal("9.5", PlayerPrefs.GetString("DBSPEED", "unset"));
        // Keys the service lacks are cached as "", so the next launch takes the built-in default.
        Assert.Equal("", PlayerPrefs.GetString("DBSIZE", "unset"));

        // Values are taken once per launch, so a later change to 12 must not alter the speed in
        // the middle of play.
        Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["DBSPEED"] = "12" });
        first.Step(3);
        Assert.Equal(9.5f, GameConstants.NOTE_SPEED);

        // Analytics is not initialised in this launch, so whatever differs from the defaults was
        // read from the cache as RemoteConfig woke.
        Launch();
        AddRemoteConfig();

        Assert.False(Analytics.IsRemoteConfigReady);
        Assert.Equal(9.5f, GameConstants.NOTE_SPEED);
        Assert.Equal(new Color(1, 0, 0), GameConstants.MAIN_COLOR);
        Assert.Equal(40, GameConstants.MAX_HEALTH);
        Assert.Equal(1.6f, GameConstants.NOTE_SIZE);
    }

    [Fact]
    public void A_value_the_service_drops_holds_for_this_launch_and_the_next_launch_uses_the_default()
    {
        // Written before the first Launch, which has no earlier world to quit and so does not
        // reload the store.
        PlayerPrefs.SetString("DBSPEED", "9.5");
        var first = Launch();
        StartAnalyticsWaiting();
        AddRemoteConfig();
        Assert.Equal(9.5f, GameConstants.NOTE_SPEED);

        Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["MAXHEL"] = "40" });
        first.Step();
        // The dropped key empties its cache entry but leaves the constant alone: 9.5 holds until
        // the next launch, which finds the empty entry and falls back to 8.
        Assert.Equal(9.5f, GameConstants.NOTE_SPEED);
        Assert.Equal("", PlayerPrefs.GetString("DBSPEED", "unset"));

        Launch();
        AddRemoteConfig();
        Assert.Equal(8f, GameConstants.NOTE_SPEED);
    }

    /// <summary>Boots as "Main" does: remote tuning wakes first, then the level hand-off starts the analytics service.</summary>
    static void BootLongLivedObjects()
    {
        AddRemoteConfig();
        new GameObject("LevelController").AddComponent<LevelController>();
    }

    /// <summary>
    /// Three ways of having no values: no file, an empty object and JSON that breaks off. None may
    /// count as an answer, since an answer without a key empties that key's cache entry.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{ "DBSPEED": """)]
    public void A_launch_whose_service_has_no_values_keeps_the_cache_for_the_launch_after(string? offlineFile)
    {
        // Cleared so that a setting on the machine running the tests cannot change the result, and
        // put back in the finally block.
        string? savedVariable = Environment.GetEnvironmentVariable("BEATDUEL_REMOTE_CONFIG");
        Environment.SetEnvironmentVariable("BEATDUEL_REMOTE_CONFIG", null);
        string online = Path.Join(folder.Root, "online.json"), offline = Path.Join(folder.Root, "offline.json");
        File.WriteAllText(online, """{ "DBSPEED": "9.5", "MAXHEL": "40" }""");
        if (offlineFile is not null) File.WriteAllText(offline, offlineFile);
        try
        {
            // One launch with values fills the cache that the later launches depend on.
            Analytics.ConfigureRemoteConfig(online);
            Launch();
            BootLongLivedObjects();
            world!.Step(3);
            Assert.Equal(9.5f, GameConstants.NOTE_SPEED);

            Analytics.ConfigureRemoteConfig(offlineFile is null ? null : offline);
            // Two launches are needed. If the first wrongly emptied the cache it could still show
            // 9.5 itself; only the second would fall back to 8.
            for (int launch = 0; launch < 2; launch++)
            {
                Launch();
                BootLongLivedObjects();
                world!.Step(3);

                Assert.True(Analytics.IsInitialized);
                Assert.False(RemoteConfig.instance!.isConfigLoaded);
                Assert.Equal((9.5f, 40), (GameConstants.NOTE_SPEED, GameConstants.MAX_HEALTH));
                Assert.Equal("9.5", PlayerPrefs.GetString("DBSPEED", "unset"));
            }
        }
        finally
        {
            Analytics.ConfigureRemoteConfig(null);
            Environment.SetEnvironmentVariable("BEATDUEL_REMOTE_CONFIG", savedVariable);
        }
    }

    [Fact]
    public void Every_remote_key_reaches_its_constant()
    {
        var launch = Launch();
        Analytics.Initialize();
        // The colour has a different byte in each channel, so swapped channels or a lost alpha
        // would show. "7" parses both as a whole number and as a float.
        var values = RemoteTunables.All.ToDictionary(t => t.Key, t => t.Field.FieldType == typeof(Color) ? "#10203040" : "7");
        Analytics.ReplaceRemoteConfig(values);

        // The values are ready before the component wakes, so they are applied without a single
        // step.
        AddRemoteConfig();

        // The cast to object keeps 7 a boxed int; without it the compiler would widen it to float
        // and the int fields would not compare equal.
        Assert.All(RemoteTunables.All, t => Assert.Equal(
            t.Field.FieldType == typeof(Color) ? new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f, 0x40 / 255f) : t.Field.FieldType == typeof(int) ? 7 : (object)7f,
            t.Field.GetValue(null)));
        Assert.DoesNotContain(launch.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_remote_main_colour_leaves_bright_and_dark_until_their_own_keys_arrive()
    {
        Launch();
        Analytics.Initialize();
        Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["maColor"] = "red" });
        AddRemoteConfig();

        // Colours may be given by name or in short hex form. A new main colour does not spread to
        // the bright and dark ones, which wait for keys of their own.
        Assert.Equal(new Color(1, 0, 0), GameConstants.MAIN_COLOR);
        Assert.Equal(constants.SavedValue(nameof(GameConstants.BRIGHT_COLOR)), GameConstants.BRIGHT_COLOR);
        Assert.Equal(constants.SavedValue(nameof(GameConstants.DARK_COLOR)), GameConstants.DARK_COLOR);

        Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["brColor"] = "white", ["daColor"] = "#000" });
        // Loading by hand reads the values again, although the component itself takes them just
        // once per launch.
        RemoteConfig.LoadNewConfig();
        Assert.Equal(Color.White, GameConstants.BRIGHT_COLOR);
        Assert.Equal(Color.Black, GameConstants.DARK_COLOR);
    }

    [Fact]
    public void A_second_copy_removes_its_object_and_the_first_stays_across_scene_loads()
    {
        var launch = Launch();
        // The empty scene wakes no RemoteConfig, so the one found afterwards must have outlived
        // the load.
        SceneManager.Register("Next", _ => { });
        var first = AddRemoteConfig();
        var copy = AddRemoteConfig();

        SceneManager.LoadScene("Next");
        launch.Step(2);

        Assert.Same(first, RemoteConfig.instance);
        Assert.True(first.IsAlive());
        // The copy takes its whole object with it, not just the component, so no empty object is
        // left behind.
        Assert.False(copy.GameObject.IsAlive());
    }

    [Fact]
    public void A_key_longer_than_twelve_characters_is_reported_and_still_read()
    {
        var launch = Launch();
        Analytics.Initialize();
        // The key has 13 letters, the shortest length that is over the limit. The error is only a
        // report: the value is still returned and cached.
        Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["ABCDEFGHIJKLM"] = "x" });

        Assert.Equal("x", RemoteConfig.GetRemoteString("ABCDEFGHIJKLM"));
        Assert.Contains((LogLevel.Error, "ERROR : KEY IS NOT ALLOW THAN 12"), launch.Logs);
        Assert.Equal("x", PlayerPrefs.GetString("ABCDEFGHIJKLM"));
    }
}
