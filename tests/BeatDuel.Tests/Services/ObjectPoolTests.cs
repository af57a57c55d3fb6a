/*
 * Checks how ObjectPool moves game objects between its usedList and freeList, and what it does to
 * their active state and lifetime. Tracer components write their disable and destroy callbacks
 * into the shared events list, which lets tests compare the order of side effects as well as the
 * final lists. Objects enter the pool through AddUsed or Release and leave the free list through
 * Take.
 */
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class ObjectPoolTests : IDisposable
{
    readonly TestWorld world = new();
    readonly ObjectPool pool = new();
    readonly List<string> events = new();

    public void Dispose() => world.Dispose();

    sealed class Tracer : Component
    {
        /// <summary>
        /// Stays null until Traced or a test assigns it, and callbacks that run before then are not
        /// recorded.
        /// </summary>
        public List<string>? events;
        /// <summary>
        /// When set, the object releases itself from inside its own deactivation, which re-enters
        /// the pool while ReleaseAll is still at work.
        /// </summary>
        public ObjectPool? releaseOnDisable;

        protected override void OnDisable()
        {
            events?.Add("off " + Name);
            releaseOnDisable?.Release(GameObject);
        }

        protected override void OnDestroy() => events?.Add("destroyed " + Name);
    }

    GameObject Traced(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Tracer>().events = events;
        return go;
    }

    static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void Take_hands_out_the_first_free_object_activated_and_none_when_empty()
    {
        Assert.Null(pool.Take());
        var a = Inactive("a");
        var b = Inactive("b");
        pool.Release(a);
        pool.Release(b);

        Assert.Same(a, pool.Take());

        Assert.True(a.ActiveSelf);
        Assert.Equal([a], pool.usedList);
        Assert.Equal([b], pool.freeList);
    }

    /// <summary>
    /// Take drops dead entries only as far as it has to look. The first call passes deadFirst and
    /// stops at live, leaving deadLast in the list; the second finds nothing but deadLast, removes
    /// it and returns null.
    /// </summary>
    [Fact]
    public void Take_skips_destroyed_entries_and_empties_the_free_list_when_only_those_remain()
    {
        var deadFirst = Inactive("dead first");
        var live = Inactive("live");
        var deadLast = Inactive("dead last");
        foreach (var go in new[] { deadFirst, live, deadLast }) pool.Release(go);
        EngineObject.DestroyImmediate(deadFirst);
        EngineObject.DestroyImmediate(deadLast);

        Assert.Same(live, pool.Take());
        Assert.Equal([deadLast], pool.freeList);

        Assert.Null(pool.Take());
        Assert.Empty(pool.freeList);
        Assert.Equal([live], pool.usedList);
    }

    /// <summary>
    /// A null active stands for the one-argument Release, which leaves the active state as it was.
    /// The other rows pass a state that differs from the starting one, so the change is visible.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Release_moves_the_object_to_the_free_list_and_sets_only_the_state_asked_for(bool? active, bool startsActive, bool expectedActive)
    {
        var go = new GameObject("note");
        go.SetActive(startsActive);
        pool.AddUsed(go);

        if (active is { } state) pool.Release(go, state);
        else pool.Release(go);

        Assert.Empty(pool.usedList);
        Assert.Equal([go], pool.freeList);
        Assert.Equal(expectedActive, go.ActiveSelf);
    }

    /// <summary>
    /// Both lists must stay free of duplicates, or two callers could be handed the same object. The
    /// third Take returning null confirms that no second entry was left behind.
    /// </summary>
    [Fact]
    public void An_object_released_twice_or_never_taken_stands_once_in_the_free_list()
    {
        var taken = new GameObject("taken");
        var stranger = Inactive("stranger");
        pool.AddUsed(taken);

        pool.Release(taken, false);
        pool.Release(taken, false);
        pool.Release(stranger);
        pool.Release(stranger);

        Assert.Equal([taken, stranger], pool.freeList);
        Assert.Same(taken, pool.Take());
        Assert.Same(stranger, pool.Take());
        Assert.Null(pool.Take());
    }

    [Fact]
    public void ReleaseAll_deactivates_in_use_objects_in_order_and_puts_them_behind_the_free_ones()
    {
        pool.Release(Inactive("taken"));
        var alreadyFree = Inactive("already free");
        var taken = pool.Take()!;
        // The tracer is added only after Take, so events holds nothing but what ReleaseAll causes.
        // At that point usedList is taken, added and freeList is alreadyFree, which explains the
        // expected order.
        taken.AddComponent<Tracer>().events = events;
        var added = Traced("added");
        pool.AddUsed(added);
        pool.Release(alreadyFree);

        pool.ReleaseAll();

        Assert.Equal(["off taken", "off added"], events);
        Assert.Equal([alreadyFree, taken, added], pool.freeList);
        Assert.Empty(pool.usedList);
        Assert.False(taken.ActiveSelf);
        Assert.False(added.ActiveSelf);
    }

    /// <summary>
    /// The middle object removes itself from usedList while ReleaseAll is working through it. It
    /// must still end up in freeList once and in its place, and last must not be skipped.
    /// </summary>
    [Fact]
    public void ReleaseAll_copes_with_an_object_that_releases_itself_when_deactivated()
    {
        var first = Traced("first");
        var selfReleasing = Traced("self releasing");
        selfReleasing.GetComponent<Tracer>()!.releaseOnDisable = pool;
        var last = Traced("last");
        foreach (var go in new[] { first, selfReleasing, last }) pool.AddUsed(go);

        pool.ReleaseAll();

        Assert.Equal([first, selfReleasing, last], pool.freeList);
        Assert.Empty(pool.usedList);
    }

    [Fact]
    public void DestroyAll_destroys_in_use_objects_then_free_ones_at_once_and_forgets_them()
    {
        var free = Traced("free");
        pool.Release(free, false);
        var first = Traced("first used");
        var second = Traced("second used");
        pool.AddUsed(first);
        pool.AddUsed(second);
        // Releasing free with false has already logged its deactivation, which is cleared here.
        // Being inactive, it later logs only its destruction, while each used object logs going
        // off first.
        events.Clear();

        pool.DestroyAll();

        Assert.Equal(["off first used", "destroyed first used", "off second used", "destroyed second used", "destroyed free"], events);
        Assert.All(new[] { free, first, second }, go => Assert.False(go.IsAlive()));
        Assert.Empty(pool.usedList);
        Assert.Empty(pool.freeList);
    }
}
