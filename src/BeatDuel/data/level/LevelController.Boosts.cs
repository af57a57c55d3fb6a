namespace BeatDuel.Data;

// Boosts bought for the coming match; the match clears them when it ends.
public sealed partial class LevelController
{
    /// <summary>Factor on the scroll speed and the hit score.</summary>
    public float GetBoostSpeedRate() =>
        (boostSlow ? GameConstants.SLOW_BOOST_RATE : 1f) * (boostDouble ? GameConstants.DOUBLE_BOOST_RATE : 1f);

    /// <summary>Factor on full health.</summary>
    public float GetBoostHealthRate() => boostHealth ? GameConstants.HEALTH_BOOST_RATE : 1f;

    public void ResetBoostEffect()
    {
        boostHealth = false;
        boostSlow = false;
        boostDouble = false;
    }
}
