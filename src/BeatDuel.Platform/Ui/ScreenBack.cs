namespace BeatDuel.Platform;

/// <summary>
/// What the back key does on a screen when no panel is open: put one on the screen and bind <see cref="onBack"/> to
/// the screen's own back or close button. The one switched on last is in use.
/// </summary>
public sealed class ScreenBack : Component
{
    static readonly List<ScreenBack> live = new();

    public event Action? onBack;

    /// <summary>The screen's back in use, if any.</summary>
    public static ScreenBack? Current => live.Count == 0 ? null : live[^1];

    /// <summary>Runs the screen's back, as the back key does.</summary>
    public void Back() => onBack?.Invoke();

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    static ScreenBack() => Engine.WorldReset += live.Clear;
}
