/*
 * Checks how BackendSettings.Load builds one settings object from the JSON file in the data folder
 * and from environment variables, and what a failed read leaves in the log. A test first writes
 * the file through WriteFile, then calls Load, since Load takes what is there at that moment. The
 * TestWorld made for each test holds the log lines that are searched, and Dispose ends it
 * afterwards.
 */
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Online;

/// <summary>Where the client's settings come from, and what of them reaches the log.</summary>
[Collection("Global state")]
public sealed class BackendSettingsTests : IDisposable
{
    const string Secret = "0123456789abcdef0123456789abcdef";

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static void WriteFile(string json) => Assert.True(DataFolder.WriteText(json, BackendSettings.FileName));

    [Fact]
    public void The_callback_address_joins_the_template_the_stage_and_the_identifiers()
    {
        // The address is a template: {key} becomes abcDEF123456 and {stage} becomes LIVE. It ends
        // in a slash and backupBaseUrl does not, yet both results must have exactly one slash at
        // the joint.
        WriteFile($"{{\"address\":\"https://{{key}}.{{stage}}.backend.example/\",\"apiKey\":\"abcDEF123456\",\"credential\":\"QX\",\"credentialSecret\":\"{Secret}\",\"backupBaseUrl\":\"https://files.example/store\"}}");
        var settings = BackendSettings.Load();

        Assert.True(settings.IsConfigured);
        Assert.Equal($"https://abcDEF123456.LIVE.backend.example/callback/abcDEF123456/QX/{Secret}", settings.CallbackUrl(BackendStage.LIVE));
        Assert.Equal("https://files.example/store/ads_master.json", settings.BackupUrl("ads_master.json"));
        Assert.Equal(BackendSettings.DefaultTimeout, settings.timeout);
    }

    [Fact]
    public void Environment_variables_win_over_the_file()
    {
        // Key and time-out stand in both places and the address in the file alone, so the result
        // shows that each value is chosen by itself: 0.25 s beats 2 s while the file's address
        // stays.
        WriteFile($"{{\"address\":\"https://file.example\",\"apiKey\":\"fromfile0001\",\"credential\":\"QX\",\"credentialSecret\":\"{Secret}\",\"timeoutSeconds\":2}}");
        Environment.SetEnvironmentVariable("BEATDUEL_BACKEND_KEY", "fromenv00001");
        Environment.SetEnvironmentVariable("BEATDUEL_BACKEND_TIMEOUT", "0.25");
        try
        {
            var settings = BackendSettings.Load();
            Assert.Equal(("fromenv00001", "https://file.example", TimeSpan.FromSeconds(0.25)), (settings.apiKey, settings.address, settings.timeout));
        }
        finally
        {
            // Variables belong to the whole process, so one left behind would override the files
            // of later tests. Setting null deletes it.
            Environment.SetEnvironmentVariable("BEATDUEL_BACKEND_KEY", null);
            Environment.SetEnvironmentVariable("BEATDUEL_BACKEND_TIMEOUT", null);
        }
    }

    [Theory]
    [InlineData("{\"timeoutSeconds\":-1}")]
    [InlineData("{\"timeoutSeconds\":0}")]
    [InlineData("{\"timeoutSeconds\":100000}")]
    public void A_time_out_out_of_range_falls_back_to_the_default(string json)
    {
        WriteFile(json);
        Assert.Equal(BackendSettings.DefaultTimeout, BackendSettings.Load().timeout);
    }

    [Fact]
    public void A_damaged_settings_file_is_ignored_without_its_values_reaching_the_log()
    {
        // The JSON breaks off after the secret, so a log line that quoted the bad text would give
        // the secret away.
        WriteFile($"{{\"credentialSecret\":\"{Secret}\", oops");
        var settings = BackendSettings.Load();

        Assert.False(settings.IsConfigured);
        Assert.Contains(world.Logs, line => line.Message.StartsWith("Ignored " + BackendSettings.FileName));
        Assert.DoesNotContain(world.Logs, line => line.Message.Contains(Secret));
    }
}
