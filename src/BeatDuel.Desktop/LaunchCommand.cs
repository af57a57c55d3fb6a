using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using BeatDuel.Data;

namespace BeatDuel.Desktop;

/// <summary>
/// The game's command line. Anything it does not know, or an option left without its value, stops the launch with
/// the reason and the usage, so that a mistyped option never runs the game on the player's real data.
/// </summary>
public static class LaunchCommand
{
    /// <summary>The launch's outcome: options to run with, or a text to print and an exit code to stop with.</summary>
    public sealed record Result(LaunchOptions? Options, int ExitCode, string Output, string Error);

    /// <summary>The exit code of a command line that cannot be run.</summary>
    public const int UsageError = 2;

    static readonly Option<string> DataDir = Valued("--data-dir", "path",
        "Keep the settings and progress in this folder (default: BEATDUEL_DATA_DIR, else $XDG_DATA_HOME/beatduel or ~/.local/share/beatduel).");

    static readonly Option<string> RemoteConfig = Valued("--remote-config", "path",
        "Read remote tuning values from this JSON file (default: BEATDUEL_REMOTE_CONFIG, else none).");

    static readonly Option<string> Play = Valued("--play", "song id",
        "Play this song at once in free play, past the menus (for example lumen-first-light).");

    static readonly Option<Difficulty> DifficultyOption = new("--difficulty")
    {
        Description = "The difficulty of the --play song.",
        HelpName = "easy|normal|hard",
        DefaultValueFactory = _ => Difficulty.normal,
    };

    static readonly Option<bool> TestMode = new("--test-mode") { Description = "Test build: the player's notes hit themselves." };

    static readonly Option<bool> Debug = new("--debug")
    {
        Description = "Development build: the backquote key opens the debug console, and the match answers its development keys.",
    };

    static readonly Option<string> MobileAds = OnOff("--mobile-ads",
        "Whether the mobile advert network has adverts to give (default: BEATDUEL_MOBILE_ADS, else on).");

    static readonly Option<string> VideoAds = OnOff("--video-ads",
        "Whether the video advert network has adverts to give (default: BEATDUEL_VIDEO_ADS, else on).");

    /// <summary>An option that must be followed by its value, named <paramref name="helpName"/> in the usage.</summary>
    static Option<string> Valued(string name, string helpName, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(RequireValue);
        return option;
    }

    static Option<string> OnOff(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "on|off" };
        option.AcceptOnlyFromAmong(AdvertFill.On, AdvertFill.Off);
        return option;
    }

    static readonly RootCommand Command = Build();

    // Arguments are taken as typed: "@name" is not read as a file of more arguments.
    static readonly ParserConfiguration Parsing = new() { ResponseFileTokenReplacer = null };

    static RootCommand Build()
    {
        var command = new RootCommand("BeatDuel, a rhythm game for the desktop.")
        {
            DataDir, RemoteConfig, Play, DifficultyOption, TestMode, Debug, MobileAds, VideoAds,
        };
        // Only the options above and --help: the game has no version to print.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        // Only the names: an enum would also take numbers.
        DifficultyOption.AcceptOnlyFromAmong(Enum.GetNames<Difficulty>());
        return command;
    }

    // The parser takes whatever follows an option as its value, even the next option.
    static void RequireValue(OptionResult option)
    {
        if (option.Tokens.Count == 0) return;
        string value = option.Tokens[0].Value;
        string needs = $"{option.Option.Name} needs a {option.Option.HelpName}";
        if (string.IsNullOrWhiteSpace(value)) option.AddError($"{needs}, not an empty one.");
        else if (value.StartsWith('-')) option.AddError($"{needs}, not '{value}', which reads as an option.");
    }

    public static Result Parse(string[] args)
    {
        var parsed = Command.Parse(args, Parsing);
        if (parsed.Errors.Count > 0)
        {
            var error = new StringWriter();
            foreach (var e in parsed.Errors) error.WriteLine(e.Message);
            error.WriteLine();
            error.Write(Usage());
            return new Result(null, UsageError, "", error.ToString());
        }
        if (parsed.Action is HelpAction)
            return new Result(null, 0, Usage(), "");
        return new Result(new LaunchOptions
        {
            DataDir = parsed.GetValue(DataDir),
            RemoteConfig = parsed.GetValue(RemoteConfig),
            PlaySong = parsed.GetValue(Play),
            Difficulty = parsed.GetValue(DifficultyOption),
            TestMode = parsed.GetValue(TestMode),
            Debug = parsed.GetValue(Debug),
            MobileAdsFill = AdvertFill.Parse(parsed.GetValue(MobileAds)),
            VideoAdsFill = AdvertFill.Parse(parsed.GetValue(VideoAds)),
        }, 0, "", "");
    }

    /// <summary>The --help text.</summary>
    public static string Usage()
    {
        var output = new StringWriter();
        Command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return output.ToString();
    }
}
