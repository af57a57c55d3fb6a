/*
 * Checks which animator trigger and which sprite colour each singing pose leaves behind. Tests
 * call the character on a CharacterRig, whose state machine has no transitions to use triggers up,
 * and then read back the triggers still set. The rig's parameter list plays the part of the
 * artwork: leaving a name out shows how the character copes with a missing pose.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class CharacterPoseTests
{
    /// <summary>
    /// Marks "no extra parameters" in one column and "no trigger expected" in the other.
    /// </summary>
    const string None = "";

    /// <summary>
    /// Swapped sides exchange 0 with 3 and 4 with 7, while 1 and 5 stay. The mirrored direction is
    /// tried first; if the artwork lacks it, 4 is subtracted. So swapped 4 becomes 7 and, without
    /// "Sing7", ends at "Sing3". MissNote has no such fallback: an absent direction sets no
    /// trigger.
    /// </summary>
    public static TheoryData<string, bool, int, string, string> Poses => new()
    {
        // pose, sides swapped, direction, extra parameters beyond the basic four directions, trigger expected
        { "Sing", false, 0, None, "Sing0" },
        { "Sing", true, 0, None, "Sing3" },
        { "Sing", true, 3, None, "Sing0" },
        { "Sing", true, 1, None, "Sing1" },
        { "Sing", true, 4, "Sing7", "Sing7" },
        { "Sing", true, 4, None, "Sing3" },
        { "Sing", true, 5, "Sing5", "Sing5" },
        { "Sing", false, 6, None, "Sing2" },
        { "Sing", false, 6, "Sing6", "Sing6" },
        { "Sing", false, 7, "Sing4", "Sing3" },
        { "SingLongStart", true, 7, None, "SingLongStart0" },
        { "SingLongStart", true, 7, "SingLongStart4", "SingLongStart4" },
        { "SingLongEnd", false, 5, None, "SingLongEnd1" },
        { "SingLongEnd", true, 0, None, "SingLongEnd3" },
        { "MissNote", true, 0, None, "MissNote3" },
        { "MissNote", false, 6, None, None },
        { "MissNote", true, 4, "MissNote7", "MissNote7" },
        { "MissNote", true, 4, None, None },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_pose_sets_the_trigger_of_its_mirrored_direction_falling_back_to_the_basic_four(
        string pose, bool swapped, int direction, string extra, string expected)
    {
        using var rig = new CharacterRig([.. CharacterRig.Basic, .. extra.Split(' ', StringSplitOptions.RemoveEmptyEntries)], swapped);

        Act(rig.Character, pose, direction);

        Assert.Equal(expected == None ? [] : [expected], rig.SetTriggers());
        // A miss tints the sprite even in the rows where it finds no trigger to set.
        Assert.Equal(pose == "MissNote" ? rig.Character.colorChangeWhenMiss : CharacterRig.BaseColor, rig.Sprite.Color);
        Assert.DoesNotContain(rig.World.Logs, l => l.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("Sing")]
    [InlineData("SingLongStart")]
    [InlineData("SingLongEnd")]
    [InlineData("MissNote")]
    public void Poses_the_artwork_lacks_are_skipped_without_a_word(string pose)
    {
        using var rig = new CharacterRig(["Idle"]);

        Act(rig.Character, pose, 2);
        // This state machine has no speed parameters either, so the beat must also pass over them
        // without a warning.
        rig.Character.Idle(120);

        Assert.Equal(["Idle"], rig.SetTriggers());
        Assert.DoesNotContain(rig.World.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void The_miss_tint_lasts_through_a_hold_end_until_the_next_beat_or_sing()
    {
        using var rig = new CharacterRig();
        var c = rig.Character;
        // Written out as numbers, unlike the other tests, which read colorChangeWhenMiss: a
        // changed default tint fails here.
        var miss = new Color(0.33333334f, 0.15686275f, 0.75686276f);

        c.MissNote(1);
        Assert.Equal(miss, rig.Sprite.Color);
        // The end of a hold is the one pose here that leaves the tint alone; the beat after it
        // restores the base colour.
        c.SingLongEnd(1);
        Assert.Equal(miss, rig.Sprite.Color);
        c.Idle(120);
        Assert.Equal(CharacterRig.BaseColor, rig.Sprite.Color);

        c.MissNote(1);
        c.Sing(2);
        Assert.Equal(CharacterRig.BaseColor, rig.Sprite.Color);
        c.MissNote(1);
        c.SingLongStart(2);
        Assert.Equal(CharacterRig.BaseColor, rig.Sprite.Color);
    }

    [Fact]
    public void A_hold_clears_the_hold_triggers_left_unused()
    {
        using var rig = new CharacterRig();

        rig.Character.SingLongStart(1);
        rig.Character.SingLongEnd(1);
        // Nothing consumes triggers in the rig, so "SingLongStart1" is gone only because the
        // hold's end reset it. The next start resets "SingLongEnd1" in the same way; a leftover
        // could otherwise fire later.
        Assert.Equal(["SingLongEnd1"], rig.SetTriggers());

        rig.Character.SingLongStart(2);
        Assert.Equal(["SingLongStart2"], rig.SetTriggers());
    }

    [Fact]
    public void A_beat_from_a_beat_ticker_is_an_idle()
    {
        using var rig = new CharacterRig();
        rig.Character.MissNote(0);

        ((ITickListener)rig.Character).Tick(120);

        // The order is that of SetTriggers, not of the calls. "MissNote0" remains since an idle
        // resets the colour but not the miss trigger.
        Assert.Equal(["Idle", "MissNote0"], rig.SetTriggers());
        Assert.Equal(CharacterRig.BaseColor, rig.Sprite.Color);
        Assert.Equal(120, rig.Character.Bpm);
    }

    static void Act(ISinger singer, string pose, int direction)
    {
        // An unknown pose name throws, so a misspelt row cannot pass by doing nothing.
        switch (pose)
        {
            case "Sing": singer.Sing(direction); break;
            case "SingLongStart": singer.SingLongStart(direction); break;
            case "SingLongEnd": singer.SingLongEnd(direction); break;
            case "MissNote": singer.MissNote(direction); break;
            default: throw new ArgumentException(pose);
        }
    }
}
