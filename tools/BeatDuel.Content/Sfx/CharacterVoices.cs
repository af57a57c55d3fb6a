using BeatDuel.Content.Sfx.Synthesis;
using static BeatDuel.Content.Sfx.Effects.DialogueSounds;

namespace BeatDuel.Content.Sfx;

/// <summary>
/// Each character's dialogue blip, "chars/&lt;id&gt;/voice": a pitch, a vowel and a length that suit them, so a
/// reader can tell who talks with the eyes closed.
/// </summary>
public static class CharacterVoices
{
    public static readonly (string Id, Func<double[]> Make)[] All =
    [
        ("default-player", () => Voice(250, Ah, 0.06)),
        ("default-companion", () => Voice(390, Eh, 0.05)),
        ("default-op", () => Voice(110, Oh, 0.09)),
        ("vee", () => Voice(330, Eh, 0.045)),
        ("granny-moss", () => Voice(290, Oh, 0.075)),
        ("sol", () => Voice(200, Ah, 0.07)),
        ("bjorn", () => Voice(95, Oh, 0.1)),
        ("zed-9", ZedVoice),
        ("kiki", () => Voice(420, Eh, 0.04)),
        ("reed", () => Voice(160, Ah, 0.07)),
        ("taro", () => Voice(360, Ah, 0.05)),
    ];

    /// <summary>The robot talks in chip beeps rather than vowels.</summary>
    static double[] ZedVoice() =>
        Sound.Render(0.05, t => Envelope.Held(t, 0.002, 0.036, 0.01) * (t < 0.025 ? Wave.Pulse(660 * t, 660, 0.5, 6000) : Wave.Pulse(990 * t, 990, 0.5, 6000)));
}
