/*
 * Loads the match scene with different stages, singers and note skins chosen, then checks what the
 * GameController ended up with. Most tests go through Loaded, which lets a first match load with
 * no choices, writes the choices to PlayerPrefs and loads the scene again, so the assertions and
 * the logs concern the second load. Expected positions come from the same stage JSON the templates
 * are built from. Preferences, registered templates, LevelController and the scene events are
 * shared static state, hence the "Global state" collection.
 */
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class StageLoadingTests
{
    /// <summary>
    /// One note for the player at 1 second and one for the opponent at 1.5, enough for a match that
    /// really starts.
    /// </summary>
    static readonly TestNote[] Notes = [new(1, 0), new(1.5f, 1, Player: false)];

    // The test song's own stage: the week 2 scenery with Sol as its opponent, without the week's story dialogue.
    const string OwnScenery = "maps/week2/stage", OwnOpponent = "sol";

    /// <summary>
    /// A test match loaded again, as the next match is, with <paramref name="choices"/> in the preferences store;
    /// on the test song's own stage (changed by <paramref name="adjust"/>) unless <paramref name="ownStage"/> is false.
    /// The logs hold the second load only.
    /// </summary>
    static TestMatch Loaded((string Key, string Value)[] choices, bool ownStage = true, Action<MapData>? adjust = null, Action? before = null)
    {
        var match = new TestMatch(Notes);
        // Before the first match looks for it: a missing template is remembered.
        if (ownStage)
            Resources.RegisterTemplate("maps/" + TestMatch.SongId, parent =>
            {
                // The template is built anew for each load, so adjust acts on the first stage as
                // well as on the one under test.
                var stage = StageTemplate.Build(TestMatch.SongId, ContentJson.Read<StageData>(OwnScenery) with { IntroAnimations = null }, parent, "chars/" + OwnOpponent);
                adjust?.Invoke(stage.GetComponent<MapData>()!);
                return stage;
            });
        // The first load has to finish before the choices are written, or it would read them
        // itself and use up those that last for one match.
        match.StepUntil(() => match.Match.stageLoaded, 10);
        foreach (var (key, value) in choices) PlayerPrefs.SetString(key, value);
        // This runs after the preferences are set and while the first match is live, so callers
        // can reach LevelController.instance. Anything it logs is cleared with the first load's
        // messages.
        before?.Invoke();
        match.World.Logs.Clear();
        LoadAgain(match);
        return match;
    }

    static void LoadAgain(TestMatch match)
    {
        // The old controller is kept for comparison because its stageLoaded is already true;
        // without the check against it the wait below would end before the new scene had replaced
        // it.
        var previous = match.Match;
        SceneManager.LoadScene(SceneNames.Game);
        match.StepUntil(() => GameController.instance is { stageLoaded: true } now && now != previous, 10);
    }

    static (double, double) Foot(Character singer) => Rounded(singer.GetFootPosition().X, singer.GetFootPosition().Y);

    static (double, double) Spot(StagePlace place) => Rounded(place.Position.X, place.Position.Y);

    /// <summary>
    /// Three decimals absorb float noise from placing a singer by the feet, so positions can be
    /// compared as plain tuples.
    /// </summary>
    static (double, double) Rounded(float x, float y) => (Math.Round(x, 3), Math.Round(y, 3));

    [Fact]
    public void With_every_choice_default_the_song_plays_on_its_own_stage_fitted_to_the_window()
    {
        using var match = Loaded([]);
        var m = match.Match;
        var map = m.mapData!;

        Assert.Equal(TestMatch.SongId, map.Name);
        Assert.Same(m.stageRoot, map.Transform.Parent);
        Assert.Equal(("default-player", OwnOpponent, "default-companion"), (map.player!.Name, map.opponent!.Name, map.companion!.Name));
        // Inactive objects are counted too, so a second stage that was merely hidden would fail
        // this.
        Assert.Single(EngineObject.FindObjectsOfType<MapData>(includeInactive: true));
        Assert.Same(map.scoreTextEffect, m.ratingPopup);
        Assert.Same(map.player.healthIcon, m.healthBar!.playerIcon!.Sprite);
        Assert.Same(map.opponent.healthIcon, m.healthBar.opponentIcon!.Sprite);

        var screen = match.World.Backend.Graphics;
        Assert.Equal(GameController.CameraSize((float)screen.ScreenWidth / screen.ScreenHeight), m.gameCamera!.OrthographicSize, 4);
        Assert.Equal(GameConstants.JUDGE_LINE_Y, m.judgeLine!.Position.Y, 4);
        // The distance notes travel runs from the lane anchor down to the judge line, measured
        // here at the fitted camera size.
        Assert.Equal(m.laneAnchors[0].Position.Y - GameConstants.JUDGE_LINE_Y, m.distanceMoving, 4);
        Assert.Equal(NoteSides.LaneCount, m.laneKeys.Length);
        // A default load must be quiet: any warning or error fails the test.
        Assert.DoesNotContain(match.World.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_picked_stage_brings_its_scenery_with_the_songs_own_singers_for_one_match()
    {
        using var match = Loaded([(Settings.StageInUse.Key, "week4")]);
        var map = match.Match.mapData!;
        var week4 = ContentJson.Read<StageData>("maps/week4/stage");

        Assert.Equal("week4", map.Name);
        Assert.Equal(OwnOpponent, map.opponent!.Name);
        // The singers come from the song's stage but stand where week4 puts them, so the expected
        // spots are read from week4's file.
        Assert.Equal(Spot(week4.Opponent), Foot(map.opponent));
        Assert.Equal(Spot(week4.Player), Foot(map.player!));
        Assert.Single(EngineObject.FindObjectsOfType<MapData>(includeInactive: true));
        // Loading consumes the stage choice, which is why the second reload below returns to the
        // song's own stage.
        Assert.False(PlayerPrefs.HasKey(Settings.StageInUse.Key));

        LoadAgain(match);
        Assert.Equal(TestMatch.SongId, match.Match.mapData!.Name);
    }

    /// <summary>
    /// The first row picks an unknown stage while the song has its own, which is an error. The
    /// second has neither a pick nor a stage for the song, which gives the default stage and just a
    /// warning.
    /// </summary>
    public static TheoryData<string?, bool, string, LogLevel> MissingStages => new()
    {
        { "no-such-stage", true, TestMatch.SongId, LogLevel.Error },
        { null, false, Settings.StageInUse.Default, LogLevel.Warning },
    };

    // A stale stage choice, or a song without a stage of its own, still gets a stage; the stale choice goes.
    [Theory]
    [MemberData(nameof(MissingStages))]
    public void A_missing_stage_falls_back_to_the_songs_own_then_the_default_one(string? picked, bool ownStage, string played, LogLevel logged)
    {
        using var match = Loaded(picked is null ? [] : [(Settings.StageInUse.Key, picked)], ownStage);

        Assert.Equal(played, match.Match.mapData?.Name);
        Assert.False(PlayerPrefs.HasKey(Settings.StageInUse.Key));
        // Together these two checks demand exactly one message above Info, and that it has the
        // expected level.
        Assert.Single(match.World.Logs, l => l.Level != LogLevel.Info);
        Assert.Contains(match.World.Logs, l => l.Level == logged);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 600);
    }

    [Fact]
    public void Picked_singers_take_the_places_of_the_stage_singers_and_idle_on_the_beat()
    {
        using var match = Loaded([(Settings.PlayerInUse.Key, "kiki"), (Settings.OpponentInUse.Key, "bjorn"), (Settings.CompanionInUse.Key, "reed")]);
        var map = match.Match.mapData!;
        var own = ContentJson.Read<StageData>(OwnScenery);

        Assert.Equal(("kiki", "bjorn", "reed"), (map.player!.Name, map.opponent!.Name, map.companion!.Name));
        Assert.Equal(Spot(own.Player), Foot(map.player));
        Assert.Equal(Spot(own.Opponent), Foot(map.opponent));
        Assert.Equal(Spot(own.Companion), Foot(map.companion));
        // The sorted list includes inactive characters, so the stage's three singers must be gone,
        // not hidden behind the picked ones.
        Assert.Equal(["bjorn", "kiki", "reed"], EngineObject.FindObjectsOfType<Character>(includeInactive: true).Select(c => c.Name).Order());
        // The opponent choice is spent by one match, like the stage choice, while the player and
        // companion choices stay stored.
        Assert.False(PlayerPrefs.HasKey(Settings.OpponentInUse.Key));
        Assert.Equal(("kiki", "reed"), (PlayerPrefs.GetString(Settings.PlayerInUse.Key), PlayerPrefs.GetString(Settings.CompanionInUse.Key)));

        // A tempo of 120 on all three shows that the replacements were hooked up to the song's
        // beat and not just placed on the stage.
        match.StepUntil(() => new[] { map.player, map.opponent, map.companion }.All(c => c.Bpm == 120), 120);
    }

    public static TheoryData<string, string> MissingPicks => new()
    {
        { Settings.PlayerInUse.Key, "chars/" },
        { Settings.NoteSkinInUse.Key, "notes/" },
    };

    // The error names the folder and the id; the stage's own singer, or the match's own notes, stay and the song plays.
    [Theory]
    [MemberData(nameof(MissingPicks))]
    public void A_missing_picked_character_or_skin_leaves_what_the_match_had(string key, string folder)
    {
        using var match = Loaded([(key, "ghost")]);
        var m = match.Match;

        var error = Assert.Single(match.World.Logs, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith("Nhan vat da chon khong ton tai trong thu muc Resources/" + folder, error.Message);
        Assert.Contains("\"ghost\"", error.Message);
        Assert.Equal("default-player", m.mapData!.player!.Name);
        // One theme in the scene, counting inactive ones, shows that the failed pick left no
        // half-built skin behind.
        var own = Assert.Single(EngineObject.FindObjectsOfType<NoteThemeData>(includeInactive: true));
        Assert.Equal(Settings.NoteSkinInUse.Default, own.Name);
        Assert.Same(own.shortNoteTemplate, m.shortNoteTemplate);
        Assert.Equal(NoteSides.LaneCount, m.laneKeys.Length);
        // Waiting for a note to pass below the judge line proves that the fallback notes spawn and
        // move, beyond the references being set.
        match.StepUntil(() => match.Notes.Any(n => n.Transform.Position.Y < m.judgeLine!.Position.Y), 600);
    }

    public enum BrokenFile { MalformedStage, StageWithoutPopup, MalformedSkin, SkinWithoutNoteSets }

    // The song's own stage, or a picked skin, whose file cannot be read: the error names it, and the match plays on
    // the default stage, or with its own notes.
    [Theory]
    [InlineData(BrokenFile.MalformedStage)]
    [InlineData(BrokenFile.StageWithoutPopup)]
    [InlineData(BrokenFile.MalformedSkin)]
    [InlineData(BrokenFile.SkinWithoutNoteSets)]
    public void A_broken_stage_or_skin_file_is_reported_and_the_match_starts_on_the_fallback(BrokenFile broken)
    {
        bool stage = broken is BrokenFile.MalformedStage or BrokenFile.StageWithoutPopup;
        // Loaded is not used here: the broken template and the skin choice are in place before the
        // first step, so the first load is the one that meets them.
        using var match = new TestMatch(Notes);
        // The two malformed cases share the last arm, JSON cut off after a property name. The
        // other two stay valid JSON but lack parts that the build needs.
        byte[] text = broken switch
        {
            BrokenFile.StageWithoutPopup => Without(OwnScenery, "popup"),
            BrokenFile.SkinWithoutNoteSets => Without("notes/default-note/skin", "player", "opponent"),
            _ => "{ \"displayName\": "u8.ToArray(),
        };
        // Parsing happens inside the template delegate, so the failure arises while the game
        // builds the template and is logged there instead of being thrown in the test.
        if (stage)
            Resources.RegisterTemplate("maps/" + TestMatch.SongId, parent =>
                StageTemplate.Build(TestMatch.SongId, ContentJson.Parse<StageData>(text, "broken"), parent, StageTemplate.DefaultOpponent));
        else
        {
            Resources.RegisterTemplate("notes/broken", parent => NoteSkinTemplate.Build("broken", ContentJson.Parse<NoteSkinData>(text, "broken"), parent));
            PlayerPrefs.SetString(Settings.NoteSkinInUse.Key, "broken");
        }

        match.StepUntil(() => match.Match.state == GameState.PLAYING, 600);

        var m = match.Match;
        string path = stage ? "maps/" + TestMatch.SongId : "notes/broken";
        Assert.Contains(match.World.Logs, l => l.Level == LogLevel.Error && l.Message.StartsWith("The template " + path + " cannot be built"));
        // This holds for the skin cases too: no template is registered for the song's stage there,
        // so those matches also play on the default one.
        Assert.Equal(Settings.StageInUse.Default, m.mapData!.Name);
        Assert.Same(m.defaultJudgeLineTemplate, m.mapData.judgeLineTemplate);
        Assert.Equal(NoteSides.LaneCount, m.laneKeys.Length);
    }

    static byte[] Without(string resource, params string[] parts)
    {
        // Remove returns false for a name that is not in the file, and the assertion then fails,
        // so a renamed property cannot leave the "broken" file intact unnoticed.
        var file = JsonNode.Parse(Resources.Load<TextAsset>(resource)!.Bytes)!.AsObject();
        foreach (var part in parts) Assert.True(file.Remove(part));
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    // The match scene is made for the window; a camera of another size when the stage loads scales the highway's
    // lines and the stage with it, and the highway is measured after.
    [Fact]
    public void The_camera_fit_rescales_the_lines_and_the_stage_from_the_size_the_camera_had()
    {
        // The expected factor is the fitted size over this one; a fitted size of 5.3333, for
        // example, gives 5.3333 / 2.5 = 2.1333.
        const float startSize = 2.5f;
        (float Top, float Bottom, float Anchor, float Scale) before = default;
        // Runs when the scene has loaded but before the stage has, so it can set the odd camera
        // size and record the unscaled positions that the fit will start from.
        void Resize(Scene _)
        {
            var built = GameController.instance!;
            built.gameCamera!.OrthographicSize = startSize;
            before = (built.topTrigger!.LocalPosition.Y, built.bottomTrigger!.LocalPosition.Y, built.laneAnchors[0].Position.Y,
                built.stageRoot!.LocalScale.X);
        }
        // Subscribed before the match is created so that its first scene load is caught. The event
        // is static and outlives the test, so the finally block must unsubscribe even when an
        // assertion fails.
        SceneManager.SceneLoaded += Resize;
        try
        {
            using var match = new TestMatch(Notes);
            match.StepUntil(() => match.Match.stageLoaded, 10);
            var m = match.Match;
            var screen = match.World.Backend.Graphics;
            float size = GameController.CameraSize((float)screen.ScreenWidth / screen.ScreenHeight), r = size / startSize;

            Assert.Equal(size, m.gameCamera!.OrthographicSize, 4);
            Assert.Equal(before.Top * r, m.topTrigger!.LocalPosition.Y, 4);
            Assert.Equal(before.Bottom * r, m.bottomTrigger!.LocalPosition.Y, 4);
            Assert.Equal(GameConstants.JUDGE_LINE_Y * r, m.judgeLine!.Position.Y, 4);
            Assert.Equal(before.Scale * r, m.stageRoot!.LocalScale.X, 4);
            // The lane anchors keep their height while the judge line scales, so the travel
            // distance below is the old anchor minus the scaled line, not the old distance times
            // r.
            Assert.Equal(before.Anchor, m.laneAnchors[0].Position.Y, 4);
            Assert.Equal(before.Anchor - GameConstants.JUDGE_LINE_Y * r, m.distanceMoving, 4);
        }
        finally
        {
            SceneManager.SceneLoaded -= Resize;
        }
    }

    [Fact]
    public void A_picked_note_skin_brings_its_judge_line_keys_and_notes()
    {
        using var match = Loaded([(Settings.NoteSkinInUse.Key, "gem-note")]);
        var m = match.Match;
        var gems = ContentJson.Atlas("notes/gem-note/sheet");

        Assert.Null(m.judgeLine!.Parent);
        // The judge line in play is the very object the map now holds as its template, so the
        // skin's line has replaced the one in both places.
        Assert.Same(m.mapData!.judgeLineTemplate, m.judgeLine.GameObject);
        Assert.Same(gems.GetSprite("key_0"), m.laneKeys[0].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(GameConstants.JUDGE_LINE_Y, m.judgeLine.Position.Y, 4);
        match.StepUntil(() => match.Notes.Any(), 600);
        // Sprite head_0 matches lane 0 of the player's note at 1 second. Waiting for a note first
        // makes sure there is one to look up.
        Assert.Same(gems.GetSprite("head_0"), match.NoteAt(1, 0).headRenderer!.Sprite);
        // Unlike a stage choice, the skin choice stays stored for later matches.
        Assert.Equal("gem-note", PlayerPrefs.GetString(Settings.NoteSkinInUse.Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_side_swap_turns_the_stage_round_only_for_a_song_that_allows_it(bool allowed)
    {
        // The swap flag lives on LevelController, and the permission is a preference keyed by song
        // id, so both are set between the two loads.
        using var match = Loaded([], before: () =>
        {
            LevelController.instance!.isSwapCharacter = true;
            if (allowed) PlayerPrefs.SetInt("IsUnlockChar2" + TestMatch.SongId, 1);
        });
        var map = match.Match.mapData!;
        var own = ContentJson.Read<StageData>(OwnScenery);

        // Without the permission the load turns the flag off again, so the request does not
        // linger.
        Assert.Equal(allowed, LevelController.instance!.isSwapCharacter);
        Assert.Equal(allowed ? OwnOpponent : "default-player", map.player!.Name);
        // The player stands on the player's spot whether or not the sides were swapped: a swap
        // changes who fills the role, not where the role stands.
        Assert.Equal(Spot(own.Player), Foot(map.player));
        Assert.Same(map.player.healthIcon, match.Match.healthBar!.playerIcon!.Sprite);
    }

    // The stage's companion is its opponent too: she idles once a beat, and a picked companion takes both roles.
    [Theory]
    [InlineData(null)]
    [InlineData("reed")]
    public void A_companion_who_is_the_opponent_idles_once_and_is_replaced_in_both_roles(string? companion)
    {
        // The stage's separate companion is destroyed at once, so that no spare character remains
        // when the opponent takes on the second role.
        using var match = Loaded(companion is null ? [] : [(Settings.CompanionInUse.Key, companion)], adjust: map =>
        {
            EngineObject.DestroyImmediate(map.companion!.GameObject);
            map.companion = map.opponent;
        });
        var m = match.Match;
        var map = m.mapData!;

        Assert.True(map.opponent.IsAlive());
        Assert.Same(map.opponent, map.companion);
        Assert.Equal(companion ?? OwnOpponent, map.opponent!.Name);
        // Adding the singer once per role would list the same target twice and make her idle twice
        // a beat.
        Assert.Single(BeatListeners(m.music!), target => target == map.opponent);
        // Two seconds take the song past both notes and several beats with the shared singer in
        // place.
        match.StepToSongTime(2);
    }

    [Fact]
    public void The_stages_own_beat_listeners_hear_the_song_beat()
    {
        var heard = new List<(string, int, int)>();
        using var match = Loaded([], adjust: map =>
        {
            // The decoration is a child of the stage, but it hears the beat because it is added to
            // the map's listeners.
            var decoration = new GameObject("decoration", map.Transform);
            decoration.AddComponent<TickRecorder>(r => r.log = heard);
            map.listeners.Add(decoration);
        });

        // At 120 beats a minute a beat lasts half a second; two of them show that the listener is
        // called repeatedly.
        match.StepUntil(() => heard.Count >= 2, 120);
        Assert.All(heard, beat => Assert.Equal(120, beat.Item3));
    }

    /// <summary>
    /// The first case keeps a half-width of 5.6889 × 0.5625 = 3.2 in view. At 0.75 that width would
    /// need just 3.2 / 0.75 = 4.2667, so the size stays at 5.3333, as it does at 16:9.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 5.6889f)]
    [InlineData(0.75f, 5.3333f)]
    [InlineData(16f / 9, 5.3333f)]
    public void The_camera_keeps_the_lanes_in_view_and_no_more_than_a_portrait_height(float aspect, float size) =>
        Assert.Equal(size, GameController.CameraSize(aspect), 4);

    /// <summary>
    /// An event's delegate can be read only inside its own class, so reflection fetches the private
    /// field of the same name. With no subscribers that delegate is null and the result is an empty
    /// sequence.
    /// </summary>
    static IEnumerable<object?> BeatListeners(MusicController music) =>
        (typeof(MusicController).GetField(nameof(MusicController.onBPMTick), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(music) as Delegate)?.GetInvocationList().Select(d => d.Target) ?? [];

}
