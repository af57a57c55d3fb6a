using System.Numerics;
using BeatDuel.Ads;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The cross-promotion slots of the screens: the week panel's page for a coming week, the result panel's banner,
/// and the unseen slot on the home and mode screens that asks the backend for the run's banner list.
/// </summary>
public static class PromoSlots
{
    /// <summary>The page shown in place of a coming week: its picture over its caption, hidden until the panel pages to it.</summary>
    public static BannerAds WeekPage(RectTransform body)
    {
        var page = Ui.Rect(body, "Promotion Page", Ui.Top, Ui.Centre, new Vector2(0, -370), new Vector2(480, 420));
        Ui.Image(page, Color.White, Resources.Load<Sprite>("ui/menu/promo-frame"));
        Ui.Text(Ui.Rect(page, "Soon", Ui.Top, Ui.Centre, new Vector2(0, -40), new Vector2(420, 50)), "COMING SOON", 36, MenuUi.Gold);
        var picture = Ui.Image(Ui.Rect(page, "Picture", Ui.Centre, Ui.Centre, new Vector2(0, 30), new Vector2(420, 210)), Color.White,
            Resources.Load<Sprite>("ui/promo/week-placeholder"));
        var caption = Ui.Text(Ui.Rect(page, "Caption", Ui.Bottom, Ui.Centre, new Vector2(0, 62), new Vector2(420, 90)), "", 26, Ui.Ink);
        var slot = Slot(page, "week", picture, caption);
        page.GameObject.SetActive(false);
        return slot;
    }

    /// <summary>The result panel's banner, pointed at the week's singer when the panel is first shown.</summary>
    public static BannerAds ResultSlot(RectTransform body)
    {
        var rect = Ui.Rect(body, "Promotion", Ui.Centre, Ui.Centre, new Vector2(0, -96), new Vector2(470, 104));
        var background = Ui.Image(Ui.Fill(rect, "Background"), Color.White);
        background.GameObject.SetActive(false);
        var picture = Ui.Image(Ui.Fill(rect, "Picture"), Color.White, Resources.Load<Sprite>("ui/promo/result-placeholder"));
        var caption = Ui.Text(Ui.Rect(rect, "Caption", Ui.Centre, Ui.Centre, new Vector2(50, 0), new Vector2(340, 90)), "", 24, Ui.Ink);
        var slot = Slot(rect, "result", picture, caption);
        slot.background = background;
        slot.panel = rect.GameObject;
        rect.GameObject.SetActive(false);
        return slot;
    }

    /// <summary>A slot with nothing to show that sends the run's banner request when its screen starts.</summary>
    public static void Requester(RectTransform root, string slotAdsId)
    {
        var slot = Ui.Rect(root, "Banner Request", Ui.Centre, Ui.Centre, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<BannerAds>();
        slot.slotAdsId = slotAdsId;
        slot.requestOnStart = true;
    }

    static BannerAds Slot(RectTransform rect, string slotAdsId, Image picture, Text caption)
    {
        var slot = rect.GameObject.AddComponent<BannerAds>();
        slot.slotAdsId = slotAdsId;
        slot.picture = picture;
        slot.text = caption;
        MenuUi.Bind(rect, slot.OnClick);
        return slot;
    }
}
