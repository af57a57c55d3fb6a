using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Online;

/// <summary>The client comes with the game's long-lived objects, so the first banner request of a run is sent.</summary>
[Collection("Global state")]
public sealed class BackendStartUpTests : IClassFixture<BackendServer>
{
    readonly BackendServer server;

    public BackendStartUpTests(BackendServer server) => this.server = server;

    [Fact]
    public void The_client_placed_at_start_up_serves_the_first_banner_request_on_the_home_screen()
    {
        using var world = new TestWorld();
        server.Serve("ads_master.json", "{\"list\":[{\"adsId\":\"home\"}]}");
        server.WriteSettings();
        GameConstants.BACKEND_ENABLED = 1;
        try
        {
            GameScenes.Register();
            SceneManager.LoadSceneNow(SceneNames.Main);
            world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);
            Assert.True(GSRestAPI.instance.IsAlive());

            BannerDataList? result = null;
            GSHelper.Instance!.RQGetAdsData("g", "home", list => result = list);
            world.WaitFor(() => result is not null, 5);
            Assert.Single(result!.list!);
        }
        finally
        {
            GameConstants.BACKEND_ENABLED = 0;
        }
    }

    // A first launch: nothing cached, so the backend switch is off when the home screen starts. It turns on when the
    // remote values arrive, a few frames later: on the home screen its slot sends the run's request then; on the song
    // list, which has no requesting slot, the mode screen sends it when it starts.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_first_launch_the_banner_request_goes_once_the_remote_switch_is_on(bool onTheSongList)
    {
        using var world = new TestWorld();
        server.Serve("ads_master.json", "{\"list\":[{\"adsId\":\"home\"}]}");
        server.WriteSettings();
        try
        {
            Analytics.ReplaceRemoteConfig(null);
            GameScenes.Register();
            SceneManager.LoadSceneNow(SceneNames.Main);
            world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);
            world.Step(10);
            Assert.Equal((0, false), (GameConstants.BACKEND_ENABLED, BannerAds.requestSent));

            int before = server.Requests.Count;
            if (onTheSongList)
            {
                SceneManager.LoadScene(SceneNames.LevelSelect);
                world.Step();
            }
            Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { ["ISCLLAPI"] = "1" });
            world.Step(10);
            Assert.Equal(1, GameConstants.BACKEND_ENABLED);
            if (onTheSongList)
            {
                Assert.False(BannerAds.requestSent);
                SceneManager.LoadScene(SceneNames.ModeSelect);
            }
            world.WaitFor(() => BannerAds.allBanners is not null, 5);

            Assert.Equal("home", Assert.Single(BannerAds.allBanners!).adsId);
            world.Step(10);
            // The slots' request, not the update gate's, which the mode screen sends as well.
            Assert.Single(server.Requests.Skip(before), r => r.Body.Contains("\"adsId\":\"" + (onTheSongList ? "mode" : "home") + "\""));
        }
        finally
        {
            GameConstants.BACKEND_ENABLED = 0;
        }
    }
}
