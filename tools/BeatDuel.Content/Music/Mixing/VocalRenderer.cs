/*
 * Sings an arrangement's phrases into one mono track. Render flattens the phrases into a single
 * list ordered by step, synthesises the notes in parallel, then adds them up in sequence and
 * applies a low cut and reverb. Each note reads its neighbours in the list for its glide and tail,
 * so the list must be complete and sorted before the parallel part starts.
 */
using BeatDuel.Content.Music.Score;
using BeatDuel.Content.Music.Synth;
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Mixing;

/// <summary>The vocal track: one voice singing both sides' phrases, each in its own singer's voice, in a small room.</summary>
public static class VocalRenderer
{
    const double Rate = Stem.Rate;
    const double HarmonyLevel = 0.5;

    public static float[] Render(Arrangement arrangement, int frames)
    {
        var opponent = new VoiceSynth(VoicePreset.Opponent(arrangement.Song.OpponentVoice));
        var player = new VoiceSynth(VoicePreset.Player);
        // The sort spans both singers, so a note's neighbour may belong to the other voice.
        var sung = arrangement.Phrases
            .SelectMany(p => p.Notes.Select(n => (Voice: p.Singer == Singer.Player ? player : opponent, Note: n)))
            .OrderBy(x => x.Note.Step).ToList();
        double step = arrangement.StepSeconds;
        string id = arrangement.Song.Id;

        var sounds = new (int At, float[] Sound)[sung.Count];
        Parallel.For(0, sung.Count, i =>
        {
            var (voice, note) = sung[i];
            int end = note.Step + note.Length;
            // Seconds until the next note starts: a note ending at step 12 before one at step 14
            // gets two steps. It is 0 when they touch, negative when they overlap, and 1 for the
            // last note.
            double tail = i + 1 < sung.Count ? (sung[i + 1].Note.Step - end) * step : 1;
            // A note that follows straight on from the last one slides from its pitch instead of scooping.
            double? glide = i > 0 && sung[i - 1].Note.Step + sung[i - 1].Note.Length == note.Step
                ? Math.Clamp(sung[i - 1].Note.Pitch - note.Pitch, -7, 7)
                : null;
            var rng = Rng.For(id, "voice", i);
            var sound = voice.Sing(note.Pitch, note.Length * step, tail, note.Syllable, glide, 1, rng);
            if (note.Harmony is { } harmony)
            {
                // The harmony has its own random stream and no glide. It is added only as far as
                // both sounds reach, so the melody decides the length.
                var second = voice.Sing(harmony, note.Length * step, tail, note.Syllable, null, HarmonyLevel, Rng.For(id, "harmony", i));
                for (int k = 0; k < Math.Min(sound.Length, second.Length); k++) sound[k] += second[k];
            }
            sounds[i] = ((int)Math.Round(note.Step * step * Rate), sound);
        });

        // Summing waits until all notes are ready because their tails can overlap in the same
        // frames. Whatever runs past the end of the track is cut.
        var dry = new float[frames];
        foreach (var (at, sound) in sounds)
            for (int k = 0; k < sound.Length && at + k < frames; k++) dry[at + k] += sound[k];

        // The filter carries state from sample to sample, so it has to run through the track in
        // order.
        var rumble = new OnePole(90, Rate);
        for (int i = 0; i < frames; i++) dry[i] = (float)rumble.High(dry[i]);
        var (roomLeft, roomRight) = new Reverb(0.45, 0.5).Process(dry, dry);
        var track = new float[frames];
        for (int i = 0; i < frames; i++) track[i] = dry[i] + 0.12f * (roomLeft[i] + roomRight[i]);
        return track;
    }
}
