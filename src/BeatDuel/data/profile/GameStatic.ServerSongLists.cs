namespace BeatDuel.Data;

// The song ids the server catalogue last named, kept as files in the data folder.
public sealed partial class GameStatic
{
    const string AllSongsFromServerKey = "list_all_songs_from_server";
    const string NewSongsFromServerKey = "list_new_songs_from_server";

    public static List<string>? GetListAllSongsFromServer() => BinaryFileStore.instance.Load(AllSongsFromServerKey);

    public static bool SetListAllSongsFromServer(IReadOnlyList<string> ids) => BinaryFileStore.instance.Save(ids, AllSongsFromServerKey);

    public static List<string>? GetListNewSongsFromServer() => BinaryFileStore.instance.Load(NewSongsFromServerKey);

    public static bool SetListNewSongsFromServer(IReadOnlyList<string> ids) => BinaryFileStore.instance.Save(ids, NewSongsFromServerKey);
}
