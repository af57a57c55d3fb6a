/*
 * Tests tab headers that switch their own look and, when they sit under a tab group, switch the
 * other tabs of that group off. Helpers build headers under a canvas, either below a TabController
 * or on their own, and AssertLook compares the flag, both sets of objects and the label colour
 * together. The tests share global state, so the world is disposed after each one and a changed
 * main colour is put back.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class TabHeaderTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create();

    public void Dispose() => world.Dispose();

    /// <summary>A header with its own look for each state and a label, built as a screen would set it up.</summary>
    TabHeader Header(Transform parent, string name)
    {
        var go = GameObject.CreateUi(name, parent);
        var on = GameObject.CreateUi(name + " on", go.Transform);
        var off = GameObject.CreateUi(name + " off", go.Transform);
        var label = GameObject.CreateUi(name + " label", go.Transform).AddComponent<Text>();
        return go.AddComponent<TabHeader>(t =>
        {
            t.activeObjects = [on];
            t.inactiveObject = off;
            t.text = label;
        });
    }

    (TabController Group, TabHeader[] Tabs) Group(int count)
    {
        var group = GameObject.CreateUi("tabs", canvas.Transform).AddComponent<TabController>();
        // The headers become children of the group's object, and that parentage is what ties them
        // to its controller. ToArray builds them once; a lazy sequence would create new headers on
        // every pass.
        var tabs = Enumerable.Range(0, count).Select(i => Header(group.Transform, $"tab {i}")).ToArray();
        return (group, tabs);
    }

    static void AssertLook(TabHeader tab, bool active)
    {
        Assert.Equal(active, tab.isActive);
        Assert.Equal(active, tab.activeObjects[0].ActiveSelf);
        Assert.Equal(!active, tab.inactiveObject!.ActiveSelf);
        Assert.Equal(active ? GameConstants.MAIN_COLOR : Color.White, tab.text!.Color);
    }

    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 2 }, 2)]
    [InlineData(new[] { 2, 1, 3 }, 3)]
    public void Switching_a_tab_of_a_group_on_switches_the_others_off(int[] switchedOn, int active)
    {
        var (_, tabs) = Group(4);
        world.Step();
        foreach (int i in switchedOn) tabs[i].setActive(true);
        for (int i = 0; i < tabs.Length; i++) AssertLook(tabs[i], i == active);
    }

    [Fact]
    public void Switching_an_active_tab_on_again_leaves_the_others_alone()
    {
        var (_, tabs) = Group(3);
        tabs[0].setActive(true);
        // Shows the object without touching the tab's flag, as a marker. It survives when tab 0 is
        // switched on again, so a repeated call does not sweep the group. Switching tab 2 on
        // clears it, so the sweep must not skip tabs already flagged inactive.
        tabs[1].activeObjects[0].SetActive(true); // shown by the screen itself
        tabs[0].setActive(true);
        Assert.True(tabs[1].activeObjects[0].ActiveSelf);
        tabs[2].setActive(true);
        Assert.False(tabs[1].activeObjects[0].ActiveSelf);
    }

    [Fact]
    public void A_header_outside_any_group_changes_only_itself()
    {
        var (group, tabs) = Group(2);
        tabs[0].setActive(true);
        var heart = Header(canvas.Transform, "heart"); // a song row's heart: not under the tabs' group
        heart.setActive(true);
        Assert.Null(heart.controller);
        Assert.Same(group, tabs[1].controller);
        AssertLook(heart, true);
        AssertLook(tabs[0], true);

        heart.setActive(false);
        AssertLook(heart, false);
        AssertLook(tabs[0], true);
    }

    [Fact]
    public void A_group_switches_off_every_tab_among_its_children_shown_or_not()
    {
        var (group, tabs) = Group(3);
        tabs[2].GameObject.SetActive(false);
        world.Step();
        // A tab whose object is switched off still counts as a member.
        Assert.Equal(3, group.tabs.Count);
        tabs[1].setActive(true);
        group.DisableAllTab();
        // The look is read from each object's own active flag, so tab 2 can be checked although
        // its parent is hidden.
        Assert.All(tabs, t => AssertLook(t, false));
    }

    [Fact]
    public void The_active_label_takes_the_main_colour_in_force_when_it_switches()
    {
        var saved = GameConstants.MAIN_COLOR;
        try
        {
            // The main colour is static and outlives the test, hence the restore in the finally
            // block.
            GameConstants.MAIN_COLOR = new Color(1, 0, 0);
            var (_, tabs) = Group(1);
            tabs[0].setActive(true);
            Assert.Equal(new Color(1, 0, 0), tabs[0].text!.Color);
        }
        finally
        {
            GameConstants.MAIN_COLOR = saved;
        }
    }
}
