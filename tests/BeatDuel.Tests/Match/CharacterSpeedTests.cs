/*
 * Checks how a character turns the tempo into animator speeds: a clip's length times beats per
 * second, so that one cycle fills one beat. Each test sends beats through Idle and reads the float
 * parameters back from the rig's animator. The later tests cover when those values are sent again,
 * on a new tempo or a new state machine.
 */
using BeatDuel.Tests.Animation;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class CharacterSpeedTests
{
    /// <summary>
    /// At 150 bpm a beat lasts 0.4 s, so the 0.5-s idle clip runs at 1.25 and the 0.25-s hold at
    /// 0.625. The idle factor multiplies the idle speed alone: 0.75 × 2 = 1.5, with the hold still
    /// at 0.375.
    /// </summary>
    [Theory]
    // bpm, idle factor, "IdleSpeed" (0.5-s clip), "SingLongSpeed<i>" (0.25-s clips)
    [InlineData(120, 1f, 1f, 0.5f)]
    [InlineData(60, 1f, 0.5f, 0.25f)]
    [InlineData(90, 1f, 0.75f, 0.375f)]
    [InlineData(150, 1f, 1.25f, 0.625f)]
    [InlineData(90, 2f, 1.5f, 0.375f)]
    public void The_speeds_fit_one_cycle_into_one_beat(int bpm, float factor, float idleSpeed, float holdSpeed)
    {
        using var rig = new CharacterRig(idleSpeedFactor: factor);

        rig.Character.Idle(bpm);

        Assert.Equal(idleSpeed, rig.Animator.GetFloat("IdleSpeed"), 5);
        Assert.Equal(idleSpeed, rig.Character.IdleSpeed, 5);
        for (int i = 0; i < 4; i++) Assert.Equal(holdSpeed, rig.Animator.GetFloat("SingLongSpeed" + i), 5);
        Assert.Equal(bpm, rig.Character.Bpm);
    }

    [Fact]
    public void Only_the_hold_speeds_with_a_clip_are_set()
    {
        using var rig = new CharacterRig(holdClips: 3);

        rig.Character.Idle(120);

        // Three clips set the first three speeds to 0.25 × 2 = 0.5; the other five keep their
        // default of 1.
        Assert.Equal([0.5f, 0.5f, 0.5f, 1, 1, 1, 1, 1], Enumerable.Range(0, 8).Select(i => rig.Animator.GetFloat("SingLongSpeed" + i)));
    }

    [Fact]
    public void The_speeds_are_sent_again_only_when_the_tempo_changes()
    {
        using var rig = new CharacterRig();
        rig.Character.Idle(120);
        // A value no tempo here would give, so it survives only while nothing is sent. A tempo of
        // 0 sends nothing and leaves Bpm at 120.
        rig.Animator.SetFloat("IdleSpeed", 9);

        rig.Character.Idle(120);
        Assert.Equal(9, rig.Animator.GetFloat("IdleSpeed"));

        rig.Character.Idle(0);
        Assert.Equal(9, rig.Animator.GetFloat("IdleSpeed"));
        Assert.Equal(120, rig.Character.Bpm);

        rig.Character.Idle(60);
        Assert.Equal(0.5f, rig.Animator.GetFloat("IdleSpeed"));
    }

    [Fact]
    public void Another_state_machine_runs_at_the_current_tempo_at_once()
    {
        using var rig = new CharacterRig();
        rig.Character.Idle(120);
        var dance = AnimationFiles.Load(AnimationFiles.DancePath);

        rig.Character.ChangeAnimator(dance);

        Assert.Same(dance, rig.Animator.Controller);
        // The dance machine brings 2 of its own, as the next test shows, so 1 proves that the
        // speed for 120 bpm was sent without waiting for a beat.
        Assert.Equal(1f, rig.Animator.GetFloat("IdleSpeed"));
        rig.Character.Idle(120);
        Assert.Equal(1f, rig.Animator.GetFloat("IdleSpeed"));
    }

    [Fact]
    public void A_state_machine_changed_before_the_first_beat_gets_its_speeds_on_that_beat()
    {
        using var rig = new CharacterRig();

        rig.Character.ChangeAnimator(AnimationFiles.Load(AnimationFiles.DancePath));
        Assert.Equal(2f, rig.Animator.GetFloat("IdleSpeed"));

        rig.Character.Idle(60);
        Assert.Equal(0.5f, rig.Animator.GetFloat("IdleSpeed"));
    }
}
