namespace BeatDuel.Platform;

/// <summary>
/// Components called once per frame, in the order they were enabled. Removal during a pass leaves a hole that is
/// closed after the pass, and components added during a pass are first called in the next one.
/// </summary>
internal sealed class UpdateList
{
    readonly List<Component?> items = new();
    int holes;
    bool running;

    public void Add(Component c) => items.Add(c);

    public void Remove(Component c)
    {
        int index = items.IndexOf(c);
        if (index < 0) return;
        if (running)
        {
            items[index] = null;
            holes++;
        }
        else items.RemoveAt(index);
    }

    public void Run(Action<Component> call)
    {
        running = true;
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            var c = items[i];
            if (c is null || !c.Live) continue;
            try
            {
                call(c);
            }
            catch (Exception e)
            {
                Log.Error($"{c.GetType().Name} on {c.GameObject.Name} failed: {e}");
            }
        }
        running = false;
        if (holes > 0)
        {
            items.RemoveAll(static c => c is null);
            holes = 0;
        }
    }
}
