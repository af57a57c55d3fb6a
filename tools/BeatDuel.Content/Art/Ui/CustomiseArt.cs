/*
 * Draws the customise area's pictures as vector documents and saves them under "ui/customise/".
 * Write calls one builder per picture and passes the result to UiArt.Save. The builders share no
 * state, and in them the order of calls is the stacking order, with shadows first and outlines or
 * gloss later.
 */
using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>The customise area: a picker cell, its selection ring and in-use tick, and the area's open button.</summary>
public static class CustomiseArt
{
    public static void Write()
    {
        UiArt.Save("ui/customise/cell", Cell(128));
        UiArt.Save("ui/customise/selected", Ring(128));
        UiArt.Save("ui/customise/in-use", Tick());
        UiArt.Save("ui/customise/open", OpenButton(120));
    }

    static SvgDoc Cell(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Rect(6, 9, size - 10, size - 10, 20, "#00000060");
        svg.Rect(5, 5, size - 10, size - 10, 18, svg.Radial(["#463a80", "#1c1538"]), UiArt.Line, 6);
        svg.Rect(12, 12, size - 24, 22, 10, "#ffffff14");
        svg.Rect(5, 5, size - 10, size - 10, 18, null, "#ffffff38", 2.5f);
        return svg;
    }

    /// <summary>
    /// Has no fill, so a cell beneath it stays visible, and takes the cell's size of 128 so the two
    /// line up.
    /// </summary>
    static SvgDoc Ring(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Rect(2, 2, size - 4, size - 4, 22, null, Palette.Alpha(UiArt.Cool, 0.4f), 7);
        svg.Rect(6, 6, size - 12, size - 12, 18, null, UiArt.Cool, 5);
        return svg;
    }

    static SvgDoc Tick()
    {
        var svg = new SvgDoc(64, 64);
        svg.Circle(new(32, 34), 26, "#00000055");
        svg.Circle(new(32, 32), 26, svg.Linear(["#fff3a0", UiArt.Gold]), UiArt.Line, 5);
        svg.Line([new Vector2(19, 33), new Vector2(28, 42), new Vector2(45, 23)], UiArt.Line, 9);
        return svg;
    }

    /// <summary>A round button with a brush and a hanger: dress up the singers and the stage.</summary>
    static SvgDoc OpenButton(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Circle(new(size / 2, size / 2 + 4), size / 2 - 6, "#00000060");
        svg.Circle(new(size / 2, size / 2), size / 2 - 6, svg.Linear(["#ff9ac4", UiArt.Accent, "#c23a7a"]), UiArt.Line, 6);
        // The path is stroked twice, 11 wide and then 5 in white, which leaves a 3-unit outline on
        // either side. Its coordinates are fixed for a size of 120 and don't follow the parameter
        // as the circles do.
        svg.Path("M60 30 A9 9 0 1 1 69 39 L69 46 L92 68 Q96 74 90 76 L30 76 Q24 74 28 68 L51 46", null, UiArt.Line, 11);
        svg.Path("M60 30 A9 9 0 1 1 69 39 L69 46 L92 68 Q96 74 90 76 L30 76 Q24 74 28 68 L51 46", null, "#ffffff", 5);
        svg.Rect(38, 82, 44, 10, 5, UiArt.Gold, UiArt.Line, 4);
        return svg;
    }
}
