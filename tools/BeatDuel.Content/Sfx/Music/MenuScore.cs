namespace BeatDuel.Content.Sfx.Music;

/// <summary>
/// The menu loop: sixteen bars in F major at 112 beats a minute. A lead sings in bars 5-8 and 13-16, bells
/// answer in 9-12, and the last bar sits on C so that the loop resolves into its own start.
/// </summary>
public static class MenuScore
{
    public const double Bpm = 112;
    public const int BeatsPerBar = 4;

    /// <summary>A bass note and the pad's voicing above it.</summary>
    public sealed record Chord(int Bass, int[] Voicing);

    /// <summary>A note by its start and length in beats, the start counted from the top of its bar.</summary>
    public readonly record struct Note(double Beat, double Beats, int Midi);

    static readonly Chord F = new(41, [57, 60, 64, 67]);
    static readonly Chord COverE = new(40, [55, 60, 64, 67]);
    static readonly Chord Dm = new(38, [57, 60, 62, 65]);
    static readonly Chord Bb = new(46, [58, 62, 65, 69]);
    static readonly Chord Gm = new(43, [58, 62, 65, 67]);
    static readonly Chord Am = new(45, [57, 60, 64, 67]);
    static readonly Chord C = new(48, [58, 60, 64, 67]);

    public static readonly Chord[] Bars = [F, COverE, Dm, Bb, F, COverE, Dm, Bb, Gm, Am, Bb, C, F, COverE, Bb, C];

    static readonly Note[] opening = [new(0, 1.5, 76), new(1.5, 0.5, 77), new(2, 1, 79), new(3, 1, 72)];

    /// <summary>The lead's bars, by bar index.</summary>
    public static readonly Dictionary<int, Note[]> Lead = new()
    {
        [4] = opening,
        [5] = [new(0, 1, 79), new(1, 0.5, 76), new(1.5, 1.5, 74), new(3, 1, 72)],
        [6] = [new(0, 1.5, 77), new(1.5, 0.5, 76), new(2, 1, 74), new(3, 0.5, 72), new(3.5, 0.5, 74)],
        [7] = [new(0, 2.5, 74), new(2.5, 0.5, 72), new(3, 1, 69)],
        [12] = opening,
        [13] = [new(0, 1, 79), new(1, 0.5, 76), new(1.5, 1.5, 74), new(3, 0.5, 72), new(3.5, 0.5, 74)],
        [14] = [new(0, 1.5, 77), new(1.5, 0.5, 76), new(2, 1, 74), new(3, 1, 70)],
        [15] = [new(0, 1, 72), new(1, 1, 76), new(2, 2, 79)],
    };

    /// <summary>The bells' bars, by bar index, an octave above where they are written.</summary>
    public static readonly Dictionary<int, Note[]> Bells = new()
    {
        [8] = [new(0, 2, 74), new(2, 2, 77)],
        [9] = [new(0, 2, 76), new(2, 2, 72)],
        [10] = [new(0, 2, 74), new(2, 2, 77)],
        [11] = [new(0, 2, 79), new(2, 2, 76)],
    };

    /// <summary>Each bar's bass: start and length in beats, and octaves up from the chord's bass note.</summary>
    public static readonly (double Beat, double Beats, int Octave)[] BassLine = [(0, 1.5, 0), (1.5, 0.5, 0), (2.5, 0.5, 1), (3, 1, 0)];

    public static readonly double[] Kicks = [0, 2.5];

    /// <summary>Snares of bar <paramref name="bar"/> with their levels: a pickup every fourth bar and a roll into the top.</summary>
    public static (double Beat, double Level)[] Snares(int bar) =>
        bar == Bars.Length - 1 ? [(1, 1), (3, 1), (3.25, 0.4), (3.5, 0.6), (3.75, 0.8)]
        : bar % 4 == 3 ? [(1, 1), (3, 1), (3.5, 0.5)]
        : [(1, 1), (3, 1)];

    /// <summary>Which chord tone each eighth of the arpeggio plays, and how hard.</summary>
    public static readonly (int Tone, double Velocity)[] Arpeggio =
        [(0, 1), (1, 0.6), (2, 0.8), (3, 0.6), (1, 0.9), (2, 0.6), (3, 0.8), (2, 0.6)];
}
