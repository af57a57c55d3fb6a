using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The note highway: a container that moves straight down while the song advances, into which every note is placed
/// once, at the height that brings its head to the judge line when the music reaches the note's time plus the
/// timing offsets. Before the music starts the highway runs on the frame clock; once it plays, on the song clock, so
/// that neither a pause nor a long frame puts the notes out of step with the sound.
/// </summary>
sealed class NoteHighway(GameController match, MatchFlow flow)
{
    /// <summary>Notes spawned after the first sit in front of the lane anchors.</summary>
    const float NoteDepth = 1f;

    /// <summary>The song whose opponent notes the tutorial may hide, and which cannot be lost.</summary>
    public const string TutorialSongId = "tutorial";

    /// <summary>Notes that have entered the screen since the playfield was reset.</summary>
    public int NotesEntered { get; private set; }

    /// <summary>Notes of either side that have left the highway since the playfield was reset.</summary>
    public int NotesPassed { get; private set; }

    /// <summary>Seconds from a note's chart time to its head on the judge line: the two timing offsets and the player's note delay.</summary>
    public static float LineDelay =>
        GameConstants.MUSIC_TIME_OFFSET + GameConstants.DEFAULT_TIME_OFFSET + MatchSettings.NoteDelaySeconds;

    public void ResetSpeed()
    {
        float offset = match.music?.chartData?.speedOffset ?? 0;
        var level = LevelController.instance;
        float multiple = match.song?.GetSpeedMultiple(level?.difficulty ?? Difficulty.normal) ?? 1;
        ChangeSpeed(NoteSpeed.Resolve(offset, multiple, level?.GetBoostSpeedRate() ?? 1));
    }

    void ChangeSpeed(float newSpeed)
    {
        match.speed = newSpeed;
        match.timeMoving = match.distanceMoving / newSpeed;
        Log.Info("speed change :: " + newSpeed + " - timeMoving :: " + match.timeMoving + " - distanceMoving :: " + match.distanceMoving
            + "--- speed multiple : " + (match.song?.GetSpeedMultiple(LevelController.instance?.difficulty ?? Difficulty.normal) ?? 1));
    }

    /// <summary>Empties the highway: the notes go back to their pools (or are destroyed) and the chart feed rewinds.</summary>
    public void ResetPlayfield(bool destroy)
    {
        if (destroy)
        {
            match.shortNotePool.DestroyAll();
            match.longNotePool.DestroyAll();
        }
        else
        {
            match.shortNotePool.ReleaseAll();
            match.longNotePool.ReleaseAll();
        }
        match.music?.resetData();
        match.prerollTimer = match.songTimer = 0;
        match.spawnedNoteCount = NotesEntered = NotesPassed = 0;
        match.chordAnchor = match.lastSpawnedNote = null;
        if (match.noteRoot is not null) match.noteRoot.LocalPosition = Vector3.Zero;
        match.heldNotes.Clear();
    }

    /// <summary>One frame of the song advancing: the highway moves, the due group spawns, the end of the song is checked.</summary>
    public void Advance(float dt)
    {
        float step = Step(dt);
        match.songTimer += step;
        float musicTime = match.music?.GetCurrentTimePlay() ?? 0;
        match.lookaheadTime = match.songTimer < match.timeMoving ? match.songTimer : musicTime + match.timeMoving;
        GenerateNotes();
        if (match.noteRoot is { } root) root.LocalPosition -= new Vector3(0, match.speed * step, 0);
        if (match.music?.CheckEndSong() == true) match.EndSong();
    }

    // Before the music, the frame's time, up to the moment the first notes have travelled the highway and the
    // music starts; after it, whatever keeps the highway exactly one travel time ahead of the song clock.
    float Step(float dt)
    {
        if (flow.MusicStarted)
            return Math.Max(0, (match.music?.GetCurrentTimePlay() ?? 0) + match.timeMoving - match.songTimer);
        if (match.songTimer + dt < match.timeMoving) return dt;
        flow.StartMusic();
        return match.timeMoving - match.songTimer;
    }

    void GenerateNotes()
    {
        if (match.music is not { chartData: { } chart } music) return;
        if (match.spawnedNoteCount >= chart.noteCount || !music.CanGenerateNextNote()) return;
        if (music.getNextNotes(false, match.lookaheadTime) is not { } group) return;

        var level = LevelController.instance;
        bool swap = level?.isSwapCharacter ?? false;
        bool showOpponent = MatchSettings.DisplayOpponentNotes;
        bool tutorial = match.songId == TutorialSongId;
        int indexInGroup = 0;
        foreach (var row in group)
        {
            if (row.notes.Count == 0)
            {
                Log.Warning("A chart row of song " + match.songId + " at " + row.startTime + " s has no notes; it is skipped.");
                continue;
            }
            float size = MathF.Max(row.length * match.speed, GameConstants.NOTE_SIZE);
            int noteId = row.noteId;
            if (row.mustHitSection && noteId >= NoteSides.LaneCount) Log.Error("Anim index error " + noteId);
            if (noteId < 0)
            {
                Log.Error("Anim index error " + noteId);
                noteId = 0;
            }
            row.notes[0].startTime = row.startTime;
            bool isPlayer = NoteSides.IsPlayer(row.mustHitSection, swap, match.isDataSwap);
            bool visible = true;
            if (isPlayer) match.lastPlayerNoteEnd = row.length + row.startTime;
            else visible = NoteSides.OpponentVisible(row.startTime, match.lastPlayerNoteEnd, showOpponent, tutorial);
            SpawnNote(chart, row, size, isPlayer, noteId, indexInGroup++, visible);
        }
    }

    void SpawnNote(ChartData chart, ChartRow row, float size, bool isPlayer, int noteId, int indexInGroup, bool visible)
    {
        var note = GetNoteObject(size);
        if (note is null) return;
        float boxLength = row.length == 0 ? chart.minLength : row.length;
        float t0 = row.notes[0].startTime;
        float anchorY = match.laneAnchors.Length > 0 ? match.laneAnchors[0].LocalPosition.Y : 0;
        float y = match.speed * (t0 + match.songTimer - match.lookaheadTime + LineDelay) + anchorY;
        var anchor = GetLanePosition(out int lane, noteId);
        float x = anchor.X, z = NoteDepth;
        if (match.spawnedNoteCount > 0)
        {
            if (indexInGroup > 0 && match.chordAnchor is { } first) y = first.Transform.LocalPosition.Y;
        }
        else
        {
            z = anchor.Z;
        }

        match.spawnedNoteCount++;
        note.initBox(match.spawnedNoteCount, row.num, row.speed, boxLength, row.notes, row.extraNotes,
            new Vector3(x, y, z), lane, noteId, !isPlayer, visible);
        note.setScaleBox(size, row.num);
        if (match.spawnedNoteCount == chart.noteCount) note.isLastNote = true;
        if (indexInGroup == 0) match.chordAnchor = note;
        if (match.lastSpawnedNote is { } last)
        {
            note.previous = last;
            last.next = note;
        }
        match.lastSpawnedNote = note;
    }

    /// <summary>A free note of the kind the size calls for, or a new copy of its template.</summary>
    BoxBase? GetNoteObject(float size)
    {
        bool isLong = BoxBase.IsLongNote(0, size);
        var pool = isLong ? match.longNotePool : match.shortNotePool;
        if (pool.Take() is { } free) return free.GetComponent<BoxBase>();
        var template = isLong ? match.longNoteTemplate : match.shortNoteTemplate;
        if (template is null || match.noteRoot is null)
        {
            Log.Error("The match has no " + (isLong ? "long" : "short") + " note template; the note is dropped.");
            return null;
        }
        var made = Component.Instantiate(template, match.noteRoot);
        made.SetActive(true);
        pool.AddUsed(made);
        var note = made.GetComponent<BoxBase>();
        note?.setInfo(match, pool);
        return note;
    }

    /// <summary>The lane of a note id and the local position of its anchor.</summary>
    Vector3 GetLanePosition(out int lane, int noteId)
    {
        lane = NoteSides.LaneOf(noteId);
        return lane < match.laneAnchors.Length ? match.laneAnchors[lane].LocalPosition : Vector3.Zero;
    }

    static float Height(BoxBase note) => note.Transform.Position.Y;

    float JudgeY => match.judgeLine?.Position.Y ?? 0;

    public bool IsTriggerEnterTop(BoxBase note) => match.topTrigger is { } top && top.LocalPosition.Y >= Height(note);

    public bool IsTriggerEnterBottom(BoxBase note) => match.bottomTrigger is { } bottom && bottom.LocalPosition.Y >= Height(note);

    /// <summary>The whole note is below the bottom line.</summary>
    public bool IsTriggerExitBottom(BoxBase note) =>
        match.bottomTrigger is { } bottom && note.sizeY <= bottom.LocalPosition.Y - Height(note);

    /// <summary>The head is at or below the judge line.</summary>
    public bool IsTriggerPerfect(BoxBase note) => JudgeY >= Height(note);

    public bool IsBoxOverLine(BoxBase note, float offset) => Height(note) <= JudgeY - offset;

    public bool IsBoxTouchLine(BoxBase note) => MathF.Abs(Height(note) - JudgeY) <= GameConstants.TOUCH_BAND;

    public void CountBoxInScreen() => NotesEntered++;

    public void CountBoxPass(bool isPlayer)
    {
        NotesPassed++;
        if (isPlayer) match.playerNotesPassed++;
    }
}
