namespace BeatDuel.Platform;

/// <summary>A file name that could reach outside the data folder, refused by <see cref="DataFolder.Join"/>.</summary>
public sealed class UnsafePathException : ArgumentException
{
    public UnsafePathException(string name, string reason)
        : base($"Refused the path name \"{Printable(name)}\": {reason}.")
    {
        RefusedName = name;
    }

    public string RefusedName { get; }

    // A NUL or a line break in a log line would hide what was refused.
    static string Printable(string name) =>
        name.Replace("\0", "\\0").Replace("\n", "\\n").Replace("\r", "\\r");
}
