using System.Runtime.CompilerServices;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Finishes an atlas page drawn at twice its size: each 2 × 2 block becomes one pixel (the page's edges come out
/// smooth), and the colour of drawn pixels spreads into the empty ones around them, so filtering a cell's edge never
/// pulls in black.
/// </summary>
internal static class AtlasPixels
{
    // The darkest grey of a greyed picture: outlines stay visible, nothing turns black.
    private const int GreyFloor = 70;

    /// <summary>
    /// Halves an RGBA image of <paramref name="width"/> × <paramref name="height"/> pixels whose colours are premultiplied
    /// by alpha (as blending onto a clear target leaves them) into straight-alpha pixels; <paramref name="flipRows"/> turns
    /// it upside down on the way, as a read-back render texture needs.
    /// </summary>
    public static byte[] Halve(ReadOnlySpan<byte> source, int width, int height, bool flipRows)
    {
        var result = new byte[width / 2 * (height / 2) * 4];
        HalveInto(source, width, height, flipRows, result, 0, height / 2);
        return result;
    }

    /// <summary>
    /// As <see cref="Halve"/>, writing the first <paramref name="rows"/> halved rows into <paramref name="destination"/>
    /// from <paramref name="offset"/> on (its other bytes are left as they are, which must be zero).
    /// </summary>
    public static unsafe void HalveInto(ReadOnlySpan<byte> source, int width, int height, bool flipRows, byte[] destination, int offset, int rows)
    {
        if (width % 2 != 0 || height % 2 != 0 || source.Length < width * height * 4)
        {
            throw new ArgumentException("An RGBA image of even width and height is needed.", nameof(source));
        }
        if (rows < 0 || rows > height / 2 || offset < 0 || offset + width / 2 * rows * 4 > destination.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(rows), "The halved rows must fit the destination.");
        }
        fixed (byte* start = source)
        {
            // Rows are independent: they are halved side by side.
            var address = (nint)start;
            var length = source.Length;
            Parallel.For(0, rows, row => HalveRow(new ReadOnlySpan<byte>((byte*)address, length), width, height, flipRows, row, destination, offset));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRow(ReadOnlySpan<byte> source, int width, int height, bool flipRows, int row, byte[] result, int offset)
    {
        var halfWidth = width / 2;
        var top = flipRows ? height - 1 - 2 * row : 2 * row;
        var bottom = flipRows ? top - 1 : top + 1;
        for (var column = 0; column < halfWidth; column++)
        {
            int r = 0, g = 0, b = 0, a = 0;
            Add(source, (top * width + 2 * column) * 4, ref r, ref g, ref b, ref a);
            Add(source, (top * width + 2 * column + 1) * 4, ref r, ref g, ref b, ref a);
            Add(source, (bottom * width + 2 * column) * 4, ref r, ref g, ref b, ref a);
            Add(source, (bottom * width + 2 * column + 1) * 4, ref r, ref g, ref b, ref a);
            var at = offset + (row * halfWidth + column) * 4;
            if (a == 0) continue;
            result[at] = Straight(r, a);
            result[at + 1] = Straight(g, a);
            result[at + 2] = Straight(b, a);
            result[at + 3] = (byte)((a + 2) / 4);
        }
    }

    /// <summary>
    /// Turns the straight-alpha pixels of a rectangle of an image <paramref name="width"/> pixels wide into light greys
    /// that keep their lightness order: the look of a control that cannot be used.
    /// </summary>
    public static void Greyen(byte[] pixels, int width, int x, int y, int w, int h)
    {
        for (var row = y; row < y + h; row++)
        {
            for (var column = x; column < x + w; column++)
            {
                var at = (row * width + column) * 4;
                var lightness = (pixels[at] * 77 + pixels[at + 1] * 150 + pixels[at + 2] * 29) >> 8;
                var grey = (byte)(GreyFloor + lightness * (255 - GreyFloor) / 255);
                pixels[at] = grey;
                pixels[at + 1] = grey;
                pixels[at + 2] = grey;
            }
        }
    }

    /// <summary>Gives each empty pixel the mean colour of its drawn neighbours, <paramref name="passes"/> rings deep; alpha stays 0.</summary>
    public static void Bleed(byte[] pixels, int width, int height, int passes)
    {
        var filled = new bool[width * height];
        for (var i = 0; i < filled.Length; i++) filled[i] = pixels[i * 4 + 3] > 0;
        var next = new bool[filled.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            // A pass reads only pixels filled before it and writes only empty ones, so its rows can go side by side.
            Array.Copy(filled, next, filled.Length);
            var before = filled;
            var after = next;
            Parallel.For(0, height, y => BleedRow(pixels, before, after, width, height, y));
            (filled, next) = (next, filled);
        }
    }

    // The pixel loops run once, at start-up: compiled fully optimised at once, not first as quick unoptimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedRow(byte[] pixels, bool[] filled, bool[] next, int width, int height, int y)
    {
        for (var x = 0; x < width; x++)
        {
            if (!filled[y * width + x] && Spread(pixels, filled, width, height, x, y)) next[y * width + x] = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Spread(byte[] pixels, bool[] filled, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, count = 0;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((dx == 0 && dy == 0) || nx < 0 || ny < 0 || nx >= width || ny >= height || !filled[ny * width + nx]) continue;
                var at = (ny * width + nx) * 4;
                r += pixels[at];
                g += pixels[at + 1];
                b += pixels[at + 2];
                count++;
            }
        }
        if (count == 0) return false;
        var here = (y * width + x) * 4;
        pixels[here] = (byte)(r / count);
        pixels[here + 1] = (byte)(g / count);
        pixels[here + 2] = (byte)(b / count);
        return true;
    }

    private static void Add(ReadOnlySpan<byte> source, int at, ref int r, ref int g, ref int b, ref int a)
    {
        r += source[at];
        g += source[at + 1];
        b += source[at + 2];
        a += source[at + 3];
    }

    private static byte Straight(int premultiplied, int alpha) => (byte)Math.Min(255, (premultiplied * 255 + alpha / 2) / alpha);
}
