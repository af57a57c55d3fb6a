namespace BeatDuel.Platform;

/// <summary>Without a desktop, links are only recorded, so that tests can see what the game asked to open.</summary>
public sealed class HeadlessLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = new();

    public void Open(Uri address) => Opened.Add(address);
}
