using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The music clock of a match: owns the chart and the song's audio player, raises the beat on the song's own time,
/// hands the chart's groups to the spawner and tells the match controller when the audio is ready. A beat is raised
/// when it is heard, <see cref="SongClock.BeatDelay"/> after its time on the song clock, at most one per frame;
/// before the music runs the beats follow the scene's clock.
/// </summary>
public sealed partial class MusicController : BPMTick
{
    /// <summary>Below this play position the music counts as not started.</summary>
    public const float MusicStartedAt = 0.1f;

    public GameController? gameController;
    public ChartData? chartData;
    public int segmentIndex;
    public int groupIndex;
    public bool canStartGame;
    public bool canGenerateNextNote;
    /// <summary>Seconds of the instrumental track, taken when the audio is loaded.</summary>
    public float songLength;
    public Song? song;
    public MusicPlayer? musicPlayer;
    /// <summary>Index of the next beat to raise on the music's time.</summary>
    public int musicBeatCount;
    /// <summary>Index of the next beat to raise before the music runs.</summary>
    public int preBeatCount;

    public event BPMTickHandler? onBPMTick;

    public MusicController() => Clock = new SongClock(() => musicPlayer);

    /// <summary>The song clock of the match, read once a frame.</summary>
    public SongClock Clock { get; }

    public void Init(Song song, GameController? gameController)
    {
        song.LogInfo();
        this.song = song;
        this.gameController = gameController;
        LoadSongData(song);
        resetData();
        bpm = chartData!.bpm;
    }

    public void LoadSongData(Song song)
    {
        var difficulty = LevelController.instance?.difficulty ?? Difficulty.normal;
        chartData = new ChartData(song.id, ChartName.For(song.GetFileId(), difficulty));
    }

    public void LoadMusic(Song song)
    {
        Log.Info("StartLoadMusic :: " + Time.CurrentTime);
        if (musicPlayer is null) return;
        musicPlayer.onLoadMusicCompleted -= OnSongAudioLoadFinished;
        musicPlayer.onLoadMusicError -= OnSongAudioLoadError;
        musicPlayer.onLoadMusicCompleted += OnSongAudioLoadFinished;
        musicPlayer.onLoadMusicError += OnSongAudioLoadError;
        musicPlayer.LoadSongAudio(song);
    }

    void OnSongAudioLoadFinished()
    {
        canStartGame = true;
        canGenerateNextNote = true;
        songLength = musicPlayer?.GetLength() ?? 0;
        Log.Info("SongAudioLoadFinished");
        Log.Info("totalTime :: " + songLength);
        gameController?.startGame(1);
        musicBeatCount = 0;
        preBeatCount = 0;
    }

    void OnSongAudioLoadError() => Log.Info("SongAudioLoadError");

    protected override void Update()
    {
        float music = Clock.PlayPosition;
        if (music < MusicStartedAt)
        {
            float scene = Time.TimeSinceLevelLoad;
            if (BeatDue(scene - SongClock.BeatDelay, scene, preBeatCount, bpm) is not { } next) return;
            preBeatCount = next;
        }
        else
        {
            if (!canStartGame || BeatDue(Clock.HeardPosition, music, musicBeatCount, bpm) is not { } next) return;
            musicBeatCount = next;
        }
        onBPMTick?.Invoke(bpm);
        RaiseTick(bpm);
    }

    public void PlayMusic() => musicPlayer?.Play();

    public void PauseMusic() => musicPlayer?.Pause();

    /// <summary>The song clock: the instrumental track's play position in seconds, as read this frame.</summary>
    public float GetCurrentTimePlay() => Clock.PlayPosition;

    /// <summary>Lets go of the music player and frees the song's audio.</summary>
    public void Dispose()
    {
        if (musicPlayer is null) return;
        musicPlayer.onLoadMusicCompleted -= OnSongAudioLoadFinished;
        musicPlayer.onLoadMusicError -= OnSongAudioLoadError;
        musicPlayer.Dispose();
    }
}
