namespace BeatDuel.Data;

/// <summary>
/// The difficulty of a run. The numbers matter: hit scores add them, the difficulty picker indexes by them, and
/// chart file names are built from the names.
/// </summary>
public enum Difficulty
{
    easy = 0,
    normal = 1,
    hard = 2,
}
