using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// What an advert pays for: the revive offer's panel, heart and decline button, and the boost items' card, their
/// three pictures, the in-use mark and the sign that a tap plays an advert.
/// </summary>
static class OfferArt
{
    const string Heart = "#ff3f7a";
    const string Slow = "#4fa8ff";
    const string Fast = "#ff9a1f";
    const string Grey = "#8a86a8";

    public static void Write()
    {
        UiArt.Save("ui/panels/revive", UiArt.Panel(500, 600, Heart));
        UiArt.Save("ui/revive/heart", BigHeart());
        UiArt.Save("ui/buttons/close", UiArt.Button(Cross, Grey));
        UiArt.Save("ui/boosts/card", Card());
        UiArt.Save("ui/boosts/health", Disc(HealthCross, "#2fbf71"));
        UiArt.Save("ui/boosts/speed-down", Disc(Chevrons(down: true), Slow));
        UiArt.Save("ui/boosts/speed-up", Disc(Bolt, Fast));
        UiArt.Save("ui/boosts/in-use", Check());
        UiArt.Save("ui/boosts/advert", AdvertSign());
    }

    const string Cross = "M40 50 L50 40 L60 50 L70 40 L80 50 L70 60 L80 70 L70 80 L60 70 L50 80 L40 70 L50 60 Z";
    const string HealthCross = "M50 28 L70 28 L70 50 L92 50 L92 70 L70 70 L70 92 L50 92 L50 70 L28 70 L28 50 L50 50 Z";
    const string Bolt = "M68 22 L36 66 L56 66 L48 98 L84 50 L62 50 Z";

    static string Chevrons(bool down)
    {
        float dir = down ? 1 : -1;
        string Chevron(float y) =>
            $"M34 {SvgDoc.N(y - 10 * dir)} L60 {SvgDoc.N(y + 12 * dir)} L86 {SvgDoc.N(y - 10 * dir)} L86 {SvgDoc.N(y + 4 * dir)} L60 {SvgDoc.N(y + 26 * dir)} L34 {SvgDoc.N(y + 4 * dir)} Z";
        return Chevron(40) + " " + Chevron(64);
    }

    /// <summary>A large heart with a dark well in its middle, where the seconds are written.</summary>
    static SvgDoc BigHeart()
    {
        var svg = new SvgDoc(200, 200);
        const string path = "M100 182 C44 140 14 106 14 68 C14 38 36 18 64 18 C80 18 92 26 100 40 C108 26 120 18 136 18 C164 18 186 38 186 68 C186 106 156 140 100 182 Z";
        svg.Begin("translate(4 8)").Path(path, "#00000055").End();
        svg.Path(path, svg.Linear(["#ff8fb5", Heart, "#c8245a"]), UiArt.Line, 9);
        svg.Path("M40 42 Q52 30 68 36 Q50 46 42 64 Q34 52 40 42 Z", "#ffffffa0");
        svg.Circle(new(100, 94), 50, "#1f1840d0", "#ffffff60", 4);
        return svg;
    }

    /// <summary>The boost item's card: a dark tile with a light rim, in the panels' colours.</summary>
    static SvgDoc Card()
    {
        var svg = new SvgDoc(160, 190);
        svg.Rect(6, 10, 148, 176, 26, "#00000055");
        svg.Rect(4, 4, 150, 176, 26, svg.Linear(["#3a2f6a", "#241c4a"]), UiArt.Line, 7);
        svg.Rect(16, 14, 126, 12, 6, "#ffffff30");
        svg.Rect(4, 4, 150, 176, 26, null, "#ffffff30", 3);
        svg.Rect(22, 134, 114, 36, 18, "#17122a", "#ffffff25", 2);
        return svg;
    }

    static SvgDoc Disc(string icon, string colour)
    {
        var svg = new SvgDoc(120, 120);
        svg.Circle(new(62, 65), 52, "#00000055");
        svg.Circle(new(60, 60), 52, svg.Radial([Palette.Light(colour, 0.35f), colour, Palette.Shade(colour, 0.3f)], 0.4f, 0.35f, 0.7f), UiArt.Line, 7);
        svg.Path(icon, "#ffffff", UiArt.Line, 6);
        return svg;
    }

    /// <summary>A green badge with a tick: the boost is on.</summary>
    static SvgDoc Check()
    {
        var svg = new SvgDoc(64, 64);
        svg.Circle(new(32, 34), 26, "#00000055");
        svg.Circle(new(32, 32), 26, svg.Linear(["#b6ff8a", "#2fbf71"]), UiArt.Line, 5);
        svg.Line([new Vector2(19, 33), new Vector2(28, 42), new Vector2(45, 23)], UiArt.Line, 11);
        svg.Line([new Vector2(19, 33), new Vector2(28, 42), new Vector2(45, 23)], "#ffffff", 5);
        return svg;
    }

    /// <summary>A small screen with a play sign: a tap plays an advert.</summary>
    static SvgDoc AdvertSign()
    {
        var svg = new SvgDoc(64, 52);
        svg.Rect(4, 6, 56, 42, 10, "#00000055");
        svg.Rect(3, 3, 56, 42, 10, svg.Linear([UiArt.Gold, "#ff9a1f"]), UiArt.Line, 4);
        svg.Path("M25 14 L41 24 L25 34 Z", "#ffffff", UiArt.Line, 3);
        return svg;
    }
}
