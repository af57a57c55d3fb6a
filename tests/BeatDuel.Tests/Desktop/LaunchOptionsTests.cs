using BeatDuel.Data;
using BeatDuel.Desktop;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Tests.Data;

namespace BeatDuel.Tests.Desktop;

[Collection("Global state")]
public sealed class LaunchOptionsTests : IDisposable
{
    readonly GameConstantsSnapshot constants = new();
    readonly TestWorld world = new();
    readonly string folder = DataFolder.Root;

    public void Dispose()
    {
        DevelopmentBuild.IsOn = false;
        Analytics.ConfigureRemoteConfig(null);
        Environment.SetEnvironmentVariable("BEATDUEL_MOBILE_ADS", null);
        Environment.SetEnvironmentVariable("BEATDUEL_VIDEO_ADS", null);
        StandInAdverts.MobileFill = StandInAdverts.VideoFill = true;
        world.Dispose();
        constants.Dispose();
    }

    [Fact]
    public void The_options_set_up_the_run()
    {
        string target = Path.Join(folder, "from args");
        string tuning = Path.Join(folder, "tune.json");
        File.WriteAllText(tuning, """{ "DBSPEED": 9.5 }""");

        LaunchCommand.Parse(["--data-dir", target, "--remote-config=" + tuning, "--test-mode", "--debug"]).Options!.Apply();
        Analytics.Initialize();

        Assert.Equal(target, DataFolder.Root);
        Assert.Equal("9.5", Analytics.GetRemoteConfigValue("DBSPEED"));
        Assert.True(GameConstants.TEST_MODE);
        Assert.True(DevelopmentBuild.IsOn);
    }

    [Fact]
    public void Without_options_the_folder_and_switches_stay_as_they_were()
    {
        LaunchCommand.Parse([]).Options!.Apply();

        Assert.Equal(folder, DataFolder.Root);
        Assert.False(GameConstants.TEST_MODE);
        Assert.False(DevelopmentBuild.IsOn);
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, "off", false)]
    [InlineData(null, "OFF ", false)]
    [InlineData(null, "sometimes", true)]
    [InlineData("on", "off", true)]
    [InlineData("off", "on", false)]
    public void Each_advert_network_fills_as_its_option_else_its_variable_says(string? option, string? variable, bool fills)
    {
        Environment.SetEnvironmentVariable("BEATDUEL_MOBILE_ADS", variable);
        Environment.SetEnvironmentVariable("BEATDUEL_VIDEO_ADS", variable);
        string[] args = option is null ? [] : ["--mobile-ads", option, "--video-ads", option];

        LaunchCommand.Parse(args).Options!.Apply();

        Assert.Equal(fills, StandInAdverts.MobileFill);
        Assert.Equal(fills, StandInAdverts.VideoFill);
    }
}
