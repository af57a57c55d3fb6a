using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>One tab of the menus (a list tab, a song's heart, a picker's tab): its label is the main colour while active, white while not.</summary>
public sealed class TabHeader : Tab
{
    public bool isActive => IsActive;

    /// <summary>The tab group among the header's parents; none for a header on its own.</summary>
    public TabController? controller => Group as TabController;

    public void setActive(bool active) => SetActive(active);

    // Read at each switch, so a remote colour that came in meanwhile shows.
    protected override Color ActiveTextColor => GameConstants.MAIN_COLOR;
}
