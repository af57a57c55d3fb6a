/*
 * Checks where a character's anchor points lie in the world and how it falls back when its sprite,
 * animator or markers are missing. Most tests build their character through Singer, which draws a
 * 2 × 3-unit sprite and hangs optional foot and focus markers under it, then move the transform
 * and compare the points the character reports. Each test opens its own TestWorld before making
 * any object.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the last
/// test changes a static constant that other tests can see.
/// </summary>
[Collection("Global state")]
public sealed class CharacterPlacementTests
{
    [Theory]
    // x scale, sprite pivot x, expected centre x; the sprite is 2 × 3 units with its pivot at the bottom, at (1, 2)
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 0.25f, 1.5f)]
    [InlineData(-1f, 0.25f, 0.5f)]
    [InlineData(2f, 0.25f, 2f)]
    public void The_focus_points_follow_the_drawn_sprite(float scaleX, float pivotX, float centerX)
    {
        using var world = new TestWorld();
        var c = Singer(new Vector2(pivotX, 0), sideOffset: 0.75f);
        c.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        c.Transform.Position = new Vector3(1, 2, 0);

        // The centre lies (0.5 - pivot x) × 2 × scale from the transform's x: pivot 0.25 gives 1 +
        // 0.5 = 1.5, mirrored 1 - 0.5 = 0.5, doubled 1 + 1 = 2. The height is 2 + 3 / 2 = 3.5.
        Assert.Equal(new Vector3(centerX, 3.5f, 0), c.GetCenterPosition());
        // The side offset is in world units: neither a scale of 2 nor a mirrored sprite changes
        // the 0.75 or swaps left and right.
        Assert.Equal(new Vector3(centerX - 0.75f, 3.5f, 0), c.GetLeftPosition());
        Assert.Equal(new Vector3(centerX + 0.75f, 3.5f, 0), c.GetRightPosition());
        Assert.Equal(new Vector3(centerX, 2f, 0), c.GetBottomPosition());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Set_position_stands_the_foot_point_on_the_spot(float scaleX)
    {
        using var world = new TestWorld();
        var place = new GameObject("place").Transform;
        place.LocalScale = new Vector3(scaleX, 1, 1);
        var c = Singer(new Vector2(0.5f, 0), foot: new Vector3(0.4f, -0.2f, 0));
        c.Transform.SetParent(place);

        // The target is where the foot marker ends up, not the transform. Under the unscaled
        // parent the transform has to land at (-3.4, 1.2), so that the marker's (0.4, -0.2) brings
        // the foot to (-3, 1).
        c.SetPosition(new Vector3(-3, 1, 0));

        Assert.Equal(new Vector3(-3, 1, 0), c.GetFootPosition());
    }

    [Fact]
    public void The_focus_scale_applies_only_with_a_focus_marker()
    {
        using var world = new TestWorld();
        var marked = Singer(new Vector2(0.5f, 0), focus: true);
        var plain = Singer(new Vector2(0.5f, 0));
        marked.focusScale = plain.focusScale = 1.4f;

        // Both characters carry a focusScale of 1.4, so the marker alone decides: with one, 1.4 on
        // all three axes; without, a plain 1.
        Assert.Equal(new Vector3(1.4f), marked.GetFocusScale());
        Assert.Same(marked.focusCameraTranform, marked.GetFocusTransform());
        Assert.Equal(Vector3.One, plain.GetFocusScale());
        Assert.Null(plain.GetFocusTransform());
    }

    [Fact]
    public void A_character_without_sprite_or_animator_takes_every_call()
    {
        using var world = new TestWorld();
        var c = new GameObject("bare").AddComponent<Character>();
        c.Transform.Position = new Vector3(2, 1, 0);

        c.Sing(4);
        c.SingLongStart(1);
        c.SingLongEnd(1);
        c.MissNote(0);
        c.Idle(120);
        c.ChangeAnimator(null);
        c.SetSortingOrder(5);

        // With no sprite to measure, centre and foot fall back to the transform's position, and
        // left is one default side offset away: 2 - 1 = 1. The tempo is still remembered without
        // an animator.
        Assert.Equal(new Vector3(1, 1, 0), c.GetLeftPosition());
        Assert.Equal(new Vector3(2, 1, 0), c.GetCenterPosition());
        Assert.Equal(new Vector3(2, 1, 0), c.GetFootPosition());
        Assert.Equal(0, c.GetSortingOrder());
        Assert.Equal(120, c.Bpm);
    }

    [Fact]
    public void The_sprite_is_found_on_a_child_and_hidden_when_characters_are_switched_off()
    {
        using var world = new TestWorld();
        int shown = BeatDuel.Data.GameConstants.SHOW_CHARACTERS;
        try
        {
            // Set before the character is added, so the switch is already off when it looks for
            // its sprite. Sorting order and miss tint must still reach the hidden renderer.
            BeatDuel.Data.GameConstants.SHOW_CHARACTERS = 0;
            var root = new GameObject("singer");
            var sprite = new GameObject("art", root.Transform).AddComponent<SpriteRenderer>();
            var c = root.AddComponent<Character>();

            c.SetSortingOrder(7);
            c.MissNote(0);

            Assert.False(sprite.Enabled);
            Assert.Equal(7, sprite.SortingOrder);
            Assert.Equal(c.colorChangeWhenMiss, sprite.Color);
        }
        finally
        {
            // The constant is static and outlives the world, so it goes back even when an
            // assertion throws.
            BeatDuel.Data.GameConstants.SHOW_CHARACTERS = shown;
        }
    }

    /// <summary>A 2 × 3-unit sprite, optionally with foot and focus markers.</summary>
    internal static Character Singer(Vector2 pivot, float sideOffset = 1f, Vector3? foot = null, bool focus = false, string name = "singer")
    {
        var go = new GameObject(name);
        // 200 × 300 pixels at 100 pixels per unit give the 2 × 3 units; the pivot is a fraction of
        // that size.
        go.AddComponent<SpriteRenderer>().Sprite = new Sprite(name, Texture.White, new RectF(0, 0, 200, 300), pivot, 100);
        Transform? footMarker = null, focusMarker = null;
        if (foot is { } at)
        {
            footMarker = new GameObject("Foot", go.Transform).Transform;
            footMarker.LocalPosition = at;
        }
        if (focus) focusMarker = new GameObject("CameraFocus", go.Transform).Transform;
        return go.AddComponent<Character>(c =>
        {
            c.sideOffset = sideOffset;
            c.footTranform = footMarker;
            c.focusCameraTranform = focusMarker;
        });
    }
}
