using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The settings panel and the menus' small dialogs, in the look of the match's pause and result panels: the panels,
/// the switch in its two states, the delay steps, the answer pills and the round button that opens the settings.
/// </summary>
public static class PopupArt
{
    const string Green = "#2fbf71";
    const string Plus = "M52 30 L68 30 L68 52 L90 52 L90 68 L68 68 L68 90 L52 90 L52 68 L30 68 L30 52 L52 52 Z";
    const string Minus = "M30 52 L90 52 L90 68 L30 68 Z";

    public static void Write()
    {
        UiArt.Save("ui/panels/settings", UiArt.Panel(560, 820, UiArt.Gold));
        UiArt.Save("ui/panels/popup", UiArt.Panel(560, 460, UiArt.Accent));
        UiArt.Save("ui/toggles/on", Switch(on: true));
        UiArt.Save("ui/toggles/off", Switch(on: false));
        UiArt.Save("ui/buttons/plus", UiArt.Button(Plus, UiArt.Cool));
        UiArt.Save("ui/buttons/minus", UiArt.Button(Minus, UiArt.Cool));
        UiArt.Save("ui/buttons/settings", UiArt.Button(Gear(), "#8a6fe0"));
        UiArt.Save("ui/buttons/pill-yes", Pill(240, 92, Green));
        UiArt.Save("ui/buttons/pill-no", Pill(240, 92, UiArt.Accent));
        UiArt.Save("ui/buttons/pill-close", Pill(240, 92, "#8a6fe0"));
    }

    /// <summary>A rounded switch: a green track with the knob on the right when on, a dark one with the knob left when off.</summary>
    static SvgDoc Switch(bool on)
    {
        const float W = 128, H = 68, R = 26;
        var svg = new SvgDoc(W, H);
        svg.Rect(8, 12, W - 14, H - 16, R, "#00000055");
        string track = on ? svg.Linear([Palette.Light(Green, 0.3f), Green, Palette.Shade(Green, 0.3f)]) : svg.Linear(["#3a3058", "#2a2148"]);
        svg.Rect(6, 6, W - 14, H - 16, R, track, UiArt.Line, 6);
        float knobX = on ? W - 8 - R : 6 + R;
        svg.Circle(new(knobX + 1, 34), 21, "#00000055");
        svg.Circle(new(knobX, 32), 21, svg.Linear(["#ffffff", "#e6e6ee", "#b8b8c8"]), UiArt.Line, 5);
        svg.Path($"M{SvgDoc.N(knobX - 11)} 26 Q{SvgDoc.N(knobX)} 16 {SvgDoc.N(knobX + 11)} 26 Q{SvgDoc.N(knobX)} 22 {SvgDoc.N(knobX - 11)} 26 Z", "#ffffffa0");
        return svg;
    }

    /// <summary>A wide button with gloss and no lettering: its word is set in the game's font over it.</summary>
    static SvgDoc Pill(float w, float h, string colour)
    {
        var svg = new SvgDoc(w, h);
        float r = (h - 16) / 2;
        svg.Rect(8, 12, w - 14, h - 16, r, "#00000055");
        svg.Rect(6, 6, w - 14, h - 16, r, svg.Linear([Palette.Light(colour, 0.3f), colour, Palette.Shade(colour, 0.3f)]), UiArt.Line, 7);
        svg.Rect(22, 14, w - 46, (h - 16) * 0.32f, (h - 16) * 0.16f, "#ffffff55");
        return svg;
    }

    /// <summary>A cog of eight teeth around a hole, on the 120-unit button.</summary>
    static string Gear()
    {
        var centre = new Vector2(60, 60);
        var d = new System.Text.StringBuilder();
        const int Teeth = 8;
        for (int i = 0; i < Teeth * 4; i++)
        {
            float a = i * MathF.PI * 2 / (Teeth * 4) - MathF.PI / (Teeth * 4) * 1.5f;
            float r = (i % 4) is 0 or 1 ? 32 : 24;
            var p = centre + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
            d.Append(i == 0 ? "M" : " L").Append(SvgDoc.P(p));
        }
        d.Append(" Z M72 60 A12 12 0 1 0 48 60 A12 12 0 1 0 72 60 Z");
        return d.ToString();
    }
}
