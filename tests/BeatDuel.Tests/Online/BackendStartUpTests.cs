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
}
