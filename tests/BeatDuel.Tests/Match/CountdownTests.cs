using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Audio;

namespace BeatDuel.Tests.Match;

/// <summary>The HUD's start countdown on its own: four pictures and five sounds at half-second steps.</summary>
[Collection("Global state")]
public sealed class CountdownTests : IDisposable
{
    readonly TempPackage package = new();
    readonly TestWorld world = new();
    readonly GameUI hud;

    // Only the five count sounds exist, each long enough to outlast the countdown: every step that asks for one of
    // them adds a voice, and a step that asked for any other name would add none.
    public CountdownTests()
    {
        for (int k = 1; k <= 5; k++)
        {
            var file = Path.Join(package.Root, "Audio", "intro" + k + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, 8000, 1, 16), SoundFiles.DataChunk(new byte[8000 * 2 * 5])));
        }
        hud = new GameObject("HUD").AddComponent<GameUI>();
        hud.gStartGameCountDown = new GameObject("Count Down", hud.Transform);
        hud.listCountDown = new[] { "go", "1", "2", "3" }.Select(name => new GameObject(name, hud.gStartGameCountDown.Transform)).ToArray();
        foreach (var step in hud.listCountDown) step.SetActive(false);
        hud.gStartGameCountDown.SetActive(false);
        world.Step();
    }

    public void Dispose()
    {
        world.Dispose();
        package.Dispose();
    }

    string Shown() =>
        !hud.gStartGameCountDown!.ActiveSelf ? "hidden" : hud.listCountDown.FirstOrDefault(e => e.ActiveSelf)?.Name ?? "none";

    [Fact]
    public void Each_half_second_shows_the_next_picture_with_the_next_sound_and_the_fifth_takes_it_all_away()
    {
        int voices = world.Backend.Audio.VoiceCount;

        hud.StartGameCount();

        // Sampled between the steps at 0.5, 1.0, 1.5, 2.0 and 2.5 s.
        (double At, string Shown, int Sounds)[] table =
        [
            (0.25, "none", 0),
            (0.75, "3", 1),
            (1.25, "2", 2),
            (1.75, "1", 3),
            (2.25, "go", 4),
            (2.75, "hidden", 5),
            (4.00, "hidden", 5),
        ];
        double now = 0;
        foreach (var (at, shown, sounds) in table)
        {
            world.Step((int)Math.Round((at - now) * 60));
            now = at;
            Assert.Equal((at, shown, sounds), (at, Shown(), world.Backend.Audio.VoiceCount - voices));
        }
        Assert.DoesNotContain(world.Logs, log => log.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_second_countdown_replaces_the_first_instead_of_running_beside_it()
    {
        hud.StartGameCount();
        world.Step(60 + 15);
        Assert.Equal("2", Shown());

        hud.StartGameCount();
        world.Step(15);
        Assert.Equal("none", Shown());
        world.Step(30);
        Assert.Equal("3", Shown());
        world.Step(60); // where the first would have ended and hidden it all
        Assert.Equal("1", Shown());
    }
}
