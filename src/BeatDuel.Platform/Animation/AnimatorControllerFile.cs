/*
 * Turns a controller's JSON into a linked AnimatorController, or into a logged error and null.
 * Load hands Build to AssetJson.Load, which parses the document and catches the
 * InvalidDataException thrown by the checks here. Build works in order of dependency: atlas,
 * parameters, clips, states, then transitions, since each step resolves names against what earlier
 * steps produced. Parameter names become array indexes and other names become object references.
 * States are created without exits and receive them through AnimatorState.Link in a last pass,
 * because they can refer to one another.
 */
using System.Text.Json;

namespace BeatDuel.Platform;

/// <summary>
/// The animator controller file, "&lt;path&gt;.json":
/// <c>{"atlas", "parameters": [{"name", "type", "default"}], "clips": [{"name", "frames", "fps", "loop", "events": [{"frame", "name", "argument"}]}],
/// "states": [{"name", "clip", "speedParameter", "next"}], "defaultState", "transitions": [{"trigger", "to", "from"}]}</c>.
/// Every name it uses must exist: a file that names an unknown clip, state, frame, parameter or atlas does not load.
/// </summary>
internal static class AnimatorControllerFile
{
    /// <summary>
    /// A missing required key, or an explicit null for a non-nullable member, fails in
    /// deserialization before Build runs. The optional lists start empty, so Build can walk them
    /// without null checks.
    /// </summary>
    sealed class Document
    {
        public required string Atlas { get; init; }
        public List<ParameterEntry> Parameters { get; init; } = [];
        public required List<ClipEntry> Clips { get; init; }
        public required List<StateEntry> States { get; init; }
        public required string DefaultState { get; init; }
        public List<TransitionEntry> Transitions { get; init; } = [];
    }

    sealed class ParameterEntry
    {
        public required string Name { get; init; }
        public required string Type { get; init; }
        /// <summary>
        /// Kept as raw JSON because the kind of value it must hold depends on Type, which
        /// ReadParameter checks first.
        /// </summary>
        public JsonElement? Default { get; init; }
    }

    sealed class ClipEntry
    {
        public required string Name { get; init; }
        public required List<string> Frames { get; init; }
        public required float Fps { get; init; }
        public bool Loop { get; init; }
        public List<EventEntry> Events { get; init; } = [];
    }

    sealed class EventEntry
    {
        public required int Frame { get; init; }
        public required string Name { get; init; }
        public string? Argument { get; init; }
    }

    sealed class StateEntry
    {
        public required string Name { get; init; }
        public required string Clip { get; init; }
        public string? SpeedParameter { get; init; }
        public string? Next { get; init; }
    }

    sealed class TransitionEntry
    {
        public required string Trigger { get; init; }
        public required string To { get; init; }

        /// <summary>Absent: from any state.</summary>
        public List<string>? From { get; init; }
    }

    /// <summary>
    /// The path without its extension also becomes the controller's Name; file is what actually
    /// gets opened.
    /// </summary>
    public static AnimatorController? Load(string path, string file) =>
        AssetJson.Load<Document, AnimatorController>(path + ".json", file, document => Build(path, document));

    static AnimatorController Build(string path, Document document)
    {
        var atlas = Resources.Load<SpriteAtlas>(document.Atlas)
            ?? throw new InvalidDataException($"atlas \"{document.Atlas}\" is missing or did not load");

        var parameters = AssetJson.Items(document.Parameters, "parameter").Select(ReadParameter).ToArray();
        // Maps each name to its position in the parameters array. States and transitions store
        // that position, so the same array, in the same order, must go to the controller.
        // Duplicates are refused here because the controller's constructor uses Dictionary.Add,
        // whose ArgumentException AssetJson.Load does not catch.
        var parameterIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < parameters.Length; i++)
            if (!parameterIndex.TryAdd(parameters[i].Name, i))
                throw new InvalidDataException($"parameter \"{parameters[i].Name}\" appears twice");

        // The array keeps file order for AnimatorController.Clips; the dictionary below serves
        // only lookup by name and the duplicate check.
        var clipList = AssetJson.Items(document.Clips, "clip").Select(entry => ReadClip(entry, atlas)).ToArray();
        var clips = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var clip in clipList)
            if (!clips.TryAdd(clip.Name, clip)) throw new InvalidDataException($"clip \"{clip.Name}\" appears twice");

        var states = new Dictionary<string, AnimatorState>(StringComparer.Ordinal);
        foreach (var entry in AssetJson.Items(document.States, "state"))
        {
            var name = AssetJson.Name(entry.Name, "a state");
            if (!clips.TryGetValue(entry.Clip, out var clip))
                throw new InvalidDataException($"state \"{name}\" plays unknown clip \"{entry.Clip}\"");
            // Without a speed parameter the index is -1, as AnimatorState expects; a named one
            // must exist and be a float.
            int speed = entry.SpeedParameter is null ? -1
                : Parameter(entry.SpeedParameter, AnimatorParameterType.Float, $"state \"{name}\"", parameterIndex, parameters);
            if (!states.TryAdd(name, new AnimatorState(name, clip, speed)))
                throw new InvalidDataException($"state \"{name}\" appears twice");
        }
        if (!states.TryGetValue(document.DefaultState, out var defaultState))
            throw new InvalidDataException($"defaultState \"{document.DefaultState}\" is not a state");

        // ToArray runs the checks once, before any state is linked; left as a lazy query, it would
        // read and validate the transitions again for each state.
        var transitions = AssetJson.Items(document.Transitions, "transition")
            .Select((entry, i) => ReadTransition(entry, i, states, parameterIndex, parameters))
            .ToArray();
        // Second pass over the same entries: their names were checked and added above, so the
        // indexer cannot miss. A state may name a later one, or itself, as its next.
        foreach (var entry in document.States)
        {
            var state = states[entry.Name];
            AnimatorState? next = null;
            if (entry.Next is not null && !states.TryGetValue(entry.Next, out next))
                throw new InvalidDataException($"state \"{entry.Name}\" has unknown next state \"{entry.Next}\"");
            // A null From matches every state, the target included. With "hit" from any state and
            // "win" from idle only, idle gets both and the others get "hit" alone. Where keeps
            // file order, and Contains compares references, since both sides come from the same
            // states dictionary.
            state.Link(next, transitions.Where(t => t.From is null || t.From.Contains(state)).Select(t => t.Transition).ToArray());
        }

        return new AnimatorController(path, atlas, parameters, clipList, states.Values.ToArray(), defaultState);
    }

    static AnimatorParameter ReadParameter(ParameterEntry entry)
    {
        var name = AssetJson.Name(entry.Name, "a parameter");
        var type = AnimatorParameterTypes.Parse(entry.Type)
            ?? throw new InvalidDataException($"parameter \"{name}\" has unknown type \"{entry.Type}\" (trigger, float, int or bool)");
        // An absent default and a JSON null both end here, leaving the record's own defaults: 0 or
        // false.
        if (entry.Default is not { ValueKind: not JsonValueKind.Null } value) return new AnimatorParameter(name, type);
        // Each arm demands JSON of the matching kind, so an int given 1.5 or "3" falls through to
        // the error. The finite check stops a number too large for a float from becoming infinity.
        // Trigger has no arm, so a trigger with any non-null default is refused, even false.
        return type switch
        {
            AnimatorParameterType.Float when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f)
                => new AnimatorParameter(name, type, DefaultFloat: f),
            AnimatorParameterType.Int when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n)
                => new AnimatorParameter(name, type, DefaultInt: n),
            AnimatorParameterType.Bool when value.ValueKind is JsonValueKind.True or JsonValueKind.False
                => new AnimatorParameter(name, type, DefaultBool: value.GetBoolean()),
            _ => throw new InvalidDataException($"parameter \"{name}\" cannot start as {value.GetRawText()}, being a {entry.Type}"),
        };
    }

    static AnimationClip ReadClip(ClipEntry entry, SpriteAtlas atlas)
    {
        var name = AssetJson.Name(entry.Name, "a clip");
        // Written as a negation so that NaN fails along with zero and negative values.
        if (!(entry.Fps > 0) || !float.IsFinite(entry.Fps))
            throw new InvalidDataException($"clip \"{name}\" needs an fps above 0");
        if (entry.Frames.Count == 0) throw new InvalidDataException($"clip \"{name}\" has no frames");
        var frames = AssetJson.Items(entry.Frames, $"clip \"{name}\" frame")
            .Select(frame => atlas.GetSprite(frame)
                ?? throw new InvalidDataException($"clip \"{name}\" shows frame \"{frame}\", which atlas \"{atlas.Name}\" does not have"))
            .ToArray();
        // OrderBy is stable: events come out by ascending frame, and those on the same frame keep
        // their file order.
        var events = AssetJson.Items(entry.Events, $"clip \"{name}\" event")
            .Select(e => new AnimationEvent(e.Frame, AssetJson.Name(e.Name, $"an event of clip \"{name}\""), e.Argument))
            .OrderBy(e => e.Frame)
            .ToArray();
        // Event frames count from 0 within the clip's own frame list, so a clip of 4 frames
        // accepts 0 to 3 and refuses 4.
        foreach (var e in events)
            if (e.Frame < 0 || e.Frame >= frames.Length)
                throw new InvalidDataException($"clip \"{name}\" has event \"{e.Name}\" at frame {e.Frame}, outside its {frames.Length} frames");
        return new AnimationClip(name, frames, entry.Fps, entry.Loop, events);
    }

    /// <summary>
    /// Returns the source states beside the transition because AnimatorTransition holds only
    /// trigger and target; Build uses them to decide which states receive it. A null From means any
    /// state.
    /// </summary>
    static (AnimatorTransition Transition, AnimatorState[]? From) ReadTransition(TransitionEntry entry, int index,
        Dictionary<string, AnimatorState> states, Dictionary<string, int> parameterIndex, AnimatorParameter[] parameters)
    {
        var item = $"transition {index} ({entry.Trigger} → {entry.To})";
        int trigger = Parameter(entry.Trigger, AnimatorParameterType.Trigger, item, parameterIndex, parameters);
        if (!states.TryGetValue(entry.To, out var to)) throw new InvalidDataException($"{item} goes to unknown state \"{entry.To}\"");
        if (entry.From is null) return (new AnimatorTransition(trigger, to), null);
        // An empty list is not the same as an absent one: absent matches every state, while empty
        // would match none.
        if (entry.From.Count == 0) throw new InvalidDataException($"{item} has an empty from list, so it could never fire");
        var from = AssetJson.Items(entry.From, $"{item} from")
            .Select(name => states.GetValueOrDefault(name) ?? throw new InvalidDataException($"{item} comes from unknown state \"{name}\""))
            .ToArray();
        return (new AnimatorTransition(trigger, to), from);
    }

    /// <summary>
    /// Resolves a parameter name to its array index and insists on the type the caller needs:
    /// trigger for transitions, float for state speeds. The item text only names the culprit in the
    /// error.
    /// </summary>
    static int Parameter(string name, AnimatorParameterType type, string item, Dictionary<string, int> parameterIndex,
        AnimatorParameter[] parameters)
    {
        if (!parameterIndex.TryGetValue(name, out int i))
            throw new InvalidDataException($"{item} uses unknown parameter \"{name}\"");
        if (parameters[i].Type != type)
            throw new InvalidDataException($"{item} needs a {type.Name()} but \"{name}\" is a {parameters[i].Type.Name()}");
        return i;
    }
}
