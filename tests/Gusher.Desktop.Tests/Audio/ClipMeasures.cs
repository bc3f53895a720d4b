using System.Numerics;

namespace Gusher.Desktop.Tests.Audio;

/// <summary>What a listener would notice about a clip, as numbers: loudness, pitch, brightness, key.</summary>
internal static class ClipMeasures
{
    private const int FrameSize = 4096;
    private const int ChromaFrameSize = 16384;

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The frequency with the most energy over the whole stretch (averaged spectrum of overlapping frames).</summary>
    public static float DominantFrequency(float[] samples, int rate)
    {
        var spectrum = AverageSpectrum(samples);
        var best = 1;
        for (var k = 1; k < spectrum.Length; k++) if (spectrum[k] > spectrum[best]) best = k;
        return best * (float)rate / FrameSize;
    }

    /// <summary>The spectral centre of mass: how bright the stretch sounds.</summary>
    public static float Centroid(float[] samples, int rate)
    {
        var spectrum = AverageSpectrum(samples);
        double weighted = 0, total = 0;
        for (var k = 1; k < spectrum.Length; k++)
        {
            weighted += spectrum[k] * k;
            total += spectrum[k];
        }
        return (float)(weighted / total * rate / FrameSize);
    }

    /// <summary>
    /// Energy in each of the twelve pitch classes (C = 0) between 100 Hz and 2 kHz: the key's fingerprint. Long
    /// frames, so that neighbouring semitones fall into different bins even low down.
    /// </summary>
    public static double[] Chroma(float[] samples, int rate)
    {
        var spectrum = AverageSpectrum(samples, ChromaFrameSize);
        var chroma = new double[12];
        for (var k = 1; k < spectrum.Length; k++)
        {
            var frequency = k * (double)rate / ChromaFrameSize;
            if (frequency is < 100 or > 2000) continue;
            var note = (int)Math.Round(12 * Math.Log2(frequency / 440) + 69);
            chroma[note % 12] += spectrum[k] * spectrum[k];
        }
        return chroma;
    }

    /// <summary>
    /// The key that best fits a chroma: 0–11 for C to B major, 12–23 for C to B minor, by correlation with the
    /// usual listener profiles of how much each degree of a key sounds in it.
    /// </summary>
    public static int Key(double[] chroma)
    {
        double[] major = { 6.35, 2.23, 3.48, 2.33, 4.38, 4.09, 2.52, 5.19, 2.39, 3.66, 2.29, 2.88 };
        double[] minor = { 6.33, 2.68, 3.52, 5.38, 2.60, 3.53, 2.54, 4.75, 3.98, 2.69, 3.34, 3.17 };
        var best = 0;
        var bestFit = double.MinValue;
        for (var key = 0; key < 24; key++)
        {
            var profile = key < 12 ? major : minor;
            var rotated = Enumerable.Range(0, 12).Select(pc => profile[(pc - key % 12 + 12) % 12]).ToArray();
            var fit = Correlation(chroma, rotated);
            if (fit > bestFit) (best, bestFit) = (key, fit);
        }
        return best;
    }

    public static double Cosine(double[] a, double[] b)
    {
        double dot = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++)
        {
            dot += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return dot / Math.Sqrt(aa * bb);
    }

    private static double Correlation(double[] a, double[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++)
        {
            ab += (a[i] - meanA) * (b[i] - meanB);
            aa += (a[i] - meanA) * (a[i] - meanA);
            bb += (b[i] - meanB) * (b[i] - meanB);
        }
        return ab / Math.Sqrt(aa * bb);
    }

    public static float[] Third(float[] samples, int which) => samples[(which * samples.Length / 3)..((which + 1) * samples.Length / 3)];

    private static double[] AverageSpectrum(float[] samples, int frameSize = FrameSize)
    {
        var spectrum = new double[frameSize / 2];
        var step = frameSize / 2;
        for (var start = 0; start == 0 || start + frameSize <= samples.Length; start += step)
        {
            var frame = new Complex[frameSize];
            for (var i = 0; i < frameSize && start + i < samples.Length; i++)
            {
                frame[i] = samples[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / frameSize));
            }
            Fft(frame);
            for (var k = 1; k < spectrum.Length; k++) spectrum[k] += frame[k].Magnitude;
        }
        return spectrum;
    }

    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var root = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (var j = 0; j < length / 2; j++)
                {
                    var u = a[i + j];
                    var v = a[i + j + length / 2] * w;
                    a[i + j] = u + v;
                    a[i + j + length / 2] = u - v;
                    w *= root;
                }
            }
        }
    }
}
