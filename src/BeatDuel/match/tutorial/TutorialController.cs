using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// Teaches the first song: it holds the match at four moments — a player note gone by untouched (a hand points at it
/// until a note is touched), the first opponent note at the judge line, the first long note of the player there, and
/// the first miss or wrong tap (each of the last three with a short dialogue). Touching a note, or tapping a dialogue
/// through, lets the match go on.
/// </summary>
public sealed class TutorialController : Component
{
    public const string HandTemplate = "tutorial-hand";
    public const string WarningTemplate = "tutorial-warning";
    public const string DialogueTemplate = "tutorial-opponent-note";
    public const string LongNoteText = "tutorial-long-note";
    public const string WrongTapText = "tutorial-wrong-tap";

    /// <summary>The hint pictures draw over the highway.</summary>
    public const int HintOrder = 300;

    /// <summary>Lifts the opponent's arrow over its warning sign while it is explained.</summary>
    public const int RaisedArrowOrder = HintOrder + 100;

    /// <summary>The hint picture made last; all made during one hold go when it ends.</summary>
    public GameObject? hint;
    public bool opponentHintShown;
    public bool longHintShown;
    public bool wrongTapHintShown;

    // Several notes can call for a hint in the same frame; none of them may stay behind.
    readonly List<GameObject> hints = new();
    GameController? match;

    protected override void Start()
    {
        match = GetComponent<GameController>() ?? GameController.instance;
        if (match is null) return;
        match.onTouchBox += OnTouchBox;
        match.onMissOrWrongTapBox += OnMissOrWrongTap;
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = 0;
    }

    protected override void OnDestroy()
    {
        if (match is null) return;
        match.onTouchBox -= OnTouchBox;
        match.onMissOrWrongTapBox -= OnMissOrWrongTap;
        RemoveHints();
    }

    // Only notes in play move towards a hint; a paused or finished match is left alone.
    protected override void Update()
    {
        if (match is not { state: GameState.PLAYING }) return;
        float judgeY = match.judgeLine?.Position.Y ?? 0;
        var shortNotes = match.shortNotePool.usedList;
        for (int i = 0; i < shortNotes.Count; i++)
        {
            if (NoteOf(shortNotes[i]) is not { } note) continue;
            if (!note.touched && !note.isOpponent && TutorialBands.IsMissedHandNote(note.Transform.Position.Y - judgeY, note.sizeY, match.speed) && !note.missed)
            {
                match.PauseTutorial();
                Show(HandTemplate, new Vector3(note.Transform.Position.X, judgeY, 0));
                continue;
            }
            if (!opponentHintShown && GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL > 0 && note.isOpponent && note.visible
                && TutorialBands.IsAtLine(note.Transform.Position.Y - judgeY))
                ShowOpponentHint(note, judgeY);
        }
        if (longHintShown) return;
        var longNotes = match.longNotePool.usedList;
        for (int i = 0; i < longNotes.Count; i++)
        {
            if (NoteOf(longNotes[i]) is not { } note || note.touched || note.isOpponent
                || !TutorialBands.IsLongHintNote(note.Transform.Position.Y - judgeY, note.sizeY, match.speed)) continue;
            longHintShown = true;
            match.PauseTutorial();
            var dialog = MakeDialogue();
            Show(HandTemplate, new Vector3(note.Transform.Position.X, judgeY, 0));
            LoadDialogue(dialog, LongNoteText, null);
            break;
        }
    }

    /// <summary>A note was touched: a hold of the tutorial ends there, and from then on the opponent's notes show.</summary>
    public void OnTouchBox(BoxBase? note)
    {
        if (match is not { state: GameState.PAUSE_TUTORIAL }) return;
        match.ResumeTutorial();
        RemoveHints();
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = 1;
    }

    /// <summary>The first miss or wrong tap in play is explained; one made while the match is held is not.</summary>
    public void OnMissOrWrongTap(BoxBase? note)
    {
        if (match is not { state: GameState.PLAYING } || wrongTapHintShown) return;
        wrongTapHintShown = true;
        match.PauseTutorial();
        var dialog = MakeDialogue();
        Show(WarningTemplate, new Vector3(0, match.judgeLine?.Position.Y ?? 0, 0));
        LoadDialogue(dialog, WrongTapText, null);
    }

    void ShowOpponentHint(BoxBase note, float judgeY)
    {
        opponentHintShown = true;
        match!.PauseTutorial();
        var dialog = MakeDialogue();
        Show(WarningTemplate, new Vector3(note.Transform.Position.X, judgeY, 0));
        var arrow = note.headRenderer;
        int order = arrow?.SortingOrder ?? 0;
        if (arrow is not null) arrow.SortingOrder = RaisedArrowOrder;
        LoadDialogue(dialog, "", () =>
        {
            if (arrow.IsAlive()) arrow!.SortingOrder = order;
        });
    }

    static Dialog? MakeDialogue()
    {
        var made = PackagedTemplates.Build(DialogueTemplate, null);
        if (made?.GetComponentInChildren<Dialog>(true) is { } dialog) return dialog;
        Log.Error("The template " + DialogueTemplate + " has no dialogue box; the hint goes on without words.");
        return null;
    }

    // Without a box there is nothing to tap through, so only a touched note ends the hold.
    void LoadDialogue(Dialog? dialog, string resourceName, Action? restore)
    {
        if (dialog is null) return;
        if (resourceName != "") dialog.resourceName = resourceName;
        dialog.Load("", () =>
        {
            match?.ResumeTutorial();
            restore?.Invoke();
            RemoveHints();
        });
    }

    void Show(string template, Vector3 at)
    {
        var made = PackagedTemplates.Build(template, null);
        if (made is null)
        {
            Log.Error("The template " + template + " is missing; the hint shows no picture.");
            return;
        }
        made.Transform.Position = at;
        hints.Add(made);
        hint = made;
    }

    void RemoveHints()
    {
        foreach (var made in hints)
            if (made.IsAlive()) Destroy(made);
        hints.Clear();
        hint = null;
    }

    static BoxBase? NoteOf(GameObject obj) => obj.IsAlive() ? obj.GetComponent<BoxBase>() : null;
}
