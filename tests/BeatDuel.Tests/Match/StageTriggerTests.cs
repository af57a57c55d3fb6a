/*
 * Puts cues on bare objects, or takes them from the default stage of a running match, then steps
 * the virtual clock and reads what fired. Each test creates its world, rig or match first and its
 * objects after. The song-time tests share the Cue helper, whose two counters show both that a cue
 * fired and that it did not repeat. The last two tests wait for stageLoaded before they read
 * mapData, and they judge the beat layer by the animator's state name.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The stage's cues: a song-time trigger that fires once per match, in the first frame past its time, and never
/// outside a match; animator triggers that pass over animators without the parameter; and beat-driven ones.
/// </summary>
[Collection("Global state")]
public sealed class StageTriggerTests
{
    sealed class CountingTrigger : DoTrigger
    {
        public int Count;
        public override void Trigger() => Count++;
    }

    static (TimeMusicTrigger Cue, CountingTrigger First, CountingTrigger Second) Cue(float time)
    {
        var item = new GameObject("cue");
        var first = item.AddComponent<CountingTrigger>();
        var second = item.AddComponent<CountingTrigger>();
        // The null between the two counters makes the cue pass over a gap in its list: second
        // counts only if the walk goes on after it.
        var cue = item.AddComponent<TimeMusicTrigger>(t => (t.timeTrigger, t.listTrigger) = (time, [first, null, second]));
        return (cue, first, second);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_song_time_trigger_fires_once_in_the_first_frame_past_its_time_also_across_a_pause(float time)
    {
        using var match = new TestMatch([new TestNote(4, 0)], songSeconds: 6);
        var (cue, first, second) = Cue(time);

        while (first.Count == 0)
        {
            // Checked before each step while nothing has fired, so a frame that passes the time
            // without firing fails on the next round. With time 0 this also covers the lead-in,
            // where the song has not moved yet.
            Assert.True(match.MusicTime <= time, $"it did not fire at {match.MusicTime}");
            match.Step();
            // Ends the loop after 60 virtual seconds if the song never starts; without it the test
            // would hang.
            Assert.True(match.World.Clock.Now < 60, "the song never passed the trigger's time");
        }
        Assert.True(match.MusicTime > time);
        Assert.Equal((1, 1, true), (first.Count, second.Count, cue.fired));

        match.Match.PauseGame();
        match.Step(30);
        match.Match.ResumeGame();
        // Plays a full second past the cue after the resume, so a cue armed again by the pause
        // would raise the counts to 2. For 1.5 that means beyond 2.5 s of the 6 s song.
        match.StepUntil(() => match.Match.state == GameState.PLAYING && match.MusicTime > time + 1);
        Assert.Equal((1, 1), (first.Count, second.Count));
    }

    [Fact]
    public void A_song_time_trigger_outside_a_match_never_fires()
    {
        using var world = new TestWorld();
        // A time of -1 is already past for any clock at 0 or later, so only the absence of a match
        // can keep the cue silent.
        var (_, first, _) = Cue(-1);
        world.Step(120);
        Assert.Equal(0, first.Count);
    }

    [Theory]
    [InlineData(new[] { "Idle" }, false)]
    [InlineData(new[] { "Idle", "Cheer" }, true)]
    public void An_animation_trigger_sets_its_trigger_only_where_the_animator_has_it(string[] parameters, bool set)
    {
        using var rig = new CharacterRig(parameters);
        var gone = new GameObject("gone").AddComponent<Animator>();
        // The destroyed animator shares the live one's controller, so its destruction is all that
        // sets it apart.
        gone.Controller = rig.Animator.Controller;
        EngineObject.DestroyImmediate(gone.GameObject);
        // The live animator stands last, so the trigger has to get past both the null and the
        // destroyed one to reach it.
        var trigger = new GameObject("cheer").AddComponent<AnimationTrigger>(a => (a.animators, a.triggerName) = ([null, gone, rig.Animator], "Cheer"));

        trigger.Trigger();

        Assert.Equal(set, rig.Animator.GetTrigger("Cheer"));
        // Passing over an animator must also be silent: any warning or error in the log fails the
        // test.
        Assert.DoesNotContain(rig.World.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void An_animation_tick_sets_its_trigger_on_every_beat_it_hears()
    {
        using var rig = new CharacterRig(["Idle", "Beat"]);
        var beat = new GameObject("beat").AddComponent<AnimationTick>(a => (a.animators, a.triggerName) = ([rig.Animator], "Beat"));
        var clock = new GameObject("clock").AddComponent<BPMTick>(t => (t.bpm, t.listeners) = (120, [beat.GameObject]));

        for (int beats = 1; beats <= 3; beats++)
        {
            rig.World.StepUntil(() => clock.tickCount >= beats, 60);
            Assert.True(rig.Animator.GetTrigger("Beat"), $"beat {beats}");
            // Clears the flag so that the next round needs a new beat; left set, the first beat
            // could satisfy all three checks.
            rig.Animator.ResetTrigger("Beat");
        }
    }

    [Fact]
    public void In_a_match_the_stages_beat_layer_flashes_on_the_songs_beat()
    {
        // The test song has no stage of its own, so it plays on the default one, whose mirror ball beats.
        using var match = new TestMatch([new TestNote(4, 0)], songSeconds: 6);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var ball = match.Match.mapData!.listeners.Single().GetComponent<Animator>()!;
        Assert.Equal("lit", ball.CurrentStateName);

        // The first flash gets 600 frames, 10 s at 60 frames a second, to cover the lead-in. After
        // that each change has 60 frames, and going back to lit and flashing again shows a
        // repeating beat, not a single change.
        match.StepUntil(() => ball.CurrentStateName == "flash", 600);
        match.StepUntil(() => ball.CurrentStateName == "lit", 60);
        match.StepUntil(() => ball.CurrentStateName == "flash", 60);
    }

    [Fact]
    public void In_a_match_the_stages_cheer_is_seen_and_heard_once_its_song_time_has_passed()
    {
        using var match = new TestMatch([new TestNote(4, 0)], songSeconds: 16);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var cue = match.Match.mapData!.Transform.Find("Cues")!.GetChild(0).GameObject.GetComponent<TimeMusicTrigger>()!;
        var ball = match.Match.mapData!.listeners.Single().GetComponent<Animator>()!;
        var played = match.World.Backend.Audio.Played;

        // Stops at whichever comes first, the cue or the sound, so a cheer played too early leaves
        // fired false and fails the next line.
        match.StepUntil(() => cue.fired || played.Contains("crowdCheer"));
        Assert.True(cue.fired, "the crowd was heard before its cue");
        Assert.Contains("crowdCheer", played);
        match.StepUntil(() => ball.CurrentStateName == "cheer");
        // Two more seconds give a repeated cheer time to show up as a second entry in the played
        // list.
        match.Step(120);

        Assert.True(match.MusicTime > cue.timeTrigger, $"the cheer came at {match.MusicTime}");
        Assert.Single(played, "crowdCheer");
    }
}
