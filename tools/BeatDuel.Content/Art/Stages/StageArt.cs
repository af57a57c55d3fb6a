/*
 * Turns a StageDesign into files: one picture sheet per layer, the prop sheets, a sheet of rating
 * words and a JSON description that ties them together. Write runs each layer's painter on a fresh
 * Backdrop and collects a StageLayer record for it, then adds the props and ratings. RatingWord
 * builds each rating picture. The JSON refers to sheets by path and name, so both sides must use
 * the same strings.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Writes a stage's layer sheets, its rating pictures and its stage file under "maps/&lt;id&gt;".</summary>
public static class StageArt
{
    public static readonly StageDesign[] All =
        [RooftopCourt.Design, NeonArcade.Design, Greenhouse.Design, DesertMarket.Design, SnowPeak.Design, OrbitStation.Design, PracticeStudio.Design];

    /// <summary>
    /// The stages whose songs open with their story dialogue, "maps/&lt;song id&gt;Dialogue", in a box with the portraits
    /// and voices of the stage's singers.
    /// </summary>
    static readonly HashSet<string> StoryStages = ["week0", "week1", "week2", "week3", "week4", "week5"];

    /// <summary>
    /// Parallel to words and to design.Ratings: index 0 is perfect in all three, and the popup
    /// record takes them by position. Reordering one alone would mismatch words, colours and names.
    /// </summary>
    static readonly string[] ratings = ["perfect", "good", "cool", "bad"];
    static readonly string[] words = ["PERFECT", "GOOD", "COOL", "BAD"];

    /// <summary>Rating words are small on screen and read best crisp.</summary>
    const float PopupPixelsPerUnit = 200;

    public static void Write(StageDesign design)
    {
        string folder = $"maps/{design.Id}";
        var layers = new List<StageLayer>();
        foreach (var spec in design.Layers)
        {
            string name = spec.Name.ToLowerInvariant();
            var backdrop = new Backdrop(spec.Left, spec.Bottom, spec.Right, spec.Top);
            spec.Paint(backdrop);
            var sheet = new SheetBuilder($"{folder}/{name}", spec.PixelsPerUnit);
            // With trimming off, the picture keeps the layer's full rectangle. Its middle is the
            // pivot, and backdrop.Centre is the offset that puts that point back in stage space.
            sheet.Add(name, backdrop.Svg, new Vector2(backdrop.Svg.Width / 2, backdrop.Svg.Height / 2), trim: false);
            sheet.Write();
            layers.Add(new StageLayer(spec.Name, $"{folder}/{name}", name, new Offset(backdrop.Centre.X, backdrop.Centre.Y), spec.SortingOrder, spec.Parallax));
        }
        // A design without props becomes an empty list, so the loop and the cheer cue need no null
        // check.
        var props = design.Props ?? [];
        foreach (var prop in props) layers.Add(StageProps.Write(folder, prop));

        var popup = new SheetBuilder($"{folder}/popup", PopupPixelsPerUnit);
        // Needs at least four colour pairs in design.Ratings; with fewer, the index throws before
        // the popup sheet or the JSON is written.
        for (int i = 0; i < ratings.Length; i++) popup.Add(ratings[i], RatingWord(words[i], design.Ratings[i], design.Line), new Vector2(RatingWidth / 2, RatingHeight / 2));
        popup.Write();

        // Stages outside StoryStages get a null intro. A cheer cue is added whenever CheerAt is
        // not null, so a value of 0 would still count.
        Output.WriteJson($"{folder}/stage", new StageData(
            DisplayName: design.Name,
            Layers: layers,
            Player: StageLayout.Player,
            Opponent: StageLayout.Opponent,
            Companion: StageLayout.Companion,
            Camera: StageLayout.Camera,
            Popup: new RatingPopup($"{folder}/popup", StageLayout.Popup, ratings[0], ratings[1], ratings[2], ratings[3],
                new ComboStyle(40, new Offset(0, -0.42f), design.Ratings[0].Top, design.Ratings[1].Top, design.Ratings[2].Top, design.Ratings[3].Top, design.Line)),
            IntroAnimations: StoryStages.Contains(design.Id) ? [new CutSceneItem("Intro", new DialogBoxData())] : null,
            Cues: design.CheerAt is { } cheer ? [StageProps.Cheer(cheer, props)] : null));
    }

    /// <summary>
    /// These size both the canvas and the pivot. At 200 pixels per unit a word's picture is 1.3 by
    /// 0.4 units.
    /// </summary>
    const float RatingWidth = 260, RatingHeight = 80;

    /// <summary>A rating word: a slanted gradient fill inside a heavy outline, over a drop shadow.</summary>
    static SvgDoc RatingWord(string word, (string Top, string Bottom) colours, string line)
    {
        var svg = new SvgDoc(RatingWidth, RatingHeight);
        var (path, bounds) = Lettering.Centred(word, 48);
        // Only shrinks: a word 300 wide is scaled by 230 / 300, about 0.77, while one of 200 stays
        // at 1. The 30 held back leaves room for the outline and slant.
        float fit = Math.Min(1, (RatingWidth - 30) / bounds.Width);
        string fill = svg.Linear([Palette.Light(colours.Top, 0.3f), colours.Top, colours.Bottom], offsets: [0, 0.45f, 1]);
        // SVG applies the rightmost transform first, so the word is scaled and slanted about its
        // own centre before being moved to the canvas middle.
        svg.Begin($"translate({SvgDoc.N(RatingWidth / 2)} {SvgDoc.N(RatingHeight / 2)}) skewX(-10) scale({SvgDoc.N(fit)})");
        // Shadow, outline, then fill: the fill hides the inner half of the 12 wide outline,
        // leaving about 6 showing around the letters.
        svg.Begin("translate(3 5)").Path(path, line, line, 14).End();
        svg.Path(path, null, line, 12);
        svg.Path(path, fill, "#ffffff", 2.5f);
        svg.End();
        return svg;
    }
}
