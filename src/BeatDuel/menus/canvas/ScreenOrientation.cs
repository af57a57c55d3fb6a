namespace BeatDuel.Menus;

/// <summary>Which way up a device is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
