/*
 * Follows single notes from spawn to their end and checks who may hit them, when they count as
 * missed and how they leave the lane key. NoteFixture supplies a match whose highway stands still,
 * so a test sets the head height itself and runs one frame per move. Player notes are hit through
 * Touch, while opponent notes and test mode play without it. The outcome is read from the note's
 * flags, the match's score and misses, and the health bar.
 */
using BeatDuel.Data;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class NoteLifeTests
{
    const float J = NoteFixture.JudgeY;

    [Theory]
    [InlineData(1.6f)]
    [InlineData(5f)] // its top is still above the line: without the guard, a tap would start it
    public void A_missed_note_cannot_be_hit_afterwards(float size)
    {
        using var match = new NoteFixture();
        var note = match.Spawn(size, 0);
        match.MoveTo(note, NoteFixture.BottomY);
        // Read after the miss has been charged, so the final check isolates what the late touch
        // does.
        int health = match.Health.currentHealth;

        Assert.False(match.Touch(note));

        Assert.False(note.touched);
        Assert.Equal((health, 0, 1), (match.Health.currentHealth, match.Match.score, match.Match.misses));
    }

    [Theory]
    [InlineData(1.6f, true)]
    [InlineData(1.6f, false)]
    [InlineData(4f, false)]
    public void An_opponent_note_plays_itself_at_the_judge_line_and_leaves_score_and_health_alone(float size, bool visible)
    {
        using var match = new NoteFixture();
        var note = match.Spawn(size, J + 1, opponent: true, visible: visible);

        match.MoveTo(note, J);
        Assert.True(note.touched);
        // The lower bound only stops the loop if the note never finishes; a note of size 4 has its
        // top on the line at J - 4.
        for (float y = J - 1; !note.finished && y > J - 6; y -= 1) match.MoveTo(note, y);

        Assert.True(note.finished);
        Assert.Equal(note.IsLong ? size : 0, note.heldLength, 3);
        Assert.Equal((0, 15, 0), (match.Match.score, match.Health.currentHealth, match.Match.perfectStreak));
    }

    [Fact]
    public void An_opponent_note_that_crosses_the_judge_and_bottom_lines_in_one_frame_is_no_miss()
    {
        using var match = new NoteFixture();
        var note = match.Spawn(1.6f, 0, opponent: true);

        // One frame takes the head from 0 to -5, past both lines, so the automatic hit has to win
        // over the miss.
        match.MoveTo(note, NoteFixture.BottomY - 0.1f);

        Assert.True(note.touched);
        Assert.False(note.missed);
        Assert.Equal((0, 15), (match.Match.misses, match.Health.currentHealth));
    }

    [Fact]
    public void A_hold_touched_once_its_top_has_passed_the_line_starts_and_ends_at_once_leaving_no_held_key()
    {
        using var match = new NoteFixture();
        // The top sits at J - 0.1, already under the line, so nothing is left to hold.
        var note = match.Spawn(2.8f, J - 2.9f);

        Assert.True(match.Touch(note));
        match.World.Step(10);

        Assert.True(note.finished);
        Assert.Equal(0f, match.Keys[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void An_opponent_hold_ending_in_a_lane_leaves_the_players_hold_there_pressed()
    {
        using var match = new NoteFixture();
        // Nothing scrolls this note: its head stays on the line with 8 units above it, so the hold
        // lasts for the whole test.
        var held = match.Spawn(8, J, lane: 1);
        match.Touch(held);
        var opponent = match.Spawn(2.8f, J + 0.1f, opponent: true, lane: 1);

        match.MoveTo(opponent, J - 0.1f);
        // The opponent's top is now at J - 0.2, which ends its hold in the lane the player is
        // still pressing.
        match.MoveTo(opponent, J - 3f);
        match.World.Step(10);

        Assert.True(opponent.finished);
        Assert.False(held.finished);
        // A pressed key rests 0.18 below its normal height; a release by the opponent's note would
        // have brought it back to 0.
        Assert.Equal(-0.18f, match.Keys[1].Transform.LocalPosition.Y, 4);
    }

    [Theory]
    [InlineData(1.6f, 16)]
    [InlineData(5f, 17)] // the whole length counts as held, which heals one unit
    public void In_test_mode_player_notes_hit_themselves_at_the_bottom_line_and_are_never_missed(float size, int health)
    {
        using var match = new NoteFixture();
        GameConstants.TEST_MODE = true;
        var note = match.Spawn(size, 0);

        match.MoveTo(note, NoteFixture.BottomY);
        // The second move puts the top 0.1 under the bottom line, so a long note has run its full
        // length. Size 5 makes two hold units: one health for the hit and one for the second unit,
        // 15 to 17.
        match.MoveTo(note, NoteFixture.BottomY - size - 0.1f);

        Assert.True(note.finished);
        Assert.Equal((0, health), (match.Match.misses, match.Health.currentHealth));
        Assert.True(match.Match.score > 0);
    }
}
