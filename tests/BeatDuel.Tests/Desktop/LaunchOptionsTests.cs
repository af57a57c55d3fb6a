using BeatDuel.Data;
using BeatDuel.Desktop;
using BeatDuel.Platform;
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
}
