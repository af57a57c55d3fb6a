namespace BeatDuel.Platform;

/// <summary>
/// Intervals and tweens run one after another as one tween, made by <see cref="Tweens.Sequence"/>. A tween added to
/// it leaves the running list: the sequence moves it, so it is stopped through the sequence (its handle or its id),
/// not through its own target. Looping replays each step from the start values it read on its first pass.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Step> steps = new();

    internal Sequence() : base(null, 0f, null, null) => SetEase(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        tween.InSequence = true;
        steps.Add(new Step(Duration, tween));
        Lengthen(tween.Span);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Lengthen(Math.Max(0f, seconds));
        return this;
    }

    private protected override void Apply(float k)
    {
        float time = k == 1f ? Duration : k * Duration;
        foreach (var step in steps)
            if (!step.Over && step.Start <= time) step.Over = step.Tween.Seek(time - step.Start);
    }

    private protected override void Rewind()
    {
        foreach (var step in steps) step.Over = false;
    }

    // A step whose object is destroyed ends the whole sequence quietly, as a tween of that object would end.
    internal override bool TargetIsGone()
    {
        foreach (var step in steps)
            if (step.Tween.TargetIsGone()) return true;
        return false;
    }

    sealed class Step(float start, Tween tween)
    {
        public float Start { get; } = start;
        public Tween Tween { get; } = tween;
        public bool Over { get; set; }
    }
}
