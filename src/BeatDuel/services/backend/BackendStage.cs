namespace BeatDuel.Services;

/// <summary>The backend deployment a request goes to; its name is part of the request host.</summary>
public enum BackendStage
{
    LIVE = 0,
    PREVIEW = 1,
}
