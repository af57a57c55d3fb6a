namespace BeatDuel.Content.Art.Stages;

/// <summary>A layer to paint: its name, world rectangle, sheet resolution, draw order and parallax share.</summary>
public sealed record LayerSpec(string Name, float Left, float Bottom, float Right, float Top, float PixelsPerUnit, int SortingOrder, float Parallax, Action<Backdrop> Paint);

/// <summary>
/// A stage: its layers and the colours of its rating popup. <see cref="Line"/> outlines the props and the lettering;
/// <see cref="Ratings"/> holds each rating's two gradient colours, PERFECT, GOOD, COOL, BAD. <see cref="Props"/> hang
/// over the stage; with <see cref="CheerAt"/> the crowd cheers once, that many seconds into the song, and the props blink.
/// </summary>
public sealed record StageDesign(string Id, string Name, string Line, IReadOnlyList<LayerSpec> Layers, (string Top, string Bottom)[] Ratings,
    IReadOnlyList<PropSpec>? Props = null, float? CheerAt = null);
