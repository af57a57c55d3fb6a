using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The three boost items in a row, each a card with its picture, its factor, its name, the sign that a tap plays an
/// advert, and the tick that shows while its boost is on.
/// </summary>
public static class BoostItemsUi
{
    static readonly Vector2 CardSize = new(160, 190);
    const float Spacing = 30;

    static readonly (BoostType Type, string Art, string Name)[] Items =
    [
        (BoostType.Health, "health", "Health"),
        (BoostType.SpeedDown, "speed-down", "Slower"),
        (BoostType.SpeedUp, "speed-up", "Faster"),
    ];

    /// <summary>Places the items centred in <paramref name="panel"/>.</summary>
    public static void Place(Transform panel)
    {
        for (int i = 0; i < Items.Length; i++)
        {
            float x = (i - (Items.Length - 1) / 2f) * (CardSize.X + Spacing);
            Item(panel, Items[i], x);
        }
    }

    static void Item(Transform panel, (BoostType Type, string Art, string Name) item, float x)
    {
        var card = Ui.Rect(panel, "Boost " + item.Type, Ui.Centre, Ui.Centre, new Vector2(x, 0), CardSize);
        Ui.Image(card, Color.White, Resources.Load<Sprite>("ui/boosts/card"));
        Ui.Image(Ui.Rect(card, "Picture", Ui.Top, Ui.Top, new Vector2(0, -20), new Vector2(92, 92)), Color.White,
            Resources.Load<Sprite>("ui/boosts/" + item.Art));
        Ui.Text(Ui.Rect(card, "Name", Ui.Top, Ui.Top, new Vector2(0, -110), new Vector2(150, 24)), item.Name, 20, Ui.Ink);
        var value = Ui.Text(Ui.Rect(card, "Value", Ui.Bottom, Ui.Bottom, new Vector2(0, 20), new Vector2(114, 36)), "", 26, Ui.Ink);
        Ui.Image(Ui.Rect(card, "Advert", Ui.Top, Ui.Top, new Vector2(-52, 10), new Vector2(48, 39)), Color.White,
            Resources.Load<Sprite>("ui/boosts/advert"));
        var mark = Ui.Rect(card, "In Use", Ui.Top, Ui.Top, new Vector2(56, 12), new Vector2(48, 48));
        Ui.Image(mark, Color.White, Resources.Load<Sprite>("ui/boosts/in-use"));
        mark.GameObject.SetActive(false);
        card.GameObject.AddComponent<Button>();
        card.GameObject.AddComponent<BoostItem>(boost => (boost.boostType, boost.valueText, boost.inUseMark) = (item.Type, value, mark.GameObject));
    }
}
