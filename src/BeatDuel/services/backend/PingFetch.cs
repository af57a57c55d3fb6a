namespace BeatDuel.Services;

/// <summary>
/// One GET that only asks whether an address answers: a 2xx status is an answer, anything else (an error status, no
/// connection, no answer within the time-out) is none. The body is never read.
/// </summary>
public static class PingFetch
{
    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(15);

    static readonly HttpClient client = new() { Timeout = TimeOut };

    public static async Task<bool> Get(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
            return false;
        try
        {
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
