namespace Gusher.Engine.UI;

/// <summary>
/// One axis of a chart: the value range it spans, from <see cref="Min"/> to <see cref="Max"/>, and the spacing
/// <see cref="Step"/> of the round values its grid lines and labels mark.
/// </summary>
public readonly record struct ChartScale(float Min, float Max, float Step)
{
    /// <summary>The most tick values an axis reports, whatever its step.</summary>
    public const int MaxTickCount = 24;

    /// <summary>The scale from 0 to 1 in quarters.</summary>
    public static ChartScale Unit => new(0f, 1f, 0.25f);

    /// <summary>
    /// A scale over the values from <paramref name="min"/> to <paramref name="max"/> (in either order) with about
    /// <paramref name="intervals"/> intervals between round ticks (1, 2 or 5 times a power of ten, never below
    /// <paramref name="minStep"/> when that is positive). A single value is widened by a tenth of its size either
    /// side (by one when it is 0, and by at least <paramref name="minStep"/>), so that flat data has room; then
    /// <paramref name="margin"/> times the span is added on both sides. Values that are not finite give <see cref="Unit"/>.
    /// </summary>
    public static ChartScale Fit(float min, float max, int intervals = 4, float minStep = 0f, float margin = 0f)
    {
        if (!float.IsFinite(min) || !float.IsFinite(max)) return Unit;
        if (min > max) (min, max) = (max, min);
        if (max - min <= MathF.Abs(max) * 1e-6f)
        {
            var pad = MathF.Max(min == 0f ? 1f : MathF.Abs(min) * 0.1f, MathF.Max(minStep, 0f));
            (min, max) = (min - pad, max + pad);
        }
        var extra = (max - min) * MathF.Max(margin, 0f);
        (min, max) = (min - extra, max + extra);
        var step = NiceStep((max - min) / Math.Clamp(intervals, 1, MaxTickCount - 1));
        if (minStep > 0f && step < minStep) step = minStep;
        return new ChartScale(min, max, step);
    }

    /// <summary>Where <paramref name="value"/> lies on the axis: 0 at <see cref="Min"/>, 1 at <see cref="Max"/>, 0.5 on a flat axis.</summary>
    public float Normalize(float value) => Max > Min ? (value - Min) / (Max - Min) : 0.5f;

    /// <summary>The multiples of <see cref="Step"/> inside the range, lowest first, at most <see cref="MaxTickCount"/> of them.</summary>
    public IReadOnlyList<float> Ticks()
    {
        var ticks = new List<float>();
        if (!(Step > 0f) || !float.IsFinite(Min) || !float.IsFinite(Max)) return ticks;
        // A hair of slack keeps a tick that sits on an end of the range despite rounding.
        var slack = Step * 1e-4f;
        var first = MathF.Ceiling((Min - slack) / Step);
        for (var k = 0; k < MaxTickCount; k++)
        {
            var value = (first + k) * Step;
            if (value > Max + slack) break;
            ticks.Add(value);
        }
        return ticks;
    }

    private static float NiceStep(float raw)
    {
        if (!(raw > 0f) || !float.IsFinite(raw)) return 1f;
        var power = MathF.Pow(10f, MathF.Floor(MathF.Log10(raw)));
        var fraction = raw / power;
        var nice = fraction <= 1f ? 1f : fraction <= 2f ? 2f : fraction <= 5f ? 5f : 10f;
        return nice * power;
    }
}
