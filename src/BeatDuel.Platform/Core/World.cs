/*
 * Drives components through their life and holds what the frame loop walks. Activate wakes a
 * component once, EnableComponent puts it in the update lists and queues its start, RunStarts
 * starts it, and the update passes then call it while it is Live. DisableComponent undoes the
 * enabling, and destruction goes through it first. Callbacks may re-enter these methods, so the
 * flags Awoken, Live and Started are set before the callback runs. Exceptions from callbacks are
 * logged in Call and do not stop the pass.
 */
namespace BeatDuel.Platform;

/// <summary>Every live object, the loaded scenes, and the lists the frame loop walks.</summary>
internal sealed class World
{
    const string PersistentSceneName = "DontDestroyOnLoad";

    readonly RemovalSafeList<Component> updates = new();
    readonly RemovalSafeList<Component> lateUpdates = new();
    /// <summary>
    /// May hold a component twice, when it is disabled and enabled again before its start;
    /// RunStarts skips the second entry through Started.
    /// </summary>
    readonly List<Component> pendingStart = new();
    readonly List<EngineObject> destroyQueue = new();
    readonly HashSet<GameObject> all = new();

    public Scene ActiveScene { get; private set; } = new("Untitled");
    public Scene PersistentScene { get; } = new(PersistentSceneName);
    public RoutineScheduler Routines { get; } = new();

    public int ObjectCount => all.Count;

    /// <summary>
    /// Expects a new object with its Scene set and no parent, since it is listed as a root.
    /// </summary>
    public void Register(GameObject go)
    {
        all.Add(go);
        go.Scene.Roots.Add(go);
    }

    public void RemoveRoot(GameObject go) => go.Scene.Roots.Remove(go);

    public void AddRoot(GameObject go, Scene scene)
    {
        go.Scene = scene;
        scene.Roots.Add(go);
    }

    /// <summary>
    /// Changes the Scene of a whole subtree but not the root lists, which callers must update.
    /// Stopping at an object already in the scene relies on a subtree sharing one scene.
    /// </summary>
    public void MoveToScene(GameObject go, Scene scene)
    {
        if (go.Scene == scene) return;
        go.Scene = scene;
        foreach (var child in go.Transform.Children) MoveToScene(child.GameObject, scene);
    }

    public void MakePersistent(GameObject go)
    {
        // Persistence applies to the whole tree, so the topmost ancestor is moved even when a
        // child is given.
        var root = go.Transform;
        while (root.Parent is not null) root = root.Parent;
        if (root.GameObject.Scene == PersistentScene) return;
        // Must come before MoveToScene, which overwrites the Scene whose root list is needed here.
        root.GameObject.Scene.Roots.Remove(root.GameObject);
        MoveToScene(root.GameObject, PersistentScene);
        PersistentScene.Roots.Add(root.GameObject);
    }

    // ---- activation ----

    /// <summary>A component on an active object: wake it if needed, then enable it if enabled.</summary>
    public void Activate(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Call(c, static x => x.InvokeAwake());
            // Awake may have destroyed the component or switched its object off.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.Live) EnableComponent(c);
    }

    public void EnableComponent(Component c)
    {
        if (c.Live || c.IsDestroyed) return;
        // Set before OnEnable, so that a callback that disables the component again finds it Live
        // and takes it back out of the lists.
        c.Live = true;
        if (c.Traits.HasUpdate) updates.Add(c);
        if (c.Traits.HasLateUpdate) lateUpdates.Add(c);
        if (!c.Started) pendingStart.Add(c);
        Call(c, static x => x.InvokeOnEnable());
    }

    /// <summary>
    /// Leaves the component's routines running; deactivating the object or destroying the component
    /// stops them. The pendingStart entry also stays, and RunStarts passes over it unless the
    /// component is Live again.
    /// </summary>
    public void DisableComponent(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        if (c.Traits.HasUpdate) updates.Remove(c);
        if (c.Traits.HasLateUpdate) lateUpdates.Remove(c);
        Call(c, static x => x.InvokeOnDisable());
    }

    public void ActivateTree(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return;
        // Index loops, not copies: pooled notes switch on and off every frame. A component or child that a callback
        // adds is appended and visited too; activating twice is harmless.
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (!components[i].IsDestroyed && go.ActiveInHierarchy) Activate(components[i]);
        var children = go.Transform.Children;
        // A child switched off by itself stays off, along with everything below it.
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) ActivateTree(children[i].GameObject);
    }

    public void DeactivateTree(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++) DisableComponent(components[i]);
        // Covers routines of this object's components only; the recursion reaches those of the
        // children.
        Routines.StopAllOf(go);
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) DeactivateTree(children[i].GameObject);
    }

    // ---- frame phases ----

    public void RunStarts()
    {
        // Count is read on each turn, so components enabled by a Start are started in this same
        // pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            // One skipped for not being Live is not lost: Started is still false, so the next
            // EnableComponent queues it again.
            if (c.Started || !c.Live || c.IsDestroyed) continue;
            c.Started = true;
            Call(c, static x => x.InvokeStart());
        }
        pendingStart.Clear();
    }

    public void RunUpdates() => updates.ForEach(static (Component c) => c.InvokeUpdate(), CallLive);

    public void RunLateUpdates() => lateUpdates.ForEach(static (Component c) => c.InvokeLateUpdate(), CallLive);

    /// <summary>
    /// Walks copies because a callback may create or destroy objects; objects created meanwhile are
    /// not called.
    /// </summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (var go in all.ToArray())
            foreach (var c in go.Components.ToArray())
                if (c.Live) Call(c, call);
    }

    // A component disabled earlier in the same pass is skipped.
    static void CallLive(Component c, Action<Component> call)
    {
        if (c.Live) Call(c, call);
    }

    static void Call(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name} on {c.GameObject.Name} failed: {e}");
        }
    }

    // ---- destruction ----

    public void QueueDestroy(EngineObject target)
    {
        if (!destroyQueue.Contains(target)) destroyQueue.Add(target);
    }

    /// <summary>End of frame: destroys what was marked during it.</summary>
    public void FlushDestroys()
    {
        // Objects queued by an OnDestroy during the flush are appended and destroyed in this same
        // loop.
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Component c:
                DestroyComponent(c);
                // DestroyComponent leaves the list alone, because DestroyObject walks the
                // components and then clears them all at once.
                c.GameObject.Components.Remove(c);
                break;
        }
    }

    /// <summary>
    /// Works from the leaves up: children are gone before this object's components get their
    /// callbacks, and IsDestroyed turns true only after those. The child list is copied because
    /// each destroyed child detaches itself from it.
    /// </summary>
    void DestroyObject(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray()) DestroyObject(child.GameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponent(c);
        go.Components.Clear();
        go.IsDestroyed = true;
        var parent = go.Transform.Parent;
        if (parent is null) go.Scene.Roots.Remove(go);
        else if (!parent.GameObject.IsDestroyed) parent.DetachChild(go.Transform);
        all.Remove(go);
    }

    void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // Gives OnDisable before OnDestroy if the component was Live.
        DisableComponent(c);
        Routines.StopAllOf(c);
        c.IsDestroyed = true;
        // A component that never woke, such as one on an object that was never active, gets no
        // OnDestroy.
        if (c.Awoken) Call(c, static x => x.InvokeOnDestroy());
    }

    // ---- scenes ----

    /// <summary>Destroys the active scene's objects (not the persistent ones) and opens an empty scene.</summary>
    public Scene ReplaceActiveScene(string name)
    {
        // ActiveScene remains the old scene while its objects get their last callbacks; the caller
        // fills the new one.
        var old = ActiveScene;
        foreach (var go in old.Roots.ToArray()) DestroyObject(go);
        old.IsLoaded = false;
        ActiveScene = new Scene(name);
        return ActiveScene;
    }

    /// <summary>
    /// Searches the active scene before the persistent one, roots in list order; null when nothing
    /// matches.
    /// </summary>
    public T? FindFirst<T>(bool includeInactive) where T : Component
    {
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var scene in LoadedScenes())
            foreach (var root in scene.Roots)
                list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    IEnumerable<Scene> LoadedScenes()
    {
        yield return ActiveScene;
        yield return PersistentScene;
    }

    /// <summary>Tears the whole world down, calling OnDestroy on everything that woke.</summary>
    public void DestroyAll()
    {
        foreach (var go in ActiveScene.Roots.ToArray()) DestroyObject(go);
        foreach (var go in PersistentScene.Roots.ToArray()) DestroyObject(go);
        // Destroying the owners only marks their routines as stopped; this also empties the
        // scheduler's list.
        Routines.Clear();
    }
}
