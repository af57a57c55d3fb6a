using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The chart of one song at one difficulty, read from the data folder or else the package. Loading never throws:
/// <see cref="status"/> and <see cref="reason"/> tell a missing or broken chart from one that simply has no notes,
/// and the record keeps whatever was read before a failure.
/// </summary>
public sealed class ChartData
{
    public readonly List<ChartSegment> segments = new();
    public int maxLength;
    public float speedOffset;
    public int minLength;
    /// <summary>The number of rows the spawner makes; the base of the star note counts.</summary>
    public int noteCount;
    public int starScore1;
    public int starScore2;
    public int starScore3;
    public int starNotes1;
    public int starNotes2;
    public int starNotes3;
    public int bpm;
    public string songName = "";
    public string singer = "";
    public string songId;
    public ChartStatus status;
    /// <summary>Why the chart is not loaded; "" when it is.</summary>
    public string reason = "";

    /// <summary>True when the chart was found, read whole and can be played.</summary>
    public bool Loaded => status == ChartStatus.LOADED;

    public ChartData(string songId, string chartName)
    {
        this.songId = songId;
        Log.Info("Load file name " + chartName);
        var reader = new ChartReader(this, chartName);
        try
        {
            using var text = ChartSource.Read(chartName);
            reader.Read(text.Span);
        }
        catch (ChartLoadException e)
        {
            Fail(e.Status, e.Message);
            return;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text the JSON reader took but cannot decode, such as a lone surrogate.
            // A text that is no JSON is no chart: nothing read from it before the fault is kept.
            KeepNothing();
            Fail(ChartStatus.BROKEN, $"The chart \"{chartName}\" is not valid JSON: {e.Message}");
            return;
        }
        if (reader.Broken is { } broken) Fail(ChartStatus.BROKEN, broken);
        else if (reader.Unplayable is { } problem) Fail(ChartStatus.UNPLAYABLE, problem);
    }

    void KeepNothing()
    {
        segments.Clear();
        maxLength = minLength = noteCount = bpm = 0;
        starScore1 = starScore2 = starScore3 = starNotes1 = starNotes2 = starNotes3 = 0;
        speedOffset = 0;
        songName = singer = "";
    }

    void Fail(ChartStatus failure, string why)
    {
        status = failure;
        reason = why;
        Log.Error(why);
    }
}
