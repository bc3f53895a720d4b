namespace Gusher.Benchmarks;

/// <summary>The timed frames of one drawn scene: update, drawing and the whole frame, the bytes each allocated, and the first frame.</summary>
internal sealed class DrawFrameTimes
{
    public Measurement Update { get; } = new();

    public Measurement Draw { get; } = new();

    public Measurement Frame { get; } = new();

    public long UpdateBytes { get; set; }

    public long DrawBytes { get; set; }

    public TimeSpan FirstFrame { get; init; }
}
