using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// The match's debug cheats: when it starts it hides the debug-only objects of the scene and gives the debug
/// console "kc" (no death) and "sc" (swap the singers).
/// </summary>
public sealed class DebugList : Singleton<DebugList>
{
    public List<GameObject> hiddenObjects = new();

    protected override void Start()
    {
        foreach (var hidden in hiddenObjects) hidden.SetActive(false);
        ConsoleCommands.Register("kc", "Khong chet", typeof(DebugList), nameof(NotDie));
        ConsoleCommands.Register("sc", "Swap Character", typeof(DebugList), nameof(SwapCharacter));
    }

    /// <summary>From 0 up, misses and wrong taps no longer cost health; below 0 they do again.</summary>
    public static void NotDie(int value)
    {
        GameController.notDie = value >= 0;
        Log.Info("No death " + (GameController.notDie ? "on" : "off"));
    }

    /// <summary>The player takes the other side; in a match the singers change places at once.</summary>
    public static void SwapCharacter()
    {
        if (LevelController.instance is { } level)
        {
            level.isSwapCharacter = !level.isSwapCharacter;
            Log.Info(level.isSwapCharacter ? "The player takes the opponent's side" : "The player takes their own side");
        }
        GameStatic.instance?.gameController?.SwapCharacter();
    }
}
