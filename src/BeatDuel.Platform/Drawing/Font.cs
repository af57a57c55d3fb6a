namespace BeatDuel.Platform;

/// <summary>A TrueType font loaded with the letters the game's texts use, Vietnamese included.</summary>
public sealed class Font : EngineObject
{
    const int BaseSize = 96;
    const string DefaultPath = "Fonts/NotoSans-Bold";

    public string Name { get; }
    public IFont Handle { get; }

    Font(string name, IFont handle)
    {
        Name = name;
        Handle = handle;
    }

    internal static Font Load(string name, string file) =>
        new(name, Engine.Backend.Graphics.LoadFont(file, BaseSize, Codepoints));

    static Font? defaultFont;

    /// <summary>The bundled bold sans-serif font.</summary>
    public static Font Default => defaultFont ??= Resources.Load<Font>(DefaultPath)
        ?? throw new InvalidOperationException($"The bundled font {DefaultPath} is missing.");

    internal static void Reset() => defaultFont = null;

    /// <summary>ASCII, Latin-1, Latin Extended-A and -B, the Vietnamese block and a few symbols.</summary>
    internal static readonly int[] Codepoints = BuildCodepoints();

    static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (int c = from; c <= to; c++) list.Add(c);
        }
        Range(0x20, 0x7E);
        Range(0xA0, 0xFF);
        Range(0x100, 0x24F);
        Range(0x300, 0x323); // combining accents, for decomposed input
        Range(0x1EA0, 0x1EF9);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AB, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665]);
        return list.ToArray();
    }
}
