/*
 * Runs the FrcUpdt gate against a local server and checks which requests it sends and whether its
 * notice appears. The server is shared by the whole class, so the constructor clears its recorded
 * requests and served files before it switches the backend on, and Dispose switches it off again.
 * A test serves its files, writes the settings with Settings and only then places a gate through
 * Run, so that everything is ready before the gate's first frame. Answers arrive in real time, so
 * Run keeps stepping frames while it waits.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Online;

/// <summary>The forced-update gate against the local backend on loopback: when it asks, when it tries the backup, when it covers the screen.</summary>
[Collection("Global state")]
public sealed class UpdateGateTests : IClassFixture<BackendServer>, IDisposable
{
    const string Own = "{\"gameId\":\"com.quillion.notebeat.Android\",\"adsId\":\"FrcUpdt\",\"url\":\"https://example.org/new-version\"}";
    /// <summary>
    /// The gate's own entry comes second, behind one for another slot, so a gate that looked only
    /// at the first entry would miss it.
    /// </summary>
    const string Listed = "{\"list\":[{\"gameId\":\"Android\",\"adsId\":\"home\"}," + Own + "]}";

    readonly BackendServer server;
    readonly TestWorld world = new();

    public UpdateGateTests(BackendServer server)
    {
        this.server = server;
        // Requests left from an earlier test would end the wait in Run too soon and spoil the
        // exact counts.
        server.Requests.Clear();
        server.Remove("ads_master.json");
        server.Remove("backup/ads_master.json");
        GameConstants.BACKEND_ENABLED = 1;
    }

    public void Dispose()
    {
        // The switch is static and outlives this object, so leaving it on would carry over into
        // whatever test runs next.
        GameConstants.BACKEND_ENABLED = 0;
        world.Dispose();
    }

    /// <summary>
    /// Both arguments are path prefixes put behind the server's address, so "/status500" or "/slow"
    /// picks how the server misbehaves, and "/backup" leads to the files served under that folder.
    /// </summary>
    void Settings(string primary = "", string backup = "/backup")
    {
        string json = System.Text.Json.JsonSerializer.Serialize(new
        {
            address = server.Address + primary,
            apiKey = BackendServer.Key,
            credential = BackendServer.Credential,
            credentialSecret = BackendServer.Secret,
            backupBaseUrl = server.Address + backup,
            timeoutSeconds = 0.5,
        });
        Assert.True(DataFolder.WriteText(json, BackendSettings.FileName));
    }

    /// <summary>Places a gate and waits until it has sent <paramref name="requests"/> requests and had time to answer them.</summary>
    FrcUpdt Run(int requests)
    {
        var gate = FrcUpdt.Place();
        if (requests > 0) world.WaitFor(() => server.Requests.Count >= requests, 10);
        // These 0.8 s outlast the 0.5 s time-out written by Settings, so a late answer or an
        // unwanted further request shows up before the assertions run.
        world.StepFor(0.8);
        return gate;
    }

    /// <summary>
    /// A gate without a Text child yields null here, which counts as not covered.
    /// </summary>
    static bool Covered(FrcUpdt gate) => gate.GetComponentInChildren<Text>()?.Value == UpdateNotice.Words;

    // Each row: where the callback and backup addresses point, what the backend (primary) and the backup store hold,
    // then whether the notice covers the screen and how many requests were sent.
    public static TheoryData<string, string, string, string?, string?, bool, int> Answers => new()
    {
        { "listed", "", "/backup", Listed, null, true, 1 },
        { "listed for another slot only", "", "/backup", "{\"list\":[{\"gameId\":\"com.quillion.notebeat.Android\",\"adsId\":\"home\"}]}", Listed, false, 1 },
        { "listed under a game id of another case", "", "/backup", Own.Replace("notebeat", "NoteBeat").Insert(0, "{\"list\":[") + "]}", Listed, false, 1 },
        { "an empty list", "", "/backup", "{\"list\":[]}", Listed, false, 1 },
        { "no data, then the backup lists it", "", "/backup", null, Listed, true, 2 },
        { "an empty object, then the backup", "", "/backup", "{}", Listed, true, 2 },
        { "an object without a list, then the backup", "", "/backup", "{\"other\":1}", Listed, true, 2 },
        { "garbage, then the backup", "", "/backup", "<<garbage", Listed, true, 2 },
        { "an HTML 500 page, then the backup", "/status500", "/backup", null, Listed, true, 2 },
        { "an HTML 404 page, then the backup", "/html404", "/backup", null, Listed, true, 2 },
        { "slower than the time-out, then the backup", "/slow", "/backup", null, Listed, true, 2 },
        { "a 50 MB body, then the backup", "/huge", "/backup", null, Listed, true, 2 },
        { "both fail", "/status500", "/status500", null, null, false, 2 },
        { "a failure, then garbage", "/status500", "/backup", null, "<<garbage", false, 2 },
    };

    /// <summary>
    /// A readable list is final, even when it is empty or lacks the gate's entry: those rows hold a
    /// matching backup and still expect one request and no cover. Only an answer without a usable
    /// list leads to the backup, which makes two requests, and a failing backup ends the attempts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void The_gate_covers_the_screen_only_for_its_own_entry_and_tries_the_backup_once(string name, string primary, string backup,
        string? primaryFile, string? backupFile, bool covered, int requests)
    {
        // A null file stays unserved, since the constructor removed both files.
        if (primaryFile is not null) server.Serve("ads_master.json", primaryFile);
        if (backupFile is not null) server.Serve("backup/ads_master.json", backupFile);
        Settings(primary, backup);

        var gate = Run(requests);

        Assert.True(covered == Covered(gate), name);
        Assert.True(covered == gate.isShown, name);
        Assert.Equal(requests, server.Requests.Count);
        Assert.Equal("POST", server.Requests.First().Method);
        Assert.Equal("{\"get_banner_ads\":true,\"gameId\":\"com.quillion.notebeat.Android\",\"adsId\":\"FrcUpdt\"}", server.Requests.First().Body);
        // The backup store serves plain files: its GET carries no body.
        Assert.All(server.Requests.Skip(1), r => Assert.Equal(("GET", ""), (r.Method, r.Body)));
        Assert.Equal(requests == 2, world.Logs.Any(l => l.Message == "Try to use backup server"));
    }

    /// <summary>
    /// The served list would cover the screen if it were fetched. Run(0) skips the wait for
    /// requests but still steps for 0.8 s, which gives a stray request time to arrive.
    /// </summary>
    [Fact]
    public void With_the_backend_switched_off_nothing_is_sent_and_nothing_covers_the_screen()
    {
        GameConstants.BACKEND_ENABLED = 0;
        server.Serve("ads_master.json", Listed);
        Settings();

        var gate = Run(0);

        Assert.Empty(server.Requests);
        Assert.False(Covered(gate));
    }

    [Fact]
    public void A_second_gate_asks_nothing_while_the_first_is_alive_and_asks_again_once_it_is_gone()
    {
        server.Serve("ads_master.json", "{\"list\":[]}");
        Settings();

        var first = Run(1);
        // The first gate's request already satisfies this wait, so it is the stepping afterwards
        // that would expose a second one.
        Run(1);
        Assert.Single(server.Requests);

        EngineObject.Destroy(first.GameObject);
        world.Step();
        // The server's list is not cleared in between, so the total of two stands for one old
        // request and one new.
        Run(2);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Two clicks must open the link twice, which shows that the notice is not used up by the
    /// first. The analytics line is read back from the log file on disk.
    /// </summary>
    [Fact]
    public void A_tap_on_the_notice_opens_the_link_and_the_notice_stays()
    {
        server.Serve("ads_master.json", Listed);
        Settings();
        var gate = Run(1);

        var cover = gate.GetComponentInChildren<Button>()!;
        cover.Click();
        cover.Click();
        world.Step(3);

        Assert.Equal(["https://example.org/new-version", "https://example.org/new-version"], world.Backend.LinkOpener.Opened.Select(u => u.AbsoluteUri));
        Assert.True(cover.GameObject.ActiveInHierarchy);
        Assert.Equal(UpdateNotice.SortingOrder, gate.GetComponent<Canvas>()!.SortingOrder);
        string analytics = File.ReadAllText(Path.Join(DataFolder.Root, AnalyticsLog.FileName));
        Assert.Contains("\tdesign\tBannerAds:Click-FrcUpdt", analytics);
    }

    /// <summary>
    /// Only the link is replaced, so the entry still matches the gate. The link is judged when it
    /// is tapped, not when the cover is decided.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    public void A_listed_entry_with_a_link_that_is_not_a_web_address_covers_the_screen_but_a_tap_opens_nothing(string url)
    {
        server.Serve("ads_master.json", Listed.Replace("https://example.org/new-version", url));
        Settings();
        var gate = Run(1);

        gate.GetComponentInChildren<Button>()!.Click();
        world.Step();

        Assert.True(Covered(gate));
        Assert.Empty(world.Backend.LinkOpener.Opened);
    }
}
