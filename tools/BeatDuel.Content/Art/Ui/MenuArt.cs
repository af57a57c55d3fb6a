using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The home and mode screens' pictures under "ui/menu/": the home stage, mode cards, pill buttons, the difficulty
/// labels and the week panel with its song lines, lock plate and promotion frame. Words other than the difficulty
/// labels are drawn by the game in its font over these.
/// </summary>
public static class MenuArt
{
    const string Violet = "#8a6fe0";
    const string Green = "#2fbf71";

    public static void Write()
    {
        UiArt.Save("ui/menu/home-stage", HomeStage());
        UiArt.Save("ui/menu/pill-play", Pill(400, 124, UiArt.Accent));
        UiArt.Save("ui/menu/pill-start", Pill(340, 112, Green));
        UiArt.Save("ui/menu/pill-try", Pill(400, 112, UiArt.Gold, AdvertIcon));
        UiArt.Save("ui/menu/card-story", Card(540, 220, UiArt.Accent, StoryIcon));
        UiArt.Save("ui/menu/card-free", Card(540, 220, UiArt.Cool, DiscIcon));
        UiArt.Save("ui/menu/arrow", UiArt.Button(Icons.Play, Violet));
        UiArt.Save("ui/menu/close", UiArt.Button(Cross, "#ff6a5c"));
        UiArt.Save("ui/menu/difficulty-plate", Plate(400, 124, "#ffffff18"));
        foreach (var (name, top, bottom) in Difficulties)
            UiArt.Save($"ui/menu/{name}", UiArt.Lettered(name.ToUpperInvariant(), 86, top, bottom, 340, 124));
        UiArt.Save("ui/menu/week-panel", WeekPanel(580, 760));
        UiArt.Save("ui/menu/song-line", SongLine(480, 64));
        UiArt.Save("ui/menu/locked-plate", LockedPlate(480, 150));
        UiArt.Save("ui/menu/promo-frame", PromoFrame(480, 420));
    }

    static readonly (string Name, string Top, string Bottom)[] Difficulties =
    [
        ("easy", "#b6ff8a", Green),
        ("normal", UiArt.Cool, "#3d6bff"),
        ("hard", "#ff9a7a", "#e0304f"),
    ];

    const string Cross = "M38 46 L46 38 L60 52 L74 38 L82 46 L68 60 L82 74 L74 82 L60 68 L46 82 L38 74 L52 60 Z";

    /// <summary>A rounded pill with gloss and outline; the game writes its word over it.</summary>
    static SvgDoc Pill(float w, float h, string colour, Action<SvgDoc, float, float>? icon = null)
    {
        var svg = new SvgDoc(w, h);
        float r = (h - 16) / 2;
        svg.Rect(8, 12, w - 14, h - 16, r, "#00000055");
        svg.Rect(6, 6, w - 14, h - 16, r, svg.Linear([Palette.Light(colour, 0.3f), colour, Palette.Shade(colour, 0.3f)]), UiArt.Line, 7);
        svg.Rect(22, 14, w - 46, (h - 16) * 0.32f, (h - 16) * 0.16f, "#ffffff55");
        icon?.Invoke(svg, 16 + r, 6 + r);
        return svg;
    }

    /// <summary>A screen with a play triangle: the sign of a rewarded advert.</summary>
    static void AdvertIcon(SvgDoc svg, float cx, float cy)
    {
        svg.Rect(cx - 30, cy - 22, 60, 44, 9, "#ffffff", UiArt.Line, 5);
        svg.Path($"M{SvgDoc.N(cx - 9)} {SvgDoc.N(cy - 12)} L{SvgDoc.N(cx + 13)} {SvgDoc.N(cy)} L{SvgDoc.N(cx - 9)} {SvgDoc.N(cy + 12)} Z", UiArt.Accent, UiArt.Line, 3);
    }

    /// <summary>A mode card: a glossy slab with a round badge on the left holding the mode's sign.</summary>
    static SvgDoc Card(float w, float h, string colour, Action<SvgDoc, Vector2> icon)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(10, 16, w - 16, h - 20, 40, "#00000066");
        svg.Rect(6, 6, w - 14, h - 18, 38, svg.Linear([Palette.Shade(colour, 0.55f), Palette.Shade(colour, 0.75f)]), UiArt.Line, 8);
        svg.Rect(6, 6, w - 14, h - 18, 38, null, Palette.Alpha(colour, 0.8f), 4);
        for (int i = 0; i < 4; i++)
            svg.Line(new Vector2(w - 230 + i * 34, h - 22), new Vector2(w - 170 + i * 34, 16), Palette.Alpha(colour, 0.12f), 12);
        var badge = new Vector2(h / 2, h / 2 - 4);
        svg.Circle(badge + new Vector2(3, 5), 78, "#00000055");
        svg.Circle(badge, 78, svg.Linear([Palette.Light(colour, 0.35f), colour, Palette.Shade(colour, 0.3f)]), UiArt.Line, 7);
        svg.Path($"M{SvgDoc.N(badge.X - 58)} {SvgDoc.N(badge.Y - 22)} Q{SvgDoc.N(badge.X)} {SvgDoc.N(badge.Y - 84)} {SvgDoc.N(badge.X + 58)} {SvgDoc.N(badge.Y - 22)} Q{SvgDoc.N(badge.X)} {SvgDoc.N(badge.Y - 50)} {SvgDoc.N(badge.X - 58)} {SvgDoc.N(badge.Y - 22)} Z", "#ffffff50");
        icon(svg, badge);
        return svg;
    }

    /// <summary>A winding road of three stops ending at a flag: weeks one after another.</summary>
    static void StoryIcon(SvgDoc svg, Vector2 c)
    {
        Vector2[] stops = [c + new Vector2(-36, 34), c + new Vector2(4, 8), c + new Vector2(-10, -26)];
        svg.Path($"M{SvgDoc.P(stops[0])} Q{SvgDoc.P(c + new Vector2(40, 30))} {SvgDoc.P(stops[1])} Q{SvgDoc.P(c + new Vector2(-40, -6))} {SvgDoc.P(stops[2])}", null, UiArt.Line, 14);
        svg.Path($"M{SvgDoc.P(stops[0])} Q{SvgDoc.P(c + new Vector2(40, 30))} {SvgDoc.P(stops[1])} Q{SvgDoc.P(c + new Vector2(-40, -6))} {SvgDoc.P(stops[2])}", null, "#ffffff", 6, "stroke-dasharray='10 8'");
        foreach (var stop in stops[..2]) svg.Circle(stop, 11, UiArt.Gold, UiArt.Line, 5);
        var pole = stops[2];
        svg.Line(pole, pole + new Vector2(0, -46), UiArt.Line, 7);
        svg.Path($"M{SvgDoc.P(pole + new Vector2(2, -46))} L{SvgDoc.P(pole + new Vector2(44, -36))} L{SvgDoc.P(pole + new Vector2(2, -24))} Z", "#ffffff", UiArt.Line, 5);
        svg.Circle(pole, 9, UiArt.Gold, UiArt.Line, 5);
    }

    /// <summary>A record with a bright label: any song, one at a time.</summary>
    static void DiscIcon(SvgDoc svg, Vector2 c)
    {
        svg.Circle(c, 50, "#201838", UiArt.Line, 6);
        for (int i = 0; i < 3; i++) svg.Circle(c, 22 + i * 9, null, "#ffffff22", 2.5f);
        svg.Path($"M{SvgDoc.P(c + new Vector2(-34, -30))} A46 46 0 0 1 {SvgDoc.P(c + new Vector2(12, -44))}", null, "#ffffff70", 5);
        svg.Circle(c, 17, UiArt.Accent, UiArt.Line, 4);
        svg.Circle(c, 5, UiArt.Line);
    }

    static SvgDoc Plate(float w, float h, string fill)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(4, 4, w - 8, h - 8, h / 2 - 4, fill, "#ffffff40", 3);
        return svg;
    }

    /// <summary>The week panel: the menu panel shape with a wide header for the week's title.</summary>
    static SvgDoc WeekPanel(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(8, 14, w - 16, h - 16, 40, "#00000066");
        svg.Rect(6, 6, w - 12, h - 16, 38, svg.Linear(["#2e2456", "#1f1840", "#181230"]), UiArt.Line, 8);
        svg.Rect(16, 16, w - 32, 118, 30, svg.Linear([Palette.Light(UiArt.Accent, 0.25f), UiArt.Accent, Palette.Shade(UiArt.Accent, 0.2f)]), UiArt.Line, 6);
        svg.Rect(34, 26, w - 68, 18, 9, "#ffffff50");
        svg.Rect(6, 6, w - 12, h - 16, 38, null, "#ffffff30", 3);
        return svg;
    }

    static SvgDoc SongLine(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(3, 3, w - 6, h - 6, 18, "#ffffff14", "#ffffff30", 2.5f);
        // An eighth note at the left where the song's number would be.
        svg.Ellipse(new(34, 42), 10, 8, UiArt.Cool, UiArt.Line, 3, "transform='rotate(-20 34 42)'");
        svg.Line(new Vector2(43, 40), new Vector2(43, 16), UiArt.Cool, 4);
        svg.Path("M43 16 Q54 20 56 30 Q50 24 43 24 Z", UiArt.Cool);
        return svg;
    }

    /// <summary>A dark plate with warning stripes along its edges, behind the lock.</summary>
    static SvgDoc LockedPlate(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(4, 4, w - 8, h - 8, 26, "#120d22", UiArt.Line, 6);
        // Stripes along the straight part of the top and bottom edges.
        for (float x = 30; x + 34 < w - 30; x += 36)
        {
            svg.Path($"M{SvgDoc.N(x)} 12 L{SvgDoc.N(x + 18)} 12 L{SvgDoc.N(x + 34)} 26 L{SvgDoc.N(x + 16)} 26 Z", Palette.Alpha(UiArt.Gold, 0.55f));
            svg.Path($"M{SvgDoc.N(x + 16)} {SvgDoc.N(h - 26)} L{SvgDoc.N(x + 34)} {SvgDoc.N(h - 26)} L{SvgDoc.N(x + 18)} {SvgDoc.N(h - 12)} L{SvgDoc.N(x)} {SvgDoc.N(h - 12)} Z", Palette.Alpha(UiArt.Gold, 0.55f));
        }
        svg.Rect(4, 4, w - 8, h - 8, 26, null, UiArt.Line, 6);
        svg.Rect(4, 4, w - 8, h - 8, 26, null, "#ffffff28", 2);
        return svg;
    }

    /// <summary>The frame of a coming week's page: a window with a burst of light behind a question of what is next.</summary>
    static SvgDoc PromoFrame(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        var c = new Vector2(w / 2, h / 2);
        svg.Rect(6, 6, w - 12, h - 12, 30, svg.Radial(["#4a3a86", "#231a44"]), UiArt.Line, 7);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6, b = a + MathF.PI / 14;
            // Short enough to stay inside the frame.
            var p1 = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (h / 2 - 24);
            var p2 = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * (h / 2 - 24);
            svg.Path($"M{SvgDoc.P(c)} L{SvgDoc.P(p1)} L{SvgDoc.P(p2)} Z", "#ffffff14");
        }
        svg.Rect(14, 14, w - 28, h - 28, 24, null, Palette.Alpha(UiArt.Gold, 0.7f), 3, "stroke-dasharray='14 10'");
        return svg;
    }

    /// <summary>
    /// The home screen's stage: two spotlights crossing over a round stage, speakers at its sides, a row of level
    /// bars glowing behind and notes drifting up.
    /// </summary>
    static SvgDoc HomeStage()
    {
        const float W = 640, H = 620;
        var svg = new SvgDoc(W, H);
        // Level bars behind the stage, as a meter caught mid-beat.
        float[] levels = [0.35f, 0.6f, 0.85f, 0.5f, 0.95f, 0.7f, 0.4f, 0.75f, 0.55f, 0.3f, 0.65f];
        for (int i = 0; i < levels.Length; i++)
        {
            float x = 80 + i * 44, top = 420 - levels[i] * 230;
            for (float y = 410; y > top; y -= 22)
            {
                float t = (410 - y) / 230;
                string colour = t > 0.7f ? UiArt.Accent : t > 0.4f ? UiArt.Gold : UiArt.Cool;
                svg.Rect(x, y, 34, 16, 5, Palette.Alpha(colour, 0.45f));
            }
        }
        // Spotlight beams from two lamps hung at the top corners.
        svg.Path("M48 62 L86 52 L470 470 L260 500 Z", svg.Linear(["#ffffff50", "#ffffff00"], 0, 0, 1, 1));
        svg.Path("M592 62 L554 52 L170 470 L380 500 Z", svg.Linear(["#ffffff50", "#ffffff00"], 1, 0, 0, 1));
        Lamp(svg, new Vector2(64, 56), -40);
        Lamp(svg, new Vector2(576, 56), 40);
        // The stage: a raised disc with a rim of lights.
        svg.Ellipse(new(W / 2, 520), 300, 86, "#00000066");
        svg.Ellipse(new(W / 2, 500), 290, 80, svg.Linear(["#3b2a6e", "#1c1438"]), UiArt.Line, 8);
        svg.Ellipse(new(W / 2, 490), 270, 62, svg.Radial(["#5a46a0", "#2c2156"]), null);
        svg.Ellipse(new(W / 2, 490), 170, 34, null, "#ffffff30", 3);
        for (int i = 0; i < 14; i++)
        {
            float a = MathF.PI * (0.06f + i * 0.0675f);
            var p = new Vector2(W / 2 - MathF.Cos(a) * 282, 512 + MathF.Sin(a) * 62);
            svg.Circle(p, 6, i % 2 == 0 ? UiArt.Gold : UiArt.Cool, UiArt.Line, 2.5f);
        }
        Speaker(svg, new Vector2(62, 330), 1);
        Speaker(svg, new Vector2(W - 62, 330), -1);
        // Notes drifting up from the stage.
        Note(svg, new Vector2(190, 200), 1.1f, UiArt.Accent);
        Note(svg, new Vector2(450, 150), 0.9f, UiArt.Cool);
        Note(svg, new Vector2(330, 90), 0.7f, UiArt.Gold);
        Note(svg, new Vector2(520, 300), 0.75f, "#b6ff8a");
        return svg;
    }

    static void Lamp(SvgDoc svg, Vector2 at, float degrees)
    {
        svg.Begin(SvgDoc.Place(at, degrees));
        svg.Rect(-22, -34, 44, 44, 10, svg.Linear(["#4a3d78", "#231a44"]), UiArt.Line, 6);
        svg.Ellipse(new(0, 10), 20, 8, "#fff6c8", UiArt.Line, 4);
        svg.End();
    }

    static void Speaker(SvgDoc svg, Vector2 at, int facing)
    {
        svg.Rect(at.X - 50 + 4, at.Y + 6, 100, 190, 16, "#00000066");
        svg.Rect(at.X - 50, at.Y, 100, 190, 16, svg.Linear(["#2b2248", "#17122a"]), UiArt.Line, 7);
        svg.Circle(at + new Vector2(0, 52), 26, "#120d22", "#6b5aa8", 5);
        svg.Circle(at + new Vector2(0, 52), 9, "#6b5aa8");
        svg.Circle(at + new Vector2(0, 130), 38, "#120d22", "#6b5aa8", 6);
        svg.Circle(at + new Vector2(0, 130), 14, "#6b5aa8");
        svg.Path($"M{SvgDoc.P(at + new Vector2(facing * 58, 110))} q{SvgDoc.N(facing * 14)} 20 0 40", null, Palette.Alpha(UiArt.Cool, 0.8f), 5);
        svg.Path($"M{SvgDoc.P(at + new Vector2(facing * 72, 98))} q{SvgDoc.N(facing * 22)} 32 0 64", null, Palette.Alpha(UiArt.Cool, 0.5f), 5);
    }

    static void Note(SvgDoc svg, Vector2 at, float size, string colour)
    {
        svg.Begin(SvgDoc.Place(at, -12, size));
        svg.Ellipse(new(0, 0), 16, 12, colour, UiArt.Line, 5, "transform='rotate(-20)'");
        svg.Ellipse(new(40, -8), 16, 12, colour, UiArt.Line, 5, "transform='rotate(-20 40 -8)'");
        svg.Path("M13 -4 L13 -58 L53 -66 L53 -12", null, UiArt.Line, 12);
        svg.Path("M13 -4 L13 -58 L53 -66 L53 -12", null, colour, 5);
        svg.End();
    }
}
