/*
 * Finds the repository root once, builds asset paths under it and writes files, keeping a running
 * count of files and bytes. WriteJson serializes a value and hands the bytes to Write, as
 * Raster.WritePng does with its PNG, so both kinds of output reach the counters. The counters are
 * static and unsynchronised, so they cover the whole run and expect one writer at a time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BeatDuel.Content.Build;

/// <summary>Where generated files go, and how they are written.</summary>
public static class Output
{
    static readonly JsonSerializerOptions json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>The repository root: the nearest folder above the working directory that holds the solution.</summary>
    public static string RepoRoot { get; } = FindRoot();

    public static string Resources => Path.Combine(RepoRoot, "src", "BeatDuel", "Assets", "Resources");

    public static string FontFile(string name) => Path.Combine(Resources, "Fonts", name);

    public static long BytesWritten { get; private set; }

    public static int FilesWritten { get; private set; }

    /// <summary>
    /// Runs once, when the type is initialized, so a failure surfaces as a
    /// TypeInitializationException around this message, and a later change of working directory has
    /// no effect.
    /// </summary>
    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BeatDuel.slnx"))) return dir.FullName;
        throw new InvalidOperationException("Run the tool from inside the BeatDuel repository.");
    }

    /// <summary>The file for a resource path such as "chars/default-player/sheet" with its extension.</summary>
    public static string ResourceFile(string resourcePath, string extension) =>
        Path.Combine(Resources, resourcePath.Replace('/', Path.DirectorySeparatorChar) + extension);

    public static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        // Counted only after the write has succeeded; writing the same file twice counts twice.
        BytesWritten += bytes.Length;
        FilesWritten++;
    }

    public static void WriteJson<T>(string resourcePath, T value)
    {
        var text = JsonSerializer.Serialize(value, json) + "\n";
        Write(ResourceFile(resourcePath, ".json"), System.Text.Encoding.UTF8.GetBytes(text));
    }
}
