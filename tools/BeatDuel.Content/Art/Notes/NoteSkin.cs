namespace BeatDuel.Content.Art.Notes;

public enum NoteShape { Arrow, Gem, Tube }

/// <summary>A note skin: a shape family and its four lane colours, left, down, up, right.</summary>
public sealed record NoteSkin(string Id, string Name, NoteShape Shape, string[] Lanes, string Key, string Line)
{
    public static readonly NoteSkin[] All =
    [
        new("default-note", "Classic", NoteShape.Arrow, ["#ff4f9a", "#ffb627", "#2ee6a8", "#3d8bff"], "#b9b6d6", "#1b1430"),
        new("gem-note", "Gems", NoteShape.Gem, ["#a259ff", "#ff8a3d", "#22c47a", "#2ed3e6"], "#a8a4c8", "#1e1838"),
        new("neon-note", "Neon", NoteShape.Tube, ["#ff3fd0", "#ffe93d", "#7dff4a", "#3df2ff"], "#d8d8ff", "#0b0820"),
    ];
}
