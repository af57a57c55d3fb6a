/*
 * Turns the catalogue's JSON text into the list of songs, or throws a SongCatalogueException at
 * the first problem, so a caller never gets a partial list. Read walks the array in file order;
 * ReadEntry builds each song by looking up every property in the setters table, whose setter
 * checks the value through Field and stores it. Read then compares the finished song with those
 * before it, for a repeated id and for week order. The position text made by Where travels down
 * with each value, so an error can name the entry and the field.
 */
using System.Text.Json;

namespace BeatDuel.Data;

/// <summary>
/// Reads the catalogue file, {"listSong": [ {song}, ... ]}, refusing anything it cannot take exactly as written:
/// a mistyped field or a misplaced week would otherwise surface much later as a wrong story run.
/// </summary>
static class SongCatalogueReader
{
    delegate void FieldSetter(Song song, Field field);

    /// <summary>Every field a catalogue entry may carry; the accent-free names are derived, so not among them.</summary>
    static readonly Dictionary<string, FieldSetter> setters = new()
    {
        ["songName"] = (s, f) => s.songName = f.RequiredText(),
        ["singer"] = (s, f) => s.singer = f.RequiredText(),
        ["id"] = (s, f) => s.id = f.RequiredText(),
        ["fileId"] = (s, f) => s.fileId = f.OptionalText(),
        ["speedMultipleEasy"] = (s, f) => s.speedMultipleEasy = f.PositiveNumber(),
        ["speedMultiple"] = (s, f) => s.speedMultiple = f.PositiveNumber(),
        ["speedMultipleHard"] = (s, f) => s.speedMultipleHard = f.PositiveNumber(),
        ["hasVocal"] = (s, f) => s.hasVocal = f.Flag(),
        ["week"] = (s, f) => s.week = f.Count(),
        ["weekId"] = (s, f) => s.weekId = f.OptionalText(),
        ["myCharacterIcon"] = (s, f) => s.myCharacterIconPath = f.OptionalText(),
        ["opCharacterIcon"] = (s, f) => s.opCharacterIconPath = f.OptionalText(),
        ["isDataSwap"] = (s, f) => s.isDataSwap = f.Flag(),
        ["unlock"] = (s, f) => s.unlock = f.Flag(),
        ["IsOnline"] = (s, f) => s.IsOnline = f.Flag(),
        ["hasSongData"] = (s, f) => s.hasSongData = f.Flag(),
        ["costAds"] = (s, f) => s.costAds = f.Count(),
    };

    /// <summary>
    /// Any other field may be left out and then keeps the initial value in Song, such as a speed of
    /// 1 or hasVocal true. Week has an initial value too, so without this check a forgotten week
    /// would pass as week 1.
    /// </summary>
    static readonly string[] requiredFields = { "id", "songName", "singer", "week" };

    public static List<Song> Read(string json, string file)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw Broken(file, "is not valid JSON (" + e.Message + ")");
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("listSong", out var list) || list.ValueKind != JsonValueKind.Array)
                throw Broken(file, "must be an object with the array \"listSong\"");
            if (list.GetArrayLength() == 0)
                throw Broken(file, "\"listSong\" must hold at least one song");

            var songs = new List<Song>();
            var indexById = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var entry in list.EnumerateArray())
            {
                // Each earlier entry was added to the list, so its count is also the array index
                // of this entry.
                var song = ReadEntry(entry, file, songs.Count);
                string where = Where(songs.Count, song.id);
                if (indexById.TryGetValue(song.id, out int first))
                    throw Broken(file, where + ": the id is already used by listSong[" + first + "]");
                // The first song has nothing to compare with, so the list may start at any week.
                if (songs.Count > 0)
                    CheckWeekOrder(songs[^1].week, song.week, file, where);
                indexById[song.id] = songs.Count;
                songs.Add(song);
            }
            return songs;
        }
    }

    /// <summary>Weeks stand together and rise one at a time, so that finishing a week opens the next one played.</summary>
    static void CheckWeekOrder(int previous, int week, string file, string where)
    {
        // After week 2 only 2 or 3 may follow: 1 fails here and 4 fails the next test.
        if (week < previous)
            throw Broken(file, where + ": week " + week + " comes after week " + previous + "; weeks must rise along the list");
        if (week > previous + 1)
            throw Broken(file, where + ": week " + week + " skips week " + (previous + 1));
    }

    static Song ReadEntry(JsonElement entry, string file, int index)
    {
        if (entry.ValueKind != JsonValueKind.Object)
            throw Broken(file, Where(index, null) + ": must be an object");

        // The id is read ahead because it may stand after other fields, whose errors should name
        // it too. An id that is not a text is left out of the position here and refused by its
        // setter below.
        string? id = entry.TryGetProperty("id", out var idValue) && idValue.ValueKind == JsonValueKind.String ? idValue.GetString() : null;
        string where = Where(index, id);

        var song = new Song();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in entry.EnumerateObject())
        {
            if (!setters.TryGetValue(property.Name, out var setter))
                throw Broken(file, where + ": unknown field \"" + property.Name + "\"");
            // The parser accepts repeated names and enumerates both, so without this set the later
            // value would silently win.
            if (!seen.Add(property.Name))
                throw Broken(file, where + ": field \"" + property.Name + "\" is given twice");
            setter(song, new Field(property, file, where));
        }
        foreach (var name in requiredFields)
            if (!seen.Contains(name))
                throw Broken(file, where + ": field \"" + name + "\" is missing");

        // Runs after the loop because it derives from songName and singer, which can come in any
        // order.
        song.UpdateUnicodeNames();
        return song;
    }

    static string Where(int index, string? id) => "listSong[" + index + "]" + (id is null ? "" : " (\"" + id + "\")");

    static SongCatalogueException Broken(string file, string problem) => new("Song catalogue " + file + ": " + problem + ".");

    /// <summary>
    /// Reads through to the parsed document, so it is usable only until Read disposes that.
    /// </summary>
    readonly struct Field(JsonProperty property, string file, string where)
    {
        JsonElement Value => property.Value;

        SongCatalogueException Wrong(string expected) =>
            Broken(file, where + ": field \"" + property.Name + "\" must be " + expected + ", not " + property.Value.GetRawText());

        public string RequiredText()
        {
            // Trimming serves the test only; spaces around a text are kept in the result.
            if (Value.ValueKind != JsonValueKind.String || Value.GetString()!.Trim().Length == 0) throw Wrong("a non-empty text");
            return Value.GetString()!;
        }

        public string OptionalText() => Value.ValueKind switch
        {
            JsonValueKind.Null => "",
            JsonValueKind.String => Value.GetString()!,
            _ => throw Wrong("a text"),
        };

        public bool Flag() => Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Wrong("true or false"),
        };

        public int Count()
        {
            // The kind is tested first because TryGetInt32 throws on a value that is not a number.
            // It gives false for 1.5 or 3000000000.
            if (Value.ValueKind != JsonValueKind.Number || !Value.TryGetInt32(out int n) || n < 0) throw Wrong("a whole number, 0 or more");
            return n;
        }

        public float PositiveNumber()
        {
            // A number too large for a float can parse as infinity, and a tiny one such as 1e-50
            // rounds to 0; both are refused.
            if (Value.ValueKind != JsonValueKind.Number || !Value.TryGetSingle(out float x) || !float.IsFinite(x) || x <= 0) throw Wrong("a number above 0");
            return x;
        }
    }
}
