/*
 * Supplies chart texts to the loader's tests and turns them into ChartData. Two constants hold one
 * chart in two key spellings, and OneRow builds a minimal chart into which a test splices its own
 * entries. Load writes a text into the data folder and constructs ChartData under the same name,
 * so the text passes through the real file lookup and parser. Dump turns a loaded chart into a
 * single string, so two charts can be compared whole. The tests create a TestWorld before they
 * call Load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>Chart texts for the loader's tests, and loading one from the test's data folder.</summary>
static class ChartFixtures
{
    /// <summary>Six rows in two segments, with a chord and two long notes, written with full keys.</summary>
    public const string FullKeys = """
        {
          "bpm": 120, "speed_offset": 0, "num_note": 6, "min_length": 0, "max_length": 0,
          "songName": "Sample Song", "singer": "Demo",
          "score_star_1": 10, "score_star_2": 20, "score_star_3": 1000,
          "track_1": [
            { "start_time": 0, "end_time": 4, "speed": 1, "offset_time": 0, "segment_name": "opponent-turn",
              "notes": [
                [ { "num": 0, "note_id": 0, "mustHitSection": false, "length": 0, "size_y": 0, "start_time": 2.0,
                    "notes": [ { "note_id": 0, "start_time": 2.0, "vol": 1, "length": 0, "sub_size_y": 0 } ],
                    "extra_notes": [] } ],
                [ { "num": 1, "note_id": 2, "mustHitSection": false, "length": 0.75, "size_y": 0, "start_time": 2.5,
                    "notes": [ { "note_id": 2, "start_time": 2.5, "vol": 1, "length": 0.75, "sub_size_y": 0 } ],
                    "extra_notes": [] } ] ] },
            { "start_time": 4, "end_time": 7, "speed": 1, "offset_time": 0, "segment_name": "player-turn",
              "notes": [
                [ { "num": 2, "note_id": 1, "mustHitSection": true, "length": 0, "size_y": 0, "start_time": 4.0,
                    "notes": [ { "note_id": 1, "start_time": 4.0, "vol": 1, "length": 0, "sub_size_y": 0 } ],
                    "extra_notes": [] } ],
                [ { "num": 3, "note_id": 0, "mustHitSection": true, "length": 0, "size_y": 0, "start_time": 4.5,
                    "notes": [ { "note_id": 0, "start_time": 4.5, "vol": 1, "length": 0, "sub_size_y": 0 } ],
                    "extra_notes": [] },
                  { "num": 4, "note_id": 3, "mustHitSection": true, "length": 0, "size_y": 0, "start_time": 4.5,
                    "notes": [ { "note_id": 3, "start_time": 4.5, "vol": 1, "length": 0, "sub_size_y": 0 } ],
                    "extra_notes": [] } ],
                [ { "num": 5, "note_id": 2, "mustHitSection": true, "length": 1.0, "size_y": 0, "start_time": 5.0,
                    "notes": [ { "note_id": 2, "start_time": 5.0, "vol": 1, "length": 1.0, "sub_size_y": 0 },
                               { "note_id": 2, "start_time": 5.5, "vol": 1, "length": 0, "sub_size_y": 4 } ],
                    "extra_notes": [ { "note_id": 2, "start_time": 5.25, "vol": 0.5, "length": 0, "sub_size_y": 2, "offset_time": 3 } ] } ] ] }
          ]
        }
        """;

    /// <summary>The same chart with every key that has a two-character name written with it.</summary>
    public const string CompactKeys = """
        {"bpm":120,"speed_offset":0,"e1":6,"c1":0,"d1":0,"songName":"Sample Song","a1":"Demo",
         "score_star_1":10,"score_star_2":20,"score_star_3":1000,
         "g1":[
          {"b1":0,"end_time":4,"speed":1,"offset_time":0,"segment_name":"opponent-turn","o1":[
           [{"p1":0,"h1":0,"f1":false,"n1":0,"k1":0,"b1":2.0,"o1":[{"h1":0,"b1":2.0,"vol":1,"n1":0,"i1":0}],"l1":[]}],
           [{"p1":1,"h1":2,"f1":false,"n1":0.75,"k1":0,"b1":2.5,"o1":[{"h1":2,"b1":2.5,"vol":1,"n1":0.75,"i1":0}],"l1":[]}]]},
          {"b1":4,"end_time":7,"speed":1,"offset_time":0,"segment_name":"player-turn","o1":[
           [{"p1":2,"h1":1,"f1":true,"n1":0,"k1":0,"b1":4.0,"o1":[{"h1":1,"b1":4.0,"vol":1,"n1":0,"i1":0}],"l1":[]}],
           [{"p1":3,"h1":0,"f1":true,"n1":0,"k1":0,"b1":4.5,"o1":[{"h1":0,"b1":4.5,"vol":1,"n1":0,"i1":0}],"l1":[]},
            {"p1":4,"h1":3,"f1":true,"n1":0,"k1":0,"b1":4.5,"o1":[{"h1":3,"b1":4.5,"vol":1,"n1":0,"i1":0}],"l1":[]}],
           [{"p1":5,"h1":2,"f1":true,"n1":1.0,"k1":0,"b1":5.0,"o1":[{"h1":2,"b1":5.0,"vol":1,"n1":1.0,"i1":0},
             {"h1":2,"b1":5.5,"vol":1,"n1":0,"i1":4}],"l1":[{"h1":2,"b1":5.25,"vol":0.5,"n1":0,"i1":2,"offset_time":3}]}]]}]}
        """;

    /// <summary>A chart of one segment with one row, with extra entries spliced into the root and into the row.</summary>
    public static string OneRow(string rootEntries = "", string rowEntries = "", string segmentEntries = "") => $$"""
        { {{Entries(rootEntries)}} "num_note": 1, "track_1": [
          { {{Entries(segmentEntries)}} "speed": 1.5, "notes": [ [
            { {{Entries(rowEntries)}} "note_id": 1, "start_time": 3, "notes": [ { "note_id": 1, "start_time": 3 } ] } ] ] } ] }
        """;

    /// <summary>
    /// The trailing comma keeps the splice valid JSON: "bpm": 90 becomes "bpm": 90, in front of the
    /// fixed entries, and no entries add nothing. The splice stands before the fixed keys, and the
    /// last of two equal keys wins, so a spliced num_note, speed or note_id loses to the fixture's
    /// own value. Pass entries without a comma at the end.
    /// </summary>
    static string Entries(string entries) => entries.Length == 0 ? "" : entries + ",";

    /// <summary>Saves <paramref name="text"/> as the data folder's chart "test-chart" and loads it.</summary>
    public static ChartData Load(string text, string chartName = "test-chart")
    {
        // Asserting the write makes a failed save show up here, not later as a puzzling MISSING
        // chart. The extension is added only for the file; ChartData gets the bare name.
        Assert.True(DataFolder.WriteText(text, chartName + ".json"));
        // Loading problems are not thrown: the tests read them from the status and reason of the
        // returned chart, so a caller that expects success has to check Loaded or the values
        // itself.
        return new ChartData("test-song", chartName);
    }

    /// <summary>Every field of the record, the nested ones too, as one text that compares whole.</summary>
    public static string Dump(ChartData chart) => JsonSerializer.Serialize(chart, dumpOptions);

    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, so without it a dump would
    /// leave them out and two different charts could compare equal. The converter applies to
    /// JsonElement values at any depth of the record.
    /// </summary>
    static readonly JsonSerializerOptions dumpOptions = new() { IncludeFields = true, Converters = { new AnyValueConverter() } };

    /// <summary>Writes a missing JSON value as a marker instead of failing.</summary>
    sealed class AnyValueConverter : JsonConverter<JsonElement>
    {
        /// <summary>
        /// Dump only serializes, so reading is refused outright. Using these options to deserialize
        /// a JsonElement would throw here.
        /// </summary>
        public override JsonElement Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        /// <summary>
        /// A default JsonElement belongs to no document, and WriteTo throws
        /// InvalidOperationException on it, which would fail the whole dump.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, JsonElement value, JsonSerializerOptions options)
        {
            // The marker also keeps an absent value apart from an explicit JSON null, which has
            // the kind Null and is written as null by the other branch.
            if (value.ValueKind == JsonValueKind.Undefined) writer.WriteStringValue("(missing)");
            else value.WriteTo(writer);
        }
    }
}
