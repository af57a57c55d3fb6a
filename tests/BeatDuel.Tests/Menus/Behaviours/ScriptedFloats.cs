namespace BeatDuel.Tests.Menus.Behaviours;

/// <summary>A random source whose floats are the listed values in turn, over and over.</summary>
sealed class ScriptedFloats(params float[] values) : Random
{
    int next;

    public override float NextSingle() => values[next++ % values.Length];
}
