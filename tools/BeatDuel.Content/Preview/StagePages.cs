using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Preview;

/// <summary>
/// Each stage as a match shows it on a 9:16 screen: its layers, its week's singers standing on their places (the
/// player mirrored), the default note skin's judge line, the PERFECT picture where the popup shows it, and the other
/// three ratings in a row at the top.
/// </summary>
public static class StagePages
{
    static readonly string[] opponents = ["default-op", "vee", "granny-moss", "sol", "bjorn", "zed-9"];

    public static IEnumerable<Func<Page>> All()
    {
        foreach (var id in ContentTemplates.Ids("maps", "stage"))
            yield return () => Build(id);
    }

    static Page Build(string id)
    {
        var data = ContentJson.Read<StageData>($"maps/{id}/stage");
        var page = new Page($"stage-{id}", Page.Height / 2f / data.Camera.OrthographicSize, Color.Black);
        var stage = Resources.Load<Template>($"maps/{id}")!.Build(page.World.Transform);
        int week = id.StartsWith("week", StringComparison.Ordinal) ? int.Parse(id[4..]) : 0;
        Stand(stage, "PlayerPlace", "default-player", data.Player);
        Stand(stage, "OpponentPlace", opponents[week], data.Opponent);
        Stand(stage, "CompanionPlace", "default-companion", data.Companion);
        var popup = stage.Transform.Find("RatingPopup")!;
        popup.Find("Perfect")!.GameObject.SetActive(true);
        string[] others = ["Good", "Cool", "Bad"];
        for (int i = 0; i < others.Length; i++)
        {
            var picture = popup.Find(others[i])!;
            picture.SetParent(page.World.Transform);
            picture.GameObject.SetActive(true);
            picture.LocalPosition = new Vector3(-2.1f + i * 2.1f, 4.6f, 0);
            picture.LocalScale = new Vector3(0.75f, 0.75f, 1);
        }

        Resources.Load<Template>("notes/default-note")!.Build(page.World.Transform).Transform.LocalPosition = new Vector3(0, -2.9f, 0);
        page.Label($"{data.DisplayName}  (maps/{id})", 20, 20, 34);
        return page;
    }

    static void Stand(GameObject stage, string placeName, string character, StagePlace place)
    {
        var spot = stage.Transform.Find(placeName)!;
        var singer = Resources.Load<Template>($"chars/{character}")!.Build(spot);
        singer.GetComponent<SpriteRenderer>()!.SortingOrder = place.SortingOrder;
    }
}
