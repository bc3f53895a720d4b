/*
 * Drives OutputLimiter with interleaved stereo sines below and above full scale. Process rewrites
 * the buffer in place, so what a test needs from the input is taken beforehand, and the limiter's
 * Gain carries over from one call to the next.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class OutputLimiterTests
{
    /// <summary>
    /// Even samples are left and odd ones right. The integer division i / 2 gives both samples of a
    /// frame the same moment in time.
    /// </summary>
    private static float[] StereoSine(float amplitude, float seconds, float right = 1f) =>
        Enumerable.Range(0, 2 * AudioFormat.SampleCount(seconds))
            .Select(i => (i % 2 == 0 ? 1f : right) * amplitude * MathF.Sin(MathF.Tau * 440f * (i / 2) / AudioFormat.SampleRate)).ToArray();

    [Fact]
    public void A_mix_that_fits_under_the_ceiling_only_loses_the_headroom()
    {
        var mix = StereoSine(0.9f, 0.2f);
        var expected = mix.Select(s => s * OutputLimiter.Headroom).ToArray();

        new OutputLimiter(AudioFormat.SampleRate).Process(mix, 2);

        Assert.Equal(expected, mix);
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(2.5f)]
    [InlineData(8f)]
    public void Effects_stacked_over_music_never_pass_the_ceiling(float amplitude)
    {
        var mix = StereoSine(amplitude, 0.3f, right: -0.5f);

        new OutputLimiter(AudioFormat.SampleRate).Process(mix, 2);

        // The lower bound rejects a limiter that keeps under the ceiling by turning the mix down
        // too far.
        Assert.InRange(Mixdown.Peak(mix), OutputLimiter.Ceiling * 0.9f, OutputLimiter.Ceiling + 1e-5f);
    }

    [Fact]
    public void Both_channels_share_the_gain_and_it_recovers_after_a_loud_moment()
    {
        var limiter = new OutputLimiter(AudioFormat.SampleRate);
        var loud = StereoSine(3f, 0.1f, right: 0.1f);
        // Right over left in the last frame but one, which is 0.1 here. Separate gains would
        // change it, as only the left channel is loud.
        var ratioBefore = loud[^3] / loud[^4];

        limiter.Process(loud, 2);
        Assert.True(limiter.Gain < 0.5f);
        Assert.Equal(ratioBefore, loud[^3] / loud[^4], 0.001f);
        // The same limiter goes on with a quiet second, long enough for its gain to return to 1.
        limiter.Process(StereoSine(0.1f, 1f), 2);

        Assert.Equal(1f, limiter.Gain, 0.01f);
    }
}
