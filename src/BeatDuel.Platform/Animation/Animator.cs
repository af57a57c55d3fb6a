namespace BeatDuel.Platform;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: holds the parameter values and the current state,
/// moves through the transitions whose triggers are set, and each frame puts the clip's current sprite on the
/// object's <see cref="SpriteRenderer"/> (or, failing that, its UI <see cref="Image"/>). Clip events go to the
/// object's <see cref="IAnimationEventReceiver"/> components.
/// </summary>
public sealed class Animator : Component
{
    [Cloned] AnimatorController? controller;

    // The values and state below belong to this controller; a clone arrives with its controller only.
    AnimatorController? running;
    float[] floats = [];
    int[] ints = [];
    bool[] flags = []; // bools and triggers
    AnimatorState? state;
    double playhead; // in frames of the current clip
    bool entryPending;
    int entries; // counts state entries, so that an event that moves the animator stops the rest of the pass

    AnimatorSystem? system;
    SpriteRenderer? spriteRenderer;
    Image? image;

    /// <summary>Setting another controller starts it afresh: its default state, its parameter defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value == controller) return;
            controller = value;
            Restart();
        }
    }

    /// <summary>Multiplies every state's speed; 0 holds the current frame.</summary>
    [field: Cloned] public float Speed { get; set; } = 1f;

    public string? CurrentStateName => Current()?.Name;

    public AnimationClip? CurrentClip => Current()?.Clip;

    /// <summary>The current state's own speed: its speed parameter's value, 1 when it has none.</summary>
    public float CurrentStateSpeed => Current() is { } current ? StateSpeed(current) : 1f;

    /// <summary>Whether the controller has a parameter of exactly this name.</summary>
    public bool HasParameter(string name) => controller is not null && controller.IndexOf(name) >= 0;

    /// <summary>Sets a trigger; it stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => SetFlag(name, AnimatorParameterType.Trigger, true);

    public void ResetTrigger(string name) => SetFlag(name, AnimatorParameterType.Trigger, false);

    public bool GetTrigger(string name) => Find(name, AnimatorParameterType.Trigger) is var i and >= 0 && flags[i];

    public void SetBool(string name, bool value) => SetFlag(name, AnimatorParameterType.Bool, value);

    public bool GetBool(string name) => Find(name, AnimatorParameterType.Bool) is var i and >= 0 && flags[i];

    public void SetFloat(string name, float value)
    {
        if (Find(name, AnimatorParameterType.Float) is var i and >= 0) floats[i] = value;
    }

    public float GetFloat(string name) => Find(name, AnimatorParameterType.Float) is var i and >= 0 ? floats[i] : 0f;

    public void SetInteger(string name, int value)
    {
        if (Find(name, AnimatorParameterType.Int) is var i and >= 0) ints[i] = value;
    }

    public int GetInteger(string name) => Find(name, AnimatorParameterType.Int) is var i and >= 0 ? ints[i] : 0;

    /// <summary>Enters the named state now, from its first frame; the parameters keep their values.</summary>
    public void Play(string stateName)
    {
        if (Current() is null || controller!.FindState(stateName) is not { } target)
        {
            Log.Warning($"{Name}: the animator has no state \"{stateName}\" to play.");
            return;
        }
        Enter(target);
    }

    protected override void OnEnable()
    {
        system = Engine.GetSystem<AnimatorSystem>();
        system.Add(this);
    }

    protected override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }

    /// <summary>
    /// One frame: the first transition whose trigger is set fires, else the clip moves on by
    /// deltaTime × <see cref="Speed"/> × the state's speed × fps frames; then the current frame is shown.
    /// </summary>
    internal void Advance(float deltaTime)
    {
        if (Current() is not { } current) return;
        var transitions = current.Transitions;
        for (int i = 0; i < transitions.Length; i++)
        {
            if (!flags[transitions[i].Trigger]) continue;
            flags[transitions[i].Trigger] = false;
            Enter(transitions[i].To);
            break;
        }

        if (entryPending)
        {
            entryPending = false;
            FireEvents(-1, 0);
        }
        else Progress(deltaTime);

        if (state is not null) Show(state.Clip.Frames[Math.Min((int)playhead, state.Clip.FrameCount - 1)]);
    }

    void Progress(float deltaTime)
    {
        var current = state!;
        var clip = current.Clip;
        double step = (double)deltaTime * Speed * StateSpeed(current) * clip.Fps;
        // Negative, infinite and NaN speeds hold the frame rather than break the playhead.
        if (!(step > 0) || double.IsInfinity(step)) return;

        double from = playhead;
        playhead += step;
        if (playhead < clip.FrameCount)
        {
            FireEvents(from, playhead);
            return;
        }
        if (!FireEvents(from, clip.FrameCount)) return;
        if (clip.Loop)
        {
            // A hitch longer than a whole pass skips the passes in between.
            playhead = (playhead - clip.FrameCount) % clip.FrameCount;
            FireEvents(-1, playhead);
        }
        else
        {
            Enter(current.Next ?? controller!.DefaultState);
            entryPending = false;
            FireEvents(-1, 0);
        }
    }

    /// <summary>Fires the current clip's events on frames in (after, upTo]; false when one moved the animator.</summary>
    bool FireEvents(double after, double upTo)
    {
        var events = state!.Clip.Events;
        int entered = entries;
        for (int i = 0; i < events.Length; i++)
        {
            if (events[i].Frame <= after) continue;
            if (events[i].Frame > upTo) break;
            Dispatch(events[i]);
            if (entries != entered) return false;
        }
        return true;
    }

    void Dispatch(in AnimationEvent e)
    {
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimationEventReceiver receiver || !components[i].IsActiveAndEnabled) continue;
            try
            {
                receiver.OnAnimationEvent(e.Name, e.Argument);
            }
            catch (Exception ex)
            {
                Log.Error($"{components[i].GetType().Name} on {Name} failed on animation event {e.Name}: {ex}");
            }
        }
    }

    void Show(Sprite sprite)
    {
        if (!spriteRenderer.IsAlive()) spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = sprite;
            return;
        }
        if (!image.IsAlive()) image = GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }

    float StateSpeed(AnimatorState current) => current.SpeedParameter < 0 ? 1f : floats[current.SpeedParameter];

    /// <summary>The current state, after starting the controller if the values belong to another one.</summary>
    AnimatorState? Current()
    {
        if (running != controller) Restart();
        return state;
    }

    void Restart()
    {
        running = controller;
        entries++;
        state = null;
        if (controller is null) return;
        var parameters = controller.Parameters;
        floats = new float[parameters.Length];
        ints = new int[parameters.Length];
        flags = new bool[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            floats[i] = parameters[i].DefaultFloat;
            ints[i] = parameters[i].DefaultInt;
            flags[i] = parameters[i].DefaultBool;
        }
        Enter(controller.DefaultState);
    }

    void Enter(AnimatorState target)
    {
        state = target;
        playhead = 0;
        entryPending = true;
        entries++;
    }

    void SetFlag(string name, AnimatorParameterType type, bool value)
    {
        if (Find(name, type) is var i and >= 0) flags[i] = value;
    }

    /// <summary>Index of the parameter of this name and type, or -1: a missing one is skipped without a word.</summary>
    int Find(string name, AnimatorParameterType type)
    {
        if (Current() is null) return -1;
        int i = controller!.IndexOf(name);
        if (i < 0) return -1;
        if (controller.Parameters[i].Type == type) return i;
        Log.Warning($"{Name}: animator parameter \"{name}\" is a {controller.Parameters[i].Type.Name()}, not a {type.Name()}.");
        return -1;
    }
}
