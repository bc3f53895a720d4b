/*
 * Keeps raw samples in arrival order and sorts a copy on each percentile query, so adding stays
 * cheap inside timed loops.
 */
namespace Gusher.Benchmarks;

/// <summary>Per-iteration timings in microseconds and their summary.</summary>
internal sealed class Measurement
{
    private readonly List<double> _micros = new();

    public void Add(double microseconds) => _micros.Add(microseconds);

    public int Count => _micros.Count;

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Total => _micros.Sum();

    public double Percentile(double percent)
    {
        if (_micros.Count == 0) return 0;
        var sorted = _micros.OrderBy(x => x).ToArray();
        // Nearest rank, no interpolation: for 20 samples P99 takes ceil(19.8) - 1 = index 19, the
        // largest; percent 0 gives -1, which the clamp raises to 0.
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
