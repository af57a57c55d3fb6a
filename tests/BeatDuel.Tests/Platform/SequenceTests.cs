using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class SequenceTests : IDisposable
{
    const double Frame = 0.125;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    /// <summary>A second's wait, then a linear move of <paramref name="t"/> from 0 to 8 over a second.</summary>
    static (Sequence Sequence, Func<int> StepsDone) WaitThenMove(Transform t)
    {
        int stepsDone = 0;
        var move = Tweens.MoveX(t, 8, 1f).SetEase(Ease.Linear).OnComplete(() => stepsDone++);
        return (Tweens.Sequence().AppendInterval(1f).Append(move), () => stepsDone);
    }

    [Fact]
    public void A_looping_sequence_waits_then_tweens_and_restarts_each_pass_until_its_count_is_done()
    {
        var t = new GameObject("sign").Transform;
        var (sequence, stepsDone) = WaitThenMove(t);
        int completed = 0;
        sequence.SetLoops(3).OnComplete(() => completed++);

        Step(6); // 0.75 s: still waiting
        Assert.Equal(0, t.Position.X);
        Step(6); // 1.5 s: half way
        Assert.Equal(4, t.Position.X, 3);
        Step(4); // 2 s: the first pass ends on the end value
        Assert.Equal(8, t.Position.X, 3);
        Step(12); // 3.5 s: the second pass runs the move again from its start
        Assert.Equal(4, t.Position.X, 3);
        Assert.Equal(1, stepsDone());

        Step(20); // 6 s: three passes
        Assert.Equal(8, t.Position.X);
        Assert.False(sequence.IsActive);
        Assert.Equal(3, stepsDone());
        Step(16);
        Assert.Equal(1, completed);
        Assert.Equal(8, t.Position.X);
    }

    [Fact]
    public void Killing_a_sequence_by_its_id_stops_it_where_it_is_without_completing()
    {
        var t = new GameObject("sign").Transform;
        var owner = new object();
        var (sequence, stepsDone) = WaitThenMove(t);
        int completed = 0;
        sequence.SetLoops(1000).OnComplete(() => completed++).Id = owner;

        Step(12);
        Assert.Equal(0, Tweens.Kill(t)); // its step is moved by the sequence, not by a kill of its target
        Assert.Equal(1, Tweens.KillById(owner));
        Step(40);
        Assert.Equal(4, t.Position.X, 3);
        Assert.False(sequence.IsActive);
        Assert.Equal(0, stepsDone());
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_sequence_ends_quietly_when_the_object_of_a_step_is_destroyed()
    {
        var t = new GameObject("sign").Transform;
        var (sequence, _) = WaitThenMove(t);
        sequence.SetLoops(1000);
        Step(12);
        EngineObject.Destroy(t.GameObject);
        Step(2);
        Assert.False(sequence.IsActive);
        Assert.DoesNotContain(world.Logs, l => l.Level == LogLevel.Error);
    }
}
