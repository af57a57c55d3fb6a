using System.Text.Json.Nodes;
using BeatDuel.Platform;

namespace BeatDuel.Data;

// The player's wallet and account flags, and the free-form game data and config texts. Every setter saves at once.
public sealed partial class GameStatic
{
    const string GameDataKey = "game_data";
    const string GameConfigKey = "game_config";
    const string HighNumberKey = "high_number";
    const string LogBuyCoinKey = "log_buy_coin_data";
    const string BannedKey = "is_banned";
    const string InitPlayerCoinKey = "init_player_coin_status";
    const string PlayerCoinKey = "player_coin";
    const string DiamondKey = "num_diamond";
    const string ClickAdsPrefix = "click_ads_";
    const string OneSignalPlayerIdKey = "one_signal_player_id";

    public static void saveGameData(string text) => SaveString(GameDataKey, text);

    /// <summary>Kept for callers of the old profile: there is nothing to save without a text.</summary>
    public static void saveGameData() { }

    public static string getGameData() => PlayerPrefs.GetString(GameDataKey, "");

    /// <summary>Whether a saved game is there to continue.</summary>
    public static bool canContinue() => getGameData().Length > 0;

    public static void setGameConfig(string text) => SaveString(GameConfigKey, text);

    public static void SetGameConfig(string text) => setGameConfig(text);

    public static string getGameConfig() => PlayerPrefs.GetString(GameConfigKey, "");

    public static int getHighNumber() => PlayerPrefs.GetInt(HighNumberKey, 0);

    /// <summary>Stores the number only when it beats the stored one; tells whether it did.</summary>
    public static bool saveHighNumber(int number)
    {
        if (number <= getHighNumber()) return false;
        SaveInt(HighNumberKey, number);
        return true;
    }

    /// <summary>Appends one coin purchase to the stored log; the flag is not recorded.</summary>
    public static void logBuyCoin(string packId, int coinAdd, int playerCoin, string transactionId, bool flag)
    {
        var log = getLogBuyCoinData();
        log.Add(new JsonObject
        {
            ["pack_id"] = packId,
            ["coin_add"] = coinAdd,
            ["player_coin"] = playerCoin,
            ["transaction_id"] = transactionId,
        });
        SaveString(LogBuyCoinKey, log.ToJsonString());
    }

    /// <summary>The stored coin purchases; empty when none, or when the stored text is not a JSON array.</summary>
    public static JsonArray getLogBuyCoinData()
    {
        string text = PlayerPrefs.GetString(LogBuyCoinKey, "");
        if (text.Length == 0) return new JsonArray();
        try
        {
            if (JsonNode.Parse(text) is JsonArray log) return log;
        }
        catch (System.Text.Json.JsonException)
        {
        }
        Log.Warning("The stored coin purchases are not a JSON array; they start again empty.");
        return new JsonArray();
    }

    public static void clearLogBuyCoinData()
    {
        PlayerPrefs.DeleteKey(LogBuyCoinKey);
        PlayerPrefs.Save();
    }

    public static void setBannedStatus(int value) => SaveInt(BannedKey, value);

    public static bool isBanned() => PlayerPrefs.GetInt(BannedKey, 0) == 1;

    public static void setInitPlayerCoinStatus(int value) => SaveInt(InitPlayerCoinKey, value);

    public static bool isInitPlayerCoin() => PlayerPrefs.GetInt(InitPlayerCoinKey, 0) > 0;

    public static void setPlayerCoin(int coins) => SaveInt(PlayerCoinKey, coins);

    public static int getPlayerCoin() => PlayerPrefs.GetInt(PlayerCoinKey, 0);

    public static void addPlayerCoin(int coins) => setPlayerCoin(getPlayerCoin() + coins);

    public static int getNumDiamond() => PlayerPrefs.GetInt(DiamondKey, 0);

    /// <summary>Adds diamonds and gives the new total.</summary>
    public static int addDiamond(int diamonds)
    {
        int total = getNumDiamond() + diamonds;
        SaveInt(DiamondKey, total);
        return total;
    }

    public static void setClickAdsID(int id, int value) => SaveInt(ClickAdsPrefix + Decimal(id), value);

    public static bool isClickAdsID(int id) => PlayerPrefs.GetInt(ClickAdsPrefix + Decimal(id), 0) != 0;

    /// <summary>There is no leaderboard service on the desktop: the score goes nowhere.</summary>
    public static void postScore(int score, string board) { }

    /// <summary>Server-side song extensions are not kept on the desktop.</summary>
    public static void addListSongExtends(string id) { }

    public static void setOneSignalPlayerID(string id) => SaveString(OneSignalPlayerIdKey, id);

    public static string getOneSignalPlayerID() => PlayerPrefs.GetString(OneSignalPlayerIdKey, "");

    static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void SaveString(string key, string value)
    {
        PlayerPrefs.SetString(key, value);
        PlayerPrefs.Save();
    }
}
