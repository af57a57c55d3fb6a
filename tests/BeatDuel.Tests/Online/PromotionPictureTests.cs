/*
 * Checks that a promotion slot shows its downloaded picture only when the picture is usable and
 * still wanted, and otherwise keeps the packaged one. PictureStore runs the local server for the
 * whole class. OpenWeekPanel hands the banner entries to BannerAds and then opens the week panel,
 * where the tests turn pages with Next Week and compare the shown sprite with the placeholder
 * noted at the start.
 */
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.LocalBackend;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;
using BeatDuel.Tests.Menus;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Online;

/// <summary>
/// The promotion slots' downloaded pictures from a local picture store on loopback: "/late/…" serves its file 1.5 s
/// late, so that an answer can arrive after the page that asked for it has been left.
/// </summary>
public sealed class PictureStore : IAsyncLifetime
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("beatduel-pictures-").FullName;
    public string Address { get; private set; } = "";

    WebApplication app = null!;

    public async Task InitializeAsync()
    {
        app = BeatDuel.LocalBackend.LocalBackend.Build(Folder, BackendServer.Identity);
        // The route is added before the server starts, and the address is read after that.
        app.Map("/late/{**file}", async (HttpContext context, string file) =>
        {
            // The wait ends early when the client gives up the request.
            await Task.Delay(TimeSpan.FromSeconds(1.5), context.RequestAborted);
            // Only the last part of the path is used, so a late file comes from directly inside
            // Folder.
            return Results.File(Path.Join(Folder, Path.GetFileName(file)), "image/png");
        });
        await app.StartAsync();
        Address = BeatDuel.LocalBackend.LocalBackend.Address(app);
        // The shapes differ so that a test can tell by the texture's width which picture is shown:
        // 40 for wide, 10 for tall.
        File.WriteAllBytes(Path.Join(Folder, "wide.png"), Pictures.Encoded(40, 10, SKEncodedImageFormat.Png));
        File.WriteAllBytes(Path.Join(Folder, "tall.png"), Pictures.Encoded(10, 40, SKEncodedImageFormat.Png));
        File.WriteAllBytes(Path.Join(Folder, "text.png"), "not a picture"u8.ToArray());
        File.WriteAllBytes(Path.Join(Folder, "huge.png"), Pictures.ClaimingSize(20000, 20000));
    }

    public async Task DisposeAsync()
    {
        // The server is stopped before the folder that it serves from is deleted.
        await app.StopAsync();
        await app.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}

[Collection("Global state")]
public sealed class PromotionPictureTests : IClassFixture<PictureStore>, IDisposable
{
    readonly PictureStore store;
    readonly MenuFixture menu = new();

    public PromotionPictureTests(PictureStore store) => this.store = store;

    public void Dispose() => menu.Dispose();

    TestWorld world => menu.world;

    /// <summary>
    /// The values go into the JSON unescaped, so they must not contain quotes or backslashes. The
    /// link is built from the week, so each page has its own.
    /// </summary>
    static string Entry(string week, string imageUrl, string text) =>
        $"{{\"gameId\":\"Android\",\"adsId\":\"\",\"week\":\"{week}\",\"imageUrl\":\"{imageUrl}\",\"text\":\"{text}\",\"url\":\"https://example.org/{week}\"}}";

    /// <summary>
    /// The banner list has to be in place before the mode screen opens and the panel is built. The
    /// pages follow the order of the entries.
    /// </summary>
    WeekSelect OpenWeekPanel(params string[] entries)
    {
        menu.Level(Catalogue(("a0", 0)));
        BannerAds.OnBannerDataReceived(BannerDataList.Parse("{\"list\":[" + string.Join(",", entries) + "]}"));
        menu.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Story");
        return MenuFixture.Find<WeekSelect>();
    }

    static Image Picture(WeekSelect panel) => panel.weekBanner!.picture!;

    [Fact]
    public void A_coming_week_page_shows_its_downloaded_picture_and_caption_and_a_click_opens_its_link()
    {
        var panel = OpenWeekPanel(Entry("Zed", store.Address + "/wide.png", "Zed sings soon"));
        // Noted before the first page turn, as the packaged picture is what later changes are
        // measured against.
        var placeholder = Picture(panel).Sprite;
        MenuFixture.Click("Next Week");

        world.WaitFor(() => Picture(panel).Sprite != placeholder, 10);
        MenuFixture.Click("Promotion Page");

        Assert.Equal((40, 10), (Picture(panel).Sprite!.Texture.Width, Picture(panel).Sprite!.Texture.Height));
        Assert.Equal("Zed sings soon", panel.weekBanner!.text!.Value);
        // The title shows the week's name in capitals, while the caption keeps its case.
        Assert.Equal("ZED", panel.weekTitleText!.Value);
        Assert.Equal(["https://example.org/Zed"], world.Backend.LinkOpener.Opened.Select(u => u.AbsoluteUri));
    }

    [Fact]
    public void A_page_that_was_left_never_shows_its_picture_when_it_arrives_late()
    {
        var panel = OpenWeekPanel(Entry("Zed", store.Address + "/late/tall.png", "first"), Entry("Ann", store.Address + "/wide.png", "second"));
        var placeholder = Picture(panel).Sprite;
        MenuFixture.Click("Next Week");
        // Leaves the first page while its picture is still held back for 1.5 s.
        MenuFixture.Click("Next Week");

        world.WaitFor(() => Picture(panel).Sprite != placeholder, 10);
        // Runs well past the delay, so that the late picture would have had time to replace the
        // right one. The width stays 40 and does not become 10.
        world.StepFor(2.5);

        Assert.Equal(40, Picture(panel).Sprite!.Texture.Width);
        Assert.Equal("second", panel.weekBanner!.text!.Value);
    }

    [Fact]
    public void A_new_page_starts_from_the_packaged_picture_until_its_own_arrives()
    {
        var panel = OpenWeekPanel(Entry("Zed", store.Address + "/wide.png", "first"), Entry("Ann", store.Address + "/late/tall.png", "second"));
        var placeholder = Picture(panel).Sprite;
        MenuFixture.Click("Next Week");
        world.WaitFor(() => Picture(panel).Sprite != placeholder, 10);

        MenuFixture.Click("Next Week");
        // The first page's picture must be gone as soon as the page turns, not only when the next
        // one arrives. The delayed answer leaves a gap in which this can be seen.
        Assert.Same(placeholder, Picture(panel).Sprite);
        world.WaitFor(() => Picture(panel).Sprite != placeholder, 10);
        Assert.Equal(10, Picture(panel).Sprite!.Texture.Width);
    }

    // Each row: the picture's address as the answer gives it ("@" stands for the store).
    [Theory]
    [InlineData("@/text.png")]
    [InlineData("@/huge.png")]
    [InlineData("@/missing.png")]
    [InlineData("file:///etc/hostname")]
    [InlineData("javascript:alert(1)")]
    [InlineData("wide.png")]
    [InlineData("custom://wide.png")]
    public void A_picture_that_cannot_be_had_leaves_the_packaged_one_and_the_caption_shows(string imageUrl)
    {
        // The store's address is known only at run time, so the rows carry "@" in its place. Rows
        // without it are used as they are.
        var panel = OpenWeekPanel(Entry("Zed", imageUrl.Replace("@", store.Address), "caption"));
        var placeholder = Picture(panel).Sprite;
        MenuFixture.Click("Next Week");
        // Nothing changes that could be waited for, so a second passes before the check.
        world.StepFor(1);

        Assert.Same(placeholder, Picture(panel).Sprite);
        Assert.Equal("caption", panel.weekBanner!.text!.Value);
        Assert.False(DataFolder.Exists("week"));
    }

    /// <summary>
    /// The slot id serves as the name of the saved picture. The picture itself is a good one, so
    /// only the id can be the reason for refusing it.
    /// </summary>
    [Fact]
    public void A_slot_id_that_would_name_a_file_outside_the_data_folder_writes_nothing_and_keeps_its_picture()
    {
        var placeholder = Sprite.Whole(Texture.White);
        var go = new GameObject("Slot");
        var picture = go.AddComponent<Image>(image => image.Sprite = placeholder);
        var slot = go.AddComponent<BannerAds>(s => (s.slotAdsId, s.picture) = ("../outside", picture));
        slot.SetData(new BannerData { imageUrl = store.Address + "/wide.png", text = "", url = "" });
        world.StepFor(1);

        Assert.Same(placeholder, slot.picture!.Sprite);
        // Without the trimming, a trailing slash would make GetDirectoryName return the data
        // folder itself instead of the folder above it.
        Assert.False(File.Exists(Path.Join(Path.GetDirectoryName(DataFolder.Root.TrimEnd('/')), "outside")));
    }
}
