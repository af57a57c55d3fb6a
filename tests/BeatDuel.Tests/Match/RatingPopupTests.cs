/*
 * Drives the rating popup and the touch effect as bare components in a small world, without a
 * match. The nested fixture builds the popup's pictures and streak text; the tests start it with a
 * rating, advance time in fixed frames and read back which pictures are active and the text's
 * scale and colour. A separate case checks how a touch effect picks its particle colour by lane.
 */
using BeatDuel.Match;
using BeatDuel.Platform;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class RatingPopupTests
{
    /// <summary>
    /// The alpha below 1 shows that the text keeps its colour's own alpha and fades from there, not
    /// from 1.
    /// </summary>
    static readonly Color Gold = new(1f, 0.8f, 0.2f, 0.9f);
    static readonly Color Green = new(0.3f, 1f, 0.4f);

    sealed class Popup : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly TextScoreBonusEffect Effect;

        public Popup(bool coloured = true)
        {
            var root = new GameObject("popup");
            GameObject Picture(string name) => new(name, root.Transform);
            var (perfect, good, cool, bad) = (Picture("perfect"), Picture("good"), Picture("cool"), Picture("bad"));
            // Hidden at the start, so a picture that Shown reports was switched on by the effect.
            foreach (var p in new[] { perfect, good, cool, bad }) p.SetActive(false);
            var text = GameObject.CreateUi("combo", root.Transform).AddComponent<Text>();
            Effect = root.AddComponent<TextScoreBonusEffect>(e =>
            {
                (e.gPerfect, e.gGood, e.gCool, e.gBad, e.comboText) = (perfect, good, cool, bad, text);
                if (coloured) (e.colorPerfect, e.colorGood) = (Gold, Green);
            });
        }

        /// <summary>
        /// Lists all the active pictures, so comparing the whole array also catches an old picture
        /// left on beside the new one.
        /// </summary>
        public string[] Shown() => new[] { Effect.gPerfect!, Effect.gGood!, Effect.gCool!, Effect.gBad! }
            .Where(g => g.ActiveSelf).Select(g => g.Name).ToArray();

        public Text Combo => Effect.comboText!;

        /// <summary>
        /// Rounds to whole frames of 1/64 s, which binary floating point holds exactly: 0.05 s
        /// gives 3 frames and 0.55 s gives 35. The four waits of the first test, 3 + 35 + 13 + 13,
        /// add up to 64 frames, exactly one second.
        /// </summary>
        public void Wait(double seconds) => World.Step((int)Math.Round(seconds * 64), 1.0 / 64);

        public void Dispose() => World.Dispose();
    }

    [Theory]
    [InlineData(ScoreRating.PERFECT, "perfect")]
    [InlineData(ScoreRating.GOOD, "good")]
    [InlineData(ScoreRating.COOL, "cool")]
    [InlineData(ScoreRating.BAD, "bad")]
    public void Shows_the_rating_picture_with_the_streak_text_pops_stays_fades_and_is_gone_after_a_second(ScoreRating rating, string picture)
    {
        using var popup = new Popup();
        popup.Effect.PlayEffectByState(rating, " x3");

        Assert.Equal([picture], popup.Shown());
        Assert.Equal(" x3", popup.Combo.Value);
        Assert.Equal(0.5f, popup.Combo.Transform.LocalScale.X);
        // The fixture sets colours for two ratings only; COOL and BAD are expected in white.
        var colour = rating switch { ScoreRating.PERFECT => Gold, ScoreRating.GOOD => Green, _ => Color.White };

        popup.Wait(0.05);
        Assert.InRange(popup.Combo.Transform.LocalScale.X, 0.55f, 0.99f);
        popup.Wait(0.55);
        Assert.Equal(colour, popup.Combo.Color);
        Assert.Equal(1f, popup.Combo.Transform.LocalScale.X);
        popup.Wait(0.2);
        Assert.InRange(popup.Combo.Color.A, 0.01f, colour.A - 0.01f);
        Assert.Equal([picture], popup.Shown());
        popup.Wait(0.2);

        Assert.Empty(popup.Shown());
        Assert.Equal(0f, popup.Combo.Color.A);
    }

    [Fact]
    public void A_new_rating_cuts_the_old_popup_short_and_gets_its_full_second()
    {
        using var popup = new Popup();
        popup.Effect.PlayEffectByState(ScoreRating.PERFECT, "");
        popup.Wait(0.3);

        popup.Effect.PlayEffectByState(ScoreRating.GOOD, " x2");
        Assert.Equal(["good"], popup.Shown());
        Assert.Equal((0.5f, Green), (popup.Combo.Transform.LocalScale.X, popup.Combo.Color));

        // The first popup would have ended here; its end must not take the second one's picture.
        popup.Wait(0.9);
        // By now 19 + 58 = 77 frames have passed since the first rating, beyond its 64, while the
        // second popup has 6 left.
        Assert.Equal(["good"], popup.Shown());
        popup.Wait(0.1);
        Assert.Empty(popup.Shown());
    }

    [Fact]
    public void Without_colours_set_every_rating_shows_white()
    {
        using var popup = new Popup(coloured: false);
        foreach (var rating in Enum.GetValues<ScoreRating>())
        {
            popup.Effect.PlayEffectByState(rating, "");
            Assert.Equal(Color.White, popup.Combo.Color);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, -1)] // only three lane colours: the colour stays
    [InlineData(-1, -1)]
    public void A_touch_effect_takes_its_lanes_colour_when_it_has_one(int lane, int expected)
    {
        using var world = new TestWorld();
        Color[] lanes = [Gold, Green, Color.Black];
        var go = new GameObject("effect");
        var particle = go.AddComponent<HitParticles>();
        var effect = go.AddComponent<TouchEffect>(e => (e.particle, e.colorLane) = (particle, lanes));

        effect.SetColorId(lane);

        // An expected index of -1 stands for no change, which leaves the particles at white.
        Assert.Equal(expected < 0 ? Color.White : lanes[expected], effect.particle!.startColor);
    }
}
