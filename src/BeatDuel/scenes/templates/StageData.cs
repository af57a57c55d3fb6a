namespace BeatDuel.Scenes.Templates;

/// <summary>
/// "maps/&lt;id&gt;/stage.json": the backdrop layers back to front, where the three singers stand, the camera, and
/// the stage's rating popup, the cut-scene items played before the song, after it and after a loss, and the cues
/// the stage plays at song times. Positions are world units from the stage's origin.
/// </summary>
public sealed record StageData(
    string DisplayName,
    IReadOnlyList<StageLayer> Layers,
    StagePlace Player,
    StagePlace Opponent,
    StagePlace Companion,
    StageCamera Camera,
    RatingPopup Popup,
    IReadOnlyList<CutSceneItem>? IntroAnimations = null,
    IReadOnlyList<CutSceneItem>? EndAnimations = null,
    IReadOnlyList<CutSceneItem>? GameOverAnimations = null,
    IReadOnlyList<StageCue>? Cues = null);

/// <summary>
/// One picture of the backdrop; <see cref="Parallax"/> is the share of the stage's pans it adds on top. A layer may
/// shake now and then, and run an animator of its own (<see cref="Animator"/>, an animator file) whose
/// <see cref="BeatTrigger"/> is set on every beat of the song.
/// </summary>
public sealed record StageLayer(string Name, string Sheet, string Frame, Offset Position, int SortingOrder, float Parallax,
    StageShake? Shake = null, string? Animator = null, string? BeatTrigger = null);

/// <summary>
/// A swing about the layer's pivot: a wait between <see cref="MinDelay"/> and <see cref="MaxDelay"/> seconds, chosen
/// once, then <see cref="Duration"/> seconds of shaking up to <see cref="Strength"/> degrees, again and again.
/// </summary>
public sealed record StageShake(float MinDelay = 3, float MaxDelay = 6, float Duration = 1, float Strength = 70);

/// <summary>Once in a match, when the song passes <see cref="Time"/> seconds: the sounds play and the named layers' animators get <see cref="Trigger"/>.</summary>
public sealed record StageCue(float Time, IReadOnlyList<string>? Sounds = null, string? Trigger = null, IReadOnlyList<string>? Layers = null);

/// <summary>A singer's spot: its feet go on <see cref="Position"/>, looking the way <see cref="Facing"/> says.</summary>
public sealed record StagePlace(Offset Position, int SortingOrder, int Facing);

public sealed record StageCamera(Offset Position, float OrthographicSize);

/// <summary>The rating pictures (frames of <see cref="Sheet"/>) and the style of the streak text shown with them.</summary>
public sealed record RatingPopup(string Sheet, Offset Position, string Perfect, string Good, string Cool, string Bad, ComboStyle Combo);

public sealed record ComboStyle(float FontSize, Offset Offset, string Perfect, string Good, string Cool, string Bad, string Outline);
