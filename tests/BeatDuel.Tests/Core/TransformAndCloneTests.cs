/*
 * Covers the placement of objects in a tree and the copying of such trees. The transform tests set
 * local values on a parent and compare the resulting world placement, for plain objects as well as
 * for anchored interface rects. The clone test fills a Holder component with references and
 * numbers, instantiates its object, and checks which values were copied, which references were
 * redirected and which stayed shared.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class TransformAndCloneTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Reparenting_keeps_the_world_placement_or_the_local_values_as_asked()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalRotation = 90;

        var kept = new GameObject("kept");
        // Two units to the right of the parent's origin. To stay there with the same size, the
        // object needs a local scale of 1 / 2 under the doubled parent, and its world rotation
        // must remain 0 despite the parent's 90 degrees.
        kept.Transform.LocalPosition = new Vector3(12, 5, 0);
        kept.Transform.SetParent(parent.Transform, worldPositionStays: true);
        AssertNear(new Vector3(12, 5, 0), kept.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.5f, 1), kept.Transform.LocalScale);
        Assert.Equal(0f, kept.Transform.Rotation, 3);

        var local = new GameObject("local");
        local.Transform.LocalPosition = new Vector3(1, 0, 0);
        local.Transform.SetParent(parent.Transform, worldPositionStays: false);
        // Rotated a quarter turn and doubled: one unit along x lands two units up.
        AssertNear(new Vector3(10, 7, 0), local.Transform.Position);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_ancestor()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.Transform);
        // b already hangs below a, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void Anchored_rects_follow_their_parent_size()
    {
        var canvas = Canvas.Create();
        var root = canvas.GameObject.RectTransform!;
        world.Step();
        // The height follows from the screen's shape: 640 × 960 / 540 = 1137.78.
        Assert.Equal(640f, root.Size.X, 2); // width matched on a 540 × 960 screen
        Assert.Equal(1137.78f, root.Size.Y, 1);

        var strip = GameObject.CreateUi("strip", root).RectTransform!;
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = new Vector2(1, 1);
        strip.Pivot = new Vector2(0.5f, 1);
        // The anchors span the parent's width, so x is added to it: 640 - 40 = 600. Both anchors
        // have the same y, so 100 is the height itself.
        strip.SizeDelta = new Vector2(-40, 100);
        Assert.Equal(new Vector2(600, 100), strip.Size);
        // With its pivot on its top edge, the strip sits half the root's height above the root's
        // centre.
        AssertNear(new Vector3(0, 1137.78f / 2, 0), strip.Position, 0.01f);
    }

    /// <summary>
    /// Has one field for each cloning rule: public fields are copied, a private field is copied
    /// only when marked [Cloned], and the properties let the test reach the private ones.
    /// </summary>
    sealed class Holder : Component
    {
        public GameObject? target;
        public List<Transform> parts = new();
        public int count;
        [Cloned] int hidden;
        int notCopied;

        public int Hidden { get => hidden; set => hidden = value; }
        public int NotCopied { get => notCopied; set => notCopied = value; }
        public int Awakened { get; private set; }

        protected override void Awake() => Awakened++;
    }

    [Fact]
    public void Instantiate_copies_the_tree_and_points_inner_references_at_the_copies()
    {
        var original = new GameObject("enemy");
        var child = new GameObject("hand", original.Transform);
        child.SetActive(false);
        var outside = new GameObject("stage");
        var holder = original.AddComponent<Holder>();
        holder.target = child;
        // One reference inside the copied tree and one outside it, to tell redirecting from
        // sharing.
        holder.parts = [child.Transform, outside.Transform];
        holder.count = 3;
        holder.Hidden = 4;
        holder.NotCopied = 5;

        var copy = Component.Instantiate(original);
        var copied = copy.GetComponent<Holder>()!;

        Assert.Equal("enemy(Clone)", copy.Name);
        // Found under its old name: only the root gets the "(Clone)" suffix.
        var copiedChild = copy.Transform.Find("hand")!.GameObject;
        Assert.NotSame(child, copiedChild);
        Assert.False(copiedChild.ActiveSelf);
        Assert.Same(copiedChild, copied.target);
        Assert.Same(copiedChild.Transform, copied.parts[0]);
        Assert.Same(outside.Transform, copied.parts[1]); // outside the tree: shared
        // The list must be a new one, or adding to the copy's parts would change the source's too.
        Assert.NotSame(holder.parts, copied.parts);
        // NotCopied reads 0, the default of int, rather than the 5 set on the source.
        Assert.Equal((3, 4, 0), (copied.count, copied.Hidden, copied.NotCopied));
        // The copy wakes once itself. Had the source's count of 1 been carried over before that,
        // this would read 2.
        Assert.Equal(1, copied.Awakened);
    }

    /// <summary>
    /// Compares by the distance between the two points, so the tolerance applies to the vector as a
    /// whole and not to each component.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
