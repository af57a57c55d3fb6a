using System.Net;
using System.Net.Http.Headers;

namespace BeatDuel.Platform;

/// <summary>
/// The game's only way onto the network: one request at a time to an absolute http or https address, with a
/// time-out and a cap on the answer's size, because everything that comes back is outside data.
/// </summary>
public static class WebFetch
{
    /// <summary>The largest answer read; a longer one is a failure. Banner pictures and song data are far smaller.</summary>
    public const int MaxBodyBytes = 5 * 1024 * 1024;

    /// <summary>How long a request may take unless its caller says otherwise.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    // One client for the run: a client per request would leave sockets behind. Time-outs are per request.
    static readonly HttpClient client = new(new SocketsHttpHandler { MaxAutomaticRedirections = 5 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>True for an absolute http or https address; file:, javascript:, relative and custom schemes are refused.</summary>
    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }

    /// <summary>A GET without a body.</summary>
    public static Task<WebAnswer> Get(string address, TimeSpan timeout) => Send(HttpMethod.Get, address, null, null, timeout);

    /// <summary>
    /// Sends the request and reads the answer. Never throws: a refused address, a lost connection, the time-out and
    /// an answer over <see cref="MaxBodyBytes"/> all come back as a failed <see cref="WebAnswer"/>.
    /// </summary>
    public static async Task<WebAnswer> Send(HttpMethod method, string address, byte[]? body, string? contentType, TimeSpan timeout)
    {
        if (!IsWebAddress(address, out var uri)) return WebAnswer.Failed("the address is not an absolute http or https address");
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, uri);
            if (body is not null)
            {
                request.Content = new ByteArrayContent(body);
                if (contentType is not null) request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            }
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (response.Content.Headers.ContentLength > MaxBodyBytes) return TooLarge((int)response.StatusCode);
            byte[]? read = await ReadCapped(response.Content, cancel.Token).ConfigureAwait(false);
            if (read is null) return TooLarge((int)response.StatusCode);
            int status = (int)response.StatusCode;
            return new WebAnswer(status, read, status is >= 200 and <= 299 ? "" : $"HTTP status {status} ({response.StatusCode})");
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failed($"no answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException e)
        {
            return WebAnswer.Failed($"the request failed ({e.HttpRequestError}{(e.StatusCode is { } code ? ", " + (int)code : "")})");
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or FormatException)
        {
            return WebAnswer.Failed($"the request failed ({e.GetType().Name})");
        }
    }

    static WebAnswer TooLarge(int status) => new(status, [], $"the answer is larger than {MaxBodyBytes} bytes");

    static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        int n;
        while ((n = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + n > MaxBodyBytes) return null;
            kept.Write(buffer, 0, n);
        }
        return kept.ToArray();
    }
}
