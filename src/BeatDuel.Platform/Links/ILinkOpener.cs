namespace BeatDuel.Platform;

/// <summary>The machine's handler for web addresses; the game reaches it only through <see cref="Links.Open"/>.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
