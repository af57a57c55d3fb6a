/*
 * Draws a space station backdrop and offers it as Design, whose painter delegates StageArt.Write
 * runs once per layer. Space fills the far layer with stars and a planet, and Deck frames that
 * view with a wall that has a real hole in it. Plates then draws the floor in perspective. Depth
 * inside each painter comes only from drawing order.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 5: the control deck of a station in orbit, a ringed planet outside the window.</summary>
public static class OrbitStation
{
    const string Line = "#0a0820";

    /// <summary>
    /// Must be initialised before Design, which copies this reference while the static fields are
    /// being set up in textual order.
    /// </summary>
    static readonly PropSpec[] Props = [PropSpec.Hanging("Lamp", 2.2f, 3.6f, new StageShake(5, 9, 1, 6), StageProps.Lamp("#3a4a6a", "#7df9ff", Line), beats: true)];

    public static StageDesign Design { get; } = new("week5", "Orbit Station", Line,
        [Sky(SkyLayer), Far(Space, top: 6.4f), Mid(Deck, top: 5.2f), Floor(Plates)],
        [("#fff0a0", "#ff4fd8"), ("#c8ffb0", "#22c47a"), ("#a8f8ff", "#2e7bff"), ("#d0c8e8", "#5a5080")], Props);

    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#05031a", "#160b3a", "#2a1250"]));

    static void Space(Backdrop b)
    {
        var rng = new Scatter(13);
        for (int i = 0; i < 140; i++) b.Dot(rng.Range(-5.6f, 5.6f), rng.Range(-2.6f, 6.4f), rng.Range(0.012f, 0.045f), i % 7 == 0 ? "#9ff3ff" : "#ffffffc0");
        b.Dot(-2.2f, 3.2f, 2.2f, b.Svg.Radial(["#ff8a5c40", "#ff8a5c00"]));
        // The whole ring is drawn before the planet, which then hides its middle. The later arc
        // from -4.5 to 0.1 redraws the near side over the planet, so the ring seems to pass behind
        // and in front.
        b.Oval(-2.2f, 3.2f, 2.3f, 0.5f, null, "#ffd29a", 16);
        b.Dot(-2.2f, 3.2f, 1.3f, b.Svg.Linear(["#ffb27a", "#ff6f5c", "#b8407a"]));
        b.Svg.Path($"M{b.P(-3.4f, 3.5f)} Q{b.P(-2.2f, 3.8f)} {b.P(-1.0f, 3.5f)}", null, "#ffd29a70", 10);
        b.Svg.Path($"M{b.P(-4.5f, 3.3f)} Q{b.P(-2.2f, 2.4f)} {b.P(0.1f, 3.3f)}", null, "#ffd29a", 16);
        b.Dot(3.4f, 4.6f, 0.45f, "#c8d0ff");
        b.Dot(3.25f, 4.7f, 0.12f, "#a8b0e8");
        b.Dot(3.6f, 4.4f, 0.08f, "#a8b0e8");
    }

    static void Deck(Backdrop b)
    {
        string frame = "#2a3350", edge = "#4a5578";
        // The outer wall and the window outline run in the same direction, so SVG's default
        // nonzero rule would fill the window solid. The even-odd rule keeps it open to the layer
        // behind.
        b.Svg.Path($"M{b.P(-5.2f, -2.4f)} L{b.P(-5.2f, 5.2f)} L{b.P(5.2f, 5.2f)} L{b.P(5.2f, -2.4f)} Z M{b.P(-4.6f, -0.2f)} L{b.P(-4.6f, 3.6f)} Q{b.P(0, 5.4f)} {b.P(4.6f, 3.6f)} L{b.P(4.6f, -0.2f)} Z",
            frame, Line, 5, "fill-rule='evenodd'");
        foreach (var x in new[] { -2.3f, 0f, 2.3f }) b.Line(x, -0.2f, x, 4.6f - MathF.Abs(x) * 0.35f, frame, 22);
        b.Line(-4.6f, 1.8f, 4.6f, 1.8f, frame, 16);
        b.Line(-4.6f, -0.2f, 4.6f, -0.2f, edge, 10);
        for (int i = 0; i < 2; i++)
        {
            // x is the console's left edge and its base is 1.4 wide, so -3.6 and 2.2 mirror each
            // other: one base spans -3.6 to -2.2, the other 2.2 to 3.6.
            float x = i == 0 ? -3.6f : 2.2f;
            b.Svg.Path(b.Poly(x, -1.5f, x + 1.4f, -1.5f, x + 1.4f, -0.5f, x + 1.6f, -0.2f, x - 0.2f, -0.2f, x, -0.5f), "#3a4468", Line, 4);
            b.Box(x + 0.15f, -1.1f, 1.1f, 0.45f, 0.05f, i == 0 ? "#2ee6ff60" : "#ff4fd860", Line, 3);
            for (int k = 0; k < 4; k++) b.Dot(x + 0.25f + k * 0.3f, -1.3f, 0.05f, k % 2 == 0 ? "#7dff6a" : "#ffe45c");
        }
        b.Box(-5.2f, -2.4f, 10.4f, 0.9f, 0, "#2a3350", Line, 4);
        for (float x = -5.0f; x < 5.2f; x += 0.8f) b.Box(x, -2.2f, 0.5f, 0.5f, 0.06f, "#323c5e", Line, 3);
    }

    static void Plates(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#262d46", "#30384f", "#3a4259"]));
        // y moves by the current step before the step grows, giving lines at -1.6, -2.05, -2.635
        // and onwards, six in total before -6.2.
        for (float y = -1.6f, step = 0.45f; y > -6.2f; y -= step, step *= 1.3f) b.Line(-5, y, 5, y, "#1a2036", 5);
        for (float x = -10; x <= 10; x += 1.25f) b.Line(x * 0.2f, -1.6f, x, -6.2f, "#1a2036", 5);
        foreach (var (x, colour) in new[] { (-1.75f, "#ff4fd8"), (1.75f, "#2ee6ff") })
        {
            b.Oval(x, -2.3f, 1.05f, 0.3f, Palette.Alpha(colour, 0.2f));
            b.Oval(x, -2.3f, 0.85f, 0.22f, null, Palette.Light(colour, 0.3f), 6);
        }
        b.Box(-5, -1.66f, 10, 0.08f, 0, "#7dff6a");
        // A translucent band, 0.24 tall, centred on the same height as the 0.08 strip, so it reads
        // as a glow around it.
        b.Box(-5, -1.74f, 10, 0.24f, 0, "#7dff6a30");
    }
}
