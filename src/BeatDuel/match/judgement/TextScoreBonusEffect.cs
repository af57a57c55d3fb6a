/*
 * Shows one rating picture at a time and animates the streak text beside it. A play call picks the
 * picture and colour, restarts the shared clock and sets the text to its starting look; Update
 * then derives scale and alpha from that clock each frame until the popup ends. Only the text
 * scales and fades, while the picture stays as it is until it is switched off.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The stage's rating popup: the picture of a hit's rating with the streak text, which pops up in 0.1 s, stays 0.5 s
/// and fades in 0.4 s. A new rating cuts the running popup short and starts afresh.
/// </summary>
public sealed class TextScoreBonusEffect : Component
{
    public enum ScoreRating { PERFECT, GOOD, COOL, BAD }

    public const float PopSeconds = 0.1f;
    public const float StaySeconds = 0.5f;
    public const float FadeSeconds = 0.4f;
    const float StartScale = 0.5f;

    public Color colorBad = Color.White;
    public Color colorCool = Color.White;
    public Color colorGood = Color.White;
    public Color colorPerfect = Color.White;

    public GameObject? gBad;
    public GameObject? gCool;
    public GameObject? gGood;
    public GameObject? gPerfect;

    public Text? comboText;

    GameObject? shown;
    float elapsed;
    float startAlpha;
    bool running;

    public void PlayEffectByState(ScoreRating rating, string text)
    {
        switch (rating)
        {
            case ScoreRating.PERFECT: PlayTextEffect(gPerfect, text, colorPerfect); break;
            case ScoreRating.GOOD: PlayTextEffect(gGood, text, colorGood); break;
            case ScoreRating.COOL: PlayTextEffect(gCool, text, colorCool); break;
            default: PlayTextEffect(gBad, text, colorBad); break;
        }
    }

    public void PlayTextEffect(GameObject? gTextEffect, string text, Color color)
    {
        gBad?.SetActive(false);
        gCool?.SetActive(false);
        gGood?.SetActive(false);
        gPerfect?.SetActive(false);
        gTextEffect?.SetActive(true);
        shown = gTextEffect;
        // Kept apart because Update overwrites the text's alpha each frame; scaling the current
        // alpha instead would compound the fade.
        startAlpha = color.A;
        elapsed = 0;
        running = true;
        // The clock is already running here, so without a text the picture is still hidden on
        // time.
        if (comboText is null) return;
        comboText.Value = text;
        comboText.Color = color;
        comboText.Transform.LocalScale = new Vector3(StartScale, StartScale, 0);
    }

    protected override void Update()
    {
        if (!running) return;
        elapsed += Time.DeltaTime;
        if (comboText is not null)
        {
            float pop = EaseOut(Math.Min(elapsed / PopSeconds, 1f));
            float scale = StartScale + (1f - StartScale) * pop;
            comboText.Transform.LocalScale = new Vector3(scale, scale, pop);
            // Stays 0 until 0.6 s, then climbs to 1 at 1.0 s. At 0.8 s it is 0.5, eased to 0.75,
            // leaving a quarter of the starting alpha.
            float fade = Math.Clamp((elapsed - PopSeconds - StaySeconds) / FadeSeconds, 0f, 1f);
            comboText.Color = comboText.Color.WithAlpha(startAlpha * (1f - EaseOut(fade)));
        }
        if (elapsed < PopSeconds + StaySeconds + FadeSeconds) return;
        running = false;
        shown?.SetActive(false);
    }

    /// <summary>
    /// Fast at first, slowing towards 1: 0.5 gives 0.75. Callers keep t within 0 to 1, as beyond 1
    /// the curve falls again.
    /// </summary>
    static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
