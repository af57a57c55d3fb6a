using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BeatDuel.Platform;

/// <summary>
/// The preferences file: <c>{"version":1,"ints":{...},"floats":{...},"strings":{...}}</c>. Anything else is damaged
/// and <see cref="Read"/> throws <see cref="InvalidDataException"/>.
/// </summary>
internal static class PrefsFormat
{
    const int CurrentVersion = 1;

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        // NaN and the infinities have no JSON number form; a save must not fail because of one.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        // The file is never embedded in HTML, so player names stay readable instead of \u-escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    sealed class Document
    {
        public required int Version { get; init; }
        public required Dictionary<string, int> Ints { get; init; }
        public required Dictionary<string, float> Floats { get; init; }
        public required Dictionary<string, string> Strings { get; init; }
    }

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var document = new Document
        {
            Version = CurrentVersion,
            Ints = Section<int>(values),
            Floats = Section<float>(values),
            Strings = Section<string>(values),
        };
        return JsonSerializer.SerializeToUtf8Bytes(document, Options);
    }

    public static Dictionary<string, object> Read(ReadOnlySpan<byte> json)
    {
        // Text editors on some systems add a byte order mark when the player edits the file by hand.
        if (json.StartsWith(Utf8Bom)) json = json[Utf8Bom.Length..];

        Document? document;
        try
        {
            document = JsonSerializer.Deserialize<Document>(json, Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
        if (document is null) throw new InvalidDataException("it holds null instead of an object");
        if (document.Version != CurrentVersion)
            throw new InvalidDataException($"it has version {document.Version}, and this game reads version {CurrentVersion}");

        var values = new Dictionary<string, object>();
        foreach (var (key, value) in document.Ints) values[key] = value;
        foreach (var (key, value) in document.Floats) values[key] = value;
        foreach (var (key, value) in document.Strings)
            values[key] = value ?? throw new InvalidDataException($"the string \"{key}\" is null");
        return values;
    }

    // Sorted so that the file changes only where a value changed.
    static Dictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> values) =>
        values.Where(pair => pair.Value is T)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToDictionary(pair => pair.Key, pair => (T)pair.Value);
}
