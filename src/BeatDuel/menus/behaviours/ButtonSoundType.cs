namespace BeatDuel.Menus;

/// <summary>The button effects; each value's name is the name of its sound.</summary>
public enum ButtonSoundType
{
    se_bt = 0,
    se_bt_ok = 1,
    se_bt_cancel = 2,
}
