using Rect = Gusher.Engine.UI.Rect;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// A drawn frame, sampled every <see cref="Step"/> pixels, with the measures the screenshot tests judge it by. Regions
/// are given in the engine's screen pixels (origin bottom-left, y up), as interface rectangles report them.
/// </summary>
public sealed class ShotFrame
{
    /// <summary>Pixels between two samples, across and down.</summary>
    public const int Step = 2;

    /// <summary>A channel must differ by more than this for two samples to count as different colours.</summary>
    public const int Tolerance = 24;

    private readonly Color[] _samples;
    private readonly int _columns;
    private readonly int _rows;

    private ShotFrame(Color[] samples, int columns, int rows, int width, int height, string path)
    {
        _samples = samples;
        _columns = columns;
        _rows = rows;
        Width = width;
        Height = height;
        Path = path;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the picture was written.</summary>
    public string Path { get; }

    /// <summary>The whole frame as a region.</summary>
    public Rect Whole => new(0f, 0f, Width, Height);

    public static ShotFrame Read(Image image, string path)
    {
        var columns = image.Width / Step;
        var rows = image.Height / Step;
        var samples = new Color[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++) samples[row * columns + column] = Raylib.GetImageColor(image, column * Step, row * Step);
        }
        return new ShotFrame(samples, columns, rows, image.Width, image.Height, path);
    }

    /// <summary>Colours in the region, each channel taken to 16 levels.</summary>
    public int DistinctColours(Rect region)
    {
        var seen = new HashSet<int>();
        foreach (var c in Samples(region)) seen.Add(Quantized(c));
        return seen.Count;
    }

    /// <summary>The share of the region taken by its commonest colour (16 levels a channel).</summary>
    public float CommonestColourShare(Rect region)
    {
        var counts = new Dictionary<int, int>();
        var total = 0;
        foreach (var c in Samples(region))
        {
            var key = Quantized(c);
            counts[key] = counts.GetValueOrDefault(key) + 1;
            total++;
        }
        return total == 0 ? 1f : (float)counts.Values.Max() / total;
    }

    /// <summary>The share of the region whose colour is unlike <paramref name="colour"/>.</summary>
    public float ShareUnlike(Color colour, Rect region)
    {
        var unlike = 0;
        var total = 0;
        foreach (var c in Samples(region))
        {
            total++;
            if (!Alike(c, colour)) unlike++;
        }
        return total == 0 ? 0f : (float)unlike / total;
    }

    /// <summary>The share of the region where this frame's colour is unlike <paramref name="other"/>'s.</summary>
    public float ShareChangedFrom(ShotFrame other, Rect region)
    {
        var changed = 0;
        var total = 0;
        foreach (var (row, column) in Cells(region))
        {
            total++;
            if (!Alike(_samples[row * _columns + column], other._samples[row * other._columns + column])) changed++;
        }
        return total == 0 ? 0f : (float)changed / total;
    }

    private IEnumerable<Color> Samples(Rect region)
    {
        foreach (var (row, column) in Cells(region)) yield return _samples[row * _columns + column];
    }

    // Sample cells inside the region; rows count down from the picture's top.
    private IEnumerable<(int Row, int Column)> Cells(Rect region)
    {
        var left = Math.Clamp((int)MathF.Floor(region.XMin / Step), 0, _columns);
        var right = Math.Clamp((int)MathF.Ceiling(region.XMax / Step), 0, _columns);
        var top = Math.Clamp((int)MathF.Floor((Height - region.YMax) / Step), 0, _rows);
        var bottom = Math.Clamp((int)MathF.Ceiling((Height - region.YMin) / Step), 0, _rows);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++) yield return (row, column);
        }
    }

    private static bool Alike(Color a, Color b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;

    private static int Quantized(Color c) => (c.R >> 4) << 8 | (c.G >> 4) << 4 | c.B >> 4;
}
