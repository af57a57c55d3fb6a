/*
 * Runs a real HTTP server for the online tests, so that client code meets real timeouts, sizes and
 * status codes. xUnit awaits InitializeAsync before the first test of the class and DisposeAsync
 * after the last. In between, tests put files into Folder with Serve or Remove, point the client
 * at a normal or misbehaving route with WriteSettings, and inspect Requests. Folder and Requests
 * are shared by the tests of a class, so what one leaves behind the next can see.
 */
using System.Collections.Concurrent;
using BeatDuel.LocalBackend;
using BeatDuel.Platform;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace BeatDuel.Tests.Online;

/// <summary>
/// The local backend on a free loopback port, started once per test class, with routes that misbehave: "/slow/…"
/// answers after 5 s, "/huge/…" sends 50 MB, "/status500/…" and "/html404/…" send HTML error pages, "/json500/…" a JSON object with status 500. It records
/// every request it sees.
/// </summary>
public sealed class BackendServer : IAsyncLifetime
{
    public const string Key = "testkey00001";
    public const string Credential = "TS";
    public const string Secret = "s3cr3t0000000000000000000000abcd";

    /// <summary>
    /// The server is built with the same three values that WriteSettings gives the client, so both
    /// sides agree.
    /// </summary>
    public static readonly BackendIdentity Identity = new(Key, Credential, Secret);

    public string Folder { get; } = Directory.CreateTempSubdirectory("beatduel-backend-").FullName;
    public string Address { get; private set; } = "";
    /// <summary>
    /// Requests may be handled on several threads at once while a test reads, hence the concurrent
    /// queue.
    /// </summary>
    public ConcurrentQueue<(string Method, string Path, string Body, string? ContentType)> Requests { get; } = new();

    WebApplication app = null!;

    public async Task InitializeAsync()
    {
        app = BeatDuel.LocalBackend.LocalBackend.Build(Folder, Identity);
        app.Use(async (context, next) =>
        {
            using var reader = new StreamReader(context.Request.Body);
            string body = await reader.ReadToEndAsync();
            Requests.Enqueue((context.Request.Method, context.Request.Path.Value ?? "", body, context.Request.ContentType));
            // Reading the body for the record uses up the stream, so the handlers after this one
            // get a fresh copy.
            context.Request.Body = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(body));
            await next();
        });
        app.Map("/slow/{**rest}", async (HttpContext context) =>
        {
            // Waiting on RequestAborted ends the delay when the client gives up, as it does after
            // the default timeout of 0.5 s.
            await Task.Delay(TimeSpan.FromSeconds(5), context.RequestAborted);
            return Results.Text("{\"list\":[]}");
        });
        app.Map("/huge/{**rest}", async (HttpContext context) =>
        {
            var chunk = new byte[1 << 20];
            // One block of 1,048,576 bytes is sent 50 times, so the server never holds the whole
            // answer, and it stops early if the client disconnects.
            for (int i = 0; i < 50 && !context.RequestAborted.IsCancellationRequested; i++)
                await context.Response.Body.WriteAsync(chunk, context.RequestAborted);
        });
        app.Map("/status500/{**rest}", () => Results.Content("<html><body>500 Internal Server Error</body></html>", "text/html", statusCode: 500));
        // The body is valid JSON with an empty list, so only the status tells the client that the
        // request failed.
        app.Map("/json500/{**rest}", () => Results.Content("{\"error\":\"database down\",\"list\":[]}", "application/json", statusCode: 500));
        app.Map("/html404/{**rest}", () => Results.Content("<html><body>404 Not Found {\"list\":[]}</body></html>", "text/html", statusCode: 404));
        await app.StartAsync();
        // The port is known only once the server has started, so the address is read after
        // StartAsync.
        Address = BeatDuel.LocalBackend.LocalBackend.Address(app);
    }

    public async Task DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    public void Remove(string name)
    {
        string path = Path.Join(Folder, name);
        if (File.Exists(path)) File.Delete(path);
    }

    public void Serve(string name, string text) => Serve(name, System.Text.Encoding.UTF8.GetBytes(text));

    public void Serve(string name, byte[] bytes)
    {
        string path = Path.Join(Folder, name);
        // The name may contain subfolders, which are created as needed; an existing file is
        // overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writes the client settings into the data folder, the callback address under <paramref name="prefix"/>.</summary>
    public void WriteSettings(string prefix = "", double timeoutSeconds = 0.5)
    {
        // Call this after the server has started, since Address is empty until then. A prefix such
        // as "/slow" sends both the main and the backup address to that route.
        string json = System.Text.Json.JsonSerializer.Serialize(new
        {
            address = Address + prefix,
            apiKey = Key,
            credential = Credential,
            credentialSecret = Secret,
            backupBaseUrl = Address + prefix,
            timeoutSeconds,
        });
        Assert.True(DataFolder.WriteText(json, "backend.json"));
    }
}
