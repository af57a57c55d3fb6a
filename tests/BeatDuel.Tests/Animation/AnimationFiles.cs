/*
 * Builds a throwaway resource tree on disk and offers helpers that put a test animator on a game
 * object and read back the sprite it shows. The constructor redirects the static Resources.Root to
 * a new temporary directory and writes the atlas, its texture and two controllers there; Dispose
 * undoes both steps. Load, AddCharacter and Shown are static but resolve paths through that shared
 * root, so an instance must be alive while controllers are loaded. Tests may pass altered JSON to
 * the constructor to provoke load errors.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Animation;

/// <summary>
/// A temporary resource folder with a test character: a sprite sheet, its animator, and a looping "dance"
/// animator on the same sheet. The game's own folder is back in place on dispose.
/// </summary>
public sealed class AnimationFiles : IDisposable
{
    /// <summary>
    /// Resource paths carry no extension: Write adds .json and WritePng adds .png, so the atlas and
    /// its texture share this one path. The same text stands in the controllers' "atlas" entries
    /// and must change with it.
    /// </summary>
    public const string AtlasPath = "chars/test/sheet";
    public const string CharacterPath = "chars/test/animator";
    public const string DancePath = "chars/test/dance";

    /// <summary>Laid out four to a row, 64 pixels square.</summary>
    public static readonly string[] FrameNames =
    [
        "idle_0", "idle_1", "idle_2", "idle_3",
        "left_0", "left_1", "hold_0", "hold_1",
        "holdend_0", "miss_0", "miss_1", "dance_0",
        "dance_1", "dance_2", "dance_3",
    ];

    /// <summary>
    /// Built from FrameNames, so a name's position decides its rectangle: holdend_0 at index 8 gets
    /// x = 8 % 4 * 64 = 0 and y = 8 / 4 * 64 = 128. Reordering the names moves the rectangles that
    /// tests assert. With the $$ prefix, single braces are literal JSON and double braces
    /// interpolate.
    /// </summary>
    public static string AtlasJson => $$"""
        {"texture": "sheet.png", "pixelsPerUnit": 100, "frames": [
        {{string.Join(",\n", FrameNames.Select((name, i) =>
            $$"""{"name": "{{name}}", "x": {{i % 4 * 64}}, "y": {{i / 4 * 64}}, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0}"""))}}
        ]}
        """;

    // Shaped like a singer: a hold ignores "Idle", which waits until the hold has ended.
    public const string CharacterJson = """
        {
          "atlas": "chars/test/sheet",
          "parameters": [
            {"name": "Idle", "type": "trigger"},
            {"name": "IdleSpeed", "type": "float", "default": 1},
            {"name": "Sing0", "type": "trigger"},
            {"name": "SingLongStart0", "type": "trigger"},
            {"name": "SingLongEnd0", "type": "trigger"},
            {"name": "SingLongSpeed0", "type": "float", "default": 1},
            {"name": "MissNote0", "type": "trigger"}
          ],
          "clips": [
            {"name": "idle", "frames": ["idle_0", "idle_1", "idle_2", "idle_3"], "fps": 12, "events": [{"frame": 2, "name": "Step", "argument": "Audio/step"}]},
            {"name": "sing-left", "frames": ["left_0", "left_1"], "fps": 12},
            {"name": "hold-left", "frames": ["hold_0", "hold_1"], "fps": 12, "loop": true},
            {"name": "hold-end-left", "frames": ["holdend_0"], "fps": 12},
            {"name": "miss-left", "frames": ["miss_0", "miss_1"], "fps": 12}
          ],
          "states": [
            {"name": "idle", "clip": "idle", "speedParameter": "IdleSpeed", "next": "idle"},
            {"name": "sing-left", "clip": "sing-left"},
            {"name": "hold-left", "clip": "hold-left", "speedParameter": "SingLongSpeed0"},
            {"name": "hold-end-left", "clip": "hold-end-left"},
            {"name": "miss-left", "clip": "miss-left"}
          ],
          "defaultState": "idle",
          "transitions": [
            {"trigger": "SingLongStart0", "to": "hold-left"},
            {"trigger": "SingLongEnd0", "to": "hold-end-left", "from": ["hold-left"]},
            {"trigger": "Sing0", "to": "sing-left"},
            {"trigger": "MissNote0", "to": "miss-left"},
            {"trigger": "Idle", "to": "idle", "from": ["idle", "sing-left", "hold-end-left", "miss-left"]}
          ]
        }
        """;

    // The events are listed out of frame order on purpose.
    public const string DanceJson = """
        {
          "atlas": "chars/test/sheet",
          "parameters": [
            {"name": "Idle", "type": "trigger"},
            {"name": "IdleSpeed", "type": "float", "default": 2},
            {"name": "DanceSpeed", "type": "float", "default": 1}
          ],
          "clips": [
            {"name": "dance", "frames": ["dance_0", "dance_1", "dance_2", "dance_3"], "fps": 12, "loop": true,
             "events": [{"frame": 2, "name": "PlaySound", "argument": "Audio/se_bt"}, {"frame": 0, "name": "Beat"}]}
          ],
          "states": [{"name": "dance", "clip": "dance", "speedParameter": "DanceSpeed"}],
          "defaultState": "dance"
        }
        """;

    /// <summary>
    /// The root in force before this instance, kept so that Dispose can restore it.
    /// </summary>
    readonly string previousRoot;
    readonly string root;

    public AnimationFiles(string? characterJson = null, string? atlasJson = null)
    {
        // A new directory for each instance keeps one test's altered files from reaching another.
        root = Directory.CreateTempSubdirectory("beatduel-animation-").FullName;
        // Must be read before the next line overwrites it.
        previousRoot = Resources.Root;
        Resources.Root = root;
        Write(AtlasPath, atlasJson ?? AtlasJson);
        // Adding 3 before the integer division rounds the row count up: 15 names give 18 / 4 = 4
        // rows, so the sheet is 256 by 256 and the last row has one empty cell.
        WritePng(AtlasPath, 256, 64 * ((FrameNames.Length + 3) / 4));
        Write(CharacterPath, characterJson ?? CharacterJson);
        Write(DancePath, DanceJson);
    }

    void Write(string path, string json)
    {
        var file = Path.Join(root, path + ".json");
        // Creates the nested chars/test folders, which a new root lacks; it does nothing when they
        // already exist.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    /// <summary>
    /// Writes no folder of its own, so Write must have run first for a path in the same directory.
    /// </summary>
    void WritePng(string path, int width, int height) =>
        HeadlessGraphics.WritePngHeader(Path.Join(root, path + ".png"), width, height);

    /// <summary>
    /// Turns a failed load into an exception, so a broken fixture stops the test here and not at a
    /// later null.
    /// </summary>
    public static AnimatorController Load(string path) =>
        Resources.Load<AnimatorController>(path) ?? throw new InvalidOperationException($"{path} did not load.");

    /// <summary>A character running the test animator, drawn by a sprite renderer or, on a UI object, an image.</summary>
    public static Animator AddCharacter(string controllerPath = CharacterPath, bool ui = false)
    {
        // The object gets either an Image or a SpriteRenderer, never both, which lets Shown take
        // whichever one it finds.
        var go = ui ? GameObject.CreateUi("Singer") : new GameObject("Singer");
        if (ui) go.AddComponent<Image>();
        else go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        // Assigned after the display component is in place, so the animator has something to draw
        // on from its first step.
        animator.Controller = Load(controllerPath);
        return animator;
    }

    /// <summary>The name of the sprite the animator last put on its object.</summary>
    public static string? Shown(Animator animator) =>
        (animator.GetComponent<SpriteRenderer>()?.Sprite ?? animator.GetComponent<Image>()?.Sprite)?.Name;

    public void Dispose()
    {
        // The root goes back before the delete, so Resources.Root no longer points at the
        // directory being removed.
        Resources.Root = previousRoot;
        Directory.Delete(root, recursive: true);
    }
}
