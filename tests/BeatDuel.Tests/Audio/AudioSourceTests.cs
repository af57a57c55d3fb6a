/*
 * Tests AudioSource and AudioClip through the engine, with TestWorld supplying the frames, the log
 * and an audio backend that counts its voices. Each test gets its own world, a speaker object
 * whose source holds the 1 s stereo song, and a 0.2 s mono blip for one-shots. The tests act on
 * the source, step frames through Play or world.Step, then read the source's time, its playing
 * state and the number of voices. That count matters because a clip's voice outlives its playback
 * while a one-shot's does not.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

/// <summary>
/// Engine is static, so classes that use it share one xUnit collection and run one after another
/// instead of in parallel.
/// </summary>
[Collection("Global state")]
public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Far below the 1/60 s of a frame, so being a single frame off fails, while rounding in the
    /// summed frame times passes.
    /// </summary>
    const double Precision = 1e-4;

    readonly SoundFiles files = new();
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the speaker is
    /// created; keep this one above it.
    /// </summary>
    readonly TestWorld world = new();
    readonly AudioClip song;
    readonly AudioClip blip;
    readonly GameObject speaker = new("speaker");
    readonly AudioSource source;

    public AudioSourceTests()
    {
        song = AudioClip.Load(files.WriteWav("song.wav", 1.0), stream: true)!;
        blip = AudioClip.Load(files.WriteWav("blip.wav", 0.2, 22050, 1), stream: false)!;
        source = speaker.AddComponent<AudioSource>();
        source.Clip = song;
    }

    public void Dispose()
    {
        world.Dispose();
        files.Dispose();
    }

    /// <summary>
    /// Counts the voices the backend holds, including one that is paused or has run out but is kept
    /// by its source.
    /// </summary>
    int Voices => world.Backend.Audio.VoiceCount;

    /// <summary>Steps frames of 1/60 s for about <paramref name="seconds"/>.</summary>
    void Play(double seconds) => world.Step((int)Math.Round(seconds * 60));

    [Fact]
    public void A_clip_reads_its_format_from_the_file_and_a_missing_one_loads_as_null_without_a_log()
    {
        Assert.Equal(("song", 1.0, 44100, 2), (song.Name, song.Length, song.Frequency, song.Channels));
        Assert.Equal((22050, 1), (blip.Frequency, blip.Channels));

        Assert.Null(AudioClip.Load(Path.Combine(Path.GetTempPath(), "beatduel-missing.mp3"), stream: false));
        Assert.Empty(world.Logs);
    }

    [Fact]
    public void An_unloaded_clip_no_longer_plays()
    {
        song.Unload();
        source.Play();
        world.Step();

        Assert.Null(song.Data);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pausing_holds_the_position_and_unpausing_goes_on_from_it()
    {
        source.Play();
        Play(0.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5, source.Time, Precision);

        source.Pause();
        Play(0.5);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5, source.Time, Precision);

        source.UnPause();
        Play(0.25);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75, source.Time, Precision);

        // A seek made during a pause replaces the held position: 0.25 set here plus 0.25 s played
        // gives 0.5, not 1.0.
        source.Pause();
        source.Time = 0.25;
        source.UnPause();
        Play(0.25);
        Assert.Equal(0.5, source.Time, Precision);
    }

    [Fact]
    public void Stop_sends_the_position_back_to_the_start_and_play_starts_from_there()
    {
        source.Play();
        Play(0.5);

        // Stop takes effect at once, with no frame stepped before the check.
        source.Stop();
        Assert.Equal((false, 0.0), (source.IsPlaying, source.Time));
        Play(0.25);
        Assert.Equal(0.0, source.Time);

        source.Play();
        Play(0.1);
        Assert.Equal(0.1, source.Time, Precision);
    }

    [Fact]
    public void Setting_the_time_seeks_and_before_play_it_is_where_play_starts()
    {
        source.Time = 0.4;
        Assert.Equal(0.4, source.Time);
        source.Play();
        Play(0.1);
        Assert.Equal(0.5, source.Time, Precision);

        source.Time = 0.2;
        Assert.Equal(0.2, source.Time);
        Play(0.1);
        Assert.Equal(0.3, source.Time, Precision);

        // A time past the end is clamped to the clip's length of 1 s.
        source.Time = 5;
        Assert.Equal(1.0, source.Time);
    }

    [Theory]
    [InlineData(false, 1.0, 1.25, 0.0, false)] // ran out
    [InlineData(true, 1.0, 1.25, 0.25, true)] // wrapped
    [InlineData(false, 1.5, 0.5, 0.75, true)]
    [InlineData(false, 1.5, 0.75, 0.0, false)]
    [InlineData(true, 1.5, 1.0, 0.5, true)]
    public void A_clip_runs_at_its_pitch_and_ends_at_the_start_unless_it_loops(bool loop, float pitch, double seconds, double time, bool playing)
    {
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();
        // The distance run is seconds times pitch: 0.75 s at 1.5 is 1.125 s, past the end, so
        // without a loop the time returns to 0; 1 s at 1.5 with a loop wraps to 0.5.
        Play(seconds);

        Assert.Equal(time, source.Time, Precision);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_on_their_own_voices_and_free_them_when_done()
    {
        source.Play();
        source.PlayOneShot(blip);
        Play(0.1);
        source.PlayOneShot(blip, 0.5f);
        Assert.Equal(3, Voices);
        Assert.Same(song, source.Clip);

        // At 60 frames a second a blip lasts 12 frames. The first started at frame 0 and the
        // second at frame 6, so by frame 15 the first is gone, and by frame 21 the second is too,
        // leaving the song's voice.
        Play(0.15);
        Assert.Equal(2, Voices);
        Play(0.1);
        Assert.Equal(1, Voices);
        Assert.Equal(0.35, source.Time, Precision);
    }

    [Fact]
    public void One_shots_alone_count_as_playing_until_they_end()
    {
        // With no clip set, the one-shot alone can make IsPlaying true.
        source.Clip = null;
        source.PlayOneShot(blip);
        world.Step();
        Assert.True(source.IsPlaying);

        Play(0.25);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Voices);
    }

    [Fact]
    public void Pause_holds_the_one_shots_and_stop_ends_them()
    {
        source.PlayOneShot(blip);
        Play(0.1);

        source.Pause();
        // Longer than the 0.1 s the blip has left, so its voice would be gone by now if the pause
        // did not hold it.
        Play(0.5);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, Voices);

        source.UnPause();
        world.Step();
        Assert.True(source.IsPlaying);

        // Three voices exist after these two calls: the first blip with 5 of its 12 frames left,
        // the song and a second blip. Stop has to end both blips.
        source.Play();
        source.PlayOneShot(blip);
        source.Stop();
        world.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(1, Voices); // the clip's own voice, kept for the next play
    }

    [Fact]
    public void Changing_the_clip_stops_the_source_and_the_next_play_gets_a_voice_for_the_new_clip()
    {
        source.Play();
        Play(0.1);

        // Assigning another clip frees the old clip's voice at once, before the next frame, and
        // puts the time back to 0.
        source.Clip = blip;
        Assert.False(source.IsPlaying);
        Assert.Equal((0, 0.0), (Voices, source.Time));

        source.Play();
        Play(0.25);
        // The blip has run out after 0.2 s, yet its voice stays with the source.
        Assert.Equal(1, Voices);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_deactivated_source_stops_and_cannot_play_until_active_again()
    {
        source.Play();
        Play(0.25);

        // Deactivating acts like Stop and not like Pause: the 0.25 s already played is lost.
        speaker.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.0, source.Time);

        source.Play();
        world.Step();
        Assert.False(source.IsPlaying);
        // The refused play logs a warning that names the game object, so the silent source can be
        // found.
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Warning && l.Message.Contains("speaker"));

        speaker.SetActive(true);
        source.Play();
        Play(0.1);
        Assert.Equal(0.1, source.Time, Precision);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_source_or_shutting_down_frees_every_voice(bool shutDown)
    {
        source.Play();
        source.PlayOneShot(blip);
        world.Step();
        Assert.Equal(2, Voices);

        // Shutdown must free the voices by itself, whereas the destroyed object gets one frame
        // before the count.
        if (shutDown) Engine.Shutdown();
        else
        {
            EngineObject.Destroy(speaker);
            world.Step();
        }

        Assert.Equal(0, Voices);
    }
}
