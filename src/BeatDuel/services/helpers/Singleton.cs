using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// A component of which the game uses one per type, found in the loaded scenes or created on first use on a
/// carrier object kept across scene loads. Once any T has been destroyed, <see cref="Instance"/> returns none
/// for the rest of the run, so that nothing recreates a service while the application shuts down.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;
    static readonly object instanceLock = new();
    static bool applicationIsQuitting;

    static Singleton() => Engine.WorldReset += () =>
    {
        instance = null;
        applicationIsQuitting = false;
    };

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (instanceLock)
            {
                if (!instance.IsAlive()) instance = FindOrCreate();
                return instance;
            }
        }
    }

    static T FindOrCreate()
    {
        var found = FindObjectsOfType<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
            return found[0];
        }
        if (found.Count == 1)
        {
            var existing = found[0];
            Log.Info("[Singleton] Using instance already created: " + existing.GameObject.Name);
            DontDestroyOnLoad(existing.GameObject);
            return existing;
        }
        var carrier = new GameObject();
        var created = carrier.AddComponent<T>();
        carrier.Name = "(singleton) " + typeof(T).Name;
        created.OnInstanceCreated();
        DontDestroyOnLoad(carrier);
        Log.Info("[Singleton] " + typeof(T).Name + " was needed, so '" + carrier.Name + "' was created and is kept across scene loads.");
        return created;
    }

    /// <summary>Runs once on an instance that <see cref="Instance"/> had to create.</summary>
    protected virtual void OnInstanceCreated() { }

    // A subclass that wakes with its own Awake and skips this one is found by the search in Instance instead.
    protected override void Awake() => instance = (T)this;

    // One that lived in a scene is let go with it, so that nothing holds on to the scene's objects.
    protected override void OnDestroy()
    {
        applicationIsQuitting = true;
        if (instance == this) instance = null;
    }
}
