using BeatDuel.Platform;

namespace BeatDuel.Match;

// The chart feed: groups of rows handed to the spawner in chart order, one per call at most, and the end of the song.
public sealed partial class MusicController
{
    /// <summary>Seconds before the end of the song after which no new notes are fed.</summary>
    public const float LastFeedSeconds = 1f;

    /// <summary>Seconds cut from the end of the instrumental track, on top of two frames.</summary>
    public const float EndMarginSeconds = 0.1f;

    /// <summary>Rewinds the feed to the first group, with every note entry unmarked.</summary>
    public void resetData()
    {
        segmentIndex = 0;
        groupIndex = 0;
        if (chartData is not null)
            foreach (var segment in chartData.segments)
                foreach (var group in segment.notes)
                    foreach (var row in group)
                    {
                        foreach (var note in row.notes) note.Reset();
                        foreach (var note in row.extraNotes) note.Reset();
                    }
        canStartGame = false;
        canGenerateNextNote = true;
    }

    public List<ChartRow>? getNextNotes(bool bonus, float time) => GetNextNoteByData(time);

    /// <summary>The next group once <paramref name="time"/> has reached its first row's start time, else none.</summary>
    public List<ChartRow>? GetNextNoteByData(float time)
    {
        var segments = chartData?.segments;
        if (segments is null || segmentIndex >= segments.Count) return null;
        var groups = segments[segmentIndex].notes;
        // A chart that cannot be played may still hold empty parts; they are passed over, never indexed.
        if (groupIndex >= groups.Count || groups[groupIndex] is not [var head, ..] || head.notes.Count == 0)
        {
            Advance(groups.Count);
            return null;
        }
        var group = groups[groupIndex];
        var headNote = head.notes[0];
        if (headNote.spawned || time < head.startTime) return null;
        headNote.spawned = true;
        Advance(groups.Count);
        return group;
    }

    void Advance(int groupCount)
    {
        groupIndex++;
        if (groupIndex < groupCount) return;
        segmentIndex++;
        groupIndex = 0;
    }

    /// <summary>True, with the music paused, once the song has reached its end; stops the feed in its last second.</summary>
    public bool CheckEndSong()
    {
        float length = musicPlayer?.GetLength() ?? 0;
        float end = length - 2 * Time.DeltaTime - EndMarginSeconds;
        float played = Clock.PlayPosition;
        if (canGenerateNextNote && played > end - LastFeedSeconds) canGenerateNextNote = false;
        if (played < end) return false;
        PauseMusic();
        return true;
    }

    public bool CanStartGame() => canStartGame;

    public void SetCanStartGame(bool value) => canStartGame = value;

    public bool CanGenerateNextNote() => canGenerateNextNote;

    public void SetCanGenerateNextNote(bool value) => canGenerateNextNote = value;
}
