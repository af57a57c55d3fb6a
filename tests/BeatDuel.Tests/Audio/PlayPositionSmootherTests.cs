/*
 * Tests PlayPositionSmoother, which turns a playback position reported in coarse steps into one
 * that moves smoothly from frame to frame. SteppingBackend keeps the true position and shows only
 * its floor to a step, so the tests know the truth the smoother has to estimate. Most of the
 * checking is in PlayAndCheck, which advances the backend, feeds its report to Update and compares
 * the result with the truth. A test calls Reset before the first update, then brings in an offset,
 * seek, jump, stall or pause.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

public sealed class PlayPositionSmootherTests
{
    /// <summary>
    /// In seconds: 5 ms, much finer than the 23.2 ms step of 1024 samples, so repeating the
    /// reported value cannot pass.
    /// </summary>
    const double Tolerance = 0.005;
    /// <summary>
    /// Seconds at the start of a run in which only the ban on going back is checked, not the
    /// distance from the truth.
    /// </summary>
    const double Settling = 0.1;

    /// <summary>A backend whose true position runs on continuously but is reported in steps of some samples at 44.1 kHz.</summary>
    sealed class SteppingBackend(double pitch, int stepSamples = 1024)
    {
        /// <summary>
        /// Step length in seconds of clip time: 1024 / 44100 is about 0.0232.
        /// </summary>
        public double Step { get; } = stepSamples / 44100.0;

        public double TruePosition { get; set; }
        public bool Stalled { get; set; }

        /// <summary>
        /// Rounds down to a whole step, so the report is never ahead of the truth. A true position
        /// of 0.05 is 2.15 steps and reads as 0.0464; one just below zero reads as a full step
        /// below zero.
        /// </summary>
        public double Reported => Math.Floor(TruePosition / Step) * Step;

        public void Advance(double seconds)
        {
            if (!Stalled) TruePosition += seconds * pitch;
        }
    }

    /// <summary>Frames of 1/60 s, or of 4 to 30 ms drawn from a seeded Random when <paramref name="seed"/> is set.</summary>
    static Func<double> Frames(int? seed)
    {
        // Without a seed the frames are even; with one the uneven sequence is the same in each
        // run, so a failure can be repeated.
        if (seed is not { } s) return () => 1.0 / 60;
        var random = new Random(s);
        return () => 0.004 + random.NextDouble() * 0.026;
    }

    /// <summary>Plays for <paramref name="seconds"/>; asserts the position never decreases and, once settled, stays near the truth.</summary>
    static void PlayAndCheck(SteppingBackend backend, PlayPositionSmoother smoother, Func<double> frames, double pitch, double seconds, double settling = Settling)
    {
        // Starts from the smoother's current position, so a step back on the first frame of a run
        // that follows another is caught too.
        double previous = smoother.Position;
        for (double elapsed = 0; elapsed < seconds;)
        {
            double frame = frames();
            elapsed += frame;
            // The backend moves before the update, so the report and the truth compared below
            // belong to the end of the same frame.
            backend.Advance(frame);
            smoother.Update(backend.Reported, frame, pitch, playing: true);

            // Equality is allowed: the smoother may stand still while the truth catches up, but
            // may not go back.
            Assert.True(smoother.Position >= previous, $"Went back from {previous} to {smoother.Position} at {elapsed:F3} s.");
            previous = smoother.Position;
            if (elapsed > settling)
                Assert.True(Math.Abs(smoother.Position - backend.TruePosition) <= Tolerance,
                    $"Off by {(smoother.Position - backend.TruePosition) * 1000:F2} ms at {elapsed:F3} s.");
        }
    }

    // Steps of 3072 samples are what a backend feeding buffers of 2048 samples reports at pitch 1.5.
    [Theory]
    [InlineData(null, 1.0, 1024)]
    [InlineData(null, 1.5, 1024)]
    [InlineData(1, 1.0, 1024)]
    [InlineData(2, 1.5, 1024)]
    [InlineData(3, 0.75, 1024)]
    [InlineData(null, 1.5, 3072)]
    [InlineData(4, 1.0, 2048)]
    [InlineData(null, 1.0, 4096)]
    public void The_smoothed_position_never_goes_back_and_keeps_within_5_ms_of_the_truth(int? seed, double pitch, int stepSamples)
    {
        var backend = new SteppingBackend(pitch, stepSamples);
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);

        PlayAndCheck(backend, smoother, Frames(seed), pitch, seconds: 10);
    }

    // Only the backend's steps tell where it really is, so closing in takes a few dozen of them.
    [Theory]
    [InlineData(null, 1.0, 0.010)]
    [InlineData(null, 1.0, -0.010)]
    [InlineData(5, 1.0, 0.020)]
    [InlineData(6, 0.75, -0.015)]
    [InlineData(7, 1.5, -0.010)]
    [InlineData(8, 1.5, 0.015)]
    public void A_backend_that_started_a_little_before_or_after_it_was_told_is_closed_in_on(int? seed, double pitch, double startOffset)
    {
        // The backend starts at the offset while the smoother is told 0. With -0.010 the position
        // has to wait for the truth without going below 0, and with 0.020 it has to gain on it.
        var backend = new SteppingBackend(pitch) { TruePosition = startOffset };
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);

        PlayAndCheck(backend, smoother, Frames(seed), pitch, seconds: 10, settling: 1.5);
    }

    [Theory]
    [InlineData(null, 0.3)]
    [InlineData(null, 4.0)]
    [InlineData(9, 0.3)]
    [InlineData(10, 4.0)]
    public void A_seek_resets_the_position_and_it_tracks_from_there(int? seed, double seekTo)
    {
        var frames = Frames(seed);
        var backend = new SteppingBackend(1);
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);
        // The seek comes after a settled second, so Reset must also clear what the smoother
        // learned from the old position.
        PlayAndCheck(backend, smoother, frames, 1, seconds: 1);

        backend.TruePosition = seekTo;
        smoother.Reset(seekTo);

        // Reset applies at once and exactly, before any update.
        Assert.Equal(seekTo, smoother.Position);
        PlayAndCheck(backend, smoother, frames, 1, seconds: 2);
    }

    [Fact]
    public void A_jump_of_the_backend_without_a_reset_is_followed_within_a_frame()
    {
        var backend = new SteppingBackend(1);
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);
        PlayAndCheck(backend, smoother, Frames(null), 1, seconds: 1);

        // A looping clip wrapping round.
        backend.TruePosition = 0.001;
        // The true 0.001 is reported as 0, about a second behind the smoothed position. One update
        // must land exactly on the report: a gap this large is taken over, not eased out, and here
        // the position does go back.
        smoother.Update(backend.Reported, 1.0 / 60, 1, playing: true);

        Assert.Equal(backend.Reported, smoother.Position);
    }

    [Fact]
    public void When_the_backend_stalls_the_position_holds_within_a_step_of_it_instead_of_running_on()
    {
        var frames = Frames(null);
        var backend = new SteppingBackend(1);
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);
        PlayAndCheck(backend, smoother, frames, 1, seconds: 1);

        backend.Stalled = true;
        double previous = smoother.Position;
        // Thirty frames are 0.5 s. Running on by frame time would end that far ahead, while the
        // limit is one step of 0.0232 s past the frozen report; the 1e-9 only absorbs rounding.
        for (int i = 0; i < 30; i++)
        {
            smoother.Update(backend.Reported, frames(), 1, playing: true);
            Assert.InRange(smoother.Position, previous, backend.Reported + backend.Step + 1e-9);
            previous = smoother.Position;
        }

        backend.Stalled = false;
        // The position may have run up to a step ahead during the stall, so it gets 0.25 s to come
        // back within the tolerance.
        PlayAndCheck(backend, smoother, frames, 1, seconds: 2, settling: 0.25);
    }

    [Fact]
    public void While_paused_the_position_holds()
    {
        var backend = new SteppingBackend(1);
        var smoother = new PlayPositionSmoother();
        smoother.Reset(0);
        PlayAndCheck(backend, smoother, Frames(null), 1, seconds: 0.5);

        double paused = smoother.Position;
        // Frame time is still passed in, but with playing false it must not be added.
        for (int i = 0; i < 30; i++) smoother.Update(backend.Reported, 1.0 / 60, 1, playing: false);

        Assert.Equal(paused, smoother.Position);
        // With no settling time the first frame after the pause must already be within 5 ms, so a
        // pause may not discard the tracking.
        PlayAndCheck(backend, smoother, Frames(null), 1, seconds: 1, settling: 0);
    }
}
