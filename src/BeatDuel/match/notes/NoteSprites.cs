using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The pictures of one note look, one per lane (left, down, up, right) for each side.</summary>
public sealed record NoteSprites(
    Sprite[] playerHeads,
    Sprite[] opponentHeads,
    Sprite[] playerBodies,
    Sprite[] opponentBodies,
    Sprite[] playerTails,
    Sprite[] opponentTails);
