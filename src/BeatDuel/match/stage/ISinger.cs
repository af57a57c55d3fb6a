namespace BeatDuel.Match;

/// <summary>A singer's poses by lane direction: 0 left, 1 down, 2 up, 3 right, 4 to 7 optional extra poses.</summary>
public interface ISinger
{
    void Sing(int direction);
    void SingLongStart(int direction);
    void SingLongEnd(int direction);
    void MissNote(int direction);
}
