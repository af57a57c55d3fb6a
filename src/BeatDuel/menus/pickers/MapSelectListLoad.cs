using System.Collections;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// Fills the stage picker's row: the default stage first, then one cell per song of the catalogue, since every
/// song brings its own stage, one cell per fixed step.
/// </summary>
public sealed class MapSelectListLoad : Component
{
    public const string DefaultMapId = "default-map";
    public const string DefaultMapName = "Default Map";
    public const string Separator = "\n-----------\n";

    public CharacterSelect? owner;
    public Template? cellTemplate;

    /// <summary>The list has been started.</summary>
    public bool isLoaded;

    /// <summary>The last cell has been made.</summary>
    public bool isDone;

    /// <summary>Raised once, when the last cell has been made.</summary>
    public event Action? onLoaded;

    static readonly WaitForFixedSteps NextFixedStep = new(1);

    protected override void Start()
    {
        if (isLoaded) return;
        isLoaded = true;
        StartRoutine(LoadList());
    }

    IEnumerator LoadList()
    {
        AddCell(new Song(DefaultMapId, "", "", DefaultMapName, unlock: false, isOnline: false, hasSongData: false, hasVocal: false));
        foreach (var song in LevelController.instance?.songData?.listSong ?? [])
        {
            AddCell(song);
            yield return NextFixedStep;
        }
        isDone = true;
        onLoaded?.Invoke();
    }

    void AddCell(Song song)
    {
        if (cellTemplate is null) return;
        var made = Instantiate(cellTemplate, Transform);
        // The row's layout places the cell; a cell that is no rect stands at the origin.
        if (made.RectTransform is null) made.Transform.Position = default;
        made.Transform.LocalRotation = 0f;
        if (made.GetComponentInChildren<Text>() is { } text) text.Value = song.singer + Separator + song.songName;
        if (made.GetComponent<CharacterSelectCell>() is not { } cell) return;
        cell.characterModel = song.id;
        cell.owner = owner;
        owner?.UpdateStateCell(cell);
        var icon = song.opCharacterIcon;
        cell.icon = icon;
        if (cell.iconImage is not { } image) return;
        image.Sprite = icon;
        image.GameObject.SetActive(icon is not null);
        if (icon is not null) ImageUtils.FitHeightToSprite(image);
    }
}
