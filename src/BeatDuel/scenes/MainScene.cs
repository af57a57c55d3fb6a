using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// Loaded behind the boot screen: its loading warms the resource cache, and its one object moves on to "Home".
/// The long-lived objects of the game are created here.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        new GameObject("LevelController").AddComponent<LevelController>(level => level.songData = SongData.Packaged);
        new GameObject("Main").AddComponent<GoHome>();
    }

    /// <summary>Loads every packaged texture, font and sound once, reporting the share done after each.</summary>
    public static IEnumerable<float> Preload()
    {
        var files = Directory.Exists(Resources.Root)
            ? Directory.GetFiles(Resources.Root, "*", SearchOption.AllDirectories)
            : [];
        Array.Sort(files, StringComparer.Ordinal);
        for (int i = 0; i < files.Length; i++)
        {
            var path = Path.GetRelativePath(Resources.Root, files[i]).Replace('\\', '/');
            var withoutExtension = Path.ChangeExtension(path, null);
            switch (Path.GetExtension(path))
            {
                case ".png": Resources.Load<Texture>(withoutExtension); break;
                case ".ttf": Resources.Load<Font>(withoutExtension); break;
                case ".mp3" or ".wav": Resources.Load<AudioClip>(withoutExtension); break;
            }
            yield return (i + 1f) / files.Length;
        }
    }

    sealed class GoHome : Component
    {
        protected override void Start() => SceneManager.LoadScene(HomeScene.Name);
    }
}
