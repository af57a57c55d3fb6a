namespace BeatDuel.Platform;

/// <summary>
/// An on/off switch clicked through the <see cref="Button"/> on its object: each click flips <see cref="IsOn"/>.
/// It shows <see cref="onMark"/> while on and <see cref="offMark"/> while off; what they look like is the screen's.
/// </summary>
public sealed class Toggle : Component
{
    public GameObject? onMark;
    public GameObject? offMark;

    /// <summary>Raised with the new value when a click or <see cref="IsOn"/> changes it.</summary>
    public event Action<bool>? onValueChanged;

    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotify(value);
            onValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shows a value read from elsewhere (a stored setting) without raising <see cref="onValueChanged"/>.</summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        ShowMarks();
    }

    protected override void Awake()
    {
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"{Name} needs a button to be a toggle.");
        button.onClick += () => IsOn = !IsOn;
        ShowMarks();
    }

    void ShowMarks()
    {
        onMark?.SetActive(isOn);
        offMark?.SetActive(!isOn);
    }
}
