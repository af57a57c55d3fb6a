/*
 * Checks that a backend which brings no haptics or link opener of its own still gets usable ones
 * from the platform interface.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class HapticsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Graphics, Audio and Input throw when read, so the test also shows that the two defaults do
    /// without them.
    /// </summary>
    sealed class DesktopLikeBackend : IPlatformBackend
    {
        public IGraphicsDevice Graphics => throw new NotSupportedException();
        public IAudioDevice Audio => throw new NotSupportedException();
        public IInputDevice Input => throw new NotSupportedException();
        public bool CloseRequested => false;
        public bool Focused => true;
        public int TargetFrameRate { get; set; }
        public void Dispose() { }
    }

    [Fact]
    public void A_machine_without_haptics_keeps_the_global_switch_and_plays_nothing()
    {
        // The variable has the interface type because default interface members cannot be reached
        // through the class.
        IPlatformBackend desktop = new DesktopLikeBackend();
        foreach (var haptics in new[] { desktop.Haptics, Engine.Backend.Haptics })
        {
            Assert.True(haptics.Enabled);
            haptics.Enabled = false;
            haptics.PlayImpact(HapticImpact.Heavy);
            haptics.PlayContinuous(0.05f, 0.1f, 5);
            haptics.StopContinuous();
            Assert.False(haptics.Enabled);
            // Leaves the switch on, as it was found, since the pass for the next backend starts by
            // expecting that.
            haptics.Enabled = true;
        }
        Assert.IsType<XdgLinkOpener>(desktop.LinkOpener);
    }
}
