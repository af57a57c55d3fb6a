/*
 * Tests SilentAudioDevice, which plays no sound but keeps voices moving as if it did. Load takes a
 * clip's length and format from its file, CreateVoice makes a voice for it, and Update moves the
 * playing voices by the seconds it is given times their pitch. The tests pass those seconds by
 * hand, so nothing waits on real time and positions can be checked to 1e-9.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

public sealed class SilentAudioDeviceTests : IDisposable
{
    readonly SoundFiles files = new();
    readonly SilentAudioDevice device = new();

    public void Dispose()
    {
        device.Dispose();
        files.Dispose();
    }

    IAudioVoice OneSecondVoice() => device.CreateVoice(device.Load(files.WriteWav("second.wav", 1.0), stream: false)!);

    [Fact]
    public void Loading_reads_the_length_from_the_file_and_gives_null_for_what_it_cannot_read()
    {
        // The device reports itself unavailable, yet the loading below still works.
        Assert.False(device.IsAvailable);

        var data = device.Load(files.WriteWav("a.wav", 0.5, 22050, 1), stream: true);
        Assert.Equal((0.5, 22050, 1), (data!.LengthSeconds, data.SampleRate, data.Channels));

        Assert.Null(device.Load(files.Write("b.wav", SoundFiles.Ascii("garbage")), stream: false));
        Assert.Null(device.Load(Path.Combine(Path.GetTempPath(), "beatduel-missing.wav"), stream: false));
    }

    // Ten updates of 0.1 s at pitch 1.5 go 1.5 s through a 1 s clip.
    [Theory]
    [InlineData(false, 4, 0.6, true)]
    [InlineData(false, 6, 0.9, true)]
    [InlineData(false, 7, 0.0, false)] // ran out at 1.05
    [InlineData(false, 10, 0.0, false)]
    [InlineData(true, 7, 0.05, true)] // wrapped at 1.05
    [InlineData(true, 10, 0.5, true)]
    [InlineData(true, 14, 0.1, true)] // wrapped twice
    public void A_playing_voice_moves_by_real_time_times_pitch_and_ends_or_wraps(bool loop, int updates, double position, bool playing)
    {
        var voice = OneSecondVoice();
        voice.Pitch = 1.5f;
        voice.Loop = loop;
        voice.Play();

        // Each update moves the voice 0.1 * 1.5 = 0.15 s. Seven reach 1.05, which wraps to 0.05 or
        // ends at 0; fourteen reach 2.1, which wraps to 0.1.
        for (int i = 0; i < updates; i++) device.Update(0.1);

        Assert.Equal(position, voice.Position, 1e-9);
        Assert.Equal(playing, voice.IsPlaying);
    }

    [Fact]
    public void A_voice_moves_only_while_playing_and_stop_sends_it_back_to_the_start()
    {
        var voice = OneSecondVoice();
        // A new voice is not playing, so time passing before Play is not counted.
        device.Update(0.1);
        Assert.Equal(0, voice.Position);

        voice.Play();
        device.Update(0.25);
        voice.Pause();
        device.Update(0.25);
        Assert.Equal(0.25, voice.Position, 1e-9);
        Assert.False(voice.IsPlaying);

        voice.Resume();
        device.Update(0.25);
        Assert.Equal(0.5, voice.Position, 1e-9);

        // A seek past the end is clamped to the clip's length of 1 s.
        voice.Seek(5);
        Assert.Equal(1.0, voice.Position);

        voice.Stop();
        // Resume continues a paused voice only; after Stop it does nothing, and Play is needed to
        // start again.
        voice.Resume();
        device.Update(0.25);
        Assert.Equal((0.0, false), (voice.Position, voice.IsPlaying));
    }

    [Fact]
    public void A_disposed_voice_is_no_longer_advanced_or_counted()
    {
        var kept = OneSecondVoice();
        var gone = OneSecondVoice();
        kept.Play();
        gone.Play();

        // Disposed while playing and before any update, so its position must still be 0
        // afterwards; it can still be read.
        gone.Dispose();
        device.Update(0.25);

        Assert.Equal(1, device.VoiceCount);
        Assert.Equal(0.25, kept.Position, 1e-9);
        Assert.Equal(0, gone.Position);
    }
}
