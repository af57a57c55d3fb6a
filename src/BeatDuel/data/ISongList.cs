namespace BeatDuel.Data;

/// <summary>The song list a scene shows; the profile reloads it after an unlock without knowing the menu behind it.</summary>
public interface ISongList
{
    void reload();
}
