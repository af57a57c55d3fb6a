namespace BeatDuel.Scenes.Templates;

/// <summary>
/// "maps/&lt;id&gt;/stage.json": the backdrop layers back to front, where the three singers stand, the camera, and
/// the stage's rating popup, and the cut-scene items played before the song, after it and after a loss. Positions
/// are world units from the stage's origin.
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
    IReadOnlyList<CutSceneItem>? GameOverAnimations = null);

/// <summary>One picture of the backdrop; <see cref="Parallax"/> is the share of the stage's pans it adds on top.</summary>
public sealed record StageLayer(string Name, string Sheet, string Frame, Offset Position, int SortingOrder, float Parallax);

/// <summary>A singer's spot: its feet go on <see cref="Position"/>, looking the way <see cref="Facing"/> says.</summary>
public sealed record StagePlace(Offset Position, int SortingOrder, int Facing);

public sealed record StageCamera(Offset Position, float OrthographicSize);

/// <summary>The rating pictures (frames of <see cref="Sheet"/>) and the style of the streak text shown with them.</summary>
public sealed record RatingPopup(string Sheet, Offset Position, string Perfect, string Good, string Cool, string Bad, ComboStyle Combo);

public sealed record ComboStyle(float FontSize, Offset Offset, string Perfect, string Good, string Cool, string Bad, string Outline);
