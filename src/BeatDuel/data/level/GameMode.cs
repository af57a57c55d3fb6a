namespace BeatDuel.Data;

/// <summary>How a run picks its songs; the menus pass the numbers.</summary>
public enum GameMode
{
    FreePlay = 0,
    StoryMode = 1,
}
