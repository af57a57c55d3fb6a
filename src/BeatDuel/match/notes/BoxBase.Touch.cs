using System.Numerics;

namespace BeatDuel.Match;

// The touch, the hold and the release of a note, driven by the touch handling, or by the note itself when it is
// the opponent's.
public sealed partial class BoxBase
{
    /// <summary>
    /// The hit. False, and nothing changes, when the note was already touched or a player note was already
    /// missed: one note is judged once.
    /// </summary>
    public bool touchedBox(float touchOffset, float rootHeight)
    {
        var gc = gameController;
        if (touched || missed || gc is null) return false;
        gc.TruePressButton(isOpponent);
        if (!isOpponent) gc.healthBar?.Increase(1);

        Show(headRenderer, false);
        touched = true;
        if (next is { } later) later.previousUntouched = false;
        this.touchOffset = touchOffset;
        touchY = Transform.Position.Y;
        if (!isOpponent && !effectShown)
        {
            showTouchEffect();
            effectShown = true;
        }

        if (IsLong)
        {
            holding = true;
            bodyObject?.SetActive(false);
            if (holdBodyObject is not null)
            {
                holdBodyObject.SetActive(visible);
                if (bodyObject is not null)
                {
                    holdBodyObject.Transform.Position = bodyObject.Transform.Position;
                    holdBodyObject.Transform.LocalScale = bodyObject.Transform.LocalScale;
                }
            }
            if (holdTailRenderer is not null && tailRenderer is not null)
                holdTailRenderer.Transform.LocalScale = tailRenderer.Transform.LocalScale;
            // The hold starts before it may end at once (top already past the line), so that its end stops it.
            if (isOpponent) Singer(true)?.SingLongStart(direction);
            else
            {
                gc.StartLoopTouchAnim(lane);
                Singer(false)?.SingLongStart(direction);
            }
            if (TopPassedJudgeLine) touchEnd();
        }
        else
        {
            if (isOpponent) Singer(true)?.Sing(direction);
            else
            {
                gc.PlayTouchAnim(lane);
                Singer(false)?.Sing(direction);
            }
            touchEnd();
        }
        return true;
    }

    public void showTouchEffect()
    {
        if (gameController is not { } gc) return;
        rating = gc.PlayBoxTouchedEffectText(this);
        if (rating == TextScoreBonusEffect.ScoreRating.PERFECT) gc.addTouchEffect(Transform.Position, lane);
    }

    /// <summary>
    /// Hold progress: how far in world units the held note's head is below the judge line (or, for the opponent,
    /// below its height at the touch). The hold body shrinks to what is left above the line.
    /// </summary>
    public void longTouchedBox(float progress)
    {
        if (finished || !IsLong) return;
        heldLength = Math.Max(heldLength, progress);
        if (holdBodyObject is not null)
        {
            var at = holdBodyObject.Transform.Position;
            holdBodyObject.Transform.Position = new Vector3(at.X, JudgeLineHeight, at.Z);
            float left = Math.Max(0, sizeY - progress);
            holdBodyObject.Transform.LocalScale = new Vector3(holdBodyObject.Transform.LocalScale.X, left, 1);
            if (left != 0 && holdTailRenderer is not null) holdTailRenderer.Transform.LocalScale = new Vector3(1, -1 / left, 0);
        }
        if (TopPassedJudgeLine) touchEnd();
    }

    /// <summary>
    /// The chart entries the hold has newly reached, each returned once. The list is the note's own and is reused
    /// by the next call.
    /// </summary>
    public List<NoteData> getListNotes(float progress)
    {
        reached.Clear();
        foreach (var note in notes)
        {
            if (note.usedInTest || Math.Abs(progress) - touchOffset < note.subSizeY) continue;
            note.usedInTest = true;
            reached.Add(note);
        }
        return reached;
    }

    /// <summary>The end of the touch: a player note adds its score, a long note ends its hold and heals.</summary>
    public void touchEnd()
    {
        var gc = gameController;
        if (!touched || finished || gc is null) return;
        if (!isOpponent) gc.updateScore(gc.score + calculateScore());
        if (IsLong)
        {
            if (isOpponent) Singer(true)?.SingLongEnd(direction);
            else
            {
                // Only a player hold started the lane key's loop; an opponent's end must not stop it.
                gc.StopLoopTouchAnime(lane);
                Singer(false)?.SingLongEnd(direction);
                int heal = Math.Max(0, calculateLength(heldLength) - 1);
                if (heal >= 1) gc.healthBar?.Increase(heal);
            }
        }
        finished = true;
        holdBodyObject?.SetActive(false);
    }

    /// <summary>A player note that reaches the bottom line untouched costs its hold units (1 for a short note).</summary>
    void missBox()
    {
        // The opponent never misses: its note may cross both lines in one frame and play itself after this.
        if (touched || isOpponent || gameController is not { state: GameState.PLAYING } gc) return;
        missed = true;
        gc.MissNote(IsLong ? calculateLength(sizeY) : 1);
    }

    bool TopPassedJudgeLine => JudgeLineHeight >= getTopAnchor();

    float JudgeLineHeight => gameController?.judgeLine?.Position.Y ?? 0;

    Character? Singer(bool opponent) =>
        gameController?.mapData is not { } map ? null : opponent ? map.opponent : map.player;
}
