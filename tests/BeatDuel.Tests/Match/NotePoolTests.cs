/*
 * Checks that notes survive reuse: they return to their pool once, come back with clean state and
 * keep no links to pooled notes. NoteFixture spawns from the match's pools, so moving a note off
 * the screen and spawning again can hand back the same object. The tests rely on that identity to
 * look for state left from an earlier life. The last test covers the chart entries a hold hands
 * out as it progresses.
 */
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class NotePoolTests
{
    /// <summary>
    /// For a note of size 1.6 this puts the top at -5, 0.1 under the bottom line; longer notes need
    /// a lower head.
    /// </summary>
    const float Gone = NoteFixture.BottomY - 1.7f;

    [Fact]
    public void A_note_that_has_left_the_screen_goes_back_to_its_pool_once()
    {
        using var match = new NoteFixture();
        var note = match.Spawn(1.6f, 0);
        var pool = match.Match.shortNotePool;

        match.MoveTo(note, Gone);
        // The frame has already returned the note, so this second call must neither add it to the
        // free list again nor count it as passed twice.
        note.endMoving();

        Assert.False(note.GameObject.ActiveSelf);
        Assert.Equal([note.GameObject], pool.freeList);
        Assert.Empty(pool.usedList);
        Assert.Equal(1, match.Match.playerNotesPassed);
    }

    [Fact]
    public void A_reused_note_starts_its_new_life_clean()
    {
        using var match = new NoteFixture();
        var first = match.Spawn(5, -1);
        match.Touch(first);
        // Five units lower than Gone, because the note's own length keeps its top on the screen
        // longer.
        match.MoveTo(first, Gone - 5);

        var again = match.Spawn(5, 0, visible: true);

        Assert.Same(first, again);
        Assert.False(again.touched || again.finished || again.holding || again.missed || again.enteredBottom);
        Assert.True(again.headRenderer!.Enabled);
        Assert.True(again.bodyObject!.ActiveSelf);
        Assert.False(again.holdBodyObject!.ActiveSelf);
    }

    [Fact]
    public void Links_between_notes_never_reach_a_note_that_went_back_to_its_pool()
    {
        using var match = new NoteFixture();
        var a = match.Spawn(1.6f, 0);
        var b = match.Spawn(1.6f, 2);
        Link(a, b);
        Assert.Equal((b, a), (a.next, b.previous));

        match.MoveTo(a, Gone);
        // Returning a note must also clear the neighbour's link, or b would point at an object
        // about to become another note.
        Assert.Null(b.previous);

        var c = match.Spawn(1.6f, 4);
        Assert.Same(a, c);
        Link(b, c);
        Assert.Equal((c, b), (b.next, c.previous));

        // After a long gap the last spawned note may be the very object spawned next.
        match.MoveTo(b, Gone);
        match.MoveTo(c, Gone);
        // Whether the pool hands out b's or c's object, the link must not take: it would join the
        // note either to itself or to a note still in the pool.
        var d = match.Spawn(1.6f, 6);
        Link(c, d);
        Assert.Null(d.previous);
        Assert.Null(d.next);
    }

    // As the spawner links each new note to the one before.
    static void Link(BoxBase last, BoxBase note)
    {
        note.previous = last;
        last.next = note;
    }

    [Fact]
    public void A_hold_reaches_each_of_its_chart_entries_once()
    {
        using var match = new NoteFixture();
        // The last values, 0, 2 and 4, are positions along the hold, so progress of 2.5 reaches
        // the first two entries and 4.5 the third.
        List<NoteData> entries = [new(1, 1, 5, 1, 0, 0), new(1, 1, 5.2f, 0, 0, 2), new(1, 1, 5.4f, 0, 0, 4)];
        var note = match.Spawn(8, NoteFixture.JudgeY + 0.5f, notes: entries);
        match.Touch(note);

        Assert.Equal([entries[0], entries[1]], note.getListNotes(2.5f));
        // Asking again at the same progress gives nothing, so an entry cannot be acted on twice.
        Assert.Empty(note.getListNotes(2.5f));
        Assert.Equal([entries[2]], note.getListNotes(4.5f));
        Assert.All(entries, e => Assert.True(e.usedInTest));
    }
}
