namespace BeatDuel.Scenes.Templates;

/// <summary>One item of a stage's cut-scene list; today every item is a dialogue box.</summary>
public sealed record CutSceneItem(string Name, DialogBoxData Dialog);

/// <summary>
/// A dialogue box of a cut-scene. It types "maps/&lt;song id&gt;Dialogue", or "maps/" + <see cref="ResourceName"/>
/// when that is set. A portrait or voice left out is the stage's own singer's: the sheet "chars/&lt;id&gt;/portrait"
/// and the clip "chars/&lt;id&gt;/voice" of the stage's opponent or of the player's picked character. With
/// <see cref="Portraits"/>, the portrait shown is the one whose name in lower case is the speaker.
/// </summary>
public sealed record DialogBoxData(
    PortraitData? OpponentPortrait = null,
    PortraitData? PlayerPortrait = null,
    IReadOnlyList<PortraitData>? Portraits = null,
    string ResourceName = "",
    string? DefaultText = null,
    bool RandomLine = false,
    string? OpponentVoice = null,
    string? PlayerVoice = null);

/// <summary>
/// A portrait's frames in a sprite sheet, played while its speaker's line is typed; the last frame is the one it
/// rests on. No frames: the sheet's "talk0", "talk1"… in order.
/// </summary>
public sealed record PortraitData(string Name, string Sheet, IReadOnlyList<string>? Frames = null, float FrameTime = PortraitData.DefaultFrameTime)
{
    public const float DefaultFrameTime = 0.1f;
}
