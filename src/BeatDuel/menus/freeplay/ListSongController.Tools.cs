using System.Text;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>Catalogue tools for whoever maintains the song list; the game itself never needs them.</summary>
public sealed partial class ListSongController
{
    /// <summary>A line of the shuffled list ends after a pick made while the ids left, the picked one counted, end in this digit.</summary>
    const int IdsLeftBeforeLineBreak = 9;

    /// <summary>Rebuilds <paramref name="asset"/> from the built-in songs' own charts: their names, singers and file ids.</summary>
    public static void UpdateNewSongData(SongData asset)
    {
        asset.ClearList();
        foreach (var id in builtInSongIds)
        {
            var chart = new ChartData(id, id);
            asset.AddSong(chart.songName, chart.songId, chart.singer, id);
        }
    }

    /// <summary>Logs the built-in ids in a random order, each quoted and followed by a comma, ten to a line.</summary>
    public static void LogBuiltInIdsInRandomOrder(Random random)
    {
        var left = new List<string>(builtInSongIds);
        var text = new StringBuilder();
        while (left.Count > 0)
        {
            int pick = random.Next(left.Count);
            text.Append('"').Append(left[pick]).Append("\",");
            if (left.Count % 10 == IdsLeftBeforeLineBreak) text.Append('\n');
            left.RemoveAt(pick);
        }
        Log.Info(text.ToString());
    }
}
