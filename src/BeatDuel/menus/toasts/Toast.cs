using System.Collections;
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>One toast on screen: it starts at <see cref="startY"/>, rises 50 units in 2.5 s, then switches itself off and goes back to its cache.</summary>
public sealed class Toast : Component
{
    const float RiseUnits = 50f;
    const float RiseSeconds = 2.5f;
    const float BackgroundMargin = 10f;
    const int FitAfterFixedSteps = 2;

    public Text? text;
    public RectTransform? panelRect;
    public string? message;
    public float startY = -400f;
    public IToastCache? cache;
    public Action? onComplete;

    /// <summary>The widest the label may grow before it wraps, in design units.</summary>
    public float maxTextWidth = 560f;

    public void showToast(IToastCache cache, string message, Action? onComplete)
    {
        this.cache = cache;
        this.onComplete = onComplete;
        this.message = message;
        text = GetComponent<Text>() ?? FirstChildText();
        panelRect = GameObject.RectTransform;
        if (panelRect is null) return;

        panelRect.AnchoredPosition = new Vector2(0, startY);
        if (text is not null) text.Value = message;
        StartRoutine(FitAfterSteps());
        Transform.SetAsLastSibling();
        Tweens.KillById(GameObject); // a recycled toast may still be moving
        var rise = Tweens.AnchorMoveY(panelRect, startY + RiseUnits, RiseSeconds).SetEase(Ease.OutQuad).OnComplete(OnComplete);
        rise.Id = GameObject;
    }

    // The label has laid the new text out by then.
    IEnumerator FitAfterSteps()
    {
        yield return new WaitForFixedSteps(FitAfterFixedSteps);
        FitBackgroundToText();
    }

    /// <summary>The label takes the size of its text (wrapping at <see cref="maxTextWidth"/>) and the toast that size plus a margin.</summary>
    public void FitBackgroundToText()
    {
        if (text is null || panelRect is null || text.GameObject == GameObject) return;
        var label = text.RectTransform;
        label.SetSize(maxTextWidth, label.Height);
        var size = text.PreferredSize;
        // A hair wider than the longest line, so that measuring again breaks the lines at the same places.
        label.SetSize(size.X + 0.5f, size.Y);
        panelRect.SetSize(label.Width + BackgroundMargin, label.Height + BackgroundMargin);
    }

    void OnComplete()
    {
        GameObject.SetActive(false);
        cache?.backToCache(GameObject);
        onComplete?.Invoke();
    }

    Text? FirstChildText()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } found) return found;
        return null;
    }
}
