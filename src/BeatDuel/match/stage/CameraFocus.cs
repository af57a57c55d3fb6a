using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The camera's view between the singers: it turns to the side whose notes reach the judge line, and drifts to the
/// other singer through long stretches without a hit.
/// </summary>
sealed class CameraFocus(GameController match)
{
    /// <summary>Seconds the stage takes to pan to a singer.</summary>
    const float FocusPanSeconds = 0.5f;

    /// <summary>Seconds since the last hit or switch.</summary>
    public float FocusTimer { get; set; }
    /// <summary>Seconds without a hit after which the view turns to the other singer; infinite without a tempo.</summary>
    public float FocusInterval { get; private set; }
    public Character? FocusedCharacter { get; private set; }
    /// <summary>Seconds since the scene loaded at the last switch the notes made.</summary>
    public float LastFocusTime { get; set; }
    /// <summary>The side the notes last turned the view to.</summary>
    public bool FocusOnOpponent { get; set; } = true;

    // The view turns at every change of side all match long: one tween, run again for each pan, so that a turn makes no garbage.
    Tween? pan;
    Transform? panned;
    Vector3 panFrom, panTo;

    /// <summary>The idle switch comes after a number of beats at the chart's tempo.</summary>
    public void SetTempo(int bpm)
    {
        FocusInterval = bpm > 0 ? GameConstants.BEATS_PER_FOCUS_SWITCH * 60f / bpm : float.PositiveInfinity;
        Log.Info(" time change focus num " + FocusInterval + " + bpm " + bpm + " ");
    }

    /// <summary>Pans the stage so that the character's focus point comes to the screen's centre line; none centres the stage.</summary>
    public void FocusCharacter(Character? character)
    {
        FocusedCharacter = character;
        FocusTimer = 0;
        if (match.stageRoot is not { } root) return;
        // A pan still running would fight the new one.
        Tweens.Kill(root);
        if (character is null)
        {
            Tweens.MoveX(root, 0, FocusPanSeconds);
            return;
        }
        var point = character == match.mapData?.player ? character.GetLeftPosition() : character.GetRightPosition();
        float tx = point.X, ty = 0;
        if (character.focusCameraTranform is { } marker) (tx, ty) = (marker.Position.X, marker.Position.Y);
        var at = root.Position;
        Pan(root, new Vector3(at.X - tx, ty == 0 ? 0 : at.Y - ty, 0));
    }

    void Pan(Transform root, Vector3 to)
    {
        panTo = to;
        if (pan is not null && panned == root)
        {
            pan.Restart();
            return;
        }
        panned = root;
        // The steps read the fields, not the parameter: a captured parameter would cost an object at every call.
        pan = Tweens.To(root, ReadPanStart, k => panned!.Position = k == 1f ? panTo : panFrom + (panTo - panFrom) * k, 1f, FocusPanSeconds);
    }

    float ReadPanStart()
    {
        panFrom = panned!.Position;
        return 0f;
    }

    /// <summary>
    /// After a stretch without hits, the view turns to the other singer. The side is kept in step, so that the notes
    /// of the singer left behind turn the view back.
    /// </summary>
    public void SwitchWhenIdle()
    {
        if (!(FocusTimer > FocusInterval)) return;
        var map = match.mapData;
        bool toOpponent = FocusedCharacter is not null && FocusedCharacter == map?.player;
        FocusOnOpponent = toOpponent;
        FocusCharacter(toOpponent ? map?.opponent : map?.player);
    }

    /// <summary>A note's head has reached the judge line: the view turns to its side when the rules allow.</summary>
    public void NoteReachedLine(BoxBase note)
    {
        float now = Time.TimeSinceLevelLoad;
        bool switchAllowed = now - LastFocusTime > GameConstants.MIN_FOCUS_SWITCH_TIME;
        // By serial: the link to the note before also lapses once that one has left the highway.
        if (note.index == 1)
        {
            FocusSide((note.next ?? note).isOpponent, now);
        }
        else if (note.next is { } next && next.isOpponent != note.isOpponent && switchAllowed
            && next.Transform.LocalPosition.Y - note.Transform.LocalPosition.Y > GameConstants.MIN_FOCUS_SWITCH_GAP)
        {
            FocusSide(next.isOpponent, now);
        }
        else if (FocusOnOpponent != note.isOpponent && switchAllowed)
        {
            FocusSide(note.isOpponent, now);
        }
    }

    void FocusSide(bool opponent, float now)
    {
        FocusCharacter(opponent ? match.mapData?.opponent : match.mapData?.player);
        FocusOnOpponent = opponent;
        LastFocusTime = now;
    }
}
