using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

/// <summary>
/// One arrow note on the highway, short (a tap) or long (a hold), of the player or of the opponent. It is pooled:
/// <see cref="initBox"/> and <see cref="setScaleBox"/> start each life. Each frame of play it checks its place
/// against the match's lines: it plays itself at the judge line when it is the opponent's, reports a miss when a
/// player note passes the bottom line untouched, and goes back to its pool once it has left the screen.
/// </summary>
public sealed partial class BoxBase : Component
{
    /// <summary>A note at least this tall (world units) is a long note.</summary>
    public const float LongNoteSize = 2.8f;

    public Sprite[] playerSprites = [];
    public Sprite[] opponentSprites = [];
    public Sprite[] playerBodySprites = [];
    public Sprite[] opponentBodySprites = [];
    public Sprite[] playerTailSprites = [];
    public Sprite[] opponentTailSprites = [];

    /// <summary>The spawn serial, 1 for the match's first note.</summary>
    public int index;
    public int num;
    /// <summary>The chart row's note entries, shared with the chart.</summary>
    public List<NoteData> notes = new();
    public List<NoteData> extraNotes = new();
    public bool touched;
    public float rowSpeed;
    public bool holding;
    /// <summary>Height in world units; a long note reaches this far above its head.</summary>
    public float sizeY;
    /// <summary>World height of the note when it was touched.</summary>
    public float touchY;

    public GameObject? bodyObject;
    public GameObject? holdBodyObject;
    public SpriteRenderer? headRenderer;
    public SpriteRenderer? bodyRenderer;
    public SpriteRenderer? tailRenderer;
    public SpriteRenderer? holdBodyRenderer;
    public SpriteRenderer? holdTailRenderer;

    public bool isLastNote;
    public GameController? gameController;
    public ObjectPool? pool;

    /// <summary>Judge line height minus the note's height at the touch; 0 for a note that played itself.</summary>
    public float touchOffset;
    /// <summary>The furthest hold progress so far, in world units.</summary>
    public float heldLength;
    public bool finished;
    public bool enteredTop;
    public bool enteredBottom;
    public bool exitedBottom;
    public bool focusHandled;
    public bool effectShown;
    public ScoreRating rating = ScoreRating.BAD;
    public int lane;
    public bool isOpponent;
    public bool visible = true;
    public int direction;

    /// <summary>A player note that passed the bottom line untouched; it can no longer be hit.</summary>
    public bool missed;

    /// <summary>
    /// The note spawned just before this one has not been touched (so far); false for the match's first note. Kept
    /// as a value, since that note may leave the highway long before this one reaches the line.
    /// </summary>
    public bool previousUntouched;

    NoteLink previousLink, nextLink;
    readonly List<NoteData> reached = new();

    /// <summary>Counts the note's lives, so that links to an earlier life go stale.</summary>
    internal int Life { get; private set; }

    /// <summary>Between <see cref="initBox"/> and the return to the pool.</summary>
    internal bool OnHighway { get; private set; }

    /// <summary>The note spawned just before this one, while it is still on the highway.</summary>
    public BoxBase? previous
    {
        get => previousLink.Get();
        set => previousLink = NoteLink.To(value, this);
    }

    /// <summary>The note spawned just after this one, while it is still on the highway.</summary>
    public BoxBase? next
    {
        get => nextLink.Get();
        set => nextLink = NoteLink.To(value, this);
    }

    public bool IsLong => sizeY >= LongNoteSize;

    public void setInfo(GameController gameController, ObjectPool pool)
    {
        this.gameController = gameController;
        this.pool = pool;
    }

    public static bool IsLongNote(int num, float size) => size >= LongNoteSize;

    /// <summary>Starts a new life of the note at <paramref name="position"/> inside the highway; the length is not kept.</summary>
    public void initBox(int index, int num, float rowSpeed, float length, List<NoteData> notes, List<NoteData> extraNotes,
        Vector3 position, int lane, int direction, bool isOpponent, bool visible)
    {
        holding = effectShown = finished = isLastNote = false;
        enteredTop = enteredBottom = exitedBottom = focusHandled = touched = missed = previousUntouched = false;
        touchOffset = heldLength = 0;
        previousLink = nextLink = default;
        Life++;
        OnHighway = true;

        this.index = index;
        this.num = num;
        this.rowSpeed = rowSpeed;
        this.notes = notes;
        this.extraNotes = extraNotes;
        this.lane = lane;
        this.isOpponent = isOpponent;
        this.visible = visible;
        this.direction = direction;
        Transform.LocalPosition = position;

        SetSprite(headRenderer, isOpponent ? opponentSprites : playerSprites);
        var bodies = isOpponent ? opponentBodySprites : playerBodySprites;
        var tails = isOpponent ? opponentTailSprites : playerTailSprites;
        SetSprite(bodyRenderer, bodies);
        SetSprite(holdBodyRenderer, bodies);
        SetSprite(tailRenderer, tails);
        SetSprite(holdTailRenderer, tails);

        Show(headRenderer, visible);
        Show(bodyRenderer, visible);
        Show(tailRenderer, visible);
    }

    public void setScaleBox(float size, int num)
    {
        sizeY = size;
        if (size >= LongNoteSize)
        {
            if (bodyObject is not null)
            {
                bodyObject.SetActive(true);
                bodyObject.Transform.LocalScale = new Vector3(1, size, 0);
            }
            // Undoes the body's stretch, so that the tail keeps its own size, flipped, at the body's top end.
            if (tailRenderer is not null) tailRenderer.Transform.LocalScale = new Vector3(1, -1 / size, 0);
        }
        else
        {
            Transform.LocalScale = new Vector3(GameConstants.NOTE_SIZE, GameConstants.NOTE_SIZE, 0);
        }
    }

    protected override void Update()
    {
        var gc = gameController;
        if (gc is null || gc.state != GameState.PLAYING) return;

        if (!enteredTop && gc.isTriggerEnterTop(this))
        {
            enteredTop = true;
            gc.countBoxInScreen();
        }
        if (!enteredBottom && gc.isTriggerEnterBottom1(this))
        {
            enteredBottom = true;
            if (GameConstants.TEST_MODE) touchedBox(0, 0);
            else missBox();
        }
        if (!exitedBottom && gc.isTriggerExitBottom1(this))
        {
            exitedBottom = true;
            if (GameConstants.TEST_MODE)
            {
                heldLength = sizeY;
                touchEnd();
            }
            endMoving();
            return;
        }
        if (gc.isTriggerPerfect(this))
        {
            gc.OnBoxReachLine(this);
            if (isOpponent) touchedBox(0, 0);
        }
        if (!IsLong || !touched) return;
        if (isOpponent) longTouchedBox(touchY - Transform.Position.Y);
        else if (TopPassedJudgeLine) touchEnd();
    }

    /// <summary>Hold units of a length: one per two note sizes begun, from 1 to <see cref="GameConstants.MAX_HOLD_UNITS"/>.</summary>
    public int calculateLength(float length)
    {
        int units = (int)MathF.Ceiling(length / GameConstants.NOTE_SIZE * 0.5f);
        return Math.Max(1, Math.Min(units, GameConstants.MAX_HOLD_UNITS));
    }

    /// <summary>The score of the touch: a long note's counts the length held, a short note's the speed boost.</summary>
    public int calculateScore()
    {
        var level = LevelController.instance;
        int bonus = gameController?.GetScoreTouchedBonus(rating) ?? 0;
        int difficulty = (int)(level?.difficulty ?? Difficulty.normal);
        if (IsLong) return (int)MathF.Ceiling(heldLength / GameConstants.NOTE_SIZE) + bonus + difficulty;
        return (int)((bonus + difficulty + 1) * (level?.GetBoostSpeedRate() ?? 1f));
    }

    /// <summary>World height of the note's top end.</summary>
    public float getTopAnchor() => Transform.Position.Y + sizeY;

    /// <summary>Back to the pool, once per life.</summary>
    public void endMoving()
    {
        if (!OnHighway) return;
        OnHighway = false;
        previousLink = nextLink = default;
        holdBodyObject?.SetActive(false);
        if (pool is null) GameObject.SetActive(false);
        else pool.Release(GameObject, false);
        gameController?.countBoxPass(!isOpponent);
    }

    // A skin without a picture for the lane leaves the renderer as it was.
    void SetSprite(SpriteRenderer? renderer, Sprite[] sprites)
    {
        if (renderer is not null && lane >= 0 && lane < sprites.Length) renderer.Sprite = sprites[lane];
    }

    static void Show(SpriteRenderer? renderer, bool shown)
    {
        if (renderer is not null) renderer.Enabled = shown;
    }
}
