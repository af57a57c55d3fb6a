/*
 * Checks which sound effects the menu behaviours play, and when. Each test attaches a behaviour to
 * an object, triggers it by a click or by activating the object, and compares the names recorded
 * by the fake audio backend, in order. Button behaviours get a frame between being added and being
 * clicked, while the on-show ones are checked with no frame in between.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus.Behaviours;

[Collection("Global state")]
public sealed class BehaviourSoundTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Copies the backend's record at the moment of the call, so read it after the action under
    /// test.
    /// </summary>
    List<string> Played => world.Backend.Audio.Played.ToList();

    /// <summary>
    /// The Button is added before the sound behaviour, which can then find it on the same object.
    /// </summary>
    static Button MenuButton(Action<GameObject> addSound)
    {
        var obj = GameObject.CreateUi("button", Canvas.Create().Transform);
        var button = obj.AddComponent<Button>();
        addSound(obj);
        return button;
    }

    [Theory]
    [InlineData(ButtonSoundType.se_bt, "se_bt")]
    [InlineData(ButtonSoundType.se_bt_ok, "se_bt_ok")]
    [InlineData(ButtonSoundType.se_bt_cancel, "se_bt_cancel")]
    public void A_button_sound_plays_the_effect_of_its_type_on_each_click(ButtonSoundType type, string sound)
    {
        var button = MenuButton(obj => obj.AddComponent<ButtonSound>(s => s.soundType = type));
        world.Step();
        button.Click();
        // The second click shows that the effect repeats and is not used up by the first.
        button.Click();
        Assert.Equal([sound, sound], Played);
    }

    [Fact]
    public void A_button_controller_clicks_with_the_text_click()
    {
        var button = MenuButton(obj => obj.AddComponent<ButtonController>());
        world.Step();
        button.Click();
        Assert.Equal(["clickText"], Played);
    }

    [Fact]
    public void Button_sounds_follow_the_effects_switch()
    {
        var button = MenuButton(obj => obj.AddComponent<ButtonSound>());
        world.Step();
        // Switched off after the behaviour is set up, so the setting has to be honoured at the
        // click itself.
        AudioManager2.Instance.EffectOn(false);
        button.Click();
        Assert.Empty(Played);
    }

    [Theory]
    [InlineData("", new string[0])]
    [InlineData("se_bt_ok", new[] { "se_bt_ok" })]
    public void Play_on_show_plays_its_particles_and_its_sound_unless_the_name_is_empty(string soundName, string[] sounds)
    {
        var obj = new GameObject("sparkle");
        // Inactive while the components are added, so that the activation below is the first
        // showing and soundName is already set by then.
        obj.SetActive(false);
        var burst = obj.AddComponent<ParticleBurst>();
        obj.AddComponent<PlayOnShow>(p => p.soundName = soundName);

        obj.SetActive(true);
        Assert.Contains(burst.Transform.Children, spark => spark.GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(sounds, Played);
    }

    [Fact]
    public void Play_sound_on_show_plays_every_clip_each_time_it_is_shown()
    {
        var obj = new GameObject("fanfare");
        // The object is active here, so adding the behaviour already counts as a showing and plays
        // both clips once; turning it off and on plays them again, four entries in all.
        obj.AddComponent<PlaySoundOnShow>(p => p.listAudioClip =
            [Resources.Load<AudioClip>("Audio/se_bt"), Resources.Load<AudioClip>("Audio/clickText")]);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(["se_bt", "clickText", "se_bt", "clickText"], Played);
    }
}
