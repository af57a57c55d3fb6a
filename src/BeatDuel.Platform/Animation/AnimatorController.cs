namespace BeatDuel.Platform;

/// <summary>
/// A state machine of sprite clips, shared by every animator that runs it: parameters, clips, states and the
/// trigger transitions between them. Loaded from JSON; see <see cref="AnimatorControllerFile"/>.
/// </summary>
public sealed class AnimatorController : EngineObject
{
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly Dictionary<string, AnimatorState> statesByName = new(StringComparer.Ordinal);
    readonly AnimationClip[] clips;

    public string Name { get; }
    public SpriteAtlas Atlas { get; }

    /// <summary>In file order; a cut-scene's whole length is its first clip.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal AnimatorParameter[] Parameters { get; }
    internal AnimatorState DefaultState { get; }

    internal AnimatorController(string name, SpriteAtlas atlas, AnimatorParameter[] parameters, AnimationClip[] clips,
        AnimatorState[] states, AnimatorState defaultState)
    {
        Name = name;
        Atlas = atlas;
        Parameters = parameters;
        this.clips = clips;
        DefaultState = defaultState;
        for (int i = 0; i < parameters.Length; i++) parameterIndex.Add(parameters[i].Name, i);
        foreach (var state in states) statesByName.Add(state.Name, state);
    }

    public AnimationClip? GetClip(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Index of the parameter with exactly this name, or -1.</summary>
    internal int IndexOf(string parameter) => parameterIndex.GetValueOrDefault(parameter, -1);

    internal AnimatorState? FindState(string name) => statesByName.GetValueOrDefault(name);
}
