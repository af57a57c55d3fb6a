using System.Diagnostics;
using System.Runtime.InteropServices;
using BeatDuel.Tests.Window;

namespace BeatDuel.Tests.Desktop;

/// <summary>The built game as its own process, on a data folder of its own, ended the way a desktop ends programs.</summary>
public sealed class EndedProcessTests : IDisposable
{
    const int SIGINT = 2, SIGTERM = 15;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string dataDir = Directory.CreateTempSubdirectory("beatduel-process-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [DisplayTheory]
    [InlineData(SIGTERM, "SIGTERM")]
    [InlineData(SIGINT, "SIGINT")]
    public void A_signal_closes_the_game_cleanly_with_its_settings_saved(int signal, string name)
    {
        using var game = Start(["--data-dir", dataDir]);
        var output = new List<string>();
        game.OutputDataReceived += (_, line) => Collect(line.Data);
        game.ErrorDataReceived += (_, line) => Collect(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        string prefsFile = Path.Join(dataDir, "prefs.json");
        try
        {
            // The settings are first written when the boot screen gives way, so the frame loop is running.
            var waited = Stopwatch.StartNew();
            while (!File.Exists(prefsFile) && !game.HasExited && waited.Elapsed < Patience) Thread.Sleep(50);
            Assert.True(File.Exists(prefsFile), "the game did not get past its boot screen:\n" + Output());

            Assert.Equal(0, kill(game.Id, signal));
            Assert.True(game.WaitForExit(Patience), "the game did not close after " + name);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }

        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"info: {name} received: closing.", Output());
        using (var prefs = System.Text.Json.JsonDocument.Parse(File.ReadAllText(prefsFile)))
            Assert.Equal(1, prefs.RootElement.GetProperty("version").GetInt32());
        Assert.False(File.Exists(prefsFile + ".tmp"));

        void Collect(string? line)
        {
            if (line is not null) lock (output) output.Add(line);
        }

        string Output()
        {
            lock (output) return string.Join('\n', output);
        }
    }

    [Theory]
    [InlineData(new[] { "--data-dir" }, 2, "", "Required argument missing for option: '--data-dir'.")]
    [InlineData(new[] { "--play", "lumen-first-light", "--fullscreen" }, 2, "", "Unrecognized command or argument '--fullscreen'.")]
    [InlineData(new[] { "--help" }, 0, "Usage:", "")]
    [InlineData(new string[0], 1, "", "Could not open a window: no display is available")]
    public async Task The_command_line_is_checked_before_anything_opens_or_is_written(string[] args, int exitCode, string output, string error)
    {
        string home = Path.Join(dataDir, "home");
        Directory.CreateDirectory(home);
        using var game = Start(args, ("HOME", home), ("XDG_DATA_HOME", null), ("BEATDUEL_DATA_DIR", null), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync(new CancellationTokenSource(Patience).Token);

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(output, await stdout);
        Assert.StartsWith(error, await stderr);
        if (exitCode == 2) Assert.Contains("Usage:", await stderr);
        // Nothing reached the player's own data folder.
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }

    static Process Start(string[] args, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Join(AppContext.BaseDirectory, "BeatDuel.Desktop.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
