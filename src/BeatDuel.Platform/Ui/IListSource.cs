namespace BeatDuel.Platform;

/// <summary>What a <see cref="RecyclingList"/> shows: how many rows, how high each is, and the filled view of a row.</summary>
public interface IListSource
{
    int RowCount { get; }

    /// <summary>The height of row <paramref name="row"/> in design units.</summary>
    float RowHeight(int row);

    /// <summary>A view taken from <paramref name="list"/>'s <see cref="RecyclingList.TakeView{T}"/>, filled for row <paramref name="row"/>.</summary>
    ListRow RowView(RecyclingList list, int row);
}
