namespace BeatDuel.Platform;

internal enum AnimatorParameterType { Trigger, Float, Int, Bool }

/// <summary>A named value that game code sets and transitions or state speeds read; triggers and bools start false.</summary>
internal sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultFloat = 0, int DefaultInt = 0, bool DefaultBool = false);

internal static class AnimatorParameterTypes
{
    static readonly string[] names = ["trigger", "float", "int", "bool"];

    /// <summary>The type's name as controller files write it.</summary>
    public static string Name(this AnimatorParameterType type) => names[(int)type];

    public static AnimatorParameterType? Parse(string name) =>
        Array.IndexOf(names, name) is var i and >= 0 ? (AnimatorParameterType)i : null;
}
