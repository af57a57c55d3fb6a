using System.Diagnostics;

namespace BeatDuel.Platform;

/// <summary>The desktop's link handler: the address goes to xdg-open as its single argument, never through a shell.</summary>
public sealed class XdgLinkOpener : ILinkOpener
{
    public static readonly XdgLinkOpener Instance = new();

    public void Open(Uri address)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e)
        {
            Log.Warning($"The link {address.AbsoluteUri} could not be opened: {e.Message}");
        }
    }
}
