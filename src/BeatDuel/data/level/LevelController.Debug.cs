using BeatDuel.Platform;

namespace BeatDuel.Data;

// The debug console's level jumps. Each points the hand-off at another song and, in a match, reloads the match for
// it; outside a match only the hand-off changes, for the next match to play. A jump to no song is refused.
public sealed partial class LevelController
{
    static void RegisterDebugCommands()
    {
        ConsoleCommands.Register("cl", "Change level", typeof(LevelController), nameof(ChangeLevel));
        ConsoleCommands.Register("nl", "Next level", typeof(LevelController), nameof(NextLevel));
        ConsoleCommands.Register("cw", "Change week", typeof(LevelController), nameof(ChangeWeek));
        ConsoleCommands.Register("cli", "Change level id", typeof(LevelController), nameof(ChangeLevelId));
    }

    public static void ChangeLevel(int index)
    {
        if (instance is not { } level) return;
        if (index < 0 || index >= level.Songs.Count)
        {
            Log.Error("There is no level " + index + ": the catalogue holds " + level.Songs.Count + " songs");
            return;
        }
        level.JumpTo(index);
    }

    public static void NextLevel()
    {
        if (instance is { } level) ChangeLevel(level.currentIndex + 1);
    }

    public static void ChangeWeek(int week)
    {
        if (instance is not { } level) return;
        var weekSongs = level.GetWeekSong(week);
        if (weekSongs.Count == 0)
        {
            Log.Error("Week " + week + " has no songs");
            return;
        }
        level.JumpToId(weekSongs[0].id);
    }

    public static void ChangeLevelId(string id) => instance?.JumpToId(id);

    void JumpToId(string id)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            currentIndex = 0;
            Log.Error("Can not find level id " + id);
            return;
        }
        JumpTo(index);
    }

    void JumpTo(int index)
    {
        currentIndex = index;
        keepLevelIndex = true;
        Log.Info("Level " + index + ": " + Songs[index].id + ", week " + Songs[index].week);
        GameStatic.instance?.gameController?.ReloadScene();
    }
}
