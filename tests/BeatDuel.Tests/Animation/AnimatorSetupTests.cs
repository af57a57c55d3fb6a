/*
 * Covers the ways an animator's state is set up other than by triggers: assigning another
 * controller, cloning the component and calling Play. Every test builds its animator with
 * AddCharacter and advances time with world.Step, since the shown sprite is checked only after a
 * step.
 */
using BeatDuel.Platform;
using static BeatDuel.Tests.Animation.AnimationFiles;

namespace BeatDuel.Tests.Animation;

[Collection("Global state")]
public sealed class AnimatorSetupTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AnimationFiles files = new();

    public void Dispose()
    {
        // Torn down in reverse order of the field initializers.
        files.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Switching_the_controller_starts_the_new_one_at_its_default_state_and_defaults()
    {
        var animator = AddCharacter();
        animator.SetTrigger("SingLongStart0");
        world.Step();
        animator.SetFloat("IdleSpeed", 5);
        // Left pending on purpose: no step follows, so only the controller switch can clear it.
        animator.SetTrigger("Idle");

        animator.Controller = Load(DancePath);
        Assert.Equal("dance", animator.CurrentStateName);
        // The dance controller's own default of 2 replaces the 5 set above, though both
        // controllers have a parameter of this name.
        Assert.Equal(2f, animator.GetFloat("IdleSpeed"));
        Assert.False(animator.GetTrigger("Idle"));
        Assert.False(animator.HasParameter("SingLongStart0"));
        world.Step();
        Assert.Equal("dance_0", Shown(animator));

        animator.Controller = Load(CharacterPath);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(1f, animator.GetFloat("IdleSpeed"));
        world.Step();
        Assert.Equal("idle_0", Shown(animator));
    }

    [Fact]
    public void A_clone_runs_the_same_controller_with_values_of_its_own()
    {
        var original = AddCharacter();
        original.SetTrigger("SingLongStart0");
        world.Step();

        var copy = Component.Instantiate(original);
        // The clone begins at the default state although the original is in its hold.
        Assert.Equal("idle", copy.CurrentStateName);
        copy.SetTrigger("Sing0");
        world.Step();

        Assert.Equal("hold-left", original.CurrentStateName);
        Assert.Equal("sing-left", copy.CurrentStateName);
        Assert.Equal("left_0", Shown(copy));
        Assert.StartsWith("hold_", Shown(original));
    }

    [Fact]
    public void Play_enters_a_state_from_its_first_frame_and_an_unknown_state_is_reported()
    {
        var animator = AddCharacter();
        // One step to enter idle and eight more at 0.2 of a frame leave the playhead at 1.6, so
        // Play has a position to reset.
        world.Step(1 + 8);

        animator.Play("miss-left");
        world.Step();
        Assert.Equal("miss_0", Shown(animator));

        animator.Play("miss-right");
        // An unknown name leaves the current state as it was.
        Assert.Equal("miss-left", animator.CurrentStateName);
        Assert.Contains(world.Logs, log => log.Level == LogLevel.Warning && log.Message.Contains("\"miss-right\""));
    }
}
