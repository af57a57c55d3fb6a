using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>A marker the menu scenes may carry; it does nothing.</summary>
#pragma warning disable CS8981 // the scenes name the component in lower case
public sealed class sprite : Component
{
}
#pragma warning restore CS8981
