using System.Numerics;
using BeatDuel.Content.Build;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Notes;

/// <summary>Writes a note skin's sheet and skin file under "notes/&lt;id&gt;".</summary>
public static class NoteSkinArt
{
    /// <summary>A head is one unit drawn 1.6 units wide, a lane's width on a 1080-pixel-wide screen.</summary>
    const float PixelsPerUnit = 160;
    const float NoteScale = 1.6f;
    static readonly float[] laneX = [-2.4f, -0.8f, 0.8f, 2.4f];

    /// <summary>How far each dip frame has sunk and how brightly it is lit, from the press back to rest.</summary>
    static readonly (float Scale, float Lit)[] dip = [(0.84f, 1f), (0.9f, 0.6f), (0.96f, 0.25f)];

    public static void Write(NoteSkin skin)
    {
        string folder = $"notes/{skin.Id}";
        var sheet = new SheetBuilder($"{folder}/sheet", PixelsPerUnit);
        var centre = NotePainter.Centre;
        var bottom = new Vector2(NotePainter.BodyWidth / 2, NotePainter.Cell);
        // Pivot at the picture's top edge: flipped by the note, the tail then sits on the body's end instead of over it.
        var tailPivot = new Vector2(NotePainter.BodyWidth / 2, 0);
        var keys = new List<LaneKey>();
        for (int lane = 0; lane < 4; lane++)
        {
            sheet.Add($"head_{lane}", NotePainter.Head(skin, lane, NotePainter.Kind.Player), centre, trim: false);
            sheet.Add($"ophead_{lane}", NotePainter.Head(skin, lane, NotePainter.Kind.Opponent), centre, trim: false);
            sheet.Add($"body_{lane}", NotePainter.Body(skin, lane, opponent: false), bottom, trim: false);
            sheet.Add($"opbody_{lane}", NotePainter.Body(skin, lane, opponent: true), bottom, trim: false);
            sheet.Add($"tail_{lane}", NotePainter.Tail(skin, lane, opponent: false), tailPivot, trim: false);
            sheet.Add($"optail_{lane}", NotePainter.Tail(skin, lane, opponent: true), tailPivot, trim: false);
            sheet.Add($"key_{lane}", NotePainter.Head(skin, lane, NotePainter.Kind.Key), centre, trim: false);
            for (int i = 0; i < dip.Length; i++)
                sheet.Add($"key_{lane}_dip{i}", NotePainter.Head(skin, lane, NotePainter.Kind.Key, dip[i].Scale, dip[i].Lit), centre, trim: false);
            keys.Add(new LaneKey($"key_{lane}", [.. Enumerable.Range(0, dip.Length).Select(i => $"key_{lane}_dip{i}"), $"key_{lane}"], 0.04f));
        }
        var bar = NotePainter.Bar(skin, 640);
        sheet.Add("bar", bar, new Vector2(bar.Width / 2, bar.Height / 2), trim: false);
        sheet.Add("spark", NotePainter.Spark(), new Vector2(16, 16), trim: false);
        sheet.Write();

        string[] Lanes(string prefix) => [.. Enumerable.Range(0, 4).Select(i => $"{prefix}_{i}")];
        Output.WriteJson($"{folder}/skin", new NoteSkinData(
            DisplayName: skin.Name,
            Sheet: $"{folder}/sheet",
            LaneX: laneX,
            NoteScale: NoteScale,
            Bar: "bar",
            LaneKeys: keys,
            Player: new NoteSet(Lanes("head"), Lanes("body"), Lanes("tail")),
            Opponent: new NoteSet(Lanes("ophead"), Lanes("opbody"), Lanes("optail")),
            ParticleColors: skin.Lanes,
            Particle: "spark"));
    }
}
