/*
 * Immutable data shapes for the two files: a sheet holds its frames, and an animator holds
 * parameters, clips, states and transitions, which are tied together by plain strings that these
 * records do not check.
 */
namespace BeatDuel.Content.Build;

// The sprite sheet and animator files read by the engine's SpriteAtlas and AnimatorController.

public sealed record SheetFile(string Texture, float PixelsPerUnit, IReadOnlyList<SheetFrame> Frames);

public sealed record SheetFrame(string Name, int X, int Y, int W, int H, float PivotX, float PivotY);

public sealed record AnimatorFile(
    string Atlas,
    IReadOnlyList<AnimatorParameter> Parameters,
    IReadOnlyList<AnimatorClip> Clips,
    IReadOnlyList<AnimatorState> States,
    string DefaultState,
    IReadOnlyList<AnimatorTransition> Transitions);

/// <summary>
/// Default is nullable so that a value left out stays distinct from an explicit 0.
/// </summary>
public sealed record AnimatorParameter(string Name, string Type, float? Default = null);

public sealed record AnimatorClip(string Name, IReadOnlyList<string> Frames, float Fps, bool Loop, IReadOnlyList<object> Events);

public sealed record AnimatorState(string Name, string Clip, string? SpeedParameter = null, string? Next = null);

public sealed record AnimatorTransition(string Trigger, string To, IReadOnlyList<string>? From = null);
