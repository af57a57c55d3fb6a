/*
 * Turns a written song into an Arrangement whose events carry sixteenth steps counted from the
 * start of the song. Arrange checks the song's header and walks the sections in order, while
 * AddSection fills the lists of one Arrangement with pads, drums, bass, arp and phrases. Inside a
 * section steps count from its own start, and that start is added as events are stored. Notation
 * errors surface as FormatException, rethrown on the way up with the phrase and section they came
 * from. The overlap check runs last, since it needs all the phrases and the final length.
 */
using BeatDuel.Content.Music.Charts;
using BeatDuel.Content.Music.Description;
using BeatDuel.Content.Music.Theory;

namespace BeatDuel.Content.Music.Score;

/// <summary>Lays a description's sections end to end and resolves chords, patterns and phrases into timed notes.</summary>
public static class Arranger
{
    const int Bar = StepPattern.StepsPerBar;

    public static Arrangement Arrange(SongDescription song)
    {
        if (song.Tempo is < 90 or > 200) throw new FormatException($"tempo {song.Tempo}: songs run from 90 to 200 beats a minute");
        if (song.Meter != "4/4") throw new FormatException($"meter {song.Meter}: only 4/4 is written");
        if (song.Sections.Count == 0) throw new FormatException("the song has no sections");
        var tonality = new Tonality(song.Key, song.Scale);
        // The length is unknown until the sections are laid, so Steps starts at 0. The copy made
        // by "with" below holds the same list objects, so the events added meanwhile stay in it.
        var arrangement = new Arrangement(song, 0, [], [], [], [], [], []);
        // One voicing serves the whole song, so the first pad chord of a section is placed near
        // the last pad chord before it.
        var voicing = new PadVoicing();
        int step = 0;
        foreach (var section in song.Sections)
        {
            try
            {
                AddSection(arrangement, section, step, tonality, voicing);
            }
            catch (FormatException e)
            {
                throw new FormatException($"section \"{section.Name}\": {e.Message}", e);
            }
            // A section of 4 bars puts the next one 64 steps later.
            step += section.Bars * Bar;
        }
        arrangement = arrangement with { Steps = step };
        // Steps must be set by now: against the initial 0, any sung note would count as ending
        // after the song.
        CheckOneVoice(arrangement);
        return arrangement;
    }

    static void AddSection(Arrangement arrangement, SectionDescription section, int start, Tonality tonality, PadVoicing voicing)
    {
        if (section.Bars < 1) throw new FormatException("a section lasts at least one bar");
        var chords = ChordTimeline(section, tonality);
        // Steps here count from the section's start. The timeline begins at 0 and is in time
        // order, so each step of the section finds a chord: with chords at 0 and 8, steps 0 to 7
        // get the first.
        Chord ChordAt(int step) => chords.Last(c => c.Step <= step).Chord;

        if (section.Pad)
            foreach (var (step, length, chord) in chords)
                arrangement.Pads.Add(new PadChord(start + step, length, voicing.Next(chord)));
        if (section.Drums is { } groove) AddDrums(arrangement, section, start, groove);
        if (section.Crash) arrangement.Drums.Add(new DrumHit(start, Drum.Crash, 1f));
        // The last argument is the lowest pitch for a chord's root: bass roots land on 33 to 44,
        // arp roots on 60 to 71.
        if (section.Bass is { } bass) AddTones(arrangement.Bass, Find(arrangement.Song.Patterns.Bass, bass, "bass"), section, start, ChordAt, 33);
        if (section.Arp is { } arp) AddTones(arrangement.Arp, Find(arrangement.Song.Patterns.Arp, arp, "arp"), section, start, ChordAt, 60);

        for (int number = 0; number < section.Phrases.Count; number++)
        {
            var phrase = section.Phrases[number];
            try
            {
                AddPhrase(arrangement, phrase, section, start, tonality);
            }
            catch (FormatException e)
            {
                // The message counts phrases from 1 but gives the bar as written, which counts
                // from 0.
                throw new FormatException($"phrase {number + 1} ({phrase.By}, bar {phrase.Bar}): {e.Message}", e);
            }
        }
    }

    /// <summary>Bars are split by "|"; without one, each chord fills a bar. The list repeats to fill the section.</summary>
    static List<(int Step, int Length, Chord Chord)> ChordTimeline(SectionDescription section, Tonality tonality)
    {
        // "A B" fills two bars, while "A B | C" is one bar shared by A and B and then one bar of
        // C.
        var bars = section.Chords.Contains('|')
            ? section.Chords.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : section.Chords.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length == 0) throw new FormatException("no chords");
        var timeline = new List<(int, int, Chord)>();
        for (int bar = 0; bar < section.Bars; bar++)
        {
            var symbols = bars[bar % bars.Length].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // So a bar holds 1, 2, 4, 8 or 16 chords. The split above drops blank bars, which
            // keeps the divisor at 1 or more.
            if (Bar % symbols.Length != 0) throw new FormatException($"a bar of {symbols.Length} chords cannot be split into equal parts");
            int each = Bar / symbols.Length;
            // With two chords each lasts 8 steps, so those of bar 1 start at steps 16 and 24.
            for (int i = 0; i < symbols.Length; i++)
                timeline.Add((bar * Bar + i * each, each, ChordSymbol.Parse(symbols[i], tonality)));
        }
        return timeline;
    }

    static void AddDrums(Arrangement arrangement, SectionDescription section, int start, string groove)
    {
        var drums = arrangement.Song.Patterns.Drums;
        var main = DrumLines(Find(drums, groove, "drums"));
        var fill = section.Fill is { } name ? DrumLines(Find(drums, name, "drums")) : null;
        for (int step = 0; step < section.Bars * Bar; step++)
        {
            // The fill replaces the whole groove in the last bar, so a drum it leaves out is
            // silent there. A section of one bar plays only its fill.
            bool inFill = fill is not null && step >= (section.Bars - 1) * Bar;
            foreach (var (drum, pattern) in inFill ? fill! : main)
            {
                // The groove is read by section step, so a groove of two bars alternates. The fill
                // is read from its own step 0 wherever the last bar falls, step 48 in a section of
                // 4 bars, and only its first 16 steps are used.
                char c = pattern.At(inFill ? step % Bar : step);
                if (c == StepPattern.Rest) continue;
                var (kind, velocity) = Hit(drum, c);
                arrangement.Drums.Add(new DrumHit(start + step, kind, velocity));
            }
        }
    }

    /// <summary>
    /// Leaves out the drums a pattern does not write. The allowed characters and the arms of Hit
    /// belong together: a new character needs both, or it falls into a more general arm.
    /// </summary>
    static List<(string Drum, StepPattern Pattern)> DrumLines(DrumPattern pattern)
    {
        var lines = new List<(string, StepPattern)>();
        void Add(string drum, string? text, string allowed)
        {
            if (text is null) return;
            try
            {
                lines.Add((drum, StepPattern.Parse(text, allowed)));
            }
            catch (FormatException e)
            {
                throw new FormatException($"{drum}: {e.Message}", e);
            }
        }
        Add("kick", pattern.Kick, "xX");
        Add("snare", pattern.Snare, "xXg");
        Add("clap", pattern.Clap, "xX");
        Add("hat", pattern.Hat, "xXo");
        Add("tom", pattern.Tom, "hml");
        return lines;
    }

    /// <summary>
    /// Arms are tried in order, so the ghost snare and the open hat must stand before the general
    /// arm of their drum. Toms have no arm by name and are told apart by h, m and l at the end.
    /// </summary>
    static (Drum, float) Hit(string drum, char c) => (drum, c) switch
    {
        ("kick", _) => (Drum.Kick, c == 'X' ? 1f : 0.85f),
        ("snare", 'g') => (Drum.Snare, 0.3f),
        ("snare", _) => (Drum.Snare, c == 'X' ? 1f : 0.85f),
        ("clap", _) => (Drum.Clap, c == 'X' ? 1f : 0.85f),
        ("hat", 'o') => (Drum.OpenHat, 0.8f),
        ("hat", _) => (Drum.ClosedHat, c == 'X' ? 0.9f : 0.6f),
        (_, 'h') => (Drum.HighTom, 0.9f),
        (_, 'm') => (Drum.MidTom, 0.9f),
        _ => (Drum.LowTom, 0.9f),
    };

    /// <summary>Chord tones of a pattern, the chord's root moved into the octave that starts at <paramref name="lowest"/>.</summary>
    static void AddTones(List<Tone> tones, string text, SectionDescription section, int start, Func<int, Chord> chordAt, int lowest)
    {
        var pattern = StepPattern.Parse(text, "13578-");
        int steps = section.Bars * Bar;
        for (int step = 0; step < steps; step++)
        {
            char c = pattern.At(step);
            // A tie that follows no note is silent, because ties are joined to a note only by the
            // loop below.
            if (c is StepPattern.Rest or StepPattern.Tie) continue;
            // Ties are followed across the pattern's repeat but not past the section's end. The
            // steps "1--." give one note of length 3, and the outer loop then passes over both
            // ties.
            int length = 1;
            while (step + length < steps && pattern.At(step + length) == StepPattern.Tie) length++;
            // The chord is read where the note starts, so a note tied over a chord change keeps
            // its pitch.
            var chord = chordAt(step);
            // Root 48 with lowest 33 gives 33 + Mod(15, 12) - 48 = -12, so the root sounds at 36.
            // The tone the pattern asks for moves by the same amount and keeps its distance from
            // the root.
            int shift = lowest + Mod(chord.Root - lowest, 12) - chord.Root;
            float velocity = step % 4 == 0 ? 1f : 0.82f;
            tones.Add(new Tone(start + step, length, chord.Tone(c) + shift, velocity));
        }
    }

    static void AddPhrase(Arrangement arrangement, PhraseDescription phrase, SectionDescription section, int start, Tonality tonality)
    {
        // Only the phrase's start must lie inside the section; its notes may run on into the next
        // one.
        if (phrase.Bar < 0 || phrase.Bar >= section.Bars || phrase.Step is < 0 or >= Bar)
            throw new FormatException($"bar {phrase.Bar}, step {phrase.Step} is outside the section's {section.Bars} bars");
        int at = start + phrase.Bar * Bar + phrase.Step;
        var notes = MelodyNotation.Parse(phrase.Notes, tonality, arrangement.Song.Melodies, phrase.Step);
        // Rests advance the time but give no note, so a phrase of rests alone ends here.
        if (notes.Count == 0) throw new FormatException("the phrase has no notes");
        if (phrase.By == "lead")
        {
            if (notes.Any(n => n.Harmony is not null || n.Hold)) throw new FormatException("the lead plays single notes; + and ~ are for singers");
            // The lead needs no words and stays out of Phrases, so the rule of one voice does not
            // apply to it.
            arrangement.Lead.AddRange(notes.Select(n => new Tone(at + n.Step, n.Length, n.Pitch, 1f)));
            return;
        }
        var singer = phrase.By switch
        {
            "opponent" => Singer.Opponent,
            "player" => Singer.Player,
            _ => throw new FormatException($"\"{phrase.By}\" sings nothing: by is opponent, player or lead"),
        };
        // The limit is in seconds, so the sixteenths a hold needs depend on the tempo: one
        // sixteenth lasts 0.1 s at 150 beats a minute and 0.125 s at 120.
        if (notes.FirstOrDefault(n => n.Hold && ChartMaker.HoldSeconds(n.Length, arrangement.StepSeconds) < ChartMaker.ShortestHold) is { } shortHold)
            throw new FormatException($"the held note at sixteenth {shortHold.Step} lasts {ChartMaker.HoldSeconds(shortHold.Length, arrangement.StepSeconds):0.000} s; a hold needs {ChartMaker.ShortestHold} s, {Math.Ceiling(ChartMaker.ShortestHold / arrangement.StepSeconds + 0.5)} sixteenths at this tempo");
        var words = Syllable.ParseWords(phrase.Words);
        // Syllables go to notes in turn and start over when they run out: five notes on "la na"
        // sing la na la na la. Rests use up no syllable.
        var sung = notes.Select((n, i) => new SungNote(at + n.Step, n.Length, n.Pitch, n.Harmony, n.Hold, words[i % words.Count])).ToList();
        arrangement.Phrases.Add(new SungPhrase(singer, section.Name, sung));
    }

    /// <summary>One voice sings both sides, so no two sung notes may overlap, and none may outlast the song.</summary>
    static void CheckOneVoice(Arrangement arrangement)
    {
        // Once the notes are sorted by start, comparing neighbours is enough: if any two overlap,
        // some neighbouring pair does too. A harmony is part of its note and does not count as an
        // overlap.
        var notes = arrangement.Phrases.SelectMany(p => p.Notes.Select(n => (Phrase: p, Note: n))).OrderBy(x => x.Note.Step).ToList();
        for (int i = 0; i < notes.Count; i++)
        {
            var (phrase, note) = notes[i];
            int end = note.Step + note.Length;
            if (end > arrangement.Steps)
                throw new FormatException($"a note of {phrase.Singer} in \"{phrase.Section}\" ends after the last bar");
            // Notes may touch: one at step 28 of length 4 ends at 32, so the next may start at 32
            // but not at 31.
            if (i + 1 < notes.Count && notes[i + 1].Note.Step < end)
                throw new FormatException($"\"{phrase.Section}\": a note of {phrase.Singer} at bar {note.Step / Bar} overlaps the next sung note ({notes[i + 1].Phrase.Singer})");
        }
    }

    static T Find<T>(Dictionary<string, T> patterns, string name, string kind) =>
        patterns.TryGetValue(name, out var pattern) ? pattern
            : throw new FormatException($"no {kind} pattern named \"{name}\"; known: {string.Join(", ", patterns.Keys.Order())}");

    /// <summary>
    /// The % operator keeps the sign of its left side, so -2 % 12 is -2; this gives 10, as a root
    /// below the lowest pitch needs.
    /// </summary>
    static int Mod(int a, int m) => ((a % m) + m) % m;
}
