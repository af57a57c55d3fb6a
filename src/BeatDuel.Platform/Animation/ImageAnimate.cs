namespace BeatDuel.Platform;

/// <summary>
/// Shows a list of sprites one after another on the UI image and the sprite renderer of its object. A frame change
/// comes each time <see cref="frameTime"/> has passed, at most one a frame, the rest of the time carried over.
/// </summary>
public sealed class ImageAnimate : Component
{
    public Sprite[] frames = [];
    /// <summary>Seconds per frame; 0 or less holds the picture still.</summary>
    public float frameTime;
    public bool loop = true;
    public bool playOnStart = true;
    public Image? image;
    public SpriteRenderer? spriteRenderer;
    public float timer;
    /// <summary>The frame shown next.</summary>
    public int frame;
    public bool playing;

    protected override void Start()
    {
        FindTargets();
        if (playOnStart) Play();
    }

    /// <summary>From the first frame; the first change comes after one frame time.</summary>
    public void Play()
    {
        timer = 0;
        frame = 0;
        playing = true;
    }

    /// <summary>Ends on the last frame, shown at once.</summary>
    public void Stop()
    {
        playing = false;
        frame = frames.Length - 1;
        if (frames.Length > 0) Show(frames[^1]);
    }

    protected override void Update() => Step(Time.DeltaTime);

    internal void Step(float deltaTime)
    {
        if (frames.Length == 0 || (image is null && spriteRenderer is null) || !(frameTime > 0) || !playing) return;
        if (!loop && frame > frames.Length) return;
        timer += deltaTime;
        if (timer <= frameTime) return;
        timer -= frameTime;
        Show(frames[frame % frames.Length]);
        frame++;
        if (frame < frames.Length) return;
        if (loop) frame = 0;
        else playing = false;
    }

    void Show(Sprite sprite)
    {
        FindTargets();
        if (image is not null) image.Sprite = sprite;
        if (spriteRenderer is not null) spriteRenderer.Sprite = sprite;
    }

    // Stop may come before the first frame, from whoever shows the object.
    void FindTargets()
    {
        image ??= GetComponent<Image>();
        spriteRenderer ??= GetComponent<SpriteRenderer>();
    }
}
