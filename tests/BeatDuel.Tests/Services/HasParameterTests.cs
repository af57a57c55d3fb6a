/*
 * Checks that GameUtils.HasParameter matches an animator parameter by exact, case-sensitive name
 * and answers false for a null animator. The test world supplies the live engine in which
 * AddCharacter builds the character whose animator is asked.
 */
using BeatDuel.Services;
using BeatDuel.Tests.Animation;
using static BeatDuel.Tests.Animation.AnimationFiles;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class HasParameterTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AnimationFiles files = new();

    public void Dispose()
    {
        files.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData("Idle", true)]
    [InlineData("idle", false)]
    [InlineData("Sing7", false)]
    public void A_parameter_counts_only_under_its_exact_name(string name, bool expected) =>
        Assert.Equal(expected, GameUtils.HasParameter(name, AddCharacter()));

    [Fact]
    public void Without_an_animator_there_is_no_parameter() => Assert.False(GameUtils.HasParameter("Idle", null));
}
