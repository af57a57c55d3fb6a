using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A panel that moves between a hidden and a shown place (anchored positions), eased over <see cref="moveSeconds"/>
/// (at once when 0). Shown, it is the topmost open panel of the <see cref="PanelStack"/>: the back key runs
/// <see cref="backAction"/> (none: hide) and Enter clicks <see cref="mainButton"/>. Hidden, it stays active at its
/// hidden place, which is normally off the screen; it has no look of its own.
/// </summary>
public sealed class PopupPanel : Component
{
    public Vector2 hiddenPosition;
    public Vector2 shownPosition;
    public float moveSeconds = 0.3f;
    public Ease ease = Ease.OutQuad;

    /// <summary>What the back key does while this panel is on top; none: <see cref="Hide"/>.</summary>
    public Action? backAction;

    /// <summary>The button that Enter clicks while this panel is on top.</summary>
    public Button? mainButton;

    public event Action? onShown;
    public event Action? onHidden;

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>, while it moves too.</summary>
    public bool IsShown { get; private set; }

    RectTransform Rect => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to be a popup panel.");

    protected override void Awake() => _ = Rect;

    /// <summary>Switches the panel on if needed and moves it to its shown place; opens it on the panel stack.</summary>
    public void Show()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        IsShown = true;
        PanelStack.Open(this, Back, mainButton);
        MoveTo(shownPosition, onShown);
    }

    /// <summary>Moves the panel to its hidden place and closes it on the panel stack.</summary>
    public void Hide()
    {
        IsShown = false;
        PanelStack.Close(this);
        MoveTo(hiddenPosition, onHidden);
    }

    /// <summary>Puts the panel at its hidden place at once, closed, as a screen sets it up.</summary>
    public void HideAtOnce()
    {
        Tweens.KillById(this);
        IsShown = false;
        PanelStack.Close(this);
        Rect.AnchoredPosition = hiddenPosition;
    }

    void Back()
    {
        if (backAction is null) Hide();
        else backAction();
    }

    void MoveTo(Vector2 place, Action? arrived)
    {
        Tweens.KillById(this);
        if (moveSeconds <= 0)
        {
            Rect.AnchoredPosition = place;
            arrived?.Invoke();
            return;
        }
        var move = Tweens.AnchorMove(Rect, place, moveSeconds).SetEase(ease);
        move.Id = this;
        if (arrived is not null) move.OnComplete(arrived);
    }

    protected override void OnDisable()
    {
        Tweens.KillById(this);
        PanelStack.Close(this);
        IsShown = false;
    }
}
