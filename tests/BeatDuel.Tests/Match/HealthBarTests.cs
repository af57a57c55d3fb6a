/*
 * Checks the health bar's arithmetic, its animated fill and its two icons without running a match.
 * Each test builds a Bar, which supplies a world, a level and a canvas, then calls Reset before
 * changing health, since Reset sets the starting health and takes the icons from the stage.
 * Changes go through Increase, Decrease and RefillFull, or straight into currentHealth followed by
 * UpdateBar. The onEmpty event is counted in Emptied, and the world has to be stepped before the
 * fill amounts reach their new values.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Tests.Data;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class HealthBarTests
{
    sealed class Bar : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly GameConstantsSnapshot Constants = new();
        public HealthBar Health = null!;
        public int Emptied;

        public HealthBar Make(bool healthBoost = false)
        {
            // The level comes first and gets its boost flag inside the AddComponent callback, so
            // the flag is already set when the bar is created and reset.
            new GameObject("level").AddComponent<LevelController>(l => l.boostHealth = healthBoost);
            var canvas = Canvas.Create();
            Health = HealthBarUi.Create(canvas.Transform);
            Health.onEmpty += () => Emptied++;
            return Health;
        }

        public void Dispose()
        {
            // Released in the reverse order of creation. The constants matter because one test
            // overwrites the static MAX_HEALTH.
            Constants.Dispose();
            World.Dispose();
        }
    }

    /// <summary>
    /// A loss costs two points a unit and a gain gives one. From 15, "-7 -1" goes to 1, then below
    /// zero and is held at 0, raising onEmpty once; "+1 +20" would reach 36 and is held at 30. With
    /// the boost, "-3 -3 -3 +2" runs 30, 24, 18, 12, 14.
    /// </summary>
    [Theory]
    [InlineData(false, "", 30, 15, 0)]
    [InlineData(true, "", 60, 30, 0)]
    [InlineData(false, "-1", 30, 13, 0)]    // a short miss, or a wrong tap
    [InlineData(false, "+1", 30, 16, 0)]    // a hit
    [InlineData(false, "+1 +20", 30, 30, 0)]
    [InlineData(false, "-7 -1", 30, 0, 1)]  // at 1 point a miss empties the bar
    [InlineData(false, "-7 -1 -1", 30, 0, 2)] // and every further one empties it again
    [InlineData(false, "-3 -3 -3", 30, 0, 1)]
    [InlineData(true, "-3 -3 -3 +2", 60, 14, 0)]
    public void Health_starts_at_half_moves_by_the_gains_and_losses_and_stays_within_its_limits(
        bool healthBoost, string changes, int max, int health, int emptied)
    {
        using var bar = new Bar();
        var h = bar.Make(healthBoost);
        // The stage loads in the match controller's start, which may run before the bar's own.
        h.Reset(null);

        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The sign picks the direction, and int.Parse accepts the leading plus.
            int units = int.Parse(change);
            if (units > 0) h.Increase(units);
            else h.Decrease(-units);
        }

        Assert.Equal((max, health, emptied), (h.maxHealth, h.currentHealth, bar.Emptied));
        Assert.Equal(health.ToString(), h.healthText!.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_remote_full_health_below_one_leaves_a_bar_that_works(int remoteMax)
    {
        using var bar = new Bar();
        GameConstants.MAX_HEALTH = remoteMax;
        var h = bar.Make();

        h.Reset(null);
        h.Decrease(1);
        h.RefillFull();
        bar.World.Step(40);

        // The maximum is raised to 1, so the loss empties the bar once and the refill brings it
        // back to 1. The fill image shows the missing share, hence 0 when full.
        Assert.Equal((1, 1, 1), (h.maxHealth, h.currentHealth, bar.Emptied));
        Assert.Equal(0f, h.fillImage!.FillAmount);
    }

    [Fact]
    public void The_bar_moves_to_the_new_shares_in_half_a_second()
    {
        using var bar = new Bar();
        var h = bar.Make();
        h.Reset(null);
        bar.World.Step(40);

        h.Decrease(1);
        // Eight frames of 1/64 s are 0.125 s, a quarter of the move from 0.5 to about 0.567, so
        // the fill must lie strictly between them. The next 32 frames add 0.5 s and carry it past
        // the end.
        bar.World.Step(8, 1.0 / 64);
        Assert.InRange(h.fillImage!.FillAmount, 0.51f, 0.56f);
        bar.World.Step(32, 1.0 / 64);

        Assert.Equal(17f / 30, h.fillImage.FillAmount, 5);
        Assert.Equal(13f / 30, h.slider!.FillAmount, 5);
    }

    /// <summary>
    /// Out of 30, the opponent's icon changes between 21 and 22 and the player's between 8 and 7;
    /// at 21 and 8 both are still normal.
    /// </summary>
    [Theory]
    [InlineData(22, "player", "opponent losing")]
    [InlineData(21, "player", "opponent")]
    [InlineData(8, "player", "opponent")]
    [InlineData(7, "player losing", "opponent")]
    public void The_icons_turn_to_losing_when_a_side_is_far_behind(int health, string playerIcon, string opponentIcon)
    {
        using var bar = new Bar();
        var h = bar.Make();
        var stage = new GameObject("stage").AddComponent<MapData>(map =>
        {
            map.player = Singer("player");
            map.opponent = Singer("opponent");
        });
        h.Reset(stage);

        // Writing the field skips the gain and loss rules, so UpdateBar has to be called for the
        // icons to follow.
        h.currentHealth = health;
        h.UpdateBar();

        Assert.Equal((playerIcon, opponentIcon), (h.playerIcon!.Sprite?.Name, h.opponentIcon!.Sprite?.Name));
    }

    [Fact]
    public void Without_a_stage_the_icons_are_hidden_rather_than_drawn_as_plain_squares()
    {
        using var bar = new Bar();
        var h = bar.Make();
        h.Reset(null);
        Assert.False(h.playerIcon!.Enabled);
        Assert.False(h.opponentIcon!.Enabled);

        // A second Reset judges each side separately: the stage has a player but no opponent, so
        // only the player's icon returns.
        h.Reset(new GameObject("stage").AddComponent<MapData>(map => map.player = Singer("player")));
        Assert.True(h.playerIcon.Enabled);
        Assert.False(h.opponentIcon.Enabled);
    }

    static Character Singer(string name)
    {
        // Both icons share one texture, so the sprite's name is what tells normal from losing.
        static Sprite Icon(string name) => new(name, Texture.White, new RectF(0, 0, 1, 1), new(0.5f, 0.5f));
        return new GameObject(name).AddComponent<Character>(c => (c.healthIcon, c.healthIconLosing) = (Icon(name), Icon(name + " losing")));
    }
}
