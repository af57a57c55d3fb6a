using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>A menu label with the stored best score of a song, the story or a week; hidden while there is none.</summary>
public sealed class HighScore : Component
{
    /// <summary>The high-score key: a song id, "mode-story" or "week-" and a week number.</summary>
    public string id = "";

    protected override void Start() => RefreshInfo(id);

    public void RefreshInfo(string id)
    {
        this.id = id;
        int best = GameStatic.getHighScore(id);
        if (GetComponentInChildren<Text>(includeInactive: true) is { } text) ShowScore(text, best);
        GameObject.SetActive(best > 0);
    }

    // Written into the label's characters: list rows refresh it for every song that scrolls in.
    static void ShowScore(Text text, int best)
    {
        const string Label = "Highscore: ";
        Span<char> line = stackalloc char[Label.Length + 16];
        Label.CopyTo(line);
        best.TryFormat(line[Label.Length..], out int digits, StringUtils.NumberDotFormat, CultureInfo.InvariantCulture);
        text.SetText(line[..(Label.Length + digits)]);
    }
}
