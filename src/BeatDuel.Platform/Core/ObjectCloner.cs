/*
 * Clones in two passes, because a field may refer to an object that has not been copied yet.
 * CopyTree first builds the whole tree inactive and fills a map from each original object,
 * transform and component to its copy; Remap then goes through the copied components and swaps the
 * references found in that map. Only after that does Clone restore the root's active flag, so
 * components wake with their references in place. The field lists found by reflection are cached
 * per type and serve both passes.
 */
using System.Collections;
using System.Reflection;

namespace BeatDuel.Platform;

/// <summary>
/// Copies an object tree: names, transforms, active flags and components. A component copy starts from its
/// field initialisers and takes the public fields and the [Cloned] fields of the original; references to objects,
/// components and transforms inside the copied tree are pointed at their copies. Events are not copied.
/// </summary>
internal static class ObjectCloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, parent, map, isRoot: true);
        foreach (var (from, to) in map)
            if (from is Component) Remap((Component)to, map);
        // Takes the original's own flag, not its state in the hierarchy: an original switched on
        // under an inactive parent gives a clone that is active wherever its new parents are.
        copy.SetActive(original.ActiveSelf);
        return copy;
    }

    public static Component CloneComponentOwner(Component original, Transform? parent)
    {
        var copy = Clone(original.GameObject, parent);
        int index = original.GameObject.Components.IndexOf(original);
        return copy.Components[index];
    }

    static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map, bool isRoot)
    {
        var copy = new GameObject(isRoot ? source.Name + "(Clone)" : source.Name, null, source.RectTransform is not null);
        // Built inactive so that no component wakes before its fields are copied.
        copy.SetActive(false);
        if (parent is not null) copy.Transform.SetParent(parent, false);
        CopyTransform(source.Transform, copy.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed) continue;
            var clone = CopyFields(component);
            clone.GameObject = copy;
            copy.Components.Add(clone);
            map[component] = clone;
        }
        foreach (var child in source.Transform.Children)
        {
            var childCopy = CopyTree(child.GameObject, copy.Transform, map, isRoot: false);
            // The copied parent is still inactive, so this only sets the flag; activation happens
            // for the whole tree when Clone switches the root on.
            childCopy.SetActive(child.GameObject.ActiveSelf);
        }
        return copy;
    }

    static void CopyTransform(Transform from, Transform to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        if (from is RectTransform a && to is RectTransform b)
        {
            b.AnchorMin = a.AnchorMin;
            b.AnchorMax = a.AnchorMax;
            b.Pivot = a.Pivot;
            b.AnchoredPosition = a.AnchoredPosition;
            b.SizeDelta = a.SizeDelta;
        }
    }

    public static Component CopyFields(Component source)
    {
        var type = source.GetType();
        var copy = (Component)(Activator.CreateInstance(type, nonPublic: true)
            ?? throw new InvalidOperationException($"{type.Name} cannot be copied."));
        // GameObject is still null here, so the setter only stores the flag and runs no hook. It
        // is copied by hand because CopiedFields stops before Component's own fields.
        copy.Enabled = source.Enabled;
        foreach (var field in CopiedFields(type)) field.SetValue(copy, field.GetValue(source));
        return copy;
    }

    static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in CopiedFields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case EngineObject or Transform:
                    // A reference to something outside the tree is not in the map, so the clone
                    // goes on sharing that object with the original.
                    if (map.TryGetValue(value, out var mapped)) field.SetValue(copy, mapped);
                    break;
                case IList list when field.FieldType.IsArray:
                    // CopyFields left both components holding the same array, so it is duplicated
                    // first; writing into it directly would change the original's references too.
                    var array = (IList)((Array)list).Clone();
                    RemapItems(array, map);
                    field.SetValue(copy, array);
                    break;
                case IList list when field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>):
                    var fresh = (IList)Activator.CreateInstance(field.FieldType, list)!;
                    RemapItems(fresh, map);
                    field.SetValue(copy, fresh);
                    break;
            }
        }
    }

    static void RemapItems(IList items, Dictionary<object, object> map)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { } item && map.TryGetValue(item, out var mapped)) items[i] = mapped;
    }

    static FieldInfo[] CopiedFields(Type type)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Goes up the base types one at a time because reflection on a derived type does not
            // return private fields of its bases, and [Cloned] ones there would be missed.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Readonly fields keep what the new instance's own construction gave them;
                    // skipping delegates leaves event subscribers behind.
                    if (field.IsInitOnly || typeof(Delegate).IsAssignableFrom(field.FieldType)) continue;
                    if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute))) fields.Add(field);
                }
            return fieldCache[type] = fields.ToArray();
        }
    }
}
