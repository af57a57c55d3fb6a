using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>
/// The interactive advert card: a rewarded advert pays after 5 s and can be closed after 2 s, which before the
/// reward is a skip; the close button and Escape close it, nothing closes it sooner.
/// </summary>
[Collection("Global state")]
public sealed class AdvertCardTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> heard = new();

    public AdvertCardTests()
    {
        StandInAdverts.Interactive = true;
        StandInAdverts.MobileFill = true;
    }

    public void Dispose()
    {
        StandInAdverts.Interactive = false;
        world.Dispose();
    }

    MobileFullScreenAd ShowAdvert(bool rewarded)
    {
        // The script must be in place before Load asks for the unit; it fills after 1 frame, and
        // the 2 frames stepped below cover that before Show.
        StandInAdverts.ScriptLoad("unit", LoadScript.FillAfter(1));
        MobileFullScreenAd advert = rewarded ? new RewardedAd("unit") : new InterstitialAd("unit");
        if (advert is RewardedAd r) r.OnUserEarnedReward += () => heard.Add("earned");
        advert.OnAdClosed += () => heard.Add("closed");
        advert.Load();
        world.Step(2);
        advert.Show();
        return advert;
    }

    void Close(bool byClick)
    {
        if (!byClick)
        {
            world.Backend.Input.Press(Key.Escape);
            world.Step();
            world.Backend.Input.Release(Key.Escape);
            return;
        }
        world.Backend.Input.PointerPosition = AdvertCardLayout.For(world.Backend.Graphics).CloseButton.Center;
        world.Backend.Input.IsPointerDown = true;
        world.Step();
        // The release is only set here, so the caller has to step once more before the game can
        // see it.
        world.Backend.Input.IsPointerDown = false;
    }

    [Theory]
    [InlineData(true, 1.0, false, new string[0], true)]
    [InlineData(true, 2.5, false, new[] { "closed" }, false)]
    [InlineData(true, 2.5, true, new[] { "closed" }, false)]
    [InlineData(true, 5.5, true, new[] { "earned", "closed" }, false)]
    [InlineData(false, 2.5, false, new[] { "closed" }, false)]
    public void The_card_closes_after_two_seconds_and_a_rewarded_one_pays_after_five(
        bool rewarded, double secondsUp, bool byClick, string[] expected, bool stillUp)
    {
        ShowAdvert(rewarded);
        // A quarter second is exact in binary, so the loop adds up without drift: 1.0 takes 4
        // steps, 2.5 takes 10 and 5.5 takes 22.
        for (double t = 0; t < secondsUp; t += 0.25) world.Step(1, 0.25);

        Close(byClick);
        world.Step(3);

        Assert.Equal(expected, heard);
        Assert.Equal(stillUp, StandInAdverts.OnScreen is not null);
    }

    [Fact]
    public void While_the_card_is_up_a_click_on_the_game_reaches_no_button()
    {
        var canvas = Canvas.Create();
        var go = GameObject.CreateUi("Under", canvas.Transform);
        go.RectTransform!.Stretch();
        go.AddComponent<Image>();
        bool clicked = false;
        go.AddComponent<Button>().onClick += () => clicked = true;
        ShowAdvert(rewarded: true);
        world.Step();

        // The button is stretched over the canvas, so only the card can keep this press and
        // release from reaching it.
        world.Backend.Input.PointerPosition = new System.Numerics.Vector2(10, 10);
        world.Backend.Input.IsPointerDown = true;
        world.Step();
        world.Backend.Input.IsPointerDown = false;
        world.Step();

        Assert.False(clicked);
        Assert.NotNull(StandInAdverts.OnScreen);
    }
}
