using BeatDuel.Platform;

namespace BeatDuel.Data;

// What the profile asks of the platform: the store page and the game service.
public sealed partial class GameStatic
{
    /// <summary>Whether the player is signed in to the platform's game service.</summary>
    public static bool isSignedIn;

    static bool gameServiceAnswered;

    static void ResetGameService()
    {
        isSignedIn = false;
        gameServiceAnswered = false;
    }

    /// <summary>Opens the game's store page, when the build has one.</summary>
    public static void openStore() => Links.Open(GameConstants.STORE_URL);

    /// <summary>
    /// Signs the player in to the platform's game service. The desktop has none, so the player stays signed out; that
    /// answer is logged once a run rather than at every screen that asks.
    /// </summary>
    public static void ConnectToGameService()
    {
        if (isSignedIn || gameServiceAnswered) return;
        gameServiceAnswered = true;
        Log.Info("Connected to game service :: False");
    }
}
