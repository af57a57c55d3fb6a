namespace BeatDuel.Platform;

/// <summary>
/// The view of one row of a <see cref="RecyclingList"/>. Views are reused: as the list scrolls, a view that leaves
/// the list is switched off and later filled again for another row, so a view keeps nothing from one row to the next.
/// </summary>
public abstract class ListRow : Component
{
    /// <summary>The row this view shows; -1 while it waits to be used again.</summary>
    public int RowIndex { get; internal set; } = -1;

    /// <summary>The template this view was made from: the pool it goes back to.</summary>
    internal ListRow? Template;
}
