using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace BeatDuel.LocalBackend;

/// <summary>The identifiers the local backend accepts on its callback route; any others get 403.</summary>
public sealed record BackendIdentity(string ApiKey, string Credential, string CredentialSecret);

/// <summary>
/// A stand-in for the game's backend, for development and tests, serving one folder:
/// POST /callback/{key}/{credential}/{secret} answers the banner request with the folder's "ads_master.json", the
/// song-data request with "songs/" + song id + ".json", the all-song-data request with "all_songs.json", and anything
/// else (or a missing file) with "No have function"; GET /{file} serves the folder's files as the backup store does,
/// pictures included. It listens on loopback only.
/// </summary>
public static class LocalBackend
{
    /// <summary>Builds the server on 127.0.0.1 (port 0 takes a free one) with its routes; the caller may add more before starting it.</summary>
    public static WebApplication Build(string folder, BackendIdentity identity, int port = 0)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls($"http://127.0.0.1:{port}");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        string root = Path.GetFullPath(folder);

        app.MapPost("/callback/{key}/{credential}/{secret}", async (HttpContext context, string key, string credential, string secret) =>
        {
            if (key != identity.ApiKey || credential != identity.Credential || secret != identity.CredentialSecret)
                return Results.StatusCode(StatusCodes.Status403Forbidden);
            string body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            string? answer = AnswerFile(body) is { } name && FileUnder(root, name) is { } path ? await File.ReadAllTextAsync(path) : null;
            return Results.Text(answer ?? "No have function", "application/json");
        });

        app.MapGet("/{**file}", (string file) => FileUnder(root, file) is { } path
            ? Results.File(path, ContentTypeOf(path))
            : Results.Content("<html><body><h1>404 Not Found</h1></body></html>", "text/html", statusCode: StatusCodes.Status404NotFound));
        return app;
    }

    /// <summary>The base address the server listens on once started, e.g. "http://127.0.0.1:5123".</summary>
    public static string Address(WebApplication app) => app.Urls.First().TrimEnd('/');

    static string? AnswerFile(string body)
    {
        try
        {
            using var request = JsonDocument.Parse(body);
            var root = request.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (root.TryGetProperty("get_banner_ads", out _)) return "ads_master.json";
            if (root.TryGetProperty("get_all_song_data", out _)) return "all_songs.json";
            if (root.TryGetProperty("get_song_data", out _) && root.TryGetProperty("song_id", out var id) && id.ValueKind == JsonValueKind.String)
                return "songs/" + id.GetString() + ".json";
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Request paths and song ids are outside input: only existing files inside the folder are served.
    static string? FileUnder(string root, string name)
    {
        string full = Path.GetFullPath(Path.Join(root, name));
        string prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    static string ContentTypeOf(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".json" => "application/json",
        ".png" => "image/png",
        ".jpg" or ".jpeg" => "image/jpeg",
        _ => "application/octet-stream",
    };
}
