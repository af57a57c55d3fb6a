namespace BeatDuel.Platform;

/// <summary>A packaged object template: a builder that makes a fresh object tree each time it is instantiated.</summary>
public sealed class Template
{
    readonly Func<Transform?, GameObject> build;

    public string Path { get; }

    public Template(string path, Func<Transform?, GameObject> build)
    {
        Path = path;
        this.build = build;
    }

    /// <summary>Builds the tree under <paramref name="parent"/> (or at the scene root).</summary>
    public GameObject Build(Transform? parent = null) => build(parent);
}
