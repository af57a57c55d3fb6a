/*
 * Checks which addresses are handed to the platform's link opener and which are turned away with a
 * warning. The headless backend records the links in a list, so no browser starts and the tests
 * read that list.
 */
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class LinksTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    List<Uri> Opened => world.Backend.LinkOpener.Opened;

    [Theory]
    [InlineData("https://example.com/store?id=a b")]
    [InlineData("http://example.com/")]
    [InlineData("HTTPS://Example.com/path")]
    public void A_web_address_goes_to_the_link_handler(string url)
    {
        Assert.True(Links.Open(url));

        Assert.Equal(new Uri(url), Assert.Single(Opened));
    }

    /// <summary>
    /// Being absolute is not enough: file, ftp, mailto and javascript addresses have a scheme too,
    /// and on Unix a rooted path parses as a file address. The scheme itself has to be http or
    /// https.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("example.com/store")]
    [InlineData("--help")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("mailto:someone@example.com")]
    public void Anything_but_an_absolute_web_address_is_refused_with_a_warning(string? url)
    {
        Assert.False(Links.Open(url));

        Assert.Empty(Opened);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Warning && l.Message.Contains("not a web address"));
    }

    [Fact]
    public void The_store_opens_through_the_same_handler_and_a_build_without_a_store_page_opens_nothing()
    {
        // STORE_URL is static and changed below, so the snapshot is disposed in the finally block,
        // even when an assertion fails.
        var constants = new Data.GameConstantsSnapshot();
        try
        {
            GameStatic.openStore();
            Assert.Empty(Opened);

            GameConstants.STORE_URL = "https://example.com/store/apps/details?id=beatduel";
            GameStatic.openStore();
            Assert.Equal(new Uri(GameConstants.STORE_URL), Assert.Single(Opened));
        }
        finally
        {
            constants.Dispose();
        }
    }
}
