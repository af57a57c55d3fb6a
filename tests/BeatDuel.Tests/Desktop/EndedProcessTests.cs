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
        using var running = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null) return;
            lock (output) output.Add(line.Data);
            // Logged once the frame loop has built the scenes behind the boot screen.
            if (line.Data.StartsWith("info: Analytics ready", StringComparison.Ordinal)) running.Set();
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) lock (output) output.Add(line.Data);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            Assert.True(running.Wait(Patience), "the game did not start:\n" + string.Join('\n', output));

            Assert.Equal(0, kill(game.Id, signal));
            Assert.True(game.WaitForExit(Patience), "the game did not close after " + name);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }

        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
        lock (output) Assert.Contains($"info: {name} received: closing.", output);
        string prefs = File.ReadAllText(Path.Join(dataDir, "prefs.json"));
        Assert.Contains("\"MUSIC_VOLUME_KEY\"", prefs);
        Assert.False(File.Exists(Path.Join(dataDir, "prefs.json.tmp")));
    }

    [Theory]
    [InlineData(new[] { "--data-dir" }, 2, "", "Required argument missing for option: '--data-dir'.")]
    [InlineData(new[] { "--play", "lumen-first-light", "--fullscreen" }, 2, "", "Unrecognized command or argument '--fullscreen'.")]
    [InlineData(new[] { "--help" }, 0, "Usage:", "")]
    public async Task The_command_line_is_checked_before_anything_opens_or_is_written(string[] args, int exitCode, string output, string error)
    {
        string home = Path.Join(dataDir, "home");
        Directory.CreateDirectory(home);
        using var game = Start(args, ("HOME", home), ("XDG_DATA_HOME", null), ("BEATDUEL_DATA_DIR", null), ("DISPLAY", null));
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync(new CancellationTokenSource(Patience).Token);

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(output, await stdout);
        Assert.StartsWith(error, await stderr);
        if (exitCode != 0) Assert.Contains("Usage:", await stderr);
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
