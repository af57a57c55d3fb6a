using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Recycles scene objects (notes, hit effects, toasts) instead of destroying them. The pool never creates objects:
/// when <see cref="Take"/> finds none, the caller creates one and registers it with <see cref="AddUsed"/>.
/// </summary>
public sealed class ObjectPool
{
    /// <summary>Inactive objects ready for reuse, each at most once.</summary>
    public readonly List<GameObject> freeList = new();

    /// <summary>Objects handed out, in the order they were taken or added.</summary>
    public readonly List<GameObject> usedList = new();

    /// <summary>The first live free object, now active and in use; none when the free list holds no live object.</summary>
    public GameObject? Take()
    {
        while (freeList.Count > 0)
        {
            var obj = freeList[0];
            freeList.RemoveAt(0);
            if (!obj.IsAlive()) continue; // destroyed with its scene while it was free
            usedList.Add(obj);
            obj.SetActive(true);
            return obj;
        }
        return null;
    }

    public void AddUsed(GameObject obj) => usedList.Add(obj);

    /// <summary>Moves the object to the free list without changing its active state.</summary>
    public void Release(GameObject obj)
    {
        usedList.Remove(obj);
        AddFree(obj);
    }

    public void Release(GameObject obj, bool active)
    {
        obj.SetActive(active);
        Release(obj);
    }

    /// <summary>Deactivates every object in use and puts them, in order, behind those already free.</summary>
    public void ReleaseAll()
    {
        // A copy: an object may release itself when it is deactivated.
        var taken = usedList.ToArray();
        usedList.Clear();
        foreach (var obj in taken)
        {
            obj.SetActive(false);
            AddFree(obj);
        }
    }

    /// <summary>Destroys at once the objects in use, then the free ones, and forgets them all.</summary>
    public void DestroyAll()
    {
        GameObject[] all = [.. usedList, .. freeList];
        foreach (var obj in all) EngineObject.DestroyImmediate(obj);
        usedList.Clear();
        freeList.Clear();
    }

    // A second entry would hand the same object to two callers.
    void AddFree(GameObject obj)
    {
        if (!freeList.Contains(obj)) freeList.Add(obj);
    }
}
