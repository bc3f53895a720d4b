namespace Gusher.Engine.Rendering;

/// <summary>A small picture of where a stamp cuts: cells that are set are cut, stretched over the stamp's size.</summary>
public sealed class StampMask
{
    private readonly bool[] _cells;

    /// <summary>A mask from cells row by row, bottom row first; non-zero cells cut.</summary>
    /// <exception cref="ArgumentException">The sizes are not positive or do not match the cells.</exception>
    public StampMask(int width, int height, ReadOnlySpan<byte> cells)
    {
        if (width <= 0 || height <= 0 || cells.Length != width * height)
        {
            throw new ArgumentException($"A {width} × {height} mask needs {Math.Max(0, width) * Math.Max(0, height)} cells, not {cells.Length}.", nameof(cells));
        }
        Width = width;
        Height = height;
        _cells = new bool[cells.Length];
        for (var i = 0; i < cells.Length; i++) _cells[i] = cells[i] != 0;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A mask drawn as text, top row first: '#' cuts, any other character keeps.</summary>
    /// <exception cref="ArgumentException">No rows, or rows of unequal length.</exception>
    public static StampMask FromRows(params string[] rows)
    {
        if (rows.Length == 0 || rows[0].Length == 0 || rows.Any(r => r.Length != rows[0].Length))
        {
            throw new ArgumentException("A mask needs at least one row, all rows of the same non-zero length.", nameof(rows));
        }
        var width = rows[0].Length;
        var cells = new byte[width * rows.Length];
        for (var y = 0; y < rows.Length; y++)
        {
            var row = rows[rows.Length - 1 - y];
            for (var x = 0; x < width; x++) cells[y * width + x] = row[x] == '#' ? (byte)1 : (byte)0;
        }
        return new StampMask(width, rows.Length, cells);
    }

    /// <summary>Whether cell (<paramref name="x"/>, <paramref name="y"/>) cuts; cells outside the mask do not.</summary>
    public bool Cuts(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height && _cells[y * Width + x];
}
