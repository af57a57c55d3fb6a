using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>Plays the effect named by <see cref="soundType"/> whenever its button is clicked.</summary>
public class ButtonSound : Component
{
    public ButtonSoundType soundType;
    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button is not null) button.onClick += PlaySound;
    }

    public virtual void PlaySound() => AudioManager2.Instance.PlaySFX(soundType.ToString());
}
