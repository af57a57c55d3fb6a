using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Preview;

/// <summary>
/// One page per note skin at the match's scale: the judge line template, its keys' dip frames, player and opponent
/// heads, long notes put together as the note object scales them (body stretched, tail flipped at its top), and the
/// hit particle in each lane colour.
/// </summary>
public static class NotePages
{
    const float LongSize = 3f;

    public static IEnumerable<Func<Page>> All()
    {
        foreach (var id in ContentTemplates.Ids("notes", "skin"))
            yield return () => Build(id);
    }

    static Page Build(string id)
    {
        var data = ContentJson.Read<NoteSkinData>($"notes/{id}/skin");
        var atlas = ContentJson.Atlas(data.Sheet);
        var page = new Page($"notes-{id}", Page.Height / 2f / 5.69f, new Color(0.16f, 0.13f, 0.26f));
        var world = page.World.Transform;
        page.Label($"{data.DisplayName}  (notes/{id})", 20, 20, 34);

        Resources.Load<Template>($"notes/{id}")!.Build(world).Transform.LocalPosition = new Vector3(0, 4.1f, 0);
        for (int lane = 0; lane < 4; lane++)
        {
            float x = data.LaneX[lane];
            var key = data.LaneKeys[lane];
            Place(world, ContentJson.Frame(atlas, key.Dip[Math.Min(lane, key.Dip.Count - 1)]), x, 2.4f, data.NoteScale);
            Place(world, ContentJson.Frame(atlas, data.Player.Heads[lane]), x, 0.8f, data.NoteScale);
            Place(world, ContentJson.Frame(atlas, data.Opponent.Heads[lane]), x, -0.8f, data.NoteScale);
            var set = lane < 2 ? data.Player : data.Opponent;
            LongNote(world, atlas, set, lane, x, -5.0f, data.NoteScale);
            var spark = Place(world, ContentJson.Frame(atlas, data.Particle), x + 0.5f, -5.3f, 1.5f);
            spark.Color = Color.FromHex(data.ParticleColors[lane]);
        }
        page.Label("judge line template", 20, 120, 20);
        page.Label("dip frames 0, 1, 2, rest", 20, 400, 20);
        page.Label("player heads", 20, 670, 20);
        page.Label("opponent heads", 20, 940, 20);
        page.Label("long notes: player, player, opponent, opponent", 20, 1220, 20);
        return page;
    }

    static SpriteRenderer Place(Transform parent, Sprite sprite, float x, float y, float scale, int order = 0)
    {
        var renderer = new GameObject(sprite.Name, parent).AddComponent<SpriteRenderer>();
        renderer.Transform.LocalPosition = new Vector3(x, y, 0);
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1);
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Put together as the note does: the body scaled to the length, the tail its child at the top end, flipped.</summary>
    static void LongNote(Transform parent, SpriteAtlas atlas, NoteSet set, int lane, float x, float y, float noteScale)
    {
        var note = new GameObject("LongNote", parent).Transform;
        note.LocalPosition = new Vector3(x, y, 0);
        var body = Place(note, ContentJson.Frame(atlas, set.Bodies[lane]), 0, 0, 1, 1);
        body.Transform.LocalScale = new Vector3(1, LongSize, 1);
        var tail = Place(body.Transform, ContentJson.Frame(atlas, set.Tails[lane]), 0, 1, 1, 2);
        tail.Transform.LocalScale = new Vector3(1, -1 / LongSize, 1);
        Place(note, ContentJson.Frame(atlas, set.Heads[lane]), 0, 0, noteScale, 3);
    }
}
