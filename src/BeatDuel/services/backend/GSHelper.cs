using System.Text.Json;
using System.Text.Json.Nodes;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Builds the backend requests and reads their answers. Nothing is sent while the remote switch
/// <see cref="GameConstants.BACKEND_ENABLED"/> is off; then no callback fires either.
/// </summary>
public sealed class GSHelper : Singleton<GSHelper>
{
    public const string NoFunctionMarker = "No have function";
    public const string BannerBackupObject = "ads_master.json";

    /// <summary>Song ids from the all-song-data answer longer than this are skipped: they become preference keys.</summary>
    const int MaxSongIdLength = 64;

    public JsonObject GetRequestBaseData() => new();

    /// <summary>The banner request; the callback gets the checked list, or none when there is no data or the request failed.</summary>
    public void RQGetAdsData(string gameId, string adsId, Action<BannerDataList?>? callback)
    {
        if (GameConstants.BACKEND_ENABLED <= 0) return;
        var body = GetRequestBaseData();
        body["get_banner_ads"] = true;
        body["gameId"] = gameId;
        body["adsId"] = adsId;

        if (!LiveClient(out var client))
        {
            callback?.Invoke(null);
            return;
        }
        client.useBackupServer = GameConstants.USE_BACKUP_SERVER > 0;
        client.GetRequest(body.ToJsonString(), answer =>
        {
            Log.Info("Banner + " + gameId + " - " + adsId + " : " + answer);
            var list = IsNoData(answer) || answer == "{}" ? null : BannerDataList.Parse(answer);
            if (list is null && !IsNoData(answer) && answer != "{}") Log.Error("The banner answer is not a banner list.");
            callback?.Invoke(list);
        }, () => callback?.Invoke(null), BannerBackupObject);
    }

    /// <summary>
    /// The song-data request: a JSON answer becomes the data folder's chart file of the song. False when the id
    /// cannot name a file there, the backend has no data, the answer is not a JSON object, or the write fails.
    /// </summary>
    public void RQGetSongData(string songID, Action<bool>? callback)
    {
        if (GameConstants.BACKEND_ENABLED <= 0) return;
        string fileName = songID + ".json";
        if (!DataFolder.TryJoin(out _, fileName))
        {
            callback?.Invoke(false);
            return;
        }
        var body = GetRequestBaseData();
        body["get_song_data"] = true;
        body["song_id"] = songID;

        if (!LiveClient(out var client))
        {
            callback?.Invoke(false);
            return;
        }
        client.GetRequest(body.ToJsonString(), answer =>
        {
            // A chart in the data folder hides the packaged one: only a real chart may be written there.
            bool ok = !IsNoData(answer) && IsJsonObject(answer) && ImageDownloader.writeText(fileName, answer);
            callback?.Invoke(ok);
        }, () => callback?.Invoke(false), "");
    }

    /// <summary>
    /// The all-song-data request: each listed song's entry is kept as its song info in the profile. True only
    /// once the answer has been read as an object with a "list_songs" array.
    /// </summary>
    public void RQGetAllSongData(int version, int id, Action<bool>? callback)
    {
        if (GameConstants.BACKEND_ENABLED <= 0) return;
        var body = GetRequestBaseData();
        body["get_all_song_data"] = true;
        body["version"] = version;
        body["id"] = id;
        string bodyText = body.ToJsonString();

        if (!LiveClient(out var client))
        {
            callback?.Invoke(false);
            return;
        }
        client.GetRequest(bodyText, answer =>
        {
            Log.Info("ALL SONG DATA DOWNLOAD parrams : " + bodyText);
            Log.Info("ALL SONG DATA DOWNLOAD respons : " + answer);
            callback?.Invoke(!IsNoData(answer) && StoreSongInfos(answer));
        }, () => callback?.Invoke(false), "");
    }

    static bool StoreSongInfos(string answer)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(answer);
        }
        catch (JsonException)
        {
            return false;
        }
        if (root is not JsonObject answerObject || answerObject["list_songs"] is not JsonArray songs) return false;
        int newVersion = answerObject["new_version"] is JsonValue v && v.TryGetValue(out int read) ? read : 0;
        Log.Info("ALL SONG DATA DOWNLOAD new song count  : " + songs.Count + " new version " + newVersion);
        foreach (var element in songs)
        {
            if (element is not JsonObject song) continue;
            if (song["song_id"] is not JsonValue idValue || !idValue.TryGetValue(out string? songId)) continue;
            if (songId.Length == 0 || songId.Length > MaxSongIdLength) continue;
            GameStatic.setSongInfo(songId, song.ToJsonString());
        }
        return true;
    }

    static bool IsNoData(string answer) => answer == "" || answer.Contains(NoFunctionMarker, StringComparison.Ordinal);

    static bool IsJsonObject(string answer)
    {
        try
        {
            using var document = JsonDocument.Parse(answer);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // The first request of a run without a client makes one and reports no data; the next one is sent.
    static bool LiveClient(out GSRestAPI client)
    {
        if (GSRestAPI.instance.IsAlive())
        {
            client = GSRestAPI.instance!;
            return true;
        }
        GSRestAPI.Place();
        client = null!;
        return false;
    }
}
