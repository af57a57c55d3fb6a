namespace BeatDuel.Scenes.Templates;

/// <summary>
/// "chars/&lt;id&gt;/character.json": a singer's artwork and the values its Character needs. Frame names refer to
/// <see cref="Sheet"/>; the markers are world offsets from the sprite's pivot at the feet; <see cref="Facing"/> is the
/// way the artwork looks (+1 right, −1 left).
/// </summary>
public sealed record CharacterData(
    string DisplayName,
    string Sheet,
    string Animator,
    string Sprite,
    string HealthIcon,
    string HealthIconLosing,
    Offset Foot,
    Offset CameraFocus,
    int Facing,
    float Scale,
    float SideOffset,
    string HealthColor,
    string IdleClip,
    IReadOnlyList<string> LongClips);
