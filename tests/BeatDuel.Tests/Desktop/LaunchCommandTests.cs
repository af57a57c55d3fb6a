using BeatDuel.Data;
using BeatDuel.Desktop;

namespace BeatDuel.Tests.Desktop;

public sealed class LaunchCommandTests
{
    public static TheoryData<string[], LaunchOptions> Runs => new()
    {
        { [], new LaunchOptions() },
        { ["--data-dir", "/tmp/a b"], new LaunchOptions { DataDir = "/tmp/a b" } },
        { ["--data-dir=/tmp/x"], new LaunchOptions { DataDir = "/tmp/x" } },
        { ["--remote-config", "tune.json"], new LaunchOptions { RemoteConfig = "tune.json" } },
        { ["--play", "lumen-first-light"], new LaunchOptions { PlaySong = "lumen-first-light" } },
        {
            ["--test-mode", "--play", "lumen-first-light", "--difficulty", "hard", "--debug"],
            new LaunchOptions { PlaySong = "lumen-first-light", Difficulty = Difficulty.hard, TestMode = true, Debug = true }
        },
        { ["--difficulty=easy"], new LaunchOptions { Difficulty = Difficulty.easy } },
        { ["--data-dir", "@saves"], new LaunchOptions { DataDir = "@saves" } },
        { ["--mobile-ads", "off", "--video-ads=on"], new LaunchOptions { MobileAdsFill = false, VideoAdsFill = true } },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_good_command_line_gives_its_options(string[] args, LaunchOptions expected)
    {
        var result = LaunchCommand.Parse(args);

        Assert.Equal("", result.Error);
        Assert.Equal(expected, result.Options);
    }

    [Theory]
    [InlineData(new[] { "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--play", "lumen-first-light", "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--data-dir", "--test-mode" }, "--data-dir needs a path, not '--test-mode'")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir")]
    [InlineData(new[] { "--remote-config" }, "--remote-config")]
    [InlineData(new[] { "--play" }, "--play")]
    [InlineData(new[] { "--play", " " }, "--play needs a song id, not an empty one")]
    [InlineData(new[] { "--play", "--debug" }, "--play needs a song id")]
    [InlineData(new[] { "--difficulty", "extreme" }, "extreme")]
    [InlineData(new[] { "--difficulty", "2" }, "'2'")]
    [InlineData(new[] { "--difficulty" }, "--difficulty")]
    [InlineData(new[] { "--video-ads", "maybe" }, "maybe")]
    [InlineData(new[] { "--mobile-ads" }, "--mobile-ads")]
    [InlineData(new[] { "--data-directory", "/tmp/x" }, "--data-directory")]
    [InlineData(new[] { "--fullscreen" }, "--fullscreen")]
    [InlineData(new[] { "lumen-first-light" }, "lumen-first-light")]
    [InlineData(new[] { "--version" }, "--version")]
    public void A_bad_command_line_stops_with_the_reason_and_the_usage(string[] args, string reason)
    {
        var result = LaunchCommand.Parse(args);

        Assert.Null(result.Options);
        Assert.Equal(LaunchCommand.UsageError, result.ExitCode);
        var lines = result.Error.Split('\n');
        Assert.Contains(reason, lines[0]);
        Assert.EndsWith(LaunchCommand.Usage(), result.Error);
        Assert.Equal("", result.Output);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_lists_every_option_and_runs_nothing(string help)
    {
        var result = LaunchCommand.Parse([help]);

        Assert.Null(result.Options);
        Assert.Equal(0, result.ExitCode);
        Assert.Equal("", result.Error);
        Assert.Equal(
            ["--data-dir", "--debug", "--difficulty", "--help", "--mobile-ads", "--play", "--remote-config", "--test-mode", "--video-ads"],
            OptionsIn(result.Output));
    }

    [Fact]
    public void The_readme_lists_the_same_options_as_help()
    {
        string readme = File.ReadAllText(Path.Join(RepositoryRoot(), "README.md"));
        int play = readme.IndexOf("## Play", StringComparison.Ordinal);
        string playSection = readme[play..readme.IndexOf("\n## ", play + 1, StringComparison.Ordinal)];
        // The option table's rows: the first cell names the option.
        var rows = playSection.Split('\n').Where(line => line.StartsWith("| `-", StringComparison.Ordinal))
            .Select(line => line.Split('|')[1]);

        Assert.Equal(OptionsIn(LaunchCommand.Usage()), OptionsIn(string.Join('\n', rows)));
    }

    static string[] OptionsIn(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"(?<![\w-])--[a-z][a-z-]*")
            .Select(m => m.Value).Distinct().Order(StringComparer.Ordinal).ToArray();

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Join(folder.FullName, "BeatDuel.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
