/*
 * Pairs each effect's name with a function that synthesises it as mono samples. SfxCommand walks
 * the table, calls each function, then levels the result and writes it as a WAV under Audio/.
 */
using BeatDuel.Content.Sfx.Effects;

namespace BeatDuel.Content.Sfx;

/// <summary>Every short effect the game loads from the audio folder, by the name it loads it under.</summary>
public static class SoundBank
{
    /// <summary>
    /// The name becomes the file name, so two entries sharing one would write to the same path.
    /// Makers that take arguments are wrapped in lambdas, and nothing is rendered until Make is
    /// called.
    /// </summary>
    public static readonly (string Name, Func<double[]> Make)[] Effects =
    [
        ("confirmMenu", MenuSounds.Confirm),
        ("se_bt", MenuSounds.Tap),
        ("se_bt_ok", MenuSounds.Accept),
        ("se_bt_cancel", MenuSounds.Cancel),
        ("missnote1", MissSounds.Thud),
        ("missnote2", MissSounds.Detuned),
        ("missnote3", MissSounds.Bonk),
        ("intro1", () => CountdownSounds.Tick(0)),
        ("intro2", () => CountdownSounds.Tick(1)),
        ("intro3", () => CountdownSounds.Tick(2)),
        ("intro4", () => CountdownSounds.Tick(3)),
        ("intro5", CountdownSounds.Go),
        ("gameOverEnd", DefeatSting.Render),
        ("clickText", DialogueSounds.Click),
        ("pixelText", DialogueSounds.Pixel),
        ("voice_blip_low", () => DialogueSounds.Voice(130, DialogueSounds.Oh, 0.085)),
        ("voice_blip_mid", () => DialogueSounds.Voice(220, DialogueSounds.Ah, 0.065)),
        ("voice_blip_high", () => DialogueSounds.Voice(340, DialogueSounds.Eh, 0.05)),
        ("crowdCheer", CrowdSounds.Cheer),
    ];
}
