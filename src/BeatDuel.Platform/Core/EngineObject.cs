namespace BeatDuel.Platform;

/// <summary>Base of everything that lives in the world and can be destroyed.</summary>
public abstract class EngineObject
{
    /// <summary>True once the object has been destroyed; a destroyed object counts as none.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marks the object for destruction at the end of the current frame.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        Engine.World.QueueDestroy(target);
    }

    /// <summary>Destroys at once; for pools and loaders that must free an object now.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        Engine.World.DestroyNow(target);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component
        => Engine.World.FindFirst<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component
        => Engine.World.FindAll<T>(includeInactive);

    public static void DontDestroyOnLoad(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?.GameObject;
        if (go is not null) Engine.World.MakePersistent(go);
    }
}

public static class EngineObjectExtensions
{
    /// <summary>Null and destroyed both count as none.</summary>
    public static bool IsAlive(this EngineObject? target) => target is not null && !target.IsDestroyed;
}
