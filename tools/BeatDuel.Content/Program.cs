/*
 * Picks one content command from the arguments and returns its exit code: story, music and check
 * pass on their command's own result, the other commands return 0, and unmatched arguments print
 * the usage to the error stream and return 2.
 */
using BeatDuel.Content.Art.Characters;
using BeatDuel.Content.Art.Notes;
using BeatDuel.Content.Art.Stages;
using BeatDuel.Content.Art.Ui;
using BeatDuel.Content.Build;
using BeatDuel.Content.Preview;

switch (args)
{
    case ["art"]:
        foreach (var look in Cast.All) CharacterArt.Write(look);
        foreach (var stage in StageArt.All) StageArt.Write(stage);
        foreach (var skin in NoteSkin.All) NoteSkinArt.Write(skin);
        UiArt.Write();
        PopupArt.Write();
        DialogueArt.Write();
        // Printed last, since the totals grow as the writers above run.
        Console.WriteLine($"{Output.FilesWritten} files, {Output.BytesWritten / 1024} KiB, under {Output.Resources}");
        return 0;
    case ["contact-sheet", var file]:
        ContactSheet.Write(file);
        return 0;
    case ["sfx"]:
        BeatDuel.Content.Sfx.SfxCommand.Run();
        return 0;
    case ["story"]:
        return BeatDuel.Content.Story.StoryCommand.Run();
    // The slice also matches no ids at all, which hands the command an empty array.
    case ["music", .. var ids]:
        return BeatDuel.Content.Music.MusicCommands.Build(ids);
    case ["check", .. var ids]:
        return BeatDuel.Content.Music.MusicCommands.Check(ids);
    default:
        Console.Error.WriteLine("usage: art | contact-sheet <out.png> | sfx | story | music [song id…] | check [song id…]");
        return 2;
}
