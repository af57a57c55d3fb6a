using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Stages;

/// <summary>
/// Where things stand on every stage, in world units. The camera shows 6.4 units across and about 11.4 up; the judge
/// line sits at −2.9, so the singers stand just above it with the notes falling past them.
/// </summary>
public static class StageLayout
{
    /// <summary>The floor's far edge; the companion stands just in front of it.</summary>
    public const float FloorBack = -1.55f;

    public static readonly StagePlace Player = new(new Offset(1.75f, -2.25f), 30, -1);
    public static readonly StagePlace Opponent = new(new Offset(-1.75f, -2.25f), 20, 1);
    public static readonly StagePlace Companion = new(new Offset(0, -1.8f), 10, 1);
    public static readonly StageCamera Camera = new(new Offset(0, 0), 5.69f);
    public static readonly Offset Popup = new(0, 2.3f);

    public static LayerSpec Sky(Action<Backdrop> paint) => new("Sky", -6, -6.2f, 6, 6.4f, 16, -50, -0.85f, paint);

    public static LayerSpec Far(Action<Backdrop> paint, float top = 3.2f) => new("Far", -5.6f, -2.6f, 5.6f, top, 45, -40, -0.55f, paint);

    public static LayerSpec Mid(Action<Backdrop> paint, float top = 1.8f) => new("Mid", -5.2f, -2.4f, 5.2f, top, 70, -30, -0.25f, paint);

    public static LayerSpec Floor(Action<Backdrop> paint) => new("Floor", -5, -6.2f, 5, FloorBack + 0.1f, 70, -20, 0, paint);
}
