using System.Globalization;
using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// Writes the analytics service's remote tuning values into <see cref="GameConstants"/>. Each value received is
/// cached in the preferences under its key, so a launch without network starts from the last values received.
/// Loads from the cache when it wakes, then once more, from the service, the first frame its values are ready.
/// </summary>
public sealed class RemoteConfig : Component
{
    public const int MAX_KEY_LENGTH = 12;

    public static RemoteConfig? instance;

    /// <summary>True once the values of the ready analytics service have been loaded; there is no later reload.</summary>
    public bool isConfigLoaded;

    static RemoteConfig() => Engine.WorldReset += () => instance = null;

    protected override void Awake()
    {
        if (!TakeInstance(ref instance)) return;
        DontDestroyOnLoad(GameObject);
        LoadNewConfig();
    }

    protected override void Update()
    {
        if (isConfigLoaded || !Analytics.IsRemoteConfigReady) return;
        isConfigLoaded = true;
        LoadNewConfig();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Sets each remotely tuned constant to its key's value, keeping the current value where there is none.</summary>
    public static void LoadNewConfig()
    {
        foreach (var (key, field) in RemoteTunables.All)
        {
            object current = field.GetValue(null)!;
            object value = current switch
            {
                Color color => GetRemoteColor(key, color),
                int number => GetRemoteInt(key, number),
                float number => GetRemoteFloat(key, number),
                _ => throw new InvalidOperationException($"{field.Name} has a type remote tuning cannot read."),
            };
            field.SetValue(null, value);
        }
    }

    /// <summary>
    /// The service's text for <paramref name="key"/> ("" when it has none), cached for the next launch; before the
    /// service is ready, the text cached at the last launch that reached it.
    /// </summary>
    public static string GetRemoteString(string key)
    {
        if (key.Length > MAX_KEY_LENGTH) Log.Error("ERROR : KEY IS NOT ALLOW THAN 12");

        string cached = PlayerPrefs.GetString(key, "");
        if (!Analytics.IsRemoteConfigReady) return cached;

        string value = Analytics.GetRemoteConfigValue(key) ?? "";
        PlayerPrefs.SetString(key, value);
        return value;
    }

    public static int GetRemoteInt(string key, int defaultValue)
    {
        string text = GetRemoteString(key);
        if (text == "") return defaultValue;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        WarnUnreadable(key, text, "a whole number");
        return defaultValue;
    }

    /// <summary>Reads "." as the decimal mark whatever the player's language, as the service sends the same text to all.</summary>
    public static float GetRemoteFloat(string key, float defaultValue)
    {
        string text = GetRemoteString(key);
        if (text == "") return defaultValue;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value))
        {
            Log.Info(key + " = " + value.ToString(CultureInfo.InvariantCulture));
            return value;
        }
        WarnUnreadable(key, text, "a number");
        return defaultValue;
    }

    public static Color GetRemoteColor(string key, Color defaultValue)
    {
        string text = GetRemoteString(key);
        if (text == "") return defaultValue;
        if (HtmlColor.TryParse(text, out var value)) return value;
        WarnUnreadable(key, text, "a colour");
        return defaultValue;
    }

    static void WarnUnreadable(string key, string text, string expected) =>
        Log.Warning($"Remote value of {key} \"{text}\" is not {expected}; the current value is kept.");
}
