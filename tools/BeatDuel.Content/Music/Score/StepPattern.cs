namespace BeatDuel.Content.Music.Score;

/// <summary>
/// A pattern of one character a sixteenth, a whole number of bars long and repeated bar by bar; spaces only group
/// the steps for the eye.
/// </summary>
public sealed class StepPattern
{
    public const int StepsPerBar = 16;
    public const char Rest = '.';
    public const char Tie = '-';

    readonly string steps;

    StepPattern(string steps) => this.steps = steps;

    public static StepPattern Parse(string text, string allowed)
    {
        string steps = string.Concat(text.Where(c => c != ' '));
        if (steps.Length == 0 || steps.Length % StepsPerBar != 0)
            throw new FormatException($"a pattern holds a whole number of bars of 16 steps, not {steps.Length} steps");
        if (steps.FirstOrDefault(c => c != Rest && !allowed.Contains(c)) is var bad and not '\0')
            throw new FormatException($"'{bad}' has no meaning in this pattern; use '.' and {string.Join(" ", allowed.ToCharArray())}");
        return new StepPattern(steps);
    }

    /// <summary>The character of a step counted from the start of the section, the pattern repeating.</summary>
    public char At(int step) => steps[step % steps.Length];
}
