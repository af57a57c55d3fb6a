namespace BeatDuel.Platform;

/// <summary>
/// The folder where the game keeps what it saves. Every file name goes through <see cref="Join"/>, which refuses any
/// name that could lead outside it, because song ids and server data end up in file names.
/// </summary>
public static class DataFolder
{
    const string AppFolderName = "beatduel";

    static readonly char[] ForbiddenChars = ['/', '\\', '\0', .. Path.GetInvalidFileNameChars()];

    static string? configuredPath;
    static string? root;

    /// <summary>
    /// The folder, created on first use: the path given to <see cref="Configure"/>, else BEATDUEL_DATA_DIR, else
    /// $XDG_DATA_HOME/beatduel when that is an absolute path, else ~/.local/share/beatduel.
    /// </summary>
    public static string Root
    {
        get
        {
            if (root is null)
            {
                string resolved = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Resolve()));
                Directory.CreateDirectory(resolved);
                root = resolved;
            }
            return root;
        }
    }

    /// <summary>Uses <paramref name="path"/> as the folder; null goes back to the environment's choice.</summary>
    public static void Configure(string? path)
    {
        if (path is not null && string.IsNullOrWhiteSpace(path))
            throw new ArgumentException("The data folder path is empty.", nameof(path));
        configuredPath = path is null ? null : Path.GetFullPath(path);
        root = null;
    }

    /// <summary>
    /// The path of <paramref name="names"/> inside <see cref="Root"/>. Each name is one plain segment; anything that
    /// could lead elsewhere (separators, "..", rooted paths, NUL) throws <see cref="UnsafePathException"/>.
    /// </summary>
    public static string Join(params string[] names)
    {
        if (names is null || names.Length == 0) throw new UnsafePathException("", "no name was given");
        foreach (string name in names) CheckName(name);

        string rootPath = Root;
        string full = Path.GetFullPath(Path.Join([rootPath, .. names]));
        string prefix = Path.EndsInDirectorySeparator(rootPath) ? rootPath : rootPath + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal) || full.Length == prefix.Length)
            throw new UnsafePathException(string.Join('/', names), "it leads outside the data folder");
        return full;
    }

    /// <summary>Like <see cref="Join"/> for names from outside the game: logs a warning and returns false instead of throwing.</summary>
    public static bool TryJoin(out string path, params string[] names)
    {
        try
        {
            path = Join(names);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            path = "";
            return false;
        }
    }

    public static bool Exists(params string[] names) => TryJoin(out string path, names) && File.Exists(path);

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(params string[] names) => Read(names, File.ReadAllText);

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(params string[] names) => Read(names, File.ReadAllBytes);

    /// <summary>Replaces the file atomically as UTF-8, creating its folders; false (and an error logged) on failure.</summary>
    public static bool WriteText(string text, params string[] names)
    {
        if (text is null)
        {
            Log.Error("Could not write a file in the data folder: the text is null.");
            return false;
        }
        return WriteBytes(System.Text.Encoding.UTF8.GetBytes(text), names);
    }

    /// <summary>Replaces the file atomically, creating its folders; false (and an error logged) on failure.</summary>
    public static bool WriteBytes(byte[] data, params string[] names)
    {
        string path = "";
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            path = Join(names);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, data);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Could not write {(path.Length > 0 ? path : "a file in the data folder")}: {e.Message}");
            return false;
        }
    }

    static T? Read<T>(string[] names, Func<string, T> read) where T : class
    {
        if (!TryJoin(out string path, names)) return null;
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not read {path}: {e.Message}");
            return null;
        }
    }

    static string Resolve()
    {
        if (configuredPath is not null) return configuredPath;

        string? fromEnvironment = Environment.GetEnvironmentVariable("BEATDUEL_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment;

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome))
            return Path.Join(xdgDataHome, AppFolderName);

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException("No data folder: HOME is not set. Set BEATDUEL_DATA_DIR or pass --data-dir.");
        return Path.Join(home, ".local", "share", AppFolderName);
    }

    static void CheckName(string? name)
    {
        string? reason = name switch
        {
            null => "it is null",
            "" => "it is empty",
            "." or ".." => "it names a folder, not an entry in it",
            _ when name.IndexOfAny(ForbiddenChars) >= 0 => "it holds a path separator or a character not allowed in file names",
            _ when Path.IsPathRooted(name) => "it is a rooted path",
            _ => null,
        };
        if (reason is not null) throw new UnsafePathException(name ?? "(null)", reason);
    }
}
