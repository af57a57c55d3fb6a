using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Scenes;

/// <summary>One cell of a picker: the item's id, words and price (above 0 only where coins are to buy it).</summary>
public sealed record PickerItem(string Id, string DisplayName, string Description, int Cost = 0);

/// <summary>
/// One picker of the customise area: its tab, the choice it writes, the folder its previews come from, the items
/// free from the start, its cells in order (none: the stage row fills itself from the catalogue), and where the
/// preview stands in the world. The first cell, the first free id and the match's default are one free item.
/// </summary>
public sealed record PickerDefinition(string Tab, ChoiceSetting Choice, string Folder, string[] FreeIds,
    IReadOnlyList<PickerItem> Items, Vector2 PreviewAt, float PreviewScale);

/// <summary>The customise area's pickers, in tab order.</summary>
public static class PickerItems
{
    /// <summary>Read from the packaged content each time, so a test's resource folder is the one read.</summary>
    public static IReadOnlyList<PickerDefinition> All() =>
    [
        new("Character", Settings.PlayerInUse, "chars", ["default-player", "kiki"],
            Characters("default-player", "Sings for you", "kiki", "reed", "sol", "taro", "vee", "bjorn", "granny-moss", "zed-9"),
            new(0, -0.9f), 1.1f),
        new("Stage", Settings.StageInUse, "maps", [Settings.StageInUse.Default], [], new(0, 0), 0.8f),
        new("Notes", Settings.NoteSkinInUse, "notes", ["default-note", "gem-note"],
            [Skin("default-note"), Skin("gem-note"), Skin("neon-note")], new(0, 1.4f), 0.8f),
        new("Opponent", Settings.OpponentInUse, "chars", ["default-op", "bjorn"],
            Characters("default-op", "Sings against you, for one match", "bjorn", "granny-moss", "zed-9", "sol", "taro", "vee", "kiki", "reed"),
            new(0, -0.9f), 1.1f),
        new("Companion", Settings.CompanionInUse, "chars", ["default-companion", "reed"],
            Characters("default-companion", "Cheers beside the stage", "reed", "vee", "kiki", "sol", "taro", "bjorn", "granny-moss", "zed-9"),
            new(0, -0.9f), 1.1f),
    ];

    /// <summary>The picture of a cell: a character's health icon, a skin's first lane key; none when its files are missing.</summary>
    public static Sprite? Icon(string folder, string id)
    {
        try
        {
            if (folder == "chars")
            {
                var data = ContentJson.Read<CharacterData>($"chars/{id}/character");
                return ContentJson.Frame(ContentJson.Atlas(data.Sheet), data.HealthIcon);
            }
            if (folder == "notes")
            {
                var data = ContentJson.Read<NoteSkinData>($"notes/{id}/skin");
                return ContentJson.Frame(ContentJson.Atlas(data.Sheet), data.LaneKeys[0].Idle);
            }
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException)
        {
            Log.Error("The picture of " + folder + "/" + id + " is missing: " + e.Message);
        }
        return null;
    }

    static PickerItem[] Characters(string first, string role, params string[] others) =>
        [new(first, "Default", role), .. others.Select(id => new PickerItem(id, NameOf(id), role))];

    static string NameOf(string id)
    {
        try
        {
            return ContentJson.Read<CharacterData>($"chars/{id}/character").DisplayName;
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException)
        {
            return id;
        }
    }

    static PickerItem Skin(string id)
    {
        string name;
        try
        {
            name = ContentJson.Read<NoteSkinData>($"notes/{id}/skin").DisplayName;
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException)
        {
            name = id;
        }
        return new PickerItem(id, name, "The notes and the judge line");
    }
}
