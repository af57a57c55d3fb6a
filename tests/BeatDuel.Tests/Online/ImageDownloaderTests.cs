/*
 * Exercises ImageDownloader from the address to the saved file, the loaded sprite or the filled
 * view, with the pictures coming from the local server. The constructor puts the test files on the
 * shared server, writes the settings and only then places the client. Most download tests go
 * through the Download helper, which runs one request to its end and insists on a single callback.
 * Others call the sprite, text and view methods on files already in the data folder.
 */
using BeatDuel.Platform;
using BeatDuel.Services;
using SkiaSharp;

namespace BeatDuel.Tests.Online;

/// <summary>Downloads into the data folder from the local backend, and the data folder's file operations.</summary>
[Collection("Global state")]
public sealed class ImageDownloaderTests : IClassFixture<BackendServer>, IDisposable
{
    readonly BackendServer server;
    readonly TestWorld world = new();

    public ImageDownloaderTests(BackendServer server)
    {
        this.server = server;
        // Requests of earlier tests are still recorded on the shared server and would break the
        // checks that none was sent.
        server.Requests.Clear();
        server.Serve("pictures/banner.png", Pictures.Encoded(64, 32, SKEncodedImageFormat.Png));
        server.Serve("pictures/banner.jpg", Pictures.Encoded(40, 20, SKEncodedImageFormat.Jpeg));
        server.Serve("pictures/text.png", "this is not a picture");
        // A few bytes whose header claims 20000 x 20000 pixels.
        server.Serve("pictures/huge.png", Pictures.ClaimingSize(20000, 20000));
        server.Serve("data/list.json", "{\"a\": [1, 2]}\n");
        // Half a second lets the row with the slow answer fail soon.
        server.WriteSettings(timeoutSeconds: 0.5);
        GSRestAPI.Place();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Steps on for three frames after the first result, so that a second callback would be caught
    /// before the result is returned.
    /// </summary>
    bool? Download(string url, string fileName, string kind)
    {
        var results = new List<bool>();
        ImageDownloader.download(url, fileName, kind, results.Add);
        world.WaitFor(() => results.Count > 0, 10);
        world.Step(3);
        Assert.Single(results);
        return results[0];
    }

    // Each row: the address (relative to the server unless it has a scheme), the kind, and whether a file is written.
    public static TheoryData<string, string, string, bool> Downloads => new()
    {
        { "a PNG picture", "/pictures/banner.png", "image", true },
        { "a JPEG picture", "/pictures/banner.jpg", "image", true },
        { "a JSON file", "/data/list.json", "json", true },
        { "a text file named .png", "/pictures/text.png", "image", false },
        { "a 20000 x 20000 picture", "/pictures/huge.png", "image", false },
        { "HTML 404", "/pictures/missing.png", "image", false },
        { "HTML 404 fetched as JSON", "/data/missing.json", "json", false },
        { "HTML 500", "/status500/x.png", "image", false },
        { "a JSON object with status 500", "/json500/x.json", "json", false },
        { "slower than the time-out", "/slow/x.png", "image", false },
        { "a 50 MB body", "/huge/x.png", "json", false },
    };

    /// <summary>
    /// The kind argument decides how an answer is checked, not the extension: the target is
    /// saved.bin in every row, and a text served as .png fails as an image. A rejected answer must
    /// leave no file at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Downloads))]
    public void A_download_writes_the_file_only_for_a_whole_answer_of_the_right_kind(string name, string path, string kind, bool written)
    {
        bool? ok = Download(server.Address + path, "saved.bin", kind);

        Assert.True(written == ok, name);
        Assert.Equal(written, File.Exists(Path.Join(DataFolder.Root, "saved.bin")));
        if (!written) return;
        byte[] saved = File.ReadAllBytes(Path.Join(DataFolder.Root, "saved.bin"));
        // JSON is kept byte for byte, including its spaces and final newline. Pictures are saved
        // as PNG whatever they came as, which the JPEG row shows.
        if (kind == "json") Assert.Equal(File.ReadAllBytes(Path.Join(server.Folder, "data/list.json")), saved);
        else Assert.True(Pictures.IsPng(saved));
    }

    [Fact]
    public void A_picture_of_absurd_size_is_refused_by_its_header()
    {
        Assert.False(Download(server.Address + "/pictures/huge.png", "huge.png", "image"));
        // Decoding would take 20000 x 20000 x 4 bytes, about 1.6 GB. The logged size shows that
        // the claim in the header was read and was the ground for refusing.
        Assert.Contains(world.Logs, line => line.Message.Contains("20000 x 20000"));
    }

    /// <summary>
    /// Covers other schemes, a bare path and an empty address. The callback still runs, with false,
    /// so a caller is not left waiting.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/pictures/banner.png")]
    [InlineData("custom://pictures/banner.png")]
    [InlineData("")]
    public void An_address_that_is_not_http_or_https_is_refused_without_a_request(string url)
    {
        Assert.False(Download(url, "saved.png", "image"));
        Assert.Empty(server.Requests);
        Assert.False(File.Exists(Path.Join(DataFolder.Root, "saved.png")));
    }

    [Theory]
    [InlineData("../escaped.png")]
    [InlineData("a/b.png")]
    [InlineData("/escaped.png")]
    public void A_file_name_that_leads_out_of_the_data_folder_is_refused(string fileName)
    {
        Assert.False(Download(server.Address + "/pictures/banner.png", fileName, "image"));
        Assert.Empty(server.Requests);
        // Looks where the names would have led: the folder above the data folder, and below the
        // root of the file system.
        Assert.False(File.Exists(Path.Join(Path.GetDirectoryName(DataFolder.Root), "escaped.png")));
        Assert.False(File.Exists("/escaped.png"));
    }

    [Fact]
    public void A_write_failure_reaches_the_callback()
    {
        // A directory of that name blocks the write, so the failure comes after a good download.
        Directory.CreateDirectory(Path.Join(DataFolder.Root, "taken.png"));
        Assert.False(Download(server.Address + "/pictures/banner.png", "taken.png", "image"));
    }

    [Fact]
    public void The_form_without_a_callback_leaves_an_existing_file_untouched()
    {
        Assert.True(DataFolder.WriteText("kept", "kept.png"));
        // This form returns the running routine instead of calling back, so the test waits for the
        // routine to end. It does not overwrite: the text stays and a log line says that the file
        // exists.
        var routine = ImageDownloader.download(server.Address + "/pictures/banner.png", "kept.png", "image");
        world.WaitFor(() => !routine.IsRunning, 5);

        Assert.Equal("kept", DataFolder.ReadText("kept.png"));
        Assert.Contains(world.Logs, line => line.Message == "File exists :: " + DataFolder.Join("kept.png"));
    }

    [Fact]
    public void A_downloaded_picture_loads_as_a_whole_sprite_pivoted_at_its_centre()
    {
        // A 40 x 20 JPEG is saved under a .png name. The rectangle is in pixels, while the pivot
        // is a fraction of the size, so 0.5 is the middle.
        Assert.True(Download(server.Address + "/pictures/banner.jpg", "banner.png", "image"));
        var sprite = ImageDownloader.loadSprite("banner.png");

        Assert.NotNull(sprite);
        Assert.Equal((0f, 0f, 40f, 20f), (sprite!.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height));
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
    }

    [Fact]
    public void Unloading_a_replaced_picture_frees_its_texture()
    {
        Assert.True(Download(server.Address + "/pictures/banner.png", "banner.png", "image"));
        // Counted relative to this number, as the world may hold textures of its own.
        int before = world.Backend.Graphics.LiveTextures;
        var first = ImageDownloader.loadSprite("banner.png");
        var second = ImageDownloader.loadSprite("banner.png");
        // Loading the same file twice makes two separate textures, so each sprite has to be
        // unloaded by itself.
        Assert.Equal(before + 2, world.Backend.Graphics.LiveTextures);

        ImageDownloader.unloadSprite(first);
        // The second unload of the same sprite and the unload of null must both do nothing: the
        // count falls by 1, not by 2.
        ImageDownloader.unloadSprite(first);
        ImageDownloader.unloadSprite(null);
        Assert.Equal(before + 1, world.Backend.Graphics.LiveTextures);
        Assert.NotNull(second);
    }

    /// <summary>
    /// All three give null, but an empty file does so without a log line, whereas a missing or
    /// undecodable one is named in the log.
    /// </summary>
    [Theory]
    [InlineData("missing.png", null, true)]
    [InlineData("empty.png", "", false)]
    [InlineData("text.png", "not a picture", true)]
    public void A_file_that_is_no_picture_loads_as_none(string fileName, string? content, bool logged)
    {
        if (content is not null) Assert.True(DataFolder.WriteText(content, fileName));
        Assert.Null(ImageDownloader.loadSprite(fileName));
        Assert.Equal(logged, world.Logs.Any(line => line.Message.Contains(fileName)));
    }

    [Fact]
    public void Text_files_are_written_read_and_found_under_the_same_name()
    {
        // A missing file reads as an empty text, so only isFileExist tells it from an empty one.
        Assert.Equal("", ImageDownloader.loadText("song.json"));
        Assert.False(ImageDownloader.isFileExist("song.json"));
        Assert.True(ImageDownloader.writeText("song.json", "{}"));
        Assert.True(ImageDownloader.isFileExist("song.json"));
        Assert.Equal("{}", ImageDownloader.loadText("song.json"));
        Assert.Equal("{}", File.ReadAllText(Path.Join(DataFolder.Root, "song.json")));
        Assert.False(ImageDownloader.writeText("../song.json", "{}"));
    }

    /// <summary>
    /// Here a leading slash is accepted and means the data folder itself, unlike in the file names
    /// given to download. Going up with ".." is still refused.
    /// </summary>
    [Theory]
    [InlineData("/banner.png", true)]
    [InlineData("/missing.png", false)]
    [InlineData("/../banner.png", false)]
    public void A_picture_in_the_data_folder_fills_a_view_only_when_it_is_there(string path, bool shown)
    {
        Assert.True(Download(server.Address + "/pictures/banner.png", "banner.png", "image"));
        var view = new GameObject("View").AddComponent<Image>();

        Assert.Equal(shown, ImageDownloader.loadImage(view, path));
        Assert.Equal(shown, view.Sprite is not null);
    }

    [Theory]
    [InlineData("/pictures/banner.png", true)]
    [InlineData("/pictures/text.png", false)]
    [InlineData("/pictures/missing.png", false)]
    public void A_fetched_picture_reaches_the_callback_only_when_it_decodes(string path, bool handed)
    {
        var pictures = new List<Sprite>();
        var fetch = ImageDownloader.LoadImgFromURL(server.Address + path, pictures.Add);
        // A failed fetch does not call back, so the test waits for the routine to end and counts
        // the pictures afterwards.
        world.WaitFor(() => !fetch.IsRunning, 10);

        Assert.Equal(handed ? 1 : 0, pictures.Count);
        if (handed) Assert.Equal(64f, pictures[0].Rect.Width);
    }
}
