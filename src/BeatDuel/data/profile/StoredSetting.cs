using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// One player setting in the preferences store: its key, its type and the value an absent key reads as. Writes are
/// plain sets, written out with the store's next save.
/// </summary>
public abstract class StoredSetting<T>(string key, T defaultValue)
{
    public string Key { get; } = key;
    public T Default { get; } = defaultValue;

    public abstract T Value { get; set; }

    public bool IsStored => PlayerPrefs.HasKey(Key);

    public void Delete() => PlayerPrefs.DeleteKey(Key);
}

/// <summary>An on/off switch stored as an int: above 0 reads on; on is written as 1 and off as 0.</summary>
public sealed class SwitchSetting(string key, bool defaultValue) : StoredSetting<bool>(key, defaultValue)
{
    public override bool Value
    {
        get => PlayerPrefs.GetInt(Key, Default ? 1 : 0) > 0;
        set => PlayerPrefs.SetInt(Key, value ? 1 : 0);
    }
}

public sealed class IntSetting(string key, int defaultValue) : StoredSetting<int>(key, defaultValue)
{
    public override int Value
    {
        get => PlayerPrefs.GetInt(Key, Default);
        set => PlayerPrefs.SetInt(Key, value);
    }
}

public sealed class FloatSetting(string key, float defaultValue) : StoredSetting<float>(key, defaultValue)
{
    public override float Value
    {
        get => PlayerPrefs.GetFloat(Key, Default);
        set => PlayerPrefs.SetFloat(Key, value);
    }
}

/// <summary>A picker's choice: the id in use, stored under the picker's prefix followed by "InUseCharacter".</summary>
public sealed class ChoiceSetting(string prefix, string defaultId) : StoredSetting<string>(prefix + Suffix, defaultId)
{
    const string Suffix = "InUseCharacter";

    public string Prefix { get; } = prefix;

    public override string Value
    {
        get => PlayerPrefs.GetString(Key, Default);
        set => PlayerPrefs.SetString(Key, value);
    }
}
