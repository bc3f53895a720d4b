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
    private const float Drive = 4f;

    /// <summary>Adds the low band's overtones at <paramref name="overtones"/> of its level and keeps <paramref name="keep"/> of the band.</summary>
    public static float[] Apply(float[] buffer, float overtones, float keep)
    {
        var band = LowBand(buffer);
        var bandPeak = Mixdown.Peak(band);
        if (bandPeak <= 0f) return buffer;
        // Steep, so that the band's own fundamental, which the saturation keeps too, stays out.
        var above = new[] { Biquad.HighPass(OvertoneBottom, 0.5176, AudioFormat.SampleRate), Biquad.HighPass(OvertoneBottom, 0.7071, AudioFormat.SampleRate), Biquad.HighPass(OvertoneBottom, 1.9319, AudioFormat.SampleRate) };
        var top = Biquad.LowPass(OvertoneTop, 0.7071, AudioFormat.SampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            // The rectified part gives the even overtones, tanh the odd ones; the filters keep just the overtones.
            var driven = MathF.Tanh(Drive * band[i] / bandPeak);
            var harmonics = (float)top.Process(above[2].Process(above[1].Process(above[0].Process(driven + 0.6f * MathF.Abs(driven)))));
            buffer[i] += (keep - 1f) * band[i] + overtones * bandPeak * harmonics;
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
        var first = Biquad.LowPass(Split, 0.5412, AudioFormat.SampleRate);
        var second = Biquad.LowPass(Split, 1.3066, AudioFormat.SampleRate);
        for (var i = from; i != to; i += step) band[i] = (float)second.Process(first.Process(band[i]));
    }
}
