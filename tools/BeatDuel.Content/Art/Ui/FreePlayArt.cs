/*
 * Draws the free-play screen's pictures and saves them through UiArt.Save. Write is the entry
 * point and sets the sizes; the builders work from the width and height they are given, though
 * some details have fixed positions. Pill takes its sign as a callback, so Play and the advert
 * unlock share one body. Layers are painted back to front, so moving a call changes what covers
 * what.
 */
using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The free-play screen's pictures under "ui/freeplay/": the song row and the hint row, the number badge, the
/// list tabs, the search field and button, Play and the advert-unlock pill, the side chooser's portrait frame and
/// its chosen ring, the list's slider, and the unlocked-song popup's discs. Words are the game's, in its font.
/// </summary>
public static class FreePlayArt
{
    /// <summary>
    /// MenuArt keeps its own private copy of this value, so changing one leaves the other button as
    /// it was.
    /// </summary>
    const string Green = "#2fbf71";

    public static void Write()
    {
        UiArt.Save("ui/freeplay/row", Row(596, 388));
        UiArt.Save("ui/freeplay/hint", Hint(596, 108));
        UiArt.Save("ui/freeplay/number", Number(76));
        UiArt.Save("ui/freeplay/tab-on", Tab(200, 62, true));
        UiArt.Save("ui/freeplay/tab-off", Tab(200, 62, false));
        UiArt.Save("ui/freeplay/search", SearchField(440, 66));
        UiArt.Save("ui/freeplay/search-button", UiArt.Button(Magnifier, UiArt.Cool));
        UiArt.Save("ui/freeplay/play", Pill(210, 96, Green, PlaySign));
        UiArt.Save("ui/freeplay/unlock", Pill(210, 96, UiArt.Gold, AdvertSign));
        UiArt.Save("ui/freeplay/portrait-frame", PortraitFrame(128));
        UiArt.Save("ui/freeplay/portrait-chosen", ChosenRing(140));
        UiArt.Save("ui/freeplay/slider-track", SliderPart(22, 400, "#ffffff1c", "#ffffff30"));
        UiArt.Save("ui/freeplay/slider-handle", SliderPart(22, 120, UiArt.Cool, UiArt.Line));
        // An entry's name becomes the end of its path, so a new entry in Discs is enough to get
        // another picture, and renaming one moves its file.
        foreach (var (name, label) in Discs) UiArt.Save("ui/freeplay/disc-" + name, Disc(220, label));
    }

    /// <summary>The popup's disc pictures by name, each with its label colour.</summary>
    public static readonly (string Name, string Label)[] Discs =
    [
        ("default", UiArt.Accent),
        ("lumen", UiArt.Cool),
        ("suong", "#b6ff8a"),
        ("frostwick", "#dff4ff"),
    ];

    /// <summary>
    /// The arc ends at 51.9 and not at 52 because an SVG arc whose two ends coincide draws nothing.
    /// The handle starts about 18 units from the circle's centre at (52, 52), so it touches the
    /// rim.
    /// </summary>
    const string Magnifier = "M52 34 A18 18 0 1 1 51.9 34 Z M64 66 L84 86";

    /// <summary>A glossy violet slab with a cool rim and a faint record turning at its right.</summary>
    static SvgDoc Row(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(8, 14, w - 14, h - 18, 34, "#00000066");
        svg.Rect(6, 6, w - 12, h - 16, 32, svg.Linear(["#3a2c6e", "#271d4e", "#1d1640"]), UiArt.Line, 7);
        svg.Rect(18, 14, w - 36, 16, 8, "#ffffff26");
        // At 596 × 388 the record's centre is (446, 224). Its largest ring has radius 138 and half
        // a stroke of 5, so it reaches x = 589, just within the slab's edge at 590; a bigger ring
        // or another step would spill over.
        var c = new Vector2(w - 150, h / 2 + 30);
        for (int i = 0; i < 4; i++) svg.Circle(c, 60 + i * 26, null, "#ffffff0c", 10);
        svg.Line(new Vector2(30, h * 0.52f), new Vector2(w - 30, h * 0.52f), Palette.Alpha(UiArt.Cool, 0.25f), 3);
        // The rim is stroked last so that the record and the divider don't cover it.
        svg.Rect(6, 6, w - 12, h - 16, 32, null, Palette.Alpha(UiArt.Cool, 0.55f), 3);
        return svg;
    }

    /// <summary>A dark note with a dashed gold edge and a downward arrow at its left.</summary>
    static SvgDoc Hint(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(6, 6, w - 12, h - 12, 24, "#140f28e6", UiArt.Line, 5);
        svg.Rect(12, 12, w - 24, h - 24, 18, null, Palette.Alpha(UiArt.Gold, 0.75f), 3, "stroke-dasharray='12 8'");
        float cx = 52, cy = h / 2;
        svg.Path($"M{SvgDoc.N(cx - 20)} {SvgDoc.N(cy - 10)} L{SvgDoc.N(cx + 20)} {SvgDoc.N(cy - 10)} L{SvgDoc.N(cx)} {SvgDoc.N(cy + 18)} Z", UiArt.Gold, UiArt.Line, 4);
        // The shaft ends at cy − 8, 2 units below the triangle's upper edge, so the two shapes
        // join without a gap.
        svg.Rect(cx - 7, cy - 28, 14, 20, 4, UiArt.Gold, UiArt.Line, 4);
        return svg;
    }

    static SvgDoc Number(float size)
    {
        var svg = new SvgDoc(size, size);
        var c = new Vector2(size / 2, size / 2);
        svg.Circle(c + new Vector2(2, 3), size / 2 - 4, "#00000055");
        svg.Circle(c, size / 2 - 5, svg.Linear(["#fff3a0", UiArt.Gold, "#ff9a1f"]), UiArt.Line, 5);
        // The gloss is a crescent between two curves with the same ends. A quadratic curve goes
        // only halfway to its control point, so at size 76 the upper one peaks near y = 19 and the
        // lower near 26, about 7 units thick in the middle.
        svg.Path($"M{SvgDoc.N(14)} {SvgDoc.N(size * 0.42f)} Q{SvgDoc.N(size / 2)} {SvgDoc.N(6)} {SvgDoc.N(size - 14)} {SvgDoc.N(size * 0.42f)} Q{SvgDoc.N(size / 2)} {SvgDoc.N(size * 0.26f)} 14 {SvgDoc.N(size * 0.42f)} Z", "#ffffff70");
        return svg;
    }

    /// <summary>
    /// Both states use the same rectangle and radius, so switching a tab changes its look but not
    /// its shape. The radius is half the body's height, which makes the ends half circles.
    /// </summary>
    static SvgDoc Tab(float w, float h, bool on)
    {
        var svg = new SvgDoc(w, h);
        float r = (h - 10) / 2;
        if (on)
        {
            svg.Rect(5, 5, w - 10, h - 10, r, svg.Linear([Palette.Light(UiArt.Accent, 0.25f), UiArt.Accent, Palette.Shade(UiArt.Accent, 0.3f)]), UiArt.Line, 5);
            svg.Rect(18, 10, w - 36, (h - 10) * 0.3f, 6, "#ffffff50");
        }
        else svg.Rect(5, 5, w - 10, h - 10, r, "#ffffff12", "#ffffff40", 3);
        return svg;
    }

    static SvgDoc SearchField(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(4, 4, w - 8, h - 8, (h - 8) / 2, "#0d0a1ee0", Palette.Alpha(UiArt.Cool, 0.7f), 3);
        svg.Rect(14, 12, w - 28, 8, 4, "#ffffff14");
        return svg;
    }

    static SvgDoc Pill(float w, float h, string colour, Action<SvgDoc, Vector2> sign)
    {
        var svg = new SvgDoc(w, h);
        float r = (h - 16) / 2;
        svg.Rect(8, 12, w - 14, h - 16, r, "#00000055");
        svg.Rect(6, 6, w - 14, h - 16, r, svg.Linear([Palette.Light(colour, 0.3f), colour, Palette.Shade(colour, 0.3f)]), UiArt.Line, 6);
        svg.Rect(22, 13, w - 46, (h - 16) * 0.3f, (h - 16) * 0.15f, "#ffffff55");
        // Puts the sign near the left cap, level with the body's middle, and leaves the rest for
        // the game's word. At 210 × 96 r is 40, so the sign's centre is (52, 46).
        sign(svg, new Vector2(8 + r + 4, 6 + r));
        return svg;
    }

    /// <summary>
    /// The triangle runs 12 left and 18 right of the centre because its weight lies towards the
    /// flat side; this way the corners average only 2 units off it.
    /// </summary>
    static void PlaySign(SvgDoc svg, Vector2 c) =>
        svg.Path($"M{SvgDoc.N(c.X - 12)} {SvgDoc.N(c.Y - 18)} L{SvgDoc.N(c.X + 18)} {SvgDoc.N(c.Y)} L{SvgDoc.N(c.X - 12)} {SvgDoc.N(c.Y + 18)} Z", "#ffffff", UiArt.Line, 5);

    /// <summary>A little screen with a play triangle: a rewarded advert.</summary>
    static void AdvertSign(SvgDoc svg, Vector2 c)
    {
        svg.Rect(c.X - 24, c.Y - 18, 48, 36, 8, "#ffffff", UiArt.Line, 5);
        svg.Path($"M{SvgDoc.N(c.X - 7)} {SvgDoc.N(c.Y - 10)} L{SvgDoc.N(c.X + 11)} {SvgDoc.N(c.Y)} L{SvgDoc.N(c.X - 7)} {SvgDoc.N(c.Y + 10)} Z", UiArt.Accent, UiArt.Line, 3);
    }

    static SvgDoc PortraitFrame(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Rect(6, 8, size - 10, size - 10, 24, "#00000055");
        svg.Rect(5, 5, size - 10, size - 10, 22, svg.Radial(["#3d3170", "#1a1434"]), UiArt.Line, 6);
        svg.Rect(5, 5, size - 10, size - 10, 22, null, "#ffffff40", 2.5f);
        return svg;
    }

    /// <summary>
    /// Drawn 12 units larger than the portrait frame, so when centred on it the ring extends 6 past
    /// each side.
    /// </summary>
    static SvgDoc ChosenRing(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Rect(3, 3, size - 6, size - 6, 28, null, Palette.Alpha(UiArt.Accent, 0.45f), 6);
        svg.Rect(7, 7, size - 14, size - 14, 24, null, UiArt.Accent, 5);
        return svg;
    }

    /// <summary>
    /// Serves both track and handle. They share a width of 22, which gives a corner radius of 9,
    /// half the body's width, and so fully rounded ends.
    /// </summary>
    static SvgDoc SliderPart(float w, float h, string fill, string stroke)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(2, 2, w - 4, h - 4, (w - 4) / 2, fill, stroke, 2);
        return svg;
    }

    static SvgDoc Disc(float size, string label)
    {
        var svg = new SvgDoc(size, size);
        var c = new Vector2(size / 2, size / 2);
        svg.Circle(c + new Vector2(3, 5), size / 2 - 6, "#00000066");
        svg.Circle(c, size / 2 - 8, "#1a1430", UiArt.Line, 6);
        // The grooves run from radius 40 to 88, between the label's 32 and the body's 102.
        for (int i = 0; i < 5; i++) svg.Circle(c, 40 + i * 12, null, "#ffffff1c", 2.5f);
        // Both ends lie about 86 from the centre, the arc's own radius, so the highlight follows
        // the grooves. Moving an end without changing the radius would break that.
        svg.Path($"M{SvgDoc.P(c + new Vector2(-70, -50))} A86 86 0 0 1 {SvgDoc.P(c + new Vector2(20, -84))}", null, "#ffffff60", 6);
        svg.Circle(c, 32, label, UiArt.Line, 5);
        svg.Circle(c, 7, UiArt.Line);
        return svg;
    }
}
