/*
 * Checks where Analytics takes its remote values from and when it reports them ready. The source
 * is a JSON file named by ConfigureRemoteConfig or, failing that, by an environment variable, and
 * it is read when Initialize runs. Values come back as strings through GetRemoteConfigValue, with
 * null for a missing or skipped one. Both the configured path and the variable belong to the whole
 * process, so each test starts with the variable cleared and Dispose puts both back.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.AnalyticsService;

[Collection("Global state")]
public sealed class AnalyticsRemoteConfigTests : IDisposable
{
    const string Variable = "BEATDUEL_REMOTE_CONFIG";

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the machine's own value
    /// before it is cleared.
    /// </summary>
    readonly string? savedVariable = Environment.GetEnvironmentVariable(Variable);
    readonly TestWorld world;
    readonly string configFile;

    public AnalyticsRemoteConfigTests()
    {
        Environment.SetEnvironmentVariable(Variable, null);
        world = new TestWorld();
        // Depends on DataFolder.Root, so it is worked out only once the world exists.
        configFile = Path.Join(DataFolder.Root, "remote.json");
    }

    public void Dispose()
    {
        Analytics.ConfigureRemoteConfig(null);
        Environment.SetEnvironmentVariable(Variable, savedVariable);
        world.Dispose();
    }

    [Fact]
    public void Without_a_file_it_starts_but_never_reports_remote_values_ready()
    {
        Analytics.Initialize();
        // A second start must change nothing and must not throw.
        Analytics.Initialize();

        Assert.True(Analytics.IsInitialized);
        Assert.False(Analytics.IsRemoteConfigReady);
        Assert.Null(Analytics.GetRemoteConfigValue("DBSPEED"));
    }

    [Fact]
    public void A_file_with_values_is_ready_once_the_service_starts_and_not_before()
    {
        File.WriteAllText(configFile, """{ "MAXHEL": 40 }""");
        Analytics.ConfigureRemoteConfig(configFile);
        // Naming an existing file is not enough: its values count only after Initialize.
        Assert.False(Analytics.IsRemoteConfigReady);

        Analytics.Initialize();

        Assert.True(Analytics.IsRemoteConfigReady);
    }

    [Fact]
    public void A_configured_file_gives_its_values()
    {
        File.WriteAllText(configFile, """{ "DBSPEED": 9.5, "maColor": "#FF0000", "DTPMUSIC": 0.35 }""");

        Analytics.ConfigureRemoteConfig(configFile);
        Analytics.Initialize();

        // Numbers keep the text they have in the file, so 9.5 gives "9.5", and strings come
        // without their quotes.
        Assert.Equal("9.5", Analytics.GetRemoteConfigValue("DBSPEED"));
        Assert.Equal("#FF0000", Analytics.GetRemoteConfigValue("maColor"));
        Assert.Equal("0.35", Analytics.GetRemoteConfigValue("DTPMUSIC"));
    }

    [Fact]
    public void The_environment_variable_names_the_file_when_none_is_configured()
    {
        // Here 40 is a JSON string, and it gives the same "40" as a number would.
        File.WriteAllText(configFile, """{ "MAXHEL": "40" }""");
        Environment.SetEnvironmentVariable(Variable, configFile);

        Analytics.Initialize();

        Assert.Equal("40", Analytics.GetRemoteConfigValue("MAXHEL"));
    }

    [Fact]
    public void Values_that_are_neither_strings_nor_numbers_are_skipped_with_a_warning()
    {
        File.WriteAllText(configFile, """{ "flag": true, "list": [1], "MAXHEL": 40 }""");
        Analytics.ConfigureRemoteConfig(configFile);

        Analytics.Initialize();

        Assert.Null(Analytics.GetRemoteConfigValue("flag"));
        Assert.Null(Analytics.GetRemoteConfigValue("list"));
        Assert.Equal("40", Analytics.GetRemoteConfigValue("MAXHEL"));
        // One warning for each skipped value, the boolean and the list. The valid entry after them
        // is still read.
        Assert.Equal(2, world.Logs.Count(l => l.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The cases are an object that is never closed, valid JSON whose root is a list, and null for
    /// a file that is not written at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "MAXHEL": 40 """)]
    [InlineData("""[ "MAXHEL", 40 ]""")]
    [InlineData(null)]
    public void A_broken_or_missing_file_gives_no_values_and_the_service_is_not_ready(string? content)
    {
        if (content is not null) File.WriteAllText(configFile, content);
        Analytics.ConfigureRemoteConfig(configFile);

        Analytics.Initialize();

        Assert.False(Analytics.IsRemoteConfigReady);
        Assert.Null(Analytics.GetRemoteConfigValue("MAXHEL"));
        // The warning has to name the file, so that whoever set the path can find it.
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Warning && l.Message.Contains(configFile));
    }
}
