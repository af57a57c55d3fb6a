/*
 * Drives a Dialog with text and sound files written to a temporary package, stepping a TestWorld
 * by a fixed frame length so that typing and blips fall on known frames. Most tests go through
 * Load, which writes the text, builds a closed box with NewDialog and opens it with a callback
 * that counts in completed. TypeOut then steps until the line is typed, and OnTap moves on. The
 * package, the world and the counter are fresh for each test, because the test class is
 * constructed anew.
 */
using System.Text;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Audio;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The dialogue box over a test package: a tap finishes the line being typed, else shows the next one, and after
/// the last line closes the box; whoever loaded it hears of it once. Frames are 1/64 s, so a character (0.05 s)
/// takes a little over three frames.
/// </summary>
[Collection("Global state")]
public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// A power of two, so frame times add up without rounding and a limit such as 2 s falls exactly
    /// on frame 128.
    /// </summary>
    const double Frame = 1.0 / 64;

    readonly TempPackage package = new();
    readonly TestWorld world = new();
    /// <summary>
    /// Three separate sprites, so that a test can tell by identity which frame a portrait shows.
    /// </summary>
    readonly Sprite[] talk = Enumerable.Range(0, 3).Select(_ => Sprite.Whole(Texture.White, 1)).ToArray();
    int completed;

    public DialogTests()
    {
        // The typed text is laid out in the bundled font.
        var font = Path.Join("Fonts", "NotoSans-Bold.ttf");
        Directory.CreateDirectory(Path.Join(package.Root, "Fonts"));
        File.Copy(Path.Join(Resources.DefaultRoot, font), Path.Join(package.Root, font));
    }

    public void Dispose()
    {
        world.Dispose();
        package.Dispose();
    }

    void Step(int frames = 1) => world.Step(frames, Frame);

    void AddText(string name, string text) => package.Add("maps/" + name + ".txt", text);

    void AddSound(string path, double seconds)
    {
        var file = Path.Join(package.Root, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Writes silent 16-bit mono sound. The sample count is cut to a whole number before it is
        // doubled to bytes: 0.45 s gives 9922 samples and 19844 bytes. Zero seconds gives a file
        // with no samples.
        File.WriteAllBytes(file, SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, 22050, 1, 16), SoundFiles.DataChunk(new byte[(int)(seconds * 22050) * 2])));
    }

    /// <summary>
    /// Counts every voice the world has created, so a test compares it with an earlier reading.
    /// </summary>
    int SoundsPlayed => world.Backend.Audio.VoicesCreated;

    /// <summary>
    /// The portrait starts hidden with its animation at rest, so whatever a test sees showing or
    /// playing was started by the dialogue.
    /// </summary>
    GameObject Portrait(Transform parent, string name)
    {
        var portrait = GameObject.CreateUi(name, parent);
        portrait.AddComponent<Image>();
        portrait.AddComponent<ImageAnimate>(a =>
        {
            a.frames = talk;
            a.frameTime = 0.1f;
            a.playOnStart = false;
        });
        portrait.SetActive(false);
        return portrait;
    }

    /// <summary>
    /// The box is built inactive, and it is Load that opens it. setUp runs last, so it can add to
    /// or replace what was set here.
    /// </summary>
    Dialog NewDialog(Action<Dialog>? setUp = null)
    {
        var root = Canvas.Create("Dialogue").GameObject;
        root.SetActive(false);
        var text = GameObject.CreateUi("Text", root.Transform).AddComponent<Text>();
        var dialog = root.AddComponent<Dialog>(d =>
        {
            d.dialogText = text;
            d.opponentPortrait = Portrait(root.Transform, "Opponent");
            d.playerPortrait = Portrait(root.Transform, "Player");
        });
        setUp?.Invoke(dialog);
        return dialog;
    }

    Dialog Load(string text, Action<Dialog>? setUp = null)
    {
        AddText("testDialogue", text);
        var dialog = NewDialog(setUp);
        dialog.Load("maps/testDialogue", () => completed++);
        return dialog;
    }

    static bool Open(Dialog d) => d.GameObject.ActiveSelf;
    static string Shown(Dialog d) => d.dialogText!.Value;

    /// <summary>
    /// The limit of 1000 frames, about 15 s, turns a line that never finishes into a failed assert
    /// instead of an endless loop.
    /// </summary>
    void TypeOut(Dialog d)
    {
        for (int i = 0; i < 1000 && d.IsTyping; i++) Step();
        Assert.False(d.IsTyping);
    }

    // ":player:" then ":vee:", typed out each time; the last tap comes while the second line is still typing
    [Theory]
    [InlineData("\n", false)]
    [InlineData("", true)]
    [InlineData("\r\n", false)]
    public void Two_lines_show_in_turn_with_their_portraits_and_a_tap_on_the_last_one_closes_unless_a_line_feed_follows(
        string lineEnd, bool tapWhileTypingCloses)
    {
        // The two lines always need a break between them, so an empty lineEnd only leaves it off
        // after the last one.
        var d = Load(":player:Hello there friend" + (lineEnd == "" ? "\n" : lineEnd) + ":vee:Hi back, rookie" + lineEnd);

        Assert.True(Open(d));
        Assert.True(d.playerPortrait!.ActiveSelf);
        Assert.False(d.opponentPortrait!.ActiveSelf);
        TypeOut(d);
        Assert.Equal("Hello there friend", Shown(d));

        d.OnTap();
        Assert.True(d.opponentPortrait.ActiveSelf);
        Assert.False(d.playerPortrait.ActiveSelf);
        // Ten frames are about 0.16 s, while the 15 characters need 0.75 s, so the next tap falls
        // in the middle of typing.
        Step(10);
        Assert.True(d.IsTyping);

        // A line feed at the end leaves an empty entry after the last line. With it this tap only
        // finishes the typing and another one closes the box; without it this tap closes the box
        // at once.
        d.OnTap();
        Assert.Equal(!tapWhileTypingCloses, Open(d));
        if (!tapWhileTypingCloses)
        {
            Assert.Equal("Hi back, rookie", Shown(d));
            d.OnTap();
        }
        Assert.False(Open(d));
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_tap_while_typing_finishes_the_line_and_stops_the_portrait_on_its_last_frame_and_a_second_tap_goes_on()
    {
        var d = Load(":vee:" + new string('a', 40) + "\n:player:next\n");
        var portrait = d.opponentPortrait!.GetComponent<ImageAnimate>()!;
        // 30 frames are 0.469 s, and at 0.05 s a character that is 9 whole characters.
        Step(30);
        Assert.True(portrait.playing);
        Assert.Equal(new string('a', 9), Shown(d));

        d.OnTap();
        Assert.False(d.IsTyping);
        Assert.Equal(new string('a', 40), Shown(d));
        Assert.False(portrait.playing);
        // The portrait goes to the last of its three frames, whichever one it was showing when
        // tapped.
        Assert.Same(talk[^1], d.opponentPortrait.GetComponent<Image>()!.Sprite);

        d.OnTap();
        Assert.True(d.playerPortrait!.ActiveSelf);
        Assert.True(d.IsTyping);
    }

    [Fact]
    public void An_utterance_of_forty_characters_types_in_two_seconds()
    {
        var d = Load(":vee:" + new string('a', 40));
        // 40 characters at 0.05 s take 2 s, which is 128 frames: after 127 the line is still being
        // typed.
        Step(127);
        Assert.True(d.IsTyping);
        Step();
        Assert.False(d.IsTyping);
        // A fully typed line stays up until it is tapped.
        Assert.True(Open(d));
    }

    public enum Ending { LastTap, Close, Hide, Destroy }

    [Theory]
    [InlineData(Ending.LastTap)]
    [InlineData(Ending.Close)]
    [InlineData(Ending.Hide)]
    [InlineData(Ending.Destroy)]
    public void Whoever_loaded_the_box_hears_of_its_end_once_however_it_ends(Ending ending)
    {
        var d = Load(":vee:only line");
        // Five frames type only one character, so each ending comes during typing. The text has no
        // line feed at its end, so a single tap is enough for LastTap.
        Step(5);
        switch (ending)
        {
            case Ending.LastTap: d.OnTap(); break;
            case Ending.Close: d.Close(); break;
            case Ending.Hide: d.GameObject.SetActive(false); break;
            case Ending.Destroy: Component.Destroy(d.GameObject); break;
        }
        Step();
        Assert.Equal(1, completed);

        // A destroyed box cannot be ended again. The others go through the remaining endings, none
        // of which may call back a second time.
        if (d.IsAlive())
        {
            d.Close();
            d.GameObject.SetActive(false);
            Component.Destroy(d.GameObject);
        }
        Step(200);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_missing_text_logs_the_path_it_was_given_and_ends_at_once_and_a_default_text_stands_in()
    {
        var missing = NewDialog();
        missing.Load("maps/nothingDialogue", () => completed++);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message == "Error load text assets maps/nothingDialogue");
        Assert.False(Open(missing));
        Assert.Equal(1, completed);

        // The path is still missing, but a default text is set, so the box opens with that instead
        // of ending.
        var standIn = NewDialog(d => d.defaultText = new TextAsset("hint", Encoding.UTF8.GetBytes(":vee:the default")));
        standIn.Load("maps/nothingDialogue", () => completed++);
        TypeOut(standIn);
        Assert.Equal("the default", Shown(standIn));

        AddText("named", ":vee:by name");
        // The resource name is looked up as maps/named, so it too stands in for the missing path.
        // The callback may be null.
        var named = NewDialog(d => d.resourceName = "named");
        named.Load("maps/nothingDialogue", null);
        TypeOut(named);
        Assert.Equal("by name", Shown(named));
    }

    // Nothing to show: before the mend the box was shown again after it had closed, holding a cut-scene up.
    [Theory]
    [InlineData("")]
    [InlineData("\n\r\n:a:\n")]
    public void A_text_without_a_line_to_show_never_opens_the_box(string text)
    {
        // The second text splits into "", a lone carriage return, ":a:" and "", all under the four
        // characters a line needs to be shown.
        var d = Load(text);
        Assert.False(Open(d));
        Assert.Equal(1, completed);
        Step(60);
        Assert.False(Open(d));
    }

    // A trailing line feed makes an empty last line: before the mend some loads picked it and showed nothing.
    [Fact]
    public void A_random_line_is_always_one_that_shows_and_one_tap_after_it_closes_the_box()
    {
        // The blank line in the middle and the line feed at the end give two empty entries that
        // must never be picked.
        AddText("testDialogue", ":a:first\n:b:second\n\n:c:third\n");
        var seen = new HashSet<string>();
        // Fixed seeds make the picks repeatable, and 40 of them are enough for all three lines to
        // turn up.
        for (int seed = 0; seed < 40; seed++)
        {
            var d = NewDialog(d =>
            {
                d.randomLine = true;
                d.random = new Random(seed);
            });
            d.Load("maps/testDialogue", null);
            Assert.True(Open(d));
            TypeOut(d);
            seen.Add(Shown(d));
            d.OnTap();
            Assert.False(Open(d));
        }
        Assert.Equal(["first", "second", "third"], seen.Order());
    }

    // A line of 20 characters types for 1 s. The blip sounds one clip length after the line starts, then every clip
    // length until the line is typed. A missing or silent clip gives none.
    [Theory]
    [InlineData(0.3, null, 3)]
    [InlineData(0.3, 0.45, 2)]
    [InlineData(null, 0.45, 2)]
    [InlineData(null, null, 0)]
    [InlineData(0.0, null, 0)]
    [InlineData(0.3, 0.0, 0)]
    public void The_voice_blips_while_the_line_is_typed(double? fallbackSeconds, double? voiceSeconds, int blips)
    {
        // Null writes no file, so the clip is missing, while 0.0 writes one without samples. The
        // speaker's own voice comes first: 0.45 s fits twice into the 1 s line, the 0.3 s fallback
        // three times. An empty voice stays silent and does not bring in the fallback.
        if (fallbackSeconds is { } fallback) AddSound(Dialog.FallbackVoice, fallback);
        if (voiceSeconds is { } voice) AddSound("chars/vee/voice", voice);
        int before = SoundsPlayed;
        var d = Load(":vee:" + new string('a', 20), d => d.opponentVoice = Resources.Load<AudioClip>("chars/vee/voice"));

        // 17 frames are 0.266 s, just short of the shortest clip's 0.3 s, so nothing may have
        // sounded yet.
        Step(17);
        Assert.Equal(0, SoundsPlayed - before);
        TypeOut(d);
        Assert.Equal(blips, SoundsPlayed - before);
        // Two more seconds show that the blips stop with the typing.
        Step(128);
        Assert.Equal(blips, SoundsPlayed - before);
    }

    [Fact]
    public void With_several_portraits_the_speakers_own_shows_and_talks_and_a_speaker_without_one_shows_none()
    {
        var d = Load(":kiki:hello there\n:reed:hey you\n:nobody:who is it\n", d =>
        {
            d.multiPortrait = true;
            // The portraits are found by the speaker's name although it is written in lower case
            // in the text.
            d.portraits = [Portrait(d.Transform, "Kiki"), Portrait(d.Transform, "Reed")];
        });
        var (kiki, reed) = (d.portraits[0], d.portraits[1]);
        Assert.True(kiki.ActiveSelf);
        Assert.False(reed.ActiveSelf);
        // With several portraits, playerPortrait is pointed at the one of the current speaker.
        Assert.Same(kiki, d.playerPortrait);
        Step();
        Assert.True(kiki.GetComponent<ImageAnimate>()!.playing);

        TypeOut(d);
        d.OnTap();
        Assert.False(kiki.ActiveSelf);
        Assert.True(reed.ActiveSelf);
        Assert.True(reed.GetComponent<ImageAnimate>()!.playing);

        TypeOut(d);
        d.OnTap();
        Assert.False(kiki.ActiveSelf);
        Assert.False(reed.ActiveSelf);
        TypeOut(d);
        Assert.Equal("who is it", Shown(d));
    }
}
