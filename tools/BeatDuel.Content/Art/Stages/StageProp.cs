using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Stages;

/// <summary>
/// A decoration hanging from a point above the view, <see cref="Length"/> units down and <see cref="HalfWidth"/>
/// to each side, painted around that point (0, 0 of its backdrop; y runs down to −Length) once lit and once bright.
/// It swings about the point now and then (<see cref="Shake"/>); with <see cref="Beats"/> it flashes bright on every
/// beat. Every prop flashes at its stage's cheer. Props swing 6 to 12 degrees, far less than a shake's default 70:
/// they hang several units long, and a wide swing would sweep them over the singers and the rating popup.
/// </summary>
public sealed record PropSpec(string Name, float X, float Top, float HalfWidth, float Length, int SortingOrder, float Parallax,
    StageShake Shake, bool Beats, Action<Backdrop, bool> Paint)
{
    /// <summary>Hung from just above the view, in front of the middle scenery and moving with it.</summary>
    public static PropSpec Hanging(string name, float x, float length, StageShake shake, Action<Backdrop, bool> paint, bool beats = false, float halfWidth = 0.6f) =>
        new(name, x, 6.0f, halfWidth, length, -28, -0.25f, shake, beats, paint);
}
