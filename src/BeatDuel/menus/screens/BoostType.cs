namespace BeatDuel.Menus;

/// <summary>A boost for the coming match: more health, slower notes or faster notes.</summary>
public enum BoostType
{
    Health = 0,
    SpeedDown = 1,
    SpeedUp = 2,
}
