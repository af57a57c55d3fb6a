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
sealed class NoteHighway(GameController match, MatchScore score)
{
    /// <summary>Notes spawned after the first sit in front of the lane anchors.</summary>
    const float NoteDepth = 1f;

    /// <summary>The song whose opponent notes the tutorial may hide, and which cannot be lost.</summary>
    public const string TutorialSongId = "tutorial";

    /// <summary>Seconds in play since the playfield was reset; the song advances only while it is above <see cref="PrerollSeconds"/>.</summary>
    public float PrerollTimer { get; private set; }
    public int PrerollSeconds { get; set; } = 4;
    /// <summary>Seconds the highway has moved since the playfield was reset.</summary>
    public float SongTimer { get; private set; }
    /// <summary>Chart time up to which rows are spawned.</summary>
    public float LookaheadTime { get; private set; }
    /// <summary>Note speed, world units per second.</summary>
    public float Speed { get; private set; }
    /// <summary>Seconds a note takes from the top anchors to the judge line.</summary>
    public float TimeMoving { get; private set; } = 1;
    /// <summary>World units from lane anchor 0 down to the judge line, measured when the stage loads.</summary>
    public float DistanceMoving { get; set; }

    /// <summary>Notes spawned so far; also the serial of the last one.</summary>
    public int SpawnedNoteCount { get; private set; }
    /// <summary>The first note of the last group; the group's other notes sit at its height.</summary>
    public BoxBase? ChordAnchor { get; private set; }
    public BoxBase? LastSpawnedNote { get; private set; }
    /// <summary>Chart time at which the player's last spawned note ends.</summary>
    public float LastPlayerNoteEnd { get; private set; } = -10;

    /// <summary>Notes that have entered the screen since the playfield was reset.</summary>
    public int NotesEntered { get; private set; }

    /// <summary>Notes of either side that have left the highway since the playfield was reset.</summary>
    public int NotesPassed { get; private set; }

    /// <summary>The song's music has been started; from then on the highway follows the song clock.</summary>
    public bool MusicStarted { get; private set; }

    public void ResetSpeed()
    {
        float offset = match.music?.chartData?.speedOffset ?? 0;
        var level = LevelController.instance;
        float multiple = match.song?.GetSpeedMultiple(level?.difficulty ?? Difficulty.normal) ?? 1;
        ChangeSpeed(NoteSpeed.Resolve(offset, multiple, level?.GetBoostSpeedRate() ?? 1));
    }

    void ChangeSpeed(float newSpeed)
    {
        Speed = newSpeed;
        TimeMoving = DistanceMoving / newSpeed;
        Log.Info("speed change :: " + newSpeed + " - timeMoving :: " + TimeMoving + " - distanceMoving :: " + DistanceMoving
            + "--- speed multiple : " + (match.song?.GetSpeedMultiple(LevelController.instance?.difficulty ?? Difficulty.normal) ?? 1));
    }

    /// <summary>
    /// Empties the highway: the notes go back to their pools (or are destroyed), the chart feed rewinds, and the
    /// music waits for the first notes to travel the highway again.
    /// </summary>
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
        PrerollTimer = SongTimer = 0;
        SpawnedNoteCount = NotesEntered = NotesPassed = 0;
        ChordAnchor = LastSpawnedNote = null;
        MusicStarted = false;
        if (match.noteRoot is not null) match.noteRoot.LocalPosition = Vector3.Zero;
    }

    /// <summary>The pre-roll is over: the song advances from the next frame of play on.</summary>
    public void EndPreroll() => PrerollTimer = PrerollSeconds;

    /// <summary>
    /// One frame of play: the pre-roll runs down, then the highway moves, the due group spawns and the end of the
    /// song is checked.
    /// </summary>
    public void Update(float dt)
    {
        PrerollTimer += dt;
        if (PrerollTimer > PrerollSeconds) Advance(dt);
    }

    void Advance(float dt)
    {
        float step = Step(dt);
        SongTimer += step;
        float musicTime = match.music?.Clock.PlayPosition ?? 0;
        LookaheadTime = SongTimer < TimeMoving ? SongTimer : musicTime + TimeMoving;
        GenerateNotes();
        if (match.noteRoot is { } root) root.LocalPosition -= new Vector3(0, Speed * step, 0);
        if (match.music?.CheckEndSong() == true) match.EndSong();
    }

    // Before the music, the frame's time, up to the moment the first notes have travelled the highway and the
    // music starts; after it, whatever keeps the highway exactly one travel time ahead of the song clock.
    float Step(float dt)
    {
        if (MusicStarted)
            return Math.Max(0, (match.music?.Clock.PlayPosition ?? 0) + TimeMoving - SongTimer);
        if (SongTimer + dt < TimeMoving) return dt;
        MusicStarted = true;
        match.music?.PlayMusic();
        return TimeMoving - SongTimer;
    }

    void GenerateNotes()
    {
        if (match.music is not { chartData: { } chart } music) return;
        if (SpawnedNoteCount >= chart.noteCount || !music.CanGenerateNextNote()) return;
        if (music.getNextNotes(false, LookaheadTime) is not { } group) return;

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
            float size = MathF.Max(row.length * Speed, GameConstants.NOTE_SIZE);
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
            if (isPlayer) LastPlayerNoteEnd = row.length + row.startTime;
            else visible = NoteSides.OpponentVisible(row.startTime, LastPlayerNoteEnd, showOpponent, tutorial);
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
        float y = Speed * (t0 + SongTimer - LookaheadTime + SongClock.LineDelay) + anchorY;
        var anchor = GetLanePosition(out int lane, noteId);
        float x = anchor.X, z = NoteDepth;
        if (SpawnedNoteCount > 0)
        {
            if (indexInGroup > 0 && ChordAnchor is { } first) y = first.Transform.LocalPosition.Y;
        }
        else
        {
            var onRoot = ToNoteRootPosition(anchor);
            (x, z) = (onRoot.X, onRoot.Z);
        }

        // Read before the new life starts: the pool may hand back the very object that held the last note.
        bool previousUntouched = LastSpawnedNote is { touched: false };
        SpawnedNoteCount++;
        note.initBox(SpawnedNoteCount, row.num, row.speed, boxLength, row.notes, row.extraNotes,
            new Vector3(x, y, z), lane, noteId, !isPlayer, visible);
        note.setScaleBox(size, row.num);
        note.previousUntouched = previousUntouched;
        if (SpawnedNoteCount == chart.noteCount) note.isLastNote = true;
        if (indexInGroup == 0) ChordAnchor = note;
        if (LastSpawnedNote is { } last)
        {
            note.previous = last;
            last.next = note;
        }
        LastSpawnedNote = note;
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

    /// <summary>A lane anchor's position raised by the highway's world height, whichever way the highway has moved.</summary>
    public Vector3 ToNoteRootPosition(Vector3 position) =>
        position with { Y = position.Y + MathF.Abs(match.noteRoot?.Position.Y ?? 0) };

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
        if (isPlayer) score.CountPlayerNotePassed();
    }
}
