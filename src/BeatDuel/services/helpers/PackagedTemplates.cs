using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>Builds packaged templates; a template whose data file is broken is reported, not thrown.</summary>
public static class PackagedTemplates
{
    /// <summary>A copy of the packaged template at <paramref name="path"/>; none when it is missing or its file is broken.</summary>
    public static GameObject? Build(string path, Transform? parent)
    {
        if (Resources.Load<Template>(path) is not { } template) return null;
        try
        {
            return Component.Instantiate(template, parent);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or NotSupportedException)
        {
            Log.Error("The template " + path + " cannot be built: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The <typeparamref name="T"/> of a fresh copy of the template at <paramref name="path"/>, kept across scene
    /// loads; when the template is missing, broken or lacks one, that is reported and a bare one stands in.
    /// </summary>
    public static T BuildKept<T>(string path, string what) where T : Component, new()
    {
        var built = Build(path, null);
        if (built?.GetComponent<T>() is not { } component)
        {
            Log.Error("The template " + path + " has no " + what + "; a bare one stands in.");
            if (built is not null) Component.Destroy(built);
            component = new GameObject(path).AddComponent<T>();
        }
        Component.DontDestroyOnLoad(component.GameObject);
        return component;
    }
}
