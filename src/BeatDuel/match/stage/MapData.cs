using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The data at the root of a stage: its singers, its rating popup, the cut-scene items around the song, extra beat
/// listeners, the stage's own judge line and note templates, and the music of its intro and outro.
/// </summary>
public sealed partial class MapData : Component
{
    public Character? player;
    public Character? opponent;
    public Character? companion;
    public TextScoreBonusEffect? scoreTextEffect;
    public List<GameObject> introAnimations = new();
    public List<GameObject> endAnimations = new();
    public List<GameObject> gameOverAnimations = new();
    /// <summary>Objects whose beat listeners the beat clock calls.</summary>
    public List<GameObject> listeners = new();
    /// <summary>None: the match's own.</summary>
    public GameObject? judgeLineTemplate;
    public GameObject? shortNoteTemplate;
    public GameObject? longNoteTemplate;
    /// <summary>Looped while the intro items play.</summary>
    public AudioClip? introClip;
    /// <summary>Looped while the end or game-over items play.</summary>
    public AudioClip? outroClip;
}
