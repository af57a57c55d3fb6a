using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

/// <summary>
/// Every finger of a frame against the player's notes at the judge line. A finger that lands takes the lowest note
/// it covers, or is a wrong tap when it lands in the judge band on nothing; a finger that stays keeps the long note
/// it holds; a long note ends when its finger lifts, when no finger finds it any more (it slid off the lane) or when
/// its top passes the line. On the desktop each lane key is one finger held on its lane at the judge line, so keys
/// and the mouse all take this one path, and chords are several fingers at once.
/// </summary>
sealed class TouchJudge(GameController match, MatchScore score)
{
    /// <summary>One finger of a frame: its phase and its point in the world.</summary>
    public readonly record struct Finger(TouchPhase Phase, Vector2 Point);

    /// <summary>Wrong taps play one of "missnote1" to "missnote3", quietly.</summary>
    const int MissSounds = 3;
    const float WrongTapVolume = 0.1f;

    /// <summary>The buzz under a held long note: faint, soft, and long enough for any hold.</summary>
    const float HoldHapticIntensity = 0.05f, HoldHapticSharpness = 0.1f, HoldHapticSeconds = 5f;

    readonly List<BoxBase> found = new();
    readonly List<BoxBase> heldNotes = new();
    readonly List<BoxBase> current = new();
    /// <summary>The spawn serial of each held note, place for place: a pooled note may come back as another.</summary>
    readonly List<int> heldSerials = new();
    readonly List<Finger> fingers = new();
    readonly float[] laneX = new float[NoteSides.LaneCount];
    readonly StreakTexts streakTexts = new();

    static readonly Comparison<BoxBase> lowestFirst =
        static (a, b) => a.Transform.LocalPosition.Y.CompareTo(b.Transform.LocalPosition.Y);

    float JudgeY => match.judgeLine?.Position.Y ?? 0;

    public void PrepareStreakTexts(int noteCount) => streakTexts.Prepare(noteCount);

    /// <summary>Holds each lane key's touch on its lane at the judge line, where the camera shows it now.</summary>
    public void PlaceLaneKeyTouches()
    {
        if (match.gameCamera is not { } camera) return;
        int lanes = Math.Min(Input.LaneCount, match.laneAnchors.Length);
        for (int lane = 0; lane < lanes; lane++)
        {
            var screen = camera.WorldToScreenPoint(new Vector3(match.laneAnchors[lane].Position.X, JudgeY, 0));
            Input.SetLanePosition(lane, new Vector2(screen.X, screen.Y));
        }
    }

    /// <summary>Notes under a finger at the end of the last frame.</summary>
    public IReadOnlyList<BoxBase> HeldNotes => heldNotes;

    /// <summary>The highway was emptied: no note is held any more.</summary>
    public void ForgetHeldNotes()
    {
        heldNotes.Clear();
        heldSerials.Clear();
    }

    /// <summary>Every finger of the frame, at its world point under the match camera, in the platform's order.</summary>
    public void HandleTouch()
    {
        fingers.Clear();
        if (match.gameCamera is { } camera)
        {
            for (int i = 0; i < Input.TouchCount; i++)
            {
                var touch = Input.GetTouch(i);
                var world = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0));
                fingers.Add(new Finger(touch.Phase, new Vector2(world.X, world.Y)));
            }
        }
        HandleFingers(fingers);
    }

    /// <summary>One frame's fingers against the notes at the judge line.</summary>
    public void HandleFingers(IReadOnlyList<Finger> frame)
    {
        current.Clear();
        // By index: a foreach over the interface would box the list's enumerator at every frame with a finger.
        for (int f = 0; f < frame.Count; f++)
        {
            var (phase, p) = frame[f];
            switch (phase)
            {
                case TouchPhase.Began:
                    if (GetBoxTouched(p.X, false, false).Count > 0)
                    {
                        var note = found[0];
                        TouchBoxBegin(note);
                        current.Add(note);
                    }
                    CheckWrongTap(p, current);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    foreach (var note in GetBoxTouched(p.X, true, true))
                    {
                        TouchBoxHold(note);
                        current.Add(note);
                    }
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    foreach (var note in GetBoxTouched(p.X, false, true)) TouchBoxEnd(note);
                    break;
            }
        }

        // A note held last frame that no finger found this frame has been let go.
        var held = heldNotes;
        for (int i = 0; i < held.Count; i++)
        {
            var note = held[i];
            if (IsStillHeld(i) && !HasSerial(current, note.index)) note.touchEnd();
        }
        held.Clear();
        heldSerials.Clear();
        foreach (var note in current)
        {
            held.Add(note);
            heldSerials.Add(note.index);
        }
    }

    /// <summary>The song is over while fingers still hold notes: each hold ends now, scoring and healing as on a release.</summary>
    public void EndHeldNotes()
    {
        for (int i = 0; i < heldNotes.Count; i++)
            if (IsStillHeld(i)) heldNotes[i].touchEnd();
        ForgetHeldNotes();
    }

    // The object at this place is still the note that was held, not a pooled object in a later life.
    bool IsStillHeld(int i) => heldNotes[i].IsAlive() && heldNotes[i].index == heldSerials[i];

    static bool HasSerial(List<BoxBase> notes, int serial)
    {
        foreach (var note in notes)
            if (note.index == serial) return true;
        return false;
    }

    /// <summary>
    /// The player notes a touch at <paramref name="x"/> covers at the judge line, lowest first; the list is reused
    /// by the next call. Without <paramref name="includeTouched"/> only untouched notes count, and the wide window
    /// is tried when the normal one takes nothing; <paramref name="longOnly"/> leaves the short notes out.
    /// </summary>
    public List<BoxBase> GetBoxTouched(float x, bool longOnly, bool includeTouched)
    {
        found.Clear();
        if (!longOnly) Scan(match.shortNotePool, x, false, includeTouched, wide: false);
        Scan(match.longNotePool, x, true, includeTouched, wide: false);
        if (!includeTouched && found.Count == 0)
        {
            Scan(match.shortNotePool, x, false, false, wide: true);
            Scan(match.longNotePool, x, true, false, wide: true);
        }
        if (found.Count > 1) found.Sort(lowestFirst);
        return found;
    }

    void Scan(ObjectPool pool, float x, bool fromLongPool, bool includeTouched, bool wide)
    {
        float judgeY = JudgeY;
        foreach (var obj in pool.usedList)
        {
            if (obj.GetComponent<BoxBase>() is not { } note) continue;
            // A missed note stays missed, and the opponent plays its own.
            if (note.isOpponent || note.missed) continue;
            float noteX = note.Transform.LocalPosition.X;
            if (note.touched)
            {
                // A held long note stays under its finger to its very end, however far past it the frame took the note.
                if (fromLongPool && includeTouched && !note.finished && HitWindows.InLane(x, noteX)) found.Add(note);
                continue;
            }
            float offset = note.Transform.Position.Y - judgeY;
            bool covers = wide
                ? HitWindows.InWideTouchRange(x, noteX, offset, note.sizeY, match.speed)
                : HitWindows.InTouchRange(x, noteX, offset, note.sizeY);
            if (covers) found.Add(note);
        }
    }

    void TouchBoxBegin(BoxBase note)
    {
        if (!note.isOpponent) note.touchedBox(JudgeY - note.Transform.Position.Y, match.noteRoot?.LocalPosition.Y ?? 0);
        match.RaiseTouchBox(note);
    }

    /// <summary>A held long note follows the finger; held past its end it counts its whole length, whatever the frame rate.</summary>
    void TouchBoxHold(BoxBase note)
    {
        if (!note.holding) return;
        float progress = MathF.Min(JudgeY - note.Transform.Position.Y, note.sizeY);
        note.longTouchedBox(progress);
        note.getListNotes(progress);
    }

    void TouchBoxEnd(BoxBase note)
    {
        note.touchEnd();
        int at = heldNotes.IndexOf(note);
        if (at < 0) return;
        heldNotes.RemoveAt(at);
        heldSerials.RemoveAt(at);
    }

    void CheckWrongTap(Vector2 p, List<BoxBase> taken)
    {
        if (taken.Count > 0 || !HitWindows.IsPressLine(p.Y - JudgeY)) return;
        int lanes = Math.Min(laneX.Length, match.laneAnchors.Length);
        for (int lane = 0; lane < lanes; lane++) laneX[lane] = match.laneAnchors[lane].Position.X;
        int pressed = HitWindows.NearestLane(p.X, laneX.AsSpan(0, lanes));
        if (pressed >= 0) MissPressButton(pressed);
    }

    /// <summary>A tap on nothing: the lane key dips, the player shows the miss, a firmer buzz, the vocals drop out, health is lost, a miss sound plays.</summary>
    void MissPressButton(int lane)
    {
        PlayTouchAnim(lane);
        match.mapData?.player?.MissNote(lane);
        Haptics.PlayImpact(HapticImpact.Medium);
        match.music?.musicPlayer?.SetVolume(true, 0);
        if (!GameController.notDie) match.healthBar?.Decrease(1);
        AudioManager2.Instance.PlaySFX("missnote" + Random.Shared.Next(1, MissSounds + 1), "", WrongTapVolume);
        score.CountWrongTap();
        match.RaiseMissOrWrongTap();
    }

    /// <summary>A player note passed untouched; a long one costs its hold units.</summary>
    public void MissNote(int units)
    {
        if (!GameController.notDie) match.healthBar?.Decrease(units);
        score.CountMiss();
        match.RaiseMissOrWrongTap();
        match.gameUI?.UpdateScoreInfo();
    }

    /// <summary>A player note's score is counted: the HUD shows the new total.</summary>
    public void UpdateScore(int newScore)
    {
        score.Score = newScore;
        match.gameUI?.UpdateScoreInfo();
    }

    /// <summary>Any note touched, by the player or by itself: the vocals come back, the player's hit is felt and the camera's idle switch waits.</summary>
    public void TruePressButton(bool isOpponent)
    {
        match.music?.musicPlayer?.SetVolume(true, 1);
        if (!isOpponent) Haptics.PlayImpact(HapticImpact.Light);
        match.focusTimer = 0;
    }

    /// <summary>Rates a player note's first touch by its distance from the judge line and shows the rating.</summary>
    public ScoreRating PlayBoxTouchedEffectText(BoxBase note)
    {
        var rating = HitRating.Rate(note.Transform.Position.Y - JudgeY);
        score.CountRating(rating);
        match.ratingPopup?.PlayEffectByState(rating, streakTexts.Get(score.PerfectStreak));
        return rating;
    }

    public void PlayTouchAnim(int lane) => LaneKey(lane)?.Dip();

    public void StartLoopTouchAnim(int lane)
    {
        LaneKey(lane)?.Hold();
        Haptics.PlayContinuous(HoldHapticIntensity, HoldHapticSharpness, HoldHapticSeconds);
    }

    public void StopLoopTouchAnime(int lane)
    {
        LaneKey(lane)?.Release();
        Haptics.StopContinuous();
    }

    // The platform's switch decides whether any of it is felt.
    static IHaptics Haptics => Engine.Backend.Haptics;

    // A skin may bring fewer keys than lanes.
    LaneKeyDip? LaneKey(int lane) => lane >= 0 && lane < match.laneKeys.Length ? match.laneKeys[lane] : null;
}
