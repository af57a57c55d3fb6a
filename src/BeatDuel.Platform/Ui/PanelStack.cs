namespace BeatDuel.Platform;

/// <summary>
/// The open panels of the screen, the last opened on top. Once a frame, right after input is read, the back key
/// (Escape) runs the topmost panel's back action, or the screen's own back (<see cref="ScreenBack"/>) when no panel
/// is open; Enter clicks the topmost panel's main button. A panel opens itself here when it is shown and closes
/// itself when it is hidden; a panel whose component is destroyed or switched off drops out on its own.
/// </summary>
public static class PanelStack
{
    readonly record struct Entry(Component Panel, Action Back, Button? MainButton);

    static readonly List<Entry> open = new();

    /// <summary>The open panels, after dropping the gone ones.</summary>
    public static int Count
    {
        get
        {
            DropGone();
            return open.Count;
        }
    }

    /// <summary>The panel that the back key reaches; none when no panel is open.</summary>
    public static Component? Top
    {
        get
        {
            DropGone();
            return open.Count == 0 ? null : open[^1].Panel;
        }
    }

    /// <summary>Puts <paramref name="panel"/> on top (again, if it was open); Escape runs <paramref name="back"/>, Enter clicks <paramref name="mainButton"/>.</summary>
    public static void Open(Component panel, Action back, Button? mainButton = null)
    {
        Remove(panel);
        open.Add(new Entry(panel, back, mainButton));
    }

    public static void Close(Component panel) => Remove(panel);

    public static bool IsOpen(Component panel)
    {
        DropGone();
        return open.Exists(e => e.Panel == panel);
    }

    internal static void RouteKeys()
    {
        bool back = Input.BackPressed, confirm = Input.GetKeyDown(Key.Enter);
        if (!back && !confirm) return;
        DropGone();
        if (open.Count == 0)
        {
            if (back && ScreenBack.Current is { } screen) Run(screen.Back, screen);
            return;
        }
        var top = open[^1];
        if (back) Run(top.Back, top.Panel);
        else top.MainButton?.Click();
    }

    static void Run(Action action, Component owner)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"The back action of {owner.Name} failed: {e}");
        }
    }

    static void Remove(Component panel) => open.RemoveAll(e => e.Panel == panel);

    static void DropGone() => open.RemoveAll(static e => e.Panel.IsDestroyed || !e.Panel.IsActiveAndEnabled);

    internal static void Reset() => open.Clear();
}
