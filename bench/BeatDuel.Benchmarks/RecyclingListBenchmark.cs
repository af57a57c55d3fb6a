/*
 * Measures RecyclingList by itself, with a source whose texts are built beforehand. SetUp makes an
 * inactive template row, hands it to the source, attaches the source to the list and scrolls 60
 * screens as a warm-up. Each Scroll moves the list and steps the engine, and the list asks the
 * source for rows through RowView. Open measures the reload and jump alone, without an engine
 * step.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BeatDuel.Platform;

namespace BeatDuel.Benchmarks;

/// <summary>
/// A scrolling list of generated rows 400 high in a view 1000 high, each row a number, two names and three stars.
/// "scroll" is one frame that scrolls the list one screen on, so that every row in view is filled afresh;
/// goals: nothing allocated, and 10,000 rows within 1.5× of 23 rows' cost. "open" fills a new source into the
/// list and jumps into its middle, as a screen opens near a row.
/// </summary>
[MemoryDiagnoser]
public class RecyclingListBenchmark
{
    const float RowHeight = 400, ViewHeight = 1000;

    [Params(23, 10_000)]
    public int Rows;

    readonly VirtualClock clock = new();
    RecyclingList list = null!;
    GeneratedRows source = null!;
    float step;

    public sealed class BenchRow : ListRow
    {
        public Text number = null!, title = null!, singer = null!;
        public Image[] stars = [];
    }

    sealed class GeneratedRows(BenchRow template, int count) : IListSource
    {
        /// <summary>
        /// The strings are made once here because formatting them in RowView would allocate during
        /// the measured scroll.
        /// </summary>
        readonly string[] numbers = Enumerable.Range(1, count).Select(i => i.ToString()).ToArray();
        readonly string[] titles = Enumerable.Range(0, count).Select(i => $"Generated song {i}").ToArray();
        readonly string[] singers = Enumerable.Range(0, count).Select(i => $"Singer {i % 97}").ToArray();

        public int RowCount => count;

        /// <summary>
        /// The outer class's name is needed because this method hides the constant of the same
        /// name.
        /// </summary>
        public float RowHeight(int row) => RecyclingListBenchmark.RowHeight;

        public ListRow RowView(RecyclingList list, int row)
        {
            var view = list.TakeView(template);
            view.number.Value = numbers[row];
            view.title.Value = titles[row];
            view.singer.Value = singers[row];
            // Each star is set on or off, since a reused view still shows its former row's stars:
            // row 7 shows three, row 8 none.
            for (int i = 0; i < view.stars.Length; i++) view.stars[i].GameObject.SetActive(i < row % 4);
            return view;
        }
    }

    [GlobalSetup]
    public void SetUp()
    {
        var backend = new HeadlessBackend(640, 1138);
        backend.Graphics.Record = false;
        Engine.Boot(backend, clock);
        Log.WriteToConsole = false;

        var canvas = Canvas.Create();
        var listObject = GameObject.CreateUi("List", canvas.Transform);
        listObject.RectTransform!.SizeDelta = new Vector2(640, ViewHeight);
        list = listObject.AddComponent<RecyclingList>();
        source = new GeneratedRows(MakeTemplate(canvas), Rows);
        list.Source = source;
        list.Reload();
        // The position runs from 0 to 1 over the content less one view, so one screen is 1000 /
        // 8200, about 0.122, for 23 rows and 1 / 3999 for 10,000. It needs more than one view of
        // content.
        step = ViewHeight / (Rows * RowHeight - ViewHeight);
        for (int i = 0; i < 60; i++) Scroll();
    }

    static BenchRow MakeTemplate(Canvas canvas)
    {
        var row = GameObject.CreateUi("Row", canvas.Transform);
        // The template only serves as a pattern for TakeView, so it is switched off and does not
        // show as a row of its own.
        row.SetActive(false);
        row.AddComponent<Image>();
        Text Label(string name, float y)
        {
            var go = GameObject.CreateUi(name, row.Transform);
            go.RectTransform!.SizeDelta = new Vector2(500, 60);
            go.RectTransform.AnchoredPosition = new Vector2(0, y);
            return go.AddComponent<Text>(t => t.Wrap = false);
        }
        var number = Label("Number", 120);
        var title = Label("Title", 40);
        var singer = Label("Singer", -40);
        var stars = Enumerable.Range(0, 3).Select(i =>
        {
            var star = GameObject.CreateUi("Star " + i, row.Transform);
            star.RectTransform!.SizeDelta = new Vector2(40, 40);
            star.RectTransform.AnchoredPosition = new Vector2(-100 + i * 50, -120);
            return star.AddComponent<Image>();
        }).ToArray();
        return row.AddComponent<BenchRow>(r =>
        {
            r.number = number;
            r.title = title;
            r.singer = singer;
            r.stars = stars;
        });
    }

    [Benchmark(Description = "scroll a screen a frame")]
    public void Scroll()
    {
        float next = list.NormalizedPosition + step;
        // The small tolerance lets rounding error pass at the end of the list: with 10,000 rows,
        // 3,999 steps add up to about 1, which must still count as the last screen, while the next
        // step gives about 1.00025 and wraps to the top.
        list.NormalizedPosition = next > 1.0001f ? 0 : next;
        clock.Advance(1.0 / 60);
        Engine.Step();
    }

    [Benchmark(Description = "open near the middle")]
    public void Open()
    {
        list.Reload();
        // Row 11 of 23, or row 5,000 of 10,000. The source stays the same, so building its strings
        // is not part of the cost.
        list.JumpToRow(Rows / 2);
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Shutdown();
}
