/*
 * Checks which names DataFolder accepts when it builds a path below its root. Join throws
 * UnsafePathException for a bad name, while TryJoin returns false with an empty path and logs one
 * warning. Both tests of refusal share the UnsafeNames list, so a new row covers both methods.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

[Collection("Global state")]
public sealed class DataFolderJoinTests : IDisposable
{
    readonly TempDataFolder folder = new();
    readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Every name must be a single plain path segment. That is why "sub/song.mp3" is refused
    /// although it would stay below the root, and why one bad name spoils an otherwise good list.
    /// </summary>
    public static TheoryData<string[]> UnsafeNames => new()
    {
        new[] { "../x" },
        new[] { "/etc/passwd" },
        new[] { "a/../../b" },
        new[] { "a\\..\\b" },
        new[] { "" },
        new[] { ".." },
        new[] { "." },
        new[] { "song\0.mp3" },
        new[] { "MusicData", ".." },
        new[] { "MusicData", "sub/song.mp3" },
        new[] { "..", "etc", "passwd" },
    };

    [Theory]
    [MemberData(nameof(UnsafeNames))]
    public void An_unsafe_name_is_refused_and_named_in_the_message(string[] names)
    {
        var refused = Assert.Throws<UnsafePathException>(() => DataFolder.Join(names));

        Assert.IsAssignableFrom<ArgumentException>(refused);
        // RefusedName is the whole name as passed in, not the offending fragment, and the message
        // shows a NUL character as a visible \0.
        Assert.Contains(names, n => n == refused.RefusedName);
        Assert.Contains($"\"{refused.RefusedName.Replace("\0", "\\0")}\"", refused.Message);
    }

    [Theory]
    [MemberData(nameof(UnsafeNames))]
    public void TryJoin_refuses_an_unsafe_name_with_a_warning(string[] names)
    {
        Assert.False(DataFolder.TryJoin(out string path, names));

        Assert.Equal("", path);
        Assert.Single(log.At(LogLevel.Warning));
    }

    [Fact]
    public void Null_or_no_names_are_refused()
    {
        Assert.Throws<UnsafePathException>(() => DataFolder.Join());
        // A lone null is passed as the names array itself, whereas the null after "a" becomes an
        // element of it; both must be refused.
        Assert.Throws<UnsafePathException>(() => DataFolder.Join(null!));
        Assert.Throws<UnsafePathException>(() => DataFolder.Join("a", null!));
    }

    [Theory]
    [InlineData("MusicData", "song_Inst.mp3")]
    [InlineData("prefs.json")]
    [InlineData(".hidden", "...", "a b", "Bật mạng.txt")]
    [InlineData("..x", "x..", "-rf")]
    public void Plain_names_join_below_the_root(params string[] names)
    {
        Assert.True(DataFolder.TryJoin(out string path, names));

        Assert.Equal(Path.Join([folder.Root, .. names]), path);
        Assert.Equal(path, DataFolder.Join(names));
        Assert.Empty(log.At(LogLevel.Warning));
    }
}
