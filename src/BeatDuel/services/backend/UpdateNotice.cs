/*
 * Build turns the caller's host into a canvas and nests three objects under it, cover, card and
 * words, each made and sized by Child. No reference to them is kept or returned, so the host is
 * the caller's only handle on the notice.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// The update notice over everything: an opaque black cover that takes every tap, with the notice card and its
/// words in the middle.
/// </summary>
public static class UpdateNotice
{
    public const string Words = "Please download new version!!!";
    public const int SortingOrder = 100;

    public static void Build(GameObject host, Action onTap)
    {
        host.AddComponent<Canvas>(canvas => canvas.SortingOrder = SortingOrder);
        var cover = Child(host.Transform, "Cover", new Vector2(2000, 2000));
        cover.AddComponent<Image>(image => image.Color = Color.Black);
        cover.AddComponent<InputBlocker>();
        // The tap only runs onTap; nothing here closes the notice, so it can be tapped again.
        cover.AddComponent<Button>().onClick += onTap;

        var card = Child(cover.Transform, "Card", new Vector2(560, 340));
        card.AddComponent<Image>(image => image.Sprite = Resources.Load<Sprite>("ui/update/notice"));
        var words = Child(card.Transform, "Words", new Vector2(500, 100));
        // Moves the words 60 units off their anchor along the vertical axis, within the 340-unit
        // card.
        words.RectTransform!.AnchoredPosition = new Vector2(0, -60);
        words.AddComponent<Text>(text =>
        {
            text.Value = Words;
            text.FontSize = 32;
            text.Alignment = TextAnchor.MiddleCenter;
            text.Color = Color.White;
        });
    }

    static GameObject Child(Transform parent, string name, Vector2 size)
    {
        var go = GameObject.CreateUi(name, parent);
        go.RectTransform!.SizeDelta = size;
        return go;
    }
}
