namespace BeatDuel.Scenes.Templates;

/// <summary>
/// "notes/&lt;id&gt;/skin.json": a note skin's judge line and notes, as frames of <see cref="Sheet"/>. Pictures are
/// one world unit per lane and are drawn at <see cref="NoteScale"/>; lists run by lane (left, down, up, right).
/// </summary>
public sealed record NoteSkinData(
    string DisplayName,
    string Sheet,
    IReadOnlyList<float> LaneX,
    float NoteScale,
    string Bar,
    IReadOnlyList<LaneKey> LaneKeys,
    NoteSet Player,
    NoteSet Opponent,
    IReadOnlyList<string> ParticleColors,
    string Particle);

/// <summary>A lane key: the dip plays once and ends back on <see cref="Idle"/>.</summary>
public sealed record LaneKey(string Idle, IReadOnlyList<string> Dip, float FrameTime);

/// <summary>
/// Heads, and for long notes bodies (one unit tall, stretched upward from the head) and tails (drawn flipped at the
/// body's top end, as the note's own scaling leaves them).
/// </summary>
public sealed record NoteSet(IReadOnlyList<string> Heads, IReadOnlyList<string> Bodies, IReadOnlyList<string> Tails);
