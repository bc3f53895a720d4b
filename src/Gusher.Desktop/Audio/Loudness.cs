namespace Gusher.Desktop.Audio;

/// <summary>
/// How loud a clip sounds, in dB against a full-scale tone (the broadcast meters' scale): the samples are weighted
/// as the ear weighs them (little for the lowest notes, a lift for the presence range), then averaged over blocks
/// of 0.4 s. Also the share of a clip's energy that small speakers cannot play.
/// </summary>
public static class Loudness
{
    /// <summary>The level given to silence, and below which a block does not count.</summary>
    public const float Silent = -70f;

    /// <summary>Below this, laptop and phone speakers give next to nothing.</summary>
    public const float SmallSpeakerLimit = 150f;

    // Blocks of 0.4 s, a new one every 0.1 s.
    private const float HopSeconds = 0.1f;
    private const int HopsPerBlock = 4;
    private const double RelativeGate = 10;

    /// <summary>The loudest 0.4 s (a shorter clip counts as padded with silence): how loud an effect is heard.</summary>
    public static float Momentary(float[] samples) => Level(BlockPowers(samples).Max());

    /// <summary>The whole clip, leaving out blocks far quieter than the rest: how loud a music loop is heard.</summary>
    public static float Integrated(float[] samples)
    {
        var blocks = BlockPowers(samples).Where(p => Level(p) > Silent).ToArray();
        if (blocks.Length == 0) return Silent;
        var gate = Level(blocks.Average()) - RelativeGate;
        var loud = blocks.Where(p => Level(p) > gate).ToArray();
        return Level(loud.Average());
    }

    /// <summary>The share of the clip's energy below <see cref="SmallSpeakerLimit"/>, from 0 to 1.</summary>
    public static float LowShare(float[] samples)
    {
        var low = Biquad.SteepLowPass(SmallSpeakerLimit, AudioFormat.SampleRate);
        double lowEnergy = 0, total = 0;
        foreach (var sample in samples)
        {
            var y = Biquad.Through(low, sample);
            lowEnergy += y * y;
            total += sample * (double)sample;
        }
        return total <= 0 ? 0f : (float)Math.Min(1, lowEnergy / total);
    }

    /// <summary>Decibels for a gain.</summary>
    public static float Db(float gain) => gain <= 0f ? Silent : 20f * MathF.Log10(gain);

    /// <summary>The gain for decibels.</summary>
    public static float Gain(float db) => MathF.Pow(10f, db / 20f);

    // The mean square of the weighted samples over each block. The samples are weighed once, in passing, and summed
    // by hops (a block is four of them), so that a long loop costs no copy of itself.
    private static double[] BlockPowers(float[] samples)
    {
        var hop = AudioFormat.SampleCount(HopSeconds);
        var block = HopsPerBlock * hop;
        var hops = new double[(samples.Length + hop - 1) / hop];
        var (shelf, rumble) = (PresenceShelf(), RumbleFilter());
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = rumble.Process(shelf.Process(samples[i]));
            hops[i / hop] += weighted * weighted;
        }
        if (samples.Length <= block) return [hops.Sum() / block];
        var powers = new double[(samples.Length - block) / hop + 1];
        for (var k = 0; k < powers.Length; k++)
        {
            for (var h = k; h < k + HopsPerBlock; h++) powers[k] += hops[h];
            powers[k] /= block;
        }
        return powers;
    }

    private static float Level(double power) => power <= 0 ? Silent : Math.Max(Silent, (float)(-0.691 + 10 * Math.Log10(power)));

    // The broadcast meters' two weighting stages, worked out for any sample rate from their analogue prototypes: a
    // shelf lifting the presence range by about 4 dB, and a gentle cut of the deepest notes.
    private static Biquad PresenceShelf()
    {
        const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / AudioFormat.SampleRate);
        var vh = Math.Pow(10, gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        return Biquad.Of(vh + vb * k / q + k * k, 2 * (k * k - vh), vh - vb * k / q + k * k, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    private static Biquad RumbleFilter()
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * f0 / AudioFormat.SampleRate);
        return Biquad.Of(1, -2, 1, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }
}
