using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>Where a toast returns when it has gone.</summary>
public interface IToastCache
{
    void backToCache(GameObject toast);
}
