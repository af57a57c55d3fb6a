namespace BeatDuel.Platform;

/// <summary>
/// The frame loop. One frame, always in this order:
/// <list type="number">
/// <item>time advances from the clock;</item>
/// <item>work posted from other threads runs (<see cref="MainThread"/>);</item>
/// <item>the stand-in advert networks step: the advert card's clock runs and their notifications due now are raised
/// (<see cref="Adverts.StandInAdverts"/>);</item>
/// <item>the audio backend is fed and play positions are read, so this frame's updates see this frame's song time;</item>
/// <item>a change of the window's focus is told to every live component;</item>
/// <item>input is read; while a full-screen advert is up, the frame ends here: the input goes to the advert, scaled
/// time stands still, and the scene is drawn as it stands with the advert over it, as a phone's game is suspended
/// under a full-screen advert;</item>
/// <item>the back key (Escape) goes to the topmost open panel, else to the screen's back; Enter clicks the topmost
/// open panel's main button (<see cref="PanelStack"/>);</item>
/// <item>Start runs for components enabled since the last frame, then Update for every live component;</item>
/// <item>background scene loads take one step, then routines resume;</item>
/// <item>the fixed-rate clock takes the steps of 0.02 s that this frame's scaled time completes (none, one or
/// several); after each step the routines waiting for fixed steps resume (<see cref="FixedTime"/>);</item>
/// <item>LateUpdate runs;</item>
/// <item>frame systems advance: tweens first, then the others (animators) in the order they were first used;</item>
/// <item>the scene is drawn: sprites under the camera, then the canvases, then the stand-in banner and advert card;</item>
/// <item>routines waiting for the end of the frame resume;</item>
/// <item>objects destroyed during the frame go, then a requested scene replaces the active one.</item>
/// </list>
/// </summary>
public static class Engine
{
    static World? world;
    static IPlatformBackend? backend;
    static IClock clock = new RealClock();
    static double lastAudioUpdate;
    static bool focused;
    static readonly List<IFrameSystem> systems = new();

    internal static World World => world ?? throw new InvalidOperationException("The engine has not been booted.");

    public static IPlatformBackend Backend => backend ?? throw new InvalidOperationException("The engine has not been booted.");

    public static bool IsBooted => world is not null;

    /// <summary>Raised after a new world is set up, so that static state of the game can start afresh.</summary>
    public static event Action? WorldReset;

    /// <summary>Objects alive in the world, for tests and benchmarks.</summary>
    public static int ObjectCount => World.ObjectCount;

    public static int RoutineCount => World.Routines.Count;

    /// <summary>Starts an empty world on the given backend and clock, ending any earlier one.</summary>
    public static void Boot(IPlatformBackend platform, IClock frameClock)
    {
        if (world is not null) Shutdown();
        backend = platform;
        clock = frameClock;
        world = new World();
        systems.Clear();
        systems.Add(new TweenSystem());
        SceneManager.Reset();
        SceneManager.ClearDefinitions();
        Input.Reset();
        Time.Reset(frameClock);
        FixedTime.Reset();
        PanelStack.Reset();
        MainThread.Clear();
        lastAudioUpdate = frameClock.Now;
        focused = platform.Focused;
        Renderer.Reset();
        WorldReset?.Invoke();
    }

    /// <summary>Adds a system that advances once per frame after LateUpdate.</summary>
    public static void AddSystem(IFrameSystem system)
    {
        if (!systems.Contains(system)) systems.Add(system);
    }

    public static T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        foreach (var s in systems)
            if (s is T found) return found;
        var created = new T();
        systems.Add(created);
        return created;
    }

    /// <summary>Runs one frame; see the class summary for the order.</summary>
    public static void Step()
    {
        var w = World;
        var b = Backend;
        Time.BeginFrame();
        MainThread.RunPending();
        Adverts.StandInAdverts.Advance();
        bool held = Adverts.StandInAdverts.HoldsTheGame;
        if (held) Time.StandStill();

        double now = clock.Now;
        b.Audio.Update(now - lastAudioUpdate);
        lastAudioUpdate = now;
        AudioSource.UpdateAll();

        if (b.Focused != focused)
        {
            focused = b.Focused;
            w.Broadcast(static c => c.InvokeOnApplicationFocus(focused));
        }
        Input.Update(b.Input, b.Graphics.ScreenHeight, b.Focused);
        if (held)
        {
            Adverts.StandInAdverts.TakeInput(b.Graphics);
            Renderer.DrawFrame(b.Graphics);
            return;
        }
        PanelStack.RouteKeys();

        w.RunStarts();
        w.RunUpdates();
        SceneManager.AdvanceLoads();
        w.Routines.ResumeFrame();
        FixedTime.Advance(Time.DeltaTime, w.Routines);
        w.RunLateUpdates();

        float dt = Time.DeltaTime, unscaled = Time.UnscaledDeltaTime;
        for (int i = 0; i < systems.Count; i++) systems[i].Advance(dt, unscaled);

        Renderer.DrawFrame(b.Graphics);

        w.Routines.ResumeEndOfFrame();
        w.FlushDestroys();
        SceneManager.ApplyPending();
    }

    /// <summary>Runs frames until the window is closed or <see cref="Quit"/> is called.</summary>
    public static void Run()
    {
        while (!Backend.CloseRequested && !quitRequested) Step();
    }

    static bool quitRequested;

    /// <summary>True once <see cref="Quit"/> was called in this world.</summary>
    public static bool QuitRequested => quitRequested;

    /// <summary>
    /// Quits the application: the preferences are saved at once, so a host that dies on its way out loses nothing;
    /// the frame loop ends after this frame and the desktop host then shuts the world down and closes the window.
    /// </summary>
    public static void Quit()
    {
        PlayerPrefs.Save();
        quitRequested = true;
    }

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public static void SendApplicationPause(bool paused) => World.Broadcast(c => c.InvokeOnApplicationPause(paused));

    /// <summary>Ends the world: components hear of the quit, then everything is destroyed.</summary>
    public static void Shutdown()
    {
        if (world is null) return;
        world.Broadcast(static c => c.InvokeOnApplicationQuit());
        ApplicationQuitting?.Invoke();
        world.DestroyAll();
        AudioSource.StopAll();
        world = null;
        quitRequested = false;
    }

    /// <summary>Raised once when the world ends, before objects are destroyed; the preferences store saves here.</summary>
    public static event Action? ApplicationQuitting;
}

/// <summary>Something that advances once per frame after LateUpdate: tweens, animators, particles.</summary>
public interface IFrameSystem
{
    void Advance(float deltaTime, float unscaledDeltaTime);
}
