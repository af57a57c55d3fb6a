using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The menus' overlay pictures: the loading backdrop, a whole portrait screen in the boot screen's night colours
/// with two glows, a beat emblem of rings and two facing notes, and an equaliser along the bottom; and the toast's
/// dark pill with an accent rim.
/// </summary>
public static class OverlayArt
{
    const float ScreenWidth = 640, ScreenHeight = 1138;
    const string Top = "#291242", Bottom = "#0a0d1f";

    // The backdrop fills the screen: a little under the usual sharpness keeps its file small.
    public static void Write()
    {
        UiArt.Save("ui/overlay/backdrop", Backdrop(), 1.5f);
        UiArt.Save("ui/panels/toast", Toast());
    }

    static SvgDoc Backdrop()
    {
        var svg = new SvgDoc(ScreenWidth, ScreenHeight);
        svg.Rect(0, 0, ScreenWidth, ScreenHeight, 0, svg.Linear([Top, Bottom]));
        Glow(svg, new Vector2(320, 470), 380, UiArt.Accent, 0.32f);
        Glow(svg, new Vector2(90, 900), 300, UiArt.Cool, 0.18f);
        Glow(svg, new Vector2(580, 180), 220, UiArt.Cool, 0.12f);
        Sparkles(svg);
        Emblem(svg, new Vector2(320, 470));
        Equaliser(svg);
        return svg;
    }

    static void Glow(SvgDoc svg, Vector2 centre, float radius, string colour, float strength) =>
        svg.Circle(centre, radius, svg.Radial([Palette.Alpha(colour, strength), Palette.Alpha(colour, strength * 0.4f), Palette.Alpha(colour, 0)], offsets: [0, 0.45f, 1]));

    static void Sparkles(SvgDoc svg)
    {
        var scatter = new Scatter(113);
        for (int i = 0; i < 70; i++)
        {
            var at = new Vector2(scatter.Range(10, ScreenWidth - 10), scatter.Range(10, ScreenHeight - 200));
            float r = scatter.Range(0.8f, 2.4f);
            svg.Circle(at, r, Palette.Alpha("#ffffff", scatter.Range(0.15f, 0.6f)));
        }
    }

    // Rings like a speaker's pulse, with a player's note and an opponent's note turned towards each other.
    static void Emblem(SvgDoc svg, Vector2 c)
    {
        for (int i = 0; i < 4; i++)
        {
            string colour = i % 2 == 0 ? UiArt.Accent : UiArt.Cool;
            svg.Circle(c, 120 + i * 38, null, Palette.Alpha(colour, 0.34f - i * 0.07f), 5 - i);
        }
        svg.Circle(c, 104, svg.Radial(["#3a2a6e", "#1f1840"]), UiArt.Line, 8);
        svg.Circle(c, 104, null, "#ffffff40", 3);
        Note(svg, c + new Vector2(-40, 0), UiArt.Accent, pointsRight: true);
        Note(svg, c + new Vector2(40, 0), UiArt.Cool, pointsRight: false);
        svg.Path(Spark(c + new Vector2(0, -62), 16), UiArt.Gold, UiArt.Line, 4);
    }

    // An arrow-shaped note head with a white rim and a gloss, like the lanes' notes.
    static void Note(SvgDoc svg, Vector2 c, string colour, bool pointsRight)
    {
        float s = pointsRight ? 1 : -1;
        string d = $"M{SvgDoc.P(c + new Vector2(34 * s, 0))} L{SvgDoc.P(c + new Vector2(-6 * s, -36))} L{SvgDoc.P(c + new Vector2(-6 * s, -16))}"
            + $" L{SvgDoc.P(c + new Vector2(-32 * s, -16))} L{SvgDoc.P(c + new Vector2(-32 * s, 16))} L{SvgDoc.P(c + new Vector2(-6 * s, 16))}"
            + $" L{SvgDoc.P(c + new Vector2(-6 * s, 36))} Z";
        svg.Path(d, null, UiArt.Line, 14);
        svg.Path(d, svg.Linear([Palette.Light(colour, 0.35f), colour, Palette.Shade(colour, 0.25f)]), "#ffffff", 3.5f);
    }

    static string Spark(Vector2 c, float r)
    {
        var points = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            float angle = MathF.PI / 4 * i - MathF.PI / 2;
            float reach = i % 2 == 0 ? r : r * 0.38f;
            points.Add(SvgDoc.P(c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach));
        }
        return "M" + string.Join(" L", points) + " Z";
    }

    // Bars fading up from the bottom edge, under the percentage.
    static void Equaliser(SvgDoc svg)
    {
        const int Bars = 20;
        const float Gap = 6, Margin = 24;
        float width = (ScreenWidth - 2 * Margin - (Bars - 1) * Gap) / Bars;
        var scatter = new Scatter(314);
        string paint = svg.Linear([Palette.Alpha(UiArt.Accent, 0.55f), Palette.Alpha(UiArt.Cool, 0.12f)]);
        for (int i = 0; i < Bars; i++)
        {
            float wave = 0.5f + 0.5f * MathF.Sin(i * 0.7f);
            float height = 40 + wave * 90 + scatter.Range(0, 40);
            float x = Margin + i * (width + Gap);
            svg.Rect(x, ScreenHeight - height - 20, width, height, width / 2, paint);
        }
    }

    static SvgDoc Toast()
    {
        const float W = 440, H = 48, R = 18;
        var svg = new SvgDoc(W, H);
        svg.Rect(1, 3, W - 2, H - 3, R, "#00000055");
        svg.Rect(2, 2, W - 4, H - 6, R - 1, svg.Linear(["#2e2456f0", "#1a1436f0"]), UiArt.Accent, 2.5f);
        svg.Rect(14, 6, W - 28, 6, 3, "#ffffff30");
        return svg;
    }
}
