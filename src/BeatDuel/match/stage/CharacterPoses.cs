namespace BeatDuel.Match;

/// <summary>The animator parameters a singer sets, named once so that hits and beats build no strings.</summary>
internal static class CharacterPoses
{
    public const int DirectionCount = 8;
    public const string Idle = "Idle";
    public const string IdleSpeed = "IdleSpeed";

    public static readonly string[] Sing = Names("Sing");
    public static readonly string[] SingLongStart = Names("SingLongStart");
    public static readonly string[] SingLongEnd = Names("SingLongEnd");
    public static readonly string[] SingLongSpeed = Names("SingLongSpeed");
    public static readonly string[] MissNote = Names("MissNote");

    /// <summary>The name for <paramref name="direction"/>, or null when no pose has one.</summary>
    public static string? Of(string[] names, int direction) =>
        direction is >= 0 and < DirectionCount ? names[direction] : null;

    static string[] Names(string prefix)
    {
        var names = new string[DirectionCount];
        for (int i = 0; i < DirectionCount; i++) names[i] = prefix + i;
        return names;
    }
}
