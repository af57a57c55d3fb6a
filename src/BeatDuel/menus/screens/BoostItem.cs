using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// A button that grants one boost for the coming match for one watched rewarded advert. It only sets the boost's
/// flag on the level hand-off; the match reads the flags and clears them when it ends. The mark shows while the
/// boost is on.
/// </summary>
public sealed class BoostItem : Component
{
    public GameObject? inUseMark;
    public Text? valueText;
    public BoostType boostType;

    protected override void Start()
    {
        if (valueText is not null) valueText.Value = "x" + Factor(boostType).ToString(CultureInfo.InvariantCulture);
        ShowMarkFromFlag();
        GetComponent<Button>()!.onClick += OnBtnClick;
    }

    public void OnBtnClick() => Adverts.Current.ShowRewardedAd(OnRewardGranted, OnRewardMissed, OnRewardMissed, isHideLoading: true);

    void OnRewardGranted()
    {
        inUseMark?.SetActive(true);
        var level = LevelController.instance;
        if (level is not null) SetFlag(level, boostType);
        Analytics.DesignEvent("BoostItem:" + boostType + ":" + level?.GetCurrentSong()?.id);
    }

    /// <summary>A missed advert leaves the flag as it was, and the mark says so: a boost bought earlier is still on.</summary>
    void OnRewardMissed() => ShowMarkFromFlag();

    void ShowMarkFromFlag() => inUseMark?.SetActive(LevelController.instance is { } level && Flag(level, boostType));

    static float Factor(BoostType type) => type switch
    {
        BoostType.Health => GameConstants.HEALTH_BOOST_RATE,
        BoostType.SpeedDown => GameConstants.SLOW_BOOST_RATE,
        _ => GameConstants.DOUBLE_BOOST_RATE,
    };

    static bool Flag(LevelController level, BoostType type) => type switch
    {
        BoostType.Health => level.boostHealth,
        BoostType.SpeedDown => level.boostSlow,
        _ => level.boostDouble,
    };

    static void SetFlag(LevelController level, BoostType type)
    {
        switch (type)
        {
            case BoostType.Health: level.boostHealth = true; break;
            case BoostType.SpeedDown: level.boostSlow = true; break;
            default: level.boostDouble = true; break;
        }
    }
}
