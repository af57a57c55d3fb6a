namespace BeatDuel.Platform;

/// <summary>
/// Scenes by name. Each has a builder that creates its objects and, optionally, loading steps that report
/// progress (0 to 1) while its resources load in the background.
/// </summary>
public static class SceneManager
{
    sealed record Definition(Action<Scene> Build, Func<IEnumerable<float>>? Load);

    static readonly Dictionary<string, Definition> definitions = new();
    static readonly List<SceneLoadOperation> loading = new();
    static string? pendingImmediate;

    public static Scene ActiveScene => Engine.World.ActiveScene;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static void Register(string name, Action<Scene> build, Func<IEnumerable<float>>? load = null)
        => definitions[name] = new Definition(build, load);

    public static bool IsRegistered(string name) => definitions.ContainsKey(name);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        Require(name);
        pendingImmediate = name;
    }

    /// <summary>Starts loading in the background; see <see cref="SceneLoadOperation"/>.</summary>
    public static SceneLoadOperation LoadSceneAsync(string name)
    {
        var definition = Require(name);
        var operation = new SceneLoadOperation(name, definition.Load?.Invoke().GetEnumerator());
        loading.Add(operation);
        return operation;
    }

    static Definition Require(string name) =>
        definitions.TryGetValue(name, out var definition)
            ? definition
            : throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));

    /// <summary>One loading step for each background load; runs before routines resume.</summary>
    internal static void AdvanceLoads()
    {
        for (int i = 0; i < loading.Count; i++)
        {
            var operation = loading[i];
            if (!operation.ResourcesLoaded) operation.Step();
        }
    }

    internal static void Drop(SceneLoadOperation operation)
    {
        if (!loading.Remove(operation)) return;
        operation.Steps?.Dispose();
        operation.Steps = null;
    }

    /// <summary>
    /// End of frame: a requested scene replaces the active one. When that scene asks for another while it is built,
    /// the other one follows in the same frame, so that no frame shows a scene that only passes on.
    /// </summary>
    internal static void ApplyPending()
    {
        if (ActivateNext() && pendingImmediate is not null) ActivateNext();
    }

    static bool ActivateNext()
    {
        if (pendingImmediate is { } name)
        {
            pendingImmediate = null;
            Activate(name);
            return true;
        }
        for (int i = 0; i < loading.Count; i++)
        {
            var operation = loading[i];
            if (operation.ResourcesLoaded && operation.AllowSceneActivation)
            {
                loading.RemoveAt(i);
                Activate(operation.SceneName);
                operation.Finish();
                return true;
            }
        }
        return false;
    }

    /// <summary>Builds the named scene now, replacing the active one; for start-up and tests.</summary>
    public static void LoadSceneNow(string name)
    {
        Require(name);
        Activate(name);
    }

    static void Activate(string name)
    {
        var definition = definitions[name];
        var scene = Engine.World.ReplaceActiveScene(name);
        Time.MarkLevelLoaded();
        try
        {
            definition.Build(scene);
        }
        catch (Exception e)
        {
            Log.Error($"Building scene {name} failed: {e}");
        }
        SceneLoaded?.Invoke(scene);
    }

    internal static void Reset()
    {
        loading.Clear();
        pendingImmediate = null;
    }

    internal static void ClearDefinitions() => definitions.Clear();
}
