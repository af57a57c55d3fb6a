/*
 * Drives GSHelper's banner, song and all-song requests through the GSRestAPI client to a local
 * HTTP server and checks what was sent, what the callback got and what was stored. A test puts an
 * answer on the server, calls PlaceClient, which writes the settings before placing the client,
 * sends a request and steps the world until the callback has run. The server is shared by the
 * tests of this class, while the world is new for each one. The switches in GameConstants are
 * static, so the constructor sets them and Dispose resets them.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Online;

/// <summary>The backend requests against the local backend on loopback, one table of answers for each request.</summary>
[Collection("Global state")]
public sealed class GSHelperTests : IClassFixture<BackendServer>, IDisposable
{
    /// <summary>
    /// One complete entry plus a member named extra, a number, which must not spoil the reading.
    /// </summary>
    const string GoodList = "{\"list\":[{\"gameId\":\"com.quillion.notebeat.Android\",\"adsId\":\"home\",\"url\":\"https://example.org/g\",\"imageUrl\":\"https://example.org/p.png\",\"bgUrl\":\"\",\"text\":\"Play\",\"week\":\"\",\"extra\":1}]}";
    const string WorkingChart = "{\"song\":{\"notes\":[]}}";

    readonly BackendServer server;
    readonly TestWorld world = new();

    public GSHelperTests(BackendServer server)
    {
        this.server = server;
        // The server outlives a single test, so requests recorded earlier would upset the checks
        // that expect one request or none.
        server.Requests.Clear();
        GameConstants.BACKEND_ENABLED = 1;
        GameConstants.USE_BACKUP_SERVER = 0;
    }

    public void Dispose()
    {
        GameConstants.BACKEND_ENABLED = 0;
        GameConstants.USE_BACKUP_SERVER = 0;
        // Runs after every test, so each answer and failure tried here is also a check that
        // neither the secret nor the key is logged. It has to come before the world, which holds
        // the log, is disposed.
        Assert.DoesNotContain(world.Logs, line => line.Message.Contains(BackendServer.Secret) || line.Message.Contains(BackendServer.Key));
        world.Dispose();
    }

    static GSHelper helper => GSHelper.Instance!;

    /// <summary>
    /// The prefix becomes part of the callback address and so picks a server behaviour such as
    /// /slow or /status500. The short time-out lets the slow rows fail quickly.
    /// </summary>
    void PlaceClient(string prefix = "", double timeoutSeconds = 0.5)
    {
        server.WriteSettings(prefix, timeoutSeconds);
        GSRestAPI.Place();
    }

    // Each row: where the callback address points, what the backend holds, and the banner count expected (-1: none).
    public static TheoryData<string, string, string?, int> BannerAnswers => new()
    {
        { "good", "", GoodList, 1 },
        { "null entries and missing members", "", "{\"list\":[null,{\"adsId\":\"home\"},null]}", 1 },
        { "empty list", "", "{\"list\":[]}", 0 },
        { "object without a list", "", "{\"other\":true}", 0 },
        { "empty answer", "", "", -1 },
        { "empty object", "", "{}", -1 },
        { "no-data marker after other text", "", "sorry: No have function here", -1 },
        { "no answer file", "", null, -1 },
        { "garbage", "", "<<not json at all", -1 },
        { "a JSON array", "", "[1,2,3]", -1 },
        { "list of numbers", "", "{\"list\":[1,2]}", -1 },
        { "HTML 404", "/html404", null, -1 },
        { "HTML 500", "/status500", null, -1 },
        { "a JSON list with status 500", "/json500", null, -1 },
        { "slower than the time-out", "/slow", null, -1 },
        { "a 50 MB body", "/huge", null, -1 },
    };

    /// <summary>
    /// The count separates two outcomes: 0 is a list without entries, -1 is no list at all. So
    /// {"other":true} gives an empty list, but {} gives null. In the row with null entries, the two
    /// nulls are dropped and 1 entry remains.
    /// </summary>
    [Theory]
    [MemberData(nameof(BannerAnswers))]
    public void Every_banner_answer_calls_back_once_with_a_checked_list_or_none(string name, string prefix, string? answerFile, int expected)
    {
        // An answer left by an earlier row would still be served, and the row without an answer
        // file would then get a list.
        server.Remove("ads_master.json");
        if (answerFile is not null) server.Serve("ads_master.json", answerFile);
        PlaceClient(prefix);

        var results = new List<BannerDataList?>();
        helper.RQGetAdsData("com.quillion.notebeat.Android", "home", results.Add);
        world.WaitFor(() => results.Count > 0, 10);
        // Extra steps after the first callback give a second one the chance to show up in the
        // count.
        world.Step(3);

        Assert.True(results.Count == 1, name);
        if (expected < 0)
        {
            Assert.Null(results[0]);
            return;
        }
        var entries = results[0]!.list!;
        Assert.Equal(expected, entries.Count);
        Assert.All(entries, entry =>
        {
            Assert.NotNull(entry);
            // Holds even for the entry that names only adsId: absent texts must arrive as
            // something other than null.
            Assert.All(new[] { entry!.gameId, entry.adsId, entry.url, entry.imageUrl, entry.bgUrl, entry.text, entry.week }, Assert.NotNull);
        });
    }

    [Fact]
    public void The_banner_request_posts_the_compact_body_to_the_callback_address()
    {
        server.Serve("ads_master.json", GoodList);
        PlaceClient();
        BannerDataList? result = null;
        helper.RQGetAdsData("com.quillion.notebeat.Android", "home", list => result = list);
        world.WaitFor(() => result is not null, 5);

        // Exactly one request also means that nothing was sent twice.
        var request = Assert.Single(server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal($"/callback/{BackendServer.Key}/{BackendServer.Credential}/{BackendServer.Secret}", request.Path);
        // Compared as a whole string, so the order of the members and the absence of spaces are
        // part of what is checked.
        Assert.Equal("{\"get_banner_ads\":true,\"gameId\":\"com.quillion.notebeat.Android\",\"adsId\":\"home\"}", request.Body);
        Assert.Equal("application/json; charset=utf-8", request.ContentType);
        var entry = Assert.Single(result!.list!)!;
        Assert.Equal(("home", "https://example.org/g", "Play", ""), (entry.adsId, entry.url, entry.text, entry.week));
    }

    [Fact]
    public void With_the_backup_switch_the_banner_request_gets_the_backup_file_without_a_body_and_song_requests_still_post()
    {
        server.Serve("ads_master.json", GoodList);
        // This switch reroutes the banner request alone: it turns into a GET of the plain file,
        // while the song request beside it keeps its POST and its JSON body.
        GameConstants.USE_BACKUP_SERVER = 1;
        PlaceClient();
        BannerDataList? banners = null;
        bool? song = null;
        helper.RQGetAdsData("g", "a", list => banners = list);
        // The server holds no such song, so false is the expected result; what counts is that the
        // request was posted.
        helper.RQGetSongData("missing-song", ok => song = ok);
        world.WaitFor(() => banners is not null && song is not null, 5);

        var requests = server.Requests.ToArray();
        // Both requests are under way together, so they are looked up by content and not by
        // position.
        Assert.Contains(requests, r => r is { Method: "GET", Path: "/ads_master.json", Body: "" });
        Assert.Contains(requests, r => r.Method == "POST" && r.Body == "{\"get_song_data\":true,\"song_id\":\"missing-song\"}");
        Assert.Single(banners!.list!);
        Assert.False(song);
    }

    [Fact]
    public void With_the_backend_switched_off_nothing_is_sent_and_nothing_calls_back()
    {
        GameConstants.BACKEND_ENABLED = 0;
        server.Serve("ads_master.json", GoodList);
        PlaceClient();
        int calls = 0;
        helper.RQGetAdsData("g", "a", _ => calls++);
        helper.RQGetSongData("song", _ => calls++);
        helper.RQGetAllSongData(1, 2, _ => calls++);
        // A missing callback cannot be waited for, so time is left to pass in which a stray
        // request or call would appear.
        world.StepFor(0.5);

        Assert.Empty(server.Requests);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Without_settings_nothing_is_sent_the_requests_fail_and_the_log_says_so_once()
    {
        // No settings file is written here. The client is placed a second time below to show that
        // the message is not logged again.
        GSRestAPI.Place();
        var results = new List<object?>();
        helper.RQGetAdsData("g", "a", list => results.Add(list));
        helper.RQGetSongData("song", ok => results.Add(ok));
        GSRestAPI.Place();
        world.WaitFor(() => results.Count == 2, 5);

        Assert.Empty(server.Requests);
        // A failed banner request reports null and a failed song request reports false, in the
        // order in which they were made.
        Assert.Equal(new object?[] { null, false }, results);
        Assert.Single(world.Logs, line => line.Message.StartsWith("The backend is not set up"));
    }

    [Fact]
    public void The_first_request_without_a_client_makes_one_and_reports_none_and_the_next_is_sent()
    {
        server.Serve("ads_master.json", GoodList);
        server.WriteSettings();
        var results = new List<BannerDataList?>();
        helper.RQGetAdsData("g", "a", results.Add);
        // Checked without stepping the world: the null comes back during the call itself. The same
        // call leaves a live client behind, which the second request then uses.
        Assert.Equal([null], results);
        Assert.True(GSRestAPI.instance.IsAlive());

        helper.RQGetAdsData("g", "a", results.Add);
        world.WaitFor(() => results.Count == 2, 5);
        Assert.Single(results[1]!.list!);
    }

    [Fact]
    public void A_connection_failure_is_logged_without_the_address_and_fails()
    {
        // Port 0 lets the system pick a free port. Once the listener is stopped nobody answers
        // there, so connecting to it fails.
        var free = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        free.Start();
        int port = ((System.Net.IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        var settings = new { address = $"http://127.0.0.1:{port}", apiKey = BackendServer.Key, credential = BackendServer.Credential, credentialSecret = BackendServer.Secret };
        DataFolder.WriteText(System.Text.Json.JsonSerializer.Serialize(settings), "backend.json");
        GSRestAPI.Place();

        bool? ok = null;
        helper.RQGetSongData("song", result => ok = result);
        world.WaitFor(() => ok is not null, 5);

        Assert.False(ok);
        Assert.Contains(world.Logs, line => line.Message.StartsWith("Error While Sending: "));
        // The port is the one part of this address that is unique to the run, so its absence shows
        // that the address was left out of the message.
        Assert.DoesNotContain(world.Logs, line => line.Message.Contains(port.ToString()));
    }

    // Each row: where the callback address points, the song file the backend holds, and whether it becomes the chart.
    public static TheoryData<string, string, string?, bool> SongAnswers => new()
    {
        { "a chart", "", "{\"song\":{\"notes\":[1]}}", true },
        { "empty answer", "", "", false },
        { "no-data marker", "", "No have function", false },
        { "garbage with status 200", "", "<html>oops</html>", false },
        { "a JSON array", "", "[]", false },
        { "HTML 404", "/html404", null, false },
        { "HTML 500", "/status500", null, false },
        { "a JSON object with status 500", "/json500", null, false },
        { "slower than the time-out", "/slow", null, false },
        { "a 50 MB body", "/huge", null, false },
    };

    /// <summary>
    /// Starts with a working chart on disk, so that a bad answer can be seen to leave it alone. The
    /// answer [] is valid JSON but not an object and is rejected; {"song":{"notes":[1]}} is
    /// accepted. A good body with status 500 fails too, so the status counts as well as the text.
    /// </summary>
    [Theory]
    [MemberData(nameof(SongAnswers))]
    public void A_song_data_answer_replaces_the_chart_only_when_it_is_a_JSON_object(string name, string prefix, string? songFile, bool written)
    {
        server.Remove("songs/bopeebo.json");
        if (songFile is not null) server.Serve("songs/bopeebo.json", songFile);
        Assert.True(DataFolder.WriteText(WorkingChart, "bopeebo.json"));
        PlaceClient(prefix);

        bool? ok = null;
        helper.RQGetSongData("bopeebo", result => ok = result);
        world.WaitFor(() => ok is not null, 10);

        Assert.True(written == ok, name);
        // An accepted answer is stored character for character, and after a rejected one the old
        // chart reads back unchanged.
        Assert.Equal(written ? songFile : WorkingChart, DataFolder.ReadText("bopeebo.json"));
    }

    /// <summary>
    /// The song id becomes part of a file name in the data folder, so separators of either kind are
    /// refused before anything is sent.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("a/b")]
    [InlineData("/rooted")]
    [InlineData("a\\b")]
    public void A_song_id_that_cannot_name_a_data_folder_file_fails_without_a_request(string songId)
    {
        server.Serve("songs/escaped.json", WorkingChart);
        PlaceClient();
        bool? ok = null;
        helper.RQGetSongData(songId, result => ok = result);
        // One step is enough, because the refusal needs no answer from the server.
        world.Step();

        Assert.False(ok);
        Assert.Empty(server.Requests);
        // The folder above the data folder is where "../escaped" would have ended up.
        Assert.False(File.Exists(Path.Join(Path.GetDirectoryName(DataFolder.Root), "escaped.json")));
    }

    [Fact]
    public void A_write_failure_of_the_song_data_reaches_the_callback()
    {
        server.Serve("songs/blocked.json", WorkingChart);
        // A directory that already bears the file's name makes the write fail although the
        // download itself succeeds, so the false can only come from storing.
        Directory.CreateDirectory(Path.Join(DataFolder.Root, "blocked.json"));
        PlaceClient();
        bool? ok = null;
        helper.RQGetSongData("blocked", result => ok = result);
        world.WaitFor(() => ok is not null, 5);

        Assert.False(ok);
    }

    // Each row: the all-song-data answer, whether it reports true, and the song infos it stores.
    public static TheoryData<string, bool, string[]> AllSongAnswers => new()
    {
        { "{\"new_version\":3,\"list_songs\":[{\"song_id\":\"s1\",\"n\":1},{\"song_id\":\"s2\"}]}", true, ["s1", "s2"] },
        { "{\"list_songs\":[null,3,{\"n\":1},{\"song_id\":5},{\"song_id\":\"\"},{\"song_id\":\"ok\"}]}", true, ["ok"] },
        { "{\"new_version\":3}", false, [] },
        { "{\"list_songs\":\"x\"}", false, [] },
        { "[{\"song_id\":\"s1\"}]", false, [] },
        { "garbage", false, [] },
        { "No have function", false, [] },
    };

    /// <summary>
    /// A list counts as read even when some entries are unusable. In the second row null, 3, an
    /// entry without an id, a numeric id and an empty id are skipped, "ok" is stored and the result
    /// is true. Without an array in list_songs the result is false.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllSongAnswers))]
    public void The_all_song_data_answer_reports_true_only_once_read_and_stores_the_listed_songs(string answer, bool expected, string[] stored)
    {
        server.Serve("all_songs.json", answer);
        PlaceClient();
        bool? ok = null;
        helper.RQGetAllSongData(2, 7, result => ok = result);
        world.WaitFor(() => ok is not null, 5);

        Assert.Equal(expected, ok);
        // The arguments 2 and 7 end up as version and id, in that order.
        Assert.Contains(server.Requests, r => r.Body == "{\"get_all_song_data\":true,\"version\":2,\"id\":7}");
        // Goes through the ids of all rows, so a song that should not have been stored is noticed.
        // The empty id stands for the bare key song_info_.
        foreach (string id in new[] { "s1", "s2", "ok", "" })
            Assert.Equal(stored.Contains(id), PlayerPrefs.HasKey("song_info_" + id));
    }
}
