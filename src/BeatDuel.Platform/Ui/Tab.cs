namespace BeatDuel.Platform;

/// <summary>
/// One tab: while active it shows <see cref="activeObjects"/> and hides <see cref="inactiveObject"/>, and the other
/// way round while inactive; its <see cref="text"/> takes the active or the inactive colour. A tab inside a
/// <see cref="TabGroup"/> (the first one among its parents) switches the group's other tabs off when it becomes active.
/// </summary>
public class Tab : Component
{
    public GameObject[] activeObjects = [];
    public GameObject? inactiveObject;
    public Text? text;
    public Color activeTextColor = Color.White;
    public Color inactiveTextColor = Color.White;

    bool groupLooked;
    TabGroup? group;

    public bool IsActive { get; private set; }

    /// <summary>The first tab group among the tab's parents; none for a tab on its own.</summary>
    public TabGroup? Group
    {
        get
        {
            if (!groupLooked) LookForGroup();
            return group;
        }
    }

    protected virtual Color ActiveTextColor => activeTextColor;

    protected override void Start() => LookForGroup();

    /// <summary>Switches the tab on or off; switching it on when it is off switches every tab of its group off first.</summary>
    public void SetActive(bool active)
    {
        if (active && !IsActive) Group?.DisableAll();
        IsActive = active;
        foreach (var shown in activeObjects) shown?.SetActive(active);
        inactiveObject?.SetActive(!active);
        if (text is not null) text.Color = active ? ActiveTextColor : inactiveTextColor;
    }

    void LookForGroup()
    {
        groupLooked = true;
        group = null;
        for (var parent = Transform.Parent; parent is not null && group is null; parent = parent.Parent)
            group = parent.GameObject.GetComponent<TabGroup>();
    }
}
