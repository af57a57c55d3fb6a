using System.Globalization;

namespace BeatDuel.Platform;

/// <summary>
/// The player's settings: keys holding one int, float or string each, kept in prefs.json in the data folder.
/// Loaded on first use; saved by <see cref="Save"/>, at every scene change and when the application quits, so that a
/// process that is ended loses at most the current scene's changes. Main thread only.
/// No method throws: a damaged file is moved aside and the game starts with default settings.
/// </summary>
public static class PlayerPrefs
{
    const string FileName = "prefs.json";

    static Dictionary<string, object>? values;
    static string? filePath;
    static string? cannotSaveReason;
    static bool changed;

    static PlayerPrefs()
    {
        Engine.ApplicationQuitting += Save;
        SceneManager.SceneLoaded += _ => Save();
    }

    static Dictionary<string, object> Values => values ??= Load();

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    // A null would be written as JSON null, which the next launch would take for a damaged file.
    public static void SetString(string key, string value) => Set(key, value ?? "");

    public static bool HasKey(string key) => key is not null && Values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (key is not null && Values.Remove(key)) changed = true;
    }

    public static void DeleteAll()
    {
        if (Values.Count == 0) return;
        Values.Clear();
        changed = true;
    }

    /// <summary>Writes the file if anything changed since the last save; on failure logs an error and keeps the old file.</summary>
    public static void Save()
    {
        if (!changed || values is null) return;
        if (cannotSaveReason is not null || filePath is null)
        {
            Log.Error($"The settings were not saved: {cannotSaveReason}.");
            return;
        }
        try
        {
            byte[] data = PrefsFormat.Write(values);
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            AtomicFile.Write(filePath, data);
            changed = false;
        }
        catch (Exception e)
        {
            Log.Error($"Could not save the settings to {filePath} ({e.Message}); the file keeps the settings saved before.");
        }
    }

    /// <summary>Forgets the values in memory, unsaved changes included, and reads the file again, as a new launch would.</summary>
    public static void Reload() => values = Load();

    static T Get<T>(string key, T defaultValue) =>
        key is not null && Values.TryGetValue(key, out object? value) && value is T stored ? stored : defaultValue;

    static void Set(string key, object value)
    {
        if (key is null)
        {
            Log.Error("A setting without a key was ignored.");
            return;
        }
        var store = Values;
        if (store.TryGetValue(key, out object? old) && SameValue(old, value)) return;
        store[key] = value;
        changed = true;
    }

    // Bitwise for floats: 0 and -0 differ, and NaN equals NaN.
    static bool SameValue(object old, object value) => old is float a && value is float b
        ? BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b)
        : old.Equals(value);

    static Dictionary<string, object> Load()
    {
        changed = false;
        cannotSaveReason = null;
        try
        {
            // Saves go back to the file the values came from, even if the data folder is configured afterwards.
            filePath = DataFolder.Join(FileName);
        }
        catch (Exception e)
        {
            filePath = null;
            cannotSaveReason = $"there is no data folder ({e.Message})";
            Log.Warning($"The settings cannot be loaded: {cannotSaveReason}. The game starts with default settings.");
            return new();
        }

        DeleteStaleTemp(filePath);

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new();
        }
        catch (Exception e)
        {
            // The file may be fine and only locked; overwriting it would lose the player's settings.
            cannotSaveReason = $"{filePath} could not be read when the game started ({e.Message}), and is left as it is";
            Log.Warning($"Could not read the settings file {filePath} ({e.Message}); the game starts with default settings.");
            return new();
        }

        try
        {
            return PrefsFormat.Read(bytes);
        }
        catch (Exception e)
        {
            MoveAside(filePath, e.Message);
            return new();
        }
    }

    // A temporary file is left only by a crash before the rename, so the main file is still the complete old one.
    static void DeleteStaleTemp(string path)
    {
        string temp = AtomicFile.TempPathFor(path);
        if (!File.Exists(temp)) return;
        try
        {
            File.Delete(temp);
            Log.Info($"Deleted {temp}, left by a save that did not finish.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {temp}, left by a save that did not finish: {e.Message}");
        }
    }

    static void MoveAside(string path, string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        string aside = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"The settings file {path} is damaged ({reason}); it was moved to {aside} and the game starts with default settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings file {path} is damaged ({reason}) and could not be moved aside ({e.Message}); the game starts with default settings.");
        }
    }
}
