using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// The player's health in a match and its bar: hits raise it, misses and wrong taps lower it, a revive refills it;
/// at zero <see cref="onEmpty"/> is raised, each time. The bar, the icons and the number follow every change, the
/// bar over 0.5 s.
/// </summary>
public sealed class HealthBar : Component
{
    public const float TweenSeconds = 0.5f;

    public int currentHealth = 30;
    /// <summary>Filled to the missing share of the health.</summary>
    public Image? fillImage;
    /// <summary>Filled to the remaining share of the health.</summary>
    public Image? slider;
    public Image? playerIcon;
    public Image? opponentIcon;
    public Text? healthText;
    public MapData? mapData;
    public event Action? onEmpty;
    public int maxHealth;

    float shownMissing, fromMissing, toMissing, tweenElapsed = TweenSeconds;

    // Every hit changes the number; each value's text is made once.
    readonly Dictionary<int, string> numbers = new();

    // Full health is known as soon as the bar exists, so that a stage reset in any start order finds it; a
    // remote maximum below 1 would leave no health to lose.
    protected override void Awake() => maxHealth = FullHealth();

    public static int FullHealth()
    {
        float rate = LevelController.instance?.GetBoostHealthRate() ?? 1f;
        return Math.Max(1, (int)(GameConstants.MAX_HEALTH * rate));
    }

    /// <summary>Half health, for the stage whose singers give the icons.</summary>
    public void Reset(MapData? mapData)
    {
        this.mapData = mapData;
        currentHealth = maxHealth / 2;
        UpdateBar();
    }

    public void RefillFull()
    {
        currentHealth = maxHealth;
        UpdateBar();
    }

    /// <summary>Adds <paramref name="units"/> × <see cref="GameConstants.HEALTH_GAIN"/> points, up to full health.</summary>
    public void Increase(int units)
    {
        currentHealth = Math.Clamp(currentHealth + units * GameConstants.HEALTH_GAIN, 0, maxHealth);
        UpdateBar();
    }

    /// <summary>Takes <paramref name="units"/> × <see cref="GameConstants.HEALTH_LOSS"/> points; at 0 the bar is empty.</summary>
    public void Decrease(int units)
    {
        currentHealth = Math.Clamp(currentHealth - units * GameConstants.HEALTH_LOSS, 0, maxHealth);
        if (currentHealth <= 0) onEmpty?.Invoke();
        UpdateBar();
    }

    public void UpdateBar()
    {
        fromMissing = shownMissing;
        toMissing = (float)(maxHealth - currentHealth) / maxHealth;
        tweenElapsed = 0;

        int quarter = maxHealth / 4, threeQuarters = maxHealth * 3 / 4;
        var player = mapData?.player;
        var opponent = mapData?.opponent;
        if (currentHealth > quarter)
        {
            SetIcon(playerIcon, player?.healthIcon);
            SetIcon(opponentIcon, currentHealth >= threeQuarters ? opponent?.healthIconLosing : opponent?.healthIcon);
        }
        else
        {
            SetIcon(playerIcon, player?.healthIconLosing);
            SetIcon(opponentIcon, opponent?.healthIcon);
        }
        if (healthText is not null) healthText.Value = Number(currentHealth);
    }

    protected override void Update()
    {
        if (tweenElapsed >= TweenSeconds) return;
        tweenElapsed += Time.DeltaTime;
        float t = Math.Min(tweenElapsed / TweenSeconds, 1f);
        shownMissing = fromMissing + (toMissing - fromMissing) * (1f - (1f - t) * (1f - t));
        if (fillImage is not null) fillImage.FillAmount = shownMissing;
        if (slider is not null) slider.FillAmount = 1f - shownMissing;
    }

    string Number(int value)
    {
        if (!numbers.TryGetValue(value, out var text)) numbers[value] = text = value.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    static void SetIcon(Image? icon, Sprite? sprite)
    {
        if (icon is null) return;
        icon.Sprite = sprite;
        // With no picture an image draws a plain square: show nothing instead.
        icon.Enabled = sprite is not null;
        ImageUtils.FitHeightToSprite(icon);
    }
}
