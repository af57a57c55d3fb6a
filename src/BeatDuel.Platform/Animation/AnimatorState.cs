namespace BeatDuel.Platform;

/// <summary>A state of a controller: the clip it plays, what scales its speed, and the ways out of it.</summary>
internal sealed class AnimatorState(string name, AnimationClip clip, int speedParameter)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;

    /// <summary>Index of the float parameter that multiplies this state's speed, or -1.</summary>
    public int SpeedParameter { get; } = speedParameter;

    /// <summary>Where a clip that does not loop goes when it ends; null means the default state.</summary>
    public AnimatorState? Next { get; private set; }

    /// <summary>The transitions that may leave this state, in the controller's order.</summary>
    public AnimatorTransition[] Transitions { get; private set; } = [];

    // States name each other, so the links are made once all of them exist.
    public void Link(AnimatorState? next, AnimatorTransition[] transitions)
    {
        Next = next;
        Transitions = transitions;
    }
}

/// <summary>Moves to <see cref="To"/> when the trigger at index <see cref="Trigger"/> is set, consuming it.</summary>
internal sealed record AnimatorTransition(int Trigger, AnimatorState To);
