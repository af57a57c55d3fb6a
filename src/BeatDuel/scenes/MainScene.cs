using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Scenes;

/// <summary>
/// Loaded behind the boot screen: its loading warms the resource cache, and once built it moves on to "Home" in the
/// same frame, so the boot screen stays on screen until home draws. The long-lived objects of the game are created here.
/// </summary>
public static class MainScene
{

    public static void Build(Scene scene)
    {
        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        new GameObject("LevelController").AddComponent<LevelController>(level => level.songData = SongData.Packaged);
        new GameObject("AudioManager2").AddComponent<AudioManager2>();
        new GameObject("AdsManager").AddComponent<AdsManager>();
        GSRestAPI.Place();
        AdvertCards.Use();
        SceneManager.LoadScene(SceneNames.Home);
    }

    /// <summary>
    /// Loads the packaged fonts and sounds once, reporting the share done after each, so that menus and matches
    /// never wait on them. Pictures load with the stage or screen that shows them.
    /// </summary>
    public static IEnumerable<float> Preload()
    {
        var files = Directory.Exists(Resources.Root)
            ? Directory.GetFiles(Resources.Root, "*", SearchOption.AllDirectories).Where(IsPreloaded).ToArray()
            : [];
        Array.Sort(files, StringComparer.Ordinal);
        for (int i = 0; i < files.Length; i++)
        {
            var path = Path.GetRelativePath(Resources.Root, files[i]).Replace('\\', '/');
            var withoutExtension = Path.ChangeExtension(path, null);
            if (Path.GetExtension(path) == ".ttf") Resources.Load<Font>(withoutExtension);
            else Resources.Load<AudioClip>(withoutExtension);
            yield return (i + 1f) / files.Length;
        }
    }

    static bool IsPreloaded(string file) => Path.GetExtension(file) is ".ttf" or ".mp3" or ".wav";
}
