/*
 * Checks DataFolder's reading and writing of files below its root, including how failures are
 * reported. Failures never reach the caller as exceptions here: reads give null, writes give
 * false, and the log tells the cases apart. TempDataFolder supplies the root and LogRecorder
 * captures the messages, so each test can check both the result and the severity.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

[Collection("Global state")]
public sealed class DataFolderFileTests : IDisposable
{
    readonly TempDataFolder folder = new();
    readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Written_files_read_back_and_their_folders_are_made()
    {
        Assert.True(DataFolder.WriteText("Bật mạng", "Songs", "meta", "title.txt"));
        Assert.True(DataFolder.WriteBytes([1, 2, 3], "MusicData", "song_Inst.mp3"));

        Assert.True(DataFolder.Exists("Songs", "meta", "title.txt"));
        Assert.Equal("Bật mạng", DataFolder.ReadText("Songs", "meta", "title.txt"));
        Assert.Equal([1, 2, 3], DataFolder.ReadBytes("MusicData", "song_Inst.mp3"));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(folder.Root, "MusicData", "song_Inst.mp3")));

        // The new text is shorter than the old, so an overwrite that failed to cut off the old
        // tail would show when read back.
        Assert.True(DataFolder.WriteText("shorter", "Songs", "meta", "title.txt"));
        Assert.Equal("shorter", DataFolder.ReadText("Songs", "meta", "title.txt"));
    }

    [Fact]
    public void A_missing_file_reads_as_null_without_a_warning()
    {
        Assert.False(DataFolder.Exists("nothing.txt"));
        Assert.Null(DataFolder.ReadText("nothing.txt"));
        Assert.Null(DataFolder.ReadBytes("no folder", "nothing.bin"));
        Assert.Empty(log.At(LogLevel.Warning));
    }

    [Fact]
    public void An_unreadable_file_reads_as_null_with_a_warning()
    {
        // A folder bearing the file's name makes reading fail although the path exists, without
        // depending on file permissions. Each of the two reads logs its own warning.
        Directory.CreateDirectory(Path.Join(folder.Root, "song.txt"));

        Assert.Null(DataFolder.ReadText("song.txt"));
        Assert.Null(DataFolder.ReadBytes("song.txt"));
        Assert.Equal(2, log.At(LogLevel.Warning).Count(m => m.Contains("song.txt")));
    }

    [Fact]
    public void Unsafe_names_read_nothing_and_write_nothing_outside()
    {
        // This is where the names would lead if the step up from the root were followed.
        string outside = Path.Join(Path.GetDirectoryName(folder.Root)!, "escaped.txt");

        Assert.False(DataFolder.Exists("..", "escaped.txt"));
        Assert.Null(DataFolder.ReadText("../escaped.txt"));
        Assert.False(DataFolder.WriteText("x", "../escaped.txt"));
        Assert.False(DataFolder.WriteBytes([1], "..", "escaped.txt"));

        Assert.False(File.Exists(outside));
        // One error for each refused write; the existence check and the read add none.
        Assert.Equal(2, log.At(LogLevel.Error).Count());
    }

    [Fact]
    public void A_failed_write_reports_false_and_keeps_the_old_file()
    {
        Assert.True(DataFolder.WriteText("old", "score.txt"));
        // The hook throws just before the temporary file would replace the real one, so the old
        // content must survive. The leftover .tmp file must be removed as well.
        AtomicFile.BeforeRename = _ => throw new IOException("simulated crash");

        Assert.False(DataFolder.WriteText("new", "score.txt"));

        Assert.Contains(log.At(LogLevel.Error), m => m.Contains("score.txt"));
        Assert.Equal("old", DataFolder.ReadText("score.txt"));
        Assert.False(File.Exists(Path.Join(folder.Root, "score.txt.tmp")));
    }

    [Fact]
    public void A_file_in_the_way_of_a_folder_makes_the_write_report_false()
    {
        // Here "taken" is a file, so the folder needed for inner.txt cannot be made. That must end
        // as false and a single error, not as an exception.
        Assert.True(DataFolder.WriteText("x", "taken"));

        Assert.False(DataFolder.WriteText("y", "taken", "inner.txt"));
        Assert.Single(log.At(LogLevel.Error));
    }
}
