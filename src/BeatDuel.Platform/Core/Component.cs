using System.Reflection;

namespace BeatDuel.Platform;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls, in this order:
/// Awake (once, when the object is first active), OnEnable (each time it becomes active and enabled),
/// Start (once, before its first Update), Update and LateUpdate (each frame while active and enabled),
/// OnDisable, and OnDestroy (once, if it woke).
/// </summary>
public abstract class Component : EngineObject
{
    bool enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    internal bool Awoken;
    internal bool Started;
    internal bool Live; // enabled and active in the hierarchy, after OnEnable
    internal readonly ComponentTraits Traits;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>A disabled component gets no Update, LateUpdate or Start; its object stays.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject is not null && GameObject.ActiveInHierarchy && Awoken && !IsDestroyed)
            {
                if (value) Engine.World.EnableComponent(this);
                else Engine.World.DisableComponent(this);
            }
        }
    }

    public bool IsActiveAndEnabled => Live;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    // The frame loop calls the hooks through these, so that subclasses override them as plain protected members.
    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();
    internal void InvokeOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void InvokeOnApplicationFocus(bool focused) => OnApplicationFocus(focused);
    internal void InvokeOnApplicationQuit() => OnApplicationQuit();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>
    /// Makes this the one instance kept in <paramref name="instance"/>; when a living one is there already, this
    /// copy's object is destroyed and the answer is false.
    /// </summary>
    protected bool TakeInstance<T>(ref T? instance) where T : Component
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this))
        {
            Destroy(GameObject);
            return false;
        }
        instance = (T)this;
        return true;
    }

    /// <summary>Starts a routine owned by this component and runs it to its first wait.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator routine) => Engine.World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.World.Routines.StopAllOf(this);

    public static GameObject Instantiate(GameObject original, Transform? parent = null)
        => ObjectCloner.Clone(original, parent);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
        => (T)ObjectCloner.CloneComponentOwner(original, parent);

    public static GameObject Instantiate(Template template, Transform? parent = null)
        => template.Build(parent);

    /// <summary>Copies this component for a cloned object: field initialisers run, then public and [Cloned] fields are copied.</summary>
    internal Component CloneFields() => ObjectCloner.CopyFields(this);
}

/// <summary>Which lifecycle hooks a component type overrides, so that the frame loop calls only those.</summary>
internal sealed class ComponentTraits
{
    static readonly Dictionary<Type, ComponentTraits> cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static ComponentTraits Of(Type type)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(type, out var traits))
            {
                traits = new ComponentTraits
                {
                    HasUpdate = Overrides(type, "Update"),
                    HasLateUpdate = Overrides(type, "LateUpdate"),
                };
                cache[type] = traits;
            }
            return traits;
        }
    }

    static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return info is not null && info.DeclaringType != typeof(Component);
    }
}

/// <summary>Marks a non-public field that <see cref="Component.Instantiate(GameObject, Transform?)"/> copies to the clone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute { }
