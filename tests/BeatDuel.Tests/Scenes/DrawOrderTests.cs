/*
 * Plays a match until a perfect rating and at least two notes are present together, then gives the
 * notes, the popup and two HUD pictures a tint each and reads the order in which the backend drew
 * them. What is drawn later covers what came before, so the first popup and HUD tints must follow
 * the last note tint.
 */
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class DrawOrderTests
{
    static readonly Color NoteTint = new(0.11f, 0.22f, 0.33f);
    static readonly Color PopupTint = new(0.44f, 0.55f, 0.66f);
    static readonly Color HudTint = new(0.77f, 0.88f, 0.99f);

    /// <summary>
    /// The times run from 1 to 4.75 in steps of 0.25, close enough that later notes are still
    /// falling when an early one is rated.
    /// </summary>
    static readonly TestNote[] Notes = Enumerable.Range(0, 16).Select(i => new TestNote(1 + i * 0.25f, i % 4)).ToArray();

    // Notes still on their way down while a rating shows: the health bar, the score line and the popup are drawn after them.
    [Fact]
    public void The_hud_and_the_rating_popup_are_drawn_over_the_notes()
    {
        using var match = new TestMatch(Notes, songSeconds: 8);
        var bot = new PerfectBot(match, Notes);
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.Match.ratingPopup?.gPerfect?.ActiveSelf == true && match.Notes.Count() >= 2;
        });

        var popup = match.Match.ratingPopup!;
        // All four rating pictures are tinted, so whichever shows in the next frame is recognised.
        foreach (var picture in new[] { popup.gPerfect, popup.gGood, popup.gCool, popup.gBad })
            picture!.GetComponent<SpriteRenderer>()!.Color = PopupTint;
        foreach (var note in match.Notes)
            foreach (var renderer in note.GameObject.GetComponentsInChildren<SpriteRenderer>())
                renderer.Color = NoteTint;
        var gameUI = match.Match.gameUI!;
        var hud = new[] { match.Match.healthBar!.GameObject.Transform.Find("Frame")!, gameUI.textInfo!.Transform.Parent! };
        foreach (var part in hud) part.GameObject.GetComponent<Image>()!.Color = HudTint;
        bot.BeforeFrame();
        match.Step();

        var drawn = match.World.Backend.Graphics.RectanglesDrawn.Select(r => r.Tint).ToList();
        int lastNote = drawn.LastIndexOf(NoteTint);
        // Without this check, a frame with no notes would give -1 and the comparisons below would
        // prove nothing.
        Assert.True(lastNote >= 0, "no note was drawn");
        Assert.True(drawn.IndexOf(PopupTint) > lastNote, "the popup is drawn under a note");
        Assert.True(drawn.IndexOf(HudTint) > lastNote, "the HUD is drawn under a note");
        // IndexOf finds only the first HUD tint, so the count makes sure that both parts were
        // drawn.
        Assert.Equal(2, drawn.Count(t => t == HudTint));
    }
}
