using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The difficulty picker: opens on the hand-off's difficulty, steps round from hard to easy and back, and shows
/// only the current difficulty's label. The screens copy its choice into the hand-off when they leave.
/// </summary>
public sealed class SelectMode : Component
{
    const int DifficultyCount = 3;

    public Difficulty currentDifficulty;

    /// <summary>One label per difficulty, by its number.</summary>
    public GameObject[] modeObjects = [];

    protected override void Start()
    {
        currentDifficulty = LevelController.instance?.difficulty ?? Difficulty.normal;
        ShowMode();
    }

    public void NextMode() => Step(+1);

    public void PreviousMode() => Step(-1);

    void Step(int direction)
    {
        currentDifficulty = (Difficulty)(((int)currentDifficulty + direction + DifficultyCount) % DifficultyCount);
        ShowMode();
        Adverts.Current.ShowAdsAndLoading(false, null, null);
    }

    public void ShowMode()
    {
        for (int i = 0; i < modeObjects.Length; i++) modeObjects[i].SetActive(i == (int)currentDifficulty);
    }
}
