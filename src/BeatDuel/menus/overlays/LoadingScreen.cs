using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The boot screen: loads "Main" in the background and shows the progress, or a network hint when it drags on.</summary>
public sealed class LoadingScreen : Component
{
    public const string NetworkHint = "Bật mạng để tải bài hát mới...";
    const float HintAfterSeconds = 5f;
    const float HintAboveProgress = 0.5f;

    public Image? progressBar;
    public Text? progressLabel;
    public float minBarWidth = 76.86f;
    public float maxBarWidth = 634.32f;
    public float elapsed;
    public SceneLoadOperation? loadOperation;

    protected override void Start() => loadOperation = SceneManager.LoadSceneAsync(SceneNames.Main);

    protected override void Update()
    {
        if (loadOperation is null) return;
        Show(loadOperation.Progress, Time.DeltaTime);
    }

    /// <summary>One frame of the screen at load progress <paramref name="progress"/>.</summary>
    public void Show(float progress, float deltaTime)
    {
        if (progressBar is not null) progressBar.RectTransform.Width = BarWidth(progress);
        elapsed += deltaTime;
        if (progressLabel is not null) progressLabel.Value = Label(progress, elapsed);
    }

    public float BarWidth(float progress) => minBarWidth + progress * (maxBarWidth - minBarWidth);

    /// <summary>The whole percentage, or after 5 s past half-way the network hint with its countdown.</summary>
    public static string Label(float progress, float elapsed)
    {
        if (progress > HintAboveProgress && elapsed > HintAfterSeconds)
        {
            int seconds = Math.Max(0, (int)MathF.Ceiling(GameConstants.LOADING_TIMEOUT_MS / 1000 - elapsed));
            return NetworkHint + seconds + "s";
        }
        return (int)(progress * 100) + "%";
    }
}
