/*
 * Builds a character wired to a real animator for the pose and speed tests. The constructor writes
 * a controller as JSON from the wanted parameter names, loads it back through AnimationFiles, and
 * hands animator and clips to the character as it is added. Tests then act on Character and read
 * the outcome from Animator, Sprite or SetTriggers. Disposing the rig ends its world and removes
 * its files, so each test needs a rig of its own.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Animation;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A character on a real animator whose state machine has only the given parameters and no transitions, so a set
/// trigger stays set where the test can see it. The idle clip lasts 0.5 s, each hold clip 0.25 s.
/// </summary>
public sealed class CharacterRig : IDisposable
{
    /// <summary>
    /// Six frames at 12 a second; the hold clip has three. Both lengths follow from the frame lists
    /// in ControllerJson and must change with them.
    /// </summary>
    public const float IdleSeconds = 0.5f;
    public const float HoldSeconds = 0.25f;
    /// <summary>
    /// Neither white nor the miss tint, so a character that reset its sprite to white instead of
    /// its former colour would be caught.
    /// </summary>
    public static readonly Color BaseColor = new(0.9f, 0.8f, 0.7f);

    /// <summary>The four basic directions' poses and every speed.</summary>
    public static readonly string[] Basic =
    [
        "Idle", "IdleSpeed",
        .. Enumerable.Range(0, 4).SelectMany(d => new[] { $"Sing{d}", $"SingLongStart{d}", $"SingLongEnd{d}", $"MissNote{d}" }),
        .. Enumerable.Range(0, 8).Select(d => $"SingLongSpeed{d}"),
    ];

    public TestWorld World { get; } = new();
    public Animator Animator { get; }
    public SpriteRenderer Sprite { get; }
    public Character Character { get; }

    readonly AnimationFiles files;

    public CharacterRig(IEnumerable<string>? parameters = null, bool swapped = false, int holdClips = 4, float idleSpeedFactor = 1f)
    {
        files = new AnimationFiles(ControllerJson(parameters ?? Basic));
        // Swapped sides come from a LevelController in the world, which is there before the
        // character is added.
        if (swapped) new GameObject("level").AddComponent<LevelController>(l => l.isSwapCharacter = true);
        var go = new GameObject("singer");
        Sprite = go.AddComponent<SpriteRenderer>();
        Sprite.Color = BaseColor;
        Animator = go.AddComponent<Animator>();
        Animator.Controller = AnimationFiles.Load(AnimationFiles.CharacterPath);
        var controller = Animator.Controller;
        Character = go.AddComponent<Character>(c =>
        {
            c.animator = Animator;
            c.idleClip = controller.GetClip("idle");
            // One clip repeated; the number of entries decides how many "SingLongSpeed" parameters
            // the character sets.
            c.longClips = Enumerable.Repeat(controller.GetClip("hold")!, holdClips).ToArray();
            c.idleSpeedFactor = idleSpeedFactor;
        });
    }

    /// <summary>Every pose trigger now set.</summary>
    public string[] SetTriggers()
    {
        var names = new[] { "Idle" }.Concat(new[] { "Sing", "SingLongStart", "SingLongEnd", "MissNote" }
            .SelectMany(pose => Enumerable.Range(0, 8).Select(d => pose + d)));
        // Names the state machine lacks are dropped before their trigger is read. The result keeps
        // the order of the list above, whatever order the triggers were set in.
        return names.Where(n => Animator.HasParameter(n) && Animator.GetTrigger(n)).ToArray();
    }

    static string ControllerJson(IEnumerable<string> parameters)
    {
        string idleSpeed = parameters.Contains("IdleSpeed") ? """, "speedParameter": "IdleSpeed" """ : "";
        // The name decides the type: "SingLongSpeed0" becomes a float starting at 1,
        // "SingLongStart0" a trigger.
        var entries = parameters.Select(name => name.Contains("Speed")
            ? $$"""{"name": "{{name}}", "type": "float", "default": 1}"""
            : $$"""{"name": "{{name}}", "type": "trigger"}""");
        return $$"""
            {
              "atlas": "{{AnimationFiles.AtlasPath}}",
              "parameters": [{{string.Join(", ", entries)}}],
              "clips": [
                {"name": "idle", "frames": ["idle_0", "idle_1", "idle_2", "idle_3", "idle_0", "idle_1"], "fps": 12, "loop": true},
                {"name": "hold", "frames": ["hold_0", "hold_1", "hold_0"], "fps": 12, "loop": true}
              ],
              "states": [{"name": "idle", "clip": "idle"{{idleSpeed}}}],
              "defaultState": "idle"
            }
            """;
    }

    public void Dispose()
    {
        // The world's objects go before the files their clips were loaded from.
        World.Dispose();
        files.Dispose();
    }
}
