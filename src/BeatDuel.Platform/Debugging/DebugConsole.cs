using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// The debug console of a development build: the backquote key opens and closes a command line over the top of
/// the screen, Enter runs the line (<see cref="ConsoleCommands"/>), Up and Down walk back and forth through the lines
/// run before, Escape closes it. Above the line it lists the commands and shows what the last lines answered,
/// with what was logged while they ran. Kept across scene loads.
/// </summary>
public sealed class DebugConsole : Component
{
    const int ShownAnswers = 8;
    const float PanelHeight = 520, LineHeight = 56, FontSize = 22, Margin = 16;

    public static DebugConsole? Current { get; private set; }

    static DebugConsole() => Engine.WorldReset += static () => Current = null;

    GameObject? panel;
    TextField? commandLine;
    Text? listing;
    readonly List<string> history = new();
    readonly List<string> answers = new();
    int historyAt;

    /// <summary>Puts the console over every screen; only in a development build, and once: otherwise none.</summary>
    public static DebugConsole? Install()
    {
        if (!DevelopmentBuild.IsOn) return null;
        if (Current.IsAlive()) return Current;
        var canvas = Canvas.Create("Debug Console");
        canvas.SortingOrder = short.MaxValue;
        DontDestroyOnLoad(canvas.GameObject);
        return Current = canvas.GameObject.AddComponent<DebugConsole>();
    }

    public bool IsOpen => panel is { ActiveSelf: true };

    /// <summary>The lines run, oldest first.</summary>
    public IReadOnlyList<string> History => history;

    /// <summary>What the console shows above the line: the commands, then the answers to the last lines.</summary>
    public string Listing => listing?.Value ?? "";

    /// <summary>The text on the command line.</summary>
    public string Line
    {
        get => commandLine?.Value ?? "";
        set
        {
            if (commandLine is not null) commandLine.Value = value;
        }
    }

    protected override void Awake() => Build();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Backquote))
        {
            if (IsOpen) Close();
            else Open();
            return;
        }
        if (!IsOpen || commandLine is not { IsFocused: true }) return;
        if (Input.GetKeyDown(Key.Enter)) Submit();
        else if (Input.GetKeyDown(Key.Up)) Recall(-1);
        else if (Input.GetKeyDown(Key.Down)) Recall(+1);
    }

    public void Open()
    {
        panel!.SetActive(true);
        commandLine!.Focus();
        historyAt = history.Count;
        ShowListing();
        PanelStack.Open(commandLine, Close);
    }

    public void Close()
    {
        commandLine!.Blur();
        panel!.SetActive(false);
        PanelStack.Close(commandLine);
    }

    /// <summary>Runs the line and empties it; a line that is not blank goes into the history.</summary>
    public void Submit()
    {
        string line = Line.Trim();
        Line = "";
        if (line.Length == 0) return;
        history.Add(line);
        historyAt = history.Count;
        answers.Add("> " + line);
        void Hear(LogLevel level, string message) => answers.Add(message);
        Log.MessageLogged += Hear;
        try
        {
            if (ConsoleCommands.Run(line) is { } problem) answers.Add(problem);
        }
        finally
        {
            Log.MessageLogged -= Hear;
        }
        if (answers.Count > ShownAnswers) answers.RemoveRange(0, answers.Count - ShownAnswers);
        ShowListing();
    }

    // Past the newest line the command line is empty again.
    void Recall(int step)
    {
        if (history.Count == 0) return;
        historyAt = Math.Clamp(historyAt + step, 0, history.Count);
        Line = historyAt < history.Count ? history[historyAt] : "";
    }

    void ShowListing()
    {
        var lines = ConsoleCommands.All.Select(c => $"{ConsoleCommands.Usage(c)}  -  {c.Description}").Concat([""]).Concat(answers);
        listing!.Value = string.Join('\n', lines);
    }

    void Build()
    {
        panel = GameObject.CreateUi("Panel", Transform);
        var rect = panel.RectTransform!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, PanelHeight);
        rect.AnchoredPosition = Vector2.Zero;
        panel.AddComponent<Image>(image => image.Color = new Color(0.05f, 0.05f, 0.08f, 0.88f));

        listing = Band("Listing", LineHeight + Margin, PanelHeight - LineHeight - 2 * Margin).AddComponent<Text>(t =>
        {
            t.FontSize = FontSize;
            t.Color = Color.White;
            t.Alignment = TextAnchor.LowerLeft;
            t.Wrap = true;
        });

        var lineBox = Band("Command Line", Margin / 2, LineHeight);
        lineBox.AddComponent<Image>(image => image.Color = new Color(1, 1, 1, 0.12f));
        var typed = GameObject.CreateUi("Text", lineBox.Transform);
        typed.RectTransform!.Stretch();
        typed.RectTransform.SizeDelta = new Vector2(-2 * Margin, 0);
        var text = typed.AddComponent<Text>(t =>
        {
            t.FontSize = FontSize + 4;
            t.Color = Color.White;
        });
        commandLine = lineBox.AddComponent<TextField>(f => f.textLabel = text);
        // The key that opens and closes the console is never part of a command.
        commandLine.onValueChanged += value =>
        {
            if (value.Contains('`')) commandLine.Value = value.Replace("`", "");
        };
        panel.SetActive(false);
    }

    // A strip across the panel, <paramref name="bottom"/> units above its lower edge.
    GameObject Band(string name, float bottom, float height)
    {
        var band = GameObject.CreateUi(name, panel!.Transform);
        var rect = band.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(-2 * Margin, height);
        rect.AnchoredPosition = new Vector2(0, bottom);
        return band;
    }
}
