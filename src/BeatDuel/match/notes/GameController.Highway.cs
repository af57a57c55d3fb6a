namespace BeatDuel.Match;

// The highway's speed and playfield, and the line tests each note makes every frame of play.
public sealed partial class GameController
{
    /// <summary>Notes of either side that have entered the screen since the playfield was reset.</summary>
    public int NotesEntered => highway.NotesEntered;

    /// <summary>Notes of either side that have left the highway since the playfield was reset.</summary>
    public int NotesPassed => highway.NotesPassed;

    public void resetSpeed() => highway.ResetSpeed();

    public void ResetPlayfield(bool destroy) => highway.ResetPlayfield(destroy);

    public bool isTriggerEnterTop(BoxBase note) => highway.IsTriggerEnterTop(note);

    public bool isTriggerEnterBottom1(BoxBase note) => highway.IsTriggerEnterBottom(note);

    public bool isTriggerExitBottom1(BoxBase note) => highway.IsTriggerExitBottom(note);

    public bool isTriggerPerfect(BoxBase note) => highway.IsTriggerPerfect(note);

    public bool IsBoxOverLine(BoxBase note, float offset) => highway.IsBoxOverLine(note, offset);

    public bool IsBoxTouchLine(BoxBase note) => highway.IsBoxTouchLine(note);

    public void countBoxInScreen() => highway.CountBoxInScreen();

    public void countBoxPass(bool isPlayer) => highway.CountBoxPass(isPlayer);

    /// <summary>The note speed as a multiple of the base speed, for the HUD.</summary>
    public float GetSpeedRate() => speed / NoteSpeed.Base;
}
