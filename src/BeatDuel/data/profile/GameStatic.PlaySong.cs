using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Data;

// Making sure a song's chart and audio are at hand before it is played, under the loading overlay.
public sealed partial class GameStatic
{
    const float PlaySongRetrySeconds = 0.5f;

    /// <summary>Calls back once the song's chart and audio are both at hand, with the loading overlay up meanwhile.</summary>
    public void PlaySong(Song song, Action? callback) => StartRoutine(PlaySongRoutine(song, callback));

    IEnumerator PlaySongRoutine(Song song, Action? callback)
    {
        bool audioReady = song.IsOnline || HasSongAudioFile(song);
        Log.Info("isSongDataReady :: " + IsChartReady(song) + " -- isSongAudioReady :: " + audioReady);
        LoadingOverlay.Current.StartLoading();

        if (!audioReady)
        {
            if (PackagedAudioError(song) is { } error)
            {
                // No later check can bring a packaged file that is not there: give up rather than wait for ever.
                Log.Error("www :: error :: " + error);
                LoadingOverlay.Current.EndLoading();
                yield break;
            }
        }

        // A chart may still arrive by download, so it is looked for again until it is there.
        while (!IsChartReady(song)) yield return new WaitForSeconds(PlaySongRetrySeconds);
        LoadingOverlay.Current.EndLoading();
        callback?.Invoke();
    }

    static bool IsChartReady(Song song) => !song.hasSongData || hasSongData(song.id);

    /// <summary>Why the song's audio is not in the package's asset folder, or none when it is.</summary>
    static string? PackagedAudioError(Song song)
    {
        string name = song.GetInstFileName() + ".mp3";
        if (Path.GetFileName(name) != name)
            return $"\"{name}\" is not a plain file name";
        string path = Path.Combine(Resources.StreamingAssetsRoot, MusicFolder, name);
        return File.Exists(path) ? null : "no packaged file " + path;
    }
}
