using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

/// <summary>
/// A headless backend whose voices report their position in steps of 1024 samples at 44.1 kHz, as a sound card
/// fed buffer by buffer does, and keep the settings they were given for the tests to read.
/// </summary>
public sealed class SteppingAudioBackend : IPlatformBackend
{
    public const double Step = 1024.0 / 44100;

    readonly Device device = new();

    public IGraphicsDevice Graphics { get; } = new HeadlessGraphics(540, 960);
    public IAudioDevice Audio => device;
    public IInputDevice Input { get; } = new HeadlessInput();
    public bool CloseRequested => false;
    public bool Focused => true;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Every voice created, in order.</summary>
    public IReadOnlyList<Voice> Voices => device.Voices;

    public void Dispose() => device.Dispose();

    sealed class Device : IAudioDevice
    {
        readonly SilentAudioDevice silent = new();

        public List<Voice> Voices { get; } = new();
        public bool IsAvailable => true;

        public IAudioData? Load(string path, bool stream) => silent.Load(path, stream);

        public IAudioVoice CreateVoice(IAudioData data)
        {
            var voice = new Voice(silent.CreateVoice(data));
            Voices.Add(voice);
            return voice;
        }

        public void Update(double realDeltaSeconds) => silent.Update(realDeltaSeconds);

        public void Dispose() => silent.Dispose();
    }

    public sealed class Voice(IAudioVoice silent) : IAudioVoice
    {
        public float Volume { get; set; } = 1;
        public double TruePosition => silent.Position;
        public double Position => Math.Floor(silent.Position / Step) * Step;
        public bool IsPlaying => silent.IsPlaying;
        public float Pitch { set => silent.Pitch = value; }
        public bool Loop { set => silent.Loop = value; }

        public void Play() => silent.Play();
        public void Pause() => silent.Pause();
        public void Resume() => silent.Resume();
        public void Stop() => silent.Stop();
        public void Seek(double seconds) => silent.Seek(seconds);

        public void Dispose() => silent.Dispose();
    }
}
