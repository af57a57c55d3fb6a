using System.Text.Json;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Match;

/// <summary>
/// The pictures of the default note skin "notes/default-note", or, while that skin is not packaged or cannot be
/// read, the shapes drawn in code, so that a match always has notes to show.
/// </summary>
public static class DefaultNoteSprites
{
    public const string SkinPath = "notes/default-note";
    const string SkinFile = SkinPath + "/skin";

    public static NoteSprites Load()
    {
        if (Resources.Load<TextAsset>(SkinFile) is null) return ShapeSprites.Notes;
        try
        {
            var skin = ContentJson.Read<NoteSkinData>(SkinFile);
            var atlas = ContentJson.Atlas(skin.Sheet ?? throw new InvalidDataException("it names no sheet"));
            var (player, opponent) = (Side(skin.Player, "player"), Side(skin.Opponent, "opponent"));
            Sprite[] Frames(IReadOnlyList<string>? names, string part) =>
                names?.Select(name => ContentJson.Frame(atlas, name)).ToArray() ?? throw new InvalidDataException($"it has no {part}");
            return new NoteSprites(
                Frames(player.Heads, "player heads"), Frames(opponent.Heads, "opponent heads"),
                Frames(player.Bodies, "player bodies"), Frames(opponent.Bodies, "opponent bodies"),
                Frames(player.Tails, "player tails"), Frames(opponent.Tails, "opponent tails"));
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or NotSupportedException)
        {
            Log.Warning($"The note skin {SkinPath} cannot be read, so the notes are drawn as shapes: {e.Message}");
            return ShapeSprites.Notes;
        }
    }

    // The reader leaves a missing entry null whatever its declared type.
    static NoteSet Side(NoteSet? set, string side) => set ?? throw new InvalidDataException($"it has no {side} notes");
}
