using System.Numerics;
using BeatDuel.Content.Build;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Characters;

/// <summary>Writes a character's sheet, its animator and its character file under "chars/&lt;id&gt;".</summary>
public static class CharacterArt
{
    /// <summary>Enough for a portrait window on a desktop screen, and keeps eleven sheets small.</summary>
    const float PixelsPerUnit = 90;

    const float IconSize = 150;
    const float PortraitSize = 256;
    const float IdleFps = 8, SingFps = 10, HoldFps = 8, MissFps = 8;

    public static void Write(Look look)
    {
        string folder = $"chars/{look.Id}";
        var sheet = new SheetBuilder($"{folder}/sheet", PixelsPerUnit);
        foreach (var (name, pose) in PoseSet.Frames())
            sheet.Add(name, CharacterPainter.Paint(look, pose), CharacterPainter.Feet);
        sheet.Add("icon", CharacterPainter.PaintIcon(look, PoseSet.Icon, IconSize), new Vector2(IconSize / 2));
        sheet.Add("icon_losing", CharacterPainter.PaintIcon(look, PoseSet.IconLosing, IconSize), new Vector2(IconSize / 2));
        sheet.Write();
        WritePortrait(look, $"{folder}/portrait");

        Output.WriteJson($"{folder}/animator", Animator($"{folder}/sheet"));
        float chest = (Skeleton.AnkleHeight + look.LegLen + look.TorsoLen * 0.75f) / 100;
        Output.WriteJson($"{folder}/character", new CharacterData(
            DisplayName: look.Name,
            Sheet: $"{folder}/sheet",
            Animator: $"{folder}/animator",
            Sprite: "idle_3",
            HealthIcon: "icon",
            HealthIconLosing: "icon_losing",
            Foot: new Offset(0, 0),
            CameraFocus: new Offset(0.3f, MathF.Round(chest, 2)),
            Facing: 1,
            Scale: look.Scale,
            SideOffset: 1,
            HealthColor: look.HealthColor,
            IdleClip: "idle",
            LongClips: PoseSet.Directions.Select(d => $"hold-{d}").ToArray()));
    }

    /// <summary>
    /// The dialogue portrait: the head in talking frames "talk0", "talk1"…, the last one with the mouth at rest, which
    /// the portrait shows when the line has been typed.
    /// </summary>
    static void WritePortrait(Look look, string path)
    {
        var sheet = new SheetBuilder(path, PixelsPerUnit);
        var frames = PoseSet.Talk;
        for (int i = 0; i < frames.Length; i++)
            sheet.Add($"talk{i}", CharacterPainter.PaintIcon(look, frames[i], PortraitSize), new Vector2(PortraitSize / 2), trim: false);
        sheet.Write();
    }

    /// <summary>
    /// Idle bounces once per cycle and restarts on every beat; sing and miss poses return to idle; a hold loops until
    /// its end trigger and ignores the beat, whose trigger waits until the hold is over.
    /// </summary>
    static AnimatorFile Animator(string atlas)
    {
        var parameters = new List<AnimatorParameter> { new("Idle", "trigger"), new("IdleSpeed", "float", 1) };
        var clips = new List<AnimatorClip> { new("idle", [.. Enumerable.Range(0, 4).Select(i => $"idle_{i}")], IdleFps, false, []) };
        var states = new List<AnimatorState> { new("idle", "idle", "IdleSpeed", "idle") };
        var transitions = new List<AnimatorTransition>();
        var beatInterrupts = new List<string> { "idle" };
        for (int i = 0; i < 4; i++)
        {
            string d = PoseSet.Directions[i];
            parameters.Add(new($"Sing{i}", "trigger"));
            parameters.Add(new($"SingLongStart{i}", "trigger"));
            parameters.Add(new($"SingLongEnd{i}", "trigger"));
            parameters.Add(new($"SingLongSpeed{i}", "float", 1));
            parameters.Add(new($"MissNote{i}", "trigger"));

            clips.Add(new($"sing-{d}", [$"sing_{d}_0", $"sing_{d}_1", $"sing_{d}_1", $"sing_{d}_1"], SingFps, false, []));
            clips.Add(new($"hold-{d}", [$"sing_{d}_1", $"hold_{d}"], HoldFps, true, []));
            clips.Add(new($"miss-{d}", [$"miss_{d}", $"miss_{d}", $"miss_{d}", $"miss_{d}"], MissFps, false, []));

            states.Add(new($"sing-{d}", $"sing-{d}"));
            states.Add(new($"hold-{d}", $"hold-{d}", $"SingLongSpeed{i}"));
            states.Add(new($"miss-{d}", $"miss-{d}"));
            beatInterrupts.Add($"sing-{d}");
            beatInterrupts.Add($"miss-{d}");

            transitions.Add(new($"Sing{i}", $"sing-{d}"));
            transitions.Add(new($"SingLongStart{i}", $"hold-{d}"));
            transitions.Add(new($"SingLongEnd{i}", "idle", [$"hold-{d}"]));
            transitions.Add(new($"MissNote{i}", $"miss-{d}"));
        }
        transitions.Add(new("Idle", "idle", beatInterrupts));
        return new AnimatorFile(atlas, parameters, clips, states, "idle", transitions);
    }
}
