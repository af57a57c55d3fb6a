using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// The camera's view between the singers: it turns to the side whose notes reach the judge line, and drifts to the
// other singer through long stretches without a hit. The vocals drop out while notes pass untouched.
public sealed partial class GameController
{
    /// <summary>Seconds the stage takes to pan to a singer.</summary>
    const float FocusPanSeconds = 0.5f;

    public Character? focusedCharacter;
    /// <summary>Seconds since the scene loaded at the last switch the notes made.</summary>
    public float lastFocusTime;
    /// <summary>The side the notes last turned the view to.</summary>
    public bool focusOnOpponent = true;

    /// <summary>Pans the stage so that the character's focus point comes to the screen's centre line; none centres the stage.</summary>
    public void FocusCharacter(Character? character)
    {
        focusedCharacter = character;
        focusTimer = 0;
        if (stageRoot is not { } root) return;
        // A pan still running would fight the new one.
        Tweens.Kill(root);
        if (character is null)
        {
            Tweens.MoveX(root, 0, FocusPanSeconds);
            return;
        }
        var point = character == mapData?.player ? character.GetLeftPosition() : character.GetRightPosition();
        float tx = point.X, ty = 0;
        if (character.focusCameraTranform is { } marker) (tx, ty) = (marker.Position.X, marker.Position.Y);
        var at = root.Position;
        Tweens.Move(root, new Vector3(at.X - tx, ty == 0 ? 0 : at.Y - ty, 0), FocusPanSeconds);
    }

    /// <summary>
    /// The playing loop's switch after a stretch without hits: to the other singer. The side is kept in step, so
    /// that the notes of the singer left behind turn the view back.
    /// </summary>
    void SwitchFocus()
    {
        bool toOpponent = focusedCharacter is not null && focusedCharacter == mapData?.player;
        focusOnOpponent = toOpponent;
        FocusCharacter(toOpponent ? mapData?.opponent : mapData?.player);
    }

    /// <summary>A note's head has reached the judge line: the vocals and the view answer it, once per note.</summary>
    public void OnBoxReachLine(BoxBase note)
    {
        if (note.focusHandled) return;
        if (!note.touched && note.previous is { touched: false }) music?.musicPlayer?.SetVolume(true, 0);

        float now = Time.TimeSinceLevelLoad;
        bool switchAllowed = now - lastFocusTime > GameConstants.MIN_FOCUS_SWITCH_TIME;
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
        else if (focusOnOpponent != note.isOpponent && switchAllowed)
        {
            FocusSide(note.isOpponent, now);
        }
        note.focusHandled = true;
    }

    void FocusSide(bool opponent, float now)
    {
        FocusCharacter(opponent ? mapData?.opponent : mapData?.player);
        focusOnOpponent = opponent;
        lastFocusTime = now;
    }
}
