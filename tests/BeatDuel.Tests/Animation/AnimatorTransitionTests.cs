/*
 * Exercises the trigger rules of the character controller: which transition fires, when a trigger
 * is used up, and what happens to one that can't fire yet. Tests set parameters, step the world
 * and then read state, sprite and trigger; nothing is expected to move until the step.
 */
using BeatDuel.Platform;
using static BeatDuel.Tests.Animation.AnimationFiles;

namespace BeatDuel.Tests.Animation;

// At 60 frames a second a 12-fps clip moves 0.2 of a frame per step; the step that enters a state shows its first frame.
[Collection("Global state")]
public sealed class AnimatorTransitionTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AnimationFiles files = new();

    public void Dispose()
    {
        files.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_plays_its_state_and_the_clip_end_returns_to_the_default_state(bool ui)
    {
        var animator = AddCharacter(ui: ui);
        world.Step();
        Assert.Equal("idle_0", Shown(animator));

        animator.SetTrigger("Sing0");
        world.Step();
        Assert.Equal("sing-left", animator.CurrentStateName);
        Assert.Equal("left_0", Shown(animator));
        // Firing the transition uses up the trigger, so it can't start the state again.
        Assert.False(animator.GetTrigger("Sing0"));

        // Eight steps of 0.2 put the playhead at 1.6, inside the second of two frames.
        world.Step(8);
        Assert.Equal("left_1", Shown(animator));

        // Eleven steps make 2.2 frames, past the end of the two-frame clip. sing-left names no
        // "next" state and doesn't loop, so the default state follows.
        world.Step(3);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal("idle_0", Shown(animator));
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "hold-end-left")]
    public void Idle_during_a_hold_waits_until_the_hold_ends_unless_it_is_reset(bool resetIdle, string stateAfterRelease)
    {
        var animator = AddCharacter();
        animator.SetTrigger("SingLongStart0");
        world.Step();

        animator.SetTrigger("Idle");
        // Thirty steps are six frames, three passes of the looping hold. The "from" list of the
        // Idle transition omits hold-left, so the trigger stays set throughout.
        world.Step(30);
        Assert.Equal("hold-left", animator.CurrentStateName);
        Assert.True(animator.GetTrigger("Idle"));

        if (resetIdle) animator.ResetTrigger("Idle");
        animator.SetTrigger("SingLongEnd0");
        world.Step();
        Assert.Equal("hold-end-left", animator.CurrentStateName);

        // A pending Idle may fire from hold-end-left. After a reset nothing is waiting, and the
        // one-frame clip, five steps long, is still playing.
        world.Step();
        Assert.Equal(stateAfterRelease, animator.CurrentStateName);
        // False in both cases, used up in one and reset in the other.
        Assert.False(animator.GetTrigger("Idle"));
    }

    [Fact]
    public void Transitions_are_tried_in_file_order_and_one_fires_per_frame()
    {
        var animator = AddCharacter();
        // Set in the opposite order to the file, where Sing0 comes before MissNote0, so the result
        // shows that file order decides.
        animator.SetTrigger("MissNote0");
        animator.SetTrigger("Sing0");

        world.Step();
        Assert.Equal("sing-left", animator.CurrentStateName);
        // The trigger that lost stays set and fires on the next step.
        Assert.True(animator.GetTrigger("MissNote0"));

        world.Step();
        Assert.Equal("miss-left", animator.CurrentStateName);
        Assert.False(animator.GetTrigger("MissNote0"));
    }

    [Fact]
    public void Parameters_the_controller_lacks_are_skipped_without_a_message()
    {
        var animator = AddCharacter();
        animator.SetTrigger("Sing7");
        // Differs from the existing Sing0 only in case, so it counts as a missing parameter.
        animator.SetTrigger("sing0");
        animator.ResetTrigger("SingLongEnd7");
        animator.SetFloat("SingLongSpeed7", 3);
        animator.SetInteger("Level", 2);
        animator.SetBool("Happy", true);
        world.Step(3);

        Assert.Empty(world.Logs);
        Assert.Equal("idle", animator.CurrentStateName);
        // Reading a missing parameter gives zero or false, even after a value was set under that
        // name.
        Assert.Equal(0f, animator.GetFloat("SingLongSpeed7"));
        Assert.Equal(0, animator.GetInteger("Level"));
        Assert.False(animator.GetBool("Happy"));
    }

    [Theory]
    [InlineData("Idle", true)]
    [InlineData("SingLongSpeed0", true)]
    [InlineData("idle", false)]
    [InlineData("Idle ", false)]
    [InlineData("Sing7", false)]
    public void HasParameter_matches_names_exactly(string name, bool expected) =>
        Assert.Equal(expected, AddCharacter().HasParameter(name));
}
