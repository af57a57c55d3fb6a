/*
 * Lays out character art for the contact sheet from the ids of the character templates. All cuts
 * the ids into groups and yields a delegate for each, so nothing is loaded until the caller
 * invokes it. Build then reads a character's data and atlas, places the live template in the first
 * cell, and fills the remaining cells from the frame names in rows.
 */
using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Preview;

/// <summary>
/// Four characters a page, two rows each. The first cell is the template itself, mirrored as the player's side
/// shows it and run by its animator, with its foot (red) and camera-focus (yellow) markers; the rest are its frames.
/// </summary>
public static class CharacterPages
{
    const int PerPage = 4;
    /// <summary>
    /// Pixel layout: eight cells of 135 fill the 1080 width, and the fourth block starts at 40 + 3
    /// * 460 = 1420 and ends at 1810, inside the 1920 height.
    /// </summary>
    const float Ppu = 42, CellW = 135, RowH = 195, Top = 40;

    static readonly string[][] rows =
    [
        ["idle_0", "sing_left_0", "sing_down_0", "sing_up_0", "sing_right_0", "icon", "icon_losing"],
        ["hold_left", "hold_down", "hold_up", "hold_right", "miss_left", "miss_down", "miss_up", "miss_right"],
    ];

    public static IEnumerable<Func<Page>> All()
    {
        var ids = ContentTemplates.Ids("chars", "character");
        for (int start = 0; start < ids.Count; start += PerPage)
        {
            // Group and number are locals of the loop body, so each delegate keeps its own,
            // whereas start is shared by all of them and has moved on by the time they run.
            var group = ids.Skip(start).Take(PerPage).ToList();
            int number = start / PerPage + 1;
            yield return () => Build($"characters-{number}", group);
        }
    }

    static Page Build(string name, List<string> ids)
    {
        var page = new Page(name, Ppu, new Color(0.42f, 0.46f, 0.58f));
        var marker = Sprite.Whole(Texture.White);
        for (int c = 0; c < ids.Count; c++)
        {
            var data = ContentJson.Read<CharacterData>($"chars/{ids[c]}/character");
            var atlas = ContentJson.Atlas(data.Sheet);
            float blockTop = Top + c * (RowH * 2 + 70);
            page.Label($"{data.DisplayName}  ({ids[c]})", 10, blockTop - 26, 22);

            var live = Resources.Load<Template>($"chars/{ids[c]}")!.Build(page.World.Transform);
            live.Transform.Position = page.WorldAt(CellW / 2, blockTop + RowH - 12);
            live.Transform.LocalScale = new Vector3(-1, 1, 1);
            foreach (var (child, colour) in new[] { ("Foot", new Color(1, 0.2f, 0.2f)), ("CameraFocus", new Color(1, 0.9f, 0.1f)) })
            {
                var dot = page.Sprite(marker, 0, 0, 9, 5, live.Transform.Find(child));
                // Sprite has just set a world position, so this moves the dot onto its parent's
                // origin.
                dot.Transform.LocalPosition = Vector3.Zero;
                dot.Color = colour;
            }

            for (int r = 0; r < rows.Length; r++)
                for (int i = 0; i < rows[r].Length; i++)
                {
                    // The live template occupies cell 0 of the first row, so that row's frames
                    // shift right by one.
                    int cell = r == 0 ? i + 1 : i;
                    float x = CellW * cell + CellW / 2, y = blockTop + RowH * (r + 1) - 12;
                    bool icon = rows[r][i].StartsWith("icon", StringComparison.Ordinal);
                    page.Sprite(ContentJson.Frame(atlas, rows[r][i]), x, icon ? y - RowH / 2 : y, icon ? 0.8f : 1);
                    page.Label(rows[r][i], x - CellW / 2 + 6, y + 2, 14, new Color(0.9f, 0.92f, 1f));
                }
        }
        return page;
    }
}
