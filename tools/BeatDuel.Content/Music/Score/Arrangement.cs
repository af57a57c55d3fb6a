using BeatDuel.Content.Music.Description;

namespace BeatDuel.Content.Music.Score;

public enum Singer { Opponent, Player }

public enum Drum { Kick, Snare, Clap, ClosedHat, OpenHat, HighTom, MidTom, LowTom, Crash }

public sealed record DrumHit(int Step, Drum Drum, float Velocity);

/// <summary>A pitched note of an instrument; steps are sixteenths from the start of the song.</summary>
public sealed record Tone(int Step, int Length, int Pitch, float Velocity);

/// <summary>A chord held by the pad, already voiced.</summary>
public sealed record PadChord(int Step, int Length, int[] Pitches);

public sealed record SungNote(int Step, int Length, int Pitch, int? Harmony, bool Hold, Syllable Syllable);

/// <summary>A phrase of one singer; its notes in time order, steps from the start of the song.</summary>
public sealed record SungPhrase(Singer Singer, string Section, List<SungNote> Notes);

/// <summary>Everything a song plays, resolved to sixteenths: what the synthesiser renders and the charts are made from.</summary>
public sealed record Arrangement(
    SongDescription Song,
    int Steps,
    List<DrumHit> Drums,
    List<Tone> Bass,
    List<Tone> Arp,
    List<Tone> Lead,
    List<PadChord> Pads,
    List<SungPhrase> Phrases)
{
    public double StepSeconds => 15.0 / Song.Tempo;

    public double Seconds(double step) => step * StepSeconds;
}
