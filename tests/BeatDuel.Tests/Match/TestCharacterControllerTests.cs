/*
 * Feeds key presses to a TestCharacterController and reads which animator triggers the rig's
 * character receives. The rig must exist before the bench, which finds its character by itself.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class TestCharacterControllerTests
{
    // The mode key, then the left arrow pressed and let go: the poses set after each.
    [Theory]
    [InlineData(Key.Digit0, "SingLongStart0", "SingLongEnd0")]
    [InlineData(Key.Digit1, "Sing0", "Sing0")]
    [InlineData(Key.Digit2, "MissNote0", "MissNote0")]
    public void The_bench_drives_the_first_singer_in_the_mode_picked(Key mode, string pressed, string released)
    {
        using var rig = new CharacterRig();
        var keys = rig.World.Backend.Input;
        var bench = new GameObject("bench").AddComponent<TestCharacterController>();
        rig.World.Step();
        Assert.Same(rig.Character, bench.character);

        // A null in the third place means the step is not checked, as for the mode key. Where a
        // pose is given it must be the only trigger set, so an extra one fails too.
        foreach (var (key, down, shown) in new[] { (mode, true, (string?)null), (mode, false, null), (Key.Left, true, pressed), (Key.Left, false, released) })
        {
            if (down) keys.Press(key);
            else keys.Release(key);
            rig.World.Step();
            if (shown is not null) Assert.Equal([shown], rig.SetTriggers());
        }
    }
}
