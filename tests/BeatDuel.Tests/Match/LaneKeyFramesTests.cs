using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The default skin's lane keys play their dip frames (three dip pictures, then the key at rest, 0.04 s each): once
/// for a tap, over and over while a long note is held, and the key at rest when it is let go.
/// </summary>
[Collection("Global state")]
public sealed class LaneKeyFramesTests
{
    const int Lane = 2;

    static string[] FrameNames => ["key_2_dip0", "key_2_dip1", "key_2_dip2", "key_2"];

    /// <summary>The key's picture after each of <paramref name="frames"/> frames, by its frame name.</summary>
    static List<string> Watch(TestMatch match, int frames)
    {
        var atlas = ContentJson.Atlas("notes/default-note/sheet");
        var key = match.Match.laneKeys[Lane].GetComponent<SpriteRenderer>()!;
        var seen = new List<string>();
        for (int i = 0; i < frames; i++)
        {
            match.Step();
            seen.Add(FrameNames.SingleOrDefault(name => atlas.GetSprite(name) == key.Sprite) ?? "other");
        }
        return seen;
    }

    static List<string> Changes(List<string> seen) => seen.Where((name, i) => i == 0 || seen[i - 1] != name).ToList();

    [Fact]
    public void A_tap_plays_the_dip_frames_once_and_rests_the_key()
    {
        using var match = new TestMatch([new(3f, 0)]);
        match.Step(5);

        match.Match.PlayTouchAnim(Lane);
        var seen = Watch(match, 30);

        // At rest for the first frame time, then the dips and at rest again.
        Assert.Equal(["key_2", .. FrameNames], Changes(seen));
        Assert.False(match.Match.laneKeys[Lane].GetComponent<ImageAnimate>()!.playing);
    }

    [Fact]
    public void A_held_key_plays_them_over_and_over_and_rests_at_once_when_let_go()
    {
        using var match = new TestMatch([new(3f, 0)]);
        match.Step(5);

        match.Match.StartLoopTouchAnim(Lane);
        var seen = Watch(match, 60);
        match.Match.StopLoopTouchAnime(Lane);

        Assert.Equal(["key_2", .. FrameNames, .. FrameNames, .. FrameNames], Changes(seen).Take(13));
        Assert.Equal("key_2", Watch(match, 1)[0]);
        Assert.False(match.Match.laneKeys[Lane].GetComponent<ImageAnimate>()!.playing);
    }
}
