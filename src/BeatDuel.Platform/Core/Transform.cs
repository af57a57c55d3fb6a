/*
 * Keeps the object tree and places each node in it. Only local values are stored; world matrix,
 * position, scale and rotation are worked out on each read by walking up the parents, so a moved
 * parent needs no update of its children. SetParent keeps Parent, the parent's child list and the
 * World's root lists in step, then has World switch the subtree on or off if its active state
 * changed.
 */
using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>Position, rotation (degrees about the view axis) and scale, relative to the parent.</summary>
public class Transform
{
    readonly List<Transform> children = new();

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    /// <summary>
    /// A live view of the list, not a copy: code that may add or remove children while walking it
    /// must index or copy first.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public Vector3 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public Transform GetChild(int index) => children[index];

    public int SiblingIndex => Parent is null ? 0 : Parent.children.IndexOf(this);

    public void SetAsLastSibling()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(0, this);
    }

    /// <summary>
    /// Looks at direct children only; the first match in sibling order wins, and null means none.
    /// </summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if (child.GameObject.Name == name) return child;
        return null;
    }

    /// <summary>Translation of this transform inside its parent's space; a rect transform derives it from its anchors.</summary>
    protected virtual Vector2 PlacementInParent => new(LocalPosition.X, LocalPosition.Y);

    /// <summary>
    /// Row vectors apply the factors left to right: with scale 2, rotation 90 and placement (5, 0),
    /// the point (1, 0) goes to (2, 0), then (0, 2), then (5, 2).
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(PlacementInParent);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            var inParent = new Vector2(value.X, value.Y);
            // A parent scaled to zero has no inverse; the given position is then taken as already
            // in the parent's space.
            if (Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                inParent = Vector2.Transform(inParent, inverse);
            // Adding the difference, instead of assigning the target, also works where the
            // placement is not LocalPosition itself: from placement 10 and LocalPosition.X 4, a
            // target of 13 gives shift 3 and LocalPosition.X 7.
            var shift = inParent - PlacementInParent;
            LocalPosition = new Vector3(LocalPosition.X + shift.X, LocalPosition.Y + shift.Y, value.Z - (Parent?.WorldZ ?? 0));
            OnPlacementMoved(shift);
        }
    }

    /// <summary>Lets a rect transform move its anchored position when the world position is set.</summary>
    protected virtual void OnPlacementMoved(Vector2 shift) { }

    float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    /// <summary>
    /// Multiplies axis by axis and ignores rotation between the levels.
    /// </summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = LocalScale;
            return Parent is null ? s : s * Parent.LossyScale;
        }
    }

    public float Rotation => LocalRotation + (Parent?.Rotation ?? 0);

    /// <summary>Moves this transform under <paramref name="parent"/> (or to the scene root), keeping either its world placement or its local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Checked before anything changes, so a refused move leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under itself.");

        // World values must be read before relinking, since they depend on the old parents.
        var world = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        if (Parent is null) Engine.World.RemoveRoot(GameObject);
        else Parent.children.Remove(this);
        Parent = parent;
        if (parent is null) Engine.World.AddRoot(GameObject, GameObject.Scene);
        else
        {
            parent.children.Add(this);
            Engine.World.MoveToScene(GameObject, parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale 6 under a parent of scale 2 becomes local 3. An axis where the parent
            // has zero scale keeps the world value, avoiding a division by zero.
            LocalScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
            LocalRotation = worldRotation - (parent?.Rotation ?? 0);
            Position = world;
        }

        // Done last, so that callbacks run by the switch see the new parent and final placement.
        bool isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive)
        {
            if (isActive) Engine.World.ActivateTree(GameObject);
            else Engine.World.DeactivateTree(GameObject);
        }
    }

    /// <summary>
    /// Clears only the parent's side of the link; the child's Parent stays set. World uses it while
    /// destroying the child.
    /// </summary>
    internal void DetachChild(Transform child) => children.Remove(child);
}
