using BeatDuel.Data;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>Scroll speed, sides, lanes and the visibility of opponent notes.</summary>
[Collection("Global state")]
public sealed class NoteRuleTests
{
    [Theory]
    [InlineData(8f, 0f, 1f, 1f, 8f)]
    [InlineData(8f, 2f, 1.1f, 1f, 11f)]
    [InlineData(8f, 0f, 1f, 0.8f, 6.4f)] // slow boost
    [InlineData(0f, 0f, 1f, 1f, 8f)] // a remote base of 0 would freeze the notes
    [InlineData(-3f, 0f, 1f, 1f, 8f)]
    [InlineData(8f, -8f, 1f, 1f, 8f)] // a chart offset cancelling the base
    [InlineData(8f, -10f, 1f, 1f, 8f)]
    [InlineData(8f, 0f, 0f, 1f, 8f)] // a song factor of 0
    [InlineData(8f, 0f, -1f, 2f, 16f)]
    public void ScrollSpeedNeverStopsOrTurnsTheNotes(float baseSpeed, float offset, float factor, float boost, float speed)
    {
        float saved = GameConstants.NOTE_SPEED;
        GameConstants.NOTE_SPEED = baseSpeed;
        try
        {
            Assert.Equal(speed, NoteSpeed.Resolve(offset, factor, boost), 4);
        }
        finally
        {
            GameConstants.NOTE_SPEED = saved;
        }
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)] // a song whose chart has its sides the other way round
    [InlineData(false, true, true, false)]
    public void Side(bool mustHit, bool swap, bool dataSwap, bool player) =>
        Assert.Equal(player, NoteSides.IsPlayer(mustHit, swap, dataSwap));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 1)]
    [InlineData(7, 3)]
    public void Lane(int noteId, int lane) => Assert.Equal(lane, NoteSides.LaneOf(noteId));

    [Theory]
    [InlineData(10.5f, true, false, 1, false)] // 0.5 s after the player's last note ended
    [InlineData(10.51f, true, false, 1, true)]
    [InlineData(12f, false, false, 1, false)] // hidden by the setting
    [InlineData(12f, true, true, 0, false)] // hidden in the tutorial
    [InlineData(12f, true, true, 1, true)]
    public void OpponentVisibility(float startTime, bool setting, bool tutorial, int showInTutorial, bool visible)
    {
        int saved = GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL;
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = showInTutorial;
        try
        {
            Assert.Equal(visible, NoteSides.OpponentVisible(startTime, 10f, setting, tutorial));
        }
        finally
        {
            GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = saved;
        }
    }
}
