namespace BeatDuel.Platform;

/// <summary>
/// A list walked once a frame, in the order its items were added. An item removed during a pass leaves a hole that
/// is closed after the pass, and items added during a pass are first called in the next one.
/// </summary>
internal sealed class RemovalSafeList<T> where T : class
{
    readonly List<T?> items = new();
    int holes;
    bool walking;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        int index = items.IndexOf(item);
        if (index < 0) return;
        if (walking)
        {
            items[index] = null;
            holes++;
        }
        else items.RemoveAt(index);
    }

    /// <summary>Calls <paramref name="call"/> with each item and <paramref name="arg"/>; the argument spares the call a closure.</summary>
    public void ForEach<TArg>(TArg arg, Action<T, TArg> call)
    {
        walking = true;
        try
        {
            int count = items.Count;
            for (int i = 0; i < count; i++)
                if (items[i] is { } item) call(item, arg);
        }
        finally
        {
            walking = false;
            if (holes > 0)
            {
                items.RemoveAll(static item => item is null);
                holes = 0;
            }
        }
    }
}
