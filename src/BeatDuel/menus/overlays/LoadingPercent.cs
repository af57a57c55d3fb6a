namespace BeatDuel.Menus;

/// <summary>The loading overlays' percentage: it steps up by chance and by itself never passes 99.</summary>
static class LoadingPercent
{
    const int MaxCounted = 99;

    /// <summary>Thirteen chances in eighteen of no step, else a step of 1 to 5.</summary>
    public static int[] Steps() => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5];

    /// <summary>One frame's step from <paramref name="percent"/>, drawn from <paramref name="steps"/>; 99 and above stay put.</summary>
    public static int Advance(int percent, int[] steps, Random random) =>
        percent < MaxCounted ? Math.Min(MaxCounted, percent + steps[random.Next(steps.Length)]) : percent;
}
