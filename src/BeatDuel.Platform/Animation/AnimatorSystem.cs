namespace BeatDuel.Platform;

/// <summary>Advances every enabled animator once per frame, after LateUpdate.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    readonly List<Animator?> animators = new();
    bool advancing;
    int holes;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator)
    {
        int index = animators.IndexOf(animator);
        if (index < 0) return;
        // An event may disable an animator mid-pass; the gap is closed once the pass is over.
        if (advancing)
        {
            animators[index] = null;
            holes++;
        }
        else animators.RemoveAt(index);
    }

    public void Advance(float deltaTime, float unscaledDeltaTime)
    {
        advancing = true;
        try
        {
            // Animators enabled during the pass first move in the next frame.
            int count = animators.Count;
            for (int i = 0; i < count; i++) animators[i]?.Advance(deltaTime);
        }
        finally
        {
            advancing = false;
            if (holes > 0)
            {
                animators.RemoveAll(static a => a is null);
                holes = 0;
            }
        }
    }
}
