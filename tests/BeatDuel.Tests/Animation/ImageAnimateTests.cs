using BeatDuel.Platform;

namespace BeatDuel.Tests.Animation;

/// <summary>
/// A frame animation shows frame after frame each time its frame time has passed, at most one change a frame, the
/// rest of the time carried over; without looping it rests on its last frame.
/// </summary>
[Collection("Global state")]
public sealed class ImageAnimateTests : IDisposable
{
    // Frames of 1/32 s against a frame time of 0.09 s: changes come in frames 3, 6, 9, 12, 15 and 18, the carried-over
    // rest growing by 0.00375 s each time, never close enough to a frame's end to depend on rounding.
    const double Frame = 1.0 / 32;
    const float FrameTime = 0.09f;

    readonly TestWorld world = new();
    readonly Sprite[] frames = Enumerable.Range(0, 4).Select(_ => Sprite.Whole(Texture.White, 1)).ToArray();
    readonly Sprite first = Sprite.Whole(Texture.White, 1);

    public void Dispose() => world.Dispose();

    ImageAnimate Make(bool loop, float frameTime = FrameTime, bool playOnStart = true)
    {
        var target = GameObject.CreateUi("portrait", Canvas.Create().Transform);
        target.AddComponent<Image>(i => i.Sprite = first);
        target.AddComponent<SpriteRenderer>(r => r.Sprite = first);
        return target.AddComponent<ImageAnimate>(a =>
        {
            a.frames = frames;
            a.frameTime = frameTime;
            a.loop = loop;
            a.playOnStart = playOnStart;
        });
    }

    /// <summary>The frame shown after each of <paramref name="count"/> frames: its index, or "-" before the first change.</summary>
    string Watch(ImageAnimate animate, int count)
    {
        var seen = new System.Text.StringBuilder();
        for (int i = 0; i < count; i++)
        {
            world.Step(1, Frame);
            var shown = animate.GetComponent<Image>()!.Sprite;
            Assert.Same(shown, animate.GetComponent<SpriteRenderer>()!.Sprite);
            seen.Append(Array.IndexOf(frames, shown) is var index and >= 0 ? (char)('0' + index) : '-');
        }
        return seen.ToString();
    }

    [Theory]
    [InlineData(false, FrameTime, "--000111222333333333", false)]
    [InlineData(true, FrameTime, "--000111222333000111", true)]
    [InlineData(true, 0f, "--------------------", true)]
    [InlineData(false, -0.1f, "--------------------", true)]
    public void Frames_follow_the_time_and_without_looping_end_on_the_last(bool loop, float frameTime, string expected, bool playingAfter)
    {
        var animate = Make(loop, frameTime);
        Assert.Equal(expected, Watch(animate, 20));
        Assert.Equal(playingAfter, animate.playing);
    }

    [Fact]
    public void Stop_shows_the_last_frame_at_once_and_Play_starts_again_from_the_first_one_frame_time_later()
    {
        var animate = Make(loop: true, playOnStart: false);
        Assert.Equal("----", Watch(animate, 4));

        animate.Play();
        Assert.Equal("--0", Watch(animate, 3));
        animate.Stop();
        Assert.Same(frames[3], animate.GetComponent<Image>()!.Sprite);
        Assert.Equal("3333", Watch(animate, 4));

        animate.Play();
        Assert.Equal("3300011", Watch(animate, 7));
    }
}
