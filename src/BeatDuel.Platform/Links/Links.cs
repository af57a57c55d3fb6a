namespace BeatDuel.Platform;

/// <summary>
/// The one way the game opens a link (store page, promotion banners, popups). Only absolute http and https addresses
/// leave the game: a link from data must not start a program or open a local file.
/// </summary>
public static class Links
{
    /// <summary>Hands the address to the backend's link handler; anything else is refused with a warning.</summary>
    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Link \"{url}\" is not a web address, so it was not opened.");
            return false;
        }
        Engine.Backend.LinkOpener.Open(address);
        return true;
    }
}
