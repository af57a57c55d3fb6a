namespace BeatDuel.Tests.Menus;

/// <summary>A random source that gives the listed picks in turn, over and over.</summary>
sealed class ScriptedRandom(params int[] picks) : Random
{
    int next;

    public int Calls { get; private set; }

    public override int Next(int maxValue)
    {
        Calls++;
        return picks[next++ % picks.Length];
    }
}
