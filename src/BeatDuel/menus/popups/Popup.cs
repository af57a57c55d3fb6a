using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// A dialog that jumps, without a move, between the places of two marker rects. Shown, it is the topmost open panel:
/// the back key hides it. Hidden, it stays active at its hidden place.
/// </summary>
public class Popup : Component
{
    const float ReShowGap = 0.2f;

    public RectTransform? hidePosition;
    public RectTransform? showPosition;

    /// <summary>Switched on when the popup is shown; when empty, the popup's own object.</summary>
    public GameObject? root;

    public RectTransform? panelRect;
    public bool isShowing;

    PopupPanel? panel;

    /// <summary>The panel-stack entry of the popup; made on first use, so that a popup shown before it starts works.</summary>
    protected PopupPanel Panel => panel ??= GetComponent<PopupPanel>() ?? GameObject.AddComponent<PopupPanel>(p =>
    {
        p.moveSeconds = 0;
        p.backAction = hidePopup;
    });

    protected override void Start()
    {
        // A popup shown by its screen's start, before its own, stays shown.
        bool shown = isShowing;
        init();
        isShowing = shown;
        root ??= GameObject;
    }

    public void init()
    {
        panelRect = GameObject.RectTransform;
        isShowing = false;
    }

    public bool isShow() => isShowing;

    public void showPopup()
    {
        var shown = root ?? GameObject;
        if (!shown.ActiveSelf) shown.SetActive(true);
        Panel.shownPosition = PlaceOf(showPosition);
        Panel.Show();
        isShowing = true;
    }

    public void hidePopup()
    {
        Panel.hiddenPosition = PlaceOf(hidePosition);
        Panel.Hide();
        isShowing = false;
    }

    /// <summary>Puts the popup at (<paramref name="x"/>, <paramref name="y"/>) at once.</summary>
    public void MoveGuiElement(float x, float y) => GameObject.RectTransform!.AnchoredPosition = new System.Numerics.Vector2(x, y);

    /// <summary>Hides the popup, and shows it again 0.2 s later.</summary>
    public void ReShow() => StartRoutine(ReShowRoutine());

    System.Collections.IEnumerator ReShowRoutine()
    {
        hidePopup();
        yield return new WaitForSeconds(ReShowGap);
        showPopup();
    }

    // A missing marker leaves the popup where it is.
    System.Numerics.Vector2 PlaceOf(RectTransform? marker) => marker?.AnchoredPosition ?? GameObject.RectTransform!.AnchoredPosition;
}
