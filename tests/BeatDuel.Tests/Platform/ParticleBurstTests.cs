/*
 * Checks the flight, fading and reuse of a burst's sparks, which are child objects with a sprite
 * renderer each. The sparks are made hidden when the burst wakes; Play shows them at the centre,
 * the frames move and fade them, and the end hides them again. The tests step the world by chosen
 * times and read the children's places, colours and Enabled flags.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class ParticleBurstTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The children keep their order, so index 0 is the spark that flies along +X.
    /// </summary>
    static List<SpriteRenderer> Sparks(ParticleBurst burst) =>
        burst.Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()!).ToList();

    [Fact]
    public void Sparks_fly_out_evenly_fade_and_are_gone_when_the_burst_is_over()
    {
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        // Set after the burst has woken and made its sparks, so Play has to go by the new count.
        // Four sparks stand 90 degrees apart: the first goes along X, the second along Y.
        burst.count = 4;
        burst.duration = 0.5f;
        burst.distance = 2;
        burst.startColor = new Color(1, 0, 0, 0.8f);
        burst.Play();
        Assert.All(Sparks(burst), s => Assert.Equal(Vector3.Zero, s.Transform.LocalPosition));

        world.Step(2, 0.125); // halfway: three quarters of the way out
        var sparks = Sparks(burst);
        Assert.Equal(4, sparks.Count);
        // Two steps of 0.125 are half of the 0.5 seconds. The flight slows down on its way, so
        // 0.75 of the distance 2 is covered: 1.5.
        Assert.Equal(new Vector3(1.5f, 0, 0), sparks[0].Transform.LocalPosition);
        Assert.Equal(1.5f, sparks[1].Transform.LocalPosition.Y, 5);
        // The fade is even, unlike the flight: half of the starting alpha 0.8 is left, 0.4.
        Assert.All(sparks, s => Assert.Equal(0.4f, s.Color.A, 5));

        world.Step(2, 0.125);
        Assert.All(sparks, s => Assert.False(s.Enabled));
    }

    [Fact]
    public void Playing_again_restarts_the_burst_with_the_same_sparks()
    {
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        burst.Play();
        // A second passes between the two plays. The unchanged number of children shows that the
        // second play makes no new set.
        world.Step(60);
        burst.Play();
        world.Step();
        var sparks = Sparks(burst);
        Assert.Equal(burst.count, sparks.Count);
        Assert.All(sparks, s => Assert.True(s.Enabled));
    }

    [Fact]
    public void The_sparks_are_made_hidden_when_the_burst_wakes_and_take_a_sprite_given_later()
    {
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        var sparks = Sparks(burst);
        Assert.Equal(burst.count, sparks.Count);
        Assert.All(sparks, s => Assert.False(s.Enabled));

        var sprite = Sprite.Whole(new Texture("dot", world.Backend.Graphics.CreateTexture(4, 4, new byte[4 * 4 * 4])));
        burst.sprite = sprite;
        burst.Play();
        Assert.All(Sparks(burst), s => Assert.Same(sprite, s.Sprite));
    }

    [Fact]
    public void A_burst_of_no_duration_ends_at_once_even_in_frames_where_no_time_passes()
    {
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        burst.duration = 0;
        burst.distance = 2;
        burst.Play();
        // Time passed over duration would be 0 / 0 here, which is NaN, so a burst without duration
        // has to count as finished without that division.
        world.Step(2, 0);
        var sparks = Sparks(burst);
        Assert.All(sparks, s => Assert.False(s.Enabled));
        Assert.Equal(new Vector3(2, 0, 0), sparks[0].Transform.LocalPosition); // the end of the flight
    }

    [Fact]
    public void A_copy_of_a_woken_burst_plays_the_copies_of_its_sparks()
    {
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        // The copy is taken after waking and so already has spark children. It has to use those: a
        // second set would double the count, and holding on to the first burst's sparks would
        // leave its own hidden.
        var copy = Component.Instantiate(burst);
        copy.Play();
        world.Step();
        var sparks = Sparks(copy);
        Assert.Equal(copy.count, sparks.Count);
        Assert.All(sparks, s => Assert.True(s.Enabled));
    }
}
