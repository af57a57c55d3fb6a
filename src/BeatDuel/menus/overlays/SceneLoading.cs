using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// A loading overlay of two panels switched on and off instead of faded, from the template "SceneLoadingCanvas";
/// kept across scene loads and never destroyed by itself. Its percentage creeps up like <see cref="AlphaLoading"/>'s.
/// </summary>
public sealed class SceneLoading : Component
{
    public const string TemplatePath = "SceneLoadingCanvas";
    const float HideSeconds = 0.2f;

    static SceneLoading? instance;
    public Text? loadingText;
    public GameObject? bg;
    public GameObject? content;
    public int percent;
    public string percentSuffix = "%";
    public int[] percentSteps = LoadingPercent.Steps();

    /// <summary>Picks the percentage's steps; a test sets its own.</summary>
    public Random random = Random.Shared;

    Routine? pendingHide;

    static SceneLoading() => Engine.WorldReset += () => instance = null;

    /// <summary>The registered overlay; a new one is made from its template with its panels hidden 0.2 s later.</summary>
    public static SceneLoading Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            var overlay = PackagedTemplates.BuildKept<SceneLoading>(TemplatePath, "loading overlay");
            instance = overlay;
            overlay.FinishLoading();
            return overlay;
        }
    }

    // A second copy stays alive but is not the one in use.
    protected override void Awake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    protected override void Start() => Setup();

    protected override void Update()
    {
        percent = LoadingPercent.Advance(percent, percentSteps, random);
        Setup();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>From 0 again, with the panels on; a hide still pending is called off, so a fresh overlay's first start stays up.</summary>
    public void StartLoading()
    {
        StopRoutine(pendingHide);
        pendingHide = null;
        percent = 0;
        Setup();
        ShowPanels();
    }

    public void EndLoading() => FinishLoading();

    internal void FinishLoading()
    {
        percent = 100;
        // A hide already pending runs 0.2 s after the first finish.
        if (pendingHide is { IsRunning: true }) return;
        pendingHide = StartRoutine(HideAfterDelay());
    }

    internal void Setup()
    {
        if (loadingText is not null) loadingText.Value = percent + percentSuffix;
    }

    public void ShowPanels() => SetPanels(true);

    public void HidePanels() => SetPanels(false);

    IEnumerator HideAfterDelay()
    {
        yield return new WaitForSeconds(HideSeconds);
        pendingHide = null;
        HidePanels();
    }

    void SetPanels(bool on)
    {
        bg?.SetActive(on);
        content?.SetActive(on);
    }
}
