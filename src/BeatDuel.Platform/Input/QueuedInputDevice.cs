namespace BeatDuel.Platform;

/// <summary>
/// The part of an input device that keeps what happened since the engine last asked: presses and releases in order,
/// typed characters and the wheel's travel, each handed over once.
/// </summary>
public abstract class QueuedInputDevice
{
    protected readonly List<InputEvent> events = new();
    protected readonly List<int> typed = new();
    protected float wheelMove;

    public void TakeEvents(List<InputEvent> into)
    {
        into.AddRange(events);
        events.Clear();
    }

    public void TakeCharacters(List<int> codepoints)
    {
        codepoints.AddRange(typed);
        typed.Clear();
    }

    public float TakeWheelMove()
    {
        float move = wheelMove;
        wheelMove = 0;
        return move;
    }
}
