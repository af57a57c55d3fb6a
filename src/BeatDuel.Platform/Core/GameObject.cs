/*
 * Keeps an object's components in the order they were attached, plus its own active flag, from
 * which its state in the hierarchy is worked out by walking up the parents. Construction registers
 * the object with the engine's world, so the engine must be booted first. Attaching a component or
 * flipping the flag passes lifecycle work to the world only when the object is, becomes or stops
 * being active in the hierarchy. Searches read the same component list and skip destroyed entries.
 */
namespace BeatDuel.Platform;

/// <summary>A named object in a scene: a transform, children and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> Components = new();
    bool activeSelf = true;

    public string Name { get; set; }
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene Scene { get; internal set; }
    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Worked out on each read rather than stored, so one inactive ancestor makes it false whatever
    /// this object's own flag says.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>Creates an object in the active scene (or under <paramref name="parent"/>).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null, bool rect = false)
    {
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        Scene = Engine.World.ActiveScene;
        Engine.World.Register(this);
        if (parent is not null) Transform.SetParent(parent, false);
    }

    /// <summary>Creates a UI object with a <see cref="Platform.RectTransform"/>.</summary>
    public static GameObject CreateUi(string name, Transform? parent = null) => new(name, parent, rect: true);

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>Adds a component whose fields are set before it wakes, as a scene layout would set them.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var component = new T();
        // Runs before Attach, so the component's GameObject is still null: set fields here, as
        // Transform or GetComponent would throw.
        configure(component);
        return (T)Attach(component);
    }

    internal Component Attach(Component component)
    {
        component.GameObject = this;
        Components.Add(component);
        // The owner is set and the component listed first, so hooks run from here can already use
        // GameObject and find the component.
        if (ActiveInHierarchy) Engine.World.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is T found && !Components[i].IsDestroyed) return found;
        return null;
    }

    /// <summary>
    /// Appends without clearing the list, which lets Collect gather a whole tree into one.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is T found && !Components[i].IsDestroyed) into.Add(found);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Indexed: a foreach over the read-only list would box its enumerator on every call.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject go, List<T> list, bool includeInactive)
        {
            if (!includeInactive && !go.ActiveInHierarchy) return;
            go.GetComponents(list);
            foreach (var child in go.Transform.Children) Collect(child.GameObject, list, includeInactive);
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        // Under an inactive parent both readings are false, so only the flag changes and the world
        // is not told; the flag counts once the parent is active.
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive == isActive) return;
        if (isActive) Engine.World.ActivateTree(this);
        else Engine.World.DeactivateTree(this);
    }

    public override string ToString() => Name;
}
