using System.Globalization;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// A countdown in whole seconds on a text, counted on real time so that it runs on while game time is stopped. Ticks
/// are taken on frames, each at least <see cref="tickInterval"/> after the last; the text shows the remaining time
/// rounded up, and the countdown finishes on the first frame that finds it below zero.
/// </summary>
public sealed class TimeCountDown : Component
{
    /// <summary>Where the countdown is written; the text on the same object when not set.</summary>
    public Text? text;
    public bool isFormatTime;
    public string prefix = "";
    public string suffix = "";
    /// <summary>Remaining seconds.</summary>
    public float time;
    public bool isRunning;
    public bool updateTextFlag;
    public int lastSecond;
    public Action<bool>? onFinish;
    public Action<int>? onSecond;
    public float tickInterval = 1f;
    public float lastTickTime;

    static float Now => Time.RealtimeSinceStartup;

    /// <summary>A countdown given a time before it first ran starts from that time's whole seconds.</summary>
    protected override void Start()
    {
        text ??= GetComponent<Text>();
        if (time > 0) StartRun((int)time, onFinish, onSecond);
    }

    public void StartRun(int seconds, Action<bool>? onFinish, Action<int>? onSecond)
    {
        time = seconds;
        lastTickTime = Now;
        isRunning = true;
        updateTextFlag = true;
        WriteText();
        this.onFinish = onFinish;
        this.onSecond = onSecond;
        lastSecond = seconds;
    }

    public void Stop() => isRunning = false;

    public int GetTime() => (int)time;

    public void setText(string value)
    {
        if (text is not null) text.Value = value;
    }

    public void setUpdateTextFlag(bool value) => updateTextFlag = value;

    protected override void Update()
    {
        if (!isRunning) return;
        if (time < 0)
        {
            isRunning = false;
            // A callback that starts the countdown again has just taken this frame's tick.
            onFinish?.Invoke(true);
            return;
        }

        float now = Now;
        if (now < lastTickTime + tickInterval) return;
        time -= now - lastTickTime;
        int shown = Shown;
        if (shown < lastSecond)
        {
            lastSecond = shown;
            onSecond?.Invoke(shown);
        }
        WriteText();
        lastTickTime = now;
    }

    // Taken as a whole number, so that a time just below zero shows 0 and not −0.
    int Shown => (int)MathF.Ceiling(time);

    void WriteText()
    {
        if (!updateTextFlag) return;
        int n = Shown;
        setText(prefix + (isFormatTime ? GameUtils.FormatTime(n) : n.ToString(CultureInfo.InvariantCulture)) + suffix);
    }
}
