using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// The story dialogue box: it types a dialogue text one line at a time beside the speaker's portrait, with the
/// speaker's voice blipping while the line is typed, and moves on when the box is tapped. After the last line it
/// hides itself and tells whoever loaded it, once.
/// </summary>
public sealed class Dialog : Component
{
    public const string ResourceFolder = "maps/";
    public const string FallbackVoice = "Audio/pixelText";
    public const string ClickSound = "clickText";

    /// <summary>Seconds of typing per character of the utterance, tags included.</summary>
    public const float SecondsPerCharacter = 0.05f;

    public GameObject? opponentPortrait;
    /// <summary>The player's portrait; with <see cref="multiPortrait"/>, the portrait of whoever speaks.</summary>
    public GameObject? playerPortrait;
    /// <summary>The portrait is the one of <see cref="portraits"/> whose name in lower case is the speaker.</summary>
    public bool multiPortrait;
    public GameObject[] portraits = [];
    public Text? dialogText;
    /// <summary>When set, "maps/" + this is loaded whatever path is given.</summary>
    public string resourceName = "";
    /// <summary>Shown when the text cannot be found.</summary>
    public TextAsset? defaultText;
    /// <summary>One line picked at random, not the whole text.</summary>
    public bool randomLine;
    public AudioClip? opponentVoice;
    public AudioClip? playerVoice;
    public Random random = Random.Shared;

    public string[] lines = [];
    /// <summary>The line shown; a box shows one text, so it is not reset by <see cref="Load"/>.</summary>
    public int lineIndex = -1;
    public Action? onComplete;

    Tween? typing;

    /// <summary>Whether the line shown is still being typed.</summary>
    public bool IsTyping => typing is { IsActive: true };

    public void Load(string path, Action? onComplete)
    {
        string resourcePath = resourceName != "" ? ResourceFolder + resourceName : path;
        // A box that brings its own text may be loaded with no path.
        var text = (resourcePath != "" ? Resources.Load<TextAsset>(resourcePath) : null) ?? defaultText;
        this.onComplete = onComplete;
        if (text is null)
        {
            Log.Error("Error load text assets " + path);
            Close();
            return;
        }
        lines = DialogueLine.Split(text.Text);
        // Only a line that shows can be picked: a trailing line feed would otherwise leave the box empty now and then.
        if (randomLine) lines = lines.Where(DialogueLine.IsShowable).ToArray() is { Length: > 0 } showable ? [showable[random.Next(showable.Length)]] : [];
        // Shown before the first line, so that a text with nothing to show closes the box for good.
        GameObject.SetActive(true);
        Skip();
    }

    /// <summary>Closes after the last line, else finishes the line being typed, else shows the next line.</summary>
    public void Skip()
    {
        while (true)
        {
            if (lineIndex >= lines.Length - 1)
            {
                Close();
                return;
            }
            if (IsTyping)
            {
                typing!.Kill(complete: true);
                return;
            }
            lineIndex++;
            if (DialogueLine.IsShowable(lines[lineIndex])) break;
        }
        Show(DialogueLine.Parse(lines[lineIndex]));
    }

    /// <summary>Hides the box, stops the typing and the voice, and tells whoever loaded it, once.</summary>
    public void Close()
    {
        var done = onComplete;
        onComplete = null;
        if (dialogText.IsAlive()) Tweens.Kill(dialogText!);
        typing = null;
        if (GameObject.IsAlive() && GameObject.ActiveSelf) GameObject.SetActive(false);
        done?.Invoke();
    }

    /// <summary>A tap on the box: the next step, with its click.</summary>
    public void OnTap()
    {
        Skip();
        AudioManager2.Instance.PlaySFX(ClickSound);
    }

    protected override void OnDisable() => Close();

    protected override void OnDestroy() => Close();

    void Show(DialogueLine line)
    {
        var speaking = ShowPortraits(line);
        if (dialogText is null) return;
        dialogText.Value = "";
        typing = Tweens.Typewriter(dialogText, line.Utterance, line.Utterance.Length * SecondsPerCharacter).OnComplete(EndOfLine);
        StartVoice(line.IsPlayer ? playerVoice : opponentVoice);
        speaking?.GetComponent<ImageAnimate>()?.Play();
    }

    /// <summary>
    /// Shows the speaker's portrait, hides the others, and gives the one that speaks. With several portraits and none of
    /// the speaker's name, none shows and none speaks.
    /// </summary>
    GameObject? ShowPortraits(DialogueLine line)
    {
        if (multiPortrait)
        {
            GameObject? shown = null;
            foreach (var portrait in portraits)
            {
                bool speaks = portrait.Name.ToLowerInvariant() == line.Speaker;
                portrait.SetActive(speaks);
                if (speaks) shown = portrait;
            }
            if (shown is not null) playerPortrait = shown;
            return shown;
        }
        opponentPortrait?.SetActive(!line.IsPlayer);
        playerPortrait?.SetActive(line.IsPlayer);
        return line.IsPlayer ? playerPortrait : opponentPortrait;
    }

    // A clip that is missing or silent gives no blips: a zero interval would repeat without end in one frame.
    void StartVoice(AudioClip? clip)
    {
        clip ??= Resources.Load<AudioClip>(FallbackVoice);
        if (clip is not { Length: > 0 }) return;
        var blip = clip;
        Tweens.Every(dialogText, (float)blip.Length, () => AudioManager2.Instance.PlaySFX(blip));
    }

    void EndOfLine()
    {
        typing = null;
        if (dialogText.IsAlive()) Tweens.Kill(dialogText!);
        playerPortrait?.GetComponent<ImageAnimate>()?.Stop();
        opponentPortrait?.GetComponent<ImageAnimate>()?.Stop();
    }
}
