using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// Keeps the match camera fitted while the window changes shape: a narrower window zooms out so that the four lanes
/// and the singers stay in view. Only the camera's size follows; the highway, the notes on it and the stage keep
/// their places, so the notes keep their timing.
/// </summary>
public sealed class MatchCameraFit : Component
{
    Camera? camera;
    float fittedAspect;

    protected override void Awake()
    {
        camera = GetComponent<Camera>();
        fittedAspect = camera?.Aspect ?? 0;
    }

    protected override void LateUpdate()
    {
        if (camera is null || camera.Aspect == fittedAspect) return;
        fittedAspect = camera.Aspect;
        camera.OrthographicSize = GameController.CameraSize(fittedAspect);
    }
}
