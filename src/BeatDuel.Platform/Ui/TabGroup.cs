namespace BeatDuel.Platform;

/// <summary>A radio group of tabs: every <see cref="Tab"/> among its children, so that one is active at a time.</summary>
public class TabGroup : Component
{
    readonly List<Tab> tabs = new();
    bool gathered;

    /// <summary>The tabs among the group's children, shown or not, gathered when the group starts (or is first used).</summary>
    public IReadOnlyList<Tab> Tabs
    {
        get
        {
            if (!gathered) Gather();
            return tabs;
        }
    }

    protected override void Start() => Gather();

    /// <summary>Switches every tab of the group off.</summary>
    public void DisableAll()
    {
        foreach (var tab in Tabs) tab.SetActive(false);
    }

    void Gather()
    {
        gathered = true;
        tabs.Clear();
        foreach (var tab in GameObject.GetComponentsInChildren<Tab>(includeInactive: true))
            if (tab.GameObject != GameObject) tabs.Add(tab);
    }
}
