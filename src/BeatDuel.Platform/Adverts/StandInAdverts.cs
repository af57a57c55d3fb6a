namespace BeatDuel.Platform.Adverts;

/// <summary>
/// The desktop's two advert networks are stand-ins; this is their shared control surface. Each network fills or not
/// (<see cref="MobileFill"/>, <see cref="VideoFill"/>); tests script each ad unit's loads and shows and read what was
/// asked. No notification is ever raised inside a Show or a Load: each comes at a later frame, when the engine steps
/// the networks (see <see cref="Engine"/>). In interactive mode a full-screen advert waits for the player on a card;
/// otherwise it waits for its scripted outcome or for <see cref="CompleteShow"/>.
/// </summary>
public static class StandInAdverts
{
    public const string MobileNetwork = "mobile";
    public const string VideoNetwork = "video";

    static readonly Dictionary<string, Queue<LoadScript>> loadScripts = new();
    static readonly Dictionary<string, Queue<ShowOutcome>> showScripts = new();
    static readonly Dictionary<string, int> loadCounts = new();
    static readonly Dictionary<string, int> showCounts = new();
    static readonly List<string> loadOrder = new();
    static readonly List<(long Due, Action Raise)> due = new();
    static readonly List<Action> dueNow = new();
    static long frame;
    static float lastRealTime;

    static StandInAdverts() => Engine.WorldReset += Reset;

    /// <summary>Whether the mobile-ads network has adverts to give; without, every load fails with "No fill".</summary>
    public static bool MobileFill { get; set; } = true;

    /// <summary>Whether the video-ads network has adverts to give; without, no placement is ever ready.</summary>
    public static bool VideoFill { get; set; } = true;

    /// <summary>Full-screen adverts wait for the player on a card (the game's default); else for a script or a test.</summary>
    public static bool Interactive { get; set; }

    /// <summary>Frames an unscripted load takes to fill.</summary>
    public static int LoadFrames { get; set; } = 30;

    /// <summary>Frames the mobile-ads network takes to report that it is initialised.</summary>
    public static int MobileInitFrames { get; set; } = 1;

    /// <summary>Frames the video-ads network takes to initialise.</summary>
    public static int VideoInitFrames { get; set; } = 1;

    /// <summary>Mobile-ads notifications come from a worker thread, as they may on a phone.</summary>
    public static bool MobileNotificationsOnWorker { get; set; }

    /// <summary>What the card and the banner strip show; the game supplies its own art.</summary>
    public static Func<AdvertFormat, AdvertArt>? CardArt { get; set; }

    public static Func<AdvertArt>? BannerArt { get; set; }

    /// <summary>The full-screen advert up now, if any.</summary>
    public static FullScreenAdvert? OnScreen { get; private set; }

    internal static AdvertArt? OnScreenArt { get; private set; }

    /// <summary>The banner made in this run, if any.</summary>
    public static BannerView? Banner { get; internal set; }

    /// <summary>True while the game stands still under a full-screen advert.</summary>
    public static bool HoldsTheGame => OnScreen is not null;

    public static void ScriptLoad(string unit, params LoadScript[] scripts)
    {
        if (!loadScripts.TryGetValue(unit, out var queue)) loadScripts[unit] = queue = new Queue<LoadScript>();
        foreach (var s in scripts) queue.Enqueue(s);
    }

    public static void ScriptShow(string unit, params ShowOutcome[] outcomes)
    {
        if (!showScripts.TryGetValue(unit, out var queue)) showScripts[unit] = queue = new Queue<ShowOutcome>();
        foreach (var o in outcomes) queue.Enqueue(o);
    }

    /// <summary>Ends the advert on screen, as the player would.</summary>
    public static void CompleteShow(ShowOutcome outcome) => OnScreen?.End(outcome);

    public static int LoadCount(string unit) => loadCounts.GetValueOrDefault(unit);

    public static int ShowCount(string unit) => showCounts.GetValueOrDefault(unit);

    /// <summary>Every unit or placement whose load was asked, in order.</summary>
    public static IReadOnlyList<string> LoadOrder => loadOrder;

    internal static LoadScript NextLoad(string unit, bool fill)
    {
        loadCounts[unit] = LoadCount(unit) + 1;
        loadOrder.Add(unit);
        if (loadScripts.TryGetValue(unit, out var queue) && queue.Count > 0) return queue.Dequeue();
        return fill ? LoadScript.FillAfter(LoadFrames) : LoadScript.Fail();
    }

    /// <summary>Raises <paramref name="raise"/> when the networks step <paramref name="frames"/> frames from now (at least one).</summary>
    internal static void Later(int frames, Action raise) => due.Add((frame + Math.Max(1, frames), raise));

    /// <summary>A mobile-ads notification, on a worker thread when asked.</summary>
    internal static Action Mobile(Action raise) => () =>
    {
        if (!MobileNotificationsOnWorker)
        {
            raise();
            return;
        }
        var worker = new Thread(() => raise()) { IsBackground = true, Name = "mobile-ads" };
        worker.Start();
        worker.Join();
    };

    internal static void Present(FullScreenAdvert advert)
    {
        showCounts[advert.Unit] = ShowCount(advert.Unit) + 1;
        OnScreen = advert;
        OnScreenArt = CardArt?.Invoke(advert.Format);
        if (showScripts.TryGetValue(advert.Unit, out var queue) && queue.Count > 0)
        {
            var outcome = queue.Dequeue();
            Later(1, () => advert.End(outcome));
        }
    }

    internal static void TakeDown(FullScreenAdvert advert)
    {
        if (OnScreen != advert) return;
        OnScreen = null;
        OnScreenArt = null;
    }

    /// <summary>One step of the networks: the card's clock runs in interactive mode, then notifications due now are raised.</summary>
    internal static void Advance()
    {
        frame++;
        // The card counts real time, however long the frame.
        float now = Time.RealtimeSinceStartup, realSeconds = now - lastRealTime;
        lastRealTime = now;
        if (Interactive) OnScreen?.Advance(realSeconds);
        if (due.Count == 0) return;
        for (int i = 0; i < due.Count; i++)
            if (due[i].Due <= frame) dueNow.Add(due[i].Raise);
        due.RemoveAll(d => d.Due <= frame);
        foreach (var raise in dueNow) raise();
        dueNow.Clear();
    }

    /// <summary>The player's input to the card, on a frame when the game stands still.</summary>
    internal static void TakeInput(IGraphicsDevice graphics)
    {
        if (!Interactive || OnScreen is not { CanClose: true } advert) return;
        bool closeKey = Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space);
        bool closeClick = false;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != Input.MouseFingerId || touch.Phase != TouchPhase.Ended) continue;
            var fromTop = new System.Numerics.Vector2(touch.Position.X, graphics.ScreenHeight - touch.Position.Y);
            closeClick |= AdvertCardLayout.For(graphics).CloseButton.Contains(fromTop);
        }
        if (closeKey || closeClick) advert.Close();
    }

    internal static void DrawBanner(IGraphicsDevice graphics)
    {
        if (Banner is { IsVisible: true } banner) AdvertDrawing.DrawBanner(graphics, banner, BannerArt?.Invoke());
    }

    internal static void DrawCard(IGraphicsDevice graphics)
    {
        if (OnScreen is { } advert) AdvertDrawing.DrawCard(graphics, advert, OnScreenArt);
    }

    static void Reset()
    {
        loadScripts.Clear();
        showScripts.Clear();
        loadCounts.Clear();
        showCounts.Clear();
        loadOrder.Clear();
        due.Clear();
        frame = 0;
        lastRealTime = 0;
        OnScreen = null;
        OnScreenArt = null;
        Banner = null;
        MobileNotificationsOnWorker = false;
        MobileAds.Reset();
        VideoAds.Reset();
    }
}
