using BeatDuel.Platform;
using static BeatDuel.Tests.Animation.AnimationFiles;

namespace BeatDuel.Tests.Animation;

// At 60 frames a second and speed 1 a 12-fps clip moves 0.2 of a frame per step; the step that enters a state
// shows its first frame. Checks are made away from frame boundaries.
[Collection("Global state")]
public sealed class AnimatorTimingTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AnimationFiles files = new();

    public void Dispose()
    {
        files.Dispose();
        world.Dispose();
    }

    sealed class EventLog : Component, IAnimationEventReceiver
    {
        public readonly List<string> Heard = new();

        public void OnAnimationEvent(string name, string? argument) => Heard.Add(argument is null ? name : $"{name}({argument})");
    }

    [Theory]
    [InlineData(1f, 1f, "idle_1")]   // 1.6 frames in
    [InlineData(0.5f, 1f, "idle_0")] // 0.8
    [InlineData(2f, 1f, "idle_3")]   // 3.2
    [InlineData(1.5f, 1f, "idle_2")] // 2.4
    [InlineData(1f, 2f, "idle_3")]   // the animator's speed multiplies the state's
    [InlineData(0.5f, 2f, "idle_1")]
    [InlineData(0f, 1f, "idle_0")]
    [InlineData(1f, 0f, "idle_0")]
    public void The_speed_parameter_and_the_animator_speed_scale_the_clip(float idleSpeed, float animatorSpeed, string expected)
    {
        var animator = AddCharacter();
        animator.SetFloat("IdleSpeed", idleSpeed);
        animator.Speed = animatorSpeed;
        world.Step();

        world.Step(8);
        Assert.Equal(expected, Shown(animator));
        Assert.Equal(idleSpeed, animator.CurrentStateSpeed);
    }

    // Nine frames of a four-frame loop cross frame 0 three times (entry, 4, 8) and frame 2 twice (2, 6),
    // whether the playhead creeps or jumps several frames a step.
    [Theory]
    [InlineData(0.5f, 90)]
    [InlineData(1f, 45)]
    [InlineData(3f, 15)]
    [InlineData(9f, 5)]
    public void Clip_events_fire_once_per_pass_to_every_receiver(float speed, int steps)
    {
        var dancer = AddCharacter(DancePath);
        var first = dancer.AddComponent<EventLog>();
        var second = dancer.AddComponent<EventLog>();
        AddCharacter(DancePath).SetFloat("DanceSpeed", speed); // no receiver: its events go nowhere
        dancer.SetFloat("DanceSpeed", speed);

        world.Step(1 + steps);

        string[] expected = ["Beat", "PlaySound(Audio/se_bt)", "Beat", "PlaySound(Audio/se_bt)", "Beat"];
        Assert.Equal(expected, first.Heard);
        Assert.Equal(expected, second.Heard);
        Assert.Empty(world.Logs);
    }

    [Fact]
    public void A_disabled_animator_holds_its_frame_and_goes_on_from_it_when_enabled()
    {
        var animator = AddCharacter();
        world.Step(1 + 6);
        Assert.Equal("idle_1", Shown(animator)); // 1.2

        animator.Enabled = false;
        world.Step(30);
        Assert.Equal("idle_1", Shown(animator));

        animator.Enabled = true;
        world.Step(5);
        Assert.Equal("idle_2", Shown(animator)); // 2.2
    }
}
