/*
 * Scans an image for pixels that a given test counts as ink and keeps the tightest box around
 * them, so drawn text can be checked for position and size.
 */
using Raylib_cs;

namespace Gusher.Desktop.Tests.Text;

/// <summary>Where a drawn image differs from its white background, within one horizontal band.</summary>
internal readonly record struct InkBounds(int Left, int Right, int Top, int Bottom, int Pixels)
{
    /// <summary>
    /// Both edges are inclusive: ink from column 3 to 5 is 3 wide.
    /// </summary>
    public int Width => Pixels == 0 ? 0 : Right - Left + 1;

    public float CentreX => (Left + Right) / 2f;

    public float CentreY => (Top + Bottom) / 2f;

    /// <summary>
    /// The bottom row is exclusive and the band is clipped to the image. When no ink is found the
    /// edges keep their starting values, so they mean something only if Pixels is above zero.
    /// </summary>
    public static InkBounds Find(Image image, int top, int bottom, Func<Color, bool> isInk)
    {
        int left = int.MaxValue, right = -1, inkTop = int.MaxValue, inkBottom = -1, pixels = 0;
        for (var y = Math.Max(0, top); y < Math.Min(bottom, image.Height); y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (!isInk(Raylib.GetImageColor(image, x, y))) continue;
                pixels++;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                inkTop = Math.Min(inkTop, y);
                inkBottom = Math.Max(inkBottom, y);
            }
        }
        return new InkBounds(left, right, inkTop, inkBottom, pixels);
    }

    /// <summary>
    /// All three channels must be low, so a red outline is not counted as text.
    /// </summary>
    public static bool Dark(Color c) => c.R < 128 && c.G < 128 && c.B < 128;
}
