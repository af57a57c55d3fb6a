using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// A component of which the first one found or created is kept for the whole run; a copy placed in a later scene
/// removes itself when it wakes and leaves its object behind.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    static T? instance;

    static SceneSingleton() => Engine.WorldReset += () => instance = null;

    public static T Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            var found = FindObjectOfType<T>() ?? new GameObject(typeof(T).Name).AddComponent<T>();
            DontDestroyOnLoad(found);
            instance = found;
            return found;
        }
    }

    /// <summary>True when this is the instance in use; otherwise removes this component (not its object).</summary>
    protected bool CheckInstance()
    {
        if (this == Instance) return true;
        Destroy(this);
        return false;
    }

    /// <summary>Subclasses call this first, then run their own wake code.</summary>
    protected override void Awake() => CheckInstance();
}
