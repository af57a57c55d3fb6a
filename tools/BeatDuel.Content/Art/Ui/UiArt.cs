/*
 * Draws interface pictures as vector documents and writes them out as PNGs. Write is the entry
 * point: it saves this class's own pictures, then runs the sibling art classes in turn. Panel,
 * Button and Lettered only build an SvgDoc, while Save rasterises one and writes the file. The
 * siblings use Save and the shared colours too, so a change to either reaches their pictures as
 * well.
 */
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The menus' and HUD's pictures under "ui/", one PNG each, loaded whole as sprites. Sizes are the design units the
/// layouts use, drawn at twice that for sharpness.
/// </summary>
public static class UiArt
{
    public const string Line = "#1b1430";
    public const string Night = "#17122a";
    public const string Accent = "#ff5c9e";
    public const string Cool = "#4fd1ff";
    public const string Gold = "#ffc83d";

    const float Scale = 2;

    public static void Write()
    {
        HealthBar();
        foreach (var (name, word, top, bottom) in new[] { ("3", "3", Cool, "#3d6bff"), ("2", "2", "#b6ff8a", "#2fbf71"), ("1", "1", Gold, "#ff7a2f"), ("go", "Go!", "#ffe3f0", Accent) })
            Save($"ui/countdown/{name}", Lettered(word, 150, top, bottom, 300, 220));
        Save("ui/panels/result", Panel(560, 760, Accent));
        Save("ui/panels/pause", Panel(520, 560, Cool));
        foreach (var (name, icon, colour) in Buttons) Save($"ui/buttons/{name}", Button(icon, colour));
        Save("ui/icons/heart", Icons.Heart(full: true));
        Save("ui/icons/heart-empty", Icons.Heart(full: false));
        Save("ui/icons/star", Icons.Star(full: true));
        Save("ui/icons/star-empty", Icons.Star(full: false));
        Save("ui/icons/lock", Icons.Lock());
        MenuArt.Write();
        FreePlayArt.Write();
        OverlayArt.Write();
        OfferArt.Write();
        PromoArt.Write();
        TutorialArt.Write();
        WeaponArt.Write();
        CustomiseArt.Write();
    }

    static readonly (string Name, string Icon, string Colour)[] Buttons =
    [
        ("resume", Icons.Play, "#2fbf71"),
        ("replay", Icons.Replay, Cool),
        ("home", Icons.Home, "#8a6fe0"),
        ("next", Icons.Next, Accent),
    ];

    internal static void Save(string resourcePath, SvgDoc svg, float scale = Scale)
    {
        using var bitmap = Raster.Render(svg, scale);
        Raster.WritePng(bitmap, Output.ResourceFile(resourcePath, ".png"));
    }

    static void HealthBar()
    {
        // R is half of H, so the ends are full half circles. The well is inset by 6 on each side,
        // which makes it 508 by 28 with radius 14, the exact size of the fill picture.
        const float W = 520, H = 40, R = 20;
        var back = new SvgDoc(W, H);
        back.Rect(0, 0, W, H, R, Night);
        back.Rect(6, 6, W - 12, H - 12, R - 6, "#2a2148");
        Save("ui/healthbar/back", back);

        // White with its own shading, so that a side's colour tints it and keeps the gloss.
        var fill = new SvgDoc(W - 12, H - 12);
        fill.Rect(0, 0, W - 12, H - 12, R - 6, fill.Linear(["#ffffff", "#e6e6ee", "#b8b8c8"]));
        fill.Rect(8, 4, W - 28, 7, 3.5f, "#ffffff90");
        Save("ui/healthbar/fill", fill);

        // The extra 6 units a side hold the outline: a 10-wide stroke centred on the bar's edge
        // reaches 5 beyond it. The frame therefore lines up with the back when placed 6 units
        // further left and up.
        var frame = new SvgDoc(W + 12, H + 12);
        frame.Rect(6, 6, W, H, R, null, Line, 10);
        frame.Rect(6, 6, W, H, R, null, "#ffffff", 3.5f);
        Save("ui/healthbar/frame", frame);
    }

    /// <summary>A word or numeral in the bundled bold font: gradient fill, white rim, heavy outline and drop shadow.</summary>
    public static SvgDoc Lettered(string word, float size, string top, string bottom, float width, float height)
    {
        var svg = new SvgDoc(width, height);
        var (path, bounds) = Lettering.Centred(word, size);
        // Shrinks a word that is too big but never enlarges one. A 300 by 220 picture leaves 260
        // by 180, so a word 325 wide and 100 high gets 260 / 325 = 0.8.
        float fit = Math.Min(1, Math.Min((width - 40) / bounds.Width, (height - 40) / bounds.Height));
        string paint = svg.Linear([Palette.Light(top, 0.4f), top, bottom], offsets: [0, 0.4f, 1]);
        svg.Begin($"translate({SvgDoc.N(width / 2)} {SvgDoc.N(height / 2)}) scale({SvgDoc.N(fit)})");
        svg.Begin("translate(5 8)").Path(path, Line, Line, 22).End();
        // Later layers cover earlier ones: this stroke shows 10 units outside the letters, and the
        // white rim then takes the inner 2, leaving 8 dark.
        svg.Path(path, null, Line, 20);
        svg.Path(path, paint, "#ffffff", 4);
        svg.End();
        return svg;
    }

    internal static SvgDoc Panel(float w, float h, string header)
    {
        var svg = new SvgDoc(w, h);
        // The shadow ends at h - 2 and the body at h - 10, so it shows below the panel yet stays
        // inside the picture.
        svg.Rect(8, 14, w - 16, h - 16, 36, "#00000055");
        svg.Rect(6, 6, w - 12, h - 16, 34, svg.Linear(["#2e2456", "#1f1840"]), Line, 8);
        svg.Rect(14, 14, w - 28, 84, 28, svg.Linear([Palette.Light(header, 0.25f), header]), Line, 6);
        svg.Rect(30, 24, w - 60, 14, 7, "#ffffff50");
        svg.Rect(6, 6, w - 12, h - 16, 34, null, "#ffffff30", 3);
        for (int i = 0; i < 3; i++) svg.Circle(new(w / 2 - 40 + i * 40, h - 34), 6, Palette.Alpha(header, 0.6f));
        return svg;
    }

    internal static SvgDoc Button(string icon, string colour)
    {
        var svg = new SvgDoc(120, 120);
        svg.Circle(new(62, 66), 54, "#00000055");
        svg.Circle(new(60, 60), 54, svg.Linear([Palette.Light(colour, 0.3f), colour, Palette.Shade(colour, 0.25f)]), Line, 7);
        svg.Path("M22 48 Q60 14 98 48 Q60 34 22 48 Z", "#ffffff55");
        // The icon is placed without any transform, so its path must already be drawn in this
        // 120-unit square, centred near 60, 60.
        svg.Path(icon, "#ffffff", Line, 6);
        return svg;
    }
}
