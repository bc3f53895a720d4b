using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// A destructible layer over a world rectangle, kept as a grid of cells (<see cref="CellsPerUnit"/> per world unit)
/// that are covered (255) or uncovered (0). Stamps uncover cells whose centres fall inside their shape. The host draws
/// <see cref="Sprite"/> stretched over the rectangle, tinted by <see cref="Tint"/> and faded by <see cref="Alpha"/>,
/// with the cells as its alpha mask; it re-reads the cells only when <see cref="Version"/> changes.
/// </summary>
public sealed class GroundCover : Renderer
{
    /// <summary>The most cells along either side, whatever the resolution asks for.</summary>
    public const int MaxCellsPerSide = 4096;

    public const byte Covered = 255;
    public const byte Uncovered = 0;

    // Stamps that stand still cut the same cells every frame; the last few are remembered until the cover is reset.
    private const int RecentStampCount = 8;

    private byte[] _cells = Array.Empty<byte>();
    private Vector2 _min = new(-0.5f, -0.5f);
    private Vector2 _size = Vector2.One;
    private float _cellsPerUnit = 20f;
    private int _uncoveredCount;
    private readonly StampKey[] _recentStamps = new StampKey[RecentStampCount];
    private int _recentStampCount;
    private int _nextRecentStamp;

    public GroundCover()
    {
        Allocate();
    }

    /// <summary>The bottom-left corner of the covered rectangle in world units.</summary>
    public Vector2 Min => _min;

    /// <summary>The covered rectangle's width and height in world units.</summary>
    public Vector2 Size => _size;

    /// <summary>The top-right corner of the covered rectangle.</summary>
    public Vector2 Max => _min + _size;

    /// <summary>Cells per world unit along each side; changing it covers everything again.</summary>
    public float CellsPerUnit
    {
        get => _cellsPerUnit;
        set
        {
            _cellsPerUnit = float.IsFinite(value) && value > 0f ? value : 1f;
            Allocate();
        }
    }

    /// <summary>Cells per row.</summary>
    public int Width { get; private set; }

    /// <summary>Rows; row 0 is the bottom one.</summary>
    public int Height { get; private set; }

    /// <summary>All cells, row by row from the bottom (<see cref="Covered"/> or <see cref="Uncovered"/>).</summary>
    public ReadOnlySpan<byte> Mask => _cells;

    /// <summary>Changes whenever any cell changes (cuts, <see cref="Reset"/>, new bounds).</summary>
    public long Version { get; private set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Opacity of the whole layer, on top of the tint's own alpha.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The art drawn over the rectangle, or null for plain tint.</summary>
    public string? Sprite { get; set; }

    /// <summary>Share of the cells uncovered, from 0 to 1.</summary>
    public float UncoveredFraction => _cells.Length == 0 ? 0f : (float)_uncoveredCount / _cells.Length;

    /// <summary>One row of cells, <paramref name="row"/> 0 at the bottom.</summary>
    public ReadOnlySpan<byte> GetRow(int row)
    {
        if ((uint)row >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(row), row, $"The cover has {Height} rows.");
        return _cells.AsSpan(row * Width, Width);
    }

    /// <summary>Places the cover over a world rectangle and covers everything again.</summary>
    public void SetBounds(Vector2 min, Vector2 size)
    {
        _min = min;
        _size = new Vector2(Math.Max(size.X, 0f), Math.Max(size.Y, 0f));
        Allocate();
    }

    /// <summary>Covers every cell again.</summary>
    public void Reset()
    {
        Array.Fill(_cells, Covered);
        _uncoveredCount = 0;
        _recentStampCount = 0;
        Version++;
    }

    /// <summary>Whether nothing of the cover hides <paramref name="world"/>: true outside the rectangle or where it has been cut.</summary>
    public bool IsUncovered(Vector2 world)
    {
        if (!(world.X >= _min.X && world.Y >= _min.Y && world.X <= Max.X && world.Y <= Max.Y) || _cells.Length == 0) return true;
        var x = Math.Min((int)((world.X - _min.X) / _size.X * Width), Width - 1);
        var y = Math.Min((int)((world.Y - _min.Y) / _size.Y * Height), Height - 1);
        return _cells[y * Width + x] == Uncovered;
    }

    /// <summary>Cuts a circle; returns how many cells it uncovered.</summary>
    public int Stamp(Vector2 center, float radius) => Cut(center, new Vector2(radius * 2f), 0f, StampShape.Circle, null);

    /// <summary>Cuts a rectangle of <paramref name="size"/> turned by <paramref name="rotation"/> degrees; returns how many cells it uncovered.</summary>
    public int Stamp(Vector2 center, Vector2 size, float rotation) => Cut(center, size, rotation, StampShape.Box, null);

    /// <summary>Cuts the ellipse inscribed in <paramref name="size"/>, turned by <paramref name="rotation"/> degrees; returns how many cells it uncovered.</summary>
    public int StampEllipse(Vector2 center, Vector2 size, float rotation) => Cut(center, size, rotation, StampShape.Circle, null);

    /// <summary>Cuts where <paramref name="mask"/> is set, stretched over <paramref name="size"/> and turned by <paramref name="rotation"/> degrees.</summary>
    public int Stamp(Vector2 center, Vector2 size, float rotation, StampMask mask) => Cut(center, size, rotation, StampShape.Box, mask);

    /// <summary>Cuts a stamp of any kind; the mask, when given, decides within the stamp's rectangle.</summary>
    public int Stamp(Vector2 center, Vector2 size, float rotation, StampShape shape, StampMask? mask) =>
        Cut(center, size, rotation, shape, mask);

    private int Cut(Vector2 center, Vector2 size, float rotation, StampShape shape, StampMask? mask)
    {
        var half = size / 2f;
        if (!(half.X > 0f && half.Y > 0f) || !float.IsFinite(center.X) || !float.IsFinite(center.Y) || _cells.Length == 0) return 0;
        // Cells are only ever uncovered between resets, so a cut exactly like one made since the last reset finds nothing left.
        var key = new StampKey(center, size, rotation, shape, mask);
        if (WasCut(key)) return 0;
        RememberCut(key);
        var (sin, cos) = MathF.SinCos(rotation * Mathf.Deg2Rad);
        var reach = new Vector2(MathF.Abs(half.X * cos) + MathF.Abs(half.Y * sin), MathF.Abs(half.X * sin) + MathF.Abs(half.Y * cos));
        var cell = new Vector2(_size.X / Width, _size.Y / Height);
        var (x0, x1) = CellRange(center.X - reach.X - _min.X, center.X + reach.X - _min.X, cell.X, Width);
        var (y0, y1) = CellRange(center.Y - reach.Y - _min.Y, center.Y + reach.Y - _min.Y, cell.Y, Height);
        var cut = 0;
        for (var y = y0; y <= y1; y++)
        {
            var dy = _min.Y + (y + 0.5f) * cell.Y - center.Y;
            var row = y * Width;
            for (var x = x0; x <= x1; x++)
            {
                if (_cells[row + x] == Uncovered)
                {
                    // Cells already uncovered are passed over a run at a time.
                    var ahead = _cells.AsSpan(row + x, x1 - x + 1).IndexOfAnyExcept(Uncovered);
                    if (ahead < 0) break;
                    x += ahead;
                }
                var index = row + x;
                var dx = _min.X + (x + 0.5f) * cell.X - center.X;
                var local = new Vector2(dx * cos + dy * sin, -dx * sin + dy * cos);
                if (!Inside(local, half, shape, mask)) continue;
                _cells[index] = Uncovered;
                cut++;
            }
        }
        if (cut > 0)
        {
            _uncoveredCount += cut;
            Version++;
        }
        return cut;
    }

    private bool WasCut(in StampKey key)
    {
        for (var i = 0; i < _recentStampCount; i++)
        {
            if (_recentStamps[i] == key) return true;
        }
        return false;
    }

    private void RememberCut(in StampKey key)
    {
        _recentStamps[_nextRecentStamp] = key;
        _nextRecentStamp = (_nextRecentStamp + 1) % RecentStampCount;
        _recentStampCount = Math.Min(_recentStampCount + 1, RecentStampCount);
    }

    private static bool Inside(Vector2 local, Vector2 half, StampShape shape, StampMask? mask)
    {
        if (MathF.Abs(local.X) > half.X || MathF.Abs(local.Y) > half.Y) return false;
        if (mask != null)
        {
            var u = (local.X / half.X + 1f) / 2f;
            var v = (local.Y / half.Y + 1f) / 2f;
            return mask.Cuts(Math.Min((int)(u * mask.Width), mask.Width - 1), Math.Min((int)(v * mask.Height), mask.Height - 1));
        }
        if (shape == StampShape.Box) return true;
        var n = local / half;
        return n.X * n.X + n.Y * n.Y <= 1f;
    }

    private static (int First, int Last) CellRange(float from, float to, float cell, int count)
    {
        var first = Math.Max(0, (int)MathF.Floor(from / cell - 0.5f));
        var last = Math.Min(count - 1, (int)MathF.Ceiling(to / cell - 0.5f));
        return (first, last);
    }

    private void Allocate()
    {
        Width = _size.X <= 0f ? 0 : Math.Clamp((int)MathF.Ceiling(_size.X * _cellsPerUnit - 1e-3f), 1, MaxCellsPerSide);
        Height = _size.Y <= 0f ? 0 : Math.Clamp((int)MathF.Ceiling(_size.Y * _cellsPerUnit - 1e-3f), 1, MaxCellsPerSide);
        _cells = new byte[Width * Height];
        Reset();
    }
}
