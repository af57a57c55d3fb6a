namespace BeatDuel.Platform;

/// <summary>
/// How a web request ended. <see cref="Error"/> never holds the address: backend addresses carry the client's
/// identifiers, and this text goes to the log.
/// </summary>
public sealed record WebAnswer(int Status, byte[] Body, string Error)
{
    /// <summary>A 2xx status with its whole body read; everything else is a failure.</summary>
    public bool IsSuccess => Error.Length == 0 && Status is >= 200 and <= 299;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static WebAnswer Failed(string error) => new(0, [], error);
}
