/*
 * Exercises AudioManager2 with silent WAV files written to a temporary package, covering default
 * volumes, effect sources, the on/off switches, muting, fades and loop ranges. Tests call the
 * shared manager, advance the world with Run in frames of 1/60 s, and read the AudioSource
 * components on the manager's object. The package is made before the world and removed after it,
 * and the constructor writes the sounds before a test loads them.
 */
using BeatDuel.Platform;
using BeatDuel.Services;
using BeatDuel.Tests.Audio;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class AudioManagerTests : IDisposable
{
    const int Precision = 3;
    const int FramesPerSecond = 60;

    readonly TempPackage package = new();
    readonly TestWorld world = new();

    public AudioManagerTests()
    {
        // The lengths matter: "long" outlasts the 0.8 s of the busy-sources test, "blip" ends
        // within its last 0.3 s, and the 5 s music clips do not run out during a fade.
        AddSound("long", 1.0);
        AddSound("blip", 0.2);
        AddSound("menu", 5.0);
        AddSound("other", 5.0);
        AddSound("third", 5.0);
    }

    public void Dispose()
    {
        world.Dispose();
        package.Dispose();
    }

    void AddSound(string name, double seconds)
    {
        var file = Path.Join(package.Root, "Audio", name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The sample count is cut to a whole number before it is doubled, so the data holds
        // complete 16-bit samples: 0.2 s gives 4410 samples and 8820 bytes.
        var samples = new byte[(int)(seconds * 22050) * 2];
        File.WriteAllBytes(file, SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, 22050, 1, 16), SoundFiles.DataChunk(samples)));
    }

    static AudioManager2 manager => AudioManager2.Instance;

    static AudioClip Clip(string name) => Resources.Load<AudioClip>("Audio/" + name)!;

    /// <summary>
    /// The source GetComponent returns is taken as the music one, and EffectSources counts the
    /// others as effects.
    /// </summary>
    static AudioSource Music => manager.GetComponent<AudioSource>()!;

    /// <summary>
    /// Returns a new list each time, so a result kept by a test is a snapshot that can be compared
    /// with a later one.
    /// </summary>
    static List<AudioSource> Sources()
    {
        var sources = new List<AudioSource>();
        manager.GameObject.GetComponents(sources);
        return sources;
    }

    static List<AudioSource> EffectSources() => Sources().Where(s => s != Music).ToList();

    /// <summary>
    /// Time is rounded to whole frames, so 0.15 s is 9 frames and 0.05 s is 3.
    /// </summary>
    void Run(double seconds) => world.Step((int)Math.Round(seconds * FramesPerSecond), 1.0 / FramesPerSecond);

    [Fact]
    public void With_a_fresh_store_a_bare_manager_plays_music_at_0_3_looping_and_effects_and_voices_at_0_5()
    {
        manager.PlayBGMusic(Clip("menu"), fade: false);
        manager.PlaySFX("blip");
        manager.PlayVoiceClip("blip");

        Assert.Same(Clip("menu"), manager.GetBgmClip());
        Assert.True(Music.IsPlaying);
        Assert.Equal(0.3f, Music.Volume, Precision);
        Assert.True(Music.Loop);
        Assert.True(manager.bgmISLOOP);
        Assert.Equal(1f, manager.AllSoundValue);
        AudioSource effect = manager.GetAudioSourceSFX(), voice = manager.GetAudioSourceVoice();
        Assert.NotSame(effect, voice);
        Assert.NotSame(Music, effect);
        Assert.Equal((0.5f, 0.5f), (effect.Volume, voice.Volume));
    }

    /// <summary>
    /// A volume of 0 or less means none was asked for, so -1 and 0 both give the effect volume of
    /// 0.5, while 0.1 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.5f)]
    [InlineData(0f, 0.5f)]
    [InlineData(0.1f, 0.1f)]
    public void An_effect_plays_at_its_own_volume_above_0_else_at_the_effect_volume_until_that_changes(float asked, float played)
    {
        manager.PlaySFX("long", "", asked);
        var source = Sources()[^1];

        Assert.True(source.IsPlaying);
        Assert.Equal(played, source.Volume, Precision);
        // Another effect starting must not alter the volume of the one already playing; a change
        // of the effect volume does, even if that one had its own.
        manager.PlaySFX("blip");
        Assert.Equal(played, source.Volume, Precision);

        manager.ChangeSFXVolume(0.8f);
        Assert.Equal(0.8f, source.Volume, Precision);
    }

    [Fact]
    public void With_effects_off_no_effect_sounds_not_even_one_with_its_own_volume()
    {
        manager.EffectOn(false);
        // Counted after effects are switched off, so a difference can come only from the two plays
        // below.
        int voices = world.Backend.Audio.VoiceCount;

        manager.PlaySFX("blip", "", 0.1f);
        manager.PlaySFX(Clip("blip"));

        Assert.Equal(voices, world.Backend.Audio.VoiceCount);
        Assert.DoesNotContain(Sources(), s => s.IsPlaying);
    }

    [Fact]
    public void With_six_busy_effect_sources_a_seventh_effect_cuts_off_the_first_source()
    {
        // At the last check 0.8 s have passed, so the 1 s sounds are still playing. The first
        // source is silent only because the 0.2 s blip replaced its sound and has ended.
        for (int i = 0; i < 6; i++) manager.PlaySFX("long");
        Run(0.5);
        var effects = EffectSources();
        Assert.Equal(6, effects.Count);

        manager.PlaySFX("blip");
        Run(0.3);

        // The same sources in the same order show that no seventh one was added.
        Assert.Equal(effects, EffectSources());
        Assert.False(effects[0].IsPlaying);
        Assert.All(effects.Skip(1), s => Assert.True(s.IsPlaying));
    }

    [Theory]
    [InlineData("effect", true, 0.5f)]
    [InlineData("effect", false, 0f)]
    [InlineData("music", true, 0.3f)]
    [InlineData("music", false, 0f)]
    public void The_switches_set_fixed_volumes_whatever_came_before(string which, bool on, float expected)
    {
        // Puts the channels at 0.9, so a switch that restored the earlier volume, or touched the
        // other channel, would show up below.
        manager.ChangeMasterVolume(0.9f);

        if (which == "effect") manager.EffectOn(on);
        else manager.MusicOn(on);

        Assert.Equal(expected, which == "effect" ? manager.sfxVolume : manager.musicVolume);
        Assert.Equal(expected, which == "effect" ? manager.GetAudioSourceSFX().Volume : Music.Volume);
        Assert.Equal(0.9f, which == "effect" ? manager.musicVolume : manager.sfxVolume);
    }

    [Fact]
    public void Unmuting_brings_back_the_volumes_from_before_the_mute_even_after_a_restart()
    {
        manager.ChangeBGMusicVolume(0.7f);
        manager.ChangeSFXVolume(0.2f);
        manager.ChangeVoiceVolume(0.4f);

        manager.Mute(true);
        // A second mute must not store the zeros of the first as the volumes to bring back.
        manager.Mute(true);
        Assert.True(manager.IsMute());
        Assert.Equal(0f, Music.Volume);
        // The manager lives on, but the store is written and read again, so the volumes from
        // before the mute must survive that round trip.
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        manager.Mute(false);

        Assert.False(manager.IsMute());
        Assert.Equal((0.7f, 0.2f, 0.4f), (manager.musicVolume, manager.sfxVolume, manager.voiceVolume));
        Assert.Equal(0.7f, Music.Volume, Precision);
    }

    [Fact]
    public void A_volume_raised_while_muted_is_kept_by_the_unmute()
    {
        manager.ChangeMasterVolume(0.7f);
        manager.Mute(true);
        // Switching music on sets 0.3 during the mute. The unmute then keeps 0.3 instead of going
        // back to 0.7, and leaves effects and voices at 0.
        manager.MusicOn(true);

        manager.Mute(false);

        Assert.Equal((0.3f, 0f, 0f), (manager.musicVolume, manager.sfxVolume, manager.voiceVolume));
    }

    [Fact]
    public void Asking_for_the_music_that_already_plays_changes_nothing()
    {
        manager.PlayBGMusic("menu");
        Run(1);
        Assert.Equal(0.3f, Music.Volume, Precision);

        manager.PlayBGMusic("menu");
        Run(0.15);

        Assert.Equal(0.3f, Music.Volume, Precision);
        // 1 s and 0.15 s add up to 1.15, so the clip was not restarted; a new fade would have
        // shown as a lower volume.
        Assert.Equal(1.15, Music.Time, Precision);
    }

    [Fact]
    public void Music_that_does_not_load_is_logged_and_the_music_goes_on()
    {
        manager.PlayBGMusic(Clip("menu"), fade: false);

        manager.PlayBGMusic("missing");
        manager.PlaySFX("missing");

        // The music warning names the missing clip, while the one for effects does not.
        Assert.Contains((LogLevel.Warning, "Not found BGMusic: missing"), world.Logs);
        Assert.Contains((LogLevel.Warning, "Not found"), world.Logs);
        Assert.Same(Clip("menu"), manager.GetBgmClip());
        Assert.True(Music.IsPlaying);
    }

    // Time scale 0, frames of 1/60 s real time, a check every 0.15 s:
    //   with music:    menu 0.3 -> 0.15 -> 0 | other 0.15 -> 0.3
    //   without music:               other 0 -> 0.15 -> 0.3
    [Theory]
    [InlineData(true, new[] { 0.3f, 0.15f, 0f, 0.15f, 0.3f })]
    [InlineData(false, new[] { 0f, 0.15f, 0.3f, 0.3f, 0.3f })]
    public void A_fade_runs_on_real_time_while_the_game_is_paused(bool musicBefore, float[] volumes)
    {
        if (musicBefore) manager.PlayBGMusic(Clip("menu"), fade: false);
        Time.TimeScale = 0;

        manager.PlayBGMusic(Clip("other"), fade: true);

        var seen = new List<float> { Music.Volume };
        for (int i = 0; i < 4; i++)
        {
            Run(0.15);
            seen.Add(Music.Volume);
            // The old clip stays in place while it fades out, and the change comes only once the
            // volume has reached 0.
            if (i == 0 && musicBefore) Assert.Same(Clip("menu"), manager.GetBgmClip());
        }
        Assert.Equal(volumes, seen, (a, b) => Math.Abs(a - b) < 1e-3);
        Assert.Same(Clip("other"), manager.GetBgmClip());
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void A_second_fade_takes_over_from_the_first_at_the_volume_it_reached()
    {
        manager.PlayBGMusic(Clip("menu"), fade: false);
        manager.PlayBGMusic(Clip("other"), fade: true);
        Run(0.15);

        // The first fade has brought menu from 0.3 to 0.15. The new one goes on down from there,
        // reaching 0 after another 0.15 s, and then third rises at the same rate.
        manager.PlayBGMusic(Clip("third"), fade: true);

        var seen = new List<float> { Music.Volume };
        for (int i = 0; i < 6; i++)
        {
            Run(0.05);
            seen.Add(Music.Volume);
            // The clip of the overtaken fade must not get a turn, not even at volume 0.
            Assert.NotSame(Clip("other"), manager.GetBgmClip());
        }
        Assert.Equal([0.15f, 0.1f, 0.05f, 0f, 0.05f, 0.1f, 0.15f], seen, (a, b) => Math.Abs(a - b) < 1e-3);
        // The rise stands at 0.15 and needs 0.15 s more to reach 0.3, so 0.2 s is enough.
        Run(0.2);
        Assert.Same(Clip("third"), manager.GetBgmClip());
        Assert.Equal(0.3f, Music.Volume, Precision);
    }

    // The request comes while menu fades out towards other, or while other fades in.
    [Theory]
    [InlineData(0.15, "menu", "menu")]
    [InlineData(0.15, "other", "other")]
    [InlineData(0.45, "menu", "menu")]
    public void During_a_fade_the_music_asked_for_last_is_the_one_that_plays(double after, string asked, string plays)
    {
        manager.PlayBGMusic(Clip("menu"), fade: false);
        manager.PlayBGMusic(Clip("other"), fade: true);
        // Fading out and in take 0.3 s each, so 0.15 s is halfway down with menu still playing,
        // and 0.45 s is halfway up with other playing.
        Run(after);

        manager.PlayBGMusic(Clip(asked), fade: true);
        Run(1);

        Assert.Same(Clip(plays), manager.GetBgmClip());
        Assert.True(Music.IsPlaying);
        Assert.Equal(0.3f, Music.Volume, Precision);
    }

    [Fact]
    public void A_loop_range_that_ends_before_it_starts_is_refused_and_changes_nothing()
    {
        manager.PlayBGMusic(Clip("menu"), fade: false);
        Run(1);
        // Taken before the call, so that a loop routine started for the refused range would be
        // noticed.
        int routines = Platform.Engine.RoutineCount;

        manager.SetBGMLoop(true, 5, 3);
        Run(0.5);

        Assert.Equal([(LogLevel.Error, "Loop end time must be bigger than loop start time")], world.Logs);
        Assert.Equal(routines, Platform.Engine.RoutineCount);
        // 1 s and 0.5 s of unbroken play give 1.5, so the refused call did not move the playing
        // position.
        Assert.Equal(1.5, Music.Time, Precision);
        Assert.True(manager.bgmISLOOP);
    }
}
