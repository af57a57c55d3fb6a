using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>A radio group of the menus' tabs: every <see cref="TabHeader"/> among its children.</summary>
public sealed class TabController : TabGroup
{
    public IReadOnlyList<Tab> tabs => Tabs;

    public void DisableAllTab() => DisableAll();
}
