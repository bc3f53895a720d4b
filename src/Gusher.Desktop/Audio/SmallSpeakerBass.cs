namespace Gusher.Desktop.Audio;

/// <summary>
/// Makes low sounds heard on small speakers: laptop and phone speakers give next to nothing below about 150 Hz,
/// but the ear fills in a low note from its overtones. The band below that is driven into a soft saturation, whose
/// overtones above it are added back, and part of the band itself (which only shakes big cones) is taken out.
/// </summary>
public static class SmallSpeakerBass
{
    private const double Split = Loudness.SmallSpeakerLimit;
    private const double OvertoneBottom = 200;
    private const double OvertoneTop = 1800;
    private const float Drive = 6f;

    // How much of the low band stays, and how strongly its overtones come in.
    private const float Keep = 0.3f;
    private const float Overtones = 2f;

    /// <summary>Trades most of the buffer's low band for its overtones, in place.</summary>
    public static float[] Apply(float[] buffer)
    {
        // Driven against the whole sound's peak: a faint low band stays nearly clean, a strong one saturates.
        var peak = Mixdown.Peak(buffer);
        if (peak <= 0f) return buffer;
        var band = LowBand(buffer);
        // Steep, so that the band's own fundamental, which the saturation keeps too, stays out.
        var above = Biquad.SteepHighPass(OvertoneBottom, AudioFormat.SampleRate);
        var top = Biquad.LowPass(OvertoneTop, 0.7071, AudioFormat.SampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            // The rectified part gives the even overtones, tanh the odd ones; the filters keep just the overtones.
            var driven = MathF.Tanh(Drive * band[i] / peak);
            var harmonics = (float)top.Process(Biquad.Through(above, driven + 0.6f * MathF.Abs(driven)));
            buffer[i] += (Keep - 1f) * band[i] + Overtones * peak * harmonics;
        }
        return buffer;
    }

    // Filtered forwards and then backwards, so the band keeps the phase of the sound and subtracting it cuts cleanly.
    private static float[] LowBand(float[] buffer)
    {
        var band = (float[])buffer.Clone();
        LowPass(band, 0, band.Length, 1);
        LowPass(band, band.Length - 1, -1, -1);
        return band;
    }

    private static void LowPass(float[] band, int from, int to, int step)
    {
        var low = Biquad.SteepLowPass(Split, AudioFormat.SampleRate);
        for (var i = from; i != to; i += step) band[i] = (float)Biquad.Through(low, band[i]);
    }
}
