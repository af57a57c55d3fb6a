using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The loading overlay over every screen: a backdrop faded in and out and a percentage that creeps up by chance to
/// 99 and shows 100 once loading is declared finished. Made on demand from the template "AlphaLoadingCanvas", kept
/// across scene loads and destroyed 0.5 s after each finish; callers always go through <see cref="Instance"/>.
/// </summary>
public sealed class AlphaLoading : Component
{
    public const string TemplatePath = "AlphaLoadingCanvas";
    const float FadeSeconds = 0.5f;
    const float DestroySeconds = 0.5f;

    public int autoHideSeconds = 999999;
    static AlphaLoading? instance;
    public Text? loadingText;
    public Image? bg;
    public int percent;
    public string percentSuffix = "%";
    public int[] percentSteps = LoadingPercent.Steps();
    public float elapsed;

    /// <summary>Picks the percentage's steps; a test sets its own.</summary>
    public Random random = Random.Shared;

    Tween? fade;
    float fadeTarget;
    readonly List<Routine> pendingDestroys = new();

    static AlphaLoading() => Engine.WorldReset += () => instance = null;

    /// <summary>The living overlay, made from its template when there is none.</summary>
    public static AlphaLoading Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            var overlay = PackagedTemplates.BuildKept<AlphaLoading>(TemplatePath, "loading overlay");
            return instance = overlay;
        }
    }

    /// <summary>True while an overlay exists, without making one.</summary>
    public static bool IsUp => instance.IsAlive();

    protected override void Awake()
    {
        if (!TakeInstance(ref instance)) return;
    }

    protected override void Start() => Setup();

    protected override void OnEnable() => HoldBackKey();


    protected override void Update() => AdvanceProgress(Time.DeltaTime);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Raises the overlay: the backdrop starts clear and fades in. A finish still pending is called off.</summary>
    public void StartLoading()
    {
        // A restart within the half second after a finish would otherwise vanish mid-load when the destroy runs.
        foreach (var pending in pendingDestroys) pending.Stop();
        pendingDestroys.Clear();
        HoldBackKey();
        Setup();
        fade?.Kill();
        FadeTo(1f);
    }

    public void EndLoading() => FinishLoading();

    /// <summary>Fades the backdrop out, shows 100 and destroys the overlay half a second later.</summary>
    public void FinishLoading()
    {
        // A fade-out already running goes on, so two finishes in a row fade out once.
        if (fade is not { IsActive: true } || fadeTarget != 0f)
        {
            fade?.Kill();
            FadeTo(0f);
        }
        percent = 100;
        pendingDestroys.Add(StartRoutine(DestroyAfterFade()));
    }

    /// <summary>Shows the percentage, starts the timer again and clears the backdrop at once.</summary>
    public void Setup()
    {
        ShowPercent();
        elapsed = 0;
        SetAlpha(0f);
    }

    /// <summary>One frame: the percentage may step up, and past <see cref="autoHideSeconds"/> the overlay finishes itself.</summary>
    public void AdvanceProgress(float deltaTime)
    {
        percent = LoadingPercent.Advance(percent, percentSteps, random);
        ShowPercent();
        elapsed += deltaTime;
        if (elapsed > autoHideSeconds) FinishLoading();
    }

    // While it is up, the back key does nothing: the screen under it is on its way out or not yet in.
    void HoldBackKey() => PanelStack.Open(this, static () => { });

    IEnumerator DestroyAfterFade()
    {
        yield return new WaitForSeconds(DestroySeconds);
        Destroy(GameObject);
    }

    // The start value is read when the fade begins, in the next frame, after a new overlay's own Setup.
    void FadeTo(float alpha)
    {
        if (bg is null) return;
        fadeTarget = alpha;
        fade = Tweens.To(bg, () => bg.Color.A, SetAlpha, alpha, FadeSeconds);
    }

    // The percentage fades with the backdrop, so that it does not hang in the air over the next screen.
    void SetAlpha(float alpha)
    {
        if (bg is not null) bg.Color = bg.Color.WithAlpha(alpha);
        if (loadingText is not null) loadingText.Color = loadingText.Color.WithAlpha(alpha);
    }

    void ShowPercent()
    {
        if (loadingText is not null) loadingText.Value = percent + percentSuffix;
    }
}
