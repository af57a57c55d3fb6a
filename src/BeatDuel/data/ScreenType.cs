namespace BeatDuel.Data;

/// <summary>Which kind of screen a scene's profile holder sits in; the match pauses on going to the background only in a game screen.</summary>
public enum ScreenType
{
    MAIN_MENU_SCREEN = 0,
    GAME_SCREEN = 1,
}
