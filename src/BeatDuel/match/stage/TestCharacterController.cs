using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A keyboard bench for one singer: 0 hold mode, 1 tap mode, 2 miss mode; the arrow keys are the lanes. In hold mode
/// a key held is a long note, let go when the key is.
/// </summary>
public sealed class TestCharacterController : Component
{
    static readonly Key[] Arrows = [Key.Left, Key.Down, Key.Up, Key.Right];

    public Character? character;
    public bool tapMode;
    public bool missMode;

    protected override void Start() => character = FindObjectOfType<Character>();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Digit0)) (tapMode, missMode) = (false, false);
        if (Input.GetKeyDown(Key.Digit1)) (tapMode, missMode) = (true, false);
        if (Input.GetKeyDown(Key.Digit2)) (tapMode, missMode) = (false, true);
        if (character is null) return;
        for (int direction = 0; direction < Arrows.Length; direction++)
        {
            if (Input.GetKeyDown(Arrows[direction]))
            {
                if (tapMode) character.Sing(direction);
                else if (missMode) character.MissNote(direction);
                else character.SingLongStart(direction);
            }
            if (Input.GetKeyUp(Arrows[direction]) && !tapMode && !missMode) character.SingLongEnd(direction);
        }
    }
}
