/*
 * Acts out a relaunch by disposing one world, reloading PlayerPrefs and starting a second world.
 * Both worlds are told not to take a fresh data folder, so they share the temporary one held by
 * this class.
 */
using BeatDuel.Platform;
using BeatDuel.Services;
using BeatDuel.Tests.Audio;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Services;

/// <summary>Two launches on one data folder: the volumes and the loop switch set in one are those of the next.</summary>
[Collection("Global state")]
public sealed class AudioManagerRelaunchTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder and package exist when the
    /// first world starts.
    /// </summary>
    readonly TempDataFolder folder = new();
    readonly TempPackage package = new();
    TestWorld world;

    public AudioManagerRelaunchTests()
    {
        var file = Path.Join(package.Root, "Audio", "menu.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // 44100 zero bytes of 16-bit mono at 22050 Hz make one second of silence.
        File.WriteAllBytes(file, SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, 22050, 1, 16), SoundFiles.DataChunk(new byte[44100])));
        world = new TestWorld(freshDataFolder: false);
    }

    public void Dispose()
    {
        world.Dispose();
        package.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Looked up on each use, so after the relaunch it gives the new world's manager and not the
    /// disposed one.
    /// </summary>
    static AudioManager2 manager => AudioManager2.Instance;

    [Fact]
    public void The_next_launch_plays_at_the_volumes_and_with_the_loop_switch_of_the_last_one()
    {
        manager.ChangeBGMusicVolume(0.7f);
        manager.ChangeSFXVolume(0.2f);
        manager.ChangeVoiceVolume(0.4f);
        manager.SetBGMLoop(false);

        world.Dispose();
        PlayerPrefs.Reload();
        world = new TestWorld(freshDataFolder: false);
        // Without a fade the music is at its full volume at once, and no frames need stepping.
        manager.PlayBGMusic(Resources.Load<AudioClip>("Audio/menu")!, fade: false);

        var music = manager.GetComponent<AudioSource>()!;
        Assert.Equal(0.7f, music.Volume, 3);
        Assert.False(music.Loop);
        Assert.Equal(0.2f, manager.GetAudioSourceSFX().Volume, 3);
        Assert.Equal(0.4f, manager.GetAudioSourceVoice().Volume, 3);
    }
}
