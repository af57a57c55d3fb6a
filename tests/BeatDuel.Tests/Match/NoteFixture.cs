using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;
using BeatDuel.Tests.Data;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A match controller in play with its lines (top 6, judge −2.9, bottom −4.9), a health bar at 15 of 30, one lane
/// key per lane and a highway that never scrolls by itself: the tests move each note and step a frame.
/// </summary>
sealed class NoteFixture : IDisposable
{
    public const float JudgeY = -2.9f;
    public const float BottomY = -4.9f;

    public readonly TestWorld World = new();
    public readonly GameConstantsSnapshot Constants = new();
    public readonly GameController Match;
    public readonly HealthBar Health;
    public readonly LaneKeyDip[] Keys;
    int spawned;

    public NoteFixture(Action<LevelController>? level = null)
    {
        if (level is not null) new GameObject("level").AddComponent(level);
        Health = new GameObject("health").AddComponent<HealthBar>();
        var lineObject = new GameObject("judge line");
        lineObject.Transform.LocalPosition = new Vector3(0, JudgeY, 0);
        Keys = Enumerable.Range(0, 4).Select(lane => new GameObject("Key" + lane, lineObject.Transform).AddComponent<LaneKeyDip>()).ToArray();
        Match = new GameObject("match").AddComponent<GameController>(m =>
        {
            m.noteRoot = new GameObject("notes").Transform;
            m.judgeLine = lineObject.Transform;
            m.topTrigger = At("top", 6);
            m.bottomTrigger = At("bottom", BottomY);
            m.healthBar = Health;
            m.laneKeys = Keys;
            m.prerollSeconds = int.MaxValue;
        });
        World.Step();
        Health.Reset(null);
        Match.state = GameState.PLAYING;
    }

    static Transform At(string name, float y)
    {
        var line = new GameObject(name);
        line.Transform.LocalPosition = new Vector3(0, y, 0);
        return line.Transform;
    }

    /// <summary>A note of <paramref name="size"/> with its head at <paramref name="headY"/>, spawned as the match spawns them.</summary>
    public BoxBase Spawn(float size, float headY, bool opponent = false, int lane = 1, bool visible = true, List<NoteData>? notes = null)
    {
        bool isLong = BoxBase.IsLongNote(0, size);
        var pool = isLong ? Match.longNotePool : Match.shortNotePool;
        var note = pool.Take()?.GetComponent<BoxBase>() ?? Make(isLong, pool);
        notes ??= [new NoteData(lane, 1, 0, 0, 0, 0)];
        note.initBox(++spawned, 0, 1, 0, notes, [], new Vector3(lane, headY, 1), lane, lane, opponent, visible);
        note.setScaleBox(size, 0);
        return note;
    }

    BoxBase Make(bool isLong, ObjectPool pool)
    {
        var go = new GameObject(isLong ? "long note" : "short note", Match.noteRoot);
        var head = go.AddComponent<SpriteRenderer>();
        var note = go.AddComponent<BoxBase>(b => b.headRenderer = head);
        if (isLong)
        {
            var body = new GameObject("body", go.Transform);
            var hold = new GameObject("hold body", go.Transform);
            hold.SetActive(false);
            (note.bodyObject, note.bodyRenderer) = (body, body.AddComponent<SpriteRenderer>());
            note.tailRenderer = new GameObject("tail", body.Transform).AddComponent<SpriteRenderer>();
            (note.holdBodyObject, note.holdBodyRenderer) = (hold, hold.AddComponent<SpriteRenderer>());
            note.holdTailRenderer = new GameObject("hold tail", hold.Transform).AddComponent<SpriteRenderer>();
        }
        note.setInfo(Match, pool);
        pool.AddUsed(go);
        return note;
    }

    /// <summary>Puts the note's head at <paramref name="headY"/> and runs a frame.</summary>
    public void MoveTo(BoxBase note, float headY)
    {
        note.Transform.LocalPosition = note.Transform.LocalPosition with { Y = headY };
        World.Step();
    }

    /// <summary>A finger's touch on the note, as the touch handling gives it.</summary>
    public bool Touch(BoxBase note) => note.touchedBox(JudgeY - note.Transform.Position.Y, 0);

    /// <summary>
    /// A finger that keeps the note as it moves down to <paramref name="headY"/>: the touch handling passes the
    /// progress before the note's own frame runs.
    /// </summary>
    public void HoldTo(BoxBase note, float headY)
    {
        note.Transform.LocalPosition = note.Transform.LocalPosition with { Y = headY };
        if (note.holding) note.longTouchedBox(MathF.Min(JudgeY - headY, note.sizeY));
        World.Step();
    }

    public void Dispose()
    {
        Constants.Dispose();
        World.Dispose();
    }
}
