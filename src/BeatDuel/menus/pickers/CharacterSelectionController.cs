using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>A list of names a scene may carry; nothing reads it.</summary>
public sealed class CharacterSelectionController : Component
{
    public List<string> names = new();
}
