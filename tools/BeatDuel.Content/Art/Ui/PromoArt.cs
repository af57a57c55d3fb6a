using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The cross-promotion slots' packaged looks under "ui/promo/", shown until a downloaded picture replaces them, and
/// the update notice's card under "ui/update/". The game writes the words over them.
/// </summary>
public static class PromoArt
{
    const string Violet = "#8a6fe0";

    public static void Write()
    {
        UiArt.Save("ui/promo/week-placeholder", WeekPlaceholder(420, 210));
        UiArt.Save("ui/promo/result-placeholder", ResultPlaceholder(470, 104));
        UiArt.Save("ui/update/notice", NoticeCard(560, 340));
    }

    /// <summary>A curtained stage window with a question mark on it: a week whose singer is still a secret.</summary>
    static SvgDoc WeekPlaceholder(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(4, 4, w - 8, h - 8, 22, svg.Linear(["#2b2152", "#140f2a"]), UiArt.Line, 6);
        svg.Path($"M10 10 Q{SvgDoc.N(w * 0.16f)} {SvgDoc.N(h * 0.55f)} 10 {SvgDoc.N(h - 10)} L{SvgDoc.N(w * 0.2f)} {SvgDoc.N(h - 10)} Q{SvgDoc.N(w * 0.12f)} {SvgDoc.N(h * 0.5f)} {SvgDoc.N(w * 0.24f)} 10 Z",
            svg.Linear([UiArt.Accent, Palette.Shade(UiArt.Accent, 0.45f)], 0, 0, 1, 0));
        svg.Path($"M{SvgDoc.N(w - 10)} 10 Q{SvgDoc.N(w * 0.84f)} {SvgDoc.N(h * 0.55f)} {SvgDoc.N(w - 10)} {SvgDoc.N(h - 10)} L{SvgDoc.N(w * 0.8f)} {SvgDoc.N(h - 10)} Q{SvgDoc.N(w * 0.88f)} {SvgDoc.N(h * 0.5f)} {SvgDoc.N(w * 0.76f)} 10 Z",
            svg.Linear([Palette.Shade(UiArt.Accent, 0.45f), UiArt.Accent], 0, 0, 1, 0));
        var c = new Vector2(w / 2, h / 2);
        svg.Circle(c, 62, svg.Radial([Palette.Alpha(UiArt.Gold, 0.35f), Palette.Alpha(UiArt.Gold, 0f)]));
        svg.Circle(c + new Vector2(3, 4), 46, "#00000055");
        svg.Circle(c, 46, svg.Linear([Palette.Light(Violet, 0.3f), Violet, Palette.Shade(Violet, 0.3f)]), UiArt.Line, 6);
        svg.Path($"M{SvgDoc.P(c + new Vector2(-15, -10))} Q{SvgDoc.P(c + new Vector2(-15, -28))} {SvgDoc.P(c + new Vector2(0, -28))} Q{SvgDoc.P(c + new Vector2(16, -28))} {SvgDoc.P(c + new Vector2(16, -12))} Q{SvgDoc.P(c + new Vector2(16, -2))} {SvgDoc.P(c + new Vector2(4, 4))} L{SvgDoc.P(c + new Vector2(4, 10))}",
            null, "#ffffff", 9);
        svg.Circle(c + new Vector2(4, 24), 6, "#ffffff");
        svg.Rect(4, 4, w - 8, h - 8, 22, null, Palette.Alpha(UiArt.Gold, 0.6f), 3, "stroke-dasharray='12 9'");
        return svg;
    }

    /// <summary>A slim ticket: a disc badge on the left and room for the caption on the right.</summary>
    static SvgDoc ResultPlaceholder(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(6, 8, w - 8, h - 10, 24, "#00000055");
        svg.Rect(4, 4, w - 10, h - 12, 24, svg.Linear(["#3b2d72", "#1d1640"]), UiArt.Line, 5);
        for (int i = 0; i < 5; i++)
            svg.Line(new Vector2(w - 170 + i * 30, h - 12), new Vector2(w - 130 + i * 30, 8), Palette.Alpha(UiArt.Cool, 0.12f), 10);
        var badge = new Vector2(52, (h - 8) / 2);
        svg.Circle(badge, 34, svg.Radial(["#5b4a9e", "#221a44"]), UiArt.Line, 5);
        svg.Circle(badge, 20, null, Palette.Alpha(UiArt.Cool, 0.5f), 3);
        svg.Circle(badge, 8, UiArt.Accent, UiArt.Line, 3);
        svg.Rect(4, 4, w - 10, h - 12, 24, null, Palette.Alpha(UiArt.Cool, 0.55f), 3, "stroke-dasharray='10 8'");
        return svg;
    }

    /// <summary>A card with a download arrow dropping into a tray, over a soft glow; the words go on its lower half.</summary>
    static SvgDoc NoticeCard(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(10, 16, w - 16, h - 20, 36, "#ffffff10");
        svg.Rect(6, 6, w - 14, h - 18, 34, svg.Linear(["#2e2360", "#171130"]), UiArt.Line, 7);
        svg.Rect(6, 6, w - 14, h - 18, 34, null, Palette.Alpha(UiArt.Accent, 0.8f), 4);
        var c = new Vector2(w / 2, 104);
        svg.Circle(c, 76, svg.Radial([Palette.Alpha(UiArt.Cool, 0.35f), Palette.Alpha(UiArt.Cool, 0f)]));
        svg.Path($"M{SvgDoc.P(c + new Vector2(-44, 22))} L{SvgDoc.P(c + new Vector2(-44, 46))} L{SvgDoc.P(c + new Vector2(44, 46))} L{SvgDoc.P(c + new Vector2(44, 22))}",
            null, "#ffffff", 11);
        svg.Path($"M{SvgDoc.P(c + new Vector2(-12, -50))} L{SvgDoc.P(c + new Vector2(12, -50))} L{SvgDoc.P(c + new Vector2(12, -6))} L{SvgDoc.P(c + new Vector2(30, -6))} L{SvgDoc.P(c + new Vector2(0, 28))} L{SvgDoc.P(c + new Vector2(-30, -6))} L{SvgDoc.P(c + new Vector2(-12, -6))} Z",
            svg.Linear([Palette.Light(UiArt.Cool, 0.3f), UiArt.Cool, "#3d6bff"]), UiArt.Line, 5);
        return svg;
    }
}
