using System.Text.Json;

namespace BeatDuel.Platform;

/// <summary>Reads the remote-tuning stand-in: one JSON object whose values are strings or numbers.</summary>
static class RemoteConfigFile
{
    /// <summary>The values by key; empty, with a warning, when the file is missing or not such an object.</summary>
    public static Dictionary<string, string> Load(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e)
        {
            Log.Warning($"Remote config {path} could not be read, so no remote values are used: {e.Message}");
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"Remote config {path} is not a JSON object, so no remote values are used.");
                return values;
            }
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                switch (entry.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[entry.Name] = entry.Value.GetString()!;
                        break;
                    case JsonValueKind.Number:
                        // The number's own text, so that "0.35" reaches the game exactly as written.
                        values[entry.Name] = entry.Value.GetRawText();
                        break;
                    default:
                        Log.Warning($"Remote config {path}: \"{entry.Name}\" is neither a string nor a number; it was skipped.");
                        break;
                }
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"Remote config {path} is not valid JSON, so no remote values are used: {e.Message}");
            values.Clear();
        }
        return values;
    }
}
