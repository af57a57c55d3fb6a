using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>The touch windows and the wrong-tap band, at the default note size (1.6), touch band (1) and speed (8).</summary>
[Collection("Global state")]
public sealed class HitWindowTests
{
    const float Short = 1.6f;

    [Theory]
    // offset: head height above the judge line; size: note length in world units
    [InlineData(0f, 0f, Short, true)]
    [InlineData(0f, 0.8f, Short, true)] // early edge
    [InlineData(0f, 0.81f, Short, false)]
    [InlineData(0f, -1.5f, Short, true)]
    [InlineData(0f, -1.6f, Short, true)] // late edge of a short note: its own size
    [InlineData(0f, -1.7f, Short, false)]
    [InlineData(0f, -4.9f, 5f, true)] // a long note stays takeable while it covers the line
    [InlineData(0f, -5.1f, 5f, false)]
    [InlineData(0.79f, 0f, Short, true)] // lane edge
    [InlineData(0.8f, 0f, Short, false)]
    [InlineData(-0.9f, 0f, Short, false)]
    public void NormalWindow(float touchX, float offset, float size, bool taken) =>
        Assert.Equal(taken, HitWindows.InTouchRange(touchX, 0f, offset, size));

    [Theory]
    [InlineData(0.9f, 0f, 8f, true)] // beside the lane: only the wide window takes it
    [InlineData(1.09f, 0f, 8f, true)]
    [InlineData(1.1f, 0f, 8f, false)]
    [InlineData(0f, 1f, 8f, true)] // one band early at the base speed
    [InlineData(0f, 1.01f, 8f, false)]
    [InlineData(0f, 2f, 16f, true)] // twice the speed, twice the distance: the same time
    [InlineData(0f, -1.6f, 8f, true)]
    public void WideWindow(float touchX, float offset, float speed, bool taken) =>
        Assert.Equal(taken, HitWindows.InWideTouchRange(touchX, 0f, offset, Short, speed));

    [Theory]
    // touch height above the judge line
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(-1f, true)]
    [InlineData(1.2f, false)]
    [InlineData(-1.1f, false)]
    public void WrongTapBand(float touchOffset, bool inBand) => Assert.Equal(inBand, HitWindows.IsPressLine(touchOffset));

    [Theory]
    [InlineData(-2.4f, 0)]
    [InlineData(0.1f, 2)]
    [InlineData(0f, 1)] // halfway between two lanes: the lower one
    [InlineData(9f, 3)]
    [InlineData(float.NaN, -1)]
    public void NearestLane(float x, int lane) => Assert.Equal(lane, HitWindows.NearestLane(x, [-2.4f, -0.8f, 0.8f, 2.4f]));
}
