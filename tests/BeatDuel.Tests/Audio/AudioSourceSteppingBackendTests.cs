/*
 * Checks what AudioSource does on a backend whose voices report their position in steps, with time
 * supplied by a virtual clock. The constructor boots the static Engine on both and gives a source
 * a 3 s streamed clip; xUnit repeats that setup for each test and disposes after it. Step moves
 * clock and engine together, and the tests compare the source with the voices the backend lists.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

[Collection("Global state")]
public sealed class AudioSourceSteppingBackendTests : IDisposable
{
    readonly SoundFiles files = new();
    readonly SteppingAudioBackend backend = new();
    readonly VirtualClock clock = new();
    readonly AudioSource source;

    public AudioSourceSteppingBackendTests()
    {
        Engine.Boot(backend, clock);
        source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = AudioClip.Load(files.WriteWav("song.wav", 3.0), stream: true);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        files.Dispose();
    }

    /// <summary>
    /// The clock has to move before the engine steps, so that the frame sees the new time.
    /// </summary>
    void Step(double seconds)
    {
        clock.Advance(seconds);
        Engine.Step();
    }

    [Fact]
    public void The_time_moves_every_frame_and_stays_near_the_true_position_though_the_backend_reports_steps()
    {
        var random = new Random(11);
        source.Pitch = 1.25f;
        source.Play();
        var voice = backend.Voices.Single();

        double previous = 0, elapsed = 0;
        while (elapsed < 2)
        {
            double frame = 0.004 + random.NextDouble() * 0.026;
            elapsed += frame;
            Step(frame);

            // Strictly greater: passing the stepped reports straight through would repeat a value
            // on short frames and fail here.
            Assert.True(source.Time > previous, $"Stood still or went back at {elapsed:F3} s.");
            previous = source.Time;
            if (elapsed > 0.1) Assert.Equal(voice.TruePosition, source.Time, 0.005);
        }
    }

    [Fact]
    public void The_voices_get_the_volume_times_the_mute_and_each_one_shot_its_own_scale()
    {
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(source.Clip!, 0.5f);
        // Voices are listed in the order they were started: the clip's first, then each one-shot.
        var (clip, shot) = (backend.Voices[0], backend.Voices[1]);
        Assert.Equal((0.5f, 0.25f), (clip.Volume, shot.Volume));

        source.Mute = true;
        source.PlayOneShot(source.Clip!, 0.5f);
        var mutedShot = backend.Voices[2];
        Assert.Equal((0f, 0f, 0f), (clip.Volume, shot.Volume, mutedShot.Volume));

        source.Mute = false;
        Assert.Equal((0.5f, 0.25f, 0.25f), (clip.Volume, shot.Volume, mutedShot.Volume));

        // Volume is clamped to 0 to 1 before the scale applies, so 2 becomes 1 and the shot gets 1
        // * 0.5 = 0.5.
        source.Volume = 2;
        Assert.Equal((1f, 1f, 0.5f), (source.Volume, clip.Volume, shot.Volume));

        source.Volume = -1;
        Assert.Equal((0f, 0f, 0f), (source.Volume, clip.Volume, shot.Volume));
    }
}
