using BeatDuel.Platform.Raylib;

namespace BeatDuel.Tests.Audio;

public sealed class CentredPanTests
{
    // Measured through the sound server: a centred full-volume source came out at 0.6875 of its file's peak.
    const float MeasuredCentreGain = 0.6875f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_centred_source_reaches_each_channel_at_its_own_volume(float volume)
    {
        Assert.Equal(MeasuredCentreGain, CentredPan.ChannelGain, 5);
        Assert.Equal(volume, CentredPan.ToRaylibVolume(volume) * MeasuredCentreGain, 5);
    }
}
