using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class FrameAllocationTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // The frame loop itself must leave nothing for the collector, or every scene pays for it sixty times a second.
    [Fact]
    public void Frames_of_an_empty_world_allocate_nothing()
    {
        new GameObject("Camera").AddComponent<Camera>();
        world.Backend.Graphics.Record = false;
        world.Step(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
