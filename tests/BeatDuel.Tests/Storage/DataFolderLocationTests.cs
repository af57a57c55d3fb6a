/*
 * Checks the order in which DataFolder picks its root: a configured path, then BEATDUEL_DATA_DIR,
 * then an absolute XDG_DATA_HOME, then HOME. The environment and DataFolder are process-wide, so
 * the class belongs to the shared collection, saves the three variables when an instance is
 * created and puts them back on disposal.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

[Collection("Global state")]
public sealed class DataFolderLocationTests : IDisposable
{
    static readonly string[] Variables = ["BEATDUEL_DATA_DIR", "XDG_DATA_HOME", "HOME"];

    readonly Dictionary<string, string?> saved = Variables.ToDictionary(v => v, Environment.GetEnvironmentVariable);
    readonly TempDataFolder folder = new();

    public void Dispose()
    {
        foreach (var (name, value) in saved) Environment.SetEnvironmentVariable(name, value);
        folder.Dispose();
    }

    string Under(string name) => Path.Join(folder.Root, name);

    [Theory]
    [InlineData(true, true, "/xdg", "configured")]
    [InlineData(false, true, "/xdg", "env")]
    [InlineData(false, false, "/xdg", "xdg/beatduel")]
    [InlineData(false, false, "relative/xdg", "home/.local/share/beatduel")]
    [InlineData(false, false, "", "home/.local/share/beatduel")]
    [InlineData(false, false, null, "home/.local/share/beatduel")]
    public void The_folder_comes_from_configure_then_the_variable_then_xdg_then_home(
        bool configured, bool dataDirVariable, string? xdgDataHome, string expected)
    {
        Directory.CreateDirectory(Under("home"));
        Environment.SetEnvironmentVariable("HOME", Under("home"));
        Environment.SetEnvironmentVariable("BEATDUEL_DATA_DIR", dataDirVariable ? Under("env") : null);
        // The text "/xdg" is a marker for an absolute path inside the temporary folder. Relative,
        // empty and null values are set as they are, and each must fall through to HOME.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgDataHome == "/xdg" ? Under("xdg") : xdgDataHome);

        // Passing null clears the folder that TempDataFolder configured, which would otherwise win
        // over the variables.
        DataFolder.Configure(configured ? Under("configured") : null);

        Assert.Equal(Under(expected), DataFolder.Root);
        Assert.True(Directory.Exists(DataFolder.Root));
    }
}
