namespace BeatDuel.Match;

/// <summary>Something that moves with the beat: a singer's idle pose, a pulsing decoration.</summary>
public interface ITickListener
{
    /// <summary>Called once per beat with the tempo in beats per minute.</summary>
    void Tick(int bpm);
}

/// <summary>The beat of a <see cref="BPMTick"/> that its listeners hear.</summary>
public delegate void TickHandler(int bpm);

/// <summary>The beat of the song that the match's singers follow.</summary>
public delegate void BPMTickHandler(int bpm);
