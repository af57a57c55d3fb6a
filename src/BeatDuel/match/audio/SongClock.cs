using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The song's time, taken from the instrumental track once a frame, so that the highway, the beat clock and the end
/// of the song all see the same moment. The sound reaches the player <see cref="BeatDelay"/> after the play
/// position (on the desktop that is the output latency, <see cref="GameConstants.DEFAULT_TIME_OFFSET"/>); a note's
/// head reaches the judge line <see cref="LineDelay"/> after its chart time, the player's note delay included.
/// </summary>
public sealed class SongClock(Func<MusicPlayer?> player)
{
    float playPosition;
    int readInFrame = -1;
    AudioSource? readFrom;
    int readAtSet;

    /// <summary>Seconds from a play position to the moment it is heard: both timing offsets.</summary>
    public static float BeatDelay => GameConstants.MUSIC_TIME_OFFSET + GameConstants.DEFAULT_TIME_OFFSET;

    /// <summary>Seconds from a note's chart time to its head on the judge line: the heard delay and the player's note delay.</summary>
    public static float LineDelay => BeatDelay + MatchSettings.NoteDelaySeconds;

    /// <summary>
    /// Seconds into the instrumental track, as read the first time it is asked for in this frame; a seek, a start or
    /// a stop within the frame is read again.
    /// </summary>
    public float PlayPosition
    {
        get
        {
            var music = player();
            var track = music?.audioSource;
            int sets = track?.PositionSets ?? 0;
            if (readInFrame != Time.FrameCount || track != readFrom || sets != readAtSet)
            {
                playPosition = music?.GetTime() ?? 0;
                (readInFrame, readFrom, readAtSet) = (Time.FrameCount, track, sets);
            }
            return playPosition;
        }
    }

    /// <summary>The song time the player hears now.</summary>
    public float HeardPosition => PlayPosition - BeatDelay;
}
