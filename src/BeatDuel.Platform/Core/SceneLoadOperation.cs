namespace BeatDuel.Platform;

/// <summary>
/// A scene loading in the background. Progress runs to 0.9 while the scene's resources load; the scene then
/// replaces the active one at the end of a frame once activation is allowed, and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation : IWait
{
    internal readonly string SceneName;
    internal IEnumerator<float>? Steps;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>True once the load was dropped before its scene replaced the active one; <see cref="IsDone"/> stays false.</summary>
    public bool Cancelled { get; private set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once the scene has replaced the active one.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal bool ResourcesLoaded => Steps is null;

    // A routine waiting for a cancelled load goes on: the load will never finish.
    bool IWait.KeepWaiting => !IsDone && !Cancelled;

    internal SceneLoadOperation(string sceneName, IEnumerator<float>? steps)
    {
        SceneName = sceneName;
        Steps = steps;
    }

    /// <summary>Runs one loading step; returns true when the resources are all loaded.</summary>
    internal bool Step()
    {
        if (Steps is null) return true;
        bool more;
        try
        {
            more = Steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Loading scene {SceneName} failed: {e.Message}");
            more = false;
        }
        if (more)
        {
            Progress = 0.9f * Math.Clamp(Steps.Current, 0f, 1f);
            return false;
        }
        Steps.Dispose();
        Steps = null;
        Progress = 0.9f;
        return true;
    }

    /// <summary>Drops a load that is no longer wanted: its scene never replaces the active one.</summary>
    public void Cancel()
    {
        if (IsDone) return;
        Cancelled = true;
        SceneManager.Drop(this);
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
