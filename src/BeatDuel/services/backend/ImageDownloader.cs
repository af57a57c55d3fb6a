using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// The data folder's files and the game's file downloads. Every name goes through the data folder's one join, so
/// a name from outside data cannot lead elsewhere; downloads take http and https addresses only, and a picture is
/// decoded and its size checked before anything is written.
/// </summary>
public static class ImageDownloader
{
    public const string KindImage = "image";
    public const string KindJson = "json";

    /// <summary>How long one download may take; the backend settings' time-out, read when the download starts.</summary>
    static TimeSpan Timeout => GSRestAPI.instance.IsAlive() ? GSRestAPI.instance!.settings.timeout : BackendSettings.DefaultTimeout;

    /// <summary>Saves the fetched file and calls onDone with whether it was written (false for every failure).</summary>
    public static Routine download(string url, string fileName, string kind, Action<bool>? onDone)
    {
        Log.Info("Downloading...");
        Log.Info("URL :: " + url);
        return RoutineRunner.RunRoutine(SaveToFileRoutine(url, fileName, kind, onDone, keepExisting: false));
    }

    /// <summary>Saves the fetched file unless one of that name exists already.</summary>
    public static Routine download(string url, string fileName, string kind)
    {
        Log.Info("Downloading...");
        return RoutineRunner.RunRoutine(SaveToFileRoutine(url, fileName, kind, null, keepExisting: true));
    }

    static IEnumerator SaveToFileRoutine(string url, string fileName, string kind, Action<bool>? onDone, bool keepExisting)
    {
        if (!WebFetch.IsWebAddress(url, out _))
        {
            Log.Error("Refused to download: the address is not an absolute http or https address.");
            onDone?.Invoke(false);
            yield break;
        }
        if (!DataFolder.TryJoin(out string path, fileName))
        {
            onDone?.Invoke(false);
            yield break;
        }
        var fetching = WebFetch.Get(url, Timeout);
        yield return new WaitUntil(() => fetching.IsCompleted);

        var answer = fetching.Result;
        if (!answer.IsSuccess)
        {
            Log.Error(answer.Error);
            onDone?.Invoke(false);
            yield break;
        }
        if (keepExisting && File.Exists(path))
        {
            Log.Info("File exists :: " + path);
            yield break;
        }
        if (!keepExisting) Log.Info("Download 100%, save image to disc ...");
        bool written = Save(answer.Body, fileName, kind);
        onDone?.Invoke(written);
        if (written) Log.Info("Downloaded finish" + path);
    }

    static bool Save(byte[] body, string fileName, string kind)
    {
        switch (kind)
        {
            case KindImage:
                var picture = PictureDecoder.Decode(body, out string error);
                if (picture is null)
                {
                    Log.Error("The downloaded picture was not saved: " + error + ".");
                    return false;
                }
                return DataFolder.WriteBytes(PictureDecoder.EncodePng(picture), fileName);
            case KindJson:
                return DataFolder.WriteBytes(body, fileName);
            default:
                return true;
        }
    }

    /// <summary>A sprite of the whole picture in the file, pivot at the centre; none when it is missing, empty or not a picture.</summary>
    public static Sprite? loadSprite(string fileName)
    {
        byte[]? bytes = DataFolder.ReadBytes(fileName);
        if (bytes is null)
        {
            Log.Warning("Could not read the picture " + fileName + ".");
            return null;
        }
        if (bytes.Length == 0) return null;
        var picture = PictureDecoder.Decode(bytes, out string error);
        if (picture is null)
        {
            Log.Warning("The picture " + fileName + " was not loaded: " + error + ".");
            return null;
        }
        return WholeSprite(fileName, picture);
    }

    static Sprite WholeSprite(string name, DecodedPicture picture) =>
        Sprite.Whole(new Texture(name, Engine.Backend.Graphics.CreateTexture(picture.Width, picture.Height, picture.Rgba)));

    /// <summary>
    /// Puts the picture of a data-folder file into the view; true on success. The path comes with its leading "/";
    /// it still goes through the one join, so it cannot lead out of the folder.
    /// </summary>
    public static bool loadImage(Image view, string path)
    {
        if (loadSprite(path.TrimStart('/')) is not { } sprite) return false;
        view.Sprite = sprite;
        return true;
    }

    /// <summary>Fetches a picture and hands it to the callback; a failed fetch or a body that is no picture is logged and hands nothing.</summary>
    public static Routine LoadImgFromURL(string url, Action<Sprite> callback) => RoutineRunner.RunRoutine(LoadImgFromURLRoutine(url, callback));

    static IEnumerator LoadImgFromURLRoutine(string url, Action<Sprite> callback)
    {
        if (!WebFetch.IsWebAddress(url, out _))
        {
            Log.Error("Refused to fetch a picture: the address is not an absolute http or https address.");
            yield break;
        }
        var fetching = WebFetch.Get(url, Timeout);
        yield return new WaitUntil(() => fetching.IsCompleted);
        var answer = fetching.Result;
        if (!answer.IsSuccess)
        {
            Log.Error(answer.Error);
            yield break;
        }
        if (PictureDecoder.Decode(answer.Body, out string error) is not { } picture)
        {
            Log.Error("The fetched picture was not used: " + error + ".");
            yield break;
        }
        callback(WholeSprite(url, picture));
    }

    /// <summary>Frees the texture of a sprite from <see cref="loadSprite"/> that is being replaced or dropped.</summary>
    public static void unloadSprite(Sprite? sprite)
    {
        sprite?.Texture.Handle.Dispose();
    }

    /// <summary>The file's text, or "" when it is missing or cannot be read.</summary>
    public static string loadText(string fileName)
    {
        string? text = DataFolder.ReadText(fileName);
        if (text is null) Log.Warning("Could not read " + fileName + ".");
        return text ?? "";
    }

    /// <summary>Writes the text as the whole file; false (and the error logged) when it cannot be written.</summary>
    public static bool writeText(string fileName, string text) => DataFolder.WriteText(text, fileName);

    public static bool isFileExist(string fileName) => DataFolder.Exists(fileName);
}
