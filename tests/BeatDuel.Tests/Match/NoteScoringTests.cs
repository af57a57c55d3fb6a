/*
 * Pins down the arithmetic of notes: hold units, score per touch and release, healing, and the
 * cost of a miss. NoteFixture starts health at 15, and a test spawns a note at a chosen distance
 * from the judge line, touches it and reports held progress. Short notes are settled by the touch
 * itself, long ones on release or when their top passes the line. The expected totals combine a
 * timing bonus, the difficulty, the held length and any boost.
 */
using BeatDuel.Data;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class NoteScoringTests
{
    const float J = NoteFixture.JudgeY;

    /// <summary>
    /// A unit spans 3.2, twice the short note size of 1.6, and a begun one counts whole: 6.5 / 3.2
    /// rounds up to 3. Length 20 would give 7 but is cut to the bound.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 3, 1)]
    [InlineData(3.3f, 3, 2)]
    [InlineData(6.4f, 3, 2)]
    [InlineData(6.5f, 3, 3)]
    [InlineData(20f, 3, 3)]
    [InlineData(20f, 0, 1)] // a remote bound below one unit still gives one
    public void Hold_units_are_begun_pairs_of_note_sizes_within_the_bound(float length, int maxUnits, int units)
    {
        using var match = new NoteFixture();
        GameConstants.MAX_HOLD_UNITS = maxUnits;

        Assert.Equal(units, match.Spawn(8, 0).calculateLength(length));
    }

    /// <summary>
    /// The value order must match the parameters of the test below. In the hard case 4 held units
    /// give ceil(4 / 1.6) = 3 points for length, and ceil(4 / 3.2) = 2 hold units, the second of
    /// which heals.
    /// </summary>
    public static TheoryData<Difficulty, bool, bool, float, float, float, int, int, int> Touches => new()
    {
        // difficulty, slow, double, size, head below the line at the touch, held length, perfect streak before, score, health
        { Difficulty.normal, false, false, 1.6f, 1.5f, 0, 0, 4, 16 },   // GOOD: (2 + 1 + 1) × 1
        { Difficulty.normal, false, true, 1.6f, 1.5f, 0, 0, 8, 16 },    // × 2
        { Difficulty.normal, true, false, 1.6f, 1.5f, 0, 0, 3, 16 },    // × 0.8, truncated
        { Difficulty.hard, false, false, 8f, 0f, 4f, 2, 10, 17 },       // PERFECT at a streak of 3: 3 + 5 + 2, heals 1
        { Difficulty.normal, true, true, 8f, 0f, 5f, 0, 8, 17 },        // long scores ignore the boost: 4 + 3 + 1, heals 1
        { Difficulty.easy, false, false, 8f, 0.5f, 3f, 0, 5, 16 },      // 2 + 3 + 0, one hold unit heals nothing
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_heals_one_and_its_release_scores_and_heals_the_hold_beyond_its_first_unit(
        Difficulty difficulty, bool slow, bool doubled, float size, float late, float held, int streak, int score, int health)
    {
        using var match = new NoteFixture(level => (level.difficulty, level.boostSlow, level.boostDouble) = (difficulty, slow, doubled));
        // Set before the touch, because the touch itself raises the streak and the bonus depends
        // on the raised value.
        match.Match.perfectStreak = streak;
        var note = match.Spawn(size, J - late);

        Assert.True(match.Touch(note));
        Assert.Equal(16, match.Health.currentHealth);
        // A short note is finished by its touch and skips this; a long one scores only on release,
        // from the progress last reported.
        if (note.holding)
        {
            note.longTouchedBox(held);
            note.touchEnd();
        }

        Assert.True(note.finished);
        Assert.Equal((score, health), (match.Match.score, match.Health.currentHealth));
    }

    [Fact]
    public void A_long_note_held_until_its_top_passes_the_line_ends_by_itself_and_counts_what_was_held()
    {
        using var match = new NoteFixture();
        var note = match.Spawn(4, J);
        match.Touch(note);

        // HoldTo reports progress before the frame runs and caps it at the note's size, so
        // heldLength is exactly 4 even though the top has gone past the line.
        for (float y = J - 0.5f; !note.finished && y > J - 6; y -= 0.5f) match.HoldTo(note, y);

        Assert.Equal(4f, note.heldLength);
        // ceil(4 / 1.6) = 3 for the length, 3 for the timing and 1 for normal difficulty.
        Assert.Equal(3 + 3 + 1, match.Match.score);
        Assert.Equal(17, match.Health.currentHealth);
    }

    /// <summary>
    /// Each hold unit costs 2 health, so three units take 15 down to 9.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 1, 13)]
    [InlineData(5f, 2, 11)]
    [InlineData(20f, 3, 9)]
    public void A_player_note_that_reaches_the_bottom_line_untouched_costs_its_hold_units(float size, int units, int health)
    {
        using var match = new NoteFixture();
        var note = match.Spawn(size, 0);

        match.MoveTo(note, NoteFixture.BottomY);

        Assert.True(note.missed);
        Assert.Equal((1, health), (match.Match.misses, match.Health.currentHealth));
        Assert.Equal(units, note.calculateLength(size));
    }
}
