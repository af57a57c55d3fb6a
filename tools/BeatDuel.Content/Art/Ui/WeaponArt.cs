/*
 * Draws each prop once per output and saves it through UiArt.Save. Write walks the Weapons table,
 * where a row pairs the folder and file name with the method that draws it, so a new prop needs
 * one method and one row. Shapes are painted in call order, and the draw methods rely on that to
 * hide joints.
 */
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The props a character can hold, drawn upright with the grip at the bottom centre, and their cell pictures.
/// The world sprite is 100 pixels a unit at scale 1.
/// </summary>
public static class WeaponArt
{
    public static void Write()
    {
        foreach (var (name, draw) in Weapons)
        {
            // Scale 1 keeps one pixel per design unit, so the 60 by 160 stand is 0.6 by 1.6 world
            // units; the cell picture below takes the default scale and comes out at 120 by 320.
            UiArt.Save($"weapons/{name}/sprite", draw(), 1);
            UiArt.Save($"ui/weapons/{name}", draw());
        }
    }

    static readonly (string Name, Func<SvgDoc> Draw)[] Weapons =
    [
        ("Mic-Stand", MicStand),
        ("Glow-Stick", GlowStick),
        ("Guitar", Guitar),
    ];

    static SvgDoc MicStand()
    {
        var svg = new SvgDoc(60, 160);
        svg.Rect(27, 40, 6, 112, 3, "#b8bcd0", UiArt.Line, 3);
        svg.Ellipse(new(30, 152), 22, 6, "#4a4468", UiArt.Line, 3);
        svg.Rect(22, 30, 16, 16, 4, "#2a2440", UiArt.Line, 3);
        svg.Circle(new(30, 20), 14, svg.Linear(["#e6e8f4", "#8d90a8"]), UiArt.Line, 4);
        svg.Path("M22 14 L38 26 M22 22 L34 30 M26 10 L38 18", null, "#6a6d86", 2);
        return svg;
    }

    static SvgDoc GlowStick()
    {
        var svg = new SvgDoc(40, 140);
        svg.Rect(8, 4, 24, 100, 12, "#7dff9a60");
        svg.Rect(13, 10, 14, 90, 7, svg.Linear(["#eaffd8", "#7dff9a", "#2fbf71"]), UiArt.Line, 3);
        svg.Rect(12, 100, 16, 34, 5, "#3a3058", UiArt.Line, 3);
        svg.Rect(16, 18, 4, 50, 2, "#ffffffb0");
        return svg;
    }

    static SvgDoc Guitar()
    {
        var svg = new SvgDoc(90, 190);
        svg.Rect(38, 8, 14, 100, 3, "#7a4a2a", UiArt.Line, 3);
        svg.Rect(34, 2, 22, 20, 5, "#3a2a20", UiArt.Line, 3);
        // The neck runs down to 108 and the body starts at 98, so painting the body second covers
        // the neck's end.
        svg.Path("M45 98 C18 98 8 118 18 134 C6 150 14 184 45 184 C76 184 84 150 72 134 C82 118 72 98 45 98 Z",
            svg.Linear(["#ff8a4a", "#e0462f", "#a8281f"]), UiArt.Line, 4);
        svg.Circle(new(45, 140), 10, "#2a1a14", UiArt.Line, 2);
        svg.Rect(33, 160, 24, 7, 2, "#3a2a20");
        svg.Path("M42 22 L42 162 M45 22 L45 162 M48 22 L48 162", null, "#f0e6d0", 1);
        return svg;
    }
}
