using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>The name of a song's chart at a difficulty.</summary>
public static class ChartName
{
    /// <summary>The file id alone for normal, else the file id, "-" and the difficulty's name.</summary>
    public static string For(string fileId, Difficulty difficulty) =>
        difficulty == Difficulty.normal ? fileId : fileId + "-" + difficulty;
}
