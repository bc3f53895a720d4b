namespace Gusher.Desktop.Audio;

/// <summary>A second-order filter section (direct form I) with its coefficients divided through by a0.</summary>
public sealed class Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }

    /// <summary>A section with the given coefficients (the input's b0..b2 and the output's a0..a2).</summary>
    public static Biquad Of(double b0, double b1, double b2, double a0, double a1, double a2) => new(b0, b1, b2, a0, a1, a2);

    public static Biquad HighPass(double frequency, double q, int sampleRate)
    {
        var (cos, alpha) = Angle(frequency, q, sampleRate);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad LowPass(double frequency, double q, int sampleRate)
    {
        var (cos, alpha) = Angle(frequency, q, sampleRate);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>A fourth-order Butterworth low-pass: two sections, to run one after the other.</summary>
    public static Biquad[] SteepLowPass(double frequency, int sampleRate) =>
        [LowPass(frequency, 0.5412, sampleRate), LowPass(frequency, 1.3066, sampleRate)];

    /// <summary>A sixth-order Butterworth high-pass: three sections, to run one after the other.</summary>
    public static Biquad[] SteepHighPass(double frequency, int sampleRate) =>
        [HighPass(frequency, 0.5176, sampleRate), HighPass(frequency, 0.7071, sampleRate), HighPass(frequency, 1.9319, sampleRate)];

    /// <summary>Runs <paramref name="x"/> through each section in turn.</summary>
    public static double Through(Biquad[] sections, double x)
    {
        foreach (var section in sections) x = section.Process(x);
        return x;
    }

    public double Process(double x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }

    private static (double Cos, double Alpha) Angle(double frequency, double q, int sampleRate)
    {
        var w = 2 * Math.PI * frequency / sampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }
}
