namespace BeatDuel.Platform;

/// <summary>Whether this run is a development build, in which the game answers its development shortcuts.</summary>
public static class DevelopmentBuild
{
    public static bool IsOn { get; set; }
}
