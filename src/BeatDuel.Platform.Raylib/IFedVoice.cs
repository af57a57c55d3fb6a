namespace BeatDuel.Platform.Raylib;

/// <summary>A voice the device looks after once a frame.</summary>
interface IFedVoice : IAudioVoice
{
    /// <summary>Feeds the stream and notices when playback has reached the end.</summary>
    void Update();
}
